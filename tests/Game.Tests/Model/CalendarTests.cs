/*
 * Moves the harness clock across day and week borders and checks which counters start over.
 * Nothing resets merely because the clock moves: each test sets the time, calls the model's own
 * check method, and then reads the counters. The checks compare calendar dates, so two minutes
 * across midnight make a new day while many hours within one date do not. Steps within a test
 * share one player and one clock, so their order matters.
 */
using Blockbound.Game.Tests.Support;

namespace Blockbound.Game.Tests.Model;

/// <summary>Day and week changes by the player's calendar (local dates; weeks start on Monday).</summary>
public class CalendarTests
{
    // March 2025: the 3rd is a Monday, the 9th a Sunday.
    private static DateTime Mar(int day, int hour = 10, int minute = 0, int second = 0) => new(2025, 3, day, hour, minute, second);

    [Theory]
    [InlineData(3, 3)]  // a Monday is its own week start
    [InlineData(5, 3)]
    [InlineData(9, 3)]  // a Sunday belongs to the week that began six days before
    [InlineData(10, 10)]
    public void TheWeekStartsOnMonday(int day, int monday)
    {
        // Starts from 23:59 and expects midnight, so the time of day has to be dropped as well as
        // the days. For the 9th, six days back gives the 3rd.
        var start = Mar(day, 23, 59).GetStartOfWeek();
        Assert.Equal(new DateTime(2025, 3, monday), start);
        Assert.Equal(DayOfWeek.Monday, start.DayOfWeek);
    }

    [Fact]
    public void TheShopResetsOnceOnTheFirstOpeningOfEachCalendarDay()
    {
        // One minute before midnight, so the two-minute advance further down lands at 00:01 on the
        // 6th.
        using var h = GameHarness.Start(localNow: Mar(5, 23, 59));
        var p = h.Player;
        var shop = p.shopClaimInfo;
        shop.dailyDealsGoldsCounts = 4;
        shop.chestVideoLCounts = 2;
        p.adGetPowerCount = 3;
        // The return value tells whether a reset ran: true on the first check, false on the repeat
        // within the same date.
        Assert.True(p.CheckNeedRefreshShop());
        Assert.Equal((0, 0, 4, 500), (p.adGetPowerCount, shop.chestVideoLCounts, shop.dailyDealsGoldsCounts, shop.dailyDealsFirstDiamendNumber));
        // Offer 23 grants a locked hero's shards first, so the section leaves it out.
        Assert.Equal(new[] { 21, 22 }, shop.dailyDealsOtherRewards!.Select(d => d.shopItemID).Order());
        Assert.False(p.CheckNeedRefreshShop());

        // Made non-zero again, so the zero after midnight can only come from the second reset.
        shop.chestVideoLCounts = 1;
        h.Clock.Advance(TimeSpan.FromMinutes(2)); // past midnight: a new date, not 24 hours
        Assert.True(p.CheckNeedRefreshShop());
        Assert.Equal(0, shop.chestVideoLCounts);
        Assert.Contains("\"previousRefreshTime\": \"2025-03-06T00:01:00+02:00\"", h.ReadSave("ShopClaimModel"));
        h.Clock.SetLocal(Mar(6, 23, 59, 59));
        // The text is the time left until the next midnight, here one second from 23:59:59.
        Assert.Equal("00:00:01", shop.showNextRefreshTime);
    }

    [Fact]
    public void TheDailyLoginCountsOncePerDayFromChapter103()
    {
        // Sunday evening, so the next date is also the start of a new week and both borders are
        // crossed in one step.
        using var h = GameHarness.Start(localNow: Mar(9, 22));
        var p = h.Player;
        p.DailyRewardCheck();
        Assert.False(p.dailyQuestModel.isUnlock); // chapter 103 not reached

        p.chapterIDMax = 103;
        p.DailyRewardCheck();
        Assert.True(p.dailyQuestModel.isUnlock);
        // One login check feeds three places: daily quest 1 becomes claimable, and weekly quest 1
        // and the achievement each gain a step.
        Assert.Equal(QuestState.WaitClaim, p.dailyQuestModel.GetQuestState(1).state);
        Assert.Equal(1, p.weeklyQuestModel.GetQuestState(1).currentDoCount);
        Assert.Equal(1, p.achievementModel.GetAchievementState(6, 1).currentDoCount);
        p.DailyRewardCheck(); // the same day
        Assert.Equal(1, p.weeklyQuestModel.GetQuestState(1).currentDoCount);

        h.Clock.SetLocal(Mar(10, 0, 30)); // Monday: a new day and a new week
        p.DailyRewardCheck();
        Assert.Equal(1, p.weeklyQuestModel.GetQuestState(1).currentDoCount); // reset, then counted
        // The achievement has no weekly reset and goes from 1 to 2, while the weekly count above
        // is 1 again.
        Assert.Equal(2, p.achievementModel.GetAchievementState(6, 1).currentDoCount);
        h.Clock.SetLocal(Mar(11, 9));
        p.DailyRewardCheck();
        Assert.Equal(2, p.weeklyQuestModel.GetQuestState(1).currentDoCount);
    }

    [Fact]
    public void DailyQuestStepsCountFromChapter103UpToTheirTarget()
    {
        using var h = GameHarness.Start();
        var quests = h.Player.dailyQuestModel;
        // Below chapter 103 the step is dropped and not stored for later, which is why the count
        // starts from zero after the unlock.
        quests.FinishDailyQuest(2);
        Assert.Equal(0, quests.GetQuestState(2).currentDoCount);
        h.Player.chapterIDMax = 103;
        // Five steps against a target of 3: the count stops at 3 and the extra calls change
        // nothing.
        for (int i = 0; i < 5; i++) quests.FinishDailyQuest(2);
        var record = quests.GetQuestState(2);
        Assert.Equal((true, 3, QuestState.WaitClaim), (record.isFinish, record.currentDoCount, record.state));
        Assert.True(quests.CheckHasWaitToClaim());
        Assert.Equal(1, quests.DailyQuestionFinishQuestCount());
    }

    [Fact]
    public void WeeklyQuestsStartOverOnceEachWeek()
    {
        using var h = GameHarness.Start(localNow: Mar(9, 12));
        var weekly = h.Player.weeklyQuestModel;
        for (int i = 0; i < 5; i++) weekly.FinishWeeklyQuest(2);
        Assert.Equal(3, weekly.GetQuestState(2).currentDoCount); // target 3
        weekly.GetQuestState(2).state = QuestState.Finish;       // claimed
        // Shows that a reset also wipes a claimed quest: the count goes from 3 to 0.
        weekly.CheckNeedRefresh(); // a first reset finds the unset time and runs at once
        Assert.Equal(0, weekly.GetQuestState(2).currentDoCount);
        // Leaves a count of 1 as a marker; the Sunday check below would turn it into 0 if it reset
        // again.
        weekly.FinishWeeklyQuest(2);

        h.Clock.SetLocal(Mar(9, 23, 59)); // still Sunday
        weekly.CheckNeedRefresh();
        Assert.Equal(1, weekly.GetQuestState(2).currentDoCount);
        h.Clock.SetLocal(Mar(10, 0, 1));
        weekly.CheckNeedRefresh();
        weekly.FinishWeeklyQuest(2);
        h.Clock.SetLocal(Mar(10, 18));
        weekly.CheckNeedRefresh(); // the same Monday again: no second reset
        // A count of 1 proves exactly one reset on Monday: with none the old step would make it 2,
        // and with a second one at 18:00 it would be 0.
        Assert.Equal((1, QuestState.UnFinished), (weekly.GetQuestState(2).currentDoCount, weekly.GetQuestState(2).state));
        // An unknown quest id is reported in the log and does not throw.
        weekly.FinishWeeklyQuest(99);
        Assert.True(h.Log.Contains(LogLevel.Error, "WeeklyQuest表中没有任务：99"));
    }

    /// <summary>
    /// The current day moves on only when a claim is followed by a visit on a later date. After a
    /// Monday claim, Wednesday is therefore day 2 and not day 3, and a second visit on the claim
    /// date still shows day 1. A new week goes back to day 1 whatever was claimed.
    /// </summary>
    public static TheoryData<string, int[], bool[], int> CheckInWeeks => new()
    {
        // days visited (March), whether each visit claims, the current day after the last visit
        { "claim Monday, skip Tuesday, come Wednesday", new[] { 3, 5 }, new[] { true, false }, 2 },
        { "no claim Monday, come Tuesday", new[] { 3, 4 }, new[] { false, false }, 1 },
        { "claim each day Monday to Thursday", new[] { 3, 4, 5, 6 }, new[] { true, true, true, false }, 4 },
        { "claim Sunday, come Monday: a new week", new[] { 9, 10 }, new[] { true, false }, 1 },
        { "twice on one day", new[] { 3, 3 }, new[] { true, false }, 1 },
    };

    [Theory]
    [MemberData(nameof(CheckInWeeks))]
    public void CheckInDays(string _, int[] days, bool[] claims, int current)
    {
        // Starts on Sunday the 2nd, so a first visit on the 3rd is already in a later week than
        // the start.
        using var h = GameHarness.Start(localNow: Mar(2));
        var p = h.Player;
        p.chapterIDMax = 102;
        p.isFirstShowTutorial = false;
        var check = p.dailyCheckModel;
        for (int i = 0; i < days.Length; i++)
        {
            // The hour grows with each visit, so two visits on one date are at 9:00 and 10:00 and
            // only the date can make them equal.
            h.Clock.SetLocal(Mar(days[i], 9 + i));
            check.CheckDailyCheckState();
            if (!claims[i]) continue;
            // A claim takes both steps: mark the current day as taken, then report it finished.
            // The day number is read before FinishAddCurrentDay runs.
            check.checkIsGet![check.currentDay] = true;
            check.FinishAddCurrentDay();
        }
        Assert.Equal(current, check.currentDay);
        // Only the case that ends on the 10th crosses into a new week, where Sunday's claim must
        // be gone.
        if (days[^1] == 10) Assert.Empty(check.checkIsGet!);
        // The marker must show exactly while the current day's reward is unclaimed.
        Assert.Equal(!check.GetAimDayGetState(current), check.CheckHasPoint());
    }

    [Fact]
    public void TheCheckInOpensByItselfOncePerDayAfterTheTutorial()
    {
        using var h = GameHarness.Start(localNow: Mar(3));
        var p = h.Player;
        int opened = 0;
        // Replaces the screen callback with a counter, so an opening can be counted without any
        // screen.
        h.Account.screens.openDailyCheck = () => opened++;
        p.chapterIDMax = 102;
        p.dailyCheckModel.CheckDailyCheckState();
        p.dailyCheckModel.CheckTodayShowDailyCheck();
        Assert.Equal(0, opened); // tutorial running, still locked
        p.isFirstShowTutorial = false;
        // Two rounds on one date: the first opens the check-in and the second must not.
        for (int i = 0; i < 2; i++)
        {
            p.dailyCheckModel.CheckDailyCheckState();
            p.dailyCheckModel.CheckTodayShowDailyCheck();
        }
        Assert.Equal(1, opened);
        h.Clock.SetLocal(Mar(4));
        p.dailyCheckModel.CheckDailyCheckState();
        p.dailyCheckModel.CheckTodayShowDailyCheck();
        Assert.Equal(1, opened); // with the home screen's order the check-in opens by itself once after its unlock
    }

    [Fact]
    public void ThePathToGloryResetsOnTheFirstCheckAfterMonday()
    {
        using var h = GameHarness.Start(localNow: Mar(5));
        var glory = h.Player.pathToGlory;
        // The first check on a new player counts as a reset and sets the next border to the Monday
        // after the 5th, which is the 10th.
        Assert.True(glory.CheckRefresh());
        Assert.Equal(new DateTime(2025, 3, 10), glory.nextWeekCheckPointTime);
        glory.freeSpinCount = 3;
        glory.mutiplerIndex = 2;
        Assert.Equal(25, glory.GetSpinConsume);
        h.Clock.SetLocal(Mar(9, 23, 59));
        // Sunday 23:59 is still before the stored border, so the values set above stay; at 00:01
        // on Monday they are cleared.
        Assert.False(glory.CheckRefresh());
        h.Clock.SetLocal(Mar(10, 0, 1));
        Assert.True(glory.CheckRefresh());
        Assert.Equal((0, 0), (glory.freeSpinCount, glory.mutiplerIndex));
        Assert.False(glory.CheckRefresh());

        glory.mutiplerIndex = 3;
        // AddIndex keeps the index within 0 to 3: 3 plus 1 stays 3, and 0 minus 1 stays 0.
        glory.AddIndex(1);
        Assert.Equal(3, glory.mutiplerIndex);
        glory.mutiplerIndex = 0;
        glory.AddIndex(-1);
        Assert.Equal(0, glory.mutiplerIndex);
        glory.mapDesPointIndex = 3;
        Assert.True(glory.CheckIsFinish && glory.CheckIsLastPointStage);
    }

    /// <summary>
    /// The zeroing belongs to loading, not to the clock, so the test needs two restarts: one on the
    /// same date and one after midnight.
    /// </summary>
    [Fact]
    public void TheInterstitialDayCounterIsZeroedOnlyByALoadOnALaterDay()
    {
        using var first = GameHarness.Start(localNow: Mar(5, 23));
        first.Player.itemInfo.dailyInterstitialCount = 6;
        // Ties the count to 5 March. It is not called again later, so on 6 March the stored time
        // still belongs to the day before.
        first.Player.itemInfo.UpdateLastInterstitialTime();
        first.Player.saveAll();
        first.Clock.SetLocal(Mar(5, 23, 50));
        using var sameDay = first.Restart();
        Assert.Equal(6, sameDay.Player.itemInfo.dailyInterstitialCount);

        sameDay.Clock.SetLocal(Mar(6, 0, 10)); // the run goes on past midnight: still counting
        // The count goes from 6 to 7 after midnight without a reset; the load that follows is what
        // brings it to 0.
        sameDay.Player.itemInfo.dailyInterstitialCount++;
        sameDay.Player.saveAll();
        using var nextDay = sameDay.Restart();
        Assert.Equal(0, nextDay.Player.itemInfo.dailyInterstitialCount);
    }
}
