using System.Numerics;
using Blockbound.Engine.Core;

namespace Blockbound.Engine.Rendering;

/// <summary>
/// A region of a texture drawn as one picture: its pixel rectangle (origin top left), pivot
/// (0..1, origin bottom left), pixels per world unit, and optional 9-slice borders in pixels
/// (left, bottom, right, top) that keep their size when the picture is stretched.
/// </summary>
public sealed class Sprite : IAliveObject
{
    public Sprite(Texture texture, RectF rect, Vector2 pivot, float pixelsPerUnit = 100f, Vector4 border = default, string name = "")
    {
        Texture = texture;
        Rect = rect;
        Pivot = pivot;
        PixelsPerUnit = pixelsPerUnit > 0 ? pixelsPerUnit : 100f;
        Border = border;
        Name = name.Length > 0 ? name : texture.Name;
    }

    /// <summary>The whole texture, centred pivot.</summary>
    public static Sprite FromTexture(Texture texture, float pixelsPerUnit = 100f, Vector4 border = default) =>
        new(texture, new RectF(0, 0, texture.Width, texture.Height), new Vector2(0.5f, 0.5f), pixelsPerUnit, border, texture.Name);

    public string Name { get; set; }
    public Texture Texture { get; }
    public RectF Rect { get; }
    public Vector2 Pivot { get; }
    public float PixelsPerUnit { get; }

    /// <summary>9-slice borders in pixels: x left, y bottom, z right, w top.</summary>
    public Vector4 Border { get; }

    public bool HasBorder => Border != Vector4.Zero;

    public bool IsAlive => Texture.IsAlive;

    /// <summary>Size in world units.</summary>
    public Vector2 Size => new(Rect.Width / PixelsPerUnit, Rect.Height / PixelsPerUnit);

    /// <summary>Texture coordinates (0..1, v down) of the sprite's rectangle.</summary>
    public RectF UV => new(Rect.X / Texture.Width, Rect.Y / Texture.Height, Rect.Width / Texture.Width, Rect.Height / Texture.Height);

    public override string ToString() => $"Sprite {Name}";
}
