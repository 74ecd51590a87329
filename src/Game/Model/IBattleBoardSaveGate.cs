namespace Blockbound.Game.Model;

/// <summary>What the quit save asks of the battle board screen.</summary>
public interface IBattleBoardSaveGate
{
    /// <summary>The board is in white-cell unlock mode.</summary>
    bool IsUnlockMode { get; }

    /// <summary>Set from the camera's move towards the fight until the board view is back or the settlement opens.</summary>
    bool blockSaveOnQuit { get; }
}
