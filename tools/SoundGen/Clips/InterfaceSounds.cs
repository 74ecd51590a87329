using Blockbound.Tools.SoundGen.Dsp;

namespace Blockbound.Tools.SoundGen.Clips;

/// <summary>Buttons and the tutorial dialog.</summary>
public static class InterfaceSounds
{
    public static IEnumerable<Clip> All =>
    [
        Clip.Effect("click", 0.2, Click),
        Clip.Effect("TC", 0.5, TutorialBlip),
    ];

    /// <summary>Heard on every button, so it must be tiny and soft: a rounded tick with a grain of noise.</summary>
    private static Sound Click(Rng rng)
    {
        var tick = Synth.Tone(0.1, Sweep.Exp(2100, 1500, 0.02), Waveform.Sine, Env.Perc(0.0008, 0.01));
        var body = Synth.Tone(0.1, 620, Waveform.Triangle, Env.Perc(0.001, 0.008));
        var grain = Synth.Noise(0.02, rng).BandPass(5000, 1.2).Shape(Env.Perc(0.0003, 0.002));
        return tick.Mix(body, 0, 0.4).Mix(grain, 0, 0.25).LowPass(7000);
    }

    /// <summary>A friendly two-note "bloop-bleep" as the guide starts talking.</summary>
    private static Sound TutorialBlip(Rng _)
    {
        static Sound Blip(double fromHz, double toHz, double hold)
        {
            var envelope = Env.Adsr(0.003, 0.03, 0.55, hold, 0.04);
            var square = Synth.Tone(hold + 0.05, Sweep.Exp(fromHz, toHz, 0.03), Waveform.Square, envelope).LowPass(2600);
            var round = Synth.Tone(hold + 0.05, Sweep.Exp(fromHz, toHz, 0.03), Waveform.Sine, envelope);
            return square.Gain(0.5).Mix(round, 0, 0.7);
        }
        var blip = Sound.Silence(0.3)
            .Mix(Blip(Pitch.Hz("E5"), Pitch.Hz("A5"), 0.05), 0)
            .Mix(Blip(Pitch.Hz("B5"), Pitch.Hz("E6"), 0.07), 0.085, 0.8);
        return blip.Echo(0.09, 0.25, 0.2);
    }
}
