namespace Blockbound.Game.Model;

/// <summary>Long-running goals: progress per achievement, never reset.</summary>
public sealed class AchievementModel : ModelEntityBase
{
    [Saved] public Dictionary<int, AchievementStateInfo> questDics = new();

    /// <summary>The record of an achievement, created unfinished with its kind when absent.</summary>
    public AchievementStateInfo GetAchievementState(int id, int type)
    {
        questDics ??= new();
        if (!questDics.TryGetValue(id, out var info))
        {
            info = new AchievementStateInfo { achievementType = type };
            questDics[id] = info;
        }
        return info;
    }

    public void FinishAchievement(int type, int count)
    {
    }

    public bool CheckHasWaitToClaim()
    {
        foreach (var info in (questDics ??= new()).Values)
            if (info.state == QuestState.WaitClaim) return true;
        return false;
    }

    public int AchievementFinishQuestCount()
    {
        int n = 0;
        foreach (var info in (questDics ??= new()).Values)
            if (info.isFinish) n++;
        return n;
    }
}
