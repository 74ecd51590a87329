using Blockbound.Engine.Core;

namespace Blockbound.Tools.Gallery.Pages;

/// <summary>One screen of the gallery: builds its objects under a world node and a canvas node, which the book destroys when it turns the page.</summary>
public abstract class GalleryPage(string title)
{
    public string Title { get; } = title;

    public abstract void Build(GalleryScene scene, Node world, Node canvas);
}
