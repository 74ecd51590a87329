/*
 * Passes the saves' file operations to System.IO through one stateless shared instance, sorting
 * each path with Probe so that only a regular file or a link to one is read as a save.
 */
namespace Blockbound.Game.Model;

/// <summary>The saves' file operations on the real disk.</summary>
public sealed class DiskSaveFileSystem : ISaveFileSystem
{
    public static readonly DiskSaveFileSystem Instance = new();

    public SavePathKind Probe(string path)
    {
        // Directory.Exists follows links, so a link to a folder also ends here as Other.
        if (Directory.Exists(path)) return SavePathKind.Other;
        var info = new FileInfo(path);
        // A link is judged by its final target; a dangling one gives Other, not Absent, so its
        // name does not count as free.
        if (info.LinkTarget != null)
            return info.ResolveLinkTarget(returnFinalTarget: true) is FileInfo { Exists: true } ? SavePathKind.File : SavePathKind.Other;
        return info.Exists ? SavePathKind.File : SavePathKind.Absent;
    }

    public bool DirectoryExists(string path) => Directory.Exists(path);

    public void CreateDirectory(string path) => Directory.CreateDirectory(path);

    public IReadOnlyList<string> List(string dir)
    {
        var names = new List<string>();
        foreach (var entry in Directory.EnumerateFileSystemEntries(dir)) names.Add(Path.GetFileName(entry));
        return names;
    }

    public byte[] ReadAllBytes(string path) => File.ReadAllBytes(path);

    public Stream CreateNew(string path) => new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.None, 4096);

    public void Flush(Stream stream)
    {
        // A plain Flush would leave the bytes in the operating system's cache; flushToDisk pushes
        // them to the device.
        if (stream is FileStream file) file.Flush(flushToDisk: true);
        else stream.Flush();
    }

    public void Rename(string from, string to) => File.Move(from, to, overwrite: true);

    public void MoveAside(string path, string aside)
    {
        // Directory.Exists is also true for a link to a folder, so the LinkTarget test keeps
        // Directory.Move for real folders.
        if (Directory.Exists(path) && new FileInfo(path).LinkTarget == null) Directory.Move(path, aside);
        else File.Move(path, aside);
    }

    public void Delete(string path) => File.Delete(path);
}
