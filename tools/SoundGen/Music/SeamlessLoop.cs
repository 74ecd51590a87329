using Blockbound.Tools.SoundGen.Dsp;

namespace Blockbound.Tools.SoundGen.Music;

/// <summary>
/// Makes a rendered loop seamless. The tune is rendered a few seconds past its loop point so that
/// reverb, echoes and held notes ring out; that overhang is exactly what the next pass would hear at
/// its start, so it is folded back onto the beginning and the buffer is cut at the loop point.
/// Everything before this step must be linear for the fold to be exact (levels come afterwards).
/// </summary>
public static class SeamlessLoop
{
    public static float[] Fold(float[] rendered, int loopSamples)
    {
        if (rendered.Length < loopSamples) throw new ArgumentException("The rendering is shorter than the loop.");
        int overhang = Math.Min(rendered.Length - loopSamples, loopSamples);
        // The overhang is long enough for the tails to die away; fading its last second makes sure
        // its end adds no step in the middle of the loop.
        int fade = Math.Min(overhang, Sound.SampleRate);
        var loop = rendered[..loopSamples];
        for (int i = 0; i < overhang; i++)
        {
            double gain = i < overhang - fade ? 1 : (double)(overhang - i) / fade;
            loop[i] += (float)(rendered[loopSamples + i] * gain);
        }
        return loop;
    }
}
