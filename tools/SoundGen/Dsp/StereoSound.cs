namespace Blockbound.Tools.SoundGen.Dsp;

/// <summary>Two channels for the music; mono parts are placed in the field with an equal-power pan.</summary>
public sealed class StereoSound
{
    public StereoSound(double seconds)
    {
        Left = Sound.Silence(seconds);
        Right = Sound.Silence(seconds);
    }

    public Sound Left { get; }

    public Sound Right { get; }

    /// <param name="pan">-1 is hard left, 0 centre, 1 hard right.</param>
    public StereoSound Mix(Sound part, double atSeconds, double gain, double pan = 0)
    {
        double angle = (Math.Clamp(pan, -1, 1) + 1) * Math.PI / 4;
        // Equal-power pan, scaled so the centre keeps unity gain.
        Left.Mix(part, atSeconds, gain * Math.Cos(angle) * Math.Sqrt(2));
        Right.Mix(part, atSeconds, gain * Math.Sin(angle) * Math.Sqrt(2));
        return this;
    }

    public StereoSound Mix(StereoSound other, double gain = 1)
    {
        Left.Mix(other.Left, 0, gain);
        Right.Mix(other.Right, 0, gain);
        return this;
    }

    public float[][] Channels => [Left.Samples, Right.Samples];
}
