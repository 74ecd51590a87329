/*
 * Compares one engine step of two tween scenes that live for the whole benchmark run, with the
 * churn-free scene as the baseline.
 */
using BenchmarkDotNet.Attributes;

namespace Blockbound.Bench.Tweens;

/// <summary>One frame of 2,000 running tweens, without and with the churn of new tweens.</summary>
[MemoryDiagnoser]
public class TweenBenchmarks
{
    private TweenScene _steady = null!;
    private TweenScene _churning = null!;

    [GlobalSetup]
    public void Setup()
    {
        _steady = new TweenScene(churn: false);
        _churning = new TweenScene(churn: true);
        // At ten remade tweens a step, 100 steps replace 1,000 of the 2,000 before measuring
        // starts.
        for (int i = 0; i < 100; i++) _churning.Step();
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        _steady.Dispose();
        _churning.Dispose();
    }

    [Benchmark(Baseline = true)]
    public void FrameOf2000Tweens() => _steady.Step();

    [Benchmark]
    public void FrameOf2000TweensWithNewOnes() => _churning.Step();
}
