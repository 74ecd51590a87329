namespace Blockbound.Engine.Tweening;

/// <summary>One key of an <see cref="EaseCurve"/>: a time, a value and the slopes on either side.</summary>
public readonly record struct CurveKey(float Time, float Value, float InTangent, float OutTangent)
{
    /// <summary>A key whose slopes follow its neighbours (a smooth curve through the points).</summary>
    public CurveKey(float time, float value) : this(time, value, float.NaN, float.NaN) { }
}

/// <summary>
/// A custom ease: a curve through keys, cubic (Hermite) between neighbours, flat before the first
/// and after the last key. Immutable once made, so tweens can share one.
/// </summary>
public sealed class EaseCurve
{
    private readonly CurveKey[] _keys;

    public EaseCurve(params CurveKey[] keys)
    {
        ArgumentNullException.ThrowIfNull(keys);
        if (keys.Length == 0) throw new ArgumentException("An ease curve needs at least one key", nameof(keys));
        foreach (var k in keys)
            if (!float.IsFinite(k.Time) || !float.IsFinite(k.Value))
                throw new ArgumentException($"Ease curve key ({k.Time}, {k.Value}) is not a finite point", nameof(keys));
        _keys = (CurveKey[])keys.Clone();
        Array.Sort(_keys, static (a, b) => a.Time.CompareTo(b.Time));
        for (int i = 0; i < _keys.Length; i++)
        {
            var k = _keys[i];
            float auto = AutoSlope(i);
            _keys[i] = k with
            {
                InTangent = float.IsNaN(k.InTangent) ? auto : k.InTangent,
                OutTangent = float.IsNaN(k.OutTangent) ? auto : k.OutTangent,
            };
        }
    }

    /// <summary>The straight line from (0, 0) to (1, 1).</summary>
    public static EaseCurve Linear() => new(new CurveKey(0, 0, 1, 1), new CurveKey(1, 1, 1, 1));

    public IReadOnlyList<CurveKey> Keys => _keys;

    public float Evaluate(float t)
    {
        var keys = _keys;
        if (t <= keys[0].Time) return keys[0].Value;
        int last = keys.Length - 1;
        if (t >= keys[last].Time) return keys[last].Value;
        int lo = 0, hi = last;
        while (hi - lo > 1)
        {
            int mid = (lo + hi) >> 1;
            if (keys[mid].Time <= t) lo = mid; else hi = mid;
        }
        var a = keys[lo];
        var b = keys[hi];
        float dt = b.Time - a.Time;
        if (dt <= 0f) return b.Value;
        float u = (t - a.Time) / dt;
        float u2 = u * u, u3 = u2 * u;
        float h00 = 2 * u3 - 3 * u2 + 1, h10 = u3 - 2 * u2 + u, h01 = -2 * u3 + 3 * u2, h11 = u3 - u2;
        return h00 * a.Value + h10 * dt * a.OutTangent + h01 * b.Value + h11 * dt * b.InTangent;
    }

    private float AutoSlope(int i)
    {
        var keys = _keys;
        if (keys.Length == 1) return 0f;
        var prev = keys[Math.Max(0, i - 1)];
        var next = keys[Math.Min(keys.Length - 1, i + 1)];
        float dt = next.Time - prev.Time;
        return dt <= 0f ? 0f : (next.Value - prev.Value) / dt;
    }
}
