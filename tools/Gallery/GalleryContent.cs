namespace Blockbound.Tools.Gallery;

/// <summary>
/// What the content folder holds, found by looking: the rigs under "Skeleton/", the frame animations under
/// "FrameAnim/", and every folder of pictures (built-in and package alike), all by their game paths.
/// </summary>
public sealed class GalleryContent
{
    public GalleryContent(string contentDirectory)
    {
        ContentDirectory = Path.GetFullPath(contentDirectory);
        BuiltIn = Path.Combine(ContentDirectory, "Resources");
        Package = Path.Combine(ContentDirectory, "ResourcesPkg");
        if (!Directory.Exists(BuiltIn)) throw new DirectoryNotFoundException($"no content at {ContentDirectory} (expected a Resources folder)");
        var skeletons = Path.Combine(BuiltIn, "Skeleton");
        Rigs = Directory.Exists(skeletons)
            ? Directory.GetDirectories(skeletons).Select(Path.GetFileName).OfType<string>()
                .Where(n => File.Exists(Path.Combine(skeletons, n, n + ".rig.json"))).Order(StringComparer.Ordinal).ToList()
            : new List<string>();
        FrameAnimations = Files(BuiltIn, "FrameAnim", ".frames.json").ToList();
        IconSets = new[] { Package, BuiltIn }.SelectMany(root => Directory.EnumerateDirectories(root, "*", SearchOption.AllDirectories)
                .Select(d => (Root: root, Dir: d)))
            .Where(x => !Rel(x.Root, x.Dir).StartsWith("Skeleton", StringComparison.Ordinal) && !Rel(x.Root, x.Dir).StartsWith("FrameAnim", StringComparison.Ordinal))
            .Select(x => (Folder: Rel(x.Root, x.Dir), Sprites: Directory.GetFiles(x.Dir, "*.png").Select(f => Rel(x.Root, f)[..^4]).Order(StringComparer.Ordinal).ToList()))
            .Where(x => x.Sprites.Count > 0)
            .OrderBy(x => x.Folder, StringComparer.Ordinal)
            .ToList();
    }

    public string ContentDirectory { get; }
    public string BuiltIn { get; }
    public string Package { get; }

    /// <summary>Rig names: "hero_101_q1", "chest", ... (data at "Skeleton/NAME/NAME").</summary>
    public IReadOnlyList<string> Rigs { get; }

    /// <summary>Game paths of frame animations ("FrameAnim/Others/death/mc").</summary>
    public IReadOnlyList<string> FrameAnimations { get; }

    /// <summary>Each folder of pictures with its sprites' game paths.</summary>
    public IReadOnlyList<(string Folder, List<string> Sprites)> IconSets { get; }

    public static string RigPath(string name) => $"Skeleton/{name}/{name}";

    private static IEnumerable<string> Files(string root, string folder, string suffix)
    {
        var dir = Path.Combine(root, folder);
        if (!Directory.Exists(dir)) return Array.Empty<string>();
        return Directory.EnumerateFiles(dir, "*" + suffix, SearchOption.AllDirectories)
            .Select(f => Rel(root, f)[..^suffix.Length]).Order(StringComparer.Ordinal);
    }

    private static string Rel(string root, string path) => Path.GetRelativePath(root, path).Replace('\\', '/');

    /// <summary>The repository's content folder above a start directory, or null.</summary>
    public static string? FindRepositoryContent(string start)
    {
        for (var d = new DirectoryInfo(start); d != null; d = d.Parent)
            if (File.Exists(Path.Combine(d.FullName, "Blockbound.slnx"))) return Path.Combine(d.FullName, "content");
        return null;
    }
}
