using System.Numerics;
using Blockbound.Engine.Backend;
using Blockbound.Engine.Rendering;

namespace Blockbound.Bench;

/// <summary>
/// A renderer that draws nothing and counts what a batching GPU backend would do with the calls: a
/// draw call per run of one texture, a flush (and buffer upload) per scissor change, per switch of a
/// compiled shader or its values, per texture update, when the batch's draw calls or quads run out,
/// and at the end of the frame. Its limits are the window backend's batch: 256 draw calls, 8192 quads.
/// </summary>
public sealed class RecordingRenderer(Vector2 size) : IRenderer
{
    private const int DrawCallsPerBatch = 256;
    private const int QuadsPerBatch = 8192;

    private int _nextTexture;
    private int _texture = -1;
    private int _drawCalls, _quads;
    private Material? _shaderMaterial;
    private int _shaderVersion;

    public Vector2 ScreenSize => size;

    /// <summary>Counts of the last finished frame.</summary>
    public int Flushes { get; private set; }
    public int TextureRuns { get; private set; }
    public int ClipChanges { get; private set; }
    public int ShaderChanges { get; private set; }

    private int _flushes, _runs, _clips, _shaders;

    public void BeginFrame(Color clear)
    {
        _flushes = _runs = _clips = _shaders = 0;
        _texture = -1;
        _drawCalls = _quads = 0;
    }

    public void FillRect(RectF rect, Color color) => Quad(0, null);

    public void DrawDebugText(string text, Vector2 position, float size, Color color) { }

    public int CreateTexture(int width, int height, ReadOnlySpan<byte> rgba, bool smooth) => ++_nextTexture;

    public void UpdateTexture(int handle, ReadOnlySpan<byte> rgba) => Flush();

    public void UnloadTexture(int handle) { }

    public void DrawQuad(in Quad quad, int texture, Material? material) => Quad(texture, material);

    public void SetClip(RectF? rect)
    {
        _clips++;
        Flush();
    }

    public void EndFrame()
    {
        UseShader(null);
        Flush();
        Flushes = _flushes;
        TextureRuns = _runs;
        ClipChanges = _clips;
        ShaderChanges = _shaders;
    }

    private void Quad(int texture, Material? material)
    {
        UseShader(material is { Shader: not BuiltInMaterials.Additive } ? material : null);
        if (texture != _texture || _drawCalls == 0)
        {
            if (_drawCalls == DrawCallsPerBatch) Flush();
            _texture = texture;
            _drawCalls++;
            _runs++;
        }
        if (++_quads == QuadsPerBatch) Flush();
    }

    private void UseShader(Material? material)
    {
        if (ReferenceEquals(material, _shaderMaterial) && (material == null || material.Version == _shaderVersion)) return;
        _shaders++;
        Flush();
        _shaderMaterial = material;
        _shaderVersion = material?.Version ?? 0;
    }

    private void Flush()
    {
        if (_quads == 0) return;
        _flushes++;
        _quads = 0;
        _drawCalls = 0;
    }
}

/// <summary>A headless backend whose renderer records the frame's calls.</summary>
public sealed class RecordingBackend : IPlatformBackend
{
    private readonly HeadlessBackend _inner = new();

    public RecordingRenderer Recorder { get; } = new(new Vector2(540, 960));
    public bool HasWindow => false;
    public InputState Input => _inner.Input;
    public IRenderer Renderer => Recorder;
    public IAudioDevice Audio => _inner.Audio;
    public bool IsMinimized => false;
    public bool IsFocused => true;
    public bool CloseRequested => false;
    public void PollInput() => _inner.PollInput();
    public void Present() { }
    public double Now() => _inner.Now();
    public void Sleep(double seconds) { }
    public bool RequestScreenshot(string path) => false;
    public void Dispose() => _inner.Dispose();
}
