/*
 * Checks what ad shows report to the analytics, attribution and app analytics recorders, and how
 * the ad manager behaves around failures. Each test starts its own game, requests an ad and lets
 * the scripted mediation deliver the events, then reads the recorded names and values. The later
 * tests cover the growing wait between load retries, a callback that throws, revenue arriving
 * after the close, and a request made while the game is paused.
 */
using Blockbound.Game.Services.Sdk;

namespace Blockbound.Game.Tests.Services;

public class AdReportTests
{
    /// <summary>
    /// Maps placement names to the reported id. The three shop names share 5, and a name that is
    /// not known gives 0. Matching is case-sensitive: "hero" is 2 but "Hero" is 0.
    /// </summary>
    public static TheoryData<string, int> Placements() => new()
    {
        { "block", 1 },
        { "hero", 2 },
        { "fightPanel_getTwoBlockBtn", 3 },
        { "home_getPower", 4 },
        { "shop_buyShopItemID_7", 5 },
        { "shop_dailyReward_firstItem", 5 },
        { "shop_dailyReward_refreshBtn", 5 },
        { "fightPanel_Down_refreshBtn", 6 },
        { "card_refresh", 7 },
        { "card_claimAll", 8 },
        { "Fight_RetryAd", 9 },
        { "fightSettlement_WinDoubleReward", 10 },
        { "uiFightScene_SideAd_GetHeros", 12 },
        { "Gacha_GiveUp", 13 },
        { "QuickPatrol", 14 },
        { "Hero", 0 },
        { "somewhere_else", 0 },
    };

    /// <summary>
    /// Checks the game_ads record for each placement, then the attribution and ad_imp records,
    /// which a shop placement must not produce.
    /// </summary>
    [Theory]
    [MemberData(nameof(Placements))]
    public void ARewardedImpressionReportsItsPlacementsId(string placement, int id)
    {
        using var g = AdGame.Start();
        Recorded.Analytics.Clear();
        Recorded.Attribution.Clear();
        g.Ads.BeginAdsRV(null, null, placement);
        g.Fake.StepAll();

        var ads = Assert.Single(Recorded.Analytics.Named("game_ads"));
        Assert.Equal(id, ads["id"]);
        // Game-side common values: play seconds, current chapter, gold.
        Assert.Equal(new[] { "total_gameplaytimes", "lv", "total_gold", "id", "app_version", "#gaid" }, ads.Names);
        // This record carries the current chapter, while ad_imp below carries the highest one
        // reached, so the two can differ.
        Assert.Equal(g.Player.chapterId, ads["lv"]);
        var show = Recorded.Attribution.Named("AD_REWARDED_SHOW").ToList();
        var imp = Recorded.Analytics.Named("ad_imp").ToList();
        if (id == 5)
        {
            // A shop impression reports its id and nothing more.
            Assert.Empty(show);
            Assert.Empty(imp);
            return;
        }
        Assert.Equal(id.ToString(), Assert.Single(show)["type"]);
        Assert.Equal("101-0", show[0]["max_level_id"]);
        var i = Assert.Single(imp);
        Assert.Equal(new object[] { 1, placement, ScriptedAdMediation.Network, 0.012, "" },
            new[] { i["id"], i["type"], i["NetworkPlacementId"], i["revenue"], i["para1"] });
        // Pins the type as well as the number, so revenue cannot turn into text or another numeric
        // type.
        Assert.IsType<double>(i["revenue"]);
        Assert.Equal(g.Player.chapterIDMax, i["lv"]);
    }

    /// <summary>
    /// Follows one interstitial show through game_ads, ad_imp, ad_close and the app analytics
    /// record. The property names are compared as a sequence, so reordering them fails the test
    /// too.
    /// </summary>
    [Fact]
    public void AnInterstitialImpressionReportsElevenAndItsRevenueEverywhere()
    {
        using var g = AdGame.Start();
        Recorded.Analytics.Clear();
        g.Ads.BeginAdsInterstitial(null, null, "IV");
        g.Fake.StepAll();
        Assert.Equal(11, Assert.Single(Recorded.Analytics.Named("game_ads"))["id"]);
        var imp = Assert.Single(Recorded.Analytics.Named("ad_imp"));
        Assert.Equal((0, "IV"), (imp["id"], imp["type"]));
        var app = Assert.Single(Recorded.AppAnalytics.Named("ad_impression"));
        Assert.Equal(new[] { "ad_platform", "ad_format", "ad_unit_name", "ad_source", "ad_placement", "currency", "value" }, app.Names);
        Assert.Equal(new object[] { "interstitial", "placeholder-interstitial-unit", ScriptedAdMediation.Network, "IV", "USD", 0.004 },
            new[] { app["ad_format"], app["ad_unit_name"], app["ad_source"], app["ad_placement"], app["currency"], app["value"] });
        var close = Assert.Single(Recorded.Analytics.Named("ad_close"));
        Assert.Equal((0, "IV", ""), (close["id"], close["type"], close["para1"]));
    }

    /// <summary>
    /// Runs at time scale 0 throughout, so the retries can only come if the wait is measured in
    /// unscaled time.
    /// </summary>
    [Fact]
    public void SevenLoadFailuresWaitTwoToSixtyFourUnscaledSecondsEvenWhileTimeStands()
    {
        // The failures are scripted in the hook because the first load already happens during
        // start-up.
        using var g = AdGame.Start(game => game.Fake.FailLoads(AdFormat.Rewarded, 7));
        g.Fake.AutoDeliver = true;
        g.Engine.Time.TimeScale = 0;
        var delays = new List<double>();
        double lastFailure = 0;
        int seenFailures = 0;
        var failures = Recorded.Ads.Named("load_failed");
        // The seventh failure comes after six waits, 2+4+8+16+32+64 = 126 seconds, so the limit of
        // 240 simulated seconds leaves room.
        for (int frame = 0; frame < 60 * 240 && delays.Count < 7; frame++)
        {
            g.Engine.Step(1.0 / 60);
            int n = Recorded.Ads.Count("load_failed", ("format", "rewarded"));
            // A rise in the count marks a new failure. Its time and the delay chosen for it are
            // kept for checking the load that follows.
            if (n > seenFailures)
            {
                seenFailures = n;
                lastFailure = g.Engine.Time.UnscaledTime;
                delays.Add(g.Ads.LastRewardedRetryDelay);
                continue;
            }
            var loads = g.Fake.Calls.Where(c => c.Call == "load" && c.Format == AdFormat.Rewarded).ToList();
            // With one first load and one retry per failure, n failures are followed by load n+1.
            // After the third failure, for example, the fourth load must come about 8 seconds
            // later. The range allows slightly over one frame early and three frames late.
            if (seenFailures > 0 && loads.Count == seenFailures + 1 && loads[^1].UnscaledTime > lastFailure)
                Assert.InRange(loads[^1].UnscaledTime - lastFailure, delays[^1] - 0.02, delays[^1] + 0.05);
        }
        // The wait doubles from 2 up to 64 and stays there, so the sixth and seventh are equal.
        Assert.Equal(new double[] { 2, 4, 8, 16, 32, 64, 64 }, delays);
        Assert.Equal(0, g.Engine.Time.TimeScale);

        // The eighth load succeeds; the next failure starts the series again at 2.
        g.RunUntil(() => g.Ads.rewardedRetryAttempt == 0 && g.Fake.IsReady(AdFormat.Rewarded, "placeholder-rewarded-unit"), 60 * 70);
        // The current ad is already loaded, so this failure meets the load made after the show
        // below.
        g.Fake.FailLoads(AdFormat.Rewarded, 1);
        g.Ads.BeginAdsRV(null, null, "hero");
        g.RunUntil(() => Recorded.Ads.Count("load_failed") > 7, 60 * 10);
        Assert.Equal(2, g.Ads.LastRewardedRetryDelay);
    }

    /// <summary>
    /// The throwing callback must not stop the clean-up: the show flag, the overlay, the time scale
    /// and the finish event all end as after a normal show, and the exception is logged as an
    /// error.
    /// </summary>
    [Fact]
    public void ASuccessCallbackThatThrowsStillEndsTheShowAndTheNextRequestShows()
    {
        using var g = AdGame.Start();
        var finished = EventCenter.AddCount(EventCenterMessage.FinishLookADSuccess);
        g.Ads.BeginAdsRV(() => throw new InvalidOperationException("a broken grant"), null, "hero");
        g.Fake.StepAll();
        Assert.False(g.Ads.isAdShowing);
        Assert.False(g.Ads.adLoadingPanel!.IsOpen);
        Assert.Equal(1, g.Engine.Time.TimeScale);
        Assert.Equal(1, finished());
        Assert.True(g.Log.Contains(LogLevel.Error, "a broken grant"));

        // A second show proves that the manager accepts requests again and that this grant runs
        // exactly once.
        int granted = 0;
        g.Ads.BeginAdsRV(() => granted++, null, "hero");
        Assert.True(g.Ads.isAdShowing);
        g.Fake.StepAll();
        Assert.Equal(1, granted);
    }

    /// <summary>
    /// The interstitial's revenue is held back until the rewarded show is open. If the manager
    /// credited it to that show, the early close would run the success callback instead of fail.
    /// </summary>
    [Fact]
    public void ALateInterstitialRevenueNeverMakesARewardedShowClosedEarlyCountAsWatched()
    {
        using var g = AdGame.Start();
        g.Fake.Then(ScriptedAdOutcome.RevenueAfterClose);
        int interstitial = 0;
        g.Ads.BeginAdsInterstitial(() => interstitial++, null, "IV");
        // Deliver up to the close; the revenue is still queued.
        while (g.Ads.isAdShowing) g.Fake.Step();
        Assert.Equal(1, interstitial);

        g.Fake.Then(ScriptedAdOutcome.ClosedEarly);
        var ran = new List<string>();
        g.Ads.BeginAdsRV(() => ran.Add("success"), () => ran.Add("fail"), "hero");
        g.Fake.StepAll();
        Assert.Equal(new[] { "fail" }, ran);
        // The late revenue was still reported.
        Assert.Equal(2, Recorded.Analytics.Count("game_ads", ("id", 11)) + Recorded.Analytics.Count("game_ads", ("id", 2)));
    }

    /// <summary>
    /// The pause was set before the request, so a failed request must leave the scale at 0 and not
    /// set it to 1. The panel is created by then but stays closed.
    /// </summary>
    [Fact]
    public void TheFirstRequestOfARunUnderAPausedGameLeavesTimeStandingWhenNothingIsReady()
    {
        using var g = AdGame.Start();
        g.Fake.Then(ScriptedAdOutcome.NotReady);
        g.Engine.Time.TimeScale = 0;
        g.Ads.BeginAdsRV(null, null, "card_refresh");
        Assert.NotNull(g.Ads.adLoadingPanel);
        Assert.False(g.Ads.adLoadingPanel!.IsOpen);
        Assert.Equal(0, g.Engine.Time.TimeScale);
    }
}
