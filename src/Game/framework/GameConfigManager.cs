using System.Collections;
using System.Security.Cryptography;
using System.Text.Json;
using Blockbound.Engine.Resources;
using Blockbound.Engine.Resources.Packages;
using Blockbound.Shared;

namespace Blockbound.Game.Framework;

/// <summary>
/// The start-up step that reads the key file from the asset package and decrypts the built-in app
/// configuration into <see cref="GameConfig"/>. Every failure stops start-up with a message naming
/// the asset at fault, never the key, the vector or the configuration's content.
/// </summary>
public sealed class GameConfigManager : SceneService<GameConfigManager>, IInitializable
{
    public const string KeyFileAddress = BuildConstants.KeyFileAddress;

    /// <summary>Where the build puts the encrypted configuration among the built-in resources.</summary>
    public const string ReleaseConfigResource = BuildConstants.ReleaseConfigPath;

    private static readonly JsonSerializerOptions Json = new() { IncludeFields = true };

    /// <summary>The encrypted configuration: Base64 text, set when the scene is built.</summary>
    public string releaseConfig = "";

    /// <summary>A second encrypted configuration; nothing reads it.</summary>
    public string testConfig = "";

    private GameConfig? gameConfig;

    public AssetPackage? package;

    public string packageName = "";

    public GameConfig GameConfig => gameConfig ?? throw new InvalidOperationException("The app configuration is read by the start-up step of GameConfigManager, which has not finished");

    public bool HasGameConfig => gameConfig != null;

    public IEnumerator InitializeAsync()
    {
        yield return null;
        package = ResLoader.Instance?.package;
        if (package == null)
            throw new InvalidOperationException($"the asset package is not open (ResLoader's step must run first), so the key file \"{KeyFileAddress}\" cannot be read");

        var handle = package.LoadAsync<TextAsset>(KeyFileAddress);
        yield return handle;
        string? keyError;
        if (handle.Status == PackageStatus.Succeeded && handle.Asset is TextAsset keyFile)
        {
            keyError = ApplyKeyFile(keyFile.Text);
            if (keyError == null) GameLog.Info("密钥文件加载完成: " + KeyFileAddress);
        }
        else
        {
            GameLog.Error("加载失败：" + handle.Error);
            keyError = $"the key file \"{KeyFileAddress}\" could not be loaded: {handle.Error}";
        }
        handle.Release();
        if (keyError != null) throw new InvalidOperationException(keyError);

        gameConfig = DecryptConfig(releaseConfig);
        packageName = gameConfig.package_name;
    }

    /// <summary>
    /// Takes the key from line 0 and the vector from line 1 ("\r" ignored) into <see cref="AESHelper"/>;
    /// returns what is wrong with the file, or null. The message gives sizes, never content.
    /// </summary>
    public static string? ApplyKeyFile(string text)
    {
        var lines = text.Replace("\r", "").Split('\n');
        if (lines.Length < 2 || lines[0].Length == 0 || lines[1].Length == 0)
            return $"the key file \"{KeyFileAddress}\" is malformed: it needs a key line and a vector line";
        int keyBytes = System.Text.Encoding.UTF8.GetByteCount(lines[0]), vectorBytes = System.Text.Encoding.UTF8.GetByteCount(lines[1]);
        if (keyBytes is not (16 or 24 or 32))
            return $"the key file \"{KeyFileAddress}\" is malformed: its key is {keyBytes} bytes, AES needs 16, 24 or 32";
        if (vectorBytes != 16)
            return $"the key file \"{KeyFileAddress}\" is malformed: its vector is {vectorBytes} bytes, AES needs 16";
        AESHelper.aesKey = lines[0];
        AESHelper.aesIV = lines[1];
        return null;
    }

    /// <summary>Decrypts and parses the configuration; each kind of fault has its own message.</summary>
    public static GameConfig DecryptConfig(string cipherText)
    {
        if (string.IsNullOrWhiteSpace(cipherText))
            throw new InvalidOperationException($"the encrypted configuration is empty (the build writes it to the built-in resource \"{ReleaseConfigResource}\")");
        string json;
        try
        {
            json = AESHelper.Decrypt(cipherText.Trim());
        }
        catch (FormatException)
        {
            throw new InvalidOperationException("the encrypted configuration is not valid Base64");
        }
        catch (CryptographicException)
        {
            throw new InvalidOperationException($"the encrypted configuration cannot be decrypted with the key of \"{KeyFileAddress}\" (they come from different builds)");
        }
        GameConfig? config;
        try
        {
            config = JsonSerializer.Deserialize<GameConfig>(json, Json);
        }
        catch (JsonException ex)
        {
            // The position only: the exception's own text may quote the configuration.
            throw new InvalidOperationException($"the decrypted configuration is not valid JSON (line {ex.LineNumber + 1}, position {ex.BytePositionInLine + 1})");
        }
        return config ?? throw new InvalidOperationException("the decrypted configuration is empty");
    }
}
