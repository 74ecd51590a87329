/*
 * Keeps the list of pages and replaces the visible one on input. Setup must come before Show,
 * which does nothing without a scene or pages. Each page gets a fresh world node and a fresh
 * canvas group, and destroying these two clears the page, so a page must hang its objects under
 * them.
 */
using System.Numerics;
using Blockbound.Engine.Backend;
using Blockbound.Engine.Core;
using Blockbound.Engine.Rendering;
using Blockbound.Tools.Gallery.Pages;

namespace Blockbound.Tools.Gallery;

/// <summary>
/// The pages in order and the one on show: Right, Space or a click turns forward, Left back. Turning destroys
/// the page's objects and builds the next one.
/// </summary>
public sealed class GalleryBook : Component
{
    private const int KeyRight = 262, KeyLeft = 263, KeySpace = 32;

    private GalleryScene? _scene;
    private IReadOnlyList<GalleryPage> _pages = Array.Empty<GalleryPage>();
    private Node? _world, _canvas;

    public int Current { get; private set; } = -1;

    public GalleryPage? Page => Current >= 0 && Current < _pages.Count ? _pages[Current] : null;

    public void Setup(GalleryScene scene, IReadOnlyList<GalleryPage> pages)
    {
        _scene = scene;
        _pages = pages;
    }

    public void Show(int index)
    {
        if (_scene == null || _pages.Count == 0) return;
        // Wraps at both ends, also for negative numbers, whose remainder is negative in C#: with 5
        // pages, -1 gives -1 + 5 = 4 and 5 gives 0.
        index = ((index % _pages.Count) + _pages.Count) % _pages.Count;
        _world?.Destroy();
        _canvas?.Destroy();
        Current = index;
        _world = new Node("Page");
        _canvas = _scene.CanvasGroup("PageLabels");
        var page = _pages[index];
        _scene.Label(_canvas, $"{index + 1}/{_pages.Count}  {page.Title}", new Vector2(0, 9.05f), 34, new Vector2(1060, 60), Color.White, bold: true);
        page.Build(_scene, _world, _canvas);
    }

    protected override void OnFrame()
    {
        var input = Engine.Backend.Input;
        bool clicked = false;
        // Several releases in one frame set the same flag, so they turn one page.
        foreach (var e in input.PointerEvents) clicked |= e.Kind == PointerEventKind.Up;
        if (input.WasKeyPressed(KeyRight) || input.WasKeyPressed(KeySpace) || clicked) Show(Current + 1);
        else if (input.WasKeyPressed(KeyLeft)) Show(Current - 1);
    }
}
