namespace Blockbound.Game.Model;

/// <summary>What a save path holds.</summary>
public enum SavePathKind
{
    Absent,
    /// <summary>A regular file (or a link to one).</summary>
    File,
    /// <summary>Anything else: a folder, a dangling link. Never read as a save.</summary>
    Other,
}

/// <summary>
/// The few file operations the saves use, behind one seam so tests can fail or "crash" any of them
/// without touching the real disk's behaviour.
/// </summary>
public interface ISaveFileSystem
{
    SavePathKind Probe(string path);

    bool DirectoryExists(string path);

    void CreateDirectory(string path);

    /// <summary>The names (not paths) of the entries in a folder; throws when it cannot be listed.</summary>
    IReadOnlyList<string> List(string dir);

    byte[] ReadAllBytes(string path);

    /// <summary>A new file for writing; fails when one exists at the path.</summary>
    Stream CreateNew(string path);

    /// <summary>Waits until what was written to the stream is on the disk.</summary>
    void Flush(Stream stream);

    /// <summary>Replaces <paramref name="to"/> by <paramref name="from"/> in one step.</summary>
    void Rename(string from, string to);

    /// <summary>Moves a file, folder or link to a free name, as it is.</summary>
    void MoveAside(string path, string aside);

    void Delete(string path);
}
