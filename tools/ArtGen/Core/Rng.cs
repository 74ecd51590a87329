namespace ArtGen.Core;

/// <summary>A small fixed-seed generator (SplitMix64) so that every run paints the same pixels.</summary>
public sealed class Rng
{
    ulong state;
    public Rng(ulong seed) => state = seed * 0x9E3779B97F4A7C15UL + 1;

    /// <summary>A float in [0, 1).</summary>
    public float Next()
    {
        ulong z = state += 0x9E3779B97F4A7C15UL;
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9UL;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EBUL;
        z ^= z >> 31;
        return (z >> 40) / (float)(1UL << 24);
    }

    public float Range(float a, float b) => a + (b - a) * Next();
}
