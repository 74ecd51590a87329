namespace Blockbound.Game.Framework.UI;

/// <summary>
/// The screen templates of the game, registered by the feature folder that owns them (each
/// folder's register call, made by the scene). Registering a screen declares its template at
/// "UI/Panel/NAME/NAME" with the keys its code binds; the list serves the template checks.
/// </summary>
public static class UIScreens
{
    /// <summary>One registered screen template: the screen class's name and the keys of its root descriptor.</summary>
    public sealed record Entry(string Name, string Path, UIKeySet Keys);

    private sealed class State
    {
        public readonly List<Entry> entries = new();
    }

    private static State S => GameStatics.Get<State>();

    /// <summary>Registers the template of screen class T, built on first load; its root descriptor binds <paramref name="keys"/>.</summary>
    public static void Panel<T>(UIKeySet keys, Action<UIBuilder> build) where T : UIPanelBase
    {
        var name = typeof(T).Name;
        var path = GamePath.UISystemPanelPath(name);
        GameEngine.Current.Resources.Register(path, () => UIBuilder.Template(name, build, keys, withCanvas: true));
        var s = S;
        s.entries.RemoveAll(e => e.Name == name);
        s.entries.Add(new Entry(name, path, keys));
    }

    /// <summary>Every screen template registered on the current engine, in registration order.</summary>
    public static IReadOnlyList<Entry> Registered => S.entries;
}
