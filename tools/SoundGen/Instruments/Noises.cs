using Blockbound.Tools.SoundGen.Dsp;

namespace Blockbound.Tools.SoundGen.Instruments;

/// <summary>Shaped noise: whooshes, crackles and puffs.</summary>
public static class Noises
{
    /// <summary>Air moving past: band-passed noise whose centre glides from one pitch to another.</summary>
    public static Sound Whoosh(double seconds, double fromHz, double toHz, Rng rng, double q = 1.5)
    {
        var envelope = Env.Swell(seconds * 0.55, 0, seconds * 0.45);
        return Synth.Noise(seconds, rng)
            .Sweep(FilterKind.BandPass, Sweep.Exp(fromHz, toHz, seconds), q)
            .Shape(envelope)
            .Gain(2.5);
    }

    /// <summary>Random sharp pops, like fire, sparks or electricity; <paramref name="density"/> pops per second.</summary>
    public static Sound Crackle(double seconds, double density, Rng rng, double lowHz = 1500)
    {
        var crackle = Sound.Silence(seconds);
        int count = (int)(seconds * density);
        for (int i = 0; i < count; i++)
        {
            double at = rng.Range(0, seconds - 0.01);
            var pop = Synth.Noise(0.006, rng).Shape(Env.Perc(0.0002, 0.0012));
            crackle.Mix(pop, at, rng.Range(0.3, 1.0));
        }
        return crackle.HighPass(lowHz);
    }

    /// <summary>A soft burst of low noise: smoke, dust, a cartoon poof.</summary>
    public static Sound Puff(double seconds, double hz, Rng rng) =>
        Synth.Noise(seconds, rng).LowPass(hz).LowPass(hz).Shape(Env.Perc(0.01, seconds / 4)).Gain(2);

    /// <summary>An electric zap: a buzzing saw falling in pitch, roughened by crackle.</summary>
    public static Sound Zap(double seconds, double fromHz, double toHz, Rng rng)
    {
        var buzz = Synth.Tone(seconds, Sweep.Exp(fromHz, toHz, seconds), Waveform.Saw, Env.Perc(0.001, seconds / 3));
        var hiss = Synth.Noise(seconds, rng).BandPass(3500, 0.8).Shape(Env.Perc(0.001, seconds / 4));
        // Chop the buzz at random so it flickers like an arc.
        var flicker = new double[Sound.ToSamples(seconds) / 200 + 2];
        for (int i = 0; i < flicker.Length; i++) flicker[i] = rng.NextDouble() < 0.3 ? 0.2 : 1;
        buzz.Shape(t => flicker[(int)(t * Sound.SampleRate / 200)]);
        var sparks = Crackle(seconds, 60, rng).Shape(Env.Perc(0.001, seconds / 4));
        return buzz.Mix(hiss, 0, 0.8).Mix(sparks, 0, 0.8).Saturate(1.8);
    }
}
