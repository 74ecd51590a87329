/*
 * Draws a fixed scene through the real window backend and compares its screenshot with a stored
 * picture, pixel by pixel. The scene has two parts: Patchwork submits raw quads on the Default
 * layer, and BuildCanvas makes a UI canvas with a clipped list and an outlined title. Both share
 * the same three checker textures. The test steps the engine, takes the screenshot, closes engine
 * and window, and then reads both files. A change to the quads, the canvas or the textures
 * therefore needs a new reference picture.
 */
using System.Numerics;
using Blockbound.Engine.Core;
using Blockbound.Engine.Rendering;
using Blockbound.Engine.RaylibBackend;
using Blockbound.Engine.Text;
using Blockbound.Engine.UI;
using Blockbound.Game;
using Blockbound.Game.Tests.App;
using EColor = Blockbound.Engine.Rendering.Color;

namespace Blockbound.Game.Tests.Window;

/// <summary>
/// How the window replays a draw list that switches textures, clips and shaders often: the screenshot
/// must match the committed reference picture, so batching changes never change what is drawn.
/// </summary>
[Collection(WindowCollection.Name)]
public class ReplayWindowTests
{
    /// <summary>Raw batches: texture runs, clips that repeat, nest, empty out and come back, and shaders between them.</summary>
    private sealed class Patchwork(Texture[] textures, Material gray, Material additive, Material outline) : IDrawSource
    {
        /// <summary>
        /// The three orders 0, 1 and 2 fix what covers what, and inside a batch later quads are
        /// laid over earlier ones. Many quads overlap or are translucent, so a replay that
        /// reordered them to save state changes would alter the picture.
        /// </summary>
        public void Submit(DrawList list)
        {
            var all = new RectF(0, 0, 1, 1);
            var ground = list.Open(SortingLayers.Default, 0);
            ground.Add(Quad.Rect(new RectF(0, 0, 540, 960), all, new EColor(0.15f, 0.2f, 0.3f)));
            for (int i = 0; i < 24; i++)
            {
                // Six columns by four rows: i = 23 gives x = 10 + 5 * 88 = 450 and y = 10 + 3 * 60
                // = 190.
                var r = new RectF(10 + i % 6 * 88, 10 + i / 6 * 60, 80, 50);
                // Textures run 0, 0, 1 and repeat, so runs of two alternate with single quads,
                // while alpha goes 0.5, 0.75, 1.
                ground.Add(Quad.Rect(r, all, new EColor(1, 1, 1, 0.5f + i % 3 * 0.25f)), textures[i % 3 == 2 ? 1 : 0]);
            }

            var clipped = list.Open(SortingLayers.Default, 1);
            clipped.Clip = new RectF(20, 260, 240, 120);
            // The texture changes on each quad while the clip stays. The quads are 60 wide at
            // steps of 50, so neighbours overlap by 10; the row spans x 0 to 310 and the clip cuts
            // it to 20 to 260.
            for (int i = 0; i < 6; i++)
                clipped.Add(Quad.Rect(new RectF(i * 50, 240, 60, 160), all, EColor.White), textures[i % 3]);
            clipped.Clip = new RectF(20, 260, 240, 120); // the same rectangle again
            clipped.Add(Quad.Rect(new RectF(0, 300, 300, 20), all, new EColor(1, 0, 0, 0.6f)));
            clipped.Clip = new RectF(300, 260, 0, 120); // empty: nothing shows
            // This quad spans x 280 to 480, across the zero-width clip at 300. If an empty clip
            // were taken for no clip, a large yellow square would appear.
            clipped.Add(Quad.Rect(new RectF(280, 240, 200, 200), all, EColor.Yellow));
            clipped.Clip = null;
            // This quad and the next share a texture and differ in material, so a batcher that
            // compares textures alone would merge them wrongly.
            clipped.Add(Quad.Rect(new RectF(300, 280, 80, 80), all, EColor.White), textures[2], gray);
            clipped.Add(Quad.Rect(new RectF(400, 280, 80, 80), all, EColor.White), textures[2]);
            clipped.Clip = new RectF(310, 290, 150, 50);
            clipped.Add(Quad.Rect(new RectF(300, 280, 200, 100), all, new EColor(0, 0.7f, 0, 1)), textures[0], additive);
            // The clip ends at y = 340 and the quad starts at 330, so a strip 10 high is left of
            // it.
            clipped.Add(Quad.Rect(new RectF(300, 330, 200, 50), all, EColor.White), textures[1], outline);

            // Two batches at one order: the one opened first draws first; the second starts clipped.
            var under = list.Open(SortingLayers.Default, 2);
            under.Add(Quad.Rect(new RectF(60, 440, 200, 120), all, new EColor(0, 0, 1)), textures[0]);
            var over = list.Open(SortingLayers.Default, 2);
            over.Clip = new RectF(100, 460, 200, 60);
            over.Add(Quad.Rect(new RectF(80, 450, 240, 100), all, new EColor(1, 0.5f, 0, 0.7f)), textures[1]);
            // Setting an equal clip again must change nothing, even though the next quad brings a
            // new texture and material.
            over.Clip = new RectF(100, 460, 200, 60);
            over.Add(Quad.Rect(new RectF(200, 430, 80, 140), all, EColor.White), textures[2], gray);
        }
    }

    /// <summary>
    /// Makes squares of 4 texels, starting with colour a at the top left of the array: texel (4, 0)
    /// gives 1 + 0, which is odd, so b. Size 32 holds 8 by 8 squares and size 8 holds 2 by 2.
    /// Smooth is off to keep the edges hard, which a comparison with a tolerance of 2 relies on.
    /// </summary>
    private static Texture Checker(int size, EColor a, EColor b)
    {
        var px = new byte[size * size * 4];
        for (int y = 0; y < size; y++)
        for (int x = 0; x < size; x++)
        {
            var c = ((x / 4) + (y / 4)) % 2 == 0 ? a : b;
            int i = (y * size + x) * 4;
            px[i] = c.R8;
            px[i + 1] = c.G8;
            px[i + 2] = c.B8;
            px[i + 3] = c.A8;
        }
        return new Texture(size, size, px) { Smooth = false };
    }

    /// <summary>A canvas below the raw batches: a clipped scroll-like column of images and labels, an outlined title.</summary>
    private static void BuildCanvas(GameEngine engine, Texture[] textures)
    {
        var camNode = new Node("Camera");
        camNode.Transform.LocalPosition = new Vector3(0, 0, -10);
        var cam = camNode.AddComponent<Camera>();
        cam.OrthographicSize = 6.88f;
        RenderSystem.For(engine).MainCamera = cam;
        var canvas = new Node("Canvas", new UIRect()).AddComponent<UICanvas>();
        canvas.Camera = cam;
        canvas.SortingLayerName = SortingLayers.UI;

        // The three 0.5 values anchor the child at its parent's centre, so pos is an offset from
        // that centre.
        Node Child(string name, Node parent, Vector2 pos, Vector2 size)
        {
            var n = new Node(name, new UIRect());
            n.Transform.SetParent(parent.Transform, false);
            ((UIRect)n.Transform).Set(new(0.5f), new(0.5f), new(0.5f), pos, size);
            return n;
        }

        var viewport = Child("Viewport", canvas.Node, new Vector2(0, -500), new Vector2(900, 500));
        viewport.AddComponent<UIImage>().Color = new EColor(0.1f, 0.1f, 0.1f);
        viewport.AddComponent<UIClipMask>();
        for (int i = 0; i < 5; i++)
        {
            // Rows are placed to test the clip, which reaches 250 above and below the viewport's
            // centre. Row 0 spans 230 to 370, so a strip of 20 shows; row 3 ends exactly at -250;
            // row 4 spans -270 to -410 and must vanish completely, label included.
            var row = Child("Row" + i, viewport, new Vector2(i % 2 * 60 - 30, 300 - i * 160), new Vector2(800, 140));
            var img = row.AddComponent<UIImage>();
            img.Sprite = Sprite.FromTexture(textures[i % 3]);
            img.Color = new EColor(1, 1, 1, 0.9f);
            var label = Child("Label" + i, row, Vector2.Zero, new Vector2(700, 100)).AddComponent<UILabel>();
            label.Text = "Row " + i;
            label.FontSize = 60;
            label.Alignment = Alignment.Center;
            label.Color = EColor.Black;
        }
        var title = Child("Title", canvas.Node, new Vector2(0, 820), new Vector2(1000, 160)).AddComponent<UILabel>();
        title.Font = FontLibrary.For(engine).Bold;
        title.Text = "Replay";
        title.FontSize = 110;
        title.Alignment = Alignment.Center;
        title.Color = new EColor(1, 0.8f, 0.2f);
        var outline = title.Node.AddComponent<UIOutline>();
        outline.EffectColor = EColor.Black;
        outline.Distance = new Vector2(4, -4);
    }

    [Fact]
    public void ReplayedListMatchesTheReferencePicture()
    {
        DisplayRequirement.Ensure();
        var shot = Path.Combine(AppProcess.TempDir(), "replay.png");
        using (var backend = new RaylibBackend(540, 960, "replay"))
        using (var engine = new GameEngine(new EngineOptions { Backend = backend, DesignResolution = GameInfo.DesignResolution }))
        {
            // Nodes are built without naming an engine, so this one is made current before
            // BuildCanvas runs. The finally block clears it before the using statements dispose
            // the engine and then the window.
            engine.MakeCurrent(threadOnly: true);
            try
            {
                var textures = new[]
                {
                    Checker(32, EColor.White, new EColor(0.6f, 0.6f, 0.6f)),
                    Checker(16, new EColor(1, 0.4f, 0.4f), new EColor(0.4f, 0.4f, 1, 0.5f)),
                    Checker(8, new EColor(1, 0, 0), new EColor(0, 1, 0)),
                };
                BuildCanvas(engine, textures);
                // The width and colour are set on a new material based on the built-in one, while
                // gray and additive are used as loaded.
                var outline = new Material(engine.Resources.Load<Material>(BuiltInMaterials.SpriteOutline)!);
                outline.SetFloat("_OutlineWidth", 3);
                outline.SetColor("_OutlineColor", EColor.Green);
                RenderSystem.For(engine).AddSource(new Patchwork(textures,
                    engine.Resources.Load<Material>(BuiltInMaterials.GrayScale)!,
                    engine.Resources.Load<Material>(BuiltInMaterials.Additive)!, outline));
                for (int i = 0; i < 3; i++) engine.Step(1 / 60.0);
                // The request is only answered by the next step, so LastScreenshotOk means
                // something after that step and not before it.
                Assert.True(backend.RequestScreenshot(shot));
                engine.Step(1 / 60.0);
                Assert.True(backend.LastScreenshotOk, "the screenshot was not written");
            }
            finally { GameEngine.ClearCurrent(); }
        }
        // The reference is looked up beside the test binaries, so it has to be copied to the build
        // output.
        var reference = Path.Combine(AppContext.BaseDirectory, "Window", "Reference", "replay.png");
        Assert.True(File.Exists(reference), "no reference picture; this run drew " + shot);
        var want = PngProbe.Read(reference);
        var got = PngProbe.Read(shot);
        // Sizes are compared first because the loop below uses the new picture's size to index
        // both.
        Assert.Equal((want.Width, want.Height), (got.Width, got.Height));
        int off = 0, worst = 0;
        for (int y = 0; y < got.Height; y++)
        for (int x = 0; x < got.Width; x++)
        {
            var a = want.Pixel(x, y);
            var b = got.Pixel(x, y);
            // The difference is the largest of the four channel differences, not their sum: (100,
            // 50, 0, 255) against (102, 52, 2, 255) gives 2 and passes, while a single channel off
            // by 3 counts. One such pixel fails the test; worst is kept for the message.
            int d = Math.Max(Math.Max(Math.Abs(a.R - b.R), Math.Abs(a.G - b.G)), Math.Max(Math.Abs(a.B - b.B), Math.Abs(a.A - b.A)));
            worst = Math.Max(worst, d);
            if (d > 2) off++;
        }
        Assert.True(off == 0, $"{off} pixels differ from the reference (worst by {worst}); this run drew {shot}");
    }
}
