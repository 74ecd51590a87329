/*
 * Writes the offers of the shop and then the three section rows that list them by id. The chest
 * offers carry reward ids from RewardDesign, so that class has to supply the matching rolls. The
 * daily deals are made in a loop over Catalog.Heroes, which also collects their ids for the second
 * section.
 */
using Blockbound.Game.Data;

namespace Blockbound.Tools.DataGen.Design;

/// <summary>The shop: section 1 the two chests, 2 the daily-deal pool (a gold and a diamond deal per hero shard), 3 the gold offers.</summary>
public static class ShopDesign
{
    public const int LeftChest = 1;
    public const int RightChest = 2;
    public const int FreeGold = 301;
    public const int GoldPackSmall = 302;
    public const int GoldPackBig = 303;

    /// <summary>
    /// Gold deals take the odd ids and diamond deals the even ones, so they never meet: hero index
    /// 3 gets 2007 and 2008. Reordering Catalog.Heroes moves these ids to other heroes.
    /// </summary>
    public static int GoldDeal(int heroIndex) => 2001 + heroIndex * 2;

    public static int DiamondDeal(int heroIndex) => 2002 + heroIndex * 2;

    public static void Build(DataSet d)
    {
        d.Add(new ShopItemData { id = LeftChest, consumeType = 3, isFirstFree = true, itemID = new[] { Catalog.Gold }, shopBuyCountRandomRange = new[] { "1" }, rewardid = RewardDesign.ShopAdChest, maxTriggerCount = 4 });
        d.Add(new ShopItemData { id = RightChest, consumeType = 2, isFirstFree = true, consumeCount = 150, itemID = new[] { Catalog.Gold }, shopBuyCountRandomRange = new[] { "1" }, rewardid = RewardDesign.ShopDiamondChest, maxTriggerCount = 0 });

        var deals = new List<int>();
        for (int i = 0; i < Catalog.Heroes.Length; i++)
        {
            var h = Catalog.Heroes[i];
            int shard = Catalog.ShardItem(h.Id);
            // The price scales with rarity: a rarity 3 shard deal costs 1200 gold here or 120
            // diamonds in the row below.
            d.Add(new ShopItemData { id = GoldDeal(i), consumeType = 1, consumeCount = 400 * h.Rarity, itemID = new[] { shard }, shopBuyCountRandomRange = new[] { "5-11" }, getItemTypeCount = 1 });
            d.Add(new ShopItemData { id = DiamondDeal(i), consumeType = 2, consumeCount = 40 * h.Rarity, itemID = new[] { shard }, shopBuyCountRandomRange = new[] { "15-26" }, getItemTypeCount = 1 });
            deals.Add(GoldDeal(i));
            deals.Add(DiamondDeal(i));
        }

        d.Add(new ShopItemData { id = FreeGold, consumeType = 3, itemID = new[] { Catalog.Gold }, shopBuyCountRandomRange = new[] { "500" }, maxTriggerCount = 3 });
        d.Add(new ShopItemData { id = GoldPackSmall, consumeType = 2, consumeCount = 100, itemID = new[] { Catalog.Gold }, shopBuyCountRandomRange = new[] { "3000" } });
        d.Add(new ShopItemData { id = GoldPackBig, consumeType = 2, consumeCount = 450, itemID = new[] { Catalog.Gold }, shopBuyCountRandomRange = new[] { "15000" } });

        d.Add(new ShopData { id = 1, referenceType = 1, shopCount = new[] { 1, 1 }, shopItemId = new[] { LeftChest, RightChest }, rate = new[] { 0, 0 } });
        // One count of 5 covers the whole pool, and the equal rates favour no deal. The other two
        // sections instead give each listed item its own count of 1 and a rate of 0.
        d.Add(new ShopData { id = 2, referenceType = 2, shopCount = new[] { 5 }, shopItemId = deals.ToArray(), rate = deals.Select(_ => 1).ToArray() });
        d.Add(new ShopData { id = 3, referenceType = 3, shopCount = new[] { 1, 1, 1 }, shopItemId = new[] { FreeGold, GoldPackSmall, GoldPackBig }, rate = new[] { 0, 0, 0 } });
    }
}
