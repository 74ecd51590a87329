/*
 * Runs asset packages through writing, opening, loading, unloading and repacking. PackageFixture
 * writes a package to disk, encrypted or plain, and its Open gives back a package running in a
 * TestEngine. Loads come back as handles whose status, asset or error text the tests read; an
 * async handle needs a frame of the engine before it finishes. FixtureDecryption counts its loads,
 * which lets the tests tell a cached bundle from one read again. The repacking tests call
 * PackageWriter directly and need no engine.
 */
using System.Runtime.CompilerServices;
using System.Text;
using Blockbound.Engine.Audio;
using Blockbound.Engine.Core;
using Blockbound.Engine.Diagnostics;
using Blockbound.Engine.Resources;
using Blockbound.Engine.Resources.Packages;

namespace Blockbound.Engine.Tests;

public class AssetPackageTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void EveryAddressLoads_SyncAndAsync_WithItsBytes(bool encrypted)
    {
        using var t = new TestEngine();
        using var pkg = new PackageFixture(encrypted);
        var decryption = encrypted ? new FixtureDecryption() : null;
        var package = pkg.Open(t, decryption);

        Assert.Equal(PackageFixture.Entries.Select(e => e.Address).Order(), package.Addresses.Order());
        foreach (var entry in PackageFixture.Entries)
        {
            // The requested type has to fit the file extension: ".ogg" is read as AudioClip, and
            // the other fixture entries as TextAsset.
            var type = entry.Address.EndsWith(".ogg") ? typeof(AudioClip) : typeof(TextAsset);
            var sync = package.Load(entry.Address, type);
            Assert.True(sync.Status == PackageStatus.Succeeded, sync.Error);
            Assert.Equal(entry.Bytes, BytesOf(sync.Asset!));

            // The asset is already loaded by the sync call, yet the async handle still reports
            // Running until a frame has passed. It then gives the very same object, so both ways
            // of loading share one cache.
            var async = package.LoadAsync(entry.Address, type);
            Assert.Equal(PackageStatus.Running, async.Status);
            t.Frames(1);
            Assert.True(async.Status == PackageStatus.Succeeded, async.Error);
            Assert.Same(sync.Asset, async.Asset);
        }
        if (decryption != null) Assert.Equal(3, decryption.Loads); // once per bundle
    }

    [Fact]
    public void AnAsyncLoadOfAFreshBundle_FinishesOnTheNextFrame_AndATaskCanWaitForIt()
    {
        using var t = new TestEngine();
        using var pkg = new PackageFixture(encrypted: true);
        var package = pkg.Open(t, new FixtureDecryption());
        var host = new Node("host").AddComponent<Host>();
        string? text = null;
        // The load cannot finish before a frame runs, so the text is still null here. The single
        // frame that follows must both complete the handle and resume the task waiting on it.
        host.StartTask(Load());
        Assert.Null(text);
        t.Frames(1);
        Assert.Equal("plain text", text);

        // Yielding the handle suspends the task until the load is done. The text is read before
        // Release, because a released handle no longer gives its asset.
        System.Collections.IEnumerator Load()
        {
            var handle = package.LoadAsync<TextAsset>("Assets/Pkg/Notes/readme.txt");
            yield return handle;
            text = handle.As<TextAsset>()!.Text;
            handle.Release();
            Assert.Null(handle.Asset);
            Assert.True(handle.IsReleased);
        }
    }

    /// <summary>
    /// Has no behaviour of its own; it gives the test a component on a node from which StartTask
    /// can be called.
    /// </summary>
    private sealed class Host : Component;

    [Fact]
    public void ABundleThatFailsItsCrc_IsRefusedWithAClearError()
    {
        using var t = new TestEngine();
        using var pkg = new PackageFixture(encrypted: true);
        var bytes = File.ReadAllBytes(pkg.BundleFile("config"));
        bytes[3] ^= 0x40; // inside the first cipher block: the padding stays valid, the contents do not
        File.WriteAllBytes(pkg.BundleFile("config"), bytes);
        // Opening does not notice the damage: the readme load below still succeeds. The checksum
        // is compared when a load needs the bundle's contents.
        var package = pkg.Open(t, new FixtureDecryption());

        var sync = package.Load<TextAsset>("Assets/Pkg/Config/A.json");
        var async = package.LoadAsync<TextAsset>("Assets/Pkg/Config/B.json");
        t.Frames(1);

        // Both handles point into the same damaged bundle, so the sync and the async path must
        // report the same failure, naming the bundle file.
        foreach (var handle in new[] { sync, async })
        {
            Assert.Equal(PackageStatus.Failed, handle.Status);
            Assert.Null(handle.Asset);
            Assert.Contains("CRC mismatch", handle.Error);
            Assert.Contains("config.bundle", handle.Error);
        }
        Assert.True(package.Load<TextAsset>("Assets/Pkg/Notes/readme.txt").Status == PackageStatus.Succeeded);
        Assert.Contains(t.Log.Messages(LogLevel.Warning), m => m.Contains("CRC mismatch"));
    }

    /// <summary>
    /// Pairs a fault name with a piece of the expected error. The names must match the cases of the
    /// switch in the test below, except "no root", which is handled where RootDirectory is set. A
    /// name that matches nothing leaves the package intact, and the test then fails because the
    /// open succeeds.
    /// </summary>
    public static TheoryData<string, string> BrokenPackages => new()
    {
        { "no root", "no package folder is set" },
        { "no manifest", "does not exist" },
        { "bad json", "not valid JSON" },
        { "other package", "is for the package \"Other\"" },
        { "missing bundle", "is missing" },
        { "escaping file name", "not a plain file name" },
    };

    [Theory]
    [MemberData(nameof(BrokenPackages))]
    public void APackageThatCannotBeOpened_FailsToOpenWithTheReason(string fault, string expected)
    {
        using var t = new TestEngine();
        using var pkg = new PackageFixture();
        var manifest = Path.Combine(pkg.Folder, PackageManifest.FileName);
        switch (fault)
        {
            case "no manifest": File.Delete(manifest); break;
            case "bad json": File.WriteAllText(manifest, "{ nope"); break;
            // The manifest stays valid JSON, so the open gets past parsing and fails on the
            // package name.
            case "other package": File.WriteAllText(manifest, File.ReadAllText(manifest).Replace(PackageFixture.Name, "Other")); break;
            case "missing bundle": File.Delete(pkg.BundleFile("music")); break;
            // The quotes in the search text limit the change to the whole file name value. The new
            // value would lead out of the package folder.
            case "escaping file name": File.WriteAllText(manifest, File.ReadAllText(manifest).Replace("\"music.bundle\"", "\"../music.bundle\"")); break;
        }
        // The steps are done by hand here instead of through pkg.Open, because the root may have
        // to be null and the failed operation itself is inspected.
        var packages = t.Engine.Resources.Packages;
        packages.RootDirectory = fault == "no root" ? null : pkg.Root;
        packages.Initialize();
        var package = packages.CreatePackage(PackageFixture.Name);
        var op = package.OpenAsync(new PackageOpenOptions());
        t.Frames(1);

        Assert.Equal(PackageStatus.Failed, op.Status);
        Assert.Contains(expected, op.Error);
        // A package that failed to open can still be asked for assets: it answers with a failed
        // handle, not an exception.
        var load = package.Load<TextAsset>("Assets/Pkg/Config/A.json");
        Assert.Equal(PackageStatus.Failed, load.Status);
        Assert.Contains("not open", load.Error);
    }

    /// <summary>
    /// The first case has an unknown address. The other two name assets that exist but ask for a
    /// type that no reader offers for their extension, so the error names both extension and type.
    /// </summary>
    [Theory]
    [InlineData("Assets/Pkg/Config/Nope.json", typeof(TextAsset), "no asset at the address")]
    [InlineData("Assets/Pkg/Config/A.json", typeof(AudioClip), "nothing reads \".json\" files as AudioClip")]
    [InlineData("Assets/Pkg/Music/beep.ogg", typeof(Node), "nothing reads \".ogg\" files as Node")]
    public void ALoadThatCannotBeServed_FailsWithAnErrorText(string address, Type type, string expected)
    {
        using var t = new TestEngine();
        using var pkg = new PackageFixture();
        var package = pkg.Open(t);

        var handle = package.Load(address, type);

        Assert.Equal(PackageStatus.Failed, handle.Status);
        Assert.Contains(expected, handle.Error);
        Assert.Null(handle.Asset);
    }

    [Fact]
    public void UnloadUnused_FreesOnlyBundlesOfWhichNoAssetIsReferenced_EvenWithHandlesNeverReleased()
    {
        using var t = new TestEngine();
        using var pkg = new PackageFixture(encrypted: true);
        var decryption = new FixtureDecryption();
        var package = pkg.Open(t, decryption);

        var kept = package.Load<TextAsset>("Assets/Pkg/Config/A.json").Asset; // handle dropped unreleased
        var gone = LoadAndDrop(package, "Assets/Pkg/Notes/readme.txt");
        ResourceRegistryTests.Collect();

        // Proves that the readme asset was really collected. If something still held it, the count
        // of freed bundles below would say nothing about UnloadUnused.
        Assert.False(gone.TryGetTarget(out _));
        // Two bundles are loaded, config and notes. Only notes has lost its assets, so one is
        // freed and one stays.
        Assert.Equal(1, package.UnloadUnused());
        Assert.Equal(1, package.LoadedBundleCount);
        // The config bundle was left alone: the same object comes back and the decryption count
        // stays at 2.
        Assert.Same(kept, package.Load<TextAsset>("Assets/Pkg/Config/A.json").Asset);
        Assert.Equal(2, decryption.Loads);

        Assert.True(package.Load<TextAsset>("Assets/Pkg/Notes/readme.txt").Status == PackageStatus.Succeeded);
        Assert.Equal(3, decryption.Loads); // read again after it was freed
        // Keeps the asset reachable up to this point, since the JIT may otherwise end the life of
        // a local after its last use.
        GC.KeepAlive(kept);
    }

    /// <summary>
    /// Inlining would let the strong reference linger in the caller's stack frame, and the asset
    /// could then survive the collection. In a frame of its own the reference is gone on return.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference<object> LoadAndDrop(AssetPackage package, string address) =>
        new(package.Load<TextAsset>(address).Asset!);

    [Fact]
    public void Repacking_RewritesOnlyTheBundlesThatChanged_AndRemovesStaleOnes()
    {
        using var pkg = new PackageFixture(encrypted: true);
        Assert.Equal((4, 3, 3, 0), (pkg.Result.Assets, pkg.Result.Bundles, pkg.Result.BundlesWritten, pkg.Result.BundlesRemoved));
        var musicStamp = File.GetLastWriteTimeUtc(pkg.BundleFile("music"));
        var manifest = File.ReadAllText(Path.Combine(pkg.Folder, PackageManifest.FileName));

        // The entries are passed in reverse. No bundle is written and the manifest text is
        // identical, so the output does not depend on input order.
        var again = PackageWriter.Write(pkg.Folder, PackageFixture.Name, PackageFixture.Entries.Reverse(), PackageFixture.Encrypt);
        Assert.Equal(0, again.BundlesWritten);
        Assert.Equal(manifest, File.ReadAllText(Path.Combine(pkg.Folder, PackageManifest.FileName)));

        // Leaves out the notes entries and gives A.json new bytes. That makes config the one
        // bundle to write and notes the one to remove, while music keeps its file and its
        // timestamp.
        var changed = PackageFixture.Entries
            .Where(e => e.Bundle != "notes")
            .Select(e => e.Address.EndsWith("A.json") ? e with { Bytes = Encoding.UTF8.GetBytes("[]") } : e);
        var third = PackageWriter.Write(pkg.Folder, PackageFixture.Name, changed, PackageFixture.Encrypt);

        Assert.Equal((1, 1), (third.BundlesWritten, third.BundlesRemoved));
        Assert.False(File.Exists(pkg.BundleFile("notes")));
        Assert.Equal(musicStamp, File.GetLastWriteTimeUtc(pkg.BundleFile("music")));
    }

    [Fact]
    public void PackingTheSameAddressTwice_IsAnError()
    {
        using var dir = new TempDir();
        // The two entries differ in their bundle, which shows that an address must be unique in
        // the whole package and not just within one bundle.
        var twice = new[] { PackageFixture.Entries[0], PackageFixture.Entries[0] with { Bundle = "other" } };
        var ex = Assert.Throws<ArgumentException>(() => PackageWriter.Write(dir.Path, "P", twice, null));
        Assert.Contains("Assets/Pkg/Config/A.json", ex.Message);
    }

    /// <summary>
    /// Gives the raw bytes for comparison with the fixture entry. Another asset type throws with
    /// its type name, so a new kind must be added here first.
    /// </summary>
    private static byte[] BytesOf(object asset) => asset switch
    {
        TextAsset text => text.Bytes,
        AudioClip clip => clip.Bytes,
        _ => throw new InvalidOperationException(asset.GetType().Name),
    };
}
