/*
 * Opens and closes small test screens through the game's UI system and checks the order of their
 * hooks, whether the registry still holds them, and what is logged or reported. How a screen
 * behaves follows from its registered row: single instance, destroyed on close, or neither.
 * UIFixture registers those rows and the templates, so each test creates it first, and the
 * RecordingPanel screens note their hooks in a list.
 */
using Blockbound.Engine.Diagnostics;
using Blockbound.Game.Tests.Support;

namespace Blockbound.Game.Tests.UI;

public class UISystemTests
{
    [Fact]
    public void ASingleInstanceScreenIsMadeOnceAndShownAtEveryOpen()
    {
        using var f = new UIFixture();
        var a = f.UI.OpenUI<SinglePanel>("one");
        var b = f.UI.OpenUI<SinglePanel>("two");
        Assert.Same(a, b);
        // The second open reuses the screen, so "create" appears once while each open shows it
        // with its new data.
        Assert.Equal(new[] { "create", "show:one", "show:two" }, a.Hooks);
        Assert.Equal(2, Recorded.Attribution.Count("UI_POPUP_SHOW", ("popup_name", "SinglePanel")));
        Assert.Same(f.UI.displayCanvas!.Transform, a.gameObject.Transform.Parent);

        // Hidden on close, still registered, shown again without being made again.
        a.ClosePanel();
        // Skips the create and the two shows recorded above; what remains proves that hide comes
        // before close.
        Assert.Equal(new[] { "hide", "close" }, a.Hooks.Skip(3));
        Assert.Same(a, f.UI.GetAimUI<SinglePanel>());
        Assert.False(f.UI.IsUIShowing<SinglePanel>());
        Assert.Equal(1, Recorded.Attribution.Count("UI_POPUP_EXIT", ("popup_name", "SinglePanel")));
        f.UI.OpenUI<SinglePanel>("three");
        Assert.Equal("show:three", a.Hooks[^1]);
        Assert.Single(a.Hooks, "create");
        Assert.True(f.UI.IsUIShowing<SinglePanel>());
    }

    [Fact]
    public void ADestroyOnCloseScreenLeavesTheRegistry()
    {
        using var f = new UIFixture();
        var p = f.UI.OpenUI<DestroyPanel>(null);
        // Kept now because the node's end is checked a frame after the close.
        var obj = p.gameObject;
        f.UI.CloseAimUI<DestroyPanel>(null);
        // Null data leaves a bare "show:". This kind of screen gets destroy where a kept one gets
        // hide.
        Assert.Equal(new[] { "create", "show:", "destroy", "close" }, p.Hooks);
        Assert.Null(f.UI.GetAimUI<DestroyPanel>());
        f.Test.Frames(1);
        Assert.False(obj.IsAlive);
        f.UI.CloseAimUI<DestroyPanel>(null);
        Assert.True(f.Test.Log.Contains(LogLevel.Error, "there isnt a DestroyPanel opened."));
        // With no screen of the class registered, removal logs the same error as the close above,
        // which makes two.
        f.UI.RemoveUIPanel(p);
        Assert.Equal(2, f.Test.Log.Messages(LogLevel.Error).Count(m => m == "there isnt a DestroyPanel opened."));

        var fresh = f.UI.OpenUI<DestroyPanel>(null);
        Assert.NotSame(p, fresh);
        // A second screen is opened so that one of the class stays registered after the stray is
        // removed. The repeated removal then finds the class but not the panel, which logs the
        // other message.
        var stray = f.UI.OpenUI<DestroyPanel>(null);
        f.UI.RemoveUIPanel(stray);
        f.UI.RemoveUIPanel(stray);
        Assert.True(f.Test.Log.Contains(LogLevel.Error, "can not find panel : DestroyPanel in the Dic."));
    }

    [Fact]
    public void AScreenThatIsNeitherKeepsMakingScreensAndWarns()
    {
        using var f = new UIFixture();
        var made = Enumerable.Range(0, 3).Select(i => f.UI.OpenUI<MultiPanel>(i)).ToList();
        Assert.Equal(3, made.Distinct().Count());
        // Three opens give two warnings, because the first finds no earlier screen of its class.
        Assert.Equal(2, f.Test.Log.Messages(LogLevel.Warning).Count(m => m.Contains("MultiPanel is neither")));
        made[0].ClosePanel();
        Assert.True(made[0].isShow); // others of its class still show
        made[1].ClosePanel();
        made[2].ClosePanel();
        Assert.False(made[0].isShow);
        // Closing does not unregister this kind, so all three remain, and GetAimUI returns the one
        // made last.
        Assert.Equal(3, f.UI.Registered(nameof(MultiPanel)).Count);
        Assert.Same(made[2], f.UI.GetAimUI<MultiPanel>());
    }

    [Fact]
    public void AScreenWithoutARowFailsBeforeAnythingIsMade()
    {
        using var f = new UIFixture();
        // This screen has a template but no data row. The checks after the throw show that neither
        // a registry entry nor a node was left behind.
        Assert.Throws<KeyNotFoundException>(() => f.UI.OpenUI<NoRowPanel>(null));
        Assert.Empty(f.UI.Registered(nameof(NoRowPanel)));
        Assert.Null(Node.FindInScene("Root/UICanvas/Display/NoRowPanel"));
    }

    [Fact]
    public void ReportsCarryAnEmptyCurrentLevelWhileHomeShows()
    {
        using var f = new UIFixture();
        f.UI.OpenUI<SinglePanel>(null);
        Assert.Single(Recorded.Attribution.Where("UI_POPUP_SHOW", ("popup_name", "SinglePanel"), ("current_level_id", ""), ("max_level_id", "101-0")));
        f.UI.GetAimUI<SinglePanel>()!.ClosePanel();
        var exit = Recorded.Attribution.Last("UI_POPUP_EXIT")!;
        // The exit report leaves current_level_id out while home shows, whereas the show report
        // above sends it empty.
        Assert.Equal(new[] { "popup_name", "max_level_id" }, exit.Names);
        // With home closed, the next show report carries the level "101-0" in place of the empty
        // text.
        f.UI.GetAimUI<UIHomePanel>()!.ClosePanel();
        f.UI.OpenUI<SinglePanel>(null);
        Assert.Single(Recorded.Attribution.Where("UI_POPUP_SHOW", ("popup_name", "SinglePanel"), ("current_level_id", "101-0"), ("max_level_id", "101-0")));
    }

    [Fact]
    public void PanelBaseBindsItsReferencesAndRoutesEachButtonToItsHandler()
    {
        using var f = new UIFixture();
        var p = f.UI.OpenUI<TestCardChoicePanel>(null);
        Assert.NotNull(p.Item1);
        Assert.Equal("Item1", p.Item1!.Node.Name);
        Assert.False(p.Item1.Node.IsTemplate); // the copy's own item, not the template's
        f.Tap(0, -300);   // claim
        f.Tap(-300, -500); // refresh
        f.Tap(300, -500);  // eye
        // This point lies above the cards, which span y 0 to 400, and far from the buttons, so the
        // background takes the tap.
        f.Tap(0, 700);     // the background
        // A second claim after the other taps gives the count of 2 and shows that the button still
        // answers.
        f.Tap(0, -300);
        Assert.Equal(new Dictionary<string, int> { ["claim"] = 2, ["refresh"] = 1, ["eye"] = 1, ["bg"] = 1 }, p.Clicks);
    }
}
