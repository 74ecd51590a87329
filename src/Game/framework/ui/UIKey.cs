using System.Reflection;

namespace Blockbound.Game.Framework.UI;

/// <summary>
/// One named reference of a template: the descriptor key and the kind of object it names
/// (<see cref="Node"/> for a whole object). A screen's key class declares each key once; its
/// template names objects with it and its base binds fields with it.
/// </summary>
public abstract class UIKey
{
    protected UIKey(string name, Type kind)
    {
        Name = name;
        Kind = kind;
    }

    public string Name { get; }

    public Type Kind { get; }

    public override string ToString() => Name;
}

/// <summary>A key naming an object of kind T. Declare it as <c>public static readonly UIKey&lt;UIButton&gt; m_Button_Close = new(nameof(m_Button_Close));</c>.</summary>
public sealed class UIKey<T> : UIKey where T : class
{
    public UIKey(string name) : base(name, typeof(T)) { }
}

/// <summary>The keys a screen's or item's code binds: the static <see cref="UIKey"/> fields of its key class, in declaration order.</summary>
public sealed class UIKeySet
{
    private readonly UIKey[] _keys;

    private UIKeySet(string owner, UIKey[] keys)
    {
        Owner = owner;
        _keys = keys;
    }

    public static readonly UIKeySet None = new("none", Array.Empty<UIKey>());

    /// <summary>The key set of a key class (a class of static <see cref="UIKey"/> fields); its name is the class's enclosing type, else its own.</summary>
    public static UIKeySet Of(Type keyClass)
    {
        var keys = keyClass.GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(f => typeof(UIKey).IsAssignableFrom(f.FieldType))
            .OrderBy(f => f.MetadataToken)
            .Select(f => (UIKey?)f.GetValue(null) ?? throw new InvalidOperationException($"{keyClass.Name}.{f.Name} is read before it is set: declare the key set after the keys"))
            .ToArray();
        return new UIKeySet((keyClass.DeclaringType ?? keyClass).Name, keys);
    }

    /// <summary>A screen's own keys after its base's: <c>All = LevelBattlePanelBase.Keys.All.And(UIKeySet.Of(typeof(Keys)))</c> names the screen.</summary>
    public UIKeySet And(UIKeySet more) => new(more.Owner, _keys.Concat(more._keys).ToArray());

    /// <summary>The class whose keys these are (for messages).</summary>
    public string Owner { get; }

    public IReadOnlyList<UIKey> Keys => _keys;
}
