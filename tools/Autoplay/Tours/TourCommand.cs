/*
 * Parses the options and either writes a prepared player to a folder or plays tours on one already
 * there. Run sets the writers for its thread and calls Dispatch, which checks all options before
 * Prepare or Play starts a session. Prepare lets each group change the player and then saves once.
 * Play uses one session and one TourRun for the whole list, so each tour begins in the state the
 * last one left, and Line turns each result into JSON.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Blockbound.Engine.Diagnostics;
using Blockbound.Tools.BattleHarness;

namespace Blockbound.Tools.Autoplay.Tours;

/// <summary>
/// <c>--prepare meta</c> writes a player ready for the meta screens; <c>--tour LIST</c> plays that
/// player through the listed screens by injected pointer events, one JSON line per tour. Both run on
/// one fixed clock (<c>--now</c>), so no daily reset falls between them. Exit codes: 0, 1 when an
/// error was logged or a claim could not be made, 2 on a bad option.
/// </summary>
public static class TourCommand
{
    public const string Usage = "usage: Autoplay --prepare meta --data-dir DIR [--now T]\n"
        + "       Autoplay --tour NAME,NAME,... --data-dir DIR [--window] [--screenshots DIR] [--hold] [--now T]";

    /// <summary>
    /// True for either option, so a call with both still arrives here and is refused by Dispatch.
    /// </summary>
    public static bool Handles(string[] args) => args.Contains("--prepare") || args.Contains("--tour");

    /// <summary>Runs the command; its lines go to <paramref name="output"/> (the console by default), its errors to <paramref name="errors"/>.</summary>
    public static int Run(string[] args, TextWriter? output = null, TextWriter? errors = null)
    {
        // The previous writers are put back in the finally block, so a nested or failed run does
        // not leave its own behind.
        var was = (_out, _err);
        (_out, _err) = (output, errors);
        try { return Dispatch(args); }
        finally { (_out, _err) = was; }
    }

    /// <summary>
    /// One pair per thread, so runs on different threads keep their output apart. A thread that set
    /// nothing has null here and writes to the console.
    /// </summary>
    [ThreadStatic] private static TextWriter? _out, _err;
    private static TextWriter Out => _out ?? Console.Out;
    private static TextWriter Err => _err ?? Console.Error;

    private static int Dispatch(string[] args)
    {
        string? prepare = null, tours = null, dataDir = null, shots = null;
        bool window = false, hold = false;
        // Used by both commands when --now is left out, which keeps a prepared player and its
        // tours on the same time.
        var now = FixedClock.Default;
        for (int i = 0; i < args.Length; i++)
        {
            string a = args[i];
            // Steps the loop index onto the value, so the value is not read as an option next. At
            // the end of the arguments it gives null, which each caller turns into an error.
            string? Next() => i + 1 < args.Length ? args[++i] : null;
            switch (a)
            {
                case "--prepare": prepare = Next(); if (prepare != "meta") return Bad("--prepare takes meta"); break;
                case "--tour": tours = Next(); if (string.IsNullOrEmpty(tours)) return Bad("--tour needs a list of tours"); break;
                case "--data-dir": dataDir = Next(); if (string.IsNullOrEmpty(dataDir)) return Bad("--data-dir needs a folder"); break;
                case "--now":
                    // A time without an offset is read as UTC, so the result does not depend on
                    // the machine's time zone.
                    if (!DateTimeOffset.TryParse(Next(), CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal, out now))
                        return Bad("--now needs a date and time (2025-03-05T10:00:00Z)");
                    break;
                case "--window": window = true; break;
                case "--hold": hold = true; break;
                case "--screenshots": shots = Next(); if (string.IsNullOrEmpty(shots)) return Bad("--screenshots needs a folder"); break;
                default: return Bad("unknown option " + a);
            }
        }
        // Equal when both are missing or both are given, so exactly one of the two gets through.
        if ((prepare == null) == (tours == null)) return Bad("give either --prepare or --tour");
        if (dataDir == null) return Bad("--data-dir is required");
        if (prepare != null)
        {
            if (window || hold || shots != null) return Bad("--prepare takes only --data-dir and --now");
            // A folder that does not exist yet is accepted; one with content is refused, so an
            // existing player is not overwritten.
            if (Directory.Exists(dataDir) && Directory.EnumerateFileSystemEntries(dataDir).Any())
                return Bad("--data-dir must be an empty folder");
            return Prepare(dataDir, now);
        }
        var list = new List<Tour>();
        // Names are all resolved before a session starts, so a misspelt last name stops the run
        // before the first tour. Blanks and empty entries are dropped: " shop,,gacha" gives shop
        // and gacha. A repeated name is played again.
        foreach (var name in tours!.Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries))
        {
            if (TourRegistry.Find(name) is not { } tour) return Bad($"there is no tour {name} (tours: {string.Join(", ", TourRegistry.Names)})");
            list.Add(tour);
        }
        // Reached by a list such as ",", which is not empty as text but holds no names.
        if (list.Count == 0) return Bad("--tour needs a list of tours");
        if (!Directory.Exists(Path.Combine(dataDir, "GameData0"))) return Bad("--data-dir holds no player (run --prepare meta first)");
        // Asking for screenshots turns the window on as well, since pictures need a backend that
        // draws.
        return Play(list, dataDir, now, window || shots != null, shots, hold);
    }

    private static int Prepare(string dataDir, DateTimeOffset now)
    {
        Directory.CreateDirectory(dataDir);
        try
        {
            using var s = BattleSession.Start(new BattleOptions { DataDir = dataDir, Clock = new FixedClock(now) });
            var context = new PrepareContext(s);
            foreach (var group in TourRegistry.Groups) group.Prepare(context);
            // Saved once, after the last group, so the folder gets the combined result. Logged
            // errors do not prevent the save, but they make the exit code 1.
            s.Player.saveAll();
            foreach (var line in s.ErrorLines) Err.WriteLine(line);
            return s.Errors > 0 ? 1 : 0;
        }
        catch (Exception ex)
        {
            Err.WriteLine("error: " + ex);
            return 1;
        }
    }

    private static int Play(List<Tour> tours, string dataDir, DateTimeOffset now, bool window, string? shots, bool hold)
    {
        var backend = window ? new Blockbound.Engine.RaylibBackend.RaylibBackend(540, 960, "tour") : null;
        try
        {
            // Declared before the session, so it is disposed after it: using variables are
            // released in reverse order. Without a window it is null, which using accepts.
            using var owned = backend;
            using var s = BattleSession.Start(new BattleOptions
            {
                DataDir = dataDir, Clock = new FixedClock(now), PressButtons = true, Backend = backend, Drawing = window,
                LogLevel = LogLevel.Warning,
            });
            var run = new TourRun(s, backend, shots);
            bool failed = false;
            foreach (var tour in tours)
            {
                // The session counts errors over its whole life, so the count before the tour is
                // needed to find this tour's share.
                int errorsBefore = s.Errors;
                var bagBefore = run.Bag();
                // The run object is shared, and the claim and extras on it are read for the line
                // and the exit code, so each tour has to start with them cleared.
                run.Reset();
                string? failure = null;
                try
                {
                    // Inside the try, so a failure to reach the home counts against this tour and
                    // the next one still gets its turn.
                    run.AtHome();
                    tour.Play(run);
                }
                catch (TourFailure f)
                {
                    // Only a TourFailure is held to its tour; any other exception ends the whole
                    // command with 1.
                    failure = f.Message;
                }
                var bag = run.Bag();
                // A failure counts as one more error: two logged errors and a failure give 3.
                int errors = s.Errors - errorsBefore + (failure != null ? 1 : 0);
                Out.WriteLine(Line(tour, run, bagBefore, bag, errors));
                Out.Flush();
                if (failure != null) Err.WriteLine($"error: tour {tour.Name}: {failure}");
                foreach (var line in s.ErrorLines.Skip(errorsBefore)) Err.WriteLine($"error: tour {tour.Name}: {line}");
                // Once set it stays set, though later tours still run. A missing claim matters
                // only for tours that declare one.
                failed |= errors > 0 || (tour.Claims && !run.Claimed);
            }
            // With hold the method does not return from here, so failures then show only in the
            // written lines.
            if (!hold) return failed ? 1 : 0;
            // Flushed at once, so a waiting process learns that the tours are over.
            Out.WriteLine("{\"hold\":true}");
            Out.Flush();
            // Kept running as it stands until killed (the crash tests kill it here).
            while (true)
            {
                s.Step();
                Thread.Sleep(16);
            }
        }
        catch (Exception ex)
        {
            Err.WriteLine("error: " + ex);
            return 1;
        }
    }

    /// <summary>The tour's line: its lines are what its claim added to the bag, read from the model after the grant.</summary>
    public static string Line(Tour tour, TourRun run, SortedDictionary<int, long> before, SortedDictionary<int, long> after, int errors)
    {
        var lines = new JsonArray();
        foreach (var (id, count) in after)
        {
            // An id that was not in the bag before counts as 0. Only gains are listed: gold from
            // 5000 to 4800 leaves no entry, while 0 to 20 of an item gives 20.
            long gained = count - before.GetValueOrDefault(id);
            if (gained > 0) lines.Add(new JsonObject { ["itemID"] = id, ["count"] = gained });
        }
        // Without a claim the list is emptied even if the bag grew, so unrelated gains are not
        // reported as a reward.
        if (!run.Claimed) lines.Clear();
        var bag = new JsonObject();
        foreach (var (id, count) in after) bag[id.ToString(CultureInfo.InvariantCulture)] = count;
        var o = new JsonObject
        {
            ["tour"] = tour.Name,
            ["screen"] = tour.Screen,
            ["claimed"] = run.Claimed,
            ["lines"] = lines,
        };
        // An extra replaces an earlier field of the same name, while bag and errors are written
        // later and win. A JSON node can have only one parent, so a run's extras can go into one
        // line only.
        foreach (var (key, value) in run.Extras) o[key] = value;
        o["bag"] = bag;
        o["errors"] = errors;
        return o.ToJsonString();
    }

    /// <summary>
    /// Shared end of the option errors: message and usage go to the error writer, and 2 tells a
    /// wrong call from a failed run.
    /// </summary>
    private static int Bad(string message)
    {
        Err.WriteLine("error: " + message);
        Err.WriteLine(Usage);
        return 2;
    }
}
