/*
 * Checks weighted picking by its statistics, its empty cases and its repeatability. The picks use
 * the random source of the running TestEngine, so each test creates an engine before drawing, with
 * a chosen seed where the result depends on it.
 */
using Blockbound.Engine.Tests;
using Blockbound.Game.Data;

namespace Blockbound.Game.Tests.Data;

public class WeightedRandomTests
{
    private static double[] Frequencies(int[] weights, int draws, int seed)
    {
        using var engine = new TestEngine(seed);
        var counts = new int[weights.Length];
        // The weights need a positive total here, since the -1 returned for a zero total would be
        // an invalid index.
        for (int i = 0; i < draws; i++) counts[WeightedRandom.PickIndex(weights)]++;
        return counts.Select(c => c / (double)draws).ToArray();
    }

    [Theory]
    [InlineData(new[] { 1, 3 })]
    [InlineData(new[] { 3, 1 })]
    [InlineData(new[] { 0, 5, 0, 5 })]
    [InlineData(new[] { 7, 0, 2, 1 })]
    [InlineData(new[] { 1 })]
    public void EachCandidateIsChosenInProportionToItsWeight(int[] weights)
    {
        const int draws = 40_000;
        double total = weights.Sum();
        foreach (var seed in new[] { 3, 17 })
        {
            var freq = Frequencies(weights, draws, seed);
            for (int i = 0; i < weights.Length; i++)
            {
                if (weights[i] == 0) Assert.Equal(0, freq[i]);
                // Five standard deviations of a binomial share: a real bias of a walk shows far beyond it.
                double p = weights[i] / total, tolerance = 5 * Math.Sqrt(p * (1 - p) / draws) + 1e-9;
                // With weights 1 and 3, the first has p = 0.25 and a tolerance of about 0.011. A
                // single candidate has p = 1 and no deviation, so the added 1e-9 leaves room for
                // rounding.
                Assert.InRange(freq[i], p - tolerance, p + tolerance);
            }
        }
    }

    [Theory]
    [InlineData(new int[0])]
    [InlineData(new[] { 0, 0 })]
    [InlineData(new[] { -3, 0 })]
    public void AZeroTotalChoosesNothing(int[] weights)
    {
        using var engine = new TestEngine();
        Assert.Equal(-1, WeightedRandom.PickIndex(weights));
        Assert.Null(WeightedRandom.Pick(weights.Select(w => new { w }).ToList(), x => x.w));
    }

    [Fact]
    public void TheSameSeedGivesTheSamePicks()
    {
        int[] weights = { 5, 1, 9, 3 };
        int[] Run()
        {
            // Each run gets its own engine, so the second starts again from the seed instead of
            // continuing the sequence.
            using var engine = new TestEngine(42);
            return Enumerable.Range(0, 50).Select(_ => WeightedRandom.PickIndex(weights)).ToArray();
        }
        Assert.Equal(Run(), Run());
    }
}
