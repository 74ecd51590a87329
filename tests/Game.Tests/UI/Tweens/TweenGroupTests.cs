/*
 * Tests TweenGroup, which holds a list of tweens and plays, pauses, completes, resets or kills
 * them together or by id. The group's callbacks are stored on its member tweens: onStart on the
 * one with the smallest delay, onComplete on the one that ends last, so tweens must be added
 * before callbacks are set. Other tests cover playing by itself on waking or starting, and what
 * happens to running tweens when the group's object is destroyed.
 */
using System.Numerics;
using Blockbound.Engine.Tweening;

namespace Blockbound.Game.Tests.UI.Tweens;

public class TweenGroupTests
{
    /// <summary>
    /// Builds a group whose tweens all move the same target's local x to 10. Playing on start is
    /// switched off so that nothing runs until a test asks for it.
    /// </summary>
    private static TweenGroup Group(TweenScene s, out Node target, params (string Id, float Duration, float Delay)[] tweens)
    {
        target = s.Target();
        var group = target.AddComponent<TweenGroup>();
        group.m_PlayOnStart = false;
        foreach (var (id, duration, delay) in tweens)
            group.AddTween(new TweenLocalMoveX { m_Id = id, m_Transfrom = target.Transform, m_To = 10, m_Duration = duration, m_Delay = delay });
        return group;
    }

    /// <summary>
    /// On a tie the first tween wins. In the first row tweens 1 and 2 share the delay 0.1, so 1
    /// gets the start, and the ends 1.2, 1.1 and 1.1 give the completion to 0. In the second row
    /// the ends are 1, 1.1 and 1.1, so 1 gets it.
    /// </summary>
    public static TheoryData<float[], float[], int, int> CallbackCases() => new()
    {
        // delays, durations, the tween that gets the start callback, the one that gets the completion
        { new[] { 0.2f, 0.1f, 0.1f }, new[] { 1f, 1f, 1f }, 1, 0 },
        { new[] { 0f, 0f, 0f }, new[] { 1f, 1.1f, 1.1f }, 0, 1 },
        { new[] { 0.3f, 0f, 0.5f }, new[] { 1f, 1f, 0.6f }, 1, 0 }, // ends at 1.3, 1.0, 1.1
        { new[] { 0.5f }, new[] { 0.1f }, 0, 0 },
    };

    [Theory]
    [MemberData(nameof(CallbackCases))]
    public void StartGoesToTheSmallestDelayAndCompletionToTheLatestEnd(float[] delays, float[] durations, int startsOn, int completesOn)
    {
        using var s = new TweenScene();
        var group = Group(s, out _, delays.Select((d, i) => ("", durations[i], d)).ToArray());
        Action start = () => { }, complete = () => { };

        group.onStart = start;
        group.onComplete = complete;

        for (int i = 0; i < delays.Length; i++)
        {
            // Checks every tween and not just the chosen one, since a callback left on a second
            // tween would run twice.
            Assert.Same(i == startsOn ? start : null, group.m_Tweens[i].onStart);
            Assert.Same(i == completesOn ? complete : null, group.m_Tweens[i].onComPlete);
        }
        Assert.Same(start, group.onStart);
    }

    [Fact]
    public void GroupCallbacksRunOnceWhenTheFirstTweenStartsAndTheLastEnds()
    {
        using var s = new TweenScene();
        // The third tween has no delay and so starts the group, while the second ends last
        // although the first has the longer delay.
        var group = Group(s, out _, ("", 1f, 0.2f), ("", 1.2f, 0.1f), ("", 0.5f, 0f)); // ends at 1.2, 1.3, 0.5
        double? startedAt = null, completedAt = null;
        int starts = 0, completes = 0;
        // The counters catch repeated calls, and ??= keeps the time of the first one.
        group.onStart = () => { starts++; startedAt ??= s.Engine.Time.Time; };
        group.onComplete = () => { completes++; completedAt ??= s.Engine.Time.Time; };

        group.Play();
        s.Seconds(2);

        Assert.Equal((1, 1), (starts, completes));
        Assert.InRange(startedAt!.Value, 0, 0.02);
        Assert.InRange(completedAt!.Value, 1.29, 1.32);
    }

    [Fact]
    public void SettingOnStartTwiceKeepsOnlyTheSecondOnOneTween()
    {
        using var s = new TweenScene();
        var group = Group(s, out _, ("", 1f, 0.1f), ("", 1f, 0f), ("", 1f, 0.3f));
        int first = 0, second = 0;
        // Setting the callback again has to replace the earlier one on the tween with delay 0, not
        // add to it.
        group.onStart = () => first++;
        group.onStart = () => second++;

        Assert.Single(group.m_Tweens, t => t.onStart != null);
        group.Play();
        s.Seconds(1);
        Assert.Equal((0, 1), (first, second));
    }

    [Fact]
    public void CallbacksOnAnEmptyGroupAreDropped()
    {
        using var s = new TweenScene();
        // With no tween to hold them the callbacks have nowhere to go, so reading them back gives
        // null.
        var group = Group(s, out _);

        group.onStart = () => { };
        group.onComplete = () => { };

        Assert.Null(group.onStart);
        Assert.Null(group.onComplete);
        Assert.Equal(0f, group.GetAnimTime());
    }

    [Fact]
    public void LookupsByIdFollowTheFirstMatchRule()
    {
        using var s = new TweenScene();
        var target = s.Target();
        var group = target.AddComponent<TweenGroup>();
        // Two tweens of different types share the id "a", which separates a search that stops at
        // the first id from one that goes on until the type fits.
        var alpha = group.AddTween(new TweenAlpha { m_Id = "a" });
        var scale = group.AddTween(new TweenLocalScale { m_Id = "a" });
        var other = group.AddTween(new TweenLocalScale { m_Id = "b" });

        Assert.Null(group.GetTweenById<TweenLocalScale>("a")); // the first "a" is not a scale
        Assert.Same(alpha, group.GetTweenById<TweenAlpha>("a"));
        Assert.Same(alpha, group.GetTweenById<BaseTween>("a"));
        Assert.Same(other, group.GetTweenById<TweenLocalScale>("b"));
        // An empty id finds nothing in the single lookup, whereas GetTweensById below takes empty
        // or null to mean all tweens.
        Assert.Null(group.GetTweenById<BaseTween>(""));
        Assert.Null(group.GetTweenById<BaseTween>("missing"));
        Assert.Equal(new BaseTween[] { alpha, scale }, group.GetTweensById("a"));
        Assert.Equal(new BaseTween[] { alpha, scale, other }, group.GetTweensById(""));
        Assert.Equal(new BaseTween[] { alpha, scale, other }, group.GetTweensById(null));
    }

    [Fact]
    public void AnIdPicksItsTweensAndPlayedTweensCarryTheGroupsId()
    {
        using var s = new TweenScene();
        var group = Group(s, out _, ("in", 1f, 0f), ("out", 1f, 0f), ("in", 1f, 0f));
        // The group's id is set before playing, so that the runner can later find the started
        // tweens by it.
        group.SetId((int)TweenIdEnum.HomeViewAccelerate);

        group.Play("in");
        Assert.Equal(new[] { true, false, true }, group.m_Tweens.Select(t => t.IsPlaying));
        Assert.True(group.IsPlaying("in"));
        Assert.False(group.IsPlaying("out"));
        Assert.True(group.IsPlaying());

        group.Pause("in");
        Assert.True(group.m_Tweens[0].IsPause);
        // Paused tweens do not count as playing, and "out" was never started, so the group as a
        // whole is not playing.
        Assert.False(group.IsPlaying());
        group.Play();
        // Play without an id started all three, including the paused ones, and the runner finds
        // each of them by the group's id.
        Assert.Equal(3, TweenRunner.For(s.Engine).KillById((int)TweenIdEnum.HomeViewAccelerate));

        group.Play();
        group.Kill();
        // Killing the group also clears its id, so it has to be set again before the next tweens
        // can be found by it.
        Assert.Equal(TweenIdEnum.None, group.m_SubTweenId);
        Assert.False(group.IsPlaying());
    }

    [Fact]
    public void CompleteAndResetReachEverySelectedTween()
    {
        using var s = new TweenScene();
        var group = Group(s, out var target, ("", 1f, 0f));
        ((TweenLocalMoveX)group.m_Tweens[0]).m_From = 3;

        group.Play();
        s.Seconds(0.5);
        // Stopped halfway, so the jump to the end value 10 can only come from Complete; the reset
        // then returns to m_From, 3.
        group.Complete();
        Assert.Equal(10f, target.Transform.LocalPosition.X);
        group.ResetTween();
        Assert.Equal(3f, target.Transform.LocalPosition.X);
        // The time is the duration plus the delay, 1 + 0.
        Assert.Equal(1f, group.GetAnimTime());
    }

    [Fact]
    public void PlayForwardsAndBackwardsGoThroughTheGroup()
    {
        using var s = new TweenScene();
        var group = Group(s, out var target, ("", 0.5f, 0f));
        int completes = 0;
        // Counts both directions: each run reaches its own end within its second, so the
        // completion comes once forwards and once backwards.
        group.onComplete = () => completes++;

        group.PlayForwards();
        s.Seconds(1);
        group.PlayBackwards();
        s.Seconds(1);

        Assert.Equal(0f, target.Transform.LocalPosition.X, 3);
        Assert.Equal(2, completes);
    }

    /// <summary>
    /// In the first row the object keeps its scale on waking because the reset comes only with the
    /// start, one step later. In the last row the reset flag alone does nothing, as there is no
    /// automatic play for it to precede.
    /// </summary>
    public static TheoryData<bool, bool, bool, bool, bool> AutoPlayCases() => new()
    {
        // play on awake, on start, reset first; snapped at wake, playing after the first frame
        { false, true, true, false, true },
        { true, false, true, true, true },
        { true, false, false, true, true }, // playing snaps by itself anyway
        { false, false, true, false, false },
    };

    [Theory]
    [MemberData(nameof(AutoPlayCases))]
    public void TheGroupPlaysByItselfOnWakeOrStart(bool onAwake, bool onStart, bool resetFirst, bool snappedAtWake, bool playing)
    {
        using var s = new TweenScene();
        var template = Node.CreateTemplate("T");
        // The scale 7 is neither the tween's start 2 nor its end 3, so the scale after
        // instantiating tells whether the copy has been snapped.
        template.Transform.LocalScale = new Vector3(7);
        var group = template.AddComponent<TweenGroup>();
        group.m_PlayOnAwake = onAwake;
        group.m_PlayOnStart = onStart;
        group.m_ResetBeforeAutoPlay = resetFirst;
        // The tween points at the template's transform, yet the copy's scale is what must change,
        // so instantiating has to redirect the reference to the copy.
        group.AddTween(new TweenLocalScale { m_Transfrom = template.Transform, m_From = new Vector3(2), m_To = new Vector3(3), m_Duration = 1 });

        var live = Templates.Instantiate(template);
        var liveGroup = live.GetComponent<TweenGroup>()!;
        Assert.Equal(snappedAtWake ? new Vector3(2) : new Vector3(7), live.Transform.LocalScale);
        // One frame lets the start step run, which the rows that play on start depend on.
        s.Frames(1);

        Assert.Equal(playing, liveGroup.IsPlaying());
    }

    [Fact]
    public void DestroyingTheObjectKillsItsTweensWithoutCompletingThem()
    {
        using var s = new TweenScene();
        // The group sits on another object than the one it moves, so the target survives the
        // holder and can show whether the tween still runs.
        var holder = s.Target("Holder");
        var target = s.Target("Moved");
        var group = holder.AddComponent<TweenGroup>();
        var tween = group.AddTween(new TweenLocalMoveX { m_Transfrom = target.Transform, m_To = 10, m_Duration = 1 });
        var counts = CallbackCounts.On(tween);
        int groupCompletes = 0;
        group.onComplete = () => groupCompletes++;
        // Nothing calls Play here: the group is left on its default settings and starts by itself.
        s.Seconds(0.5);
        Assert.True(tween.IsPlaying);

        holder.Destroy(); // at the end of the next frame
        s.Frames(1);
        float x = target.Transform.LocalPosition.X;
        s.Seconds(1);

        Assert.Equal(x, target.Transform.LocalPosition.X); // the target lives on, where it was
        // The tween ends silently: neither its completion nor its kill callback runs, and the
        // group's completion does not run either.
        Assert.Equal((0, 0, 0), (counts.Completes, counts.Kills, groupCompletes));
        Assert.False(TweenRunner.For(s.Engine).IsTweening(target.Transform));
        Assert.Null(group.onComplete);
    }
}
