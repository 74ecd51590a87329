using System.Collections;

namespace Blockbound.Game.Services;

/// <summary>A start-up step of the advertisement services that only waits one frame.</summary>
public sealed class AdMasterController : SceneService<AdMasterController>, IInitializable
{
    public IEnumerator InitializeAsync()
    {
        yield return null;
    }
}
