namespace Blockbound.Tools.SoundGen.Dsp;

public enum FilterKind
{
    LowPass,
    HighPass,
    /// <summary>Band-pass with 0 dB at the centre.</summary>
    BandPass,
}

/// <summary>
/// A second-order filter after the well-known audio-EQ cookbook formulas. <see cref="ProcessSweep"/>
/// moves the cut-off over time, which gives whooshes, wahs and closing brass.
/// </summary>
public sealed class Biquad
{
    private readonly FilterKind kind;
    private readonly double q;
    private double b0, b1, b2, a1, a2;
    private double x1, x2, y1, y2;

    public Biquad(FilterKind kind, double hz, double q = 0.7071)
    {
        this.kind = kind;
        this.q = q;
        SetFrequency(hz);
    }

    public void SetFrequency(double hz)
    {
        hz = Math.Clamp(hz, 10, Sound.SampleRate * 0.45);
        double w0 = 2 * Math.PI * hz / Sound.SampleRate;
        double cos = Math.Cos(w0);
        double alpha = Math.Sin(w0) / (2 * q);
        double a0 = 1 + alpha;
        switch (kind)
        {
            case FilterKind.LowPass:
                b0 = (1 - cos) / 2; b1 = 1 - cos; b2 = (1 - cos) / 2;
                break;
            case FilterKind.HighPass:
                b0 = (1 + cos) / 2; b1 = -(1 + cos); b2 = (1 + cos) / 2;
                break;
            case FilterKind.BandPass:
                b0 = alpha; b1 = 0; b2 = -alpha;
                break;
        }
        a1 = -2 * cos;
        a2 = 1 - alpha;
        b0 /= a0; b1 /= a0; b2 /= a0; a1 /= a0; a2 /= a0;
    }

    public double Next(double x)
    {
        double y = b0 * x + b1 * x1 + b2 * x2 - a1 * y1 - a2 * y2;
        x2 = x1; x1 = x;
        y2 = y1; y1 = y;
        return y;
    }

    public void Process(float[] samples)
    {
        for (int i = 0; i < samples.Length; i++) samples[i] = (float)Next(samples[i]);
    }

    public void ProcessSweep(float[] samples, Func<double, double> hzAt)
    {
        // Recomputing the coefficients every 16 samples is smooth to the ear and cheap.
        for (int i = 0; i < samples.Length; i++)
        {
            if ((i & 15) == 0) SetFrequency(hzAt((double)i / Sound.SampleRate));
            samples[i] = (float)Next(samples[i]);
        }
    }
}
