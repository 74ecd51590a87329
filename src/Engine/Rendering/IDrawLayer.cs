using Blockbound.Engine.Backend;

namespace Blockbound.Engine.Rendering;

/// <summary>Something that draws once per frame (the world, a UI canvas, a debug overlay), in ascending <see cref="DrawOrder"/>.</summary>
public interface IDrawLayer
{
    int DrawOrder { get; }
    void Draw(IRenderer renderer);
}
