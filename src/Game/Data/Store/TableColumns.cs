using System.Collections.Concurrent;
using System.Reflection;

namespace Blockbound.Game.Data;

/// <summary>The columns of a record type: its public read-write properties, in declaration order.</summary>
public static class TableColumns
{
    private static readonly ConcurrentDictionary<Type, IReadOnlyList<PropertyInfo>> Cache = new();

    public static IReadOnlyList<PropertyInfo> Of(Type recordType) => Cache.GetOrAdd(recordType, static t =>
        t.GetProperties(BindingFlags.Public | BindingFlags.Instance)
            .Where(p => p.CanRead && p.CanWrite && p.GetSetMethod() != null && p.GetIndexParameters().Length == 0)
            .OrderBy(p => p.MetadataToken)
            .ToArray());

    /// <summary>The column types a table file may use.</summary>
    public static bool IsSupported(Type t) =>
        t == typeof(int) || t == typeof(float) || t == typeof(bool) || t == typeof(string)
        || t == typeof(int[]) || t == typeof(float[]) || t == typeof(bool[]) || t == typeof(string[]);
}
