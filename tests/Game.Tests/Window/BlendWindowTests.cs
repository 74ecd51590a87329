/*
 * Draws flat squares over a red ground in a bare engine and compares one pixel of each with the
 * colour its blending must give. Squares submits the quads, ground first, and the render system
 * picks them up when the engine steps. The expected values are worked out from the quad colours,
 * so a change to either side needs the other changed too.
 */
using Blockbound.Engine.Rendering;
using Blockbound.Engine.RaylibBackend;
using Blockbound.Game.Tests.App;
using EColor = Blockbound.Engine.Rendering.Color;

namespace Blockbound.Game.Tests.Window;

/// <summary>How the window blends: a half-transparent quad mixes with what is under it, an additive one adds its light and covers nothing.</summary>
[Collection(WindowCollection.Name)]
public class BlendWindowTests
{
    private sealed class Squares(Texture white, Material additive) : IDrawSource
    {
        public void Submit(DrawList list)
        {
            var b = list.Open(SortingLayers.Default, 0);
            var all = new RectF(0, 0, 1, 1);
            b.Add(Quad.Rect(new RectF(0, 0, 540, 960), all, new EColor(0.8f, 0, 0)));                  // red ground
            // Normal mixing at alpha 0.5 halves the red, 0.8 to 0.4 (102), and adds half of the
            // full blue (about 128).
            b.Add(Quad.Rect(new RectF(40, 100, 200, 200), all, new EColor(0, 0, 1, 0.5f)), white);      // half blue
            b.Add(Quad.Rect(new RectF(300, 100, 200, 200), all, new EColor(0, 0.8f, 0, 1)), white, additive); // green light
            // Alpha scales the added light: 0.8 x 0.5 gives 0.4 green (102), while the red below
            // stays at 204.
            b.Add(Quad.Rect(new RectF(300, 500, 200, 200), all, new EColor(0, 0.8f, 0, 0.5f)), white, additive); // half the light
        }
    }

    [Fact]
    public void HalfTransparentQuadsMix_AdditiveQuadsAddLight()
    {
        DisplayRequirement.Ensure();
        var shot = Path.Combine(AppProcess.TempDir(), "blend.png");
        using (var backend = new RaylibBackend(540, 960, "blend"))
        using (var engine = new GameEngine(new EngineOptions { Backend = backend, DesignResolution = GameInfo.DesignResolution }))
        {
            engine.MakeCurrent(threadOnly: true);
            // The finally clears the current engine even when an assert fails, before the engine
            // itself is disposed.
            try
            {
                var white = new Texture(2, 2, Enumerable.Repeat((byte)255, 16).ToArray());
                RenderSystem.For(engine).AddSource(new Squares(white, engine.Resources.Load<Material>(BuiltInMaterials.Additive)!));
                engine.Step(1 / 60.0);
                // This only places the request; the next step writes the file, so LastScreenshotOk
                // has meaning only after it.
                Assert.True(backend.RequestScreenshot(shot));
                engine.Step(1 / 60.0);
                Assert.True(backend.LastScreenshotOk);
            }
            finally { GameEngine.ClearCurrent(); }
        }
        var png = PngProbe.Read(shot);
        // A tolerance of 6 per channel takes up rounding, such as 127.5 for half blue.
        static void Near((byte R, byte G, byte B, byte A) c, int r, int g, int b, string what) =>
            Assert.True(Math.Abs(c.R - r) <= 6 && Math.Abs(c.G - g) <= 6 && Math.Abs(c.B - b) <= 6, $"{what}: {c}");
        Near(png.Pixel(20, 20), 204, 0, 0, "the ground");
        Near(png.Pixel(140, 200), 102, 0, 128, "half blue over red");
        Near(png.Pixel(400, 200), 204, 204, 0, "green light over red");
        Near(png.Pixel(400, 600), 204, 102, 0, "half the green light over red");
    }
}
