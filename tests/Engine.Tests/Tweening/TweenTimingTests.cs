/*
 * Pins down the exact frame on which a tween starts, moves and completes, including what happens
 * to time left over from a delay or a loop. The tests step a fresh TestEngine by a known amount
 * and compare callbacks, positions and frame numbers with duration times frame rate. StepsUntil is
 * the shared counter, used by TweenTimeTests as well.
 */
using System.Numerics;
using Blockbound.Engine.Core;
using Blockbound.Engine.Tweening;

namespace Blockbound.Engine.Tests.Tweening;

public class TweenTimingTests
{
    /// <summary>Steps until <paramref name="done"/> holds; the number of the step it first held on.</summary>
    internal static int StepsUntil(TestEngine t, Func<bool> done, double dt = 1.0 / 60, int limit = 1000)
    {
        // The condition is tested after each step, so the smallest answer is 1, even if it already
        // held before the call. If it never holds within the limit, the result is -1.
        for (int frame = 1; frame <= limit; frame++)
        {
            t.Engine.Step(dt);
            if (done()) return frame;
        }
        return -1;
    }

    /// <summary>
    /// The expected frame is duration * fps rounded up: 0.31 * 60 = 18.6 gives 19. A zero duration
    /// still needs one step to complete.
    /// </summary>
    [Theory]
    [InlineData(0.3f, 60, 18)]
    [InlineData(0.5f, 60, 30)]
    [InlineData(0.05f, 60, 3)]
    [InlineData(0.31f, 60, 19)]
    [InlineData(1.0f, 30, 30)]
    [InlineData(0.1f, 50, 5)]
    [InlineData(0f, 60, 1)]
    public void MoveEndsOnTheFrameItsDurationIsReached(float duration, int fps, int expectedFrame)
    {
        using var t = new TestEngine();
        var node = new Node("n");
        int completions = 0;
        var tween = node.Transform.MoveTo(new Vector3(6, 0, 0), duration).SetEase(Ease.Linear).OnComplete(() => completions++);

        int frame = StepsUntil(t, () => completions > 0, 1.0 / fps);

        Assert.Equal(expectedFrame, frame);
        Assert.Equal(new Vector3(6, 0, 0), node.Transform.Position);
        Assert.False(tween.IsActive); // killed after its completion
        t.Frames(3);
        Assert.Equal(1, completions);
    }

    [Fact]
    public void LinearMoveIsProportionalOnTheWay()
    {
        using var t = new TestEngine();
        var node = new Node("n");
        node.Transform.MoveTo(new Vector3(6, 0, 0), 0.3f).SetEase(Ease.Linear);
        // Nine of the 18 frames are half the duration, so a linear move is at 3 of 6.
        t.Frames(9);
        Assert.Equal(3f, node.Transform.Position.X, 4);
    }

    private sealed class StartsTweenOnFirstFrame : Component
    {
        public int CompletedOnFrame = -1;
        private bool _started;

        protected override void OnFrame()
        {
            // Without this guard every frame would start another move and the recorded frame could
            // come from a later one.
            if (_started) return;
            _started = true;
            Transform.MoveTo(Vector3.One, 0.3f).OnComplete(() => CompletedOnFrame = Engine.Time.FrameCount);
        }
    }

    [Fact]
    public void TweenMadeDuringAFrameStartsMovingWithTheNextFrame()
    {
        using var t = new TestEngine();
        var starter = new Node("n").AddComponent<StartsTweenOnFirstFrame>();
        t.Frames(1);
        Assert.Equal(Vector3.Zero, starter.Transform.Position); // made in frame 1, not moved in it
        t.Frames(30);
        // The 18 frames of movement run from frame 2 to frame 19, because the frame that made the
        // tween does not count.
        Assert.Equal(19, starter.CompletedOnFrame);
    }

    [Fact]
    public void DelayRunsFirstAndItsOvershootCarriesIntoTheBody()
    {
        using var t = new TestEngine();
        var node = new Node("n");
        int startedOn = -1, completedOn = -1;
        node.Transform.MoveXTo(1, 0.2f).SetDelay(0.1f).SetEase(Ease.Linear)
            .OnStart(() => startedOn = t.Engine.Time.FrameCount)
            .OnComplete(() => completedOn = t.Engine.Time.FrameCount);

        t.Frames(5);
        Assert.Equal(-1, startedOn);
        Assert.Equal(0f, node.Transform.Position.X);
        t.Frames(20);
        // The 0.1 s delay uses up frames 1 to 6 and the 0.2 s body 12 more, ending on 18. OnStart
        // marks the end of the delay, not the creation of the tween.
        Assert.Equal(6, startedOn);
        Assert.Equal(18, completedOn);
    }

    [Fact]
    public void BigStepOvershootCarriesAcrossLoops()
    {
        using var t = new TestEngine();
        float value = -1;
        int steps = 0;
        TweenRunner.For(t.Engine).Value(0f, 1f, 0.1f, v => value = v).SetEase(Ease.Linear).SetLoops(3).OnStepComplete(() => steps++);

        t.Engine.Step(0.25); // two and a half loops in one step
        // 0.25 s covers two loops of 0.1 s and leaves 0.05 s, half of the third. OnStepComplete
        // runs once for each finished loop, so twice within this one step.
        Assert.Equal(0.5f, value, 3);
        Assert.Equal(2, steps);
    }
}
