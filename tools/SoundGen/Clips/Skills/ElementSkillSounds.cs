using Blockbound.Tools.SoundGen.Dsp;
using Blockbound.Tools.SoundGen.Instruments;

namespace Blockbound.Tools.SoundGen.Clips.Skills;

/// <summary>Fire, ice, lightning and poison.</summary>
public static class ElementSkillSounds
{
    public static IEnumerable<(string Name, Func<Rng, Sound> Render)> ByName =>
    [
        ("skill_fire_start", FireStart),
        ("skill_fire_hit", FireHit),
        ("skill_ice_start", IceStart),
        ("skill_ice_hit", IceHit),
        ("skill_lightning_start", LightningStart),
        ("skill_lightning_hit", LightningHit),
        ("skill_poison_start", PoisonStart),
        ("skill_poison_hit", PoisonHit),
    ];

    /// <summary>Flames catching: a rising "fwoom" of noise with crackle.</summary>
    private static Sound FireStart(Rng rng)
    {
        var envelope = Env.Swell(0.2, 0.05, 0.25);
        var roar = Synth.Noise(0.5, rng)
            .Sweep(FilterKind.LowPass, Sweep.Exp(400, 3000, 0.3), 1.2)
            .Shape(envelope);
        return roar.Mix(Noises.Crackle(0.5, 70, rng).Shape(envelope), 0, 0.4);
    }

    /// <summary>A fireball bursting: a dull blast that closes down, and lots of crackle.</summary>
    private static Sound FireHit(Rng rng)
    {
        var burst = Synth.Noise(0.55, rng)
            .Sweep(FilterKind.LowPass, Sweep.Exp(3500, 400, 0.4), 1)
            .Shape(Env.Perc(0.003, 0.12));
        return burst.Mix(Drums.Kick(130, 50, 0.3, 0.07), 0, 0.6)
            .Mix(Noises.Crackle(0.5, 140, rng).Shape(Env.Perc(0.01, 0.15)), 0.02, 0.6)
            .Saturate(1.4);
    }

    /// <summary>Frost gathering: glassy notes climbing over a cold hiss.</summary>
    private static Sound IceStart(Rng rng)
    {
        var frost = Synth.Noise(0.4, rng).HighPass(6000).Shape(Env.Swell(0.15, 0.05, 0.2));
        var ice = Sound.Silence(0.5).Mix(frost, 0, 0.3);
        string[] notes = ["E6", "B6", "E7"];
        for (int i = 0; i < notes.Length; i++) ice.Mix(Bells.Glass(Pitch.Hz(notes[i]), 0.4, 0.08), i * 0.05, 0.4);
        return ice.Reverb(0.2, 0.6, 0.3, 0.2);
    }

    /// <summary>Ice shattering: a crack and a spray of tiny glass shards.</summary>
    private static Sound IceHit(Rng rng)
    {
        var shatter = Synth.Noise(0.15, rng).HighPass(3000).Shape(Env.Perc(0.0005, 0.04));
        for (int i = 0; i < 14; i++)
            shatter.Mix(Bells.Glass(rng.Range(2000, 6000), 0.25, 0.035), rng.Range(0, 0.15), rng.Range(0.1, 0.25));
        return shatter.Mix(Drums.Kick(250, 120, 0.1, 0.02), 0, 0.4);
    }

    /// <summary>Charge building: a buzzing saw climbing with more and more sparks.</summary>
    private static Sound LightningStart(Rng rng)
    {
        var envelope = Env.Swell(0.35, 0.02, 0.08);
        var buzz = Synth.Tone(0.45, Sweep.Exp(150, 900, 0.4), Waveform.Saw, envelope)
            .Shape(t => 0.6 + 0.4 * Math.Sin(2 * Math.PI * 30 * t))
            .BandPass(1200, 0.6);
        var sparks = Noises.Crackle(0.45, 120, rng).Shape(envelope);
        return buzz.Gain(1.5).Mix(sparks, 0, 0.6);
    }

    /// <summary>The strike: a sharp crack, a zap and a short rumble.</summary>
    private static Sound LightningHit(Rng rng)
    {
        var crack = Synth.Noise(0.03, rng).HighPass(1500).Shape(Env.Perc(0.0002, 0.004)).Gain(1.2);
        var rumble = Synth.Noise(0.5, rng).LowPass(200).LowPass(200).Shape(Env.Perc(0.005, 0.12)).Gain(4);
        return crack.Mix(Noises.Zap(0.3, 2500, 200, rng), 0.002, 0.6).Mix(rumble, 0.01, 0.7);
    }

    /// <summary>A bubbling brew: little blips that pop upwards.</summary>
    private static Sound PoisonStart(Rng rng)
    {
        var brew = Sound.Silence(0.5);
        for (int i = 0; i < 12; i++)
        {
            double hz = rng.Range(300, 900);
            var bubble = Synth.Tone(0.08, Sweep.Exp(hz, hz * 2.5, 0.03), Waveform.Sine, Env.Perc(0.002, 0.012));
            brew.Mix(bubble, rng.Range(0, 0.4), rng.Range(0.5, 1));
        }
        return brew.LowPass(3000);
    }

    /// <summary>Acid on the target: a wobbling sizzle over low gurgles.</summary>
    private static Sound PoisonHit(Rng rng)
    {
        var sizzle = Synth.Noise(0.8, rng).BandPass(3000, 0.7).Shape(Env.Perc(0.005, 0.12))
            .Shape(t => 0.6 + 0.4 * Math.Sin(2 * Math.PI * 11 * t));
        var gurgle = Sound.Silence(0.5);
        for (int i = 0; i < 6; i++)
        {
            double hz = rng.Range(150, 350);
            gurgle.Mix(Synth.Tone(0.06, Sweep.Exp(hz, hz * 1.8, 0.04), Waveform.Sine, Env.Perc(0.003, 0.015)), rng.Range(0, 0.3), 0.8);
        }
        return sizzle.Mix(gurgle, 0, 0.7).Mix(Noises.Puff(0.2, 1200, rng), 0, 0.4);
    }
}
