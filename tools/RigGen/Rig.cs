namespace Blockbound.Tools.RigGen;

/// <summary>A bone of a rig being written: its parent and set-up place (pixels, y up).</summary>
public sealed record RigBone(string Name, string? Parent, float X, float Y);

/// <summary>A slot with its one attachment: the atlas region, the pivot in it, and whether the picture is mirrored.</summary>
/// <summary>A hidden slot shows nothing in the set-up pose (a blink shown by the idle clip).</summary>
public sealed record RigSlot(string Name, string Bone, int[] Rect, float PivotX, float PivotY, bool Mirror, bool Additive, bool Hidden = false);

/// <summary>One key: time, values, ease name ("" for linear).</summary>
public sealed record RigKey(float Time, float[] Values, string Ease);

/// <summary>A clip being authored: keys by bone and kind ("turn", "move", "size"), slot tints and events.</summary>
public sealed class RigClip
{
    public RigClip(string name, float length)
    {
        Name = name;
        Length = length;
    }

    public string Name { get; }
    public float Length { get; }
    public SortedDictionary<string, SortedDictionary<string, List<RigKey>>> Bones { get; } = new(StringComparer.Ordinal);
    public SortedDictionary<string, List<(float Time, string Color, string Ease)>> Tints { get; } = new(StringComparer.Ordinal);
    public List<(float Time, string Name)> Events { get; } = new();
    public SortedDictionary<string, List<(float Time, string? Attachment)>> Shows { get; } = new(StringComparer.Ordinal);

    /// <summary>Which attachment a slot shows from each time on (null: none).</summary>
    public RigClip Show(string slot, params (float T, string? Attachment)[] keys)
    {
        Shows[slot] = keys.OrderBy(k => k.T).ToList();
        return this;
    }

    public RigClip Turn(string? bone, params (float T, float Deg, string Ease)[] keys) =>
        Add(bone, "turn", keys.Select(k => new RigKey(k.T, new[] { k.Deg }, k.Ease)));

    public RigClip Move(string? bone, params (float T, float X, float Y, string Ease)[] keys) =>
        Add(bone, "move", keys.Select(k => new RigKey(k.T, new[] { k.X, k.Y }, k.Ease)));

    public RigClip Size(string? bone, params (float T, float X, float Y, string Ease)[] keys) =>
        Add(bone, "size", keys.Select(k => new RigKey(k.T, new[] { k.X, k.Y }, k.Ease)));

    public RigClip Tint(string slot, params (float T, string Color, string Ease)[] keys)
    {
        Tints[slot] = keys.OrderBy(k => k.T).ToList();
        return this;
    }

    public RigClip Event(float time, string name)
    {
        Events.Add((Math.Clamp(time, 0, Length), name));
        return this;
    }

    private RigClip Add(string? bone, string kind, IEnumerable<RigKey> keys)
    {
        if (bone == null) return this; // the figure has no such part
        if (!Bones.TryGetValue(bone, out var kinds)) Bones[bone] = kinds = new SortedDictionary<string, List<RigKey>>(StringComparer.Ordinal);
        kinds[kind] = keys.Select(k => k with { Time = Math.Clamp(k.Time, 0, Length) }).OrderBy(k => k.Time).ToList();
        return this;
    }
}

/// <summary>A whole rig: atlas, bones (parents first), slots in draw order, clips.</summary>
public sealed class Rig
{
    public required string Name { get; init; }
    public required string Texture { get; init; }
    public int TextureWidth { get; init; }
    public int TextureHeight { get; init; }
    public float PixelsPerUnit { get; init; } = 200f;
    public List<RigBone> Bones { get; } = new();
    public List<RigSlot> Slots { get; } = new();
    public List<RigClip> Clips { get; } = new();

    public RigClip Clip(string name, float length)
    {
        var c = new RigClip(name, length);
        Clips.RemoveAll(x => x.Name == name);
        Clips.Add(c);
        return c;
    }
}
