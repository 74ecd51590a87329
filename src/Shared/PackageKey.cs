using System.Security.Cryptography;
using System.Text;

namespace Blockbound.Shared;

/// <summary>
/// The bundle cipher's key and vector, derived from the application identifier: the ASCII codes of
/// the first 32 lowercase hexadecimal digits of its SHA-256 digest; the vector is the first 16 of them.
/// </summary>
internal static class PackageKey
{
    /// <summary>SHA-256 of the UTF-8 text as lowercase hexadecimal, cut to its first 32 digits.</summary>
    public static string GenerateHash(string input)
    {
        var digest = SHA256.HashData(Encoding.UTF8.GetBytes(input));
        return Convert.ToHexStringLower(digest)[..32];
    }

    /// <summary>The first <paramref name="keyBytes"/> bytes of the derived key (32 for the key, 16 for the vector).</summary>
    public static byte[] GetByteArray(int keyBytes) => GetByteArray(BuildConstants.ApplicationId, keyBytes);

    public static byte[] GetByteArray(string applicationId, int keyBytes)
    {
        var bytes = Encoding.UTF8.GetBytes(GenerateHash(applicationId));
        return bytes.Length == keyBytes ? bytes : bytes.AsSpan(0, Math.Min(keyBytes, bytes.Length)).ToArray();
    }
}
