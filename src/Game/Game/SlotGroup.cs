using System.Numerics;

namespace Blockbound.Game.Battle;

/// <summary>
/// One side's grid of standing places on the map: lines of slots, a line being a column going down.
/// Slot index = line × slots per line + position in the line.
/// </summary>
public sealed class SlotGroup : Component
{
    /// <summary>x = number of lines, y = slots per line.</summary>
    public Vector2 _size;
    public Vector2 _space;
    public MapSlotLayoutDirection _direction;
    public Transform? _displayTemplate;
    public bool _showSlot;
    public List<Transform> _tfList = new();

    [NoClone] public List<SlotObject>? _slotList;

    public int Lines => (int)_size.X;

    public int PerLine => (int)_size.Y;

    public int Count => Lines * PerLine;

    public Vector2 Size => _size;

    public MapSlotLayoutDirection layoutDirection => _direction;

    protected override void OnWake() => EnsureSlots();

    // Built on wake, or on first use for a grid whose object starts hidden.
    private List<SlotObject> EnsureSlots()
    {
        if (_slotList != null) return _slotList;
        _slotList = new List<SlotObject>(Count);
        for (int i = 0; i < Count; i++) _slotList.Add(new SlotObject(this, i));
        return _slotList;
    }

    /// <summary>The local position of slot (line, position) under the group.</summary>
    public Vector3 LocalSlotPosition(int line, int position)
    {
        float x = _space.X * line * (_direction == MapSlotLayoutDirection.LeftToRight ? 1 : -1);
        return new Vector3(x, -_space.Y * position, 0);
    }

    public SlotObject? getSlotByIndex(int index)
    {
        var list = EnsureSlots();
        if (index < 0 || index >= list.Count)
        {
            GameLog.Error("slot transform index out of range, index={0}", index);
            return null;
        }
        return list[index];
    }

    public Transform? getSlotTfByIndex(int index)
    {
        if (index < 0 || index >= _tfList.Count)
        {
            GameLog.Error("slot transform index out of range, index={0}", index);
            return null;
        }
        return _tfList[index];
    }

    public SlotObject? getSlotObjectByGo(Node go)
    {
        foreach (var s in EnsureSlots())
            if (s.gameObject == go) return s;
        return null;
    }

    /// <summary>
    /// The slot indexes of a block of <paramref name="needCount"/> soldiers from line
    /// <paramref name="startRow"/> on: whole lines, a partial last line from the middle outward.
    /// </summary>
    public List<int> GetAimRowsInfos(int startRow, int needCount, out int rowsUsed)
    {
        rowsUsed = 0;
        var result = new List<int>();
        int perLine = PerLine;
        while (startRow < Lines && needCount > 0)
        {
            int n = Math.Min(needCount, perLine);
            int first = result.Count;
            for (int i = 0; i < n; i++)
            {
                int alt = (i & 1) == 0 ? i / 2 : -(i + 1) / 2;
                result.Add(startRow * perLine + (perLine - 1 - perLine / 2) - alt);
            }
            result.Sort(first, n, Comparer<int>.Default);
            rowsUsed++;
            needCount -= n;
            startRow++;
        }
        return result;
    }

    /// <summary>Authoring: lays out one clone of the template per slot.</summary>
    public void preview()
    {
        if (_displayTemplate == null) return;
        _displayTemplate.Node.SetActive(false);
        clearPreview();
        var list = new List<Transform>(Count);
        for (int i = 0; i < Lines; i++)
        for (int j = 0; j < PerLine; j++)
        {
            var clone = Templates.Instantiate(_displayTemplate.Node, Transform);
            clone.Name = "p" + (i * PerLine + j).ToString(System.Globalization.CultureInfo.InvariantCulture);
            clone.Transform.LocalPosition = LocalSlotPosition(i, j);
            clone.SetActive(true);
            list.Add(clone.Transform);
        }
        _tfList = list;
    }

    public void clearPreview()
    {
        foreach (var t in _tfList) Engine.DestroyNow(t.Node);
        _tfList.Clear();
        for (int i = Transform.ChildCount - 1; i >= 1; i--) Engine.DestroyNow(Transform.GetChild(i).Node);
    }
}
