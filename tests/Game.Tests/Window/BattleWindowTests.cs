/*
 * Drives a battle session on a real window from the home to the fight and judges two pictures of
 * it. Each tap comes after a wait for the state it needs: the home shown, then the board ready to
 * fight. The formation is shot before the Fight button is tapped and the fight 90 steps after its
 * stage begins. Both files are decoded once the session and window are gone, then checked for
 * colours, filled corners and difference from each other.
 */
using Blockbound.Engine.Backend;
using Blockbound.Engine.RaylibBackend;
using Blockbound.Engine.UI;
using Blockbound.Game.Tests.App;
using Blockbound.Tools.BattleHarness;

namespace Blockbound.Game.Tests.Window;

/// <summary>The first chapter in a real window: Start from home, the board, Fight, and the fight on screen.</summary>
[Collection(WindowCollection.Name)]
public class BattleWindowTests
{
    [Fact]
    public void StartAndFightShowTheFormationThenTheFight()
    {
        DisplayRequirement.Ensure();
        var dir = AppProcess.TempDir();
        string formation = Path.Combine(dir, "formation.png"), fight = Path.Combine(dir, "fight.png");
        // The backend is declared first and so disposed last: the session that draws with it has
        // to end before its window does.
        using (var backend = new RaylibBackend(540, 960, "battle"))
        using (var s = BattleSession.Start(new BattleOptions { Backend = backend, Drawing = true }))
        {
            var ui = s.Context.GameUISystem;
            var home = ui.GetAimUI<UIHomePanel>()!;
            // Past the walk-through (whose first level waits for its steps), the review prompt seen: the home's strike starts the level.
            s.Player.isFirstShowTutorial = false;
            s.Player.lastShowGPReviewChapterId = s.Player.chapterId;
            s.Player.dailyCheckModel.CheckIsUnlock();
            s.Player.dailyCheckModel.isTodayShow = true;
            s.Player.dailyCheckModel.checkStateTime = PlayerClock.Today;
            Assert.True(s.StepUntil(() => home.RealShown, 600));
            // The condition never holds, so this simply runs 30 steps; its false result is
            // expected and not asserted.
            s.StepUntil(() => false, 30);
            s.Hand.TapButton(home.gameObject.Find(UIHomePanel.StrikePath)!.GetComponent<UIButton>()!);
            Assert.True(s.ReadyToFight(600),
                $"board {s.Board != null} stage {s.World.GameStage} canFight {s.World.CurrentFightModel.canFight} home {ui.IsUIShowing<UIHomePanel>()} level {ui.IsUIShowing<LevelBattlePanel>()}");
            s.StepUntil(() => false, 30);
            WindowShot.Take(backend, s, formation);

            s.Hand.TapButton(s.Board!.GetComponent<UIButton>("myButtonFight")!);
            Assert.True(s.StepUntil(() => s.World.GameStage == GameLevelFightStage.FightStage, 600));
            s.StepUntil(() => false, 90);
            WindowShot.Take(backend, s, fight);
            Assert.Equal(0, s.Errors);
        }
        var a = PngProbe.Read(formation);
        var b = PngProbe.Read(fight);
        Assert.True(a.DistinctColours > 200, $"formation: {a.DistinctColours} colours");
        Assert.True(b.DistinctColours > 200, $"fight: {b.DistinctColours} colours");
        // the map fills the window: no letterbox bands at the corners
        foreach (var (x, y) in new[] { (4, 4), (b.Width - 5, 4), (4, b.Height - 5), (b.Width - 5, b.Height - 5) })
        {
            // The probes sit 4 pixels in from the edges: x is 4 or 535 and y is 4 or 955 in a 540
            // x 960 picture. A black band sums to 0 and fails.
            var c = b.Pixel(x, y);
            Assert.True(c.R + c.G + c.B > 150, $"fight corner ({x},{y}) is {c}");
        }
        int differing = 0;
        for (int i = 0; i < a.Rgba.Length && i < b.Rgba.Length; i += 4)
            if (Math.Abs(a.Rgba[i] - b.Rgba[i]) + Math.Abs(a.Rgba[i + 1] - b.Rgba[i + 1]) + Math.Abs(a.Rgba[i + 2] - b.Rgba[i + 2]) > 30) differing++;
        // For 540 x 960 more than 103680 pixels must differ, each by over 30 summed over R, G and
        // B, so a few moving figures are not enough.
        Assert.True(differing > a.Width * a.Height / 5, $"only {differing} pixels differ");
    }
}
