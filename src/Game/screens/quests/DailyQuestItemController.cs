/*
 * Fills a quest row from a daily quest and its saved progress, showing one reward type and count
 * picked through QuestRewards.First. A claim goes to OpenPanel, and does nothing until Init has
 * set the quest.
 */
namespace Blockbound.Game.Screens.Quests;

/// <summary>One daily quest row.</summary>
public sealed class DailyQuestItemController : QuestRowBase
{
    [NoClone] public DailyQuest? questData;
    [NoClone] public DailyQuestStateInfo? state;

    public void Init(DailyQuestStateInfo record, DailyQuest row, VorqContext context)
    {
        state = record;
        questData = row;
        content = context;
        int type = QuestRewards.First(row.RewardTpyeGroup);
        int count = QuestRewards.First(row.ItemCount);
        Draw(row.QuestName, record.currentDoCount, row.QuestCount, record.state, type is 1 or 2, type, count);
    }

    public override void ClaimButtonMethod()
    {
        if (questData != null) OpenPanel?.ClaimQuest(questData);
    }
}
