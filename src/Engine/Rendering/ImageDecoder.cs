using System.Numerics;
using System.Text.Json;
using StbImageSharp;

namespace Blockbound.Engine.Rendering;

/// <summary>
/// Reads PNG files into textures and sprites. A sprite may carry a side file "NAME.sprite.json"
/// with its pivot, pixels per unit and 9-slice borders, e.g.
/// <c>{"pivot":[0.5,0.5],"pixelsPerUnit":100,"border":[20,20,20,20]}</c> (left, bottom, right, top).
/// </summary>
public static class ImageDecoder
{
    public static Texture DecodePng(byte[] bytes, string name = "")
    {
        var image = ImageResult.FromMemory(bytes, ColorComponents.RedGreenBlueAlpha)
            ?? throw new InvalidDataException($"Not a readable image: {name}");
        return new Texture(image.Width, image.Height, image.Data, name);
    }

    public static Texture LoadTexture(string file) =>
        DecodePng(File.ReadAllBytes(file), Path.GetFileNameWithoutExtension(file));

    public static Sprite LoadSprite(string file)
    {
        var texture = LoadTexture(file);
        var pivot = new Vector2(0.5f, 0.5f);
        float ppu = 100f;
        var border = Vector4.Zero;
        var meta = Path.ChangeExtension(file, null) + ".sprite.json";
        if (File.Exists(meta))
        {
            using var doc = JsonDocument.Parse(File.ReadAllText(meta));
            var root = doc.RootElement;
            if (root.TryGetProperty("pivot", out var p) && p.GetArrayLength() == 2)
                pivot = new Vector2(p[0].GetSingle(), p[1].GetSingle());
            if (root.TryGetProperty("pixelsPerUnit", out var u)) ppu = u.GetSingle();
            if (root.TryGetProperty("border", out var b) && b.GetArrayLength() == 4)
                border = new Vector4(b[0].GetSingle(), b[1].GetSingle(), b[2].GetSingle(), b[3].GetSingle());
        }
        return new Sprite(texture, new RectF(0, 0, texture.Width, texture.Height), pivot, ppu, border, texture.Name);
    }

    /// <summary>Encodes a texture as PNG (screenshots and generated art in tools and tests).</summary>
    public static byte[] EncodePng(Texture texture) => PngWriter.Encode(texture.Width, texture.Height, texture.Pixels);
}
