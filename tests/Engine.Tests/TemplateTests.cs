/*
 * Checks how instantiating a template copies its node tree and component fields. References to
 * objects inside the template must point to their copies, while references to outside objects stay
 * as they were. The tests fill a component with the different kinds of reference, instantiate the
 * template and compare both sides, so a change to the template itself would show as well.
 */
using Blockbound.Engine.Core;

namespace Blockbound.Engine.Tests;

public class TemplateTests
{
    /// <summary>
    /// A plain object held by a component, which cloning must copy rather than share. Its two
    /// NoClone fields hold run-time state and are left at their defaults in the copy.
    /// </summary>
    [Serializable]
    public sealed class Slot
    {
        public Node? Target;
        public string Label = "";
        [NoClone] public Action? Callback;
        [NoClone] public int RunningHandle;
    }

    /// <summary>
    /// Has one field for each way a reference can be held: directly, to itself, to an outside node,
    /// in a list and inside an array of objects.
    /// </summary>
    private sealed class Refs : Component
    {
        public Node? Child;
        public Refs? Self;
        public Node? Outside;
        public List<Node> Items = new();
        public Slot[] Slots = Array.Empty<Slot>();
        public int Woken;
        protected override void OnWake() => Woken++;
    }

    [Fact]
    public void CloneRemapsInnerReferencesAndKeepsOuterOnes()
    {
        using var t = new TestEngine();
        var outside = new Node("outside");
        var template = Node.CreateTemplate("Panel");
        var child = Node.CreateTemplate("Child");
        child.Transform.SetParent(template.Transform);
        var refs = template.AddComponent<Refs>();
        refs.Child = child;
        refs.Self = refs;
        refs.Outside = outside;
        refs.Items.Add(child);
        refs.Slots = new[] { new Slot { Target = child, Label = "x" } };
        // Components on a template do not wake when added; only the instance wakes, exactly once,
        // as the counts further down confirm.
        Assert.Equal(0, refs.Woken);

        var parent = new Node("parent");
        var clone = Templates.Instantiate(template, parent.Transform);
        var cloneRefs = clone.GetComponent<Refs>()!;
        var cloneChild = clone.Find("Child")!;

        Assert.Equal("Panel", clone.Name);
        Assert.NotSame(child, cloneChild);
        Assert.Same(cloneChild, cloneRefs.Child);
        Assert.Same(cloneRefs, cloneRefs.Self);
        Assert.Same(outside, cloneRefs.Outside);
        Assert.Same(cloneChild, Assert.Single(cloneRefs.Items));
        // The container must be new as well as its contents, or adding an item to the clone would
        // change the template.
        Assert.NotSame(refs.Items, cloneRefs.Items);
        Assert.Same(cloneChild, cloneRefs.Slots[0].Target);
        Assert.NotSame(refs.Slots[0], cloneRefs.Slots[0]);
        Assert.Equal("x", cloneRefs.Slots[0].Label);
        Assert.Equal(1, cloneRefs.Woken);
        Assert.Equal(0, refs.Woken);
        Assert.Same(child, refs.Child);
    }

    [Fact]
    public void InactiveTemplateChildStaysInactiveInClone()
    {
        using var t = new TestEngine();
        var template = Node.CreateTemplate("T");
        var hidden = Node.CreateTemplate("Hidden");
        hidden.Transform.SetParent(template.Transform);
        // Turned off by its own flag, which the copy must carry over even though the instantiated
        // root becomes active.
        hidden.SetActive(false);
        var clone = Templates.Instantiate(template);
        Assert.True(clone.ActiveInHierarchy);
        Assert.False(clone.Find("Hidden")!.ActiveSelf);
        // Without a parent argument the clone becomes a root of the current scene.
        Assert.Contains(clone, t.Engine.Scene.Roots);
    }

    [Fact]
    public void NoCloneFieldsOfNestedObjectsStayEmptyInTheCopy()
    {
        using var t = new TestEngine();
        var template = Node.CreateTemplate("T");
        var refs = template.AddComponent<Refs>();
        // Sets both NoClone fields to values other than their defaults, so a copied field could
        // not pass as an empty one.
        refs.Slots = new[] { new Slot { Target = template, Label = "kept", Callback = () => { }, RunningHandle = 42 } };

        var copy = Templates.Instantiate(template).GetComponent<Refs>()!.Slots[0];

        Assert.Equal("kept", copy.Label);
        Assert.Null(copy.Callback);
        Assert.Equal(0, copy.RunningHandle);
        Assert.NotNull(refs.Slots[0].Callback);
    }
}
