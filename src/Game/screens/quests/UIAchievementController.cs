namespace Blockbound.Game.Screens.Quests;

/// <summary>The achievement tab: at most ten rows, claimable ones first, then those in progress; claimed ones leave the list.</summary>
public sealed class UIAchievementController : Component
{
    public const int ShownRows = 10;

    public AchievementItem? item;

    [NoClone] public List<AchievementItem> achievementStateGroups = new();
    [NoClone] public VorqContext? context;
    [NoClone] public RewardController? reward;

    public void SpawnAchivementUI(VorqContext context, RewardController? reward)
    {
        this.context = context;
        this.reward = reward;
        SpawnUI();
        var model = context.Player.achievementModel;
        QuestRewards.ReportList("3", model.AchievementTotalCount(), model.AchievementFinishQuestCount());
        context.GameUISystem.GetAimUI<QuestPanel>()?.UpdateRedPoints();
    }

    /// <summary>The rows shown, in order: the first ten waiting (table order) sorted by id, then the lowest ids in progress up to ten.</summary>
    public static List<(AchievementData Row, AchievementStateInfo Record)> ShownList(VorqContext context)
    {
        var model = context.Player.achievementModel;
        var all = new List<(AchievementData, AchievementStateInfo)>();
        foreach (var row in context.DataSystem.achievementDatas.Rows)
            all.Add((row, model.GetAchievementState(row.ID, row.AchievementType)));
        var shown = all.Where(a => a.Item2.state == QuestState.WaitClaim).Take(ShownRows).OrderBy(a => a.Item1.ID).ToList();
        if (shown.Count <= ShownRows - 1)
            shown.AddRange(all.Where(a => a.Item2.state == QuestState.UnFinished).OrderBy(a => a.Item1.ID).Take(ShownRows - shown.Count));
        return shown;
    }

    public void SpawnUI()
    {
        QuestRowList.Clear(achievementStateGroups);
        if (item == null || context == null) return;
        foreach (var (row, record) in ShownList(context))
        {
            var copy = QuestRowList.Spawn(item);
            copy.Init(record, row, context, this);
            achievementStateGroups.Add(copy);
        }
        foreach (var row in achievementStateGroups)
            if (row.state!.state == QuestState.UnFinished) row.Transform.SetAsLastSibling();
    }

    /// <summary>Claims an achievement; its grant and claimed state are written together when the popup closes.</summary>
    public void GetAchievement(AchievementData row)
    {
        if (context == null) return;
        var ctx = context;
        var record = ctx.Player.achievementModel.GetAchievementState(row.ID, row.AchievementType);
        if (record.state != QuestState.WaitClaim) return;
        var lines = QuestRewards.AchievementLines(ctx, row);
        reward?.ShowFixedReward(lines, () =>
        {
            QuestRewards.Grant(ctx.Player, lines, record);
            if (Node.ActiveInHierarchy) SpawnUI();
            EventCenter.SendMessage(EventCenterMessage.GoldAndDiamondChange);
        });
        QuestRewards.ReportClaim("3", ctx.DataSystem.achievementDatas.Count, row.ID);
    }
}
