namespace Blockbound.Game.Model;

// The daily resets and the interstitial pacing.
public sealed partial class UserModel
{
    /// <summary>The shop's daily reset, on its first opening of a calendar day (dates, not 24-hour spans).</summary>
    public bool CheckNeedRefreshShop()
    {
        if (shopClaimInfo.previousRefreshTime.Date >= PlayerClock.Today) return false;
        adGetPowerCount = 0;
        shopClaimInfo.ResetParamenters();
        shopClaimInfo.previousRefreshTime = PlayerClock.Now;
        shopClaimInfo.SaveEntity();
        return true;
    }

    /// <summary>
    /// Counts a pass and tells whether an interstitial is due: from chapter 103 wave position 5 on,
    /// more than 45 s after the last one, from the day's fifth pass and every third pass. Saves when not due.
    /// </summary>
    public bool AddPassCountCheckInterstitial()
    {
        if (chapterId < 103 || (chapterId == 103 && waveData.WaveIndex < 5)) return false;
        currentPassCount++;
        itemInfo.dailyInterstitialCount++;
        bool due = (PlayerClock.Now - itemInfo.lastInterstitialTime).TotalSeconds > 45
                   && itemInfo.dailyInterstitialCount > 4
                   && currentPassCount > 2;
        if (due) return true;
        SaveEntity();
        return false;
    }

    /// <summary>The daily login count, on the first home visit of a calendar day from chapter 103 on. No save.</summary>
    public void DailyRewardCheck()
    {
        if (chapterIDMax < 103) return;
        if (!dailyQuestModel.isUnlock) dailyQuestModel.isUnlock = true;
        if (!dailyQuestModel.CheckRewardStateRefresh()) return;
        dailyQuestModel.RefreshDailyQuest();
        dailyQuestModel.FinishDailyQuest(1);
        weeklyQuestModel.CheckNeedRefresh();
        weeklyQuestModel.FinishWeeklyQuest(1);
        achievementModel.FinishAchievement((int)AchievementTypeEnum.Login, 1);
        dailyQuestModel.lastRefreshTime = PlayerClock.Now;
    }
}
