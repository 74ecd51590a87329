/*
 * Turns the argument list into one options object in a single left-to-right pass, and works out
 * the default data folder. Parse either returns a complete object or throws CommandLineException
 * at the first bad argument, so a caller never sees half-read options. An option that was not
 * given keeps its type's default, which callers read as "not set".
 */
using System.Globalization;

namespace Blockbound.App;

/// <summary>The app's options; a bad or unknown option is an error with the usage text.</summary>
public sealed class CommandLine
{
    public string? DataDir { get; private set; }
    /// <summary>
    /// Zero means no limit was given, since Parse refuses 0 as a value.
    /// </summary>
    public int Frames { get; private set; }
    public string? ScreenshotPath { get; private set; }
    public bool Headless { get; private set; }
    public double FixedDt { get; private set; }
    /// <summary>
    /// Nullable because 0 and negative numbers are valid seeds, so no number could stand for "not
    /// given".
    /// </summary>
    public int? Seed { get; private set; }
    public bool StartupReport { get; private set; }
    public bool Dev { get; private set; }

    public const string Usage =
        "usage: blockbound [--data-dir DIR] [--frames N] [--screenshot PATH] [--headless] [--fixed-dt S] [--seed N] [--startup-report] [--dev]\n" +
        "  --data-dir DIR     persistent data directory (saves, preferences, game.log)\n" +
        "  --frames N         quit after N frames\n" +
        "  --screenshot PATH  write a PNG of the last frame when quitting\n" +
        "  --headless         run without a window\n" +
        "  --fixed-dt S       advance every frame by S seconds\n" +
        "  --seed N           seed of the game's random source\n" +
        "  --startup-report   print when the home screen was first drawn, and the peak memory at quit\n" +
        "  --dev              show the battle board's test controls";

    public static CommandLine Parse(IReadOnlyList<string> args)
    {
        var cl = new CommandLine();
        for (int i = 0; i < args.Count; i++)
        {
            var a = args[i];
            // Moves the loop's own index on, so the value is not read again as an option: in
            // "--frames 90" it returns "90" and the loop goes on with the argument after it.
            string Value()
            {
                if (i + 1 >= args.Count) throw new CommandLineException($"{a} needs a value");
                return args[++i];
            }
            switch (a)
            {
                case "--data-dir":
                    cl.DataDir = Value();
                    if (cl.DataDir.Length == 0) throw new CommandLineException("--data-dir needs a directory");
                    break;
                case "--frames":
                    // NumberStyles.None allows digits only, so "+5", "-5" and " 5" are refused, as
                    // is a number too large for an int.
                    cl.Frames = int.TryParse(Value(), NumberStyles.None, CultureInfo.InvariantCulture, out var f) && f > 0
                        ? f : throw new CommandLineException("--frames needs a whole number above 0");
                    break;
                case "--screenshot":
                    cl.ScreenshotPath = Value();
                    break;
                case "--headless":
                    cl.Headless = true;
                    break;
                case "--dev":
                    cl.Dev = true;
                    break;
                case "--startup-report":
                    cl.StartupReport = true;
                    break;
                case "--fixed-dt":
                    // The invariant culture keeps the point as decimal sign on every machine.
                    // "0.02" and "2e-2" both pass, while NaN fails the range comparisons.
                    cl.FixedDt = double.TryParse(Value(), NumberStyles.Float, CultureInfo.InvariantCulture, out var d) && d > 0 && d <= 1
                        ? d : throw new CommandLineException("--fixed-dt needs seconds above 0 and at most 1");
                    break;
                case "--seed":
                    cl.Seed = int.TryParse(Value(), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var s)
                        ? s : throw new CommandLineException("--seed needs a whole number");
                    break;
                default:
                    throw new CommandLineException($"unknown option {a}");
            }
        }
        return cl;
    }

    /// <summary>The per-user data folder: $XDG_DATA_HOME/blockbound, else the platform's application data.</summary>
    public static string DefaultDataDir()
    {
        var xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        // An empty variable counts as unset. GetFolderPath can itself return an empty string, for
        // instance when the folder does not exist, hence the last fallback under the user's
        // profile.
        var baseDir = !string.IsNullOrEmpty(xdg) ? xdg : Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData);
        if (string.IsNullOrEmpty(baseDir))
            baseDir = Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local", "share");
        return Path.Combine(baseDir, "blockbound");
    }
}

public sealed class CommandLineException(string message) : Exception(message);
