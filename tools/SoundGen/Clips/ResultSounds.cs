using Blockbound.Tools.SoundGen.Dsp;
using Blockbound.Tools.SoundGen.Instruments;

namespace Blockbound.Tools.SoundGen.Clips;

/// <summary>The end of a fight: the victory fanfare and the losing phrase.</summary>
public static class ResultSounds
{
    public static IEnumerable<Clip> All =>
    [
        Clip.Effect("win", 2.8, Win),
        Clip.Effect("lose", 2.8, Lose),
    ];

    /// <summary>"Ta-ta-ta-taa, ta-taaa": a climbing brass call onto a held C major chord with timpani and a crash.</summary>
    private static Sound Win(Rng rng)
    {
        var fanfare = Sound.Silence(2.3);
        (string Note, double At, double Hold)[] call =
        [
            ("G4", 0.00, 0.09),
            ("C5", 0.11, 0.09),
            ("E5", 0.22, 0.09),
            ("G5", 0.33, 0.22),
            ("E5", 0.60, 0.09),
        ];
        foreach (var (note, at, hold) in call) fanfare.Mix(Horns.Brass(Pitch.Hz(note), hold), at, 0.9);

        const double chordAt = 0.72;
        foreach (var (note, gain) in new[] { ("C6", 0.9), ("G5", 0.45), ("E5", 0.45), ("C4", 0.5) })
            fanfare.Mix(Horns.Brass(Pitch.Hz(note), 0.85, 0.3), chordAt, gain);

        fanfare.Mix(Drums.Tom(Pitch.Hz("G2"), 0.5), 0.33, 0.6);
        fanfare.Mix(Drums.Tom(Pitch.Hz("G2"), 0.5), 0.60, 0.45);
        fanfare.Mix(Drums.Tom(Pitch.Hz("C3"), 0.8, 0.3), chordAt, 0.8);
        fanfare.Mix(Drums.Crash(rng, 1.5), chordAt, 0.18);
        fanfare.Mix(Bells.Sparkle(1.0, 16, 2500, 8000, rng), chordAt + 0.1, 0.15);
        return fanfare.Reverb(0.25, 0.75, 0.4, 0.6);
    }

    /// <summary>"Wah, wah, wah, waaah": a muted horn stepping down by semitones, the last note sagging.</summary>
    private static Sound Lose(Rng rng)
    {
        var phrase = Sound.Silence(2.3);
        phrase.Mix(Horns.Muted(Pitch.Hz("G4"), 0.3), 0.00);
        phrase.Mix(Horns.Muted(Pitch.Hz("F#4"), 0.3), 0.42);
        phrase.Mix(Horns.Muted(Pitch.Hz("F4"), 0.3), 0.84);
        phrase.Mix(Horns.Muted(Pitch.Hz("E4"), 0.8, vibratoCents: 28, sagCents: 40), 1.26);
        // A soft low pedal keeps it warm rather than mocking.
        var pedal = Synth.Tone(2.1, Pitch.Hz("C3"), Waveform.Triangle, Env.Adsr(0.2, 0.3, 0.6, 1.7, 0.4)).LowPass(600);
        phrase.Mix(pedal, 0.05, 0.25);
        phrase.Mix(Synth.Noise(0.02, rng).LowPass(800).Shape(Env.Perc(0.001, 0.005)), 0, 0.05);
        return phrase.Reverb(0.2, 0.7, 0.5, 0.45);
    }
}
