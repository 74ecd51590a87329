/*
 * Turns the command-line words into typed settings for the run. Parse walks the words once, and
 * its local helpers take and check the value after an option; bad input ends in an
 * ArgumentException whose text names the option. Settings not given keep the defaults of their
 * properties.
 */
using System.Globalization;

namespace Blockbound.Tools.Gallery;

/// <summary>The gallery's command line, in the game's words where they mean the same.</summary>
public sealed class GalleryOptions
{
    public int Frames { get; private set; }
    public string? ScreenshotPath { get; private set; }
    public int Page { get; private set; }
    public bool Headless { get; private set; }
    public bool Bench { get; private set; }
    public int Actors { get; private set; } = 300;
    public string? ContentDir { get; private set; }
    /// <summary>
    /// 0 means not given, as Parse accepts only values above 0; GalleryApp then chooses the step
    /// itself.
    /// </summary>
    public double FixedDt { get; private set; }

    public const string Usage =
        "usage: Gallery [--frames N] [--screenshot PATH] [--page N] [--headless] [--fixed-dt S] [--bench [--actors N]] [--content DIR]\n" +
        "  --frames N         quit after N frames\n" +
        "  --screenshot PATH  write a PNG of the last frame when quitting\n" +
        "  --page N           the page to show first (0 = the first); Left, Right or a click turn pages\n" +
        "  --headless         run without a window (animation and layout only)\n" +
        "  --fixed-dt S       advance every frame by S seconds instead of the real time\n" +
        "  --bench            draw N skeletal actors (default 300) and print frames per second\n" +
        "  --content DIR      the content folder (default: the repository's content/)";

    public static GalleryOptions Parse(IReadOnlyList<string> args)
    {
        var o = new GalleryOptions();
        for (int i = 0; i < args.Count; i++)
        {
            string a = args[i];
            // Moves the loop's own index onto the value, so the loop does not read it again as an
            // option. The next word is taken whatever it looks like: "--screenshot --bench" makes
            // "--bench" the path.
            string Value() => i + 1 < args.Count ? args[++i] : throw new ArgumentException($"{a} needs a value");
            // NumberStyles.None allows digits only, so "-1", "+5" and " 5" are refused, as is a
            // number too large for an int.
            int Whole(int min) => int.TryParse(Value(), NumberStyles.None, CultureInfo.InvariantCulture, out var n) && n >= min
                ? n : throw new ArgumentException($"{a} needs a whole number of at least {min}");
            switch (a)
            {
                case "--frames": o.Frames = Whole(1); break;
                case "--screenshot": o.ScreenshotPath = Value(); break;
                case "--page": o.Page = Whole(0); break;
                case "--headless": o.Headless = true; break;
                case "--bench": o.Bench = true; break;
                case "--actors": o.Actors = Whole(1); break;
                case "--content": o.ContentDir = Value(); break;
                case "--fixed-dt":
                    // The invariant culture makes the decimal sign a point on every machine. NaN
                    // parses as a number but fails the comparisons, so it is refused too.
                    o.FixedDt = double.TryParse(Value(), NumberStyles.Float, CultureInfo.InvariantCulture, out var d) && d > 0 && d <= 1
                        ? d : throw new ArgumentException("--fixed-dt needs seconds above 0 and at most 1");
                    break;
                default: throw new ArgumentException($"unknown option {a}");
            }
        }
        return o;
    }
}
