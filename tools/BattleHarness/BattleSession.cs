using System.Diagnostics;
using Blockbound.Engine.Backend;

namespace Blockbound.Tools.BattleHarness;

/// <summary>
/// The real game, headless on a fixed 1/60 s step: the real tables and content, a fresh player in its
/// own data folder, a fixed clock and a seed. It plays chapters through the real screens (the deal,
/// the Fight button, the card choice by its policy, the settlement) and records every wave.
/// </summary>
public sealed partial class BattleSession : IDisposable
{
    public const double FrameStep = 1.0 / 60;

    private readonly bool _ownsDir;
    private readonly ErrorCounter _errors = new();

    private BattleSession(BattleOptions options)
    {
        Options = options;
        Clock = options.Clock ?? new FixedClock(FixedClock.Default);
        _ownsDir = options.DataDir == null;
        DataDir = options.DataDir ?? Path.Combine(Path.GetTempPath(), "bb-battle-" + Guid.NewGuid().ToString("N")[..12]);
        Directory.CreateDirectory(DataDir);
        var eo = new EngineOptions
        {
            Backend = options.Backend ?? new HeadlessBackend(),
            DataDirectory = DataDir,
            Seed = options.Seed,
            Clock = Clock,
            DesignResolution = Blockbound.Game.GameInfo.DesignResolution,
            FontEnvironment = Blockbound.Game.GameInfo.FontEnvironment,
        };
        eo.LogSinks.Add(_errors);
        foreach (var s in options.LogSinks) eo.LogSinks.Add(s);
        Engine = new GameEngine(eo);
        Engine.MakeCurrent(threadOnly: true);
        Engine.Log.MinimumLevel = options.LogLevel;
        Engine.DrawingEnabled = options.Drawing;
        Engine.Resources.MountContent(options.ContentDir ?? Path.Combine(AppContext.BaseDirectory, "content"));
    }

    public BattleOptions Options { get; }
    public FixedClock Clock { get; }
    public GameEngine Engine { get; }
    public string DataDir { get; }
    public Main Main { get; private set; } = null!;
    public VorqContext Context => Main.context!;
    public GameWorld World => Context.GWorld;
    public UserModel Player => Context.Player;

    /// <summary>Errors logged and exceptions caught so far.</summary>
    public int Errors => _errors.Count;

    public IReadOnlyList<string> ErrorLines => _errors.Lines;

    public long Frames { get; private set; }

    /// <summary>Starts the game and runs its start-up to the end.</summary>
    public static BattleSession Start(BattleOptions? options = null)
    {
        var s = new BattleSession(options ?? new BattleOptions());
        try
        {
            s.Boot();
        }
        catch
        {
            s.Dispose();
            throw;
        }
        return s;
    }

    private void Boot()
    {
        Options.BeforeStart?.Invoke(Engine);
        var parts = GameScene.Build(Engine);
        Main = parts.Main;
        for (int i = 0; i < 600 && !StartUpSystem.isFinishLoading && StartUpSystem.Failure == null; i++) Step();
        if (!StartUpSystem.isFinishLoading)
            throw new InvalidOperationException("The game did not finish starting: " + (StartUpSystem.Failure?.ToString() ?? "timed out"));
        // the world sets itself up at the end of its first frame
        Step();
        World.SkipRealseAll = true;
        if (!Options.KeepTutorial) Blockbound.Game.Tutorial.TutorialManager.instance?.FinishAllTutorial();
    }

    // While a chapter plays, every Step counts for its wall time: the fight's and the board hand's alike.
    private bool _timing;

    /// <summary>One frame; a card choice that shows is answered first (the fight stands still under it).</summary>
    public void Step()
    {
        ServeScreens();
        if (_timing) _wall.Start();
        Engine.Step(FrameStep);
        if (_timing) _wall.Stop();
        Frames++;
    }

    public void Dispose()
    {
        Engine.Dispose();
        GameEngine.ClearCurrent();
        if (_ownsDir)
        {
            try { Directory.Delete(DataDir, recursive: true); } catch (IOException) { } catch (UnauthorizedAccessException) { }
        }
    }

    private sealed class ErrorCounter : ILogSink
    {
        public int Count;
        public readonly List<string> Lines = new();

        public void Write(LogLevel level, string message)
        {
            if (level < LogLevel.Error) return;
            Count++;
            if (Lines.Count < 50) Lines.Add(message);
        }
    }
}
