namespace Blockbound.Tools.SoundGen.Dsp;

/// <summary>The sound sources: oscillators, FM, additive partials and noise.</summary>
public static class Synth
{
    public static Sound Tone(double seconds, Func<double, double> hz, Waveform wave, Func<double, double>? envelope = null, double startPhase = 0)
    {
        var samples = new float[Sound.ToSamples(seconds)];
        double phase = startPhase;
        for (int i = 0; i < samples.Length; i++)
        {
            double t = (double)i / Sound.SampleRate;
            double step = hz(t) / Sound.SampleRate;
            double gain = envelope?.Invoke(t) ?? 1;
            samples[i] = (float)(Waveforms.Sample(wave, phase, step) * gain);
            phase += step;
            phase -= Math.Floor(phase);
        }
        return new Sound(samples);
    }

    public static Sound Tone(double seconds, double hz, Waveform wave, Func<double, double>? envelope = null) =>
        Tone(seconds, Dsp.Sweep.Const(hz), wave, envelope);

    /// <summary>
    /// Two-operator FM: a sine carrier whose phase is pushed by a modulator at <paramref name="ratio"/>
    /// times its frequency. A falling <paramref name="index"/> gives bells and metal that mellow as they ring.
    /// </summary>
    public static Sound Fm(double seconds, Func<double, double> hz, double ratio, Func<double, double> index, Func<double, double> envelope)
    {
        var samples = new float[Sound.ToSamples(seconds)];
        double carrier = 0, modulator = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            double t = (double)i / Sound.SampleRate;
            double f = hz(t);
            double mod = Math.Sin(2 * Math.PI * modulator) * index(t);
            samples[i] = (float)(Math.Sin(2 * Math.PI * carrier + mod) * envelope(t));
            carrier += f / Sound.SampleRate;
            modulator += f * ratio / Sound.SampleRate;
            carrier -= Math.Floor(carrier);
            modulator -= Math.Floor(modulator);
        }
        return new Sound(samples);
    }

    public static Sound Fm(double seconds, double hz, double ratio, Func<double, double> index, Func<double, double> envelope) =>
        Fm(seconds, Dsp.Sweep.Const(hz), ratio, index, envelope);

    /// <summary>A sum of decaying sine partials: (frequency ratio, gain, decay time constant in seconds).</summary>
    public static Sound Partials(double seconds, double hz, params (double Ratio, double Gain, double Decay)[] partials)
    {
        var sound = Sound.Silence(seconds);
        foreach (var (ratio, gain, decay) in partials)
        {
            if (hz * ratio >= Sound.SampleRate * 0.45) continue;
            sound.Mix(Tone(seconds, hz * ratio, Waveform.Sine, Env.Perc(0.001, decay)), 0, gain);
        }
        return sound;
    }

    public static Sound Noise(double seconds, Rng rng)
    {
        var samples = new float[Sound.ToSamples(seconds)];
        for (int i = 0; i < samples.Length; i++) samples[i] = rng.NextSigned();
        return new Sound(samples);
    }

    /// <summary>
    /// Karplus-Strong string: a burst of noise circulating through a delay line with an averaging
    /// filter. Plucked strings for bows, harps and strums. <paramref name="damping"/> near 1 rings longer.
    /// </summary>
    public static Sound Pluck(double seconds, double hz, Rng rng, double damping = 0.996, double brightness = 0.5)
    {
        var samples = new float[Sound.ToSamples(seconds)];
        // The averaging filter adds half a sample of delay.
        double delay = Sound.SampleRate / hz - 0.5;
        int size = (int)delay + 2;
        var line = new double[size];
        double lowPassed = 0;
        for (int i = 0; i < size; i++)
        {
            lowPassed += (rng.NextSigned() - lowPassed) * (0.2 + 0.8 * brightness);
            line[i] = lowPassed;
        }
        int write = 0;
        double previous = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            double read = write - delay;
            while (read < 0) read += size;
            int a = (int)read;
            double frac = read - a;
            double delayed = line[a % size] * (1 - frac) + line[(a + 1) % size] * frac;
            double next = damping * 0.5 * (delayed + previous);
            previous = delayed;
            line[write] = next;
            samples[i] = (float)delayed;
            if (++write == size) write = 0;
        }
        return new Sound(samples);
    }
}
