using System.Collections;

namespace Blockbound.Game.Framework;

public enum LoadMode
{
    Resources,
    AssetPackage,
}

/// <summary>
/// Loads assets by path. This first form serves the built-in resources only; the encrypted asset
/// package joins it later.
/// </summary>
public sealed class ResLoader : SceneService<ResLoader>, IInitializable
{
    protected override bool RemoveDuplicate => false;

    public IEnumerator InitializeAsync()
    {
        yield break;
    }

    public static T? Load<T>(string path) where T : class => Load<T>(path, LoadMode.Resources);

    public static T? Load<T>(string path, LoadMode mode) where T : class =>
        GameEngine.Current.Resources.Load<T>(path);
}
