/*
 * Keeps the shop's daily counters and rolled deals. ResetParamenters zeroes the counters and hands
 * over to ResfreshDailyContent, which refills the deal list, taking each amount from TryRollCount,
 * and saves the model. OnEntityLoad repairs the lists and counts, for a loaded save and for a new
 * player alike. Nothing here compares dates or sets previousRefreshTime, so a reset happens
 * whenever it is called.
 */
namespace Blockbound.Game.Model;

/// <summary>The shop's per-day state: today's counters, the last daily reset and the day's five deals.</summary>
public sealed class ShopClaimModel : ShopClaimModelBase
{
    public const int FirstDealDiamonds = 500;

    /// <summary>
    /// Rolls no deals: the new player's deal list stays as it is until ResfreshDailyContent runs.
    /// </summary>
    public override void ApplyNewPlayerState() => checkNewValidItem();

    /// <summary>Time left to the next midnight.</summary>
    public string showNextRefreshTime => Utils.FormatToHHMMSS(PlayerClock.Today.AddDays(1) - PlayerClock.Now);

    /// <summary>
    /// Linear search; with duplicate ids the first entry wins, and null means the item has no claim
    /// entry.
    /// </summary>
    public ShopClaimItemModel? getClaimItemModel(int id)
    {
        if (claimList == null) return null;
        foreach (var c in claimList)
            if (c.id == id) return c;
        return null;
    }

    /// <summary>Runs the load hook, which does nothing for this model.</summary>
    public void checkNewValidItem() => OnEntityLoad();

    /// <summary>The daily reset: five counters back to 0 (not the gold re-roll count), a fresh free deal and new deals.</summary>
    public void ResetParamenters()
    {
        goldVideoCounts = 0;
        chestVideoLCounts = 0;
        chestVideoRCounts = 0;
        dailyDealsDiamandCounts = 0;
        dailyDealsVideoCounts = 0;
        dailyDealsFirstDiamendNumber = FirstDealDiamonds;
        // Must stay last: it ends in SaveEntity, which then stores the zeroed counters together
        // with the new deals.
        ResfreshDailyContent();
    }

    /// <summary>Rolls the day's five deals from the daily deals section and saves.</summary>
    public void ResfreshDailyContent()
    {
        var deals = dailyDealsOtherRewards ??= new();
        // Yesterday's deals go before the section lookup, so a missing section leaves an empty
        // list, which is still saved.
        deals.Clear();
        if (Data.shopDatas.TryGetValue(DailyDealsSection, out var section))
        {
            foreach (var shopItemId in section.GetRandomShopItems(DealCount))
            {
                var offer = Data.shopItemDatas[shopItemId];
                var items = offer.itemID ?? Array.Empty<int>();
                // The length check comes first because the pick below needs at least one item. A
                // rejected offer is skipped, not replaced, so the day can have fewer than five
                // deals.
                if (items.Length == 0 || !TryRollCount(offer, out int count))
                {
                    GameLog.Error("每日特惠{0}的配置无效", shopItemId);
                    continue;
                }
                deals.Add(new ItemShopInfo
                {
                    shopItemID = shopItemId,
                    isUse = false,
                    itemID = offer.isRandomGet ? items[GameEngine.Current.Random.Range(0, items.Length)] : items[0],
                    count = count,
                });
            }
        }
        else GameLog.Error("ShopData缺少每日特惠分区：{0}", DailyDealsSection);
        SaveEntity();
    }

    public override void OnEntityLoad()
    {
        // The lists are repaired before the loops at the end, which walk them and read each entry.
        claimList = LoadedValues.WithoutNulls(claimList);
        dailyDealsOtherRewards = LoadedValues.WithoutNulls(dailyDealsOtherRewards);
        chestVideoLCounts = LoadedValues.AtLeastZero(this, nameof(chestVideoLCounts), chestVideoLCounts);
        chestVideoRCounts = LoadedValues.AtLeastZero(this, nameof(chestVideoRCounts), chestVideoRCounts);
        dailyDealsDiamandCounts = LoadedValues.AtLeastZero(this, nameof(dailyDealsDiamandCounts), dailyDealsDiamandCounts);
        dailyDealsVideoCounts = LoadedValues.AtLeastZero(this, nameof(dailyDealsVideoCounts), dailyDealsVideoCounts);
        dailyDealsGoldsCounts = LoadedValues.AtLeastZero(this, nameof(dailyDealsGoldsCounts), dailyDealsGoldsCounts);
        dailyDealsFirstDiamendNumber = LoadedValues.AtLeastZero(this, nameof(dailyDealsFirstDiamendNumber), dailyDealsFirstDiamendNumber);
        goldVideoCounts = LoadedValues.AtLeastZero(this, nameof(goldVideoCounts), goldVideoCounts);
        foreach (var claim in claimList) claim.claimCount = LoadedValues.AtLeastZero(this, $"claimList[{claim.id}].claimCount", claim.claimCount);
        foreach (var deal in dailyDealsOtherRewards) deal.count = LoadedValues.AtLeastZero(this, $"dailyDealsOtherRewards[{deal.shopItemID}].count", deal.count);
    }

    private const int DailyDealsSection = 2;
    private const int DealCount = 5;

    /// <summary>"a-b" draws a whole number from a inclusive to b exclusive (equal bounds give a); "n" gives n.</summary>
    public static bool TryRollCount(ShopItemData offer, out int count)
    {
        count = 0;
        // Only the first range text counts; a null or empty array gives null and so returns false.
        var text = offer.shopBuyCountRandomRange is { Length: > 0 } ranges ? ranges[0] : null;
        if (string.IsNullOrWhiteSpace(text)) return false;
        // The minus sign is always a separator: "-5" splits into an empty part and "5", so parsing
        // fails and the offer is rejected.
        var parts = text.Split('-');
        var inv = System.Globalization.CultureInfo.InvariantCulture;
        if (!int.TryParse(parts[0].Trim(), System.Globalization.NumberStyles.Integer, inv, out int low)) return false;
        if (parts.Length == 1)
        {
            count = low;
            return true;
        }
        if (!int.TryParse(parts[1].Trim(), System.Globalization.NumberStyles.Integer, inv, out int high)) return false;
        // "3-6" gives 3, 4 or 5; "6-3" skips the draw and gives 6.
        count = high > low ? GameEngine.Current.Random.Range(low, high) : low;
        return true;
    }
}
