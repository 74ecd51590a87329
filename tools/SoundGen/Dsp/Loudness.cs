namespace Blockbound.Tools.SoundGen.Dsp;

/// <summary>The last steps before encoding: DC removal, trimming and peak normalisation.</summary>
public static class Loudness
{
    public static double ToDb(double gain) => 20 * Math.Log10(Math.Max(gain, 1e-12));

    public static double FromDb(double db) => Math.Pow(10, db / 20);

    public static double Peak(float[][] channels)
    {
        double peak = 0;
        foreach (float[] channel in channels)
            foreach (float s in channel) peak = Math.Max(peak, Math.Abs(s));
        return peak;
    }

    /// <summary>Scales all channels together so the loudest sample sits at <paramref name="peakDb"/> dBFS.</summary>
    public static void NormalizePeak(float[][] channels, double peakDb)
    {
        double peak = Peak(channels);
        if (peak <= 0) throw new InvalidOperationException("Cannot normalise a silent clip.");
        double gain = FromDb(peakDb) / peak;
        foreach (float[] channel in channels)
            for (int i = 0; i < channel.Length; i++) channel[i] = (float)(channel[i] * gain);
    }

    /// <summary>A one-pole high-pass near 7 Hz: pitch sweeps and one-sided thumps leave an offset behind.</summary>
    public static void RemoveDc(float[] samples)
    {
        const double r = 0.999;
        double x1 = 0, y1 = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            double y = samples[i] - x1 + r * y1;
            x1 = samples[i];
            y1 = y;
            samples[i] = (float)y;
        }
    }

    /// <summary>
    /// Cuts the tail once it stays below <paramref name="belowPeakDb"/> under the peak, keeping a short
    /// fade so the cut is silent. Generators can then be generous with decay times.
    /// </summary>
    public static float[] TrimTail(float[] samples, double belowPeakDb = -60, double fadeSeconds = 0.01)
    {
        double peak = 0;
        foreach (float s in samples) peak = Math.Max(peak, Math.Abs(s));
        double threshold = peak * FromDb(belowPeakDb);
        int last = samples.Length - 1;
        while (last > 0 && Math.Abs(samples[last]) < threshold) last--;
        int fade = Sound.ToSamples(fadeSeconds);
        int length = Math.Min(samples.Length, last + 1 + fade);
        var trimmed = samples[..length];
        // Fade the final stretch to zero whether or not anything was cut.
        for (int i = 0; i < Math.Min(fade, length); i++) trimmed[length - 1 - i] *= (float)i / fade;
        return trimmed;
    }
}
