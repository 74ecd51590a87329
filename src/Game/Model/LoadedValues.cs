using System.Globalization;

namespace Blockbound.Game.Model;

/// <summary>
/// Clean-ups of values read from a save file where the code trusts them: a file edited by hand
/// or written by an older build may hold null entries, negative counts or values out of their
/// table's range that the game never writes. Each value brought into range is logged once with its
/// file, member and stored value.
/// </summary>
internal static class LoadedValues
{
    /// <summary>The value within [min, max] (max below min counts as min).</summary>
    public static int Within(ModelEntityBase model, string member, int value, int min, int max)
    {
        int fitted = Math.Clamp(value, min, Math.Max(min, max));
        if (fitted != value) Report(model, member, value, fitted);
        return fitted;
    }

    /// <summary>A count, currency or timer that is never negative.</summary>
    public static int AtLeastZero(ModelEntityBase model, string member, int value) => Within(model, member, value, 0, int.MaxValue);

    /// <summary>A fraction or other float that must be a finite number of at least <paramref name="min"/>.</summary>
    public static float Finite(ModelEntityBase model, string member, float value, float min = float.MinValue)
    {
        float fitted = float.IsFinite(value) ? Math.Max(min, value) : Math.Max(min, 0f);
        if (!fitted.Equals(value)) Report(model, member, value, fitted);
        return fitted;
    }

    /// <summary>A named value of the enumeration, else its default.</summary>
    public static T Known<T>(ModelEntityBase model, string member, T value) where T : struct, Enum
    {
        if (Enum.IsDefined(value)) return value;
        Report(model, member, value, default(T));
        return default;
    }

    public static void FitQuest(ModelEntityBase model, string member, int id, QuestProgressInfo info)
    {
        info.currentDoCount = AtLeastZero(model, $"{member}[{id}].currentDoCount", info.currentDoCount);
        info.state = Known(model, $"{member}[{id}].state", info.state);
    }

    /// <summary>A code stored as a number (an enumeration the file keeps as an integer): within [min, max], else the default.</summary>
    public static int Code(ModelEntityBase model, string member, int value, int min, int max, int fallback)
    {
        if (value >= min && value <= max) return value;
        Report(model, member, value, fallback);
        return fallback;
    }

    private static void Report(ModelEntityBase model, string member, object stored, object loaded) =>
        GameLog.Warning(string.Format(CultureInfo.InvariantCulture, "Saved value out of range in {0}: {1} = {2}, loaded as {3}",
            Path.GetFileName(model.SaveFilePath), member, stored, loaded));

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
