/*
 * Checks how a slot grid picks the indexes for a block of soldiers and how it answers an index
 * past its end. The plan table runs on a bare grid built in a fresh engine, the range check on the
 * hero grid of a real battle map.
 */
namespace Blockbound.Game.Tests.Battle.Actors;

public class SlotGroupTests
{
    private static SlotGroup Grid(int lines, int perLine)
    {
        var node = new Node("grid");
        var g = node.AddComponent<SlotGroup>();
        g._size = new System.Numerics.Vector2(lines, perLine);
        return g;
    }

    /// <summary>
    /// Seven on lines of five fill 0 to 4, and the other two take 7 and 8, around the middle of the
    /// next line. A start past the last line gives nothing, and nine with one line left get only
    /// its five slots.
    /// </summary>
    public static TheoryData<int, int, int, int, int[], int> Plans => new()
    {
        // lines, per line, start, need, indexes, lines used
        { 3, 5, 0, 7, new[] { 0, 1, 2, 3, 4, 7, 8 }, 2 },
        { 3, 5, 0, 1, new[] { 2 }, 1 },
        { 3, 5, 1, 4, new[] { 6, 7, 8, 9 }, 1 },
        { 3, 4, 0, 3, new[] { 0, 1, 2 }, 1 },
        { 3, 4, 0, 1, new[] { 1 }, 1 },
        { 3, 5, 0, 0, Array.Empty<int>(), 0 },
        { 3, 5, 3, 4, Array.Empty<int>(), 0 },
        { 2, 5, 1, 9, new[] { 5, 6, 7, 8, 9 }, 1 },
    };

    [Theory]
    [MemberData(nameof(Plans))]
    public void ABlockFillsWholeLinesThenThePartialLineFromTheMiddle(int lines, int perLine, int start, int need, int[] expected, int used)
    {
        using var engine = new GameEngine().MakeCurrent(threadOnly: true);
        var g = Grid(lines, perLine);
        Assert.Equal(expected, g.GetAimRowsInfos(start, need, out int rowsUsed));
        Assert.Equal(used, rowsUsed);
    }

    [Fact]
    public void AnIndexPastTheGridLogsAndHasNoSlot()
    {
        using var bed = ActorBed.Open();
        var grid = bed.S.World.CurrentMap.HeroSlotGroup!;
        Assert.Null(grid.getSlotByIndex(grid.Count));
        Assert.True(bed.Logged("slot transform index out of range, index=" + grid.Count));
        Assert.NotNull(grid.getSlotByIndex(grid.Count - 1));
    }
}
