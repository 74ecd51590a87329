using System.Numerics;

namespace Blockbound.Game.Battle;

public static partial class BattleTemplates
{
    public const int SlotsPerLine = 5;

    /// <summary>Lines per side: every slot reference of the role manager has a place (150 a side).</summary>
    public const int SlotLines = Map.SLOT_COUNT / SlotsPerLine;

    /// <summary>Heroes line up leftwards from the centre, monsters rightwards, five to a line going down.</summary>
    static partial void BuildSlotGroups(Node heroes, Node monsters)
    {
        Grid(heroes, MapSlotLayoutDirection.RightToLeft);
        Grid(monsters, MapSlotLayoutDirection.LeftToRight);
    }

    private static void Grid(Node node, MapSlotLayoutDirection direction)
    {
        var g = node.AddComponent<SlotGroup>();
        g._size = new Vector2(SlotLines, SlotsPerLine);
        g._space = new Vector2(LineSpacing, SlotSpacing);
        g._direction = direction;
        var template = Child(node, "slot");
        template.SetActive(false);
        g._displayTemplate = template.Transform;
        for (int i = 0; i < SlotLines; i++)
        for (int j = 0; j < SlotsPerLine; j++)
        {
            var p = Child(node, "p" + (i * SlotsPerLine + j), g.LocalSlotPosition(i, j));
            g._tfList.Add(p.Transform);
        }
    }
}
