/*
 * Fills a quest row from an achievement's config row and its saved state, then forwards a claim to
 * the panel handed to Init. Before Init, questData and panel are null, so ClaimButtonMethod does
 * nothing.
 */
namespace Blockbound.Game.Screens.Quests;

/// <summary>One achievement row.</summary>
public sealed class AchievementItem : QuestRowBase
{
    [NoClone] public AchievementData? questData;
    [NoClone] public AchievementStateInfo? state;
    [NoClone] public UIAchievementController? panel;

    public void Init(AchievementStateInfo record, AchievementData row, VorqContext context, UIAchievementController panel)
    {
        state = record;
        questData = row;
        content = context;
        this.panel = panel;
        int type = row.RewardItemType;
        // The fifth argument is true for reward types 1 and 2 alone.
        Draw(row.AchievementName, record.currentDoCount, row.AchievementCount, record.state, type is 1 or 2, type, row.RewardItemCount);
    }

    public override void ClaimButtonMethod()
    {
        if (questData != null) panel?.GetAchievement(questData);
    }
}
