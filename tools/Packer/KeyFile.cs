using System.Security.Cryptography;
using System.Text;
using Blockbound.Engine.Util;

namespace Blockbound.Packer;

/// <summary>
/// The machine's configuration key file: a key of 32 printable ASCII characters and a vector of 16,
/// one per line. Made on the first build and kept out of version control; an existing file is never
/// replaced, so a developer's key survives every build.
/// </summary>
public sealed record KeyFile(string Key, string Vector)
{
    public const int KeyLength = 32;
    public const int VectorLength = 16;

    public byte[] KeyBytes => Encoding.UTF8.GetBytes(Key);

    public byte[] VectorBytes => Encoding.UTF8.GetBytes(Vector);

    /// <summary>The file's text as it is packed.</summary>
    public string ToText() => Key + "\n" + Vector + "\n";

    /// <summary>Reads the key file at <paramref name="path"/>, making a new one when there is none.</summary>
    public static KeyFile LoadOrCreate(string path)
    {
        if (!File.Exists(path))
        {
            var made = new KeyFile(RandomPrintable(KeyLength), RandomPrintable(VectorLength));
            AtomicFile.WriteAllText(path, made.ToText());
            return made;
        }
        return Parse(File.ReadAllText(path), path);
    }

    /// <summary>Checks the two lines ("\r" ignored); the message names the file and the fault, never the content.</summary>
    public static KeyFile Parse(string text, string source)
    {
        var lines = text.Replace("\r", "").Split('\n');
        if (lines.Length < 2 || lines[0].Length == 0 || lines[1].Length == 0)
            throw new PackerException($"{source} is malformed: it needs the key on its first line and the vector on its second. Delete it to have a new one made.");
        var file = new KeyFile(lines[0], lines[1]);
        if (file.KeyBytes.Length is not (16 or 24 or 32))
            throw new PackerException($"{source} is malformed: the key is {file.KeyBytes.Length} bytes, AES needs 16, 24 or 32. Delete it to have a new one made.");
        if (file.VectorBytes.Length != VectorLength)
            throw new PackerException($"{source} is malformed: the vector is {file.VectorBytes.Length} bytes, AES needs 16. Delete it to have a new one made.");
        return file;
    }

    // Printable and without spaces, so no editor or line handling can change the key.
    private static string RandomPrintable(int length)
    {
        var chars = new char[length];
        for (int i = 0; i < length; i++) chars[i] = (char)RandomNumberGenerator.GetInt32(0x21, 0x7F);
        return new string(chars);
    }
}
