using Blockbound.Tools.SoundGen.Dsp;

namespace Blockbound.Tools.SoundGen.Clips;

/// <summary>Brings every clip to the game's levels: effects loud and tight, the music well below them.</summary>
public static class ClipMastering
{
    public const double EffectPeakDb = -3;
    public const double MusicPeakDb = -9;

    /// <summary>A tail this far under the peak is inaudible in a game; cutting it keeps effects short.</summary>
    private const double TailFloorDb = -55;

    public static float[][] Finish(Clip clip, float[][] raw)
    {
        float[][] channels = raw;
        if (clip.Kind == ClipKind.Effect)
        {
            channels = raw.Select(channel =>
            {
                Loudness.RemoveDc(channel);
                return Loudness.TrimTail(channel, TailFloorDb);
            }).ToArray();
        }
        Loudness.NormalizePeak(channels, clip.Kind == ClipKind.Music ? MusicPeakDb : EffectPeakDb);
        return channels;
    }
}
