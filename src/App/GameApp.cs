/*
 * Carries one run of the app from arguments to exit code. Run checks the options, the display and
 * the data folder in turn, and a failure there prints to standard error and returns before any
 * engine exists. It then builds the engine and the scene, adds the optional frame systems and
 * hands control to the frame loop until that ends. An exception from the loop is reported and
 * thrown on, so only a normal end returns ExitOk.
 */
using Blockbound.Engine.Backend;
using Blockbound.Engine.Core;
using Blockbound.Engine.Diagnostics;
using Blockbound.Engine.Hosting;
using Blockbound.Engine.RaylibBackend;
using Blockbound.Game;
using Blockbound.Game.Framework;

namespace Blockbound.App;

/// <summary>Starts the game: options, backend, engine, the first scene, then the frame loop.</summary>
public static class GameApp
{
    public const int ExitOk = 0;
    /// <summary>
    /// Also returned when there is no display or the data folder cannot be used, not just for bad
    /// options.
    /// </summary>
    public const int ExitUsage = 2;

    public static int Run(string[] args)
    {
        CommandLine options;
        try
        {
            options = CommandLine.Parse(args);
        }
        catch (CommandLineException ex)
        {
            Console.Error.WriteLine("error: " + ex.Message);
            Console.Error.WriteLine(CommandLine.Usage);
            return ExitUsage;
        }

        if (!options.Headless && !RaylibBackend.DisplayAvailable())
        {
            Console.Error.WriteLine("no display found; run under a desktop session, or pass --headless");
            return ExitUsage;
        }

        var dataDir = options.DataDir ?? CommandLine.DefaultDataDir();
        // Has to come before the log sink, whose file lies inside this folder.
        if (!TryUseDataDir(dataDir, out var problem))
        {
            Console.Error.WriteLine($"cannot use the data directory {dataDir}: {problem}");
            return ExitUsage;
        }
        IPlatformBackend backend = options.Headless
            ? new HeadlessBackend()
            : new RaylibBackend(540, 960, GameInfo.Title);

        // Declared before the engine so that it is disposed after it: using declarations are
        // released in reverse order, and the engine holds this sink.
        using var fileLog = new FileLogSink(Path.Combine(dataDir, "game.log"));
        using var engine = new GameEngine(new EngineOptions
        {
            Backend = backend,
            DataDirectory = dataDir,
            Seed = options.Seed,
            LogSinks = { new ConsoleLogSink(), fileLog },
            DesignResolution = GameInfo.DesignResolution,
            FontEnvironment = GameInfo.FontEnvironment,
        });
        engine.MakeCurrent();
        engine.Resources.MountContent(Path.Combine(AppContext.BaseDirectory, "content"));
        engine.Log.Info($"{GameInfo.Title} starting; data in {dataDir}");

        GameScene.Build(engine);
        Blockbound.Game.Board.BoardTestControls.Enabled = options.Dev;
        if (!options.Headless) engine.AddFrameSystem(new LoadingPace());
        var report = options.StartupReport ? new StartupReport(Console.Out) : null;
        if (report != null) engine.AddFrameSystem(report);
        var loop = new FrameLoop(engine)
        {
            MaxFrames = options.Frames,
            FixedStep = options.FixedDt > 0 ? options.FixedDt : options.Headless ? 1.0 / 60 : 0,
            ScreenshotPath = options.ScreenshotPath,
        };
        try
        {
            loop.Run();
        }
        catch (Exception ex)
        {
            // The analytics stand-in records the crash before the process goes down.
            Blockbound.Game.Services.Sdk.CrashReports.For(engine).Report(ex);
            throw;
        }
        if (options.ScreenshotPath != null && !loop.ScreenshotRequested)
            engine.Log.Warning("No screenshot written: a headless run draws nothing");
        engine.Log.Info($"Quit after {loop.FramesRun} frames");
        // Comes after the loop so that the peak covers the whole run.
        report?.WritePeak();
        GameEngine.ClearCurrent();
        return ExitOk;
    }

    private static bool TryUseDataDir(string dir, out string problem)
    {
        problem = "";
        // CreateDirectory would fail here too; testing first gives a plainer message.
        if (File.Exists(dir) && !Directory.Exists(dir))
        {
            problem = "it is a file, not a folder";
            return false;
        }
        try
        {
            // Creates missing parent folders as well, and does nothing when the folder already
            // exists.
            Directory.CreateDirectory(dir);
            return true;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            problem = ex.Message;
            return false;
        }
    }
}
