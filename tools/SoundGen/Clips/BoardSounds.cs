using Blockbound.Tools.SoundGen.Dsp;
using Blockbound.Tools.SoundGen.Instruments;

namespace Blockbound.Tools.SoundGen.Clips;

/// <summary>The battle board: placing and merging pieces, coins, refreshes and the chain flash.</summary>
public static class BoardSounds
{
    public static IEnumerable<Clip> All =>
    [
        Clip.Effect("place", 0.4, Place),
        Clip.Effect("person_up", PersonUp),
        Clip.Effect("coin_collect", 0.6, CoinCollect),
        Clip.Effect("spin", Spin),
        Clip.Effect("LD", 0.6, ChainFlash),
    ];

    /// <summary>A piece settling on the board: a soft wooden knock with a little weight.</summary>
    private static Sound Place(Rng rng)
    {
        var thud = Drums.Kick(230, 110, 0.2, 0.035);
        var knock = Synth.Noise(0.05, rng).BandPass(1100, 2).Shape(Env.Perc(0.0005, 0.008)).Gain(2);
        var tock = Bells.Mallet(Pitch.Hz("G4"), 0.25, 0.045);
        return thud.Gain(0.7).Mix(knock, 0, 0.5).Mix(tock, 0, 0.6).LowPass(6000);
    }

    /// <summary>Two pieces merging into a stronger one: a rising pop that lands on a bright chime.</summary>
    private static Sound PersonUp(Rng rng)
    {
        var envelope = Env.Adsr(0.003, 0.05, 0.7, 0.1, 0.06);
        var pop = Synth.Tone(0.2, Sweep.Exp(280, 1100, 0.11), Waveform.Sine, envelope);
        var edge = Synth.Tone(0.2, Sweep.Exp(560, 2200, 0.11), Waveform.Triangle, envelope);
        return pop.Mix(edge, 0, 0.25)
            .Mix(Bells.Chime(Pitch.Hz("C6"), 0.5, 0.09), 0.1, 0.55)
            .Mix(Bells.Chime(Pitch.Hz("G6"), 0.5, 0.1), 0.15, 0.4)
            .Mix(Bells.Sparkle(0.35, 6, 2500, 6000, rng, rising: true), 0.1, 0.25);
    }

    /// <summary>One coin arriving: the classic two-step glint, short enough to fire in rapid bursts.</summary>
    private static Sound CoinCollect(Rng rng)
    {
        static Sound Glint(double hz, Func<double, double> envelope, double seconds) =>
            Synth.Tone(seconds, hz, Waveform.Square, envelope).LowPass(5000).Gain(0.45)
                .Mix(Bells.Chime(hz, seconds, 0.08), 0, 0.6);
        var coin = Glint(Pitch.Hz("B5"), Env.Adsr(0.001, 0.02, 0.6, 0.055, 0.01), 0.07);
        var second = Glint(Pitch.Hz("E6"), Env.Perc(0.001, 0.09), 0.45);
        return coin.Mix(second, 0.065)
            .Mix(Synth.Noise(0.01, rng).HighPass(6000).Shape(Env.Perc(0.0002, 0.002)), 0, 0.15);
    }

    /// <summary>A reel whirring up into a ding: reward popups and deal refreshes.</summary>
    private static Sound Spin(Rng rng)
    {
        var spin = Noises.Whoosh(0.42, 500, 4000, rng, 1.2).Gain(0.45);
        for (int i = 0; i < 7; i++)
        {
            double hz = 900 * Math.Pow(2, i / 6.0);
            spin.Mix(Bells.Mallet(hz, 0.08, 0.012), 0.03 + i * 0.045, 0.35);
        }
        return spin
            .Mix(Bells.Chime(Pitch.Hz("E6"), 0.5, 0.09), 0.36, 0.5)
            .Mix(Bells.Chime(Pitch.Hz("B6"), 0.5, 0.08), 0.39, 0.35)
            .Mix(Bells.Sparkle(0.3, 6, 3000, 7000, rng), 0.38, 0.2);
    }

    /// <summary>
    /// The tutorial's chain flash plays this once per ring of targets, 0.15 s apart, each play
    /// restarting the last: a snappy electric crack and zap that reads even when cut short.
    /// </summary>
    private static Sound ChainFlash(Rng rng)
    {
        var crack = Synth.Noise(0.03, rng).HighPass(2000).Shape(Env.Perc(0.0003, 0.006)).Gain(1.5);
        var zap = Noises.Zap(0.3, 1800, 300, rng);
        var thump = Drums.Kick(200, 80, 0.15, 0.03);
        return crack.Mix(zap, 0.003, 0.6).Mix(thump, 0, 0.4).FadeOut(0.1);
    }
}
