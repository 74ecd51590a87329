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
        var world = front.BuildQuads()[1];
        Assert.Equal(camera.WorldToScreen(new Vector3(world.TopLeft, 0)), quad.V0.Position);
        Assert.Equal(camera.WorldToScreen(new Vector3(world.BottomRight, 0)), quad.V2.Position);

        front.FillPhase = 0.78f;
        var flashed = Collect(t).Sorted()[1].CommandSpan[0].Material;
        Assert.Equal(0.78f, flashed!.GetFloat(AnimatedSkeleton.FillPhaseProperty));
        Assert.Null(Collect(t).Sorted()[0].CommandSpan[0].Material);

        back.Node.SetActive(false);
        Assert.Equal(3, Collect(t).Batches.Count);
    }

    [Fact]
    public void NothingIsDrawnWithoutACamera()
    {
        using var t = new TestEngine();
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
        s.Player!.Play(0, "wave", loop: false)!.TrackTime = 0.8f; // the glow slot shows its spark from 0.75
        s.Skeleton!.ApplyPose();

        var cmds = RenderSystem.For(t.Engine).Collect(t.Engine).Sorted()[0].CommandSpan.ToArray();
        Assert.Equal(3, cmds.Length);
        Assert.Equal(new string?[] { null, BuiltInMaterials.Additive, null }, cmds.Select(c => c.Material?.Shader)); // draw order: hand, glow, arm

        s.FillPhase = 0.5f;
        cmds = RenderSystem.For(t.Engine).Collect(t.Engine).Sorted()[0].CommandSpan.ToArray();
        // A glow adds light; it does not flash.
        Assert.Equal(new string?[] { BuiltInMaterials.FillFlash, BuiltInMaterials.Additive, BuiltInMaterials.FillFlash }, cmds.Select(c => c.Material?.Shader));
    }
}
