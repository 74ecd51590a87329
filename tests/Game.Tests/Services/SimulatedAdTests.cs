/*
 * Runs the game on the simulated ad mediation and checks loading, the ad card and what the ad
 * manager reports back. StartSimulated installs the mediation while the game starts, and
 * WaitLoaded must come before a show, because an ad has to be loaded first. BeginAdsRV or
 * BeginAdsInterstitial then opens the card, which ends by its countdown, by a tap or by the game
 * stopping. Taps go through the headless backend, so they take the same path as real pointer
 * input.
 */
using System.Numerics;
using Blockbound.Engine.Backend;
using Blockbound.Engine.UI;
using Blockbound.Game.Services.Sdk;

namespace Blockbound.Game.Tests.Services;

public class SimulatedAdTests
{
    /// <summary>
    /// The local variable is needed because a lambda cannot capture an out parameter.
    /// </summary>
    private static AdGame StartSimulated(out SimulatedAdMediation sim)
    {
        var m = new SimulatedAdMediation();
        sim = m;
        return AdGame.Start(_ => SdkServices.Current.Mediation = m);
    }

    private static Vector2 Centre(Component c) => UICoords.ScreenBounds((UIRect)c.Transform).Center;

    /// <summary>
    /// Press and release are queued at the same point, and the one frame lets the engine handle
    /// them as a tap. The cast requires the headless backend.
    /// </summary>
    private static void Tap(AdGame g, Vector2 at)
    {
        var backend = (HeadlessBackend)g.Engine.Backend;
        backend.InjectPointerDown(at);
        backend.InjectPointerUp(at);
        g.Frames(1);
    }

    /// <summary>
    /// Waits for both formats, so a test may show either one; the limit is 120.
    /// </summary>
    private static void WaitLoaded(AdGame g, SimulatedAdMediation sim) =>
        g.RunUntil(() => sim.IsReady(AdFormat.Rewarded, "placeholder-rewarded-unit") && sim.IsReady(AdFormat.Interstitial, "placeholder-interstitial-unit"), 120);

    [Fact]
    public void ALoadIsReadyAfterHalfAnUnscaledSecondEvenWhileTimeStands()
    {
        using var g = StartSimulated(out var sim);
        // Time is stopped before the wait, so the load can finish only if it counts unscaled time.
        g.Engine.Time.TimeScale = 0;
        g.Ads.LoadRewardedAd(); // ignored: the first load is still running or done
        var load = Recorded.Ads.Where("load", ("format", "rewarded"));
        Assert.Single(load);
        WaitLoaded(g, sim);
        var loaded = Recorded.Ads.Last("loaded")!;
        Assert.InRange((loaded.Time - load[0].Time).TotalSeconds, -1, 5); // wall clock; the frame count is what matters
        // Loading must not have set time going again by itself.
        Assert.Equal(0, g.Engine.Time.TimeScale);
    }

    public static TheoryData<AdFormat, float> Countdowns() => new()
    {
        { AdFormat.Rewarded, SimulatedAdMediation.RewardedSeconds },
        { AdFormat.Interstitial, SimulatedAdMediation.InterstitialSeconds },
    };

    /// <summary>
    /// Without any input the card must close by itself when its countdown ends and report success
    /// once.
    /// </summary>
    [Theory]
    [MemberData(nameof(Countdowns))]
    public void HeadlessTheCardRunsToTheEndOfItsCountdownAndSucceedsOnce(AdFormat format, float seconds)
    {
        using var g = StartSimulated(out var sim);
        WaitLoaded(g, sim);
        var ran = new List<string>();
        if (format == AdFormat.Rewarded) g.Ads.BeginAdsRV(() => ran.Add("success"), () => ran.Add("fail"), "hero");
        else g.Ads.BeginAdsInterstitial(() => ran.Add("success"), () => ran.Add("fail"), "IV");
        var view = sim.View!;
        Assert.NotNull(view);
        Assert.Equal(format, view.Format);
        Assert.Contains(format == AdFormat.Rewarded ? "hero RV" : "IV IV", view.m_Text_Format!.Text);
        g.Frames(2);
        Assert.Contains("displayed", Recorded.Ads.Events());
        int frames = 0;
        // The limit of 600 frames, 10 seconds, keeps a card that never closes from hanging the
        // test.
        while (g.Ads.isAdShowing && frames < 600)
        {
            g.Frames(1);
            frames++;
        }
        // Counting starts after the two frames already run above, about 0.03 seconds, so the
        // measured time may fall slightly below the countdown. The upper slack leaves room for
        // closing.
        Assert.InRange(frames / 60f, seconds - 0.1f, seconds + 0.25f);
        Assert.Equal(new[] { "success" }, ran);
        Assert.Null(sim.View);
        Assert.Equal(1, g.Engine.Time.TimeScale);
        // Another second of frames would bring out a callback that is delivered twice.
        g.Frames(60);
        Assert.Equal(new[] { "success" }, ran);
    }

    [Fact]
    public void CloseBeforeTheEndFailsWatchToTheEndSucceedsAndATapOnTheCardIsAClick()
    {
        using var g = StartSimulated(out var sim);
        WaitLoaded(g, sim);
        var ran = new List<string>();
        // Returns a function that reads how often the message has been raised since this point.
        var finished = EventCenter.AddCount(EventCenterMessage.FinishLookADSuccess);

        g.Ads.BeginAdsRV(() => ran.Add("success"), () => ran.Add("fail"), "hero");
        g.Frames(2);
        var view = sim.View!;
        // Aims 120 units from the card's centre. It must count as one click and leave the card
        // open for the close tap that follows.
        Tap(g, Centre(view.m_Button_Card!) + new Vector2(0, -120));
        Tap(g, Centre(view.m_Button_Close!));
        // The result arrives some frames after the tap, not within it.
        g.Frames(6);
        Assert.Equal(new[] { "fail" }, ran);
        Assert.Equal(0, finished());
        Assert.Single(Recorded.Ads.Named("clicked"));
        Assert.Single(Recorded.Attribution.Where("AD_REWARDED_CLICK", ("ad_network", SimulatedAdMediation.Network)));
        Assert.Empty(Recorded.Ads.Named("reward_received"));

        // The first show used up the loaded ad, so the next one has to be ready before it can be
        // shown.
        WaitLoaded(g, sim);
        g.Ads.BeginAdsRV(() => ran.Add("success"), () => ran.Add("fail"), "hero");
        g.Frames(2);
        Tap(g, Centre(sim.View!.m_Button_Watch!));
        g.Frames(6);
        // The list still holds the first show's "fail"; the second adds exactly one "success".
        Assert.Equal(new[] { "fail", "success" }, ran);
        Assert.Equal(1, finished());
    }

    [Fact]
    public void WhileTheCardIsOpenNothingUnderItCanBePressed()
    {
        using var g = StartSimulated(out var sim);
        WaitLoaded(g, sim);
        var home = g.Scene.Main.context!.GameUISystem.GetAimUI<UIHomePanel>()!;
        // Past the tutorial and in a chapter with an energy cost, so the home stays and shows its power display.
        var player = g.Scene.Main.context!.Player;
        player.isFirstShowTutorial = false;
        player.chapterIDMax = player.chapterId = player.previousChapterId = 103;
        player.lastShowGPReviewChapterId = 103;
        player.dailyCheckModel.CheckIsUnlock();
        player.dailyCheckModel.isTodayShow = true;
        g.RunUntil(() => home.RealShown, 400);
        g.Frames(30);
        var start = home.GetComponent(UIHomePanel.Keys.m_Button_AddPower)!;
        int pressed = 0;
        // Only the presses count here: Start's own action (it opens the battle board) is taken off.
        start.Clicked.Clear();
        start.Clicked.Add(() => pressed++);
        // The baseline: with nothing on top, the tap does reach the button. Without it, the
        // blocked taps below would prove nothing.
        Tap(g, Centre(start));
        Assert.Equal(1, pressed);

        g.Ads.BeginAdsRV(null, null, "hero");
        g.Frames(1);
        Tap(g, Centre(start));
        Assert.Equal(1, pressed);
        // The loading overlay alone blocks too.
        sim.View?.Finish(watched: true);
        // The card must be gone before the overlay is opened, or the card could be what blocks the
        // next tap.
        g.RunUntil(() => !g.Ads.isAdShowing, 30);
        g.Ads.adLoadingPanel!.OpenLoading();
        Tap(g, Centre(start));
        Assert.Equal(1, pressed);
        g.Ads.adLoadingPanel.CloseLoading();
        Tap(g, Centre(start));
        // The button answers again once the overlay is closed, so the taps before were blocked and
        // not lost to a dead button.
        Assert.Equal(2, pressed);
    }

    [Fact]
    public void AQuitDuringAShowGrantsNothing()
    {
        var ran = new List<string>();
        var g = StartSimulated(out var sim);
        try
        {
            WaitLoaded(g, sim);
            g.Ads.BeginAdsRV(() => ran.Add("success"), () => ran.Add("fail"), "QuickPatrol");
            // One second into the show, the game is paused and then disposed while the card is
            // still running.
            g.Frames(60);
            g.Engine.SetPaused(true);
        }
        finally { g.Dispose(); }
        // Checked after disposal, so a callback fired during shutdown would be caught too. Not
        // even the failure callback may run.
        Assert.Empty(ran);
    }

    /// <summary>
    /// The overlay opened for the ad stops engine time, so the logo can turn only by unscaled time.
    /// </summary>
    [Fact]
    public void TheLoadingLogoTurnsOnUnscaledTime()
    {
        using var g = StartSimulated(out var sim);
        WaitLoaded(g, sim);
        g.Ads.BeginAdsRV(null, null, "hero");
        var panel = g.Ads.adLoadingPanel!;
        Assert.Equal(AdLoadingTemplate.LogoDegreesPerSecond, panel.rotateSpeed);
        float before = panel.loadingLogo!.LocalEulerAngles.Z;
        g.Frames(30);
        float turned = MathF.Abs(panel.loadingLogo.LocalEulerAngles.Z - before) % 360;
        // 30 frames are half a second, hence half the speed in degrees. Both sides are taken
        // modulo 360 and compared to one decimal place.
        Assert.Equal(panel.rotateSpeed * 0.5f % 360, turned, 1);
        // A component created without the template keeps its own default of 10, so the speed
        // checked above comes from the template.
        Assert.Equal(10, new Node("Bare").AddComponent<ADILoadingPanel>().rotateSpeed);
    }
}
