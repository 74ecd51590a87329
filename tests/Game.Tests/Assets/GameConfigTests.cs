/*
 * Covers the path from key file text to a usable configuration: ApplyKeyFile fills AESHelper's
 * static key and vector, and DecryptConfig then uses them to decrypt and parse the text. The key
 * must therefore be applied before decrypting. Good input is made by the real ConfigEncryptor,
 * faulty input by encrypting raw text directly. The last two tests check the manager as a
 * component: its dependence on the loader and its single instance.
 */
using Blockbound.Packer;

namespace Blockbound.Game.Tests.Assets;

public class GameConfigTests
{
    /// <summary>
    /// 32 ASCII characters for the key and 16 for the vector, one byte each: the sizes of an
    /// AES-256 key and an AES block.
    /// </summary>
    private static readonly KeyFile Key = new("0123456789abcdef0123456789ABCDEF", "fedcba9876543210");

    /// <summary>
    /// Packs nothing; the folder only gives the encryptor a file to read and is deleted on return.
    /// It is made without the default configuration because this method writes its own.
    /// </summary>
    private static string Encrypt(string json)
    {
        using var dir = new PackedContent(withConfig: false);
        dir.Write("GameConfig.json", json);
        return ConfigEncryptor.Encrypt(Path.Combine(dir.ContentDirectory, "GameConfig.json"), Key);
    }

    // The packer refuses bad JSON, so faulty texts are encrypted here directly.
    private static string EncryptRaw(string text) =>
        Convert.ToBase64String(AesCbc.Encrypt(System.Text.Encoding.UTF8.GetBytes(text), Key.KeyBytes, Key.VectorBytes));

    /// <summary>
    /// With \"\\r\\n\" the carriage return must not count as part of a line, or the key would be 33
    /// bytes long.
    /// </summary>
    [Theory]
    [InlineData("\n")]
    [InlineData("\r\n")]
    public void TheConfigurationRoundTrips_WhateverTheKeyFilesLineEnds(string lineEnd)
    {
        using var t = new TestEngine();
        var cipher = Encrypt(PackedContent.PlaceholderConfig);

        // A null result means the key file was accepted; otherwise the result is the error text.
        Assert.Null(GameConfigManager.ApplyKeyFile(Key.Key + lineEnd + Key.Vector + lineEnd));
        Assert.Equal((Key.Key, Key.Vector), (AESHelper.aesKey, AESHelper.aesIV));
        var config = GameConfigManager.DecryptConfig(cipher);

        Assert.Equal("com.example.test", config.package_name);
        Assert.Equal("sdk-key-value", config.libs.ads.sdk_key);
        Assert.Equal("app-1", config.libs.analytics.app_id);
        Assert.Equal("https://a.example", config.libs.analytics.server_url);
        Assert.Equal("dev-key-value", config.libs.attribution.dev_key);
        // The placeholder configuration doesn't contain this field, so a missing value must read
        // as an empty string, not null.
        Assert.Equal("", config.libs.ads.rewarded_ad_unit_id);
    }

    /// <summary>
    /// The rows are an empty text, a key alone, a key followed by a blank line, a key of 20
    /// characters and a vector of 8. A blank second line counts as a missing vector.
    /// </summary>
    [Theory]
    [InlineData("", "needs a key line and a vector line")]
    [InlineData("0123456789abcdef0123456789ABCDEF", "needs a key line and a vector line")]
    [InlineData("0123456789abcdef0123456789ABCDEF\n\n", "needs a key line and a vector line")]
    [InlineData("0123456789abcdef0123\nfedcba9876543210", "its key is 20 bytes")]
    [InlineData("0123456789abcdef0123456789ABCDEF\nfedcba98", "its vector is 8 bytes")]
    public void AMalformedKeyFile_IsReportedWithoutItsContent(string text, string expected)
    {
        using var t = new TestEngine();
        var error = GameConfigManager.ApplyKeyFile(text);
        Assert.NotNull(error);
        Assert.Contains(expected, error);
        Assert.Contains(GameConfigManager.KeyFileAddress, error);
        // The sample keys all start with these digits, so an error quoting the key would be
        // caught.
        Assert.DoesNotContain("0123456789", error);
        // The key is static state, so a rejected file must not leave a partly accepted one behind.
        Assert.Equal("", AESHelper.aesKey);
    }

    /// <summary>
    /// Each row stops at a different stage. 31 bytes is not a multiple of the 16-byte block, so it
    /// can't be decrypted. The text \"null\" decrypts and is valid JSON but yields no object, hence
    /// \"is empty\".
    /// </summary>
    public static TheoryData<string, string> BadConfigurations => new()
    {
        { "", "is empty" },
        { "not base64 at all!", "not valid Base64" },
        { Convert.ToBase64String(new byte[31]), "cannot be decrypted" },
        { EncryptRaw("{ \"package_name\": \"x\", oops }"), "not valid JSON (line 1" },
        { EncryptRaw("null"), "is empty" },
    };

    [Theory]
    [MemberData(nameof(BadConfigurations))]
    public void ABadConfiguration_FailsWithItsOwnReason(string cipher, string expected)
    {
        using var t = new TestEngine();
        GameConfigManager.ApplyKeyFile(Key.ToText());
        var ex = Assert.Throws<InvalidOperationException>(() => GameConfigManager.DecryptConfig(cipher));
        Assert.Contains(expected, ex.Message);
        Assert.DoesNotContain(Key.Key, ex.Message);
        // The broken JSON contains this word; the message may give the position of the fault but
        // not quote the text.
        Assert.DoesNotContain("oops", ex.Message);
    }

    [Fact]
    public void AConfigurationMadeUnderAnotherKey_IsRefused()
    {
        using var t = new TestEngine();
        var cipher = Encrypt(PackedContent.PlaceholderConfig);
        GameConfigManager.ApplyKeyFile("ZZZZZZZZZZZZZZZZZZZZZZZZZZZZZZZZ\nfedcba9876543210");
        var ex = Assert.Throws<InvalidOperationException>(() => GameConfigManager.DecryptConfig(cipher));
        // Under a wrong key the padding usually fails to verify, but by chance, roughly once in
        // 256 keys, it looks valid. The garbled text then fails as JSON instead, so either message
        // is accepted.
        Assert.True(ex.Message.Contains("cannot be decrypted") || ex.Message.Contains("not valid JSON"), ex.Message);
    }

    [Fact]
    public void WithoutTheLoadersStep_TheStepStopsAndSaysResLoaderMustRunFirst()
    {
        using var t = new TestEngine();
        var manager = new Node("Services").AddComponent<GameConfigManager>();
        // The step runs as a task that advances with the engine's frames, so its error is read
        // from the task after a few frames and not caught here.
        var task = manager.StartTask(manager.InitializeAsync());
        t.Frames(3);
        Assert.True(task.IsFinished);
        Assert.Contains("ResLoader", task.Error!.Message);
        Assert.Contains(GameConfigManager.KeyFileAddress, task.Error.Message);
        Assert.False(manager.HasGameConfig);
    }

    [Fact]
    public void ASecondManagerRemovesItself_AndLeavesTheFirstInCharge()
    {
        using var t = new TestEngine();
        var first = new Node("A").AddComponent<GameConfigManager>();
        var second = new Node("B").AddComponent<GameConfigManager>();
        // The second manager's removal is checked only after a frame has run.
        t.Frames(1);
        Assert.Same(first, GameConfigManager.Instance);
        Assert.False(second.IsAlive);
        Assert.True(first.IsAlive);
    }
}
