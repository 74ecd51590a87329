/*
 * Plays the quests, achievements and glory tours on a prepared player and checks their JSON lines.
 * The first test examines the lines of a run that ends by itself; the second kills the process,
 * starts the game on the same folder and compares the loaded player with what was printed. Both
 * delete their folder even when an assertion fails.
 */
using System.Text.Json.Nodes;
using Blockbound.Tools.Autoplay.Tours;

namespace Blockbound.Game.Tests.Tours;

/// <summary>The quest and glory tours: their lines, and a kill right after them leaving every claim and the path on disk.</summary>
public class QuestTourTests
{
    [Fact]
    public void TheQuestToursClaimAndTheGloryLineReadsThePathFromTheModel()
    {
        var dir = Tours.Prepared();
        try
        {
            var run = Tours.Command("--tour", "quests,achievements,glory", "--data-dir", dir);
            Assert.True(run.ExitCode == 0, run.Errors);
            Assert.Equal(new[] { "quests", "achievements", "glory" }, run.Lines.Select(l => (string)l["tour"]!));
            Assert.All(run.Lines, l => Assert.True((bool)l["claimed"]! && (int)l["errors"]! == 0, l.ToJsonString()));
            // Keys are compared in the order they were written, so reordering the output fails as
            // much as a missing key.
            Assert.Equal(new[] { "tour", "screen", "claimed", "lines", "bag", "errors" }, run.Lines[0].Select(kv => kv.Key));
            var glory = run.Lines[2];
            // The glory line has score, point and fill between the lines and the bag.
            Assert.Equal(new[] { "tour", "screen", "claimed", "lines", "score", "point", "fill", "bag", "errors" }, glory.Select(kv => kv.Key));
            // Any slot at ×1 passes point 1 (750 gold) from the prepared 45 of 50.
            Assert.True((int)glory["score"]! > QuestTours.StartScore);
            Assert.True((int)glory["point"]! >= 2);
            Assert.Contains(glory["lines"]!.AsArray(), l => (int)l!["itemID"]! == 1 && (int)l["count"]! >= 750);
            var before = run.Lines[1]["bag"]!.AsObject();
            // The bag after the achievements tour is the starting point, not the prepared one,
            // because the earlier tours may have changed it. Item 5 must drop by exactly 5.
            Assert.Equal((long)before["5"]! - 5, (long)glory["bag"]!["5"]!);
        }
        finally { Tours.Delete(dir); }
    }

    [Fact]
    public void AKillRightAfterTheQuestToursLeavesTheClaimsAndThePathAsReported()
    {
        var dir = Tours.Prepared();
        try
        {
            var lines = Tours.RunAndKill(dir, "quests,achievements,glory");
            Assert.Equal(new[] { "quests", "achievements", "glory" }, lines.Select(l => (string)l["tour"]!));
            Assert.All(lines, l => Assert.True((bool)l["claimed"]!, l.ToJsonString()));
            using var s = Tours.Restart(dir);
            var p = s.Player;
            // Bags are compared as JSON text, so key order counts too. The last line is used
            // because its bag includes all three tours.
            Assert.Equal(lines[^1]["bag"]!.ToJsonString(), Tours.BagOf(p).ToJsonString());
            Assert.Equal(QuestState.Finish, p.dailyQuestModel.GetQuestState(1).state);
            Assert.Equal(QuestState.Finish, p.achievementModel.questDics[101].state);
            var glory = lines[2];
            var g = p.pathToGlory;
            Assert.Equal(((int)glory["score"]!, (int)glory["point"]!), (g.currentMapScore, g.mapDesPointIndex));
            // The loaded value is rounded to 4 places to match the printed fill.
            Assert.Equal((double)glory["fill"]!, Math.Round(g.currentMapProcess, 4));
        }
        finally { Tours.Delete(dir); }
    }
}
