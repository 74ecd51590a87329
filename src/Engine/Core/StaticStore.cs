namespace Blockbound.Engine.Core;

/// <summary>
/// State behind the game's class-wide services (message bus, timers, singletons), kept per engine
/// so that a new engine, as each test makes, starts clean.
/// </summary>
public sealed class StaticStore
{
    // Each type gets one slot number for the process; an engine keeps its values in an array by slot,
    // since the services look themselves up many times a frame.
    private static int _slotCount;

    private static class Slot<T>
    {
        public static readonly int Index = Interlocked.Increment(ref _slotCount) - 1;
    }

    private object?[] _values = new object?[32];

    public T Get<T>() where T : class, new()
    {
        int i = Slot<T>.Index;
        var values = _values;
        if (i < values.Length && values[i] is T found) return found;
        var made = new T();
        if (i >= values.Length) Array.Resize(ref _values, Math.Max(i + 1, values.Length * 2));
        _values[i] = made;
        return made;
    }

    public void Reset<T>() where T : class
    {
        int i = Slot<T>.Index;
        if (i < _values.Length) _values[i] = null;
    }

    public void ResetAll() => Array.Clear(_values);

    /// <summary>Disposes the values that hold resources (open files) as the engine ends; they stay readable.</summary>
    internal void DisposeHeld()
    {
        foreach (var v in _values) (v as IDisposable)?.Dispose();
    }
}
