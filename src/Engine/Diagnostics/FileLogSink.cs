using System.Text;

namespace Blockbound.Engine.Diagnostics;

/// <summary>
/// Appends to a log file and rotates it once it passes a size limit, keeping a few old files,
/// so a long session never fills the disk.
/// </summary>
public sealed class FileLogSink : ILogSink, IDisposable
{
    private readonly string _path;
    private readonly long _maxBytes;
    private readonly int _keep;
    private StreamWriter? _writer;
    private long _written;

    public FileLogSink(string path, long maxBytes = 1024 * 1024, int keep = 3)
    {
        _path = path;
        _maxBytes = maxBytes;
        _keep = Math.Max(1, keep);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        Open();
    }

    public void Write(LogLevel level, string message)
    {
        if (_writer == null) return;
        var line = $"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} [{ConsoleLogSink.Label(level)}] {LogMarkup.Strip(message)}";
        _writer.WriteLine(line);
        _written += Encoding.UTF8.GetByteCount(line) + 1;
        if (_written >= _maxBytes) Rotate();
    }

    private void Open()
    {
        try
        {
            var stream = new FileStream(_path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite);
            _written = stream.Length;
            _writer = new StreamWriter(stream, new UTF8Encoding(false)) { AutoFlush = true };
        }
        catch (IOException)
        {
            _writer = null; // logging must never stop the game
        }
        catch (UnauthorizedAccessException)
        {
            _writer = null;
        }
    }

    private void Rotate()
    {
        _writer?.Dispose();
        _writer = null;
        try
        {
            for (int i = _keep - 1; i >= 1; i--)
            {
                var from = i == 1 ? _path : $"{_path}.{i - 1}";
                var to = $"{_path}.{i}";
                if (File.Exists(from)) File.Move(from, to, overwrite: true);
            }
            if (_keep == 1 && File.Exists(_path)) File.Delete(_path);
        }
        catch (IOException) { }
        Open();
    }

    public void Dispose()
    {
        _writer?.Dispose();
        _writer = null;
    }
}
