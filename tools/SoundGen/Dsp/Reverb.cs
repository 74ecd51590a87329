namespace Blockbound.Tools.SoundGen.Dsp;

/// <summary>
/// A Schroeder/Moorer room: eight damped feedback combs in parallel, then four all-passes in series.
/// The delay lengths are mutually prime-ish so the echoes blur into a tail instead of ringing.
/// </summary>
public sealed class Reverb
{
    private static readonly int[] CombLengths = [1116, 1188, 1277, 1356, 1422, 1491, 1557, 1617];
    private static readonly int[] AllPassLengths = [556, 441, 341, 225];
    private const double InputGain = 0.015;

    private readonly double feedback;
    private readonly double damping;
    private readonly int spread;

    /// <param name="roomSize">0..1; larger rings longer.</param>
    /// <param name="damping">0..1; larger darkens the tail faster.</param>
    /// <param name="spread">extra delay samples, so left and right rooms differ and sound wide.</param>
    public Reverb(double roomSize, double damping, int spread)
    {
        feedback = 0.7 + 0.28 * Math.Clamp(roomSize, 0, 1);
        this.damping = Math.Clamp(damping, 0, 1);
        this.spread = spread;
    }

    /// <summary>Returns the wet signal only, as long as the input.</summary>
    public float[] Process(float[] input)
    {
        var output = new float[input.Length];
        foreach (int length in CombLengths) Comb(input, output, length + spread);
        foreach (int length in AllPassLengths) AllPass(output, length + spread);
        return output;
    }

    private void Comb(float[] input, float[] output, int length)
    {
        var buffer = new float[length];
        int index = 0;
        double store = 0;
        for (int i = 0; i < input.Length; i++)
        {
            double delayed = buffer[index];
            store = delayed * (1 - damping) + store * damping;
            buffer[index] = (float)(input[i] * InputGain + store * feedback);
            output[i] += (float)delayed;
            if (++index == length) index = 0;
        }
    }

    private static void AllPass(float[] signal, int length)
    {
        var buffer = new float[length];
        int index = 0;
        for (int i = 0; i < signal.Length; i++)
        {
            double delayed = buffer[index];
            double input = signal[i];
            buffer[index] = (float)(input + delayed * 0.5);
            signal[i] = (float)(delayed - input);
            if (++index == length) index = 0;
        }
    }
}
