using Blockbound.Tools.BattleHarness;
using static Blockbound.Game.Tests.Fight.FightSession;

namespace Blockbound.Game.Tests.Fight;

/// <summary>The home's continue prompt after a restart: continuing brings the board back, leaving drops the level, a settled level is never offered.</summary>
public class ContinuePromptTests
{
    private static string NewDir()
    {
        var dir = Path.Combine(Path.GetTempPath(), "bb-continue-" + Guid.NewGuid().ToString("N")[..10]);
        Directory.CreateDirectory(dir);
        return dir;
    }

    /// <summary>A restart on the folder, stepped through the home's loading; the prompt, or none when it stays closed.</summary>
    private static (BattleSession S, UIContinueFightMakeSure? Prompt) Restart(string dir)
    {
        var s = BattleSession.Start(new BattleOptions { DataDir = dir, Cards = CardChoicePolicy.Manual, PressButtons = true });
        var home = s.Context.GameUISystem.GetAimUI<UIHomePanel>()!;
        Assert.True(s.StepUntil(() => home.RealShown, 900));
        s.Step();
        // the review prompt may come up over the home too; the player closes it first
        if (s.Context.GameUISystem.GetAimUI<UIGPPanel>() is { } review && review.isShow) review.ClosePanel();
        s.Step();
        var prompt = home.continueFight!;
        return (s, prompt.Node.ActiveSelf ? prompt : null);
    }

    /// <summary>A level of chapter 102 with its deal on the board, quit in the formation stage.</summary>
    private static int QuitDuringFormation(string dir)
    {
        var (s, _) = Open(102, dir);
        using var __ = s;
        Assert.True(s.Player.isInGaming);
        s.Hand.PlaceTray();
        Assert.True(s.Hand.WaitAtRest());
        int pieces = s.Board!.boardPieces.Count;
        Assert.True(pieces > 0);
        s.Context.PlayerSystem._appQuitting();
        return pieces;
    }

    [Fact]
    public void ContinuingRebuildsTheBoardAndClosesTheHome()
    {
        var dir = NewDir();
        try
        {
            int pieces = QuitDuringFormation(dir);
            var (s, prompt) = Restart(dir);
            using var _ = s;
            Assert.NotNull(prompt);
            s.Hand.TapButton(prompt!.continueBtn!);
            Assert.True(s.Hand.WaitAtRest());
            Assert.False(Showing<UIHomePanel>(s));
            Assert.False(Showing<MainMenuPanel>(s));
            Assert.Equal(pieces, s.Board!.boardPieces.Count);
            Assert.Equal(102, s.Player.chapterId);
            Assert.True(s.Player.isInGaming);
        }
        finally { Directory.Delete(dir, true); }
    }

    [Fact]
    public void LeavingDropsTheLevelForGood()
    {
        var dir = NewDir();
        try
        {
            QuitDuringFormation(dir);
            var (s, prompt) = Restart(dir);
            using (s)
            {
                Assert.NotNull(prompt);
                s.Hand.TapButton(prompt!.leavelBtn!);
                Assert.False(prompt.Node.ActiveSelf);
                Assert.False(s.Player.isInGaming);
                Assert.True(Showing<UIHomePanel>(s));
            }
            var (again, none) = Restart(dir);
            using (again) Assert.Null(none);
        }
        finally { Directory.Delete(dir, true); }
    }

    [Fact]
    public void QuittingDuringASettlementOffersNoContinue()
    {
        var dir = NewDir();
        try
        {
            var (s, _) = Open(103, dir);
            using (s)
            {
                s.Context.GameUISystem.OpenUI<FightSettlementPanel>(null).Settlement(false, false);
                s.Context.PlayerSystem._appQuitting();
            }
            var (again, prompt) = Restart(dir);
            using (again) Assert.Null(prompt);
        }
        finally { Directory.Delete(dir, true); }
    }
}
