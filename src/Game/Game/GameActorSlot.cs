namespace Blockbound.Game.Battle;

/// <summary>An actor's place: a side and an index, resolved against the current map's grid when used.</summary>
public sealed class GameActorSlot : VorqContextEntity
{
    public bool isEnemey;
    public int actorIndex;

    public GameActorSlot(bool isEnemy, int index)
    {
        isEnemey = isEnemy;
        actorIndex = index;
    }

    public SlotObject? slotInfo
    {
        get
        {
            var map = world.CurrentMap;
            var group = isEnemey ? map.MonsterSlotGroup : map.HeroSlotGroup;
            return group?.getSlotByIndex(actorIndex);
        }
    }

    /// <summary>The slot's world position, or the origin when the slot does not resolve.</summary>
    public System.Numerics.Vector3 Position => slotInfo?.transform?.Position ?? System.Numerics.Vector3.Zero;
}
