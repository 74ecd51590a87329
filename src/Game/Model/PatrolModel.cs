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

    /// <summary>The first time the patrol is open (past chapter 102), the first pile starts.</summary>
    public void CheckIsUnlock()
    {
        if (!Player.CheckUnlockPatrol() || isUnLock) return;
        ResetPatrolRewards();
        isUnLock = true;
    }

    /// <summary>
    /// The day check of quick patrols and the accrual of whole hours since the last count, up to the
    /// cap; the part of an hour beyond the hours paid is not carried over.
    /// </summary>
    public void RefreshCurrentState()
    {
        var config = Data.PatrolConfig;
        var now = PlayerClock.Now;
        if (CheckRewardStateRefresh())
        {
            currentRapidCount = 0;
            startDateTime = now;
        }
        double hours = (now - lastCaculateRewardTime).TotalHours;
        if (isOverTime) return;
        int cap = config.PatrolAroundTime;
        int hoursToPay;
        if (hours + getRewardCount > cap)
        {
            isOverTime = true;
            hoursToPay = cap - getRewardCount;
            getRewardCount = 0;
        }
        else
        {
            isOverTime = false;
            getRewardCount = (int)Math.Floor(hours + getRewardCount);
            hoursToPay = (int)Math.Floor(hours);
        }
        if (hours < 1) return;
        hoursToPay = Math.Max(0, hoursToPay);
        AddLine(ItemGold, hoursToPay * config.HourlyGold);
        AddLine(ItemDiamond, hoursToPay * config.SpawnDiamondCount);
        AddFragments(hasItem!, hoursToPay * config.SpawnFragmentCount);
        if (!isOverTime) lastCaculateRewardTime = now;
    }

    /// <summary>The red point: the pile holds something.</summary>
    public bool CheckHasPoint()
    {
        RefreshCurrentState();
        return hasItem is { Count: > 0 };
    }

    public bool CheckHasOverMaxPatrolTime() => (PlayerClock.Now - lastCaculateRewardTime).TotalHours > Data.PatrolConfig.PatrolAroundTime;

    public bool CheckCanQuickPatrol()
    {
        var config = Data.PatrolConfig;
        return currentRapidCount < config.RapidPatrolADCount + config.RapidPatrolPowerCount;
    }

    /// <summary>The quick-patrol bundle: gold, diamonds and fragments of random unlocked heroes; the model is not changed.</summary>
    public List<FixedItemInfo> GetQuickPatrol()
    {
        var config = Data.PatrolConfig;
        var lines = new List<FixedItemInfo>
        {
            new(ItemGold, config.RapidPatrolGoldCount),
            new(ItemDiamond, config.RapidPatrolDiamondCount),
        };
        AddFragments(lines, config.RapidPatrolFragmentCount);
        return lines;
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

    public override void OnEntityLoad()
    {
        hasItem = LoadedValues.WithoutNulls(hasItem);
        getRewardCount = LoadedValues.AtLeastZero(this, nameof(getRewardCount), getRewardCount);
        currentRapidCount = LoadedValues.AtLeastZero(this, nameof(currentRapidCount), currentRapidCount);
        foreach (var line in hasItem) line.count = LoadedValues.AtLeastZero(this, $"hasItem[{line.itemID}].count", line.count);
    }

    private const int ItemGold = 1;
    private const int ItemDiamond = 2;

    private void AddLine(int itemId, int count)
    {
        hasItem ??= new();
        foreach (var line in hasItem)
        {
            if (line.itemID != itemId) continue;
            line.count += count;
            return;
        }
        hasItem.Add(new FixedItemInfo(itemId, count));
    }

    private void AddFragments(List<FixedItemInfo> lines, int draws) => HeroShardDraw.Draw(Player, Data, lines, draws);
}
