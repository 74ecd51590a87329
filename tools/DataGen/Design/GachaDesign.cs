using Blockbound.Game.Data;

namespace Blockbound.Tools.DataGen.Design;

/// <summary>
/// The recruitment draw: quality rows 1 to 5 are hero rarities (row 4, rarity 4, gives the pity
/// amount), row 6 is the pool of locked heroes; shards for every hero and the unlock of the heroes
/// only the draw or the check-in give.
/// </summary>
public static class GachaDesign
{
    public static void Build(DataSet d)
    {
        d.Add(new GachaQualityData { ID = 1, Quality = 1, Weight = 40, RandomCount = new[] { 8, 15 } });
        d.Add(new GachaQualityData { ID = 2, Quality = 2, Weight = 30, RandomCount = new[] { 6, 12 } });
        d.Add(new GachaQualityData { ID = 3, Quality = 3, Weight = 18, RandomCount = new[] { 4, 8 } });
        d.Add(new GachaQualityData { ID = 4, Quality = 4, Weight = 7, RandomCount = new[] { 3, 6 } });
        d.Add(new GachaQualityData { ID = 5, Quality = 5, Weight = 3, RandomCount = new[] { 1, 3 } });
        d.Add(new GachaQualityData { ID = 6, Quality = 0, Weight = 2, RandomCount = new[] { 1, 1 } });

        int id = 1;
        foreach (var h in Catalog.Heroes)
        {
            int weight = h.Rarity switch { 1 => 30, 2 => 25, 3 => 18, 4 => 10, _ => 6 };
            d.Add(new GachaItemData { ID = id++, Type = DataSystem.GachaItemOwnedHero, ItemID = Catalog.ShardItem(h.Id), HeroID = h.Id, Weight = weight, PityWeight = weight });
        }
        id = 101;
        foreach (var h in Catalog.Heroes.Where(h => h.UnlockChapter < 0))
            d.Add(new GachaItemData { ID = id++, Type = DataSystem.GachaItemUnlockHero, ItemID = Catalog.ShardItem(h.Id), HeroID = h.Id, Weight = 10, PityWeight = 5 });

        d.Add(new GachaConfig
        {
            RefreshTime = 240,
            OneTimeCosumeType = Catalog.Gold,
            OneTimeCosumeCount = 300,
            TwoTimeCosumeType = Catalog.Diamond,
            TwoTimeCosumeCount = 30,
            ThreeTimeCosumeType = Catalog.Diamond,
            ThreeTimeCosumeCount = 60,
            TriggerPityMaxCount = 10,
        });
    }
}
