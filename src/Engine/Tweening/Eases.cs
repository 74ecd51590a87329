namespace Blockbound.Engine.Tweening;

/// <summary>
/// The ease functions of <see cref="Ease"/>. Each maps a time fraction in [0, 1] to a progress
/// fraction. The shape parameter is the overshoot of the back eases (default 1.70158), the
/// amplitude of the elastic eases (default 1, at least 1) and the number of flashes of the flash
/// eases (default 3); the period belongs to the elastic eases (default 0.3, 0.45 for InOut).
/// NaN picks the default.
/// </summary>
public static class Eases
{
    /// <summary>The ease of a tween that sets none, and what <see cref="Ease.Unset"/> plays.</summary>
    public const Ease Default = Ease.OutQuad;

    public const float DefaultOvershoot = 1.70158f;
    public const float DefaultFlashes = 3f;

    private const float HalfPi = MathF.PI / 2f;
    private const float TwoPi = MathF.PI * 2f;

    /// <summary>Evaluates <paramref name="ease"/> at <paramref name="t"/> (clamped to [0, 1]).</summary>
    public static float Evaluate(Ease ease, float t, float shape = float.NaN, float period = float.NaN, EaseCurve? curve = null)
    {
        t = Math.Clamp(t, 0f, 1f);
        switch (ease)
        {
            case Ease.Unset: return Evaluate(Default, t, shape, period, curve);
            case Ease.Zero: return 1f;
            case Ease.Custom: return curve == null ? t : curve.Evaluate(t);
            case Ease.Flash: return Flash(t, shape);
            case Ease.InFlash: return Flash(t * t, shape);
            case Ease.OutFlash: return Flash(1f - (1f - t) * (1f - t), shape);
            case Ease.InOutFlash: return Flash(InOutQuad(t), shape);
        }
        // The classic curves meet their ends exactly; rounding in the formulas must not move them.
        if (t <= 0f) return 0f;
        if (t >= 1f) return 1f;
        return ease switch
        {
            Ease.Linear => t,
            Ease.InSine => 1f - MathF.Cos(t * HalfPi),
            Ease.OutSine => MathF.Sin(t * HalfPi),
            Ease.InOutSine => -(MathF.Cos(MathF.PI * t) - 1f) / 2f,
            Ease.InQuad => t * t,
            Ease.OutQuad => 1f - (1f - t) * (1f - t),
            Ease.InOutQuad => InOutQuad(t),
            Ease.InCubic => t * t * t,
            Ease.OutCubic => 1f - Pow(1f - t, 3),
            Ease.InOutCubic => t < 0.5f ? 4f * t * t * t : 1f - Pow(-2f * t + 2f, 3) / 2f,
            Ease.InQuart => Pow(t, 4),
            Ease.OutQuart => 1f - Pow(1f - t, 4),
            Ease.InOutQuart => t < 0.5f ? 8f * Pow(t, 4) : 1f - Pow(-2f * t + 2f, 4) / 2f,
            Ease.InQuint => Pow(t, 5),
            Ease.OutQuint => 1f - Pow(1f - t, 5),
            Ease.InOutQuint => t < 0.5f ? 16f * Pow(t, 5) : 1f - Pow(-2f * t + 2f, 5) / 2f,
            Ease.InExpo => MathF.Pow(2f, 10f * t - 10f),
            Ease.OutExpo => 1f - MathF.Pow(2f, -10f * t),
            Ease.InOutExpo => t < 0.5f ? MathF.Pow(2f, 20f * t - 10f) / 2f : (2f - MathF.Pow(2f, -20f * t + 10f)) / 2f,
            Ease.InCirc => 1f - MathF.Sqrt(1f - t * t),
            Ease.OutCirc => MathF.Sqrt(1f - (t - 1f) * (t - 1f)),
            Ease.InOutCirc => t < 0.5f
                ? (1f - MathF.Sqrt(1f - 4f * t * t)) / 2f
                : (MathF.Sqrt(1f - Pow(-2f * t + 2f, 2)) + 1f) / 2f,
            Ease.InElastic => InElastic(t, shape, period, 0.3f),
            Ease.OutElastic => 1f - InElastic(1f - t, shape, period, 0.3f),
            Ease.InOutElastic => t < 0.5f
                ? InElastic(2f * t, shape, period, 0.45f) / 2f
                : 1f - InElastic(2f - 2f * t, shape, period, 0.45f) / 2f,
            Ease.InBack => InBack(t, shape),
            Ease.OutBack => 1f - InBack(1f - t, shape),
            Ease.InOutBack => t < 0.5f
                ? InBack(2f * t, Overshoot(shape) * 1.525f) / 2f
                : 1f - InBack(2f - 2f * t, Overshoot(shape) * 1.525f) / 2f,
            Ease.InBounce => 1f - OutBounce(1f - t),
            Ease.OutBounce => OutBounce(t),
            Ease.InOutBounce => t < 0.5f ? (1f - OutBounce(1f - 2f * t)) / 2f : (1f + OutBounce(2f * t - 1f)) / 2f,
            _ => throw new ArgumentOutOfRangeException(nameof(ease), ease, "Not an ease number"),
        };
    }

    /// <summary>True when <paramref name="ease"/> is one of the defined numbers.</summary>
    public static bool IsDefined(Ease ease) => ease >= Ease.Unset && ease <= Ease.Custom;

    private static float Pow(float v, int n)
    {
        float r = v;
        for (int i = 1; i < n; i++) r *= v;
        return r;
    }

    private static float InOutQuad(float t) => t < 0.5f ? 2f * t * t : 1f - Pow(-2f * t + 2f, 2) / 2f;

    private static float Overshoot(float shape) => float.IsNaN(shape) ? DefaultOvershoot : shape;

    private static float InBack(float t, float shape)
    {
        float s = Overshoot(shape);
        return t * t * ((s + 1f) * t - s);
    }

    // Penner's elastic, in the form that starts at 0 and ends at 1 for any amplitude >= 1.
    private static float InElastic(float t, float shape, float period, float defaultPeriod)
    {
        if (t <= 0f) return 0f;
        if (t >= 1f) return 1f;
        float p = float.IsNaN(period) || period <= 0f ? defaultPeriod : period;
        float a = float.IsNaN(shape) || shape < 1f ? 1f : shape;
        float s = p / TwoPi * MathF.Asin(1f / a);
        float u = t - 1f;
        return -(a * MathF.Pow(2f, 10f * u) * MathF.Sin((u - s) * TwoPi / p));
    }

    private static float OutBounce(float t)
    {
        const float n = 7.5625f, d = 2.75f;
        if (t < 1f / d) return n * t * t;
        if (t < 2f / d) { t -= 1.5f / d; return n * t * t + 0.75f; }
        if (t < 2.5f / d) { t -= 2.25f / d; return n * t * t + 0.9375f; }
        t -= 2.625f / d;
        return n * t * t + 0.984375f;
    }

    // A triangle wave of n half-waves: 0 -> 1 -> 0 -> ...; odd n ends on 1, even n on 0.
    private static float Flash(float t, float shape)
    {
        int n = float.IsNaN(shape) ? (int)DefaultFlashes : Math.Max(1, (int)MathF.Round(shape));
        float x = t * n;
        int k = (int)MathF.Floor(x);
        if (k >= n) return (n & 1) == 1 ? 1f : 0f;
        float s = x - k;
        return (k & 1) == 0 ? s : 1f - s;
    }
}
