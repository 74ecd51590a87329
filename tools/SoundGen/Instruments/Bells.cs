using Blockbound.Tools.SoundGen.Dsp;

namespace Blockbound.Tools.SoundGen.Instruments;

/// <summary>Struck, ringing sounds: chimes, mallets, glass and magic FM bells.</summary>
public static class Bells
{
    /// <summary>A bright celesta-like chime: near-harmonic partials, the upper ones dying first.</summary>
    public static Sound Chime(double hz, double seconds = 0.8, double decay = 0.35)
    {
        var chime = Synth.Partials(seconds, hz,
            (1, 1.0, decay),
            (2, 0.35, decay * 0.5),
            (3, 0.18, decay * 0.3),
            (4.07, 0.12, decay * 0.2));
        return chime.Mix(Synth.Tone(0.01, hz * 6, Waveform.Sine, Env.Perc(0.0005, 0.002)), 0, 0.2);
    }

    /// <summary>A wooden bar: fundamental plus the marimba's high overtones, short and warm.</summary>
    public static Sound Mallet(double hz, double seconds = 0.5, double decay = 0.18) =>
        Synth.Partials(seconds, hz,
            (1, 1.0, decay),
            (3.93, 0.25, decay * 0.25),
            (9.2, 0.06, decay * 0.08));

    /// <summary>Inharmonic glassy partials: ice, crystals and shards.</summary>
    public static Sound Glass(double hz, double seconds = 0.6, double decay = 0.25) =>
        Synth.Partials(seconds, hz,
            (1, 1.0, decay),
            (2.32, 0.6, decay * 0.7),
            (4.25, 0.35, decay * 0.5),
            (6.63, 0.2, decay * 0.3));

    /// <summary>An FM bell whose brightness fades as it rings; the ratio sets how metallic it sounds.</summary>
    public static Sound Magic(double hz, double seconds = 0.8, double decay = 0.3, double ratio = 3.5, double index = 2.5) =>
        Synth.Fm(seconds, hz, ratio, Env.Perc(0.001, decay * 0.5).Times(_ => index), Env.Perc(0.002, decay));

    /// <summary>
    /// A cloud of tiny high pings at random moments, each a little higher when <paramref name="rising"/>:
    /// the glitter laid over magic and rewards.
    /// </summary>
    public static Sound Sparkle(double seconds, int count, double lowHz, double highHz, Rng rng, bool rising = false)
    {
        var sparkle = Sound.Silence(seconds);
        for (int i = 0; i < count; i++)
        {
            double at = rng.Range(0, seconds * 0.85);
            double position = rising ? at / seconds : rng.NextDouble();
            double hz = lowHz * Math.Pow(highHz / lowHz, Math.Clamp(position + rng.Range(-0.1, 0.1), 0, 1));
            var ping = Synth.Tone(0.12, hz, Waveform.Sine, Env.Perc(0.001, 0.025));
            sparkle.Mix(ping, at, rng.Range(0.4, 1.0));
        }
        return sparkle;
    }
}
