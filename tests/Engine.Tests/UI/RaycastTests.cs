/*
 * Checks which node a raycast returns first when several lie under the same point. Scenes are
 * built from overlapping images, and TopAt asks the UI for the topmost hit at a canvas position.
 * The order comes from sibling order, canvas sorting and hit sources outside the canvases, while
 * masks, groups and switches take candidates out.
 */
using System.Numerics;
using Blockbound.Engine.Core;
using Blockbound.Engine.Rendering;
using Blockbound.Engine.UI;

namespace Blockbound.Engine.Tests.UI;

public class RaycastTests
{
    /// <summary>
    /// Gives null when the raycast hits nothing.
    /// </summary>
    private static string? TopAt(UITestScene s, Vector2 canvas) => s.UI.Raycast(UITestScene.Screen(canvas))?.Node.Name;

    [Fact]
    public void LaterSiblingsAndOverridingCanvasesAreHitFirst()
    {
        using var s = new UITestScene();
        var back = s.Image("Back", Vector2.Zero, new Vector2(400, 400));
        s.Image("Front", Vector2.Zero, new Vector2(200, 200));
        Assert.Equal("Front", TopAt(s, Vector2.Zero));
        // (150, 150) lies within Back, which reaches 200 from the centre, but beyond Front's 100.
        Assert.Equal("Back", TopAt(s, new Vector2(150, 150)));

        // A nested canvas that sorts above everything wins although it comes first in the hierarchy.
        var lifted = s.Image("Lifted", Vector2.Zero, new Vector2(50, 50), back.Node);
        // Being first in the hierarchy rules out sibling order as the reason for winning later.
        lifted.Node.Transform.SetAsFirstSibling();
        var c = lifted.Node.AddComponent<UICanvas>();
        Assert.Equal("Front", TopAt(s, Vector2.Zero)); // nested without override: drawn inside Back
        c.OverrideSorting = true;
        c.SortingLayerName = SortingLayers.UI;
        c.SortingOrder = 120;
        Assert.Equal("Lifted", TopAt(s, Vector2.Zero));

        // The draw list agrees: Lifted's batch is drawn after the root canvas's.
        s.T.Frames(1);
        var batches = RenderSystem.For(s.Engine).DrawList.Sorted();
        Assert.Same(c, batches[^1].Owner);
    }

    [Fact]
    public void GroupsMasksTargetsAndInactiveObjectsDecideWhatIsHit()
    {
        using var s = new UITestScene();
        s.Image("Back", Vector2.Zero, new Vector2(800, 800));
        var panel = s.Rect("Panel", Vector2.Zero, new Vector2(200, 200));
        var inner = s.Image("Inner", Vector2.Zero, new Vector2(600, 600), panel);
        inner.Color = Color.Clear; // transparent still catches the pointer

        // Inner reaches 300 from the centre and its panel only 100, so without a mask a child can
        // be hit outside its parent.
        Assert.Equal("Inner", TopAt(s, new Vector2(250, 0)));
        panel.AddComponent<UIClipMask>();
        Assert.Equal("Back", TopAt(s, new Vector2(250, 0))); // outside the mask
        Assert.Equal("Inner", TopAt(s, new Vector2(50, 0)));

        var group = panel.AddComponent<UIGroup>();
        group.BlocksRaycasts = false;
        Assert.Equal("Back", TopAt(s, new Vector2(50, 0)));
        // Each switch is put back before the next is tried, so every fall through to Back has a
        // single cause.
        group.BlocksRaycasts = true;

        inner.RaycastTarget = false;
        Assert.Equal("Back", TopAt(s, new Vector2(50, 0)));
        inner.RaycastTarget = true;
        panel.SetActive(false);
        Assert.Equal("Back", TopAt(s, new Vector2(50, 0)));
        panel.SetActive(true);
        inner.Enabled = false;
        Assert.Equal("Back", TopAt(s, new Vector2(50, 0)));
    }

    /// <summary>
    /// Reports a hit at any screen position, so only its layer and order decide whether it comes
    /// out on top.
    /// </summary>
    private sealed class WorldTarget(Node node, int layer, int order) : IUIHitSource
    {
        public void Raycast(Vector2 screen, List<UIHit> hits) =>
            hits.Add(new UIHit(node, Vector3.Zero, layer, order, int.MaxValue, 0, null));
    }

    [Fact]
    public void WorldTargetsSortWithCanvasesByLayerAndOrder()
    {
        using var s = new UITestScene();
        s.Image("Board", Vector2.Zero, new Vector2(400, 400));
        var line = new Node("MergeLine");
        var source = new WorldTarget(line, SortingLayers.IndexOf(SortingLayers.UI), 10);
        s.UI.AddHitSource(source);
        Assert.Equal("MergeLine", TopAt(s, Vector2.Zero));
        // Raising the canvas from below the target's order of 10 to 20 is the only change, and it
        // is enough to turn the result round.
        s.Canvas.SortingOrder = 20;
        Assert.Equal("Board", TopAt(s, Vector2.Zero));
    }
}
