using Blockbound.Game.Services.Telemetry;

namespace Blockbound.Game.Services.Sdk;

/// <summary>
/// The desktop event analytics: every record goes to "telemetry/analytics.jsonl" at once; nothing is
/// sent anywhere. Automatic events: "app_install" on the first start of a data directory,
/// "app_start", "app_end" when the application quits, "app_crash" for an exception that reaches the top.
/// </summary>
public sealed class LocalEventAnalytics : IEventAnalytics
{
    private const string InstallMarker = "analytics.installed";
    private readonly List<KeyValuePair<string, object>> _super = new();
    private AutoTrackEvents _mask;
    private GameEngine? _engine;

    public bool Started { get; private set; }

    public string AppId { get; private set; } = "";

    public void Start(string appId, string serverUrl)
    {
        // The server is never contacted: the desktop keeps its records locally.
        AppId = appId;
        Started = true;
    }

    public void SetSuperProperties(IReadOnlyList<KeyValuePair<string, object>> properties)
    {
        foreach (var (k, v) in properties)
        {
            _super.RemoveAll(p => p.Key == k);
            _super.Add(new(k, v));
        }
    }

    public void EnableAutoTrack(AutoTrackEvents mask)
    {
        var engine = GameEngine.Current;
        var added = mask & ~_mask;
        _mask |= mask;
        if (_engine == null)
        {
            _engine = engine;
            engine.Quitting += OnQuitting;
            CrashReports.For(engine).Crashed += OnCrash;
        }
        if (added.HasFlag(AutoTrackEvents.AppInstall) && FirstStart(engine)) Auto("app_install");
        if (added.HasFlag(AutoTrackEvents.AppStart)) Auto("app_start");
    }

    public void Track(string eventName, IReadOnlyList<KeyValuePair<string, object>> properties) =>
        Sinks.Analytics.Append(eventName, properties);

    private TelemetrySinks Sinks => _engine != null ? TelemetrySinks.For(_engine) : TelemetrySinks.Current;

    public void Flush()
    {
        // Each record is already written and flushed when it is tracked.
    }

    private void OnQuitting()
    {
        if (_mask.HasFlag(AutoTrackEvents.AppEnd)) Auto("app_end");
    }

    private void OnCrash(Exception ex)
    {
        if (!_mask.HasFlag(AutoTrackEvents.AppCrash)) return;
        // The kind only: an exception's text may carry personal data.
        Auto("app_crash", new KeyValuePair<string, object>("#app_crashed_reason", ex.GetType().FullName ?? "Exception"));
    }

    private void Auto(string name, params KeyValuePair<string, object>[] own)
    {
        var props = new List<KeyValuePair<string, object>>(own);
        foreach (var p in _super)
            if (!props.Exists(o => o.Key == p.Key)) props.Add(p);
        Sinks.Analytics.Append(name, props);
    }

    private static bool FirstStart(GameEngine engine)
    {
        var dir = TelemetrySinks.Directory(engine);
        if (dir == null) return true;
        var marker = Path.Combine(dir, InstallMarker);
        if (File.Exists(marker)) return false;
        try
        {
            Directory.CreateDirectory(dir);
            File.WriteAllText(marker, "");
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            GameLog.Warning("Install marker cannot be written: {0}", ex.Message);
        }
        return true;
    }
}
