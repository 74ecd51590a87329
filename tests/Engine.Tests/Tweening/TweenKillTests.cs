/*
 * Checks how tweens are stopped: by handle, id, target, subtree or all at once, by destroying the
 * target, and from inside callbacks. Finished and killed tween objects go back to a pool and are
 * handed out again, so a handle has to know whether the object still serves its own tween. Several
 * tests read PooledCount around a kill and a new tween to prove that reuse took place, since
 * without it they would pass for the wrong reason. Kills made while the runner is at work must
 * neither disturb the order of the others nor reach tweens begun meanwhile.
 */
using System.Numerics;
using Blockbound.Engine.Core;
using Blockbound.Engine.Diagnostics;
using Blockbound.Engine.Tweening;

namespace Blockbound.Engine.Tests.Tweening;

public class TweenKillTests
{
    [Theory]
    [InlineData(false, 1.5f, false)]
    [InlineData(true, 6f, true)]
    public void KillLeavesTheTargetWhereItIsUnlessAskedToComplete(bool complete, float expectedX, bool expectCompletion)
    {
        using var t = new TestEngine();
        var node = new Node("n");
        bool completed = false;
        int kills = 0;
        var tween = node.Transform.MoveXTo(6, 0.4f).SetEase(Ease.Linear).OnComplete(() => completed = true).OnKill(() => kills++);
        t.Frames(6);
        tween.Kill(complete);
        t.Frames(6);
        Assert.Equal(expectedX, node.Transform.Position.X, 4);
        Assert.Equal(expectCompletion, completed);
        // OnKill fires once either way, also when the kill completes the tween first.
        Assert.Equal(1, kills);
        Assert.False(tween.IsActive);
    }

    // root (tween r: id 1, "a") > child (tween c: id 2, "b"; a value tween bound to its component: "a"); other (tween o: id 1)
    [Theory]
    [InlineData("id 1", "c v")]
    [InlineData("id a", "c o")]
    [InlineData("target root", "c v o")]
    [InlineData("subtree root", "o")]
    [InlineData("subtree child", "r o")]
    [InlineData("on root", "c v o")]
    [InlineData("on child", "r o")]
    [InlineData("all", "")]
    public void KillsReachExactlyTheirTweens(string kill, string survivors)
    {
        using var t = new TestEngine();
        var root = new Node("root");
        var child = new Node("child");
        child.Transform.SetParent(root.Transform);
        var marker = child.AddComponent<Marker>();
        var other = new Node("other");
        var runner = TweenRunner.For(t.Engine);
        var tweens = new Dictionary<string, Tween>
        {
            ["r"] = root.Transform.MoveXTo(1, 1).SetId(1).SetId("a"),
            ["c"] = child.Transform.MoveXTo(1, 1).SetId(2).SetId("b"),
            ["v"] = runner.Value(0f, 1f, 1f, _ => { }).SetTarget(marker).SetId("a"),
            ["o"] = other.Transform.MoveXTo(1, 1).SetId(1),
        };
        t.Frames(1);

        int killed = kill switch
        {
            "id 1" => runner.KillById(1),
            "id a" => runner.KillById("a"),
            "target root" => runner.KillTarget(root.Transform),
            "subtree root" => root.KillTweensInSubtree(),
            "subtree child" => marker.KillTweensInSubtree(),
            "on root" => root.KillTweensOn(),
            "on child" => child.KillTweensOn(),
            _ => runner.KillAll(),
        };

        // The names come out in the order in which the dictionary was filled, r c v o, and the
        // expected strings are written in that order.
        var alive = string.Join(" ", tweens.Where(kv => kv.Value.IsActive).Select(kv => kv.Key));
        Assert.Equal(survivors, alive);
        // The returned count has to match the number of handles that died; "id 1" takes r and o
        // and returns 2.
        Assert.Equal(4 - tweens.Count(kv => kv.Value.IsActive), killed);
    }

    /// <summary>
    /// Gives v a target that is a component of the child other than its Transform.
    /// </summary>
    private sealed class Marker : Component;

    [Fact]
    public void SubtreeKillTakesASequenceThatAnimatesInsideIt()
    {
        using var t = new TestEngine();
        var screen = new Node("screen");
        var inside = new Node("inside");
        inside.Transform.SetParent(screen.Transform);
        var camera = new Node("camera");
        var runner = TweenRunner.For(t.Engine);
        var seq = runner.Sequence().Append(camera.Transform.MoveXTo(1, 1)).Join(inside.Transform.ScaleTo(2, 1));
        var elsewhere = camera.Transform.ScaleTo(3, 1);
        Assert.True(runner.IsTweening(inside.Transform));

        // One tween inside the subtree is enough to take the whole sequence, camera move included,
        // and it counts as one kill, not as one for each child. The separate camera tween lies
        // outside and stays.
        Assert.Equal(1, screen.KillTweensInSubtree());
        Assert.False(seq.IsActive);
        Assert.True(elsewhere.IsActive);
        Assert.False(runner.IsTweening(inside.Transform));
    }

    [Fact]
    public void StaleHandleStaysHarmlessWhenItsTweenObjectIsReused()
    {
        using var t = new TestEngine();
        var node = new Node("n");
        var runner = TweenRunner.For(t.Engine);
        var old = node.Transform.MoveXTo(1, 1);
        old.Kill();
        // The frame is needed here: the pool is counted only after the runner has had the chance
        // to take the killed tween back.
        t.Frames(1); // the killed tween goes back to the pool
        int pooled = runner.PooledCount;
        Assert.True(pooled > 0);

        var fresh = node.Transform.MoveXTo(2, 1);
        Assert.Equal(pooled - 1, runner.PooledCount); // the same object, reused
        // These three calls go through the old handle to an object that now drives fresh, and must
        // do nothing to it.
        old.Kill();
        old.Complete();
        old.Pause();
        Assert.False(old.IsActive);
        Assert.True(fresh.IsPlaying);
        Assert.NotEqual(old, fresh);
        Assert.False(default(Tween).IsActive);
    }

    [Fact]
    public void DestroyedTargetStopsItsTweenQuietly()
    {
        using var t = new TestEngine();
        var node = new Node("n");
        var tint = node.AddComponent<Tint>();
        bool completed = false;
        int kills = 0;
        var move = node.Transform.MoveXTo(5, 0.5f).OnComplete(() => completed = true).OnKill(() => kills++);
        var fade = tint.FadeTo(0, 0.5f);
        // The third way of being tied to the node: move aims at its Transform, fade at a
        // component, and this one at the node itself through SetTarget.
        var bound = TweenRunner.For(t.Engine).Value(0f, 1f, 0.5f, _ => { }).SetTarget(node);
        t.Frames(5);
        node.Destroy();
        t.Frames(60);
        Assert.False(move.IsActive || fade.IsActive || bound.IsActive);
        // Destruction ends the tween as a kill and not as a completion, so OnKill runs and
        // OnComplete does not.
        Assert.False(completed);
        Assert.Equal(1, kills);
        Assert.Empty(t.Log.Messages(LogLevel.Error));
    }

    private sealed class Tint : Component, IColorTweenTarget
    {
        public Rendering.Color Color { get; set; } = Rendering.Color.White;
    }

    [Fact]
    public void KillCallbacksMayStartNewTweensSafely()
    {
        using var t = new TestEngine();
        var node = new Node("n");
        var runner = TweenRunner.For(t.Engine);
        Tween follow = default;
        node.Transform.MoveXTo(1, 1).OnKill(() => follow = node.Transform.MoveYTo(2, 0.1f));
        runner.KillAll();
        Assert.True(follow.IsActive); // made while the kill ran: left alone
        t.Frames(10);
        // X is still 0 because no frame passed before KillAll; only the new y move has run.
        Assert.Equal(new Vector3(0, 2, 0), node.Transform.Position);
    }

    [Fact]
    public void TweenKilledInItsOwnCallbackCanBeReusedAtOnceByTheNextOne()
    {
        using var t = new TestEngine();
        var node = new Node("n");
        var runner = TweenRunner.For(t.Engine);
        int oldUpdates = 0, pooledAtKill = -1, pooledAfterNew = -1;
        float xAtKill = -1;
        // Set beforehand because the lambda uses both handles, and C# does not let it capture a
        // variable that has no value yet.
        Tween first = default, next = default;
        first = node.Transform.MoveXTo(10, 1).OnUpdate(() =>
        {
            if (++oldUpdates < 3) return;
            // The runner is still in the middle of updating this tween when its object is given up
            // and taken again a few lines below. The rest of that update must not touch the new
            // tween, which the unchanged update count and x check at the end.
            first.Kill();
            xAtKill = node.Transform.Position.X;
            pooledAtKill = runner.PooledCount;
            next = node.Transform.MoveYTo(2, 0.1f);
            pooledAfterNew = runner.PooledCount;
        });
        t.Frames(20);
        Assert.Equal(pooledAtKill - 1, pooledAfterNew); // the new tween took the killed one's object
        Assert.Equal(3, oldUpdates);
        Assert.False(first.IsActive);
        Assert.False(next.IsActive); // and ran to its end
        Assert.Equal(2f, node.Transform.Position.Y);
        Assert.Equal(xAtKill, node.Transform.Position.X);
    }

    [Fact]
    public void ManyKillsLeaveTheOtherTweensRunningInOrder()
    {
        using var t = new TestEngine();
        var runner = TweenRunner.For(t.Engine);
        var order = new List<int>();
        var tweens = new List<Tween>();
        for (int i = 0; i < 600; i++)
        {
            // A copy for each pass: the lambdas would otherwise share the loop variable and see
            // 600 in the end.
            int id = i;
            tweens.Add(runner.Value(0f, 1f, 0.1f, _ => { }).SetLoops(2).OnStepComplete(() => { if (id % 100 == 1) order.Add(id); }));
        }
        t.Frames(1);
        for (int i = 0; i < 600; i += 2) tweens[i].Kill(); // enough to squeeze the lists
        t.Frames(2);
        Assert.Equal(300, runner.ActiveCount);
        // Made after the squeeze, it ends in the frame where the others end their first loop: after them.
        runner.Value(0f, 1f, 0.05f, _ => { }).OnComplete(() => order.Add(-1));
        t.Frames(3);
        // The logged ids are odd, so none was among the killed even ones. Frame 6 is the moment to
        // look: at frame 12 the second loops end and log the same ids again.
        Assert.Equal(new[] { 1, 101, 201, 301, 401, 501, -1 }, order);
        t.Frames(10);
        Assert.Equal(0, runner.ActiveCount);
        Assert.True(runner.PooledCount >= 600);
    }
}
