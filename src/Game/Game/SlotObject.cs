/*
 * Wraps one slot's authored node so the grid can mark it and hand out standing points. SlotGroup
 * builds one per index; the constructor binds the node, and OnEntityCreate reads the marker and
 * layouts from its children. Lookups answer from those cached lists. An index without a transform
 * binds no node, so getLocate gives null and setSelect does nothing.
 */
namespace Blockbound.Game.Battle;

/// <summary>One slot of a grid, over its authored transform: the "select" marker and three layouts of standing points.</summary>
public sealed class SlotObject : Entity
{
    public readonly SlotGroup _group;
    public readonly int _index;
    public Node? _selectGo;
    public readonly List<List<Transform>> _map = new();
    public object? _listener;
    public SlotObject? _selectSlot;
    public SlotObject? _hoverSlot;

    public SlotObject(SlotGroup group, int index)
    {
        _group = group;
        _index = index;
        var tf = group.getSlotTfByIndex(index);
        if (tf != null) CreateEnity(tf.Node);
    }

    public int index => _index;

    public override void OnEntityCreate()
    {
        _selectGo = gameObject!.Find("select");
        _map.Clear();
        // Layout k is searched for pos0 to posk, so layout 2 yields up to three points; a missing
        // one is skipped and later points move down an index.
        for (int k = 0; k < 3; k++)
        {
            var points = new List<Transform>();
            var layout = gameObject.Find("layout" + k.ToString(System.Globalization.CultureInfo.InvariantCulture));
            if (layout != null)
                for (int p = 0; p <= k; p++)
                    if (layout.Find("pos" + p.ToString(System.Globalization.CultureInfo.InvariantCulture)) is { } pos) points.Add(pos.Transform);
            // Added even when empty, so the list index stays equal to the layout number.
            _map.Add(points);
        }
    }

    public override void OnEntityDestroy() { }

    public void setSelect(bool selected) => _selectGo?.SetActive(selected);

    public Transform? getLocate(int layoutType, int layoutIndex)
    {
        // The count check covers a slot without a node, whose map is still empty.
        if (layoutType < 0 || layoutType > 2 || layoutType >= _map.Count) return null;
        var layout = _map[layoutType];
        return layoutIndex >= 0 && layoutIndex < layout.Count ? layout[layoutIndex] : null;
    }

    /// <summary>The role manager's hero slot standing on this object.</summary>
    public GameActorSlot? slot => gameObject == null ? null : world.RoleMgr.GetHeroSlotByObject(gameObject);

    public void _drawLine()
    {
        if (_selectSlot?.transform == null || _hoverSlot?.transform == null) return;
        var line = VorqGameObjectPool.GetGameLine();
        line.SetPosition(0, _selectSlot.transform.Position);
        line.SetPosition(1, _hoverSlot.transform.Position);
        line.TextureScale = new System.Numerics.Vector2(2, 1);
    }

    public void _releaseLine() => VorqGameObjectPool.ReleaseLine();
}
