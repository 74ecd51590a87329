/*
 * Drives the hero screen: its deck, collection and locked lists, the adjust mode that swaps deck
 * heroes, the info panel with skills and costs, levelling up, and the tutorial steps that pass
 * through it. Open builds a home fixture, goes to the screen through the menu and records the tips
 * it shows. Tests then tap tiles or call the panel directly and compare what it displays with the
 * player's hero model and the data tables. Where saving matters, the game is killed and restarted,
 * and the new player's data is read.
 */
using Blockbound.Engine.UI;
using Blockbound.Game.Tests.Home;

namespace Blockbound.Game.Tests.Heroes;

public class HeroScreenTests
{
    /// <summary>
    /// The caller owns the returned fixture and has to dispose it. The tip list keeps filling while
    /// the test runs, so the last entry is the newest tip.
    /// </summary>
    private static (HomeFixture H, MercenaryPanel S, List<string> Tips) Open(Action<UserModel>? prepare = null)
    {
        var h = new HomeFixture(p =>
        {
            // The chapter's heroes are unlocked beforehand without the new-hero popup, so none covers the screen.
            var screens = Main.Instance!.context!.PlayerSystem.screens;
            var popup = screens.showUnlockedHero;
            screens.showUnlockedHero = null;
            p.heroInfo.InitHeroList();
            screens.showUnlockedHero = popup;
            // Runs once the hero lists are filled, so a test may move heroes between them here,
            // before the screen builds its tiles.
            prepare?.Invoke(p);
        });
        var tips = new List<string>();
        // Replaces the tip display with the list's Add, so a refusal can be checked by its text.
        // This is done before the menu tap so that tips from opening the screen are caught as
        // well.
        h.F.Context.PlayerSystem.screens.showRunningTip = tips.Add;
        h.TapMenu(3);
        return (h, HeroSteps.Screen(h), tips);
    }

    /// <summary>
    /// Keeps the tile order, so comparing with a model list checks the order as well as the
    /// contents.
    /// </summary>
    private static List<int> Ids(IEnumerable<UIHeroInfoItem> tiles) => tiles.Select(t => t.Hero!.id).ToList();

    private static void Select(HomeFixture h, UIHeroInfoItem tile) => h.F.TapInScroll(tile.gameObject);

    private static Node InfoChild(MercenaryPanel s, string path) => s.gameObject.Find("HeroInfo/" + path)!;

    [Fact]
    public void TheListsShowDeckCollectionAndLockedHeroesAndReuseTheDeckTilesByIndex()
    {
        var (h, s, _) = Open();
        using var _h = h;
        var heroes = h.Player.heroInfo;
        Assert.Equal(heroes.deployedHeroes.Select(x => x.id).ToList(), Ids(s.deployedItems));
        Assert.Equal(heroes.GetUndeployed().Select(x => x.id).ToList(), Ids(s.collectionItems));
        Assert.Equal(heroes.lockedHeroes.Select(x => x.id).ToList(), Ids(s.lockedItems));
        Assert.All(s.lockedItems, t => Assert.True(t.currentLock));
        Assert.Equal("Battle Deck 5/5", s.gameObject.Find("contianer/Scroll/Content/DeckTitle/deployedText")!.GetComponent<UILabel>()!.Text);

        var firstTile = s.deployedItems[0];
        var lastTile = s.deployedItems[4];
        var oldCollection = s.collectionItems[0];
        // Changes only the model. The tiles follow when ShowHeroList runs, and one frame is
        // stepped before asking which nodes are still alive.
        heroes.RemoveFromDeployed(heroes.deployedHeroes[4].id);
        s.ShowHeroList();
        h.F.Frames(1);
        // The deck tile at index 0 is the same object as before and the surplus fifth one is gone.
        // Collection tiles are rebuilt instead, so the old one is dead although the list shows
        // more heroes.
        Assert.Same(firstTile, s.deployedItems[0]);
        Assert.Equal(4, s.deployedItems.Count);
        Assert.False(lastTile.gameObject.IsAlive);
        Assert.False(oldCollection.gameObject.IsAlive);
        Assert.Equal(heroes.GetUndeployed().Select(x => x.id).ToList(), Ids(s.collectionItems));
        // Showing the lists a second time must not leave a second title or card group behind.
        Assert.Single(s.titleObjects);
        Assert.Single(s.cardGroupObjects);
    }

    [Fact]
    public void AdjustModeSwapsHeroesAndLeavesOnlyWithAFullDeck()
    {
        var (h, s, tips) = Open();
        using var _h = h;
        var heroes = h.Player.heroInfo;
        var menuGroup = h.Menu.gameObject.GetComponent<UIGroup>()!;
        var adjust = s.gameObject.Find("contianer/Scroll/Content/AdjustRow/Adjust")!;
        h.F.TapInScroll(adjust);
        Assert.True(s.isAdjustMode);
        Assert.Equal("Back", adjust.GetComponentInChildren<UILabel>()!.Text);
        // While adjusting, the menu is dimmed, and deck and collection tiles carry opposite states
        // that the normal mode clears.
        Assert.Equal(0.6f, menuGroup.Alpha);
        Assert.All(s.deployedItems, t => Assert.Equal(UIHeroInfoItem.UIHeroInfoState.UpState, t.State));
        Assert.All(s.collectionItems, t => Assert.Equal(UIHeroInfoItem.UIHeroInfoState.DownState, t.State));

        var before = heroes.deployedHeroes.Select(x => x.id).ToList();
        // With five heroes deployed there is no free place, so clicking a collection tile changes
        // nothing.
        s.OnItemClick(s.collectionItems[0]);
        Assert.Equal(before, heroes.deployedHeroes.Select(x => x.id).ToList());

        // The id has to be read before the click, because the click rebuilds the lists and this
        // index then shows another hero.
        int removed = s.deployedItems[2].Hero!.id;
        s.OnItemClick(s.deployedItems[2]);
        Assert.False(heroes.CheckInDeployed(removed));
        Assert.Contains(removed, Ids(s.collectionItems));

        // Four heroes are too few to leave by the button, so the mode stays on and a tip says why.
        h.F.TapInScroll(adjust);
        Assert.True(s.isAdjustMode);
        Assert.Equal("Insufficient heroes available!", tips.Last());

        // The hero is looked up by id, as its place in the collection is not fixed. Putting it
        // back makes five again, and the same button now lets the player out.
        s.OnItemClick(s.collectionItems.First(t => t.Hero!.id == removed));
        h.F.TapInScroll(adjust);
        Assert.False(s.isAdjustMode);
        Assert.Equal(1f, menuGroup.Alpha);
        Assert.All(s.deployedItems, t => Assert.Equal(UIHeroInfoItem.UIHeroInfoState.None, t.State));
        Assert.Equal(5, heroes.deployedHeroes.Count);
    }

    public static IEnumerable<object[]> Leaves() => new[]
    {
        new object[] { "the top bar's shop" },
        new object[] { "a level-up" },
    };

    [Theory]
    [MemberData(nameof(Leaves))]
    public void LeavingAdjustModeAnyWayFreesTheMenuAndWritesTheRoster(string how)
    {
        var (h, s, _) = Open();
        using var _h = h;
        var heroes = h.Player.heroInfo;
        // A hero must be selected before adjust mode starts, since the level-up case works on the
        // selected one.
        Select(h, s.deployedItems[0]);
        s.ToggleAdjustMode();
        // Takes the fifth hero out, leaving four. The adjust button would refuse to leave now, but
        // the ways tested here end the mode even with a short deck.
        s.OnItemClick(s.deployedItems[4]);
        Assert.Equal(4, heroes.deployedHeroes.Count);
        if (how == "a level-up")
        {
            HeroSteps.AffordNextLevel(h.Player, s.selectedHeroItem!.Hero!.id);
            s.UpgradeSelectedHero();
            Assert.NotNull(s.LastUpgrade);
        }
        else h.Menu.ShowShop();
        Assert.False(s.isAdjustMode);
        var group = h.Menu.gameObject.GetComponent<UIGroup>()!;
        // Full alpha alone is not enough: the menu must also accept input again, or the player
        // would be stuck on this screen.
        Assert.Equal((1f, true, true), (group.Alpha, group.Interactable, group.BlocksRaycasts));
        var restarted = h.F.Kill();
        // The deck of four survives a restart, so leaving the mode wrote it to storage.
        Assert.Equal(4, restarted.Player.heroInfo.deployedHeroes.Count);
        restarted.Dispose();
    }

    [Fact]
    public void ALockedHeroShowsItsIconGreyWithTheUnlockTextAndNoCostsOrLevelUp()
    {
        var (h, s, _) = Open();
        using var _h = h;
        // The tile needs an unlock chapter, because the expected text names it, and a rarity below
        // 5, because heroes of rarity 5 show a combine row instead of being plain chapter unlocks.
        var tile = s.lockedItems.First(t => t.Hero!.heroData.UnlockChapter > 0 && t.Hero.heroData.rarity < 5);
        Select(h, tile);
        var row = tile.Hero!.heroData;
        Assert.True(InfoChild(s, "skin/Top/Frame/m_Image_HeroIcon").ActiveSelf);
        Assert.False(InfoChild(s, "skin/Top/hero/Skeleton").ActiveSelf);
        // A grey amount of 1 on the icon's material marks the hero as locked, and the animated
        // skeleton stays hidden.
        Assert.Equal(1f, InfoChild(s, "skin/Top/Frame/m_Image_HeroIcon").GetComponent<UIImage>()!.Material!.GetFloat("_GrayAmount"));
        var unlock = InfoChild(s, "skin/Down/m_Text_Unlock");
        Assert.True(unlock.ActiveSelf);
        Assert.Equal("Unlock " + h.F.Context.DataSystem.chapterDatas[row.UnlockChapter].chapterName, unlock.GetComponent<UILabel>()!.Text);
        Assert.False(InfoChild(s, "skin/Down/ConsumeGroup").ActiveSelf);
        Assert.False(InfoChild(s, "skin/Down/m_Button_Upgrade").ActiveSelf);
        // Buttons of a locked hero are named Lock, while those of an owned hero carry the skill
        // id. Tapping a locked one must not open the skill text.
        Assert.All(s.skillButtons, b => Assert.Equal("Lock", b.Name));
        Assert.All(s.skillButtons, b => Assert.True(b.Find("Lock")!.ActiveSelf));
        if (s.skillButtons.Count > 0)
        {
            h.Tap(s.skillButtons[0]);
            Assert.False(InfoChild(s, "SkillContent").ActiveSelf);
        }
    }

    [Fact]
    public void AnOwnedHeroShowsItsSkillsWithoutNormalAttacksItsCostsAndItsBuffs()
    {
        var (h, s, _) = Open();
        using var _h = h;
        var tile = s.deployedItems[0];
        Select(h, tile);
        var data = h.F.Context.DataSystem;
        var hero = h.Player.heroInfo.GetHero(tile.Hero!.id)!;
        var level = hero.lvData!;
        // Normal attacks are left out and the order of the level row is kept. A row without skills
        // gives an empty list, so no buttons are expected.
        var expected = (level.SkillId ?? Array.Empty<int>()).Where(id => data.skillDatas[id].isnormalattack == 0).Select(id => id.ToString()).ToList();
        Assert.Equal(expected, s.skillButtons.Select(b => b.Name).ToList());
        Assert.False(InfoChild(s, "skin/InfoGroup/Combine").ActiveSelf);
        Assert.True(InfoChild(s, "skin/Down/ConsumeGroup").ActiveSelf);
        // Each price that is not zero adds one entry, so a row with gold and item prices but no
        // diamonds gives two.
        int costs = (level.upgradeDiamandCost != 0 ? 1 : 0) + (level.upgradeCost != 0 ? 1 : 0) + (level.upgradeNeedItemCount != 0 ? 1 : 0);
        Assert.Equal(costs, s.consumeItems.Count);
        if (level.upgradeCost != 0)
        {
            // Entries are laid out with diamonds first, so gold comes at index 1 when diamonds are
            // charged and at 0 otherwise.
            int index = level.upgradeDiamandCost != 0 ? 1 : 0;
            Assert.Equal($"{h.Player.itemInfo.gold}/{level.upgradeCost}", s.consumeItems[index].Find("Process/Count")!.GetComponent<UILabel>()!.Text);
        }
        int buffRows = data.heroLevelDatas.Rows.Count(r => r.heroId == hero.id && r.BuffId != 0);
        Assert.Equal(buffRows, s.buffItems.Count);
        // Dropping the first three characters of the label leaves the level at which the buff
        // starts. A hero of level 1 therefore sees a buff of level 3 locked and a buff of level 1
        // open.
        Assert.All(s.buffItems, b => Assert.True(b.Find("Lock")!.ActiveSelf == (hero.level < int.Parse(b.Find("Lv")!.GetComponent<UILabel>()!.Text[3..]))));
        Assert.Equal(new[] { "Health", "Damage", "Range" }, s.attributeItems.Select(a => a.model!.type));

        if (expected.Count > 0)
        {
            h.Tap(s.skillButtons[0]);
            Assert.True(InfoChild(s, "SkillContent").ActiveSelf);
            Assert.Contains(data.skillDatas[int.Parse(expected[0])].Name, InfoChild(s, "SkillContent/Content/Text").GetComponent<UIRichLabel>()!.Text);
            Assert.True(s.skillButtons[0].Find("Outline")!.ActiveSelf);
        }
    }

    [Fact]
    public void TheAttributesAddTheBuffsOfTheLevelsReached()
    {
        using var h = new HomeFixture();
        var data = h.F.Context.DataSystem;
        // A hero with a health, damage or range buff at some level.
        var buffed = data.heroLevelDatas.Rows.First(r => r.BuffId != 0
            && data.heroLevelBuffDatas[r.BuffId].paramInt1!.Any(id => data.buffDatas.TryGetValue(id, out var b) && b.Type is 1 or 2 or 5));
        // Takes the level just below the buff and the level that grants it, for example 4 and 5
        // for a buff at level 5.
        foreach (var (level, withBuff) in new[] { (buffed.level - 1, false), (buffed.level, true) })
        {
            // A buff granted at level 1 has no level below it to build a model for.
            if (level < 1) continue;
            var model = new HeroModel(buffed.heroId, level);
            var rows = MercenaryPanel.AttributesOf(model);
            var row = model.lvData!;
            // The range is shown with one decimal, so the raw value is rounded the same way first.
            // Otherwise a plain 2.46 shown as 2.5 would look like a raise.
            bool anyAbove = int.Parse(rows[0].value) > row.maxLife || int.Parse(rows[1].value) > row.attackPower
                || float.Parse(rows[2].value, System.Globalization.CultureInfo.InvariantCulture) > (float)Math.Round(row.attackRange, 1);
            if (!withBuff) continue;
            Assert.True(anyAbove, "the buff of level " + level + " raises an attribute");
        }
        var plain = new HeroModel(101, 1);
        var first = MercenaryPanel.AttributesOf(plain);
        // The plain row values are expected only if hero 101 has no buff at its first level, so
        // the table is asked first.
        if (!data.heroLevelDatas.Rows.Any(r => r.heroId == 101 && r.level <= 1 && r.BuffId != 0))
            Assert.Equal(new[] { plain.lvData!.maxLife.ToString(), plain.lvData.attackPower.ToString(), plain.lvData.attackRange.ToString("F1", System.Globalization.CultureInfo.InvariantCulture) },
                first.Select(r => r.value));
    }

    [Fact]
    public void ARarityFiveHeroShowsItsCombineRow()
    {
        var (h, s, _) = Open(p =>
        {
            var heroes = p.heroInfo;
            // Moves a hero of rarity 5 from the locked to the unlocked list. It is not deployed,
            // so its tile appears in the collection.
            var locked = heroes.lockedHeroes.First(x => x.heroData.rarity == 5);
            heroes.lockedHeroes.Remove(locked);
            heroes.unlockedHeroes.Add(locked);
        });
        using var _h = h;
        var tile = s.collectionItems.First(t => t.Hero!.heroData.rarity == 5);
        Select(h, tile);
        Assert.True(InfoChild(s, "skin/InfoGroup/Combine").ActiveSelf);
        Assert.NotNull(InfoChild(s, "skin/InfoGroup/Combine/One").GetComponent<UIImage>()!.Sprite);
        Assert.Equal(0, h.Reports("Qulity信息"));
    }

    [Fact]
    public void ALevelUpPaysTheRowReportsTheLevelAndIsOnDiskAtOnce()
    {
        var (h, s, _) = Open();
        using var _h = h;
        var tile = s.deployedItems[1];
        int id = tile.Hero!.id;
        Select(h, tile);
        HeroSteps.AffordNextLevel(h.Player, id);
        // Read before the tap, because the price belongs to the row of the current level and the
        // hero's row changes once the level rises.
        var row = h.Player.heroInfo.GetHero(id)!.lvData!;
        int gold = h.Player.itemInfo.gold;
        h.Tap(InfoChild(s, "skin/Down/m_Button_Upgrade"));
        Assert.Equal((id, row.level + 1, row.upgradeCost), s.LastUpgrade);
        Assert.Equal(gold - row.upgradeCost, h.Player.itemInfo.gold);
        Assert.True(InfoChild(s, "skin/Top/Frame/LevelUp").ActiveSelf);
        // The button is blocked right after a level-up and is free again 0.6 s later, so a quick
        // second tap cannot pay twice.
        Assert.False(InfoChild(s, "skin/Down/m_Button_Upgrade").GetComponent<UIButton>()!.Interactable);
        h.F.Seconds(0.6f);
        Assert.True(InfoChild(s, "skin/Down/m_Button_Upgrade").GetComponent<UIButton>()!.Interactable);
        // The event has to be recorded exactly once and carry the new level, not the one paid
        // from.
        Assert.Equal(1, Recorded.Attribution.Count("HERO_LEVELUP", ("hero_id", id.ToString()), ("hero_level", (row.level + 1).ToString())));

        // Nothing is saved explicitly before the kill, so the level and the gold found afterwards
        // were stored by the level-up itself.
        var restarted = h.F.Kill();
        Assert.Equal(row.level + 1, restarted.Player.heroInfo.GetHero(id)!.level);
        Assert.Equal(gold - row.upgradeCost, restarted.Player.itemInfo.gold);
        restarted.Dispose();
    }

    /// <summary>
    /// Each row names the price that is missing and the tip expected for it. The {item} mark is
    /// replaced by the item's name from the table.
    /// </summary>
    public static IEnumerable<object[]> Refusals() => new[]
    {
        new object[] { "gold", "Not enough tokens!" },
        new object[] { "item", "Not enough {item}!" },
    };

    [Theory]
    [MemberData(nameof(Refusals))]
    public void ALevelUpWithoutItsPriceShowsTheTipAndPaysNothing(string missing, string tip)
    {
        var (h, s, tips) = Open();
        using var _h = h;
        var tile = s.deployedItems[0];
        int id = tile.Hero!.id;
        HeroSteps.AffordNextLevel(h.Player, id);
        var row = h.Player.heroInfo.GetHero(id)!.lvData!;
        // If this level asks for no item, the refusal cannot happen and there is nothing to check.
        if (missing == "item" && row.upgradeNeedItemCount == 0) return;
        // Everything else stays affordable and the missing price is short by just one, so a price
        // of 100 leaves 99. This tests the exact limit and shows which price caused the refusal.
        if (missing == "gold") h.Player.itemInfo.SetItemCount(UserItemModel.GoldId, row.upgradeCost - 1, false);
        else h.Player.itemInfo.SetItemCount(row.needItemID, row.upgradeNeedItemCount - 1, false);
        Select(h, tile);
        int gold = h.Player.itemInfo.gold;
        s.UpgradeSelectedHero();
        Assert.Null(s.LastUpgrade);
        Assert.Equal(tip.Replace("{item}", h.F.Context.DataSystem.itemDatas.TryGetValue(row.needItemID, out var item) ? item.name : ""), tips.Last());
        Assert.Equal((gold, row.level), (h.Player.itemInfo.gold, h.Player.heroInfo.GetHero(id)!.level));
    }

    [Fact]
    public void AtTheTopLevelTheLevelUpIsHiddenAndRefusedByTheModel()
    {
        var (h, s, _) = Open();
        using var _h = h;
        var tile = s.deployedItems[0];
        int id = tile.Hero!.id;
        var data = h.F.Context.DataSystem;
        var hero = h.Player.heroInfo.GetHero(id)!;
        // The highest level in the table is set directly on the hero, and the tile is selected
        // afterwards so that the panel is built from it.
        hero.level = data.heroLevelDatas.Rows.Where(r => r.heroId == id).Max(r => r.level);
        // Ample gold makes sure that the level limit is what refuses, not the price.
        h.Player.itemInfo.SetItemCount(UserItemModel.GoldId, 1_000_000, false);
        Select(h, tile);
        Assert.False(InfoChild(s, "skin/Down/m_Button_Upgrade").ActiveSelf);
        int gold = h.Player.itemInfo.gold;
        // The button is hidden, so the method is called directly to show that the model refuses as
        // well.
        s.UpgradeSelectedHero();
        Assert.Null(s.LastUpgrade);
        Assert.Equal(gold, h.Player.itemInfo.gold);
        Assert.False(InfoChild(s, "skin/Top/Frame/LevelUp").ActiveSelf);
    }

    /// <summary>
    /// Pairs a deck size with the index of the tile pointed at: the second tile in a full deck, the
    /// only tile in a deck of one, and -1 for none.
    /// </summary>
    public static IEnumerable<object[]> Decks() => new[]
    {
        new object[] { 5, 1 },
        new object[] { 1, 0 },
        new object[] { 0, -1 },
    };

    [Theory]
    [MemberData(nameof(Decks))]
    public void TheHeroStepsPointAtTheSecondDeckTileOrTheOnlyOneOrPassWithoutADeck(int deck, int pointed)
    {
        using var h = new HomeFixture(p =>
        {
            p.isFirstShowTutorial = true;
            p.chapterIDMax = p.chapterId = p.previousChapterId = 102;
            // Puts the tutorial just before its hero steps, so that opening the screen moves it on
            // to 11.
            TutorialManager.instance!.CurrentIndex = 10;
        });
        // The deck is cut from its end, after the fixture is built and before the screen opens, so
        // the tiles show the shortened deck from the start.
        var heroes = h.Player.heroInfo;
        while (heroes.deployedHeroes.Count > deck) heroes.deployedHeroes.RemoveAt(heroes.deployedHeroes.Count - 1);
        h.TapMenu(3);
        var s = HeroSteps.Screen(h);
        if (pointed < 0)
        {
            // With no tile to point at, the selection step 11 is passed over and the index is
            // already 12.
            Assert.Equal(12, h.Tutorial.CurrentIndex);
            return;
        }
        Assert.Equal(11, h.Tutorial.CurrentIndex);
        var tile = s.deployedItems[pointed];
        Assert.Same(tile, s.TutorialTile);
        Assert.True(tile.gameObject.Find("Finger")!.ActiveSelf);
        // The finger and the focus mask must agree on the same tile, or the player would be led to
        // a place that cannot be tapped.
        Assert.Same(tile.transform, h.Home.focusMask!.currentTarget);
        // Another tile is ignored while the step waits.
        if (deck > 1)
        {
            s.OnItemClick(s.deployedItems[0]);
            Assert.Null(s.selectedHeroItem);
        }
        // The guided level-up has to succeed for the tutorial to move on, so its price is provided
        // beforehand.
        HeroSteps.AffordNextLevel(h.Player, tile.Hero!.id);
        int level = heroes.GetHero(tile.Hero.id)!.level;
        h.F.TapInScroll(tile.gameObject);
        Assert.Equal(12, h.Tutorial.CurrentIndex);
        Assert.Same(InfoChild(s, "skin/Down/m_Button_Upgrade").Transform, h.Home.focusMask.currentTarget);
        // Closing is ignored while step 12 waits for the level-up, so the info panel stays open.
        h.Tap(InfoChild(s, "skin/Down/CloseInfoButton"));
        Assert.True(s.gameObject.Find("HeroInfo")!.ActiveSelf);
        h.Tap(InfoChild(s, "skin/Down/m_Button_Upgrade"));
        // The level-up moves the tutorial to 13, and only then does the same close button work,
        // hiding the panel and moving on to 14.
        Assert.Equal(13, h.Tutorial.CurrentIndex);
        Assert.Equal(level + 1, heroes.GetHero(tile.Hero.id)!.level);
        Assert.True(InfoChild(s, "skin/Down/CloseInfoButton/Finger").ActiveSelf);
        h.Tap(InfoChild(s, "skin/Down/CloseInfoButton"));
        Assert.Equal(14, h.Tutorial.CurrentIndex);
        Assert.False(s.gameObject.Find("HeroInfo")!.ActiveSelf);
    }
}
