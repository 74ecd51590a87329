namespace Blockbound.Engine.Util;

/// <summary>The game's one seedable random source; a seed makes a whole run repeatable.</summary>
public sealed class RandomSource
{
    private Random _random;

    public RandomSource(int? seed = null)
    {
        Seed = seed;
        _random = seed.HasValue ? new Random(seed.Value) : new Random();
    }

    public int? Seed { get; private set; }

    /// <summary>How many values were drawn since the source was made (simulation reports).</summary>
    public long Draws { get; private set; }

    public void Reseed(int seed)
    {
        Seed = seed;
        _random = new Random(seed);
    }

    /// <summary>A value in [0, 1], both ends included, like the inclusive rolls the game's rules expect.</summary>
    public float Value
    {
        get
        {
            Draws++;
            return (float)(_random.Next(0, (1 << 24) + 1) / (double)(1 << 24));
        }
    }

    /// <summary>An integer in [minInclusive, maxExclusive); returns min when the range is empty.</summary>
    public int Range(int minInclusive, int maxExclusive)
    {
        if (maxExclusive <= minInclusive) return minInclusive;
        Draws++;
        return _random.Next(minInclusive, maxExclusive);
    }

    /// <summary>A float in [min, max], both ends included.</summary>
    public float Range(float min, float max) => min + (max - min) * Value;

    public double NextDouble()
    {
        Draws++;
        return _random.NextDouble();
    }
}
