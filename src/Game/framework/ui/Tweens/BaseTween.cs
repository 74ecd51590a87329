using Blockbound.Engine.Tweening;

namespace Blockbound.Game.Framework.UI;

/// <summary>
/// One configured tween of a <see cref="TweenGroup"/>: its timing, ease and loops here, its target
/// and values in the leaf classes. It starts a tween of the engine when played and can snap its
/// target back to the start value. Callbacks and the live tween are run-time state: a cloned
/// template starts without them.
/// </summary>
[Serializable]
public abstract class BaseTween
{
    [NoClone] public Action? onStart;
    [NoClone] public Action? onComPlete;
    [NoClone] public Action? onKill;
    public string m_Id = "";
    public Ease m_Curve = Ease.Unset;
    /// <summary>Used when <see cref="m_Curve"/> is <see cref="Ease.Custom"/>; a straight line is made when missing.</summary>
    public EaseCurve? m_CustomCurve;
    public float m_Duration = 0.02f;
    public float m_Delay;
    /// <summary>True plays at speed 1; false takes the time scale of the moment the tween begins as its speed.</summary>
    public bool m_IgnoreTimeScale = true;
    public UpdateKind m_UpdateType = UpdateKind.Frame;
    public LoopType m_LoopType = LoopType.Restart;
    public bool m_IsLoop;
    /// <summary>Loops in all when <see cref="m_IsLoop"/> is set; -1 loops until killed.</summary>
    public int m_LoopTime = -1;
    [NoClone] protected Tween m_Tweener;

    /// <summary>The live tween; inactive while idle.</summary>
    public Tween Tweener => m_Tweener;

    public bool IsPlaying => m_Tweener.IsPlaying;

    public bool IsPause => m_Tweener.IsPaused;

    /// <summary>Resumes a paused tween; otherwise snaps to the start value and plays anew.</summary>
    public void Play()
    {
        if (IsPause)
        {
            m_Tweener.Play();
            return;
        }
        ResetTween();
        Begin();
    }

    /// <summary>Plays from where the target is, and keeps the tween after its end so it can be played backwards.</summary>
    public void PlayForwards()
    {
        Begin();
        if (!m_Tweener.IsActive) return;
        m_Tweener.SetAutoKill(false);
        m_Tweener.Pause();
        m_Tweener.PlayForward();
    }

    /// <summary>Plays the running tween back to its start, then runs the completion and lets it go.</summary>
    public void PlayBackwards()
    {
        if (!m_Tweener.IsActive) return;
        var tween = m_Tweener;
        tween.OnStepComplete(() =>
        {
            onComPlete?.Invoke();
            tween.OnKill(null);
            tween.Kill();
        });
        tween.PlayBackward();
    }

    public void Pause() => m_Tweener.Pause();

    public void Complete() => m_Tweener.Complete();

    /// <param name="complete">Jump to the end first, firing the completion.</param>
    /// <param name="clearOnKill">Drop the kill callback so <see cref="onKill"/> does not run.</param>
    public void Kill(bool complete = false, bool clearOnKill = false)
    {
        var tween = m_Tweener;
        if (!tween.IsActive) return;
        if (clearOnKill) tween.OnKill(null);
        tween.Kill(complete);
        // A completion callback may have played this tween again; keep that one.
        if (m_Tweener == tween) m_Tweener = default;
    }

    public void SetId(int id) => m_Tweener.SetId(id);

    /// <summary>The running tween's own speed factor.</summary>
    public void TimeScale(float factor) => m_Tweener.SetSpeed(factor);

    /// <summary>Stops the running tween and starts a new one on the target (none without a target).</summary>
    public virtual void CreateTween() => Stop();

    /// <summary>Stops the running tween and puts the target at the start value.</summary>
    public virtual void ResetTween() => Stop();

    /// <summary>Fills an empty target with the matching component of <paramref name="node"/>; false when it has none.</summary>
    internal abstract bool TargetIfEmpty(Node node);

    private void Stop() => Kill(complete: false, clearOnKill: true);

    private void Begin()
    {
        CreateTween();
        var tween = m_Tweener;
        if (!tween.IsActive) return;
        tween.OnStart(onStart).OnComplete(onComPlete).OnKill(HandleKill);
        tween.SetUpdate(m_UpdateType);
        if (m_Curve == Ease.Custom) tween.SetEase(m_CustomCurve ??= EaseCurve.Linear());
        else tween.SetEase(m_Curve);
        tween.SetDelay(m_Delay);
        tween.SetSpeed(SpeedAtBegin(tween));
        if (m_IsLoop && m_LoopTime != 1) tween.SetLoops(m_LoopTime < 0 ? -1 : m_LoopTime, m_LoopType);
        else tween.SetLoops(1, LoopType.Restart);
    }

    // A factor of 0 would hold the tween for good, even once time runs again; it plays at 1 then.
    private float SpeedAtBegin(Tween tween)
    {
        if (m_IgnoreTimeScale) return 1f;
        var engine = (tween.Target as Component)?.Engine ?? GameEngine.Current;
        float scale = engine.Time.TimeScale;
        return scale == 0 ? 1f : scale;
    }

    private void HandleKill()
    {
        onKill?.Invoke();
        if (!m_Tweener.IsActive) m_Tweener = default;
    }
}
