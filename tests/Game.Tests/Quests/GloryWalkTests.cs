/*
 * Tests the arithmetic of a walk without opening a screen, then checks the real map and wheel
 * against their tables. GloryWalk.Plan takes the rows, a starting state, a score to walk and a
 * function that gives a row's reward, and returns the end state with the steps that lead there.
 * The theory rows list the expected end and the points reached on the way.
 */
namespace Blockbound.Game.Tests.Quests;

/// <summary>A walk worked out on a small map (roads of 10, 10 and 20), and the focus steps.</summary>
public class GloryWalkTests
{
    /// <summary>
    /// Row 0 is the starting point and has no length. The points lie at total scores of 10, 20 and
    /// 40.
    /// </summary>
    private static readonly List<PathToGloryMap> Rows = new()
    {
        new() { ID = 0, ProcessValue = 0 },
        new() { ID = 1, ProcessValue = 10, RewardType = 1, RewardCount = 100 },
        new() { ID = 2, ProcessValue = 10, RewardType = 2, RewardCount = 5 },
        new() { ID = 3, ProcessValue = 20, RewardType = 1, RewardCount = 300 },
    };

    private static List<FixedItemInfo> Reward(PathToGloryMap r) => new() { new FixedItemInfo(r.RewardType, r.RewardCount) };

    /// <summary>
    /// Walking 15 from the start uses 10 on road 1 and leaves 5 of 10 on road 2, a fill of 0.5.
    /// Ending exactly on a point moves to the next road at fill 0, except on the last one, where
    /// the index becomes 4, the row count, and the fill stays 1.
    /// </summary>
    public static TheoryData<string, int, int, float, int, int, int, float, int[]> Walks => new()
    {
        // case, from score, index, fill, walk, then score, index, fill, points reached
        { "15 from the start", 0, 0, 0, 15, 15, 2, 0.5f, new[] { 1 } },
        { "then 10 more", 15, 2, 0.5f, 10, 25, 3, 0.25f, new[] { 2 } },
        { "an exact end starts the next road empty", 0, 1, 0, 20, 20, 3, 0f, new[] { 1, 2 } },
        { "past the end: finished, full, the rest dropped", 15, 2, 0.5f, 500, 40, 4, 1f, new[] { 2, 3 } },
        { "exactly the last road's end", 20, 3, 0f, 20, 40, 4, 1f, new[] { 3 } },
        { "on a finished map nothing", 40, 4, 1f, 30, 40, 4, 1f, new int[0] },
    };

    [Theory]
    [MemberData(nameof(Walks))]
    public void AWalkFillsRoadsInTurnAndEndsWhereItsScoreDoes(string name, int score, int index, float fill, int walk, int endScore, int endIndex, float endFill, int[] reached)
    {
        var plan = GloryWalk.Plan(Rows, new GloryMapState(score, index, fill), walk, Reward);
        Assert.True(new GloryMapState(endScore, endIndex, endFill).Equals(plan.End), $"{name}: {plan.End}");
        // A step may stop partway along a road; only those that reach a point carry a reward to
        // compare.
        Assert.Equal(reached, plan.Steps.Where(s => s.Reaches).Select(s => s.Road));
        Assert.Equal(reached.Select(r => Rows[r].RewardCount), plan.Steps.Where(s => s.Reaches).Select(s => s.Reward![0].count));
    }

    /// <summary>
    /// The view moves up a quarter at 7, 13, 19 and 25. For example, 12 gives 11 / 6, one whole
    /// group of six, so 0.25.
    /// </summary>
    [Theory]
    [InlineData(6, 0f)]
    [InlineData(7, 0.25f)]
    [InlineData(12, 0.25f)]
    [InlineData(13, 0.5f)]
    [InlineData(18, 0.5f)]
    [InlineData(19, 0.75f)]
    [InlineData(24, 0.75f)]
    [InlineData(25, 1f)]
    public void TheMapScrollsUpAsTheWalkPassesEachSixPoints(int aim, float position) =>
        Assert.Equal(position, PathMap.FocusPosition(aim));
}

/// <summary>The map's template and its table agree: one point per row.</summary>
public class GloryMapLayoutTests
{
    [Fact]
    public void TheMapHasOnePointPerTableRow()
    {
        var (f, panel) = GloryKit.Open();
        using var _ = f;
        Assert.Equal(f.Context.DataSystem.pathToGloryMaps.Count, panel.pathMap!.roadControllers.Count);
        // The wheel has the same rule: one slot per row of its table.
        Assert.Equal(f.Context.DataSystem.pathToGloryTurntables.Count, panel.turntable!.turnableList.Count);
    }
}
