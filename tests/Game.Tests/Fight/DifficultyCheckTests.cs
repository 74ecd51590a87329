/*
 * Plays chapter 101 through the autoplay runner in a single call, then checks the report it wrote.
 * The report goes to an in-memory writer as one JSON object per line, so the run-by-run checks
 * rest on those parsed lines.
 */
using System.Text.Json;
using Blockbound.Tools.Autoplay;

namespace Blockbound.Game.Tests.Fight;

/// <summary>The real data's first chapter: a new player with the starting heroes wins it with every seed, one card per level-up.</summary>
public class DifficultyCheckTests
{
    [Fact]
    public void ANewPlayerWinsTheFirstChapterWithoutARetryTakingACardAtEachLevelUp()
    {
        var output = new StringWriter();
        bool failed = ChapterRuns.RunAll(new AutoplaySettings(new List<int> { 101 }, 1, 5, null, false, null, false, false, 5), output);
        // The whole report doubles as the failure message, so a failed batch shows its runs.
        Assert.False(failed, output.ToString());
        var lines = output.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(l => JsonDocument.Parse(l).RootElement).ToList();
        // Pins both the number of runs and their order.
        Assert.Equal(new[] { 1, 2, 3, 4, 5 }, lines.Select(l => l.GetProperty("seed").GetInt32()));
        foreach (var l in lines)
        {
            string seed = "seed " + l.GetProperty("seed").GetInt32();
            Assert.True(l.GetProperty("result").GetString() == "win", seed);
            Assert.True(l.GetProperty("passed").GetBoolean(), seed);
            Assert.True(l.GetProperty("retries").GetInt32() == 0, seed);
            Assert.True(l.GetProperty("errors").GetInt32() == 0, seed);
            int ups = l.GetProperty("level_ups").GetInt32();
            // Without a level-up the card check below would pass as 0 == 0.
            Assert.True(ups > 0, seed);
            Assert.True(l.GetProperty("cards").GetArrayLength() == ups, seed);
        }
    }
}
