/*
 * Covers the idle rewards that pile up per hour of absence, and the separate quick patrols with
 * their daily limit. Tests unlock the patrol, advance the harness clock, and call
 * RefreshCurrentState, which turns elapsed time into reward lines and also resets the daily count.
 * Nothing accrues in the lines between refreshes, so the moments at which a test calls it decide
 * how much is paid.
 */
using Blockbound.Game.Tests.Support;

namespace Blockbound.Game.Tests.Model;

/// <summary>Patrol config: 10 gold + (best chapter - 103) per hour, 2 diamonds, 1 fragment, cap 8 hours.</summary>
public class PatrolTests
{
    /// <summary>
    /// The best chapter is set first because CheckIsUnlock reads it; below 103 the patrol would
    /// stay locked.
    /// </summary>
    private static PatrolModel Unlocked(GameHarness h, int chapterMax = 103)
    {
        h.Player.chapterIDMax = chapterMax;
        var patrol = h.Player.patrolModel;
        patrol.CheckIsUnlock();
        Assert.True(patrol.isUnLock);
        return patrol;
    }

    /// <summary>
    /// Sums over the lines, so an item without a line counts as 0 instead of throwing.
    /// </summary>
    private static int Line(PatrolModel p, int item) => p.hasItem!.Where(l => l.itemID == item).Sum(l => l.count);

    [Theory]
    // minutes away => hours paid, whether the count time moved
    [InlineData(59, 0, false)]
    [InlineData(60, 1, true)]
    [InlineData(174, 2, true)] // 2.9 hours: the 0.9 hour is not carried over
    public void WholeHoursArePaid(int minutes, int hours, bool moved)
    {
        using var h = GameHarness.Start();
        var patrol = Unlocked(h);
        var start = patrol.lastCaculateRewardTime;
        h.Clock.Advance(TimeSpan.FromMinutes(minutes));
        patrol.RefreshCurrentState();
        Assert.Equal(hours * 10, Line(patrol, 1));
        Assert.Equal(hours * 2, Line(patrol, 2));
        Assert.Equal(hours, patrol.hasItem!.Where(l => l.itemID > 2).Sum(l => l.count));
        // A payment sets the count time to now, so at 174 minutes two hours are paid and 54
        // minutes are lost. At 59 minutes nothing is paid and the time stays, letting those
        // minutes count towards the next refresh.
        Assert.Equal(moved ? h.Clock.LocalNow : start, patrol.lastCaculateRewardTime);
        Assert.Equal(hours > 0, patrol.CheckHasPoint());
    }

    [Fact]
    public void ThePileStopsAtTheCapUntilAClaim()
    {
        using var h = GameHarness.Start();
        var patrol = Unlocked(h);
        h.Clock.Advance(TimeSpan.FromHours(6));
        patrol.RefreshCurrentState();
        Assert.Equal((6, 60), (patrol.getRewardCount, Line(patrol, 1)));
        h.Clock.Advance(TimeSpan.FromHours(3.4)); // 6 + 3.4 passes the cap of 8: two more hours
        patrol.RefreshCurrentState();
        Assert.True(patrol.isOverTime);
        // The pile now holds 8 hours' worth: 80 gold and 16 diamonds.
        Assert.Equal((0, 80, 16), (patrol.getRewardCount, Line(patrol, 1), Line(patrol, 2)));
        h.Clock.Advance(TimeSpan.FromDays(3));
        patrol.RefreshCurrentState();
        Assert.Equal(80, Line(patrol, 1));
        Assert.True(patrol.CheckHasOverMaxPatrolTime());

        // Clearing the pile also restarts the count: one hour later pays 10 gold, with nothing for
        // the three days spent at the cap.
        patrol.ResetPatrolRewards();
        Assert.Empty(patrol.hasItem!);
        h.Clock.Advance(TimeSpan.FromHours(1));
        patrol.RefreshCurrentState();
        Assert.Equal(10, Line(patrol, 1));
    }

    [Fact]
    public void TheGoldRateGrowsWithTheBestChapterAndLinesAddUp()
    {
        using var h = GameHarness.Start();
        var patrol = Unlocked(h, chapterMax: 110);
        h.Clock.Advance(TimeSpan.FromHours(2));
        patrol.RefreshCurrentState();
        h.Clock.Advance(TimeSpan.FromHours(1));
        patrol.RefreshCurrentState();
        // The rate is 10 + (110 - 103) = 17 for each of the 3 hours, and the second refresh adds
        // to the existing line.
        Assert.Equal(3 * 17, Line(patrol, 1));
        Assert.Single(patrol.hasItem!, l => l.itemID == 1);
        Assert.Single(patrol.hasItem!, l => l.itemID == 2);
        Assert.All(patrol.hasItem!.Where(l => l.itemID > 2), l => Assert.Contains(l.itemID, new[] { 1001, 1002 }));
    }

    [Fact]
    public void QuickPatrolsAreCountedPerCalendarDay()
    {
        using var h = GameHarness.Start();
        var patrol = Unlocked(h);
        for (int i = 0; i < 3; i++)
        {
            Assert.True(patrol.CheckCanQuickPatrol());
            // The check does not count a patrol, so the caller raises the number itself.
            patrol.currentRapidCount++;
        }
        Assert.False(patrol.CheckCanQuickPatrol());
        // The bundle is built even with the day's three used up, so the limit rests on calling
        // CheckCanQuickPatrol first.
        var bundle = patrol.GetQuickPatrol();
        Assert.Equal((50, 0, 2), (bundle[0].count, bundle[1].count, bundle.Skip(2).Sum(l => l.count)));

        // One minute past midnight is enough for the reset, however short the time since the last
        // patrol; 20 hours later it is still the same date, and the count stays.
        h.Clock.SetLocal(h.Clock.LocalNow.Date.AddDays(1).AddMinutes(1));
        patrol.RefreshCurrentState();
        Assert.Equal(0, patrol.currentRapidCount);
        patrol.currentRapidCount = 2;
        h.Clock.Advance(TimeSpan.FromHours(20));
        patrol.RefreshCurrentState();
        Assert.Equal(2, patrol.currentRapidCount);
    }

    [Fact]
    public void ThePatrolStaysLockedUntilChapter103()
    {
        using var h = GameHarness.Start();
        h.Player.patrolModel.CheckIsUnlock();
        Assert.False(h.Player.patrolModel.isUnLock);
    }
}
