using System.Diagnostics;
using System.Text;
using Blockbound.Engine.Diagnostics;
using Blockbound.Engine.Util;

namespace Blockbound.Game.Model;

/// <summary>
/// Base of every saved model and of the element records saved models hold. Each saved model type
/// has one JSON file, "__" + its type name + ".json", in the account's data folder; only fields
/// marked <see cref="SavedAttribute"/> are written.
/// </summary>
public abstract class ModelEntityBase : VorqContextEntity
{
    // Set when an unusable file could not be moved aside: saving would overwrite it, so we refuse.
    private bool _saveRefused;

    protected string _key => "__" + GetType().Name;

    protected string _filePath => Path.Combine(context.PlayerSystem.gameDataDir, string.Format("{0}.json", _key));

    /// <summary>The configuration tables.</summary>
    protected DataSystem Data => context.DataSystem;

    /// <summary>The file this model reads and writes.</summary>
    public string SaveFilePath => _filePath;

    /// <summary>After a file was read onto the model (catch-up rules and value checks live here).</summary>
    public virtual void OnEntityLoad() { }

    /// <summary>Before the model is written.</summary>
    public virtual void OnEntitySave() { }

    /// <summary>
    /// This model's own part of the new-player set-up; also run on its own when the model's file is
    /// missing or unusable while the rest of the save loaded.
    /// </summary>
    public virtual void ApplyNewPlayerState() { }

    /// <summary>
    /// Reads the model's file onto this object. The values are taken over as they stand, with no
    /// setters, messages or saves; then <see cref="OnEntityLoad"/> runs. An empty or unreadable file
    /// is moved aside (never overwritten) and reported, and nothing of it is taken over.
    /// </summary>
    public LoadOutcome LoadEntity()
    {
        var path = _filePath;
        if (!File.Exists(path)) return LoadOutcome.Missing;
        object? parsed;
        try
        {
            var bytes = File.ReadAllBytes(path);
            if (GameLog.IsEnabled(LogLevel.Info)) GameLog.Info("读取json:" + Encoding.UTF8.GetString(bytes));
            var json = WithoutByteOrderMark(bytes);
            if (IsBlank(json)) throw new InvalidDataException("the file is empty");
            parsed = SaveJson.Deserialize(json, GetType())
                ?? throw new InvalidDataException("the file holds null");
        }
        catch (Exception ex)
        {
            GameLog.Error("Load from file failed: " + ex.Message + " [" + Path.GetFileName(path) + "]");
            KeepAside(path);
            return LoadOutcome.Unusable;
        }

        foreach (var m in SavedType.For(GetType()).Members) m.Set(this, m.Get(parsed));

        try
        {
            OnEntityLoad();
        }
        catch (Exception ex)
        {
            // The values stay; the file itself was fine, so it stays where it is.
            GameLog.Error("Load from file failed: " + ex.Message + " [" + Path.GetFileName(path) + "]");
            return LoadOutcome.Loaded;
        }
        GameLog.Info("Save path: " + path);
        return LoadOutcome.Loaded;
    }

    /// <summary>
    /// Writes the model's file atomically (a crash leaves the previous file whole); inside a
    /// <see cref="ClaimScope"/> it is only noted and written at the scope's close. A failure is
    /// logged and the in-memory model stays as it is; returns whether the file was written.
    /// </summary>
    public bool SaveEntity()
    {
        // Inside a claim the save waits for the claim's close, where it is written with the rest.
        if (ClaimScope.Defer(this)) return true;
        var bytes = PrepareSave(out var path);
        if (bytes == null) return false;
        try
        {
            AtomicFile.WriteAllBytes(path, bytes);
            return true;
        }
        catch (Exception ex)
        {
            LogSaveFailure(ex, path);
            return false;
        }
    }

    /// <summary>
    /// Saves several models as <see cref="SaveEntity"/> would, one after another, but lets their files
    /// wait for the disk together; each file stays atomic on its own.
    /// </summary>
    public static void SaveEntities(IEnumerable<ModelEntityBase> models)
    {
        var files = new List<(string Path, byte[] Bytes)>(16);
        foreach (var model in models)
        {
            var bytes = model.PrepareSave(out var path);
            if (bytes != null) files.Add((path, bytes));
        }
        var failures = AtomicFile.WriteAllBytes(files);
        for (int i = 0; i < failures.Length; i++)
            if (failures[i] is { } ex) LogSaveFailure(ex, files[i].Path);
    }

    // The save up to the write: the hook, the text and its log line; none when it failed (logged).
    private byte[]? PrepareSave(out string path)
    {
        path = "";
        try
        {
            path = _filePath;
            if (_saveRefused)
            {
                GameLog.Error("Save to file failed: an unreadable save could not be moved aside and is kept as it is [" + Path.GetFileName(path) + "]");
                return null;
            }
            OnEntitySave();
            var bytes = SaveJson.Serialize(this);
            if (GameLog.IsEnabled(LogLevel.Info))
                GameLog.Info("Save json: " + Encoding.UTF8.GetString(bytes) + "调用路径:" + "\n" + new StackTrace(2, false));
            return bytes;
        }
        catch (Exception ex)
        {
            LogSaveFailure(ex, path);
            return null;
        }
    }

    private static void LogSaveFailure(Exception ex, string path) =>
        GameLog.Error("Save to file failed: " + ex.Message + " [" + Path.GetFileName(path) + "]");

    private void KeepAside(string path)
    {
        try
        {
            var aside = AtomicFile.KeepAside(path, PlayerClock.Now);
            GameLog.Error("Kept the unreadable save as " + Path.GetFileName(aside));
        }
        catch (Exception ex)
        {
            _saveRefused = true;
            GameLog.Error("Could not move the unreadable save " + Path.GetFileName(path) + " aside: " + ex.Message);
        }
    }

    private static ReadOnlySpan<byte> WithoutByteOrderMark(byte[] bytes) =>
        bytes.AsSpan().StartsWith("\uFEFF"u8) ? bytes.AsSpan(3) : bytes;

    private static bool IsBlank(ReadOnlySpan<byte> bytes)
    {
        foreach (var b in bytes)
            if (b is not ((byte)' ' or (byte)'\t' or (byte)'\r' or (byte)'\n')) return false;
        return true;
    }
}
