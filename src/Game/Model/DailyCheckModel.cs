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

    /// <summary>
    /// Whether the check-in is available (chapter 102 reached, tutorial over); its first time it
    /// starts on day 1.
    /// </summary>
    public bool CheckIsUnlock()
    {
        if (Player.chapterIDMax < 102 || Player.isFirstShowTutorial) return false;
        if (isUnLock) return true;
        currentDay = 1;
        isUnLock = true;
        isPerviousGetReward = false;
        isTodayShow = false;
        return true;
    }

    /// <summary>The weekly restart and the day step, each time the home screen shows.</summary>
    public void CheckDailyCheckState()
    {
        CheckIsUnlock();
        if (!isUnLock) return;
        var day = checkStateTime.Date;
        if (IsNowInNextWeekOrLater(day) && day < PlayerClock.Today)
        {
            currentDay = 1;
            isPerviousGetReward = false;
            (checkIsGet ??= new()).Clear();
            checkStateTime = PlayerClock.Today;
        }
        currentDay = GetCurrentDay();
    }

    /// <summary>Opens the check-in by itself once per day (never during the tutorial).</summary>
    public void CheckTodayShowDailyCheck()
    {
        bool tutorial = Player.isFirstShowTutorial;
        if (checkStateTime.Date < PlayerClock.Today && !tutorial) isTodayShow = false;
        if (isTodayShow || tutorial) return;
        context.PlayerSystem.screens.openDailyCheck?.Invoke();
        isTodayShow = true;
    }

    public override void OnEntityLoad()
    {
        checkIsGet ??= new();
        if (currentDay is < 1 or > 7)
        {
            GameLog.Error("签到天数无效：{0}", currentDay);
            currentDay = Math.Clamp(currentDay, 1, 7);
        }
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
