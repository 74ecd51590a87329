/*
 * Drives AnimationPlayer by hand and checks what it reports: events, completions, which clip is
 * current, and whether a handle still refers to its play. A test takes a fresh player from
 * NewPlayer, usually hooks a Journal to it before the first Play, then moves time with Run or a
 * single Update. Nothing is heard until an Update passes it, so even an event at time 0 waits for
 * the first step. The three clips are static and shared by the tests, while players and journals
 * are not.
 */
using Blockbound.Engine.Skeleton;

namespace Blockbound.Engine.Tests.Animation;

public class AnimationPlayerTests
{
    private sealed class Clip(string name, float duration, params ClipEvent[] events) : AnimationClip(name, duration, events);

    private sealed class Library : IClipLibrary
    {
        private readonly Dictionary<string, AnimationClip> _clips = new();
        public Library(params AnimationClip[] clips)
        {
            // The indexer overwrites, so of two clips with one name the later one wins instead of
            // throwing.
            foreach (var c in clips) _clips[c.Name] = c;
        }
        /// <summary>
        /// An unknown name gives null here, which the player turns into an invalid handle from
        /// Play.
        /// </summary>
        public AnimationClip? FindClip(string name) => _clips.GetValueOrDefault(name);
    }

    /// <summary>What the player said, in order, with the entry's track time when it said it.</summary>
    private sealed class Journal
    {
        public readonly List<string> Lines = new();
        /// <summary>
        /// Both lambdas stay subscribed to the player, so one journal hears all its tracks. The
        /// time is read when the callback runs, which is after the step has been added: one
        /// Update(2) logs "begin" at 2, not at 0.
        /// </summary>
        public Journal(AnimationPlayer p)
        {
            p.EventRaised += (e, ev) => Lines.Add($"{e.Name}:{ev.Name}@{e.TrackTime:0.###}");
            p.Completed += e => Lines.Add($"{e.Name}:complete@{e.TrackTime:0.###}");
        }
        /// <summary>
        /// The appended "@" ends the name, so a longer event name sharing the prefix is not
        /// counted.
        /// </summary>
        public int Count(string line) => Lines.Count(l => l.StartsWith(line + "@", StringComparison.Ordinal));
    }

    // Durations and steps are binary fractions so that times compare exactly.
    private static readonly Clip Attack = new("atk", 1f, new ClipEvent(0f, "begin"), new ClipEvent(0.25f, "atk"), new ClipEvent(1f, "end"));
    private static readonly Clip Idle = new("idle", 0.5f);
    /// <summary>
    /// Zero length puts the start, the event and the end at the same instant.
    /// </summary>
    private static readonly Clip Flash = new("flash", 0f, new ClipEvent(0f, "hide"));

    private static AnimationPlayer NewPlayer() => new(new Library(Attack, Idle, Flash));

    private static void Run(AnimationPlayer p, float seconds, float step = 0.125f)
    {
        // The count of updates rounds up: 2.5 seconds at 0.125 make exactly 20. A step that is no
        // binary fraction could gather rounding error in t and add or lose an update.
        for (float t = 0; t < seconds; t += step) p.Update(step);
    }

    /// <summary>
    /// An event that falls exactly where a step ends is left to the next step: the one at 0.25 is
    /// heard at 0.375. The clip's end is the exception, since "end" at 1 comes in the step that
    /// reaches 1, just before the completion.
    /// </summary>
    [Fact]
    public void LoopRaisesEachEventOncePerPassAtItsTimeAndCompletesOncePerLoop()
    {
        var p = NewPlayer();
        var j = new Journal(p);
        p.Play(0, "atk", loop: true);
        Run(p, 2.5f);

        Assert.Equal(new[]
        {
            "atk:begin@0.125", "atk:atk@0.375", "atk:end@1", "atk:complete@1",
            "atk:begin@1.125", "atk:atk@1.375", "atk:end@2", "atk:complete@2",
            "atk:begin@2.125", "atk:atk@2.375",
        }, j.Lines);
    }

    /// <summary>
    /// With a step of 2.5 the hit at 0.25 is passed at 0.25, 1.25 and 2.25, and the ends at 1 and
    /// 2, giving three hits and two completions. 0.999 stops just short of the end; 1 lands on it
    /// and counts as finished.
    /// </summary>
    [Theory]
    [InlineData(2.5f, 2, 3)] // one update crossing two loop ends
    [InlineData(0.999f, 0, 1)]
    [InlineData(1f, 1, 1)]
    public void OneLargeStepStillPassesEveryLoop(float step, int completions, int hits)
    {
        var p = NewPlayer();
        var j = new Journal(p);
        p.Play(0, "atk", loop: true);
        p.Update(step);
        Assert.Equal(completions, j.Count("atk:complete"));
        Assert.Equal(hits, j.Lines.Count(l => l.StartsWith("atk:atk@")));
    }

    [Fact]
    public void OnceCompletesOnceAndHoldsTheLastPose()
    {
        var p = NewPlayer();
        var j = new Journal(p);
        var entry = p.Play(0, "atk", loop: false)!;
        int entryCompletions = 0;
        entry.Completed += _ => entryCompletions++;
        // The eighth of these 24 updates reaches the end; the other sixteen must raise nothing and
        // leave the entry current.
        Run(p, 3f);

        Assert.Equal(1, entryCompletions);
        Assert.Equal(1, j.Count("atk:complete"));
        Assert.Equal(1, j.Lines.Count(l => l.StartsWith("atk:atk@")));
        Assert.True(entry.IsComplete);
        Assert.Equal(1f, entry.AnimationTime);
        Assert.Equal(entry, p.GetCurrent(0));
    }

    [Fact]
    public void EntryReplacedBeforeItsEndGetsNoCompletionNorLaterEvents()
    {
        var p = NewPlayer();
        var j = new Journal(p);
        var first = p.Play(0, "atk", loop: false)!;
        bool firstCompleted = false;
        // Both plays use the same clip, so the journal cannot tell them apart by name. This flag
        // belongs to the first entry alone; the single "end" and "complete" counted below come
        // from the second.
        first.Completed += _ => firstCompleted = true;
        Run(p, 0.5f);
        var second = p.Play(0, "atk", loop: false)!;
        Run(p, 2f);

        Assert.False(firstCompleted);
        Assert.True(first.IsReplaced);
        Assert.False(first.IsCurrent);
        Assert.True(second.IsComplete);
        Assert.Equal(1, j.Count("atk:complete"));
        Assert.Equal(1, j.Count("atk:end"));
    }

    [Fact]
    public void ListenerThatReplacesTheEntryStopsItsPassThere()
    {
        // The melee skill pattern: a new clip started from the hit event must not hear the old clip's end.
        var p = NewPlayer();
        var j = new Journal(p);
        var attack = p.Play(0, "atk", loop: false)!;
        attack.EventRaised += (_, e) =>
        {
            // Play runs here in the middle of Update's walk over the events. The player has to
            // notice after the callback that the entry was replaced, or it would go on to "end" at
            // 1 and the completion, both inside the same step of 2.
            if (e.Name == "atk") p.Play(0, "idle", loop: true);
        };
        p.Update(2f); // the whole clip in one step

        Assert.Equal(new[] { "atk:begin@2", "atk:atk@2" }, j.Lines);
        Assert.False(attack.IsComplete);
        Assert.Equal("idle", p.GetCurrent(0)!.Name);
    }

    [Fact]
    public void TimeScaleBelongsToTheEntryAndMultipliesThePlayers()
    {
        var p = NewPlayer();
        var fast = p.Play(0, "atk", loop: false)!;
        fast.TimeScale = 2f;
        var normal = p.Play(1, "atk", loop: false)!;
        // The fast entry covers 0.5 × 2 = 1 and completes, while the normal one stands at 0.5.
        Run(p, 0.5f);
        Assert.True(fast.IsComplete);
        Assert.False(normal.IsComplete);
        Assert.Equal(0.5f, normal.TrackTime);

        p.TimeScale = 0.5f;
        // The player's scale applies on top of the entry's: 0.5 × 0.5 × 1 adds 0.25 to the normal
        // entry.
        p.Update(0.5f);
        Assert.Equal(0.75f, normal.TrackTime);

        fast.TimeScale = 0;
        float before = fast.TrackTime;
        p.Update(1f);
        Assert.Equal(before, fast.TrackTime);
    }

    [Fact]
    public void SettingTrackTimeSkipsTheEventsBeforeItAndRestartHearsThemAgain()
    {
        var p = NewPlayer();
        var j = new Journal(p);
        var e = p.Play(0, "atk", loop: false)!;
        // Setting the time also moves the point from which events are looked for, so those at 0
        // and 0.25 are passed over silently rather than raised in the next step.
        e.TrackTime = 0.5f; // a portrait starting at a random offset
        Assert.Equal(0.5f, e.AnimationTime);
        Run(p, 1f);
        Assert.Equal(new[] { "atk:end@1", "atk:complete@1" }, j.Lines);

        j.Lines.Clear();
        // Restart has to clear the completed state as well as the time; otherwise the second run
        // would raise no completion.
        e.Restart();
        Assert.False(e.IsComplete);
        Run(p, 1f);
        Assert.Equal(new[] { "atk:begin@0.125", "atk:atk@0.375", "atk:end@1", "atk:complete@1" }, j.Lines);
    }

    [Fact]
    public void LoopingTrackTimeWrapsIntoThePass()
    {
        var p = NewPlayer();
        var e = p.Play(0, "idle", loop: true)!;
        // Two whole passes of 0.5 are taken off 1.375, leaving 0.375. A negative time is held at 0
        // instead of wrapping backwards.
        e.TrackTime = 1.375f;
        Assert.Equal(0.375f, e.AnimationTime);
        e.TrackTime = -3;
        Assert.Equal(0f, e.TrackTime);
    }

    [Fact]
    public void QueuedClipFollowsAtTheEndWithTheLeftoverTime()
    {
        var p = NewPlayer();
        var j = new Journal(p);
        var atk = p.Play(0, "atk", loop: false)!;
        var idle = p.Queue(0, "idle", loop: true)!;
        Assert.Equal(atk, p.GetCurrent(0));
        // The eighth step lands exactly on atk's end at 1, and the last two give idle its 0.25.
        Run(p, 1.25f);

        Assert.True(atk.IsComplete);
        Assert.True(atk.IsReplaced);
        Assert.Equal(idle, p.GetCurrent(0));
        Assert.Equal(0.25f, idle.TrackTime);
        Assert.Contains("atk:complete@1", j.Lines);
    }

    [Fact]
    public void QueueAfterALoopWaitsForTheLoopEndOrItsDelay()
    {
        var p = NewPlayer();
        p.Play(0, "idle", loop: true);
        p.Update(0.25f);
        var next = p.Queue(0, "atk", loop: false)!;
        // Idle now stands at 0.375, still inside its first pass, so the queued clip has to wait.
        p.Update(0.125f);
        Assert.Equal("idle", p.GetCurrent(0)!.Name);
        p.Update(0.25f); // crosses the loop end at 0.5
        Assert.Equal(next, p.GetCurrent(0));
        // Idle went from 0.375 to 0.625, so the 0.125 beyond the loop end belongs to the new clip.
        Assert.Equal(0.125f, next.TrackTime);

        var q = NewPlayer();
        q.Play(0, "idle", loop: true);
        // A delay replaces the wait for the loop end: idle passes its ends at 0.5 and 1 without
        // handing over. At 1.5 the delay has been exceeded by 0.25, which the new clip receives.
        var delayed = q.Queue(0, "atk", loop: false, delay: 1.25f)!;
        q.Update(1f);
        Assert.Equal("idle", q.GetCurrent(0)!.Name);
        q.Update(0.5f);
        Assert.Equal(delayed, q.GetCurrent(0));
        Assert.Equal(0.25f, delayed.TrackTime);

        var onEmptyTrack = q.Queue(2, "idle", loop: true);
        Assert.Equal(onEmptyTrack, q.GetCurrent(2)); // nothing to wait for: it starts at once
    }

    [Fact]
    public void ZeroLengthClipRaisesItsEventsAndCompletesOnce()
    {
        var p = NewPlayer();
        var j = new Journal(p);
        // Asking for a loop makes no difference at zero length: the first of four updates raises
        // the event and the completion, and the rest stay silent.
        p.Play(0, "flash", loop: true);
        Run(p, 0.5f);
        Assert.Equal(new[] { "flash:hide@0.125", "flash:complete@0.125" }, j.Lines);
    }

    [Fact]
    public void UnknownNamesClearedTracksAndEmptyTracks()
    {
        var p = NewPlayer();
        Assert.False(p.Play(0, "none", loop: true).IsValid);
        Assert.False(p.GetCurrent(0).IsValid);
        Assert.False(p.GetCurrent(7).IsValid);
        Assert.False(p.GetCurrent(-1).IsValid);
        Assert.False(p.HasClip("none"));
        // A negative track is refused only when starting a clip; reading one merely gives an
        // invalid handle.
        Assert.Throws<ArgumentOutOfRangeException>(() => p.Play(-1, Idle, loop: true));

        var e = p.Play(3, "atk", loop: false)!;
        bool completed = false;
        e.Completed += _ => completed = true;
        // Clearing counts as a replacement, not as an end, so the completion handler stays silent
        // however long the player runs on.
        p.ClearTrack(3);
        Run(p, 2f);
        Assert.False(p.GetCurrent(3).IsValid);
        Assert.True(e.IsReplaced);
        Assert.False(completed);
    }

    [Fact]
    public void ThrowingListenerIsReportedAndTheOthersStillHear()
    {
        var p = NewPlayer();
        var errors = new List<Exception>();
        // With ListenerError set, an exception is passed to it and the remaining listeners are
        // still called, giving one error for each of the three events. Without it, as with the
        // bare player below, the exception leaves Update.
        p.ListenerError = errors.Add;
        var heard = new List<string>();
        var e = p.Play(0, "atk", loop: false)!;
        e.EventRaised += (_, ev) => throw new InvalidOperationException(ev.Name);
        p.EventRaised += (_, ev) => heard.Add(ev.Name);
        Run(p, 1f);
        Assert.Equal(new[] { "begin", "atk", "end" }, heard);
        Assert.Equal(3, errors.Count);

        var bare = NewPlayer();
        bare.Play(0, "atk", loop: false)!.EventRaised += (_, _) => throw new InvalidOperationException("boom");
        Assert.Throws<InvalidOperationException>(() => bare.Update(0.5f));
    }

    [Fact]
    public void EndedEntriesAreReusedAndTheirOldHandlesGoStaleSafely()
    {
        var p = NewPlayer();
        int heard = 0;
        Action<PlayingClip> onComplete = _ => heard++;
        var old = p.Play(0, "atk", loop: false);
        old.Completed += onComplete;
        p.Play(0, "idle", loop: true);
        Assert.True(old.IsValid); // ended, not reused yet: it still reads its play
        Assert.Equal("atk", old.Name);
        Assert.True(old.IsReplaced);

        // An ended entry becomes free for reuse through an Update; the next Play then takes it,
        // and the old handle turns stale.
        p.Update(0.125f);
        var reused = p.Play(0, "atk", loop: false);
        Assert.False(old.IsValid);
        Assert.True(old.IsReplaced);
        Assert.False(old.IsCurrent);
        Assert.Equal("", old.Name);
        Assert.NotEqual(old, reused);

        // The stale handle touches nothing of the play that took its entry.
        reused.Completed += onComplete;
        // Must not reach the new play, although the same delegate is subscribed there. A final
        // count of 0 would mean it did, or that the time scale of 0 below froze the clip; 2 would
        // mean the old subscription outlived the reuse.
        old.Completed -= onComplete;
        old.TrackTime = 0.75f;
        old.TimeScale = 0;
        old.Restart();
        Run(p, 1f);
        Assert.Equal(1, heard);
        Assert.True(reused.IsComplete);
        Assert.False(old.IsComplete);
    }

    [Fact]
    public void CompletionHandlerThatStartsTheNextClipWithItselfHearsOnlyTheNewOne()
    {
        // A clip cycler: on completion it unsubscribes, then starts the next clip with the same cached handler.
        var p = NewPlayer();
        var started = new List<string>();
        // Declared before it is assigned because the handler and PlayNext refer to each other. It
        // must be set before the first PlayNext, since subscribing null would add nothing and the
        // chain would stop after one clip.
        Action<PlayingClip>? next = null;
        int turn = 0;
        string[] order = { "atk", "idle", "atk", "idle" };
        void PlayNext()
        {
            if (turn >= order.Length) return;
            var e = p.Play(0, order[turn++], loop: false);
            started.Add(e.Name);
            e.Completed += next;
        }
        next = e =>
        {
            // Runs while this entry's completion is being raised. The four clips last 3 seconds
            // together, so the 4 seconds below let the last one finish and stay current.
            e.Completed -= next;
            PlayNext();
        };
        PlayNext();
        Run(p, 4f);
        Assert.Equal(order, started);
        Assert.Equal("idle", p.GetCurrent(0).Name);
        Assert.True(p.GetCurrent(0).IsComplete);
    }

    [Fact]
    public void AnEmptyOrStaleHandleComparesEqualToNull()
    {
        var p = NewPlayer();
        // Comparison with null goes by validity, so callers can test a handle with either null or
        // IsValid.
        Assert.True(p.Play(0, "none", loop: true) == null);
        Assert.True(p.GetCurrent(5) == null);
        var e = p.Play(0, "atk", loop: false);
        Assert.True(e != null);
        Assert.True(p.GetCurrent(0) == e);
        p.Play(0, "idle", loop: true);
        p.Update(0.125f);
        p.Play(0, "atk", loop: true); // takes the first entry again
        Assert.True(e == null);
    }

    [Fact]
    public void PlaysWithoutUpdatesReuseEntriesOnceManyHaveEnded()
    {
        // A switched-off actor's player is not updated, yet its clips may still be set.
        var p = NewPlayer();
        var first = p.Play(0, "atk", loop: false);
        // After the loop 63 entries have ended: atk and all idles but the current one. One more
        // Play makes it 64, and the oldest handle goes stale without any Update, so repeated plays
        // on an idle player need not pile up entries.
        for (int i = 0; i < 63; i++) p.Play(0, "idle", loop: true);
        Assert.True(first.IsValid);
        p.Play(0, "idle", loop: true);
        Assert.False(first.IsValid);
        Assert.Equal("idle", p.GetCurrent(0).Name);
    }
}
