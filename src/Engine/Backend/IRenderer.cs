using System.Numerics;
using Blockbound.Engine.Rendering;

namespace Blockbound.Engine.Backend;

/// <summary>
/// What the engine draws with. Coordinates are screen pixels (origin top left). The headless
/// renderer draws and records nothing; the window backend draws through the GPU. The frame's
/// <see cref="DrawList"/> is replayed onto it in sorted order.
/// </summary>
public interface IRenderer
{
    /// <summary>Window size in pixels.</summary>
    Vector2 ScreenSize { get; }

    void BeginFrame(Color clear);

    void FillRect(RectF rect, Color color);

    /// <summary>Plain debug text in the backend's own font (start-up errors).</summary>
    void DrawDebugText(string text, Vector2 position, float size, Color color);

    /// <summary>Uploads RGBA8 pixels (top row first); the handle is never 0.</summary>
    int CreateTexture(int width, int height, ReadOnlySpan<byte> rgba, bool smooth);

    /// <summary>Replaces all pixels of a texture made by <see cref="CreateTexture"/>.</summary>
    void UpdateTexture(int handle, ReadOnlySpan<byte> rgba);

    void UnloadTexture(int handle);

    /// <summary>One textured quad (texture 0: plain colour), optionally through a material's shader.</summary>
    void DrawQuad(in Quad quad, int texture, Material? material);

    /// <summary>Clips later drawing to a screen rectangle; null draws everywhere.</summary>
    void SetClip(RectF? rect);

    void EndFrame();

    /// <summary>Whether the renderer keeps its own copy of uploaded pixels (a GPU), so textures may let theirs go.</summary>
    bool KeepsUploadedPixels => false;
}
