using Blockbound.Engine.Backend;
using Blockbound.Engine.Core;

namespace Blockbound.Engine.Rendering;

/// <summary>
/// RGBA8 pixels kept on the CPU and uploaded to whichever renderer draws them first. Changing the
/// pixels (a glyph atlas that grows) bumps <see cref="Version"/>, and the next draw re-uploads.
/// Headless nothing is ever uploaded.
/// </summary>
public sealed class Texture : IAliveObject
{
    private IRenderer? _uploadedTo;
    private int _handle;
    private int _uploadedVersion = -1;
    private bool _released;

    public Texture(int width, int height, byte[]? rgba = null, string name = "")
    {
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width), $"A texture needs a positive size, not {width}x{height}");
        Width = width;
        Height = height;
        Pixels = rgba ?? new byte[width * height * 4];
        if (Pixels.Length != width * height * 4) throw new ArgumentException($"{width}x{height} RGBA needs {width * height * 4} bytes, not {Pixels.Length}", nameof(rgba));
        Name = name;
    }

    public string Name { get; set; }
    public int Width { get; }
    public int Height { get; }

    /// <summary>Row-major RGBA8, top row first. Call <see cref="MarkChanged"/> after writing.</summary>
    public byte[] Pixels { get; }

    /// <summary>Bilinear filtering (the default) or nearest pixel.</summary>
    public bool Smooth { get; set; } = true;

    public int Version { get; private set; }

    public bool IsAlive => !_released;

    public void MarkChanged() => Version++;

    /// <summary>The colour of one pixel (x from the left, y from the top).</summary>
    public Color GetPixel(int x, int y)
    {
        int i = (y * Width + x) * 4;
        return Color.FromBytes(Pixels[i], Pixels[i + 1], Pixels[i + 2], Pixels[i + 3]);
    }

    /// <summary>The renderer's handle for this texture, uploading or refreshing it first when needed.</summary>
    public int Bind(IRenderer renderer)
    {
        if (_released) return 0;
        if (_uploadedTo != renderer || _handle == 0)
        {
            _uploadedTo = renderer;
            _handle = renderer.CreateTexture(Width, Height, Pixels, Smooth);
            _uploadedVersion = Version;
        }
        else if (_uploadedVersion != Version)
        {
            renderer.UpdateTexture(_handle, Pixels);
            _uploadedVersion = Version;
        }
        return _handle;
    }

    /// <summary>Frees the GPU copy; the texture draws as nothing afterwards.</summary>
    public void Release()
    {
        if (_released) return;
        _released = true;
        if (_uploadedTo != null && _handle != 0) _uploadedTo.UnloadTexture(_handle);
        _handle = 0;
        _uploadedTo = null;
    }

    public override string ToString() => $"Texture {Name} {Width}x{Height}";
}
