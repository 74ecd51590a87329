using System.Numerics;
using Blockbound.Engine.Tweening;

namespace Blockbound.Game.Battle;

/// <summary>
/// A uniform grid over one side's actors that narrows the candidates of the tick's searches; every
/// answer is still decided by the search's own exact test on current positions, in list order.
/// It is built at the start of the role manager's tick and kept exact through the tick by the walks
/// (the only moves there); once tweens have run or the frame has moved on it is stale, and the
/// searches walk the list instead.
/// </summary>
public sealed class ActorGrid
{
    public const float CellSize = 2f;

    private List<GameActorEntity>? _list;
    private GameEngine? _engine;
    private TweenRunner? _tweens;
    private int _builtFrame = -1;
    private long _builtPasses = -1;
    private int _minX, _minY, _width, _height;
    // Each cell's actors as a chain through _next, in list order: flat arrays that a fight's builds
    // reuse (lists per cell kept growing as crowds moved from cell to cell).
    private int[] _head = Array.Empty<int>();
    private int[] _next = Array.Empty<int>();
    private int[] _cellOf = Array.Empty<int>();
    private readonly List<int> _outside = new();
    private readonly List<int> _candidates = new();

    /// <summary>Cell of an actor outside the built area.</summary>
    private const int Outside = -1;

    /// <summary>Off makes every search walk its list (the tests compare the two).</summary>
    public bool Enabled { get; set; } = true;

    public bool IsValid =>
        Enabled && _engine != null && _engine.Time.FrameCount == _builtFrame && _tweens!.Passes == _builtPasses;

    private static int Cell(float v) => (int)MathF.Floor(v / CellSize);

    public void Build(List<GameActorEntity> list, GameEngine engine)
    {
        _list = list;
        if (!ReferenceEquals(_engine, engine)) _tweens = TweenRunner.For(engine);
        _engine = engine;
        _builtFrame = engine.Time.FrameCount;
        _builtPasses = _tweens!.Passes;
        int n = list.Count;
        if (_cellOf.Length < n)
        {
            _cellOf = new int[Math.Max(n, _cellOf.Length * 2)];
            _next = new int[_cellOf.Length];
        }
        int minX = int.MaxValue, minY = int.MaxValue, maxX = int.MinValue, maxY = int.MinValue;
        for (int i = 0; i < n; i++)
        {
            var t = list[i].transform;
            if (t == null) continue;
            var p = t.Position;
            int cx = Cell(p.X), cy = Cell(p.Y);
            if (cx < minX) minX = cx;
            if (cx > maxX) maxX = cx;
            if (cy < minY) minY = cy;
            if (cy > maxY) maxY = cy;
        }
        _outside.Clear();
        // every actor is a candidate at most once: room for all of them, so no search grows the buffers
        _outside.EnsureCapacity(n);
        _candidates.EnsureCapacity(n);
        if (minX > maxX)
        {
            _width = _height = 0;
            for (int i = 0; i < n; i++) { _cellOf[i] = Outside; _outside.Add(i); }
            return;
        }
        // A margin of cells around the actors keeps the tick's walks inside the built area.
        _minX = minX - 2;
        _minY = minY - 2;
        _width = maxX - minX + 5;
        _height = maxY - minY + 5;
        int cells = _width * _height;
        // room for a battlefield's spread from the first build, so that a fight spreading out grows nothing
        if (_head.Length < cells) _head = new int[Math.Max(Math.Max(cells, 4096), _head.Length * 2)];
        Array.Fill(_head, Outside, 0, cells);
        for (int i = 0; i < n; i++)
        {
            var t = list[i].transform;
            if (t == null)
            {
                _cellOf[i] = Outside;
                continue;
            }
            int c = CellIndex(t.Position);
            _cellOf[i] = c;
            list[i].gridIndex = i;
        }
        // Pushed from the back, so each chain runs in list order.
        for (int i = n - 1; i >= 0; i--)
        {
            int c = _cellOf[i];
            if (c == Outside) continue;
            _next[i] = _head[c];
            _head[c] = i;
        }
        for (int i = 0; i < n; i++)
            if (_cellOf[i] == Outside) _outside.Add(i);
    }

    private void Unlink(int cell, int index)
    {
        ref int link = ref _head[cell];
        while (link != Outside && link != index) link = ref _next[link];
        if (link == index) link = _next[index];
    }

    private void Link(int cell, int index)
    {
        ref int link = ref _head[cell];
        while (link != Outside && link < index) link = ref _next[link];
        _next[index] = link;
        link = index;
    }

    private int CellIndex(Vector3 p)
    {
        int x = Cell(p.X) - _minX, y = Cell(p.Y) - _minY;
        if (x < 0 || y < 0 || x >= _width || y >= _height) return Outside;
        return y * _width + x;
    }

    /// <summary>An actor of the list moved during the tick: its cell follows.</summary>
    public void Moved(GameActorEntity actor, int index)
    {
        if (!IsValid || _list == null || index < 0 || index >= _list.Count || !ReferenceEquals(_list[index], actor) || actor.transform == null) return;
        int now = CellIndex(actor.transform.Position);
        int was = _cellOf[index];
        if (now == was) return;
        if (was == Outside) _outside.Remove(index);
        else Unlink(was, index);
        _cellOf[index] = now;
        if (now != Outside) Link(now, index);
        else
        {
            int at = _outside.BinarySearch(index);
            _outside.Insert(at < 0 ? ~at : at, index);
        }
    }

    /// <summary>
    /// The nearest living actor at most <paramref name="range"/> away (3D distance), the earlier in the
    /// list at equal distance; rings of cells outward until a ring cannot hold anything nearer.
    /// </summary>
    public GameActorEntity? Nearest(Vector3 from, float range)
    {
        var list = _list!;
        int best = -1;
        float bestDistance = float.MaxValue;
        foreach (int i in _outside) Consider(list, i, from, range, ref best, ref bestDistance);
        if (_width > 0)
        {
            int cx = Cell(from.X) - _minX, cy = Cell(from.Y) - _minY;
            for (int r = 0; ; r++)
            {
                // Every point of ring r lies at least (r - 1) cells away; the margin absorbs rounding.
                float lower = (r - 1) * CellSize - 1e-3f;
                if (r > 0 && (lower > bestDistance || lower > range)) break;
                if (cx - r < 0 && cy - r < 0 && cx + r >= _width && cy + r >= _height) break;
                int x0 = Math.Max(cx - r, 0), x1 = Math.Min(cx + r, _width - 1);
                int y0 = Math.Max(cy - r, 0), y1 = Math.Min(cy + r, _height - 1);
                for (int y = y0; y <= y1; y++)
                {
                    bool edgeRow = y == cy - r || y == cy + r;
                    if (edgeRow)
                    {
                        for (int x = x0; x <= x1; x++) ConsiderCell(list, y * _width + x, from, range, ref best, ref bestDistance);
                    }
                    else
                    {
                        int left = cx - r, right = cx + r;
                        if (left >= 0 && left < _width) ConsiderCell(list, y * _width + left, from, range, ref best, ref bestDistance);
                        if (r > 0 && right >= 0 && right < _width) ConsiderCell(list, y * _width + right, from, range, ref best, ref bestDistance);
                    }
                }
            }
        }
        return best < 0 ? null : list[best];
    }

    private void ConsiderCell(List<GameActorEntity> list, int cell, Vector3 from, float range, ref int best, ref float bestDistance)
    {
        for (int i = _head[cell]; i != Outside; i = _next[i]) Consider(list, i, from, range, ref best, ref bestDistance);
    }

    private static void Consider(List<GameActorEntity> list, int i, Vector3 from, float range, ref int best, ref float bestDistance)
    {
        var a = list[i];
        if (a.isDead || a.transform == null) return;
        float d = Vector3.Distance(from, a.transform.Position);
        if (d > range) return;
        if (d < bestDistance || (d == bestDistance && i < best))
        {
            best = i;
            bestDistance = d;
        }
    }

    /// <summary>
    /// The actors strictly within <paramref name="radius"/> (squared 3D distance), dead ones included,
    /// in list order, at most <paramref name="count"/>, appended to <paramref name="into"/>.
    /// </summary>
    public void Within(Vector3 center, float radius, int count, List<GameActorEntity> into)
    {
        var list = _list!;
        _candidates.Clear();
        _candidates.AddRange(_outside);
        if (_width > 0)
        {
            int x0 = Math.Max(Cell(center.X - radius) - _minX, 0), x1 = Math.Min(Cell(center.X + radius) - _minX, _width - 1);
            int y0 = Math.Max(Cell(center.Y - radius) - _minY, 0), y1 = Math.Min(Cell(center.Y + radius) - _minY, _height - 1);
            for (int y = y0; y <= y1; y++)
                for (int x = x0; x <= x1; x++)
                    for (int i = _head[y * _width + x]; i != Outside; i = _next[i]) _candidates.Add(i);
        }
        System.Runtime.InteropServices.CollectionsMarshal.AsSpan(_candidates).Sort();
        float r2 = radius * radius;
        foreach (int i in _candidates)
        {
            if (into.Count >= count) break;
            var a = list[i];
            if (a.transform == null) continue;
            if (Vector3.DistanceSquared(a.transform.Position, center) < r2) into.Add(a);
        }
    }
}
