/*
 * Runs the whole start-up sequence against packed content, then checks the static results it
 * leaves: StartUpSystem's outcome, GameConfigManager's configuration and the assets reachable
 * through ResLoader. One test uses a small package made on the spot, one the package built beside
 * the test binaries. A third breaks one input per case and checks that the failure names the
 * responsible step without logging key material. In each, the content is packed and mounted before
 * StartUpHarness.Run, and the assertions read the state afterwards.
 */
using System.Text.Json;
using Blockbound.Engine.Audio;
using Blockbound.Engine.Diagnostics;
using Blockbound.Engine.Resources;
using Blockbound.Game.Tests.Data;
using Blockbound.Packer;

namespace Blockbound.Game.Tests.Assets;

public class AssetStartUpTests
{
    [Fact]
    public void TheGameOpensThePackage_DecryptsItsConfiguration_AndLoadsATableASpriteAndASound()
    {
        using var content = new PackedContent()
            .Asset("Config/GlobalData.json", """[{ "id": 1, "powerMax": 30 }]""")
            .Asset("Music/tone.ogg", PackedContent.Fixture("tone.ogg"))
            .Asset("UI/Icon/Skills/icon.png", PackedContent.Fixture("icon.png"))
            .Asset("UI/Icon/Skills/icon.sprite.json", """{ "pivot": { "x": 0.5, "y": 0 } }""")
            .WithGameTables();
        content.Pack();
        // Declared after the content, so it is disposed first: the engine lets go before the
        // packed folder is deleted.
        using var t = new TestEngine().Mount(content.OutputDirectory);
        // This package holds one sample table; the table store reads the small test set instead.
        Blockbound.Game.Tests.Support.TestTables.UseFor(t.Engine);

        StartUpHarness.Run(t);

        Assert.Null(StartUpSystem.Failure);
        Assert.True(StartUpSystem.isFinishLoading);
        Assert.Equal("com.example.test", GameConfigManager.Instance!.packageName);
        // This value comes from the placeholder configuration, so it is right only if the key file
        // was loaded from the package and the configuration decrypted with it.
        Assert.Equal("sdk-key-value", GameConfigManager.Instance.GameConfig.libs.ads.sdk_key);

        var table = ResLoader.Load<TextAsset>(GamePath.GetConfigPath("GlobalData"))!;
        using (var rows = JsonDocument.Parse(table.Text))
            Assert.Equal(30, rows.RootElement[0].GetProperty("powerMax").GetInt32());
        var sprite = ResLoader.Load<Blockbound.Engine.Rendering.Sprite>(GamePath.SkillDataIconPath("icon"))!;
        // The size is that of the icon fixture in pixels; the pivot's Y of 0 comes from
        // icon.sprite.json, so the sprite and its side file must have been joined.
        Assert.Equal((4, 2, 0f), (sprite.Texture.Width, sprite.Texture.Height, sprite.Pivot.Y));

        var audio = Main.Instance!.context!.GameAudioSystem;
        audio.PlayAudio("tone", isLoop: false);
        Assert.True(audio.Find("tone")!.IsPlaying);
        Assert.Equal(".ogg", audio.Find("tone")!.Clip!.Format);
    }

    [Fact]
    public void TheBuildsOwnPackageAndConfiguration_OpenAtStartUp_AndEveryAddressLoads()
    {
        using var t = new TestEngine().Mount(Path.Combine(AppContext.BaseDirectory, "content"));

        StartUpHarness.Run(t);

        Assert.Null(StartUpSystem.Failure);
        // A local configuration can replace the placeholders when the content is packed, so the
        // name is only required not to be empty.
        Assert.NotEqual("", GameConfigManager.Instance!.packageName);
        var table = ResLoader.Load<TextAsset>(GamePath.GetConfigPath("GlobalData"))!;
        using (var rows = JsonDocument.Parse(table.Text))
            Assert.Contains(rows.RootElement.EnumerateArray(), r => r.GetProperty("id").GetInt32() == 1);

        var package = ResLoader.Instance!.package!;
        foreach (var address in package.Addresses)
        {
            // The extension picks the asset type to request; anything that is neither sound nor
            // image, such as the tables and the key file, is loaded as text.
            var type = Path.GetExtension(address) switch
            {
                ".ogg" or ".wav" => typeof(AudioClip),
                ".png" => typeof(Blockbound.Engine.Rendering.Sprite),
                _ => typeof(TextAsset),
            };
            var handle = package.Load(address, type);
            Assert.True(handle.Asset != null, $"{address}: {handle.Error}");
        }
        // A build may hold no music, in which case the playback check is skipped.
        var music = package.Addresses.FirstOrDefault(a => a.StartsWith(ResLoader.PackageRootFolder + "Music/"));
        if (music != null)
        {
            var name = Path.GetFileNameWithoutExtension(music);
            var audio = Main.Instance!.context!.GameAudioSystem;
            audio.PlayAudio(name, isLoop: false);
            Assert.True(audio.Find(name)!.IsPlaying);
        }
    }

    /// <summary>
    /// Each row gives the fault's label, the step that must report it and a part of the expected
    /// description. The label must match a case in the switch or in the start-up callback below,
    /// otherwise nothing is broken and the test fails for want of a failure.
    /// </summary>
    public static TheoryData<string, string, string> Faults => new()
    {
        { "no package", "ResLoader", "\"DefaultPackage\" could not be opened" },
        { "no key file", "GameConfigManager", "\"Assets/ASE/KEY.txt\" could not be loaded" },
        { "short key file", "GameConfigManager", "\"Assets/ASE/KEY.txt\" is malformed" },
        { "damaged key bundle", "GameConfigManager", "CRC mismatch" },
        { "other key", "GameConfigManager", "configuration" },
        { "bad base64", "GameConfigManager", "not valid Base64" },
        { "bad json", "GameConfigManager", "not valid JSON" },
        { "no configuration", "GameConfigManager", "StartUp/releaseConfig" },
    };

    [Theory]
    [MemberData(nameof(Faults))]
    public void AStartUpFault_ReachesTheErrorDisplay_NamingTheStepAndTheAsset_NeverTheKey(string fault, string step, string expected)
    {
        using var content = new PackedContent().Asset("Config/GlobalData.json", "[]");
        content.Pack();
        // Read before any fault is applied, so it keeps the valid key for making altered copies
        // and for searching the log.
        var key = KeyFile.Parse(File.ReadAllText(content.KeyFilePath), "key");
        var mount = content.OutputDirectory;
        switch (fault)
        {
            // No such folder is made, so there is no package to open there.
            case "no package": mount = Path.Combine(content.OutputDirectory, "elsewhere"); break;
            case "no key file": StartUpHarness.RepackWithKeyFile(content, null); break;
            // Only the key line is written; the vector line is missing.
            case "short key file": StartUpHarness.RepackWithKeyFile(content, key.Key + "\n"); break;
            // Swaps the first character for one that is sure to differ, keeping the length. The
            // key file stays well formed and the fault shows only when the configuration is
            // decrypted.
            case "other key": StartUpHarness.RepackWithKeyFile(content, (key.Key[0] == 'A' ? "B" : "A") + key.Key[1..] + "\n" + key.Vector + "\n"); break;
            case "damaged key bundle":
                var file = content.BundleFile("ase");
                var bytes = File.ReadAllBytes(file);
                // Flips one bit of the encrypted bundle. In CBC mode this garbles the first
                // 16-byte block and one bit of the second while later blocks, padding included,
                // decrypt normally, so it takes the checksum to notice.
                bytes[5] ^= 1;
                File.WriteAllBytes(file, bytes);
                break;
            case "no configuration": File.Delete(Path.Combine(content.OutputDirectory, "Resources", GameConfigManager.ReleaseConfigResource + ".txt")); break;
        }
        using var t = new TestEngine().Mount(mount);

        // These two faults replace the encrypted text held by the manager, so they are applied
        // during start-up, once its instance exists, and not to the files on disk.
        StartUpHarness.Run(t, parts =>
        {
            if (fault == "bad base64") GameConfigManager.Instance!.releaseConfig = "@@not base64@@";
            // Encrypted under the valid key, so decryption succeeds and the JSON parser is what
            // fails. The word in the text is searched for in the log below.
            if (fault == "bad json")
                GameConfigManager.Instance!.releaseConfig = Convert.ToBase64String(AesCbc.Encrypt("{ secret"u8.ToArray(), key.KeyBytes, key.VectorBytes));
        });

        var failure = StartUpSystem.Failure;
        Assert.NotNull(failure);
        Assert.False(StartUpSystem.isFinishLoading);
        Assert.Equal(step, failure.StepName);
        Assert.Contains(expected, failure.Describe());
        Assert.Contains(step, failure.Describe());
        // Entries of all levels are searched, not just errors.
        foreach (var entry in t.Log.Entries)
        {
            Assert.DoesNotContain(key.Key, entry.Message);
            Assert.DoesNotContain(key.Vector, entry.Message);
            Assert.DoesNotContain("secret", entry.Message);
        }
        Assert.Contains(t.Log.Messages(LogLevel.Error), m => m.Contains(step));
    }
}
