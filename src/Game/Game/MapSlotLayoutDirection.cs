namespace Blockbound.Game.Battle;

/// <summary>Which way a slot grid's lines run from its origin.</summary>
public enum MapSlotLayoutDirection
{
    LeftToRight = 0,
    RightToLeft = 1,
}
