/*
 * Checks how tasks wait on tweens and how delayed calls keep time. A host component starts a task
 * that yields a tween or sequence, and the task notes the frame it resumes on. Tasks resume before
 * the tween pass of a frame, so a completion is noticed one frame later.
 */
using System.Collections;
using Blockbound.Engine.Core;
using Blockbound.Engine.Tweening;

namespace Blockbound.Engine.Tests.Tweening;

public class TweenWaitTests
{
    private sealed class Host : Component;

    /// <summary>
    /// The parameter is an object so that the same task can yield a tween or a sequence.
    /// </summary>
    private static IEnumerator WaitFor(object tween, List<int> resumedOn, TestEngine t)
    {
        yield return tween;
        resumedOn.Add(t.Engine.Time.FrameCount);
    }

    [Theory]
    [InlineData(false, 19)] // completed in frame 18's tween pass; tasks resume before it, so frame 19
    [InlineData(true, 6)]   // killed between frames 5 and 6
    public void TaskWaitingOnATweenResumesWhenItCompletesOrIsKilled(bool kill, int expectedFrame)
    {
        using var t = new TestEngine();
        var host = new Node("h").AddComponent<Host>();
        var tween = host.Transform.MoveXTo(1, 0.3f);
        var resumed = new List<int>();
        host.StartTask(WaitFor(tween, resumed, t));
        t.Frames(5);
        if (kill) tween.Kill();
        t.Frames(30);
        Assert.Equal(new[] { expectedFrame }, resumed);
    }

    [Fact]
    public void TaskCanWaitOnASequenceAndOnATweenThatStaysAfterItsEnd()
    {
        using var t = new TestEngine();
        var host = new Node("h").AddComponent<Host>();
        var runner = TweenRunner.For(t.Engine);
        var seq = runner.Sequence().AppendInterval(0.1f);
        var kept = runner.Value(0f, 1f, 0.2f, _ => { }).SetAutoKill(false);
        var resumed = new List<int>();
        host.StartTask(WaitFor(seq, resumed, t));
        host.StartTask(WaitFor(kept, resumed, t));
        t.Frames(20);
        // The 0.1 s interval ends in frame 6 and the 0.2 s tween in frame 12; each task resumes
        // one frame after. The kept tween is still active then, so the wait ends on completion and
        // not on removal.
        Assert.Equal(new[] { 7, 13 }, resumed);
        Assert.True(kept.IsActive);
    }

    [Fact]
    public void DelayedCallsRunOnTheTweenClockScaledOrNot()
    {
        using var t = new TestEngine();
        var runner = TweenRunner.For(t.Engine);
        var calls = new List<string>();
        runner.Delay(0.1f, () => calls.Add("scaled"));
        runner.Delay(0.1f, () => calls.Add("unscaled"), unscaled: true);
        runner.Delay(0.1f, () => calls.Add("killed"), unscaled: true).SetId("hint");
        t.Engine.Time.TimeScale = 0;
        t.Frames(5);
        // The delays are due on frame 6, so the kill after frame 5 comes just in time to stop this
        // one.
        runner.KillById("hint");
        t.Frames(1);
        Assert.Equal(new[] { "unscaled" }, calls);
        t.Frames(30);
        Assert.Equal(new[] { "unscaled" }, calls);
        t.Engine.Time.TimeScale = 1;
        // The scaled delay gained nothing from the 36 frozen frames and needs its whole 6 frames
        // now.
        t.Frames(6);
        Assert.Equal(new[] { "unscaled", "scaled" }, calls);
    }

    [Fact]
    public void StaticEntryReachesTheCurrentEngine()
    {
        using var t = new TestEngine();
        int calls = 0;
        // No engine is passed: Tweens uses the runner of the engine made above, so stepping that
        // engine is what runs the call.
        Tweens.Delay(0, () => calls++);
        Assert.Same(TweenRunner.For(t.Engine), Tweens.Runner);
        t.Frames(1);
        Assert.Equal(1, calls);
    }
}
