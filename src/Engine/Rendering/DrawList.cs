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
    // Every batch ever made, reused in the same order each frame.
    private readonly List<DrawBatch> _made = new();
    private readonly List<DrawBatch> _sorted = new();
    private bool _sortedValid;

    // One buffer holds the commands of every batch, each batch a run of it, so which drawer gets which
    // batch never matters for allocation: once the buffer has grown to a frame's quads, nothing grows.
    private DrawCommand[] _commands = new DrawCommand[256];
    private int _used;
    private DrawBatch? _tail;

    public IReadOnlyList<DrawBatch> Batches => _batches;

    internal DrawCommand[] Commands => _commands;

    /// <summary>Opens a batch; its commands are drawn together at its place in the order.</summary>
    public DrawBatch Open(string sortingLayer, int orderInLayer, object? owner = null) =>
        Open(SortingLayers.IndexOf(sortingLayer), orderInLayer, owner);

    public DrawBatch Open(int sortingLayerIndex, int orderInLayer, object? owner = null)
    {
        DrawBatch batch;
        if (_batches.Count < _made.Count) batch = _made[_batches.Count];
        else
        {
            batch = new DrawBatch(this);
            _made.Add(batch);
        }
        batch.Reset(sortingLayerIndex, orderInLayer, _batches.Count, owner, _used);
        _tail = batch;
        _batches.Add(batch);
        _sortedValid = false;
        return batch;
    }

    public void Clear()
    {
        foreach (var b in _batches) b.Reset(0, 0, 0, null, 0);
        _batches.Clear();
        _sorted.Clear();
        _sortedValid = false;
        Array.Clear(_commands, 0, _used);
        _used = 0;
        _tail = null;
    }

    /// <summary>Appends a command to a batch's run; a batch added to after another was opened moves its run to the end first.</summary>
    internal int Append(DrawBatch batch, int start, int count, in DrawCommand command)
    {
        if (_tail != batch)
        {
            Reserve(count + 1);
            Array.Copy(_commands, start, _commands, _used, count);
            Array.Clear(_commands, start, count);
            start = _used;
            _used += count;
            _tail = batch;
        }
        else Reserve(1);
        _commands[_used++] = command;
        return start;
    }

    private void Reserve(int more)
    {
        if (_used + more > _commands.Length) Array.Resize(ref _commands, Math.Max(_commands.Length * 2, _used + more));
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
    private readonly DrawList _list;
    private int _start;
    private int _count;

    internal DrawBatch(DrawList list) => _list = list;

    public int SortingLayerIndex { get; private set; }
    public int OrderInLayer { get; private set; }

    /// <summary>When the batch was opened in the frame; breaks ties of layer and order.</summary>
    public int Sequence { get; private set; }

    /// <summary>Who opened it (a canvas, a renderer); for tests and debugging.</summary>
    public object? Owner { get; private set; }

    /// <summary>The clip applied to quads added from now on; null for none.</summary>
    public RectF? Clip { get; set; }

    public int QuadCount => _count;

    public ReadOnlySpan<DrawCommand> CommandSpan => new(_list.Commands, _start, _count);

    public IEnumerable<DrawCommand> Commands
    {
        get
        {
            for (int i = 0; i < _count; i++) yield return _list.Commands[_start + i];
        }
    }

    internal void Reset(int layer, int order, int sequence, object? owner, int start)
    {
        SortingLayerIndex = layer;
        OrderInLayer = order;
        Sequence = sequence;
        Owner = owner;
        Clip = null;
        _start = start;
        _count = 0;
    }

    public void Add(in Quad quad, Texture? texture = null, Material? material = null)
    {
        _start = _list.Append(this, _start, _count, new DrawCommand(quad, texture, material, Clip));
        _count++;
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
