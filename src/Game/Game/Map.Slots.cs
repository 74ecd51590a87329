/*
 * Finds the hero and monster slot grids under the map's node and switches their visibility for
 * Map.
 */
namespace Blockbound.Game.Battle;

public sealed partial class Map
{
    public SlotGroup? HeroSlotGroup { get; private set; }

    public SlotGroup? MonsterSlotGroup { get; private set; }

    partial void BindSlotGroups(Node go)
    {
        HeroSlotGroup = go.Find("hero_slot_group")?.GetComponent<SlotGroup>();
        MonsterSlotGroup = go.Find("monster_slot_group")?.GetComponent<SlotGroup>();
    }

    partial void SetSlotGroupsVisible(bool visible)
    {
        HeroSlotGroup?.Node.SetActive(visible);
        // The monster grid is hidden whichever value is passed.
        MonsterSlotGroup?.Node.SetActive(false);
    }
}
