/*
 * Checks how drawables in the world become a sorted, culled draw list, and which material their
 * parts carry. Each test creates its TestEngine first, since nodes are made without naming an
 * engine, then usually sets a main camera and adds actors showing the TinyRig set-up pose. Collect
 * gathers the list anew on each call, so a test can change a node and collect again to see the
 * effect.
 */
using System.Numerics;
using Blockbound.Engine.Core;
using Blockbound.Engine.Effects;
using Blockbound.Engine.Rendering;
using Blockbound.Engine.Skeleton;

namespace Blockbound.Engine.Tests.Animation;

public class WorldDrawingTests
{
    private static WorldSkeleton Actor(string name, float x, float y, int order = 0)
    {
        var node = new Node(name);
        node.Transform.Position = new Vector3(x, y, 0);
        var s = node.AddComponent<WorldSkeleton>();
        s.Data = SkeletonJson.Read(TinyRig.Json, "tiny");
        s.SortingOrder = order;
        return s;
    }

    private static DrawList Collect(TestEngine t) => RenderSystem.For(t.Engine).Collect(t.Engine);

    [Fact]
    public void WorldDrawablesGoBackToFrontByOrderThenHeight()
    {
        using var t = new TestEngine();
        var camera = new Node("Camera").AddComponent<Camera>();
        RenderSystem.For(t.Engine).MainCamera = camera;
        // Among equal orders the higher y is drawn first, so back at 2 comes before front at -1.
        // Overlay is lowest of all, yet its order of 5 puts it after both, and the line's 110 puts
        // it last.
        var front = Actor("front", 0, -1);
        var back = Actor("back", 0, 2);
        var overlay = Actor("overlay", 0, -3, order: 5);
        var line = new Node("DashedLine").AddComponent<LineRenderer>();
        line.SetPositions(new Vector3[] { new(0, 0, 0), new(1, 0, 0), new(1, 1, 0) });
        line.SortingOrder = 110;

        var batches = Collect(t).Sorted();
        Assert.Equal(new object[] { back, front, overlay, line }, batches.Select(b => b.Owner!).ToArray());
        Assert.Equal(2, batches[0].QuadCount); // arm and hand; the glow slot is empty
        Assert.Equal(2, batches[3].QuadCount); // one per segment

        // A skeleton's quad lands where the camera shows its world corners.
        var quad = batches[1].CommandSpan[1].Quad;
        // Index 1 is the hand on both sides of the comparison, since the arm is drawn first.
        var world = front.BuildQuads()[1];
        Assert.Equal(camera.WorldToScreen(new Vector3(world.TopLeft, 0)), quad.V0.Position);
        Assert.Equal(camera.WorldToScreen(new Vector3(world.BottomRight, 0)), quad.V2.Position);

        front.FillPhase = 0.78f;
        var flashed = Collect(t).Sorted()[1].CommandSpan[0].Material;
        Assert.Equal(0.78f, flashed!.GetFloat(AnimatedSkeleton.FillPhaseProperty));
        // The flash belongs to one skeleton: back, drawn first, still has no material of its own.
        Assert.Null(Collect(t).Sorted()[0].CommandSpan[0].Material);

        back.Node.SetActive(false);
        Assert.Equal(3, Collect(t).Batches.Count);
    }

    [Fact]
    public void EqualOrdersAndHeightsDrawInTheOrderTheyWereEnabledAcrossRemovals()
    {
        using var t = new TestEngine();
        RenderSystem.For(t.Engine).MainCamera = new Node("Camera").AddComponent<Camera>();
        var actors = Enumerable.Range(0, 40).Select(i => Actor("a" + i, 0, 0)).ToList();
        Assert.Equal(actors, Collect(t).Sorted().Select(b => b.Owner));

        // Removed ones leave the others in place; one enabled again goes after everyone.
        for (int i = 0; i < 40; i += 3) actors[i].Enabled = false;
        // Six is a multiple of three, so the loop has just disabled this actor. Enabling it again
        // gives it a new place at the end instead of its old one, and 27 of the 40 remain.
        actors[6].Enabled = true;
        var expected = actors.Where((a, i) => i % 3 != 0).Append(actors[6]).ToList();
        Assert.Equal(expected, Collect(t).Sorted().Select(b => b.Owner));
        Assert.Equal(expected, Collect(t).Sorted().Select(b => b.Owner)); // and again, after the holes closed
    }

    [Fact]
    public void OffScreenDrawablesAreSkippedAndPartlyVisibleOnesDrawn()
    {
        using var t = new TestEngine();
        var camera = new Node("Camera").AddComponent<Camera>();
        RenderSystem.For(t.Engine).MainCamera = camera;
        var probe = Actor("probe", 0, 0);
        // The probe stands at the origin, so its box can be read as offsets from any actor's
        // position. It is disabled afterwards so that it is neither drawn nor counted.
        Assert.True(probe.TryGetWorldBounds(out var box));
        probe.Enabled = false;
        float edge = camera.HalfWidth;
        // Its left part pokes in past the window's right edge; the other sits just beyond it; the third far below.
        var partly = Actor("partly", edge - (box.X + box.XMax) / 2, 0);
        // Puts the box's left side 0.01 past the right edge, while partly has the middle of its
        // box on that edge. The next actor has its top 0.01 under the lower edge.
        var beyond = Actor("beyond", edge - box.X + 0.01f, 0);
        var below = Actor("below", 0, -camera.OrthographicSize - box.YMax - 0.01f);
        var inside = Actor("inside", 0, 0);

        var drawn = Collect(t).Sorted().Select(b => b.Owner).ToList();
        Assert.Contains(partly, drawn);
        Assert.Contains(inside, drawn);
        Assert.DoesNotContain(beyond, drawn);
        Assert.DoesNotContain(below, drawn);
        Assert.Equal(2, WorldRenderer.For(t.Engine).Culled);

        // Moving into view brings it back at once; the culled one kept its place among equal orders.
        below.Transform.Position = new Vector3(0, 0, 0);
        Assert.Equal(new object[] { partly, below, inside }, Collect(t).Sorted().Select(b => b.Owner!).ToArray());
    }

    [Fact]
    public void NothingIsDrawnWithoutACamera()
    {
        using var t = new TestEngine();
        // The actor is enabled and would be visible, so the empty list is due to the missing
        // camera.
        Actor("a", 0, 0);
        Assert.Empty(Collect(t).Batches);
    }
}

public class AdditivePartTests
{
    [Fact]
    public void AdditiveSlotsDrawWithTheAdditiveMaterial_OthersPlainOrFlashed()
    {
        using var t = new TestEngine();
        RenderSystem.For(t.Engine).MainCamera = new Node("Camera").AddComponent<Camera>();
        var s = new Node("a").AddComponent<WorldSkeleton>();
        s.Data = SkeletonJson.Read(TinyRig.Json, "tiny");
        // At 0.8 the hand's fading tint still has an alpha of 0.2. At 1 it would be fully
        // transparent and dropped, leaving two commands instead of three.
        s.Player!.Play(0, "wave", loop: false)!.TrackTime = 0.8f; // the glow slot shows its spark from 0.75
        // No frame runs in this test, so the new time has to be sampled into the pose by hand.
        s.Skeleton!.ApplyPose();

        var cmds = RenderSystem.For(t.Engine).Collect(t.Engine).Sorted()[0].CommandSpan.ToArray();
        Assert.Equal(3, cmds.Length);
        Assert.Equal(new string?[] { null, BuiltInMaterials.Additive, null }, cmds.Select(c => c.Material?.Shader)); // draw order: hand, glow, arm

        s.FillPhase = 0.5f;
        // Materials are chosen while collecting, so the new fill phase shows without posing again.
        cmds = RenderSystem.For(t.Engine).Collect(t.Engine).Sorted()[0].CommandSpan.ToArray();
        // A glow adds light; it does not flash.
        Assert.Equal(new string?[] { BuiltInMaterials.FillFlash, BuiltInMaterials.Additive, BuiltInMaterials.FillFlash }, cmds.Select(c => c.Material?.Shader));
    }
}
