using Blockbound.Bench.Quick;

namespace Blockbound.Bench;

/// <summary>"--quick save": a full save and a full load of every player file.</summary>
public sealed class SaveQuickBenchmark : IQuickBenchmark
{
    public string Name => "save";

    public string Run() => SaveBenchmark.Run();
}
