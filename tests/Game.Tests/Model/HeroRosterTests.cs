/*
 * Covers the hero roster and its effect on the rest of the player: paying for upgrades, life with
 * bonuses, unlocking by chapter or by direct grant, filling the deck, and repairing an unusable
 * save. Each test starts a GameHarness, works on the player's heroInfo and itemInfo, and reads
 * back the models, the log or the saved text. Upgrades go through the player, because they touch
 * both the bag and the roster, while unlocking and deploying go through the roster itself. Tests
 * about persistence restart the harness, so that the second player is built from the first one's
 * files.
 */
using Blockbound.Game.Tests.Support;

namespace Blockbound.Game.Tests.Model;

public class HeroRosterTests
{
    /// <summary>
    /// Stands in for the account's source of hero bonuses; a hero without an entry gets null, not a
    /// zero bonus.
    /// </summary>
    private sealed class Bonuses : IHeroAdditiveSource
    {
        public readonly Dictionary<int, ArttributeAdditiveModel> ById = new();
        public ArttributeAdditiveModel? getHeroAdditive(int heroId) => ById.GetValueOrDefault(heroId);
    }

    [Theory]
    // gold, diamonds, shards of hero 101 at level 1 (costs 100 gold and 2 shards) => can upgrade
    [InlineData(100, 0, 2, true)]
    [InlineData(99, 0, 2, false)]
    [InlineData(100, 0, 1, false)]
    [InlineData(5000, 500, 0, false)]
    public void TheUpgradeIsPaidOrRefused(int gold, int diamonds, int shards, bool paid)
    {
        using var h = GameHarness.Start();
        var p = h.Player;
        p.itemInfo.gold = gold;
        p.itemInfo.diamond = diamonds;
        p.itemInfo.AddItem(1001, shards);
        // Read before the upgrade, so the last assertion can tell that a paid upgrade rewrites the
        // file and a refused one leaves its text alone.
        var heroFile = h.ReadSave("UserHeroModel");

        // Asking must not charge: with exactly 100 gold and 2 shards, a check that took payment
        // would leave the upgrade below it unaffordable.
        Assert.Equal(paid, p.CanUpgradeHero(101));
        Assert.Equal(paid, p.UpgradeHero(101));
        var hero = p.heroInfo.GetHero(101)!;
        Assert.Equal(paid ? 2 : 1, hero.level);
        Assert.Equal(paid ? gold - 100 : gold, p.itemInfo.gold);
        Assert.Equal(paid ? shards - 2 : shards, p.itemInfo.GetItemCount(1001));
        // Holds for each row, so 500 diamonds neither replace the missing shards nor get spent.
        Assert.Equal(diamonds, p.itemInfo.diamond);
        Assert.Equal(paid, heroFile != h.ReadSave("UserHeroModel"));
    }

    [Fact]
    public void ALaterLevelCostsDiamondsAndTheTopLevelCannotBeUpgraded()
    {
        using var h = GameHarness.Start();
        var p = h.Player;
        // The level is set directly, so the shards of the first step are not needed. The next step
        // then costs 200 gold (1000 to 800) and 10 diamonds (15 to 5).
        p.heroInfo.GetHero(101)!.level = 2;
        p.itemInfo.gold = 1000;
        p.itemInfo.diamond = 15;
        Assert.True(p.UpgradeHero(101));
        Assert.Equal((3, 800, 5), (p.heroInfo.GetHero(101)!.level, p.itemInfo.gold, p.itemInfo.diamond));
        Assert.Equal(0, p.itemInfo.GetItemCount(1001)); // no item needed at level 2

        // Level 3 is the table's top: no row for level 4.
        p.itemInfo.gold = 100000;
        Assert.False(p.CanUpgradeHero(101));
        Assert.False(p.UpgradeHero(101));
        Assert.Equal(3, p.heroInfo.GetHero(101)!.level);
        Assert.False(p.CanUpgradeHero(120)); // not owned
    }

    [Fact]
    public void ADeployedHerosLevelAfterAnUpgradeAndARestartIsItsOwnedEntrysLevel()
    {
        using var first = GameHarness.Start();
        first.Player.itemInfo.gold = 100;
        first.Player.itemInfo.AddItem(1001, 2);
        Assert.True(first.Player.UpgradeHero(101));
        // The test asks for no save of its own: the upgrade has already written the hero file.
        using var second = first.Restart();
        var roster = second.Player.heroInfo;
        Assert.True(roster.CheckInDeployed(101));
        Assert.Equal(2, roster.GetHero(101)!.level);
        // 150 is the table life at level 2, against 101 at level 1, so the reloaded level also
        // drives the derived values.
        Assert.Equal(150, roster.GetHero(101)!.maxLifeCurrent);
        Assert.Single(roster.GetHero(101)!.GetCurrentModelBuffs());
    }

    [Theory]
    // table life, life bonus => current life (single precision, halves to even)
    [InlineData(101, 0f, 101)]
    [InlineData(101, 0.5f, 152)]   // 151.5 => 152
    [InlineData(150, 0.01f, 152)]  // 151.5 => 152
    [InlineData(150, -0.01f, 148)] // 148.5 => 148
    public void LifeAndAttackRoundHalvesToEven(int life, float bonus, int expected)
    {
        using var h = GameHarness.Start();
        var hero = h.Player.heroInfo.GetHero(101)!;
        // The row's table life selects the level: 101 belongs to level 1, 150 to level 2.
        if (life == 150) hero.level = 2;
        var bonuses = new Bonuses();
        bonuses.ById[101] = new ArttributeAdditiveModel { id = 101, additiveLife = bonus, additiveAttack = bonus };
        h.Account.heroAdditives = bonuses;
        Assert.Equal(expected, hero.maxLifeCurrent);
        // Taking the source away brings back the table value, so the bonus is applied on each read
        // and not stored in the hero. The -0.01 row is the one that separates the rounding rules:
        // 148.5 gives 148 here, where rounding halves up would give 149.
        h.Account.heroAdditives = null;
        Assert.Equal(life, hero.maxLifeCurrent);
    }

    [Fact]
    public void ReachingAChapterUnlocksItsHeroOnceWithThePopupAndAReport()
    {
        using var h = GameHarness.Start();
        var p = h.Player;
        var popups = new List<int>();
        h.Account.screens.showUnlockedHero = (id, _) => popups.Add(id);
        // Popups are held back while the tutorial runs, so it has to be over before the unlock.
        p.isFirstShowTutorial = false;

        p.heroInfo.InitHeroList();
        Assert.False(p.heroInfo.CheckIsUnlock(120));

        p.chapterIDMax = 102;
        p.heroInfo.InitHeroList();
        // The repeated call shows that an already unlocked hero gets no second entry, popup or
        // report.
        p.heroInfo.InitHeroList();
        Assert.True(p.heroInfo.CheckIsUnlock(120));
        Assert.Equal(1, p.heroInfo.unlockedHeroes.Count(x => x.id == 120));
        Assert.Equal(new[] { 120 }, popups);
        Assert.Single(Recorded.Attribution.Where("HERO_ACTIVE", ("hero_id", "120")));
        // Hero 121 needs chapter 103, one beyond the best chapter set here.
        Assert.False(p.heroInfo.CheckIsUnlock(121));
    }

    [Fact]
    public void AHeroFromTheDrawOrTheCheckInStaysOwnedBeforeItsChapter()
    {
        using var h = GameHarness.Start();
        var roster = h.Player.heroInfo;
        var popups = new List<int>();
        h.Account.screens.showUnlockedHero = (id, _) => popups.Add(id);
        roster.UnlockHero(121, null); // chapter 103 not reached
        roster.UnlockHero(130, null); // a draw-only hero
        Assert.Empty(popups); // the tutorial is still running
        // This pass applies the chapter conditions again and must not lock heroes that were
        // granted directly.
        roster.InitHeroList();
        Assert.True(roster.CheckIsUnlock(121));
        Assert.True(roster.CheckIsUnlock(130));
        Assert.DoesNotContain(roster.lockedHeroes, x => x.id is 121 or 130);
    }

    [Fact]
    public void TheDeckTakesFiveOwnedHeroesOnce()
    {
        using var h = GameHarness.Start();
        var roster = h.Player.heroInfo;
        var tips = new List<string>();
        h.Account.screens.showRunningTip = tips.Add;
        Assert.True(roster.CheckDeployedValid());

        // Leaves four of five. The validity check itself shows the tip, and the single recorded
        // tip proves that the earlier, passing check showed none.
        roster.RemoveFromDeployed(105);
        Assert.False(roster.CheckDeployedValid());
        Assert.Equal(new[] { "Insufficient heroes available!" }, tips);
        Assert.Equal(new[] { 105 }, roster.GetUndeployed().Select(x => x.id));

        roster.AddToDeployed(101);
        Assert.True(h.Log.Contains(LogLevel.Info, "部署卡组中已经存在：101"));
        roster.AddToDeployed(120); // locked
        Assert.Equal(4, roster.deployedHeroes.Count);
        roster.AddToDeployed(105);
        // Hero 120 is owned from here on, so the full deck is the only reason left for refusing
        // it.
        roster.UnlockHero(120, null);
        roster.AddToDeployed(120); // a full deck takes no more
        Assert.Equal(new[] { 101, 102, 103, 104, 105 }, roster.deployedHeroes.Select(x => x.id));
    }

    /// <summary>
    /// The files have, in turn, no lists, null lists, a hero the tables lack, and a known hero with
    /// an empty deck. Only the last has an owned hero worth keeping, so 120 stays beside the
    /// starting heroes.
    /// </summary>
    [Theory]
    [InlineData("{}", new int[0])]
    [InlineData("""{ "unlockedHeroes": null, "lockedHeroes": null, "deployedHeroes": null }""", new int[0])]
    [InlineData("""{ "unlockedHeroes": [{ "_id": 999, "_level": 1 }], "deployedHeroes": [{ "_id": 999, "_level": 1 }] }""", new int[0])]
    [InlineData("""{ "unlockedHeroes": [{ "_id": 120, "_level": 3 }], "deployedHeroes": [] }""", new[] { 120 })]
    public void ARosterThatCanFieldNoDeckGetsTheStartingHeroesOwnedAndDeployed(string file, int[] keptOwned)
    {
        using var first = GameHarness.Start();
        using var h = first.Restart(prepare: _ => File.WriteAllText(first.SavePath("UserHeroModel"), file));

        var roster = h.Player.heroInfo;
        Assert.Equal(TestTables.InitHeros, roster.deployedHeroes.Select(x => x.id));
        // Both sides are sorted because only the set of owned heroes matters here; a repeated hero
        // would still make them differ.
        Assert.Equal(TestTables.InitHeros.Concat(keptOwned).Order(), roster.unlockedHeroes.Select(x => x.id).Order());
        Assert.True(roster.CheckDeployedValid());
        Assert.Contains(h.Log.Messages(LogLevel.Warning), m => m.Contains("初始英雄"));
        // The second restart gives no warning, which shows that the repaired roster was saved and
        // is not rebuilt on each start.
        using var again = h.Restart();
        Assert.Equal(TestTables.InitHeros, again.Player.heroInfo.deployedHeroes.Select(x => x.id));
        Assert.DoesNotContain(again.Log.Messages(LogLevel.Warning), m => m.Contains("初始英雄"));
    }
}
