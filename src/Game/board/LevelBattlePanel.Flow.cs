namespace Blockbound.Game.Board;

public sealed partial class LevelBattlePanel
{
    private bool dealtOnce;

    /// <summary>Shows or hides the board with its pieces; on show a new deal (a formation stage begins).</summary>
    public void SetBoardActive(bool visible)
    {
        SetBoardVisible(visible);
        SetFormationButtonsActive(visible);
        OnFormationViews(visible);
        if (!visible) return;
        AttributionManager.Instance?.SendGameLevelStart(Player.AFGetCurrentLevelAndWave(), "normal");
        world.CurrentFightModel.biProduceOperate += 3;
        DealPieces();
    }

    public override void OnPanelShow()
    {
        base.OnPanelShow();
        world.CurrentMap.RefreshMap();
        ShowAllCells();
        ShowViews();
        RefreshGetTwoBlocksButton();
        SetFormationButtonsActive(true);
        if (dealtOnce) return;
        dealtOnce = true;
        var fm = world.CurrentFightModel;
        if (fm.saveHeroBlocksInside.Count > 0 || fm.outlistInfo.Count > 0)
        {
            // a resumed level already holds its deal
            RestoreBoard();
            world.SpawnHeroes();
            highlightHelper?.BeginHighLight();
        }
        else DealPieces();
    }

    public void OnZoomEndUpdateUi(bool isUseCameraAni)
    {
        UpdateRefreshCostColor();
        RefreshMergeHints();
        world.SpawnHeroes();
        if (!isUseCameraAni)
        {
            canNotSaveInCineTime = false;
            highlightHelper?.BeginHighLight();
            return;
        }
        CameraToDeployment(OnBoardBack);
    }
}
