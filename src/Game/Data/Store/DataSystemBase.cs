/*
 * Runs the start-up of the table store and turns table text into owned rows. OnSystemInit
 * registers the built-in configuration, loads the tables, checks the required rows and only then
 * publishes the screen lookup. That lookup reads uIDatas at each call, so it follows a later
 * LoadAll.
 */
namespace Blockbound.Game.Data;

public abstract partial class DataSystemBase
{
    private sealed class State
    {
        /// <summary>
        /// Null until the first read of TableSource; setting null brings the default back on the
        /// next read.
        /// </summary>
        public ITableSource? source;
    }

    /// <summary>Where <see cref="OnSystemInit"/> reads the tables: the resource loader unless a test or tool set another source.</summary>
    public static ITableSource TableSource
    {
        get => GameStatics.Get<State>().source ??= new ResLoaderTableSource();
        set => GameStatics.Get<State>().source = value;
    }

    /// <summary>The first row of the recruitment draw settings.</summary>
    public GachaConfig GachaConfig => gachaConfigs.Count > 0
        ? gachaConfigs[0]
        : throw new ConfigurationException(nameof(GachaConfig), null, null, "the table has no row");

    /// <summary>The first row of the patrol settings.</summary>
    public PatrolConfig PatrolConfig => patrolConfigs.Count > 0
        ? patrolConfigs[0]
        : throw new ConfigurationException(nameof(PatrolConfig), null, null, "the table has no row");

    protected override void OnSystemInit()
    {
        GameConfigs.RegisterBuiltIn(GameEngine.Current.Resources);
        LoadAll(TableSource);
        // Must follow LoadAll, because it searches the filled tables.
        CheckRequiredRows(GameConfigs.Current, UIDataSource.RegisteredNames);
        // Screens read their settings rows from here from now on.
        UIDataSource.Lookup = name => uIDatas.TryGetValue(name, out var row) ? row : null;
    }

    /// <summary>The text of the table file of record type <typeparamref name="T"/> from the store's table source.</summary>
    public string GetAimConfigContent<T>() => GetAimConfigContent<T>(TableSource);

    public string GetAimConfigContent<T>(ITableSource source)
    {
        var name = typeof(T).Name;
        string? text;
        try
        {
            // A null result means a missing file and is reported below, apart from a failed read.
            // A ConfigurationException passes through unwrapped.
            text = source.ReadTable(name);
        }
        catch (Exception ex) when (ex is not ConfigurationException)
        {
            throw new ConfigurationException(name, null, null, $"the table file {source.Describe(name)} could not be read: {ex.Message}", ex);
        }
        return text ?? throw new ConfigurationException(name, null, null, $"the table file {source.Describe(name)} was not found");
    }

    private List<T> LoadList<T>(ITableSource source) where T : DataBase, new()
    {
        var rows = TableReader.ReadRows<T>(typeof(T).Name, GetAimConfigContent<T>(source), null);
        // The owner is set after parsing, so it is not available while rows are being read.
        foreach (var row in rows) row.owner = this;
        return rows;
    }

    private DataTable<TKey, T> LoadKeyed<TKey, T>(ITableSource source, string keyColumn, Func<T, TKey> key)
        where TKey : notnull where T : DataBase, new()
    {
        var name = typeof(T).Name;
        var rows = TableReader.ReadRows<T>(name, GetAimConfigContent<T>(source), keyColumn);
        var table = new DataTable<TKey, T>(name, keyColumn);
        // Remembers where each key was first seen, for the duplicate message only.
        var positions = new Dictionary<TKey, int>();
        for (int i = 0; i < rows.Count; i++)
        {
            var row = rows[i];
            var k = key(row);
            // With keys 7, 8, 7 the third add fails and the error names rows #1 and #3; no partly
            // filled table is returned.
            if (!table.TryAdd(k, row))
                throw new ConfigurationException(name, k.ToString(), keyColumn,
                    $"the key {k} occurs twice (rows #{positions[k] + 1} and #{i + 1})");
            positions[k] = i;
            row.owner = this;
        }
        return table;
    }
}
