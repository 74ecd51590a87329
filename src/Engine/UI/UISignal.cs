namespace Blockbound.Engine.UI;

/// <summary>A list of callbacks a widget raises (a button's click); a failing listener is logged and the rest still run.</summary>
[Serializable]
public sealed class UISignal
{
    private readonly List<Action> _listeners = new();

    public int ListenerCount => _listeners.Count;

    public void Add(Action listener) => _listeners.Add(listener);

    public void Remove(Action listener) => _listeners.Remove(listener);

    public void Clear() => _listeners.Clear();

    public void Invoke()
    {
        foreach (var l in _listeners.ToArray())
        {
            try { l(); }
            catch (Exception ex) { Core.GameEngine.CurrentOrNull?.Log.Exception("Exception in a UI listener", ex); }
        }
    }
}

/// <summary>A list of callbacks with one argument (a toggle's new state, an input field's text).</summary>
[Serializable]
public sealed class UISignal<T>
{
    private readonly List<Action<T>> _listeners = new();

    public int ListenerCount => _listeners.Count;

    public void Add(Action<T> listener) => _listeners.Add(listener);

    public void Remove(Action<T> listener) => _listeners.Remove(listener);

    public void Clear() => _listeners.Clear();

    public void Invoke(T value)
    {
        foreach (var l in _listeners.ToArray())
        {
            try { l(value); }
            catch (Exception ex) { Core.GameEngine.CurrentOrNull?.Log.Exception("Exception in a UI listener", ex); }
        }
    }
}
