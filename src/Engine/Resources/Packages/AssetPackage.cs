/*
 * Maps asset addresses to the bundles of one local package folder, reads those bundles on demand
 * and turns their bytes into assets. OpenAsync must succeed first, because it fills the address
 * index that every load checks. Load runs LoadNow at once, while LoadAsync queues a handle that
 * the package system steps each frame through StepAsync, which brings the bundle in and then goes
 * through the same LoadNow. Both end in Finish, which completes or rejects the handle. Each
 * decoded asset is remembered by one weak reference shared between the cache and its bundle's
 * list, and UnloadUnused reads those lists to decide which bundles can go.
 */
using Blockbound.Engine.Core;

namespace Blockbound.Engine.Resources.Packages;

/// <summary>
/// A named package of encrypted bundles in a local folder. Assets are loaded by address, synchronously
/// or over frames, and decoded by the engine's asset loaders. Loaded assets are held weakly: a load
/// pins nothing, and <see cref="UnloadUnused"/> frees the bundles of which no asset is still
/// referenced by a live object, never one that is.
/// </summary>
public sealed class AssetPackage
{
    private readonly AssetPackageSystem _system;
    /// <summary>
    /// Filled only by a successful TryOpen; its keys are the addresses that Check lets through.
    /// </summary>
    private readonly Dictionary<string, PackageManifest.BundleInfo> _bundleOf = new(StringComparer.Ordinal);
    /// <summary>
    /// Keyed by bundle name, not address, so the assets of one bundle share a single copy of its
    /// bytes.
    /// </summary>
    private readonly Dictionary<string, LoadedBundle> _loaded = new(StringComparer.Ordinal);
    /// <summary>
    /// The type is part of the key: one address asked for as two types is decoded twice and has two
    /// entries.
    /// </summary>
    private readonly Dictionary<(string Address, Type Type), WeakReference<object>> _assets = new();
    private string _folder = "";
    private IBundleDecryption? _decryption;

    private sealed class LoadedBundle(Bundle bundle)
    {
        public readonly Bundle Bundle = bundle;
        public readonly List<WeakReference<object>> Assets = new();

        /// <summary>
        /// Prunes references whose target was collected or is no longer alive, then reports whether
        /// any remain. A bundle from which no asset was recorded counts as unused.
        /// </summary>
        public bool InUse()
        {
            Assets.RemoveAll(static w => !w.TryGetTarget(out var t) || !Alive.Is(t));
            return Assets.Count > 0;
        }
    }

    internal AssetPackage(AssetPackageSystem system, string name)
    {
        _system = system;
        PackageName = name;
    }

    public string PackageName { get; }

    public PackageStatus OpenStatus { get; private set; } = PackageStatus.None;

    /// <summary>Every address the package holds, in manifest order.</summary>
    public IReadOnlyCollection<string> Addresses => _bundleOf.Keys;

    public int LoadedBundleCount => _loaded.Count;

    /// <summary>Opens the package from its folder under the package root (every bundle is local); finishes on the next frame.</summary>
    public PackageOpenOperation OpenAsync(PackageOpenOptions options)
    {
        ArgumentNullException.ThrowIfNull(options);
        // A package that was never opened or failed to open gets past this. The status turns
        // Running before the operation is queued, so a second call in the same frame throws.
        if (OpenStatus is PackageStatus.Running or PackageStatus.Succeeded)
            throw new InvalidOperationException($"The package {PackageName} is already open");
        OpenStatus = PackageStatus.Running;
        var op = new PackageOpenOperation(this, options);
        _system.Enqueue(op);
        return op;
    }

    /// <summary>Reads and checks the manifest; the error text, or null when the package is open.</summary>
    internal string? Open(PackageOpenOptions options)
    {
        var error = TryOpen(options);
        OpenStatus = error == null ? PackageStatus.Succeeded : PackageStatus.Failed;
        if (error != null) _system.Engine.Log.Error($"Asset package {PackageName}: {error}");
        return error;
    }

    private string? TryOpen(PackageOpenOptions options)
    {
        var root = _system.RootDirectory;
        if (string.IsNullOrEmpty(root)) return "no package folder is set (the content directory was not mounted)";
        _folder = Path.Combine(root, PackageName);
        var manifestPath = Path.Combine(_folder, PackageManifest.FileName);
        if (!File.Exists(manifestPath)) return $"the manifest {manifestPath} does not exist (the package is made by the build)";
        PackageManifest manifest;
        try
        {
            manifest = PackageManifest.Parse(File.ReadAllText(manifestPath), PackageName);
        }
        catch (Exception ex) when (ex is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            return $"the manifest {manifestPath} cannot be read: {ex.Message}";
        }
        // All bundle files are checked before the index is touched, so a missing one fails the
        // open here and not some later load.
        foreach (var b in manifest.Bundles)
        {
            var file = Path.Combine(_folder, b.File);
            if (!File.Exists(file)) return $"the bundle file {file} is missing";
        }
        _decryption = options.BundleDecryption;
        _bundleOf.Clear();
        foreach (var b in manifest.Bundles)
            foreach (var a in b.Assets)
                _bundleOf[a] = b;
        return null;
    }

    public bool Contains(string address) => _bundleOf.ContainsKey(address);

    public AssetLoad Load<T>(string address) where T : class => Load(address, typeof(T));

    public AssetLoad Load(string address, Type type)
    {
        var handle = new AssetLoad(this, address, type);
        // Arguments are evaluated left to right, so LoadNow has set the asset by the time it is
        // passed on. A failed load still returns a handle, carrying the error.
        Finish(handle, LoadNow(address, type, out var asset), asset);
        return handle;
    }

    public AssetLoad LoadAsync<T>(string address) where T : class => LoadAsync(address, typeof(T));

    /// <summary>Starts a load that finishes on a later frame; yield the handle from a task to wait for it.</summary>
    public AssetLoad LoadAsync(string address, Type type)
    {
        var handle = new AssetLoad(this, address, type);
        _system.Enqueue(handle);
        return handle;
    }

    internal void StepAsync(AssetLoad handle)
    {
        if (handle.IsDone) return;
        // Checked at each step, not when the load was queued: a load stepped while the package is
        // not open fails instead of waiting. Passing also guarantees that the index lookup below
        // finds its key.
        var error = Check(handle.Address);
        if (error != null)
        {
            Finish(handle, error, null);
            return;
        }
        var info = _bundleOf[handle.Address];
        if (!_loaded.ContainsKey(info.Name))
        {
            // The request is started once and kept on the handle, so later steps only poll it. If
            // another load brings the bundle in meanwhile, the next step skips this block and
            // decodes straight away.
            if (handle.PendingBundle == null)
            {
                try
                {
                    handle.PendingBundle = _decryption != null
                        ? _decryption.LoadAssetBundleAsync(FileInfoOf(info), out _)
                        : Bundle.FromBytesAsync(File.ReadAllBytes(Path.Combine(_folder, info.File)), info.Crc);
                }
                catch (Exception ex)
                {
                    Finish(handle, BundleError(info, ex.Message), null);
                    return;
                }
            }
            if (!handle.PendingBundle.IsDone) return;
            var request = handle.PendingBundle;
            // Callers may keep the handle for long, and it would otherwise keep the request and
            // its bundle reachable.
            handle.PendingBundle = null;
            if (request.Result == null)
            {
                Finish(handle, BundleError(info, request.Error ?? "no bundle was made"), null);
                return;
            }
            // An existing entry must stay, since replacing it would lose the list of assets that
            // keeps the bundle from being unloaded.
            if (!_loaded.ContainsKey(info.Name)) _loaded[info.Name] = new LoadedBundle(request.Result);
        }
        Finish(handle, LoadNow(handle.Address, handle.AssetType, out var asset), asset);
    }

    private void Finish(AssetLoad handle, string? error, object? asset)
    {
        if (error == null && asset != null)
        {
            handle.Complete(asset);
            return;
        }
        error ??= $"the asset at \"{handle.Address}\" could not be read";
        _system.Engine.Log.Warning($"Asset package {PackageName}: {error}");
        handle.Reject(error);
    }

    private string? Check(string address)
    {
        if (OpenStatus != PackageStatus.Succeeded) return $"the package is not open, so \"{address}\" cannot be loaded";
        if (!_bundleOf.ContainsKey(address)) return $"no asset at the address \"{address}\"";
        return null;
    }

    /// <summary>Loads and decodes at once; the error text, or null with the asset.</summary>
    private string? LoadNow(string address, Type type, out object? asset)
    {
        asset = null;
        var error = Check(address);
        if (error != null) return error;
        var key = (address, type);
        // An asset that is still referenced but no longer alive is not handed out again; it is
        // decoded afresh and its entry replaced.
        if (_assets.TryGetValue(key, out var weak) && weak.TryGetTarget(out var cached) && Alive.Is(cached))
        {
            asset = cached;
            return null;
        }
        var ext = Path.GetExtension(address);
        var loader = _system.Engine.Resources.Loaders.Find(type, ext);
        if (loader == null) return $"nothing reads \"{ext}\" files as {type.Name} (\"{address}\")";
        var bytes = ReadBytes(address, out var bundle, out error);
        if (bytes == null) return error;
        object? made;
        try
        {
            // Find returns only loaders with FromBytes set. A companion is looked up as an address
            // of its own: for "a/b.png" and the suffix ".txt" that is "a/b.txt", possibly in
            // another bundle, which is then loaded too. A missing one gives the loader null.
            made = loader.FromBytes!(new AssetData(address, bytes, suffix => ReadBytes(AssetData.CompanionOf(address, suffix), out _, out _)));
        }
        catch (Exception ex) when (ex is InvalidDataException or FormatException or ArgumentException)
        {
            return $"the asset at \"{address}\" cannot be read: {ex.Message}";
        }
        // Find also accepts a loader registered for a base of the requested type, so what it made
        // still has to be tested.
        asset = made == null ? null : AsType(made, type);
        if (asset == null) return $"the asset at \"{address}\" is not a {type.Name}";
        var reference = new WeakReference<object>(asset);
        _assets[key] = reference;
        bundle!.Assets.Add(reference);
        return null;
    }

    /// <summary>
    /// Loads the bundle on the spot when it is not in memory. A failed load stores nothing, so the
    /// next request tries the file again.
    /// </summary>
    private byte[]? ReadBytes(string address, out LoadedBundle? bundle, out string? error)
    {
        bundle = null;
        error = null;
        if (!_bundleOf.TryGetValue(address, out var info))
        {
            error = $"no asset at the address \"{address}\"";
            return null;
        }
        if (!_loaded.TryGetValue(info.Name, out bundle))
        {
            try
            {
                var loaded = _decryption != null
                    ? _decryption.LoadAssetBundle(FileInfoOf(info), out _)
                    : Bundle.FromBytes(File.ReadAllBytes(Path.Combine(_folder, info.File)), info.Crc);
                bundle = new LoadedBundle(loaded);
                _loaded[info.Name] = bundle;
            }
            catch (Exception ex)
            {
                // The decryption hook is outside code: whatever it throws becomes this load's error text.
                error = BundleError(info, ex.Message);
                return null;
            }
        }
        var bytes = bundle.Bundle.LoadBytes(address);
        if (bytes == null) error = $"the bundle {info.Name} does not hold \"{address}\" although the manifest says so";
        return bytes;
    }

    private BundleFileInfo FileInfoOf(PackageManifest.BundleInfo info) =>
        new(info.Name, Path.Combine(_folder, info.File), info.Crc);

    private static string BundleError(PackageManifest.BundleInfo info, string message) =>
        $"the bundle {info.Name} ({info.File}) cannot be loaded: {message}";

    /// <summary>
    /// A node asked for as a component type yields that component, which is then what the cache and
    /// the bundle's list track.
    /// </summary>
    private static object? AsType(object asset, Type type)
    {
        if (type.IsInstanceOfType(asset)) return asset;
        if (asset is Node node && typeof(Component).IsAssignableFrom(type)) return node.GetComponent(type);
        return null;
    }

    /// <summary>Frees every loaded bundle of which no asset is still referenced; returns how many were freed.</summary>
    public int UnloadUnused()
    {
        // The dead keys are gathered into a list first, so nothing is removed while the query is
        // still walking the dictionary.
        foreach (var key in _assets.Where(kv => !kv.Value.TryGetTarget(out var t) || !Alive.Is(t)).Select(kv => kv.Key).ToList())
            _assets.Remove(key);
        int freed = 0;
        foreach (var (name, bundle) in _loaded.ToList())
        {
            // An asset its users have dropped still counts until the garbage collector has taken
            // it, unless it is no longer alive. With three bundles loaded and live assets from
            // two, one is freed and 1 returned; a later load reads its file again.
            if (bundle.InUse()) continue;
            bundle.Bundle.Unload();
            _loaded.Remove(name);
            freed++;
        }
        return freed;
    }
}
