/*
 * Writes a real package to a temp folder, plain or AES-encrypted, and opens it through an engine's
 * package system. PackageFixture writes in its constructor, Open runs the steps that make the
 * package usable, and Dispose removes the folder. FixtureDecryption is the reading side: it uses
 * the same static key and vector, so it can undo what Encrypt did. Pass one to Open when the
 * fixture was made encrypted.
 */
using System.Security.Cryptography;
using System.Text;
using Blockbound.Engine.Resources.Packages;

namespace Blockbound.Engine.Tests;

/// <summary>A small package written into a temp folder: two bundles of text and sound entries.</summary>
public sealed class PackageFixture : IDisposable
{
    public const string Name = "TestPackage";

    /// <summary>
    /// Two entries share the config bundle, while notes and music hold one each, so both shared and
    /// single-entry bundles are covered.
    /// </summary>
    public static readonly PackEntry[] Entries =
    {
        new("Assets/Pkg/Config/A.json", "config", Encoding.UTF8.GetBytes("""[{"id":1}]""")),
        new("Assets/Pkg/Config/B.json", "config", Encoding.UTF8.GetBytes("""[{"id":2}]""")),
        new("Assets/Pkg/Notes/readme.txt", "notes", Encoding.UTF8.GetBytes("plain text")),
        new("Assets/Pkg/Music/beep.ogg", "music", new byte[] { 0x4F, 0x67, 0x67, 0x53, 1, 2, 3 }),
    };

    /// <summary>
    /// 32 bytes select AES-256, and the vector below has the 16 bytes of one AES block. Both are
    /// fixed, so writer and reader agree without passing anything along.
    /// </summary>
    public static readonly byte[] Key = Enumerable.Range(1, 32).Select(i => (byte)i).ToArray();
    public static readonly byte[] Vector = Enumerable.Range(100, 16).Select(i => (byte)i).ToArray();

    public PackageFixture(bool encrypted = false, IEnumerable<PackEntry>? entries = null)
    {
        Encrypted = encrypted;
        // Folder works here because the initializer of Dir runs before the constructor body.
        // Entries given by the caller replace the default ones entirely, and a null encryptor
        // leaves the bundles plain.
        Result = PackageWriter.Write(Folder, Name, entries ?? Entries, encrypted ? Encrypt : null);
    }

    public TempDir Dir { get; } = new();
    public bool Encrypted { get; }
    public PackResult Result { get; }
    public string Root => Dir.Path;
    public string Folder => Path.Combine(Dir.Path, Name);
    public string BundleFile(string bundle) => Path.Combine(Folder, bundle + PackageWriter.BundleExtension);

    /// <summary>
    /// PKCS7 pads to the next full block, and adds a whole one if the input already fits: 10 bytes
    /// become 16, and 16 become 32. File sizes therefore differ from the plain ones.
    /// </summary>
    public static byte[] Encrypt(byte[] plain)
    {
        using var aes = Aes.Create();
        aes.Key = Key;
        return aes.EncryptCbc(plain, Vector, PaddingMode.PKCS7);
    }

    /// <summary>Opens the package in <paramref name="t"/>'s engine and steps the frame that finishes it.</summary>
    public AssetPackage Open(TestEngine t, IBundleDecryption? decryption = null)
    {
        var packages = t.Engine.Resources.Packages;
        // The root must be set before Initialize and CreatePackage, since the package is looked up
        // by name beneath it.
        packages.RootDirectory = Root;
        packages.Initialize();
        var package = packages.CreatePackage(Name);
        var op = package.OpenAsync(new PackageOpenOptions { BundleDecryption = decryption });
        // The open operation finishes during a frame, so its status is read only after this step.
        // A failure shows the operation's own error as the test message.
        t.Frames(1);
        Assert.True(op.Status == PackageStatus.Succeeded, op.Error);
        return package;
    }

    public void Dispose() => Dir.Dispose();
}

/// <summary>Decrypts the fixture's bundles and counts how often the package asked it to.</summary>
public sealed class FixtureDecryption : IBundleDecryption
{
    /// <summary>
    /// Raised by the synchronous and the asynchronous path alike, so a test can tell whether a
    /// bundle was loaded again or reused.
    /// </summary>
    public int Loads;

    public Bundle LoadAssetBundle(BundleFileInfo fileInfo, out Stream? managedStream)
    {
        // The bundle is built from bytes in memory, so there is no stream for the package to keep
        // open or dispose.
        managedStream = null;
        Loads++;
        return Bundle.FromBytes(Decrypt(fileInfo.FilePath), fileInfo.Crc);
    }

    public BundleRequest LoadAssetBundleAsync(BundleFileInfo fileInfo, out Stream? managedStream)
    {
        managedStream = null;
        Loads++;
        // Reading and decrypting are done before this call returns; only building the bundle from
        // the bytes is left to the request.
        return Bundle.FromBytesAsync(Decrypt(fileInfo.FilePath), fileInfo.Crc);
    }

    private static byte[] Decrypt(string path)
    {
        using var aes = Aes.Create();
        aes.Key = PackageFixture.Key;
        return aes.DecryptCbc(File.ReadAllBytes(path), PackageFixture.Vector, PaddingMode.PKCS7);
    }
}
