using System.Text;
using System.Text.Json;

namespace Blockbound.Game.Model;

/// <summary>
/// Writes a set of save files all or nothing. Every new file goes to a temporary file first and is
/// flushed; then a commit record listing the renames is published under <see cref="RecordName"/>;
/// then the renames run and the record is removed. A crash before the record leaves the old set
/// (the temporary files are removed at the next start); a crash after it is finished by
/// <see cref="Replay"/> at the next start, before anything loads.
/// </summary>
public static class SaveTransaction
{
    /// <summary>The commit record's fixed name in the save folder; the temporary-file clean-up never matches it.</summary>
    public const string RecordName = "SaveCommit.json";

    /// <summary>Names of unfinished writes: "." + the file's name + "." + a random part + ".tmp".</summary>
    public const string TemporaryPattern = ".__*.tmp";

    private sealed class State
    {
        public ISaveFileSystem? fileSystem;
        // A batch whose renames failed: its record stays and blocks later writes until replayed.
        public string? pendingDir;
        public string? stoppedBecause;
    }

    private static State S => GameStatics.Get<State>();

    /// <summary>The file operations the saves use (the real disk unless a test sets another).</summary>
    public static ISaveFileSystem FileSystem
    {
        get => S.fileSystem ?? DiskSaveFileSystem.Instance;
        set => S.fileSystem = value;
    }

    /// <summary>
    /// Whether a file that already holds its bytes may be left out of a batch: not while a batch whose
    /// renames failed waits to be finished (the files may still change under it), nor once saving stopped.
    /// </summary>
    public static bool MayLeaveOutUnchanged => S.pendingDir == null && S.stoppedBecause == null;

    /// <summary>Refuses every later write of this run (start-up met a save it may not read).</summary>
    public static void StopSaving(string reason) => S.stoppedBecause = reason;

    /// <summary>
    /// Writes the files into <paramref name="dir"/> as one transaction; a failure is logged and
    /// reported to the player, and nothing of the set is renamed. Returns whether the set was written.
    /// </summary>
    public static bool Write(string dir, IReadOnlyList<(string Path, byte[] Bytes)> files)
    {
        if (files.Count == 0) return true;
        var s = S;
        if (s.stoppedBecause != null)
        {
            LogFailure("saving is stopped: " + s.stoppedBecause, files);
            return false;
        }
        if (s.pendingDir != null)
        {
            try
            {
                Replay(s.pendingDir);
                s.pendingDir = null;
            }
            catch (Exception ex)
            {
                Failed(ex, files);
                return false;
            }
        }
        var fs = FileSystem;
        var temps = new string?[files.Count];
        try
        {
            fs.CreateDirectory(dir);
            // Nothing can be renamed over a folder; finding out after the commit would leave the set half done.
            foreach (var f in files)
                if (fs.Probe(f.Path) == SavePathKind.Other) throw new IOException(Path.GetFileName(f.Path) + " is not a file");
            WriteTemporaries(fs, files, temps);
        }
        catch (Exception ex)
        {
            RemoveQuietly(fs, temps);
            Failed(ex, files);
            return false;
        }

        // One file needs no record: its single rename is already all or nothing.
        string? record = null;
        if (files.Count > 1)
        {
            string? recordTemp = null;
            try
            {
                record = Path.Combine(dir, RecordName);
                recordTemp = Path.Combine(dir, ".__" + RecordName + "." + Guid.NewGuid().ToString("N")[..8] + ".tmp");
                WriteFlushed(fs, recordTemp, RecordBytes(files, temps));
                fs.Rename(recordTemp, record);
            }
            catch (Exception ex)
            {
                RemoveQuietly(fs, temps);
                RemoveQuietly(fs, new[] { recordTemp });
                Failed(ex, files);
                return false;
            }
        }

        for (int i = 0; i < files.Count; i++)
        {
            try
            {
                fs.Rename(temps[i]!, files[i].Path);
            }
            catch (Exception ex)
            {
                if (record != null) s.pendingDir = dir;
                else RemoveQuietly(fs, temps);
                Failed(ex, files);
                return false;
            }
        }
        if (record != null)
        {
            try { fs.Delete(record); }
            catch (Exception ex) { GameLog.Warning("The save's commit record could not be removed (it lists nothing left to do): " + ex.Message); }
        }
        return true;
    }

    /// <summary>
    /// Finishes a batch whose commit record was published: each listed temporary file still present
    /// is renamed over its file, then the record is removed. A record that does not parse counts as
    /// absent. Throws <see cref="SaveFolderException"/> when the replay cannot finish.
    /// </summary>
    public static void Replay(string dir)
    {
        var fs = FileSystem;
        var record = Path.Combine(dir, RecordName);
        var kind = fs.Probe(record);
        if (kind == SavePathKind.Absent)
        {
            NothingPendingIn(dir);
            return;
        }
        if (kind == SavePathKind.Other)
            throw new SaveFolderException(record, "is not a file, so an unfinished save cannot be finished");
        byte[] bytes;
        try { bytes = fs.ReadAllBytes(record); }
        catch (Exception ex) { throw new SaveFolderException(record, "could not be read to finish an unfinished save: " + ex.Message, ex); }

        var renames = ParseRecord(bytes);
        if (renames == null) GameLog.Warning("The save's commit record does not parse and is ignored");
        foreach (var (from, to) in renames ?? new List<(string, string)>())
        {
            if (!IsTemporaryName(from) || !IsSaveName(to))
            {
                GameLog.Warning("The save's commit record names an entry outside the save folder, ignored: " + from + " -> " + to);
                continue;
            }
            var fromPath = Path.Combine(dir, from);
            try
            {
                if (fs.Probe(fromPath) != SavePathKind.File) continue; // renamed before the stop
                fs.Rename(fromPath, Path.Combine(dir, to));
                GameLog.Info("Finished an unfinished save: " + to);
            }
            catch (Exception ex)
            {
                throw new SaveFolderException(Path.Combine(dir, to), "could not be finished from " + from + ": " + ex.Message, ex);
            }
        }
        try { fs.Delete(record); }
        catch (Exception ex) { throw new SaveFolderException(record, "could not be removed after an unfinished save was finished: " + ex.Message, ex); }
        NothingPendingIn(dir);
    }

    // A folder replayed to the end holds no unfinished batch, whoever replayed it.
    private static void NothingPendingIn(string dir)
    {
        var s = S;
        if (s.pendingDir == dir) s.pendingDir = null;
    }

    /// <summary>Removes the temporary files that a stop before a commit left; the files they were meant to replace are whole.</summary>
    public static void RemoveUnfinishedWrites(string dir)
    {
        var fs = FileSystem;
        try
        {
            foreach (var name in fs.List(dir))
                if (IsTemporaryName(name)) fs.Delete(Path.Combine(dir, name));
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            GameLog.Warning("Could not remove an unfinished save write: " + ex.Message);
        }
    }

    private static void WriteTemporaries(ISaveFileSystem fs, IReadOnlyList<(string Path, byte[] Bytes)> files, string?[] temps)
    {
        var streams = new Stream?[files.Count];
        try
        {
            for (int i = 0; i < files.Count; i++)
            {
                temps[i] = TemporaryFor(files[i].Path);
                streams[i] = fs.CreateNew(temps[i]!);
                streams[i]!.Write(files[i].Bytes);
            }
            if (files.Count == 1) fs.Flush(streams[0]!);
            else
            {
                // The disk waits overlap: flushing in parallel costs about one wait, not one per file.
                var failures = new Exception?[files.Count];
                Parallel.For(0, files.Count, i =>
                {
                    try { fs.Flush(streams[i]!); }
                    catch (Exception ex) { failures[i] = ex; }
                });
                foreach (var ex in failures) if (ex != null) throw ex;
            }
            for (int i = 0; i < streams.Length; i++)
            {
                streams[i]!.Dispose();
                streams[i] = null;
            }
        }
        finally
        {
            foreach (var stream in streams)
            {
                try { stream?.Dispose(); } catch (IOException) { }
            }
        }
    }

    private static void WriteFlushed(ISaveFileSystem fs, string path, byte[] bytes)
    {
        using var stream = fs.CreateNew(path);
        stream.Write(bytes);
        fs.Flush(stream);
    }

    private static string TemporaryFor(string path) =>
        Path.Combine(Path.GetDirectoryName(path)!, "." + Path.GetFileName(path) + "." + Guid.NewGuid().ToString("N")[..8] + ".tmp");

    private static bool IsPlainName(string name) =>
        name.Length > 0 && name != "." && name != ".." && name.IndexOfAny(new[] { '/', '\\', '\0' }) < 0;

    private static bool IsTemporaryName(string name) =>
        IsPlainName(name) && name.StartsWith(".__", StringComparison.Ordinal) && name.EndsWith(".tmp", StringComparison.Ordinal);

    private static bool IsSaveName(string name) =>
        IsPlainName(name) && name.StartsWith("__", StringComparison.Ordinal) && name.EndsWith(".json", StringComparison.Ordinal);

    private static byte[] RecordBytes(IReadOnlyList<(string Path, byte[] Bytes)> files, string?[] temps)
    {
        using var buffer = new MemoryStream();
        using (var w = new Utf8JsonWriter(buffer))
        {
            w.WriteStartObject();
            w.WriteStartArray("renames");
            for (int i = 0; i < files.Count; i++)
            {
                w.WriteStartObject();
                w.WriteString("from", Path.GetFileName(temps[i]));
                w.WriteString("to", Path.GetFileName(files[i].Path));
                w.WriteEndObject();
            }
            w.WriteEndArray();
            w.WriteEndObject();
        }
        return buffer.ToArray();
    }

    private static List<(string From, string To)>? ParseRecord(byte[] bytes)
    {
        try
        {
            using var doc = JsonDocument.Parse(bytes);
            var list = new List<(string, string)>();
            foreach (var entry in doc.RootElement.GetProperty("renames").EnumerateArray())
                list.Add((entry.GetProperty("from").GetString() ?? "", entry.GetProperty("to").GetString() ?? ""));
            return list;
        }
        catch (Exception ex) when (ex is JsonException or InvalidOperationException or KeyNotFoundException)
        {
            return null;
        }
    }

    private static void RemoveQuietly(ISaveFileSystem fs, IEnumerable<string?> paths)
    {
        foreach (var path in paths)
        {
            if (path == null) continue;
            try { if (fs.Probe(path) != SavePathKind.Absent) fs.Delete(path); }
            catch (Exception ex) when (ex is IOException or UnauthorizedAccessException) { }
        }
    }

    private static void Failed(Exception ex, IReadOnlyList<(string Path, byte[] Bytes)> files)
    {
        LogFailure(ex.Message, files);
        SaveFailureReport.Failed(ex);
    }

    private static void LogFailure(string reason, IReadOnlyList<(string Path, byte[] Bytes)> files)
    {
        var names = new StringBuilder();
        foreach (var f in files)
        {
            if (names.Length > 0) names.Append(", ");
            names.Append(Path.GetFileName(f.Path));
        }
        GameLog.Error("Save to file failed: " + reason + " [" + names + "]");
    }
}
