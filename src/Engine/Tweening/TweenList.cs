namespace Blockbound.Engine.Tweening;

/// <summary>
/// The running tweens of one update kind, in the order they were made. Removal only marks: an
/// entry counts while its stamp matches the tween's, and the runner squeezes the gaps out between
/// passes, so a pass never sees the list shift under it.
/// </summary>
internal sealed class TweenList
{
    internal struct Entry
    {
        public TweenCore Core;
        public int Stamp;
    }

    public Entry[] Items = new Entry[64];
    public int Count;

    public void Add(TweenCore core)
    {
        core.ListStamp++;
        if (Count == Items.Length) Array.Resize(ref Items, Items.Length * 2);
        Items[Count++] = new Entry { Core = core, Stamp = core.ListStamp };
    }

    public static bool Holds(in Entry e) => e.Stamp == e.Core.ListStamp && e.Core.InUse && e.Core.Parent == null;

    public void EnsureCapacity(int capacity)
    {
        if (Items.Length < capacity) Array.Resize(ref Items, capacity);
    }
}
