using Blockbound.Engine.Rendering;

namespace Blockbound.Engine.Physics;

/// <summary>
/// Broad phase: a uniform grid of square cells hashed by cell coordinates, rebuilt from the shapes'
/// bounds each scan. A query returns every shape sharing a cell with a box, each once. Shapes that
/// cover very many cells are kept aside and returned by every query. Arrays only grow, so a rebuild
/// allocates nothing once the largest scene has been seen.
/// </summary>
internal sealed class SpatialGrid
{
    private const int MaxCellsPerShape = 64;

    private long[] _keys = new long[256];
    private int[] _heads = new int[256];
    private int[] _slotStamp = new int[256];
    private int _stamp;

    private int[] _entryShape = new int[256];
    private int[] _entryNext = new int[256];
    private int _entryCount;

    private readonly List<int> _large = new();
    private int[] _queryMark = new int[64];
    private int _queryStamp;
    private int[] _results = new int[64];

    public float CellSize { get; set; } = 1f;

    public void Build(ReadOnlySpan<ColliderShape> shapes)
    {
        _stamp++;
        _entryCount = 0;
        _large.Clear();
        if (_queryMark.Length < shapes.Length) _queryMark = new int[Math.Max(shapes.Length, _queryMark.Length * 2)];

        int cells = 0;
        for (int i = 0; i < shapes.Length; i++)
        {
            int c = CellCount(shapes[i].Bounds);
            if (c <= MaxCellsPerShape) cells += c;
        }
        EnsureCapacity(cells);

        for (int i = 0; i < shapes.Length; i++)
        {
            var b = shapes[i].Bounds;
            if (CellCount(b) > MaxCellsPerShape)
            {
                _large.Add(i);
                continue;
            }
            Range(b, out int x0, out int y0, out int x1, out int y1);
            for (int y = y0; y <= y1; y++)
                for (int x = x0; x <= x1; x++)
                    Insert(x, y, i);
        }
    }

    /// <summary>Shapes whose cells meet the box's cells, each once (the caller still tests the bounds).</summary>
    public ReadOnlySpan<int> Query(RectF bounds)
    {
        _queryStamp++;
        int n = 0;
        if (CellCount(bounds) <= MaxCellsPerShape)
        {
            Range(bounds, out int x0, out int y0, out int x1, out int y1);
            for (int y = y0; y <= y1; y++)
                for (int x = x0; x <= x1; x++)
                {
                    int slot = Find(Key(x, y));
                    if (slot < 0) continue;
                    for (int e = _heads[slot]; e >= 0; e = _entryNext[e]) Collect(_entryShape[e], ref n);
                }
        }
        else
        {
            // A query as large as the grid itself: every shape is a candidate.
            for (int e = 0; e < _entryCount; e++) Collect(_entryShape[e], ref n);
        }
        foreach (var i in _large) Collect(i, ref n);
        return new ReadOnlySpan<int>(_results, 0, n);
    }

    private void Collect(int shape, ref int n)
    {
        if (_queryMark[shape] == _queryStamp) return;
        _queryMark[shape] = _queryStamp;
        if (n == _results.Length) Array.Resize(ref _results, n * 2);
        _results[n++] = shape;
    }

    private int CellCount(RectF b)
    {
        if (!float.IsFinite(b.X) || !float.IsFinite(b.Y) || !float.IsFinite(b.Width) || !float.IsFinite(b.Height)) return int.MaxValue;
        Range(b, out int x0, out int y0, out int x1, out int y1);
        long count = (long)(x1 - x0 + 1) * (y1 - y0 + 1);
        return count > int.MaxValue ? int.MaxValue : (int)count;
    }

    private void Range(RectF b, out int x0, out int y0, out int x1, out int y1)
    {
        float inv = 1f / CellSize;
        x0 = Cell(b.X * inv);
        y0 = Cell(b.Y * inv);
        x1 = Cell(b.XMax * inv);
        y1 = Cell(b.YMax * inv);
    }

    private static int Cell(float v) => (int)Math.Clamp(MathF.Floor(v), -1e9f, 1e9f);

    private static long Key(int x, int y) => ((long)x << 32) ^ (uint)y;

    /// <summary>Room for this many shape-cell entries, made ahead so that no later build grows.</summary>
    public void Reserve(int entries) => EnsureCapacity(entries);

    private void EnsureCapacity(int entries)
    {
        if (_entryShape.Length < entries)
        {
            int size = Math.Max(entries, _entryShape.Length * 2);
            _entryShape = new int[size];
            _entryNext = new int[size];
        }
        int slots = _keys.Length;
        while (slots < entries * 2) slots *= 2;
        if (slots != _keys.Length)
        {
            _keys = new long[slots];
            _heads = new int[slots];
            _slotStamp = new int[slots];
        }
    }

    private void Insert(int x, int y, int shape)
    {
        long key = Key(x, y);
        int mask = _keys.Length - 1;
        int slot = Hash(key) & mask;
        while (_slotStamp[slot] == _stamp && _keys[slot] != key) slot = (slot + 1) & mask;
        if (_slotStamp[slot] != _stamp)
        {
            _slotStamp[slot] = _stamp;
            _keys[slot] = key;
            _heads[slot] = -1;
        }
        int e = _entryCount++;
        _entryShape[e] = shape;
        _entryNext[e] = _heads[slot];
        _heads[slot] = e;
    }

    private int Find(long key)
    {
        int mask = _keys.Length - 1;
        int slot = Hash(key) & mask;
        while (_slotStamp[slot] == _stamp)
        {
            if (_keys[slot] == key) return slot;
            slot = (slot + 1) & mask;
        }
        return -1;
    }

    private static int Hash(long key)
    {
        ulong h = (ulong)key * 0x9E3779B97F4A7C15UL;
        return (int)(h >> 33);
    }
}
