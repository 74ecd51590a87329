using System.Diagnostics;
using System.Globalization;
using Blockbound.Bench.Quick;

namespace Blockbound.Bench.Tweens;

/// <summary>
/// Frame time and allocation of 2,000 running tweens with the battle's churn of new ones. The time
/// is the median of several blocks of frames, so a busy machine's stalls do not set the figure;
/// the allocation counts every measured frame.
/// </summary>
public sealed class TweenQuickBenchmark : IQuickBenchmark
{
    private const int WarmUpFrames = 2000;
    private static readonly TimeSpan WarmUpTime = TimeSpan.FromSeconds(1); // lets the JIT finish its optimised code
    private const int Blocks = 15;
    private const int FramesPerBlock = 40;

    public string Name => "tweens";

    public string Run()
    {
        using var scene = new TweenScene(churn: true);
        var warm = Stopwatch.StartNew();
        for (int i = 0; i < WarmUpFrames || warm.Elapsed < WarmUpTime; i++) scene.Step();
        if (scene.Running < TweenScene.Count) throw new InvalidOperationException($"Only {scene.Running} tweens are running");

        var blockMs = new double[Blocks];
        long bytesBefore = GC.GetAllocatedBytesForCurrentThread();
        for (int b = 0; b < Blocks; b++)
        {
            long start = Stopwatch.GetTimestamp();
            for (int i = 0; i < FramesPerBlock; i++) scene.Step();
            blockMs[b] = Stopwatch.GetElapsedTime(start).TotalMilliseconds / FramesPerBlock;
        }
        long bytes = GC.GetAllocatedBytesForCurrentThread() - bytesBefore;

        Array.Sort(blockMs);
        double perFrame = (double)bytes / (Blocks * FramesPerBlock);
        return string.Create(CultureInfo.InvariantCulture, $"tweens: {blockMs[Blocks / 2]:0.000} ms/frame, {perFrame:0} B/frame");
    }
}
