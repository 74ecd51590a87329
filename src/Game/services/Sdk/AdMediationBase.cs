/*
 * Carries an advertisement from load to show for mediations that simulate the network locally. The
 * public calls update the format's state, record the call and hand over to StartLoad or StartShow
 * in the derived class. That class queues its outcomes with Enqueue, and Tick later runs them,
 * usually through LoadSucceeded, LoadFailedWith or a Deliver method, which record the outcome and
 * then raise the format's event. State and events are held per format, but the queue is shared, so
 * formats compete for the same delivery slot in a frame.
 */
using Blockbound.Game.Services.Telemetry;

namespace Blockbound.Game.Services.Sdk;

/// <summary>
/// What the desktop mediations share: per format a state (idle, loading, loaded), a queue of events
/// delivered on later frames, and a record of every call and event in "telemetry/ads.jsonl".
/// A load while the format is loading or loaded is ignored.
/// </summary>
public abstract class AdMediationBase : IAdMediation, ISdkTicker
{
    protected enum LoadState
    {
        /// <summary>
        /// Must stay the zero value: the state array is never filled explicitly, so each format
        /// starts out as this.
        /// </summary>
        Idle,
        Loading,
        Loaded,
    }

    /// <summary>
    /// Indexed by the numeric value of AdFormat, as is the state array. A new format needs another
    /// slot in both, and a name in FormatName.
    /// </summary>
    private readonly AdFormatEvents[] _events = { new(), new(), new() };
    private readonly LoadState[] _states = new LoadState[3];
    private readonly List<Pending> _queue = new();
    private string _sdkKey = "";

    /// <summary>
    /// Both limits must be met before Tick delivers: the frame keeps events out of the call that
    /// caused them, the time adds the requested delay.
    /// </summary>
    private sealed record Pending(int DueFrame, double DueTime, Action Deliver);

    public AdFormatEvents Events(AdFormat format) => _events[(int)format];

    /// <summary>Whether a key was given (the key itself is never exposed).</summary>
    public bool HasSdkKey => _sdkKey.Length > 0;

    public bool Initialized { get; private set; }

    protected LoadState StateOf(AdFormat format) => _states[(int)format];

    protected void SetState(AdFormat format, LoadState state) => _states[(int)format] = state;

    protected static GameEngine Engine => GameEngine.Current;

    public void SetSdkKey(string sdkKey) => _sdkKey = sdkKey ?? "";

    /// <summary>
    /// Success is reported on a later frame even with no delay. Initialized is set before the
    /// callback, so code run from it already sees true.
    /// </summary>
    public void Initialize(Action<bool> onInitialized)
    {
        Record("initialize", null, "", "");
        Enqueue(0, () =>
        {
            Initialized = true;
            onInitialized(true);
        });
    }

    public void Load(AdFormat format, string unitId)
    {
        if (StateOf(format) != LoadState.Idle) return;
        // Set before StartLoad, so a derived class that finishes the load inside that call isn't
        // overwritten with Loading afterwards.
        SetState(format, LoadState.Loading);
        Record("load", format, unitId, "");
        StartLoad(format, unitId);
    }

    public bool IsReady(AdFormat format, string unitId) => StateOf(format) == LoadState.Loaded && ReadyCheck(format, unitId);

    /// <summary>
    /// Readiness isn't checked here; callers ask IsReady first. The state is Idle before StartShow
    /// runs, so the next load can begin while this advertisement is still on screen.
    /// </summary>
    public void Show(AdFormat format, string unitId, string placement)
    {
        Record("show", format, unitId, placement);
        // The loaded advertisement is used up by its show.
        SetState(format, LoadState.Idle);
        StartShow(format, unitId, placement);
    }

    /// <summary>Begins a load; finish it with <see cref="LoadSucceeded"/> or <see cref="LoadFailedWith"/>, usually queued.</summary>
    protected abstract void StartLoad(AdFormat format, string unitId);

    protected virtual bool ReadyCheck(AdFormat format, string unitId) => true;

    protected abstract void StartShow(AdFormat format, string unitId, string placement);

    // --- deliveries ---------------------------------------------------------------------------------

    protected void LoadSucceeded(AdFormat format, string unit)
    {
        // The state changes before the event is raised, so a subscriber that calls IsReady or Show
        // from its handler finds the advertisement loaded.
        SetState(format, LoadState.Loaded);
        Record("loaded", format, unit, "");
        Events(format).RaiseLoaded(unit);
    }

    protected void LoadFailedWith(AdFormat format, string unit, AdError error)
    {
        // Back to Idle before the event, or a subscriber that retries from its handler would have
        // its Load ignored.
        SetState(format, LoadState.Idle);
        Record("load_failed", format, unit, "", ("message", error.Message), ("code", error.CodeName));
        Events(format).RaiseLoadFailed(unit, error);
    }

    /// <summary>
    /// Like the deliveries below, this leaves the load state alone, since Show has already reset
    /// it. Recording comes first, so the entry is written even if a subscriber throws.
    /// </summary>
    protected void DeliverDisplayed(AdFormat format, string unit, AdInfo info)
    {
        Record("displayed", format, unit, info.Placement, ("network", info.NetworkName));
        Events(format).RaiseDisplayed(unit, info);
    }

    protected void DeliverDisplayFailed(AdFormat format, string unit, AdError error, AdInfo info)
    {
        Record("display_failed", format, unit, info.Placement, ("message", error.Message), ("code", error.CodeName));
        Events(format).RaiseDisplayFailed(unit, error, info);
    }

    protected void DeliverRevenue(AdFormat format, string unit, AdInfo info)
    {
        Record("revenue_paid", format, unit, info.Placement, ("network", info.NetworkName), ("revenue", info.Revenue));
        Events(format).RaiseRevenuePaid(unit, info);
    }

    protected void DeliverReward(AdFormat format, string unit, AdInfo info)
    {
        Record("reward_received", format, unit, info.Placement);
        Events(format).RaiseRewardReceived(unit, info);
    }

    protected void DeliverClicked(AdFormat format, string unit, AdInfo info)
    {
        Record("clicked", format, unit, info.Placement, ("network", info.NetworkName));
        Events(format).RaiseClicked(unit, info);
    }

    protected void DeliverHidden(AdFormat format, string unit, AdInfo info)
    {
        Record("hidden", format, unit, info.Placement);
        Events(format).RaiseHidden(unit, info);
    }

    // --- the queue ----------------------------------------------------------------------------------

    /// <summary>Queues a delivery for a later frame, at least <paramref name="afterSeconds"/> of unscaled time from now.</summary>
    protected void Enqueue(double afterSeconds, Action deliver)
    {
        var engine = Engine;
        _queue.Add(new Pending(engine.Time.FrameCount + 1, engine.Time.UnscaledTime + afterSeconds, deliver));
    }

    public int PendingCount => _queue.Count;

    /// <summary>Delivers what is due: by default one delivery per frame, in queue order of due time.</summary>
    public virtual void Tick(GameEngine engine)
    {
        DeliverDue(engine, max: 1);
    }

    /// <summary>
    /// Runs up to max due deliveries and returns how many ran, counting those that threw. Anything
    /// a handler enqueues is due next frame at the earliest, so even a large max can't loop on it.
    /// </summary>
    protected int DeliverDue(GameEngine engine, int max)
    {
        int delivered = 0;
        while (delivered < max)
        {
            int best = -1;
            for (int i = 0; i < _queue.Count; i++)
            {
                var p = _queue[i];
                // The small tolerance lets an event through when floating-point sums leave the
                // clock a hair short of the due time.
                if (p.DueFrame > engine.Time.FrameCount || p.DueTime > engine.Time.UnscaledTime + 1e-6) continue;
                // The strict comparison keeps the first entry found, so events with equal due
                // times go out in the order they were queued.
                if (best < 0 || p.DueTime < _queue[best].DueTime) best = i;
            }
            if (best < 0) break;
            var next = _queue[best];
            // Removed before it runs, so a throwing handler isn't repeated, and a handler may
            // change the queue freely.
            _queue.RemoveAt(best);
            delivered++;
            try { next.Deliver(); }
            catch (Exception ex) { GameLog.Exception("Advertisement event handler", ex); }
        }
        return delivered;
    }

    /// <summary>Delivers the earliest queued event now, due or not.</summary>
    protected bool DeliverNext()
    {
        if (_queue.Count == 0) return false;
        int best = 0;
        for (int i = 1; i < _queue.Count; i++)
            if (_queue[i].DueTime < _queue[best].DueTime) best = i;
        var next = _queue[best];
        _queue.RemoveAt(best);
        try { next.Deliver(); }
        catch (Exception ex) { GameLog.Exception("Advertisement event handler", ex); }
        return true;
    }

    /// <summary>Forgets what was queued (a quit: nothing more arrives).</summary>
    public void DropPending() => _queue.Clear();

    public static string FormatName(AdFormat? format) => format switch
    {
        AdFormat.Rewarded => "rewarded",
        AdFormat.Interstitial => "interstitial",
        AdFormat.AppOpen => "app_open",
        _ => "",
    };

    /// <summary>
    /// A null format, as in "initialize", leaves the property out, while unit and placement are
    /// written even when empty. Extra pairs follow in the order given.
    /// </summary>
    protected void Record(string name, AdFormat? format, string unit, string placement, params (string Key, object Value)[] more)
    {
        var props = new List<KeyValuePair<string, object>>();
        if (format != null) props.Add(new("format", FormatName(format)));
        props.Add(new("unit", unit ?? ""));
        props.Add(new("placement", placement ?? ""));
        foreach (var (k, v) in more) props.Add(new(k, v));
        TelemetrySinks.Current.Ads.Append(name, props);
    }
}
