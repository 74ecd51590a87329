using System.Collections;
using System.Globalization;
using System.Text.Json;
using Blockbound.Game.Services.Sdk;
using Blockbound.Game.Services.Telemetry;

namespace Blockbound.Game.Services;

/// <summary>
/// The catalogue of attribution events. It starts the attribution SDK with this manager as the
/// conversion listener; several operations count in the preference store and send only at fixed
/// thresholds, split by the player's day since the first start; advertisement revenue becomes
/// threshold events and a revenue event that waits for the conversion data.
/// </summary>
public sealed partial class AttributionManager : SceneService<AttributionManager>, IInitializable, IConversionListener
{
    public const string AfRevenueKey = "af_revenue";
    public const string AfTotalRevenueKey = "af_totalRevenue";
    public const string SendItvListKey = "SendItvList";
    public const string PassLvKey = "af_PassLv";
    public const string PassLevelCountKey = "PassLevelCount";

    /// <summary>Where the tutorial keeps its step index until the tutorial itself can be asked.</summary>
    public const string TutorialIndexKey = "TutorialIndex";

    public static readonly int[] impCheckPoint = { 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 12, 14, 16, 18, 20, 23, 25, 28, 30, 40, 50, 60, 70, 80, 90, 100 };
    public static readonly int[] day0CheckPoints = { 3, 5, 8, 10, 12, 15, 20 };
    public static readonly int[] day2CheckPoint = { 10, 12, 15, 20, 30, 40, 50 };
    public static readonly int[] stageWinCheck = new[]
    {
        1, 2, 5, 7, 8, 10, 12, 13, 15, 18, 20, 23, 25, 28, 30, 33, 35, 38, 40, 43, 45, 48, 50, 55, 60, 70, 80, 90, 100,
    }.Concat(Enumerable.Range(2, 9).Select(i => i * 100)).ToArray();
    public static readonly int[] _d0LevelsChecks = { 10, 20, 30, 40, 50 };
    public static readonly int[] _d2LevelsChecks = Enumerable.Range(1, 10).Select(i => i * 10).ToArray();
    public static readonly int[] revenueCheckPoints = Enumerable.Range(1, 20).Concat(new[]
    {
        23, 25, 28, 30, 33, 35, 38, 40, 43, 45, 48, 50, 53, 55, 58, 60, 65, 70, 75, 80, 85, 90, 95, 100, 150, 200, 250, 300,
    }).ToArray();

    public bool isConversionReady;

    [NoClone] private IAttributionSdk? _sdk;

    /// <summary>The SDK this manager sends through (the engine's, unless set before start-up).</summary>
    public IAttributionSdk Sdk
    {
        get => _sdk ??= SdkServices.Current.Attribution;
        set => _sdk = value;
    }

    public IEnumerator InitializeAsync()
    {
        var config = GameConfigManager.Instance is { HasGameConfig: true } m ? m.GameConfig : null;
        var sdk = Sdk;
        sdk.Init(config?.libs.attribution.dev_key ?? "", config?.libs.analytics.app_id ?? "", this);
        sdk.Start();
        GameLog.Info("归因SDK初始化开始");
        var player = Player;
        AnalyticsManager.Instance?.BIEventFirstGameLevel(player?.chapterIDMax ?? 0, TutorialStepIndex());
        yield return null;
    }

    private static int TutorialStepIndex() => GameEngine.Current.Preferences.GetInt(TutorialIndexKey);

    [NoClone] private bool _ownsInstance;

    protected override void OnWake()
    {
        base.OnWake();
        _ownsInstance = Instance == this;
    }

    protected override void OnDestroyed()
    {
        if (_ownsInstance) SendStageEnd();
        base.OnDestroyed();
    }

    // --- conversion listener ------------------------------------------------------------------------

    public void OnConversionDataSuccess(string conversionData)
    {
        // The data is about the person: the log keeps its size only.
        GameLog.Info("onConversionDataSuccess: {0} characters", (conversionData ?? "").Length);
        isConversionReady = true;
        SendOpenMethod();
    }

    public void OnConversionDataFail(string error)
    {
        GameLog.Error("onConversionDataFail: " + error);
        isConversionReady = false;
    }

    public void OnAppOpenAttribution(string attributionData) { }

    public void OnAppOpenAttributionFailure(string error) => GameLog.Error("onAppOpenAttributionFailure: " + error);

    // --- days ---------------------------------------------------------------------------------------

    /// <summary>Whole calendar days between the player's first start and today.</summary>
    public int GetOffsetsDays()
    {
        var player = Player;
        if (player == null) return 0;
        return (PlayerClock.Today - player.itemInfo.openTime.Date).Days;
    }

    private static UserModel? Player => Main.Instance?.context?.Player;

    // --- sending ------------------------------------------------------------------------------------

    private void Send(string eventName, params (string Key, string Value)[] parameters)
    {
        var list = parameters.Length == 0 ? null : parameters.Select(p => new KeyValuePair<string, string>(p.Key, p.Value ?? "")).ToList();
        try
        {
            Sdk.SendEvent(eventName, list);
        }
        catch (Exception ex)
        {
            GameLog.Exception("Attribution event " + eventName, ex);
        }
        AnalyticsManager.Instance?.BIAttributionMirror(eventName, list == null ? "" : string.Join(",", list.Select(p => p.Key + "=" + p.Value)));
    }

    private static string D(int v) => v.ToString(CultureInfo.InvariantCulture);

    private static SavingPrefs Prefs => new(GameEngine.Current.Preferences);

    /// <summary>Preference writes here are saved at once.</summary>
    private readonly struct SavingPrefs(Blockbound.Engine.Util.IPreferenceStore store)
    {
        public int GetInt(string key) => store.GetInt(key);
        public string GetString(string key, string fallback) => store.GetString(key, fallback);
        public bool HasKey(string key) => store.HasKey(key);

        public void SetInt(string key, int value)
        {
            store.SetInt(key, value);
            store.Save();
        }

        public void SetString(string key, string value)
        {
            store.SetString(key, value);
            store.Save();
        }
    }

    private static double ReadNumber(string key)
    {
        var text = Prefs.GetString(key, "0");
        return double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var v) && double.IsFinite(v) ? v : 0;
    }

    private static void WriteNumber(string key, double value) => Prefs.SetString(key, value.ToString("R", CultureInfo.InvariantCulture));

    /// <summary>The revenue thresholds already sent; a text that is not a JSON array of integers counts as none.</summary>
    public static List<int> ReadSentItvList()
    {
        var prefs = Prefs;
        if (!prefs.HasKey(SendItvListKey)) return new List<int>();
        var text = prefs.GetString(SendItvListKey, "");
        if (string.IsNullOrWhiteSpace(text)) return new List<int>();
        try
        {
            return JsonSerializer.Deserialize<List<int>>(text) ?? new List<int>();
        }
        catch (JsonException)
        {
            GameLog.Warning("SendItvList is not a list of whole numbers; it counts as empty");
            return new List<int>();
        }
    }

    internal static string FormatRevenue(double value) => PlainNumber.Format(value);
}
