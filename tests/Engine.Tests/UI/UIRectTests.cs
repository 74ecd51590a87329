/*
 * Checks how UIRect turns anchors, pivot, margins and size into positions, and how UICoords maps
 * between window and rectangle. Every test builds a UITestScene and reads results straight after
 * the change without running a frame, so layout has to be up to date on each read. Expected values
 * are in the parent's local units, with the parent's pivot at its centre and y pointing up.
 */
using System.Numerics;
using Blockbound.Engine.Core;
using Blockbound.Engine.Rendering;
using Blockbound.Engine.UI;

namespace Blockbound.Engine.Tests.UI;

public class UIRectTests
{
    [Fact]
    public void AnchorsPivotAndSizePlaceTheRectangleAtOnce()
    {
        using var s = new UITestScene();
        var parent = s.Rect("Parent", Vector2.Zero, new Vector2(400, 200));
        var child = new Node("Child", new UIRect());
        child.Transform.SetParent(parent.Transform, keepWorldPosition: false);
        var r = (UIRect)child.Transform;
        // Top right corner of the parent, pivot at its own top right, 10 units in.
        r.Set(new Vector2(1, 1), new Vector2(1, 1), new Vector2(1, 1), new Vector2(-10, -10), new Vector2(50, 30));
        // The parent's top right corner is at (200, 100) from its centre, and the offset of (-10,
        // -10) gives (190, 90).
        Assert.Equal(new Vector3(190, 90, 0), r.LocalPosition);
        // Rect is relative to the node's own pivot, here the top right corner, so the 50 x 30 area
        // starts at (-50, -30).
        Assert.Equal(new RectF(-50, -30, 50, 30), r.Rect);

        // Stretched with margins follows the parent's size in the same call.
        r.Stretch(left: 10, bottom: 20, right: 30, top: 40);
        // The margins come off the parent's size: 400 - 10 - 30 = 360 and 200 - 20 - 40 = 140.
        Assert.Equal(new Vector2(360, 140), r.Size);
        ((UIRect)parent.Transform).SizeDelta = new Vector2(600, 300);
        // Only the parent was resized; the margins stay, so 600 - 40 = 560 and 300 - 60 = 240.
        Assert.Equal(new Vector2(560, 240), r.Size);
        var corners = r.GetWorldCorners();
        // Corner 0 is the bottom left. Taking it back into the parent's space removes the canvas
        // scale, so it can be compared with the parent's edge plus the margin.
        var local0 = parent.Transform.InverseTransformPoint(corners[0]);
        Assert.Equal(-300 + 10, local0.X, 3);
        Assert.Equal(-150 + 20, local0.Y, 3);
    }

    [Fact]
    public void LocalPositionSetDirectlyBecomesTheAnchoredPositionAndSurvivesAResize()
    {
        using var s = new UITestScene();
        var parent = s.Rect("Parent", Vector2.Zero, new Vector2(400, 200));
        var child = s.Rect("Child", Vector2.Zero, new Vector2(20, 20), parent);
        var r = (UIRect)child.Transform;
        r.AnchorMin = r.AnchorMax = new Vector2(0, 0);
        r.LocalPosition = new Vector3(-150, -50, 0);
        // The anchor is the parent's bottom left corner at (-200, -100), so the local position
        // (-150, -50) lies (50, 50) from it.
        Assert.Equal(new Vector2(50, 50), r.AnchoredPosition);
        ((UIRect)parent.Transform).SizeDelta = new Vector2(200, 100);
        // After the resize that corner is at (-100, -50); the kept offset of (50, 50) leads to
        // (-50, 0).
        Assert.Equal(new Vector3(-50, 0, 0), r.LocalPosition);
    }

    [Fact]
    public void ReparentingWithoutWorldPositionKeepsTheLayoutAndACopyMeasuresAtOnce()
    {
        using var s = new UITestScene();
        var a = s.Rect("A", new Vector2(-200, 0), new Vector2(200, 200));
        var b = s.Rect("B", new Vector2(200, 300), new Vector2(400, 400));
        var child = s.Rect("Child", Vector2.Zero, Vector2.Zero, a);
        var r = (UIRect)child.Transform;
        r.Stretch(10, 10, 10, 10);
        child.Transform.SetParent(b.Transform, keepWorldPosition: false);
        // The margins of 10 are kept and measured against B, 400 - 20 = 380; under A the size was
        // 180.
        Assert.Equal(new Vector2(380, 380), r.Size);

        var template = Node.CreateTemplate("Piece", new UIRect());
        ((UIRect)template.Transform).Set(new Vector2(0, 1), new Vector2(0, 1), new Vector2(0, 1), new Vector2(5, -5), new Vector2(30, 40));
        var copy = Templates.Instantiate(template, b.Transform);
        var cr = (UIRect)copy.Transform;
        // Measured in the same call it was made: top left of B, moved 5 in.
        Assert.Equal(new Vector3(-195, 195, 0), cr.LocalPosition);
        Assert.Equal(new Vector2(30, 40), cr.Size);
    }

    [Fact]
    public void ScreenPointsMapToLocalPointsAndBack()
    {
        using var s = new UITestScene();
        var n = s.Rect("Box", new Vector2(100, -200), new Vector2(100, 100));
        var r = (UIRect)n.Transform;
        // The box's pivot is its centre (100, -200), so the canvas point (120, -190) must come out
        // as (20, 10).
        Assert.True(UICoords.ScreenPointToLocalPointInRectangle(r, UITestScene.Screen(new Vector2(120, -190)), s.Camera, out var local));
        Assert.Equal(20, local.X, 3);
        Assert.Equal(10, local.Y, 3);
        // The box covers x 50 to 150 and y -250 to -150, so this point is one unit inside the top
        // right corner and the next one a unit past the right edge.
        Assert.True(UICoords.RectangleContainsScreenPoint(r, UITestScene.Screen(new Vector2(149, -151))));
        Assert.False(UICoords.RectangleContainsScreenPoint(r, UITestScene.Screen(new Vector2(151, -200))));
        var screen = UICoords.WorldToScreen(s.Camera, r.Position);
        Assert.Equal(UITestScene.Screen(new Vector2(100, -200)), screen);
    }
}
