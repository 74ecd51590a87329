/*
 * Builds the rows of the weekly quest table and carries out their claims. SpawntWeeklyUI stores
 * the context and popup that SpawnUI and GetQuest use, so it comes first. A row's claim button
 * leads to GetQuest, which opens the reward popup; the popup's callback grants the lines and
 * rebuilds the rows.
 */
namespace Blockbound.Game.Screens.Quests;

/// <summary>The weekly tab: lists the week's quests and claims them.</summary>
public sealed class UIWeeklyQuestController : Component
{
    public WeeklyQuestItemController? item;

    [NoClone] public List<WeeklyQuestItemController> weeklyQuestGroups = new();
    [NoClone] public VorqContext? context;
    [NoClone] public RewardController? reward;

    public void SpawntWeeklyUI(VorqContext context, RewardController? reward)
    {
        this.context = context;
        this.reward = reward;
        SpawnUI();
        var model = context.Player.weeklyQuestModel;
        QuestRewards.ReportList("2", model.WeeklyQuestTotalCount(), model.WeeklyQuestionFinishQuestCount());
        context.GameUISystem.GetAimUI<QuestPanel>()?.UpdateRedPoints();
    }

    public void SpawnUI()
    {
        // Cleared ahead of the null check, so stale rows go even when nothing can be built.
        QuestRowList.Clear(weeklyQuestGroups);
        if (item == null || context == null) return;
        var model = context.Player.weeklyQuestModel;
        foreach (var row in context.DataSystem.weeklyQuestDatas.Rows)
        {
            var copy = QuestRowList.Spawn(item);
            copy.Init(model.GetQuestState(row.ID), row, context, this);
            weeklyQuestGroups.Add(copy);
        }
        QuestRowList.Order(weeklyQuestGroups, r => r.state!.state);
    }

    /// <summary>Claims a quest; its grant and claimed state are written together when the popup closes. The red points wait for the next tab selection.</summary>
    public void GetQuest(WeeklyQuest row)
    {
        if (context == null) return;
        // The callback runs later, so it holds the context the claim began with, not whatever the
        // field has by then.
        var ctx = context;
        var record = ctx.Player.weeklyQuestModel.GetQuestState(row.ID);
        if (record.state != QuestState.WaitClaim) return;
        var lines = QuestRewards.QuestLines(ctx, row.RewardTpyeGroup, row.ItemCount);
        reward?.ShowFixedReward(lines, () =>
        {
            QuestRewards.Grant(ctx.Player, lines, record, ctx.Player.weeklyQuestModel);
            // The tab may be hidden when the callback runs; SpawntWeeklyUI rebuilds the rows from
            // the model anyway.
            if (Node.ActiveInHierarchy) SpawnUI();
            EventCenter.SendMessage(EventCenterMessage.GoldAndDiamondChange);
        });
        QuestRewards.ReportClaim("2", ctx.DataSystem.weeklyQuestDatas.Count, row.ID);
    }
}
