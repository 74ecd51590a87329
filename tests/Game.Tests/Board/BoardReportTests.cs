using Blockbound.Tools.BattleHarness;

namespace Blockbound.Game.Tests.Board;

/// <summary>What the board reports as a level opens and as each formation stage begins.</summary>
public class BoardReportTests
{
    [Fact]
    public void OpeningALevelReportsTheStageAndItsFirstWaveOnceAndMarksALevelInProgress()
    {
        using var s = BattleSession.Start(new BattleOptions());
        s.EnterChapter(102);
        var board = s.OpenLevel();
        Assert.True(s.Hand.WaitAtRest());
        Assert.True(s.Player.isInGaming);
        Assert.Equal(1, Recorded.Analytics.Count("stage_start", ("id", 102)));
        Assert.Equal(1, Recorded.Analytics.Count("wave_start", ("id", 102), ("wave", 0)));
        Assert.Equal(1, Recorded.Attribution.Count("GAME_LEVEL_START", ("level_id", "102-0"), ("level_type", "normal")));

        // the next formation stage reports its own wave
        s.Hand.PlaceTray();
        s.Hand.PressFight(board);
        Assert.True(s.StepUntil(() => s.Player.waveIndex == 1 && board.IsReadyToFight, 20000));
        Assert.Equal(1, Recorded.Analytics.Count("wave_start", ("id", 102), ("wave", 1)));
        Assert.Equal(1, Recorded.Analytics.Count("stage_start"));
    }
}
