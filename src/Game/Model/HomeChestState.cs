/*
 * Gives a chest's three states fixed numbers; an unset value reads as UnActiveChest.
 */
namespace Blockbound.Game.Model;

public enum HomeChestState
{
    UnActiveChest = 0,
    ActiveChest = 1,
    OpenChest = 2,
}
