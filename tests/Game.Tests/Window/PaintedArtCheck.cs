using Blockbound.Engine.RaylibBackend;
using Blockbound.Engine.UI;
using Blockbound.Game.Tests.Rewards;

namespace Blockbound.Game.Tests.Window;

/// <summary>Takes a screenshot and checks that a screen's main part shows painted art.</summary>
internal static class PaintedArtCheck
{
    public static void Assert(RaylibBackend backend, RewardsFixture f, string shot, UIRect probe, string screen)
    {
        Xunit.Assert.True(backend.RequestScreenshot(shot));
        f.Frames(1);
        Xunit.Assert.True(backend.LastScreenshotOk, "the screenshot was not written");
        var png = PngProbe.Read(shot);
        Xunit.Assert.Equal((540, 960), (png.Width, png.Height));
        // Painted art has many colours inside the screen's main part; flat placeholder shapes have a handful.
        var area = UICoords.ScreenBounds(probe);
        var colours = new HashSet<(byte, byte, byte)>();
        for (int y = (int)area.Y; y < (int)(area.Y + area.Height); y += 2)
        for (int x = (int)area.X; x < (int)(area.X + area.Width); x += 2)
        {
            if (x < 0 || y < 0 || x >= png.Width || y >= png.Height) continue;
            var c = png.Pixel(x, y);
            colours.Add((c.R, c.G, c.B));
        }
        Xunit.Assert.True(colours.Count > 200, $"{screen}: only {colours.Count} colours where its art should be");
        Xunit.Assert.DoesNotContain(f.Log.Entries, e => e.Level >= LogLevel.Error);
    }
}
