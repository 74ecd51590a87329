using Blockbound.Engine.Core;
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

/// <summary>A nested canvas in a scaled panel: its scale factor is window pixels per unit of its own space.</summary>
public class NestedCanvasScaleTests
{
    /// <summary>Moves its rectangle by each drag's delta taken into its canvas's units, as a dragged piece does.</summary>
    private sealed class DeltaDragger : Component, IDragStartHandler, IDragMoveHandler
    {
        public void OnDragStart(PointerInfo info) => info.Use();

        public void OnDragMove(PointerInfo info)
        {
            var canvas = Node.GetComponent<UICanvas>()!;
            ((UIRect)Transform).AnchoredPosition += info.DeltaUp / canvas.ScaleFactor;
            info.Use();
        }
    }

    [Theory]
    [InlineData(1.5f, 1f)]
    [InlineData(1.5f, 0.7f)]
    [InlineData(0.5f, 2f)]
    public void ADragDividedByTheNestedScaleFactorFollowsThePointer(float panelScale, float pieceScale)
    {
        using var s = new UITestScene();
        var panel = s.Rect("Panel", Vector2.Zero, new Vector2(720, 1280));
        panel.Transform.LocalScale = new Vector3(panelScale, panelScale, 1);
        var piece = s.Image("Piece", new Vector2(0, 100), new Vector2(100, 100), panel);
        piece.Transform.LocalScale = new Vector3(pieceScale, pieceScale, 1);
        var canvas = piece.Node.AddComponent<UICanvas>();
        canvas.OverrideSorting = true;
        piece.Node.AddComponent<DeltaDragger>();
        s.T.Frames(1);

        Assert.Equal(0.5f, s.Canvas.ScaleFactor, 5);
        Assert.Equal(0.5f * panelScale * pieceScale, canvas.ScaleFactor, 4);

        var start = UICoords.ScreenBounds(piece.Rect).Center;
        var at = start;
        s.T.Backend.InjectPointerDown(at);
        s.T.Frames(1);
        foreach (var step in new[] { new Vector2(0, -30), new Vector2(45, -12), new Vector2(-7, 60) })
        {
            at += step;
            s.T.Backend.InjectPointerMove(at);
            s.T.Frames(1);
        }
        s.T.Backend.InjectPointerUp(at);
        s.T.Frames(1);
        var moved = UICoords.ScreenBounds(piece.Rect).Center - start;
        // a piece drawn at its own scale moves its anchored position in its parent's units: it follows
        // the pointer when that scale is 1, as a lifted piece's is
        Assert.Equal((at.X - start.X) / pieceScale, moved.X, 1);
        Assert.Equal((at.Y - start.Y) / pieceScale, moved.Y, 1);
    }
}
