using Blockbound.Tools.BattleHarness;

namespace Blockbound.Game.Tests.Battle;

/// <summary>A seed gives one result: the same lines twice, and with drawing on or off.</summary>
public class SimulationTests
{
    private static List<string> Lines(int chapter, int seed, bool drawing)
    {
        using var s = BattleSession.Start(new BattleOptions { Seed = seed, Drawing = drawing });
        var r = s.PlayChapter(chapter);
        Assert.True(r.Errors == 0, string.Join("\n", s.ErrorLines));
        var lines = r.Waves.Select(JsonLines.Wave).ToList();
        lines.Add(JsonLines.ChapterWithoutWall(r));
        return lines;
    }

    [Fact]
    public void Chapter101PlaysToItsEndAndRepeatsItselfWithDrawingOnOrOff()
    {
        var first = Lines(101, 1, drawing: false);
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
