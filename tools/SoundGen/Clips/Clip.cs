using Blockbound.Tools.SoundGen.Dsp;

namespace Blockbound.Tools.SoundGen.Clips;

public enum ClipKind
{
    /// <summary>Mono, peaks at -3 dBFS, silent tail trimmed.</summary>
    Effect,
    /// <summary>Stereo loop, peaks at -9 dBFS so it sits under the effects.</summary>
    Music,
}

/// <summary>
/// One clip the game plays by name. <see cref="Render"/> gets a generator seeded from the name and
/// returns the raw channels; levels and trimming are applied afterwards by <see cref="ClipMastering"/>.
/// </summary>
public sealed record Clip(string Name, ClipKind Kind, double MaxSeconds, Func<Rng, float[][]> Render)
{
    /// <summary>Short effects stay under a second so rapid repeats do not smear.</summary>
    public const double ShortEffectSeconds = 1.0;

    public static Clip Effect(string name, Func<Rng, Sound> render) => Effect(name, ShortEffectSeconds, render);

    public static Clip Effect(string name, double maxSeconds, Func<Rng, Sound> render) =>
        new(name, ClipKind.Effect, maxSeconds, rng => [render(rng).Samples]);

    public static Clip Music(string name, double maxSeconds, Func<Rng, StereoSound> render) =>
        new(name, ClipKind.Music, maxSeconds, rng => render(rng).Channels);
}
