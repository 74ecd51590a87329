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

    // Set by a load hook that had to repair what it read, so the start-up writes the repaired file.
    private bool _repairedOnLoad;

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

    /// <summary>Asks the start-up to write this model once all files are read: the load hook repaired its values.</summary>
    protected void MarkRepairedOnLoad() => _repairedOnLoad = true;

    internal bool TakeRepairedOnLoad()
    {
        bool repaired = _repairedOnLoad;
        _repairedOnLoad = false;
        return repaired;
    }

    /// <summary>
    /// Reads the model's file onto this object. The values are taken over as they stand, with no
    /// setters, messages or saves; then <see cref="OnEntityLoad"/> runs. A file that is empty or does
    /// not parse, or a path that is not a file (a folder, a dangling link), is moved aside (never
    /// overwritten) and reported, and nothing of it is taken over. A file the game may not read is
    /// not damaged: it throws <see cref="SaveFolderException"/> and stays as it is; so does a
    /// configuration fault met by the load hook, which is the tables' fault, not the file's.
    /// </summary>
    public LoadOutcome LoadEntity()
    {
        var path = _filePath;
        var fs = SaveTransaction.FileSystem;
        switch (fs.Probe(path))
        {
            case SavePathKind.Absent:
                return LoadOutcome.Missing;
            case SavePathKind.Other:
                GameLog.Error("Load from file failed: the path is not a file [" + Path.GetFileName(path) + "]");
                KeepAside(path);
                return LoadOutcome.Unusable;
        }
        byte[] bytes;
        try
        {
            bytes = fs.ReadAllBytes(path);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            throw new SaveFolderException(path, "cannot be read: " + ex.Message, ex);
        }
        object? parsed;
        try
        {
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
        catch (Exception ex) when (ex is not (ConfigurationException or SaveFolderException))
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
    /// logged and reported and the in-memory model stays as it is; returns whether the file was written.
    /// </summary>
    public bool SaveEntity() => SaveTogether(this);

    /// <summary>
    /// Saves these models together, all or nothing: after a crash the next start sees either every
    /// file as it was before or every file as written here. Use it whenever one change spans several
    /// models (a grant and the flag that marks it claimed). A model that refuses to save (its
    /// unreadable file could not be moved aside) is left out and the rest is written. Returns whether
    /// the files were written. Inside a <see cref="ClaimScope"/> the models join the claim's batch.
    /// </summary>
    public static bool SaveTogether(params ModelEntityBase[] models) => SaveTogether((IEnumerable<ModelEntityBase>)models);

    /// <inheritdoc cref="SaveTogether(ModelEntityBase[])"/>
    public static bool SaveTogether(IEnumerable<ModelEntityBase> models)
    {
        // Inside a claim every save waits for the claim's close, where it is written with the rest.
        if (ClaimScope.IsOpen)
        {
            foreach (var model in models)
                if (model != null) ClaimScope.Defer(model);
            return true;
        }
        var files = new List<(string Path, byte[] Bytes)>(16);
        var seen = new HashSet<ModelEntityBase>(ReferenceEqualityComparer.Instance);
        string? dir = null;
        bool leftOut = false;
        foreach (var model in models)
        {
            if (model == null || !seen.Add(model)) continue; // the same model twice is written once
            var bytes = model.PrepareSave(out var path);
            if (bytes == null)
            {
                leftOut = true;
                continue;
            }
            // A file that already holds these bytes stays out of the batch: a full save used to rewrite
            // every unchanged file with its flush and rename. Reading it back costs far less.
            if (SaveTransaction.MayLeaveOutUnchanged && IsOnDisk(path, bytes)) continue;
            files.Add((path, bytes));
            dir ??= Path.GetDirectoryName(path);
        }
        bool written = (dir == null || SaveTransaction.Write(dir, files)) && !leftOut;
        // Only a save that wrote everything ends a run of failures (and so lets the next one show its tip).
        if (written) SaveFailureReport.Succeeded();
        return written;
    }

    private static bool IsOnDisk(string path, byte[] bytes)
    {
        var fs = SaveTransaction.FileSystem;
        try
        {
            return fs.Probe(path) == SavePathKind.File && fs.ReadAllBytes(path).AsSpan().SequenceEqual(bytes);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            return false; // unreadable: written as any changed file
        }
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
                SaveFailureReport.Failed(new IOException("an unreadable save is in the way"));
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
            SaveFailureReport.Failed(ex);
            return null;
        }
    }

    private static void LogSaveFailure(Exception ex, string path) =>
        GameLog.Error("Save to file failed: " + ex.Message + " [" + Path.GetFileName(path) + "]");

    private void KeepAside(string path)
    {
        try
        {
            var aside = KeepAside(SaveTransaction.FileSystem, path, PlayerClock.Now);
            GameLog.Error("Kept the unreadable save as " + Path.GetFileName(aside));
        }
        catch (Exception ex)
        {
            _saveRefused = true;
            GameLog.Error("Could not move the unreadable save " + Path.GetFileName(path) + " aside: " + ex.Message);
        }
    }

    /// <summary>Moves an unusable save path out of the way as it is, keeping it for inspection; returns the new path.</summary>
    internal static string KeepAside(ISaveFileSystem fs, string path, DateTime now)
    {
        var aside = $"{path}.corrupt-{now:yyyyMMdd-HHmmss}";
        int n = 1;
        while (fs.Probe(aside) != SavePathKind.Absent) aside = $"{path}.corrupt-{now:yyyyMMdd-HHmmss}-{n++}";
        fs.MoveAside(path, aside);
        return aside;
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
