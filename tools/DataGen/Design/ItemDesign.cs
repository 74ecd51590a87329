/*
 * Fills the data set with the item rows and with the weighted reward rolls that refer to them by
 * item id. A reward row starts as an empty Roll, gains groups through chained Group, Fixed and
 * AnyShards calls, and becomes a RewardData when Row is called last. The ids come mostly from
 * Catalog, and the two shop chest ids are constants here that ShopDesign puts on its chest offers.
 * Chest rewards are written per chapter first, then listed again as RewardGroupData rows that
 * point back at them.
 */
using Blockbound.Game.Data;

namespace Blockbound.Tools.DataGen.Design;

/// <summary>The items: the five currencies, then one shard per hero.</summary>
public static class ItemDesign
{
    public static void Build(DataSet d)
    {
        d.Add(new ItemData { id = Catalog.Gold, name = "Gold", iconName = "ui_shop_common_5" });
        d.Add(new ItemData { id = Catalog.Diamond, name = "Diamond", iconName = "ui_shop_common_2" });
        d.Add(new ItemData { id = Catalog.Energy, name = "Energy", iconName = "ui_shop_common_power" });
        d.Add(new ItemData { id = Catalog.Experience, name = "Experience", iconName = "ui_shop_common_exp" });
        d.Add(new ItemData { id = Catalog.GloryToken, name = "Glory Token", iconName = "ui_shop_common_jewelry" });
        foreach (var h in Catalog.Heroes)
            d.Add(new ItemData { id = Catalog.ShardItem(h.Id), level = h.Rarity, name = h.Name + " Shard", iconName = ShardIcon(h.Id), heroID = h.Id });
    }

    public static string ShardIcon(int heroId) => "ui_shard_" + heroId;
}

/// <summary>Reward rolls: per chapter the first clear, the per-wave reward and three chests; the two shop chests.</summary>
public static class RewardDesign
{
    public const int ShopAdChest = 9001;
    public const int ShopDiamondChest = 9002;

    private sealed class Roll
    {
        /// <summary>
        /// Four parallel lists: the same index in each describes one group. Group appends to all of
        /// them together, which keeps them aligned, and inside an entry the parts joined by "|"
        /// also match by position.
        /// </summary>
        public readonly List<string> Ids = new(), Nums = new(), Rates = new(), Times = new();

        public Roll Group(IEnumerable<int> items, IEnumerable<int> amounts, IEnumerable<int> weights, int times)
        {
            Ids.Add(string.Join("|", items));
            Nums.Add(string.Join("|", amounts));
            Rates.Add(string.Join("|", weights));
            Times.Add(times.ToString());
            return this;
        }

        /// <summary>
        /// A group with a single candidate of weight 1 rolled once, so there is nothing else to
        /// draw.
        /// </summary>
        public Roll Fixed(int item, int amount) => Group(new[] { item }, new[] { amount }, new[] { 1 }, 1);

        public RewardData Row(int id) => new() { id = id, itemid = Ids.ToArray(), num = Nums.ToArray(), rate = Rates.ToArray(), times = Times.ToArray() };
    }

    /// <summary>Shards of every hero, rarer heroes less often.</summary>
    private static Roll AnyShards(Roll r, int amount, int times) => r.Group(
        Catalog.Heroes.Select(h => Catalog.ShardItem(h.Id)),
        Catalog.Heroes.Select(_ => amount),
        Catalog.Heroes.Select(h => h.Rarity switch { 1 => 10, 2 => 9, 3 => 7, 4 => 4, _ => 2 }),
        times);

    /// <summary>
    /// The first chapter pays 15 gold and each later one 8 more, so the third pays 15 + 8 * 2 = 31.
    /// </summary>
    public static int WaveGold(int chapter) => 15 + 8 * (chapter - Catalog.FirstChapter);

    public static void Build(DataSet d)
    {
        foreach (var c in ChapterDesign.Chapters)
        {
            // Zero-based chapter step, which drives the amounts below: at i = 2 the first clear
            // gives 700 gold and 70 diamonds.
            int i = c.Id - Catalog.FirstChapter;
            var first = new Roll().Fixed(Catalog.Gold, 300 + 200 * i).Fixed(Catalog.Diamond, 50 + 10 * i);
            if (c.Id == Catalog.FirstChapter)
            {
                // Enough shards of every starting hero for the first level-up the tutorial asks for.
                foreach (var h in Catalog.Starters) first.Fixed(Catalog.ShardItem(h), 5);
            }
            else AnyShards(first, 5, 3);
            d.Add(first.Row(Catalog.FirstPassReward(c.Id)));

            // Counts are multiplied by the waves won at the settlement.
            var wave = new Roll().Fixed(Catalog.Gold, WaveGold(c.Id));
            if (c.Id > Catalog.FirstChapter) AnyShards(wave, 1, 1);
            d.Add(wave.Row(Catalog.WaveReward(c.Id)));

            d.Add(AnyShards(new Roll().Fixed(Catalog.Gold, 100 + 50 * i), 3, 2).Row(Catalog.ChestReward(c.Id, 0)));
            d.Add(AnyShards(new Roll().Fixed(Catalog.Diamond, 20 + 5 * i), 3, 2).Row(Catalog.ChestReward(c.Id, 1)));
            d.Add(AnyShards(new Roll().Fixed(Catalog.Gold, 300 + 100 * i).Fixed(Catalog.Diamond, 40 + 10 * i), 5, 3).Row(Catalog.ChestReward(c.Id, 2)));
        }
        // The same item appears three times so that the weights choose the amount. They add up to
        // 100, so 800 comes up on 10 rolls in 100.
        var adChest = new Roll().Group(new[] { 1, 1, 1 }, new[] { 200, 400, 800 }, new[] { 60, 30, 10 }, 1);
        d.Add(AnyShards(adChest, 3, 2).Row(ShopAdChest));
        var diamondChest = new Roll().Fixed(Catalog.Gold, 1000).Group(new[] { 2, 2 }, new[] { 20, 60 }, new[] { 80, 20 }, 1);
        d.Add(AnyShards(diamondChest, 5, 4).Row(ShopDiamondChest));

        // The chest rewards by chest, as the chest screen lists them.
        int group = 1;
        // The group id runs on across chapters, so the second chapter's first chest gets id 4,
        // while rewardType restarts at 1 for each chapter.
        foreach (var c in ChapterDesign.Chapters)
            for (int chest = 0; chest < 3; chest++)
                d.Add(new RewardGroupData { id = group++, rewardType = chest + 1, rewardId = Catalog.ChestReward(c.Id, chest) });
    }
}
