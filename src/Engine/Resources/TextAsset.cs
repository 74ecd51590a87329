using System.Text;

namespace Blockbound.Engine.Resources;

/// <summary>A text or binary file loaded as an asset (tables, key files, JSON data).</summary>
public sealed class TextAsset
{
    public TextAsset(string name, byte[] bytes)
    {
        Name = name;
        Bytes = bytes;
    }

    public TextAsset(string name, string text) : this(name, new UTF8Encoding(false).GetBytes(text)) { }

    public string Name { get; }

    public byte[] Bytes { get; }

    /// <summary>The bytes as UTF-8 text, without a byte-order mark.</summary>
    public string Text
    {
        get
        {
            var s = Encoding.UTF8.GetString(Bytes);
            return s.Length > 0 && s[0] == '\uFEFF' ? s[1..] : s;
        }
    }
}
