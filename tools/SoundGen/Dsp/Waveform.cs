namespace Blockbound.Tools.SoundGen.Dsp;

public enum Waveform
{
    Sine,
    Triangle,
    Square,
    /// <summary>25 % duty cycle: thinner and brighter than a square.</summary>
    Pulse,
    Saw,
}

public static class Waveforms
{
    /// <summary>
    /// One sample of <paramref name="wave"/> at <paramref name="phase"/> in [0, 1). The edges of the
    /// square, pulse and saw are smoothed with PolyBLEP (<paramref name="step"/> is the phase advance
    /// per sample), which keeps high notes from aliasing into harsh whistles.
    /// </summary>
    public static double Sample(Waveform wave, double phase, double step) => wave switch
    {
        Waveform.Sine => Math.Sin(2 * Math.PI * phase),
        Waveform.Triangle => 1 - 4 * Math.Abs(phase - 0.5),
        Waveform.Square => PulseWave(phase, step, 0.5),
        Waveform.Pulse => PulseWave(phase, step, 0.25),
        Waveform.Saw => 2 * phase - 1 - PolyBlep(phase, step),
        _ => throw new ArgumentOutOfRangeException(nameof(wave)),
    };

    private static double PulseWave(double phase, double step, double duty)
    {
        double value = phase < duty ? 1 : -1;
        value += PolyBlep(phase, step);
        value -= PolyBlep(Wrap(phase - duty + 1), step);
        // Centre the thinner pulse so it carries no DC.
        return value - (2 * duty - 1);
    }

    private static double PolyBlep(double t, double dt)
    {
        if (dt <= 0) return 0;
        if (t < dt)
        {
            t /= dt;
            return t + t - t * t - 1;
        }
        if (t > 1 - dt)
        {
            t = (t - 1) / dt;
            return t * t + t + t + 1;
        }
        return 0;
    }

    private static double Wrap(double phase) => phase - Math.Floor(phase);
}
