using Blockbound.Engine.Backend;
using Blockbound.Engine.Diagnostics;
using Blockbound.Engine.Tasks;

namespace Blockbound.Game.Tests;

/// <summary>A fresh headless engine for one game test, current on this thread, its log kept in memory.</summary>
public sealed class GameTestEngine : IDisposable
{
    public GameTestEngine(IAudioDevice? audio = null, string? contentDirectory = null)
    {
        Backend = new HeadlessBackend(audio: audio);
        Engine = new GameEngine(new EngineOptions { Backend = Backend, Seed = 1, LogSinks = { Log } });
        Engine.MakeCurrent(threadOnly: true);
        if (contentDirectory != null) Engine.Resources.MountContent(contentDirectory);
    }

    public GameEngine Engine { get; }
    public HeadlessBackend Backend { get; }
    public MemoryLogSink Log { get; } = new();

    public void Frames(int count)
    {
        for (int i = 0; i < count; i++) Engine.Step(1.0 / 60);
    }

    /// <summary>Steps frames until the task ends; fails the test when it threw or took too long.</summary>
    public void Finish(TaskHandle handle, int maxFrames = 30)
    {
        for (int i = 0; i < maxFrames && !handle.IsFinished; i++) Engine.Step(1.0 / 60);
        Assert.True(handle.IsFinished, "the task did not finish");
        Assert.Null(handle.Error);
    }

    /// <summary>Runs the asset loader's start-up step, which opens the package of the mounted content.</summary>
    public ResLoader OpenPackage()
    {
        var loader = new Node("Services").AddComponent<ResLoader>();
        Finish(loader.StartTask(loader.InitializeAsync()));
        return loader;
    }

    public void Dispose()
    {
        Engine.Dispose();
        GameEngine.ClearCurrent();
    }
}
