using Blockbound.Tools.SoundGen.Dsp;
using Blockbound.Tools.SoundGen.Instruments;

namespace Blockbound.Tools.SoundGen.Clips.Skills;

/// <summary>Healing, buffs, shields, holy and shadow powers, and plain magic.</summary>
public static class SpellSkillSounds
{
    public static IEnumerable<(string Name, Func<Rng, Sound> Render)> ByName =>
    [
        ("skill_heal_start", HealStart),
        ("skill_heal_hit", HealHit),
        ("skill_buff_start", BuffStart),
        ("skill_buff_hit", BuffHit),
        ("skill_shield_start", ShieldStart),
        ("skill_shield_hit", ShieldHit),
        ("skill_holy_start", HolyStart),
        ("skill_holy_hit", HolyHit),
        ("skill_shadow_start", ShadowStart),
        ("skill_shadow_hit", ShadowHit),
        ("skill_magic_start", MagicStart),
        ("skill_magic_hit", MagicHit),
    ];

    /// <summary>A gentle harp run upwards.</summary>
    private static Sound HealStart(Rng rng)
    {
        var harp = Sound.Silence(0.7);
        string[] run = ["C5", "E5", "G5", "C6", "E6"];
        for (int i = 0; i < run.Length; i++)
            harp.Mix(Synth.Pluck(0.45, Pitch.Hz(run[i]), rng, 0.998, 0.5).Shape(Env.Perc(0.001, 0.12)), i * 0.05, 0.5);
        return harp.LowPass(5000).Reverb(0.25, 0.6, 0.4, 0.2);
    }

    /// <summary>Health flowing in: a warm swelling chord with a bright chime on top.</summary>
    private static Sound HealHit(Rng rng)
    {
        var warmth = Sound.Silence(0.6);
        foreach (string note in new[] { "C5", "E5", "G5" })
            warmth.Mix(Synth.Tone(0.6, Pitch.Hz(note), Waveform.Sine, Env.Swell(0.08, 0.1, 0.4)), 0, 0.3);
        return warmth
            .Mix(Bells.Chime(Pitch.Hz("C7"), 0.4, 0.07), 0.05, 0.2)
            .Mix(Bells.Sparkle(0.4, 6, 3000, 7000, rng, rising: true), 0.05, 0.15);
    }

    /// <summary>A power-up: a wobbling square sweeping upwards.</summary>
    private static Sound BuffStart(Rng rng)
    {
        var envelope = Env.Adsr(0.005, 0.05, 0.8, 0.33, 0.08);
        var sweep = Synth.Tone(0.45, Sweep.Exp(300, 1200, 0.35).Vibrato(12, 50), Waveform.Square, envelope).LowPass(3000);
        var octave = Synth.Tone(0.45, Sweep.Exp(600, 2400, 0.35).Vibrato(12, 50), Waveform.Pulse, envelope).LowPass(4000);
        return sweep.Gain(0.6).Mix(octave, 0, 0.2).Mix(Bells.Sparkle(0.4, 5, 3000, 7000, rng, rising: true), 0.1, 0.2);
    }

    /// <summary>The buff landing: two bright notes stepping up a fifth.</summary>
    private static Sound BuffHit(Rng rng)
    {
        var ding = Bells.Magic(Pitch.Hz("A5"), 0.4, 0.09, ratio: 2, index: 1.2);
        return ding.Mix(Bells.Magic(Pitch.Hz("E6"), 0.5, 0.11, ratio: 2, index: 1.2), 0.08)
            .Mix(Synth.Noise(0.01, rng).HighPass(5000).Shape(Env.Perc(0.0003, 0.002)), 0, 0.1);
    }

    /// <summary>A barrier forming: a low swell with a metallic shimmer.</summary>
    private static Sound ShieldStart(Rng rng)
    {
        var hum = Synth.Tone(0.55, Sweep.Exp(90, 140, 0.4), Waveform.Sine, Env.Swell(0.2, 0.1, 0.25));
        var air = Synth.Noise(0.55, rng).Sweep(FilterKind.LowPass, Sweep.Exp(300, 1500, 0.4)).Shape(Env.Swell(0.25, 0.05, 0.25));
        var shimmer = Synth.Fm(0.55, 400, 1.41, _ => 3, Env.Swell(0.2, 0.1, 0.25));
        return hum.Mix(air, 0, 0.5).Mix(shimmer, 0, 0.2);
    }

    /// <summary>Something striking the shield: a bright clang that rings briefly.</summary>
    private static Sound ShieldHit(Rng rng)
    {
        var clang = Synth.Fm(0.5, 700, 1.41, Env.Perc(0.001, 0.08).Times(_ => 4), Env.Perc(0.001, 0.1));
        var strike = Synth.Noise(0.03, rng).HighPass(2000).Shape(Env.Perc(0.0003, 0.005));
        return clang.Mix(strike, 0, 0.5).Mix(Drums.Tom(180, 0.2, 0.04), 0, 0.5);
    }

    /// <summary>A small choir rising: an "aah" on a major chord with sparkles.</summary>
    private static Sound HolyStart(Rng rng)
    {
        static Sound Voice(double hz)
        {
            var voice = Sound.Silence(0.7);
            foreach (double detune in new[] { 0.996, 1.0, 1.004 })
                voice.Mix(Synth.Tone(0.7, Sweep.Const(hz * detune).Vibrato(5, 12, 0.2), Waveform.Saw, Env.Swell(0.25, 0.15, 0.3)), 0, 0.3);
            // The formants of an open "ah".
            return voice.Copy().BandPass(800, 4).Mix(voice.BandPass(1150, 4), 0, 0.7);
        }
        var choir = Sound.Silence(0.7);
        foreach (string note in new[] { "C5", "E5", "G5" }) choir.Mix(Voice(Pitch.Hz(note)), 0, 0.8);
        return choir.Mix(Bells.Sparkle(0.5, 10, 3000, 9000, rng, rising: true), 0.15, 0.1)
            .Reverb(0.3, 0.7, 0.3, 0.25);
    }

    /// <summary>Holy light landing: two bright bells over a shimmer.</summary>
    private static Sound HolyHit(Rng rng)
    {
        var shimmer = Synth.Noise(0.5, rng).HighPass(5000).Shape(Env.Swell(0.05, 0.05, 0.35));
        return Bells.Chime(Pitch.Hz("G6"), 0.7, 0.14)
            .Mix(Bells.Chime(Pitch.Hz("C7"), 0.7, 0.12), 0.02, 0.7)
            .Mix(shimmer, 0, 0.2)
            .Mix(Drums.Kick(160, 80, 0.2, 0.04), 0, 0.4)
            .Reverb(0.25, 0.7, 0.3, 0.2);
    }

    /// <summary>Darkness gathering: a falling whoosh over a low, beating drone.</summary>
    private static Sound ShadowStart(Rng rng)
    {
        var fall = Noises.Whoosh(0.5, 2000, 200, rng, 1.5);
        var drone = Synth.Tone(0.55, 55, Waveform.Saw, Env.Swell(0.2, 0.1, 0.25))
            .Mix(Synth.Tone(0.55, 58, Waveform.Saw, Env.Swell(0.2, 0.1, 0.25)))
            .LowPass(600);
        return fall.Mix(drone, 0, 0.4);
    }

    /// <summary>A dark impact: a deep thud and an uneasy tritone ring.</summary>
    private static Sound ShadowHit(Rng rng)
    {
        var thud = Drums.Kick(90, 40, 0.5, 0.12);
        var ring = Synth.Fm(0.6, Pitch.Hz("C4"), 1.5, Env.Perc(0.001, 0.1).Times(_ => 2), Env.Perc(0.002, 0.12))
            .Mix(Synth.Fm(0.6, Pitch.Hz("F#4"), 1.5, Env.Perc(0.001, 0.1).Times(_ => 2), Env.Perc(0.002, 0.12)));
        return thud.Mix(ring, 0, 0.3).Mix(Noises.Puff(0.3, 800, rng), 0, 0.4);
    }

    /// <summary>A sparkling pentatonic flourish up to the cast.</summary>
    private static Sound MagicStart(Rng rng)
    {
        var flourish = Sound.Silence(0.5);
        string[] run = ["C6", "D6", "E6", "G6", "A6", "C7"];
        for (int i = 0; i < run.Length; i++)
            flourish.Mix(Bells.Magic(Pitch.Hz(run[i]), 0.3, 0.06, ratio: 3.5, index: 1.5), i * 0.035, 0.35);
        var shimmer = Synth.Noise(0.4, rng).HighPass(6000).Shape(Env.Swell(0.15, 0.05, 0.2));
        return flourish.Mix(shimmer, 0, 0.15).Reverb(0.2, 0.6, 0.3, 0.2);
    }

    /// <summary>A magic burst: a bright FM splash, a puff of air and glitter.</summary>
    private static Sound MagicHit(Rng rng)
    {
        var splash = Synth.Fm(0.75, Pitch.Hz("E5"), 1.5, Env.Perc(0.001, 0.08).Times(_ => 4), Env.Perc(0.002, 0.12));
        var air = Synth.Noise(0.2, rng).BandPass(2500, 0.8).Shape(Env.Perc(0.001, 0.05));
        return splash.Mix(air, 0, 0.6).Mix(Bells.Sparkle(0.4, 10, 3000, 9000, rng), 0.02, 0.25);
    }
}
