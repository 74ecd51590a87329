namespace Blockbound.Game.Model;

/// <summary>The day's quest progress, rebuilt on the first home visit of each calendar day.</summary>
public sealed class DailyQuestModel : ModelEntityBase
{
    [Saved] public Dictionary<int, DailyQuestStateInfo>? questDics = new();
    [Saved] public DateTime lastRefreshTime;
    [Saved] public bool isUnlock;

    /// <summary>The record of a quest, added as a new record when absent.</summary>
    public DailyQuestStateInfo GetQuestState(int id)
    {
        questDics ??= new();
        if (!questDics.TryGetValue(id, out var info))
        {
            info = new DailyQuestStateInfo();
            questDics[id] = info;
        }
        return info;
    }

    public bool CheckRewardStateRefresh() => PlayerClock.Today > lastRefreshTime.Date;

    public bool CheckHasWaitToClaim()
    {
        foreach (var info in (questDics ??= new()).Values)
            if (info.state == QuestState.WaitClaim) return true;
        return false;
    }

    public int DailyQuestionFinishQuestCount()
    {
        int n = 0;
        foreach (var info in (questDics ??= new()).Values)
            if (info.isFinish) n++;
        return n;
    }
}
