namespace Blockbound.Game.Data;

/// <summary>
/// The one weighted pick of the game: each candidate is chosen with probability weight / total.
/// A weight of 0 (or below) is never chosen; when the total is 0 nothing is chosen and the caller's
/// fallback applies. r is drawn in [0, total) and the first candidate whose running sum exceeds r wins.
/// </summary>
public static class WeightedRandom
{
    /// <summary>The index of the chosen candidate, or -1 when none can be chosen.</summary>
    public static int PickIndex<T>(IReadOnlyList<T> candidates, Func<T, int> weightOf)
    {
        long total = 0;
        for (int i = 0; i < candidates.Count; i++) total += Math.Max(0, weightOf(candidates[i]));
        if (total <= 0) return -1;
        if (total > int.MaxValue) throw new OverflowException("The weights of one pick add up to more than a 32-bit integer");
        int r = GameEngine.Current.Random.Range(0, (int)total);
        long sum = 0;
        for (int i = 0; i < candidates.Count; i++)
        {
            sum += Math.Max(0, weightOf(candidates[i]));
            if (r < sum) return i;
        }
        return -1;
    }

    public static int PickIndex(IReadOnlyList<int> weights) => PickIndex(weights, static w => w);

    /// <summary>The chosen candidate, or none.</summary>
    public static T? Pick<T>(IReadOnlyList<T> candidates, Func<T, int> weightOf) where T : class
    {
        int i = PickIndex(candidates, weightOf);
        return i < 0 ? null : candidates[i];
    }
}
