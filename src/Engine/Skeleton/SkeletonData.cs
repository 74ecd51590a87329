using System.Numerics;
using Blockbound.Engine.Rendering;

namespace Blockbound.Engine.Skeleton;

/// <summary>How a part is blended over what lies behind it.</summary>
public enum PartBlend : byte
{
    Normal,
    Additive,
}

/// <summary>A bone in the set-up pose: place relative to its parent, in skeleton pixels (y up) and degrees.</summary>
public sealed class BoneData
{
    public required string Name { get; init; }
    public int Index { get; internal set; }
    /// <summary>-1 for the root.</summary>
    public int ParentIndex { get; internal set; } = -1;
    public float X { get; init; }
    public float Y { get; init; }
    public float Rotation { get; init; }
    public float ScaleX { get; init; } = 1;
    public float ScaleY { get; init; } = 1;
}

/// <summary>A place in the draw order that shows one attachment of its bone at a time, tinted.</summary>
public sealed class SlotData
{
    public required string Name { get; init; }
    public int Index { get; internal set; }
    public int BoneIndex { get; internal set; }
    /// <summary>Attachment shown in the set-up pose (an index into <see cref="SkeletonData.AttachmentNames"/>), -1 for none.</summary>
    public int AttachmentId { get; internal set; } = -1;
    public Color Color { get; init; } = Color.White;
    public PartBlend Blend { get; init; }
}

/// <summary>
/// A picture cut from the skeleton's atlas, placed on its slot's bone: the region in atlas pixels
/// (origin top left), the pivot inside the region that sits on the placement point, and the placement
/// (offset, rotation, scale) relative to the bone.
/// </summary>
public sealed class RegionAttachment
{
    private readonly Vector2[] _corners = new Vector2[4];

    public required string Name { get; init; }
    public RectF Region { get; init; }
    public Vector2 Pivot { get; init; }
    public float X { get; init; }
    public float Y { get; init; }
    public float Rotation { get; init; }
    public float ScaleX { get; init; } = 1;
    public float ScaleY { get; init; } = 1;

    /// <summary>Top-left, top-right, bottom-right, bottom-left corners in bone space (skeleton pixels, y up).</summary>
    public ReadOnlySpan<Vector2> Corners => _corners;

    internal void ComputeCorners()
    {
        float left = -Pivot.X, right = Region.Width - Pivot.X;
        float top = Pivot.Y, bottom = Pivot.Y - Region.Height;
        var m = Matrix3x2.CreateScale(ScaleX, ScaleY) * Matrix3x2.CreateRotation(Rotation * MathF.PI / 180f) * Matrix3x2.CreateTranslation(X, Y);
        _corners[0] = Vector2.Transform(new Vector2(left, top), m);
        _corners[1] = Vector2.Transform(new Vector2(right, top), m);
        _corners[2] = Vector2.Transform(new Vector2(right, bottom), m);
        _corners[3] = Vector2.Transform(new Vector2(left, bottom), m);
    }
}

/// <summary>A set of attachments by slot and attachment name; a skeleton's look. Lookups fall back to the default skin.</summary>
public sealed class SkinData
{
    private readonly RegionAttachment?[] _table;
    private readonly int _nameCount;

    internal SkinData(string name, int slotCount, int nameCount)
    {
        Name = name;
        _nameCount = nameCount;
        _table = new RegionAttachment?[Math.Max(1, slotCount * nameCount)];
    }

    public string Name { get; }

    public RegionAttachment? Get(int slot, int attachmentId) =>
        attachmentId < 0 || attachmentId >= _nameCount ? null : _table[slot * _nameCount + attachmentId];

    internal void Set(int slot, int attachmentId, RegionAttachment attachment) => _table[slot * _nameCount + attachmentId] = attachment;

    internal IEnumerable<RegionAttachment> All => _table.Where(static a => a != null)!;
}

/// <summary>
/// A loaded skeleton: bones (parents before children), slots in set-up draw order, skins, the clips
/// by name, and the atlas texture the attachments are cut from. Shared by every instance; an
/// <see cref="AnimatedSkeleton"/> holds the per-instance pose and player.
/// </summary>
public sealed class SkeletonData : IClipLibrary
{
    private readonly Dictionary<string, int> _boneIndex = new(StringComparer.Ordinal);
    private readonly Dictionary<string, int> _slotIndex = new(StringComparer.Ordinal);
    private readonly Dictionary<string, int> _attachmentIds = new(StringComparer.Ordinal);
    private readonly Dictionary<string, SkinData> _skins = new(StringComparer.Ordinal);
    private readonly Dictionary<string, SkeletonClip> _clips = new(StringComparer.Ordinal);

    internal SkeletonData(string name, BoneData[] bones, SlotData[] slots, string[] attachmentNames)
    {
        Name = name;
        Bones = bones;
        Slots = slots;
        AttachmentNames = attachmentNames;
        for (int i = 0; i < bones.Length; i++) _boneIndex[bones[i].Name] = i;
        for (int i = 0; i < slots.Length; i++) _slotIndex[slots[i].Name] = i;
        for (int i = 0; i < attachmentNames.Length; i++) _attachmentIds[attachmentNames[i]] = i;
        DefaultSkin = new SkinData("default", slots.Length, attachmentNames.Length);
        _skins[DefaultSkin.Name] = DefaultSkin;
    }

    public string Name { get; }

    /// <summary>Resource path of the atlas picture (no extension).</summary>
    public string TexturePath { get; internal set; } = "";

    public int TextureWidth { get; internal set; }

    public int TextureHeight { get; internal set; }

    /// <summary>Skeleton pixels per world unit.</summary>
    public float PixelsPerUnit { get; internal set; } = 100f;

    public IReadOnlyList<BoneData> Bones { get; }

    public IReadOnlyList<SlotData> Slots { get; }

    /// <summary>Every attachment name of the skeleton; timelines and skins refer to them by index.</summary>
    public IReadOnlyList<string> AttachmentNames { get; }

    public SkinData DefaultSkin { get; }

    public IEnumerable<SkinData> Skins => _skins.Values;

    public IEnumerable<SkeletonClip> Clips => _clips.Values;

    public int FindBone(string name) => _boneIndex.TryGetValue(name, out var i) ? i : -1;

    public int FindSlot(string name) => _slotIndex.TryGetValue(name, out var i) ? i : -1;

    public int FindAttachmentId(string name) => _attachmentIds.TryGetValue(name, out var i) ? i : -1;

    public SkinData? FindSkin(string name) => _skins.TryGetValue(name, out var s) ? s : null;

    public SkeletonClip? FindAnimation(string name) => _clips.TryGetValue(name, out var c) ? c : null;

    public AnimationClip? FindClip(string name) => FindAnimation(name);

    internal SkinData AddSkin(string name)
    {
        if (_skins.TryGetValue(name, out var s)) return s;
        s = new SkinData(name, Slots.Count, AttachmentNames.Count);
        _skins[name] = s;
        return s;
    }

    internal void AddClip(SkeletonClip clip) => _clips[clip.Name] = clip;

    public override string ToString() => $"skeleton {Name}: {Bones.Count} bones, {Slots.Count} slots, {_clips.Count} clips";
}
