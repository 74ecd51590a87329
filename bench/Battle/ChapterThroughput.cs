using Blockbound.Tools.BattleHarness;

namespace Blockbound.Bench.Battle;

/// <summary>
/// Chapter 101 as the simulation tool plays it: simulated seconds over the wall seconds of its Step
/// calls, start-up excluded; the median of three runs after a warm-up run.
/// </summary>
public static class ChapterThroughput
{
    public static double Measure(int chapter = 101, int seed = 1, int runs = 3)
    {
        Run(chapter, seed);
        var speeds = new List<double>();
        for (int i = 0; i < runs; i++) speeds.Add(Run(chapter, seed));
        speeds.Sort();
        return speeds[speeds.Count / 2];
    }

    private static double Run(int chapter, int seed)
    {
        using var s = BattleSession.Start(new BattleOptions { Seed = seed });
        return s.PlayChapter(chapter).SpeedOverRealTime;
    }
}
