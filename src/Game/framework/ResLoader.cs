using System.Collections;
using Blockbound.Engine.Audio;
using Blockbound.Engine.Resources;
using Blockbound.Engine.Resources.Packages;
using Blockbound.Shared;

namespace Blockbound.Game.Framework;

/// <summary>
/// Loads every asset by path. A fixed table of path prefixes decides whether it comes from the
/// built-in resources or from the encrypted asset package "DefaultPackage"; for the package the path
/// becomes an address: the package root in front, an extension from the prefix or the asset type behind.
/// Its start-up step opens the package and stops start-up when the package cannot be opened.
/// </summary>
public sealed class ResLoader : Component, IInitializable
{
    public const string PackageName = BuildConstants.PackageName;
    public const string PackageRootFolder = BuildConstants.PackageRoot;

    private sealed class State
    {
        public ResLoader? Instance;
    }

    private static readonly KeyValuePair<string, ResLoadMode>[] _SuffixLoadMode =
    {
        new("Config/", ResLoadMode.AssetPackage),
        new("Music/", ResLoadMode.AssetPackage),
        new("UI/Recruitment/", ResLoadMode.AssetPackage),
        new("UI/Shop/", ResLoadMode.AssetPackage),
        new("UI/UIElement/", ResLoadMode.AssetPackage),
        new("UI/UserICON/", ResLoadMode.AssetPackage),
        new("UI/Icon/", ResLoadMode.AssetPackage),
        new("Items/", ResLoadMode.AssetPackage),
    };

    private static readonly KeyValuePair<string, string>[] _pathSuffixMap =
    {
        new("Config/", ".json"),
    };

    // Sprites, materials and shaders take the extension their loader registers (".png" for sprites).
    private readonly Dictionary<Type, string> _suffixMap = new()
    {
        [typeof(Node)] = AssetExtensions.Template,
        [typeof(ADILoadingPanel)] = AssetExtensions.Template,
        [typeof(AudioClip)] = AssetExtensions.AudioClip,
        [typeof(TextAsset)] = AssetExtensions.Text,
    };

    /// <summary>"DefaultPackage", set by the start-up step.</summary>
    public AssetPackage? package;

    /// <summary>The loader whose start-up step ran first; none before that.</summary>
    public static ResLoader? Instance
    {
        get
        {
            var v = GameStatics.Get<State>().Instance;
            return v is { IsAlive: true } ? v : null;
        }
    }

    public IEnumerator InitializeAsync()
    {
        var state = GameStatics.Get<State>();
        if (state.Instance is not { IsAlive: true }) state.Instance = this;

        var packages = Engine.Resources.Packages;
        packages.Initialize();
        package = packages.GetPackage(PackageName) ?? packages.CreatePackage(PackageName);
        while (package.OpenStatus == PackageStatus.Running) yield return null;
        if (package.OpenStatus == PackageStatus.Succeeded) yield break;

        var options = new PackageOpenOptions { BundleDecryption = new AesFileDecryption() };
        GameLog.Warning("资源包初始化开始");
        var op = package.OpenAsync(options);
        yield return op;
        // The tables, the key file and the sounds live in the package: without it start-up must stop here, visibly.
        if (op.Status != PackageStatus.Succeeded)
            throw new InvalidOperationException($"the asset package \"{PackageName}\" could not be opened: {op.Error}");
        GameLog.Warning("资源包初始化完成");
        yield return null;
    }

    public static T? Load<T>(string path, ResLoadMode loadMode = ResLoadMode.Resources) where T : class
    {
        if (ModeOf(path, loadMode) == ResLoadMode.Resources) return GameEngine.Current.Resources.Load<T>(path);

        var loader = Instance;
        if (loader?.package == null) return null;
        // The handle is left unreleased: it pins nothing, the package holds its assets weakly.
        return loader.package.Load<T>(loader.LoadAssetSmartAddressable<T>(path)).Asset as T;
    }

    /// <summary>
    /// As <see cref="Load{T}(string, ResLoadMode)"/>, and when the package holds the asset but cannot
    /// give it (a damaged bundle), says why in <paramref name="error"/>; none when it simply is not there.
    /// </summary>
    public static T? Load<T>(string path, out string? error, ResLoadMode loadMode = ResLoadMode.Resources) where T : class
    {
        error = null;
        if (ModeOf(path, loadMode) == ResLoadMode.Resources) return GameEngine.Current.Resources.Load<T>(path);

        var loader = Instance;
        if (loader?.package == null) return null;
        var address = loader.LoadAssetSmartAddressable<T>(path);
        var handle = loader.package.Load<T>(address);
        if (handle.Asset is T asset) return asset;
        if (loader.package.Contains(address)) error = handle.Error;
        return null;
    }

    /// <summary>Where a path lives: the mode of the first prefix it starts with (case-sensitive), else <paramref name="loadMode"/>.</summary>
    public static ResLoadMode ModeOf(string path, ResLoadMode loadMode = ResLoadMode.Resources)
    {
        foreach (var (prefix, mode) in _SuffixLoadMode)
            if (path.StartsWith(prefix, StringComparison.Ordinal)) return mode;
        return loadMode;
    }

    /// <summary>The package address of a path: the root folder, the path, and an extension when the path has none.</summary>
    public string LoadAssetSmartAddressable<T>(string path)
    {
        var address = PackageRootFolder + path;
        if (!address.Contains('.'))
        {
            foreach (var (prefix, ext) in _pathSuffixMap)
            {
                if (!path.StartsWith(prefix, StringComparison.Ordinal)) continue;
                address += ext;
                break;
            }
        }
        if (!address.Contains('.'))
        {
            var ext = SuffixOf(typeof(T));
            if (ext != null) address += ext;
        }
        return address;
    }

    private string? SuffixOf(Type type) =>
        _suffixMap.TryGetValue(type, out var ext) ? ext : Engine.Resources.Loaders.ExtensionFor(type);

    /// <summary>Lets go of built-in assets nothing references, then of the package's unused bundles.</summary>
    public static void UnloadUnusedAssets()
    {
        GameEngine.Current.Resources.UnloadUnused();
        Instance?.package?.UnloadUnused();
    }

    protected override void OnDestroyed()
    {
        var state = GameStatics.Get<State>();
        if (state.Instance == this) state.Instance = null;
    }
}
