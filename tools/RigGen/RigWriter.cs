/*
 * Builds the rig's JSON text by hand in one StringBuilder, section by section: header, bones,
 * slots, attachments, clips. Write lays out the sections and calls WriteClip for each clip, while
 * Key, N and Q format a single key, number and string. Names go through Q and floats through N,
 * which keeps the text valid JSON. RigRun compares this text with the file on disk, so any change
 * in order or spacing makes it rewrite the rigs.
 */
using System.Globalization;
using System.Text;

namespace Blockbound.Tools.RigGen;

/// <summary>Writes a rig in the engine's rig format, one key per line, numbers in invariant form, so reruns give the same bytes.</summary>
public static class RigWriter
{
    public static string Write(Rig rig)
    {
        var sb = new StringBuilder();
        sb.Append("{\n");
        sb.Append($"  \"rig\": 1,\n  \"name\": {Q(rig.Name)},\n  \"texture\": {Q(rig.Texture)},\n");
        sb.Append($"  \"textureSize\": [{rig.TextureWidth}, {rig.TextureHeight}],\n  \"pixelsPerUnit\": {N(rig.PixelsPerUnit)},\n");

        sb.Append("  \"bones\": [\n");
        // Bones keep their list order, which RigBuilder fills with parents before children.
        for (int i = 0; i < rig.Bones.Count; i++)
        {
            var b = rig.Bones[i];
            sb.Append("    { \"name\": ").Append(Q(b.Name));
            // A bone without a parent, the root, is written with its name alone.
            if (b.Parent != null) sb.Append(", \"parent\": ").Append(Q(b.Parent)).Append($", \"at\": [{N(b.X)}, {N(b.Y)}]");
            sb.Append(" }").Append(i < rig.Bones.Count - 1 ? ",\n" : "\n");
        }
        sb.Append("  ],\n  \"slots\": [\n");
        for (int i = 0; i < rig.Slots.Count; i++)
        {
            var s = rig.Slots[i];
            sb.Append($"    {{ \"name\": {Q(s.Name)}, \"bone\": {Q(s.Bone)}");
            // A hidden slot only omits "show"; its attachment is still written below, so a clip
            // can bring it up by name.
            if (!s.Hidden) sb.Append($", \"show\": {Q(s.Name)}");
            if (s.Additive) sb.Append(", \"blend\": \"additive\"");
            sb.Append(" }").Append(i < rig.Slots.Count - 1 ? ",\n" : "\n");
        }
        sb.Append("  ],\n  \"attachments\": {\n");
        for (int i = 0; i < rig.Slots.Count; i++)
        {
            var s = rig.Slots[i];
            // The outer key is the slot and the inner one its attachment; both carry the slot's
            // name, the same name "show" refers to above.
            sb.Append($"    {Q(s.Name)}: {{ {Q(s.Name)}: {{ \"rect\": [{string.Join(", ", s.Rect)}], \"pivot\": [{N(s.PivotX)}, {N(s.PivotY)}]");
            // Flips the picture only. RigBuilder has already negated the bones' x offsets for a
            // mirrored figure, so the two must change together.
            if (s.Mirror) sb.Append(", \"size\": [-1, 1]");
            sb.Append(" } }").Append(i < rig.Slots.Count - 1 ? ",\n" : "\n");
        }
        sb.Append("  },\n  \"clips\": {\n");
        // Sorting a copy makes the text independent of the order in which the clips were added.
        var clips = rig.Clips.OrderBy(c => c.Name, StringComparer.Ordinal).ToList();
        for (int i = 0; i < clips.Count; i++)
        {
            WriteClip(sb, clips[i]);
            sb.Append(i < clips.Count - 1 ? ",\n" : "\n");
        }
        sb.Append("  }\n}\n");
        return sb.ToString();
    }

    private static void WriteClip(StringBuilder sb, RigClip c)
    {
        // Sections are collected first and joined with commas, so an empty one leaves no stray
        // comma.
        var parts = new List<string> { $"\"length\": {N(c.Length)}" };
        if (c.Bones.Count > 0)
        {
            var bones = c.Bones.Select(b => $"        {Q(b.Key)}: {{ " + string.Join(", ", b.Value.Select(k => $"{Q(k.Key)}: [{string.Join(", ", k.Value.Select(Key))}]")) + " }");
            parts.Add("\"bones\": {\n" + string.Join(",\n", bones) + "\n      }");
        }
        if (c.Tints.Count > 0 || c.Shows.Count > 0)
        {
            // A slot may have tints, shows or both, yet must appear as one JSON key, hence the
            // union; it is sorted again because a union of two sorted sets is not itself sorted.
            var names = c.Tints.Keys.Union(c.Shows.Keys).OrderBy(x => x, StringComparer.Ordinal);
            var slots = names.Select(n =>
            {
                var kinds = new List<string>();
                if (c.Tints.TryGetValue(n, out var tint))
                    kinds.Add($"\"tint\": [{string.Join(", ", tint.Select(k => $"[{N(k.Time)}, {Q(k.Color)}{(k.Ease.Length > 0 ? ", " + Q(k.Ease) : "")}]"))}]");
                // A null attachment becomes a bare null, which hides the slot, not a quoted name.
                if (c.Shows.TryGetValue(n, out var show))
                    kinds.Add($"\"show\": [{string.Join(", ", show.Select(k => $"[{N(k.Time)}, {(k.Attachment == null ? "null" : Q(k.Attachment))}]"))}]");
                return $"        {Q(n)}: {{ " + string.Join(", ", kinds) + " }";
            });
            parts.Add("\"slots\": {\n" + string.Join(",\n", slots) + "\n      }");
        }
        // Events are stored in call order, so they are sorted by time here; equal times keep their
        // call order.
        if (c.Events.Count > 0)
            parts.Add("\"events\": [" + string.Join(", ", c.Events.OrderBy(e => e.Time).Select(e => $"[{N(e.Time)}, {Q(e.Name)}]")) + "]");
        sb.Append($"    {Q(c.Name)}: {{\n      ").Append(string.Join(",\n      ", parts)).Append("\n    }");
    }

    /// <summary>
    /// Time, values, then the ease if there is one: a move key at 0.25 with values 3 and -1.5 and
    /// no ease gives [0.25, 3, -1.5].
    /// </summary>
    private static string Key(RigKey k) =>
        "[" + N(k.Time) + ", " + string.Join(", ", k.Values.Select(N)) + (k.Ease.Length > 0 ? ", " + Q(k.Ease) : "") + "]";

    /// <summary>
    /// At most four decimals and no trailing zeros: 0.33333 gives 0.3333 and 2 gives 2. A culture
    /// with a decimal comma would split one number into two array items.
    /// </summary>
    private static string N(float v) => MathF.Round(v, 4).ToString("0.####", CultureInfo.InvariantCulture);

    private static string Q(string s) => System.Text.Json.JsonSerializer.Serialize(s);
}
