using System.Text.Json;
using System.Text.Json.Serialization;

namespace Blockbound.Engine.Resources.Packages;

/// <summary>
/// The plain-text index of a package: which bundle file holds which addresses, and the CRC of each
/// bundle's decrypted bytes. Lives as "manifest.json" in the package's folder.
/// </summary>
public sealed class PackageManifest
{
    public const string FileName = "manifest.json";
    public const int CurrentFormat = 1;

    private static readonly JsonSerializerOptions Json = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        WriteIndented = true,
    };

    public int Format { get; set; } = CurrentFormat;

    public string Package { get; set; } = "";

    public List<BundleInfo> Bundles { get; set; } = new();

    public sealed class BundleInfo
    {
        public string Name { get; set; } = "";

        /// <summary>The bundle's file name in the package folder.</summary>
        public string File { get; set; } = "";

        /// <summary>CRC-32 of the decrypted bundle.</summary>
        public uint Crc { get; set; }

        /// <summary>Bytes of the file as stored (encrypted).</summary>
        public long Size { get; set; }

        public List<string> Assets { get; set; } = new();
    }

    public string ToJson() => JsonSerializer.Serialize(this, Json);

    /// <summary>Reads and checks a manifest; every problem is an <see cref="InvalidDataException"/> naming it.</summary>
    public static PackageManifest Parse(string json, string expectedPackage)
    {
        PackageManifest? m;
        try
        {
            m = JsonSerializer.Deserialize<PackageManifest>(json, Json);
        }
        catch (JsonException ex)
        {
            throw new InvalidDataException($"the manifest is not valid JSON (line {ex.LineNumber + 1})");
        }
        if (m == null) throw new InvalidDataException("the manifest is empty");
        if (m.Format != CurrentFormat) throw new InvalidDataException($"manifest format {m.Format} is not supported (expected {CurrentFormat})");
        if (m.Package != expectedPackage) throw new InvalidDataException($"the manifest is for the package \"{m.Package}\", not \"{expectedPackage}\"");
        var names = new HashSet<string>(StringComparer.Ordinal);
        var addresses = new HashSet<string>(StringComparer.Ordinal);
        foreach (var b in m.Bundles ?? throw new InvalidDataException("the manifest lists no bundles"))
        {
            if (!names.Add(b.Name)) throw new InvalidDataException($"the bundle \"{b.Name}\" is listed twice");
            if (!IsPlainFileName(b.File)) throw new InvalidDataException($"the bundle \"{b.Name}\" names the file \"{b.File}\", which is not a plain file name");
            foreach (var a in b.Assets ?? new List<string>())
                if (!addresses.Add(a)) throw new InvalidDataException($"the address \"{a}\" is listed twice");
        }
        return m;
    }

    /// <summary>A name without folders, so a manifest can never point outside its package folder.</summary>
    public static bool IsPlainFileName(string? name) =>
        !string.IsNullOrWhiteSpace(name) && name != "." && name != ".." &&
        name.IndexOfAny(new[] { '/', '\\', ':' }) < 0 && name.IndexOfAny(Path.GetInvalidFileNameChars()) < 0;
}
