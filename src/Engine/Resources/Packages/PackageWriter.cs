using Blockbound.Engine.Util;

namespace Blockbound.Engine.Resources.Packages;

/// <summary>One file to pack: its address, the bundle it goes into, and its bytes.</summary>
public sealed record PackEntry(string Address, string Bundle, byte[] Bytes);

/// <summary>What a pack did: assets and bundles in the package, bundle files rewritten and stale ones removed.</summary>
public sealed record PackResult(int Assets, int Bundles, int BundlesWritten, int BundlesRemoved);

/// <summary>
/// Builds a package folder: one bundle file per bundle (the bundle layout, encrypted) and the manifest
/// with each bundle's CRC. The output depends only on the input, and a file whose bytes would not change
/// is left alone, so an unchanged bundle keeps its time stamp and later copies skip it.
/// </summary>
public static class PackageWriter
{
    public const string BundleExtension = ".bundle";

    public static PackResult Write(string packageFolder, string packageName, IEnumerable<PackEntry> entries, Func<byte[], byte[]>? encrypt)
    {
        var byBundle = new SortedDictionary<string, List<PackEntry>>(StringComparer.Ordinal);
        var addresses = new HashSet<string>(StringComparer.Ordinal);
        foreach (var e in entries)
        {
            if (!addresses.Add(e.Address)) throw new ArgumentException($"The address \"{e.Address}\" is packed twice");
            if (!PackageManifest.IsPlainFileName(e.Bundle + BundleExtension)) throw new ArgumentException($"\"{e.Bundle}\" is not a usable bundle name");
            if (!byBundle.TryGetValue(e.Bundle, out var list)) byBundle[e.Bundle] = list = new List<PackEntry>();
            list.Add(e);
        }

        Directory.CreateDirectory(packageFolder);
        var manifest = new PackageManifest { Package = packageName };
        int written = 0;
        foreach (var (name, list) in byBundle)
        {
            list.Sort(static (a, b) => string.CompareOrdinal(a.Address, b.Address));
            var plain = BundleFormat.Write(name, list.Select(e => KeyValuePair.Create(e.Address, e.Bytes)).ToList());
            var stored = encrypt?.Invoke(plain) ?? plain;
            var file = name + BundleExtension;
            if (WriteIfChanged(Path.Combine(packageFolder, file), stored)) written++;
            manifest.Bundles.Add(new PackageManifest.BundleInfo
            {
                Name = name,
                File = file,
                Crc = Crc32.Compute(plain),
                Size = stored.Length,
                Assets = list.Select(e => e.Address).ToList(),
            });
        }
        WriteIfChanged(Path.Combine(packageFolder, PackageManifest.FileName), System.Text.Encoding.UTF8.GetBytes(manifest.ToJson()));

        int removed = 0;
        var keep = manifest.Bundles.Select(b => b.File).ToHashSet(StringComparer.Ordinal);
        foreach (var stale in Directory.EnumerateFiles(packageFolder, "*" + BundleExtension))
        {
            if (keep.Contains(Path.GetFileName(stale))) continue;
            File.Delete(stale);
            removed++;
        }
        return new PackResult(addresses.Count, byBundle.Count, written, removed);
    }

    /// <summary>Writes atomically unless the file already holds exactly these bytes; true when it wrote.</summary>
    public static bool WriteIfChanged(string path, byte[] bytes)
    {
        if (File.Exists(path) && new FileInfo(path).Length == bytes.Length && File.ReadAllBytes(path).AsSpan().SequenceEqual(bytes))
            return false;
        AtomicFile.WriteAllBytes(path, bytes);
        return true;
    }
}
