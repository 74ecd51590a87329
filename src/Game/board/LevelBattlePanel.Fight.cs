using System.Numerics;

namespace Blockbound.Game.Board;

public sealed partial class LevelBattlePanel
{
    private AddCoinEffect? coinEffect;

    /// <summary>The chest when the wave grants slot coins (the win waits for it), else the finish at once.</summary>
    public void PlayCoinGainEffect(Vector3 worldPos, Action? onFinish)
    {
        if (world.CurrentWaveData.slotCoin == 0 || coinEffect == null)
        {
            onFinish?.Invoke();
            return;
        }
        coinEffect.BeginEffect(worldPos, onFinish);
    }

    /// <summary>The board shows in the formation stage, the camera has settled and a piece is placed.</summary>
    public bool IsReadyToFight =>
        panelRect is { Node.ActiveSelf: true } && !canNotSaveInCineTime && draggedPiece == null
        && world.GameStage == GameLevelFightStage.FormationStage && world.CurrentFightModel.canFight;

    partial void HideChest() => coinEffect?.Node.SetActive(false);
}
