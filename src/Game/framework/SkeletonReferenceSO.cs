using System.Text.Json;
using Blockbound.Engine.Resources;

namespace Blockbound.Game.Framework;

/// <summary>
/// Which skeleton belongs to a hero quality row. A data asset under "SkeletonInfo": a JSON file
/// { "heroQualityID": 3, "aimSkeletonDataAsset": "Skeleton/hero_3" }. Until the skeleton runtime
/// exists, the skeleton data is named by its built-in path.
/// </summary>
public sealed class SkeletonReferenceSO
{
    public int heroQualityID;

    /// <summary>The skeleton data, as its built-in path for now.</summary>
    public string aimSkeletonDataAsset = "";

    /// <summary>Teaches the resources to read reference files; safe to call again.</summary>
    public static void RegisterLoader(ResourceRegistry resources)
    {
        if (resources.Loaders.ExtensionFor(typeof(SkeletonReferenceSO)) != null) return;
        resources.Loaders.Register<SkeletonReferenceSO>(new[] { ".json" }, Parse);
    }

    private static SkeletonReferenceSO Parse(AssetData data)
    {
        try
        {
            using var doc = JsonDocument.Parse(data.Bytes);
            var root = doc.RootElement;
            if (root.ValueKind != JsonValueKind.Object || !root.TryGetProperty("heroQualityID", out var id))
                throw new InvalidDataException($"{data.Location}: a skeleton reference needs \"heroQualityID\"");
            var reference = new SkeletonReferenceSO { heroQualityID = id.GetInt32() };
            if (root.TryGetProperty("aimSkeletonDataAsset", out var path)) reference.aimSkeletonDataAsset = path.GetString() ?? "";
            return reference;
        }
        catch (Exception ex) when (ex is JsonException or InvalidOperationException or FormatException)
        {
            throw new InvalidDataException($"{data.Location}: not a skeleton reference ({ex.Message})");
        }
    }
}
