/*
 * Drives the tactics screen inside a full home fixture: card levels and prices, upgrades, the
 * reward marks and the gold gathered over time. Tests start through Open, which writes the
 * starting state into the player model and saves it before the panel is opened, so the panel's
 * opening work already sees that state. They then tap nodes found by path and compare labels,
 * panel state and the model with rows from the level table. Where a result has to survive a
 * restart, Kill gives a second game whose player is checked and which the test disposes itself.
 */
using Blockbound.Engine.UI;
using Blockbound.Game.Screens.Rewards;
using Blockbound.Game.Tests.Home;

namespace Blockbound.Game.Tests.Heroes;

public class TacticsScreenTests
{
    private static (HomeFixture H, TacticsPanel S) Open(Action<UserModel>? prepare = null)
    {
        var h = new HomeFixture(p =>
        {
            var t = p.userTacticsModel;
            t.isHomeUnlocked = true;
            t.BeginGainsCountdown();
            p.itemInfo.SetItemCount(UserItemModel.GoldId, 100_000, false);
            // Runs after the defaults, so a test can replace the 100,000 gold, and before saveAll,
            // so its changes are saved as well.
            prepare?.Invoke(p);
            p.saveAll();
        });
        var s = h.UI.OpenUI<TacticsPanel>(null);
        // Whatever the panel does on opening, such as paying a mark already reached, has happened
        // by the time the test gets it.
        h.F.Seconds(0.5f);
        return (h, s);
    }

    /// <summary>
    /// The path has to match the node names letter for letter, "contianer" included. A wrong name
    /// gives null, which fails at its first use in the test.
    /// </summary>
    private static Node Card(TacticsPanel s, string name) => s.gameObject.Find("contianer/ThreeCard/" + name)!;

    /// <summary>
    /// Taken from the level table, so the tests still hold when levels are added. Max throws if the
    /// track has no rows.
    /// </summary>
    private static int TopLevel(HomeFixture h, int track) =>
        h.F.Context.DataSystem.homeLevelDatas.Rows.Where(r => r.Type == track).Max(r => r.Level);

    [Fact]
    public void ACardShowsItsLevelAndPriceAndAtTheTopItsMaxLookAndTakesNoTap()
    {
        var (h, s) = Open(p => p.userTacticsModel.attackLevel = 2);
        // A deconstructed tuple element can't be declared with using, so this second variable
        // disposes the fixture, also when an assertion fails.
        using var _h = h;
        var health = Card(s, "CardHealth");
        Assert.Equal("Lv.0", health.Find("Level")!.GetComponent<UILabel>()!.Text);
        Assert.False(health.Find("Max")!.ActiveSelf);
        var row = h.Player.userTacticsModel.GetRow(UserTacticsModel.HealthTrack, 0)!;
        Assert.Equal(row.goldCount.ToString(), health.Find("CoinText")!.GetComponent<UILabel>()!.Text);
        Assert.Equal("+4%", Card(s, "CardAttack").Find("AddValue")!.GetComponent<UILabel>()!.Text);

        var t = h.Player.userTacticsModel;
        // Writing the level straight to the model skips the tap that would redraw the card, so
        // RefreshButtonMethod is called before the nodes are read.
        t.healthLevel = TopLevel(h, UserTacticsModel.HealthTrack);
        s.RefreshButtonMethod();
        Assert.Equal((false, true, true, true, false), (health.Find("Level")!.ActiveSelf, health.Find("Max")!.ActiveSelf,
            health.Find("MaxLogo")!.ActiveSelf, health.Find("Maxbk")!.ActiveSelf, health.Find("CoinText")!.ActiveSelf));
        Assert.False(health.GetComponent<UIButton>()!.Interactable);
        int gold = h.Player.itemInfo.gold;
        bool ran = false;
        // Both callbacks set the same flag, so a level-up at the top has to return false, run
        // neither of them and cost nothing.
        Assert.False(t.LevelUpHealth(_ => ran = true, () => ran = true));
        Assert.Equal((gold, false), (h.Player.itemInfo.gold, ran));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnUpgradePaysItsPriceOrTipsAndTheQuestsCountBothTimes(bool affordable)
    {
        var (h, s) = Open(p => { if (!affordable) p.itemInfo.SetItemCount(UserItemModel.GoldId, 10, false); });
        using var _h = h;
        var p = h.Player;
        // The row of level 0 holds the price of going from 0 to 1, so it is looked up with 0 both
        // before and after the tap.
        var row = p.userTacticsModel.GetRow(UserTacticsModel.HealthTrack, 0)!;
        int gold = p.itemInfo.gold, quest = p.dailyQuestModel.GetQuestState(2).currentDoCount;
        h.Tap(Card(s, "CardHealth"));
        Assert.Equal(affordable ? 1 : 0, p.userTacticsModel.healthLevel);
        Assert.Equal(affordable ? gold - row.goldCount : gold, p.itemInfo.gold);
        Assert.Equal(affordable ? row.goldCount : 0, s.consumeCoin);
        // The quest counts the tap and not the purchase: it rises by one even when 10 gold is too
        // little and the level stays 0.
        Assert.Equal(quest + 1, p.dailyQuestModel.GetQuestState(2).currentDoCount);
        var restarted = h.F.Kill();
        Assert.Equal(affordable ? 1 : 0, restarted.Player.userTacticsModel.healthLevel);
        // The old player object can still be read after Kill, so its gold in memory serves as the
        // expected value for the reloaded player.
        Assert.Equal(p.itemInfo.gold, restarted.Player.itemInfo.gold);
        restarted.Dispose();
    }

    [Fact]
    public void AWealthUpgradeBanksTheGoldSoFarAndStartsTheNewRatesWindow()
    {
        var (h, s) = Open(p => p.userTacticsModel.wealthLevel = 1);
        using var _h = h;
        var t = h.Player.userTacticsModel;
        h.F.Clock.Advance(TimeSpan.FromMinutes(60));
        // Has to be read before the tap: the upgrade moves this sum into spawnGoldCount and starts
        // counting afresh.
        int gathered = t.CalculateSpawnCoins();
        Assert.True(gathered > 0);
        h.Tap(Card(s, "CardWealth"));
        Assert.Equal(2, t.wealthLevel);
        Assert.Equal(gathered, t.spawnGoldCount);
        // CurrentWealthLevelData is the level 2 row by now, so the window is as long as the new
        // level allows, counted from the moment of the upgrade.
        Assert.Equal(PlayerClock.Now.AddMinutes(t.CurrentWealthLevelData!.maxProfitRefreshTime), t.gainsEndTime);
        var restarted = h.F.Kill();
        Assert.Equal(gathered, restarted.Player.userTacticsModel.spawnGoldCount);
        restarted.Dispose();
    }

    [Fact]
    public void AMarkIsPaidOnceAfterTheBarsMoveThenHidden()
    {
        // Starting at 4, one tap brings health to 5, which reaches the mark with id 1, worth 500
        // gold.
        var (h, s) = Open(p => p.userTacticsModel.healthLevel = 4);
        using var _h = h;
        var p = h.Player;
        int gold = p.itemInfo.gold;
        var row = p.userTacticsModel.GetRow(UserTacticsModel.HealthTrack, 4)!;
        h.Tap(Card(s, "CardHealth"));
        // Straight after the tap only the price is gone. The 500 arrives during the next 0.3
        // seconds, once the bars have moved.
        Assert.Equal(gold - row.goldCount, p.itemInfo.gold);
        h.F.Seconds(0.3f);
        Assert.Equal(gold - row.goldCount + 500, p.itemInfo.gold);
        Assert.Contains(1, p.userTacticsModel.claimedRewardIds!);
        Assert.False(s.RewardItemGroups.First(n => n.Name == "1").ActiveSelf);
        // Id 1 is already in claimedRewardIds, so checking again must not pay a second time.
        s.CheckTriggerReward();
        Assert.Equal(gold - row.goldCount + 500, p.itemInfo.gold);
        var restarted = h.F.Kill();
        Assert.Contains(1, restarted.Player.userTacticsModel.claimedRewardIds!);
        Assert.Equal(gold - row.goldCount + 500, restarted.Player.itemInfo.gold);
        restarted.Dispose();
    }

    [Fact]
    public void OpeningPaysAnUnpaidMarkAtTheCurrentSum()
    {
        int gold = 0;
        // The level is already 5 with no claim recorded, so the 500 must come from opening alone.
        // The local gold repeats the amount Open sets before this callback runs.
        var (h, s) = Open(p => { p.userTacticsModel.attackLevel = 5; gold = 100_000; });
        using var _h = h;
        Assert.Equal(gold + 500, h.Player.itemInfo.gold);
        Assert.True(s.gameObject.Find("RewardPanel")!.ActiveSelf);
    }

    [Fact]
    public void AFullWindowReadsZeroTimeAndTheClaimPaysItsWholeStepsAndTheBankedGold()
    {
        var (h, s) = Open(p => { p.userTacticsModel.wealthLevel = 1; p.userTacticsModel.spawnGoldCount = 7; });
        using var _h = h;
        var t = h.Player.userTacticsModel;
        var row = t.CurrentWealthLevelData!;
        // Goes 30 minutes past the end of the window, to show that the extra time adds no gold and
        // that the countdown stops at zero.
        h.F.Clock.Advance(TimeSpan.FromMinutes(row.maxProfitRefreshTime + 30));
        h.Tap(s.gameObject.Find("contianer/Gains")!);
        h.F.Frames(2);
        var popup = s.gameObject.Find("Gains")!;
        Assert.Equal("Gains Time: 00:00:00", popup.Find("Content/Time")!.GetComponent<UILabel>()!.Text);
        // The integer division comes first and drops an unfinished step. With a window of 125, an
        // interval of 10 and 3 gold a step, it would be 7 + 12 * 3 = 43.
        int expected = 7 + row.maxProfitRefreshTime / row.spawnGoldInterval * row.spawnGoldCount;
        Assert.Equal(expected.ToString(), popup.Find("Content/Gold/Value")!.GetComponent<UILabel>()!.Text);
        int gold = h.Player.itemInfo.gold;
        h.Tap(popup.Find("Content/ClaimBtn")!);
        Assert.Equal(gold + expected, h.Player.itemInfo.gold);
        Assert.Equal(0, t.spawnGoldCount);
        Assert.False(popup.ActiveSelf);
        var restarted = h.F.Kill();
        Assert.Equal(gold + expected, restarted.Player.itemInfo.gold);
        Assert.Equal(0, restarted.Player.userTacticsModel.spawnGoldCount);
        restarted.Dispose();
    }

    [Fact]
    public void NothingGatheredMeansNoClaim()
    {
        // The clock isn't moved on, so only the short opening wait has passed and no step of gold
        // is complete.
        var (h, s) = Open();
        using var _h = h;
        h.Tap(s.gameObject.Find("contianer/Gains")!);
        h.F.Frames(2);
        var popup = s.gameObject.Find("Gains")!;
        Assert.Equal("0", popup.Find("Content/Gold/Value")!.GetComponent<UILabel>()!.Text);
        Assert.False(popup.Find("Content/ClaimBtn")!.GetComponent<UIButton>()!.Interactable);
    }
}
