namespace Blockbound.Engine.Resources;

/// <summary>
/// Which loader turns a file of which extension into an asset of which type. Shared by the built-in
/// resources and the asset packages, so each asset kind is taught to the engine once. A loader added
/// later wins over an earlier one for the same type and extension.
/// </summary>
public sealed class AssetLoaderTable
{
    private readonly List<Loader> _loaders = new();

    /// <summary>One registered loader: from bytes (files and packages) or, for older callers, from a file path only.</summary>
    public sealed record Loader(Type AssetType, string[] Extensions, Func<AssetData, object?>? FromBytes, Func<string, object?>? FromFile)
    {
        public bool Serves(Type requested) => requested.IsAssignableFrom(AssetType) || AssetType.IsAssignableFrom(requested);

        public bool Reads(string extension) => Array.Exists(Extensions, e => string.Equals(e, extension, StringComparison.OrdinalIgnoreCase));
    }

    public IReadOnlyList<Loader> Loaders => _loaders;

    public void Register(Type assetType, string[] extensions, Func<AssetData, object?> fromBytes) =>
        _loaders.Insert(0, new Loader(assetType, Normalise(extensions), fromBytes, null));

    public void Register<T>(string[] extensions, Func<AssetData, T?> fromBytes) where T : class =>
        Register(typeof(T), extensions, data => fromBytes(data));

    internal void RegisterFileOnly(Type assetType, string[] extensions, Func<string, object?> fromFile) =>
        _loaders.Insert(0, new Loader(assetType, Normalise(extensions), null, fromFile));

    /// <summary>The loaders that can give a <paramref name="requested"/>, newest first.</summary>
    public IEnumerable<Loader> For(Type requested)
    {
        foreach (var l in _loaders)
            if (l.Serves(requested)) yield return l;
    }

    /// <summary>The newest bytes loader for the type and extension, or null.</summary>
    public Loader? Find(Type requested, string extension)
    {
        foreach (var l in _loaders)
            if (l.FromBytes != null && l.Serves(requested) && l.Reads(extension)) return l;
        return null;
    }

    /// <summary>The first extension of the newest loader registered for exactly this type, or null.</summary>
    public string? ExtensionFor(Type type)
    {
        foreach (var l in _loaders)
            if (l.AssetType == type && l.Extensions.Length > 0) return l.Extensions[0];
        return null;
    }

    private static string[] Normalise(string[] extensions)
    {
        ArgumentNullException.ThrowIfNull(extensions);
        return extensions.Select(e => e.StartsWith('.') ? e : "." + e).ToArray();
    }
}
