using Blockbound.Game.Services.Telemetry;

namespace Blockbound.Game.Services.Sdk;

/// <summary>
/// The desktop attribution: events go to "telemetry/attribution.jsonl"; conversion data (an organic
/// install) is reported one second of unscaled time after start.
/// </summary>
public sealed class LocalAttributionSdk : IAttributionSdk, ISdkTicker
{
    public const double ConversionDelaySeconds = 1.0;
    public const string OrganicConversion = "{\"af_status\":\"Organic\",\"is_first_launch\":true}";

    private IConversionListener? _listener;
    private double _conversionAt = -1;

    public string AppId { get; private set; } = "";

    public void Init(string devKey, string appId, IConversionListener listener)
    {
        AppId = appId;
        _listener = listener;
    }

    public void Start()
    {
        if (_listener != null) _conversionAt = GameEngine.Current.Time.UnscaledTime + ConversionDelaySeconds;
    }

    public void SendEvent(string eventName, IReadOnlyList<KeyValuePair<string, string>>? parameters) =>
        TelemetrySinks.Current.Attribution.Append(eventName, parameters?.Select(p => new KeyValuePair<string, object>(p.Key, p.Value)).ToList());

    public void Tick(GameEngine engine)
    {
        if (_conversionAt < 0 || engine.Time.UnscaledTime + 1e-6 < _conversionAt) return;
        _conversionAt = -1;
        _listener?.OnConversionDataSuccess(OrganicConversion);
    }
}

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
        if (_pending == null || engine.Time.FrameCount < _dueFrame) return;
        _pending.Complete(DependencyStatus.Available);
        _pending = null;
    }
}

/// <summary>The desktop social platform: initialisation completes on the next frame; calls go to "telemetry/social.jsonl".</summary>
public sealed class LocalSocialSdk : ISocialSdk, ISdkTicker
{
    private Action? _complete;
    private int _dueFrame;

    public bool IsInitialized { get; private set; }

    public void Init(Action onInitComplete, Action<bool> onVisibilityChanged)
    {
        TelemetrySinks.Current.Social.Append("init");
        _complete = onInitComplete;
        _dueFrame = GameEngine.Current.Time.FrameCount + 1;
    }

    public void ActivateApp() => TelemetrySinks.Current.Social.Append("activate_app");

    public void Tick(GameEngine engine)
    {
        if (_complete == null || engine.Time.FrameCount < _dueFrame) return;
        var complete = _complete;
        _complete = null;
        IsInitialized = true;
        TelemetrySinks.Current.Social.Append("initialized");
        complete();
    }
}

/// <summary>The desktop has no advertising id: none is given, with one info line.</summary>
public sealed class DesktopAdvertisingIdBridge : IAdvertisingIdBridge
{
    public string? GetAdvertisingId()
    {
        GameLog.Info("No advertising id on the desktop; a local id is made instead");
        return null;
    }
}
