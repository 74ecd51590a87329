using System.Numerics;
using Blockbound.Engine.Rendering;
using Blockbound.Engine.UI;

namespace Blockbound.Engine.Tests.UI;

public class CanvasCameraTests
{
    [Fact]
    public void RootCanvasKeepsItsScreenSizeWhenTheCameraZoomsOrMoves()
    {
        using var s = new UITestScene();
        var box = s.Image("Box", new Vector2(200, 400), new Vector2(100, 100));
        var before = UICoords.ScreenBounds(box.Rect);

        s.Camera.OrthographicSize = 6.88f; // the board view
        Assert.Equal(2 * 6.88f / 1920f, s.Canvas.Transform.LocalScale.X, 6);
        Assert.Equal(before, UICoords.ScreenBounds(box.Rect));

        s.Camera.Transform.Position = new Vector3(3, -2, -10);
        s.T.Frames(1);
        Assert.Equal(new Vector3(3, -2, 0), s.Canvas.Transform.Position);
        var after = UICoords.ScreenBounds(box.Rect);
        Assert.Equal(before.X, after.X, 3);
        Assert.Equal(before.Y, after.Y, 3);
        Assert.Equal(new Vector2(1080, 1920), s.Canvas.Rect.Size);

        // a pan alone moves the whole canvas with it, children and all
        var world = box.Rect.Transform.Position;
        s.Camera.Transform.Position = new Vector3(4.5f, -2, -10);
        s.T.Frames(1);
        Assert.Equal(world.X + 1.5f, box.Rect.Transform.Position.X, 4);
        var panned = UICoords.ScreenBounds(box.Rect);
        Assert.Equal(before.X, panned.X, 3);
        Assert.Equal(before.Y, panned.Y, 3);
    }

    [Fact]
    public void ScaleFactorIsWindowPixelsPerCanvasUnitAndFollowsTheWindow()
    {
        using var s = new UITestScene();
        Assert.Equal(0.5f, s.Canvas.ScaleFactor, 5);
        s.T.Backend.Resize(1080, 1000); // letterboxed: the height decides
        Assert.Equal(1000f / 1920f, s.Canvas.ScaleFactor, 5);
        var box = s.Image("Box", Vector2.Zero, new Vector2(192, 192));
        s.T.Frames(1);
        var b = UICoords.ScreenBounds(box.Rect);
        Assert.Equal(100, b.Width, 2);
        Assert.Equal(540, b.Center.X, 2);
        Assert.Equal(500, b.Center.Y, 2);
    }
}
