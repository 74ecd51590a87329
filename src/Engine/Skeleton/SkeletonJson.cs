/*
 * Turns rig JSON into a SkeletonData in which bones, slots and attachment names have become
 * indexes, so timelines can write straight into a pose's arrays. The public overloads meet in the
 * byte version, which parses the text and puts the skeleton's name on faults, and the private Read
 * then builds the data in a fixed order: bones, slots, attachment names, skins, clips. The order
 * matters because later stages resolve names through dictionaries the earlier ones filled.
 * ReadClip sends its bone, slot and draw order keys through Keys, which checks their shape and
 * time order. No state is kept between calls.
 */
using System.Numerics;
using System.Text.Json;
using Blockbound.Engine.Rendering;

namespace Blockbound.Engine.Skeleton;

/// <summary>
/// Reads the rig format: a JSON object with the atlas ("texture", "textureSize"), "pixelsPerUnit",
/// "bones" (parents first; "at", "turn", "size"), "slots" in set-up draw order ("bone", "show",
/// "tint", "blend"), "attachments" by slot and name ("rect" and "pivot" in atlas pixels, placement
/// "at", "turn", "size"), optional "skins" of the same shape, and "clips" by name ("length",
/// bone keys "turn" / "move" / "size", slot keys "tint" / "show", "order" and "events"). A key is an
/// array: time first, then the values, then an optional ease name. Faults throw <see cref="FormatException"/>.
/// </summary>
public static class SkeletonJson
{
    public static SkeletonData Read(ReadOnlySpan<byte> utf8, string name)
    {
        try
        {
            // The parser wants memory it can hold on to, which a span cannot give, hence the copy.
            // Elements die with the document at the end of this block, so the result may hold
            // strings, numbers and arrays but no JsonElement.
            using var doc = JsonDocument.Parse(utf8.ToArray(), new JsonDocumentOptions { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip });
            return Read(doc.RootElement, name);
        }
        catch (Exception ex) when (ex is JsonException or InvalidOperationException or IndexOutOfRangeException or KeyNotFoundException or FormatException and not SkeletonFormatException)
        {
            // The readers below lean on this: a value of the wrong kind raises
            // InvalidOperationException, an index past an array's end IndexOutOfRangeException, a
            // number that does not fit FormatException. In the filter "and" binds tighter than
            // "or", so the exclusion belongs to FormatException alone; a SkeletonFormatException
            // passes through as it is, because Fault has already put the name in front.
            throw new SkeletonFormatException($"Skeleton \"{name}\": {ex.Message}", ex);
        }
    }

    /// <summary>
    /// Goes through bytes so that text input gets the same parsing options and fault wrapping.
    /// </summary>
    public static SkeletonData Read(string json, string name) => Read(System.Text.Encoding.UTF8.GetBytes(json), name);

    private static SkeletonData Read(JsonElement root, string name)
    {
        if (root.ValueKind != JsonValueKind.Object) throw Fault(name, "the file is not a JSON object");
        // The file's own "name" wins for the data, while fault messages keep using the caller's
        // name.
        var skeletonName = Str(root, "name") ?? name;

        var bones = ReadBones(root, name);
        var boneIndex = new Dictionary<string, int>(StringComparer.Ordinal);
        for (int i = 0; i < bones.Length; i++) boneIndex[bones[i].Name] = i;

        var names = new List<string>();
        var nameIds = new Dictionary<string, int>(StringComparer.Ordinal);
        // Hands out dense ids in order of first sight: "sword" gets 0, "shield" 1, and "sword"
        // again 0. Ids are shared by all slots and skins, so the same name in two slots has one
        // id, and an id is also the name's position in the list.
        int NameId(string n)
        {
            if (!nameIds.TryGetValue(n, out var id))
            {
                id = names.Count;
                names.Add(n);
                nameIds[n] = id;
            }
            return id;
        }

        var slots = new List<SlotData>();
        // Runs parallel to the slots: entry i is the set-up attachment name of slot i, turned into
        // an id once the slot array exists.
        var setupShow = new List<string?>();
        if (root.TryGetProperty("slots", out var slotsEl))
        {
            foreach (var s in slotsEl.EnumerateArray())
            {
                var slotName = Str(s, "name") ?? throw Fault(name, "a slot without a name");
                var boneName = Str(s, "bone") ?? throw Fault(name, $"slot \"{slotName}\" names no bone");
                if (!boneIndex.TryGetValue(boneName, out var bi)) throw Fault(name, $"slot \"{slotName}\" names the unknown bone \"{boneName}\"");
                var color = ReadColor(s, "tint", name) ?? Color.White;
                // Anything but "additive", a missing value included, gives normal blending.
                var blend = Str(s, "blend") == "additive" ? PartBlend.Additive : PartBlend.Normal;
                slots.Add(new SlotData { Name = slotName, Color = color, Blend = blend, Index = slots.Count, BoneIndex = bi });
                var show = Str(s, "show");
                setupShow.Add(show);
                // Registered even if no skin defines it, so the lookup that fills AttachmentId
                // finds an entry.
                if (show != null) NameId(show);
            }
        }
        var slotIndex = new Dictionary<string, int>(StringComparer.Ordinal);
        // Skins and clips refer to slots by name, so a name must lead to one index.
        for (int i = 0; i < slots.Count; i++)
            if (!slotIndex.TryAdd(slots[i].Name, i)) throw Fault(name, $"two slots named \"{slots[i].Name}\"");

        // Every attachment name is known before the skins are sized.
        var skinEls = new List<(string Skin, JsonElement El)>();
        // The top-level attachments become a skin named "default", added ahead of the named ones;
        // from here on both kinds take the same path.
        if (root.TryGetProperty("attachments", out var attEl)) skinEls.Add(("default", attEl));
        if (root.TryGetProperty("skins", out var skinsEl))
            foreach (var p in skinsEl.EnumerateObject()) skinEls.Add((p.Name, p.Value));
        foreach (var (_, el) in skinEls)
            foreach (var slot in el.EnumerateObject())
                foreach (var att in slot.Value.EnumerateObject()) NameId(att.Name);
        JsonElement clipsEl = default;
        bool hasClips = root.TryGetProperty("clips", out clipsEl);
        // Clips may show names that no skin defines. They are collected now because the name array
        // is handed to SkeletonData before the clips are read, and because ReadClip indexes
        // nameIds directly and would fail on a missing entry.
        if (hasClips)
            foreach (var clip in clipsEl.EnumerateObject())
                if (clip.Value.TryGetProperty("slots", out var cs))
                    foreach (var slot in cs.EnumerateObject())
                        if (slot.Value.TryGetProperty("show", out var showKeys))
                            foreach (var key in showKeys.EnumerateArray())
                                if (key.GetArrayLength() > 1 && key[1].ValueKind == JsonValueKind.String) NameId(key[1].GetString()!);

        var slotArray = slots.ToArray();
        // An id of -1 means the slot starts out showing nothing.
        for (int i = 0; i < slotArray.Length; i++) slotArray[i].AttachmentId = setupShow[i] == null ? -1 : nameIds[setupShow[i]!];
        var data = new SkeletonData(skeletonName, bones, slotArray, names.ToArray())
        {
            TexturePath = Str(root, "texture") ?? "",
            PixelsPerUnit = root.TryGetProperty("pixelsPerUnit", out var ppu) ? ppu.GetSingle() : 100f,
        };
        if (root.TryGetProperty("textureSize", out var ts))
        {
            // Whole numbers are required here; 512.5 raises FormatException, which is reported as
            // a fault of the file.
            data.TextureWidth = ts[0].GetInt32();
            data.TextureHeight = ts[1].GetInt32();
        }

        foreach (var (skinName, el) in skinEls)
        {
            var skin = data.AddSkin(skinName);
            foreach (var slot in el.EnumerateObject())
            {
                if (!slotIndex.TryGetValue(slot.Name, out var si)) throw Fault(name, $"skin \"{skinName}\" names the unknown slot \"{slot.Name}\"");
                foreach (var att in slot.Value.EnumerateObject())
                    skin.Set(si, nameIds[att.Name], ReadAttachment(att.Name, att.Value, name));
            }
        }

        // Read last, when the bone, slot and name tables are complete.
        if (hasClips)
            foreach (var clip in clipsEl.EnumerateObject())
                data.AddClip(ReadClip(clip.Name, clip.Value, boneIndex, slotIndex, nameIds, slotArray.Length, name));
        return data;
    }

    /// <summary>
    /// Returns the bones in file order, with a parent's index always below its child's.
    /// SkeletonPose.ComputeWorld depends on this, since it multiplies by World[parent] in a single
    /// forward pass.
    /// </summary>
    private static BoneData[] ReadBones(JsonElement root, string file)
    {
        var list = new List<BoneData>();
        var index = new Dictionary<string, int>(StringComparer.Ordinal);
        // At least one bone is required, as the first one serves as the root.
        if (!root.TryGetProperty("bones", out var bonesEl) || bonesEl.GetArrayLength() == 0) throw Fault(file, "no bones");
        foreach (var b in bonesEl.EnumerateArray())
        {
            var boneName = Str(b, "name") ?? throw Fault(file, "a bone without a name");
            var at = Vec(b, "at", Vector2.Zero);
            var size = Vec(b, "size", Vector2.One);
            var bone = new BoneData
            {
                Name = boneName,
                X = at.X,
                Y = at.Y,
                Rotation = b.TryGetProperty("turn", out var turn) ? turn.GetSingle() : 0,
                ScaleX = size.X,
                ScaleY = size.Y,
                Index = list.Count,
            };
            // Null for a missing parent and also for one that is not a string.
            var parent = Str(b, "parent");
            if (parent != null)
            {
                // The index holds just the bones read so far, so a parent further down, an unknown
                // name and a bone naming itself all end here. For root, arm, hand the parents
                // resolve to none, 0 and 1.
                if (!index.TryGetValue(parent, out var pi)) throw Fault(file, $"bone \"{boneName}\" comes before its parent \"{parent}\"");
                bone.ParentIndex = pi;
            }
            else if (list.Count > 0) throw Fault(file, $"bone \"{boneName}\" has no parent; only the first bone is the root");
            // Comes after the parent lookup, which is what keeps a bone from finding itself.
            if (!index.TryAdd(boneName, list.Count)) throw Fault(file, $"two bones named \"{boneName}\"");
            list.Add(bone);
        }
        return list.ToArray();
    }

    /// <summary>
    /// Reads one region of the atlas with its placement on the bone; only "rect" is required, the
    /// rest has defaults.
    /// </summary>
    private static RegionAttachment ReadAttachment(string attName, JsonElement el, string file)
    {
        if (!el.TryGetProperty("rect", out var rect) || rect.GetArrayLength() != 4) throw Fault(file, $"attachment \"{attName}\" has no rect [x, y, w, h]");
        var at = Vec(el, "at", Vector2.Zero);
        var size = Vec(el, "size", Vector2.One);
        var region = new RectF(rect[0].GetSingle(), rect[1].GetSingle(), rect[2].GetSingle(), rect[3].GetSingle());
        var att = new RegionAttachment
        {
            Name = attName,
            Region = region,
            Pivot = Vec(el, "pivot", new Vector2(region.Width / 2, region.Height / 2)),
            X = at.X,
            Y = at.Y,
            Rotation = el.TryGetProperty("turn", out var turn) ? turn.GetSingle() : 0,
            ScaleX = size.X,
            ScaleY = size.Y,
        };
        // Called once region, pivot and placement are all set.
        att.ComputeCorners();
        return att;
    }

    /// <summary>
    /// Gathers one timeline per animated property, then the events, while lastKey follows the
    /// latest time seen so that a clip without a length can take it. Unknown bones, slots and key
    /// kinds are faults rather than being skipped.
    /// </summary>
    private static SkeletonClip ReadClip(string clipName, JsonElement el, Dictionary<string, int> bones, Dictionary<string, int> slots,
        Dictionary<string, int> nameIds, int slotCount, string file)
    {
        var timelines = new List<Timeline>();
        float length = el.TryGetProperty("length", out var len) ? len.GetSingle() : 0;
        float lastKey = 0;
        string where = $"clip \"{clipName}\"";

        if (el.TryGetProperty("bones", out var bonesEl))
            foreach (var bone in bonesEl.EnumerateObject())
            {
                if (!bones.TryGetValue(bone.Name, out var bi)) throw Fault(file, $"{where} names the unknown bone \"{bone.Name}\"");
                foreach (var prop in bone.Value.EnumerateObject())
                {
                    // The width is the number of values a key carries after its time; Keys uses it
                    // to check the key and to find the ease.
                    var (property, width) = prop.Name switch
                    {
                        "turn" => (BoneProperty.Rotate, 1),
                        "move" => (BoneProperty.Translate, 2),
                        "size" => (BoneProperty.Scale, 2),
                        _ => throw Fault(file, $"{where}, bone \"{bone.Name}\": unknown key kind \"{prop.Name}\""),
                    };
                    var (times, eases) = Keys(prop.Value, width, file, where);
                    // Values lie flat, key after key, as BoneTimeline.Apply reads them: with width
                    // 2, key 3 sits at indexes 6 and 7.
                    var values = new float[times.Length * width];
                    int k = 0;
                    foreach (var key in prop.Value.EnumerateArray())
                    {
                        for (int j = 0; j < width; j++) values[k * width + j] = key[1 + j].GetSingle();
                        k++;
                    }
                    timelines.Add(new BoneTimeline(bi, property, times, values, eases));
                    // The last entry is the latest time, because Keys refuses empty lists and
                    // falling times.
                    lastKey = MathF.Max(lastKey, times[^1]);
                }
            }

        if (el.TryGetProperty("slots", out var slotsEl))
            foreach (var slot in slotsEl.EnumerateObject())
            {
                if (!slots.TryGetValue(slot.Name, out var si)) throw Fault(file, $"{where} names the unknown slot \"{slot.Name}\"");
                foreach (var prop in slot.Value.EnumerateObject())
                {
                    // Runs before the kind is looked at, so the array's shape is checked first.
                    // The eases serve "tint"; "show" has no use for them, since attachments change
                    // in steps.
                    var (times, eases) = Keys(prop.Value, 1, file, where);
                    lastKey = MathF.Max(lastKey, times[^1]);
                    if (prop.Name == "tint")
                    {
                        var colors = new Color[times.Length];
                        int k = 0;
                        foreach (var key in prop.Value.EnumerateArray())
                            colors[k++] = Color.TryParseHex(key[1].GetString(), out var c) ? c : throw Fault(file, $"{where}: \"{key[1]}\" is not a colour");
                        timelines.Add(new SlotColorTimeline(si, times, colors, eases));
                    }
                    else if (prop.Name == "show")
                    {
                        var ids = new int[times.Length];
                        int k = 0;
                        // A value that is not a string, such as null, hides the attachment with
                        // -1. Strings are certain to have an id from the scan in Read.
                        foreach (var key in prop.Value.EnumerateArray())
                            ids[k++] = key[1].ValueKind == JsonValueKind.String ? nameIds[key[1].GetString()!] : -1;
                        timelines.Add(new SlotAttachmentTimeline(si, times, ids));
                    }
                    else throw Fault(file, $"{where}, slot \"{slot.Name}\": unknown key kind \"{prop.Name}\"");
                }
            }

        if (el.TryGetProperty("order", out var orderEl))
        {
            // The single value of a key here is the whole array of slot names. An ease is still
            // checked for its spelling but then dropped, as the draw order steps.
            var (times, _) = Keys(orderEl, 1, file, where);
            var orders = new int[times.Length][];
            int k = 0;
            foreach (var key in orderEl.EnumerateArray())
            {
                // A key must list all slots once, because DrawOrderTimeline copies it over the
                // pose's whole draw order. With three slots a, b, c, the list [c, a, b] becomes 2,
                // 0, 1; [c, a, c] fails on the repeat and [c, a] on the count below.
                var order = new int[slotCount];
                var seen = new bool[slotCount];
                int n = 0;
                foreach (var s in key[1].EnumerateArray())
                {
                    var sn = s.GetString() ?? "";
                    if (!slots.TryGetValue(sn, out var si)) throw Fault(file, $"{where}: draw order names the unknown slot \"{sn}\"");
                    if (seen[si] || n >= slotCount) throw Fault(file, $"{where}: draw order lists \"{sn}\" twice");
                    seen[si] = true;
                    order[n++] = si;
                }
                if (n != slotCount) throw Fault(file, $"{where}: a draw order key lists {n} of {slotCount} slots");
                orders[k++] = order;
            }
            timelines.Add(new DrawOrderTimeline(times, orders));
            lastKey = MathF.Max(lastKey, times[^1]);
        }

        // Events go to the clip in file order and count toward lastKey like other keys.
        var events = new List<ClipEvent>();
        if (el.TryGetProperty("events", out var eventsEl))
            foreach (var e in eventsEl.EnumerateArray())
            {
                float t = e[0].GetSingle();
                events.Add(new ClipEvent(t, e[1].GetString() ?? throw Fault(file, $"{where}: an event without a name")));
                lastKey = MathF.Max(lastKey, t);
            }

        // Zero, negative and missing lengths fall back on the latest time: keys up to 0.4 and an
        // event at 0.6 give 0.6. Only a length stated in the file can therefore be exceeded by an
        // event in the check below.
        if (!(length > 0)) length = lastKey;
        // The span walks the list's own storage by reference without copying events; the list must
        // not grow during the loop.
        foreach (ref var e in System.Runtime.InteropServices.CollectionsMarshal.AsSpan(events))
            if (e.Time > length) throw Fault(file, $"{where}: event \"{e.Name}\" at {e.Time} lies past the clip's end {length}");
        return new SkeletonClip(clipName, length, timelines, events);
    }

    /// <summary>
    /// Splits a key array into times and eases and leaves the values to the caller, who may index
    /// them freely because the length of each key has been checked here.
    /// </summary>
    private static (float[] Times, KeyEase[] Eases) Keys(JsonElement keys, int width, string file, string where)
    {
        int n = keys.GetArrayLength();
        if (n == 0) throw Fault(file, $"{where}: a timeline without keys");
        var times = new float[n];
        var eases = new KeyEase[n];
        int k = 0;
        foreach (var key in keys.EnumerateArray())
        {
            if (key.ValueKind != JsonValueKind.Array || key.GetArrayLength() < 1 + width) throw Fault(file, $"{where}: a key needs a time and {width} value(s)");
            times[k] = key[0].GetSingle();
            // Equal times are allowed and make a jump: with keys at 0, 0.5, 0.5 and 1,
            // Timeline.Locate picks the second of the pair at 0.5.
            if (k > 0 && times[k] < times[k - 1]) throw Fault(file, $"{where}: keys out of time order at {times[k]}");
            // The ease follows the values, at index 3 in [0.5, 10, 20, "smooth"], and shapes the
            // stretch from this key to the next. If it is absent or not a string, the stretch is
            // linear.
            eases[k] = key.GetArrayLength() > 1 + width && key[1 + width].ValueKind == JsonValueKind.String ? ParseEase(key[1 + width].GetString()!, file, where) : KeyEase.Linear;
            k++;
        }
        return (times, eases);
    }

    /// <summary>
    /// Spelling and case must match exactly; an unknown word is a fault instead of falling back to
    /// linear.
    /// </summary>
    private static KeyEase ParseEase(string s, string file, string where) => s switch
    {
        "linear" => KeyEase.Linear,
        "step" => KeyEase.Step,
        "smooth" => KeyEase.Smooth,
        "in" => KeyEase.In,
        "out" => KeyEase.Out,
        _ => throw Fault(file, $"{where}: unknown ease \"{s}\""),
    };

    /// <summary>
    /// Missing and wrongly typed values both give null, so the caller decides between a default and
    /// a fault.
    /// </summary>
    private static string? Str(JsonElement el, string prop) =>
        el.TryGetProperty(prop, out var v) && v.ValueKind == JsonValueKind.String ? v.GetString() : null;

    /// <summary>
    /// The fallback covers a missing property only; a present one of the wrong shape throws. No
    /// file name is known here, so it raises InvalidOperationException and lets the public Read add
    /// the name.
    /// </summary>
    private static Vector2 Vec(JsonElement el, string prop, Vector2 fallback)
    {
        if (!el.TryGetProperty(prop, out var v)) return fallback;
        if (v.ValueKind != JsonValueKind.Array || v.GetArrayLength() != 2) throw new InvalidOperationException($"\"{prop}\" must be [x, y], not {v}");
        return new Vector2(v[0].GetSingle(), v[1].GetSingle());
    }

    /// <summary>
    /// Null means no colour was given and lets the caller choose; text that does not parse is a
    /// fault.
    /// </summary>
    private static Color? ReadColor(JsonElement el, string prop, string file)
    {
        var s = Str(el, prop);
        if (s == null) return null;
        return Color.TryParseHex(s, out var c) ? c : throw Fault(file, $"\"{s}\" is not a colour");
    }

    /// <summary>
    /// Builds the exception without throwing it, so callers can write "throw" inside ?? and switch
    /// expressions.
    /// </summary>
    private static SkeletonFormatException Fault(string file, string message) => new($"Skeleton \"{file}\": {message}");
}

/// <summary>A skeleton or frame-animation file that cannot be read; the message names the file and the fault.</summary>
public sealed class SkeletonFormatException : FormatException
{
    /// <summary>
    /// The inner exception is set when a parser fault was wrapped and stays null for faults found
    /// by the checks above.
    /// </summary>
    public SkeletonFormatException(string message, Exception? inner = null) : base(message, inner) { }
}
