/*
 * Scripted attribution, app analytics and social platforms, whose answers a test picks through an
 * outcome value. Each follows the same path: a call from the game notes the next frame as due, and
 * the SdkServices pump calls Tick, which delivers the chosen answer once that frame comes.
 * Attribution and app analytics events still reach the telemetry sinks, while social activations
 * are only counted. Attribution and social answers can also be delivered by hand, through Report
 * and CompleteNow.
 */
using Blockbound.Game.Services.Telemetry;

namespace Blockbound.Game.Services.Sdk;

/// <summary>What the scripted attribution reports after start.</summary>
public enum ScriptedConversion
{
    Success,
    Failure,
    Nothing,
}

/// <summary>Attribution for tests: records like the desktop one; conversion success, failure or nothing on the frame after start, or when told.</summary>
public sealed class ScriptedAttributionSdk : IAttributionSdk, ISdkTicker
{
    public const string ConversionData = "{\"af_status\":\"Non-organic\",\"media_source\":\"scripted\"}";

    /// <summary>
    /// Negative while no report is due; Start sets it and Tick resets it.
    /// </summary>
    private int _dueFrame = -1;

    /// <summary>
    /// Read when the report is delivered, so it can be changed up to the frame after Start.
    /// </summary>
    public ScriptedConversion Conversion { get; set; } = ScriptedConversion.Success;
    public IConversionListener? Listener { get; private set; }
    public bool Started { get; private set; }

    /// <summary>
    /// Only the listener is kept; Report does nothing while it is null.
    /// </summary>
    public void Init(string devKey, string appId, IConversionListener listener) => Listener = listener;

    public void Start()
    {
        Started = true;
        _dueFrame = GameEngine.Current.Time.FrameCount + 1;
    }

    public void SendEvent(string eventName, IReadOnlyList<KeyValuePair<string, string>>? parameters) =>
        TelemetrySinks.Current.Attribution.Append(eventName, parameters?.Select(p => new KeyValuePair<string, object>(p.Key, p.Value)).ToList());

    /// <summary>Reports the conversion outcome now.</summary>
    public void Report(ScriptedConversion outcome)
    {
        // The third outcome, Nothing, matches neither branch, so the listener hears nothing.
        if (outcome == ScriptedConversion.Success) Listener?.OnConversionDataSuccess(ConversionData);
        else if (outcome == ScriptedConversion.Failure) Listener?.OnConversionDataFail("scripted conversion failure");
    }

    public void Tick(GameEngine engine)
    {
        if (_dueFrame < 0 || engine.Time.FrameCount < _dueFrame) return;
        // Reset before reporting, so each Start gives one automatic report even if the listener
        // throws.
        _dueFrame = -1;
        Report(Conversion);
    }
}

/// <summary>How the scripted dependency check ends.</summary>
public enum ScriptedDependencyOutcome
{
    Available,
    /// <summary>
    /// The check completes without a fault, but its status is UnavailableMissing.
    /// </summary>
    OtherStatus,
    /// <summary>
    /// Ends the check with an exception, so IsCompleted and IsFaulted are both true and Result
    /// keeps its default value.
    /// </summary>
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
        // The outcome applies at delivery, not when the check was requested.
        switch (Outcome)
        {
            case ScriptedDependencyOutcome.Available: check.Complete(DependencyStatus.Available); break;
            case ScriptedDependencyOutcome.OtherStatus: check.Complete(DependencyStatus.UnavailableMissing); break;
            case ScriptedDependencyOutcome.Fault: check.Fault(new InvalidOperationException("scripted dependency fault")); break;
            case ScriptedDependencyOutcome.Cancel: check.Cancel(); break;
            // Skips the clearing below, so the check stays pending and is looked at again on every
            // later tick.
            case ScriptedDependencyOutcome.Never: return;
        }
        _pending = null;
    }
}

/// <summary>How the scripted social platform answers its initialisation.</summary>
public enum ScriptedSocialOutcome
{
    /// <summary>
    /// IsInitialized is true from construction, before any Init call.
    /// </summary>
    AlreadyInitialized,
    Completes,
    /// <summary>
    /// The callback runs, but IsInitialized stays false.
    /// </summary>
    CompletesUninitialized,
    Never,
    /// <summary>
    /// Init throws before it stores the callback, so nothing is delivered later.
    /// </summary>
    Throws,
}

/// <summary>The social platform for tests; <see cref="CompleteNow"/> runs a withheld completion late.</summary>
public sealed class ScriptedSocialSdk : ISocialSdk, ISdkTicker
{
    private Action? _complete;
    private int _dueFrame = -1;

    public ScriptedSocialSdk(ScriptedSocialOutcome outcome)
    {
        Outcome = outcome;
        IsInitialized = outcome == ScriptedSocialOutcome.AlreadyInitialized;
    }

    public ScriptedSocialOutcome Outcome { get; }
    public bool IsInitialized { get; private set; }
    public int Activations { get; private set; }

    public void Init(Action onInitComplete, Action<bool> onVisibilityChanged)
    {
        if (Outcome == ScriptedSocialOutcome.Throws) throw new InvalidOperationException("scripted social init failure");
        _complete = onInitComplete;
        // With Never, the callback is stored but no frame is due, so only CompleteNow can run it.
        _dueFrame = Outcome == ScriptedSocialOutcome.Never ? -1 : GameEngine.Current.Time.FrameCount + 1;
    }

    public void ActivateApp() => Activations++;

    public void CompleteNow()
    {
        var complete = _complete;
        // Taken out before the call, so each stored callback runs at most once, whether Tick or a
        // test gets here first.
        _complete = null;
        if (Outcome != ScriptedSocialOutcome.CompletesUninitialized) IsInitialized = true;
        complete?.Invoke();
    }

    public void Tick(GameEngine engine)
    {
        if (_dueFrame < 0 || engine.Time.FrameCount < _dueFrame) return;
        // Reset first, so a throwing callback is not retried by the next tick.
        _dueFrame = -1;
        CompleteNow();
    }
}
