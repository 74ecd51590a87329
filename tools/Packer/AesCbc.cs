using System.Security.Cryptography;

namespace Blockbound.Packer;

/// <summary>AES in CBC mode with PKCS7 padding: the cipher of both the bundles and the configuration.</summary>
public static class AesCbc
{
    public static byte[] Encrypt(byte[] plain, byte[] key, byte[] vector)
    {
        using var aes = Aes.Create();
        aes.Key = key;
        return aes.EncryptCbc(plain, vector, PaddingMode.PKCS7);
    }
}
