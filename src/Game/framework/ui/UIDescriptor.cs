namespace Blockbound.Game.Framework.UI;

/// <summary>
/// The named references of a template: key i names object i (a widget, a component, a transform
/// or a whole object). Panel and item bases bind their fields from it.
/// </summary>
public sealed class UIDescriptor : Component
{
    public List<string> _componentKeys = new();
    public List<object?> _components = new();

    /// <summary>The keys the code on this template binds (its key class's set), kept so templates can be checked against it.</summary>
    public UIKeySet BoundKeys = UIKeySet.None;

    public void Add(string key, object? value)
    {
        _componentKeys.Add(key);
        _components.Add(value);
    }

    /// <summary>The object under the key's first position, as a T; none (with a log line) when the key or its object is missing.</summary>
    public T? get<T>(string key) where T : class
    {
        int index = _componentKeys.IndexOf(key);
        if (index < 0)
        {
            GameLog.Error("key [{0}] not exist.", key);
            return null;
        }
        if (index >= _components.Count)
        {
            GameLog.Error("the key index out of the value index range. index = {0}", index);
            return null;
        }
        return _components[index] as T;
    }
}
