using System.Collections;
using System.Reflection;
using Blockbound.Game.Services.Sdk;

namespace Blockbound.Game.Services;

/// <summary>
/// The catalogue of analytics events: one operation per event builds its properties (the common
/// values first), adds the super properties, records the event and flushes at once. Its start-up
/// step starts the analytics SDK and sends "open".
/// </summary>
public sealed partial class AnalyticsManager : SceneService<AnalyticsManager>, IInitializable
{
    public const string CachedIdKey = "cached_ad_id";
    public const string InvalidGAID = "00000000-0000-0000-0000-000000000000";
    public const AutoTrackEvents AutoTrackMask = (AutoTrackEvents)51;

    [NoClone] private IEventAnalytics? _sdk;
    [NoClone] private EventProperties? _super;

    /// <summary>The SDK this manager records through (the engine's, unless set before start-up).</summary>
    public IEventAnalytics Sdk
    {
        get => _sdk ??= SdkServices.Current.Analytics;
        set => _sdk = value;
    }

    /// <summary>The application's version text.</summary>
    public static string AppVersion { get; } =
        typeof(AnalyticsManager).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion.Split('+')[0]
        ?? typeof(AnalyticsManager).Assembly.GetName().Version?.ToString() ?? "1.0.0";

    public IEnumerator InitializeAsync()
    {
        InitBI();
        var side = ADManager.AdSideValues();
        BIEventOpen(side.Times, side.Lv, side.Gold);
        yield return null;
    }

    public void InitBI()
    {
        var settings = GameConfigManager.Instance is { HasGameConfig: true } m ? m.GameConfig.libs.analytics : new AnalyticsSettings();
        var sdk = Sdk;
        sdk.Start(settings.app_id, settings.server_url);
        GameLog.Info("Bi init");
        var gaid = GetAdvertisingId();
        _super = new EventProperties().Set("app_version", AppVersion).Set("#gaid", gaid);
        sdk.SetSuperProperties(_super);
        // The id is personal data: the log keeps only enough of it to tell two installs apart.
        GameLog.Info("gaid:" + Mask(gaid));
        sdk.EnableAutoTrack(AutoTrackMask);
    }

    public static string Mask(string id) => id.Length <= 4 ? "****" : id[..4] + "****";

    /// <summary>A copy of the event's properties with the super properties written over them.</summary>
    public EventProperties Merge(IEnumerable<KeyValuePair<string, object>> properties)
    {
        var merged = new EventProperties(properties);
        if (_super == null) _super = new EventProperties().Set("app_version", AppVersion).Set("#gaid", GetAdvertisingId());
        foreach (var (k, v) in _super) merged.Set(k, v);
        return merged;
    }

    /// <summary>The advertising id: the cached one, else the platform's, else a made "kq" id; cached either way.</summary>
    public static string GetAdvertisingId()
    {
        var prefs = GameEngine.Current.Preferences;
        if (prefs.HasKey(CachedIdKey)) return prefs.GetString(CachedIdKey);

        string? id = null;
        try
        {
            id = SdkServices.Current.AdvertisingId.GetAdvertisingId();
        }
        catch (Exception ex)
        {
            GameLog.Warning("General Exception while accessing Advertising ID: " + ex.Message);
        }
        if (string.IsNullOrEmpty(id) || id == InvalidGAID) id = "kq" + Guid.NewGuid().ToString("D");
        prefs.SetString(CachedIdKey, id);
        prefs.Save();
        return id;
    }

    private void Send(string eventName, EventProperties properties)
    {
        var sdk = Sdk;
        sdk.Track(eventName, Merge(properties));
        sdk.Flush();
    }

    private static EventProperties C(int t, int lv, int gold) => EventProperties.Common(t, lv, gold);

    // Called by the board's refresh button and by every attribution sender; neither sends anything.
    public void BIClickRefresh() { }

    public void BIAttributionMirror(string eventName, string parameters) { }
}
