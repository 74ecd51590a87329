namespace Blockbound.Game.Model;

/// <summary>The day's quest progress, rebuilt on the first home visit of each calendar day.</summary>
public sealed class DailyQuestModel : ModelEntityBase
{
    [Saved] public Dictionary<int, DailyQuestStateInfo>? questDics = new();
    [Saved] public DateTime lastRefreshTime;
    [Saved] public bool isUnlock;

    public override void ApplyNewPlayerState() => Init();

    public void Init()
    {
        isUnlock = false;
        RefreshDailyQuest();
    }

    /// <summary>A fresh record for every daily quest row, in table order.</summary>
    public void RefreshDailyQuest()
    {
        var fresh = new Dictionary<int, DailyQuestStateInfo>();
        foreach (var row in Data.dailyQuestDatas.Rows) fresh[row.ID] = new DailyQuestStateInfo();
        questDics = fresh;
    }

    /// <summary>Counts one step of a daily quest once daily quests are unlocked; at its target it waits to be claimed.</summary>
    public void FinishDailyQuest(int questID)
    {
        if (!Player.CheckUnlockDailyQuest()) return;
        if (!Data.dailyQuestDatas.TryGetValue(questID, out var row))
        {
            GameLog.Error("DailyQuest表中没有任务：{0}", questID);
            return;
        }
        GetQuestState(questID).CountStep(row.QuestCount);
    }

    public int DailyQuestTotalCount() => Data.dailyQuestDatas.Count;

    public override void OnEntityLoad()
    {
        LoadedValues.DropNulls(questDics ??= new());
        foreach (var (id, info) in questDics) LoadedValues.FitQuest(this, "questDics", id, info);
    }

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
