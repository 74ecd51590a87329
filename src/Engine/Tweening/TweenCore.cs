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

    internal TweenRunner Runner = null!;
    internal int Version;
    internal bool InUse;
    internal bool InPool;
    internal SequenceCore? Parent;
    internal int ListStamp;
    internal UpdateKind Kind;
    internal bool Unscaled;
    internal float Speed;
    internal int BornFrame;

    internal double Delay;
    internal double DelayElapsed;
    /// <summary>Seconds per loop; for a speed-based tween the speed until it starts.</summary>
    internal double Duration;
    internal bool SpeedBased;
    internal int Loops;
    internal LoopType LoopType;
    /// <summary>Time into the body (after the delay), over all loops.</summary>
    internal double Position;
    internal bool Started;
    internal bool Playing;
    internal bool Backward;
    internal bool IsComplete;
    internal bool AutoKill;

    internal Ease Ease;
    internal float EaseShape;
    internal float EasePeriod;
    internal EaseCurve? Curve;

    internal object? Target;
    internal int IntId;
    internal bool HasIntId;
    internal string? StringId;

    internal Action? OnStart;
    internal Action? OnUpdate;
    internal Action? OnStepComplete;
    internal Action? OnComplete;
    internal Action? OnKill;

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
        Target = target;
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
        Target = null;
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

    internal virtual bool TargetAlive() => TweenTargets.IsAlive(Target);

    internal virtual bool Targets(object target) => ReferenceEquals(Target, target);

    internal virtual bool TargetsIn(Node root) => TweenTargets.LiesIn(Target, root);

    // --- callbacks -------------------------------------------------------------------------------

    protected void Fire(Action? callback, string what)
    {
        if (callback == null || Runner.Muted) return;
        try { callback(); }
        catch (Exception ex) { Runner.Engine.Log.Exception($"Exception in tween {what} callback", ex); }
    }
}
