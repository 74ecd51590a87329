namespace Blockbound.Game.Battle;

/// <summary>The state of one board cell.</summary>
public enum BlockState
{
    LockedState = 0,
    HasBlockUsed = 1,
    BlockIsEmpty = 2,
}
