/*
 * Checks how drawing work is collected and replayed, and the materials and sprites it uses. A
 * DrawList holds batches opened with a layer, an order and an owner; quads are added to a batch
 * together with its current clip and material. Sorted gives the drawing order and Replay sends the
 * quads to a renderer. Some tests fill a list by hand, others build a UITestScene and let
 * RenderSystem collect its canvases. ClipJournal stands in as the renderer where the exact calls
 * matter.
 */
using System.Numerics;
using Blockbound.Engine.Core;
using Blockbound.Engine.Rendering;
using Blockbound.Engine.Tests.UI;
using Blockbound.Engine.UI;

namespace Blockbound.Engine.Tests.Drawing;

public class DrawListTests
{
    [Fact]
    public void BatchesSortByLayerThenOrderThenSubmission()
    {
        var list = new DrawList();
        list.Open(SortingLayers.UI, 5, "ui5a");
        list.Open(SortingLayers.Default, 100, "default100");
        list.Open(SortingLayers.UI, 5, "ui5b");
        list.Open(SortingLayers.UI, -1, "ui-1");
        list.Open("NoSuchLayer", 0, "unknown");
        // The layer outweighs the order: default100 comes before ui-1 although 100 is greater than
        // -1. ui5a and ui5b tie on both and keep the order in which they were opened.
        Assert.Equal(new object[] { "unknown", "default100", "ui-1", "ui5a", "ui5b" }, list.Sorted().Select(b => b.Owner!));
    }

    [Fact]
    public void CanvasQuadsCarryMaskClipsGroupAlphaAndTheirMaterial()
    {
        using var s = new UITestScene();
        var panel = s.Image("Panel", Vector2.Zero, new Vector2(200, 200));
        // Hides the panel's own picture but keeps its mask, so the icon gives the one command that
        // Assert.Single expects.
        panel.Node.AddComponent<UIClipMask>().ShowGraphic = false;
        panel.Node.AddComponent<UIGroup>().Alpha = 0.5f;
        var icon = s.Image("Icon", Vector2.Zero, new Vector2(400, 100), panel.Node);
        icon.Color = new Color(1, 0, 0, 0.8f);
        // A copy makes the later Assert.Same meaningful: the command must carry this very
        // instance, not the shared built-in material.
        var gray = new Material(s.Engine.Resources.Load<Material>(BuiltInMaterials.GrayScale)!);
        icon.Material = gray;
        s.T.Frames(1);
        var cmd = Assert.Single(RenderSystem.For(s.Engine).DrawList.Sorted()[0].Commands);
        // The panel of 200 by 200 is drawn at half size, 100 by 100, centred on (270, 480), which
        // puts its corner at (220, 430).
        AssertRect(new RectF(220, 430, 100, 100), cmd.Clip!.Value);
        // The icon's own alpha times that of the group: 0.8 * 0.5 = 0.4.
        Assert.Equal(0.4f, cmd.Quad.V0.Color.A, 4);
        Assert.Same(gray, cmd.Material);
        // The icon becomes 200 by 50 and reaches from x 170 to 370, past the clip's 220 to 320.
        // The quad is not trimmed; the clip travels beside it.
        AssertRect(new RectF(170, 455, 200, 50), cmd.Quad.Bounds);
    }

    /// <summary>
    /// Compares to two decimals, because the rectangles come out of float layout and scaling.
    /// </summary>
    private static void AssertRect(RectF expected, RectF actual)
    {
        Assert.Equal(expected.X, actual.X, 2);
        Assert.Equal(expected.Y, actual.Y, 2);
        Assert.Equal(expected.Width, actual.Width, 2);
        Assert.Equal(expected.Height, actual.Height, 2);
    }

    [Fact]
    public void BuiltInMaterialsAreSharedAndCopiesAreTheirOwn()
    {
        using var t = new TestEngine();
        var shared = t.Engine.Resources.Load<Material>(BuiltInMaterials.GrayScale)!;
        // The constant and the written-out path must lead to the same instance. Since it is
        // shared, changing a value on it would reach all its users; the copy below shows how to
        // avoid that.
        Assert.Same(shared, t.Engine.Resources.Load<Material>("Shader/UI_GrayScaleWithAmount"));
        var copy = new Material(shared);
        copy.SetFloat("_GrayAmount", 0);
        Assert.Equal(1f, shared.GetFloat("_GrayAmount"));
        Assert.Equal(0f, copy.GetFloat("_GrayAmount"));
        Assert.True(t.Engine.Resources.Load<Material>(BuiltInMaterials.SpriteOutline)!.HasProperty("_OutlineWidth"));
        Assert.True(t.Engine.Resources.Load<Material>(BuiltInMaterials.FillFlash)!.HasProperty("_FillPhase"));
    }

    [Fact]
    public void PngFilesLoadAsSpritesWithTheirSideFile()
    {
        using var t = new TestEngine();
        var dir = Path.Combine(Path.GetTempPath(), "bb-png-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Path.Combine(dir, "UI"));
        try
        {
            var px = new byte[4 * 3 * 4];
            px[0] = 255; px[3] = 255;                 // top left red
            // The byte offset is (row * width + column) * 4 plus the channel. Row 2, column 3
            // starts at byte 44, so blue is byte 46 and alpha byte 47.
            px[(2 * 4 + 3) * 4 + 2] = 255; px[(2 * 4 + 3) * 4 + 3] = 255; // bottom right blue
            File.WriteAllBytes(Path.Combine(dir, "UI", "frame.png"), PngWriter.Encode(4, 3, px));
            // The side file shares the picture's name up to the extension, and its values must
            // show up on the loaded sprite.
            File.WriteAllText(Path.Combine(dir, "UI", "frame.sprite.json"), "{\"pixelsPerUnit\":200,\"border\":[1,1,1,1],\"pivot\":[0,1]}");
            t.Engine.Resources.AddFolder(dir);
            var sprite = t.Engine.Resources.Load<Sprite>("UI/frame")!;
            Assert.Equal(new Vector4(1, 1, 1, 1), sprite.Border);
            Assert.Equal(200, sprite.PixelsPerUnit);
            Assert.Equal(new Vector2(0, 1), sprite.Pivot);
            Assert.Equal(Color.Red, sprite.Texture.GetPixel(0, 0));
            Assert.Equal(Color.Blue, sprite.Texture.GetPixel(3, 2));
            // The same address also loads as a plain Texture; the requested type decides what is
            // made from the file.
            Assert.NotNull(t.Engine.Resources.Load<Texture>("UI/frame"));
        }
        finally { Directory.Delete(dir, true); }
    }

    /// <summary>Writes down the clip calls and the quads between them.</summary>
    private sealed class ClipJournal : Backend.IRenderer
    {
        public readonly List<string> Calls = new();
        public Vector2 ScreenSize => new(540, 960);
        public void BeginFrame(Color clear) { }
        public void FillRect(RectF rect, Color color) { }
        public void DrawDebugText(string text, Vector2 position, float size, Color color) { }
        public int CreateTexture(int width, int height, ReadOnlySpan<byte> rgba, bool smooth) => 1;
        public void UpdateTexture(int handle, ReadOnlySpan<byte> rgba) { }
        public void UnloadTexture(int handle) { }
        public void DrawQuad(in Quad quad, int texture, Material? material) => Calls.Add("quad");
        /// <summary>
        /// Writes down just the X of the clip, so clips that must be told apart in a test need
        /// different X values.
        /// </summary>
        public void SetClip(RectF? rect) => Calls.Add(rect is { } r ? $"clip {r.X}" : "clip none");
        public void EndFrame() { }
    }

    [Fact]
    public void ReplaySetsTheClipOnlyWhereItChangesAcrossBatchesAndClearsItAtTheEnd()
    {
        var list = new DrawList();
        var q = Quad.Rect(new RectF(0, 0, 10, 10), new RectF(0, 0, 1, 1), Color.White);
        list.Open(SortingLayers.Default, 0).Add(q);
        list.Open(SortingLayers.Default, 1).Add(q);
        // The clip is a setting of the batch that applies to the quads added after it, which is
        // why one batch can hold quads under several clips.
        var a = list.Open(SortingLayers.Default, 2);
        a.Clip = new RectF(5, 0, 100, 100);
        a.Add(q);
        var b = list.Open(SortingLayers.Default, 3);
        b.Clip = new RectF(5, 0, 100, 100); // the same clip in the next batch
        b.Add(q);
        b.Clip = new RectF(7, 0, 0, 100);   // empty: its quad is skipped, the scissor stays
        b.Add(q);
        b.Clip = new RectF(5, 0, 100, 100);
        b.Add(q);
        b.Clip = null;
        b.Add(q);
        var c = list.Open(SortingLayers.Default, 4);
        c.Clip = new RectF(9, 0, 10, 10);
        c.Add(q);

        var journal = new ClipJournal();
        list.Replay(journal);
        // The first two quads have no clip and need no call. "clip 5" then serves three quads over
        // two batches, since the empty clip between them is dropped with its quad. The last "clip
        // none" leaves the renderer without a clip.
        Assert.Equal(new[] { "quad", "quad", "clip 5", "quad", "quad", "quad", "clip none", "quad", "clip 9", "quad", "clip none" }, journal.Calls);

        var plain = new DrawList();
        plain.Open(SortingLayers.Default, 0).Add(q);
        plain.Open(SortingLayers.UI, 0).Add(q);
        journal.Calls.Clear();
        plain.Replay(journal);
        // Without any clip in the list, SetClip is not called at all, not even at the end.
        Assert.Equal(new[] { "quad", "quad" }, journal.Calls);
    }

    [Fact]
    public void CanvasesAndSourcesOfEqualOrderDrawInTheOrderTheyWereEnabled()
    {
        using var s = new UITestScene();
        var canvases = new List<UICanvas> { s.Canvas };
        for (int i = 0; i < 5; i++)
        {
            var c = new Node("Canvas" + i, new UIRect()).AddComponent<UICanvas>();
            c.SortingLayerName = SortingLayers.UI;
            canvases.Add(c);
        }
        // Gives each canvas something to draw, so that it shows up as the owner of a batch.
        foreach (var c in canvases) s.Image("img", Vector2.Zero, new Vector2(10, 10), c.Node);
        List<object?> Drawn() => RenderSystem.For(s.Engine).Collect(s.Engine).Sorted().Select(b => b.Owner).ToList();
        Assert.Equal(canvases, Drawn());

        // Canvas 3 stays inactive and drops out. Canvas 1 is enabled again and counts as the
        // newest, so it moves from second place to last.
        canvases[1].Enabled = false;
        canvases[3].Node.SetActive(false);
        canvases[1].Enabled = true;
        Assert.Equal(new object[] { canvases[0], canvases[2], canvases[4], canvases[5], canvases[1] }, Drawn());
    }

    [Fact]
    public void ABatchAddedToAfterAnotherWasOpenedKeepsAllItsQuadsInOrder()
    {
        var list = new DrawList();
        // The X position serves as a label for the quad, read back later from its first corner.
        Quad Q(float x) => Quad.Rect(new RectF(x, 0, 1, 1), new RectF(0, 0, 1, 1), Color.White);
        var a = list.Open(SortingLayers.Default, 0, "a");
        a.Add(Q(1));
        var b = list.Open(SortingLayers.Default, 0, "b");
        b.Add(Q(10));
        // The adds alternate between two open batches, so a batch must keep its quads together and
        // in order while another one grows.
        a.Add(Q(2));
        b.Add(Q(11));
        a.Add(Q(3));
        Assert.Equal(new[] { 1f, 2f, 3f }, a.CommandSpan.ToArray().Select(c => c.Quad.V0.Position.X));
        Assert.Equal(new[] { 10f, 11f }, b.Commands.Select(c => c.Quad.V0.Position.X));
        Assert.Equal(5, list.QuadCount);

        list.Clear();
        // After Clear a new batch must hold just its own quad, with nothing left of the five
        // before.
        var c = list.Open(SortingLayers.Default, 0, "c");
        c.Add(Q(7));
        Assert.Equal(new[] { 7f }, list.Sorted().Single().Commands.Select(x => x.Quad.V0.Position.X));
    }
}
