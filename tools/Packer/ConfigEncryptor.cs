using System.Text;
using System.Text.Json;

namespace Blockbound.Packer;

/// <summary>
/// Makes the encrypted app configuration: Base64 of AES-CBC of the UTF-8 JSON, under the key file's
/// key and vector. A developer's own values in "local/GameConfig.json" win over the placeholders.
/// </summary>
public static class ConfigEncryptor
{
    public const string DefaultFile = "GameConfig.json";
    public static readonly string LocalFile = Path.Combine(ContentPacker.LocalFolder, "GameConfig.json");

    /// <summary>The configuration file the build uses: the local override when there is one.</summary>
    public static string SourceFile(string contentDirectory)
    {
        var local = Path.Combine(contentDirectory, LocalFile);
        return File.Exists(local) ? local : Path.Combine(contentDirectory, DefaultFile);
    }

    public static string Encrypt(string jsonFile, KeyFile key)
    {
        if (!File.Exists(jsonFile)) throw new PackerException($"the app configuration {jsonFile} is missing");
        var text = File.ReadAllText(jsonFile);
        try
        {
            using var doc = JsonDocument.Parse(text);
            if (doc.RootElement.ValueKind != JsonValueKind.Object) throw new PackerException($"{jsonFile} must hold one JSON object");
        }
        catch (JsonException ex)
        {
            throw new PackerException($"{jsonFile} is not valid JSON (line {ex.LineNumber + 1}, position {ex.BytePositionInLine + 1})");
        }
        var plain = new UTF8Encoding(false).GetBytes(text.TrimStart('\uFEFF'));
        return Convert.ToBase64String(AesCbc.Encrypt(plain, key.KeyBytes, key.VectorBytes));
    }
}
