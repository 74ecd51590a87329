/*
 * Turns the argument array into an Options record, or into null and an error message for the
 * caller to print. Parse reads the arguments once from left to right, a later repeat of an option
 * replacing the earlier one, and checks only at the end whether the output directory is absent.
 */
namespace Blockbound.Tools.SoundGen;

/// <summary>The command line.</summary>
public sealed record Options(string? ContentDir, string? WavDir, IReadOnlySet<string>? Only, bool List, bool Help)
{
    /// <summary>
    /// The clip folder is spelled out here, while Program prints it from Generator.MusicFolder, so
    /// the two must be kept in step.
    /// </summary>
    public const string Usage = """
        Usage: SoundGen --out CONTENT_DIR [--only NAME[,NAME...]] [--wav DIR]
               SoundGen --list

          --out DIR    content directory; clips are written to DIR/ResourcesPkg/Music/<name>.ogg
          --only A,B   render only the named clips
          --wav DIR    also write the 16-bit WAV of each clip to DIR, for listening and checks
          --list       print the clip names and exit
        """;

    /// <summary>Returns null with <paramref name="error"/> set when the arguments make no sense.</summary>
    public static Options? Parse(string[] args, out string? error)
    {
        string? content = null, wav = null;
        HashSet<string>? only = null;
        bool list = false, help = false;
        error = null;
        for (int i = 0; i < args.Length; i++)
        {
            string arg = args[i];
            // Moves the loop's own i onto the value it returns, so the switch does not see that
            // value as an option. For "--out --list" it returns null and leaves i alone, because
            // the next argument starts with two dashes.
            string? Value()
            {
                if (i + 1 < args.Length && !args[i + 1].StartsWith("--", StringComparison.Ordinal)) return args[++i];
                return null;
            }
            switch (arg)
            {
                case "--out":
                    content = Value();
                    if (content is null) { error = "--out needs a directory."; return null; }
                    break;
                case "--wav":
                    wav = Value();
                    if (wav is null) { error = "--wav needs a directory."; return null; }
                    break;
                case "--only":
                    string? names = Value();
                    if (names is null) { error = "--only needs clip names."; return null; }
                    // "a, b,,a" becomes the set of a and b; upper and lower case differ.
                    only = new HashSet<string>(names.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries), StringComparer.Ordinal);
                    break;
                case "--list":
                    list = true;
                    break;
                case "--help" or "-h":
                    help = true;
                    break;
                default:
                    error = $"Unknown option '{arg}'.";
                    return null;
            }
        }
        // Help and list runs write no clips, so only the others need a directory; Program relies
        // on this when it uses ContentDir.
        if (!list && !help && content is null)
        {
            error = "--out is required.";
            return null;
        }
        return new Options(content, wav, only, list, help);
    }
}
