using System.Numerics;

namespace Blockbound.Game.Battle;

/// <summary>The bullets of the fight: per-template pools and every bullet emitted since the last clear.</summary>
public static class BulletManager
{
    private sealed class State
    {
        public readonly Dictionary<string, Stack<Bullet>> bulletPool = new();
        public readonly List<Bullet> bulletList = new();
        public readonly HashSet<Bullet> listed = new();
        public readonly Stack<List<GameActorEntity>> lists = new();
        public readonly List<GameActorEntity> detect = new(32);
        public readonly Dictionary<string, int> made = new();
        public int listsMade;
        public long flights;
    }

    // An empty pool doubles what it has made (up to this many at once), so a fight that keeps
    // reaching new peaks of bullets in flight soon stops making any.
    private const int MostMadeAtOnce = 32;

    private static State S => GameStatics.Get<State>();

    public static IReadOnlyList<Bullet> bulletList => S.bulletList;

    public static int InFlightCount
    {
        get
        {
            int n = 0;
            foreach (var b in S.bulletList) if (b.inFlight) n++;
            return n;
        }
    }

    internal static List<GameActorEntity> RentList()
    {
        var s = S;
        if (s.lists.Count > 0) return s.lists.Pop();
        int more = Math.Clamp(s.listsMade, 1, MostMadeAtOnce);
        s.listsMade += more;
        for (int i = 1; i < more; i++) s.lists.Push(new List<GameActorEntity>(8));
        return new List<GameActorEntity>(8);
    }

    internal static void ReturnList(List<GameActorEntity> list)
    {
        list.Clear();
        S.lists.Push(list);
    }

    /// <summary>The reused result of <see cref="Bullet.Detect"/>, valid until the next search.</summary>
    internal static List<GameActorEntity> DetectBuffer()
    {
        var d = S.detect;
        d.Clear();
        return d;
    }

    internal static long NextFlight() => ++S.flights;

    public static Bullet GetBullet(string name) => Take(name, out _);

    private static Stack<Bullet> PoolOf(string name)
    {
        var pools = S.bulletPool;
        if (!pools.TryGetValue(name, out var stack))
        {
            stack = new Stack<Bullet>();
            pools[name] = stack;
        }
        return stack;
    }

    private static Bullet Take(string name, out bool grew)
    {
        var stack = PoolOf(name);
        grew = stack.Count == 0;
        if (!grew) return stack.Pop();
        var s = S;
        s.made.TryGetValue(name, out int made);
        int more = Math.Clamp(made, 1, MostMadeAtOnce);
        s.made[name] = made + more;
        for (int i = 1; i < more; i++)
        {
            var parked = new Bullet();
            if (!parked.Park(name)) break;
            stack.Push(parked);
        }
        // the parked ones join the emitted list at their first flight: room for every bullet made
        int all = 0;
        foreach (int n in s.made.Values) all += n;
        s.bulletList.EnsureCapacity(all);
        s.listed.EnsureCapacity(all);
        return new Bullet();
    }

    private static void List(Bullet b)
    {
        var s = S;
        if (s.listed.Add(b)) s.bulletList.Add(b);
    }

    public static void EmitSkillBullet(GameActorEntity shooter, string name, Vector3 dir, ActorDmgType kind, Skill skill, int damage) =>
        EmitBullet(shooter, name, dir, kind, skill, damage);

    public static Bullet EmitBullet(GameActorEntity shooter, string name, Vector3 dir, ActorDmgType kind, Skill skill, int damage)
    {
        var b = Take(name, out bool grew);
        // a kind of bullet that explodes grows its explosions with it: a volley's peak then finds them made
        if (grew && skill.rangedConfig is { BoomEffect: { Length: > 0 } effect })
            BattleEffects.Reserve(GamePath.GetEffectPath(effect), S.made[name]);
        b.reset(shooter, name, dir, kind, skill, damage);
        List(b);
        return b;
    }

    public static Bullet EmitParabola(GameActorEntity shooter, string name, Vector3 dir, ActorDmgType kind, Skill skill, int damage, Vector3 aim)
    {
        var b = EmitBullet(shooter, name, dir, kind, skill, damage);
        var r = skill.rangedConfig!;
        b.controller?.FireParabola(aim - dir * 0.6f, r.paramenterOne, r.paramenterTwo);
        return b;
    }

    public static void ReleaseBullet(Bullet b)
    {
        var stack = PoolOf(b.resName);
        if (stack.Contains(b)) return;
        stack.Push(b);
        b.release();
    }

    /// <summary>Ends every bullet in flight quietly: no hit, explosion, split, sound or shake; back in its pool.</summary>
    public static void EndBulletsInFlight()
    {
        foreach (var b in S.bulletList)
            if (b.inFlight) b.controller?.EndQuietly();
    }

    public static void DestroyAllBullets()
    {
        EndBulletsInFlight();
        var s = S;
        foreach (var stack in s.bulletPool.Values)
            foreach (var b in stack) b.DestroyEntity();
        s.bulletPool.Clear();
        s.made.Clear();
        s.bulletList.Clear();
        s.listed.Clear();
    }
}
