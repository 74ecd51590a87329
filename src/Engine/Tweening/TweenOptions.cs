using System.Numerics;
using Blockbound.Engine.Rendering;

namespace Blockbound.Engine.Tweening;

/// <summary>
/// Options of tweens and sequences, set right after making one; each returns the handle it was
/// given. On an inactive handle they do nothing. Timing options (delay, loops, update kind, speed
/// basis) cannot change once a tween is in a sequence, which has laid it out already.
/// </summary>
public static class TweenOptions
{
    /// <summary>Seconds before the tween begins (counted in its own time: scaled or not, times its speed).</summary>
    public static T SetDelay<T>(this T handle, float seconds) where T : struct, ITweenHandle
    {
        if (!(seconds >= 0) || float.IsInfinity(seconds)) throw new ArgumentOutOfRangeException(nameof(seconds), seconds, "A delay must be a finite number of seconds, not below 0");
        if (Timing(handle) is { } c) c.Delay = seconds;
        return handle;
    }

    /// <summary>The tween's own time factor: 2 plays twice as fast, 0 holds it.</summary>
    public static T SetSpeed<T>(this T handle, float factor) where T : struct, ITweenHandle
    {
        if (!(factor >= 0) || float.IsInfinity(factor)) throw new ArgumentOutOfRangeException(nameof(factor), factor, "A speed factor must be finite and not below 0");
        if (handle.Tween.Live is { } c) c.Speed = factor;
        return handle;
    }

    /// <summary>
    /// Reads the duration given at creation as units per second (of distance, degrees, path length or
    /// colour); the length follows from the distance when the tween begins.
    /// </summary>
    public static T SetSpeedBased<T>(this T handle, bool speedBased = true) where T : struct, ITweenHandle
    {
        if (Timing(handle) is not { } c) return handle;
        if (c is not Tweener) throw new InvalidOperationException("A sequence takes its length from its content; it cannot be speed-based");
        if (speedBased && c.Duration <= 0) throw new InvalidOperationException("A speed-based tween needs a speed above 0 where its duration goes");
        c.SpeedBased = speedBased;
        return handle;
    }

    /// <summary>Unscaled time runs on while the time scale is 0 (pause screens, overlays).</summary>
    public static T SetUnscaled<T>(this T handle, bool unscaled = true) where T : struct, ITweenHandle
    {
        if (Timing(handle) is { } c) c.Unscaled = unscaled;
        return handle;
    }

    /// <summary>Which pass advances the tween.</summary>
    public static T SetUpdate<T>(this T handle, UpdateKind kind) where T : struct, ITweenHandle
    {
        if (kind < UpdateKind.Frame || kind > UpdateKind.Manual) throw new ArgumentOutOfRangeException(nameof(kind), kind, "Not an update kind");
        if (Timing(handle) is { } c) c.Runner.MoveToKind(c, kind);
        return handle;
    }

    public static T SetUpdate<T>(this T handle, UpdateKind kind, bool unscaled) where T : struct, ITweenHandle =>
        handle.SetUpdate(kind).SetUnscaled(unscaled);

    /// <summary><paramref name="count"/> loops in all (1 plays once, -1 loops until killed).</summary>
    public static T SetLoops<T>(this T handle, int count, LoopType type = LoopType.Restart) where T : struct, ITweenHandle
    {
        if (count < -1) throw new ArgumentOutOfRangeException(nameof(count), count, "A loop count is -1 (endless) or at least 0");
        if (type < LoopType.Restart || type > LoopType.Incremental) throw new ArgumentOutOfRangeException(nameof(type), type, "Not a loop type");
        if (Timing(handle) is { } c)
        {
            c.Loops = count == 0 ? 1 : count;
            c.LoopType = type;
        }
        return handle;
    }

    /// <summary>Off: the tween stays, complete, after its end, to be played backwards or restarted; kill it yourself.</summary>
    public static T SetAutoKill<T>(this T handle, bool autoKill) where T : struct, ITweenHandle
    {
        if (handle.Tween.Live is { } c) c.AutoKill = autoKill;
        return handle;
    }

    /// <summary>The ease by number; see <see cref="Eases"/> for the shape and period parameters.</summary>
    public static T SetEase<T>(this T handle, Ease ease, float shape = float.NaN, float period = float.NaN) where T : struct, ITweenHandle
    {
        if (!Eases.IsDefined(ease)) throw new ArgumentOutOfRangeException(nameof(ease), ease, "Not an ease number (0 to 37)");
        if (handle.Tween.Live is { } c)
        {
            c.Ease = ease;
            c.EaseShape = shape;
            c.EasePeriod = period;
        }
        return handle;
    }

    /// <summary>A custom ease curve (ease number 37).</summary>
    public static T SetEase<T>(this T handle, EaseCurve curve) where T : struct, ITweenHandle
    {
        ArgumentNullException.ThrowIfNull(curve);
        if (handle.Tween.Live is { } c)
        {
            c.Ease = Ease.Custom;
            c.Curve = curve;
        }
        return handle;
    }

    public static T SetId<T>(this T handle, int id) where T : struct, ITweenHandle
    {
        if (handle.Tween.Live is { } c)
        {
            c.IntId = id;
            c.HasIntId = true;
        }
        return handle;
    }

    public static T SetId<T>(this T handle, string? id) where T : struct, ITweenHandle
    {
        if (handle.Tween.Live is { } c) c.StringId = id;
        return handle;
    }

    /// <summary>
    /// The object the tween belongs to: kills by target and by subtree find it by this, and it stops
    /// when this object is destroyed. Property tweens have their target already.
    /// </summary>
    public static T SetTarget<T>(this T handle, object? target) where T : struct, ITweenHandle
    {
        if (handle.Tween.Live is { } c) c.SetTarget(target);
        return handle;
    }

    public static T OnStart<T>(this T handle, Action? callback) where T : struct, ITweenHandle
    {
        if (handle.Tween.Live is { } c) c.OnStart = callback;
        return handle;
    }

    public static T OnUpdate<T>(this T handle, Action? callback) where T : struct, ITweenHandle
    {
        if (handle.Tween.Live is { } c) c.OnUpdate = callback;
        return handle;
    }

    /// <summary>At the end of every loop, and when playing backwards reaches the start.</summary>
    public static T OnStepComplete<T>(this T handle, Action? callback) where T : struct, ITweenHandle
    {
        if (handle.Tween.Live is { } c) c.OnStepComplete = callback;
        return handle;
    }

    public static T OnComplete<T>(this T handle, Action? callback) where T : struct, ITweenHandle
    {
        if (handle.Tween.Live is { } c) c.OnComplete = callback;
        return handle;
    }

    /// <summary>When the tween is killed, by a kill call, after its completion, or because its target died.</summary>
    public static T OnKill<T>(this T handle, Action? callback) where T : struct, ITweenHandle
    {
        if (handle.Tween.Live is { } c) c.OnKill = callback;
        return handle;
    }

    // --- value tweens only -------------------------------------------------------------------------

    /// <summary>The end value counts from the start: "by" rather than "to".</summary>
    public static Tween SetRelative(this Tween handle, bool relative = true)
    {
        if (Values(handle) is { } t) t.Relative = relative;
        return handle;
    }

    /// <summary>Starts from <paramref name="value"/> instead of the target's value, put on the target at once unless told not to.</summary>
    public static Tween StartFrom(this Tween handle, float value, bool applyNow = true) => StartFrom(handle, Tweener.Pack(value), applyNow);

    public static Tween StartFrom(this Tween handle, Vector2 value, bool applyNow = true) => StartFrom(handle, Tweener.Pack(value), applyNow);

    public static Tween StartFrom(this Tween handle, Vector3 value, bool applyNow = true) => StartFrom(handle, Tweener.Pack(value), applyNow);

    public static Tween StartFrom(this Tween handle, Color value, bool applyNow = true) => StartFrom(handle, Tweener.Pack(value), applyNow);

    private static Tween StartFrom(Tween handle, Vector4 value, bool applyNow)
    {
        if (Values(handle) is not { } t) return handle;
        if (t.Started) throw new InvalidOperationException("The tween has begun: its start is taken");
        t.HasStart = true;
        t.StartValue = value;
        if (applyNow && t.Property != TweenProperty.Value && t.TargetAlive()) t.Write(value);
        return handle;
    }

    private static Tweener? Values(Tween handle)
    {
        var c = handle.Live;
        if (c == null) return null;
        return c as Tweener ?? throw new InvalidOperationException("This option is for single tweens, not sequences");
    }

    private static TweenCore? Timing<T>(T handle) where T : struct, ITweenHandle
    {
        var c = handle.Tween.Live;
        if (c is { Parent: not null }) throw new InvalidOperationException("The tween is in a sequence already: set its timing before adding it");
        return c;
    }
}
