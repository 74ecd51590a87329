/*
 * Checks what one ad request leaves behind for each way a show can end: which callback ran, the
 * counters, the time scale and the reports sent. For holds the expected result per format and
 * case, Rows turns the pairs into theory data, and Scripted picks the outcome queued on the
 * mediation. Two further tests cover counters kept through a restart and the state of the game
 * while a show is still open.
 */
using Blockbound.Game.Services.Sdk;

namespace Blockbound.Game.Tests.Services;

public class AdOutcomeTests
{
    public enum Case
    {
        Watched,
        ClosedEarly,
        NotReady,
        FailedToDisplay,
        DuringShow,
        NoAD,
        InterstitialNoRevenue,
    }

    /// <summary>
    /// The deltas are added to the counters read before the request, while NeedAds and NoAds are
    /// absolute counts, taken after the recordings are cleared. Callback is null for DuringShow,
    /// where the test sets its own expectation. NotSent names must be missing from both the
    /// analytics and the attribution recordings.
    /// </summary>
    public sealed record Expect(string? Callback, int FinishLook, int ImpDelta, int RvDelta, int NeedAds, int NoAds, string[] Analytics, string[] Attribution, string[] NotSent);

    private static readonly string[] None = Array.Empty<string>();

    /// <summary>
    /// The formats differ on an early close: a rewarded show then fails and raises no finish event,
    /// while an interstitial succeeds. A failed display still counts as an impression although it
    /// also sends noads. DuringShow expects two needads but one impression, because the refused
    /// second request is counted as a need and never shown.
    /// </summary>
    private static Expect For(AdFormat format, Case c) => (format, c) switch
    {
        (AdFormat.Rewarded, Case.Watched) => new("success", 1, 1, 1, 1, 0, new[] { "game_ads", "ad_imp" }, new[] { "imp_1", "AD_REWARDED_OVER", "AD_REWARDED_SHOW" }, new[] { "noads" }),
        (AdFormat.Rewarded, Case.ClosedEarly) => new("fail", 0, 1, 1, 1, 0, new[] { "game_ads", "ad_imp" }, new[] { "imp_1" }, new[] { "AD_REWARDED_OVER" }),
        (AdFormat.Rewarded, Case.NotReady) => new("fail", 0, 0, 0, 1, 1, None, new[] { "AD_REWARDED_FAIL" }, new[] { "imp_1", "ad_imp" }),
        (AdFormat.Rewarded, Case.FailedToDisplay) => new("fail", 0, 1, 1, 1, 1, None, new[] { "imp_1", "AD_REWARDED_FAIL" }, new[] { "ad_imp", "AD_REWARDED_OVER" }),
        (AdFormat.Rewarded, Case.DuringShow) => new(null, 1, 1, 1, 2, 0, new[] { "ad_imp" }, new[] { "imp_1" }, new[] { "imp_2" }),
        (AdFormat.Interstitial, Case.Watched) => new("success", 1, 1, 0, 1, 0, new[] { "game_ads", "ad_imp", "ad_close" }, new[] { "imp_1", "AD_INTER_LOAD_SHOW" }, new[] { "noads", "AD_REWARDED_SHOW" }),
        (AdFormat.Interstitial, Case.ClosedEarly) => new("success", 1, 1, 0, 1, 0, new[] { "ad_close" }, new[] { "imp_1" }, None),
        (AdFormat.Interstitial, Case.InterstitialNoRevenue) => new("success", 1, 1, 0, 1, 0, new[] { "ad_close" }, new[] { "imp_1" }, new[] { "ad_imp", "game_ads" }),
        (AdFormat.Interstitial, Case.NotReady) => new("fail", 0, 0, 0, 1, 1, None, new[] { "AD_INTER_LOAD_FAIL" }, new[] { "imp_1" }),
        (AdFormat.Interstitial, Case.FailedToDisplay) => new("fail", 0, 1, 0, 1, 1, None, new[] { "imp_1", "AD_INTER_LOAD_FAIL" }, new[] { "ad_imp", "ad_close" }),
        (AdFormat.Interstitial, Case.DuringShow) => new(null, 1, 1, 0, 2, 0, new[] { "ad_close" }, new[] { "imp_1" }, new[] { "imp_2" }),
        (_, Case.NoAD) => new("success", 0, 0, 0, 0, 0, None, None, new[] { "needads", "imp_1" }),
        _ => throw new ArgumentOutOfRangeException(nameof(c)),
    };

    /// <summary>
    /// Pairs each case with time scale 0 and 1, so outcomes are also checked in a paused game. That
    /// makes 12 rewarded rows from six cases and 14 interstitial rows from seven.
    /// </summary>
    public static TheoryData<AdFormat, Case, float> Rows()
    {
        var rows = new TheoryData<AdFormat, Case, float>();
        foreach (var format in new[] { AdFormat.Rewarded, AdFormat.Interstitial })
        foreach (Case c in Enum.GetValues<Case>())
        {
            // For has no arm for this pair and would throw.
            if (c == Case.InterstitialNoRevenue && format == AdFormat.Rewarded) continue;
            rows.Add(format, c, 0f);
            rows.Add(format, c, 1f);
        }
        return rows;
    }

    /// <summary>
    /// Null means nothing is queued and the mediation's default outcome applies; Watched,
    /// DuringShow and NoAD rely on that.
    /// </summary>
    private static ScriptedAdOutcome? Scripted(Case c) => c switch
    {
        Case.ClosedEarly => ScriptedAdOutcome.ClosedEarly,
        Case.NotReady => ScriptedAdOutcome.NotReady,
        Case.FailedToDisplay => ScriptedAdOutcome.FailedToDisplay,
        Case.InterstitialNoRevenue => ScriptedAdOutcome.NoRevenue,
        _ => null,
    };

    /// <summary>
    /// Takes baselines, sends the request, delivers the scripted events and compares everything
    /// with the row's Expect. The order matters: the outcome has to be queued and the finish
    /// counter subscribed before the request goes out.
    /// </summary>
    [Theory]
    [MemberData(nameof(Rows))]
    public void EachOutcomeRunsOneCallbackAndLeavesTimeAndCountersAsItShould(AdFormat format, Case c, float timeScale)
    {
        using var g = AdGame.Start();
        var expect = For(format, c);
        if (Scripted(c) is { } o) g.Fake.Then(o);
        g.Ads.isNoAD = c == Case.NoAD;
        var finishLook = CountFinishLook();
        int imp = g.Ads.IMP, rv = g.Ads.RVCount;
        // Drops what start-up recorded, so the exact counts and the NotSent checks below see this
        // request alone.
        Recorded.Analytics.Clear();
        Recorded.Attribution.Clear();
        g.Engine.Time.TimeScale = timeScale;

        // Collects callbacks in the order they run. The tag marks the second request, so a
        // callback from it would show up as "second:success" or "second:fail" and break the
        // comparison.
        var ran = new List<string>();
        void Request(string tag)
        {
            if (format == AdFormat.Rewarded) g.Ads.BeginAdsRV(() => ran.Add(tag + "success"), () => ran.Add(tag + "fail"), "hero");
            else g.Ads.BeginAdsInterstitial(() => ran.Add(tag + "success"), () => ran.Add(tag + "fail"), "IV");
        }

        Request("");
        // The second request has to come before StepAll, while the first show is still open. It is
        // refused with a logged warning.
        if (c == Case.DuringShow)
        {
            Assert.True(g.Ads.isAdShowing);
            Request("second:");
            Assert.True(g.Log.Contains(LogLevel.Warning, "广告正在展示中"));
        }
        g.Fake.StepAll();

        // Exactly one entry is expected, so a callback run twice, or both callbacks run, fails as
        // well. For DuringShow it is the first request's untagged success.
        var expected = c == Case.DuringShow ? new[] { "success" } : new[] { expect.Callback! };
        Assert.Equal(expected, ran);
        Assert.False(g.Ads.isAdShowing);
        Assert.Equal(expect.FinishLook, finishLook());
        Assert.Equal(timeScale, g.Engine.Time.TimeScale);
        Assert.Equal((imp + expect.ImpDelta, rv + expect.RvDelta), (g.Ads.IMP, g.Ads.RVCount));
        Assert.Equal(expect.NeedAds, Recorded.Analytics.Count("needads", ("id", format == AdFormat.Rewarded ? 1 : 0)));
        Assert.Equal(expect.NoAds, Recorded.Analytics.Count("noads", ("id", format == AdFormat.Rewarded ? 1 : 0)));
        foreach (var e in expect.Analytics) Assert.Contains(e, Recorded.Analytics.Events());
        foreach (var e in expect.Attribution) Assert.Contains(e, Recorded.Attribution.Events());
        foreach (var e in expect.NotSent)
        {
            Assert.DoesNotContain(e, Recorded.Analytics.Events());
            Assert.DoesNotContain(e, Recorded.Attribution.Events());
        }
        // Only a rewarded request tells the player that nothing was ready. The pattern also yields
        // false when the tip node does not exist, which is fine for interstitials.
        if (c == Case.NotReady)
        {
            var tip = Node.FindInScene("Root/UICanvas/_running_text");
            Assert.Equal(format == AdFormat.Rewarded, tip is { ActiveSelf: true });
            Assert.Equal(ADManager.NotReadyText, Recorded.Analytics.Last("noads")!["result"]);
        }
    }

    /// <summary>
    /// Returns a function that reads the number of finish events so far, so it can be called after
    /// the show.
    /// </summary>
    private static Func<int> CountFinishLook() => EventCenter.AddCount(EventCenterMessage.FinishLookADSuccess);

    [Fact]
    public void TheShowCountersSurviveARestart()
    {
        // No using declaration here, because g is reassigned by Restart; the finally block
        // disposes whichever instance is current.
        var g = AdGame.Start();
        try
        {
            g.Ads.BeginAdsRV(null, null, "hero");
            g.Fake.StepAll();
            g.Ads.BeginAdsInterstitial(null, null, "IV");
            g.Fake.StepAll();
            // The rewarded show raises both counters and the interstitial only IMP, giving 2 and
            // 1.
            Assert.Equal((2, 1), (g.Ads.IMP, g.Ads.RVCount));
            g = g.Restart();
            Assert.Equal((2, 1), (g.Ads.IMP, g.Ads.RVCount));
        }
        finally { g.Dispose(); }
    }

    [Fact]
    public void WhileAShowRunsTheOverlayHoldsTimeAndTheWaitingCallerHearsNothingYet()
    {
        using var g = AdGame.Start();
        // Success would make this 1 and failure -1, so 0 below shows that no callback has run.
        int done = 0;
        g.Ads.BeginAdsRV(() => done++, () => done--, "block");
        Assert.True(g.Ads.isAdShowing);
        Assert.True(g.Ads.adLoadingPanel!.IsOpen);
        Assert.Equal(0, g.Engine.Time.TimeScale);
        // Nothing arrives inside the request; the outcome comes on later frames.
        Assert.Equal(0, done);
        // From here the frames deliver the events themselves, and the show must end within 30
        // frames, half a second.
        g.Fake.AutoDeliver = true;
        g.RunUntil(() => !g.Ads.isAdShowing, 30);
        Assert.Equal(1, done);
        Assert.False(g.Ads.adLoadingPanel.IsOpen);
        Assert.Equal(1, g.Engine.Time.TimeScale);
    }
}
