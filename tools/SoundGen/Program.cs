/*
 * Parses the options, answers help and list requests, picks the clips, finds the encoder and hands
 * both to a Generator. Exit code 2 means bad arguments, 1 a missing encoder or failed clips, and 0
 * success.
 */
using Blockbound.Tools.SoundGen;
using Blockbound.Tools.SoundGen.Clips;
using Blockbound.Tools.SoundGen.Output;

// Synthesises every sound effect and the music of the game and encodes them as OGG Vorbis.

var options = Options.Parse(args, out string? error);
if (options is null)
{
    Console.Error.WriteLine(error);
    Console.Error.WriteLine(Options.Usage);
    return 2;
}
if (options.Help)
{
    Console.WriteLine(Options.Usage);
    return 0;
}

IReadOnlyList<Clip> catalog = ClipCatalog.All();
// Comes before the encoder is located, so listing works without oggenc.
if (options.List)
{
    foreach (Clip clip in catalog) Console.WriteLine(clip.Name);
    return 0;
}

var chosen = catalog.Where(c => options.Only is null || options.Only.Contains(c.Name)).ToList();
if (options.Only is not null)
{
    // A single unknown name stops the run before any clip is rendered.
    var unknown = options.Only.Except(catalog.Select(c => c.Name)).ToList();
    if (unknown.Count > 0)
    {
        Console.Error.WriteLine($"Unknown clip names: {string.Join(", ", unknown)}. Use --list to see them.");
        return 2;
    }
}

OggEncoder encoder;
try
{
    encoder = OggEncoder.Locate();
}
catch (MissingEncoderException missing)
{
    Console.Error.WriteLine(missing.Message);
    return 1;
}

// ContentDir is not null here: Parse insists on it unless List or Help is set, and both have
// returned above.
int failures = new Generator(encoder, Console.Out).Run(chosen, options.ContentDir!, options.WavDir);
if (failures > 0)
{
    Console.Error.WriteLine($"{failures} clip(s) failed their checks; nothing was written for them.");
    return 1;
}
Console.WriteLine($"Wrote {chosen.Count} clip(s) to {Path.Combine(options.ContentDir!, Generator.MusicFolder)}.");
return 0;
