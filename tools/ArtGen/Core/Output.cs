using SkiaSharp;
using System.Text;
using System.Text.Json;

namespace ArtGen.Core;

/// <summary>One generated asset: its game path (no extension), where it went, and its picture for the contact sheet.</summary>
public sealed record Asset(string GamePath, string File, string Group, SKBitmap? Bitmap);

/// <summary>
/// Places every asset by the resource loader's rule: paths under the package prefixes go to
/// content/ResourcesPkg/&lt;path&gt;.png, all others to content/Resources/&lt;path&gt;.png.
/// </summary>
public sealed class Output
{
    /// <summary>The loader's package prefixes, in its order (a case-sensitive start-of-path test).</summary>
    public static readonly string[] PackagePrefixes = { "Config/", "Music/", "UI/Recruitment/", "UI/Shop/", "UI/UIElement/", "UI/UserICON/", "UI/Icon/", "Items/" };

    const string Manifest = "artgen-manifest.txt";
    readonly string root;
    readonly List<Asset> assets = new();
    readonly object gate = new();

    public Output(string root) => this.root = root;

    public IReadOnlyList<Asset> Assets => assets;

    public static bool InPackage(string gamePath) => PackagePrefixes.Any(p => gamePath.StartsWith(p, StringComparison.Ordinal));

    public static string FileFor(string gamePath, string ext) => (InPackage(gamePath) ? "ResourcesPkg/" : "Resources/") + gamePath + ext;

    public void Png(string gamePath, SKBitmap b, string group)
    {
        if (gamePath.Contains('.')) throw new ArgumentException("game paths carry no extension: " + gamePath);
        var rel = FileFor(gamePath, ".png");
        lock (gate)
        {
            if (assets.Any(a => a.File == rel)) throw new InvalidOperationException("asset made twice: " + rel);
            assets.Add(new Asset(gamePath, rel, group, b));
        }
    }

    public void Json(string gamePath, object value, string group, string ext = ".json")
    {
        var rel = FileFor(gamePath, ext);
        var bytes = JsonSerializer.SerializeToUtf8Bytes(value, new JsonSerializerOptions { WriteIndented = true });
        lock (gate)
        {
            assets.Add(new Asset(gamePath, rel, group, null));
            pendingJson[rel] = bytes;
        }
    }

    readonly Dictionary<string, byte[]> pendingJson = new();

    /// <summary>Writes every asset, removes the files of an earlier run that this run no longer makes, writes the manifest.</summary>
    public void Flush()
    {
        Directory.CreateDirectory(root);
        var now = assets.Select(a => a.File).OrderBy(s => s, StringComparer.Ordinal).ToList();
        var manifestPath = Path.Combine(root, Manifest);
        if (File.Exists(manifestPath))
        {
            var keep = new HashSet<string>(now);
            foreach (var old in File.ReadAllLines(manifestPath))
            {
                if (old.Length == 0 || keep.Contains(old) || old.Contains("..")) continue;
                var f = Path.Combine(root, old);
                if (File.Exists(f)) File.Delete(f);
            }
        }
        Parallel.ForEach(assets, a =>
        {
            var f = Path.Combine(root, a.File);
            Directory.CreateDirectory(Path.GetDirectoryName(f)!);
            byte[] bytes = a.Bitmap != null ? Img.Png(a.Bitmap) : pendingJson[a.File];
            if (File.Exists(f) && File.ReadAllBytes(f).AsSpan().SequenceEqual(bytes)) return;
            File.WriteAllBytes(f, bytes);
        });
        File.WriteAllText(manifestPath, string.Join("\n", now) + "\n", new UTF8Encoding(false));
    }
}
