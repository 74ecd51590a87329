/*
 * Covers the bag: item stacks, gold and diamonds, and the energy that refills over time. Gold,
 * diamonds and energy are properties over stacks in the same list, and their setters add side
 * effects such as clamping, messages, achievement counts or starting the energy clock. Energy
 * comes back in two ways, both moving powerClaimTime: CheckCurrentTime grants one point per call,
 * and GetCurrentPower catches up on a longer absence. The harness clock is moved by hand, so the
 * expected times are exact.
 */
using Blockbound.Game.Tests.Support;

namespace Blockbound.Game.Tests.Model;

public class ItemAndEnergyTests
{
    [Fact]
    public void StacksAddTakeAndRefuse()
    {
        using var h = GameHarness.Start();
        var bag = h.Player.itemInfo;
        Assert.Equal(0, bag.GetItemCount(1001));
        // Taking from an item that has no stack only logs; it neither throws nor creates a
        // negative stack.
        bag.RemoveItems(1001, 1);
        Assert.True(h.Log.Contains(LogLevel.Info, "当前背包中为发现该物品：1001"));

        bag.AddItem(1001, 3);
        bag.AddItem(new ItemModel(1001, 2));
        var taken = new ItemModel(1002, 4);
        bag.AddItem(taken);
        // For an item without a stack, the passed ItemModel itself joins the list, so a caller
        // that keeps the reference shares it with the bag.
        Assert.Same(taken, bag.itemList!.Last());
        // A request beyond the stack is refused whole: the five are still there to be taken two
        // lines below.
        bag.RemoveItems(1001, 6);
        Assert.True(h.Log.Contains(LogLevel.Info, "当前商品1001个数为5,不足6"));
        bag.RemoveItems(1001, 5);
        Assert.Equal(0, bag.GetItemCount(1001));
        Assert.Equal(1, bag.itemList!.Count(s => s.id == 1001)); // the empty stack stays
    }

    [Fact]
    public void GoldAndDiamondsClampCountAchievementsSaveAndTellTheTopBar()
    {
        using var h = GameHarness.Start();
        var changes = h.Count(EventCenterMessage.GoldAndDiamondChange);
        var bag = h.Player.itemInfo;
        var achievements = h.Player.achievementModel;

        bag.gold = -5;
        Assert.Equal((0, 1), (bag.gold, changes()));
        bag.gold = 100;
        bag.gold = 150;
        // This achievement adds up gold gained, 100 and then 50, while the one read below finishes
        // at 100 and stays there.
        Assert.Equal(150, achievements.GetAchievementState(2, 9).currentDoCount);
        var first = achievements.GetAchievementState(1, 9);
        Assert.Equal((true, 100, QuestState.WaitClaim), (first.isFinish, first.currentDoCount, first.state));
        bag.gold = 150; // unchanged, still told
        bag.gold = 40;  // spending gold counts nothing
        // One message for each of the five assignments: -5, 100, 150, 150 and 40.
        Assert.Equal(5, changes());
        Assert.Equal(150, achievements.GetAchievementState(2, 9).currentDoCount);

        bag.diamond = 80;
        bag.diamond = 30;
        // Diamonds count the other way round: the 50 spent are counted here, not the 80 gained.
        Assert.Equal(50, achievements.GetAchievementState(3, 6).currentDoCount);
        Assert.Contains("\"number\": 30", h.ReadSave("UserItemModel"));
    }

    [Fact]
    public void SpendingFromTheMaximumStartsTheEnergyClockOnce()
    {
        using var h = GameHarness.Start();
        var bag = h.Player.itemInfo;
        var changes = h.Count(EventCenterMessage.PowerChange);
        // Going from the full 30 to 25 sets the next point 10 minutes ahead.
        bag.power = 25;
        var due = h.Clock.LocalNow.AddMinutes(10);
        Assert.Equal(due, bag.powerClaimTime);
        h.Clock.Advance(TimeSpan.FromMinutes(3));
        // Spending again while the clock runs must not push the due time back, or frequent
        // spending would delay the refill; 7 of the 10 minutes remain.
        bag.power = 20;
        Assert.Equal(due, bag.powerClaimTime);
        Assert.Equal(2, changes());
        Assert.Equal("00:07:00", bag.powerLeftTimeText);
        // Unlike gold, energy sends no message when the value is unchanged.
        bag.power = 20;
        Assert.Equal(2, changes());
    }

    /// <summary>
    /// The first point fell due at the claim time and one more every 10 minutes after it. At 35
    /// minutes overdue the points of minutes 0, 10, 20 and 30 are owed: 20 becomes 24 and the claim
    /// time moves by 40, to 5 minutes ahead.
    /// </summary>
    [Theory]
    // energy, minutes since the point fell due => energy after the catch-up, claim time moved by minutes
    [InlineData(20, 35, 24, 40)]
    [InlineData(28, 35, 30, 20)]  // capped at the maximum
    [InlineData(20, 5, 20, 0)]    // less than an interval: the tick grants it
    [InlineData(20, -5, 20, 0)]   // not due yet
    [InlineData(20, 10, 22, 20)]
    [InlineData(30, 500, 30, 0)]  // full
    public void TheCatchUpGrantsTheEnergyMissedWhileAway(int energy, int minutesDue, int after, int moved)
    {
        using var h = GameHarness.Start();
        var bag = h.Player.itemInfo;
        bag.SetItemCount(UserItemModel.PowerId, energy, false);
        var claim = h.Clock.LocalNow.AddMinutes(-minutesDue);
        // Set after the energy, so the row's own time is what the catch-up starts from.
        bag.powerClaimTime = claim;
        Assert.Equal(after, bag.GetCurrentPower());
        Assert.Equal(claim.AddMinutes(moved), bag.powerClaimTime);
    }

    [Fact]
    public void ATickGrantsOnePointAndFreesOneAdvertisementRefill()
    {
        using var h = GameHarness.Start();
        var bag = h.Player.itemInfo;
        h.Player.adGetPowerCount = 2;
        bag.SetItemCount(UserItemModel.PowerId, 20, false);
        bag.powerClaimTime = h.Clock.LocalNow.AddMinutes(-25);
        var changes = h.Count(EventCenterMessage.PowerChange);
        // A tick grants a single point even when 25 minutes overdue, and moves the claim time by
        // one interval, to 15 minutes ago.
        bag.CheckCurrentTime();
        Assert.Equal((21, 1, 1), (bag.power, h.Player.adGetPowerCount, changes()));
        Assert.Equal(h.Clock.LocalNow.AddMinutes(-15), bag.powerClaimTime);
        bag.powerClaimTime = h.Clock.LocalNow.AddSeconds(1);
        bag.CheckCurrentTime();
        Assert.Equal(21, bag.power);
    }

    [Fact]
    public void EnergyCatchesUpAcrossARestartWithoutMessagesOrSavesWhileTheFileIsRead()
    {
        using var first = GameHarness.Start();
        first.Player.itemInfo.power = 20; // the clock starts: next point in 10 minutes
        first.Player.itemInfo.gold = 100;
        first.Player.saveAll();
        // The first point was due after 10 minutes, so the restart finds it 35 minutes overdue:
        // four points, 20 to 24.
        first.Clock.Advance(TimeSpan.FromMinutes(10 + 35));

        Func<int>? powerChanges = null, goldChanges = null;
        // The counters are attached before the start, so messages sent during loading would be
        // counted too.
        using var second = first.Restart(beforeBoot: () =>
        {
            powerChanges = EventCenter.AddCount(EventCenterMessage.PowerChange);
            goldChanges = EventCenter.AddCount(EventCenterMessage.GoldAndDiamondChange);
        });
        Assert.Equal(24, second.Player.itemInfo.power);
        Assert.Equal(100, second.Player.itemInfo.gold);
        Assert.Equal(0, goldChanges!());
        Assert.Equal(1, powerChanges!()); // the catch-up itself, through the setter
        Assert.Equal(100, second.Player.achievementModel.GetAchievementState(2, 9).currentDoCount); // as saved
    }

    [Fact]
    public void TheAdvertisementRefillWindowResetsOnLoadOnceItHasPassed()
    {
        using var first = GameHarness.Start();
        using var second = first.Restart(); // the first load after the set-up opens the window
        var bag = second.Player.itemInfo;
        Assert.Equal(second.Clock.LocalNow.AddMinutes(60), bag.powerAdRefreshTime);
        second.Player.adGetPowerCount = 3;
        second.Player.saveAll();

        second.Clock.Advance(TimeSpan.FromMinutes(90)); // past the window, not a window beyond it
        using var third = second.Restart();
        // Only 30 minutes past the window, loading leaves the count alone and the explicit check
        // clears it.
        Assert.Equal(3, third.Player.adGetPowerCount);
        Assert.True(third.Player.itemInfo.CheckPowerADRefresh());
        Assert.Equal(0, third.Player.adGetPowerCount);

        third.Player.adGetPowerCount = 3;
        third.Player.saveAll();
        // This goes more than a whole window past the end of the last one, and then loading itself
        // clears the count.
        third.Clock.Advance(TimeSpan.FromMinutes(125));
        using var fourth = third.Restart();
        Assert.Equal(0, fourth.Player.adGetPowerCount);
    }
}
