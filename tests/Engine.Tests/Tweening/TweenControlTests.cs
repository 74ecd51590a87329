/*
 * Checks what a tween's handle can do while the tween is alive: pause, play either way, restart,
 * complete, and how errors in callbacks, setters and options are met. Node tweens take no engine
 * argument, yet t.Frames moves them, so each test makes its TestEngine first. Frames last 1/60 s,
 * and linear eases are used where a position in mid-flight is checked, so that it can be worked
 * out from the frame count. A tween ends its own life on completion unless SetAutoKill(false)
 * keeps it, which the backward test depends on.
 */
using System.Numerics;
using Blockbound.Engine.Core;
using Blockbound.Engine.Diagnostics;
using Blockbound.Engine.Tweening;

namespace Blockbound.Engine.Tests.Tweening;

public class TweenControlTests
{
    [Fact]
    public void PauseHoldsAndPlayResumes()
    {
        using var t = new TestEngine();
        var node = new Node("n");
        var tween = node.Transform.MoveXTo(1, 0.3f).SetEase(Ease.Linear);
        t.Frames(6);
        tween.Pause();
        Assert.True(tween.IsPaused);
        t.Frames(30);
        // Six of the 18 frames ran before the pause, hence a third; the 30 paused frames add
        // nothing. Play then needs only the remaining 12.
        Assert.Equal(1f / 3f, node.Transform.Position.X, 4);
        tween.Play();
        t.Frames(12);
        Assert.False(tween.IsActive);
        Assert.Equal(1f, node.Transform.Position.X);
    }

    [Fact]
    public void KeptTweenPlaysBackToItsStartAndStopsThere()
    {
        using var t = new TestEngine();
        var node = new Node("n");
        int steps = 0, completions = 0;
        var tween = node.Transform.MoveXTo(3, 0.2f).SetAutoKill(false).SetEase(Ease.Linear)
            .OnStepComplete(() => steps++).OnComplete(() => completions++);
        t.Frames(15);
        Assert.True(tween.IsComplete && tween.IsActive && !tween.IsPlaying);

        tween.PlayBackward();
        t.Frames(6);
        // The three frames run past the end are not stored up: the way back starts at 0.2 s, so 6
        // frames lead to 0.1 s and half of 3.
        Assert.Equal(1.5f, node.Transform.Position.X, 4);
        t.Frames(10);
        Assert.Equal(0f, node.Transform.Position.X);
        // Back at the start the tween rests and no longer counts as complete, although it did
        // before turning round.
        Assert.False(tween.IsPlaying || tween.IsComplete);
        Assert.Equal((2, 1), (steps, completions)); // the end, then the return to the start

        tween.PlayForward();
        t.Frames(12);
        Assert.Equal(3f, node.Transform.Position.X);
        Assert.Equal(2, completions);
    }

    [Fact]
    public void RestartGoesBackToTheStartAtOnceAndPlaysAgain()
    {
        using var t = new TestEngine();
        var node = new Node("n");
        int starts = 0;
        var tween = node.Transform.MoveXTo(2, 0.2f).SetDelay(0.1f).SetEase(Ease.Linear).OnStart(() => starts++);
        t.Frames(12);
        Assert.Equal(1f, node.Transform.Position.X, 4);
        tween.Restart(includeDelay: false);
        // No frame has passed since the restart, so the start value is written by the call itself.
        Assert.Equal(0f, node.Transform.Position.X);
        t.Frames(6);
        Assert.Equal(1f, node.Transform.Position.X, 4);
        tween.Restart();
        Assert.Equal(0f, node.Transform.Position.X);
        t.Frames(5); // the delay again
        Assert.Equal(0f, node.Transform.Position.X);
        // OnStart belongs to the first start only: the first restart played for 6 frames and did
        // not fire it again.
        Assert.Equal(1, starts);
    }

    [Fact]
    public void CompleteJumpsToTheEnd_OnAnEndlessTweenItEndsTheCurrentLoop()
    {
        using var t = new TestEngine();
        var runner = TweenRunner.For(t.Engine);
        var node = new Node("n");
        bool done = false;
        var once = node.Transform.ScaleTo(3, 5f).OnComplete(() => done = true);
        once.Complete();
        // Complete works inside the call: the callback has run and the scale is final before any
        // frame.
        Assert.True(done);
        Assert.Equal(new Vector3(3), node.Transform.LocalScale);
        Assert.False(once.IsActive);

        float value = 0;
        var endless = runner.Value(0f, 1f, 0.1f, v => value = v).SetLoops(-1, LoopType.Yoyo).SetEase(Ease.Linear);
        t.Frames(8); // in the second loop, on its way back
        endless.Complete();
        // A yoyo's second loop runs from 1 to 0, so its end is 0. At frame 8 the value was still
        // about 0.67.
        Assert.Equal(0f, value);
        Assert.False(endless.IsActive);
    }

    [Fact]
    public void ExceptionsInCallbacksAreLoggedAndTheTweenGoesOn()
    {
        using var t = new TestEngine();
        var node = new Node("n");
        // Throws on every update, so the tween has to survive it again and again to reach 1.
        var tween = node.Transform.MoveXTo(1, 0.1f).OnUpdate(() => throw new InvalidOperationException("update failed"));
        t.Frames(10);
        Assert.Equal(1f, node.Transform.Position.X);
        Assert.False(tween.IsActive);
        Assert.True(t.Log.Contains(LogLevel.Error, "update failed"));
    }

    [Fact]
    public void ATargetThatThrowsEndsItsTweenOnly()
    {
        using var t = new TestEngine();
        var runner = TweenRunner.For(t.Engine);
        // A setter that throws is treated unlike a callback: the error is logged as well, but this
        // tween is ended, while the one below carries on.
        var broken = runner.To(() => 0f, _ => throw new InvalidOperationException("setter failed"), 1f, 1f);
        float value = 0;
        runner.Value(0f, 1f, 0.1f, v => value = v);
        t.Frames(10);
        Assert.False(broken.IsActive);
        Assert.Equal(1f, value);
        Assert.True(t.Log.Contains(LogLevel.Error, "setter failed"));
    }

    [Fact]
    public void BadOptionsAreRefusedClearly()
    {
        using var t = new TestEngine();
        var node = new Node("n");
        var runner = TweenRunner.For(t.Engine);
        Assert.Throws<ArgumentOutOfRangeException>(() => node.Transform.MoveXTo(1, -1f));
        // NaN needs its own check, because a comparison such as "less than zero" is false for it.
        Assert.Throws<ArgumentOutOfRangeException>(() => node.Transform.MoveXTo(1, float.NaN));
        var tween = node.Transform.MoveXTo(1, 1f);
        Assert.Throws<ArgumentOutOfRangeException>(() => tween.SetEase((Ease)38));
        Assert.Throws<ArgumentOutOfRangeException>(() => tween.SetDelay(-1));
        Assert.Throws<ArgumentOutOfRangeException>(() => tween.SetSpeed(float.NaN));
        Assert.Throws<ArgumentOutOfRangeException>(() => node.Transform.MoveTo(Vector3.One, 1f, Axis.None));
        // The third argument is the number of jumps, and zero of them is refused.
        Assert.Throws<ArgumentOutOfRangeException>(() => node.Transform.JumpTo(Vector3.One, 1f, 0, 1f));
        Assert.Throws<InvalidOperationException>(() => runner.Value(0f, 1f, 0f, _ => { }).SetSpeedBased());
        // The refused SetEase, SetDelay and SetSpeed calls above were made on this tween, and it
        // must still be running after them.
        Assert.True(tween.IsPlaying); // nothing lost
    }
}
