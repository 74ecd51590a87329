using System.Globalization;
using Blockbound.Engine.Core;
using Blockbound.Engine.Diagnostics;
using Blockbound.Game.Board;
using Blockbound.Game.Framework;
using Blockbound.Tools.BattleHarness;

namespace Blockbound.Tools.Autoplay;

/// <summary>
/// Plays chapters as a new player, acting on the board only through injected pointer events, and
/// prints one JSON line per chapter. Exit code 1 on an error line, an exception or a stuck chapter;
/// 2 on a bad option.
/// </summary>
public static class Program
{
    public const string Usage = "usage: Autoplay --chapters A-B|A,B,... [--seed N] [--runs N] [--data-dir DIR (empty)] [--window] [--screenshots DIR] | --tutorial [--seed N] [--data-dir DIR] [--window --screenshots DIR] | --prepare superhero --data-dir DIR";

    public static int Main(string[] args)
    {
        // "--prepare superhero" is the tutorial's; the tours prepare the rest
        if (!args.Contains("superhero") && Tours.TourCommand.Handles(args)) return Tours.TourCommand.Run(args);
        List<int>? chapters = null;
        int seed = 1, runs = 1;
        string? dataDir = null, shots = null;
        bool window = false, tutorial = false;
        string? prepare = null;
        for (int i = 0; i < args.Length; i++)
        {
            string a = args[i];
            string? Next() => i + 1 < args.Length ? args[++i] : null;
            switch (a)
            {
                case "--chapters": chapters = ParseChapters(Next()); if (chapters == null) return Bad("--chapters needs A-B or a list"); break;
                case "--seed": if (ParseInt(Next()) is not { } sd) return Bad("--seed needs a number"); seed = sd; break;
                case "--runs": if (ParseInt(Next()) is not { } r || r < 1) return Bad("--runs needs a number of 1 or more"); runs = r; break;
                case "--data-dir": dataDir = Next(); if (string.IsNullOrEmpty(dataDir)) return Bad("--data-dir needs a folder"); break;
                case "--window": window = true; break;
                case "--tutorial": tutorial = true; break;
                case "--prepare" when args.Length > i + 1 && args[i + 1] == "superhero": prepare = Next(); break;
                case "--screenshots": shots = Next(); if (string.IsNullOrEmpty(shots)) return Bad("--screenshots needs a folder"); break;
                default: return Bad("unknown option " + a);
            }
        }
        if (prepare != null)
            return string.IsNullOrEmpty(dataDir) ? Bad("--prepare superhero needs --data-dir") : TutorialRun.PrepareSuperHero(seed, dataDir);
        // the tutorial plays the player the folder holds: a new one when it is empty
        if (tutorial) return TutorialRun.Walk(seed, dataDir, window || shots != null, shots);
        if (chapters == null) return Bad("--chapters is required");
        if (dataDir != null && Directory.Exists(dataDir) && Directory.EnumerateFileSystemEntries(dataDir).Any())
            return Bad("--data-dir must be an empty folder");

        bool failed = false;
        for (int k = 0; k < runs; k++)
        {
            int runSeed = seed + k;
            string? runDir = dataDir == null ? null : Path.Combine(dataDir, "seed-" + runSeed.ToString(CultureInfo.InvariantCulture));
            failed |= PlayRun(chapters, runSeed, runDir, window || shots != null, shots);
        }
        return failed ? 1 : 0;
    }

    /// <summary>One new player through the chapters in order; true when something failed.</summary>
    private static bool PlayRun(List<int> chapters, int seed, string? dir, bool window, string? shots)
    {
        var ads = new LineCounter("查看了广告");
        var backend = window ? new Blockbound.Engine.RaylibBackend.RaylibBackend(540, 960, "autoplay") : null;
        bool boardShot = false;
        var options = new BattleOptions
        {
            Seed = seed, DataDir = dir, LogLevel = LogLevel.Info, LogSinks = { ads }, PressButtons = true,
            Backend = backend, Drawing = window,
            BeforeFight = s =>
            {
                if (shots == null || boardShot || backend == null) return;
                boardShot = true;
                Shot(s, backend, Path.Combine(shots, "board.png"), "board", s.Board!.boardPieces.Count);
            },
            AfterFightStart = s =>
            {
                if (shots == null || backend == null || !boardShot || s.StopRequested) return;
                s.StepUntil(() => false, 120);
                Shot(s, backend, Path.Combine(shots, "fight.png"), "fight", s.Board!.boardPieces.Count);
                // a window run ends after its last picture
                s.StopRequested = true;
            },
        };
        try
        {
            using var owned = backend;
            using var session = BattleSession.Start(options);
            int levelUps = 0;
            EventCenter.AddListener(EventCenterMessage.GameExpLevelUpgrade, () => levelUps++);
            bool failed = false;
            foreach (int chapter in chapters)
            {
                if (!session.Context.DataSystem.chapterDatas.ContainsKey(chapter))
                {
                    Console.Error.WriteLine($"error: there is no chapter {chapter}");
                    return true;
                }
                int errors = session.Errors, ups = levelUps, adsBefore = ads.Count, cardsBefore = LevelBattlePanel.cardsTaken.Count;
                if (session.Player.chapterId != chapter) session.Player.GoToAimChapterAndLevel(chapter, 0);
                var r = session.PlayChapter(chapter);
                var cards = LevelBattlePanel.cardsTaken.Skip(cardsBefore).ToList();
                int chapterErrors = session.Errors - errors;
                Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                    $"{{\"chapter\":{chapter},\"seed\":{seed},\"result\":\"{r.Result}\",\"waves\":{r.Waves.Count},\"waves_won\":{r.WavesWon},\"retries\":{r.Retries},\"waited_minutes\":{r.WaitedMinutes},\"level_ups\":{levelUps - ups},\"cards\":[{string.Join(",", cards)}],\"ads\":{ads.Count - adsBefore},\"frames\":{r.Frames},\"sim_seconds\":{r.SimSeconds:0.###},\"errors\":{chapterErrors},\"wall_ms\":{r.WallMs:0}}}"));
                failed |= chapterErrors > 0 || r.Result == "stuck";
                if (r.Result == "stuck" || session.StopRequested) break;
            }
            session.ConfirmSettlement();
            foreach (var line in session.ErrorLines) Console.Error.WriteLine(line);
            return failed;
        }
        catch (Exception ex)
        {
            Console.Error.WriteLine("error: " + ex);
            return true;
        }
    }

    private static void Shot(BattleSession s, Blockbound.Engine.RaylibBackend.RaylibBackend backend, string path, string name, int pieces)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        backend.RequestScreenshot(path);
        s.Step();
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"{{\"screenshot\":\"{name}\",\"path\":\"{path.Replace("\\", "\\\\")}\",\"board_pieces\":{pieces}}}"));
    }

    private static List<int>? ParseChapters(string? s)
    {
        if (string.IsNullOrEmpty(s)) return null;
        var dash = s.Split('-');
        if (dash.Length == 2 && ParseInt(dash[0]) is { } a && ParseInt(dash[1]) is { } b && a <= b)
            return Enumerable.Range(a, b - a + 1).ToList();
        var list = new List<int>();
        foreach (var part in s.Split(','))
        {
            if (ParseInt(part) is not { } c) return null;
            list.Add(c);
        }
        return list;
    }

    private static int? ParseInt(string? s) =>
        int.TryParse(s, NumberStyles.Integer, CultureInfo.InvariantCulture, out int v) ? v : null;

    private static int Bad(string message)
    {
        Console.Error.WriteLine("error: " + message);
        Console.Error.WriteLine(Usage);
        return 2;
    }

    private sealed class LineCounter(string text) : ILogSink
    {
        public int Count;

        public void Write(LogLevel level, string message)
        {
            if (message.Contains(text, StringComparison.Ordinal)) Count++;
        }
    }
}
