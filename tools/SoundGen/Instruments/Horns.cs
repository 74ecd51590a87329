using Blockbound.Tools.SoundGen.Dsp;

namespace Blockbound.Tools.SoundGen.Instruments;

/// <summary>Blown voices for the fanfares: bright brass and a muted, wah-wah trumpet.</summary>
public static class Horns
{
    /// <summary>
    /// Two slightly detuned saws through a low-pass that opens with the attack and settles, the way
    /// brass brightens when blown hard.
    /// </summary>
    public static Sound Brass(double hz, double hold, double release = 0.15)
    {
        double seconds = hold + release + 0.02;
        var envelope = Env.Adsr(0.02, 0.1, 0.75, hold, release);
        var a = Synth.Tone(seconds, Sweep.Const(hz).Vibrato(5.5, 9, 0.25), Waveform.Saw, envelope);
        var b = Synth.Tone(seconds, Sweep.Const(hz * 1.004).Vibrato(5.2, 9, 0.25), Waveform.Saw, envelope);
        return a.Mix(b, 0, 0.8).Gain(0.55)
            .Sweep(FilterKind.LowPass, t => 1400 + 2800 * Math.Min(1, t / 0.03) * Math.Exp(-Math.Max(0, t - 0.03) / 0.3), 0.9);
    }

    /// <summary>
    /// A muted trumpet: each note's filter swells open and shut ("wah"), and the pitch can sag at the
    /// end by <paramref name="sagCents"/>, which is what makes the losing phrase sound deflated.
    /// </summary>
    public static Sound Muted(double hz, double hold, double vibratoCents = 8, double sagCents = 0)
    {
        double seconds = hold + 0.2;
        var pitch = Sweep.Const(hz).Vibrato(5, vibratoCents, 0.15);
        Func<double, double> sagging = t => pitch(t) * Math.Pow(2, -sagCents * Math.Clamp((t - hold * 0.6) / (hold * 0.4), 0, 1) / 1200);
        var envelope = Env.Adsr(0.03, 0.1, 0.8, hold, 0.18);
        var tone = Synth.Tone(seconds, sagging, Waveform.Saw, envelope)
            .Mix(Synth.Tone(seconds, t => sagging(t) * 0.997, Waveform.Saw, envelope), 0, 0.6);
        return tone.Gain(0.6)
            .Sweep(FilterKind.LowPass, t => 350 + 1300 * Math.Sin(Math.PI * Math.Clamp(t / (hold + 0.1), 0, 1)), 2.5);
    }
}
