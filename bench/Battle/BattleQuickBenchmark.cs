using System.Globalization;
using Blockbound.Bench.Quick;

namespace Blockbound.Bench.Battle;

/// <summary>"--quick battle": the large fight per frame and chapter 101's speed over real time.</summary>
public sealed class BattleQuickBenchmark : IQuickBenchmark
{
    public string Name => "battle";

    public string Run()
    {
        var fight = LargeFight.Measure();
        double speed = ChapterThroughput.Measure();
        return string.Format(CultureInfo.InvariantCulture,
            "battle: {0:0.00} ms/frame, {1} B/frame, {2:0}x real time (worst {3:0.00} ms/frame, {4} bullets)",
            fight.MeanMs, fight.BytesPerFrame, speed, fight.WorstMs, fight.PeakBullets);
    }
}
