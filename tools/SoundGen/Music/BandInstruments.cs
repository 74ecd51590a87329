using Blockbound.Tools.SoundGen.Dsp;
using Blockbound.Tools.SoundGen.Instruments;

namespace Blockbound.Tools.SoundGen.Music;

/// <summary>The voices of the home-screen tune.</summary>
public static class BandInstruments
{
    /// <summary>A soft, round lead: triangle with a little filtered pulse for presence, and a late vibrato.</summary>
    public static Sound Lead(double hz, double noteSeconds)
    {
        double seconds = noteSeconds + 0.15;
        var envelope = Env.Adsr(0.006, 0.12, 0.6, noteSeconds * 0.92, 0.1);
        var pitch = Sweep.Const(hz).Vibrato(5.5, 12, 0.18);
        var body = Synth.Tone(seconds, pitch, Waveform.Triangle, envelope);
        var edge = Synth.Tone(seconds, pitch, Waveform.Pulse, envelope).LowPass(2800);
        return body.Mix(edge, 0, 0.28);
    }

    /// <summary>The off-beat chord stabs: a wooden mallet, short and bouncy.</summary>
    public static Sound Stab(double hz) => Bells.Mallet(hz, 0.35, 0.08);

    public static Sound Bass(double hz, double noteSeconds)
    {
        double seconds = noteSeconds + 0.08;
        var envelope = Env.Adsr(0.004, 0.08, 0.7, noteSeconds * 0.85, 0.05);
        var round = Synth.Tone(seconds, hz, Waveform.Sine, envelope);
        var edge = Synth.Tone(seconds, hz, Waveform.Triangle, envelope);
        // The saturation adds the upper harmonics that let the bass through on small speakers.
        return round.Mix(edge, 0, 0.4).Saturate(1.6).LowPass(1200);
    }

    /// <summary>A quiet, warm pad for the middle section.</summary>
    public static Sound Pad(double hz, double noteSeconds)
    {
        double seconds = noteSeconds + 0.5;
        var envelope = Env.Adsr(0.25, 0.3, 0.7, noteSeconds, 0.45);
        return Synth.Tone(seconds, hz * 0.997, Waveform.Saw, envelope)
            .Mix(Synth.Tone(seconds, hz * 1.003, Waveform.Saw, envelope))
            .LowPass(1100);
    }

    /// <summary>A glockenspiel doubling the melody an octave up.</summary>
    public static Sound Glocken(double hz) => Bells.Chime(hz, 0.6, 0.15);
}
