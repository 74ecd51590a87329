namespace Blockbound.Game.Model;

/// <summary>The 7-day check-in: restarts every Monday and moves on at most one day per calendar day, after a claim.</summary>
public sealed class DailyCheckModel : ModelEntityBase
{
    /// <summary>Calendar day of the last day step.</summary>
    [Saved] public DateTime checkStateTime;
    [Saved] public int currentDay = 1;
    [Saved] public bool isUnLock;
    [Saved] public Dictionary<int, bool>? checkIsGet = new();
    /// <summary>The current day was claimed; the next calendar day may advance.</summary>
    [Saved] public bool isPerviousGetReward;
    [Saved] public bool isTodayShow;
    [Saved] public bool isGetTwoDayUnlock;

    public override void ApplyNewPlayerState() => Init();

    public void Init()
    {
        isUnLock = false;
        currentDay = 1;
        isGetTwoDayUnlock = false;
    }

    /// <summary>The check-in screen calls this when it marks a day claimed.</summary>
    public void FinishAddCurrentDay() => isPerviousGetReward = true;

    public bool GetAimDayGetState(int day) => checkIsGet != null && checkIsGet.TryGetValue(day, out var got) && got;

    public bool CheckHasPoint() => !GetAimDayGetState(currentDay);

    /// <summary>Whether now lies in a later week than the reference time (weeks start on Monday).</summary>
    public bool IsNowInNextWeekOrLater(DateTime referenceTime) =>
        PlayerClock.Now.GetStartOfWeek() > referenceTime.GetStartOfWeek();

    /// <summary>The day step: on a new calendar day, advance one day if the current one was claimed.</summary>
    public int GetCurrentDay()
    {
        var today = PlayerClock.Today;
        if (today <= checkStateTime.Date) return currentDay;
        checkStateTime = today;
        if (isPerviousGetReward) currentDay++;
        isPerviousGetReward = false;
        return currentDay;
    }
}
