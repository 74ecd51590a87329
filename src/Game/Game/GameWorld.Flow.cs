/*
 * Drives the level through its stages: ResetLevel or ContinueGame prepares a model, StartFight
 * moves the camera out and starts the actors, and OnFightEnd decides what follows. A won wave
 * returns to the board through BackToFormation, a passed or lost chapter leads to the settlement,
 * and a loss in chapter 101 goes to the retry path instead. Much of the work sits in camera tween
 * callbacks, so code after a ZoomCamera call runs before that work does. Coins go through SlotCoin
 * into the current fight model, which must exist first.
 */
using Blockbound.Engine.Tweening;

namespace Blockbound.Game.Battle;

public sealed partial class GameWorld
{
    /// <summary>
    /// Set when BackToFormation begins and consumed in its camera callback, so one check leads to
    /// at most one advertisement.
    /// </summary>
    private bool interstitialDue;

    /// <summary>
    /// Null when there is no context or no such panel is found, which is why callers use it with a
    /// null check.
    /// </summary>
    public LevelBattlePanel? Board => context?.GameUISystem.GetAimUI<LevelBattlePanel>();

    /// <summary>A fresh level at wave 0 in the formation view.</summary>
    public void ResetLevel()
    {
        // Comes first because the level and coins set below are written into the new model.
        ResetFightModel();
        GameStage = GameLevelFightStage.FormationStage;
        ResetRoles();
        DestroyAllBullets();
        CurrentFightModel.fightExpLv = 1;
        UserInfo.waveIndex = 0;
        SlotCoin = CurrentWaveData.slotCoin;
        ZoomCamera(true, false, null);
        EventCenter.SendMessage(EventCenterMessage.LevelChange);
    }

    /// <summary>
    /// Runs when a fight starts and again after a won wave that is not the chapter's last.
    /// </summary>
    private void ZeroWaveCounters()
    {
        var m = CurrentFightModel;
        m.currentWaveRefreshButtonCount = 0;
        m.isPlaceTerThisWave = false;
        m.thisWaveChange = Guid.Empty;
        m.produceOperate = 0;
        m.placeTetroCount = 0;
    }

    public void StartFight()
    {
        ZeroWaveCounters();
        // The stage stays on formation until both camera tweens end, about 0.6 s, and only then do
        // the actors start.
        ZoomCamera(false, true, () =>
        {
            GameStage = GameLevelFightStage.FightStage;
            StartWaveRoles();
            EventCenter.SendMessage(EventCenterMessage.LevelChange);
            context?.GameSDK.onGameStarted();
        });
    }

    /// <summary>Camera between the formation view (in) and the fight view (out); only x and the size move.</summary>
    public void ZoomCamera(bool inOrOut, bool isTween, Action? onTweenComplete)
    {
        var cam = Cam;
        var t = cam.Transform;
        // A missing cursor leaves x where the camera already is.
        float x = (inOrOut ? CurrentMap.FormationCameraCursor : CurrentMap.FightCameraCursor)?.Position.X ?? t.Position.X;
        float size = inOrOut ? deployedOrthoSize : fightOrthoSize;
        // The immediate path never runs onTweenComplete, so a caller that depends on the callback
        // must ask for the tween.
        if (!isTween)
        {
            cam.OrthographicSize = size;
            SetCameraX(x);
            return;
        }
        // Going in takes about 1.8 s: a 1.2 s wait, 0.3 s of sliding to the back cursor, a jump to
        // the formation x, then 0.3 s of resizing. Going out resizes first and slides after, 0.6 s
        // together.
        if (inOrOut)
        {
            float back = CurrentMap.BackCameraCursor?.Position.X ?? x;
            t.MoveXTo(back, 0.3f).SetEase(Ease.Linear).SetDelay(1.2f).OnComplete(() =>
            {
                SetCameraX(x);
                cam.OrthoSizeTo(size, 0.3f).SetEase(Ease.Linear).OnComplete(onTweenComplete);
            });
        }
        else
        {
            cam.OrthoSizeTo(size, 0.3f).SetEase(Ease.Linear).OnComplete(() =>
                t.MoveXTo(x, 0.3f).SetEase(Ease.Linear).OnComplete(onTweenComplete));
        }
    }

    private void SetCameraX(float x)
    {
        var t = Cam.Transform;
        var p = t.Position;
        t.Position = new(x, p.Y, p.Z);
    }

    public void OnFightEnd(bool isWin)
    {
        TutorialManager.instance?.NoteFightOver();
        GameStage = GameLevelFightStage.FormationStage;
        if (!SkipRealseAll) Main.Instance?.RealseAll();
        var user = UserInfo;
        if (isWin)
        {
            // Stored before BackToFormation, whose interstitial check reads the won wave.
            user.winWaveIndex = user.waveIndex;
            if (user.chapterData.IsLastWave(user.waveIndex))
            {
                ReportStageEnd("1");
                ResetFightModel();
                // The won wave is applied only when the settlement opens, as its finish callback.
                ShowSettlement(true, true, user.ApplyWonWave);
                return;
            }
            ZeroWaveCounters();
            BackToFormation(WaveEndCoinBonus);
            // BackToFormation returns while the camera is still moving, so this runs before its
            // callback. The coins and the save made there therefore belong to the next wave.
            user.ApplyWonWave();
            return;
        }
        // A loss in chapter 101 raises FightRetry, which EventTriggerRetry handles, and gets
        // neither a stage-end report nor a settlement.
        if (user.chapterId == 101) EventCenter.SendMessage(EventCenterMessage.FightRetry);
        else
        {
            ReportStageEnd("0");
            ShowSettlement(false, false, null);
        }
        AttributionManager.Instance?.SendGameLevelFail(user.AFGetCurrentLevelAndWave(), "fail");
    }

    /// <summary>Tests and the simulation skip the forced collection; nothing depends on it.</summary>
    public bool SkipRealseAll { get; set; }

    /// <summary>
    /// The result is "1" for a passed chapter and "0" for a lost one; without a Main instance the
    /// time is reported as 0.
    /// </summary>
    private void ReportStageEnd(string result)
    {
        var user = UserInfo;
        int time = Main.Instance?.RecordGameTime ?? 0;
        AnalyticsManager.Instance?.BIEventStageEnd(time, user.chapterId, user.itemInfo.gold, result, user.chapterId,
            user.waveIndex, time, user.itemInfo.GetCurrentPower());
    }

    private void WaveEndCoinBonus()
    {
        Board?.HideCoinEffect();
        ApplyWaveEndPercentAndMoney();
    }

    /// <summary>
    /// The percentage is applied first and its fraction cut off, then the fixed amount is added:
    /// 101 coins with 0.25 and 10 give 126.25, so 126, then 136.
    /// </summary>
    private void ApplyWaveEndPercentAndMoney()
    {
        var total = CurrentFightModel.totalHeroAttribute;
        SlotCoin = (int)((1f + total.waveEndIncreasePercent) * SlotCoin);
        SlotCoin = SlotCoin + total.waveEndAddFixedMoney;
    }

    /// <summary>
    /// Camera back to the board. The interstitial's pacing is checked now (it reads the won wave); its
    /// save and the advertisement wait for the formation stage, so the save holds the next wave.
    /// </summary>
    public void BackToFormation(Action? onFinish)
    {
        var user = UserInfo;
        interstitialDue = user.AddPassCountCheckInterstitial();
        ZoomCamera(true, true, () =>
        {
            // The bonus comes before ShowFormationStage adds the next wave's coins, so the
            // percentage does not raise those.
            onFinish?.Invoke();
            ShowFormationStage();
            if (interstitialDue)
            {
                interstitialDue = false;
                user.itemInfo.UpdateLastInterstitialTime();
                user.saveAll();
                ADManager.instance?.BeginAdsInterstitial(user.ResetCurrentPassCount, null, "IV");
            }
            if (user.isFirstShowTutorial && user.chapterId == 102 && CurrentWaveData.WaveIndex == 4
                && TutorialManager.instance?.CurrentStage() == TutorialStage.MergeSuperHearo)
            {
                Tweens.Delay(0.23f, MergeTutorialStep, unscaled: true);
                Board?.SetFightButtonLock(false);
                Board?.SetRefreshButtonLock(false);
            }
            if (TutorialManager.instance?.spawnSuperHero is { } hero)
            {
                hero.Destroy();
                TutorialManager.instance.spawnSuperHero = null;
            }
            TutorialManager.instance?.FinishLeftOverSuperHero();
        });
    }

    /// <summary>
    /// Without the say controller the step ends at once and the tutorial stage is not finished
    /// here.
    /// </summary>
    private void MergeTutorialStep()
    {
        var say = Board?.GetTutorialAimName<TutorialSayController>("SayController");
        if (say == null) return;
        if (say.canvas != null) say.canvas.SortingOrder = 301;
        say.ShowNPCSayContent(8, () =>
        {
            Board?.HideAllTutorial();
            TutorialManager.instance?.FinishTutorial(TutorialStage.MergeSuperHearo);
            say.mergeUI?.SetActive(false);
        }, true);
        say.ShowMergeUI();
    }

    public void ShowFormationStage()
    {
        GameStage = GameLevelFightStage.FormationStage;
        ResetRoles();
        // Adds to the coins left over, whereas ResetLevel sets them outright.
        SlotCoin = SlotCoin + CurrentWaveData.slotCoin;
        Board?.SetBoardActive(true);
        Board?.OnZoomEndUpdateUi(true);
    }

    public void EventTriggerRetry()
    {
        var user = UserInfo;
        if (user.chapterId != 101)
        {
            OnFightRetry();
            return;
        }
        var say = Board?.GetTutorialAimName<TutorialSayController>("SayController");
        AnalyticsManager.Instance?.BIEventShowGuide(Main.Instance?.RecordGameTime ?? 0, user.chapterId, user.itemInfo.gold, 18);
        // The retry waits for the dialogue's callback, or starts directly when there is no
        // controller to show it.
        if (say == null) OnFightRetry();
        else say.ShowNPCSayContent(13, OnFightRetry, true);
    }

    public void OnFightRetry()
    {
        var cam = Cam;
        var t = cam.Transform;
        float back = CurrentMap.BackCameraCursor?.Position.X ?? t.Position.X;
        t.MoveXTo(back, 0.3f).SetEase(Ease.Linear).OnComplete(() =>
        {
            SetCameraX(CurrentMap.FormationCameraCursor?.Position.X ?? t.Position.X);
            cam.OrthoSizeTo(deployedOrthoSize, 0.3f).SetEase(Ease.Linear).OnComplete(() =>
            {
                GameStage = GameLevelFightStage.FormationStage;
                ResetRoles();
                // As after a won wave, the percentage is taken before the wave's coins are added.
                ApplyWaveEndPercentAndMoney();
                var m = CurrentFightModel;
                // A clicked retry skips the wave's coins once; the flag is cleared so that the
                // next retry grants them again.
                if (m.currentClickRetry) m.currentClickRetry = false;
                else SlotCoin = SlotCoin + CurrentWaveData.slotCoin;
                var board = Board;
                board?.gameObject?.SetActive(true);
                board?.SetBoardActive(true);
                board?.OnZoomEndUpdateUi(true);
            });
        });
    }

    /// <summary>The settlement opens after 2 s of scaled time.</summary>
    public void ShowSettlement(bool isWaveWin, bool isChapterPass, Action? onFinish)
    {
        XTimer.AddTimer(2f, () =>
        {
            var panel = context!.GameUISystem.OpenUI<FightSettlementPanel>(null);
            panel.Settlement(isWaveWin, isChapterPass);
            onFinish?.Invoke();
            TutorialManager.instance?.FinishLeftOverSuperHero();
        });
    }

    /// <summary>Resumes the saved fight; the board puts the pieces back.</summary>
    public void ContinueGame()
    {
        var user = UserInfo;
        user.waveIndex = user.chapterWaveIndexSave;
        // LoadData adds card bonuses onto the model's totals, so it needs a new one; with no saved
        // fight it reads a blank snapshot.
        ResetFightModel();
        CurrentFightModel.LoadData(user.gameFightData ?? new GameFightModelBase());
    }
}
