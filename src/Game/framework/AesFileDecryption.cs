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

    // One pass over the whole file: a stream decrypting in small blocks into a growing buffer cost
    // several times as much for the megabyte bundles the first fight opens.
    private static byte[] DecryptFile(string path)
    {
        using var aes = Aes.Create();
        aes.Key = GetByteArray(32);
        return aes.DecryptCbc(File.ReadAllBytes(path), GetByteArray(16), PaddingMode.PKCS7);
    }

    /// <summary>The first <paramref name="keyBytes"/> UTF-8 bytes of the hash of the application identifier.</summary>
    public static byte[] GetByteArray(int keyBytes) => PackageKey.GetByteArray(keyBytes);

    /// <summary>The SHA-256 of the text as lowercase hexadecimal, cut to 32 characters.</summary>
    public static string GenerateHash(string input) => PackageKey.GenerateHash(input);
}
