using Blockbound.Engine.Audio;
using Blockbound.Engine.Core;
using Blockbound.Engine.Resources.Packages;

namespace Blockbound.Engine.Resources;

/// <summary>
/// Built-in resources by path (slash-separated, no extension) and type: assets registered in code
/// (templates built by code, constants) and files under registered folders, read by the loaders of
/// <see cref="Loaders"/>. File assets are held weakly, so a load pins nothing: an asset no live object
/// references is freed by a garbage collection and read again on the next load.
/// </summary>
public sealed class ResourceRegistry
{
    /// <summary>The folders of a content directory: built-in files and asset packages.</summary>
    public const string ResourcesFolder = "Resources";
    public const string PackagesFolder = "Packages";

    private static readonly string[] CompanionSuffixes = { SpriteMeta.CompanionSuffix };

    private readonly GameEngine _engine;
    private readonly Dictionary<string, Func<object>> _factories = new(StringComparer.Ordinal);
    private readonly Dictionary<string, object> _built = new(StringComparer.Ordinal);
    private readonly List<string> _folders = new();
    private readonly Dictionary<(string Path, Type Type), WeakReference<object>> _fileCache = new();

    internal ResourceRegistry(GameEngine engine)
    {
        _engine = engine;
        Loaders.Register<TextAsset>(new[] { AssetExtensions.Text, ".json", ".bytes" }, d => new TextAsset(d.Name, d.Bytes));
        Loaders.Register<AudioClip>(new[] { AssetExtensions.AudioClip, ".wav" }, d => new AudioClip(d.Name, d.Extension, d.Bytes));
        // Pictures are read from ".png" files; the built-in materials exist in every build.
        Loaders.Register<Rendering.Texture>(new[] { ".png" }, d => Rendering.ImageDecoder.DecodePngDeferred(d.Bytes, d.Name));
        Loaders.Register<Rendering.Sprite>(new[] { ".png" }, Rendering.ImageDecoder.LoadSprite);
        Rendering.BuiltInMaterials.Register(this);
    }

    /// <summary>The asset kinds the engine can read, shared with the asset packages.</summary>
    public AssetLoaderTable Loaders { get; } = new();

    /// <summary>The engine's asset packages.</summary>
    public AssetPackageSystem Packages => AssetPackageSystem.For(_engine);

    public IReadOnlyList<string> Folders => _folders;

    /// <summary>Registers a code-built asset, made on first load and kept.</summary>
    public void Register(string path, Func<object> factory)
    {
        _factories[path] = factory;
        _built.Remove(path);
    }

    public void Register(string path, object asset)
    {
        _factories[path] = () => asset;
        _built[path] = asset;
    }

    public bool IsRegistered(string path) => _factories.ContainsKey(path);

    public void AddFolder(string directory)
    {
        var full = Path.GetFullPath(directory);
        if (!_folders.Contains(full)) _folders.Add(full);
    }

    /// <summary>Serves a content directory: its "Resources" folder as built-in files, its "Packages" folder to the asset packages.</summary>
    public void MountContent(string contentDirectory)
    {
        AddFolder(Path.Combine(contentDirectory, ResourcesFolder));
        Packages.RootDirectory = Path.GetFullPath(Path.Combine(contentDirectory, PackagesFolder));
    }

    /// <summary>Teaches the registry to read files of the given extensions as assets of a type (built-in files only).</summary>
    public void RegisterFileLoader(Type assetType, string[] extensions, Func<string, object?> load) =>
        Loaders.RegisterFileOnly(assetType, extensions, load);

    public T? Load<T>(string path) where T : class => Load(path, typeof(T)) as T;

    /// <summary>The asset at <paramref name="path"/> seen as <paramref name="type"/>, or null.</summary>
    public object? Load(string path, Type type)
    {
        if (string.IsNullOrEmpty(path)) return null;
        if (_factories.TryGetValue(path, out var factory))
        {
            if (!_built.TryGetValue(path, out var built) || !Alive.Is(built))
            {
                built = factory();
                _built[path] = built;
            }
            var match = AsType(built, type);
            if (match != null) return match;
        }
        return LoadFile(path, type);
    }

    private object? LoadFile(string path, Type type)
    {
        if (_fileCache.TryGetValue((path, type), out var weak) && weak.TryGetTarget(out var cached) && Alive.Is(cached))
            return cached;
        foreach (var loader in Loaders.For(type))
        {
            foreach (var folder in _folders)
            {
                foreach (var ext in loader.Extensions)
                {
                    var file = Path.Combine(folder, path + ext);
                    if (!File.Exists(file)) continue;
                    var asset = Read(loader, file);
                    var match = asset == null ? null : AsType(asset, type);
                    if (match == null) continue;
                    _fileCache[(path, type)] = new WeakReference<object>(match);
                    return match;
                }
            }
        }
        return null;
    }

    private object? Read(AssetLoaderTable.Loader loader, string file)
    {
        try
        {
            if (loader.FromFile != null) return loader.FromFile(file);
            var data = new AssetData(file, File.ReadAllBytes(file), suffix =>
            {
                var companion = AssetData.CompanionOf(file, suffix);
                return File.Exists(companion) ? File.ReadAllBytes(companion) : null;
            });
            return loader.FromBytes!(data);
        }
        catch (Exception ex) when (ex is IOException or InvalidDataException or UnauthorizedAccessException or FormatException)
        {
            _engine.Log.Error($"Could not read the resource file {file}: {ex.Message}");
            return null;
        }
    }

    private static object? AsType(object asset, Type type)
    {
        if (type.IsInstanceOfType(asset)) return asset;
        if (asset is Node node && typeof(Component).IsAssignableFrom(type)) return node.GetComponent(type);
        return null;
    }

    /// <summary>Every asset of the type directly or deeper under a folder, ordered by path (ordinal), so the order is the same on every machine.</summary>
    public List<T> LoadAll<T>(string folder) where T : class
    {
        var prefix = folder.Length == 0 || folder.EndsWith('/') ? folder : folder + "/";
        var paths = new SortedSet<string>(StringComparer.Ordinal);
        foreach (var key in _factories.Keys)
            if (key.StartsWith(prefix, StringComparison.Ordinal)) paths.Add(key);
        foreach (var root in _folders)
        {
            var dir = Path.Combine(root, prefix);
            if (!Directory.Exists(dir)) continue;
            foreach (var file in Directory.EnumerateFiles(dir, "*", SearchOption.AllDirectories))
            {
                var rel = Path.GetRelativePath(root, file).Replace('\\', '/');
                if (IsCompanion(rel)) continue;
                var dot = rel.LastIndexOf('.');
                paths.Add(dot > rel.LastIndexOf('/') ? rel[..dot] : rel);
            }
        }
        var list = new List<T>();
        foreach (var p in paths)
            if (Load(p, typeof(T)) is T t) list.Add(t);
        return list;
    }

    private static bool IsCompanion(string relativePath)
    {
        foreach (var s in CompanionSuffixes)
            if (relativePath.EndsWith(s, StringComparison.OrdinalIgnoreCase)) return true;
        return false;
    }

    /// <summary>Forgets file assets that nothing references any more; code-built ones stay.</summary>
    public int UnloadUnused()
    {
        var dead = _fileCache.Where(kv => !kv.Value.TryGetTarget(out var t) || !Alive.Is(t)).Select(kv => kv.Key).ToList();
        foreach (var k in dead) _fileCache.Remove(k);
        return dead.Count;
    }

    internal GameEngine Engine => _engine;
}
