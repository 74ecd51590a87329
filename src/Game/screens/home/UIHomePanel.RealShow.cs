/*
 * Turns the loading view into the live home and redraws its parts. RealShow opens the menu and the
 * top bar, picks one of four tutorial situations, refreshes the buttons and ends with a possible
 * popup. The smaller update methods read the player's models and can be called alone. Those for
 * currency and avatar work through the top bar, so its part is skipped while the bar is not open.
 */
using Blockbound.Engine.Rendering;
using Blockbound.Engine.UI;

namespace Blockbound.Game.Screens.Home;

public sealed partial class UIHomePanel
{
    public void RealShow()
    {
        RealShown = true;
        var p = Player;
        var ui = Ctx.GameUISystem;
        if (Main.Instance != null) Main.Instance.isRealEnterPlayGame = true;
        m_Image_Logo?.Node.SetActive(false);
        m_Text_LoadingInfo?.Node.SetActive(false);
        gameObject.Find("contianer/back")?.SetActive(false);
        obj?.SetActive(true);

        var menu = ui.OpenUI<MainMenuPanel>(null);
        ui.OpenUI<TopBarPanel>(null);
        homeBkAnimation?.PlaySceneAni();

        // Kept in a local because previousChapterId is overwritten just below, while the popup
        // check at the end still needs the answer.
        bool chapterChanged = p.previousChapterId != p.chapterId;
        if (chapterChanged)
        {
            homeBkAnimation?.PlayChangeChapterAni();
            p.previousChapterId = p.chapterId;
            p.SaveEntity();
        }
        chestGroup?.Node.SetActive(false);

        var tutorial = Tutorial;
        // Must come before the branches below, which read and set the tutorial's index.
        if (p.isFirstShowTutorial && tutorial.IsCurrentTutorialEmpty) tutorial.InitTutorial();
        menu.MakeToggleHighLight(false);
        if (p.isFirstShowTutorial && p.chapterId == UserModel.FirstChapterId)
        {
            // A new player goes straight into battle. The index is set first because OnStrikeClick
            // looks at the current stage, and the tutorial begins only after the level has been
            // started.
            tutorial.CurrentIndex = 0;
            focusMask?.Node.SetActive(false);
            strikeFinger?.SetActive(false);
            OnStrikeClick();
            tutorial.BeginTutorial();
        }
        else if (p.isFirstShowTutorial && tutorial.CurrentIndex < 15)
        {
            // An interrupted tutorial resumes at a fixed step, not where it stopped: any index
            // below 15, such as 12, goes back to 10, where the hero toggle is pointed out.
            tutorial.CurrentIndex = 10;
            SetStrikeOverride(false);
            menu.ShowFinger();
            strikeFinger?.SetActive(false);
            menu.MakeToggleHighLight(true);
            focusMask?.Node.SetActive(true);
            if (menu.HeroToggle != null) focusMask?.ShowForcusAni(menu.HeroToggle.Transform);
        }
        else if (p.isFirstShowTutorial && tutorial.CurrentIndex > 14)
        {
            // Indexes from 15 up go back to 15, where the strike button is pointed out and raised
            // above the mask.
            tutorial.CurrentIndex = 15;
            focusMask?.Node.SetActive(true);
            strikeFinger?.SetActive(true);
            SetStrikeOverride(true);
            if (strikeEmpty != null) focusMask?.ShowForcusAni(strikeEmpty.Transform);
        }
        else
        {
            focusMask?.Node.SetActive(false);
            strikeFinger?.SetActive(false);
            SetStrikeOverride(false);
            chestGroup?.Node.SetActive(true);
            UpdateChapterInfo();
        }
        AnalyticsManager.Instance?.BIEventGameHome(Main.Instance?.RecordGameTime ?? 0, p.chapterId, p.itemInfo.gold);

        // The same limit as in OnStrikeClick: from chapter 103 the button shows its cost, before
        // that the version without one.
        bool costs = p.chapterId > 102;
        powerButton?.Node.SetActive(costs);
        strikeNormal?.SetActive(costs);
        strikeEmpty?.SetActive(!costs);
        if (!tutorial.IsCurrentTutorialEmpty && p.isFirstShowTutorial && tutorial.CurrentStage() == TutorialStage.ClickUIMercenary)
            focusMask?.Node.SetActive(true);

        p.userIconModel.InitCurrentHasUnlockState();
        RefreshCurrentIcon();
        if (p.CheckBeginGains()) p.userTacticsModel.BeginGainsCountdown();
        // The button stays visible but grey, with its "Image" child shown, until chapterIDMax
        // reaches 103; OnHomesteadClick ignores clicks under the same limit.
        bool tacticsLocked = p.chapterIDMax < 103;
        if (homesteadButton?.Node.GetComponent<UIImage>() is { } look)
            look.Color = tacticsLocked ? new Color(0.5f, 0.5f, 0.5f, 1) : Color.White;
        homesteadButton?.Node.Find("Image")?.SetActive(tacticsLocked);
        p.DailyRewardCheck();
        p.dailyCheckModel.CheckDailyCheckState();
        UpdateEventsButtonState();
        TryShowHomeReturnPopup(chapterChanged);
    }

    private void SetStrikeOverride(bool on)
    {
        if (strikeCanvas == null) return;
        strikeCanvas.OverrideSorting = on;
        strikeCanvas.SortingLayerName = SortingLayers.UI;
        // One above the focus mask, so the button is drawn over it. With the override off the
        // number is not used and can stay.
        if (on) strikeCanvas.SortingOrder = MaskForcusController.FocusSortingOrder + 1;
    }

    public void UpdateChapterInfo()
    {
        var p = Player;
        ShowChapterTexts();
        if (bestStageText != null) bestStageText.Text = BestRecordText(useRecordOnly: false);
        chestGroup?.UpdateGroupState(p.chapterPlayerRecordModel.GetChapterRecordInfo(p.chapterId));
        // A chapter already passed cannot be started again from here. A missing list counts as
        // nothing passed.
        if (strikeButton != null) strikeButton.Interactable = !(p.passedChapterIds?.Contains(p.chapterId) ?? false);
    }

    public void UpdateEventsButtonState()
    {
        var p = Player;
        SetPoint(gachaButton, false);
        // Going by its use here, true from CheckIsLock means that the button is shown; the path to
        // glory button below works the same way.
        gachaButton?.Node.SetActive(p.userGachaModel.CheckIsLock());
        // The result is dropped: the call is made for its effect on the model, before isUnLock is
        // read below.
        p.patrolModel.CheckIsUnlock();
        SetPoint(patrolButton, p.patrolModel.CheckHasPoint());
        patrolButton?.Node.SetActive(p.patrolModel.isUnLock);
        SetPoint(dailyQuestButton, p.dailyQuestModel.CheckHasWaitToClaim() || p.weeklyQuestModel.CheckHasWaitToClaim()
            || p.achievementModel.CheckHasWaitToClaim());
        dailyQuestButton?.Node.SetActive(p.dailyQuestModel.isUnlock);
        SetPoint(dailyCheckButton, p.dailyCheckModel.CheckHasPoint() && !p.dailyCheckModel.isPerviousGetReward);
        dailyCheckButton?.Node.SetActive(p.dailyCheckModel.isUnLock);
        SetPoint(pathToGloryButton, p.pathToGlory.CheckHasPoint());
        pathToGloryButton?.Node.SetActive(p.pathToGlory.CheckIsLock());
    }

    public void UpdateGoldAndDiamond()
    {
        Ctx.GameUISystem.GetAimUI<TopBarPanel>()?.ShowCurrency();
        SetPoint(collectionsButton, Player.collectionsModel.CheckHasGift());
    }

    public void RefreshCurrentIcon() => Ctx.GameUISystem.GetAimUI<TopBarPanel>()?.ShowUserIcon();

    public void TryShowHomeReturnPopup(bool isBackFromPassedChapter)
    {
        // Only one popup at a time: if the review prompt opens, the daily check waits until that
        // prompt closes.
        if (TryShowGPReviewPanel(isBackFromPassedChapter)) return;
        Player.dailyCheckModel.CheckTodayShowDailyCheck();
    }

    public bool TryShowGPReviewPanel(bool isBackFromPassedChapter)
    {
        var p = Player;
        if (p.hasFinishedGPReview || p.isFirstShowTutorial) return false;
        // A negative id means the prompt has not been shown yet. Otherwise it needs a chapter
        // change and a chapter other than the last one asked in: after asking in 103, arriving in
        // 104 asks again, but a later show of the home in 104 does not.
        bool show = p.lastShowGPReviewChapterId < 0
            || (isBackFromPassedChapter && p.lastShowGPReviewChapterId != p.chapterId);
        if (!show) return false;
        p.lastShowGPReviewChapterId = p.chapterId;
        p.SaveEntity();
        // Passed as the panel's data, which UIGPPanel runs when it closes, so the daily check
        // follows the prompt.
        Action afterReview = () => Player.dailyCheckModel.CheckTodayShowDailyCheck();
        Ctx.GameUISystem.OpenUI<UIGPPanel>(afterReview);
        return true;
    }
}
