namespace Blockbound.Engine.Rendering;

/// <summary>
/// The one list of everything drawn in a frame. Each drawer (a UI canvas, a sprite, a skeleton,
/// a line, a particle system) opens a batch with its sorting layer and order in layer and adds
/// quads to it in screen pixels; the frame draws batches by layer, then order, then the order in
/// which they were opened. Hit tests use the same order, so what is drawn on top is hit first.
/// </summary>
public sealed class DrawList
{
    private readonly List<DrawBatch> _batches = new();
    private readonly List<DrawBatch> _pool = new();
    private readonly List<DrawBatch> _sorted = new();
    private bool _sortedValid;

    public IReadOnlyList<DrawBatch> Batches => _batches;

    /// <summary>Opens a batch; its commands are drawn together at its place in the order.</summary>
    public DrawBatch Open(string sortingLayer, int orderInLayer, object? owner = null) =>
        Open(SortingLayers.IndexOf(sortingLayer), orderInLayer, owner);

    public DrawBatch Open(int sortingLayerIndex, int orderInLayer, object? owner = null)
    {
        DrawBatch batch;
        if (_pool.Count > 0)
        {
            batch = _pool[^1];
            _pool.RemoveAt(_pool.Count - 1);
        }
        else batch = new DrawBatch();
        batch.Reset(sortingLayerIndex, orderInLayer, _batches.Count, owner);
        _batches.Add(batch);
        _sortedValid = false;
        return batch;
    }

    public void Clear()
    {
        foreach (var b in _batches) b.Reset(0, 0, 0, null);
        _pool.AddRange(_batches);
        _batches.Clear();
        _sorted.Clear();
        _sortedValid = false;
    }

    /// <summary>Batches back to front.</summary>
    public IReadOnlyList<DrawBatch> Sorted()
    {
        if (_sortedValid) return _sorted;
        _sorted.Clear();
        _sorted.AddRange(_batches);
        _sorted.Sort(DrawBatch.Compare);
        _sortedValid = true;
        return _sorted;
    }

    public int QuadCount
    {
        get
        {
            int n = 0;
            foreach (var b in _batches) n += b.QuadCount;
            return n;
        }
    }

    /// <summary>
    /// Draws every batch, back to front, onto the renderer. The clip is set only where it really changes
    /// along the whole list (a scissor change flushes the GPU batch), and cleared at the end.
    /// </summary>
    public void Replay(Backend.IRenderer renderer)
    {
        Sorted();
        RectF? clip = null;
        // By index: a foreach over the read-only interface would box the list's enumerator every frame.
        for (int b = 0; b < _sorted.Count; b++)
        {
            foreach (ref readonly var cmd in _sorted[b].CommandSpan)
            {
                // An empty clip shows nothing: skip its quads without touching the scissor.
                if (cmd.Clip is { Width: <= 0 } or { Height: <= 0 }) continue;
                if (!SameClip(clip, cmd.Clip))
                {
                    renderer.SetClip(cmd.Clip);
                    clip = cmd.Clip;
                }
                int tex = cmd.Texture == null ? 0 : cmd.Texture.Bind(renderer);
                if (cmd.Texture != null && tex == 0) continue;
                renderer.DrawQuad(cmd.Quad, tex, cmd.Material);
            }
        }
        if (clip != null) renderer.SetClip(null);
    }

    private static bool SameClip(RectF? a, RectF? b) => a.HasValue == b.HasValue && (!a.HasValue || a.Value == b!.Value);
}

/// <summary>One quad of a batch with its texture, material and clip rectangle (screen pixels).</summary>
public readonly struct DrawCommand
{
    public DrawCommand(in Quad quad, Texture? texture, Material? material, RectF? clip)
    {
        Quad = quad;
        Texture = texture;
        Material = material;
        Clip = clip;
    }

    public Quad Quad { get; }
    public Texture? Texture { get; }
    public Material? Material { get; }
    public RectF? Clip { get; }
}

/// <summary>The quads one drawer adds at one place in the frame's order.</summary>
public sealed class DrawBatch
{
    private DrawCommand[] _commands = new DrawCommand[16];
    private int _count;

    public int SortingLayerIndex { get; private set; }
    public int OrderInLayer { get; private set; }

    /// <summary>When the batch was opened in the frame; breaks ties of layer and order.</summary>
    public int Sequence { get; private set; }

    /// <summary>Who opened it (a canvas, a renderer); for tests and debugging.</summary>
    public object? Owner { get; private set; }

    /// <summary>The clip applied to quads added from now on; null for none.</summary>
    public RectF? Clip { get; set; }

    public int QuadCount => _count;

    public ReadOnlySpan<DrawCommand> CommandSpan => new(_commands, 0, _count);

    public IEnumerable<DrawCommand> Commands
    {
        get
        {
            for (int i = 0; i < _count; i++) yield return _commands[i];
        }
    }

    internal void Reset(int layer, int order, int sequence, object? owner)
    {
        SortingLayerIndex = layer;
        OrderInLayer = order;
        Sequence = sequence;
        Owner = owner;
        Clip = null;
        Array.Clear(_commands, 0, _count);
        _count = 0;
    }

    public void Add(in Quad quad, Texture? texture = null, Material? material = null)
    {
        if (_count == _commands.Length) Array.Resize(ref _commands, _commands.Length * 2);
        _commands[_count++] = new DrawCommand(quad, texture, material, Clip);
    }

    internal static int Compare(DrawBatch a, DrawBatch b)
    {
        int c = a.SortingLayerIndex.CompareTo(b.SortingLayerIndex);
        if (c != 0) return c;
        c = a.OrderInLayer.CompareTo(b.OrderInLayer);
        return c != 0 ? c : a.Sequence.CompareTo(b.Sequence);
    }

    /// <summary>The draw order key: layer, order in layer, then sequence.</summary>
    public static int CompareKeys(int layerA, int orderA, int seqA, int layerB, int orderB, int seqB)
    {
        int c = layerA.CompareTo(layerB);
        if (c != 0) return c;
        c = orderA.CompareTo(orderB);
        return c != 0 ? c : seqA.CompareTo(seqB);
    }
}
