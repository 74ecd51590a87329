/*
 * Runs the whole game through HomeFixture and checks what the home does when it is shown and when
 * its buttons are used. Most tests dress the player in the fixture's callback, which runs before
 * the real show, let the fixture settle, then tap nodes or call handlers and read back the models,
 * the node states and the recorded reports. Tutorial index, chapter and power decide most
 * outcomes, so the case tables vary these. TutorialManager.instance and Recorded are reached
 * statically, so a fixture has to exist before a test touches the tutorial.
 */
using Blockbound.Engine.UI;
using Blockbound.Game.Tests.Support;

namespace Blockbound.Game.Tests.Home;

public class HomeShowTests
{
    [Fact]
    public void TheLoadingStepsItsTextsEachSecondAndTheRealShowFollowsStartUpByFiveSecondsAndATenth()
    {
        using var h = new HomeFixture(settle: false);
        var home = h.Home;
        var seen = new List<string>();
        int frames = 0;
        // The cap of 900 frames turns a real show that never comes into a failed assertion instead
        // of an endless loop.
        while (!home.RealShown && frames < 900)
        {
            h.F.Frames(1);
            frames++;
            // Adds a text only when it differs from the last one, so the list holds changes, not
            // frames. Two equal texts in a row, as at the end of the sequence, leave one entry;
            // that is why the number of steps is checked through loadingTextCount.
            if (seen.Count == 0 || seen[^1] != home.LoadingText) seen.Add(home.LoadingText);
        }
        // The bar and the texts start after the tenth; five texts at one-second steps, then the real show.
        Assert.Equal(new[] { "loading.", "loading..", "loading...", "loading.", "loading." }.Distinct(), seen.Distinct());
        Assert.Equal(5, home.loadingTextCount);
        // At sixty frames a second, 5.1 seconds are 306 frames; the range allows a few frames
        // either way.
        Assert.InRange(frames, 304, 310);
        Assert.Equal(0, home.delaySeconds);
        Assert.Equal(1f, home.LoadingProgress, 2);
        Assert.Equal(1, Recorded.Analytics.Count("game_loading"));
        Assert.True(Main.Instance!.isRealEnterPlayGame);

        // A later show runs the real show at once.
        int homes = Recorded.Analytics.Count("game_home");
        // No frame runs between this call and the count, so the report must come from within
        // OpenUI itself, with no second loading wait.
        h.UI.OpenUI<UIHomePanel>(null);
        Assert.Equal(homes + 1, Recorded.Analytics.Count("game_home"));
    }

    /// <summary>
    /// A stored index is moved to the start of a stage: 3 goes up to 10, 12 falls back to 10 and 16
    /// falls back to 15, while 15 stays. The focus then follows from the index, 10 for the hero tab
    /// and 15 for the strike button.
    /// </summary>
    public static IEnumerable<object[]> TutorialCases() => new[]
    {
        // chapter, stored index, index after the show, what the focus is on ("hero", "strike", "none"), chests shown
        new object[] { 102, 3, 10, "hero", false },
        new object[] { 102, 12, 10, "hero", false },
        new object[] { 102, 16, 15, "strike", false },
        new object[] { 103, 15, 15, "strike", false },
    };

    [Theory]
    [MemberData(nameof(TutorialCases))]
    public void TheRealShowPositionsTheTutorialOutsideTheFirstChapter(int chapter, int stored, int index, string focus, bool chests)
    {
        // The callback runs after the fixture's Meta and before it settles, so these values
        // replace the defaults and are in place when the real show reads them. Set after settling,
        // they would come too late to be positioned.
        using var h = new HomeFixture(p =>
        {
            p.isFirstShowTutorial = true;
            p.chapterIDMax = p.chapterId = p.previousChapterId = chapter;
            TutorialManager.instance!.CurrentIndex = stored;
        });
        Assert.Equal(index, h.Tutorial.CurrentIndex);
        Assert.False(h.LevelShowing);
        var mask = h.Home.focusMask!;
        Assert.True(mask.Node.ActiveSelf);
        var expected = focus == "hero" ? h.Menu.HeroToggle!.Transform : h.Find(UIHomePanel.StrikePath + "/Empty").Transform;
        // Compares the transform by identity, so the mask must point at the live button itself and
        // not merely at the same place.
        Assert.Same(expected, mask.currentTarget);
        Assert.Equal(focus == "strike", h.Home.strikeFinger!.ActiveSelf);
        Assert.Equal(focus == "hero", h.Menu.gameObject.Find("BattleGroup/m_Toggle_Option1/Finger")!.ActiveSelf);
        Assert.Equal(chests, h.Find(UIHomePanel.ChestGroupPath).ActiveSelf);
    }

    [Fact]
    public void ANewPlayerGoesStraightIntoTheFirstLevelAndAfterTheTutorialTheChestsShow()
    {
        // The block disposes the first game before the second is built, since both use the same
        // static tutorial manager and recorder.
        using (var h = new HomeFixture(p =>
               {
                   p.isFirstShowTutorial = true;
                   p.chapterIDMax = p.chapterId = 101;
                   TutorialManager.instance!.CurrentIndex = 3;
               }))
        {
            // In the first chapter the stored 3 goes back to 0, unlike chapter 102, where it
            // becomes 10.
            Assert.Equal(0, h.Tutorial.CurrentIndex);
            Assert.True(h.LevelShowing);
            Assert.False(h.UI.IsUIShowing<UIHomePanel>());
            Assert.Equal(1, Recorded.Attribution.Count("GAME_CHAPTER_START", ("chapter_id", "101")));
        }
        using (var h = new HomeFixture())
        {
            Assert.True(h.Find(UIHomePanel.ChestGroupPath).ActiveSelf);
            Assert.False(h.Home.focusMask!.Node.ActiveSelf);
            Assert.Contains("BestRecord: ", h.Find(UIHomePanel.BestStagePath).GetComponent<UILabel>()!.Text);
        }
    }

    /// <summary>
    /// A start costs 5 power from chapter 103 on: 30 leaves 25, and exactly 5 is enough and leaves
    /// 0. With 4 the level stays closed, nothing is taken and the popup opens. Chapters 101 and 102
    /// start for free even at 0. With four heroes the power stays at 30, so a refused start must
    /// not be charged.
    /// </summary>
    public static IEnumerable<object[]> StrikeCases() => new[]
    {
        // chapter, power, deployed, level starts, power after, energy popup, stamina_pop 2 reports
        new object[] { 104, 5, 5, true, 0, false, 0 },
        new object[] { 104, 30, 5, true, 25, false, 0 },
        new object[] { 103, 4, 5, false, 4, true, 1 },
        new object[] { 102, 0, 5, true, 0, false, 0 },
        new object[] { 101, 0, 5, true, 0, false, 0 },
        new object[] { 104, 30, 4, false, 30, false, 0 },
    };

    [Theory]
    [MemberData(nameof(StrikeCases))]
    public void TheStrikeChargesFromChapter103AndNeedsFiveHeroes(int chapter, int power, int deployed, bool starts, int after, bool popup, int pops)
    {
        using var h = new HomeFixture(p =>
        {
            p.chapterIDMax = p.chapterId = p.previousChapterId = chapter;
            // Lists the chapters before the current one: 104 gives 101, 102 and 103, while 101
            // gives an empty list.
            p.passedChapterIds = Enumerable.Range(101, chapter - 101).ToList();
            while (p.heroInfo.deployedHeroes.Count > deployed) p.heroInfo.deployedHeroes.RemoveAt(p.heroInfo.deployedHeroes.Count - 1);
        });
        // Set after settling, so that start-up cannot change the amount the tap is measured
        // against.
        h.Player.itemInfo.power = power;
        bool costs = chapter > 102;
        Assert.Equal(costs, h.Find(UIHomePanel.PowerPath).ActiveSelf);
        Assert.Equal(costs, h.Find(UIHomePanel.StrikePath + "/Normal").ActiveSelf);
        Assert.Equal(!costs, h.Find(UIHomePanel.StrikePath + "/Empty").ActiveSelf);
        h.TapHome(UIHomePanel.StrikePath);
        Assert.Equal(starts, h.LevelShowing);
        Assert.Equal(after, h.Player.itemInfo.power);
        Assert.Equal(popup, h.Home.getPowerPanel!.Node.ActiveSelf);
        // Popup reports carry their source: id 2 when the strike lacked power, id 1 when the
        // player opened it from the power counter.
        Assert.Equal(pops, Recorded.Analytics.Count("stamina_pop", ("lv", chapter), ("id", 2)));
        if (deployed < 5) Assert.Contains(Node.FindInScene("Root/UICanvas")!.Transform.Children, c => c.Node.Name == "_running_text");
        if (starts) Assert.False(h.UI.IsUIShowing<MainMenuPanel>());
    }

    public static IEnumerable<object[]> TutorialStrikeCases() => new[]
    {
        new object[] { 10, false, 10 },
        new object[] { 15, true, 16 },
    };

    [Theory]
    [MemberData(nameof(TutorialStrikeCases))]
    public void DuringTheTutorialTheStrikeWaitsForItsStage(int index, bool starts, int indexAfter)
    {
        using var h = new HomeFixture(p =>
        {
            p.isFirstShowTutorial = true;
            p.chapterIDMax = p.chapterId = p.previousChapterId = 102;
            TutorialManager.instance!.CurrentIndex = index;
        });
        // Calls the handler directly, so its own stage check decides and not the focus mask or the
        // button's state. A refused strike must also stay silent, which is why the click is
        // compared with the start.
        bool clicked = h.Clicks(() => h.Home.OnStrikeClick());
        Assert.Equal(starts, clicked);
        Assert.Equal(starts, h.LevelShowing);
        Assert.Equal(indexAfter, h.Tutorial.CurrentIndex);
    }

    [Fact]
    public void ABrowsedPassedChapterCannotBeStartedAndTheArrowsFollowTheChapter()
    {
        // The fixture's player stands at 104, the highest chapter, with 101 to 103 passed.
        // Browsing changes chapterId only within 102 to 104, and the strike can be used only at
        // 104.
        using var h = new HomeFixture();
        var row = h.Home.chestGroup!;
        var strike = h.Find(UIHomePanel.StrikePath).GetComponent<UIButton>()!;
        Assert.True(strike.Interactable);
        Assert.False(row.nextBtn!.Node.ActiveSelf);
        Assert.True(row.previousBtn!.Node.ActiveSelf);
        h.Tap(row.previousBtn.Node);
        Assert.Equal(103, h.Player.chapterId);
        Assert.False(strike.Interactable);
        Assert.True(row.nextBtn.Node.ActiveSelf);
        h.Tap(row.previousBtn.Node);
        Assert.Equal(102, h.Player.chapterId);
        Assert.False(row.previousBtn.Node.ActiveSelf);
        // The arrow is hidden by now, so the method is called directly to prove that it keeps the
        // lower bound by itself.
        row.PreviousButtonMethod();
        Assert.Equal(102, h.Player.chapterId);
        h.Tap(row.nextBtn.Node);
        h.Tap(row.nextBtn.Node);
        Assert.Equal(104, h.Player.chapterId);
        Assert.True(strike.Interactable);
        Assert.Equal(h.Player.chapterData.chapterName, h.Home.GetComponent(UIHomePanel.Keys.m_Text_Wave_Cur)!.Text);
    }

    /// <summary>
    /// The Homestead rows show both sides of its gate: closed at 102, open at 103, and closed again
    /// at 104 while the tutorial runs. Gacha already opens at 102, and the daily quests open even
    /// during the tutorial.
    /// </summary>
    public static IEnumerable<object[]> GateCases() => new[]
    {
        // button path, tutorial, chapterIDMax, opens, screen
        new object[] { UIHomePanel.CollectionsPath, true, 104, false, nameof(UICollectionsPanel) },
        new object[] { UIHomePanel.CollectionsPath, false, 104, true, nameof(UICollectionsPanel) },
        new object[] { UIHomePanel.HomesteadPath, false, 102, false, nameof(TacticsPanel) },
        new object[] { UIHomePanel.HomesteadPath, false, 103, true, nameof(TacticsPanel) },
        new object[] { UIHomePanel.HomesteadPath, true, 104, false, nameof(TacticsPanel) },
        new object[] { UIHomePanel.GachaPath, false, 102, true, nameof(GachaPanel) },
        new object[] { UIHomePanel.DailyQuestPath, true, 104, true, nameof(QuestPanel) },
        new object[] { UIHomePanel.PathToGloryPath, false, 104, true, nameof(PathToGloryPanel) },
    };

    [Theory]
    [MemberData(nameof(GateCases))]
    public void FeatureButtonsOpenTheirScreensOnlyPastTheirGates(string path, bool tutorial, int max, bool opens, string screen)
    {
        using var h = new HomeFixture(p => { p.chapterIDMax = p.chapterId = p.previousChapterId = max; });
        // Set only after the home has settled, so the real show does not position the tutorial and
        // only the button's gate sees the flag.
        h.Player.isFirstShowTutorial = tutorial;
        var button = h.Find(path);
        // The button is made active and its event invoked directly, so the result does not depend
        // on whether the home shows it for this chapter.
        button.SetActive(true);
        bool clicked = h.Clicks(() => button.GetComponent<UIButton>()!.Clicked.Invoke());
        Assert.Equal(opens, clicked);
        Assert.Equal(opens, h.UI.Registered(screen).Any(s => s.isShow));
    }

    [Fact]
    public void TheTacticsButtonIsGreyAndLockedBelowChapter103AndRedPointsFollowTheModels()
    {
        using var h = new HomeFixture(p => { p.chapterIDMax = p.chapterId = p.previousChapterId = 102; p.passedChapterIds = new() { 101 }; });
        var tactics = h.Find(UIHomePanel.HomesteadPath);
        Assert.Equal(0.5f, tactics.GetComponent<UIImage>()!.Color.R, 3);
        Assert.True(tactics.Find("Image")!.ActiveSelf);
        Assert.False(h.Find(UIHomePanel.CollectionsPath + "/Point").ActiveSelf);
        // Writes the state straight into the model, so the home has to be refreshed by the next
        // call before its point is read again.
        h.Player.collectionsModel.collections![1011] = CollectionState.Gift;
        h.Home.UpdateGoldAndDiamond();
        Assert.True(h.Find(UIHomePanel.CollectionsPath + "/Point").ActiveSelf);
        // The check-in's point: today unclaimed, and not yet claimed in this run.
        Assert.Equal(h.Player.dailyCheckModel.CheckHasPoint() && !h.Player.dailyCheckModel.isPerviousGetReward,
            h.Find(UIHomePanel.DailyCheckPath + "/Point").ActiveSelf);
        Assert.Equal(h.Player.patrolModel.isUnLock, h.Find(UIHomePanel.PatrolPath).ActiveSelf);
    }

    [Fact]
    public void TheEnergyPopupOpensBelowFullPowerOnly()
    {
        using var h = new HomeFixture();
        var popup = h.Home.getPowerPanel!;
        // Full power comes from the data table, not a fixed number, so the test follows a change
        // of the maximum. The refused opening must leave no sound, popup or report.
        h.Player.itemInfo.power = h.F.Context.DataSystem.GlobalDataRow.powerMax;
        Assert.False(h.Clicks(() => h.Home.OpenPowerAddPanel()));
        Assert.False(popup.Node.ActiveSelf);
        Assert.Equal(0, Recorded.Analytics.Count("stamina_pop", ("id", 1)));
        h.Player.itemInfo.power = 3;
        h.TapHome(UIHomePanel.PowerPath);
        Assert.True(popup.Node.ActiveSelf);
        Assert.Equal(1, Recorded.Analytics.Count("stamina_pop", ("lv", 104), ("id", 1)));
    }
}
