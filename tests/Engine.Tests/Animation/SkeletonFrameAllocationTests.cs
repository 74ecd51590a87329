/*
 * Animates and draws fifty skeletons and checks that a settled frame allocates nothing on the
 * managed heap. It compares the running thread's allocation counter before and after thirty
 * frames, so work on other threads is not measured.
 */
using System.Numerics;
using Blockbound.Engine.Core;
using Blockbound.Engine.Rendering;
using Blockbound.Engine.Skeleton;

namespace Blockbound.Engine.Tests.Animation;

public class SkeletonFrameAllocationTests
{
    [Fact]
    public void AFrameOfAnimatedDrawnSkeletonsAllocatesNothing()
    {
        using var t = new TestEngine();
        RenderSystem.For(t.Engine).MainCamera = new Node("Camera").AddComponent<Camera>();
        var data = SkeletonJson.Read(TinyRig.Json, "tiny");
        for (int i = 0; i < 50; i++)
        {
            var n = new Node("a" + i);
            n.Transform.Position = new Vector3(i % 10, i / 10, 0);
            var s = n.AddComponent<WorldSkeleton>();
            s.Data = data;
            s.Player!.Play(0, "wave", loop: true);
            // Seventeen of the fifty flash, so both plain and filled drawing are measured.
            if (i % 3 == 0) s.FillPhase = 0.5f;
        }
        // Warm-up frames keep one-time allocations, such as growing buffers, out of the count.
        t.Frames(5);
        long before = GC.GetAllocatedBytesForCurrentThread();
        t.Frames(30);
        long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.True(bytes == 0, $"{bytes} bytes over 30 frames");
    }
}
