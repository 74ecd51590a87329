/*
 * Runs rewarded and interstitial shows through one shared set of fields, so a request made while
 * isAdShowing is set is turned away. InitializeAsync reads the config and starts the mediation,
 * whose callback OnSdkInitialized subscribes the handlers and asks for the first loads. Both
 * public Begin methods enter Begin, which either starts a ready show and holds its callbacks in
 * fields, or fails the request on the spot. A running show ends through AdSuccess or AdFail, which
 * copy their callback, clear the state in EndShow and then run the copy. ScheduleRetry loads again
 * later, with a separate attempt counter per format.
 */
using System.Collections;
using System.Globalization;
using Blockbound.Engine.Tasks;
using Blockbound.Game.Services.Sdk;

namespace Blockbound.Game.Services;

/// <summary>
/// The one way the game shows advertisements. A request checks that one is loaded, covers the screen
/// with the loading overlay (which holds game time), shows it through the mediation and calls back
/// once when it closes: success when watched (an interstitial when shown), fail otherwise. Around
/// every step it reports to analytics, attribution and the ad-revenue analytics, keeps the show
/// counters in the preference store, and reloads with a back-off on unscaled time after load failures.
/// </summary>
public sealed partial class ADManager : SceneService<ADManager>, IInitializable
{
    public const string NotReadyText = "AD is not ready,please try again later.";
    /// <summary>
    /// The two keys name stored counters that outlive a session; changing the text would leave the
    /// saved counts behind under the old key.
    /// </summary>
    public const string ImpKey = "IMP";
    public const string RvCountKey = "RVCount";

    public bool isAdShowing;
    /// <summary>
    /// While set, Begin answers every request with success at once and shows nothing.
    /// </summary>
    public bool isNoAD;
    public int interstitialRetryAttempt;
    public int rewardedRetryAttempt;
    public bool hasEarnedReward;
    /// <summary>
    /// Stays set after a show ends, because neither EndShow nor ResetADPar clears it; the next
    /// accepted request overwrites it.
    /// </summary>
    public string currentPlacement = "";
    public ADILoadingPanel? adLoadingPanel;

    [NoClone] private Action? _onSuccessCallback;
    [NoClone] private Action? _onFailCallback;

    // Which format's show is running, and whether it was displayed: events of another format
    // never touch the running show.
    [NoClone] private AdFormat? _showingFormat;
    [NoClone] private bool _showDisplayed;
    [NoClone] private IAdMediation? _mediation;
    [NoClone] private GameConfig? _config;

    public static ADManager? instance => Instance;

    public bool IsADShowing => isAdShowing;

    /// <summary>The mediation this manager talks to (the engine's, unless set before start-up).</summary>
    public IAdMediation Mediation
    {
        // Resolved on first use and then kept. Replacing it after the handlers are subscribed
        // would leave them on the old mediation, since OnDestroyed unsubscribes from whichever one
        // is held then.
        get => _mediation ??= SdkServices.Current.Mediation;
        set => _mediation = value;
    }

    /// <summary>The delay of the latest scheduled reload, per format, in unscaled seconds (0 when none).</summary>
    public float LastRewardedRetryDelay { get; private set; }
    public float LastInterstitialRetryDelay { get; private set; }

    public int IMP
    {
        get => Engine.Preferences.GetInt(ImpKey);
        set
        {
            Engine.Preferences.SetInt(ImpKey, value);
            // Saved on each change, so the count does not depend on a later save elsewhere.
            Engine.Preferences.Save();
        }
    }

    public int RVCount
    {
        get => Engine.Preferences.GetInt(RvCountKey);
        set
        {
            Engine.Preferences.SetInt(RvCountKey, value);
            Engine.Preferences.Save();
        }
    }

    /// <summary>
    /// Empty until InitializeAsync has read the config, and also when no config was available.
    /// </summary>
    private string RewardedUnit => _config?.libs.ads.rewarded_ad_unit_id ?? "";
    private string InterstitialUnit => _config?.libs.ads.interstitial_ad_unit_id ?? "";

    public IEnumerator InitializeAsync()
    {
        yield return null;
        // Read after the one-frame wait. Without a loaded config the field is null, and the SDK
        // key and both unit ids fall back to empty text.
        _config = GameConfigManager.Instance is { HasGameConfig: true } m ? m.GameConfig : null;
        var mediation = Mediation;
        mediation.SetSdkKey(_config?.libs.ads.sdk_key ?? "");
        // Subscribing waits for this callback, so the key has to be set before the call.
        mediation.Initialize(OnSdkInitialized);
    }

    /// <summary>
    /// The flag only reaches the log; handlers and first loads follow for either value. Each call
    /// adds the handlers again while OnDestroyed removes one of each, so it must run once per
    /// mediation.
    /// </summary>
    public void OnSdkInitialized(bool success)
    {
        GameLog.Info("广告SDK初始化完成: {0}", success ? "True" : "False");
        var mediation = Mediation;
        mediation.Events(AdFormat.AppOpen).Hidden += OnAppOpenDismissedEvent;
        InitializeRewardedAds(mediation.Events(AdFormat.Rewarded));
        InitializeInterstitialAds(mediation.Events(AdFormat.Interstitial));
    }

    private void InitializeRewardedAds(AdFormatEvents e)
    {
        e.Loaded += OnRewardedAdLoadedEvent;
        e.LoadFailed += Rewarded_OnAdLoadFailedEvent;
        e.DisplayFailed += OnRewardedAdFailedToDisplayEvent;
        e.Displayed += OnRewardedAdDisplayedEvent;
        e.Hidden += OnRewardedAdHiddenEvent;
        e.Clicked += OnRewardedAdClickedEvent;
        // Second handler on Hidden: delegates run in subscription order, so
        // OnRewardedAdHiddenEvent comes before this one.
        e.Hidden += OnRewardedAdDismissedEvent;
        e.RewardReceived += OnRewardedAdReceivedRewardEvent;
        e.RevenuePaid += OnRewardedAdRevenuePaidEvent;
        // Loading comes last, so the handlers are in place before the first result can arrive.
        LoadRewardedAd();
    }

    private void InitializeInterstitialAds(AdFormatEvents e)
    {
        e.Loaded += OnInterstitialLoadedEvent;
        e.LoadFailed += OnInterstitialFailedToLoad;
        e.DisplayFailed += OnInterstitialFailedToDisplay;
        e.Hidden += OnInterstitialDismissed;
        e.RevenuePaid += OnInterstitialRevenuePaidEvent;
        e.Displayed += OnInterstitialDisplayed;
        LoadInterstitialAd();
    }

    protected override void OnDestroyed()
    {
        // Tests the field, not the property, so that destroying a manager that never used a
        // mediation does not fetch one. Every subscription made in OnSdkInitialized and its two
        // helpers needs its counterpart here, or the mediation keeps calling a destroyed manager.
        if (_mediation != null)
        {
            var m = _mediation;
            m.Events(AdFormat.AppOpen).Hidden -= OnAppOpenDismissedEvent;
            var r = m.Events(AdFormat.Rewarded);
            r.Loaded -= OnRewardedAdLoadedEvent;
            r.LoadFailed -= Rewarded_OnAdLoadFailedEvent;
            r.DisplayFailed -= OnRewardedAdFailedToDisplayEvent;
            r.Displayed -= OnRewardedAdDisplayedEvent;
            r.Hidden -= OnRewardedAdHiddenEvent;
            r.Clicked -= OnRewardedAdClickedEvent;
            r.Hidden -= OnRewardedAdDismissedEvent;
            r.RewardReceived -= OnRewardedAdReceivedRewardEvent;
            r.RevenuePaid -= OnRewardedAdRevenuePaidEvent;
            var i = m.Events(AdFormat.Interstitial);
            i.Loaded -= OnInterstitialLoadedEvent;
            i.LoadFailed -= OnInterstitialFailedToLoad;
            i.DisplayFailed -= OnInterstitialFailedToDisplay;
            i.Hidden -= OnInterstitialDismissed;
            i.RevenuePaid -= OnInterstitialRevenuePaidEvent;
            i.Displayed -= OnInterstitialDisplayed;
        }
        base.OnDestroyed();
    }

    public void LoadRewardedAd()
    {
        GameLog.Info("加载RV");
        Mediation.Load(AdFormat.Rewarded, RewardedUnit);
    }

    public void LoadInterstitialAd() => Mediation.Load(AdFormat.Interstitial, InterstitialUnit);

    // --- requests -----------------------------------------------------------------------------------

    public void BeginAdsRV(Action? success, Action? fail, string adName) => Begin(AdFormat.Rewarded, success, fail, adName ?? "");

    public void BeginAdsInterstitial(Action? success, Action? fail, string adName) => Begin(AdFormat.Interstitial, success, fail, adName ?? "");

    private void Begin(AdFormat format, Action? success, Action? fail, string adName)
    {
        bool rewarded = format == AdFormat.Rewarded;
        // Leaves before any analytics, overlay or stored state, so a request in this mode does not
        // appear as "needads".
        if (isNoAD)
        {
            success?.Invoke();
            return;
        }
        // Taken once, so "needads" and a following "noads" carry the same values even if the fail
        // callback changes the player's gold.
        var side = AdSideValues();
        // The id here is the format, 1 for rewarded and 0 for interstitial, not the placement
        // number from AdPlacements.
        AnalyticsManager.Instance?.BIEventNeedAds(side.Times, side.Lv, side.Gold, rewarded ? 1 : 0, adName);
        EnsureLoadingPanel();
        GameLog.Info("<color=yellow><b>查看了广告！</b></color>");
        // Stands before the callbacks are stored, so the running show keeps its own callbacks and
        // placement. The "needads" event for the refused request has already been sent.
        if (isAdShowing)
        {
            GameLog.Warning("广告正在展示中");
            return;
        }

        currentPlacement = adName;
        _onSuccessCallback = success;
        _onFailCallback = fail;
        var mediation = Mediation;
        var unit = rewarded ? RewardedUnit : InterstitialUnit;
        if (mediation.IsReady(format, unit))
        {
            adLoadingPanel?.OpenLoading();
            _showingFormat = format;
            _showDisplayed = false;
            // Cleared for each show, so a reward earned in an earlier one cannot count for this
            // one.
            hasEarnedReward = false;
            // The mediation gets the placement with a format suffix, for example "hero RV", while
            // currentPlacement keeps plain "hero", the form AdPlacements uses as a key.
            mediation.Show(format, unit, adName + (rewarded ? " RV" : " IV"));
            isAdShowing = true;
            var attribution = AttributionManager.Instance;
            // Counts shows of both formats, whereas RVCount below counts rewarded ones only. With
            // 9 stored, 10 is saved first and then reported.
            int imp = IMP + 1;
            IMP = imp;
            attribution?.SendIMPReachAimCount(imp);
            if (rewarded)
            {
                int rv = RVCount + 1;
                RVCount = rv;
                attribution?.SendD0RVReachAimCount(rv);
                attribution?.SendD2RVReachAimCount(rv);
            }
            else attribution?.SendADInterLoadShow(CurrentLevelText());
            return;
        }

        GameLog.Warning(rewarded ? "激励广告尚未准备好" : "插屏广告尚未准备好");
        // Drops the callbacks stored above; the fail callback still runs, from the parameter.
        ResetADPar();
        RunCallback(fail, "fail");
        isAdShowing = false;
        if (rewarded) GRunningTip.Show(NotReadyText);
        AnalyticsManager.Instance?.BINoads(side.Times, side.Lv, side.Gold, rewarded ? 1 : 0, currentPlacement, NotReadyText);
        if (rewarded) AttributionManager.Instance?.SendADRewardFail(NotReadyText);
        else AttributionManager.Instance?.SendADInterLoadFail(NotReadyText);
    }

    private void EnsureLoadingPanel()
    {
        // One overlay is reused across shows and rebuilt only when it is missing or no longer
        // alive. If the template cannot be loaded the error is logged and the request goes on,
        // which is why callers use a null-conditional call.
        if (adLoadingPanel is { IsAlive: true }) return;
        var template = ResLoader.Load<ADILoadingPanel>(GamePath.adPath);
        if (template == null)
        {
            GameLog.Error("No advertisement loading overlay at \"{0}\"", GamePath.adPath);
            return;
        }
        adLoadingPanel = Templates.Instantiate(template, GRunningTipModel.TipRoot);
        // Starts closed, because Begin opens it only once an advertisement is known to be ready.
        adLoadingPanel.CloseLoading();
    }

    // --- the end of a show --------------------------------------------------------------------------

    /// <summary>The show ended watched: the overlay closes and the show state clears whatever the callback does.</summary>
    public void AdSuccess()
    {
        // Copied first because EndShow clears the field. By the time the callback runs isAdShowing
        // is false, so it may request another advertisement.
        var success = _onSuccessCallback;
        EndShow();
        RunCallback(success, "success");
        // Sent after the callback, even when that was null or threw, since RunCallback catches its
        // exceptions.
        try { EventCenter.SendMessage(EventCenterMessage.FinishLookADSuccess); }
        catch (Exception ex) { GameLog.Exception("FinishLookADSuccess listener", ex); }
    }

    public void AdFail()
    {
        var fail = _onFailCallback;
        EndShow();
        RunCallback(fail, "fail");
    }

    /// <summary>
    /// Clears only what belongs to the request; isAdShowing, the running format and the placement
    /// stay as they are.
    /// </summary>
    public void ResetADPar()
    {
        _onSuccessCallback = null;
        _onFailCallback = null;
        hasEarnedReward = false;
    }

    private void EndShow()
    {
        adLoadingPanel?.CloseLoading();
        isAdShowing = false;
        ResetADPar();
        _showingFormat = null;
        _showDisplayed = false;
    }

    /// <summary>
    /// Keeps an exception from game code inside this method and logs it with the outcome's name, so
    /// the caller's remaining steps still run.
    /// </summary>
    private static void RunCallback(Action? callback, string which)
    {
        if (callback == null) return;
        try { callback(); }
        catch (Exception ex) { GameLog.Exception("Advertisement " + which + " callback", ex); }
    }

    /// <summary>
    /// Both conditions matter: with a rewarded show running, an interstitial event gets false and
    /// must leave the state alone.
    /// </summary>
    private bool Showing(AdFormat format) => isAdShowing && _showingFormat == format;

    // --- retries ------------------------------------------------------------------------------------

    private void ScheduleRetry(AdFormat format)
    {
        bool rewarded = format == AdFormat.Rewarded;
        // Counted up before use, so the first failure waits 2 seconds, the second 4, the third 8,
        // and from the sixth on the wait stays at 64.
        int attempt = rewarded ? ++rewardedRetryAttempt : ++interstitialRetryAttempt;
        float delay = MathF.Pow(2, Math.Min(6, attempt));
        if (rewarded) LastRewardedRetryDelay = delay;
        else LastInterstitialRetryDelay = delay;
        // Unscaled: a paused game (card choice, pause view, the overlay) must still get its advertisement back.
        StartTask(RetryAfter(delay, rewarded ? LoadRewardedAd : LoadInterstitialAd));
    }

    private static IEnumerator RetryAfter(float seconds, Action load)
    {
        yield return Wait.RealSeconds(seconds);
        load();
    }

    // --- common values ------------------------------------------------------------------------------

    internal readonly record struct CommonValues(int Times, int Lv, int Gold);

    /// <summary>Levels started, highest chapter, gold held.</summary>
    internal static CommonValues AdSideValues()
    {
        var p = Main.Instance?.context?.Player;
        // Without a player all three values are 0, so events sent before the player exists still
        // have their common values.
        return p == null ? default : new CommonValues(p.playTimes, p.chapterIDMax, p.itemInfo.gold);
    }

    /// <summary>Total play seconds, current chapter, gold held.</summary>
    internal static CommonValues GameSideValues()
    {
        var main = Main.Instance;
        var p = main?.context?.Player;
        // Same shape as AdSideValues with different sources: Times is recorded game time instead
        // of playTimes, and Lv is the current chapter instead of the highest one.
        return p == null ? default : new CommonValues(main!.RecordGameTime, p.chapterId, p.itemInfo.gold);
    }

    private static string CurrentLevelText() => Main.Instance?.context?.Player.AFGetCurrentLevelAndWave() ?? "";

    private static string MaxLevelText() => Main.Instance?.context?.Player.AFGetMaxLevelAndWave() ?? "";

    /// <summary>
    /// Fixed culture, so the text does not vary with the device's language settings.
    /// </summary>
    private static string Invariant(int v) => v.ToString(CultureInfo.InvariantCulture);
}
