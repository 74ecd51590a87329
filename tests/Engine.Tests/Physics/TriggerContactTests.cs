/*
 * Checks which enter and exit calls ContactSystem2D sends to components on touching colliders, and
 * when. Make builds a node with a collider and a Listener; a test then moves or switches nodes,
 * steps frames, and reads what each Listener heard. Calls come out of the scan done in a frame, so
 * a change made between steps is noticed at the next one. The last test compares the contact count
 * with a plain check of all pairs.
 */
using System.Numerics;
using Blockbound.Engine.Core;
using Blockbound.Engine.Physics;

namespace Blockbound.Engine.Tests.Physics;

public class TriggerContactTests
{
    /// <summary>
    /// Notes the call before it runs OnEnter, so Heard includes it even if the callback throws or
    /// switches the node off.
    /// </summary>
    private sealed class Listener : Component, ITriggerContactHandler
    {
        public readonly List<string> Heard = new();
        public Action<Collider2D>? OnEnter;
        public void OnTriggerEnter2D(Collider2D other)
        {
            Heard.Add("enter " + other.Name);
            OnEnter?.Invoke(other);
        }
        public void OnTriggerExit2D(Collider2D other) => Heard.Add("exit " + other.Name);
    }

    /// <summary>
    /// Carries no behaviour; it only gives GetComponent something to find on one object and miss on
    /// another.
    /// </summary>
    private sealed class Marker : Component { }

    /// <summary>
    /// The collider is fully set up before the Listener joins it, and nothing is scanned until a
    /// frame is stepped. The collider comes back typed, so a test can change it afterwards.
    /// </summary>
    private static (Node Node, Listener Listener, T Collider) Make<T>(string name, float x, bool trigger, Action<T>? setup = null) where T : Collider2D, new()
    {
        var node = new Node(name);
        node.Transform.Position = new Vector3(x, 0, 0);
        var c = node.AddComponent<T>();
        c.IsTrigger = trigger;
        setup?.Invoke(c);
        return (node, node.AddComponent<Listener>(), c);
    }

    [Fact]
    public void EnterOncePerContactAndExitOnceWhenItEnds()
    {
        using var t = new TestEngine();
        // 0.25 plus the actor's default radius of 0.5 gives a contact distance of 0.75.
        var bullet = Make<CircleCollider2D>("bullet", -3, trigger: true, c => c.Radius = 0.25f);
        var actor = Make<CircleCollider2D>("actor", 0, trigger: false);
        bullet.Node.AddComponent<Marker>();

        // Twelve steps of 0.5 lead from -3 to 3. The bullet touches at -0.5, 0 and 0.5, so three
        // frames in contact must yield a single enter.
        for (int i = 0; i < 12; i++)
        {
            bullet.Node.Transform.Position += new Vector3(0.5f, 0, 0);
            t.Frames(1);
        }

        // It touches from x = -0.75 to x = 0.75 and is gone at 1.0.
        Assert.Equal(new[] { "enter actor", "exit actor" }, bullet.Listener.Heard);
        Assert.Equal(new[] { "enter bullet", "exit bullet" }, actor.Listener.Heard);

        // A return after the exit is a new contact, and resting there for three frames adds just
        // one entry.
        bullet.Node.Transform.Position = Vector3.Zero;
        t.Frames(3);
        Assert.Equal(3, bullet.Listener.Heard.Count);
        Assert.Equal("enter actor", bullet.Listener.Heard[^1]);
    }

    [Fact]
    public void SolidPairsAreSilentAndTriggerPairsAreHeardOnBothSidesOnce()
    {
        using var t = new TestEngine();
        // All four shapes overlap one another, so only the trigger flags decide who hears what: a
        // and b are both solid and stay silent about each other.
        var a = Make<CircleCollider2D>("a", 0, trigger: false);
        var b = Make<BoxCollider2D>("b", 0.5f, trigger: false);
        var c = Make<CircleCollider2D>("c", 0.2f, trigger: true);
        var d = Make<BoxCollider2D>("d", 0.4f, trigger: true);
        t.Frames(3);
        Assert.Equal(new[] { "enter c", "enter d" }, a.Listener.Heard);
        Assert.Equal(new[] { "enter c", "enter d" }, b.Listener.Heard);
        // Sorted first, because this checks who was heard and not the order among several contacts
        // of one trigger.
        Assert.Equal(new[] { "enter a", "enter b", "enter d" }, c.Listener.Heard.Order());
        Assert.Equal(new[] { "enter a", "enter b", "enter c" }, d.Listener.Heard.Order());
        // Four colliders form six pairs; the solid pair a and b is not counted as a contact.
        Assert.Equal(5, ContactSystem2D.For(t.Engine).ContactCount);
    }

    [Fact]
    public void SwitchingAColliderOffEndsItsContactsAndAFreshEnableStartsNewOnes()
    {
        using var t = new TestEngine();
        var bullet = Make<CircleCollider2D>("bullet", 0, trigger: true);
        var actor = Make<CircleCollider2D>("actor", 0.5f, trigger: false);
        t.Frames(1);

        // A pooled bullet: switched off and on again in the same frame, still touching.
        bullet.Node.SetActive(false);
        bullet.Node.SetActive(true);
        t.Frames(1);
        // The actor stayed on throughout, so it hears the old contact end and the new one begin
        // although the two shapes never moved apart.
        Assert.Equal(new[] { "enter bullet", "exit bullet", "enter bullet" }, actor.Listener.Heard);
        Assert.Equal(new[] { "enter actor", "enter actor" }, bullet.Listener.Heard); // the old life's exit is not its own

        bullet.Node.SetActive(false);
        t.Frames(1);
        // The side that stays on is told of the end, while the switched-off bullet hears nothing
        // and keeps its two entries.
        Assert.Equal("exit bullet", actor.Listener.Heard[^1]);
        Assert.Equal(2, bullet.Listener.Heard.Count);

        bullet.Node.SetActive(true);
        // The bullet comes back, but the actor's collider is off before any scan, so neither list
        // grows.
        actor.Collider.Enabled = false;
        t.Frames(2);
        Assert.Equal(4, actor.Listener.Heard.Count);
        Assert.Equal(2, bullet.Listener.Heard.Count); // a switched-off actor collider is touched by nothing
        Assert.Equal(0, ContactSystem2D.For(t.Engine).ContactCount);

        actor.Node.Destroy();
        t.Frames(1);
        // Only the bullet's collider is left once the frame has carried out the destruction.
        Assert.Equal(1, ContactSystem2D.For(t.Engine).ColliderCount);
    }

    [Fact]
    public void HandlerThatEndsItsBulletOnHitDoesNotHearTheOtherTargetsOfThatFrame()
    {
        using var t = new TestEngine();
        var bullet = Make<CircleCollider2D>("bullet", 0, trigger: true, c => c.Radius = 1);
        // Switches the bullet off in the middle of delivery, while its contact with the second
        // target is still waiting to be told.
        bullet.Listener.OnEnter = _ => bullet.Node.SetActive(false);
        var first = Make<CircleCollider2D>("first", 0.5f, trigger: false);
        var second = Make<CircleCollider2D>("second", -0.5f, trigger: false);
        // The first frame delivers the enters, the second the exits caused by the switch-off.
        t.Frames(2);
        Assert.Single(bullet.Listener.Heard);
        // Both targets were touched in that scan, so both hear the enter, then the exit next frame.
        Assert.Equal(new[] { "enter bullet", "exit bullet" }, first.Listener.Heard);
        Assert.Equal(new[] { "enter bullet", "exit bullet" }, second.Listener.Heard);
    }

    [Fact]
    public void ColliderLeadsToItsObjectAndItsComponents()
    {
        using var t = new TestEngine();
        Collider2D? seen = null;
        var bullet = Make<CircleCollider2D>("bullet", 0, trigger: true);
        bullet.Listener.OnEnter = other => seen = other;
        var actor = Make<BoxCollider2D>("actor", 0, trigger: false);
        actor.Node.AddComponent<Marker>();
        t.Frames(1);
        Assert.Same(actor.Collider, seen);
        Assert.Same(actor.Node, seen!.Node);
        // GetComponent on a collider searches the collider's own object: the actor has a Marker
        // and the bullet has none, whichever of them was hit.
        Assert.NotNull(seen.GetComponent<Marker>());
        Assert.Null(bullet.Collider.GetComponent<Marker>());
    }

    [Fact]
    public void ThrowingHandlerIsLoggedAndTheOtherSideStillHears()
    {
        using var t = new TestEngine();
        var bullet = Make<CircleCollider2D>("bullet", 0, trigger: true);
        // The exception has to be caught around the single call; caught any further out, it could
        // cost the actor its enter.
        bullet.Listener.OnEnter = _ => throw new InvalidOperationException("bad handler");
        var actor = Make<CircleCollider2D>("actor", 0, trigger: false);
        t.Frames(1);
        Assert.Equal(new[] { "enter bullet" }, actor.Listener.Heard);
        Assert.True(t.Log.Contains(Diagnostics.LogLevel.Error, "trigger enter"));
    }

    [Fact]
    public void GridFindsExactlyThePairsABruteForceScanFinds()
    {
        // A fixed seed gives the same layout on each run, so a mismatch can be repeated and the
        // lower bound on the count stays valid.
        using var t = new TestEngine(seed: 7);
        var rnd = t.Engine.Random;
        var colliders = new List<Collider2D>();
        for (int i = 0; i < 400; i++)
        {
            var node = new Node("c" + i);
            node.Transform.Position = new Vector3(rnd.Range(-12f, 12f), rnd.Range(-8f, 8f), 0);
            node.Transform.LocalEulerAngles = new Vector3(0, 0, rnd.Range(0f, 90f));
            Collider2D c;
            // Every third collider is a box and every fourth a trigger. As 3 and 4 share no
            // factor, boxes and circles both occur as triggers and as solids.
            if (i % 3 == 0) c = node.AddComponent<BoxCollider2D>().With(b => b.Size = new Vector2(rnd.Range(0.2f, 1.5f), rnd.Range(0.2f, 1.5f)));
            else c = node.AddComponent<CircleCollider2D>().With(b => b.Radius = rnd.Range(0.1f, 0.8f));
            c.IsTrigger = i % 4 == 0;
            colliders.Add(c);
        }
        // 100 units at a cell size of 0.75 is about 133 cells in a row, so the wall meets its
        // partners far from its own centre.
        var wall = new Node("wall").AddComponent<BoxCollider2D>(); // far larger than any cell
        wall.Size = new Vector2(100, 0.5f);
        wall.IsTrigger = true;
        colliders.Add(wall);

        var system = ContactSystem2D.For(t.Engine);
        // Smaller than many of the shapes, which reach 1.6 across, so one pair can share several
        // cells and must still count once.
        system.CellSize = 0.75f;
        t.Frames(1);

        // Repeats the contact rule without a grid: at least one trigger, and overlapping shapes.
        // Starting j at i + 1 takes each pair once.
        int expected = 0;
        for (int i = 0; i < colliders.Count; i++)
            for (int j = i + 1; j < colliders.Count; j++)
                if ((colliders[i].IsTrigger || colliders[j].IsTrigger) && colliders[i].Overlaps(colliders[j])) expected++;
        // Guards against an empty pass: with hardly any overlaps the two counts could agree by
        // chance.
        Assert.True(expected > 50);
        Assert.Equal(expected, system.ContactCount);
    }
}

internal static class ComponentSetup
{
    /// <summary>
    /// Returns its argument, so a component can be set up as its concrete type and assigned to a
    /// base-class variable in one expression.
    /// </summary>
    public static T With<T>(this T c, Action<T> setup)
    {
        setup(c);
        return c;
    }
}
