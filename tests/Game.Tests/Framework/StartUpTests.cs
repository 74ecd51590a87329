/*
 * Checks that the start-up sequence runs its steps one at a time, skips components that are not
 * steps, and stops at the first failure. MakeStartUp builds the system with its steps and a shared
 * log, and nothing runs until the test steps the engine's frames. The order of entries in that log
 * is the main evidence; the outcome is read from static members of StartUpSystem.
 */
using System.Collections;
using Blockbound.Engine.Diagnostics;
using Blockbound.Game.Framework;

namespace Blockbound.Game.Tests.Framework;

public class StartUpTests
{
    /// <summary>
    /// A scripted step that logs its begin, waits the given number of frames, then either throws or
    /// logs its end.
    /// </summary>
    private sealed class Step : Component, IInitializable
    {
        public List<string>? Log;
        public int Frames = 1;
        public bool Throw;

        public IEnumerator InitializeAsync()
        {
            Log?.Add(Name + " begin");
            for (int i = 0; i < Frames; i++) yield return null;
            // Thrown after the waiting frames, so the failure comes from a step already under way.
            if (Throw) throw new InvalidOperationException("asset \"Config/Missing\" not found");
            Log?.Add(Name + " end");
        }
    }

    private sealed class NotAStep : Component;

    private static StartUpSystem MakeStartUp(out List<string> log, params Component[] steps)
    {
        // The callbacks below need a local variable, because a lambda cannot capture an out
        // parameter.
        var list = log = new List<string>();
        var s = new Node("StartUp").AddComponent<StartUpSystem>();
        s._initializables.AddRange(steps);
        s.OnBegin.Add(() => list.Add("begin"));
        s.OnFinish.Add(() => list.Add("finish"));
        return s;
    }

    [Fact]
    public void EmptyListFinishesAtOnceWithBeginBeforeFinish()
    {
        using var t = new TestEngine();
        MakeStartUp(out var log);
        t.Frames(1);
        Assert.Equal(new[] { "begin", "finish" }, log);
        Assert.True(StartUpSystem.isFinishLoading);
        Assert.True(t.Log.Contains(LogLevel.Info, "全部初始化完成，可以进入主逻辑"));
    }

    [Fact]
    public void StepsRunStrictlyOneAfterAnotherAndNonStepsAreSkipped()
    {
        using var t = new TestEngine();
        var a = new Node("a").AddComponent<Step>();
        // Longer than b's single frame, so steps running side by side would log "b end" before "a
        // end".
        a.Frames = 3;
        var b = new Node("b").AddComponent<Step>();
        var skip = new Node("x").AddComponent<NotAStep>();
        var startUp = MakeStartUp(out var log, a, skip, b);
        // The log exists only once MakeStartUp has returned. Assigning it now is early enough, as
        // no frame has run.
        a.Log = b.Log = log;
        t.Frames(10);
        Assert.Equal(new[] { "begin", "a begin", "a end", "b begin", "b end", "finish" }, log);
    }

    [Fact]
    public void FailingStepStopsTheSequenceAndIsReportedByName()
    {
        using var t = new TestEngine();
        var a = new Node("a").AddComponent<Step>();
        a.Throw = true;
        var b = new Node("b").AddComponent<Step>();
        MakeStartUp(out var log, a, b);
        a.Log = b.Log = log;
        t.Frames(10);
        Assert.False(StartUpSystem.isFinishLoading);
        Assert.DoesNotContain("b begin", log);
        Assert.DoesNotContain("finish", log);
        var failure = StartUpSystem.Failure!;
        // The reported name is the component's type, Step, and not its node's name, a.
        Assert.Equal("Step", failure.StepName);
        Assert.Contains("Config/Missing", failure.Describe());
        Assert.True(t.Log.Contains(LogLevel.Error, "Start-up step Step failed"));
    }
}
