/*
 * Turns the command line into one of several kinds of automatic play. Main first passes tour
 * commands on to TourCommand; otherwise it reads the options in a single loop and then prepares
 * the super hero, walks the tutorial or plays chapters through ChapterRuns.RunAll, checked in that
 * order. Chapters are therefore required only when neither of the other two was asked for. Bad
 * options end in Bad, which reports them and supplies exit code 2.
 */
using System.Globalization;
using Blockbound.Engine.Core;
using Blockbound.Engine.Diagnostics;
using Blockbound.Game.Framework;
using Blockbound.Tools.BattleHarness;

namespace Blockbound.Tools.Autoplay;

/// <summary>
/// Plays chapters as a new player, acting on the board and the fight's screens only through injected
/// pointer events, and prints one JSON line per chapter. Exit code 1 on an error line, an exception or a stuck chapter;
/// 2 on a bad option.
/// </summary>
public static class Program
{
    public const string Usage = "usage: Autoplay --chapters A-B|A,B,... [--seed N] [--runs N] [--data-dir DIR (empty)] [--window] [--screenshots DIR] [--ads] [--resurrect] [--jobs N] | --tutorial [--seed N] [--data-dir DIR] [--window --screenshots DIR] | --prepare superhero --data-dir DIR";

    public static int Main(string[] args)
    {
        // "--prepare superhero" is the tutorial's; the tours prepare the rest
        if (!args.Contains("superhero") && Tours.TourCommand.Handles(args)) return Tours.TourCommand.Run(args);
        List<int>? chapters = null;
        int seed = 1, runs = 1;
        string? dataDir = null, shots = null;
        bool window = false, ads = false, resurrect = false, tutorial = false;
        string? prepare = null;
        int jobs = 1;
        for (int i = 0; i < args.Length; i++)
        {
            string a = args[i];
            // Gives null at the end of the arguments instead of throwing, so each option can
            // answer with its own message. It moves the loop's index past the value.
            string? Next() => i + 1 < args.Length ? args[++i] : null;
            switch (a)
            {
                case "--chapters": chapters = ParseChapters(Next()); if (chapters == null) return Bad("--chapters needs A-B or a list"); break;
                // The pattern unpacks the number and fails on null, which covers both a missing
                // and an unreadable value. Negative seeds are accepted.
                case "--seed": if (ParseInt(Next()) is not { } sd) return Bad("--seed needs a number"); seed = sd; break;
                case "--runs": if (ParseInt(Next()) is not { } r || r < 1) return Bad("--runs needs a number of 1 or more"); runs = r; break;
                case "--data-dir": dataDir = Next(); if (string.IsNullOrEmpty(dataDir)) return Bad("--data-dir needs a folder"); break;
                case "--window": window = true; break;
                case "--tutorial": tutorial = true; break;
                // The guard looks ahead without consuming anything. Another value after --prepare
                // falls through to the unknown option message.
                case "--prepare" when args.Length > i + 1 && args[i + 1] == "superhero": prepare = Next(); break;
                case "--screenshots": shots = Next(); if (string.IsNullOrEmpty(shots)) return Bad("--screenshots needs a folder"); break;
                case "--ads": ads = true; break;
                case "--resurrect": resurrect = true; break;
                case "--jobs": if (ParseInt(Next()) is not { } j || j < 1) return Bad("--jobs needs a number of 1 or more"); jobs = j; break;
                default: return Bad("unknown option " + a);
            }
        }
        if (prepare != null)
            return string.IsNullOrEmpty(dataDir) ? Bad("--prepare superhero needs --data-dir") : TutorialRun.PrepareSuperHero(seed, dataDir);
        // the tutorial plays the player the folder holds: a new one when it is empty
        if (tutorial) return TutorialRun.Walk(seed, dataDir, window || shots != null, shots);
        if (chapters == null) return Bad("--chapters is required");
        // A folder that does not exist yet is accepted. The check comes after the tutorial branch
        // because the tutorial may continue with a stored player, while chapter runs start with
        // new ones.
        if (dataDir != null && Directory.Exists(dataDir) && Directory.EnumerateFileSystemEntries(dataDir).Any())
            return Bad("--data-dir must be an empty folder");

        return ChapterRuns.RunAll(new AutoplaySettings(chapters, seed, runs, dataDir, window, shots, ads, resurrect, jobs)) ? 1 : 0;
    }

    /// <summary>
    /// "3-5" gives 3, 4, 5 and "2,1,2" is kept as written, with order and repeats. A reversed range
    /// such as "5-3" falls through to the list, where it is not a number, so the result is null.
    /// "-2" also has a dash, but its first half is empty, so it is read as the single number -2.
    /// </summary>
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

    /// <summary>
    /// Allows spaces around the number and a leading sign, so "1, 2" works as a list. Null, empty
    /// or too large input gives null.
    /// </summary>
    private static int? ParseInt(string? s) =>
        int.TryParse(s, NumberStyles.Integer, CultureInfo.InvariantCulture, out int v) ? v : null;

    /// <summary>
    /// Returns the exit code so that a caller can report and leave in one statement.
    /// </summary>
    private static int Bad(string message)
    {
        Console.Error.WriteLine("error: " + message);
        Console.Error.WriteLine(Usage);
        return 2;
    }
}
