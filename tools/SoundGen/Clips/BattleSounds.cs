using Blockbound.Tools.SoundGen.Dsp;
using Blockbound.Tools.SoundGen.Instruments;

namespace Blockbound.Tools.SoundGen.Clips;

/// <summary>Generic fight sounds: impacts, deaths and bullet explosions.</summary>
public static class BattleSounds
{
    public static IEnumerable<Clip> All =>
    [
        Clip.Effect("hit", 0.4, Hit),
        Clip.Effect("death", Death),
        Clip.Effect("explosion", Explosion),
    ];

    private static Sound Hit(Rng rng)
    {
        var thump = Drums.Kick(180, 70, 0.35, 0.045);
        var snap = Synth.Noise(0.06, rng).BandPass(2000, 1).Shape(Env.Perc(0.0005, 0.012)).Gain(1.5);
        return thump.Mix(snap, 0, 0.7).Saturate(1.3);
    }

    /// <summary>Cartoon-soft rather than grim: a wobbling fall in pitch and a puff of smoke.</summary>
    private static Sound Death(Rng rng)
    {
        var fall = Synth.Tone(0.45, Sweep.Exp(750, 140, 0.4).Vibrato(14, 60), Waveform.Triangle, Env.Adsr(0.005, 0.1, 0.7, 0.32, 0.1)).LowPass(2500);
        return fall.Mix(Noises.Puff(0.4, 1500, rng), 0.25, 0.4);
    }

    /// <summary>A rounded boom: a dropping thump, a blast of noise closing down, and a few flying bits.</summary>
    private static Sound Explosion(Rng rng)
    {
        var boom = Drums.Kick(120, 38, 0.7, 0.2);
        var blast = Synth.Noise(0.7, rng)
            .Sweep(FilterKind.LowPass, Sweep.Exp(5000, 250, 0.45), 0.8)
            .Shape(Env.Perc(0.002, 0.13));
        var debris = Noises.Crackle(0.4, 80, rng, 800).Shape(Env.Perc(0.01, 0.1));
        return boom.Gain(0.9).Mix(blast, 0, 1.2).Mix(debris, 0.02, 0.5)
            .Saturate(1.6)
            .Reverb(0.15, 0.6, 0.5, 0.25);
    }
}
