/*
 * Turns the mediation's callbacks into log lines, analytics and attribution reports, and into the
 * outcome of the running show. Events during a show set hasEarnedReward and _showDisplayed, and
 * the closing event reads them to call AdSuccess or AdFail; a failed display calls AdFail
 * directly. Both formats share these flags, and Showing tells whose show they belong to. When a
 * show ends or cannot be displayed, the next advertisement is loaded, while a failed load goes
 * through ScheduleRetry.
 */
using Blockbound.Game.Services.Sdk;

namespace Blockbound.Game.Services;

// The mediation's events. An event of a format that has no show running is still reported but
// changes no show state, so a late interstitial revenue can never make a rewarded show count as watched.
public sealed partial class ADManager
{
    // --- rewarded ------------------------------------------------------------------------------------

    public void OnRewardedAdLoadedEvent(string adUnitId)
    {
        GameLog.Info("Rewarded ad loaded");
        // A successful load ends the run of failures, so the attempts count from 0 again.
        rewardedRetryAttempt = 0;
    }

    public void Rewarded_OnAdLoadFailedEvent(string adUnitId, AdError error)
    {
        GameLog.Info("广告失败打点");
        var side = AdSideValues();
        // The 1 stands for the rewarded format in these reports; the interstitial handlers send 0.
        AnalyticsManager.Instance?.BINoads(side.Times, side.Lv, side.Gold, 1, currentPlacement, error.Message + "," + error.MediatedNetworkErrorMessage);
        AttributionManager.Instance?.SendADRewardFail(error.MediatedNetworkErrorMessage);
        ScheduleRetry(AdFormat.Rewarded);
    }

    public void OnRewardedAdDisplayedEvent(string adUnitId, AdInfo adInfo)
    {
        GameLog.Info("Rewarded ad displayed, " + currentPlacement);
        // Being displayed does not earn the reward: OnRewardedAdHiddenEvent decides by
        // hasEarnedReward alone.
        if (Showing(AdFormat.Rewarded)) _showDisplayed = true;
    }

    public void OnRewardedAdFailedToDisplayEvent(string adUnitId, AdError error, AdInfo adInfo)
    {
        var side = AdSideValues();
        AnalyticsManager.Instance?.BINoads(side.Times, side.Lv, side.Gold, 1, currentPlacement, error.Message);
        AttributionManager.Instance?.SendADRewardFail(error.MediatedNetworkErrorMessage);
        // A caller waiting for the outcome must hear one: a failed display ends like a close without reward.
        if (Showing(AdFormat.Rewarded)) AdFail();
        GameLog.Info("Rewarded ad failed to display with error code: " + error.CodeName);
        // Asked for even when no show was running, since the advertisement that failed has to be
        // replaced either way.
        LoadRewardedAd();
    }

    public void OnRewardedAdClickedEvent(string adUnitId, AdInfo adInfo)
    {
        GameLog.Info("Rewarded ad clicked");
        AttributionManager.Instance?.SendADRewardClick(adInfo.NetworkName);
    }

    public void OnRewardedAdHiddenEvent(string adUnitId, AdInfo adInfo)
    {
        if (Showing(AdFormat.Rewarded))
        {
            // The outcome is taken from the flag as it stands now: displayed, reward, hidden ends
            // in AdSuccess, and displayed, hidden in AdFail. It is settled before the next load is
            // requested.
            if (hasEarnedReward) AdSuccess();
            else AdFail();
        }
        LoadRewardedAd();
    }

    public void OnRewardedAdDismissedEvent(string adUnitId, AdInfo adInfo)
    {
        // Settles no outcome; for a rewarded show that is left to the hidden and failed display
        // events.
        GameLog.Info("Rewarded ad dismissed");
        LoadRewardedAd();
    }

    public void OnRewardedAdReceivedRewardEvent(string adUnitId, AdInfo adInfo)
    {
        // Only notes the reward. The caller hears of it when the advertisement is hidden, so the
        // game does not go on underneath it.
        if (Showing(AdFormat.Rewarded)) hasEarnedReward = true;
        AttributionManager.Instance?.SendADRewardedOver();
    }

    /// <summary>
    /// Unlike the interstitial's revenue event, this one leaves hasEarnedReward alone: being paid
    /// for a rewarded advertisement does not mean the player earned the reward.
    /// </summary>
    public void OnRewardedAdRevenuePaidEvent(string adUnitId, AdInfo adInfo) => RevenueReports(AdFormat.Rewarded, adUnitId, adInfo);

    // --- interstitial --------------------------------------------------------------------------------

    public void OnInterstitialLoadedEvent(string adUnitId)
    {
        GameLog.Info("Interstitial loaded");
        interstitialRetryAttempt = 0;
        AttributionManager.Instance?.SendADInterLoadOver();
    }

    public void OnInterstitialFailedToLoad(string adUnitId, AdError error)
    {
        GameLog.Info("插屏加载失败" + error.CodeName);
        var side = AdSideValues();
        AnalyticsManager.Instance?.BINoads(side.Times, side.Lv, side.Gold, 0, currentPlacement, error.Message);
        AttributionManager.Instance?.SendADInterLoadFail(error.Message);
        ScheduleRetry(AdFormat.Interstitial);
    }

    public void OnInterstitialDisplayed(string adUnitId, AdInfo adInfo)
    {
        GameLog.Info("插屏广告已展示");
        // OnInterstitialDismissed reads this flag, so a displayed interstitial succeeds even when
        // no revenue event came before it closed.
        if (Showing(AdFormat.Interstitial)) _showDisplayed = true;
    }

    public void OnInterstitialFailedToDisplay(string adUnitId, AdError error, AdInfo adInfo)
    {
        GameLog.Info("插屏广告展示失败: {0}", error.CodeName);
        var side = AdSideValues();
        AnalyticsManager.Instance?.BINoads(side.Times, side.Lv, side.Gold, 0, currentPlacement, error.Message);
        AttributionManager.Instance?.SendADInterLoadFail(error.Message);
        // Ends the show for a waiting caller, as no dismissal can be counted on after a failed
        // display.
        if (Showing(AdFormat.Interstitial)) AdFail();
        GameLog.Info("Interstitial failed to display with error code: " + error.CodeName);
        LoadInterstitialAd();
    }

    public void OnInterstitialDismissed(string adUnitId, AdInfo adInfo)
    {
        GameLog.Info("插屏广告已关闭");
        var side = AdSideValues();
        // Sent for every dismissal, whether or not a show is running, and before the outcome is
        // settled, so it carries the placement this event found.
        AnalyticsManager.Instance?.BIEventAdClose(side.Times, side.Lv, side.Gold, 0, currentPlacement, "");
        if (Showing(AdFormat.Interstitial))
        {
            // Shown and closed is what an interstitial's caller waits for, with or without revenue first.
            if (hasEarnedReward || _showDisplayed) AdSuccess();
            else AdFail();
        }
        LoadInterstitialAd();
    }

    public void OnInterstitialRevenuePaidEvent(string adUnitId, AdInfo adInfo)
    {
        RevenueReports(AdFormat.Interstitial, adUnitId, adInfo);
        // For an interstitial, revenue takes the part of the reward: it lets the dismissal succeed
        // even if no displayed event arrived. Revenue that comes with no interstitial running is
        // reported above but sets nothing.
        if (Showing(AdFormat.Interstitial)) hasEarnedReward = true;
        GameLog.Info("收益回调！");
    }

    // --- app open ------------------------------------------------------------------------------------

    public void OnAppOpenDismissedEvent(string adUnitId, AdInfo adInfo) =>
        GameLog.Info("App open ad dismissed: unit={0} network={1} placement={2} revenue=" + Telemetry.PlainNumber.Format(adInfo.Revenue), adUnitId, adInfo.NetworkName, adInfo.Placement);

    // --- revenue -------------------------------------------------------------------------------------

    private void RevenueReports(AdFormat format, string adUnitId, AdInfo adInfo)
    {
        // Each paid impression goes to the log, the revenue analytics and attribution first,
        // whatever its format or placement. The game's own analytics follow and depend on both.
        bool rewarded = format == AdFormat.Rewarded;
        double revenue = adInfo.Revenue;
        LogAdImpressionRevenue(AdMediationBase.FormatName(format), adUnitId, adInfo, revenue);
        var attribution = AttributionManager.Instance;
        attribution?.SendItv(revenue);
        attribution?.SendRevenue(revenue);

        var analytics = AnalyticsManager.Instance;
        var game = GameSideValues();
        if (rewarded)
        {
            // With no placement there is no id to look up, so this block is skipped and only the
            // impression report at the end is sent.
            if (currentPlacement.Length > 0)
            {
                // A shop placement is reported under the one ShopId and ends here, so neither
                // SendADRewardShow nor BIAdImp is called for it.
                if (AdPlacements.IsShop(currentPlacement))
                {
                    analytics?.BIGameADS(game.Times, game.Lv, game.Gold, AdPlacements.ShopId);
                    return;
                }
                int id = AdPlacements.RewardedId(currentPlacement);
                analytics?.BIGameADS(game.Times, game.Lv, game.Gold, id);
                // Attribution gets the same id as the analytics call above, as text, along with
                // the level texts.
                attribution?.SendADRewardShow(MaxLevelText(), CurrentLevelText(), Invariant(id));
            }
        }
        else analytics?.BIGameADS(game.Times, game.Lv, game.Gold, AdPlacements.InterstitialId);

        // The impression report takes its values from AdSideValues, while the BIGameADS calls
        // above use GameSideValues.
        var side = AdSideValues();
        analytics?.BIAdImp(side.Times, side.Lv, side.Gold, rewarded ? 1 : 0, currentPlacement, adInfo.NetworkName, revenue, "");
    }

    public void LogAdImpressionRevenue(string adFormat, string adUnitId, AdInfo adInfo, double revenue)
    {
        // The revenue is formatted beforehand and joined to the template, so the placeholders
        // cover only the other three values.
        GameLog.Info("Ad revenue: format={0} unit={1} network={2} revenue=" + Telemetry.PlainNumber.Format(revenue), adFormat, adUnitId, adInfo.NetworkName);
        RevenueAnalyticsManager.Instance?.LogAdImpression(adFormat, adUnitId, adInfo.NetworkName, currentPlacement, revenue, "USD");
    }
}
