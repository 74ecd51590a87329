/*
 * Takes clips one at a time from synthesis to an .ogg file in the music folder under the content
 * directory. Each is rendered, finished and checked in memory, and only a clip without problems is
 * encoded and reported with its length, peak and file size. A clip with problems is logged and
 * counted, and the run goes on to the next; exceptions are not caught and end the run.
 */
using System.Diagnostics;
using Blockbound.Tools.SoundGen.Clips;
using Blockbound.Tools.SoundGen.Dsp;
using Blockbound.Tools.SoundGen.Output;

namespace Blockbound.Tools.SoundGen;

/// <summary>Renders, masters, checks and encodes the chosen clips.</summary>
public sealed class Generator(OggEncoder encoder, TextWriter log)
{
    /// <summary>Where the game's audio system looks for clips, under the content directory.</summary>
    public static readonly string MusicFolder = Path.Combine("ResourcesPkg", "Music");

    private const int EffectQuality = 5;
    private const int MusicQuality = 4;

    /// <returns>the number of clips that failed their checks.</returns>
    public int Run(IEnumerable<Clip> clips, string contentDir, string? wavDir)
    {
        string musicDir = Path.Combine(contentDir, MusicFolder);
        Directory.CreateDirectory(musicDir);
        if (wavDir is not null) Directory.CreateDirectory(wavDir);

        int failures = 0;
        foreach (Clip clip in clips)
        {
            var watch = Stopwatch.StartNew();
            // The seed depends on the name alone, so neither the order nor the choice of clips
            // alters the noise, but renaming a clip does.
            float[][] channels = ClipMastering.Finish(clip, clip.Render(Rng.ForName(clip.Name)));
            List<string> problems = ClipChecks.Problems(clip, channels);
            if (problems.Count > 0)
            {
                failures++;
                foreach (string problem in problems) log.WriteLine($"FAILED {clip.Name}: {problem}");
                // Skips all writing, so an .ogg from an earlier run stays as it was.
                continue;
            }

            // Built even when wavDir is null, because the Ogg encoder takes these bytes as its
            // input.
            byte[] wav = WavWriter.Encode(channels, Sound.SampleRate);
            if (wavDir is not null) File.WriteAllBytes(Path.Combine(wavDir, clip.Name + ".wav"), wav);
            string oggPath = Path.Combine(musicDir, clip.Name + ".ogg");
            int quality = clip.Kind == ClipKind.Music ? MusicQuality : EffectQuality;
            encoder.Encode(wav, oggPath, quality, StreamSerial(clip.Name));

            double seconds = (double)channels[0].Length / Sound.SampleRate;
            double peakDb = Loudness.ToDb(Loudness.Peak(channels));
            log.WriteLine($"{clip.Name,-24} {(channels.Length == 1 ? "mono  " : "stereo")} {seconds,7:0.000} s  peak {peakDb,6:0.0} dBFS  {new FileInfo(oggPath).Length / 1024.0,7:0.0} KiB  ({watch.ElapsedMilliseconds} ms)");
        }
        return failures;
    }

    /// <summary>A fixed Ogg serial per clip, so the encoded bytes repeat from run to run.</summary>
    private static int StreamSerial(string name) => (int)(Rng.ForName(name).NextULong() & 0x7FFFFFFF);
}
