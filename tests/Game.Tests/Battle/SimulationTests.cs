/*
 * Checks that the battle harness gives repeatable results and ends a run in the right state. Lines
 * plays a whole chapter and turns each wave and the chapter summary into JSON text, so that two
 * runs can be compared line by line. The outcome tests instead force an ending through a
 * LevelChange listener, added before PlayChapter so that it catches the first fight.
 */
using Blockbound.Tools.BattleHarness;

namespace Blockbound.Game.Tests.Battle;

/// <summary>A seed gives one result: the same lines twice, and with drawing on or off.</summary>
public class SimulationTests
{
    private static List<string> Lines(int chapter, int seed, bool drawing)
    {
        using var s = BattleSession.Start(new BattleOptions { Seed = seed, Drawing = drawing });
        var r = s.PlayChapter(chapter);
        // Puts the logged errors into the failure message, as a bare count would not show what
        // went wrong.
        Assert.True(r.Errors == 0, string.Join("\n", s.ErrorLines));
        var lines = r.Waves.Select(JsonLines.Wave).ToList();
        lines.Add(JsonLines.ChapterWithoutWall(r));
        return lines;
    }

    [Fact]
    public void Chapter101PlaysToItsEndAndRepeatsItselfWithDrawingOnOrOff()
    {
        var first = Lines(101, 1, drawing: false);
        // The chapter summary is added after the waves, so the overall result is on the last line.
        Assert.Contains("\"result\":\"win\"", first[^1]);
        Assert.Equal(first, Lines(101, 1, drawing: false));
        Assert.Equal(first, Lines(101, 1, drawing: true));
    }

    [Fact]
    public void AnotherSeedFightsAnotherWay()
    {
        var a = Lines(101, 1, drawing: false);
        var b = Lines(101, 2, drawing: false);
        Assert.NotEqual(a, b);
    }
}

/// <summary>The harness's end states: chapter 101 retries up to its cap, other chapters end at their settlement.</summary>
public class HarnessOutcomeTests
{
    /// <summary>Every hero falls as soon as a fight starts.</summary>
    private static void HeroesFallAtOnce(BattleSession s) =>
        EventCenter.AddListener(EventCenterMessage.LevelChange, () =>
        {
            // The message also comes for other stages, in which the heroes must be left alone.
            if (s.World.GameStage != GameLevelFightStage.FightStage) return;
            foreach (var h in s.World.RoleMgr.heroes.ToList()) h.OnBeAttackedValue(1_000_000, ActorDmgType.Skill, null);
        });

    /// <summary>
    /// With a cap of 2, chapter 101 plays its first wave once and retries it twice: 3 waves, none
    /// won. Chapter 102 settles on its first loss: 1 wave, no retry.
    /// </summary>
    [Theory]
    [InlineData(101, "lose", 2, 3)]
    [InlineData(102, "lose", 0, 1)]
    public void LossesEndTheRunAsTheChapterSays(int chapter, string result, int retries, int waves)
    {
        using var s = BattleSession.Start(new BattleOptions { Seed = 1, RetryCap = 2 });
        HeroesFallAtOnce(s);
        var r = s.PlayChapter(chapter);
        Assert.Equal((result, retries, waves, 0), (r.Result, r.Retries, r.Waves.Count, r.WavesWon));
        Assert.All(r.Waves, w => Assert.Equal("lose", w.Result));
    }

    [Fact]
    public void AWaveThatNeverEndsIsStuck()
    {
        using var s = BattleSession.Start(new BattleOptions { Seed = 1, StuckSeconds = 20 });
        EventCenter.AddListener(EventCenterMessage.LevelChange, () =>
        {
            // With all actors stopped neither side can fall, so the run can only end through the
            // 20-second stuck limit set above.
            if (s.World.GameStage == GameLevelFightStage.FightStage) s.World.RoleMgr.StopAllActors();
        });
        var r = s.PlayChapter(102);
        Assert.Equal("stuck", r.Result);
    }
}
