namespace Blockbound.Tools.SoundGen.Dsp;

/// <summary>Amplitude envelopes as functions of the time in seconds since the note began.</summary>
public static class Env
{
    /// <summary>A linear attack, then an exponential decay with time constant <paramref name="decay"/>.</summary>
    public static Func<double, double> Perc(double attack, double decay) => t =>
    {
        if (t < 0) return 0;
        if (t < attack) return t / attack;
        return Math.Exp(-(t - attack) / decay);
    };

    /// <summary>
    /// Attack, decay to <paramref name="sustain"/>, held until <paramref name="noteLength"/>, then a
    /// linear release of <paramref name="release"/> seconds.
    /// </summary>
    public static Func<double, double> Adsr(double attack, double decay, double sustain, double noteLength, double release)
    {
        double Held(double t)
        {
            if (t < attack) return t / attack;
            if (t < attack + decay) return 1 - (1 - sustain) * (t - attack) / decay;
            return sustain;
        }
        double atRelease = Held(noteLength);
        return t =>
        {
            if (t < 0) return 0;
            if (t < noteLength) return Held(t);
            return Math.Max(0, atRelease * (1 - (t - noteLength) / release));
        };
    }

    /// <summary>
    /// Rises linearly, holds, then falls along a half cosine, which lands softly on silence: for swells
    /// and washes of noise.
    /// </summary>
    public static Func<double, double> Swell(double rise, double hold, double fall) => t =>
    {
        if (t < 0) return 0;
        if (t < rise) return t / rise;
        if (t < rise + hold) return 1;
        double x = (t - rise - hold) / fall;
        return x >= 1 ? 0 : 0.5 * (1 + Math.Cos(Math.PI * x));
    };

    public static Func<double, double> Times(this Func<double, double> a, Func<double, double> b) => t => a(t) * b(t);
}
