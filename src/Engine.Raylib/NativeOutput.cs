using System.Runtime.InteropServices;

namespace Blockbound.Engine.RaylibBackend;

/// <summary>
/// Holds back what native code writes to the process's standard output and error during a call, so
/// the caller decides whether it is shown: the sound library's own complaints while it probes for a
/// device are noise when the game then says in one line that it runs silent. Unix only; elsewhere
/// the call runs with its output untouched.
/// </summary>
internal static partial class NativeOutput
{
    /// <summary>What a call wrote, per stream; empty when nothing was held back.</summary>
    public readonly record struct Held(string Out, string Error)
    {
        /// <summary>Writes the held-back output to its streams after all.</summary>
        public void Replay()
        {
            if (Out.Length > 0) Console.Out.Write(Out);
            if (Error.Length > 0) Console.Error.Write(Error);
        }
    }

    public static Held Capture(Action action)
    {
        if (OperatingSystem.IsWindows())
        {
            action();
            return new Held("", "");
        }
        using var outSink = new Sink(1);
        using var errSink = new Sink(2);
        Flush();
        if (!outSink.Redirect() | !errSink.Redirect())
        {
            outSink.Restore();
            errSink.Restore();
            action();
            return new Held("", "");
        }
        try { action(); }
        finally
        {
            Flush();
            outSink.Restore();
            errSink.Restore();
        }
        return new Held(outSink.Read(), errSink.Read());
    }

    private static void Flush()
    {
        Console.Out.Flush();
        Console.Error.Flush();
        fflush(IntPtr.Zero);
    }

    /// <summary>A temporary file one standard stream points to while held back.</summary>
    private sealed class Sink(int fd) : IDisposable
    {
        private readonly string _path = Path.GetTempFileName();
        private FileStream? _file;
        private int _saved = -1;

        public bool Redirect()
        {
            _file = new FileStream(_path, FileMode.Open, FileAccess.ReadWrite, FileShare.ReadWrite);
            _saved = dup(fd);
            if (_saved < 0) return false;
            return dup2((int)_file.SafeFileHandle.DangerousGetHandle(), fd) >= 0;
        }

        public void Restore()
        {
            if (_saved < 0) return;
            dup2(_saved, fd);
            close(_saved);
            _saved = -1;
        }

        public string Read()
        {
            if (_file == null) return "";
            _file.Position = 0;
            return new StreamReader(_file).ReadToEnd();
        }

        public void Dispose()
        {
            Restore();
            _file?.Dispose();
            try { File.Delete(_path); } catch (IOException) { }
        }
    }

    [LibraryImport("libc", SetLastError = true)]
    private static partial int dup(int fd);

    [LibraryImport("libc", SetLastError = true)]
    private static partial int dup2(int from, int to);

    [LibraryImport("libc", SetLastError = true)]
    private static partial int close(int fd);

    [LibraryImport("libc")]
    private static partial int fflush(IntPtr stream);
}
