using Blockbound.Tools.SoundGen.Dsp;

namespace Blockbound.Tools.SoundGen.Clips;

/// <summary>
/// Checks run on every finished clip before it is written, so a change to a generator that breaks a
/// length budget, starts with a click or spoils the music's loop point fails the run.
/// </summary>
public static class ClipChecks
{
    public static List<string> Problems(Clip clip, float[][] channels)
    {
        var problems = new List<string>();
        if (channels.SelectMany(c => c).Any(s => !float.IsFinite(s)))
        {
            problems.Add("contains samples that are not finite numbers");
            return problems;
        }
        double seconds = (double)channels[0].Length / Sound.SampleRate;
        if (seconds >= clip.MaxSeconds) problems.Add($"lasts {seconds:0.000} s, not under its {clip.MaxSeconds:0.###} s");
        double peak = Loudness.Peak(channels);
        if (peak == 0)
        {
            problems.Add("is silent");
            return problems;
        }
        if (clip.Kind == ClipKind.Effect)
        {
            foreach (float[] channel in channels)
                if (Math.Abs(channel[0]) > 0.1 * peak) problems.Add("starts with a click (first sample far from zero)");
        }
        else
        {
            foreach (float[] channel in channels)
                if (!LoopIsSmooth(channel, out double seam, out double typical))
                    problems.Add($"jumps at its loop point ({seam:0.0000} against a 99.9th percentile step of {typical:0.0000})");
        }
        return problems;
    }

    /// <summary>The step from the last sample back to the first must be no bigger than the steps inside the clip.</summary>
    private static bool LoopIsSmooth(float[] channel, out double seam, out double typical)
    {
        var steps = new float[channel.Length - 1];
        for (int i = 1; i < channel.Length; i++) steps[i - 1] = Math.Abs(channel[i] - channel[i - 1]);
        Array.Sort(steps);
        typical = steps[(int)(steps.Length * 0.999)];
        seam = Math.Abs(channel[0] - channel[^1]);
        return seam <= typical;
    }
}
