using Blockbound.Engine.Backend;
using Blockbound.Engine.Core;

namespace Blockbound.Engine.Rendering;

/// <summary>
/// RGBA8 pixels on the CPU, uploaded to whichever renderer draws them first. Once a renderer that keeps
/// its own copy (the window's GPU) has them, the CPU pixels are let go unless <see cref="KeepPixels"/>
/// is set (a glyph atlas that grows, a picture read back). Changing the pixels bumps
/// <see cref="Version"/>, and the next draw re-uploads. Headless the pixels always stay.
/// </summary>
public sealed class Texture : IAliveObject
{
    private byte[]? _pixels;
    private IRenderer? _uploadedTo;
    private int _handle;
    private int _uploadedVersion = -1;
    private bool _released;

    public Texture(int width, int height, byte[]? rgba = null, string name = "")
    {
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width), $"A texture needs a positive size, not {width}x{height}");
        Width = width;
        Height = height;
        _pixels = rgba ?? new byte[width * height * 4];
        if (_pixels.Length != width * height * 4) throw new ArgumentException($"{width}x{height} RGBA needs {width * height * 4} bytes, not {_pixels.Length}", nameof(rgba));
        Name = name;
    }

    // Pixels made on first use: a picture that is loaded but never drawn or read (headless) costs no memory.
    private Func<byte[]>? _decode;

    /// <summary>A texture whose pixels <paramref name="decode"/> makes when they are first wanted (drawn or read).</summary>
    public static Texture Deferred(int width, int height, Func<byte[]> decode, string name) => new(width, height, decode, name);

    private Texture(int width, int height, Func<byte[]> decode, string name)
    {
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width), $"A texture needs a positive size, not {width}x{height}");
        Width = width;
        Height = height;
        _decode = decode;
        Name = name;
    }

    private byte[]? CurrentPixels
    {
        get
        {
            if (_decode != null)
            {
                var made = _decode();
                _decode = null;
                if (made.Length != Width * Height * 4) throw new InvalidDataException($"The pixels of texture \"{Name}\" do not match its size {Width}x{Height}");
                _pixels = made;
            }
            return _pixels;
        }
    }

    public string Name { get; set; }
    public int Width { get; }
    public int Height { get; }

    /// <summary>Row-major RGBA8, top row first. Call <see cref="MarkChanged"/> after writing.</summary>
    public byte[] Pixels => CurrentPixels ?? throw new InvalidOperationException(
        $"The pixels of texture \"{Name}\" were let go after the upload; set KeepPixels before its first draw to read or change them");

    /// <summary>Keep the CPU pixels after the upload: set it for textures that are changed or read after drawing.</summary>
    public bool KeepPixels { get; set; }

    /// <summary>False once the pixels were let go after the upload.</summary>
    public bool HasPixels => _decode != null || _pixels != null;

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
        if (_decode != null) _ = CurrentPixels;
        if (_uploadedTo != renderer || _handle == 0)
        {
            // Pixels let go after an upload to another renderer cannot reach this one: it draws nothing.
            if (_pixels == null) return 0;
            _uploadedTo = renderer;
            _handle = renderer.CreateTexture(Width, Height, _pixels, Smooth);
            _uploadedVersion = Version;
        }
        else if (_uploadedVersion != Version && _pixels != null)
        {
            renderer.UpdateTexture(_handle, _pixels);
            _uploadedVersion = Version;
        }
        if (!KeepPixels && renderer.KeepsUploadedPixels) _pixels = null;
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
