/*
 * Checks how the resource registry turns a path without an extension, plus a requested type, into
 * an asset. Each test builds its own engine and temporary folder, writes small files, adds the
 * folder as a source and loads through the registry. Together they cover the choice of loader, the
 * order of bulk loads, companion settings files and the weak hold on loaded assets. The last of
 * these relies on two helpers that control what the garbage collector can still reach.
 */
using System.Runtime.CompilerServices;
using Blockbound.Engine.Audio;
using Blockbound.Engine.Diagnostics;
using Blockbound.Engine.Resources;

namespace Blockbound.Engine.Tests;

public class ResourceRegistryTests
{
    /// <summary>Stands in for a sprite type: a loader keyed by its own type, reading the settings beside the file.</summary>
    private sealed record Picture(string Name, SpriteMeta Meta);

    [Fact]
    public void FilesLoadByPathAndType_WithTheExtensionOfTheirLoader()
    {
        using var t = new TestEngine();
        using var dir = new TempDir();
        dir.File("Config/Table.json", "[1]");
        dir.File("Notes/readme.txt", "hello");
        dir.File("Music/click.ogg", new byte[] { 1, 2, 3 });
        var res = t.Engine.Resources;
        res.AddFolder(dir.Path);

        Assert.Equal("[1]", res.Load<TextAsset>("Config/Table")!.Text);
        Assert.Equal("Table", res.Load<TextAsset>("Config/Table")!.Name);
        Assert.Equal("hello", res.Load<TextAsset>("Notes/readme")!.Text);
        var clip = res.Load<AudioClip>("Music/click")!;
        Assert.Equal((".ogg", 3), (clip.Format, clip.Bytes.Length));
        // The path exists, but only as a .json file, which the audio loader does not take, so the
        // requested type decides that nothing is found.
        Assert.Null(res.Load<AudioClip>("Config/Table"));
        Assert.Null(res.Load<TextAsset>("Config/Missing"));
        Assert.Same(res.Load<TextAsset>("Config/Table"), res.Load<TextAsset>("Config/Table"));
    }

    [Fact]
    public void LoadAll_IsSortedByPath_AcrossFoldersFilesAndCodeBuiltAssets_AndSkipsCompanions()
    {
        using var t = new TestEngine();
        using var a = new TempDir();
        using var b = new TempDir();
        a.File("Refs/b.txt", "b");
        a.File("Refs/Deep/a.txt", "deep");
        b.File("Refs/A.txt", "A");
        b.File("Refs/c.txt", "c");
        // Text assets also load from .json, so without the companion rule this file would add a
        // sixth entry, "{}", to the list.
        b.File("Refs/c.sprite.json", "{}");
        var res = t.Engine.Resources;
        // Adding b before a, with names interleaved between them, means that listing folder by
        // folder could not give the expected order.
        res.AddFolder(b.Path);
        res.AddFolder(a.Path);
        res.Register("Refs/aa", new TextAsset("aa", "code"));

        var names = res.LoadAll<TextAsset>("Refs").Select(x => x.Text).ToList();

        // Ordinal order of the paths "Refs/A", "Refs/Deep/a", "Refs/aa", "Refs/b", "Refs/c".
        Assert.Equal(new[] { "A", "deep", "code", "b", "c" }, names);
        Assert.Equal(names, res.LoadAll<TextAsset>("Refs/").Select(x => x.Text));
    }

    [Fact]
    public void ATypeKeyedLoader_ReadsItsSettingsFromTheCompanionFile_OrTakesTheDefaults()
    {
        using var t = new TestEngine();
        using var dir = new TempDir();
        dir.File("Effect/shield.png", new byte[] { 0x89 });
        dir.File("Effect/shield.sprite.json", """{ "pivot": { "x": 0.5, "y": 0 }, "pixelsPerUnit": 64 }""");
        dir.File("Effect/plain.png", new byte[] { 0x89 });
        dir.File("Effect/broken.png", new byte[] { 0x89 });
        dir.File("Effect/broken.sprite.json", """{ "pixelsPerUnit": -1 }""");
        var res = t.Engine.Resources;
        res.AddFolder(dir.Path);
        res.Loaders.Register<Picture>(new[] { ".png" }, d => new Picture(d.Name, SpriteMeta.For(d)));

        var shield = res.Load<Picture>("Effect/shield")!;
        Assert.Equal(("shield", 0.5f, 0f, 64f), (shield.Name, shield.Meta.Pivot.X, shield.Meta.Pivot.Y, shield.Meta.PixelsPerUnit));
        Assert.Equal(SpriteMeta.Default, res.Load<Picture>("Effect/plain")!.Meta);
        Assert.Equal(".png", res.Loaders.ExtensionFor(typeof(Picture)));

        // Invalid settings fail the whole load instead of falling back to the defaults, and the
        // log names both the file and the field.
        Assert.Null(res.Load<Picture>("Effect/broken"));
        Assert.Contains(t.Log.Messages(LogLevel.Error), m => m.Contains("broken.sprite.json") && m.Contains("pixelsPerUnit"));
    }

    [Fact]
    public void ALoadPinsNothing_AnAssetStillReferencedSurvivesTheUnload_AndComesBackTheSame()
    {
        using var t = new TestEngine();
        using var dir = new TempDir();
        dir.File("Config/Kept.json", "[]");
        dir.File("Config/Dropped.json", "[]");
        var res = t.Engine.Resources;
        res.AddFolder(dir.Path);

        var kept = res.Load<TextAsset>("Config/Kept")!;
        // Only a weak reference comes back, so nothing in this test keeps the asset alive through
        // the collection.
        var dropped = LoadAndForget(res, "Config/Dropped");
        Collect();

        Assert.False(dropped.TryGetTarget(out _));
        // One entry is dead, Dropped; Kept is still strongly held by the local, so its entry stays
        // and the next load returns the same object.
        Assert.Equal(1, res.UnloadUnused());
        Assert.Same(kept, res.Load<TextAsset>("Config/Kept"));
        Assert.NotNull(res.Load<TextAsset>("Config/Dropped"));
        GC.KeepAlive(kept);
    }

    /// <summary>
    /// Inlining could leave the strong reference in the caller's frame, where it might keep the
    /// asset alive and make the collection check unreliable.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference<TextAsset> LoadAndForget(ResourceRegistry res, string path) => new(res.Load<TextAsset>(path)!);

    /// <summary>
    /// The second collection reclaims objects that the first could only queue for finalization.
    /// </summary>
    internal static void Collect()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
    }
}
