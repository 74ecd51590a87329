using System.Diagnostics;
using System.Globalization;
using Blockbound.Engine.Core;
using Blockbound.Engine.UI;

namespace Blockbound.Tools.Gallery;

/// <summary>
/// Measures whole frames (update, drawing and the window's present) by the wall clock after a warm-up,
/// and the bytes the frame thread allocates; shows the running figure and keeps the totals for the report.
/// </summary>
public sealed class BenchMeter : Component
{
    public const int WarmUpFrames = 30;

    private readonly Stopwatch _watch = new();
    private int _frames;
    private int _seen;
    private long _bytesAtStart;
    private double _lastShown;

    public UILabel? Label { get; set; }

    public int MeasuredFrames => _frames;

    public double Seconds => _watch.Elapsed.TotalSeconds;

    public double FramesPerSecond => _frames > 0 && Seconds > 0 ? _frames / Seconds : 0;

    public double BytesPerFrame => _frames > 0 ? (GC.GetAllocatedBytesForCurrentThread() - _bytesAtStart) / (double)_frames : 0;

    protected override void OnFrame()
    {
        if (++_seen == WarmUpFrames)
        {
            _watch.Start();
            _bytesAtStart = GC.GetAllocatedBytesForCurrentThread();
            return;
        }
        if (_seen < WarmUpFrames) return;
        _frames++;
        if (Label != null && Seconds - _lastShown >= 1)
        {
            _lastShown = Seconds;
            Label.Text = Report();
        }
    }

    public string Report() => string.Create(CultureInfo.InvariantCulture,
        $"{FramesPerSecond:0.0} fps ({1000 / Math.Max(FramesPerSecond, 1e-9):0.00} ms per frame) over {_frames} frames");
}
