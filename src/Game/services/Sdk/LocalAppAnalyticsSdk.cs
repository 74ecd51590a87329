/*
 * Hands out dependency checks that finish a frame late and appends logged events to the app
 * analytics sink. CheckDependencies parks the check it returns, and Tick, run by the SdkServices
 * pump, completes it.
 */
using Blockbound.Game.Services.Telemetry;

namespace Blockbound.Game.Services.Sdk;

/// <summary>The desktop app analytics: the dependency check is available on the next frame; records go to "telemetry/app-analytics.jsonl".</summary>
public sealed class LocalAppAnalyticsSdk : IAppAnalyticsSdk, ISdkTicker
{
    private DependencyCheck? _pending;
    private int _dueFrame;

    public bool CollectionEnabled { get; private set; }

    public DependencyCheck CheckDependencies()
    {
        var check = new DependencyCheck();
        _pending = check;
        _dueFrame = GameEngine.Current.Time.FrameCount + 1;
        return check;
    }

    public void SetCollectionEnabled(bool enabled) => CollectionEnabled = enabled;

    public void LogEvent(string eventName, IReadOnlyList<KeyValuePair<string, object>> parameters) =>
        TelemetrySinks.Current.AppAnalytics.Append(eventName, parameters);

    public void Tick(GameEngine engine)
    {
        // A check made on frame 10 is due on frame 11, so a tick still in frame 10 leaves it
        // pending.
        if (_pending == null || engine.Time.FrameCount < _dueFrame) return;
        _pending.Complete(DependencyStatus.Available);
        _pending = null;
    }
}
