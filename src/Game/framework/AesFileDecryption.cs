using System.Security.Cryptography;
using Blockbound.Engine.Resources.Packages;
using Blockbound.Shared;

namespace Blockbound.Game.Framework;

/// <summary>
/// The asset package's bundle decryption: AES-256-CBC (PKCS7) under a key and vector derived at run
/// time from the application identifier, then the engine's bundle load with the manifest's CRC.
/// </summary>
public sealed class AesFileDecryption : IBundleDecryption
{
    public Bundle LoadAssetBundle(BundleFileInfo fileInfo, out Stream? managedStream)
    {
        managedStream = null;
        return Bundle.FromBytes(DecryptFile(fileInfo.FilePath), fileInfo.Crc);
    }

    public BundleRequest LoadAssetBundleAsync(BundleFileInfo fileInfo, out Stream? managedStream)
    {
        managedStream = null;
        return Bundle.FromBytesAsync(DecryptFile(fileInfo.FilePath), fileInfo.Crc);
    }

    private static byte[] DecryptFile(string path)
    {
        using var aes = Aes.Create();
        aes.Mode = CipherMode.CBC;
        aes.Padding = PaddingMode.PKCS7;
        aes.Key = GetByteArray(32);
        aes.IV = GetByteArray(16);
        using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read);
        using var decryptor = aes.CreateDecryptor();
        using var crypto = new CryptoStream(file, decryptor, CryptoStreamMode.Read);
        using var plain = new MemoryStream();
        crypto.CopyTo(plain);
        return plain.ToArray();
    }

    /// <summary>The first <paramref name="keyBytes"/> UTF-8 bytes of the hash of the application identifier.</summary>
    public static byte[] GetByteArray(int keyBytes) => PackageKey.GetByteArray(keyBytes);

    /// <summary>The SHA-256 of the text as lowercase hexadecimal, cut to 32 characters.</summary>
    public static string GenerateHash(string input) => PackageKey.GenerateHash(input);
}
