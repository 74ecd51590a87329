using Blockbound.Bench.Quick;

namespace Blockbound.Bench;

/// <summary>"--quick skeletons": 300 skeletal actors per frame.</summary>
public sealed class SkeletonQuickBenchmark : IQuickBenchmark
{
    public string Name => "skeletons";

    public string Run() => SkeletonBenchmark.Run();
}
