namespace Blockbound.Game.Framework.UI;

/// <summary>
/// Where <see cref="UISystem"/> reads screen rows. Until the table store serves the UIData table,
/// screens register their rows here in code; the table store plugs in by setting <see cref="Lookup"/>.
/// </summary>
public static class UIDataSource
{
    private sealed class State
    {
        public readonly Dictionary<string, UIData> rows = new(StringComparer.Ordinal);
        public Func<string, UIData?>? lookup;
    }

    private static State S => GameStatics.Get<State>();

    /// <summary>The table store's lookup by screen name; a screen it lacks falls back to the rows registered here.</summary>
    public static Func<string, UIData?>? Lookup
    {
        get => S.lookup;
        set => S.lookup = value;
    }

    public static void Register(UIData row) => S.rows[row.name] = row;

    /// <summary>The screens registered in code so far, that is the screens this build has; in ordinal order.</summary>
    public static IReadOnlyList<string> RegisteredNames => S.rows.Keys.Order(StringComparer.Ordinal).ToArray();

    public static void Register(string name, bool isSingleInstance, bool isDestroyOnClose) =>
        Register(new UIData { name = name, isSingleInstance = isSingleInstance, isDestroyOnClose = isDestroyOnClose });

    /// <summary>The row of a screen; a missing row is a configuration error and throws.</summary>
    public static UIData Get(string name)
    {
        var s = S;
        var row = s.lookup?.Invoke(name) ?? s.rows.GetValueOrDefault(name);
        return row ?? throw new KeyNotFoundException($"The UIData table has no row \"{name}\"");
    }
}
