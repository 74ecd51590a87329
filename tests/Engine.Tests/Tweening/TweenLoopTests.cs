/*
 * Checks how a value tween repeats: what each loop type does with the value, how often the step
 * and completion callbacks fire, and which loop counts are accepted. The tests drive a 0.1 s
 * tween, so one loop takes 6 frames, and they compare the value or the callback counts after a
 * whole or broken number of loops.
 */
using Blockbound.Engine.Tweening;

namespace Blockbound.Engine.Tests.Tweening;

public class TweenLoopTests
{
    // A 0.1 s linear tween of 0 -> 1 with three loops, watched after 7 frames at 60 fps (0.1167 s:
    // in the second loop, a sixth of the way) and after 18 (0.3 s: the end).
    [Theory]
    [InlineData(LoopType.Restart, 7, 0.1667f, 1, false)]
    [InlineData(LoopType.Yoyo, 7, 0.8333f, 1, false)]
    [InlineData(LoopType.Incremental, 7, 1.1667f, 1, false)]
    [InlineData(LoopType.Restart, 18, 1f, 3, true)]
    [InlineData(LoopType.Yoyo, 18, 1f, 3, true)]
    [InlineData(LoopType.Incremental, 18, 3f, 3, true)]
    public void LoopsCarryOnFromWhereTheLastEnded(LoopType type, int frames, float expected, int stepsExpected, bool complete)
    {
        using var t = new TestEngine();
        float value = -1;
        int steps = 0;
        bool completed = false;
        TweenRunner.For(t.Engine).Value(0f, 1f, 0.1f, v => value = v).SetEase(Ease.Linear).SetLoops(3, type)
            .OnStepComplete(() => steps++).OnComplete(() => completed = true);

        t.Frames(frames);

        Assert.Equal(expected, value, 3);
        // The last loop's end counts as a step too, so three loops give 3 steps beside the one
        // completion.
        Assert.Equal(stepsExpected, steps);
        Assert.Equal(complete, completed);
    }

    [Fact]
    public void YoyoWithAnEvenCountEndsWhereItStarted()
    {
        using var t = new TestEngine();
        float value = -1;
        TweenRunner.For(t.Engine).Value(2f, 5f, 0.1f, v => value = v).SetLoops(2, LoopType.Yoyo);
        t.Frames(12);
        // Out to 5 and back by frame 12; the start value is hit exactly, without a tolerance.
        Assert.Equal(2f, value);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(0)] // no loops means once
    public void LoopCountOnePlaysOnce(int count)
    {
        using var t = new TestEngine();
        int steps = 0, completions = 0;
        var tween = TweenRunner.For(t.Engine).Value(0f, 1f, 0.1f, _ => { }).SetLoops(count, LoopType.Yoyo)
            .OnStepComplete(() => steps++).OnComplete(() => completions++);
        // Ten times the length of one loop, so any repeat would show in the counts.
        t.Frames(60);
        Assert.Equal((1, 1), (steps, completions));
        Assert.False(tween.IsActive);
    }

    [Fact]
    public void EndlessLoopsRunUntilKilled()
    {
        using var t = new TestEngine();
        int steps = 0, completions = 0;
        var tween = TweenRunner.For(t.Engine).Value(0f, 1f, 0.1f, _ => { }).SetLoops(-1, LoopType.Restart)
            .OnStepComplete(() => steps++).OnComplete(() => completions++);
        t.Frames(600); // 10 s
        Assert.True(tween.IsPlaying);
        Assert.Equal(0, completions);
        // 600 frames at 6 a loop; the loop that ends in the very last frame is included, so small
        // time errors must not add up.
        Assert.Equal(100, steps);
        tween.Kill();
        Assert.False(tween.IsActive);
    }

    [Fact]
    public void LoopCountBelowMinusOneIsRefused()
    {
        using var t = new TestEngine();
        var tween = TweenRunner.For(t.Engine).Value(0f, 1f, 0.1f, _ => { });
        // -1 is the only negative count with a meaning, endless.
        Assert.Throws<ArgumentOutOfRangeException>(() => tween.SetLoops(-2));
    }
}
