using Blockbound.Tools.SoundGen.Dsp;

namespace Blockbound.Tools.SoundGen.Instruments;

/// <summary>Synthesised percussion for the music and for impacts.</summary>
public static class Drums
{
    /// <summary>A sine that drops quickly in pitch: kick drums, thumps and booms.</summary>
    public static Sound Kick(double fromHz = 150, double toHz = 48, double seconds = 0.35, double decay = 0.12)
    {
        var body = Synth.Tone(seconds, Sweep.Exp(fromHz, toHz, 0.06), Waveform.Sine, Env.Perc(0.001, decay));
        var click = Synth.Tone(0.01, fromHz * 8, Waveform.Sine, Env.Perc(0.0003, 0.0015));
        return body.Mix(click, 0, 0.25).Saturate(1.5);
    }

    public static Sound Snare(Rng rng, double seconds = 0.25)
    {
        var rattle = Synth.Noise(seconds, rng).BandPass(4200, 0.6).Shape(Env.Perc(0.001, 0.06));
        var body = Synth.Tone(seconds, Sweep.Exp(260, 180, 0.03), Waveform.Triangle, Env.Perc(0.001, 0.04));
        return rattle.Gain(1.4).Mix(body, 0, 0.6);
    }

    /// <summary>A hand clap: three quick noise bursts and a short room.</summary>
    public static Sound Clap(Rng rng)
    {
        var clap = Sound.Silence(0.3);
        double[] offsets = [0, 0.011, 0.022];
        foreach (double at in offsets)
            clap.Mix(Synth.Noise(0.02, rng).Shape(Env.Perc(0.0005, 0.005)), at);
        clap.Mix(Synth.Noise(0.25, rng).Shape(Env.Perc(0.001, 0.05)), 0.022, 0.7);
        return clap.BandPass(1400, 0.9).Gain(2);
    }

    public static Sound HiHat(Rng rng, double decay = 0.018)
    {
        var seconds = decay * 7;
        return Synth.Noise(seconds, rng).HighPass(7500).BandPass(10000, 0.7).Shape(Env.Perc(0.0005, decay)).Gain(1.5);
    }

    public static Sound Shaker(Rng rng) =>
        Synth.Noise(0.08, rng).HighPass(5000).Shape(Env.Perc(0.012, 0.012));

    /// <summary>A soft crash: bright noise plus a cluster of inharmonic squares, long decay.</summary>
    public static Sound Crash(Rng rng, double seconds = 1.6)
    {
        var crash = Synth.Noise(seconds, rng).HighPass(5000).Shape(Env.Perc(0.002, 0.45));
        double[] metal = [587, 845, 1031, 1426, 1763, 2273];
        var cluster = Sound.Silence(seconds);
        foreach (double hz in metal) cluster.Mix(Synth.Tone(seconds, hz, Waveform.Square), 0, 0.15);
        cluster.HighPass(6000).Shape(Env.Perc(0.002, 0.3));
        return crash.Mix(cluster, 0, 0.7);
    }

    /// <summary>A tom or timpani hit at a pitch.</summary>
    public static Sound Tom(double hz, double seconds = 0.5, double decay = 0.16)
    {
        var body = Synth.Tone(seconds, Sweep.Exp(hz * 1.5, hz, 0.04), Waveform.Sine, Env.Perc(0.001, decay));
        var overtone = Synth.Tone(seconds, hz * 1.6, Waveform.Sine, Env.Perc(0.001, decay * 0.4));
        return body.Mix(overtone, 0, 0.3).Saturate(1.2);
    }
}
