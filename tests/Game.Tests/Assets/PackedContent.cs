using Blockbound.Packer;

namespace Blockbound.Game.Tests.Assets;

/// <summary>
/// A content folder made for one test and packed by the real packer: ResourcesPkg files, the app
/// configuration and the machine's key file, into an output folder that an engine can mount.
/// </summary>
public sealed class PackedContent : IDisposable
{
    public const string PlaceholderConfig = """
        { "package_name": "com.example.test", "libs": { "ads": { "sdk_key": "sdk-key-value" }, "analytics": { "app_id": "app-1", "server_url": "https://a.example" }, "attribution": { "dev_key": "dev-key-value" } } }
        """;

    private readonly string _root = Path.Combine(Path.GetTempPath(), "bb-content-" + Guid.NewGuid().ToString("N")[..12]);

    public PackedContent(bool withConfig = true)
    {
        Directory.CreateDirectory(ContentDirectory);
        if (withConfig) Write("GameConfig.json", PlaceholderConfig);
    }

    public string ContentDirectory => Path.Combine(_root, "content");
    public string OutputDirectory => Path.Combine(_root, "out");
    public string KeyFilePath => ContentPacker.KeyFilePath(ContentDirectory);

    public static byte[] Fixture(string name) => File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "Fixtures", name));

    public PackedContent Write(string relative, string text) => Write(relative, System.Text.Encoding.UTF8.GetBytes(text));

    public PackedContent Write(string relative, byte[] bytes)
    {
        var full = Path.Combine(ContentDirectory, relative);
        Directory.CreateDirectory(Path.GetDirectoryName(full)!);
        File.WriteAllBytes(full, bytes);
        return this;
    }

    /// <summary>A file of the package, by its path under ResourcesPkg.</summary>
    public PackedContent Asset(string path, byte[] bytes) => Write(Path.Combine(ContentPacker.SourceFolder, path), bytes);

    public PackedContent Asset(string path, string text) => Write(Path.Combine(ContentPacker.SourceFolder, path), text);

    public string Pack() => ContentPacker.Run(ContentDirectory, OutputDirectory);

    public string BundleFile(string bundle) => Path.Combine(OutputDirectory, "Packages", ResLoader.PackageName, bundle + ".bundle");

    public void Dispose()
    {
        try { Directory.Delete(_root, recursive: true); } catch (IOException) { }
    }
}
