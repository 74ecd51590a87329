using System.Numerics;
using Blockbound.Engine.Rendering;

namespace Blockbound.Engine.Backend;

/// <summary>
/// What the engine draws with. Coordinates are screen pixels (origin top left). The headless
/// renderer draws nothing; the window backend draws through the GPU.
/// </summary>
public interface IRenderer
{
    /// <summary>Window size in pixels.</summary>
    Vector2 ScreenSize { get; }

    void BeginFrame(Color clear);

    void FillRect(RectF rect, Color color);

    /// <summary>Plain debug text in the backend's own font (start-up errors, the stand-in screen).</summary>
    void DrawDebugText(string text, Vector2 position, float size, Color color);

    void EndFrame();
}
