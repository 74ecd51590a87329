namespace Blockbound.Game.Model;

/// <summary>
/// Clean-ups of values read from a save file where the code trusts them: a file edited by hand
/// or written by an older build may hold null entries the game never writes.
/// </summary>
internal static class LoadedValues
{
    public static void DropNulls<T>(Dictionary<int, T> records) where T : class
    {
        List<int>? empty = null;
        foreach (var (id, r) in records)
            if (r is null) (empty ??= new()).Add(id);
        if (empty == null) return;
        foreach (var id in empty) records.Remove(id);
        GameLog.Warning("存档中有空记录，已忽略：{0}", string.Join(",", empty));
    }

    public static List<T> WithoutNulls<T>(List<T>? list) where T : class
    {
        if (list == null) return new List<T>();
        list.RemoveAll(static x => x is null);
        return list;
    }
}
