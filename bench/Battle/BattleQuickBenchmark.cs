using System.Globalization;
using Blockbound.Bench.Quick;

namespace Blockbound.Bench.Battle;

/// <summary>"--quick battle": the large fight per frame and chapter 101's speed over real time.</summary>
public sealed class BattleQuickBenchmark : IQuickBenchmark
{
    public string Name => "battle";

    public string Run()
    {
        double speed = ChapterThroughput.Measure();
        return string.Format(CultureInfo.InvariantCulture, "battle: {0:0}x real time", speed);
    }
}
