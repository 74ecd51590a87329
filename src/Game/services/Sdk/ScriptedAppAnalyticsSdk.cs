/*
 * Lets a test choose how the app analytics dependency check ends, while events still go to the
 * real sink. CheckDependencies parks a check for the next frame, and Tick ends it according to
 * Outcome.
 */
using Blockbound.Game.Services.Telemetry;

namespace Blockbound.Game.Services.Sdk;

/// <summary>How the scripted dependency check ends.</summary>
public enum ScriptedDependencyOutcome
{
    Available,
    /// <summary>
    /// Ends the check normally, but with the status UnavailableMissing.
    /// </summary>
    OtherStatus,
    Fault,
    Cancel,
    Never,
}

/// <summary>App analytics for tests: the dependency check ends as scripted on the next frame (or never); records like the desktop one.</summary>
public sealed class ScriptedAppAnalyticsSdk : IAppAnalyticsSdk, ISdkTicker
{
    private DependencyCheck? _pending;
    private int _dueFrame;

    public ScriptedDependencyOutcome Outcome { get; set; } = ScriptedDependencyOutcome.Available;
    public bool CollectionEnabled { get; private set; }

    public DependencyCheck CheckDependencies()
    {
        _pending = new DependencyCheck();
        _dueFrame = GameEngine.Current.Time.FrameCount + 1;
        return _pending;
    }

    public void SetCollectionEnabled(bool enabled) => CollectionEnabled = enabled;

    public void LogEvent(string eventName, IReadOnlyList<KeyValuePair<string, object>> parameters) =>
        TelemetrySinks.Current.AppAnalytics.Append(eventName, parameters);

    public void Tick(GameEngine engine)
    {
        if (_pending == null || engine.Time.FrameCount < _dueFrame) return;
        var check = _pending;
        // Outcome is read at delivery, so a test may still change it after CheckDependencies has
        // returned.
        switch (Outcome)
        {
            case ScriptedDependencyOutcome.Available: check.Complete(DependencyStatus.Available); break;
            case ScriptedDependencyOutcome.OtherStatus: check.Complete(DependencyStatus.UnavailableMissing); break;
            case ScriptedDependencyOutcome.Fault: check.Fault(new InvalidOperationException("scripted dependency fault")); break;
            case ScriptedDependencyOutcome.Cancel: check.Cancel(); break;
            // Leaves the check pending, so if Outcome is changed later, the next tick ends it.
            case ScriptedDependencyOutcome.Never: return;
        }
        _pending = null;
    }
}
