namespace Blockbound.Game.Model;

/// <summary>
/// The player's bag: every currency and item is a stack of an id and a count (1 gold, 2 diamonds,
/// 3 energy, 4 experience, 5 path-to-glory tokens, other ids items of the item table).
/// </summary>
public sealed class UserItemModel : UserItemModelBase
{
    public const int GoldId = 1;
    public const int DiamondId = 2;
    public const int PowerId = 3;
    public const int ExperienceId = 4;
    public const int JewelryId = 5;

    /// <summary>The count of the first stack with this id; 0 when there is none.</summary>
    public int GetItemCount(int itemId) => FindStack(itemId)?.number ?? 0;

    public void SetItemCount(int itemId, int count, bool issave)
    {
        itemList ??= new List<ItemModel>();
        var stack = FindStack(itemId);
        if (stack != null) stack.number = count;
        else itemList.Add(new ItemModel(itemId, count));
        if (issave) SaveEntity();
    }

    /// <summary>Adds to the stack of this id or appends a new one; no save, no message.</summary>
    public void AddItem(int itemId, int count)
    {
        itemList ??= new List<ItemModel>();
        var stack = FindStack(itemId);
        if (stack != null) stack.number = Saturated(stack.number, count);
        else itemList.Add(new ItemModel(itemId, count));
    }

    // A count near the top of the integers stays at the top instead of wrapping to a negative one.
    private static int Saturated(int count, int added) => (int)Math.Clamp((long)count + added, int.MinValue, int.MaxValue);

    /// <summary>Adds the item's count to the stack of its id, or takes the given stack itself; no save.</summary>
    public void AddItem(ItemModel item)
    {
        itemList ??= new List<ItemModel>();
        var stack = FindStack(item.id);
        if (stack != null) stack.number = Saturated(stack.number, item.number);
        else itemList.Add(item);
    }

    public void AddItems(List<ItemModel>? rewards)
    {
        if (rewards == null || rewards.Count == 0) return;
        foreach (var r in rewards) AddItem(r);
        SaveEntity();
    }

    public void AddItems(Dictionary<int, int>? rewards)
    {
        if (rewards == null || rewards.Count == 0) return;
        foreach (var (id, count) in rewards) AddItem(id, count);
        SaveEntity();
    }

    /// <summary>Takes count from the first stack of the id when it holds enough; else logs and changes nothing. No save.</summary>
    public void RemoveItems(int itemID, int count)
    {
        var stack = FindStack(itemID);
        if (stack == null)
        {
            GameLog.Info("当前背包中为发现该物品：{0}", itemID);
            return;
        }
        if (stack.number >= count)
        {
            stack.number -= count;
            return;
        }
        GameLog.Info("当前商品{0}个数为{1},不足{2}", itemID, stack.number, count);
    }

    /// <summary>Gold: never below 0; a rise counts towards the gold achievements; saves and tells the top bar.</summary>
    public int gold
    {
        get => GetItemCount(GoldId);
        set
        {
            int old = gold;
            if (value < 0) value = 0;
            if (value > old) Player.achievementModel.FinishAchievement((int)AchievementTypeEnum.GoldGained, value - old);
            SetItemCount(GoldId, value, true);
            EventCenter.SendMessage(EventCenterMessage.GoldAndDiamondChange);
        }
    }

    /// <summary>Diamonds: never below 0; spending counts towards the diamond achievements; saves and tells the top bar.</summary>
    public int diamond
    {
        get => GetItemCount(DiamondId);
        set
        {
            int old = diamond;
            if (value < 0) value = 0;
            if (value < old) Player.achievementModel.FinishAchievement((int)AchievementTypeEnum.DiamondsSpent, old - value);
            SetItemCount(DiamondId, value, true);
            EventCenter.SendMessage(EventCenterMessage.GoldAndDiamondChange);
        }
    }

    /// <summary>
    /// Energy, with no bounds. Leaving the maximum starts the clock at now + one interval; any change
    /// saves and tells the energy displays.
    /// </summary>
    public int power
    {
        get => GetItemCount(PowerId);
        set
        {
            int old = power;
            int max = globalData.powerMax;
            if (old >= max && value < max)
            {
                SetItemCount(PowerId, value, false);
                powerClaimTime = PlayerClock.Now.AddMinutes(globalData.powerClaimInterval);
                SaveEntity();
            }
            else SetItemCount(PowerId, value, true);
            if (value != old) EventCenter.SendMessage(EventCenterMessage.PowerChange);
        }
    }

    /// <summary>Energy after catching up the points missed while away.</summary>
    public int GetCurrentPower()
    {
        CalcPower();
        return power;
    }

    /// <summary>The top bar's timer: one energy point when due.</summary>
    public void CheckCurrentTime() => TickPower(0);

    /// <summary>One energy point when due (at most one per call); each point also frees one advertisement refill.</summary>
    public void TickPower(float dt)
    {
        int interval = globalData.powerClaimInterval;
        int energy = power;
        if (energy >= globalData.powerMax || PlayerClock.Now < powerClaimTime) return;
        SetItemCount(PowerId, energy + 1, false);
        if (Player.adGetPowerCount > 0) Player.adGetPowerCount--;
        powerClaimTime = powerClaimTime.AddMinutes(interval);
        SaveEntity();
        EventCenter.SendMessage(EventCenterMessage.PowerChange);
    }

    /// <summary>Catch-up of the energy that grew while the game was closed, up to the maximum.</summary>
    public void CalcPower()
    {
        int max = globalData.powerMax;
        int interval = globalData.powerClaimInterval;
        int energy = power;
        if (energy >= max) return;
        var now = PlayerClock.Now;
        if (now < powerClaimTime) return;
        if (interval <= 0)
        {
            GameLog.Error("GlobalData.powerClaimInterval must be above 0, not {0}", interval);
            return;
        }
        double minutes = (now - powerClaimTime).TotalMinutes;
        if (minutes < interval) return; // the tick grants this point
        // The whole part in single precision, as the energy clock has always counted.
        long gain = (long)Rounding.FloorToInt((float)minutes / interval) + 1;
        if (energy + gain > max) gain = (long)max - energy;
        power = energy + (int)gain;
        powerClaimTime = powerClaimTime.AddMinutes(gain * interval);
        SaveEntity();
    }

    /// <summary>On load: resets the count of advertisement refills once its window has passed, and saves.</summary>
    public void CalcPowerAdRefresh()
    {
        var now = PlayerClock.Now;
        if (now < powerAdRefreshTime) return;
        int window = globalData.ResetADGetPowerInterval;
        if ((now - powerAdRefreshTime).TotalMinutes < window) return;
        Player.adGetPowerCount = 0;
        powerAdRefreshTime = now.AddMinutes(window);
        SaveEntity();
    }

    /// <summary>The reset of the advertisement refills whenever its time has come; no save. Returns whether it reset.</summary>
    public bool CheckPowerADRefresh()
    {
        var now = PlayerClock.Now;
        if (now < powerAdRefreshTime) return false;
        Player.adGetPowerCount = 0;
        powerAdRefreshTime = now.AddMinutes(globalData.ResetADGetPowerInterval);
        return true;
    }

    public string powerLeftTimeText =>
        power >= globalData.powerMax ? "00:00:00" : Utils.FormatToHHMMSS(powerClaimTime - PlayerClock.Now);

    public string powerAdRefreshLeftTimeText =>
        power >= globalData.powerMax ? "00:00:00" : Utils.FormatToHHMMSS(powerAdRefreshTime - PlayerClock.Now);

    /// <summary>
    /// The most energy a bag may hold: far above what refills, purchases and rewards reach in play,
    /// and low enough that no energy arithmetic can overflow.
    /// </summary>
    public const int PowerCeiling = 1_000_000;

    public override void OnEntityLoad()
    {
        itemList ??= new List<ItemModel>();
        itemList.RemoveAll(static s => s == null);
        foreach (var stack in itemList)
            stack.number = stack.id == PowerId
                ? LoadedValues.Within(this, "itemList[3].number", stack.number, 0, PowerCeiling)
                : LoadedValues.AtLeastZero(this, $"itemList[{stack.id}].number", stack.number);
        dailyInterstitialCount = LoadedValues.AtLeastZero(this, nameof(dailyInterstitialCount), dailyInterstitialCount);
        CalcPower();
        CalcPowerAdRefresh();
        CheckDailyInterstitialRefresh();
    }

    /// <summary>A new player starts with full energy.</summary>
    public override void ApplyNewPlayerState()
    {
        power = globalData.powerMax;
        openTime = PlayerClock.Now;
    }

    public int experience
    {
        get => GetItemCount(ExperienceId);
        set => SetItemCount(ExperienceId, value, true);
    }

    public int Jewelry
    {
        get => GetItemCount(JewelryId);
        set => SetItemCount(JewelryId, value, true);
    }

    /// <summary>Day counter of the interstitial pacing: zeroed when today is later than the last interstitial's day.</summary>
    public void CheckDailyInterstitialRefresh()
    {
        if (PlayerClock.Today <= lastInterstitialTime.Date) return;
        dailyInterstitialCount = 0;
        SaveEntity();
    }

    public void UpdateLastInterstitialTime() => lastInterstitialTime = PlayerClock.Now;

    public void AddInterstitialCount() => dailyInterstitialCount++;

    private ItemModel? FindStack(int itemId)
    {
        if (itemList == null) return null;
        foreach (var s in itemList)
            if (s.id == itemId) return s;
        return null;
    }
}
