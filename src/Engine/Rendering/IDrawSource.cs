namespace Blockbound.Engine.Rendering;

/// <summary>
/// Something that adds batches to the frame's <see cref="DrawList"/>: the UI's canvases, world
/// renderers. Called once per frame in the render phase, before the list is drawn.
/// </summary>
public interface IDrawSource
{
    void Submit(DrawList list);
}
