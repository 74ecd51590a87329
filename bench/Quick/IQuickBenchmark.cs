namespace Blockbound.Bench.Quick;

/// <summary>
/// A fast measurement for <c>--quick NAME</c> that prints one line. Add one by writing a class that
/// implements this (with a parameterless constructor) in its own file; it is found by its name.
/// </summary>
public interface IQuickBenchmark
{
    /// <summary>The name given after <c>--quick</c>.</summary>
    string Name { get; }

    /// <summary>Runs the measurement and returns its line, such as "tweens: 0.05 ms/frame, 0 B/frame".</summary>
    string Run();
}
