/*
 * Moves a target along the motions that are not a plain line between two values: jumps, paths and
 * shakes. BuildPath prepares the point and length lists once the start is known; ApplyJump,
 * ApplyPath and ApplyShake then turn an eased progress into a position, rotation or scale. They
 * work from From and the stored lists, not from the last written value, so a step depends on its
 * progress alone.
 */
using System.Numerics;

namespace Blockbound.Engine.Tweening;

internal sealed partial class Tweener
{
    private void WritePosition(Vector3 p)
    {
        var t = TargetTransform;
        if (Property is TweenProperty.Jump or TweenProperty.Path && t.Parent != null) t.Position = p;
        else t.LocalPosition = p;
    }

    /// <summary>Straight from start to end with <see cref="JumpCount"/> arcs of height <see cref="JumpPower"/> on top.</summary>
    private void ApplyJump(int loop, float eased)
    {
        float k = LoopType == LoopType.Incremental ? loop + eased : eased;
        var p = V3(From) + V3(Change) * k;
        float progress = Math.Clamp(eased, 0f, 1f) * JumpCount;
        // With 2 jumps and eased 0.25, progress is 0.5, so arc is 0.5 and the height is the full
        // JumpPower.
        float arc = progress >= JumpCount ? 0f : progress - MathF.Floor(progress);
        p.Y += JumpPower * 4f * arc * (1f - arc);
        WritePosition(p);
    }

    /// <summary>
    /// Edits Points in place, so it must run once per filling of the list; a second run would
    /// insert another start.
    /// </summary>
    private void BuildPath()
    {
        var points = Points;
        var start = V3(From);
        if (Relative)
            for (int i = 0; i < points.Count; i++) points[i] += start;
        points.Insert(0, start);
        var lengths = Lengths;
        lengths.Clear();
        float total = 0f;
        lengths.Add(0f);
        for (int i = 1; i < points.Count; i++)
        {
            total += Vector3.Distance(points[i - 1], points[i]);
            lengths.Add(total);
        }
    }

    /// <summary>Along the straight segments at even speed: progress is a share of the path's length.</summary>
    private void ApplyPath(int loop, float eased)
    {
        var points = Points;
        var lengths = Lengths;
        int last = points.Count - 1;
        float total = lengths[last];
        Vector3 p;
        if (total <= 0f) p = points[last];
        else
        {
            float d = Math.Clamp(eased, 0f, 1f) * total;
            // Keeps lengths[lo] <= d. With lengths 0, 3, 10 and d = 5, it ends at lo = 1, hi = 2,
            // and the lerp share is 2/7.
            int lo = 0, hi = last;
            while (hi - lo > 1)
            {
                int mid = (lo + hi) >> 1;
                if (lengths[mid] <= d) lo = mid; else hi = mid;
            }
            float segment = lengths[hi] - lengths[lo];
            p = segment <= 0f ? points[hi] : Vector3.Lerp(points[lo], points[hi], (d - lengths[lo]) / segment);
        }
        if (LoopType == LoopType.Incremental) p += (points[last] - points[0]) * loop;
        WritePosition(p);
    }

    /// <summary>Between the precomputed offsets; the first and last are zero, so it starts and ends at rest.</summary>
    private void ApplyShake(float eased)
    {
        var offsets = Points;
        int n = offsets.Count - 1;
        Vector3 offset;
        float x = Math.Clamp(eased, 0f, 1f) * n;
        int k = (int)x;
        // At full progress k is n, and offsets[k + 1] would lie past the end.
        offset = k >= n ? offsets[n] : Vector3.Lerp(offsets[k], offsets[k + 1], x - k);
        var value = V3(From) + offset;
        var t = TargetTransform;
        switch (Property)
        {
            case TweenProperty.ShakePosition: t.LocalPosition = value; break;
            case TweenProperty.ShakeRotation: t.LocalEulerAngles = value; break;
            default: t.LocalScale = value; break;
        }
    }
}
