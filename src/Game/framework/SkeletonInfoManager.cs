using System.Collections;

namespace Blockbound.Game.Framework;

/// <summary>The start-up step that indexes the portrait skeletons by hero quality; filled once the content exists.</summary>
public sealed class SkeletonInfoManager : SceneService<SkeletonInfoManager>, IInitializable
{
    public static SkeletonInfoManager? instance => Instance;

    public IEnumerator InitializeAsync()
    {
        yield return null;
    }
}
