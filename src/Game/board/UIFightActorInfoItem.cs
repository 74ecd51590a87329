namespace Blockbound.Game.Board;

/// <summary>A hero or enemy portrait of the board: its template is bound, nothing reads it yet.</summary>
public sealed class UIFightActorInfoItem : UIFightActorInfoItemBase;

/// <summary>The piece item: bound, nothing reads it yet.</summary>
public sealed class UIFightTetroItem : UIFightTetroItemBase;
