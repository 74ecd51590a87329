/*
 * Tests the path from keyed lookups to bound items. UIDescriptor pairs a list of keys with a list
 * of components, the item base classes fill their fields through those keys, and
 * UIItemEnity.CreateUIEnity turns an instantiated template's descriptor into an item with an index
 * and a click callback. Templates are built with UIBuilder and placed under the fixture's display
 * canvas, where taps can reach them. The last test covers the rectangle helpers in Utils, which
 * compare a child with its root.
 */
using Blockbound.Engine.Diagnostics;
using Blockbound.Engine.Rendering;
using Blockbound.Engine.UI;

namespace Blockbound.Game.Tests.UI;

public class DescriptorAndItemTests
{
    [Fact]
    public void LookupsGiveTheFirstMatchAndLogMissingKeysAndIndexes()
    {
        using var f = new UIFixture();
        f.Test.Log.Clear(); // only what the lookups report
        var a = new Node("A");
        var b = new Node("B");
        var d = new Node("Holder").AddComponent<UIDescriptor>();
        // Keys and components are paired by index. Here four keys meet three components, so "late"
        // at index 3 has no partner, and "k" stands twice with different nodes to show that the
        // first one wins.
        d._componentKeys.AddRange(new[] { "k", "k", "label", "late" });
        d._components.AddRange(new object?[] { a, b, a.Transform });
        Assert.Same(a, d.get<Node>("k"));
        Assert.Null(d.get<UILabel>("label")); // another kind: none, silently
        Assert.Null(d.get<Node>("late"));
        Assert.True(f.Test.Log.Contains(LogLevel.Error, "the key index out of the value index range. index = 3"));
        Assert.Null(d.get<Node>("nope"));
        Assert.True(f.Test.Log.Contains(LogLevel.Error, "key [nope] not exist."));
        // Two errors in total proves that the lookup of "label" as the wrong type logged nothing:
        // only the index out of range and the unknown key count as errors.
        Assert.Equal(2, f.Test.Log.Messages(LogLevel.Error).Count());
    }

    /// <summary>
    /// Reads the base class's fields out to the test, which could not reach them from outside the
    /// class.
    /// </summary>
    private sealed class Cell : UIFightBaseBlockItemBase
    {
        public Node? Closed => myClosedObj;
        public Node? Open => myOpenObj;
        public Node? Unenable => myUnEnableObj;
        public Node? Enable => myEnableObject;
        public UILabel? Debug => myTextDebug;
    }

    private sealed class HeroTile : UIHeroInfoItemBase
    {
        public CustomButton? Upgrade => m_Button_Upgrade;
        public UISkeletonGraphic? Skeleton => m_SkeletonGraphic;
        protected override void _onClickUpgrade() { }
    }

    [Fact]
    public void ItemBasesBindTheirKeysIntoTheirOwnFields()
    {
        using var f = new UIFixture();
        // Node names such as "Opened" differ from the key names, so the fields can only be filled
        // through the keys given with Key and not by searching for a child's name.
        var cellTemplate = UIBuilder.Template("Cell", c => c.Size(100, 100)
            .Child("Closed", x => x.Key(UIFightBaseBlockItemBase.Keys.m_GameObject_Closed))
            .Child("Opened", x => x.Key(UIFightBaseBlockItemBase.Keys.m_GameObject_Opend))
            .Child("Unenable", x => x.Key(UIFightBaseBlockItemBase.Keys.m_GameObject_Unenable))
            .Child("Enable", x => x.Key(UIFightBaseBlockItemBase.Keys.m_GameObject_Enable))
            .Child("Debug", x => x.Label("7", 30).Key(UIFightBaseBlockItemBase.Keys.m_Text_Debug)));
        var holder = new Node("Holder", new UIRect());
        holder.Transform.SetParent(f.UI.displayCanvas!.Transform, false);
        var template = Templates.Instantiate(cellTemplate, holder.Transform);
        // The template is switched off first, so the later check that the item is active shows
        // that creation turns the new item on.
        template.SetActive(false);
        var cell = UIItemEnity.CreateUIEnity<Cell>(template.GetComponent<UIDescriptor>()!, 12, null, null);
        Assert.Equal(new[] { "Closed", "Opened", "Unenable", "Enable" }, new[] { cell.Closed, cell.Open, cell.Unenable, cell.Enable }.Select(n => n!.Name));
        Assert.Equal("7", cell.Debug!.Text);
        Assert.Equal(12, cell.index);
        Assert.Same(holder.Transform, cell.transform.Parent); // beside its template
        Assert.True(cell.gameObject.ActiveSelf);

        // The button's node is named like the field but is given no Key, so Upgrade stays null: a
        // matching node name alone binds nothing. The skeleton has its key and binds, which shows
        // that one missing key does not stop the others.
        var tileTemplate = UIBuilder.Template("Tile", t => t.Size(200, 200)
            .Child("m_Button_Upgrade", b => b.Image(null).With<CustomButton>())
            .Child("Skeleton", s => s.With<UISkeletonGraphic>().Key(UIHeroInfoItemBase.Keys.m_SkeletonGraphic)));
        var tile = UIItemEnity.CreateUIEnity<HeroTile>(Templates.Instantiate(tileTemplate, holder.Transform).GetComponent<UIDescriptor>()!, 0, null, holder.Transform);
        Assert.Null(tile.Upgrade);
        Assert.NotNull(tile.Skeleton);
        Assert.Contains(f.Test.Log.Messages(LogLevel.Error), m => m == "key [m_Image_HeroRarity] not exist.");
    }

    [Fact]
    public void ItemTapsReachTheScreensCallbackButNotThroughACustomButton()
    {
        using var f = new UIFixture();
        // The item is 400 by 300 and centred, so its top right corner is at (200, 150). The tap at
        // (150, 100) lies 50 units inside that corner on both axes, over the button and the item
        // at once, which is what lets the test see which of them takes it.
        var template = UIBuilder.Template("Item", t => t.Size(400, 300).Image(null, Color.White)
            .Child("m_Button_Upgrade", b => b.Anchor(1, 1).Size(100, 100).Image(null, Color.Red).With<CustomButton>()));
        var parent = new Node("List", new UIRect());
        parent.Transform.SetParent(f.UI.displayCanvas!.Transform, false);
        var clicked = new List<int>();
        var item = UIItemEnity.CreateUIEnity<UIItemEnity>(Templates.Instantiate(template, parent.Transform).GetComponent<UIDescriptor>()!,
            5, it => clicked.Add(it.index), parent.Transform);
        int upgrades = 0;
        item.gameObject.Find("m_Button_Upgrade")!.GetComponent<CustomButton>()!.Clicked.Add(() => upgrades++);
        f.Tap(0, 0);
        Assert.Equal(new[] { 5 }, clicked);
        f.Tap(150, 100); // on the upgrade button in the item's top right corner
        Assert.Equal(1, upgrades);
        // The list still holds the single 5 from the first tap, so the button kept its tap from
        // the item beneath.
        Assert.Equal(new[] { 5 }, clicked);

        // Calls the trigger directly instead of tapping, and passes if the null callback causes no
        // exception.
        var silent = UIItemEnity.CreateUIEnity<UIItemEnity>(Templates.Instantiate(template, parent.Transform).GetComponent<UIDescriptor>()!, 6, null, null);
        silent.TriggerClickThisUI(); // no callback: nothing happens
    }

    [Fact]
    public void BoundsOfAChildRectangleInItsRootsSpace()
    {
        using var f = new UIFixture();
        var root = new Node("Root2", new UIRect());
        root.Transform.SetParent(f.UI.displayCanvas!.Transform, false);
        ((UIRect)root.Transform).Set(new(0.5f), new(0.5f), new(0.5f), new(100, 100), new(600, 600));
        var child = new Node("Child", new UIRect());
        child.Transform.SetParent(root.Transform, false);
        ((UIRect)child.Transform).Set(new(0.5f), new(0.5f), new(0.5f), new(50, -20), new(100, 40));
        // The result is in the root's space, so the root's own offset of (100, 100) must not show
        // up: the centre is the child's (50, -20), and the extents are half its size, 100 / 2 = 50
        // and 40 / 2 = 20.
        var b = Utils.GetBounds((UIRect)root.Transform, (UIRect)child.Transform);
        Assert.Equal(50, b.center.X, 3);
        Assert.Equal(-20, b.center.Y, 3);
        Assert.Equal(50, b.extents.X, 3);
        Assert.Equal(20, b.extents.Y, 3);
        // The child's pivot is in its middle, which is why the centre of its world bounds can be
        // compared with its position.
        var world = Utils.GetWorldBounds((UIRect)child.Transform);
        Assert.Equal(child.Transform.Position.X, world.center.X, 4);
        // In the root's space the child covers x 0 to 100 and y -40 to 0, well within the root's
        // -300 to 300, so the two overlap. The second call changes only the third argument, and
        // 1000 there makes the answer false.
        Assert.True(Utils.IsRectIntersects((UIRect)root.Transform, (UIRect)child.Transform, 0, 40, System.Numerics.Vector2.Zero));
        Assert.False(Utils.IsRectIntersects((UIRect)root.Transform, (UIRect)child.Transform, 1000, 40, System.Numerics.Vector2.Zero));
    }
}
