using System.Numerics;

namespace Blockbound.Game.Battle;

public static partial class BattleTemplates
{
    /// <summary>Lines per side: every slot number a side can hold (30 lines of 5 make the map's 150).</summary>
    public const int SlotLines = Map.SLOT_COUNT / SlotsPerLine;

    /// <summary>Waves put monsters five to a line; heroes fill lines of the same width.</summary>
    public const int SlotsPerLine = 5;

    static partial void BuildSlotGroups(Node heroes, Node monsters)
    {
        AddGrid(heroes, MapSlotLayoutDirection.RightToLeft);
        AddGrid(monsters, MapSlotLayoutDirection.LeftToRight);
    }

    private static void AddGrid(Node groupNode, MapSlotLayoutDirection direction)
    {
        var group = groupNode.AddComponent<SlotGroup>();
        group._size = new Vector2(SlotLines, SlotsPerLine);
        group._space = new Vector2(LineSpacing, SlotSpacing);
        group._direction = direction;
        for (int line = 0; line < SlotLines; line++)
        for (int pos = 0; pos < SlotsPerLine; pos++)
        {
            int index = line * SlotsPerLine + pos;
            var slot = Child(groupNode, "p" + index.ToString(System.Globalization.CultureInfo.InvariantCulture), group.LocalSlotPosition(line, pos));
            group._tfList.Add(slot.Transform);
        }
    }
}
