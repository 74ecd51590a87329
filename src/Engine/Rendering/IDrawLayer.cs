using Blockbound.Engine.Backend;

namespace Blockbound.Engine.Rendering;

/// <summary>
/// A full-screen overlay drawn straight to the renderer after the frame's draw list (the start-up
/// error screen, debug text), in ascending <see cref="DrawOrder"/>.
/// </summary>
public interface IDrawLayer
{
    int DrawOrder { get; }
    void Draw(IRenderer renderer);
}
