/*
 * Plays the daily check-in screen by tapping through a real game started by RewardsFixture, then
 * checks the cells, the rewards and what reached the disk. OpenCheckIn prepares the model, opens
 * the screen from the home's button and returns both the fixture and the panel; the tests take
 * their cells from panel.dayCells. The fixture belongs to the test: it is disposed there, or
 * handed to Kill, which tears it down and gives its folders to the new game. State that a test
 * wants on show has to be set in the callback, before the screen opens.
 */
using Blockbound.Game.Tests.Support;
using Blockbound.Engine.UI;
using Blockbound.Game.Screens.Rewards;

namespace Blockbound.Game.Tests.Rewards;

public class DailyCheckTests
{
    /// <summary>
    /// The model's own state check runs first, so what the callback writes, such as currentDay, is
    /// not overwritten by it, and the tap comes last, so the panel opens on those values. The home
    /// must be really shown before the tap, because the tap goes through the pointer router to
    /// whatever is on screen.
    /// </summary>
    internal static (RewardsFixture F, DailyCheckPanel Panel) OpenCheckIn(Action<RewardsFixture>? before = null, RewardsFixture? existing = null)
    {
        var f = existing ?? new RewardsFixture().MetaPlayer();
        f.Player.dailyCheckModel.CheckDailyCheckState();
        before?.Invoke(f);
        var home = f.UI.GetAimUI<UIHomePanel>()!;
        f.RunUntil(() => home.RealShown);
        f.Tap(home.gameObject.Find(UIHomePanel.DailyCheckPath)!);
        var panel = f.UI.GetAimUI<DailyCheckPanel>()!;
        Assert.True(panel.isShow);
        f.Seconds(0.3f); // the show tweens
        return (f, panel);
    }

    /// <summary>
    /// Inactive labels are included in the search so that a hidden count is still found and
    /// reported as "-" in its place.
    /// </summary>
    private static string[] Counts(DailyCheckItemController cell) =>
        cell.itemGroups.Select(i => i.GetComponentInChildren<UILabel>(includeInactive: true)!).Select(l => l.Node.ActiveSelf ? l.Text : "-").ToArray();

    [Fact]
    public void ThePlayerModelsDailyOpeningShowsTheCheckIn()
    {
        using var f = new RewardsFixture().MetaPlayer();
        f.RunUntil(() => f.UI.GetAimUI<UIHomePanel>()!.RealShown);
        // The meta player's home has had today's opening; a new day's comes through the model.
        f.Player.dailyCheckModel.isTodayShow = false;
        f.Player.dailyCheckModel.CheckDailyCheckState();
        f.Player.dailyCheckModel.CheckTodayShowDailyCheck();
        Assert.True(f.UI.IsUIShowing<DailyCheckPanel>());
    }

    [Fact]
    public void EachCellShowsOneOfTheThreeStates()
    {
        var (f, panel) = OpenCheckIn(f =>
        {
            // checkIsGet is indexed by day number while dayCells starts at zero, so day 1 taken is
            // entry 1 here and states[0] below.
            var c = f.Player.dailyCheckModel;
            c.currentDay = 3;
            c.checkIsGet![1] = true;
            c.isGetTwoDayUnlock = true;
        });
        using var _ = f;
        // Shows the already open screen a second time, so the states below also hold after a
        // repeated show.
        f.UI.OpenUI<DailyCheckPanel>(null);
        var states = panel.dayCells.Select(c => (c.getStateGameobject!.ActiveSelf, c.currentButton!.Interactable, c.pointLogo!.ActiveSelf)).ToArray();
        Assert.Equal((true, false, false), states[0]);
        // With currentDay 3 and only day 1 taken, indices 1 and 2 (days 2 and 3) can be claimed,
        // and index 3 onwards is still to come.
        Assert.All(states[1..3], s => Assert.Equal((false, true, true), s));
        Assert.All(states[3..], s => Assert.Equal((false, false, false), s));
        Assert.Equal(["Day 1", "Day 7"], new[] { panel.dayCells[0].titleName!.Text, panel.dayCells[6].titleName!.Text });
    }

    [Fact]
    public void DayTwoIsTheHeroUntilClaimedThenRowTwoAndTheHeroDayIsOnDiskAtOnce()
    {
        var (f, panel) = OpenCheckIn(f => f.Player.dailyCheckModel.currentDay = 2);
        var day2 = panel.dayCells[1];
        Assert.Equal(DailyCheckPanel.HeroDayRow, day2.dailyCheckData!.ID);
        Assert.Equal(["-"], Counts(day2)); // the hero's count is hidden
        // The hero is given by the tap itself, with no reward popup, and the cell then falls back
        // to row 2.
        f.Tap(day2.Node);
        Assert.False(panel.rewardPopup!.Node.ActiveSelf);
        Assert.Equal(2, day2.dailyCheckData!.ID);
        // Nothing is saved between the tap and this copy of the folder, so the new game sees only
        // what the claim itself wrote.
        using var after = f.Kill();
        var p = after.Player;
        Assert.True(p.heroInfo.CheckIsUnlock(113));
        Assert.True(p.dailyCheckModel.isGetTwoDayUnlock);
        Assert.True(p.dailyCheckModel.GetAimDayGetState(2));
    }

    [Fact]
    public void AHeroAlreadyOwnedMakesDayTwoRowTwo()
    {
        var (f, panel) = OpenCheckIn(f =>
        {
            f.Player.heroInfo.UnlockHero(113, null);
            // The new-hero popup presents the hero first; confirmed, it leaves the home to the check-in.
            f.UI.GetAimUI<UnlockHeroPanel>()?.ConfirmBtnMethod();
            f.Player.dailyCheckModel.currentDay = 2;
        });
        using var _ = f;
        var day2 = panel.dayCells[1];
        Assert.Equal(2, day2.dailyCheckData!.ID);
        int diamonds = f.Player.itemInfo.diamond;
        f.Tap(day2.Node);
        // Row 2 goes through the popup, unlike the hero, so the 50 diamonds are checked after it
        // closes. The two-day flag stays false because the hero did not come from the check-in.
        PatrolPanelTests.ClosePopup(f, panel.rewardPopup!);
        Assert.Equal(diamonds + 50, f.Player.itemInfo.diamond);
        Assert.False(f.Player.dailyCheckModel.isGetTwoDayUnlock);
    }

    [Fact]
    public void GoldAndRandomShardsAreShownAndGrantedMergedWhenThePopupCloses()
    {
        var (f, panel) = OpenCheckIn(f =>
        {
            // Row 1 feeds day 1. It is changed before the screen opens, giving 500 of type 1
            // (gold) and 5 of type 3 (random hero shards).
            var row = f.Context.DataSystem.dailyCheckDatas[1];
            row.TypeID = [1, 3];
            row.ItemCounts = [500, 5];
        });
        var day1 = panel.dayCells[0];
        Assert.Equal(["×500", "×5"], Counts(day1));
        var p = f.Player;
        int gold = p.itemInfo.gold;
        // Which shards come is random, so the test compares the sum over ids above 1000 and not a
        // single item.
        int shards = p.itemInfo.itemList!.Where(i => i.id > 1000).Sum(i => i.number);
        f.Tap(day1.Node);
        var popup = panel.rewardPopup!;
        Assert.True(popup.Node.ActiveSelf);
        var shown = popup.rewardItemsGroup.Select(i => int.Parse(i.Node.Find("Count")!.GetComponent<UILabel>()!.Text)).ToArray();
        Assert.Equal(500, shown[0]);
        // The first entry is the gold and the rest are the drawn shards; 5 shards may show as 2
        // and 3, so only their sum is fixed.
        Assert.Equal(5, shown[1..].Sum());
        // The day is not taken until its reward is: a save now holds neither.
        Assert.False(p.dailyCheckModel.GetAimDayGetState(1));
        p.saveAll();
        PatrolPanelTests.ClosePopup(f, popup);
        Assert.Equal(gold + 500, p.itemInfo.gold);
        Assert.Equal(shards + 5, p.itemInfo.itemList!.Where(i => i.id > 1000).Sum(i => i.number));
        Assert.True(day1.getStateGameobject!.ActiveSelf);
        Assert.Equal(1, Recorded.Analytics.Count("daliy_reward", ("result", "1")));
        Assert.Equal(1, Recorded.Analytics.Count("daliy_reward", ("result", "2")));
        using var after = f.Kill();
        Assert.True(after.Player.dailyCheckModel.GetAimDayGetState(1));
        Assert.Equal(gold + 500, after.Player.itemInfo.gold);
    }
}
