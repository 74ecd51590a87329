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
        ReportFormationStart();
        DealPieces();
    }

    /// <summary>A formation stage begins: the wave-start and level-start reports.</summary>
    private void ReportFormationStart()
    {
        var user = Player;
        AnalyticsManager.Instance?.BIEventWaveStart(PlayTime, user.chapterId, user.itemInfo.gold, user.chapterId, user.waveIndex);
        AttributionManager.Instance?.SendGameLevelStart(user.AFGetCurrentLevelAndWave(), "normal");
        world.CurrentFightModel.biProduceOperate += 3;
    }

    public override void OnPanelShow()
    {
        base.OnPanelShow();
        world.CurrentMap.RefreshMap();
        ShowAllCells();
        ShowViews();
        RefreshGetTwoBlocksButton();
        // a level is in progress: after a restart the home offers to continue it
        Player.isInGaming = true;
        AnalyticsManager.Instance?.BIEventStageStart(PlayTime, Player.chapterId, Player.itemInfo.gold, Player.chapterId);
        SetFormationButtonsActive(true);
        if (dealtOnce) return;
        dealtOnce = true;
        ReportFormationStart();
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
