namespace Blockbound.Game.Model;

/// <summary>The shop's per-day state: today's counters, the last daily reset and the day's five deals.</summary>
public sealed class ShopClaimModel : ShopClaimModelBase
{
    public const int FirstDealDiamonds = 500;

    public override void ApplyNewPlayerState() => checkNewValidItem();

    /// <summary>Time left to the next midnight.</summary>
    public string showNextRefreshTime => Utils.FormatToHHMMSS(PlayerClock.Today.AddDays(1) - PlayerClock.Now);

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
        ResfreshDailyContent();
    }

    /// <summary>Rolls the day's five deals and saves.</summary>
    public void ResfreshDailyContent()
    {
        (dailyDealsOtherRewards ??= new()).Clear();
        SaveEntity();
    }
}
