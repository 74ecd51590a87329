using System.Text.Json;
using System.Text.Json.Nodes;
using Blockbound.Engine.Diagnostics;

namespace Blockbound.Engine.Util;

/// <summary>
/// The preference store as one small JSON file in the data directory, read on first use and written
/// atomically on every save that has changes. Whatever is at the path that cannot be read (a damaged
/// file, a file the game may not read, a folder) is kept aside with a warning and the store starts
/// empty, so it never blocks the game and is never overwritten; when it cannot even be moved aside,
/// the store keeps its values in memory only. The store never throws.
/// </summary>
public sealed class JsonFilePreferenceStore : MemoryPreferenceStore
{
    public const string FileName = "preferences.json";

    private readonly Logger? _log;
    private readonly TimeProvider _clock;
    private bool _loaded;
    private bool _writeRefused;

    public JsonFilePreferenceStore(string path, Logger? log = null, TimeProvider? clock = null)
    {
        FilePath = Path.GetFullPath(path);
        _log = log;
        _clock = clock ?? TimeProvider.System;
    }

    public string FilePath { get; }

    protected override void Ready()
    {
        if (_loaded) return;
        _loaded = true;
        try
        {
            if (Directory.Exists(FilePath)) throw new IOException("the path is a folder");
            if (!File.Exists(FilePath)) return;
            Read(File.ReadAllText(FilePath));
        }
        catch (Exception ex) when (ex is JsonException or InvalidDataException or InvalidOperationException or FormatException
                                       or IOException or UnauthorizedAccessException)
        {
            Ints.Clear();
            Floats.Clear();
            Strings.Clear();
            KeepAside(ex);
        }
    }

    private void KeepAside(Exception reason)
    {
        try
        {
            var aside = AtomicFile.KeepAside(FilePath, _clock.GetLocalNow().DateTime);
            _log?.Warning($"The preferences file {FilePath} could not be read ({reason.Message}); it was kept as {aside} and the preferences start empty");
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            _writeRefused = true;
            _log?.Warning($"The preferences file {FilePath} could not be read ({reason.Message}) nor moved aside ({ex.Message}); the preferences start empty and are not saved");
        }
    }

    private void Read(string text)
    {
        var root = JsonNode.Parse(text) as JsonObject ?? throw new InvalidDataException("the file is not a JSON object");
        foreach (var (key, value) in Section(root, "int")) Ints[key] = Value<int>(key, value);
        foreach (var (key, value) in Section(root, "float")) Floats[key] = Value<float>(key, value);
        foreach (var (key, value) in Section(root, "string")) Strings[key] = Value<string>(key, value);
    }

    private static T Value<T>(string key, JsonNode? node) =>
        node is JsonValue v && v.TryGetValue<T>(out var value) ? value
            : throw new InvalidDataException($"the value of \"{key}\" is not a {typeof(T).Name}");

    private static JsonObject Section(JsonObject root, string name) => root[name] switch
    {
        null => new JsonObject(),
        JsonObject o => o,
        _ => throw new InvalidDataException($"\"{name}\" is not an object"),
    };

    protected override void Write()
    {
        if (_writeRefused || (!IsDirty && File.Exists(FilePath))) return;
        var root = new JsonObject
        {
            ["int"] = Object(Ints, v => JsonValue.Create(v)),
            ["float"] = Object(Floats, v => JsonValue.Create(v)),
            ["string"] = Object(Strings, v => JsonValue.Create(v)),
        };
        try
        {
            AtomicFile.WriteAllText(FilePath, root.ToJsonString(new JsonSerializerOptions { WriteIndented = true }));
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            _log?.Warning($"The preferences could not be saved to {FilePath}: {ex.Message}");
        }
    }

    private static JsonObject Object<T>(Dictionary<string, T> values, Func<T, JsonNode?> make)
    {
        var o = new JsonObject();
        foreach (var key in values.Keys.Order(StringComparer.Ordinal)) o[key] = make(values[key]);
        return o;
    }
}
