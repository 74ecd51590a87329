using Blockbound.Tools.SoundGen.Dsp;
using Blockbound.Tools.SoundGen.Instruments;

namespace Blockbound.Tools.SoundGen.Clips.Skills;

/// <summary>Blades, bows, fists, guns and bombs.</summary>
public static class WeaponSkillSounds
{
    public static IEnumerable<(string Name, Func<Rng, Sound> Render)> ByName =>
    [
        ("skill_slash_start", SlashStart),
        ("skill_slash_hit", SlashHit),
        ("skill_arrow_start", ArrowStart),
        ("skill_arrow_hit", ArrowHit),
        ("skill_punch_start", PunchStart),
        ("skill_punch_hit", PunchHit),
        ("skill_gun_start", GunStart),
        ("skill_gun_hit", GunHit),
        ("skill_bomb_start", BombStart),
        ("skill_bomb_hit", BombHit),
    ];

    /// <summary>A blade cutting the air.</summary>
    private static Sound SlashStart(Rng rng)
    {
        var whistle = Synth.Tone(0.2, Sweep.Exp(1500, 3200, 0.18), Waveform.Sine, Env.Swell(0.12, 0, 0.08));
        return Noises.Whoosh(0.22, 700, 5000, rng, 2).Mix(whistle, 0, 0.08);
    }

    /// <summary>Steel meeting its target: a bright scrape over a short metallic ring.</summary>
    private static Sound SlashHit(Rng rng)
    {
        var scrape = Synth.Noise(0.12, rng).HighPass(3000).Shape(Env.Perc(0.0005, 0.02)).Gain(0.8);
        var ring = Synth.Partials(0.4, 1800, (1, 1, 0.07), (2.76, 0.6, 0.04), (5.4, 0.3, 0.02));
        return scrape.Mix(ring, 0, 0.6).Mix(Drums.Kick(200, 90, 0.15, 0.03), 0, 0.5);
    }

    /// <summary>The bowstring's twang and the arrow leaving.</summary>
    private static Sound ArrowStart(Rng rng)
    {
        var twang = Synth.Pluck(0.4, 110, rng, 0.995, 0.8).Shape(Env.Perc(0.001, 0.08)).LowPass(3000);
        return twang.Mix(Noises.Whoosh(0.18, 2000, 6000, rng, 2), 0.03, 0.4);
    }

    /// <summary>A thunk into the target and the shaft quivering.</summary>
    private static Sound ArrowHit(Rng rng)
    {
        var thunk = Drums.Tom(200, 0.2, 0.04);
        var knock = Synth.Noise(0.04, rng).BandPass(900, 2).Shape(Env.Perc(0.0005, 0.01)).Gain(2);
        var quiver = Synth.Tone(0.3, 180, Waveform.Triangle, Env.Perc(0.005, 0.08))
            .Shape(t => 0.6 + 0.4 * Math.Sin(2 * Math.PI * 30 * t));
        return thunk.Mix(knock, 0, 0.6).Mix(quiver, 0.02, 0.35);
    }

    private static Sound PunchStart(Rng rng) => Noises.Whoosh(0.13, 400, 1500, rng, 1.5);

    /// <summary>A meaty punch: low thump, body and a snap on top.</summary>
    private static Sound PunchHit(Rng rng)
    {
        var thump = Drums.Kick(140, 55, 0.4, 0.06);
        var body = Synth.Noise(0.08, rng).LowPass(2500).Shape(Env.Perc(0.001, 0.02)).Gain(1.5);
        var snap = Synth.Noise(0.02, rng).BandPass(3000, 1).Shape(Env.Perc(0.0003, 0.004)).Gain(1.5);
        return thump.Mix(body, 0, 0.6).Mix(snap, 0, 0.5).Saturate(2);
    }

    /// <summary>A toy-like shot: a crack, a pop of body and a short room.</summary>
    private static Sound GunStart(Rng rng)
    {
        var crack = Synth.Noise(0.05, rng).HighPass(1000).Shape(Env.Perc(0.0005, 0.012)).Gain(1.5);
        var pop = Drums.Kick(220, 60, 0.2, 0.035);
        var tail = Synth.Noise(0.25, rng).LowPass(1500).Shape(Env.Perc(0.002, 0.05));
        // The low-pass keeps the crack from overshooting its peak once encoded.
        return crack.Mix(pop, 0, 0.7).Mix(tail, 0, 0.4).Saturate(1.5).LowPass(10000).Reverb(0.15, 0.4, 0.5, 0.2);
    }

    /// <summary>A bullet striking and ricocheting away with a falling whistle.</summary>
    private static Sound GunHit(Rng rng)
    {
        var snap = Synth.Noise(0.03, rng).BandPass(2500, 1).Shape(Env.Perc(0.0003, 0.006)).Gain(1.5);
        var whistle = Synth.Tone(0.3, Sweep.Exp(3200, 1400, 0.25), Waveform.Sine, Env.Perc(0.002, 0.07));
        return snap.Mix(whistle, 0.01, 0.35).Mix(Drums.Kick(250, 120, 0.1, 0.02), 0, 0.4);
    }

    /// <summary>A lit fuse: spitting, crackling hiss.</summary>
    private static Sound BombStart(Rng rng)
    {
        var envelope = Env.Swell(0.03, 0.4, 0.15);
        var hiss = Synth.Noise(0.6, rng).HighPass(4000).Shape(envelope)
            .Shape(t => 0.7 + 0.3 * Math.Sin(2 * Math.PI * 17 * t));
        var spits = Noises.Crackle(0.6, 90, rng, 2500).Shape(envelope);
        var strike = Synth.Noise(0.05, rng).BandPass(2500, 1).Shape(Env.Perc(0.001, 0.015));
        return hiss.Gain(0.5).Mix(spits, 0, 0.5).Mix(strike, 0, 0.6);
    }

    /// <summary>A bigger, deeper boom than a bullet's.</summary>
    private static Sound BombHit(Rng rng)
    {
        var boom = Drums.Kick(100, 32, 0.75, 0.15);
        var blast = Synth.Noise(0.7, rng)
            .Sweep(FilterKind.LowPass, Sweep.Exp(3000, 150, 0.5), 0.8)
            .Shape(Env.Perc(0.002, 0.12));
        return boom.Mix(blast, 0, 1.3).Mix(Noises.Crackle(0.5, 60, rng, 600).Shape(Env.Perc(0.01, 0.12)), 0.03, 0.5)
            .Saturate(1.8)
            .Reverb(0.15, 0.6, 0.5, 0.2);
    }
}
