/*
 * Runs the real packer on temporary content folders and checks what it writes: the machine's key
 * file, the encrypted configuration and the bundles listed in the manifest. PackedContent supplies
 * the input, and the two helpers read the output back, so they work only after Pack. Where the
 * configuration matters, the game's own GameConfigManager decrypts it, which ties both sides to
 * one format. Bad content files and bad options must end in a PackerException.
 */
using Blockbound.Engine.Resources.Packages;
using Blockbound.Packer;

namespace Blockbound.Game.Tests.Assets;

public class PackerTests
{
    private static string ReleaseConfig(PackedContent c) =>
        File.ReadAllText(Path.Combine(c.OutputDirectory, "Resources", GameConfigManager.ReleaseConfigResource + ".txt"));

    /// <summary>
    /// Parsed by the engine's own manifest reader, so the packer's format must suit it.
    /// </summary>
    private static PackageManifest Manifest(PackedContent c) => PackageManifest.Parse(
        File.ReadAllText(Path.Combine(c.OutputDirectory, "Packages", ResLoader.PackageName, PackageManifest.FileName)), ResLoader.PackageName);

    [Fact]
    public void TheFirstPackMakesTheMachinesKey_LaterPacksKeepIt_AndTheGameDecryptsWhatItWrote()
    {
        using var content = new PackedContent().Asset("Config/GlobalData.json", "[]");
        Assert.False(File.Exists(content.KeyFilePath));

        content.Pack();
        var keyText = File.ReadAllText(content.KeyFilePath);
        var lines = keyText.Split('\n');
        // The range from ! to ~ is printable ASCII without the space, so each character is one
        // byte and the lines give the 32 and 16 bytes AES needs.
        Assert.Matches("^[!-~]{32}$", lines[0]);
        Assert.Matches("^[!-~]{16}$", lines[1]);
        var config = ReleaseConfig(content);

        var again = content.Pack();
        Assert.Equal(keyText, File.ReadAllText(content.KeyFilePath));
        // The same key, vector and text encrypt to the same result, so a second pack finds nothing
        // changed and reports no file written.
        Assert.Equal(config, ReleaseConfig(content));
        Assert.Contains("0 written", again);

        using var t = new TestEngine();
        Assert.Null(GameConfigManager.ApplyKeyFile(keyText));
        Assert.Equal("sdk-key-value", GameConfigManager.DecryptConfig(config).libs.ads.sdk_key);
    }

    [Fact]
    public void ADevelopersLocalConfiguration_WinsOverThePlaceholders()
    {
        // PackedContent also writes the placeholder GameConfig.json by default, so both files
        // exist and the packer has to choose.
        using var content = new PackedContent().Write("local/GameConfig.json", """{ "package_name": "mine" }""");
        var summary = content.Pack();

        Assert.Contains("local", summary);
        using var t = new TestEngine();
        GameConfigManager.ApplyKeyFile(File.ReadAllText(content.KeyFilePath));
        Assert.Equal("mine", GameConfigManager.DecryptConfig(ReleaseConfig(content)).package_name);
    }

    /// <summary>
    /// In the second row the vector has its 16 bytes, so only the key is at fault. In the last, [1]
    /// is valid JSON but its root is an array, not an object.
    /// </summary>
    [Theory]
    [InlineData("local/KEY.txt", "only one line", "KEY.txt is malformed")]
    [InlineData("local/KEY.txt", "short\n0123456789abcdef\n", "the key is 5 bytes")]
    [InlineData("GameConfig.json", "{ \"a\": 1,, }", "GameConfig.json is not valid JSON (line 1")]
    [InlineData("GameConfig.json", "[1]", "must hold one JSON object")]
    public void ABrokenInput_StopsThePackWithTheFileAndTheFault_AndIsLeftAsItWas(string file, string text, string expected)
    {
        using var content = new PackedContent().Write(file, text);
        var ex = Assert.Throws<PackerException>(() => content.Pack());
        Assert.Contains(expected, ex.Message);
        // A malformed key file in particular must not be replaced by a fresh one, as happens when
        // the file is absent.
        Assert.Equal(text, File.ReadAllText(Path.Combine(content.ContentDirectory, file)));
    }

    [Fact]
    public void FilesAreBundledByFolder_AtTheirPackageAddresses_HiddenFilesLeftOut()
    {
        var tone = PackedContent.Fixture("tone.ogg");
        using var content = new PackedContent()
            .Asset("Music/click.ogg", tone)
            .Asset("Music/.hidden.ogg", tone)
            .Asset(".DS_Store", "x")
            .Asset("UI/Icon/Heros/hero_101_lv2.png", PackedContent.Fixture("icon.png"))
            .Asset("notes.txt", "top");
        content.Pack();

        // A bundle is named after its folder in lower case with underscores for slashes:
        // UI/Icon/Heros becomes ui_icon_heros. Files at the top go to \"root\" and the key file to
        // \"ase\". ToDictionary would throw if two bundles shared a name.
        var bundles = Manifest(content).Bundles.ToDictionary(b => b.Name, b => b.Assets);
        Assert.Equal(new[] { "ase", "music", "root", "ui_icon_heros" }, bundles.Keys.Order());
        Assert.Equal(new[] { "Assets/ResourcesPkg/Music/click.ogg" }, bundles["music"]);
        Assert.Equal(new[] { "Assets/ResourcesPkg/UI/Icon/Heros/hero_101_lv2.png" }, bundles["ui_icon_heros"]);
        Assert.Equal(new[] { "Assets/ResourcesPkg/notes.txt" }, bundles["root"]);
        Assert.Equal(new[] { GameConfigManager.KeyFileAddress }, bundles["ase"]);
    }

    /// <summary>
    /// The rows leave out --out altogether, give it without a value, and add an unknown option
    /// after valid ones. Only parsing runs, so no folder needs to exist.
    /// </summary>
    [Theory]
    [InlineData(new[] { "--content", "c" }, "usage")]
    [InlineData(new[] { "--content", "c", "--out" }, "--out needs a directory")]
    [InlineData(new[] { "--content", "c", "--out", "o", "--fast" }, "unknown option --fast")]
    public void ABadCommandLine_IsRefusedWithTheUsage(string[] args, string expected)
    {
        var ex = Assert.Throws<PackerException>(() => PackerOptions.Parse(args));
        Assert.Contains(expected, ex.Message);
    }
}
