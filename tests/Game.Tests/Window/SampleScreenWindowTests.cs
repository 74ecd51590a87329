/*
 * Checks real screenshots against positions and colours worked out from the layout instead of a
 * stored picture. In the first test BuildSample lays out a small canvas and returns the graphics
 * of interest, and Check maps their rects to screen pixels and samples the colours there. That
 * covers the grey and outline materials, a nested canvas's sorting, and rich text. The second test
 * runs the app with a frame count and looks for logo and loading text colours along two pixel
 * rows.
 */
using System.Numerics;
using Blockbound.Engine.Core;
using Blockbound.Engine.Rendering;
using Blockbound.Engine.RaylibBackend;
using Blockbound.Engine.Text;
using Blockbound.Engine.UI;
using Blockbound.Game.Tests.App;
using EColor = Blockbound.Engine.Rendering.Color;

namespace Blockbound.Game.Tests.Window;

/// <summary>Draws screens in a real window and checks the screenshot's pixels against what the code laid out.</summary>
[Collection(WindowCollection.Name)]
public class SampleScreenWindowTests
{
    /// <summary>
    /// Carries the graphics from BuildSample to Check, so that expected positions are read from the
    /// laid out rects and need no second set of numbers.
    /// </summary>
    private sealed record Sample(UIImage Gray, UIImage Outlined, UIImage Lifted, UIImage Cover, UIRichLabel Rich);

    private static Sample BuildSample(GameEngine engine)
    {
        var camNode = new Node("Camera");
        camNode.Transform.LocalPosition = new Vector3(0, 0, -10);
        var cam = camNode.AddComponent<Camera>();
        cam.OrthographicSize = 6.88f; // zoomed like the board view: the screen must not zoom with it
        RenderSystem.For(engine).MainCamera = cam;
        var canvas = new Node("Canvas", new UIRect()).AddComponent<UICanvas>();
        canvas.Camera = cam;
        canvas.SortingLayerName = SortingLayers.UI;

        // Places the image by its centre relative to the parent's centre; a null sprite leaves a
        // plain rectangle in the given colour.
        UIImage Image(string name, Node parent, Vector2 pos, Vector2 size, EColor color, Sprite? sprite = null)
        {
            var n = new Node(name, new UIRect());
            n.Transform.SetParent(parent.Transform, false);
            var img = n.AddComponent<UIImage>();
            img.Rect.Set(new(0.5f), new(0.5f), new(0.5f), pos, size);
            img.Color = color;
            img.Sprite = sprite;
            return img;
        }

        Image("Background", canvas.Node, Vector2.Zero, new Vector2(1080, 1920), EColor.FromHex("#203050"));
        var redTex = Solid(8, 8, EColor.Red, margin: 0);
        var gray = Image("Gray", canvas.Node, new Vector2(-270, 500), new Vector2(300, 300), EColor.White, Sprite.FromTexture(redTex));
        gray.Material = new Material(engine.Resources.Load<Material>(BuiltInMaterials.GrayScale)!);

        // A margin of 16 in 64 texels leaves a disc of radius 16, with transparent texels around
        // it where the outline can be drawn.
        var disc = Solid(64, 64, EColor.White, margin: 16);
        var outlined = Image("Outlined", canvas.Node, new Vector2(270, 500), new Vector2(320, 320), EColor.Blue, Sprite.FromTexture(disc));
        var outline = new Material(engine.Resources.Load<Material>(BuiltInMaterials.SpriteOutline)!);
        outline.SetFloat("_OutlineWidth", 6);
        outline.SetColor("_OutlineColor", EColor.Green);
        outlined.Material = outline;

        // A nested canvas that sorts above its later sibling.
        var holder = Image("Holder", canvas.Node, new Vector2(0, 0), new Vector2(400, 200), EColor.FromHex("#404040"));
        var lifted = Image("Lifted", holder.Node, Vector2.Zero, new Vector2(200, 200), new EColor(1, 0, 1));
        var c = lifted.Node.AddComponent<UICanvas>();
        c.OverrideSorting = true;
        c.SortingLayerName = SortingLayers.UI;
        c.SortingOrder = 10;
        // Cover shares Lifted's centre and comes later in the tree, so the centre would be yellow
        // if the nested canvas's sorting were ignored.
        var cover = Image("Cover", canvas.Node, Vector2.Zero, new Vector2(300, 100), EColor.Yellow);

        var textNode = new Node("Rich", new UIRect());
        textNode.Transform.SetParent(canvas.Node.Transform, false);
        var rich = textNode.AddComponent<UIRichLabel>();
        rich.Rect.Set(new(0.5f), new(0.5f), new(0.5f), new Vector2(0, -500), new Vector2(1000, 200));
        rich.Font = FontLibrary.For(engine).Bold;
        rich.FontSize = 120;
        rich.Alignment = Alignment.Center;
        rich.Text = "<color=#FF0000>RED</color> <color=#00FF00>GREEN</color>";
        return new Sample(gray, outlined, lifted, cover, rich);
    }

    /// <summary>A square texture of one colour; a margin makes it a disc with transparent surroundings.</summary>
    private static Texture Solid(int w, int h, EColor color, int margin)
    {
        var px = new byte[w * h * 4];
        for (int y = 0; y < h; y++)
        for (int x = 0; x < w; x++)
        {
            // Measures from the texel's centre to the texture's centre. With size 64 and margin
            // 16, texel (47, 32) is about 15.5 away and inside, while (48, 32) is about 16.5 away
            // and outside. Texels outside keep their colour and lose just their alpha.
            bool inside = margin == 0 || Vector2.Distance(new Vector2(x + 0.5f, y + 0.5f), new Vector2(w / 2f, h / 2f)) <= w / 2f - margin;
            int i = (y * w + x) * 4;
            px[i] = color.R8;
            px[i + 1] = color.G8;
            px[i + 2] = color.B8;
            px[i + 3] = inside ? (byte)255 : (byte)0;
        }
        return new Texture(w, h, px) { Smooth = false };
    }

    [Fact]
    public void ASampleScreenDrawsWhatItsCodeSays()
    {
        DisplayRequirement.Ensure();
        var shot = Path.Combine(AppProcess.TempDir(), "sample.png");
        using (var backend = new RaylibBackend(540, 960, "sample screen"))
        using (var engine = new GameEngine(new EngineOptions { Backend = backend, DesignResolution = GameInfo.DesignResolution }))
        {
            engine.MakeCurrent(threadOnly: true);
            try
            {
                var s = BuildSample(engine);
                for (int i = 0; i < 3; i++) engine.Step(1 / 60.0);
                Assert.True(backend.RequestScreenshot(shot));
                engine.Step(1 / 60.0);
                Assert.True(backend.LastScreenshotOk, "the screenshot was not written");
                var png = PngProbe.Read(shot);
                // Check reads live rects and the label's layout, so it runs before the engine is
                // cleared and disposed.
                Check(png, s, engine);
            }
            finally { GameEngine.ClearCurrent(); }
        }
    }

    /// <summary>
    /// Screen bounds index the picture directly, which requires a screenshot of the window's own
    /// size. At half a pixel per unit, Gray at (-270, 500) is sampled at pixel (135, 230).
    /// </summary>
    private static void Check(PngProbe.Info png, Sample s, GameEngine engine)
    {
        (int R, int G, int B) At(Vector2 p)
        {
            var c = png.Pixel((int)p.X, (int)p.Y);
            return (c.R, c.G, c.B);
        }
        Vector2 Center(UIGraphic g) => UICoords.ScreenBounds(g.Rect).Center;

        // The grey material turns pure red into its grey value (0.299 x 255).
        var gray = At(Center(s.Gray));
        // 0.299 x 255 is about 76, and the range allows 10 either way. All three channels are
        // tested, since a red that was merely darkened would pass on R alone.
        Assert.InRange(gray.R, 66, 86);
        Assert.InRange(gray.G, 66, 86);
        Assert.InRange(gray.B, 66, 86);

        // The outlined disc: blue inside, a green ring just outside its edge, background further out.
        var ob = UICoords.ScreenBounds(s.Outlined.Rect);
        var inside = At(ob.Center);
        Assert.True(inside.B > 200 && inside.R < 40 && inside.G < 40, $"inside the disc: {inside}");
        // The image is 320 units or 160 pixels wide, so the radius is 80 * 16 / 32 = 40 pixels and
        // a texel is 2.5. The ring is sampled at 47.5 pixels, inside the outline width of 6, and
        // the background at 70, still within the image's half width of 80.
        float discRadius = ob.Width / 2 * (32f - 16f) / 32f; // 16 of 32 texels from the centre
        float texel = ob.Width / 64f;
        var ring = At(ob.Center + new Vector2(discRadius + texel * 3, 0));
        Assert.True(ring.G > 200 && ring.R < 60 && ring.B < 60, $"on the outline: {ring}");
        var beyond = At(ob.Center + new Vector2(discRadius + texel * 12, 0));
        Assert.True(beyond.G < 100, $"beyond the outline: {beyond}");

        // The nested canvas with override sorting draws over its later sibling.
        var lifted = At(Center(s.Lifted));
        Assert.True(lifted.R > 200 && lifted.B > 200 && lifted.G < 50, $"nested canvas: {lifted}");
        // 0.42 of the width is 126 units from the centre: past Lifted's half width of 100 and
        // within Cover's 150.
        var cover = At(UICoords.ScreenBounds(s.Cover.Rect).Center + new Vector2(UICoords.ScreenBounds(s.Cover.Rect).Width * 0.42f, 0));
        Assert.True(cover.R > 200 && cover.G > 200 && cover.B < 50, $"the sibling around it: {cover}");

        // Rich text: red then green, spanning the width the layout measured.
        var box = UICoords.ScreenBounds(s.Rich.Rect);
        var layout = s.Rich.Layout;
        float pxPerUnit = box.Width / s.Rich.Rect.Size.X;
        float left = box.X + layout.Glyphs[0].X * pxPerUnit;
        // Glyph 0's X already holds the centring offset, so right is left plus the line's width,
        // in pixels.
        float right = box.X + (layout.Lines[0].Width + layout.Glyphs[0].X) * pxPerUnit;
        int redMin = int.MaxValue, greenMax = int.MinValue;
        int redCount = 0, greenCount = 0;
        for (int y = (int)box.Y; y < (int)box.YMax; y++)
        for (int x = (int)box.X; x < (int)box.XMax; x++)
        {
            var (r, g, b) = At(new Vector2(x, y));
            // The strict thresholds drop blended edge pixels and the dark blue background. The
            // leftmost red and the rightmost green are kept, which also proves that the colours
            // come in the right order.
            if (r > 180 && g < 80 && b < 80) { redCount++; redMin = Math.Min(redMin, x); }
            if (g > 180 && r < 80 && b < 80) { greenCount++; greenMax = Math.Max(greenMax, x); }
        }
        // Counts are tested first: without a match redMin and greenMax would still hold their
        // extreme start values and the range messages would mislead.
        Assert.True(redCount > 200 && greenCount > 200, $"red {redCount}, green {greenCount}");
        // The range is lopsided: 12 pixels inward for glyph spacing and soft edges, but just 3
        // outward, so text wider than measured fails.
        Assert.InRange(redMin, left - 3, left + 12);
        Assert.InRange(greenMax, right - 12, right + 3);
    }

    [Fact]
    public void TheHomeScreenShowsItsLogoAndLoadingTextInTheRealApp()
    {
        DisplayRequirement.Ensure();
        var dir = AppProcess.TempDir();
        var shot = Path.Combine(dir, "home.png");
        var r = AppProcess.Run(new[] { "--frames", "150", "--screenshot", shot, "--data-dir", dir });
        Assert.True(r.ExitCode == 0, r.Error + r.Output);
        var png = PngProbe.Read(shot);
        // The window is 540 x 960: half a pixel per canvas unit, canvas (0, 0) at the centre.
        Vector2 Screen(float x, float y) => new(png.Width / 2f + x * png.Height / 1920f, png.Height / 2f - y * png.Height / 1920f);
        // Counts matches along one pixel row at canvas height y, so x plays no part. In a picture
        // 960 high, y = 245 reads row 357 and y = -584 reads row 772; moving the logo or the text
        // means changing these heights.
        int Count(float y, Func<(byte R, byte G, byte B), bool> match)
        {
            int n = 0;
            for (int x = 0; x < png.Width; x++)
            {
                var p = png.Pixel(x, (int)Screen(0, y).Y);
                if (match((p.R, p.G, p.B))) n++;
            }
            return n;
        }
        // Two seconds in, the home still loads: the logo's gold name and the white dotted text.
        int gold = Count(245, p => p.R > 220 && p.G > 160 && p.B < 110);
        // The limit on blue keeps white pixels out of the gold count, as they would pass the red
        // and green limits.
        Assert.True(gold > 40, $"gold logo pixels: {gold}");
        int white = Count(-584, p => p.R > 235 && p.G > 235 && p.B > 235);
        Assert.True(white > 10, $"white loading text pixels: {white}");
    }

}
