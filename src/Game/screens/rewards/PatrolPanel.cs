/*
 * Runs the patrol screen on top of PatrolModel, which holds the pile, the start time and the count
 * of quick patrols. Showing the panel starts the background loop and ShowInfo, which fills the
 * texts and icons and registers TimerUpdate until the patrol reaches its maximum time. Both kinds
 * of claim hand a grant to the RewardController popup, and the model changes only when that popup
 * is switched off. The grant then redraws the screen if it is still visible. Hiding or destroying
 * the panel has to stop both the updater and the loop.
 */
using System.Numerics;
using Blockbound.Engine.Rendering;
using Blockbound.Engine.Tweening;
using Blockbound.Engine.UI;

namespace Blockbound.Game.Screens.Rewards;

/// <summary>
/// The patrol: hourly rates, the time patrolled, the pile gathered so far, its claim, and quick
/// patrols for energy (the later ones also for an advertisement). A claim and a quick patrol are
/// each one claim, written when their popup closes: the pile's reset with its grant; the energy,
/// the day's use and the parcel together.
/// </summary>
public sealed class PatrolPanel : UIPanelBase
{
    /// <summary>The keys its template names (at the children's fixed paths) and this screen binds.</summary>
    public static class Keys
    {
        /// <summary>
        /// Each key takes its text from its own field name, and PatrolPanelTemplate tags nodes with
        /// these same fields, so a rename reaches both sides. The type argument must be a component
        /// the tagged node carries.
        /// </summary>
        public static readonly UIKey<UIButton> closeButton = new(nameof(closeButton));
        public static readonly UIKey<UIImage> backgroundImage = new(nameof(backgroundImage));
        public static readonly UIKey<UILabel> goldRateText = new(nameof(goldRateText));
        public static readonly UIKey<UILabel> diamondRateText = new(nameof(diamondRateText));
        public static readonly UIKey<UILabel> shardRateText = new(nameof(shardRateText));
        public static readonly UIKey<UILabel> patrolTimeText = new(nameof(patrolTimeText));
        public static readonly UIKey<UIRect> rewardIconGroup = new(nameof(rewardIconGroup));
        public static readonly UIKey<UIRect> rewardIconTemplate = new(nameof(rewardIconTemplate));
        public static readonly UIKey<UILabel> quickPatrolCountText = new(nameof(quickPatrolCountText));
        public static readonly UIKey<UIButton> quickPatrolButton = new(nameof(quickPatrolButton));
        public static readonly UIKey<UIButton> claimButton = new(nameof(claimButton));
        public static readonly UIKey<RewardController> rewardPopup = new(nameof(rewardPopup));
        // Last: it reads the keys above.
        public static readonly UIKeySet All = UIKeySet.Of(typeof(Keys));
    }

    /// <summary>
    /// Filled by OnPanelCreate; the code below tolerates null in each of them, so a node left out
    /// of the template only drops its part of the screen.
    /// </summary>
    public UIButton? closeButton;
    public UIImage? backgroundImage;
    public UILabel? goldRateText;
    public UILabel? diamondRateText;
    public UILabel? shardRateText;
    public UILabel? patrolTimeText;
    public Transform? rewardIconGroup;
    public Transform? rewardIconTemplate;
    public UILabel? quickPatrolCountText;
    public UIButton? quickPatrolButton;
    public UIButton? claimButton;
    public RewardController? rewardPopup;

    public Vector2 backgroundStartPos;
    public Vector2 backgroundEndPos;
    public PatrolConfig? config;
    /// <summary>
    /// Id of the TimerUpdate registration; -1 means none is registered.
    /// </summary>
    public int patrolTimerId = -1;
    /// <summary>
    /// The copies made by the last RefreshRewards, kept so that the next one can destroy them. The
    /// template itself is not in the list.
    /// </summary>
    public List<Node> shownRewardIcons = new();

    public const string QuickPatrolPlacement = "QuickPatrol";
    /// <summary>
    /// One pass covers 2160 units in 8 seconds, a speed of 270 units a second.
    /// </summary>
    public const float BackgroundLoopSeconds = 8;

    private Tween _backgroundLoop;
    /// <summary>
    /// The whole second last written to the time text. long.MinValue matches no real second, so it
    /// forces the next tick to write.
    /// </summary>
    private long _shownSecond = long.MinValue;

    private PatrolModel Patrol => Player.patrolModel;

    public override void OnPanelCreate()
    {
        closeButton = GetComponent(Keys.closeButton);
        backgroundImage = GetComponent(Keys.backgroundImage);
        goldRateText = GetComponent(Keys.goldRateText);
        diamondRateText = GetComponent(Keys.diamondRateText);
        shardRateText = GetComponent(Keys.shardRateText);
        patrolTimeText = GetComponent(Keys.patrolTimeText);
        rewardIconGroup = GetComponent(Keys.rewardIconGroup);
        rewardIconTemplate = GetComponent(Keys.rewardIconTemplate);
        quickPatrolCountText = GetComponent(Keys.quickPatrolCountText);
        quickPatrolButton = GetComponent(Keys.quickPatrolButton);
        claimButton = GetComponent(Keys.claimButton);
        rewardPopup = GetComponent(Keys.rewardPopup);
        backgroundStartPos = Vector2.Zero;
        // The strip is 3240 wide behind a 920 wide mask. At the end of the travel the mask shows
        // 2160 to 3080, so the picture still covers it.
        backgroundEndPos = new Vector2(-2160, 0);
        // Handlers are added once per created panel and removed in OnPanelDestroy, not on show and
        // hide, so showing the panel again does not make a click count twice.
        closeButton?.Clicked.Add(CloseButton);
        quickPatrolButton?.Clicked.Add(QuickPatrol);
        claimButton?.Clicked.Add(ClaimPatrolRewards);
    }

    public override void OnPanelShow()
    {
        base.OnPanelShow();
        config = context.DataSystem.PatrolConfig;
        StartBackgroundLoop();
        ShowInfo();
    }

    // One loop per screen: started on show, killed before a new one and on hide.
    private void StartBackgroundLoop()
    {
        _backgroundLoop.Kill();
        if (backgroundImage?.Transform is not UIRect bk) return;
        // The tween runs from the current position, so a loop stopped halfway must first go back
        // to the start, or each pass would cover only the rest of the way.
        bk.AnchoredPosition = backgroundStartPos;
        // Linear easing keeps the speed even across the restart, and the jump back is one full
        // picture period, so the seam does not show.
        _backgroundLoop = bk.AnchorPosTo(backgroundEndPos, BackgroundLoopSeconds).SetEase(Ease.Linear).SetLoops(-1, LoopType.Restart);
    }

    /// <summary>Whether the scrolling background's loop runs (one at most).</summary>
    public bool BackgroundLooping => _backgroundLoop.IsActive;

    public override void OnPanelHide()
    {
        base.OnPanelHide();
        RemoveTimer();
        _backgroundLoop.Kill();
        EventCenter.SendMessage(EventCenterMessage.UpdateHomeInfo);
    }

    public override void OnPanelDestroy()
    {
        RemoveTimer();
        _backgroundLoop.Kill();
        closeButton?.Clicked.Remove(CloseButton);
        quickPatrolButton?.Clicked.Remove(QuickPatrol);
        claimButton?.Clicked.Remove(ClaimPatrolRewards);
    }

    /// <summary>
    /// Also called when no updater is registered, for example on hiding after the maximum was
    /// reached; resetting the id keeps a later call from removing a timer by an old id.
    /// </summary>
    private void RemoveTimer()
    {
        XTimer.RemoveTimer(patrolTimerId);
        patrolTimerId = -1;
    }

    /// <summary>
    /// Called on show and after a patrol claim. The model is refreshed first, so the texts and the
    /// maximum test see current state. At the maximum it returns early and the "(Max)" text stays.
    /// </summary>
    public void ShowInfo()
    {
        RefreshRewards();
        ShowPanelTexts();
        if (Patrol.CheckHasOverMaxPatrolTime()) return;
        // Removing before adding keeps a single updater when ShowInfo runs again while one is
        // active.
        RemoveTimer();
        // ShowPanelTexts has just written the "(Max)" text, so the next tick must replace it even
        // if the second has not changed.
        _shownSecond = long.MinValue;
        patrolTimerId = XTimer.AddUpdater(TimerUpdate);
    }

    public void RefreshRewards()
    {
        // This must come before hasItem is read below, and it runs even when there is no template
        // to draw the icons with.
        Patrol.RefreshCurrentState();
        foreach (var icon in shownRewardIcons) icon.Destroy();
        shownRewardIcons.Clear();
        if (rewardIconTemplate == null || rewardIconGroup == null) return;
        var data = context.DataSystem;
        foreach (var line in Patrol.hasItem ?? new List<FixedItemInfo>())
        {
            var row = data.GetItemDataById(line.itemID);
            var copy = Templates.Instantiate(rewardIconTemplate.Node, rewardIconGroup, keepWorldPosition: false);
            var icon = copy.Find("Icon")?.GetComponent<UIImage>() ?? copy.GetComponent<UIImage>();
            if (icon != null) icon.Sprite = ResLoader.Load<Sprite>(row.IconPath);
            // The template is inactive and the copy is switched on only after it is filled, so the
            // search has to include inactive nodes.
            if (copy.GetComponentInChildren<UILabel>(includeInactive: true) is { } text) text.Text = line.count.ToString();
            copy.SetActive(true);
            shownRewardIcons.Add(copy);
        }
    }

    public void ShowPanelTexts()
    {
        var c = config ??= context.DataSystem.PatrolConfig;
        if (goldRateText != null) goldRateText.Text = string.Format("{0}/h", c.HourlyGold);
        if (diamondRateText != null) diamondRateText.Text = string.Format("{0}/h", c.SpawnDiamondCount);
        if (shardRateText != null) shardRateText.Text = string.Format("{0}/h", c.SpawnFragmentCount);
        ShowMaxTime();
        // The total joins the energy-only uses and the advertisement uses. With 3 and 2 of them,
        // for instance, 4 uses done gives "1/5"; Math.Max keeps the left number from going below
        // 0.
        int all = c.RapidPatrolADCount + c.RapidPatrolPowerCount;
        if (quickPatrolCountText != null)
            quickPatrolCountText.Text = string.Format("Quick patrol frequency: {0}/{1}", Math.Max(0, all - Patrol.currentRapidCount), all);
        UpdateQuickPatrolButton();
    }

    private void ShowMaxTime()
    {
        // config is set by then: ShowPanelTexts assigns it before calling, and TimerUpdate is
        // registered only after ShowPanelTexts has run.
        if (patrolTimeText != null) patrolTimeText.Text = string.Format("Patrol time: {0} h (Max)", config!.PatrolAroundTime);
    }

    public void UpdateQuickPatrolButton()
    {
        var c = config ??= context.DataSystem.PatrolConfig;
        if (quickPatrolButton == null) return;
        quickPatrolButton.Interactable = Patrol.CheckCanQuickPatrol();
        // Must agree with the branch in QuickPatrol. With 3 energy-only uses, a count of 2 means
        // the third use is next and shows BodyState; a count of 3 shows ADState, where QuickPatrol
        // sees use 4 > 3.
        bool byPower = Patrol.currentRapidCount < c.RapidPatrolPowerCount;
        quickPatrolButton.Node.Find("BodyState")?.SetActive(byPower);
        quickPatrolButton.Node.Find("ADState")?.SetActive(!byPower);
    }

    public void TimerUpdate(float frameTime)
    {
        var span = PlayerClock.Now - Patrol.startDateTime;
        long second = (long)Math.Floor(span.TotalSeconds);
        // The updater ticks more often than the text changes, so the label is written once per
        // whole second.
        if (second != _shownSecond && patrolTimeText != null)
        {
            _shownSecond = second;
            patrolTimeText.Text = string.Format("Patrol time: {0}h {1}m {2}s", span.Hours, span.Minutes, span.Seconds);
        }
        if (!Patrol.CheckHasPassOneHour()) return;
        RefreshRewards();
        // The pile is redrawn before this test, so the last rewards appear before the updater
        // stops. The maximum text comes after the running time written above and replaces it.
        if (!Patrol.CheckHasOverMaxPatrolTime()) return;
        ShowMaxTime();
        RemoveTimer();
    }

    public void CloseButton()
    {
        context.GameAudioSystem.PlayAudio("click", false);
        ClosePanel();
    }

    public void ClaimPatrolRewards()
    {
        var pile = Patrol.hasItem;
        // The pattern catches a null pile as well as an empty one.
        if (pile is not { Count: > 0 })
        {
            RewardTips.Show("No rewards available");
            context.GameAudioSystem.PlayAudio("click", false);
            return;
        }
        // Nothing is granted yet: the pile stays in the model until the popup is switched off and
        // runs GrantPatrolClaim.
        rewardPopup?.ShowFixedReward(pile, GrantPatrolClaim);
        ReportPatrolReward("2");
    }

    // The claim, when its popup is switched off: the pile granted and reset, written together.
    private void GrantPatrolClaim()
    {
        var p = Player;
        using (ClaimScope.Open())
        {
            // The grant reads the model's pile as it stands now, so the reset has to follow it.
            // Both lie in one scope with the save.
            RewardController.GrantLines(p, p.patrolModel.hasItem);
            p.patrolModel.ResetPatrolRewards();
            p.SaveAfterGrant(p.patrolModel);
        }
        // The grant may run because the whole screen was hidden; ShowInfo would then register an
        // updater on a hidden panel.
        if (gameObject.ActiveInHierarchy) ShowInfo();
    }

    private void ReportPatrolReward(string result)
    {
        var side = ADManager.AdSideValues();
        AnalyticsManager.Instance?.BIPatrolReward(side.Times, side.Lv, side.Gold, result, (config ??= context.DataSystem.PatrolConfig).HourlyGold, Patrol.currentRapidCount);
    }

    public void QuickPatrol()
    {
        var c = config ??= context.DataSystem.PatrolConfig;
        var p = Player;
        // The use is counted by the grant itself, so it is never saved without its parcel.
        int use = p.patrolModel.currentRapidCount + 1;
        // Energy is needed on both paths but only tested here; GrantQuickPatrol takes it when the
        // popup closes.
        bool enough = p.itemInfo.power >= c.ConsumeCount;
        if (use > c.RapidPatrolPowerCount)
        {
            // Tested before the advertisement starts, so nobody watches one for a patrol they
            // cannot pay for.
            if (!enough)
            {
                RewardTips.Show(RewardTips.NotEnoughTokens);
                return;
            }
            if (ADManager.instance is not { } ads)
            {
                GameLog.Warning("No advertisement service for {0}; nothing is granted", QuickPatrolPlacement);
                return;
            }
            ads.BeginAdsRV(GrantQuickPatrolRewards, null, QuickPatrolPlacement);
            return;
        }
        if (!enough)
        {
            RewardTips.Show(RewardTips.NotEnoughTokens);
            context.GameAudioSystem.PlayAudio("click", false);
            return;
        }
        GrantQuickPatrolRewards();
    }

    /// <summary>Shows the quick-patrol parcel; its energy, its use and the parcel are one claim, written when the popup closes.</summary>
    public void GrantQuickPatrolRewards()
    {
        var lines = Patrol.GetQuickPatrol();
        // The closure keeps this very list, so what is granted is what the popup showed, without
        // asking the model again.
        rewardPopup?.ShowFixedReward(lines, () => GrantQuickPatrol(lines));
        context.GameAudioSystem.PlayAudio("PatrolReward", false);
    }

    private void GrantQuickPatrol(List<FixedItemInfo> lines)
    {
        var p = Player;
        var c = config ??= context.DataSystem.PatrolConfig;
        using (ClaimScope.Open())
        {
            RewardController.GrantLines(p, lines);
            p.patrolModel.currentRapidCount++;
            p.itemInfo.power -= c.ConsumeCount;
            p.weeklyQuestModel.FinishWeeklyQuest(4);
            p.SaveAfterGrant(p.patrolModel, p.weeklyQuestModel);
        }
        // Reported after the count went up, so the number sent includes this use.
        ReportPatrolReward("1");
        // A quick patrol leaves the pile and start time alone, so only the texts and button are
        // redrawn, not the icons or updater.
        if (gameObject.ActiveInHierarchy) ShowPanelTexts();
        EventCenter.SendMessage(EventCenterMessage.GoldAndDiamondChange);
    }
}
