using System.Numerics;
using System.Text.Json;

namespace Blockbound.Engine.Resources;

/// <summary>
/// How a sprite sits in the world: its pivot (0..1 from the bottom left) and how many pixels make one
/// world unit. Kept in a companion file "name.sprite.json" beside "name.png"; without one a sprite is
/// centred at 100 pixels per unit.
/// </summary>
public readonly record struct SpriteMeta(Vector2 Pivot, float PixelsPerUnit, Vector4 Border = default)
{
    public const string CompanionSuffix = ".sprite.json";

    public static SpriteMeta Default => new(new Vector2(0.5f, 0.5f), 100f);

    /// <summary>The settings of a sprite's companion file, or the defaults when it has none.</summary>
    public static SpriteMeta For(AssetData sprite)
    {
        var bytes = sprite.ReadCompanion(CompanionSuffix);
        return bytes == null ? Default : Parse(bytes, AssetData.CompanionOf(sprite.Location, CompanionSuffix));
    }

    /// <summary>Reads { "pivot": { "x": .., "y": .. } or [x, y], "pixelsPerUnit": .., "border": [l, b, r, t] }; members left out keep their defaults.</summary>
    public static SpriteMeta Parse(byte[] json, string location)
    {
        var meta = Default;
        try
        {
            using var doc = JsonDocument.Parse(json);
            var root = doc.RootElement;
            if (root.ValueKind != JsonValueKind.Object) throw new InvalidDataException($"{location}: sprite settings must be a JSON object");
            var pivot = meta.Pivot;
            if (root.TryGetProperty("pivot", out var p))
            {
                if (p.ValueKind == JsonValueKind.Array && p.GetArrayLength() == 2)
                    pivot = new Vector2(p[0].GetSingle(), p[1].GetSingle());
                else
                {
                    if (p.TryGetProperty("x", out var x)) pivot.X = x.GetSingle();
                    if (p.TryGetProperty("y", out var y)) pivot.Y = y.GetSingle();
                }
            }
            // 9-slice borders in pixels: left, bottom, right, top.
            var border = Vector4.Zero;
            if (root.TryGetProperty("border", out var b) && b.ValueKind == JsonValueKind.Array && b.GetArrayLength() == 4)
                border = new Vector4(b[0].GetSingle(), b[1].GetSingle(), b[2].GetSingle(), b[3].GetSingle());
            float ppu = meta.PixelsPerUnit;
            if (root.TryGetProperty("pixelsPerUnit", out var u)) ppu = u.GetSingle();
            if (!(ppu > 0) || !float.IsFinite(ppu)) throw new InvalidDataException($"{location}: pixelsPerUnit must be above 0");
            return new SpriteMeta(pivot, ppu, border);
        }
        catch (Exception ex) when (ex is JsonException or InvalidOperationException or FormatException)
        {
            throw new InvalidDataException($"{location}: sprite settings are not valid ({ex.Message})");
        }
    }
}
