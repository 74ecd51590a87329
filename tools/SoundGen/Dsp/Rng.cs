namespace Blockbound.Tools.SoundGen.Dsp;

/// <summary>
/// A small seeded generator (SplitMix64). Our own, so that the noise of every clip stays the same
/// across runtime versions and reruns give identical audio.
/// </summary>
public sealed class Rng
{
    private ulong state;

    public Rng(ulong seed) => state = seed;

    /// <summary>Each clip seeds from its own name, so editing one clip never changes another.</summary>
    public static Rng ForName(string name)
    {
        // FNV-1a: string.GetHashCode is randomised per process.
        ulong hash = 14695981039346656037UL;
        foreach (char c in name)
        {
            hash ^= c;
            hash *= 1099511628211UL;
        }
        return new Rng(hash);
    }

    public ulong NextULong()
    {
        ulong z = state += 0x9E3779B97F4A7C15UL;
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9UL;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EBUL;
        return z ^ (z >> 31);
    }

    /// <summary>Uniform in [0, 1).</summary>
    public double NextDouble() => (NextULong() >> 11) * (1.0 / (1UL << 53));

    /// <summary>Uniform in [-1, 1).</summary>
    public float NextSigned() => (float)(NextDouble() * 2.0 - 1.0);

    public double Range(double low, double high) => low + (high - low) * NextDouble();
}
