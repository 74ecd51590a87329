/*
 * RecordUnlockHero raises Lock to Gift; GetGift sets FinishGet, which later heroes leave alone.
 */
namespace Blockbound.Game.Model;

public enum CollectionState
{
    Lock = 0,
    Gift = 1,
    FinishGet = 2,
}
