/*
 * Fills one weekly quest row from its record and table row, and passes a claim click to the tab's
 * controller, which checks and grants it.
 */
namespace Blockbound.Game.Screens.Quests;

/// <summary>One weekly quest row.</summary>
public sealed class WeeklyQuestItemController : QuestRowBase
{
    [NoClone] public WeeklyQuest? questData;
    [NoClone] public WeeklyQuestStateInfo? state;
    [NoClone] public UIWeeklyQuestController? weeklyQuestController;

    public void Init(WeeklyQuestStateInfo record, WeeklyQuest row, VorqContext context, UIWeeklyQuestController controller)
    {
        // Must be set before the tab sorts its rows, as the sort reads this record's state.
        state = record;
        questData = row;
        content = context;
        weeklyQuestController = controller;
        // A single type and count are drawn, while GetQuest passes on the whole groups.
        int type = QuestRewards.First(row.RewardTpyeGroup);
        int count = QuestRewards.First(row.ItemCount);
        Draw(row.QuestName, record.currentDoCount, row.QuestCount, record.state, type is 1 or 2, type, count);
    }

    public override void ClaimButtonMethod()
    {
        if (questData != null) weeklyQuestController?.GetQuest(questData);
    }
}
