/*
 * Checks the coroutine-like tasks and delayed calls that a component hosts, and the clock that
 * drives them. A test starts a routine on a host node, advances the engine by fixed frames of 1/60
 * s and looks at which marks were recorded. Since time moves only through those steps, waits can
 * be checked to the frame. The cases cover scaled and real time, nesting, waiting on other tasks,
 * cancellation, exceptions and long stalls.
 */
using System.Collections;
using Blockbound.Engine.Core;
using Blockbound.Engine.Diagnostics;
using Blockbound.Engine.Tasks;

namespace Blockbound.Engine.Tests;

public class TaskTests
{
    private sealed class Host : Component;

    /// <summary>
    /// Records its mark only once the wait has ended, so the list shows both whether and in what
    /// order waits finished. A task handle can be passed as the wait too.
    /// </summary>
    private static IEnumerator WaitThen(WaitInstruction wait, List<int> marks, int mark)
    {
        yield return wait;
        marks.Add(mark);
    }

    [Theory]
    [InlineData(false, 1f, 30)] // scaled 0.5 s at 60 fps: the 30th frame reaches it
    [InlineData(true, 0f, 30)]  // real time runs through time scale 0
    public void SecondsWaitEndsOnTheRightFrame(bool realTime, float timeScale, int expectedFrame)
    {
        using var t = new TestEngine();
        var host = new Node("h").AddComponent<Host>();
        t.Engine.Time.TimeScale = timeScale;
        var marks = new List<int>();
        host.StartTask(WaitThen(realTime ? Wait.RealSeconds(0.5f) : Wait.Seconds(0.5f), marks, 1));
        int frame = 0;
        // The limit of 100 frames turns a wait that never ends into a failed assertion instead of
        // a hang.
        while (marks.Count == 0 && frame < 100)
        {
            t.Engine.Step(1.0 / 60);
            frame++;
        }
        Assert.Equal(expectedFrame, frame);
    }

    [Fact]
    public void ScaledWaitHoldsAtTimeScaleZero()
    {
        using var t = new TestEngine();
        var host = new Node("h").AddComponent<Host>();
        var marks = new List<int>();
        host.StartTask(WaitThen(Wait.Seconds(0.1f), marks, 1));
        // The scale changes after the wait has started, so the wait must follow the clock frame by
        // frame rather than fix its end time at the start.
        t.Engine.Time.TimeScale = 0;
        t.Frames(60);
        Assert.Empty(marks);
        t.Engine.Time.TimeScale = 1;
        // 0.1 s is 6 frames at 60 fps; the seventh leaves room for rounding.
        t.Frames(7);
        Assert.Single(marks);
    }

    /// <summary>
    /// Traced by frame: "a" is logged inside StartTask, frame 1 logs "b" and enters Inner, which
    /// logs "c" at once, and frame 2 ends Inner and logs "d" without losing a frame on the return.
    /// </summary>
    private static IEnumerator Steps(List<string> log)
    {
        log.Add("a");
        yield return null;
        log.Add("b");
        yield return Inner(log);
        log.Add("d");
    }

    private static IEnumerator Inner(List<string> log)
    {
        log.Add("c");
        yield return null;
    }

    [Fact]
    public void TaskRunsToFirstWaitAtOnceAndNestedRoutinesRunInline()
    {
        using var t = new TestEngine();
        var host = new Node("h").AddComponent<Host>();
        var log = new List<string>();
        var handle = host.StartTask(Steps(log));
        Assert.Equal(new[] { "a" }, log);
        t.Frames(1);
        Assert.Equal(new[] { "a", "b", "c" }, log);
        t.Frames(1);
        Assert.Equal(new[] { "a", "b", "c", "d" }, log);
        Assert.True(handle.IsFinished);
    }

    [Fact]
    public void TaskStopsWithItsHost_AndDoesNotStartOnInactiveHost()
    {
        using var t = new TestEngine();
        var node = new Node("h");
        var host = node.AddComponent<Host>();
        var marks = new List<int>();
        var handle = host.StartTask(WaitThen(Wait.Seconds(0.05f), marks, 1));
        // Deactivating the node finishes the handle immediately, before another frame runs. The 10
        // frames that follow go well past the 3 that the wait needed.
        node.SetActive(false);
        Assert.True(handle.IsFinished);
        t.Frames(10);
        Assert.Empty(marks);

        // Starting on an inactive host still returns a handle, already finished, so callers can
        // use it without a null check.
        var late = host.StartTask(WaitThen(Wait.NextFrame, marks, 2));
        Assert.True(late.IsFinished);
        Assert.True(t.Log.Contains(LogLevel.Warning, "inactive"));
    }

    [Fact]
    public void TaskWaitsForAnotherTaskAndForConditions()
    {
        using var t = new TestEngine();
        var host = new Node("h").AddComponent<Host>();
        var marks = new List<int>();
        bool flag = false;
        var first = host.StartTask(WaitThen(Wait.Until(() => flag), marks, 1));
        host.StartTask(WaitThen(first, marks, 2));
        t.Frames(3);
        Assert.Empty(marks);
        flag = true;
        // Two frames allow the second task to notice the end of the first one frame later; the
        // order of the marks is what matters.
        t.Frames(2);
        Assert.Equal(new[] { 1, 2 }, marks);
    }

    private static IEnumerator Throws()
    {
        yield return null;
        throw new InvalidOperationException("task failed");
    }

    [Fact]
    public void ExceptionInTaskEndsOnlyThatTask()
    {
        using var t = new TestEngine();
        var host = new Node("h").AddComponent<Host>();
        var marks = new List<int>();
        // Throws after its first yield, so the exception arises inside a frame step, where it must
        // be logged without stopping the other task on the same host.
        var bad = host.StartTask(Throws());
        host.StartTask(WaitThen(Wait.Seconds(0.05f), marks, 1));
        t.Frames(5);
        Assert.True(bad.IsFinished);
        Assert.Single(marks);
        Assert.True(t.Log.Contains(LogLevel.Error, "task failed"));
    }

    [Fact]
    public void DelayedCallsRunInScaledTimeAndAreCancelledOnDisable()
    {
        using var t = new TestEngine();
        var host = new Node("h").AddComponent<Host>();
        int calls = 0;
        host.Schedule(() => calls++, 0.1f);
        t.Engine.Time.TimeScale = 0;
        t.Frames(30);
        Assert.Equal(0, calls);
        t.Engine.Time.TimeScale = 1;
        t.Frames(7);
        Assert.Equal(1, calls);

        host.Schedule(() => calls++, 0.1f);
        // Disabling cancels the pending call for good: enabling again at once does not revive it,
        // although 20 frames cover more than three times the delay.
        host.Enabled = false;
        host.Enabled = true;
        t.Frames(20);
        Assert.Equal(1, calls);
    }

    [Fact]
    public void StallIsCappedAndFixedStepsCatchUpWithinLimit()
    {
        using var t = new TestEngine();
        var clock = t.Engine.Time;
        // One 5 s stall gives a frame delta of only 1/3 s, scaled or not, while real time still
        // advances by the full 5 s. Fixed time may advance by at most the step limit times the
        // step length.
        t.Engine.Step(5.0);
        Assert.Equal(1f / 3f, clock.DeltaTime, 5);
        Assert.Equal(1f / 3f, clock.UnscaledDeltaTime, 5);
        Assert.Equal(5.0, clock.RealTimeSinceStartup, 5);
        Assert.True(clock.FixedTime <= clock.MaxFixedStepsPerFrame * clock.FixedDeltaTime + 1e-6);
    }
}
