/*
 * Tests the path-to-glory screen from the tap on the spin button to the end of the drawn walk.
 * GloryKit.Open prepares the model and shows the panel, Force leaves the wheel a single slot, Spin
 * taps the button and QuestKit.FinishWalk plays the rest, returning the rewards shown. Cost, score
 * and rewards are settled in the model when the slot is picked, while the wheel, the walk and the
 * popups only catch up later. Many checks therefore look at the model right after the spin and at
 * the screen after the walk. Each test that opens the panel also disposes the fixture it gets
 * back.
 */
using Blockbound.Engine.UI;
using Blockbound.Game.Screens.Rewards;

namespace Blockbound.Game.Tests.Quests;

/// <summary>The path-to-glory screen: the wheel, its costs and free spins, the walk as drawn, the countdown and the weekly reset.</summary>
public class GloryPanelTests
{
    [Fact]
    public void AFreeSpinIsUsedBeforeTokensAndTheScoreIsStillMultiplied()
    {
        // Multiplier index 3 is ×10, which would cost 50 tokens. The free spin makes it cost
        // nothing, so all 100 must remain.
        var (f, panel) = GloryKit.Open(tokens: 100, multiplierIndex: 3, freeSpins: 1);
        using var _ = f;
        Assert.Equal("0", panel.spinCostText!.Text);
        var row = GloryKit.Force(f, panel, 1); // score 10, no free spins
        GloryKit.Spin(f, panel);
        var g = f.Player.pathToGlory;
        Assert.Equal((100, 0, 100), (f.Player.itemInfo.Jewelry, g.freeSpinCount, g.currentMapScore)); // 10 × 10, saved at the pick
        QuestKit.FinishWalk(f, panel);
        // With the free spin used up, the cost is back to 5 × 10.
        Assert.Equal("50", panel.spinCostText!.Text);
        Assert.Equal((row.Score * 10).ToString(), panel.turntable!.turnableList.Single(s => s.Name == "1").Find("CountText")!.GetComponent<UILabel>()!.Text);
    }

    [Fact]
    public void TheCostShowsZeroAsSoonAsASpinWinsFreeSpins()
    {
        var (f, panel) = GloryKit.Open(tokens: 100);
        using var _ = f;
        Assert.Equal("5", panel.spinCostText!.Text);
        GloryKit.Force(f, panel, 3); // one free spin
        GloryKit.Spin(f, panel);
        Assert.Equal(95, f.Player.itemInfo.Jewelry);
        Assert.Equal("5", panel.spinCostText!.Text); // still the wheel's turn
        // Stops as soon as the walk begins or the spin is over, whichever comes first, since the
        // label has to change by then.
        f.RunUntil(() => panel.pathMap!.IsWalking || !panel.IsSpinning, 1200);
        Assert.Equal("0", panel.spinCostText!.Text);
        QuestKit.FinishWalk(f, panel);
    }

    [Fact]
    public void TooFewTokensShowTheTipAndTakeNothing()
    {
        // Index 1 is ×3 and costs 15, so 5 tokens would pay for a plain spin but not for this one.
        var (f, panel) = GloryKit.Open(tokens: 5, multiplierIndex: 1);
        using var _ = f;
        GloryKit.Spin(f, panel);
        Assert.True(GloryKit.TipShown(RewardTips.NotEnoughTokens));
        Assert.False(panel.IsSpinning);
        Assert.Equal((5, 0), (f.Player.itemInfo.Jewelry, f.Player.pathToGlory.currentMapScore));
    }

    [Fact]
    public void TheMultiplierStopsAtBothEnds()
    {
        var (f, panel) = GloryKit.Open();
        using var _ = f;
        f.Tap(panel.reduceBtn!.Node);
        Assert.Equal(("×1", "5"), (panel.multiplierText!.Text, panel.spinCostText!.Text));
        // Three taps reach the highest index; the other two must change nothing.
        for (int i = 0; i < 5; i++) f.Tap(panel.addBtn!.Node);
        Assert.Equal(("×10", "50"), (panel.multiplierText!.Text, panel.spinCostText!.Text));
        Assert.Equal(3, f.Player.pathToGlory.mutiplerIndex);
    }

    [Fact]
    public void EveryShowDrawsTheSavedMultiplierAndAFinishedMapHasNoSpin()
    {
        var (f, panel) = GloryKit.Open(tokens: 100, multiplierIndex: 2);
        using var _ = f;
        Assert.Equal(("×5", "25"), (panel.multiplierText!.Text, panel.spinCostText!.Text));
        Assert.True(panel.spinBtn!.Node.ActiveSelf);
        panel.BackButton();
        f.Frames(2);
        // An index equal to the number of rows is one past the last point and marks the map as
        // finished.
        f.Player.pathToGlory.mapDesPointIndex = f.Context.DataSystem.pathToGloryMaps.Count;
        panel = QuestKit.OpenGlory(f);
        Assert.False(panel.spinBtn!.Node.ActiveSelf);
        // The hidden button cannot be tapped, so the handler is called directly to show that it
        // refuses by itself and takes no tokens.
        panel.SpinButton();
        Assert.False(panel.IsSpinning);
        Assert.Equal(100, f.Player.itemInfo.Jewelry);
    }

    [Fact]
    public void AShowReplacesTheRunningUpdater()
    {
        var (f, panel) = GloryKit.Open();
        using var _ = f;
        int timers = XTimer.ActiveCount, id = panel.timerId;
        panel.OnPanelShow();
        f.Frames(1);
        // An equal count means the old timer was stopped, and the new id below means another one
        // took its place.
        Assert.Equal(timers, XTimer.ActiveCount);
        Assert.NotEqual(id, panel.timerId);
    }

    [Fact]
    public void TheWheelStopsOnItsSlotTurningOneWay()
    {
        var (f, panel) = GloryKit.Open();
        using var _ = f;
        var wheel = panel.turntable!;
        Assert.Equal((5f, 1000f, 2.5f, 2, true, 0f), (wheel.fastSpinTime, wheel.fastSpinSpeed, wheel.stopDuration, wheel.extraRoundsBeforeStop, wheel.reverseTargetAngle, wheel.angleOffset));
        // The wheel turns to 360 minus the slot's angle, plus the offset: 90 gives 270, or 285
        // with an offset of 15. Angle 0 gives 0 and not 360.
        Assert.Equal(270f, wheel.StopAngle(90));
        Assert.Equal(0f, wheel.StopAngle(0));
        wheel.angleOffset = 15;
        Assert.Equal(285f, wheel.StopAngle(90));
        wheel.angleOffset = 0;
        var row = GloryKit.Force(f, panel, 4); // angle 135
        GloryKit.Spin(f, panel);
        float last = wheel.WheelAngle, turned = 0;
        while (wheel.spinCoroutine != null)
        {
            f.Frames(1);
            // The remainder makes each step a forward turn across the 360 mark. A turn back by 10
            // degrees would read as 350 and fall outside the range below.
            float step = (wheel.WheelAngle - last + 360) % 360;
            Assert.InRange(step, 0, 180);
            turned += step;
            last = wheel.WheelAngle;
        }
        Assert.Equal(360 - row.angle, wheel.WheelAngle, 3);
        // Five seconds at 1000 degrees a second, less one round of slack, plus the two extra
        // rounds: more than 5360 degrees.
        Assert.True(turned > 5 * 1000 - 360 + 2 * 360, $"turned {turned}");
        QuestKit.FinishWalk(f, panel);
    }

    [Fact]
    public void ThePickFollowsTheWeightsAndNeverTakesAZeroWeight()
    {
        var (f, panel) = GloryKit.Open();
        using var _ = f;
        var rows = f.Context.DataSystem.pathToGloryTurntables.Rows;
        var zero = new PathToGloryTurntable { ID = 99, Weight = 0 };
        // The zero-weight row goes first, where a pick that accepts the lowest roll too early
        // would choose it.
        panel.turntable!.allPathDatas = new List<PathToGloryTurntable> { zero }.Concat(rows).ToList();
        var counts = new Dictionary<int, int>();
        // With this many picks the standard error of a share is at most about 0.0035, so the
        // tolerance of 0.015 is over four times that.
        const int n = 20000;
        for (int i = 0; i < n; i++)
        {
            int id = panel.turntable.GetRandomInfo()!.ID;
            counts[id] = counts.GetValueOrDefault(id) + 1;
        }
        Assert.False(counts.ContainsKey(99));
        int total = rows.Sum(r => r.Weight);
        foreach (var row in rows)
            Assert.InRange(counts.GetValueOrDefault(row.ID) / (double)n, row.Weight / (double)total - 0.015, row.Weight / (double)total + 0.015);
    }

    /// <summary>
    /// The 30 seconds added in the test are dropped, not rounded up. Below one whole day the text
    /// changes to hours and minutes.
    /// </summary>
    [Theory]
    [InlineData(1, 5, 0, "1d 5h")]
    [InlineData(0, 23, 10, "23h 10m")]
    public void TheCountdownShowsDaysAndHoursThenHoursAndMinutes(int days, int hours, int minutes, string text) =>
        Assert.Equal(text, PathToGloryPanel.CountdownText(new TimeSpan(days, hours, minutes, 30)));

    [Fact]
    public void AWalkReachingSeveralPointsShowsEachOnceGrantedAtThePick()
    {
        var (f, panel) = GloryKit.Open(tokens: 100, multiplierIndex: 1);
        using var _ = f;
        GloryKit.Force(f, panel, 4); // 50 × 3 = 150: points 1 and 2, then road 3
        int gold = f.Player.itemInfo.gold, diamonds = f.Player.itemInfo.diamond;
        GloryKit.Spin(f, panel);
        // The gold is already there before the wheel has stopped, so closing the game during the
        // animation does not decide the reward.
        Assert.Equal(gold + 750, f.Player.itemInfo.gold);
        var shown = QuestKit.FinishWalk(f, panel);
        Assert.Equal(2, shown.Count);
        Assert.Equal(750, shown[0].Single().count);
        Assert.Equal(7, shown[1].Sum(l => l.count));
        Assert.Equal((gold + 750, diamonds), (f.Player.itemInfo.gold, f.Player.itemInfo.diamond)); // the popups granted nothing more
        var g = f.Player.pathToGlory;
        // The walk ends 30 points short of the end of a 70-point road, so the fill is 40 / 70,
        // about 0.57.
        Assert.Equal((150, 3, 1 - 30f / 70), (g.currentMapScore, g.mapDesPointIndex, g.currentMapProcess));
        GloryKit.AssertDrawnAsModel(panel);
        Assert.Equal(1, Recorded.Analytics.Count("show_path", ("type", "2"), ("id", 3)));
    }

    [Fact]
    public void AWeeklyResetDuringAWalkWaitsForItsEnd()
    {
        var (f, panel) = GloryKit.Open(tokens: 100, multiplierIndex: 1);
        using var _ = f;
        GloryKit.Force(f, panel, 4);
        GloryKit.Spin(f, panel);
        // Moves the clock past the weekly check while the spin is under way. The score must
        // survive until the walk ends, or the drawing would run on a map that was already reset.
        f.Clock.SetLocal(f.Player.pathToGlory.nextWeekCheckPointTime.AddMinutes(1));
        f.Frames(30);
        Assert.True(panel.IsSpinning);
        Assert.Equal(150, f.Player.pathToGlory.currentMapScore);
        QuestKit.FinishWalk(f, panel);
        f.Frames(2);
        var g = f.Player.pathToGlory;
        // A reset map starts at score 0 with road 1 as the current road.
        Assert.Equal((0, 1), (g.currentMapScore, g.mapDesPointIndex));
        Assert.True(g.nextWeekCheckPointTime > PlayerClock.Now);
        GloryKit.AssertDrawnAsModel(panel);
    }
}
