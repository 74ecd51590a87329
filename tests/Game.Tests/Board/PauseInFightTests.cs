/*
 * Plays one battle through simulated hand input, from entering the chapter and placing the tray to
 * pressing fight, then pauses and resumes it. The fight counts as frozen when the time scale is 0
 * and the summed damage stays equal over 60 steps. That sum comes from the fight model, so the
 * test relies on what the battle did and not just on what the screen shows.
 */
using Blockbound.Tools.BattleHarness;

namespace Blockbound.Game.Tests.Board;

/// <summary>The pause button stays on screen while the board is away for the fight, and pausing there stops the fight.</summary>
public class PauseInFightTests
{
    [Fact]
    public void PausingMidFightFreezesItAndResumingLetsItRunOn()
    {
        using var s = BattleSession.Start(new BattleOptions());
        s.EnterChapter(102);
        var board = s.OpenLevel();
        Assert.True(s.Hand.WaitAtRest());
        s.Hand.PlaceTray();
        s.Hand.PressFight(board);
        Assert.True(s.StepUntil(() => s.World.GameStage == GameLevelFightStage.FightStage && !board.PanelRect.Node.ActiveSelf, 600));
        for (int i = 0; i < 30; i++) s.Step();

        var pause = board.PauseButton!;
        Assert.True(pause.Node.ActiveInHierarchy);
        s.Hand.TapButton(pause);
        Assert.Equal(0, s.Engine.Time.TimeScale);
        Assert.True(board.PauseView!.Node.ActiveSelf);
        float frozenAt = Damage(s);
        for (int i = 0; i < 60; i++) s.Step();
        Assert.Equal(frozenAt, Damage(s));

        s.Hand.TapButton(board.PauseView.backToGameBtn!);
        Assert.Equal(1, s.Engine.Time.TimeScale);
        // Leaving the fight stage also counts as running on, since the fight may end before any
        // more damage is dealt.
        Assert.True(s.StepUntil(() => Damage(s) > frozenAt || s.World.GameStage != GameLevelFightStage.FightStage, 600));
    }

    private static float Damage(BattleSession s) => s.World.CurrentFightModel.fightDamageInfoDic?.Values.Sum() ?? 0;
}
