using Blockbound.Engine.Backend;
using Blockbound.Engine.Core;
using Blockbound.Engine.Diagnostics;

namespace Blockbound.Engine.Tests;

/// <summary>A fresh headless engine, current on this test's thread, with its log kept in memory.</summary>
public sealed class TestEngine : IDisposable
{
    public TestEngine(int? seed = 1, IAudioDevice? audio = null, string? dataDirectory = null)
    {
        Backend = new HeadlessBackend(audio: audio);
        // The tests' coordinates are on a portrait 1080 x 1920 screen (the game's), in a 540 x 960 window.
        Engine = new GameEngine(new EngineOptions
        {
            Backend = Backend,
            Seed = seed,
            DataDirectory = dataDirectory,
            LogSinks = { Log },
            DesignResolution = new(1080, 1920),
        });
        Engine.MakeCurrent(threadOnly: true);
    }

    public GameEngine Engine { get; }
    public HeadlessBackend Backend { get; }
    public MemoryLogSink Log { get; } = new();

    public void Frames(int count, double dt = 1.0 / 60)
    {
        for (int i = 0; i < count; i++) Engine.Step(dt);
    }

    public void Dispose()
    {
        Engine.Dispose();
        GameEngine.ClearCurrent();
    }
}
