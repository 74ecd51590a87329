/*
 * Checks which clock a tween counts and which pass of the frame moves it. Each test builds its own
 * TestEngine, starts tweens through a node's transform or through the engine's TweenRunner, then
 * steps the engine and compares the result with a frame count worked out from the duration.
 * StepsUntil, imported statically from TweenTimingTests, does that counting in steps of 1/60
 * second. Settings such as time scale, speed and update kind are made before the first counted
 * step, because the expected numbers count from there.
 */
using System.Numerics;
using Blockbound.Engine.Core;
using Blockbound.Engine.Tweening;
using static Blockbound.Engine.Tests.Tweening.TweenTimingTests;

namespace Blockbound.Engine.Tests.Tweening;

public class TweenTimeTests
{
    [Fact]
    public void UnscaledTweensRunThroughTimeScaleZero_ScaledOnesStandStill()
    {
        using var t = new TestEngine();
        var runner = TweenRunner.For(t.Engine);
        float scaled = 0;
        var unscaledNode = new Node("u");
        var unscaled = unscaledNode.Transform.MoveXTo(1, 0.3f).SetUnscaled();
        runner.Value(0f, 1f, 0.3f, v => scaled = v);
        t.Engine.Time.TimeScale = 0;

        // 0.3 s at 60 steps a second is 18, the same as at normal speed, so the unscaled tween
        // counts step time and ignores the zero scale. The scaled tween has the same length and
        // would have ended at 1 in those steps had it moved.
        Assert.Equal(18, StepsUntil(t, () => !unscaled.IsActive));
        Assert.Equal(1f, unscaledNode.Transform.Position.X);
        Assert.Equal(0f, scaled);
    }

    [Fact]
    public void ScaledTweenStartedAtTimeScaleZeroWaitsAndThenCompletesOnTime()
    {
        using var t = new TestEngine();
        t.Engine.Time.TimeScale = 0;
        var node = new Node("n");
        bool started = false;
        var tween = node.Transform.ScaleTo(2, 0.3f).OnStart(() => started = true);
        // Two seconds of steps, far more than the 0.3 s tween needs. OnStart must stay silent too,
        // so the tween has not even begun, rather than begun and stuck at zero progress.
        t.Frames(120);
        Assert.False(started);
        Assert.Equal(Vector3.One, node.Transform.LocalScale);

        t.Engine.Time.TimeScale = 1;
        // The count starts from the change of scale: none of the 120 frozen frames is credited, so
        // the full 18 are still needed.
        Assert.Equal(18, StepsUntil(t, () => !tween.IsActive));
        Assert.Equal(new Vector3(2), node.Transform.LocalScale);
    }

    /// <summary>
    /// The expected frame is 18 / (speed * timeScale), as 0.3 s takes 18 steps at plain speed: 18 /
    /// 2 = 9, 18 / 0.5 = 36, and 2 * 0.5 cancels out to 18.
    /// </summary>
    [Theory]
    [InlineData(2f, 1f, 9)]
    [InlineData(0.5f, 1f, 36)]
    [InlineData(1f, 0.5f, 36)]  // the time scale slows scaled tweens
    [InlineData(2f, 0.5f, 18)]
    public void SpeedFactorAndTimeScaleMultiply(float speed, float timeScale, int expectedFrame)
    {
        using var t = new TestEngine();
        t.Engine.Time.TimeScale = timeScale;
        var tween = TweenRunner.For(t.Engine).Value(0f, 1f, 0.3f, _ => { }).SetSpeed(speed);
        Assert.Equal(expectedFrame, StepsUntil(t, () => !tween.IsActive));
    }

    [Fact]
    public void SpeedBasedTweensTakeTheirLengthFromTheDistanceWhenTheyBegin()
    {
        using var t = new TestEngine();
        var node = new Node("n");
        node.Transform.Position = new Vector3(9, 9, 0);
        // With SetSpeedBased the second argument is units per second, not seconds. The 3 units
        // take 2 s, or 120 steps, and the delay adds its own 30, giving 150. Measured from (9, 9,
        // 0) the way would be about 10.8 units and take about 463 steps.
        var move = node.Transform.MoveTo(new Vector3(3, 0, 0), 1.5f).SetSpeedBased().SetDelay(0.5f);
        node.Transform.Position = Vector3.Zero; // the distance counts from where it is when it begins: 3 units at 1.5 a second
        Assert.Equal(150, StepsUntil(t, () => !move.IsActive));

        var value = TweenRunner.For(t.Engine).Value(10f, 0f, 5f, _ => { }).SetSpeedBased();
        // The distance counts as positive for a falling value too: 10 units at 5 a second is 2 s,
        // or 120 steps.
        Assert.Equal(120, StepsUntil(t, () => !value.IsActive));
    }

    [Theory]
    [InlineData(UpdateKind.Frame, 18)]
    [InlineData(UpdateKind.LateFrame, 18)]
    [InlineData(UpdateKind.Manual, -1)]
    public void UpdateKindPicksThePassThatMovesTheTween(UpdateKind kind, int expectedFrame)
    {
        using var t = new TestEngine();
        var tween = TweenRunner.For(t.Engine).Value(0f, 1f, 0.3f, _ => { }).SetUpdate(kind);
        // The manual tween does not end through engine steps, so StepsUntil gives up and returns
        // -1; the limit of 100 keeps that case short.
        Assert.Equal(expectedFrame, StepsUntil(t, () => !tween.IsActive, limit: 100));
    }

    private sealed class LateWatcher : Component
    {
        /// <summary>
        /// Must be set before the first late hook, since OnLateFrame calls it without a null check.
        /// </summary>
        public Func<float>? Read;
        public readonly List<float> Seen = new();
        protected override void OnLateFrame() => Seen.Add(Read!());
    }

    [Fact]
    public void FramePassRunsBeforeTheLateHooksAndTheLatePassAfterThem()
    {
        using var t = new TestEngine();
        var runner = TweenRunner.For(t.Engine);
        float normal = 0, late = 0;
        runner.Value(0f, 1f, 1f, v => normal = v).SetEase(Ease.Linear);
        runner.Value(0f, 1f, 1f, v => late = v).SetEase(Ease.Linear).SetUpdate(UpdateKind.LateFrame);
        var normalSeen = new Node("a").AddComponent<LateWatcher>();
        normalSeen.Read = () => normal;
        var lateSeen = new Node("b").AddComponent<LateWatcher>();
        lateSeen.Read = () => late;
        t.Frames(2);
        // Frames counted in sixtieths of the second-long tweens.
        Assert.Equal(new[] { 1f, 2f }, normalSeen.Seen.Select(v => MathF.Round(v * 60, 3)));
        // Both tweens advance once a frame, but the late one moves after the hook has read it. The
        // hook therefore sees 0 and then 1 sixtieth, one frame behind the normal tween.
        Assert.Equal(new[] { 0f, 1f }, lateSeen.Seen.Select(v => MathF.Round(v * 60, 3)));
    }

    [Fact]
    public void ManualTweensMoveOnlyWhenUpdated()
    {
        using var t = new TestEngine();
        var runner = TweenRunner.For(t.Engine);
        float value = 0;
        runner.Value(0f, 1f, 0.4f, v => value = v).SetEase(Ease.Linear).SetUpdate(UpdateKind.Manual);
        t.Frames(10);
        Assert.Equal(0f, value);
        // Only this call moves the tween: 0.1 s of its 0.4 s is a quarter of the way. The ten
        // frames before it added nothing.
        runner.Update(0.1f);
        Assert.Equal(0.25f, value, 5);
        Assert.Throws<ArgumentOutOfRangeException>(() => runner.Update(-1f));
    }

    [Fact]
    public void FixedStepTweensMoveByWholeFixedSteps()
    {
        using var t = new TestEngine();
        t.Engine.Time.FixedDeltaTime = 0.05f;
        float value = 0;
        TweenRunner.For(t.Engine).Value(0f, 1f, 0.1f, v => value = v).SetEase(Ease.Linear).SetUpdate(UpdateKind.FixedStep);
        var seen = new List<float>();
        for (int i = 0; i < 7; i++)
        {
            t.Engine.Step(1.0 / 60);
            seen.Add(MathF.Round(value, 3));
        }
        // Three frames of 1/60 s fill one fixed step of 0.05 s, which is half of the 0.1 s tween.
        // The value jumps to 0.5 on frame 3 and to 1 on frame 6, and holds in between.
        Assert.Equal(new[] { 0f, 0f, 0.5f, 0.5f, 0.5f, 1f, 1f }, seen);
    }
}
