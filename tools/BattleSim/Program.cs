/*
 * Runs one battle chapter from the command line and reports it for scripts. Main parses and checks
 * the options, starts a BattleSession, and lets PlayChapter do the playing. Results go to standard
 * output as JSON lines, while error lines and the usage text go to standard error, so the two can
 * be read apart. An exception from the run is turned into a substitute result, so a crash still
 * ends in a chapter line.
 */
using System.Globalization;
using System.Text;
using Blockbound.Tools.BattleHarness;

namespace Blockbound.Tools.BattleSim;

/// <summary>
/// Plays one chapter headless and prints a JSON line per wave, then one for the chapter. Exit code 1
/// when an error was logged, an exception caught or the run stuck; 2 on a bad option.
/// </summary>
public static class Program
{
    public const string Usage = "usage: BattleSim --chapter C --seed N [--data-dir DIR (empty)]";

    public static int Main(string[] args)
    {
        int? chapter = null, seed = null;
        string? dataDir = null;
        for (int i = 0; i < args.Length; i++)
        {
            string a = args[i];
            // Takes the option's value by moving i itself, so the loop's i++ lands on the next
            // option. At the end of the arguments it gives null, which the cases reject.
            string? Next() => i + 1 < args.Length ? args[++i] : null;
            switch (a)
            {
                case "--chapter": chapter = ParseInt(Next()); if (chapter == null) return Bad("--chapter needs a number"); break;
                case "--seed": seed = ParseInt(Next()); if (seed == null) return Bad("--seed needs a number"); break;
                case "--data-dir": dataDir = Next(); if (string.IsNullOrEmpty(dataDir)) return Bad("--data-dir needs a folder"); break;
                default: return Bad("unknown option " + a);
            }
        }
        if (chapter == null || seed == null) return Bad("--chapter and --seed are required");
        if (dataDir != null && Directory.Exists(dataDir) && Directory.EnumerateFileSystemEntries(dataDir).Any())
            return Bad("--data-dir must be an empty folder");

        ChapterResult result;
        bool crashed = false;
        try
        {
            using var session = BattleSession.Start(new BattleOptions { Seed = seed.Value, DataDir = dataDir });
            // The chapter list comes from the session's data, so this check has to wait until the
            // session has started.
            if (!session.Context.DataSystem.chapterDatas.TryGetValue(chapter.Value, out _))
                return Bad($"there is no chapter {chapter.Value}");
            result = session.PlayChapter(chapter.Value);
            foreach (var line in session.ErrorLines) Console.Error.WriteLine(line);
        }
        catch (Exception ex)
        {
            Console.Error.WriteLine("error: " + ex);
            crashed = true;
            // Waves finished before the exception are not kept: the list is empty, so the chapter
            // line is printed alone.
            result = new ChapterResult(chapter.Value, seed.Value, "stuck", 0, 0, 0, 0, 0, 1, 0, Array.Empty<WaveResult>());
        }
        foreach (var w in result.Waves) Console.WriteLine(JsonLines.Wave(w));
        Console.WriteLine(JsonLines.Chapter(result));
        return crashed || result.Errors > 0 || result.Result == "stuck" ? 1 : 0;
    }

    private static int? ParseInt(string? s) =>
        int.TryParse(s, NumberStyles.Integer, CultureInfo.InvariantCulture, out int v) ? v : null;

    private static int Bad(string message)
    {
        Console.Error.WriteLine("error: " + message);
        Console.Error.WriteLine(Usage);
        return 2;
    }
}
