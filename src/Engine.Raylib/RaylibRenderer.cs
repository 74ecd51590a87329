using System.Numerics;
using Blockbound.Engine.Backend;
using Blockbound.Engine.Rendering;
using Raylib_cs;
using EColor = Blockbound.Engine.Rendering.Color;
using RectF = Blockbound.Engine.Rendering.RectF;
using Material = Blockbound.Engine.Rendering.Material;

namespace Blockbound.Engine.RaylibBackend;

/// <summary>
/// Draws through raylib into the window's back buffer, in premultiplied alpha: textures are
/// premultiplied as they upload and vertex colours as they are drawn, so one blend state serves both
/// ordinary quads and additive ones (glows: their vertex alpha is 0, so they add light and cover
/// nothing), and no quad ever switches the GPU's blend mode in the middle of a frame.
/// </summary>
internal sealed unsafe class RaylibRenderer : IRenderer
{
    private readonly Dictionary<int, Texture2D> _textures = new();
    private readonly Dictionary<string, Shader?> _shaders = new(StringComparer.Ordinal);
    private readonly Dictionary<(uint Shader, string Name), int> _locations = new();
    private string? _screenshotPath;
    private Material? _material;
    private int _materialVersion;
    private int _materialTexture;
    private bool _shaderActive;
    private byte[] _upload = Array.Empty<byte>();
    private bool _blendSet;
    private (int X, int Y, int W, int H)? _scissor;

    public bool LastScreenshotOk { get; private set; }

    public Vector2 ScreenSize => new(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());

    public bool KeepsUploadedPixels => true;

    public void RequestScreenshot(string path) => _screenshotPath = path;

    public void BeginFrame(EColor clear)
    {
        Raylib.BeginDrawing();
        if (_scissor != null)
        {
            Raylib.EndScissorMode();
            _scissor = null;
        }
        Rlgl.DisableBackfaceCulling(); // mirrored UI (scale -1) must still draw
        if (!_blendSet)
        {
            // raylib remembers the last blend mode across windows of one process and skips a "change" to it,
            // while a new window starts with its default: pass through that default to really set ours.
            Rlgl.SetBlendMode(BlendMode.Alpha);
            _blendSet = true;
        }
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        Raylib.ClearBackground(ToRaylib(clear));
    }

    public void FillRect(RectF rect, EColor color)
    {
        UseMaterial(null, 0);
        Raylib.DrawRectangleRec(new Rectangle(rect.X, rect.Y, rect.Width, rect.Height), Premultiplied(color));
    }

    public void DrawDebugText(string text, Vector2 position, float size, EColor color)
    {
        UseMaterial(null, 0);
        // raylib's own font texture is not premultiplied.
        Rlgl.SetBlendMode(BlendMode.Alpha);
        Raylib.DrawText(text, (int)position.X, (int)position.Y, Math.Max(1, (int)size), ToRaylib(color));
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
    }

    public int CreateTexture(int width, int height, ReadOnlySpan<byte> rgba, bool smooth)
    {
        uint id;
        fixed (byte* p = Premultiply(rgba)) id = Rlgl.LoadTexture(p, width, height, PixelFormat.UncompressedR8G8B8A8, 1);
        if (id == 0) throw new InvalidOperationException($"The GPU refused a {width}x{height} texture");
        var tex = new Texture2D { Id = id, Width = width, Height = height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
        Raylib.SetTextureFilter(tex, smooth ? TextureFilter.Bilinear : TextureFilter.Point);
        Raylib.SetTextureWrap(tex, TextureWrap.Clamp);
        _textures[(int)id] = tex;
        return (int)id;
    }

    public void UpdateTexture(int handle, ReadOnlySpan<byte> rgba)
    {
        if (!_textures.TryGetValue(handle, out var tex)) return;
        Rlgl.DrawRenderBatchActive(); // quads already queued still use the old pixels
        fixed (byte* p = Premultiply(rgba)) Rlgl.UpdateTexture(tex.Id, 0, 0, tex.Width, tex.Height, tex.Format, p);
    }

    /// <summary>The pixels with each colour multiplied by its alpha, in a buffer reused between uploads.</summary>
    private ReadOnlySpan<byte> Premultiply(ReadOnlySpan<byte> rgba)
    {
        if (_upload.Length < rgba.Length) _upload = new byte[rgba.Length];
        var dst = _upload.AsSpan(0, rgba.Length);
        for (int i = 0; i + 3 < rgba.Length; i += 4)
        {
            int a = rgba[i + 3];
            dst[i] = (byte)((rgba[i] * a + 127) / 255);
            dst[i + 1] = (byte)((rgba[i + 1] * a + 127) / 255);
            dst[i + 2] = (byte)((rgba[i + 2] * a + 127) / 255);
            dst[i + 3] = (byte)a;
        }
        return dst;
    }

    public void UnloadTexture(int handle)
    {
        if (!_textures.Remove(handle, out var tex)) return;
        Rlgl.UnloadTexture(tex.Id);
    }

    public void DrawQuad(in Quad quad, int texture, Material? material)
    {
        UseMaterial(material, texture);
        // An additive quad keeps its light but covers nothing: alpha 0 after premultiplying.
        float cover = material != null && material.Shader == BuiltInMaterials.Additive ? 0 : 1;
        Rlgl.SetTexture(texture == 0 ? Rlgl.GetTextureIdDefault() : (uint)texture);
        Rlgl.Begin(DrawMode.Quads);
        Vertex(quad.V0, cover);
        Vertex(quad.V1, cover);
        Vertex(quad.V2, cover);
        Vertex(quad.V3, cover);
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    private static void Vertex(in QuadVertex v, float cover)
    {
        var c = v.Color;
        float a = Math.Clamp(c.A, 0, 1);
        Rlgl.Color4ub(Byte(c.R * a), Byte(c.G * a), Byte(c.B * a), Byte(a * cover));
        Rlgl.TexCoord2f(v.UV.X, v.UV.Y);
        Rlgl.Vertex2f(v.Position.X, v.Position.Y);
    }

    /// <summary>Changes the scissor only when the pixel rectangle really changes: every change flushes raylib's batch.</summary>
    public void SetClip(RectF? rect)
    {
        if (rect is { } r)
        {
            int x = (int)MathF.Floor(r.X), y = (int)MathF.Floor(r.Y);
            int w = Math.Max(0, (int)MathF.Ceiling(r.XMax) - x), h = Math.Max(0, (int)MathF.Ceiling(r.YMax) - y);
            var scissor = (x, y, w, h);
            if (_scissor == scissor) return;
            _scissor = scissor;
            Raylib.BeginScissorMode(x, y, w, h);
        }
        else if (_scissor != null)
        {
            _scissor = null;
            Raylib.EndScissorMode();
        }
    }

    /// <summary>Switches shader and uploads the material's values when they differ from what is bound.</summary>
    private void UseMaterial(Material? material, int texture)
    {
        var shader = material == null ? null : ShaderFor(material.Shader);
        if (shader == null)
        {
            if (_shaderActive)
            {
                Raylib.EndShaderMode();
                _shaderActive = false;
            }
            _material = null;
            return;
        }
        if (_shaderActive && ReferenceEquals(_material, material) && _materialVersion == material!.Version && _materialTexture == texture) return;
        Rlgl.DrawRenderBatchActive();
        var s = shader.Value;
        if (!_shaderActive) Raylib.BeginShaderMode(s);
        else if (_material == null || ShaderFor(_material.Shader)?.Id != s.Id)
        {
            Raylib.EndShaderMode();
            Raylib.BeginShaderMode(s);
        }
        _shaderActive = true;
        for (var f = material!.EnumerateFloats(); f.MoveNext();) SetUniform(s, f.Current.Key, f.Current.Value);
        for (var c = material.EnumerateColors(); c.MoveNext();)
            SetUniform(s, c.Current.Key, new Vector4(c.Current.Value.R, c.Current.Value.G, c.Current.Value.B, c.Current.Value.A));
        for (var v = material.EnumerateVectors(); v.MoveNext();) SetUniform(s, v.Current.Key, v.Current.Value);
        if (texture != 0 && _textures.TryGetValue(texture, out var tex))
            SetUniform(s, "_TexelSize", new Vector2(1f / tex.Width, 1f / tex.Height));
        _material = material;
        _materialVersion = material.Version;
        _materialTexture = texture;
    }

    private void SetUniform<T>(Shader s, string name, T value) where T : unmanaged
    {
        if (!_locations.TryGetValue((s.Id, name), out var loc))
        {
            loc = Raylib.GetShaderLocation(s, name);
            _locations[(s.Id, name)] = loc;
        }
        if (loc < 0) return;
        var type = value switch
        {
            float => ShaderUniformDataType.Float,
            Vector2 => ShaderUniformDataType.Vec2,
            _ => ShaderUniformDataType.Vec4,
        };
        Raylib.SetShaderValue(s, loc, value, type);
    }

    private Shader? ShaderFor(string name)
    {
        if (_shaders.TryGetValue(name, out var cached)) return cached;
        Shader? result = null;
        var fragment = UIShaders.For(name);
        if (fragment != null)
        {
            var shader = Raylib.LoadShaderFromMemory(null!, fragment);
            if (shader.Id != 0 && shader.Id != Rlgl.GetShaderIdDefault()) result = shader;
        }
        _shaders[name] = result;
        return result;
    }

    public void EndFrame()
    {
        UseMaterial(null, 0);
        if (_screenshotPath != null)
        {
            // The back buffer is only defined before the swap, so capture here.
            Rlgl.DrawRenderBatchActive(); // flush batched draws before reading pixels
            var image = Raylib.LoadImageFromScreen();
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(_screenshotPath))!);
            LastScreenshotOk = Raylib.ExportImage(image, _screenshotPath);
            Raylib.UnloadImage(image);
            _screenshotPath = null;
        }
        Raylib.EndDrawing();
    }

    internal static Raylib_cs.Color ToRaylib(EColor c) => new(c.R8, c.G8, c.B8, c.A8);

    private static Raylib_cs.Color Premultiplied(EColor c)
    {
        float a = Math.Clamp(c.A, 0, 1);
        return new Raylib_cs.Color(Byte(c.R * a), Byte(c.G * a), Byte(c.B * a), Byte(a));
    }

    private static byte Byte(float v) => (byte)Math.Clamp((int)(v * 255f + 0.5f), 0, 255);
}
