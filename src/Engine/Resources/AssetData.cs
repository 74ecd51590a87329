namespace Blockbound.Engine.Resources;

/// <summary>
/// The raw bytes of one asset as a loader sees them, whether they came from a built-in file or a
/// package bundle, plus access to its companion files (same name, another suffix) such as sprite settings.
/// </summary>
public sealed class AssetData
{
    private readonly Func<string, byte[]?>? _companion;

    public AssetData(string location, byte[] bytes, Func<string, byte[]?>? companion = null)
    {
        Location = location;
        Bytes = bytes;
        _companion = companion;
    }

    /// <summary>Where the bytes came from: a file path or a package address, extension included.</summary>
    public string Location { get; }

    public byte[] Bytes { get; }

    /// <summary>The file name without folder and extension: the asset's name.</summary>
    public string Name => Path.GetFileNameWithoutExtension(Location.Replace('\\', '/').Split('/')[^1]);

    /// <summary>The extension with its dot, lower case (".png").</summary>
    public string Extension => Path.GetExtension(Location).ToLowerInvariant();

    /// <summary>The bytes of the file beside this one whose extension is replaced by <paramref name="suffix"/>, or null.</summary>
    public byte[]? ReadCompanion(string suffix) => _companion?.Invoke(suffix);

    /// <summary>The location of a companion: this location without its extension, then the suffix.</summary>
    public static string CompanionOf(string location, string suffix)
    {
        var ext = Path.GetExtension(location);
        return location[..^ext.Length] + suffix;
    }
}
