/*
 * Checks one-shot timers and repeating updaters of the static XTimer, which advance as the engine
 * steps. Each test creates a TestEngine first, registers its callbacks, then steps frames and
 * looks at what the callbacks recorded in captured locals. Time scale, frame length and removal
 * are varied between steps to pin down when a callback runs and with which value.
 */
using Blockbound.Game.Framework;

namespace Blockbound.Game.Tests.Framework;

public class XTimerTests
{
    [Fact]
    public void RefusedRequestsGiveMinusOneAndConsumeNoId()
    {
        using var t = new TestEngine();
        Assert.Equal(-1, XTimer.AddTimer(0, () => { }));
        Assert.Equal(-1, XTimer.AddTimer(-1, () => { }));
        Assert.Equal(-1, XTimer.AddTimer(2, null));
        Assert.Equal(-1, XTimer.AddUpdater(null));
        // Ids start at 1 here, which shows that the four refused requests above did not use any
        // up.
        Assert.Equal(1, XTimer.AddTimer(1, () => { }));
        Assert.Equal(2, XTimer.AddUpdater(_ => { }));
        XTimer.RemoveTimer(-1);
        Assert.Equal(2, XTimer.ActiveCount);
    }

    [Fact]
    public void OneShotFiresOnTheFrameItsTimeIsReached_NotAtTimeScaleZero()
    {
        using var t = new TestEngine();
        int fired = 0, frame = 0, firedOn = 0;
        XTimer.AddTimer(2f, () => { fired++; firedOn = frame; });
        t.Engine.Time.TimeScale = 0;
        // Ten frames of 0.25 s are 2.5 s of unscaled time, longer than the 2 s target, so only the
        // zero scale holds the timer back.
        for (; frame < 10; frame++) t.Engine.Step(0.25);
        Assert.Equal(0, fired);
        t.Engine.Time.TimeScale = 1;
        for (frame = 1; frame <= 10; frame++) t.Engine.Step(0.25);
        Assert.Equal(1, fired);
        // Ticks at 0.25 s frames: the target of 2 s is reached on the 8th scaled frame.
        Assert.Equal(8, firedOn);
    }

    [Fact]
    public void UpdaterIntervalDurationAndFrameDelta()
    {
        using var t = new TestEngine();
        var calls = new List<float>();
        float completedWith = -1;
        t.Engine.Time.MaxDeltaTime = 1f; // frames of 0.4 s are longer than the stall cap
        XTimer.AddUpdater(dt => calls.Add(dt), 1f, 3f, total => completedWith = total);
        for (int i = 0; i < 12; i++) XTimer_Tick(t, 0.4f);
        // Called at elapsed 1.2 and 2.4 (3rd and 6th tick); the 8th tick reaches 3.2 s and completes.
        Assert.Equal(new[] { 0.4f, 0.4f }, calls);
        // The completion callback gets the time really elapsed, 8 * 0.4 = 3.2, not the 3 s asked
        // for. The interval calls get the delta of their own frame, 0.4, not the 1.2 s since the
        // last call.
        Assert.Equal(3.2f, completedWith, 3);
        Assert.Equal(0, XTimer.ActiveCount);
    }

    private static void XTimer_Tick(TestEngine t, float dt) => t.Engine.Step(dt);

    [Fact]
    public void RemoveInsideOwnCallbackAndPauseAll()
    {
        using var t = new TestEngine();
        int calls = 0, id = 0;
        // The lambda captures the variable, not its value, so by the first frame it sees the id
        // assigned here and can remove itself while running.
        id = XTimer.AddUpdater(_ => { calls++; XTimer.RemoveTimer(id); });
        t.Frames(3);
        Assert.Equal(1, calls);
        Assert.Equal(0, XTimer.ActiveCount);

        int ticks = 0;
        XTimer.AddUpdater(_ => ticks++);
        XTimer.PauseAll();
        t.Frames(5);
        Assert.Equal(0, ticks);
        XTimer.ContinueAll();
        t.Frames(2);
        Assert.Equal(2, ticks);
    }

    [Fact]
    public void UpdaterKeepsBeingCalledWithZeroAtTimeScaleZero_AndClearRunsNothing()
    {
        using var t = new TestEngine();
        var deltas = new List<float>();
        XTimer.AddUpdater(dt => deltas.Add(dt));
        bool fired = false;
        XTimer.AddTimer(0.01f, () => fired = true);
        t.Engine.Time.TimeScale = 0;
        t.Frames(2);
        Assert.Equal(new[] { 0f, 0f }, deltas);
        XTimer.Clear();
        t.Engine.Time.TimeScale = 1;
        t.Frames(2);
        Assert.False(fired);
        Assert.Equal(2, deltas.Count);
        // Clearing does not restart the ids: the updater took 1 and the timer 2, so the next is 3.
        Assert.Equal(3, XTimer.AddTimer(1, () => { }));
    }
}
