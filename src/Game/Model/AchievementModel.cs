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

    /// <summary>
    /// Adds progress to every unfinished achievement of the kind (chapter achievements only for the
    /// current chapter); one that reaches its target waits to be claimed, its count held at the target.
    /// </summary>
    public void FinishAchievement(int type, int count)
    {
        int chapter = type == (int)AchievementTypeEnum.Chapter ? Player.chapterId : 0;
        var rows = Data.achievementDatas.Rows;
        for (int i = 0; i < rows.Count; i++) // by index: a boss's death in a fight boxes no enumerator
        {
            var row = rows[i];
            if (row.AchievementType != type) continue;
            if (type == (int)AchievementTypeEnum.Chapter && row.ChapterID != chapter) continue;
            var record = GetAchievementState(row.ID, type);
            if (record.isFinish) continue;
            record.currentDoCount += count;
            if (record.currentDoCount >= row.AchievementCount)
            {
                record.isFinish = true;
                record.state = QuestState.WaitClaim;
                record.currentDoCount = row.AchievementCount;
            }
        }
    }

    public bool CheckHasWaitToClaim()
    {
        foreach (var info in (questDics ??= new()).Values)
            if (info.state == QuestState.WaitClaim) return true;
        return false;
    }

    public int AchievementTotalCount() => Data.achievementDatas.Count;

    public int AchievementFinishQuestCount()
    {
        int n = 0;
        foreach (var info in (questDics ??= new()).Values)
            if (info.isFinish) n++;
        return n;
    }

    public override void OnEntityLoad()
    {
        questDics ??= new();
        LoadedValues.DropNulls(questDics);
        foreach (var (id, info) in questDics)
        {
            info.currentDoCount = LoadedValues.AtLeastZero(this, $"questDics[{id}].currentDoCount", info.currentDoCount);
            info.state = LoadedValues.Known(this, $"questDics[{id}].state", info.state);
        }
    }
}
