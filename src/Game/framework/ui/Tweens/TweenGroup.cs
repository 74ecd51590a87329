namespace Blockbound.Game.Framework.UI;

/// <summary>
/// The configured tweens of an object, played together when the object wakes or starts, or on
/// request. Every <c>id</c> argument picks the tweens whose <see cref="BaseTween.m_Id"/> it is; an
/// empty or missing id picks them all. The group's start callback goes to the tween that starts
/// first and its completion to the one that ends last.
/// </summary>
public sealed class TweenGroup : Component
{
    /// <summary>A label for people reading the template.</summary>
    public string m_GroupId = "";
    public bool m_ResetBeforeAutoPlay = true;
    public bool m_PlayOnAwake;
    public bool m_PlayOnStart = true;
    /// <summary>Stamped on the tweens this group plays as their engine id.</summary>
    public TweenIdEnum m_SubTweenId = TweenIdEnum.None;
    public List<BaseTween> m_Tweens = new();
    [NoClone] private Action? _onStart;
    [NoClone] private Action? _onComplete;

    /// <summary>Runs when the first tween (the smallest delay) starts.</summary>
    public Action? onStart
    {
        get => _onStart;
        set => _onStart = Assign(_onStart, value, static t => t.onStart, static (t, a) => t.onStart = a, FirstToStart);
    }

    /// <summary>Runs when the last tween (the largest duration plus delay) completes.</summary>
    public Action? onComplete
    {
        get => _onComplete;
        set => _onComplete = Assign(_onComplete, value, static t => t.onComPlete, static (t, a) => t.onComPlete = a, LastToEnd);
    }

    protected override void OnWake()
    {
        if (m_PlayOnAwake) AutoPlay();
    }

    protected override void OnStart()
    {
        if (m_PlayOnStart) AutoPlay();
    }

    protected override void OnDestroyed()
    {
        _onStart = null;
        _onComplete = null;
        Kill(null, complete: false, clearOnKill: true);
    }

    public void Play(string? id = null)
    {
        foreach (var t in Select(id))
        {
            t.Play();
            t.SetId((int)m_SubTweenId);
        }
    }

    public void PlayForwards(string? id = null)
    {
        foreach (var t in Select(id))
        {
            t.PlayForwards();
            t.SetId((int)m_SubTweenId);
        }
    }

    public void PlayBackwards(string? id = null)
    {
        foreach (var t in Select(id))
        {
            t.PlayBackwards();
            t.SetId((int)m_SubTweenId);
        }
    }

    public void Pause(string? id = null)
    {
        foreach (var t in Select(id)) t.Pause();
    }

    public void Complete(string? id = null)
    {
        foreach (var t in Select(id)) t.Complete();
    }

    public void Kill(string? id = null, bool complete = false, bool clearOnKill = false)
    {
        m_SubTweenId = TweenIdEnum.None;
        foreach (var t in Select(id)) t.Kill(complete, clearOnKill);
    }

    public void ResetTween(string? id = null)
    {
        foreach (var t in Select(id)) t.ResetTween();
    }

    public bool IsPlaying(string? id = null)
    {
        foreach (var t in Select(id))
            if (t.IsPlaying) return true;
        return false;
    }

    /// <summary>The tweens with that id, or all of them for an empty id.</summary>
    public BaseTween[] GetTweensById(string? id) => Select(id).ToArray();

    /// <summary>The first tween with that id when it is a <typeparamref name="T"/>; none for an empty or unknown id.</summary>
    public T? GetTweenById<T>(string? id) where T : BaseTween
    {
        if (string.IsNullOrEmpty(id)) return null;
        foreach (var t in m_Tweens)
            if (t != null && t.m_Id == id) return t as T;
        return null;
    }

    public T AddTween<T>(T tween) where T : BaseTween
    {
        ArgumentNullException.ThrowIfNull(tween);
        m_Tweens.Add(tween);
        return tween;
    }

    /// <summary>Seconds until the last tween ends (one loop each), 0 without tweens.</summary>
    public float GetAnimTime()
    {
        float longest = 0;
        foreach (var t in m_Tweens)
            if (t != null) longest = Math.Max(longest, t.m_Duration + t.m_Delay);
        return longest;
    }

    public void SetId(int id) => m_SubTweenId = (TweenIdEnum)id;

    private void AutoPlay()
    {
        if (m_ResetBeforeAutoPlay) ResetTween();
        Play();
    }

    private IEnumerable<BaseTween> Select(string? id)
    {
        bool all = string.IsNullOrEmpty(id);
        // A copy, so a callback that adds tweens mid-loop does not break the walk.
        foreach (var t in m_Tweens.ToArray())
            if (t != null && (all || t.m_Id == id)) yield return t;
    }

    private static bool FirstToStart(BaseTween candidate, BaseTween best) => candidate.m_Delay < best.m_Delay;

    private static bool LastToEnd(BaseTween candidate, BaseTween best) =>
        candidate.m_Duration + candidate.m_Delay > best.m_Duration + best.m_Delay;

    /// <summary>Hands <paramref name="value"/> to the one tween <paramref name="better"/> picks (the first on ties).</summary>
    private Action? Assign(Action? old, Action? value, Func<BaseTween, Action?> get, Action<BaseTween, Action?> set,
        Func<BaseTween, BaseTween, bool> better)
    {
        BaseTween? pick = null;
        foreach (var t in m_Tweens)
            if (t != null && (pick == null || better(t, pick))) pick = t;
        if (pick == null) return null;
        if (old != null)
            foreach (var t in m_Tweens)
                if (t != null && get(t) != null) set(t, null);
        set(pick, value);
        return value;
    }
}
