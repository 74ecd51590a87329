/*
 * Starts the whole game in a window, with a temp data folder, and photographs the home and the
 * views opened from it. WindowGame owns the engine, the window and the folder, and offers stepping
 * and screenshots. Each test first shapes the player through MetaPlayer, then waits for the home
 * to be shown, and only then opens views or checks the tutorial. Time passes only through engine
 * steps of 1/60 second, so a view needs some steps between opening and its picture.
 */
using Blockbound.Engine.Backend;
using Blockbound.Engine.RaylibBackend;
using Blockbound.Engine.UI;
using Blockbound.Game.Tests.App;
using Blockbound.Game.Tests.Support;

namespace Blockbound.Game.Tests.Window;

/// <summary>
/// The home and its views in a real window over the build's content. Each picture is checked for
/// the look it must have; set BLOCKBOUND_WINDOW_SHOTS to a folder to keep the pictures.
/// </summary>
[Collection(WindowCollection.Name)]
public class HomeWindowTests
{
    private sealed class WindowGame : IDisposable
    {
        public readonly RaylibBackend Backend;
        public readonly GameEngine Engine;
        private readonly string _dir;

        public WindowGame()
        {
            _dir = AppProcess.TempDir();
            Backend = new RaylibBackend(540, 960, "home");
            // The fixed seed and the manual clock keep chance and the date the same from run to
            // run.
            Engine = new GameEngine(new EngineOptions
            {
                Backend = Backend,
                DataDirectory = _dir,
                Seed = 1,
                Clock = new ManualClock(new DateTime(2025, 3, 5, 10, 0, 0)),
                DesignResolution = GameInfo.DesignResolution,
            });
            // Order matters: the engine is made current and the content mounted before the scene
            // is built, and loading then gets at most 600 steps, ten seconds of game time.
            Engine.MakeCurrent(threadOnly: true);
            Engine.Resources.MountContent(Path.Combine(AppContext.BaseDirectory, "content"));
            GameScene.Build(Engine);
            Frames(() => StartUpSystem.isFinishLoading, 600);
        }

        /// <summary>
        /// Player and UI go through Main.Instance on each call, so they work only once the scene
        /// has created its context.
        /// </summary>
        public UserModel Player => Main.Instance!.context!.Player;
        public UISystem UI => Main.Instance!.context!.GameUISystem;

        public void Frames(Func<bool> until, int max)
        {
            // The condition is tested before each step, so one that already holds costs no step.
            // Reaching max is not reported: a caller that must know checks the condition again.
            for (int i = 0; i < max && !until(); i++) Engine.Step(1 / 60.0);
        }

        /// <summary>
        /// The step count is cut to a whole number: 1.5 seconds is 90 steps.
        /// </summary>
        public void Seconds(float s) => Frames(() => false, (int)(s * 60));

        public PngProbe.Info Shot(string name)
        {
            var path = Path.Combine(_dir, name);
            Assert.True(Backend.RequestScreenshot(path));
            // The step carries out the requested screenshot, so the result can be read only after
            // it.
            Engine.Step(1 / 60.0);
            Assert.True(Backend.LastScreenshotOk, "the screenshot was not written");
            var keep = Environment.GetEnvironmentVariable("BLOCKBOUND_WINDOW_SHOTS");
            if (!string.IsNullOrEmpty(keep))
            {
                Directory.CreateDirectory(keep);
                // The copy outlives the test; the file at path goes with the temp folder in
                // Dispose.
                File.Copy(path, Path.Combine(keep, name), overwrite: true);
            }
            return PngProbe.Read(path);
        }

        public void Dispose()
        {
            // The engine goes before the backend it draws with. A folder that cannot be deleted
            // because of an IOException is left behind and does not fail the test.
            Engine.Dispose();
            Backend.Dispose();
            GameEngine.ClearCurrent();
            try { Directory.Delete(_dir, true); } catch (IOException) { }
        }
    }

    /// <summary>A player past the tutorial at chapter 104 with five heroes deployed, who has seen the review prompt.</summary>
    private static void MetaPlayer(UserModel p, bool tutorial = false)
    {
        p.isFirstShowTutorial = tutorial;
        p.chapterIDMax = p.chapterId = p.previousChapterId = 104;
        p.passedChapterIds = new List<int> { 101, 102, 103 };
        // This equals chapterId, which marks the review prompt as already seen for the current
        // chapter.
        p.lastShowGPReviewChapterId = 104;
        p.dailyCheckModel.CheckIsUnlock();
        p.dailyCheckModel.isTodayShow = true;
        p.itemInfo.gold = 12480;
        p.itemInfo.diamond = 356;
        HomeTestPlayers.DeployFive(p);
        // Two states are set, FinishGet for 1011 and 1021 and Gift for 1012, so the collections
        // view has both to draw.
        p.collectionsModel.collections![1011] = CollectionState.FinishGet;
        p.collectionsModel.collections[1012] = CollectionState.Gift;
        p.collectionsModel.collections[1021] = CollectionState.FinishGet;
    }

    [Fact]
    public void TheHomeViewsDrawInTheGamesArt()
    {
        DisplayRequirement.Ensure();
        using var g = new WindowGame();
        MetaPlayer(g.Player);
        var home = g.UI.GetAimUI<UIHomePanel>()!;
        g.Frames(() => home.RealShown, 900);
        Assert.True(home.RealShown);
        g.Seconds(1.5f);
        var shot = g.Shot("UIHomePanel.png");
        // The home needs over 200 colours and the review prompt over 50. The other pictures here
        // only have to be written and decoded.
        Assert.True(shot.DistinctColours > 200, "the home looks flat");

        home.OpenIconChangePanel();
        g.Seconds(0.5f);
        g.Shot("IconSettingController.png");
        home.iconSetting!.ClosePanel();

        home.SettingsBtnMethod();
        g.Seconds(0.3f);
        g.Shot("UISettings.png");
        home.settings!.Close(false);

        g.UI.OpenUI<UICollectionsPanel>(null);
        g.Seconds(0.5f);
        g.Shot("UICollectionsPanel.png");
        g.UI.CloseAimUI<UICollectionsPanel>();

        var review = g.UI.OpenUI<UIGPPanel>(null);
        review.SetRating(4);
        g.Seconds(0.3f);
        var rated = g.Shot("UIGPPanel.png");
        Assert.True(rated.DistinctColours > 50);
        review.ClosePanel();

        // The chest state is written to the player's record first; UpdateChapterInfo then makes
        // the home take it up.
        g.Player.chapterPlayerRecordModel.GetChapterRecordInfo(104).chapterState![0] = HomeChestState.ActiveChest;
        home.UpdateChapterInfo();
        g.Seconds(1f);
        g.Shot("ChestGroupController.png");
    }

    [Fact]
    public void TheHomePointsAtTheHeroTabDuringTheTutorial()
    {
        DisplayRequirement.Ensure();
        using var g = new WindowGame();
        MetaPlayer(g.Player, tutorial: true);
        // The index starts at 12 and must be 10 once the home is up, so the assert below proves
        // that the game moved it; starting at 10 would prove nothing.
        TutorialManager.instance!.CurrentIndex = 12;
        var home = g.UI.GetAimUI<UIHomePanel>()!;
        g.Frames(() => home.RealShown, 900);
        g.Seconds(1f);
        Assert.Equal(10, TutorialManager.instance.CurrentIndex);
        g.Shot("UIHomePanel_tutorial.png");
        var menu = g.UI.GetAimUI<MainMenuPanel>()!;
        // The mask must point at the tab's own transform, not at one that merely has the same
        // position.
        Assert.Same(menu.HeroToggle!.Transform, home.focusMask!.currentTarget);
        Assert.True(home.focusMask.Node.ActiveSelf);
    }
}
