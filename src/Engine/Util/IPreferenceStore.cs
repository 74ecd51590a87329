namespace Blockbound.Engine.Util;

/// <summary>
/// The platform's small key-value store (tutorial progress, advertisement counters). A key holds one
/// value of one kind; reading it as another kind gives the default. Changes are kept in memory until
/// <see cref="Save"/>.
/// </summary>
public interface IPreferenceStore
{
    bool HasKey(string key);

    int GetInt(string key, int defaultValue = 0);

    void SetInt(string key, int value);

    float GetFloat(string key, float defaultValue = 0f);

    void SetFloat(string key, float value);

    string GetString(string key, string defaultValue = "");

    void SetString(string key, string value);

    void DeleteKey(string key);

    void DeleteAll();

    /// <summary>Writes the changes out; a store in memory only counts the call.</summary>
    void Save();
}
