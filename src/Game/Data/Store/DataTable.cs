using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Blockbound.Game.Data;

/// <summary>
/// One keyed table: a map from the key column to its row that enumerates in file order. The
/// indexer is the strict key lookup: a key the table lacks raises a configuration error naming table and key.
/// </summary>
public sealed class DataTable<TKey, TRow> : IReadOnlyDictionary<TKey, TRow> where TKey : notnull
{
    private readonly Dictionary<TKey, TRow> _byKey = new();
    private readonly List<TRow> _rows = new();
    private readonly List<TKey> _keys = new();

    public DataTable(string name, string keyColumn = "id")
    {
        Name = name;
        KeyColumn = keyColumn;
    }

    public string Name { get; }

    /// <summary>The column the rows are keyed by, for the error of a missing row.</summary>
    public string KeyColumn { get; }

    /// <summary>The rows in file order.</summary>
    public IReadOnlyList<TRow> Rows => _rows;

    public int Count => _rows.Count;

    public TRow this[TKey key] =>
        _byKey.TryGetValue(key, out var row)
            ? row
            : throw new ConfigurationException(Name, key.ToString(), KeyColumn, $"there is no row with the key {key}");

    public IEnumerable<TKey> Keys => _keys;

    public IEnumerable<TRow> Values => _rows;

    public bool ContainsKey(TKey key) => _byKey.ContainsKey(key);

    public bool TryGetValue(TKey key, [MaybeNullWhen(false)] out TRow value) => _byKey.TryGetValue(key, out value);

    /// <summary>Adds a row under its key; false (and nothing added) when the key is taken.</summary>
    internal bool TryAdd(TKey key, TRow row)
    {
        if (!_byKey.TryAdd(key, row)) return false;
        _rows.Add(row);
        _keys.Add(key);
        return true;
    }

    public IEnumerator<KeyValuePair<TKey, TRow>> GetEnumerator()
    {
        for (int i = 0; i < _rows.Count; i++) yield return new KeyValuePair<TKey, TRow>(_keys[i], _rows[i]);
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
