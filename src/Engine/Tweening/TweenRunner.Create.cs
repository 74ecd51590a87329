using System.Numerics;
using Blockbound.Engine.Rendering;

namespace Blockbound.Engine.Tweening;

public sealed partial class TweenRunner
{
    // --- getter and setter closures ----------------------------------------------------------------

    /// <summary>Tweens whatever <paramref name="getter"/> reads to <paramref name="end"/> through <paramref name="setter"/>.</summary>
    public Tween To(Func<float> getter, Action<float> setter, float end, float duration) =>
        Closure(getter, setter, ValueKind.Float, Tweener.Pack(end), duration);

    public Tween To(Func<Vector2> getter, Action<Vector2> setter, Vector2 end, float duration) =>
        Closure(getter, setter, ValueKind.Vector2, Tweener.Pack(end), duration);

    public Tween To(Func<Vector3> getter, Action<Vector3> setter, Vector3 end, float duration) =>
        Closure(getter, setter, ValueKind.Vector3, Tweener.Pack(end), duration);

    public Tween To(Func<Color> getter, Action<Color> setter, Color end, float duration) =>
        Closure(getter, setter, ValueKind.Color, Tweener.Pack(end), duration);

    private Tween Closure(Delegate getter, Delegate setter, ValueKind kind, Vector4 end, float duration)
    {
        ArgumentNullException.ThrowIfNull(getter);
        ArgumentNullException.ThrowIfNull(setter);
        var t = TakeTweener(TweenProperty.Closure, kind, null, duration);
        t.Getter = getter;
        t.Setter = setter;
        t.To = end;
        return new Tween(t);
    }

    // --- getter and setter on a target ---------------------------------------------------------------

    /// <summary>
    /// Tweens a property of <paramref name="target"/>. With static lambdas nothing is allocated, which
    /// makes this the base for property tweens of other layers (UI rectangles, canvas groups). The
    /// target is the tween's target: kills by target or subtree reach it, and it stops when the target dies.
    /// </summary>
    public Tween To<TTarget>(TTarget target, Func<TTarget, float> getter, Action<TTarget, float> setter, float end, float duration)
        where TTarget : class =>
        Accessor<TTarget, float>(target, getter, setter, ValueKind.Float, Tweener.Pack(end), duration, Axis.XYZ);

    /// <param name="axes">The components written (<see cref="Axis.X"/>, <see cref="Axis.Y"/> or both); the other keeps its value.</param>
    public Tween To<TTarget>(TTarget target, Func<TTarget, Vector2> getter, Action<TTarget, Vector2> setter, Vector2 end, float duration, Axis axes = Axis.XYZ)
        where TTarget : class =>
        Accessor<TTarget, Vector2>(target, getter, setter, ValueKind.Vector2, Tweener.Pack(end), duration, axes);

    public Tween To<TTarget>(TTarget target, Func<TTarget, Vector3> getter, Action<TTarget, Vector3> setter, Vector3 end, float duration, Axis axes = Axis.XYZ)
        where TTarget : class =>
        Accessor<TTarget, Vector3>(target, getter, setter, ValueKind.Vector3, Tweener.Pack(end), duration, axes);

    public Tween To<TTarget>(TTarget target, Func<TTarget, Color> getter, Action<TTarget, Color> setter, Color end, float duration)
        where TTarget : class =>
        Accessor<TTarget, Color>(target, getter, setter, ValueKind.Color, Tweener.Pack(end), duration, Axis.XYZ);

    private Tween Accessor<TTarget, TValue>(TTarget target, Func<TTarget, TValue> getter, Action<TTarget, TValue> setter,
        ValueKind kind, Vector4 end, float duration, Axis axes) where TTarget : class
    {
        ArgumentNullException.ThrowIfNull(target);
        ArgumentNullException.ThrowIfNull(getter);
        ArgumentNullException.ThrowIfNull(setter);
        CheckAxes(axes);
        var t = TakeTweener(TweenProperty.Accessor, kind, target, duration);
        t.Getter = getter;
        t.Setter = setter;
        t.GetThunk = AccessorThunks<TTarget, TValue>.Get;
        t.SetThunk = AccessorThunks<TTarget, TValue>.Set;
        t.Axes = axes;
        t.To = end;
        return new Tween(t);
    }

    // --- values ----------------------------------------------------------------------------------------

    /// <summary>Sends a value running from <paramref name="from"/> to <paramref name="to"/> to <paramref name="onValue"/> on every step.</summary>
    public Tween Value(float from, float to, float duration, Action<float> onValue) =>
        Value(ValueKind.Float, Tweener.Pack(from), Tweener.Pack(to), duration, onValue);

    public Tween Value(Vector2 from, Vector2 to, float duration, Action<Vector2> onValue) =>
        Value(ValueKind.Vector2, Tweener.Pack(from), Tweener.Pack(to), duration, onValue);

    public Tween Value(Vector3 from, Vector3 to, float duration, Action<Vector3> onValue) =>
        Value(ValueKind.Vector3, Tweener.Pack(from), Tweener.Pack(to), duration, onValue);

    public Tween Value(Color from, Color to, float duration, Action<Color> onValue) =>
        Value(ValueKind.Color, Tweener.Pack(from), Tweener.Pack(to), duration, onValue);

    private Tween Value(ValueKind kind, Vector4 from, Vector4 to, float duration, Delegate onValue)
    {
        ArgumentNullException.ThrowIfNull(onValue);
        var t = TakeTweener(TweenProperty.Value, kind, null, duration);
        t.Setter = onValue;
        t.HasStart = true;
        t.StartValue = from;
        t.To = to;
        return new Tween(t);
    }

    // --- delayed calls and sequences -------------------------------------------------------------------

    /// <summary>
    /// Calls <paramref name="action"/> after <paramref name="seconds"/> of tween time: scaled (held by
    /// time scale 0) or unscaled. It is a tween: ids, targets, kills and waits all apply.
    /// </summary>
    public Tween Delay(float seconds, Action action, bool unscaled = false)
    {
        ArgumentNullException.ThrowIfNull(action);
        var t = TakeTweener(TweenProperty.None, ValueKind.Float, null, seconds);
        t.Unscaled = unscaled;
        t.OnComplete = action;
        return new Tween(t);
    }

    /// <summary>An empty sequence, playing (it starts with the next frame once it has content or not).</summary>
    public Sequence Sequence() => new(new Tween(TakeSequence()));

    // --- for the target extensions ---------------------------------------------------------------------

    internal Tween Property(TweenProperty property, ValueKind kind, object target, Vector4 end, float duration, Axis axes = Axis.XYZ)
    {
        ArgumentNullException.ThrowIfNull(target);
        CheckAxes(axes);
        var t = TakeTweener(property, kind, target, duration);
        t.To = end;
        t.Axes = axes;
        return new Tween(t);
    }

    private static void CheckAxes(Axis axes)
    {
        if ((axes & Axis.XYZ) == Axis.None || (axes & ~Axis.XYZ) != 0)
            throw new ArgumentOutOfRangeException(nameof(axes), axes, "Name at least one of the axes X, Y and Z");
    }
}
