/*
 * Checks when a texture gives up its CPU pixels and how the glyph atlas lays out its pages.
 * Texture.Bind uploads to a renderer and returns its handle; if the renderer keeps its own copy,
 * the pixels are dropped unless KeepPixels is set. Uploads plays that renderer and counts the
 * calls. The atlas test uses a real font face and reads the glyph's pixels back from the page.
 */
using System.Numerics;
using Blockbound.Engine.Backend;
using Blockbound.Engine.Rendering;
using Blockbound.Engine.Text;

namespace Blockbound.Engine.Tests.Drawing;

/// <summary>What stays on the CPU once pictures are uploaded, and how glyph pages grow.</summary>
public class TextureMemoryTests
{
    /// <summary>Counts uploads; says whether it keeps its own copy, as a GPU does.</summary>
    private sealed class Uploads(bool keepsCopies) : IRenderer
    {
        public int Created, Updated;
        public Vector2 ScreenSize => new(540, 960);
        public bool KeepsUploadedPixels => keepsCopies;
        public void BeginFrame(Color clear) { }
        public void FillRect(RectF rect, Color color) { }
        public void DrawDebugText(string text, Vector2 position, float size, Color color) { }
        /// <summary>
        /// Handles count up from 1, so 0 stays free to mean that there is no texture.
        /// </summary>
        public int CreateTexture(int width, int height, ReadOnlySpan<byte> rgba, bool smooth) => ++Created;
        public void UpdateTexture(int handle, ReadOnlySpan<byte> rgba) => Updated++;
        public void UnloadTexture(int handle) { }
        public void DrawQuad(in Quad quad, int texture, Material? material) { }
        public void SetClip(RectF? rect) { }
        public void EndFrame() { }
    }

    [Fact]
    public void PixelsGoOnceAGpuHasThemUnlessKept()
    {
        var gpu = new Uploads(keepsCopies: true);
        var picture = new Texture(4, 4, name: "icon");
        Assert.NotEqual(0, picture.Bind(gpu));
        Assert.False(picture.HasPixels);
        var error = Assert.Throws<InvalidOperationException>(() => picture.GetPixel(0, 0));
        Assert.Contains("icon", error.Message);
        Assert.Equal(1, picture.Bind(gpu)); // still drawn from the GPU's copy
        // A second renderer has no copy of its own and the pixels are gone, so there is nothing to
        // upload and the handle is 0.
        Assert.Equal(0, picture.Bind(new Uploads(keepsCopies: true))); // another window cannot get it any more

        var kept = new Texture(4, 4) { KeepPixels = true };
        kept.Bind(gpu);
        // Writing into the array is not noticed by itself; MarkChanged makes the next Bind send an
        // update in place of a new texture.
        kept.Pixels[3] = 7;
        kept.MarkChanged();
        kept.Bind(gpu);
        Assert.True(kept.HasPixels);
        Assert.Equal(1, gpu.Updated);

        var headless = new Texture(4, 4);
        headless.Bind(new Uploads(keepsCopies: false));
        Assert.True(headless.HasPixels);
    }

    [Fact]
    public void GlyphPagesStartSmallGrowAsTheyFillAndNeverMoveAGlyph()
    {
        using var t = new TestEngine();
        var face = FontLibrary.For(t.Engine).Regular.Primary;
        var atlas = new GlyphAtlas(face, 60);
        var first = atlas.Get(face.FindGlyph('A'));
        Assert.Equal(256, atlas.Pages[0].Width);
        Assert.True(atlas.Pages[0].KeepPixels);
        // Fetches the 94 visible ASCII glyphs, more than the first page can hold at this size.
        for (int c = '!'; c <= '~'; c++) atlas.Get(face.FindGlyph(c));
        Assert.True(atlas.Pages.Count > 1);
        Assert.Equal(512, atlas.Pages[1].Width);
        // The early glyph must still equal its first result, page and coordinates included, since
        // text already laid out relies on them.
        Assert.Equal(first, atlas.Get(face.FindGlyph('A')));
        // The glyph's pixels sit where its coordinates say, on its page.
        var page = first.Page;
        int x = (int)(first.UV.X * page.Width), y = (int)(first.UV.Y * page.Height);
        int covered = 0;
        for (int dy = 0; dy < first.Height; dy++)
        for (int dx = 0; dx < first.Width; dx++)
            if (page.GetPixel(x + dx, y + dy).A > 0) covered++;
        // The strokes of an A leave much of its box empty, so a quarter is enough to show that the
        // coordinates do not point at blank space.
        Assert.True(covered > first.Width * first.Height / 4, $"{covered} covered pixels");
    }
}
