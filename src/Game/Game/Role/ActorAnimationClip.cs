using Blockbound.Engine.Skeleton;
using Blockbound.Engine.Tweening;

namespace Blockbound.Game.Battle;

/// <summary>
/// The battle's one interface to an actor's or effect's animation: play by name looped or once,
/// the clip's named events as callbacks, the white hit flash and stopping its tweens.
/// </summary>
public sealed class ActorAnimationClip : Component
{
    public Component? skeletonAni;

    [NoClone] public Action? OnSkeletonAniBeginPlay;
    [NoClone] public Action? OnSkeletonAniEndPlay;
    [NoClone] public Action? OnSkeletonAniAtkPlay;
    [NoClone] public Action? OnSkeletonAniAtkDoublePlay;
    [NoClone] public Action? OnSkeletonAniHidePlay;
    [NoClone] public Action? OnSkeletonAniDamage;

    // The play-once wait: set while a once-played clip has not completed; a new play drops it.
    [NoClone] private bool _oncePending;
    [NoClone] private AnimationPlayer? _subscribed;
    [NoClone] private Action<PlayingClip, ClipEvent>? _onEvent;
    [NoClone] private Action<PlayingClip>? _onComplete;

    [NoClone] private IAnimationComponent? _animation;

    public IAnimationComponent? Animation => _animation ??= skeletonAni as IAnimationComponent;

    /// <summary>True while a play-once clip is under way (the wait the end callback hangs on).</summary>
    public bool AniPlayCoroutine => _oncePending;

    protected override void OnWake()
    {
        skeletonAni ??= Node.GetComponent<IAnimationComponent>() as Component;
        Subscribe();
    }

    protected override void OnDisabled() => _oncePending = false;

    protected override void OnDestroyed() => Unsubscribe();

    private void Subscribe()
    {
        var player = Animation?.Player;
        if (player == null || ReferenceEquals(player, _subscribed)) return;
        Unsubscribe();
        _onEvent ??= HandleEvent;
        _onComplete ??= HandleComplete;
        player.EventRaised += _onEvent;
        player.Completed += _onComplete;
        _subscribed = player;
    }

    private void Unsubscribe()
    {
        if (_subscribed == null) return;
        _subscribed.EventRaised -= _onEvent;
        _subscribed.Completed -= _onComplete;
        _subscribed = null;
    }

    private void HandleEvent(PlayingClip entry, ClipEvent e)
    {
        switch (e.Name)
        {
            case "atk": OnSkeletonAniAtkPlay?.Invoke(); break;
            case "hide": OnSkeletonAniHidePlay?.Invoke(); break;
            case "damage": OnSkeletonAniDamage?.Invoke(); break;
            case "atk2": OnSkeletonAniAtkDoublePlay?.Invoke(); break;
        }
    }

    private void HandleComplete(PlayingClip entry)
    {
        if (!_oncePending || entry.TrackIndex != 0 || entry.Loop || !entry.IsCurrent) return;
        _oncePending = false;
        OnSkeletonAniEndPlay?.Invoke();
    }

    public void PlayAni(string? animName, float timeScale, bool loop)
    {
        var anim = Animation;
        if (anim?.Player == null || string.IsNullOrEmpty(animName) || animName == "none")
        {
            GameLog.Warning("[Skeleton] 动画名无效: " + animName);
            return;
        }
        if (!Node.ActiveInHierarchy) return;
        if (!anim.HasClip(animName))
        {
            GameLog.Warning("[Skeleton] 未找到动画: " + animName);
            return;
        }
        Subscribe();
        OnSkeletonAniBeginPlay?.Invoke();
        if (loop)
        {
            var entry = anim.Player.Play(0, animName, true);
            if (entry.IsValid) entry.TimeScale = timeScale;
            return;
        }
        _oncePending = false;
        if (Node.ActiveSelf) PlaySkeletonAnimationOnce(animName, timeScale);
    }

    public void PlaySkeletonAnimationOnce(string animName, float timeScale)
    {
        if (Animation?.Player?.Play(0, animName, false) is not { IsValid: true } entry) return;
        entry.TimeScale = timeScale;
        _oncePending = true;
    }

    public bool CheckCurrentAnimationName(string checkName) =>
        Animation?.Player?.GetCurrent(0) is { } current && string.Equals(current.Name, checkName, StringComparison.Ordinal);

    public void ClearAllEvent()
    {
        OnSkeletonAniBeginPlay = null;
        OnSkeletonAniEndPlay = null;
        OnSkeletonAniAtkPlay = null;
        OnSkeletonAniAtkDoublePlay = null;
        OnSkeletonAniHidePlay = null;
        OnSkeletonAniDamage = null;
    }

    public void FlashFillPhase(float duration, float phaseValue)
    {
        if (Animation == null) return;
        var runner = TweenRunner.For(Engine);
        float half = duration / 2;
        var up = runner.To(this, static c => c.FillPhase, static (c, v) => c.FillPhase = v, phaseValue, half).SetEase(Ease.OutQuad);
        var down = runner.To(this, static c => c.FillPhase, static (c, v) => c.FillPhase = v, 0f, half).SetEase(Ease.InQuad);
        _flash = runner.Sequence().Append(up).Append(down).SetTarget(this);
    }

    [NoClone] private Tween _flash;

    /// <summary>
    /// The hit's kill of the wrapper's tweens: the only tween its object ever carries is its own flash,
    /// so that one is killed by its handle instead of a search through every tween of the game.
    /// </summary>
    public void StopFlash()
    {
        if (_flash.IsActive) _flash.Kill();
        _flash = default;
        if (Animation is { } a) a.FillPhase = 0;
    }

    /// <summary>The "_FillPhase" value of the animation's renderer.</summary>
    public float FillPhase
    {
        get => Animation?.FillPhase ?? 0;
        set { if (Animation is { } a) a.FillPhase = value; }
    }

    public void DoKillAllTween()
    {
        Node.KillTweensOn();
        if (Animation is { } a) a.FillPhase = 0;
    }
}
