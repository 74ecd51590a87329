/*
 * Runs a whole game inside a test: the private constructor builds the engine, the scripted
 * mediation and the first scene in that order, then steps frames until start-up ends and delivers
 * the events still queued. Tests move time by hand through Frames and RunUntil, a sixtieth of a
 * second per step. The data folder outlives each engine, so saved values carry through a restart,
 * and Dispose removes it at the end.
 */
using Blockbound.Engine.Backend;
using Blockbound.Game.Services.Sdk;

namespace Blockbound.Game.Tests.Services;

/// <summary>
/// The real first scene over a data folder of its own, on the scripted mediation (events stepped by
/// the test), with start-up finished and both formats loaded. <see cref="Restart"/> starts again on the same folder.
/// </summary>
public sealed class AdGame : IDisposable
{
    private readonly bool _ownsDir;

    private AdGame(string dir, bool ownsDir, Action<AdGame>? beforeStart, IPlatformBackend? backend)
    {
        DataDir = dir;
        _ownsDir = ownsDir;
        Engine = new GameEngine(new EngineOptions { Backend = backend ?? new HeadlessBackend(), DesignResolution = GameInfo.DesignResolution, DataDirectory = dir, Seed = 1, LogSinks = { Log, new FileLogSink(Path.Combine(dir, "game.log")) } });
        Engine.MakeCurrent(threadOnly: true);
        Engine.Resources.MountContent(Path.Combine(AppContext.BaseDirectory, "content"));
        // Must precede both the hook and the scene, because hooks script load failures on Fake
        // that start-up then runs into.
        Fake = AdKit.InstallScripted();
        beforeStart?.Invoke(this);
        Scene = GameScene.Build(Engine);
        RunUntil(() => StartUpSystem.isFinishLoading || StartUpSystem.Failure != null);
        Assert.Null(StartUpSystem.Failure);
        Fake.StepAll();
    }

    public static AdGame Start(Action<AdGame>? beforeStart = null, IPlatformBackend? backend = null)
    {
        var dir = Path.Combine(Path.GetTempPath(), "bb-ads-" + Guid.NewGuid().ToString("N")[..12]);
        Directory.CreateDirectory(dir);
        return new AdGame(dir, ownsDir: true, beforeStart, backend);
    }

    /// <summary>
    /// Ends only the engine, since Dispose would delete the folder the next run reads. The caller
    /// must swap its reference for the returned instance; the hook and backend given to Start are
    /// not carried over.
    /// </summary>
    public AdGame Restart()
    {
        Engine.Dispose();
        GameEngine.ClearCurrent();
        return new AdGame(DataDir, ownsDir: true, null, null);
    }

    public string DataDir { get; }
    public GameEngine Engine { get; }
    public MemoryLogSink Log { get; } = new();
    public ScriptedAdMediation Fake { get; }
    public GameScene.Parts Scene { get; }
    public ADManager Ads => ADManager.instance!;
    public UserModel Player => Scene.Main.context!.Player;

    public void Frames(int n)
    {
        for (int i = 0; i < n; i++) Engine.Step(1.0 / 60);
    }

    public void RunUntil(Func<bool> condition, int maxFrames = 900)
    {
        for (int i = 0; i < maxFrames && !condition(); i++) Engine.Step(1.0 / 60);
        // Checked once more after the loop, so a condition met by the very last frame still
        // passes.
        Assert.True(condition(), "condition not reached within " + maxFrames + " frames");
    }

    public void Dispose()
    {
        Engine.Dispose();
        GameEngine.ClearCurrent();
        if (!_ownsDir) return;
        try { Directory.Delete(DataDir, recursive: true); } catch (IOException) { }
    }
}
