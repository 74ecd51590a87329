namespace Blockbound.Game.Services.Sdk;

/// <summary>What one scripted show does.</summary>
public enum ScriptedAdOutcome
{
    /// <summary>Displayed, revenue paid, (rewarded: reward received,) hidden.</summary>
    Watched,
    /// <summary>Displayed, revenue paid, hidden before the reward.</summary>
    ClosedEarly,
    /// <summary>Not ready when asked: nothing is shown.</summary>
    NotReady,
    /// <summary>The display fails.</summary>
    FailedToDisplay,
    /// <summary>Displayed, (rewarded: reward received,) hidden, and only then revenue paid.</summary>
    RevenueAfterClose,
    /// <summary>Displayed, (rewarded: reward received,) hidden, no revenue at all.</summary>
    NoRevenue,
}

/// <summary>
/// The mediation for tests and the autoplayer: each show takes the next outcome of a queue (watched
/// when the queue is empty), loads succeed on the next frame unless told to fail, and each event
/// arrives on its own later frame, or only when the test steps it.
/// </summary>
public sealed class ScriptedAdMediation : AdMediationBase
{
    public const string Network = "Scripted";

    private readonly Queue<ScriptedAdOutcome> _outcomes = new();
    private readonly int[] _loadFailures = new int[3];
    private readonly List<(string Call, AdFormat Format, double UnscaledTime)> _calls = new();

    /// <summary>Deliver one due event per frame; when off, events wait for <see cref="Step"/>.</summary>
    public bool AutoDeliver { get; set; } = true;

    public double RewardedRevenue { get; set; } = 0.012;
    public double InterstitialRevenue { get; set; } = 0.004;

    /// <summary>Every load and show, with the unscaled time it was made at.</summary>
    public IReadOnlyList<(string Call, AdFormat Format, double UnscaledTime)> Calls => _calls;

    public ScriptedAdMediation Then(params ScriptedAdOutcome[] outcomes)
    {
        foreach (var o in outcomes) _outcomes.Enqueue(o);
        return this;
    }

    /// <summary>The next <paramref name="times"/> loads of the format fail.</summary>
    public ScriptedAdMediation FailLoads(AdFormat format, int times)
    {
        _loadFailures[(int)format] = times;
        return this;
    }

    public int OutcomesLeft => _outcomes.Count;

    protected override void StartLoad(AdFormat format, string unitId)
    {
        _calls.Add(("load", format, Engine.Time.UnscaledTime));
        if (_loadFailures[(int)format] > 0)
        {
            _loadFailures[(int)format]--;
            Enqueue(0, () => LoadFailedWith(format, unitId, new AdError("No fill", "scripted network has no fill", "NoFill")));
        }
        else Enqueue(0, () => LoadSucceeded(format, unitId));
    }

    protected override bool ReadyCheck(AdFormat format, string unitId)
    {
        if (_outcomes.Count == 0 || _outcomes.Peek() != ScriptedAdOutcome.NotReady) return true;
        _outcomes.Dequeue();
        return false;
    }

    protected override void StartShow(AdFormat format, string unitId, string placement)
    {
        _calls.Add(("show", format, Engine.Time.UnscaledTime));
        var outcome = _outcomes.Count > 0 ? _outcomes.Dequeue() : ScriptedAdOutcome.Watched;
        if (outcome == ScriptedAdOutcome.NotReady) outcome = ScriptedAdOutcome.Watched;
        bool rewarded = format == AdFormat.Rewarded;
        var info = new AdInfo(Network, placement, rewarded ? RewardedRevenue : InterstitialRevenue);
        if (outcome == ScriptedAdOutcome.FailedToDisplay)
        {
            Enqueue(0, () => DeliverDisplayFailed(format, unitId, new AdError("Display failed", "scripted network could not display", "DisplayFailed"), info));
            return;
        }
        Enqueue(0, () => DeliverDisplayed(format, unitId, info));
        if (outcome is ScriptedAdOutcome.Watched or ScriptedAdOutcome.ClosedEarly) Enqueue(0, () => DeliverRevenue(format, unitId, info));
        if (rewarded && outcome != ScriptedAdOutcome.ClosedEarly) Enqueue(0, () => DeliverReward(format, unitId, info));
        Enqueue(0, () => DeliverHidden(format, unitId, info));
        if (outcome == ScriptedAdOutcome.RevenueAfterClose) Enqueue(0, () => DeliverRevenue(format, unitId, info));
    }

    /// <summary>Taps the advertisement being shown (a click event follows).</summary>
    public void Click(AdFormat format, string unitId, string placement) =>
        Enqueue(0, () => DeliverClicked(format, unitId, new AdInfo(Network, placement, 0)));

    public override void Tick(GameEngine engine)
    {
        if (AutoDeliver) DeliverDue(engine, max: 1);
    }

    /// <summary>Delivers the next queued event now, due or not; false when none is queued.</summary>
    public bool Step() => DeliverNext();

    /// <summary>Delivers every queued event, including those they queue.</summary>
    public int StepAll(int max = 1000)
    {
        int n = 0;
        while (n < max && DeliverNext()) n++;
        return n;
    }
}
