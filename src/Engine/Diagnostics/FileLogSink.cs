using System.Text;

namespace Blockbound.Engine.Diagnostics;

/// <summary>
/// Appends to a log file and rotates it once it passes a size limit, keeping a few old files,
/// so a long session never fills the disk. A file that cannot be written (a full disk, a file
/// gone read-only) never stops the game: the line is dropped, standard error says so once, and
/// the sink tries the file again a little later.
/// </summary>
public sealed class FileLogSink : ILogSink, IDisposable
{
    private const long RetryAfterMs = 5000;

    private readonly string _path;
    private readonly long _maxBytes;
    private readonly int _keep;
    private readonly TextWriter _errors;
    private StreamWriter? _writer;
    private long _written;
    private bool _toldFailure;
    private long _retryAt;
    private bool _disposed;

    public FileLogSink(string path, long maxBytes = 1024 * 1024, int keep = 3, TextWriter? errors = null)
    {
        _path = path;
        _maxBytes = maxBytes;
        _keep = Math.Max(1, keep);
        _errors = errors ?? Console.Error;
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            Failed(ex);
            return;
        }
        Open();
    }

    public void Write(LogLevel level, string message)
    {
        if (_disposed) return;
        if (_writer == null)
        {
            if (Environment.TickCount64 < _retryAt) return;
            Open();
            if (_writer == null) return;
        }
        var line = $"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} [{ConsoleLogSink.Label(level)}] {LogMarkup.Strip(message)}";
        try
        {
            _writer.WriteLine(line);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or ObjectDisposedException)
        {
            Failed(ex);
            return;
        }
        _written += Encoding.UTF8.GetByteCount(line) + 1;
        if (_written >= _maxBytes) Rotate();
    }

    private void Open()
    {
        try
        {
            var stream = new FileStream(_path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite);
            _written = stream.CanSeek ? stream.Length : 0;
            _writer = new StreamWriter(stream, new UTF8Encoding(false)) { AutoFlush = true };
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            Failed(ex);
        }
    }

    // Drops the writer (and whatever it could not write) and waits a little before trying again.
    private void Failed(Exception ex)
    {
        CloseQuietly();
        _retryAt = Environment.TickCount64 + RetryAfterMs;
        if (_toldFailure) return;
        _toldFailure = true;
        try
        {
            _errors.WriteLine($"[warn] the log file {_path} cannot be written ({ex.Message}); log lines are dropped");
        }
        catch (IOException)
        {
            // Nowhere left to say it.
        }
        catch (ObjectDisposedException) { }
    }

    private void CloseQuietly()
    {
        var writer = _writer;
        _writer = null;
        if (writer == null) return;
        try { writer.Dispose(); }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or ObjectDisposedException)
        {
            // A full disk refuses the last buffered bytes too; the handle is closed all the same.
            try { writer.BaseStream.Dispose(); } catch (Exception e) when (e is IOException or ObjectDisposedException) { }
        }
    }

    private void Rotate()
    {
        CloseQuietly();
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
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException) { }
        Open();
    }

    public void Dispose()
    {
        _disposed = true;
        CloseQuietly();
    }
}
