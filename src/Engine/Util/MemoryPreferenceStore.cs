/*
 * Keeps int, float and string preferences in three dictionaries with ordinal keys. Public reads,
 * writes, deletes and saves run Ready first, so a derived store can load its data there. Setters
 * go through Replace, which takes the key out of all three maps before the new value goes in, so a
 * key set again under another type loses its old value. Changes raise IsDirty; Save calls Write
 * and then lowers it.
 */
namespace Blockbound.Engine.Util;

/// <summary>A preference store in memory: tests, and the base of the file store.</summary>
public class MemoryPreferenceStore : IPreferenceStore
{
    protected readonly Dictionary<string, int> Ints = new(StringComparer.Ordinal);
    protected readonly Dictionary<string, float> Floats = new(StringComparer.Ordinal);
    protected readonly Dictionary<string, string> Strings = new(StringComparer.Ordinal);

    /// <summary>Something changed since the last save.</summary>
    public bool IsDirty { get; protected set; }

    public int SaveCount { get; private set; }

    public bool HasKey(string key)
    {
        Ready();
        return Ints.ContainsKey(key) || Floats.ContainsKey(key) || Strings.ContainsKey(key);
    }

    public int GetInt(string key, int defaultValue = 0)
    {
        Ready();
        // Only the int map is searched: after SetFloat("a", 1f), GetInt("a", 7) returns 7.
        return Ints.TryGetValue(key, out var v) ? v : defaultValue;
    }

    public float GetFloat(string key, float defaultValue = 0f)
    {
        Ready();
        return Floats.TryGetValue(key, out var v) ? v : defaultValue;
    }

    public string GetString(string key, string defaultValue = "")
    {
        Ready();
        return Strings.TryGetValue(key, out var v) ? v : defaultValue;
    }

    public void SetInt(string key, int value)
    {
        Replace(key);
        Ints[key] = value;
    }

    public void SetFloat(string key, float value)
    {
        // Checked before Replace, so a rejected value leaves the old entry in place.
        if (!float.IsFinite(value)) throw new ArgumentOutOfRangeException(nameof(value), value, "a preference must be a finite number");
        Replace(key);
        Floats[key] = value;
    }

    public void SetString(string key, string value)
    {
        ArgumentNullException.ThrowIfNull(value);
        Replace(key);
        Strings[key] = value;
    }

    public void DeleteKey(string key)
    {
        Ready();
        // The single | runs all three removals, where || would stop at the first hit. Deleting an
        // absent key leaves IsDirty unchanged.
        IsDirty |= Ints.Remove(key) | Floats.Remove(key) | Strings.Remove(key);
    }

    public void DeleteAll()
    {
        Ready();
        IsDirty |= Ints.Count + Floats.Count + Strings.Count > 0;
        Ints.Clear();
        Floats.Clear();
        Strings.Clear();
    }

    public void Save()
    {
        Ready();
        SaveCount++;
        Write();
        // Lowered only after Write returns, so a Write that throws leaves the store dirty.
        IsDirty = false;
    }

    /// <summary>Loads what the store keeps before the first use.</summary>
    protected virtual void Ready() { }

    protected virtual void Write() { }

    private void Replace(string key)
    {
        ArgumentException.ThrowIfNullOrEmpty(key);
        Ready();
        Ints.Remove(key);
        Floats.Remove(key);
        Strings.Remove(key);
        IsDirty = true;
    }
}
