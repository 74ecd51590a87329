using System.Numerics;
using StbImageSharp;

namespace Blockbound.Engine.Rendering;

/// <summary>
/// Reads PNG files into textures and sprites; a sprite's settings come from its companion file
/// (see <see cref="Resources.SpriteMeta"/>).
/// </summary>
public static class ImageDecoder
{
    public static Texture DecodePng(byte[] bytes, string name = "")
    {
        if (PngFastDecoder.TryDecode(bytes, out int width, out int height) is { } pixels)
            return new Texture(width, height, pixels, name);
        var image = ImageResult.FromMemory(bytes, ColorComponents.RedGreenBlueAlpha)
            ?? throw new InvalidDataException($"Not a readable image: {name}");
        return new Texture(image.Width, image.Height, image.Data, name);
    }

    /// <summary>
    /// As <see cref="DecodePng"/>, the file read through now and its pixels made when first wanted
    /// (drawn or read); for bytes nobody changes afterwards, as loaders have.
    /// </summary>
    public static Texture DecodePngDeferred(byte[] bytes, string name = "")
    {
        if (!PngFastDecoder.CanDecode(bytes, out int width, out int height)) return DecodePng(bytes, name);
        return Texture.Deferred(width, height, () => PngFastDecoder.TryDecode(bytes, out _, out _) ?? DecodePng(bytes, name).Pixels, name);
    }

    public static Texture LoadTexture(string file) =>
        DecodePng(File.ReadAllBytes(file), Path.GetFileNameWithoutExtension(file));

    /// <summary>A whole-image sprite with the pivot, pixels per unit and borders of its companion settings file.</summary>
    public static Sprite LoadSprite(Resources.AssetData data)
    {
        var texture = DecodePngDeferred(data.Bytes, data.Name);
        var meta = Resources.SpriteMeta.For(data);
        return new Sprite(texture, new RectF(0, 0, texture.Width, texture.Height), meta.Pivot, meta.PixelsPerUnit, meta.Border, texture.Name);
    }

    /// <summary>Encodes a texture as PNG (screenshots and generated art in tools and tests).</summary>
    public static byte[] EncodePng(Texture texture) => PngWriter.Encode(texture.Width, texture.Height, texture.Pixels);
}
