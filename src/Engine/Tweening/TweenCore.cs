using System.Runtime.CompilerServices;
using Blockbound.Engine.Core;

namespace Blockbound.Engine.Tweening;

/// <summary>
/// A pooled tween object: timing, loops, state, callbacks, ids and target. Handles
/// (<see cref="Tween"/>) carry the <see cref="Version"/> they were made for; killing bumps it, so a
/// handle kept past a kill, or past the object's reuse for another tween, does nothing.
/// </summary>
internal abstract partial class TweenCore
{
    /// <summary>Time slack for comparisons: float frame steps summed up must still land on the end.</summary>
    internal const double Epsilon = 1e-5;

    // Fields a frame reads live here; the rest sits in a companion object made with the tween, so
    // the thousands of tweens of a frame touch as few cache lines as they can.
    internal TweenRunner Runner = null!;
    internal SequenceCore? Parent;
    internal object? Target { get; private set; }
    internal Action? OnUpdate;
    internal Action? OnStepComplete;
    private readonly Rare _rare = new();

    internal double Delay;
    internal double DelayElapsed;
    /// <summary>Seconds per loop; for a speed-based tween the speed until it starts.</summary>
    internal double Duration;
    /// <summary>Time into the body (after the delay), over all loops.</summary>
    internal double Position;

    internal int Version;
    internal int ListStamp;
    internal int BornFrame;
    internal int Loops;
    internal float Speed;
    internal float EaseShape;
    internal float EasePeriod;
    internal Ease Ease;
    internal UpdateKind Kind;
    internal LoopType LoopType;

    internal bool InUse;
    internal bool Unscaled;
    internal bool Started;
    internal bool Playing;
    internal bool Backward;
    internal bool IsComplete;
    private bool _targetIsTransform;

    private sealed class Rare
    {
        public Action? OnStart, OnComplete, OnKill;
        public EaseCurve? Curve;
        public string? StringId;
        public int IntId;
        public bool HasIntId, AutoKill, SpeedBased, InPool;
    }

    internal Action? OnStart { get => _rare.OnStart; set => _rare.OnStart = value; }
    internal Action? OnComplete { get => _rare.OnComplete; set => _rare.OnComplete = value; }
    internal Action? OnKill { get => _rare.OnKill; set => _rare.OnKill = value; }
    internal EaseCurve? Curve { get => _rare.Curve; set => _rare.Curve = value; }
    internal string? StringId { get => _rare.StringId; set => _rare.StringId = value; }
    internal int IntId { get => _rare.IntId; set => _rare.IntId = value; }
    internal bool HasIntId { get => _rare.HasIntId; set => _rare.HasIntId = value; }
    internal bool AutoKill { get => _rare.AutoKill; set => _rare.AutoKill = value; }
    internal bool SpeedBased { get => _rare.SpeedBased; set => _rare.SpeedBased = value; }
    internal bool InPool { get => _rare.InPool; set => _rare.InPool = value; }

    internal double FullDuration => Loops < 0 ? double.PositiveInfinity : Loops * Duration;

    /// <summary>Playing as seen from outside: a tween in a sequence plays while its sequence does.</summary>
    internal bool EffectivelyPlaying => Parent != null ? Parent.EffectivelyPlaying : Playing;

    internal void Prepare(TweenRunner runner, object? target, double duration)
    {
        Runner = runner;
        InUse = true;
        InPool = false;
        Parent = null;
        Kind = UpdateKind.Frame;
        Unscaled = false;
        Speed = 1f;
        BornFrame = runner.Engine.Time.FrameCount;
        Delay = 0;
        DelayElapsed = 0;
        Duration = duration;
        SpeedBased = false;
        Loops = 1;
        LoopType = LoopType.Restart;
        Position = 0;
        Started = false;
        Playing = true;
        Backward = false;
        IsComplete = false;
        AutoKill = true;
        Ease = DefaultEase;
        EaseShape = float.NaN;
        EasePeriod = float.NaN;
        Curve = null;
        SetTarget(target);
        IntId = 0;
        HasIntId = false;
        StringId = null;
        OnStart = OnUpdate = OnStepComplete = OnComplete = OnKill = null;
        PrepareKind();
    }

    /// <summary>The ease a fresh tween of this kind plays.</summary>
    protected virtual Ease DefaultEase => Ease.Unset;

    protected virtual void PrepareKind() { }

    /// <summary>Drops references so a pooled object keeps nothing alive.</summary>
    internal virtual void Clear()
    {
        SetTarget(null);
        StringId = null;
        Curve = null;
        Parent = null;
        OnStart = OnUpdate = OnStepComplete = OnComplete = OnKill = null;
    }

    // --- what each kind supplies -----------------------------------------------------------------

    /// <summary>Called once when the body begins: read start values, work out a speed-based duration.</summary>
    protected abstract void BeginValues();

    /// <summary>Puts the target where loop <paramref name="loop"/> is at eased progress <paramref name="eased"/>.</summary>
    protected abstract void ApplyEased(int loop, float eased);

    internal void SetTarget(object? target)
    {
        Target = target;
        _targetIsTransform = target is Transform;
    }

    /// <summary>
    /// False once the target is gone. A transform is asked directly: destroying an object marks every
    /// transform below it, and the tween writes to that transform anyway, so no other object is touched.
    /// </summary>
    internal bool TargetAlive()
    {
        if (Target == null) return true;
        if (_targetIsTransform) return !Unsafe.As<Transform>(Target).Destroyed;
        return TweenTargets.IsAlive(Target);
    }

    internal virtual bool Targets(object target) => ReferenceEquals(Target, target);

    internal virtual bool TargetsIn(Node root) => TweenTargets.LiesIn(Target, root);

    internal virtual bool TargetsOn(Node node) => ReferenceEquals(TweenTargets.NodeOf(Target), node);

    // --- callbacks -------------------------------------------------------------------------------

    protected void Fire(Action? callback, string what)
    {
        if (callback == null || Runner.Muted) return;
        try { callback(); }
        catch (Exception ex) { Runner.Engine.Log.Exception($"Exception in tween {what} callback", ex); }
    }
}
