namespace Blockbound.Game.Services;

/// <summary>The analytics id of each advertisement placement; the whole text must match, except the shop rule.</summary>
public static class AdPlacements
{
    public const int InterstitialId = 11;
    public const int ShopId = 5;

    private static readonly Dictionary<string, int> Ids = new(StringComparer.Ordinal)
    {
        ["block"] = 1,
        ["hero"] = 2,
        ["fightPanel_getTwoBlockBtn"] = 3,
        ["home_getPower"] = 4,
        ["fightPanel_Down_refreshBtn"] = 6,
        ["card_refresh"] = 7,
        ["card_claimAll"] = 8,
        ["Fight_RetryAd"] = 9,
        ["fightSettlement_WinDoubleReward"] = 10,
        ["uiFightScene_SideAd_GetHeros"] = 12,
        ["Gacha_GiveUp"] = 13,
        ["QuickPatrol"] = 14,
    };

    public static bool IsShop(string placement) => placement.Contains("shop", StringComparison.Ordinal);

    /// <summary>The rewarded placement's id: 5 for any shop placement, 0 for one not in the table.</summary>
    public static int RewardedId(string placement)
    {
        if (IsShop(placement)) return ShopId;
        return Ids.TryGetValue(placement, out var id) ? id : 0;
    }
}
