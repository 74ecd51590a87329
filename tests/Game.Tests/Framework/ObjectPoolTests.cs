/*
 * Pins how the object pool behaves at its size limit and when an object is released twice. The
 * pools are built with counting or collecting callbacks, so the tests see which objects were
 * turned away.
 */
using Blockbound.Engine.Diagnostics;
using Blockbound.Game.Framework;

namespace Blockbound.Game.Tests.Framework;

public class ObjectPoolTests
{
    private sealed class Item;

    [Fact]
    public void LimitCountsAndDoubleRelease()
    {
        using var t = new TestEngine();
        var overflow = new List<Item>();
        var pool = new ObjectPool<Item>(null, null, overflow.Add, 3);
        var items = Enumerable.Range(0, 4).Select(_ => pool.get()).ToList();
        Assert.Equal(4, pool.countAll);
        Assert.Equal(4, pool.countActive);
        // The first three fill the pool to its limit of 3; the fourth goes to the overflow
        // callback instead.
        foreach (var i in items) pool.release(i);
        Assert.Equal(3, pool.countInactive);
        Assert.Same(items[3], Assert.Single(overflow));

        Assert.Empty(t.Log.Messages(LogLevel.Error));
        var roomy = new ObjectPool<Item>(null, null, null, 5);
        var a = roomy.get();
        var b = roomy.get();
        roomy.release(a);
        roomy.release(b);
        roomy.release(a); // another object in between: not noticed
        Assert.Empty(t.Log.Messages(LogLevel.Error));
        // Now a is also the object released last, so the repeat is logged. It is stored all the
        // same: a, b, a, a makes four.
        roomy.release(a);
        Assert.Equal(4, roomy.countInactive);
        Assert.Single(t.Log.Messages(LogLevel.Error), "Internal error. Trying to destroy object that is already released to pool.");
    }

    [Fact]
    public void LimitZeroKeepsNothing()
    {
        using var t = new TestEngine();
        int overflowed = 0, released = 0;
        var pool = new ObjectPool<Item>(null, _ => released++, _ => overflowed++, 0);
        pool.release(pool.get());
        pool.release(pool.get());
        Assert.Equal(2, overflowed);
        // With a limit of zero objects go straight to overflow, and the release callback is not
        // run.
        Assert.Equal(0, released);
        Assert.Equal(0, pool.countInactive);
    }
}
