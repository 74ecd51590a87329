using System.Collections;

namespace Blockbound.Game.Framework;

/// <summary>The start-up step that decrypts the app configuration; until the package lands it only takes its slot.</summary>
public sealed class GameConfigManager : SceneService<GameConfigManager>, IInitializable
{
    public IEnumerator InitializeAsync()
    {
        yield break;
    }
}
