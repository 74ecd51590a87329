using System.Runtime.InteropServices;
using Blockbound.Engine.Core;

namespace Blockbound.Engine.Physics;

/// <summary>
/// The trigger contacts of one engine. Once per frame, after the frame hooks, tasks and tweens have
/// moved things, it finds every touching pair with at least one trigger (a grid broad phase, then the
/// exact shapes), and tells the handlers on both objects of each pair that began touching and each
/// that stopped: exits first, then enters, each pair once. A collider switched off ends its contacts at
/// the next scan; it hears nothing itself while off, and a fresh enable starts fresh contacts.
/// </summary>
public sealed class ContactSystem2D : IFrameSystem
{
    private struct Contact
    {
        public Collider2D A, B;
        public int IdA, IdB;
        public int Seen;
    }

    private readonly struct Notice(Collider2D self, int selfId, Collider2D other)
    {
        public readonly Collider2D Self = self;
        public readonly int SelfId = selfId;
        public readonly Collider2D Other = other;
    }

    private readonly GameEngine _engine;
    private readonly List<Collider2D> _colliders = new();
    private readonly Dictionary<long, Contact> _contacts = new();
    private readonly SpatialGrid _grid = new();
    private readonly List<Notice> _exits = new();
    private readonly List<Notice> _enters = new();
    private ColliderShape[] _shapes = new ColliderShape[64];
    private int _nextId;
    private int _scan;
    private int _reservedFor;

    private ContactSystem2D(GameEngine engine) => _engine = engine;

    public FramePhase Phase => FramePhase.Frame;

    /// <summary>After the tweens of the frame phase, so jumps and dashes count.</summary>
    public int Order => 1000;

    /// <summary>Side of a broad-phase cell in world units; about the size of the common collider.</summary>
    public float CellSize
    {
        get => _grid.CellSize;
        set => _grid.CellSize = value > 0 ? value : 1f;
    }

    /// <summary>Enabled colliders in the engine.</summary>
    public int ColliderCount => _colliders.Count;

    /// <summary>Pairs touching at the last scan.</summary>
    public int ContactCount => _contacts.Count;

    public static ContactSystem2D For(GameEngine engine)
    {
        var existing = engine.GetFrameSystem<ContactSystem2D>();
        if (existing != null) return existing;
        var created = new ContactSystem2D(engine);
        engine.AddFrameSystem(created);
        return created;
    }

    internal void Add(Collider2D c)
    {
        if (c.SystemIndex >= 0) return;
        c.ContactId = _nextId++;
        c.SystemIndex = _colliders.Count;
        _colliders.Add(c);
        if (_colliders.Count > _reservedFor) Reserve(Math.Max(_colliders.Count, _reservedFor * 2));
    }

    // A crowd that bunches up can touch several times over in one frame; the room for that is taken
    // as colliders arrive (loading, spawning), so a scan in a fight grows nothing.
    private void Reserve(int colliders)
    {
        _reservedFor = colliders;
        _contacts.EnsureCapacity(colliders * 3);
        _enters.EnsureCapacity(colliders * 4);
        _exits.EnsureCapacity(colliders * 4);
        // a collider of the common size spans up to four cells; room for twice that
        _grid.Reserve(colliders * 8);
    }

    internal void Remove(Collider2D c)
    {
        int i = c.SystemIndex;
        if (i < 0 || i >= _colliders.Count || _colliders[i] != c) return;
        int last = _colliders.Count - 1;
        _colliders[i] = _colliders[last];
        _colliders[i].SystemIndex = i;
        _colliders.RemoveAt(last);
        c.SystemIndex = -1;
        c.ContactId = -1;
    }

    public void Run(GameEngine engine) => Scan();

    /// <summary>Finds the contacts now and sends their notices (the frame does this once).</summary>
    public void Scan()
    {
        _scan++;
        int n = _colliders.Count;
        // Every pair needs a trigger: without one nothing touches, and only the ended contacts remain to tell.
        bool anyTrigger = false;
        for (int i = 0; i < n && !anyTrigger; i++) anyTrigger = _colliders[i].IsTrigger;
        if (!anyTrigger) n = 0;
        if (_shapes.Length < n) _shapes = new ColliderShape[Math.Max(n, _shapes.Length * 2)];
        for (int i = 0; i < n; i++) _colliders[i].ComputeShape(out _shapes[i]);
        var shapes = new ReadOnlySpan<ColliderShape>(_shapes, 0, n);
        _grid.Build(shapes);

        for (int i = 0; i < n; i++)
        {
            var a = _colliders[i];
            if (!a.IsTrigger) continue;
            foreach (int j in _grid.Query(_shapes[i].Bounds))
            {
                if (j == i) continue;
                var b = _colliders[j];
                if (b.IsTrigger && j < i) continue; // a pair of triggers is taken from its first
                if (!ColliderShape.Overlap(_shapes[i], _shapes[j])) continue;
                Touch(a, b);
            }
        }

        foreach (var (key, c) in _contacts)
        {
            if (c.Seen == _scan) continue;
            _exits.Add(new Notice(c.A, c.IdA, c.B));
            _exits.Add(new Notice(c.B, c.IdB, c.A));
            _contacts.Remove(key);
        }

        Dispatch(_exits, enter: false);
        Dispatch(_enters, enter: true);
    }

    private void Touch(Collider2D a, Collider2D b)
    {
        int ia = a.ContactId, ib = b.ContactId;
        long key = ia < ib ? ((long)ia << 32) | (uint)ib : ((long)ib << 32) | (uint)ia;
        ref var c = ref CollectionsMarshal.GetValueRefOrAddDefault(_contacts, key, out bool known);
        if (known)
        {
            c.Seen = _scan;
            return;
        }
        c = new Contact { A = a, B = b, IdA = ia, IdB = ib, Seen = _scan };
        _enters.Add(new Notice(a, ia, b));
        _enters.Add(new Notice(b, ib, a));
    }

    private void Dispatch(List<Notice> notices, bool enter)
    {
        // Handlers may switch colliders off or on; those changes show at the next scan.
        for (int i = 0; i < notices.Count; i++)
        {
            var notice = notices[i];
            var self = notice.Self;
            if (self.ContactId != notice.SelfId || !self.IsActiveAndEnabled) continue; // off since, or a new life
            var components = self.Node.Components;
            for (int k = 0; k < components.Count; k++)
            {
                if (components[k] is not ITriggerContactHandler handler || !components[k].IsActiveAndEnabled) continue;
                try
                {
                    if (enter) handler.OnTriggerEnter2D(notice.Other);
                    else handler.OnTriggerExit2D(notice.Other);
                }
                catch (Exception ex)
                {
                    _engine.Log.Exception($"Exception in trigger {(enter ? "enter" : "exit")} of {components[k]}", ex);
                }
            }
        }
        notices.Clear();
    }
}
