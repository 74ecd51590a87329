using System.Collections;
using Blockbound.Game.Data;

namespace Blockbound.Tools.DataGen;

/// <summary>The rows of every table while the design builds them, and the constants asset.</summary>
public sealed class DataSet
{
    private readonly Dictionary<Type, IList> _tables = new();

    public GameConfigs Configs { get; } = new();

    public List<T> Rows<T>() where T : DataBase
    {
        if (!_tables.TryGetValue(typeof(T), out var list)) _tables[typeof(T)] = list = new List<T>();
        return (List<T>)list;
    }

    public T Add<T>(T row) where T : DataBase
    {
        Rows<T>().Add(row);
        return row;
    }

    /// <summary>Every table file by name, in load order, as the loader reads it.</summary>
    public IReadOnlyList<(string Name, string Json)> Render()
    {
        var files = new List<(string, string)>();
        foreach (var type in DataSystemBase.RecordTypes)
        {
            IEnumerable rows = _tables.TryGetValue(type, out var list) ? list : Array.Empty<object>();
            files.Add((type.Name, TableWriter.Write(type, rows)));
        }
        return files;
    }
}
