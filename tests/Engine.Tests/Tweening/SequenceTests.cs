/*
 * Plays sequences on a test engine and checks where their parts fall in time, how they end and
 * which calls they refuse. A test lays out a timeline on that engine's runner, moves the clock
 * with t.Frames and then looks at node positions, logged callbacks or the handle. The clock runs
 * at 60 frames a second, so 0.1 s is 6 frames and the expected frame numbers follow from the
 * timeline. The layout has to be finished before the first frame, since a started sequence takes
 * no more tweens.
 */
using System.Numerics;
using Blockbound.Engine.Core;
using Blockbound.Engine.Tweening;

namespace Blockbound.Engine.Tests.Tweening;

public class SequenceTests
{
    /// <summary>
    /// The value itself goes nowhere; the only effect is a log entry at the start and at the end.
    /// The frame count is read inside the callbacks, so it tells when they fired and not when the
    /// tween was built.
    /// </summary>
    private static Tween Logged(TestEngine t, List<string> log, string name, float duration) =>
        TweenRunner.For(t.Engine).Value(0f, 1f, duration, _ => { })
            .OnStart(() => log.Add($"{name}.start@{t.Engine.Time.FrameCount}"))
            .OnComplete(() => log.Add($"{name}.end@{t.Engine.Time.FrameCount}"));

    [Fact]
    public void AppendJoinInsertAndCallbacksFireInTimelineOrder()
    {
        using var t = new TestEngine();
        var log = new List<string>();
        var seq = TweenRunner.For(t.Engine).Sequence()
            .Append(Logged(t, log, "a", 0.2f))                         // 0.00 - 0.20
            .Join(Logged(t, log, "b", 0.1f))                           // 0.00 - 0.10
            .AppendCallback(() => log.Add($"c1@{t.Engine.Time.FrameCount}")) // 0.20
            .Insert(0.05f, Logged(t, log, "c", 0.1f))                  // 0.05 - 0.15
            .InsertCallback(0.1f, () => log.Add($"c0@{t.Engine.Time.FrameCount}"))
            .AppendInterval(0.1f)
            .AppendCallback(() => log.Add($"c2@{t.Engine.Time.FrameCount}")) // 0.30
            .OnComplete(() => log.Add($"seq.end@{t.Engine.Time.FrameCount}"));

        // Insert leaves the append point alone: c ends at 0.15, inside the 0.20 that a already
        // takes, so the interval runs from 0.20 to 0.30.
        Assert.Equal(0.3f, seq.Tween.Duration(), 5);
        t.Frames(30);

        // At 60 frames a second 0.05 s is frame 3, 0.10 is 6 and 0.20 is 12; what starts at zero
        // logs the first update, frame 1. The order inside a frame counts too: b ends before c0, a
        // before c1, and c2 comes before the sequence's own end.
        Assert.Equal(new[]
        {
            "a.start@1", "b.start@1", "c.start@3", "b.end@6", "c0@6", "c.end@9", "a.end@12", "c1@12", "c2@18", "seq.end@18",
        }, log);
        Assert.False(seq.IsActive);
    }

    [Fact]
    public void TweensInASequenceKeepTheirEasesUnderTheSequenceEase()
    {
        using var t = new TestEngine();
        float linear = -1, outQuad = -1;
        var runner = TweenRunner.For(t.Engine);
        runner.Sequence()
            .Append(runner.Value(0f, 1f, 1f, v => linear = v).SetEase(Ease.Linear))
            .Join(runner.Value(0f, 1f, 1f, v => outQuad = v).SetEase(Ease.OutQuad))
            .SetEase(Ease.InQuad);
        t.Frames(30); // half of the sequence: its time has gone a quarter of the way
        Assert.Equal(0.25f, linear, 3);
        // The child's ease works on time the sequence ease has already bent: OutQuad of 0.25 is 1
        // - 0.75 * 0.75 = 0.4375.
        Assert.Equal(Eases.Evaluate(Ease.OutQuad, 0.25f), outQuad, 3);
    }

    [Fact]
    public void ChildDelayAndLoopsTakeTheirPlaceInTheSequence()
    {
        using var t = new TestEngine();
        var runner = TweenRunner.For(t.Engine);
        var node = new Node("n");
        int steps = 0;
        var seq = runner.Sequence()
            .Append(node.Transform.MoveXTo(1, 0.1f).SetDelay(0.05f).SetLoops(2, LoopType.Yoyo).SetEase(Ease.Linear).OnStepComplete(() => steps++))
            .AppendCallback(() => node.Name = "done");
        // The delay counts once and the loop twice: 0.05 + 2 * 0.1 = 0.25. A delay repeated in
        // each loop would give 0.3.
        Assert.Equal(0.25f, seq.Tween.Duration(), 5);
        t.Frames(3);
        Assert.Equal(0f, node.Transform.Position.X, 4);
        t.Frames(6); // 0.15 s: the end of the first loop
        Assert.Equal(1f, node.Transform.Position.X, 3);
        t.Frames(6);
        // Frame 15 is 0.25 s, where the yoyo has come back to 0 and the callback appended behind
        // it is due.
        Assert.Equal(0f, node.Transform.Position.X, 3);
        Assert.Equal("done", node.Name);
        Assert.Equal(2, steps);
    }

    [Fact]
    public void RestartLoopsRewindTheChildrenAndFireCallbacksAgain()
    {
        using var t = new TestEngine();
        var node = new Node("n");
        int calls = 0;
        TweenRunner.For(t.Engine).Sequence()
            .AppendCallback(() => calls++)
            .Append(node.Transform.MoveXTo(2, 0.1f).SetEase(Ease.Linear))
            .SetLoops(3);
        t.Frames(8); // second loop, a third of the way
        Assert.Equal(2, calls);
        // Eight frames are 0.133 s, so 0.033 s of the second 0.1 s loop: a third of the way to 2.
        // Without the rewind x would still stand at 2.
        Assert.Equal(2f / 3f, node.Transform.Position.X, 3);
        t.Frames(30);
        Assert.Equal(3, calls);
        Assert.Equal(2f, node.Transform.Position.X);
    }

    [Fact]
    public void TasksInsideSequencesStartFromTheValueTheyFindWhenReached()
    {
        using var t = new TestEngine();
        var node = new Node("n");
        TweenRunner.For(t.Engine).Sequence()
            .Append(node.Transform.MoveXTo(1, 0.1f))
            .Append(node.Transform.MoveTo(new Vector3(1, 3, 0), 0.1f, Axis.Y).SetEase(Ease.Linear));
        t.Frames(9);
        // Frame 9 is 0.15 s, half way through the second move, so y is half of 3. Axis.Y keeps
        // that move off x, where the first one left 1.
        Assert.Equal(new Vector3(1, 1.5f, 0), node.Transform.Position);
    }

    [Fact]
    public void KillingASequenceKillsItsTweensWhereTheyStand_CompletingItPutsThemAtTheEnd()
    {
        using var t = new TestEngine();
        var a = new Node("a");
        var b = new Node("b");
        var runner = TweenRunner.For(t.Engine);
        var first = a.Transform.MoveXTo(1, 0.2f);
        var seq = runner.Sequence().Append(first).Append(b.Transform.MoveXTo(1, 0.2f));
        t.Frames(3);
        float x = a.Transform.Position.X;
        seq.Kill();
        t.Frames(3);
        Assert.False(first.IsActive);
        Assert.Equal(x, a.Transform.Position.X);
        // The second move was never reached, and the kill must not run it.
        Assert.Equal(0f, b.Transform.Position.X);

        var second = runner.Sequence().Append(a.Transform.MoveXTo(5, 0.2f)).Append(b.Transform.MoveXTo(5, 0.2f));
        t.Frames(1);
        second.Kill(complete: true);
        // Completing also covers what has not been reached: after one frame b's move had not
        // begun, yet b lands on 5.
        Assert.Equal((5f, 5f), (a.Transform.Position.X, b.Transform.Position.X));
    }

    [Fact]
    public void MisuseOfASequenceIsRefused()
    {
        using var t = new TestEngine();
        var runner = TweenRunner.For(t.Engine);
        var seq = runner.Sequence();
        var child = runner.Value(0f, 1f, 0.1f, _ => { });
        seq.Append(child);
        Assert.Throws<InvalidOperationException>(() => runner.Sequence().Append(child));                 // already in one
        // An endless child has no end after which the next part could be placed.
        Assert.Throws<InvalidOperationException>(() => seq.Append(runner.Value(0f, 1f, 0.1f, _ => { }).SetLoops(-1)));
        Assert.Throws<InvalidOperationException>(() => seq.Append(runner.Value(0f, 1f, 0.1f, _ => { }).SetSpeedBased()));
        Assert.Throws<InvalidOperationException>(() => child.SetDelay(1));                             // laid out already
        child.Kill(); // controlled through its sequence: ignored
        Assert.True(child.IsActive);
        // One frame is enough to start the sequence, and that closes its timeline.
        t.Frames(1);
        Assert.Throws<InvalidOperationException>(() => seq.Append(runner.Value(0f, 1f, 0.1f, _ => { }))); // started
    }

    [Fact]
    public void KeptSequencePlaysBackwardsToItsStartAndItsCallbacksFireOnlyGoingForwards()
    {
        using var t = new TestEngine();
        var a = new Node("a");
        var b = new Node("b");
        var calls = new List<string>();
        var seq = TweenRunner.For(t.Engine).Sequence()
            .Append(a.Transform.MoveXTo(1, 0.1f))
            .AppendCallback(() => calls.Add("middle"))
            .Append(b.Transform.MoveXTo(1, 0.1f))
            .SetAutoKill(false);
        t.Frames(15);
        Assert.True(seq.IsComplete);

        seq.PlayBackward();
        t.Frames(15);
        // The way back takes 12 frames, so 15 reach the start with b undone first and then a.
        Assert.Equal((0f, 0f), (a.Transform.Position.X, b.Transform.Position.X));
        Assert.False(seq.IsPlaying);
        Assert.Equal(new[] { "middle" }, calls);

        seq.PlayForward();
        t.Frames(15);
        Assert.Equal((1f, 1f), (a.Transform.Position.X, b.Transform.Position.X));
        Assert.Equal(new[] { "middle", "middle" }, calls);
    }

    [Fact]
    public void SequenceInsideASequencePlaysInItsSlot()
    {
        using var t = new TestEngine();
        var runner = TweenRunner.For(t.Engine);
        var node = new Node("n");
        var log = new List<string>();
        var inner = runner.Sequence()
            .Append(node.Transform.MoveXTo(1, 0.1f))
            .AppendCallback(() => log.Add($"inner@{t.Engine.Time.FrameCount}"))
            .Append(node.Transform.MoveYTo(1, 0.1f));
        runner.Sequence()
            .AppendInterval(0.1f)
            .Append(inner)
            .OnComplete(() => log.Add($"outer@{t.Engine.Time.FrameCount}"));
        t.Frames(40);
        // The inner timeline is shifted by the interval: its callback at 0.1 falls on 0.2 s, frame
        // 12, and its end at 0.2 on 0.3 s, frame 18, which also ends the outer one.
        Assert.Equal(new[] { "inner@12", "outer@18" }, log);
        Assert.Equal(new Vector3(1, 1, 0), node.Transform.Position);
        Assert.False(inner.IsActive);
    }
}
