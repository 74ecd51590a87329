/*
 * Pins down the order in which a component's hooks run and how nodes are found, activated and
 * destroyed. Small private components record or count their hook calls while TestEngine steps
 * whole frames. Wake and enable run synchronously on adding or activating; start and frame need a
 * step, and destruction takes effect at the end of one. The last test covers lookups by path and
 * by component type.
 */
using Blockbound.Engine.Core;
using Blockbound.Engine.Diagnostics;

namespace Blockbound.Engine.Tests;

public class LifecycleTests
{
    private sealed class Recorder : Component
    {
        /// <summary>
        /// Static because wake runs inside AddComponent, before a test could hand a list to the
        /// instance. A test must assign a new list before it adds a Recorder, or it would read
        /// entries from an earlier test.
        /// </summary>
        public static List<string>? Log;
        public string Tag = "";
        protected override void OnWake() => Log?.Add(Tag + ":wake");
        protected override void OnEnabled() => Log?.Add(Tag + ":enable");
        protected override void OnStart() => Log?.Add(Tag + ":start");
        protected override void OnFrame() => Log?.Add(Tag + ":frame");
        protected override void OnDisabled() => Log?.Add(Tag + ":disable");
        protected override void OnDestroyed() => Log?.Add(Tag + ":destroy");
    }

    private sealed class Thrower : Component
    {
        public int Frames;
        protected override void OnFrame()
        {
            // Counted before the throw, so the field tells how often the hook was called even
            // though it never completes.
            Frames++;
            throw new InvalidOperationException("boom");
        }
    }

    private sealed class Counter : Component
    {
        public int Frames;
        protected override void OnFrame() => Frames++;
    }

    [Fact]
    public void WakeEnableStartThenFrameOnActiveObject()
    {
        using var t = new TestEngine();
        var log = Recorder.Log = new List<string>();
        var node = new Node("a");
        node.AddComponent<Recorder>().Tag = "a";
        // The tag is set after wake ran, so wake is logged with an empty tag: it ran inside AddComponent.
        Assert.Equal(new[] { ":wake", ":enable" }, log);
        t.Frames(1);
        Assert.Equal(new[] { ":wake", ":enable", "a:start", "a:frame" }, log);
    }

    [Fact]
    public void WakeWaitsForFirstActivation_AndDisableReachesThroughAncestor()
    {
        using var t = new TestEngine();
        var log = Recorder.Log = new List<string>();
        var parent = new Node("parent");
        var child = new Node("child");
        child.Transform.SetParent(parent.Transform);
        // The parent is switched off before the component is added, so the child is inactive
        // through its ancestor alone and its wake is held back.
        parent.SetActive(false);
        child.AddComponent<Recorder>();
        Assert.Empty(log);

        parent.SetActive(true);
        // The held-back wake comes with the activation itself, before enable and without a frame.
        Assert.Equal(new[] { ":wake", ":enable" }, log);

        log.Clear();
        parent.SetActive(false);
        Assert.Equal(new[] { ":disable" }, log);
        // The child's own flag stays on; only the state combined with its ancestors is off. That
        // is why reactivating the parent is enough to bring the child back.
        Assert.False(child.ActiveInHierarchy);
        Assert.True(child.ActiveSelf);
    }

    [Fact]
    public void DestroyIsDeferredToFrameEndAndIdempotent()
    {
        using var t = new TestEngine();
        var log = Recorder.Log = new List<string>();
        var node = new Node("n");
        var r = node.AddComponent<Recorder>();
        t.Frames(1);
        log.Clear();

        // Called twice, yet the log below holds one disable and one destroy. The node stays alive
        // until the frame ends, so it still gets that frame's hook first.
        node.Destroy();
        node.Destroy();
        Assert.True(node.IsAlive);
        t.Frames(1);
        Assert.False(node.IsAlive);
        Assert.False(r.IsAlive);
        Assert.Equal(new[] { ":frame", ":disable", ":destroy" }, log);
        Assert.DoesNotContain(node, t.Engine.Scene.Roots);

        // Destroying a node that is already gone does nothing, so the log stays at its three
        // entries.
        node.Destroy();
        t.Frames(1);
        Assert.Equal(3, log.Count);
    }

    [Fact]
    public void ExceptionInHookIsLoggedWithObjectAndFrameGoesOn()
    {
        using var t = new TestEngine();
        var bad = new Node("bad").AddComponent<Thrower>();
        var good = new Node("good").AddComponent<Counter>();
        t.Frames(3);
        // Three calls show that a throwing component is not switched off, and its neighbour loses
        // no frame to it either.
        Assert.Equal(3, bad.Frames);
        Assert.Equal(3, good.Frames);
        Assert.True(t.Log.Contains(LogLevel.Error, "frame of Thrower on bad"));
    }

    [Fact]
    public void DisabledComponentGetsNoFrameAndStartsWhenEnabled()
    {
        using var t = new TestEngine();
        var c = new Node("n").AddComponent<Counter>();
        // Switched off before its first frame. The two missed frames are not made up later: after
        // two more steps the count is 2, not 4.
        c.Enabled = false;
        t.Frames(2);
        Assert.Equal(0, c.Frames);
        c.Enabled = true;
        t.Frames(2);
        Assert.Equal(2, c.Frames);
    }

    [Fact]
    public void HierarchyLookups()
    {
        using var t = new TestEngine();
        var root = new Node("Root");
        var canvas = new Node("UICanvas");
        canvas.Transform.SetParent(root.Transform);
        var display = new Node("Display");
        display.Transform.SetParent(canvas.Transform);
        var counter = display.AddComponent<Counter>();

        // Find takes a path below the node and leaves out the node's own name, while FindInScene
        // starts with the name of a root.
        Assert.Same(display, root.Find("UICanvas/Display"));
        Assert.Same(canvas, Node.FindInScene("Root/UICanvas"));
        Assert.Null(root.Find("UICanvas/Missing"));
        Assert.Same(counter, root.GetComponentInChildren<Counter>());
        // The search upwards begins at the object itself, so it finds a component on the same
        // node. GetOrAddComponent below returns that one instead of adding a second.
        Assert.Same(counter, display.GetComponentInParent<Counter>());
        Assert.Same(counter, display.GetOrAddComponent<Counter>());

        var first = new Node("First");
        first.Transform.SetParent(canvas.Transform);
        // Display is already a child of the canvas, so the new node has to move ahead of it to
        // reach index 0.
        first.Transform.SetAsFirstSibling();
        Assert.Equal(0, first.Transform.GetSiblingIndex());
        Assert.Equal("Root/UICanvas/First", first.Path);
        // Lookups must follow the current name; a path index built from old names would miss this.
        display.Name = "Renamed";
        Assert.Same(display, root.Find("UICanvas/Renamed"));
    }
}
