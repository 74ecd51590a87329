namespace Blockbound.Tools.SoundGen.Dsp;

/// <summary>
/// A mono buffer of samples. Operations change it in place and return it, so a clip reads as one
/// chain; <see cref="Mix"/> grows the buffer when the added sound runs past its end.
/// </summary>
public sealed class Sound
{
    public const int SampleRate = 44100;

    public Sound(float[] samples) => Samples = samples;

    public float[] Samples { get; private set; }

    public int Length => Samples.Length;

    public double Seconds => (double)Length / SampleRate;

    public static int ToSamples(double seconds) => (int)Math.Round(seconds * SampleRate);

    public static Sound Silence(double seconds) => new(new float[ToSamples(seconds)]);

    public Sound Copy() => new((float[])Samples.Clone());

    public Sound Mix(Sound other, double atSeconds = 0, double gain = 1)
    {
        int offset = ToSamples(atSeconds);
        EnsureLength(offset + other.Length);
        for (int i = 0; i < other.Length; i++) Samples[offset + i] += (float)(other.Samples[i] * gain);
        return this;
    }

    public Sound Gain(double gain)
    {
        for (int i = 0; i < Length; i++) Samples[i] = (float)(Samples[i] * gain);
        return this;
    }

    /// <summary>Multiplies by an envelope of the time in seconds.</summary>
    public Sound Shape(Func<double, double> envelope)
    {
        for (int i = 0; i < Length; i++) Samples[i] = (float)(Samples[i] * envelope((double)i / SampleRate));
        return this;
    }

    public Sound Filter(FilterKind kind, double hz, double q = 0.7071)
    {
        new Biquad(kind, hz, q).Process(Samples);
        return this;
    }

    public Sound LowPass(double hz, double q = 0.7071) => Filter(FilterKind.LowPass, hz, q);

    public Sound HighPass(double hz, double q = 0.7071) => Filter(FilterKind.HighPass, hz, q);

    public Sound BandPass(double hz, double q = 1) => Filter(FilterKind.BandPass, hz, q);

    public Sound Sweep(FilterKind kind, Func<double, double> hzAt, double q = 0.7071)
    {
        new Biquad(kind, hzAt(0), q).ProcessSweep(Samples, hzAt);
        return this;
    }

    /// <summary>Soft clipping: adds warmth and keeps thumps from spiking.</summary>
    public Sound Saturate(double drive)
    {
        double norm = Math.Tanh(drive);
        for (int i = 0; i < Length; i++) Samples[i] = (float)(Math.Tanh(Samples[i] * drive) / norm);
        return this;
    }

    /// <summary>Feedback echo; the buffer grows until the repeats have died away.</summary>
    public Sound Echo(double delaySeconds, double feedback, double mix)
    {
        int delay = ToSamples(delaySeconds);
        int repeats = (int)Math.Ceiling(Math.Log(0.001) / Math.Log(feedback));
        int dry = Length;
        EnsureLength(Length + delay * repeats);
        var wet = new float[Length];
        for (int i = delay; i < Length; i++)
        {
            float input = i - delay < dry ? Samples[i - delay] : 0;
            wet[i] = (float)(input + feedback * wet[i - delay]);
        }
        for (int i = 0; i < Length; i++) Samples[i] += (float)(wet[i] * mix);
        return this;
    }

    /// <summary>Adds a room; the buffer grows by <paramref name="tailSeconds"/> for the reverb to ring out.</summary>
    public Sound Reverb(double mix, double roomSize = 0.8, double damping = 0.4, double tailSeconds = 0.8)
    {
        EnsureLength(Length + ToSamples(tailSeconds));
        float[] wet = new Reverb(roomSize, damping, 0).Process(Samples);
        for (int i = 0; i < Length; i++) Samples[i] += (float)(wet[i] * mix);
        return this;
    }

    public Sound FadeOut(double seconds)
    {
        int n = Math.Min(Length, ToSamples(seconds));
        for (int i = 0; i < n; i++) Samples[Length - 1 - i] *= (float)i / n;
        return this;
    }

    public Sound Reverse()
    {
        Array.Reverse(Samples);
        return this;
    }

    public double Peak()
    {
        double peak = 0;
        foreach (float s in Samples) peak = Math.Max(peak, Math.Abs(s));
        return peak;
    }

    private void EnsureLength(int length)
    {
        if (length <= Length) return;
        float[] grown = Samples;
        Array.Resize(ref grown, length);
        Samples = grown;
    }
}
