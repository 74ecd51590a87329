namespace Blockbound.Tools.SoundGen.Dsp;

/// <summary>Frequency curves (Hz as a function of seconds) for oscillators and filter cut-offs.</summary>
public static class Sweep
{
    public static Func<double, double> Const(double hz) => _ => hz;

    /// <summary>An exponential glide, which the ear hears as an even pitch slide; holds its end value.</summary>
    public static Func<double, double> Exp(double from, double to, double seconds) =>
        t => from * Math.Pow(to / from, Math.Clamp(t / seconds, 0, 1));

    public static Func<double, double> Lin(double from, double to, double seconds) =>
        t => from + (to - from) * Math.Clamp(t / seconds, 0, 1);

    /// <summary>Adds a vibrato of <paramref name="cents"/> that fades in after <paramref name="delay"/>.</summary>
    public static Func<double, double> Vibrato(this Func<double, double> hz, double rate, double cents, double delay = 0) => t =>
    {
        double depth = t <= delay ? 0 : Math.Min(1, (t - delay) / 0.2) * cents;
        return hz(t) * Math.Pow(2, depth * Math.Sin(2 * Math.PI * rate * t) / 1200);
    };
}
