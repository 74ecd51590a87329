/*
 * Pins down how the package's AES key and vector are derived from the application id, then uses
 * them to open the built package independently of the game's loader. GenerateHash gives a hex
 * string, and GetByteArray returns its leading characters as bytes. A change to either would make
 * packages that are already built unreadable.
 */
using System.Security.Cryptography;
using System.Text;
using Blockbound.Engine.Resources.Packages;

namespace Blockbound.Game.Tests.Assets;

public class PackageKeyTests
{
    /// <summary>
    /// The hash has the same length for empty, short and non-ASCII input.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("abc")]
    [InlineData(GameInfo.ApplicationId)]
    [InlineData("名字")]
    public void GenerateHash_Is32LowercaseHexDigits(string input)
    {
        var hash = AesFileDecryption.GenerateHash(input);
        Assert.Matches("^[0-9a-f]{32}$", hash);
    }

    [Fact]
    public void TheKeyIsTheAsciiOfTheHashOfTheApplicationId_AndTheVectorItsFirst16Bytes()
    {
        // SHA-256("abc") starts ba7816bf8f01cfea414140de5dae2223.
        Assert.Equal("ba7816bf8f01cfea414140de5dae2223", AesFileDecryption.GenerateHash("abc"));
        // The hex digits themselves are the key bytes, one per character, so 32 digits give a
        // 32-byte key and are not decoded to 16 bytes.
        var key = AesFileDecryption.GetByteArray(32);
        var vector = AesFileDecryption.GetByteArray(16);
        Assert.Equal(Encoding.ASCII.GetBytes(AesFileDecryption.GenerateHash(GameInfo.ApplicationId)), key);
        Assert.Equal(16, vector.Length);
        Assert.Equal(key[..16], vector);
    }

    [Fact]
    public void TheBuiltPackage_IsEncryptedUnderTheDerivedKey_AndHoldsNothingInClear()
    {
        var folder = Path.Combine(AppContext.BaseDirectory, "content", "Packages", ResLoader.PackageName);
        var manifest = PackageManifest.Parse(File.ReadAllText(Path.Combine(folder, PackageManifest.FileName)), ResLoader.PackageName);
        // Also ensures that the loop below has at least one bundle to check.
        Assert.Contains(manifest.Bundles, b => b.Assets.Contains(GameConfigManager.KeyFileAddress));
        foreach (var bundle in manifest.Bundles)
        {
            var stored = File.ReadAllBytes(Path.Combine(folder, bundle.File));
            // Latin-1 maps each byte to one character, so binary data can be searched for an
            // address without decoding errors.
            Assert.DoesNotContain("Assets/", Encoding.Latin1.GetString(stored));
            using var aes = Aes.Create();
            aes.Key = AesFileDecryption.GetByteArray(32);
            var plain = aes.DecryptCbc(stored, AesFileDecryption.GetByteArray(16), PaddingMode.PKCS7);
            Assert.Equal("BBND", Encoding.ASCII.GetString(plain, 0, 4));
            // The manifest's checksum covers the decrypted bytes, not the stored ones, so it is
            // computed after decryption.
            Assert.Equal(bundle.Crc, Crc32.Compute(plain));
        }
    }
}
