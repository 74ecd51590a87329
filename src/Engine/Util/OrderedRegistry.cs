namespace Blockbound.Engine.Util;

/// <summary>
/// A set that keeps the order its items were added in, with constant-time add, remove and lookup.
/// A removal leaves a hole that the next walk closes (holes never reorder the rest), so walking by slot
/// while items come and go is safe: items added during a walk wait for the next one. Allocates nothing
/// once it has grown to its largest size.
/// </summary>
public sealed class OrderedRegistry<T> where T : class
{
    private readonly List<T?> _slots = new();
    private readonly Dictionary<T, int> _index = new(ReferenceEqualityComparer.Instance);
    private int _holes;
    private int _walks;

    public int Count => _index.Count;

    public bool Contains(T item) => _index.ContainsKey(item);

    /// <summary>Adds at the end; false when it is already in.</summary>
    public bool Add(T item)
    {
        // Without walks (nothing drawn) holes would pile up: close them once they are half the slots.
        if (_walks == 0 && _holes > 16 && _holes * 2 > _slots.Count) Compact();
        if (!_index.TryAdd(item, _slots.Count)) return false;
        _slots.Add(item);
        return true;
    }

    public bool Remove(T item)
    {
        if (!_index.Remove(item, out int slot)) return false;
        _slots[slot] = null;
        _holes++;
        return true;
    }

    public void Clear()
    {
        for (int i = 0; i < _slots.Count; i++) _slots[i] = null;
        _holes = _slots.Count;
        _index.Clear();
    }

    /// <summary>
    /// Starts a walk: returns the number of slots to visit with <see cref="At"/> (a removed item reads
    /// as null). End it with <see cref="EndWalk"/>.
    /// </summary>
    public int BeginWalk()
    {
        if (_walks == 0 && _holes > 0) Compact();
        _walks++;
        return _slots.Count;
    }

    public void EndWalk() => _walks--;

    /// <summary>The item in a slot of the current walk, or null where one was removed.</summary>
    public T? At(int slot) => _slots[slot];

    /// <summary>The items in order, for tests and tools (allocates).</summary>
    public List<T> ToList()
    {
        var list = new List<T>(Count);
        foreach (var s in _slots)
            if (s != null) list.Add(s);
        return list;
    }

    private void Compact()
    {
        int w = 0;
        for (int r = 0; r < _slots.Count; r++)
        {
            var item = _slots[r];
            if (item == null) continue;
            if (w != r)
            {
                _slots[w] = item;
                _index[item] = w;
            }
            w++;
        }
        _slots.RemoveRange(w, _slots.Count - w);
        _holes = 0;
    }
}
