/*
 * Plays a linear move along local X in a headless engine stepped at 60 frames a second, then
 * checks how long it ran, where the node stands and which callbacks fired. Each test makes its own
 * TweenScene, sets the tween's fields before Play, and hooks CallbackCounts before Play where it
 * counts callbacks. With a fixed step and a linear curve the expected numbers can be worked out by
 * hand: t seconds into a 1 s move at normal speed, X is 10 times t.
 */
using System.Numerics;
using Blockbound.Engine.Tweening;

namespace Blockbound.Game.Tests.UI.Tweens;

public class TweenPlaybackTests
{
    /// <summary>
    /// Linear from 0 to 10, so X is ten times the played fraction; changing the range or the curve
    /// breaks the positions expected below.
    /// </summary>
    private static TweenLocalMoveX MoveX(Node node, float duration = 1f) =>
        new() { m_Transfrom = node.Transform, m_From = 0, m_To = 10, m_Duration = duration, m_Curve = Ease.Linear };

    [Theory]
    [InlineData(true, 1, 1)]    // a loop count of 1 plays once
    [InlineData(false, -1, 1)]  // without the loop flag the count is not read
    [InlineData(true, 3, 3)]
    [InlineData(true, -1, -1)]  // until killed
    public void LoopFlagAndCountDecideHowOftenItPlays(bool isLoop, int loopTime, int expectedLoops)
    {
        using var s = new TweenScene();
        var tween = MoveX(s.Target(), 0.1f);
        tween.m_IsLoop = isLoop;
        tween.m_LoopTime = loopTime;
        var counts = CallbackCounts.On(tween);

        tween.Play();

        // The endless case: 5 s covers about 50 loops of 0.1 s without a completion, and Kill has
        // to end it. It returns early because FramesUntil would throw when no completion comes.
        if (expectedLoops < 0)
        {
            s.Seconds(5);
            Assert.True(tween.IsPlaying);
            Assert.Equal(0, counts.Completes);
            tween.Kill();
            Assert.False(tween.Tweener.IsActive);
            return;
        }
        Assert.Equal(6 * expectedLoops, s.FramesUntil(() => counts.Completes > 0)); // 0.1 s a loop at 60 frames a second
        // A further second, ten times the length of a loop, shows that the ended tween does not
        // complete again.
        s.Seconds(1);
        Assert.Equal(1, counts.Completes);
        Assert.False(tween.Tweener.IsActive);
    }

    /// <summary>
    /// A row without the ignore flag applies the scale twice. At 0.5 the tween's own speed is 0.5
    /// on time that already runs at half speed, so 1 s takes 1 / 0.25 = 4 s, or 240 frames. At 2 it
    /// takes 1 / 4 s, or 15 frames.
    /// </summary>
    public static TheoryData<bool, float, int> SpeedCases() => new()
    {
        // ignore time scale, time scale at begin, frames a 1 s tween takes
        { true, 1f, 60 },
        { true, 0.5f, 120 },   // speed 1 on scaled time: half-speed time
        { false, 0.5f, 240 },  // the scale of the moment is its speed, on top of scaled time
        { false, 2f, 15 },
    };

    [Theory]
    [MemberData(nameof(SpeedCases))]
    public void IgnoreTimeScaleSetsTheTweensOwnSpeed(bool ignore, float timeScale, int expectedFrames)
    {
        using var s = new TweenScene();
        // Set before Play, because the tween takes its own speed from the scale in force when it
        // begins.
        s.Engine.Time.TimeScale = timeScale;
        var tween = MoveX(s.Target());
        tween.m_IgnoreTimeScale = ignore;
        var counts = CallbackCounts.On(tween);

        tween.Play();

        Assert.Equal(expectedFrames, s.FramesUntil(() => counts.Completes > 0));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void BegunAtTimeScaleZeroItWaitsThenPlaysAtFullSpeed(bool ignore)
    {
        using var s = new TweenScene();
        s.Engine.Time.TimeScale = 0;
        var node = s.Target();
        var tween = MoveX(node);
        tween.m_IgnoreTimeScale = ignore;
        var counts = CallbackCounts.On(tween);

        tween.Play();
        // At scale 0 scaled time stands still, so after 120 frames X is still at m_From.
        s.Seconds(2);
        Assert.Equal(0f, node.Transform.LocalPosition.X);

        s.Engine.Time.TimeScale = 1;
        // Both rows expect the plain 60 frames: the scale of 0 at the start is not kept as the
        // tween's own speed. If it were, the move would stay frozen and FramesUntil would throw.
        Assert.Equal(60, s.FramesUntil(() => counts.Completes > 0));
    }

    [Fact]
    public void PlayResumesAPausedTweenAndRestartsAnyOther()
    {
        using var s = new TweenScene();
        var node = s.Target();
        var tween = MoveX(node);

        tween.Play();
        s.Seconds(0.5);
        tween.Pause();
        Assert.True(tween.IsPause);
        // Half a second passes while paused. Were the pause not honoured, X would reach 10 here
        // instead of staying at 5.
        s.Seconds(0.5);
        tween.Play();
        Assert.True(tween.IsPlaying);
        Assert.Equal(5f, node.Transform.LocalPosition.X, 3);
        // Resumed at 5, a quarter second adds 2.5 and gives 7.5; a restart would have given 2.5.
        s.Seconds(0.25);
        Assert.Equal(7.5f, node.Transform.LocalPosition.X, 3);

        tween.Play(); // playing, not paused: back to the start
        Assert.Equal(0f, node.Transform.LocalPosition.X);
    }

    /// <summary>
    /// Killed halfway, the node stays at 5 unless complete is set, which moves it to the end value
    /// 10 and counts one completion. The clearOnKill flag decides just the last column: with it the
    /// kill callback does not run.
    /// </summary>
    [Theory]
    [InlineData(false, false, 5f, 0, 1)]
    [InlineData(false, true, 5f, 0, 0)]
    [InlineData(true, false, 10f, 1, 1)]
    [InlineData(true, true, 10f, 1, 0)]
    public void KillCompletesOnlyWhenToldAndClearsTheKillCallbackWhenTold(bool complete, bool clearOnKill, float x, int completes, int kills)
    {
        using var s = new TweenScene();
        var node = s.Target();
        var tween = MoveX(node);
        var counts = CallbackCounts.On(tween);
        tween.Play();
        s.Seconds(0.5);

        tween.Kill(complete, clearOnKill);
        // Time runs on past the tween's natural end, so a tween that survived the kill would show
        // up as X = 10 or an extra completion.
        s.Seconds(1);

        Assert.Equal(x, node.Transform.LocalPosition.X, 3);
        Assert.Equal((completes, kills), (counts.Completes, counts.Kills));
        Assert.False(tween.Tweener.IsActive);
    }

    [Fact]
    public void TheLibraryKillAfterTheEndRunsOnKillAndLeavesItIdle()
    {
        using var s = new TweenScene();
        var tween = MoveX(s.Target(), 0.1f);
        var counts = CallbackCounts.On(tween);

        tween.Play();
        // 0.2 s is 12 frames, twice what the tween needs, so its end and the kill that follows
        // have both happened.
        s.Seconds(0.2);

        Assert.Equal((1, 1, 1), (counts.Starts, counts.Completes, counts.Kills));
        Assert.False(tween.Tweener.IsActive);
    }

    [Fact]
    public void PlayForwardsKeepsTheEndedTweenSoPlayBackwardsCanReturnAndThenLetsGo()
    {
        using var s = new TweenScene();
        var node = s.Target();
        // Starts at 2, away from m_From, so that a snap to 0 would be seen.
        node.Transform.LocalPosition = new Vector3(2, 0, 0);
        var tween = MoveX(node, 0.5f);
        var counts = CallbackCounts.On(tween);

        tween.PlayForwards(); // from where it is: no snap to m_From
        Assert.Equal(2f, node.Transform.LocalPosition.X);
        s.Seconds(1);
        Assert.Equal(10f, node.Transform.LocalPosition.X, 3);
        Assert.True(tween.Tweener.IsActive);
        Assert.Equal(1, counts.Completes);

        tween.PlayBackwards();
        // Halfway through the 0.5 s return from 10 to 2, X is 10 - 8 * 0.5 = 6.
        s.Seconds(0.25);
        Assert.Equal(6f, node.Transform.LocalPosition.X, 3);
        s.Seconds(0.5);

        Assert.Equal(2f, node.Transform.LocalPosition.X, 3);
        // Each direction counts one completion, so the return trip adds the second.
        Assert.Equal(2, counts.Completes);
        Assert.Equal(0, counts.Kills); // let go without the kill callback
        Assert.False(tween.Tweener.IsActive);
    }

    [Fact]
    public void PlayBackwardsWithoutARunningTweenDoesNothing()
    {
        using var s = new TweenScene();
        var node = s.Target();
        var tween = MoveX(node);
        var counts = CallbackCounts.On(tween);

        // Without an earlier PlayForwards there is no kept tween to reverse, so the call leaves
        // the node and the callbacks untouched.
        tween.PlayBackwards();
        s.Seconds(0.5);

        Assert.Equal(0, counts.Completes);
        Assert.Equal(0f, node.Transform.LocalPosition.X);
    }

    [Fact]
    public void IdAndTimeScaleReachTheRunningTween()
    {
        using var s = new TweenScene();
        var node = s.Target();
        var tween = MoveX(node);
        tween.SetId(7); // idle: nothing to set
        tween.Play();
        tween.SetId(7);
        tween.TimeScale(2);

        // At speed 2 a quarter second plays half of the 1 s move, so X is 5.
        s.Seconds(0.25);
        Assert.Equal(5f, node.Transform.LocalPosition.X, 3);
        // A count of 1 shows that the id given after Play reached the running tween.
        Assert.Equal(1, TweenRunner.For(s.Engine).KillById(7));
    }

    [Fact]
    public void DelayAndUpdateKindAreApplied()
    {
        using var s = new TweenScene();
        var node = s.Target();
        var tween = MoveX(node);
        tween.m_Delay = 0.5f;
        tween.m_UpdateType = UpdateKind.Manual;
        tween.Play();

        // A full second of engine frames is longer than the 0.5 s delay, yet X stays at 0 because
        // a Manual tween is not advanced by the frames.
        s.Seconds(1);
        Assert.Equal(0f, node.Transform.LocalPosition.X);
        // Of the 0.75 s passed by hand, 0.5 s goes to the delay and 0.25 s to the move, which
        // gives 2.5.
        TweenRunner.For(s.Engine).Update(0.75f);
        Assert.Equal(2.5f, node.Transform.LocalPosition.X, 3);
    }
}
