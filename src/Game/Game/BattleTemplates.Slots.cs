using System.Numerics;

namespace Blockbound.Game.Battle;

public static partial class BattleTemplates
{
    /// <summary>Lines per side: every slot number a side can hold (30 lines of 5 make the map's 150).</summary>
    public const int SlotLines = Map.SLOT_COUNT / SlotsPerLine;

    /// <summary>Waves put monsters five to a line; heroes fill lines of the same width.</summary>
    public const int SlotsPerLine = 5;

    /// <summary>
    /// Hero lines: each hero starts a line, so the fullest board (every cell a single-cell piece at the
    /// highest quality) needs more lines than the 150 slots make; the data check proves this is enough.
    /// </summary>
    public const int HeroSlotLines = 45;

    static partial void BuildSlotGroups(Node heroes, Node monsters)
    {
        AddGrid(heroes, MapSlotLayoutDirection.RightToLeft, HeroSlotLines);
        AddGrid(monsters, MapSlotLayoutDirection.LeftToRight, SlotLines);
    }

    private static void AddGrid(Node groupNode, MapSlotLayoutDirection direction, int lines)
    {
        var group = groupNode.AddComponent<SlotGroup>();
        group._size = new Vector2(lines, SlotsPerLine);
        group._space = new Vector2(LineSpacing, SlotSpacing);
        group._direction = direction;
        for (int line = 0; line < lines; line++)
        for (int pos = 0; pos < SlotsPerLine; pos++)
        {
            int index = line * SlotsPerLine + pos;
            var slot = Child(groupNode, "p" + index.ToString(System.Globalization.CultureInfo.InvariantCulture), group.LocalSlotPosition(line, pos));
            group._tfList.Add(slot.Transform);
        }
    }
}
