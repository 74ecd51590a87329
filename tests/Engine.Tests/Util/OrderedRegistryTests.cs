/*
 * Checks that OrderedRegistry keeps its items in the order they were added while items come and
 * go, even in the middle of a walk. Walk shows the protocol: BeginWalk gives the number of slots
 * to visit, At reads each slot, and EndWalk closes the walk.
 */
using Blockbound.Engine.Util;

namespace Blockbound.Engine.Tests.Util;

public class OrderedRegistryTests
{
    private static List<string> Walk(OrderedRegistry<string> r, Action<int, string>? during = null)
    {
        var seen = new List<string>();
        int n = r.BeginWalk();
        try
        {
            // The bound is fixed when the walk begins, so later additions are not visited, and a
            // slot whose item was removed reads as null and is skipped.
            for (int i = 0; i < n; i++)
                if (r.At(i) is { } s)
                {
                    seen.Add(s);
                    during?.Invoke(i, s);
                }
        }
        finally { r.EndWalk(); }
        return seen;
    }

    [Fact]
    public void KeepsAddOrderThroughRemovalsReAddsAndCompaction()
    {
        var r = new OrderedRegistry<string>();
        var items = Enumerable.Range(0, 100).Select(i => "i" + i).ToList();
        foreach (var s in items) Assert.True(r.Add(s));
        Assert.False(r.Add(items[5]));
        for (int i = 0; i < 100; i += 2) Assert.True(r.Remove(items[i]));
        Assert.False(r.Remove(items[0]));
        // An item added again goes to the end and does not get its old place back: the 50 odd
        // items come first, then i0, 51 in all.
        Assert.True(r.Add(items[0]));
        var expected = items.Where((_, i) => i % 2 == 1).Append(items[0]).ToList();
        Assert.Equal(expected, Walk(r));
        Assert.Equal(expected, Walk(r));
        Assert.Equal(51, r.Count);
        Assert.True(r.Contains(items[0]) && !r.Contains(items[2]));

        // Many adds and removes without walks do not grow it without end, nor lose the order.
        for (int k = 0; k < 1000; k++)
        {
            var s = "t" + k;
            r.Add(s);
            // Only t9, t19 and so on up to t999 stay, 100 of the 1000.
            if (k % 10 != 9) r.Remove(s);
        }
        Assert.Equal(expected.Concat(Enumerable.Range(0, 100).Select(k => "t" + (k * 10 + 9))), Walk(r));
    }

    [Fact]
    public void ItemsRemovedDuringAWalkAreSkippedAndItemsAddedWaitForTheNext()
    {
        var r = new OrderedRegistry<string>();
        foreach (var s in new[] { "a", "b", "c", "d" }) r.Add(s);
        // While "a" is visited, one item still ahead, the current one and a new one are all
        // touched.
        var seen = Walk(r, (_, s) =>
        {
            if (s == "a")
            {
                r.Remove("c");
                r.Remove("a");
                r.Add("e");
            }
        });
        Assert.Equal(new[] { "a", "b", "d" }, seen);
        Assert.Equal(new[] { "b", "d", "e" }, Walk(r));
    }
}
