/*
 * Plays rewarded and interstitial advertisements from a simulated mediation over the home screen
 * in a real window, and reads each outcome from the callbacks that ran. Taps go in through an
 * injected frame system, and screenshots are read back to prove that the card and the loading
 * spinner are drawn. It is one long test whose steps build on each other: the list of outcomes
 * grows from ad to ad, and a step that needs a loaded ad waits for its format first.
 */
using System.Numerics;
using Blockbound.Engine.Backend;
using Blockbound.Engine.RaylibBackend;
using Blockbound.Engine.UI;
using Blockbound.Game.Services.Sdk;
using Blockbound.Game.Services.Telemetry;
using Blockbound.Game.Tests.App;
using Blockbound.Game.Tests.Services;

namespace Blockbound.Game.Tests.Window;

/// <summary>Advertisements over the home screen in a real window: the overlay, the simulated card, its buttons pressed by pointer.</summary>
[Collection(WindowCollection.Name)]
public class AdvertisementWindowTests
{
    /// <summary>Adds pointer events after the window polled its input, before the UI dispatches them.</summary>
    private sealed class PointerInjector(IPlatformBackend backend) : IFrameSystem
    {
        private readonly Queue<(PointerEventKind Kind, Vector2 At)> _pending = new();

        public FramePhase Phase => FramePhase.Input;
        /// <summary>
        /// The lowest possible order puts this at the front of the Input phase, ahead of systems
        /// there with a higher order.
        /// </summary>
        public int Order => int.MinValue;

        public void Tap(Vector2 at)
        {
            // Both events wait in the queue until Run empties it, so a press and its release
            // arrive in the same frame.
            _pending.Enqueue((PointerEventKind.Down, at));
            _pending.Enqueue((PointerEventKind.Up, at));
        }

        public void Run(GameEngine engine)
        {
            while (_pending.TryDequeue(out var e)) backend.Input.AddPointer(e.Kind, e.At);
        }
    }

    /// <summary>
    /// The cast requires a component on a UI node; one with a plain transform would throw.
    /// </summary>
    private static Vector2 Centre(Component c) => UICoords.ScreenBounds((UIRect)c.Transform).Center;

    [Fact]
    public void ARewardedAndAnInterstitialShowOverHomeAndTheirButtonsDecideTheOutcome()
    {
        DisplayRequirement.Ensure();
        var dir = AppProcess.TempDir();
        // The variable lets a caller choose where the picture is written; otherwise it goes to the
        // temporary folder. The second screenshot takes its path from this one.
        var shot = Environment.GetEnvironmentVariable("BLOCKBOUND_AD_SHOT") ?? Path.Combine(dir, "ad.png");
        var backend = new RaylibBackend(540, 960, "advertisements");
        var sim = new SimulatedAdMediation();
        using var g = AdGame.Start(_ => SdkServices.Current.Mediation = sim, backend);
        var injector = new PointerInjector(backend);
        g.Engine.AddFrameSystem(injector);
        var home = g.Scene.Main.context!.GameUISystem.GetAimUI<UIHomePanel>()!;
        // Both conditions matter: the ad must appear over a home screen that is really shown, and
        // a request made before the unit has loaded would take the "not ready" path tested at the
        // end.
        g.RunUntil(() => home.RealShown && sim.IsReady(AdFormat.Rewarded, "placeholder-rewarded-unit"), 600);

        var ran = new List<string>();
        g.Ads.BeginAdsRV(() => ran.Add("rv success"), () => ran.Add("rv fail"), "hero");
        Assert.True(g.Ads.adLoadingPanel!.IsOpen);
        // The game is paused from the moment the ad is requested, before its card appears.
        Assert.Equal(0, g.Engine.Time.TimeScale);
        g.Frames(20);
        var view = sim.View!;
        Assert.NotNull(view);
        Assert.True(backend.RequestScreenshot(shot));
        // The screenshot is requested first and written during the next frame, so its result can
        // be read after this step.
        g.Frames(1);
        Assert.True(backend.LastScreenshotOk, "the screenshot was not written");
        var png = PngProbe.Read(shot);
        Assert.True(png.DistinctColours > 50, "the screenshot is blank");
        // The "Watch to the end" button is the primary orange over the dimmed home screen.
        var face = UICoords.ScreenBounds((UIRect)view.m_Button_Watch!.Transform);
        // Samples 6 pixels in from the left edge and 14 below the middle, away from the centre,
        // where a label could hide the button's face.
        var watch = new Vector2(face.X + 6, face.Center.Y + 14);
        var px = png.Pixel((int)watch.X, (int)watch.Y);
        Assert.True(px.R > 200 && px.G > 80 && px.B < 120, $"watch button pixel {px}");

        // Closing the card instead of watching to the end must run the failure callback and not
        // the reward.
        injector.Tap(Centre(view.m_Button_Close!));
        g.Frames(8);
        Assert.Equal(new[] { "rv fail" }, ran);
        Assert.False(g.Ads.isAdShowing);

        // The loading overlay on its own: the dim, the spinner and its text over the paused home screen.
        var overlay = g.Ads.adLoadingPanel;
        overlay.OpenLoading();
        g.Frames(3);
        var overlayShot = Path.ChangeExtension(shot, ".loading.png");
        Assert.True(backend.RequestScreenshot(overlayShot));
        g.Frames(1);
        // Closed before the pixels are examined, which is fine because the picture has already
        // been taken.
        overlay.CloseLoading();
        var loading = PngProbe.Read(overlayShot);
        var logo = UICoords.ScreenBounds((UIRect)overlay.loadingLogo!);
        int blue = 0;
        // Looks at every second pixel in both directions, so each sample stands for a block of 2 x
        // 2. One counts as blue when B is above 150 and exceeds R by more than 60: (60, 120, 220)
        // counts, while a pale (200, 200, 220) does not.
        for (int y = (int)logo.Y; y < (int)(logo.Y + logo.Height); y += 2)
        for (int x = (int)logo.X; x < (int)(logo.X + logo.Width); x += 2)
        {
            var p = loading.Pixel(x, y);
            if (p.B > 150 && p.B > p.R + 60) blue++;
        }
        Assert.True(blue > 40, $"the spinner is not drawn ({blue} blue samples)");

        g.RunUntil(() => sim.IsReady(AdFormat.Interstitial, "placeholder-interstitial-unit"), 120);
        g.Ads.BeginAdsInterstitial(() => ran.Add("iv success"), () => ran.Add("iv fail"), "IV");
        g.Frames(3);
        Assert.Equal(AdFormat.Interstitial, sim.View!.Format);
        // The watch button leads to success, and the frames after it give the card time to close
        // and the callback time to run.
        injector.Tap(Centre(sim.View.m_Button_Watch!));
        g.Frames(8);
        Assert.Equal(new[] { "rv fail", "iv success" }, ran);

        // Straight after a show the format is still reloading: the player is told it is not ready.
        g.RunUntil(() => sim.IsReady(AdFormat.Rewarded, "placeholder-rewarded-unit"), 120);
        // The failure callback may be left null; this ad is watched to its end, so the success
        // callback runs.
        g.Ads.BeginAdsRV(() => ran.Add("rv success"), null, "hero");
        g.Frames(3);
        injector.Tap(Centre(sim.View!.m_Button_Watch!));
        g.Frames(8);
        // Asked for while the format reloads, the ad is refused: the failure callback runs, and
        // the on-screen notice is the _running_text node checked below.
        g.Ads.BeginAdsRV(() => ran.Add("too soon"), () => ran.Add("not ready"), "hero");
        g.Frames(2);
        Assert.Equal(new[] { "rv fail", "iv success", "rv success", "not ready" }, ran);
        Assert.NotNull(Node.FindInScene("Root/UICanvas/_running_text"));
        // The scale is back at 1 after the shows and the refused request, so no pause is left
        // over.
        Assert.Equal(1, g.Engine.Time.TimeScale);
    }
}
