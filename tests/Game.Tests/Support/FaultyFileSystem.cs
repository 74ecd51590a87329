namespace Blockbound.Game.Tests.Support;

/// <summary>What a stop of the process looks like from inside: this step and every later one fail.</summary>
public sealed class SimulatedCrash : IOException
{
    public SimulatedCrash(string step) : base("simulated crash at " + step) { }
}

/// <summary>
/// The real disk with faults on demand: a "crash" at the n-th changing step (the step and all later
/// ones fail, so no clean-up reaches the disk; a write that crashes leaves half its bytes), writes that
/// fail as on a full disk, and reads or listings that are refused.
/// </summary>
public sealed class FaultyFileSystem : ISaveFileSystem
{
    private readonly ISaveFileSystem _disk = DiskSaveFileSystem.Instance;
    private readonly object _gate = new();
    private int _steps;
    private bool _crashed;

    /// <summary>The changing steps done so far, as "op name" (creates, writes, flushes, renames, deletes, moves).</summary>
    public List<string> Steps { get; } = new();

    /// <summary>1-based changing step at which the process "dies"; 0 for never.</summary>
    public int CrashAt { get; set; }

    public bool DiskFull { get; set; }

    public HashSet<string> DeniedReads { get; } = new(StringComparer.Ordinal);

    public bool DenyListing { get; set; }

    public bool FailRenames { get; set; }

    public bool FailMoves { get; set; }

    /// <summary>Renames onto this file name fail.</summary>
    public string? FailRenamesOf { get; set; }

    public bool Crashed => _crashed;

    private void Step(string op, string path)
    {
        lock (_gate)
        {
            if (_crashed) throw new SimulatedCrash("a step after the crash");
            _steps++;
            Steps.Add(op + " " + Path.GetFileName(path));
            if (CrashAt > 0 && _steps >= CrashAt)
            {
                _crashed = true;
                throw new SimulatedCrash(op + " " + Path.GetFileName(path));
            }
        }
    }

    private void Alive()
    {
        lock (_gate)
            if (_crashed) throw new SimulatedCrash("a step after the crash");
    }

    public SavePathKind Probe(string path) { Alive(); return _disk.Probe(path); }

    public bool DirectoryExists(string path) { Alive(); return _disk.DirectoryExists(path); }

    public void CreateDirectory(string path) { Alive(); _disk.CreateDirectory(path); }

    public IReadOnlyList<string> List(string dir)
    {
        Alive();
        if (DenyListing) throw new UnauthorizedAccessException($"Access to the path '{dir}' is denied.");
        return _disk.List(dir);
    }

    public byte[] ReadAllBytes(string path)
    {
        Alive();
        if (DeniedReads.Contains(Path.GetFileName(path))) throw new UnauthorizedAccessException($"Access to the path '{path}' is denied.");
        return _disk.ReadAllBytes(path);
    }

    public Stream CreateNew(string path)
    {
        Step("create", path);
        return new FaultyStream(this, path, _disk.CreateNew(path));
    }

    public void Flush(Stream stream)
    {
        var faulty = (FaultyStream)stream;
        Step("flush", faulty.Path);
        if (DiskFull) throw new IOException("No space left on device", 28);
        _disk.Flush(faulty.Inner);
    }

    public void Rename(string from, string to)
    {
        Step("rename", to);
        if (FailRenames || Path.GetFileName(to) == FailRenamesOf) throw new IOException("Permission denied");
        _disk.Rename(from, to);
    }

    public void MoveAside(string path, string aside)
    {
        Step("move", path);
        if (FailMoves) throw new IOException("Permission denied");
        _disk.MoveAside(path, aside);
    }

    public void Delete(string path) { Step("delete", path); _disk.Delete(path); }

    private sealed class FaultyStream : Stream
    {
        private readonly FaultyFileSystem _fs;

        public FaultyStream(FaultyFileSystem fs, string path, Stream inner)
        {
            _fs = fs;
            Path = path;
            Inner = inner;
        }

        public string Path { get; }
        public Stream Inner { get; }

        public override void Write(byte[] buffer, int offset, int count) => Write(buffer.AsSpan(offset, count));

        public override void Write(ReadOnlySpan<byte> buffer)
        {
            if (_fs.DiskFull) throw new IOException("No space left on device", 28);
            try
            {
                _fs.Step("write", Path);
            }
            catch (SimulatedCrash)
            {
                // A torn write: part of the bytes made it.
                if (_fs.Steps.Count == _fs.CrashAt) { Inner.Write(buffer[..(buffer.Length / 2)]); Inner.Flush(); }
                throw;
            }
            Inner.Write(buffer);
        }

        protected override void Dispose(bool disposing)
        {
            if (disposing) Inner.Dispose();
            base.Dispose(disposing);
        }

        public override bool CanRead => false;
        public override bool CanSeek => false;
        public override bool CanWrite => true;
        public override long Length => Inner.Length;
        public override long Position { get => Inner.Position; set => throw new NotSupportedException(); }
        public override void Flush() { }
        public override int Read(byte[] buffer, int offset, int count) => throw new NotSupportedException();
        public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();
        public override void SetLength(long value) => throw new NotSupportedException();
    }
}
