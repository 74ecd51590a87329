using System.Security.Cryptography;
using System.Text;

namespace Blockbound.Game.Framework;

/// <summary>
/// The app configuration's cipher: AES-CBC with PKCS7 under the key and vector of the key file. The
/// two are kept in memory only and never logged.
/// </summary>
public static class AESHelper
{
    private sealed class State
    {
        public string aesKey = "";
        public string aesIV = "";
    }

    public static string aesKey
    {
        get => GameStatics.Get<State>().aesKey;
        set => GameStatics.Get<State>().aesKey = value;
    }

    public static string aesIV
    {
        get => GameStatics.Get<State>().aesIV;
        set => GameStatics.Get<State>().aesIV = value;
    }

    /// <summary>Base64 text to plain text; throws on bad Base64, a wrong key or vector, or bad padding.</summary>
    public static string Decrypt(string cipherText)
    {
        var cipher = Convert.FromBase64String(cipherText);
        using var aes = Aes.Create();
        aes.Key = Encoding.UTF8.GetBytes(aesKey);
        var plain = aes.DecryptCbc(cipher, Encoding.UTF8.GetBytes(aesIV), PaddingMode.PKCS7);
        var text = Encoding.UTF8.GetString(plain);
        return text.Length > 0 && text[0] == '\uFEFF' ? text[1..] : text;
    }
}
