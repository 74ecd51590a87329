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
        if (stack != null) stack.number += count;
        else itemList.Add(new ItemModel(itemId, count));
    }

    /// <summary>Adds the item's count to the stack of its id, or takes the given stack itself; no save.</summary>
    public void AddItem(ItemModel item)
    {
        itemList ??= new List<ItemModel>();
        var stack = FindStack(item.id);
        if (stack != null) stack.number += item.number;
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

    public int power
    {
        get => GetItemCount(PowerId);
        set => SetItemCount(PowerId, value, true);
    }

    public int GetCurrentPower() => power;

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
