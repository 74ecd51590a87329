using Blockbound.Engine.Physics;

namespace Blockbound.Game.Battle;

/// <summary>
/// The frame's bullet contacts, handled after the contact scan in a fixed order: by the bullets'
/// firing order, then by the touched actor's place in the role manager's lists. The scan's own order
/// depends on its history, which must not change a fight.
/// </summary>
public sealed class BulletContacts : IFrameSystem
{
    private readonly struct Pending
    {
        public readonly BulletController Bullet;
        public readonly long Flight;
        public readonly Collider2D Other;
        public readonly int Rank;

        public Pending(BulletController bullet, long flight, Collider2D other, int rank)
        {
            Bullet = bullet;
            Flight = flight;
            Other = other;
            Rank = rank;
        }
    }

    private readonly List<Pending> _pending = new();

    public FramePhase Phase => FramePhase.Frame;

    /// <summary>Just after the contact scan.</summary>
    public int Order => 1001;

    public static BulletContacts For(GameEngine engine)
    {
        var existing = engine.GetFrameSystem<BulletContacts>();
        if (existing != null) return existing;
        var created = new BulletContacts();
        engine.AddFrameSystem(created);
        return created;
    }

    internal void Add(BulletController bullet, long flight, Collider2D other)
    {
        int rank = int.MaxValue;
        if (other.GetComponent<GameSoliderController>()?.actor is { } actor)
        {
            var roles = Main.Instance?.context?.GWorld.RoleMgr;
            if (roles != null)
            {
                int i = (actor.isActorEnemy ? roles.monsters : roles.heroes).IndexOf(actor);
                rank = i < 0 ? int.MaxValue : i + (actor.isActorEnemy ? 1 << 20 : 0);
            }
        }
        _pending.Add(new Pending(bullet, flight, other, rank));
    }

    public void Run(GameEngine engine)
    {
        if (_pending.Count == 0) return;
        for (int i = 1; i < _pending.Count; i++)
        {
            var item = _pending[i];
            int j = i - 1;
            while (j >= 0 && Before(item, _pending[j]))
            {
                _pending[j + 1] = _pending[j];
                j--;
            }
            _pending[j + 1] = item;
        }
        for (int i = 0; i < _pending.Count; i++)
        {
            var p = _pending[i];
            if (p.Bullet.IsAlive && p.Bullet.bullet is { inFlight: true } b && b.flight == p.Flight) p.Bullet.OnContact(p.Other);
        }
        _pending.Clear();
    }

    private static bool Before(in Pending a, in Pending b) => a.Flight != b.Flight ? a.Flight < b.Flight : a.Rank < b.Rank;
}
