namespace Blockbound.Game.Data;

/// <summary>What a shop payment needs of the player: the two currencies and the save of the root model.</summary>
public interface IPlayerWallet
{
    /// <summary>Item 1; the setter clamps, reports and saves the item model.</summary>
    int gold { get; set; }

    /// <summary>Item 2; the setter clamps, counts the diamonds spent, reports and saves the item model.</summary>
    int diamond { get; set; }

    /// <summary>Writes the player's root model.</summary>
    void SaveEntity();
}
