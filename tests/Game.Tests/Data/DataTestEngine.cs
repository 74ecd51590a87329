using Blockbound.Engine.Backend;
using Blockbound.Engine.Core;
using Blockbound.Engine.Diagnostics;

namespace Blockbound.Game.Tests.Data;

/// <summary>A fresh headless engine with a seeded random source, current on this test's thread, its log in memory.</summary>
public sealed class DataTestEngine : IDisposable
{
    public DataTestEngine(int seed = 1)
    {
        Engine = new GameEngine(new EngineOptions { Backend = new HeadlessBackend(), Seed = seed, LogSinks = { Log } });
        Engine.MakeCurrent(threadOnly: true);
    }

    public GameEngine Engine { get; }

    public MemoryLogSink Log { get; } = new();

    public void Reseed(int seed) => Engine.Random.Reseed(seed);

    public void Dispose()
    {
        Engine.Dispose();
        GameEngine.ClearCurrent();
    }
}
