using Blockbound.Engine.Rendering;

namespace Blockbound.Engine.Skeleton;

/// <summary>How a value moves from one key to the next.</summary>
public enum KeyEase : byte
{
    Linear,
    /// <summary>Holds the key's value until the next key.</summary>
    Step,
    /// <summary>Slow out of the key and slow into the next.</summary>
    Smooth,
    /// <summary>Starts slow, arrives fast (a wind-up released into a strike).</summary>
    In,
    /// <summary>Starts fast, settles slowly.</summary>
    Out,
}

/// <summary>Keyframes over one pass of a clip, applied to a pose at a time inside the pass.</summary>
public abstract class Timeline
{
    protected Timeline(float[] times, KeyEase[] eases)
    {
        Times = times;
        Eases = eases;
    }

    public float[] Times { get; }
    public KeyEase[] Eases { get; }

    internal abstract void Apply(SkeletonPose pose, float time);

    /// <summary>The last key at or before <paramref name="time"/> (0 before the first) and the eased fraction toward the next one.</summary>
    protected (int Key, float Fraction) Locate(float time)
    {
        var times = Times;
        int n = times.Length;
        if (n == 1 || time <= times[0]) return (0, 0);
        if (time >= times[n - 1]) return (n - 1, 0);
        int lo = 0, hi = n - 1;
        while (hi - lo > 1)
        {
            int mid = (lo + hi) >> 1;
            if (times[mid] <= time) lo = mid;
            else hi = mid;
        }
        float span = times[lo + 1] - times[lo];
        float f = span <= 0 ? 1 : (time - times[lo]) / span;
        return (lo, Ease(Eases[lo], f));
    }

    public static float Ease(KeyEase ease, float f) => ease switch
    {
        KeyEase.Step => 0,
        KeyEase.Smooth => f * f * (3 - 2 * f),
        KeyEase.In => f * f,
        KeyEase.Out => 1 - (1 - f) * (1 - f),
        _ => f,
    };
}

/// <summary>What a bone timeline changes: rotation and translation add to the set-up pose, scale multiplies it.</summary>
public enum BoneProperty : byte
{
    Rotate,
    Translate,
    Scale,
}

public sealed class BoneTimeline : Timeline
{
    /// <param name="values">One value per key for rotation, two (x, y) for translation and scale.</param>
    public BoneTimeline(int bone, BoneProperty property, float[] times, float[] values, KeyEase[] eases) : base(times, eases)
    {
        Bone = bone;
        Property = property;
        Values = values;
    }

    public int Bone { get; }
    public BoneProperty Property { get; }
    public float[] Values { get; }

    internal override void Apply(SkeletonPose pose, float time)
    {
        var (k, f) = Locate(time);
        bool last = k >= Times.Length - 1;
        ref var b = ref pose.Bones[Bone];
        if (Property == BoneProperty.Rotate)
        {
            float v = last ? Values[k] : Values[k] + (Values[k + 1] - Values[k]) * f;
            b.Rotation += v;
            return;
        }
        float x = Values[2 * k], y = Values[2 * k + 1];
        if (!last)
        {
            x += (Values[2 * k + 2] - x) * f;
            y += (Values[2 * k + 3] - y) * f;
        }
        if (Property == BoneProperty.Translate)
        {
            b.X += x;
            b.Y += y;
        }
        else
        {
            b.ScaleX *= x;
            b.ScaleY *= y;
        }
    }
}

/// <summary>A slot's colour (multiplied into its attachment), replacing the set-up colour.</summary>
public sealed class SlotColorTimeline : Timeline
{
    public SlotColorTimeline(int slot, float[] times, Color[] colors, KeyEase[] eases) : base(times, eases)
    {
        Slot = slot;
        Colors = colors;
    }

    public int Slot { get; }
    public Color[] Colors { get; }

    internal override void Apply(SkeletonPose pose, float time)
    {
        var (k, f) = Locate(time);
        pose.SlotColors[Slot] = k >= Times.Length - 1 ? Colors[k] : Color.LerpUnclamped(Colors[k], Colors[k + 1], f);
    }
}

/// <summary>Which attachment a slot shows (an attachment name id, -1 for none); changes step at each key.</summary>
public sealed class SlotAttachmentTimeline : Timeline
{
    public SlotAttachmentTimeline(int slot, float[] times, int[] attachmentIds) : base(times, new KeyEase[times.Length])
    {
        Slot = slot;
        AttachmentIds = attachmentIds;
    }

    public int Slot { get; }
    public int[] AttachmentIds { get; }

    internal override void Apply(SkeletonPose pose, float time) => pose.SlotAttachments[Slot] = AttachmentIds[Locate(time).Key];
}

/// <summary>The order slots are drawn in (back first), a full list of slot indexes per key; changes step at each key.</summary>
public sealed class DrawOrderTimeline : Timeline
{
    public DrawOrderTimeline(float[] times, int[][] orders) : base(times, new KeyEase[times.Length]) => Orders = orders;

    public int[][] Orders { get; }

    internal override void Apply(SkeletonPose pose, float time) => Orders[Locate(time).Key].CopyTo(pose.DrawOrder, 0);
}
