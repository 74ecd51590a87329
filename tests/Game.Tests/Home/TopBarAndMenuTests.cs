/*
 * Checks the top bar and the bottom menu on a settled home. Bar tests change the player's model or
 * call one of the layout methods, then read the nodes. Menu tests tap the toggles and follow
 * currentContent, the click sound and the tutorial index, since chapter and tutorial stage decide
 * whether a tab reacts. The last test switches tabs repeatedly and counts timers and tweens, to
 * show that returning home does not pile them up.
 */
using Blockbound.Engine.Tweening;
using Blockbound.Engine.UI;
using Blockbound.Game.Tests.Heroes;

namespace Blockbound.Game.Tests.Home;

public class TopBarAndMenuTests
{
    [Fact]
    public void TheCountdownAndAddMarkShowOnlyBelowFullPowerFromTheNextFrame()
    {
        using var h = new HomeFixture();
        var item = h.Player.itemInfo;
        int max = h.F.Context.DataSystem.GlobalDataRow.powerMax;
        item.power = max;
        // The model is written directly, so the bar gets one frame to pick up the new value; the
        // same holds after the power drops below the maximum.
        h.F.Frames(1);
        var time = h.TopBar.gameObject.Find("bk/userInfo/power/m_Text_PowerTime")!;
        var add = h.TopBar.gameObject.Find("bk/userInfo/power/item/add")!;
        Assert.False(time.ActiveSelf);
        Assert.False(add.ActiveSelf);
        Assert.Equal($"{max}/{max}", h.TopBar.gameObject.Find("bk/userInfo/power/m_Text_Power")!.GetComponent<UILabel>()!.Text);
        item.power = max - 1;
        h.F.Frames(1);
        Assert.True(time.ActiveSelf);
        Assert.True(add.ActiveSelf);
        Assert.Matches(@"^\d\d:\d\d:\d\d$", time.GetComponent<UILabel>()!.Text);
    }

    [Fact]
    public void UnsetOrUnknownIconsAndAnEmptyNameGetTheDefaultsWrittenBack()
    {
        using var h = new HomeFixture(p =>
        {
            // 0 stands for an unset icon, 9999 for a frame id with no row in the data. Both are
            // set before the home settles, so the bar meets them during its normal start.
            p.userIconModel.currentUserIconId = 0;
            p.userIconModel.currentUserFrameIconID = 9999;
            p.userIconModel.currentUserName = "";
        });
        var configs = h.F.Context.GameConfigs;
        var model = h.Player.userIconModel;
        Assert.Equal(configs.defalutIconId, model.currentUserIconId);
        Assert.Equal(configs.defalutIconFrameID, model.currentUserFrameIconID);
        Assert.Equal(configs.defalutPlayerInfoName, model.currentUserName);
        Assert.NotNull(h.TopBar.gameObject.Find("bk/head/IconFrame")!.GetComponent<UIImage>()!.Sprite);
        // One warning only, however often the bar refreshed while settling.
        Assert.Equal(1, h.F.Warnings("Saved frame id 9999 has no IconData row"));
    }

    /// <summary>
    /// Shop drops the power counter and the add marks, mercenary keeps the counters but hides the
    /// personal part, and tactics differs from the default only in its order, 201 instead of 150.
    /// </summary>
    public static IEnumerable<object[]> LayoutCases() => new[]
    {
        // state, background, personal, counters shown, gold add mark, order
        new object[] { "default", true, true, "power,gold,diamond", true, 150 },
        new object[] { "shop", false, false, "gold,diamond", false, 150 },
        new object[] { "mercenary", false, false, "power,gold,diamond", true, 150 },
        new object[] { "tactics", true, true, "power,gold,diamond", true, 201 },
    };

    [Theory]
    [MemberData(nameof(LayoutCases))]
    public void TheFourLayoutStates(string state, bool background, bool personal, string counters, bool addMark, int order)
    {
        using var h = new HomeFixture();
        var bar = h.TopBar;
        switch (state)
        {
            case "shop": bar.ShowShopState(); break;
            case "mercenary": bar.ShowMercenaryState(); break;
            case "tactics": bar.ShowTacticsState(); break;
            default: bar.ShowDefaultState(); break;
        }
        var g = bar.gameObject;
        Assert.Equal(background, g.Find("bk")!.GetComponent<UIImage>()!.Enabled);
        Assert.Equal(personal, g.Find("bk/head")!.ActiveSelf);
        Assert.Equal(personal, g.Find("bk/Settings")!.ActiveSelf);
        Assert.Equal(personal, g.Find("bk/Nickname")!.ActiveSelf);
        // Takes the names of the active children under userInfo, so an extra visible counter fails
        // the test too. Both sides are sorted, so the order of the nodes does not matter.
        var shown = g.Find("bk/userInfo")!.Transform.Children.Where(c => c.Node.ActiveSelf).Select(c => c.Node.Name).OrderBy(n => n);
        Assert.Equal(counters.Split(',').OrderBy(n => n), shown);
        Assert.Equal(addMark, g.Find("bk/userInfo/gold/item/add")!.ActiveSelf);
        Assert.Equal(addMark, g.Find("bk/userInfo/diamond/Item1 (2)/add")!.ActiveSelf);
        Assert.Equal(order, bar.SortingOrder);
    }

    /// <summary>
    /// Toggle 2 is silent because the home is already the current content. In chapter 101 both
    /// other tabs are refused. In the tutorial the hero tab works at index 10 and moves it to 11,
    /// but is refused at 15, where the strike is the next step.
    /// </summary>
    public static IEnumerable<object[]> ToggleCases() => new[]
    {
        // chapter, tutorial index (-1: finished), toggle, switches to, clicks, index after
        new object[] { 104, -1, 1, MainMenuPanel.Setting, true, -1 },
        new object[] { 104, -1, 3, MainMenuPanel.Mercenary, true, -1 },
        new object[] { 104, -1, 2, MainMenuPanel.Battle, false, -1 },
        new object[] { 101, -1, 1, MainMenuPanel.Battle, false, -1 },
        new object[] { 101, -1, 3, MainMenuPanel.Battle, false, -1 },
        new object[] { 102, 10, 1, MainMenuPanel.Battle, false, 10 },
        new object[] { 102, 10, 3, MainMenuPanel.Mercenary, true, 11 },
        new object[] { 102, 15, 3, MainMenuPanel.Battle, false, 15 },
    };

    [Theory]
    [MemberData(nameof(ToggleCases))]
    public void TheTabsFollowTheirGates(int chapter, int index, int toggle, string content, bool clicks, int indexAfter)
    {
        using var h = new HomeFixture(p =>
        {
            p.chapterIDMax = p.chapterId = p.previousChapterId = chapter;
            p.passedChapterIds = Enumerable.Range(101, chapter - 101).ToList();
            if (index >= 0)
            {
                p.isFirstShowTutorial = true;
                TutorialManager.instance!.CurrentIndex = index;
            }
        });
        // A chapter-101 player leaves for the level at once; the menu is still tested on the home.
        if (chapter == 101) h.UI.OpenUI<MainMenuPanel>(null);
        // The tap runs inside Clicks, so the sound heard belongs to this tap; a refused tab must
        // make none.
        bool clicked = h.Clicks(() => h.TapMenu(toggle));
        Assert.Equal(clicks, clicked);
        Assert.Equal(content, h.Menu.currentContent);
        // The hero tab finishes its own step; the hero screen then waits for its deck tile.
        if (index >= 0) Assert.Equal(indexAfter, h.Tutorial.CurrentIndex);
    }

    [Fact]
    public void TheHomeTabAtItsStageFinishesItAndSwitchesHome()
    {
        using var h = new HomeFixture(p =>
        {
            p.isFirstShowTutorial = true;
            p.chapterIDMax = p.chapterId = p.previousChapterId = 102;
            TutorialManager.instance!.CurrentIndex = 10;
        });
        // The tap moves the tutorial from 10 to 11 and opens the hero screen, the helper plays it
        // on to 14, and only then does the home tab finish its step and reach 15.
        h.TapMenu(3);
        HeroSteps.PlayThroughTheHeroScreen(h);
        Assert.Equal(14, h.Tutorial.CurrentIndex);
        Assert.True(h.Menu.gameObject.Find("Mercenary/m_Toggle_Option2/Finger")!.ActiveSelf);
        h.TapMenu(2);
        Assert.Equal(15, h.Tutorial.CurrentIndex);
        Assert.Equal(MainMenuPanel.Battle, h.Menu.currentContent);
        Assert.False(h.UI.IsUIShowing<MercenaryPanel>());
    }

    [Fact]
    public void LockingTheMenuDimsItAndStopsItsTaps()
    {
        using var h = new HomeFixture();
        var group = h.Menu.gameObject.GetComponent<UIGroup>()!;
        h.Menu.SetLockState();
        Assert.Equal((0.6f, false, false), (group.Alpha, group.Interactable, group.BlocksRaycasts));
        // The same tap is repeated after unlocking and then works, so the lock alone accounts for
        // the refusal here.
        h.TapMenu(1);
        Assert.Equal(MainMenuPanel.Battle, h.Menu.currentContent);
        h.Menu.SetUnlockState();
        Assert.Equal((1f, true, true), (group.Alpha, group.Interactable, group.BlocksRaycasts));
        h.TapMenu(1);
        Assert.Equal(MainMenuPanel.Setting, h.Menu.currentContent);
    }

    [Fact]
    public void TenHomeTabSwitchesLeaveOneBarUpdaterAndOneTweenPerLayer()
    {
        using var h = new HomeFixture();
        var runner = TweenRunner.For(h.F.Engine);
        void Switch()
        {
            h.TapMenu(3);
            h.TapMenu(2);
            h.F.Frames(2);
        }
        // One switch comes before the baseline, so whatever the first visit to the other tab
        // starts is already counted.
        Switch();
        h.F.Frames(90); // the heroes' run-in is over
        int timers = XTimer.ActiveCount, tweens = runner.ActiveCount;
        // Ten more switches make a leak plain: one timer left behind each time would give the
        // baseline plus ten. The wait that follows lets the passing tweens end before the counts
        // are compared.
        for (int i = 0; i < 10; i++) Switch();
        h.F.Frames(90);
        Assert.Equal(timers, XTimer.ActiveCount);
        Assert.Equal(tweens, runner.ActiveCount);
        // An equal total does not say which tweens are running, so each background layer is also
        // asked for by itself.
        var anim = h.Home.homeBkAnimation!;
        foreach (var layer in new[] { anim.sky!, anim.mountine!, anim.ground!, anim.grass!, anim.tree! })
            Assert.True(runner.IsTweening(layer));
    }
}
