using System.Text;
using Blockbound.Engine.Resources.Packages;
using Blockbound.Shared;

namespace Blockbound.Packer;

/// <summary>
/// Packs a content folder: every file under "ResourcesPkg" at "Assets/ResourcesPkg/" + its path, and
/// the key file at "Assets/ASE/KEY.txt", into the package "DefaultPackage", one bundle per folder,
/// encrypted under the key derived from the application identifier; then writes the encrypted app
/// configuration as a built-in resource. Output: "Packages/DefaultPackage/" and "Resources/StartUp/".
/// </summary>
public static class ContentPacker
{
    public const string SourceFolder = "ResourcesPkg";
    public const string LocalFolder = "local";
    public const string KeyFileName = "KEY.txt";
    private const string KeyBundle = "ase";

    public static string KeyFilePath(string contentDirectory) => Path.Combine(contentDirectory, LocalFolder, KeyFileName);

    public static string Run(string contentDirectory, string outputDirectory)
    {
        if (!Directory.Exists(contentDirectory)) throw new PackerException($"the content folder {contentDirectory} does not exist");
        var key = KeyFile.LoadOrCreate(KeyFilePath(contentDirectory));

        var entries = Collect(Path.Combine(contentDirectory, SourceFolder));
        entries.Add(new PackEntry(BuildConstants.KeyFileAddress, KeyBundle, Encoding.UTF8.GetBytes(key.ToText())));
        byte[] bundleKey = PackageKey.GetByteArray(32), bundleVector = PackageKey.GetByteArray(16);
        var packageFolder = Path.Combine(outputDirectory, "Packages", BuildConstants.PackageName);
        var result = PackageWriter.Write(packageFolder, BuildConstants.PackageName, entries, plain => AesCbc.Encrypt(plain, bundleKey, bundleVector));

        var configSource = ConfigEncryptor.SourceFile(contentDirectory);
        var config = ConfigEncryptor.Encrypt(configSource, key);
        var configFile = Path.Combine(outputDirectory, "Resources", BuildConstants.ReleaseConfigPath + ".txt");
        PackageWriter.WriteIfChanged(configFile, Encoding.UTF8.GetBytes(config));

        return $"{result.Assets} assets in {result.Bundles} bundles ({result.BundlesWritten} written, {result.BundlesRemoved} removed); " +
               $"configuration from {Path.GetRelativePath(contentDirectory, configSource)}";
    }

    /// <summary>Every file under the source folder (hidden files left out), bundled by its folder.</summary>
    public static List<PackEntry> Collect(string sourceFolder)
    {
        var entries = new List<PackEntry>();
        if (!Directory.Exists(sourceFolder)) return entries;
        foreach (var file in Directory.EnumerateFiles(sourceFolder, "*", SearchOption.AllDirectories))
        {
            var rel = Path.GetRelativePath(sourceFolder, file).Replace('\\', '/');
            if (rel.Split('/').Any(part => part.StartsWith('.'))) continue;
            entries.Add(new PackEntry(BuildConstants.PackageRoot + rel, BundleNameOf(rel), File.ReadAllBytes(file)));
        }
        return entries;
    }

    /// <summary>"UI/Icon/Heros/x.png" goes into the bundle "ui_icon_heros"; files at the top into "root".</summary>
    public static string BundleNameOf(string relativePath)
    {
        var slash = relativePath.LastIndexOf('/');
        if (slash < 0) return "root";
        var sb = new StringBuilder();
        foreach (var c in relativePath[..slash].ToLowerInvariant())
            sb.Append(c is >= 'a' and <= 'z' or >= '0' and <= '9' ? c : '_');
        return sb.ToString();
    }
}
