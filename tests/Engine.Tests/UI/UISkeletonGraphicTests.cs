/*
 * Checks that a skeleton graphic poses, animates, tints and restarts inside a canvas. Portrait
 * builds a scene with one graphic on the tiny rig, and Commands collects the draw commands anew on
 * each call, so a changed property can be checked without running a frame. Animation time moves
 * only through the scene's Frames. Portrait hands the scene back with the graphic because the test
 * has to dispose it.
 */
using System.Numerics;
using Blockbound.Engine.Rendering;
using Blockbound.Engine.Skeleton;
using Blockbound.Engine.Tests.Animation;
using Blockbound.Engine.UI;

namespace Blockbound.Engine.Tests.UI;

public class UISkeletonGraphicTests
{
    private static (UITestScene Scene, UISkeletonGraphic Graphic) Portrait(Vector2 at)
    {
        var s = new UITestScene();
        var g = s.Rect("Portrait", at, new Vector2(200, 200)).AddComponent<UISkeletonGraphic>();
        g.SkeletonData = SkeletonJson.Read(TinyRig.Json, "tiny");
        g.Initialize(true);
        return (s, g);
    }

    /// <summary>
    /// Collects at the time of the call instead of reading the list left by the last frame, and the
    /// order of the result is the draw order the tests index by.
    /// </summary>
    private static DrawCommand[] Commands(UITestScene s) =>
        RenderSystem.For(s.Engine).Collect(s.Engine).Sorted().SelectMany(b => b.Commands).ToArray();

    /// <summary>
    /// Positions pass through bone and canvas transforms in floating point, so a distance below
    /// 0.001 pixel counts as equal.
    /// </summary>
    private static void Near(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 1e-3f, $"expected {expected}, got {actual}");

    [Fact]
    public void TheSetUpPoseDrawsAtTheRectanglesPivot_OneCanvasUnitPerRigPixel()
    {
        var (s, g) = Portrait(new Vector2(100, 50));
        using var _ = s;
        var cmds = Commands(s);
        Assert.Equal(2, cmds.Length); // arm and hand; the glow slot shows nothing
        // The arm's region (10 x 4 px, pivot at its left middle) sits on the arm bone 10 px right of the root.
        var arm = cmds[0].Quad;
        // V0 is the top left corner: x is 100 + 10 for the bone, y is 50 plus half of the region's
        // height of 4. V2, the bottom right, is 10 further right and 4 lower.
        Near(UITestScene.Screen(new Vector2(110, 52)), arm.V0.Position);
        Near(UITestScene.Screen(new Vector2(120, 48)), arm.V2.Position);
        Assert.Equal(new Vector2(0, 0), arm.V0.UV);
        Assert.Equal(new Vector2(10 / 64f, 4 / 32f), arm.V2.UV);

        // Both the bone's offset and the region double around the pivot: x = 100 + 2 * 10 and y =
        // 50 + 2 * 2.
        g.PixelScale = 2;
        Near(UITestScene.Screen(new Vector2(120, 54)), Commands(s)[0].Quad.V0.Position);
    }

    [Fact]
    public void ItAnimatesWithTheFrames_RaisesEventsAndOneCompletion_AndTintsWithItsColour()
    {
        var (s, g) = Portrait(Vector2.Zero);
        using var _ = s;
        var heard = new List<string>();
        // Without looping the clip can reach its end just once, which the single "complete" below
        // relies on.
        var entry = g.SetAnimation(0, "wave", loop: false)!;
        entry.EventRaised += (_, e) => heard.Add(e.Name);
        entry.Completed += _ => heard.Add("complete");
        var before = Commands(s)[0].Quad.V2.Position;

        s.T.Frames(30); // half a second: the arm has turned 45 degrees
        var after = Commands(s)[0].Quad.V2.Position;
        Assert.NotEqual(before, after);
        Assert.Equal("wave", g.AnimationName);
        Assert.Equal(new[] { "atk" }, heard);

        // 70 frames in all, past the clip's end; the exact list also shows that the event is not
        // raised a second time.
        s.T.Frames(40);
        Assert.Equal(new[] { "atk", "complete" }, heard);

        g.Color = new Color(1, 0.5f, 0.5f, 1);
        var cmds = Commands(s);
        Assert.Equal(0.5f, cmds[^1].Quad.V0.Color.G, 3); // the arm, tinted by the graphic's colour
        // At its end the clip has faded the hand out and shows the additive glow part, which draws adding light.
        Assert.Equal(new string?[] { BuiltInMaterials.Additive, null }, cmds.Select(c => c.Material?.Shader));
    }

    [Fact]
    public void NewDataAndInitialiseStartAFreshInstance_WithoutDataNothingIsDrawn()
    {
        var (s, g) = Portrait(Vector2.Zero);
        using var _ = s;
        g.SetAnimation(0, "still", loop: true);
        var first = g.Skeleton;
        // False keeps an instance that already exists; true replaces it, and the clip that was
        // playing is gone with it.
        g.Initialize(false);
        Assert.Same(first, g.Skeleton);
        g.Initialize(true);
        Assert.NotSame(first, g.Skeleton);
        Assert.Null(g.AnimationName);

        // Must be set before the data, since assigning SkeletonData is what starts the clip here,
        // with no call to Initialize.
        g.StartClip = "wave";
        g.SkeletonData = SkeletonJson.Read(TinyRig.Json, "tiny");
        Assert.Equal("wave", g.Player!.GetCurrent(0)!.Name);

        g.SkeletonData = null;
        Assert.Empty(Commands(s));
        // With no data the call does not throw but returns an entry that reports itself invalid.
        Assert.False(g.SetAnimation(0, "wave", true).IsValid);
    }

    [Fact]
    public void AHiddenGraphicStopsAdvancing()
    {
        var (s, g) = Portrait(Vector2.Zero);
        using var _ = s;
        var entry = g.SetAnimation(0, "still", loop: true)!;
        s.T.Frames(6);
        float t = entry.TrackTime;
        // Shows that time did advance while visible; otherwise the equality below would also hold
        // for a graphic that never animates.
        Assert.True(t > 0);
        g.Node.SetActive(false);
        s.T.Frames(6);
        Assert.Equal(t, entry.TrackTime);
    }
}
