namespace Blockbound.Game.Data;

/// <summary>The constants asset: board size, deployment limit and the new player's defaults.</summary>
public sealed class GameConfigs
{
    public const int Rows = 7;
    public const int Columns = 5;
    public const int BlockCount = Rows * Columns;
    public const int MaxDeployHeroCount = 5;
    public const int SuperHeroRarity = 5;
}
