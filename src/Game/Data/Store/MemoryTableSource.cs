namespace Blockbound.Game.Data;

/// <summary>Tables held as texts by name; the tests feed the loader this way.</summary>
public sealed class MemoryTableSource : ITableSource
{
    private readonly Dictionary<string, string> _tables = new(StringComparer.Ordinal);

    public MemoryTableSource Set(string tableName, string json)
    {
        _tables[tableName] = json;
        return this;
    }

    public string? ReadTable(string tableName) => _tables.GetValueOrDefault(tableName);

    public string Describe(string tableName) => "the in-memory table " + tableName;
}
