/*
 * Plays chapters with simulated new players and reports each chapter as one line of JSON. RunAll
 * gives run k the seed Seed + k and a data folder of its own, and plays the runs either in turn on
 * the calling thread or on several workers. PlayRun sets up a battle session with callbacks for
 * advertisements and pictures, takes it through the chapters and writes the result lines. Workers
 * buffer their text and share a run counter and a print position, so the lines still come out in
 * seed order.
 */
using System.Globalization;
using Blockbound.Engine.Diagnostics;
using Blockbound.Game.Framework;
using Blockbound.Game.Services.Sdk;
using Blockbound.Tools.BattleHarness;

namespace Blockbound.Tools.Autoplay;

/// <summary>What one autoplayer call plays.</summary>
public sealed record AutoplaySettings(
    List<int> Chapters, int Seed, int Runs, string? DataDir, bool Window, string? Shots, bool Ads, bool Resurrect, int Jobs);

/// <summary>
/// Plays the runs (one new player each, seeds counting up), on several threads with one engine each,
/// and prints each run's lines in seed order. The player takes the card of the highest rarity, uses the
/// card advertisements only when asked, declines the resurrection unless asked, and confirms every settlement.
/// </summary>
public static class ChapterRuns
{
    /// <summary>True when something failed.</summary>
    public static bool RunAll(AutoplaySettings s, TextWriter? output = null)
    {
        var lines = output ?? Console.Out;
        bool window = s.Window || s.Shots != null;
        // A window or pictures force a single job. Otherwise there are no more threads than runs:
        // 8 jobs for 3 runs give 3. Runs must be at least 1, since Clamp throws when its upper
        // limit lies below the lower one.
        int jobs = window ? 1 : Math.Clamp(s.Jobs, 1, s.Runs);
        if (jobs == 1)
        {
            bool failed = false;
            // The |= operator still calls PlayRun after a failure, so one bad seed does not stop
            // the later ones.
            for (int k = 0; k < s.Runs; k++) failed |= PlayRun(s, s.Seed + k, RunDir(s, k), lines);
            return failed;
        }
        // A null slot means that the run has not finished. A run that printed nothing stores an
        // empty string, so it does not hold up those after it.
        var outputs = new string?[s.Runs];
        var failures = new bool[s.Runs];
        // Increment returns the new value, so starting at -1 makes 0 the first run handed out.
        int next = -1, printed = 0;
        var gate = new object();
        void Worker()
        {
            while (true)
            {
                int k = Interlocked.Increment(ref next);
                if (k >= s.Runs) return;
                var text = new StringWriter();
                failures[k] = PlayRun(s, s.Seed + k, RunDir(s, k), text);
                // Prints whatever has become complete from the front. If runs 1 and 2 end first,
                // they wait here, and the end of run 0 prints all three. The lock guards both the
                // print position and the writer.
                lock (gate)
                {
                    outputs[k] = text.ToString();
                    while (printed < s.Runs && outputs[printed] != null) lines.Write(outputs[printed++]);
                }
            }
        }
        // Deep call chains of the game's start-up: a roomy stack per worker.
        var threads = Enumerable.Range(0, jobs).Select(_ => new Thread(Worker, 16 * 1024 * 1024)).ToList();
        foreach (var t in threads) t.Start();
        // Only after the joins are all entries of failures in place and all buffered text printed.
        foreach (var t in threads) t.Join();
        return failures.Any(f => f);
    }

    /// <summary>
    /// Named after the seed and not the run number: with Seed 5, run 2 uses "seed-7". Without a
    /// data folder the run gets null.
    /// </summary>
    private static string? RunDir(AutoplaySettings s, int k) =>
        s.DataDir == null ? null : Path.Combine(s.DataDir, "seed-" + (s.Seed + k).ToString(CultureInfo.InvariantCulture));

    /// <summary>One new player through the chapters in order; true when something failed.</summary>
    private static bool PlayRun(AutoplaySettings settings, int seed, string? dir, TextWriter output)
    {
        // Advertisements are counted from the log, so this text has to match the logged message
        // exactly.
        var ads = new LineCounter("查看了广告");
        var shots = settings.Shots;
        bool window = settings.Window || shots != null;
        var backend = window ? new Blockbound.Engine.RaylibBackend.RaylibBackend(540, 960, "autoplay") : null;
        // These live for the whole run, so each picture is taken at most once, even over several
        // chapters.
        bool boardShot = false, fightShot = false, settlementShot = false;
        void Take(BattleSession s, string name)
        {
            if (shots != null && backend != null) Shot(s, backend, Path.Combine(shots, name + ".png"), name, output);
        }
        var options = new BattleOptions
        {
            Seed = seed, DataDir = dir, LogLevel = LogLevel.Info, LogSinks = { ads }, PressButtons = true,
            Backend = backend, Drawing = window,
            Cards = CardChoicePolicy.HighestRarity, CardAds = settings.Ads, Resurrect = settings.Resurrect,
            // every advertisement is watched to its end
            BeforeStart = e => SdkServices.For(e).Mediation = new ScriptedAdMediation(),
            BeforeFight = s =>
            {
                if (boardShot) return;
                boardShot = true;
                Take(s, "board");
            },
            AfterFightStart = s =>
            {
                if (shots == null || backend == null || fightShot) return;
                fightShot = true;
                // The condition is never true, so only the limit of 120 can end the stepping; the
                // fight moves on before its picture is taken.
                s.StepUntil(() => false, 120);
                Take(s, "fight");
            },
            AtFirstCardChoice = s => Take(s, "cards"),
            AtFirstSettlement = s =>
            {
                // Set even when no picture is asked for, because the chapter loop also uses it to
                // end a window run.
                settlementShot = true;
                Take(s, "settlement");
            },
        };
        try
        {
            // Disposal runs in reverse order, so the session is closed before the backend it draws
            // with. A null backend is simply skipped.
            using var owned = backend;
            using var session = BattleSession.Start(options);
            bool failed = false;
            foreach (int chapter in settings.Chapters)
            {
                if (!session.Context.DataSystem.chapterDatas.ContainsKey(chapter))
                {
                    Console.Error.WriteLine($"error: there is no chapter {chapter}");
                    return true;
                }
                // Both counters run on through the session, so a chapter's share is the
                // difference: 3 before and 5 after means 2 advertisements.
                int errors = session.Errors, adsBefore = ads.Count;
                if (session.Player.chapterId != chapter) session.Player.GoToAimChapterAndLevel(chapter, 0);
                var r = session.PlayChapter(chapter);
                // Confirmed before the passed list and the error count are read, so what the
                // confirmation changes still belongs to this chapter.
                session.ConfirmSettlement();
                bool passed = session.Player.passedChapterIds?.Contains(chapter) ?? false;
                int chapterErrors = session.Errors - errors;
                output.WriteLine(Line(r, seed, passed, ads.Count - adsBefore, chapterErrors));
                // A lost chapter is not a failure in itself; only logged errors or a stuck result
                // are.
                failed |= chapterErrors > 0 || r.Result == "stuck";
                if (r.Result == "stuck" || session.StopRequested) break;
                // a window run ends after its last picture
                if (window && settlementShot) break;
            }
            // These go straight to standard error, so they neither mix with the JSON lines nor
            // wait for their turn in seed order.
            foreach (var line in session.ErrorLines) Console.Error.WriteLine(line);
            return failed;
        }
        catch (Exception ex)
        {
            // Turning the exception into a failed run keeps the remaining runs going.
            Console.Error.WriteLine("error: " + ex);
            return true;
        }
    }

    /// <summary>
    /// Doubled braces print as single ones, and the invariant culture keeps the decimal point.
    /// Simulated seconds have up to three decimals, so 12.3456 prints as 12.346, while wall time is
    /// rounded to whole milliseconds.
    /// </summary>
    public static string Line(ChapterResult r, int seed, bool passed, int adCount, int errors) => string.Create(CultureInfo.InvariantCulture,
        $"{{\"chapter\":{r.Chapter},\"seed\":{seed},\"result\":\"{r.Result}\",\"waves\":{r.Waves.Count},\"waves_won\":{r.WavesWon},\"retries\":{r.Retries},\"waited_minutes\":{r.WaitedMinutes},\"resurrected\":{(r.Resurrected ? "true" : "false")},\"passed\":{(passed ? "true" : "false")},\"level_ups\":{r.LevelUps},\"cards\":[{string.Join(",", r.Cards)}],\"ads\":{adCount},\"frames\":{r.Frames},\"sim_seconds\":{r.SimSeconds:0.###},\"errors\":{errors},\"wall_ms\":{r.WallMs:0}}}");

    private static void Shot(BattleSession s, Blockbound.Engine.RaylibBackend.RaylibBackend backend, string path, string name, TextWriter output)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        // The request has to come before the step, so that the frame run by Step can fulfil it.
        backend.RequestScreenshot(path);
        s.Step();
        // Backslashes in the path are doubled to keep the line valid JSON on Windows.
        output.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"{{\"screenshot\":\"{name}\",\"path\":\"{path.Replace("\\", "\\\\")}\",\"board_pieces\":{s.Board?.boardPieces.Count ?? 0}}}"));
    }

    private sealed class LineCounter(string text) : ILogSink
    {
        /// <summary>
        /// Changed and read atomically, so the count holds even if messages arrive from several
        /// threads.
        /// </summary>
        private int _count;

        public int Count => Volatile.Read(ref _count);

        public void Write(LogLevel level, string message)
        {
            if (message.Contains(text, StringComparison.Ordinal)) Interlocked.Increment(ref _count);
        }
    }
}
