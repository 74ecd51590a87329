namespace Blockbound.Game.Model;

/// <summary>The week's quest progress; all quests start over on the first day check of a new week.</summary>
public sealed class WeeklyQuestDataModel : ModelEntityBase
{
    [Saved] public Dictionary<int, WeeklyQuestStateInfo> questDics = new();
    [Saved] public DateTime lastRefreshTime;

    /// <summary>The record of a quest, created unfinished when absent.</summary>
    public WeeklyQuestStateInfo GetQuestState(int id)
    {
        questDics ??= new();
        if (!questDics.TryGetValue(id, out var info))
        {
            info = new WeeklyQuestStateInfo();
            questDics[id] = info;
        }
        return info;
    }

    /// <summary>Counts one step unless the quest is finished; at its target it waits to be claimed. No save.</summary>
    public void FinishWeeklyQuest(int questID)
    {
        if (!Data.weeklyQuestDatas.TryGetValue(questID, out var row))
        {
            GameLog.Error("WeeklyQuest表中没有任务：{0}", questID);
            return;
        }
        GetQuestState(questID).CountStep(row.QuestCount);
    }

    /// <summary>The weekly reset: when the week of the last reset has passed, every record starts over.</summary>
    public void CheckNeedRefresh()
    {
        var now = PlayerClock.Now;
        if (now.GetStartOfWeek() <= lastRefreshTime.GetStartOfWeek()) return;
        foreach (var info in (questDics ??= new()).Values)
        {
            info.currentDoCount = 0;
            info.state = QuestState.UnFinished;
            info.isFinish = false;
        }
        lastRefreshTime = now;
    }

    public bool CheckHasWaitToClaim()
    {
        foreach (var info in (questDics ??= new()).Values)
            if (info.state == QuestState.WaitClaim) return true;
        return false;
    }

    public int WeeklyQuestTotalCount() => Data.weeklyQuestDatas.Count;

    public int WeeklyQuestionFinishQuestCount()
    {
        int n = 0;
        foreach (var info in (questDics ??= new()).Values)
            if (info.isFinish) n++;
        return n;
    }

    public override void OnEntityLoad()
    {
        LoadedValues.DropNulls(questDics ??= new());
        foreach (var (id, info) in questDics) LoadedValues.FitQuest(this, "questDics", id, info);
    }
}
