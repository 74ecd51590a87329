using System.Text.Json;
using Blockbound.Engine.Resources;
using Blockbound.Engine.Skeleton;

namespace Blockbound.Game.Framework;

/// <summary>
/// Which skeleton belongs to a hero quality row. A data asset under "SkeletonInfo": a JSON file
/// { "heroQualityID": 1011, "aimSkeletonDataAsset": "Skeleton/hero_101_q1/hero_101_q1" } whose skeleton
/// is read when the reference loads. A reference whose skeleton cannot be read does not load.
/// </summary>
public sealed class SkeletonReferenceSO
{
    public int heroQualityID;

    /// <summary>The skeleton data the reference names.</summary>
    public SkeletonData? aimSkeletonDataAsset;

    /// <summary>Where <see cref="aimSkeletonDataAsset"/> came from (a built-in resource path).</summary>
    public string aimSkeletonDataPath = "";

    /// <summary>Teaches the resources to read reference files; safe to call again.</summary>
    public static void RegisterLoader(ResourceRegistry resources)
    {
        if (resources.Loaders.ExtensionFor(typeof(SkeletonReferenceSO)) != null) return;
        resources.Loaders.Register<SkeletonReferenceSO>(new[] { ".json" }, data => Parse(resources, data));
    }

    private static SkeletonReferenceSO Parse(ResourceRegistry resources, AssetData data)
    {
        SkeletonReferenceSO reference;
        try
        {
            using var doc = JsonDocument.Parse(data.Bytes);
            var root = doc.RootElement;
            if (root.ValueKind != JsonValueKind.Object || !root.TryGetProperty("heroQualityID", out var id))
                throw new InvalidDataException($"{data.Location}: a skeleton reference needs \"heroQualityID\"");
            reference = new SkeletonReferenceSO { heroQualityID = id.GetInt32() };
            if (root.TryGetProperty("aimSkeletonDataAsset", out var path)) reference.aimSkeletonDataPath = path.GetString() ?? "";
        }
        catch (Exception ex) when (ex is JsonException or InvalidOperationException or FormatException)
        {
            throw new InvalidDataException($"{data.Location}: not a skeleton reference ({ex.Message})");
        }
        reference.aimSkeletonDataAsset = resources.Load<SkeletonData>(reference.aimSkeletonDataPath)
            ?? throw new InvalidDataException($"{data.Location}: no skeleton data at \"{reference.aimSkeletonDataPath}\"");
        return reference;
    }
}
