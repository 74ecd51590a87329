namespace Blockbound.Engine.Core;

/// <summary>
/// State behind the game's class-wide services (message bus, timers, singletons), kept per engine
/// so that a new engine, as each test makes, starts clean.
/// </summary>
public sealed class StaticStore
{
    private readonly Dictionary<Type, object> _values = new();

    public T Get<T>() where T : class, new()
    {
        if (!_values.TryGetValue(typeof(T), out var v))
        {
            v = new T();
            _values[typeof(T)] = v;
        }
        return (T)v;
    }

    public void Reset<T>() where T : class => _values.Remove(typeof(T));

    public void ResetAll() => _values.Clear();
}
