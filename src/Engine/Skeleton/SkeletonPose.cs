using System.Numerics;
using Blockbound.Engine.Rendering;

namespace Blockbound.Engine.Skeleton;

/// <summary>A bone's local values in the current pose.</summary>
public struct BonePose
{
    public float X, Y, Rotation, ScaleX, ScaleY;
}

/// <summary>
/// The pose of one skeleton instance: local bone values, bone-to-skeleton transforms (skeleton pixels,
/// y up), each slot's attachment and colour, and the draw order. Arrays are sized once.
/// </summary>
public sealed class SkeletonPose
{
    public SkeletonPose(SkeletonData data)
    {
        Data = data;
        Bones = new BonePose[data.Bones.Count];
        World = new Matrix3x2[data.Bones.Count];
        SlotAttachments = new int[data.Slots.Count];
        SlotColors = new Color[data.Slots.Count];
        DrawOrder = new int[data.Slots.Count];
        ResetToSetup();
        ComputeWorld();
    }

    public SkeletonData Data { get; }

    public BonePose[] Bones { get; }

    /// <summary>Bone-to-skeleton matrices, valid after <see cref="ComputeWorld"/>.</summary>
    public Matrix3x2[] World { get; }

    /// <summary>Attachment name id per slot, -1 for none.</summary>
    public int[] SlotAttachments { get; }

    public Color[] SlotColors { get; }

    /// <summary>Slot indexes, back to front.</summary>
    public int[] DrawOrder { get; }

    public void ResetToSetup()
    {
        var bones = Data.Bones;
        for (int i = 0; i < bones.Count; i++)
        {
            var b = bones[i];
            Bones[i] = new BonePose { X = b.X, Y = b.Y, Rotation = b.Rotation, ScaleX = b.ScaleX, ScaleY = b.ScaleY };
        }
        var slots = Data.Slots;
        for (int i = 0; i < slots.Count; i++)
        {
            SlotAttachments[i] = slots[i].AttachmentId;
            SlotColors[i] = slots[i].Color;
            DrawOrder[i] = i;
        }
    }

    /// <summary>Composes each bone's local transform with its parent's (parents come first).</summary>
    public void ComputeWorld()
    {
        var bones = Data.Bones;
        for (int i = 0; i < bones.Count; i++)
        {
            ref var p = ref Bones[i];
            var local = Local(p);
            int parent = bones[i].ParentIndex;
            World[i] = parent < 0 ? local : local * World[parent];
        }
    }

    private static Matrix3x2 Local(in BonePose p)
    {
        float r = p.Rotation * (MathF.PI / 180f);
        float c = MathF.Cos(r), s = MathF.Sin(r);
        // scale, then rotate, then translate (row vectors)
        return new Matrix3x2(c * p.ScaleX, s * p.ScaleX, -s * p.ScaleY, c * p.ScaleY, p.X, p.Y);
    }

    /// <summary>A bone's origin in skeleton pixels.</summary>
    public Vector2 BonePosition(int bone) => World[bone].Translation;
}
