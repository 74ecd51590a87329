using System.Text;

namespace Blockbound.Engine.Util;

/// <summary>
/// Writes files so that a crash never leaves a half-written one: write a temporary file in the same
/// folder, flush it to disk, then rename it over the old file.
/// </summary>
public static class AtomicFile
{
    private static readonly UTF8Encoding Utf8NoBom = new(false);

    public static void WriteAllText(string path, string text) => WriteAllBytes(path, Utf8NoBom.GetBytes(text));

    public static void WriteAllBytes(string path, byte[] bytes)
    {
        var full = Path.GetFullPath(path);
        var dir = Path.GetDirectoryName(full)!;
        Directory.CreateDirectory(dir);
        var temp = Path.Combine(dir, "." + Path.GetFileName(full) + "." + Guid.NewGuid().ToString("N")[..8] + ".tmp");
        try
        {
            using (var stream = new FileStream(temp, FileMode.CreateNew, FileAccess.Write, FileShare.None, 4096, FileOptions.WriteThrough))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }
            File.Move(temp, full, overwrite: true);
        }
        catch
        {
            try { if (File.Exists(temp)) File.Delete(temp); } catch (IOException) { }
            throw;
        }
    }

    /// <summary>
    /// Writes several files, each as <see cref="WriteAllBytes(string, byte[])"/> does, but waits for the
    /// disk once for all of them instead of once per file; the renames follow in the given order.
    /// Returns each file's failure, or null where it was written.
    /// </summary>
    public static Exception?[] WriteAllBytes(IReadOnlyList<(string Path, byte[] Bytes)> files)
    {
        int n = files.Count;
        var failures = new Exception?[n];
        var temps = new string?[n];
        var streams = new FileStream?[n];
        try
        {
            for (int i = 0; i < n; i++)
            {
                try
                {
                    var full = Path.GetFullPath(files[i].Path);
                    var dir = Path.GetDirectoryName(full)!;
                    Directory.CreateDirectory(dir);
                    temps[i] = Path.Combine(dir, "." + Path.GetFileName(full) + "." + Guid.NewGuid().ToString("N")[..8] + ".tmp");
                    streams[i] = new FileStream(temps[i]!, FileMode.CreateNew, FileAccess.Write, FileShare.None, 4096);
                    streams[i]!.Write(files[i].Bytes);
                }
                catch (Exception ex) { failures[i] = ex; }
            }
            // The disk waits overlap: flushing in parallel costs about one wait, not one per file.
            Parallel.For(0, n, i =>
            {
                if (failures[i] != null || streams[i] == null) return;
                try { streams[i]!.Flush(flushToDisk: true); }
                catch (Exception ex) { failures[i] = ex; }
            });
            for (int i = 0; i < n; i++)
            {
                try { streams[i]?.Dispose(); }
                catch (Exception ex) { failures[i] ??= ex; }
                streams[i] = null;
                if (failures[i] != null) continue;
                try { File.Move(temps[i]!, Path.GetFullPath(files[i].Path), overwrite: true); temps[i] = null; }
                catch (Exception ex) { failures[i] = ex; }
            }
        }
        finally
        {
            for (int i = 0; i < n; i++)
            {
                try { streams[i]?.Dispose(); } catch (IOException) { }
                try { if (temps[i] != null && File.Exists(temps[i])) File.Delete(temps[i]!); } catch (IOException) { }
            }
        }
        return failures;
    }

    /// <summary>Moves a file (or a folder or link in its place) that could not be read out of the way, keeping it for inspection; returns the new path.</summary>
    public static string KeepAside(string path, DateTime now)
    {
        var aside = $"{path}.corrupt-{now:yyyyMMdd-HHmmss}";
        int n = 1;
        while (Path.Exists(aside) || File.Exists(aside)) aside = $"{path}.corrupt-{now:yyyyMMdd-HHmmss}-{n++}";
        if (Directory.Exists(path) && new FileInfo(path).LinkTarget == null) Directory.Move(path, aside);
        else File.Move(path, aside);
        return aside;
    }
}
