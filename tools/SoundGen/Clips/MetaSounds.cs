using Blockbound.Tools.SoundGen.Dsp;
using Blockbound.Tools.SoundGen.Instruments;

namespace Blockbound.Tools.SoundGen.Clips;

/// <summary>The home screens: tactics upgrades, the recruitment draw, patrol rewards and the turntable.</summary>
public static class MetaSounds
{
    public static IEnumerable<Clip> All =>
    [
        Clip.Effect("HomeTacticsUpgrade", TacticsUpgrade),
        Clip.Effect("GachaLight", 0.5, GachaLight),
        Clip.Effect("GachaSelect", 1.6, GachaSelect),
        Clip.Effect("PatrolReward", 1.8, PatrolReward),
        Clip.Effect("Turnable", Turnable),
    ];

    /// <summary>An upgrade shimmer: a quick glide and bell arpeggio up into a wash of glitter.</summary>
    private static Sound TacticsUpgrade(Rng rng)
    {
        var rise = Synth.Tone(0.35, Sweep.Exp(350, 1400, 0.3), Waveform.Triangle, Env.Swell(0.05, 0.15, 0.15)).LowPass(3000);
        var upgrade = Sound.Silence(0.7).Mix(rise, 0, 0.3);
        string[] arpeggio = ["G5", "C6", "E6", "G6"];
        for (int i = 0; i < arpeggio.Length; i++)
            upgrade.Mix(Bells.Magic(Pitch.Hz(arpeggio[i]), 0.5, 0.1, ratio: 2, index: 1.5), i * 0.05, 0.45);
        var shimmer = Synth.Noise(0.6, rng)
            .Sweep(FilterKind.BandPass, Sweep.Exp(2500, 9000, 0.5), 3)
            .Shape(Env.Swell(0.2, 0.1, 0.3));
        return upgrade.Mix(shimmer, 0, 0.25)
            .Mix(Bells.Sparkle(0.5, 10, 3000, 8000, rng, rising: true), 0.1, 0.25)
            .Reverb(0.2, 0.6, 0.5, 0.3);
    }

    /// <summary>
    /// The draw lights one slot after another, 0.23 s apart, restarting this clip each time: one
    /// short magical "ting" with a glint of air.
    /// </summary>
    private static Sound GachaLight(Rng rng)
    {
        var glide = Synth.Tone(0.08, Sweep.Exp(1800, 2600, 0.04), Waveform.Sine, Env.Perc(0.002, 0.02));
        var air = Synth.Noise(0.1, rng).HighPass(6000).Shape(Env.Swell(0.03, 0, 0.05));
        return glide.Gain(0.3)
            .Mix(Bells.Chime(Pitch.Hz("B6"), 0.35, 0.06), 0.01, 0.6)
            .Mix(Bells.Chime(Pitch.Hz("E7"), 0.35, 0.05), 0.035, 0.45)
            .Mix(air, 0, 0.15);
    }

    /// <summary>The draw's reveal: a soft low bloom under a spread C major chime and a cloud of sparkles.</summary>
    private static Sound GachaSelect(Rng rng)
    {
        var bloom = Synth.Tone(0.5, Sweep.Exp(180, 90, 0.3), Waveform.Sine, Env.Perc(0.005, 0.12));
        var reveal = Sound.Silence(1.0).Mix(bloom, 0, 0.5);
        string[] chord = ["C6", "E6", "G6", "C7"];
        for (int i = 0; i < chord.Length; i++) reveal.Mix(Bells.Chime(Pitch.Hz(chord[i]), 1.0, 0.22), i * 0.04, 0.35);
        reveal.Mix(Bells.Magic(Pitch.Hz("C5"), 1.0, 0.25, ratio: 2, index: 1), 0, 0.3);
        reveal.Mix(Bells.Sparkle(0.8, 18, 3000, 9000, rng), 0.05, 0.2);
        return reveal.Reverb(0.3, 0.7, 0.4, 0.5);
    }

    /// <summary>A reward jingle: a mallet run up to a ringing chord, a coin glint and glitter.</summary>
    private static Sound PatrolReward(Rng rng)
    {
        var jingle = Sound.Silence(1.3);
        string[] run = ["G5", "C6", "E6"];
        for (int i = 0; i < run.Length; i++)
            jingle.Mix(Bells.Mallet(Pitch.Hz(run[i]), 0.3, 0.08), i * 0.08, 0.5)
                .Mix(Bells.Chime(Pitch.Hz(run[i]), 0.3, 0.06), i * 0.08, 0.25);
        const double landing = 0.26;
        foreach (string note in new[] { "E6", "G6", "C7" })
            jingle.Mix(Bells.Chime(Pitch.Hz(note), 1.0, 0.25), landing, 0.3);
        jingle.Mix(Bells.Mallet(Pitch.Hz("C4"), 0.6, 0.18), landing, 0.5);
        jingle.Mix(Synth.Tone(0.3, Pitch.Hz("B6"), Waveform.Square, Env.Perc(0.001, 0.06)).LowPass(5000), landing, 0.12);
        jingle.Mix(Bells.Sparkle(0.8, 14, 3000, 8000, rng), landing + 0.05, 0.2);
        return jingle.Reverb(0.2, 0.7, 0.4, 0.4);
    }

    /// <summary>The wheel clicking past its pegs, slowing down, and a ding as it settles on the prize.</summary>
    private static Sound Turnable(Rng rng)
    {
        var wheel = Sound.Silence(0.9);
        double at = 0, gap = 0.035;
        for (int i = 0; i < 7; i++)
        {
            var click = Synth.Noise(0.01, rng).BandPass(3000, 1.5).Shape(Env.Perc(0.0003, 0.002));
            wheel.Mix(Bells.Mallet(2100, 0.05, 0.008).LowPass(9000), at, 0.5).Mix(click, at, 0.4);
            at += gap;
            gap *= 1.2;
        }
        return wheel
            .Mix(Bells.Chime(Pitch.Hz("G6"), 0.5, 0.075), at, 0.6)
            .Mix(Bells.Chime(Pitch.Hz("D7"), 0.5, 0.07), at + 0.03, 0.35);
    }
}
