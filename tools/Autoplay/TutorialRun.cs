using System.Globalization;
using Blockbound.Engine.Diagnostics;
using Blockbound.Game.Tutorial;
using Blockbound.Tools.BattleHarness;

namespace Blockbound.Tools.Autoplay;

/// <summary>
/// The tutorial modes: a player walked through the whole tutorial (a new one, or the one a
/// preparation wrote), and the preparation of a player who waits at the strike of chapter 102.
/// </summary>
public static class TutorialRun
{
    /// <summary>Walks the player in the folder through the tutorial; the exit code.</summary>
    public static int Walk(int seed, string? dir, bool window, string? shots)
    {
        var backend = window ? new Blockbound.Engine.RaylibBackend.RaylibBackend(540, 960, "autoplay") : null;
        try
        {
            using var owned = backend;
            using var session = BattleSession.Start(Options(seed, dir, backend, window));
            bool shot = false;
            int due = 0;
            var walk = new TutorialWalk(session)
            {
                Hold = s => shots != null && !shot && PictureDue(s) != null,
                OnFrame = s =>
                {
                    if (shots == null || backend == null || shot) return;
                    string? name = PictureDue(s);
                    // the tip pops in just after the page has appeared
                    if (name == null || ++due < 20) return;
                    shot = true;
                    Directory.CreateDirectory(shots);
                    string path = Path.Combine(shots, name);
                    backend.RequestScreenshot(path);
                    s.Step();
                    Console.WriteLine($"{{\"screenshot\":\"{name}\",\"path\":\"{path.Replace("\\", "\\\\")}\"}}");
                    // a window run ends after its picture
                    s.StopRequested = true;
                },
            };
            var r = walk.Run();
            foreach (var line in r.Chapters) Console.WriteLine(line);
            string outcome = r.Outcome == "stopped" ? (shot ? "stopped" : "stuck") : r.Outcome;
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"{{\"tutorial\":\"{outcome}\",\"stage\":\"{r.Stage}\",\"index\":{r.Index},\"frames\":{r.Frames},\"sim_seconds\":{r.SimSeconds:0.###},\"wall_ms\":{r.WallMs:0},\"errors\":{r.Errors}}}"));
            foreach (var line in session.ErrorLines) Console.Error.WriteLine(line);
            if (outcome == "stuck") Console.Error.WriteLine("stuck at: " + r.Where);
            return outcome == "stuck" || r.Errors > 0 ? 1 : 0;
        }
        catch (Exception ex)
        {
            Console.Error.WriteLine("error: " + ex);
            return 1;
        }
    }

    /// <summary>The moment a window run takes its picture, by the player's place in the tutorial.</summary>
    private static string? PictureDue(BattleSession s)
    {
        var say = s.Board?.SayBox;
        if (say is not { Node.ActiveInHierarchy: true, isFinishShow: true }) return null;
        var tutorial = TutorialManager.instance!;
        if (s.Player.chapterId == 101 && tutorial.CurrentIndex == 0) return "tutorial-dialog.png";
        if (tutorial.spawnSuperHero != null) return "tutorial-superhero.png";
        return null;
    }

    /// <summary>Plays chapter 101 and the hero steps, and stops at home before the strike of chapter 102.</summary>
    public static int PrepareSuperHero(int seed, string dir)
    {
        try
        {
            using var session = BattleSession.Start(Options(seed, dir, null, false));
            var walk = new TutorialWalk(session)
            {
                StopWhen = s => s.Player.isFirstShowTutorial && TutorialManager.instance!.CurrentIndex == 15
                    && s.Context.GameUISystem.GetAimUI<Blockbound.Game.Screens.Home.UIHomePanel>() is { RealShown: true },
            };
            var r = walk.Run();
            session.Player.saveAll();
            session.Engine.Quit();
            bool ok = r.Outcome == "stopped" && r.Errors == 0;
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"{{\"prepare\":\"superhero\",\"result\":\"{(ok ? "ok" : "failed")}\",\"chapter\":{session.Player.chapterId},\"index\":{r.Index},\"frames\":{r.Frames}}}"));
            foreach (var line in session.ErrorLines) Console.Error.WriteLine(line);
            return ok ? 0 : 1;
        }
        catch (Exception ex)
        {
            Console.Error.WriteLine("error: " + ex);
            return 1;
        }
    }

    private static BattleOptions Options(int seed, string? dir, Blockbound.Engine.Backend.IPlatformBackend? backend, bool drawing) => new()
    {
        Seed = seed, DataDir = dir, LogLevel = LogLevel.Info, PressButtons = true, KeepTutorial = true,
        Backend = backend, Drawing = drawing,
    };
}
