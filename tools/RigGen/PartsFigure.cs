using System.Text.Json;

namespace Blockbound.Tools.RigGen;

/// <summary>
/// One painted part of a figure as the art generator describes it: its region in the atlas, the joint
/// inside the region (pixels from its top-left), the joint in the figure (pixels from the ground point
/// between the feet, y down), its parent part ("root" for none), draw order and blend.
/// </summary>
public sealed record FigurePart(string Name, int X, int Y, int W, int H, float PivotX, float PivotY, float JointX, float JointY, string Parent, int Order, string Blend, bool Hidden = false);

/// <summary>A figure's parts atlas: the picture's size, which way the figure faces, and its parts.</summary>
public sealed record PartsFigure(string Name, int Width, int Height, string Facing, float Scale, IReadOnlyList<FigurePart> Parts)
{
    public FigurePart? Part(string name) => Parts.FirstOrDefault(p => p.Name == name);

    /// <summary>Height of the figure in pixels, from the ground to the top of its highest part.</summary>
    public float Height2D => Parts.Count == 0 ? 0 : -Parts.Min(p => p.JointY - p.PivotY);

    /// <summary>Reads "Skeleton/&lt;name&gt;/&lt;name&gt;.json" as the art generator writes it.</summary>
    public static PartsFigure Read(string file)
    {
        using var doc = JsonDocument.Parse(File.ReadAllBytes(file));
        var root = doc.RootElement;
        var name = Path.GetFileNameWithoutExtension(file);
        var parts = new List<FigurePart>();
        foreach (var r in root.GetProperty("regions").EnumerateObject())
        {
            var v = r.Value;
            parts.Add(new FigurePart(r.Name,
                v.GetProperty("x").GetInt32(), v.GetProperty("y").GetInt32(), v.GetProperty("w").GetInt32(), v.GetProperty("h").GetInt32(),
                v.GetProperty("pivotX").GetSingle(), v.GetProperty("pivotY").GetSingle(),
                v.GetProperty("jointX").GetSingle(), v.GetProperty("jointY").GetSingle(),
                v.TryGetProperty("parent", out var p) ? p.GetString() ?? "root" : "root",
                v.TryGetProperty("order", out var o) ? o.GetInt32() : parts.Count,
                v.TryGetProperty("blend", out var b) ? b.GetString() ?? "normal" : "normal",
                v.TryGetProperty("hidden", out var h) && h.ValueKind == JsonValueKind.True));
        }
        parts.Sort((a, b) => a.Order.CompareTo(b.Order));
        return new PartsFigure(name, root.GetProperty("width").GetInt32(), root.GetProperty("height").GetInt32(),
            root.TryGetProperty("facing", out var f) ? f.GetString() ?? "right" : "right",
            root.TryGetProperty("scale", out var s) ? s.GetSingle() : 1f, parts);
    }
}
