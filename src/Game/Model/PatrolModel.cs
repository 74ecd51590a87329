namespace Blockbound.Game.Model;

/// <summary>The idle patrol: rewards pile up by whole hours up to a cap; a few quick patrols per day.</summary>
public sealed class PatrolModel : ModelEntityBase
{
    [Saved] public int currentRapidCount;
    [Saved] public List<FixedItemInfo>? hasItem = new();
    [Saved] public DateTime startDateTime;
    [Saved] public DateTime lastCaculateRewardTime;
    [Saved] public bool isUnLock;
    /// <summary>Whole hours counted since the last claim (0 once the cap is reached).</summary>
    [Saved] public int getRewardCount;
    [Saved] public bool isOverTime;

    public override void ApplyNewPlayerState() => Init();

    public void Init()
    {
        currentRapidCount = 0;
        hasItem = new List<FixedItemInfo>();
        isUnLock = false;
    }

    /// <summary>A claim starts a new pile and a new day reference for quick patrols.</summary>
    public void ResetPatrolRewards()
    {
        (hasItem ??= new()).Clear();
        var now = PlayerClock.Now;
        startDateTime = now;
        lastCaculateRewardTime = now;
        getRewardCount = 0;
        isOverTime = false;
    }

    public bool CheckRewardStateRefresh() => PlayerClock.Today > startDateTime.Date;

    public bool CheckHasPassOneHour() => (PlayerClock.Now - lastCaculateRewardTime).TotalHours >= 1;
}
