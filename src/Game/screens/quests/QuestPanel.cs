/*
 * Runs the quest screen: OnPanelCreate turns the keyed nodes into fields and hooks up the tab
 * selector and close button, OnPanelShow asks for the daily tab, and SelectTab swaps tabs and
 * rebuilds the chosen list. Daily rows are spawned and claimed here, while the weekly and
 * achievement lists are left to controllers on their own tabs, which receive this panel's context
 * and reward popup. Creation has to come before showing, since the null-conditional calls do
 * nothing while the fields are unset.
 */
using Blockbound.Engine.UI;

namespace Blockbound.Game.Screens.Quests;

/// <summary>
/// The quest screen: daily quests, weekly quests and achievements on three tabs, a red point on each
/// tab with a reward waiting. Every claim is written (grant, claimed state, bag and the quest's model)
/// in one batch when its popup closes.
/// </summary>
public sealed class QuestPanel : UIPanelBase
{
    /// <summary>
    /// Each key takes its own name as its id through nameof. The template puts the key on a node
    /// and OnPanelCreate reads it back into the field of the same name, so a new widget needs all
    /// three.
    /// </summary>
    public static class Keys
    {
        public static readonly UIKey<UIButton> closeButton = new(nameof(closeButton));
        public static readonly UIKey<DailyQuestItemController> dailyQuestTemplate = new(nameof(dailyQuestTemplate));
        public static readonly UIKey<RewardController> rewardPopup = new(nameof(rewardPopup));
        public static readonly UIKey<UIDailyCheckButtonChangeController> tabSelector = new(nameof(tabSelector));
        public static readonly UIKey<Node> dailyTab = new(nameof(dailyTab));
        public static readonly UIKey<Node> weeklyTab = new(nameof(weeklyTab));
        public static readonly UIKey<Node> achievementTab = new(nameof(achievementTab));
        public static readonly UIKey<Node> dailyRedPoint = new(nameof(dailyRedPoint));
        public static readonly UIKey<Node> weeklyRedPoint = new(nameof(weeklyRedPoint));
        public static readonly UIKey<Node> achievementRedPoint = new(nameof(achievementRedPoint));
        /// <summary>
        /// Stays last because static initialisers run in textual order, so the keys above exist by
        /// the time Of receives the type.
        /// </summary>
        public static readonly UIKeySet All = UIKeySet.Of(typeof(Keys));
    }

    public const string ClosePath = "Content/Close";
    /// <summary>
    /// Must spell out the Child names used in the template, level by level, because Build finds the
    /// row templates by these paths.
    /// </summary>
    public const string DailyRowPath = "Content/DailyQuest/Scroll View/Viewport/Content/ItemController";
    public const string WeeklyRowPath = "Content/WeeklyQuest/Scroll View/Viewport/Content/ItemController";
    public const string AchievementRowPath = "Content/Achievement/Scroll View/Viewport/Content/ItemController";
    public const string BtnGroupPath = "Content/BtnGroup";

    public UIButton? closeButton;
    public DailyQuestItemController? dailyQuestTemplate;
    public RewardController? rewardPopup;
    public UIDailyCheckButtonChangeController? tabSelector;
    public Node? dailyTab, weeklyTab, achievementTab;
    public Node? dailyRedPoint, weeklyRedPoint, achievementRedPoint;

    /// <summary>
    /// Holds only the spawned copies, not the template they are made from.
    /// </summary>
    public List<DailyQuestItemController> dailyQuestRows = new();

    public override void OnPanelCreate()
    {
        closeButton = GetComponent(Keys.closeButton);
        dailyQuestTemplate = GetComponent(Keys.dailyQuestTemplate);
        rewardPopup = GetComponent(Keys.rewardPopup);
        tabSelector = GetComponent(Keys.tabSelector);
        dailyTab = GetComponent(Keys.dailyTab);
        weeklyTab = GetComponent(Keys.weeklyTab);
        achievementTab = GetComponent(Keys.achievementTab);
        dailyRedPoint = GetComponent(Keys.dailyRedPoint);
        weeklyRedPoint = GetComponent(Keys.weeklyRedPoint);
        achievementRedPoint = GetComponent(Keys.achievementRedPoint);
        // Assigned rather than added, so it replaces any callback set before. The Clicked handler
        // below is added, and OnPanelDestroy removes it again.
        if (tabSelector != null) tabSelector.methodTriggerButton = SelectTab;
        closeButton?.Clicked.Add(CloseButton);
    }

    public override void OnPanelShow()
    {
        base.OnPanelShow();
        ScreenSorting.Lift(this, ScreenSorting.FeatureScreen);
        tabSelector?.SelectAimBtn(UIDailyCheckButtonChangeController.DailyBtn);
    }

    public override void OnPanelHide()
    {
        base.OnPanelHide();
        // Sent on every hide, whether or not something was claimed.
        EventCenter.SendMessage(EventCenterMessage.UpdateHomeInfo);
    }

    public override void OnPanelDestroy() => closeButton?.Clicked.Remove(CloseButton);

    public void CloseButton()
    {
        context.GameAudioSystem.PlayAudio("click", false);
        ClosePanel();
    }

    /// <summary>
    /// Looked up on each access and null when the tab or its controller is missing, which is why
    /// SelectTab calls through it with a null check.
    /// </summary>
    public UIWeeklyQuestController? WeeklyController => weeklyTab?.GetComponent<UIWeeklyQuestController>();
    public UIAchievementController? AchievementController => achievementTab?.GetComponent<UIAchievementController>();

    /// <summary>
    /// Turns all tabs off first, so a name that matches no case leaves none showing. The chosen tab
    /// is activated before its list is built.
    /// </summary>
    public void SelectTab(string name)
    {
        dailyTab?.SetActive(false);
        weeklyTab?.SetActive(false);
        achievementTab?.SetActive(false);
        switch (name)
        {
            case UIDailyCheckButtonChangeController.DailyBtn:
                dailyTab?.SetActive(true);
                SpawnDailyQuestList();
                break;
            case UIDailyCheckButtonChangeController.WeeklyBtn:
                weeklyTab?.SetActive(true);
                WeeklyController?.SpawntWeeklyUI(context, rewardPopup);
                break;
            case UIDailyCheckButtonChangeController.AchievementBtn:
                achievementTab?.SetActive(true);
                AchievementController?.SpawnAchivementUI(context, rewardPopup);
                break;
        }
    }

    public void SpawnDailyQuestList()
    {
        // The list is rebuilt on each daily tab selection and after a claim, so without this the
        // old copies would pile up beside the new ones.
        QuestRowList.Clear(dailyQuestRows);
        var model = Player.dailyQuestModel;
        var rows = context.DataSystem.dailyQuestDatas.Rows;
        if (dailyQuestTemplate != null)
            foreach (var row in rows)
            {
                var copy = QuestRowList.Spawn(dailyQuestTemplate);
                // Must come before the ordering and counting below, which read each row's state
                // without a null check.
                copy.Init(model.GetQuestState(row.ID), row, context);
                dailyQuestRows.Add(copy);
            }
        QuestRowList.Order(dailyQuestRows, r => r.state!.state);
        // The total comes from the table and the value from the finished rows: 8 table rows with 3
        // finished report "8" and 3.
        QuestRewards.ReportList("1", rows.Count, dailyQuestRows.Count(r => r.state!.isFinish));
        UpdateRedPoints();
    }

    /// <summary>
    /// Asks the models and not the displayed rows, so a tab's point can be set before its list has
    /// been built.
    /// </summary>
    public void UpdateRedPoints()
    {
        var p = Player;
        dailyRedPoint?.SetActive(p.dailyQuestModel.CheckHasWaitToClaim());
        weeklyRedPoint?.SetActive(p.weeklyQuestModel.CheckHasWaitToClaim());
        achievementRedPoint?.SetActive(p.achievementModel.CheckHasWaitToClaim());
    }

    /// <summary>Claims a daily quest; its grant and claimed state are written together when the popup closes.</summary>
    public void ClaimQuest(DailyQuest row)
    {
        var p = Player;
        var record = p.dailyQuestModel.GetQuestState(row.ID);
        // Checks the model's record rather than what the row shows, so a second claim after the
        // grant stops here, as does one on an unfinished quest.
        if (record.state != QuestState.WaitClaim) return;
        // Worked out once and captured by the callback, so random shards shown in the popup are
        // the very ones granted. A type column of [2] with a count column of [50] gives one line
        // of 50 diamonds.
        var lines = QuestRewards.QuestLines(context, row.RewardTpyeGroup, row.ItemCount);
        rewardPopup?.ShowFixedReward(lines, () =>
        {
            QuestRewards.Grant(p, lines, record, p.dailyQuestModel);
            // The panel may be hidden by the time the popup closes. The grant is already written
            // then, and only the redraw is skipped.
            if (gameObject.ActiveInHierarchy) SpawnDailyQuestList();
            // Follows Grant so that listeners read the new balances.
            EventCenter.SendMessage(EventCenterMessage.GoldAndDiamondChange);
        });
        QuestRewards.ReportClaim("1", context.DataSystem.dailyQuestDatas.Count, row.ID);
    }
}
