/*
 * Looks up asset needs directly in the content folder, without an engine. Problem chooses the file
 * by asset kind, and FileOf chooses the root folder by asking ResLoader how the path is loaded.
 * Pictures and sounds need just their file, while skeletons and frame animations are also parsed
 * and checked for their picture, clip and events. Parsed files are cached per instance, so later
 * changes on disk are not seen by the same tree.
 */
using Blockbound.Engine.Effects;
using Blockbound.Engine.Skeleton;

namespace Blockbound.Game.Tests.Content;

/// <summary>
/// The committed content folder seen the way the loader sees it: package paths under "ResourcesPkg/",
/// the others under "Resources/". Answers, for one need, what is wrong with it (null when nothing is).
/// </summary>
public sealed class ContentTree(string contentDirectory)
{
    /// <summary>
    /// Keyed by asset path. A null value means the file was read and found malformed, so it is not
    /// parsed again for the next need.
    /// </summary>
    private readonly Dictionary<string, SkeletonData?> _skeletons = new(StringComparer.Ordinal);
    private readonly Dictionary<string, FrameAnimationData?> _frames = new(StringComparer.Ordinal);

    public string ContentDirectory { get; } = contentDirectory;

    public static ContentTree OfRepository() =>
        new(Path.Combine(Data.TableFixture.RepositoryRoot, "content"));

    /// <summary>The file a path with an extension loads from.</summary>
    public string FileOf(string path, string extension)
    {
        // For example, "UI/Icon/Heros/hero_999" with ".png" is a package path and becomes
        // ResourcesPkg/UI/Icon/Heros/hero_999.png under the content folder.
        var root = ResLoader.ModeOf(path) == ResLoadMode.AssetPackage ? "ResourcesPkg" : "Resources";
        return Path.Combine(ContentDirectory, root, path + extension);
    }

    /// <summary>
    /// Returns the first problem found, or null. The order matters: the file must exist before it
    /// is parsed, and must parse before its picture and clips can be looked up.
    /// </summary>
    public string? Problem(ContentNeed need)
    {
        if (string.IsNullOrEmpty(need.Path)) return "names no asset";
        switch (need.Kind)
        {
            case AssetKind.Sprite:
                return File.Exists(FileOf(need.Path, ".png")) ? null : "missing " + RepoPath(FileOf(need.Path, ".png"));
            case AssetKind.Sound:
                return File.Exists(FileOf(need.Path, ".ogg")) ? null : "missing " + RepoPath(FileOf(need.Path, ".ogg"));
            case AssetKind.Skeleton:
            {
                var file = FileOf(need.Path, AnimationAssetLoaders.SkeletonExtension);
                if (!File.Exists(file)) return "missing " + RepoPath(file);
                var data = Skeleton(need.Path, file);
                if (data == null) return "unreadable " + RepoPath(file);
                // The picture's path comes from the rig and goes through FileOf again, so it gets
                // its own root and need not lie beside the rig.
                if (!File.Exists(FileOf(data.TexturePath, ".png"))) return $"its atlas \"{data.TexturePath}\" is missing";
                return need.Clip == null ? null : ClipProblem(data.FindClip(need.Clip), need);
            }
            case AssetKind.FrameAnimation:
            {
                var file = FileOf(need.Path, AnimationAssetLoaders.FrameAnimationExtension);
                if (!File.Exists(file)) return "missing " + RepoPath(file);
                var data = Frames(need.Path, file);
                if (data == null) return "unreadable " + RepoPath(file);
                if (!File.Exists(FileOf(data.TexturePath, ".png"))) return $"its strip \"{data.TexturePath}\" is missing";
                return need.Clip == null ? null : ClipProblem(data.FindClip(need.Clip), need);
            }
        }
        return "unknown kind";
    }

    /// <summary>
    /// A missing clip is reported before its events. Without an event list the clip alone is
    /// enough; otherwise each absent name is listed, so a need for "atk" on a clip without it
    /// yields "lacks the event(s) atk". Names must match exactly, including case.
    /// </summary>
    private static string? ClipProblem(AnimationClip? clip, ContentNeed need)
    {
        if (clip == null) return $"has no clip \"{need.Clip}\"";
        if (need.Events == null) return null;
        var events = clip.Events.ToArray().Select(e => e.Name).ToList();
        var lacking = need.Events.Where(e => !events.Contains(e)).ToList();
        return lacking.Count == 0 ? null : $"clip \"{need.Clip}\" lacks the event(s) {string.Join(", ", lacking)}";
    }

    private SkeletonData? Skeleton(string path, string file)
    {
        if (_skeletons.TryGetValue(path, out var d)) return d;
        // A malformed file becomes null, which Problem reports as unreadable; other errors, such
        // as a failed read, go up to the test.
        try { d = SkeletonJson.Read(File.ReadAllBytes(file), Path.GetFileName(file)); }
        catch (FormatException) { d = null; }
        return _skeletons[path] = d;
    }

    /// <summary>
    /// Works like Skeleton, with its own cache, so a path used for both kinds cannot return the
    /// wrong data.
    /// </summary>
    private FrameAnimationData? Frames(string path, string file)
    {
        if (_frames.TryGetValue(path, out var d)) return d;
        try { d = FrameAnimationJson.Read(File.ReadAllBytes(file), Path.GetFileName(file)); }
        catch (FormatException) { d = null; }
        return _frames[path] = d;
    }

    /// <summary>
    /// Relative to the parent of the content folder, so messages start with "content/", and with
    /// forward slashes, so the text is the same on each platform.
    /// </summary>
    private string RepoPath(string file) => Path.GetRelativePath(Path.GetDirectoryName(ContentDirectory)!, file).Replace('\\', '/');
}
