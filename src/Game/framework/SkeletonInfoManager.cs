using System.Collections;

namespace Blockbound.Game.Framework;

/// <summary>
/// The start-up step that indexes the portrait skeletons by hero quality: it loads every reference
/// under the built-in folder "SkeletonInfo" once; the first reference of a quality id wins.
/// </summary>
public sealed class SkeletonInfoManager : SceneService<SkeletonInfoManager>, IInitializable
{
    public const string ReferenceFolder = "SkeletonInfo";

    private sealed class State
    {
        public readonly Dictionary<int, SkeletonReferenceSO> dicSkeletonReferences = new();
    }

    public static SkeletonInfoManager? instance => Instance;

    public static IReadOnlyDictionary<int, SkeletonReferenceSO> dicSkeletonReferences => GameStatics.Get<State>().dicSkeletonReferences;

    public IEnumerator InitializeAsync()
    {
        SkeletonReferenceSO.RegisterLoader(Engine.Resources);
        var references = Engine.Resources.LoadAll<SkeletonReferenceSO>(ReferenceFolder);
        yield return null;
        var map = GameStatics.Get<State>().dicSkeletonReferences;
        foreach (var r in references)
            map.TryAdd(r.heroQualityID, r);
    }

    /// <summary>The reference of a hero quality id, or none.</summary>
    public SkeletonReferenceSO? FindAim(int aim) =>
        GameStatics.Get<State>().dicSkeletonReferences.GetValueOrDefault(aim);
}
