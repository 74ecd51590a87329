/*
 * Checks the random rolls of the data layer: the gacha slots, the slot machine symbols and the
 * block spawn counts. Each test loads small tables through a Store helper and needs a live
 * TestEngine, which supplies the random source, the resources and the log. The gacha tests reseed
 * for each round and assert rules that must hold for every seed. The other rolls are repeated many
 * times and checked for exact make-up or for a share close to their weights.
 */
using Blockbound.Engine.Tests;
using Blockbound.Game.Data;
using Blockbound.Game.Framework;

namespace Blockbound.Game.Tests.Data;

public class GachaRollTests
{
    // Heroes 1 and 2 rarity 1, 3 rarity 2, 4 and 5 rarity 4 (5 only by unlock).
    private static (DataSystem store, FakePlayer player) Store(int pityMax = 10, string? qualities = null)
    {
        var store = TableFixture.Load(s => s
            .Set("HeroData", """[{"id": 1, "rarity": 1}, {"id": 2, "rarity": 1}, {"id": 3, "rarity": 2}, {"id": 4, "rarity": 4}, {"id": 5, "rarity": 4, "UnlockChapter": -1}]""")
            .Set("ItemData", """[{"id": 1001, "heroID": 1}, {"id": 1002, "heroID": 2}, {"id": 1003, "heroID": 3}, {"id": 1004, "heroID": 4}, {"id": 1005, "heroID": 5}]""")
            .Set("GachaQualityData", qualities ?? """
                [
                  {"ID": 1, "Quality": 1, "Weight": 50, "RandomCount": [5, 9]},
                  {"ID": 2, "Quality": 2, "Weight": 30, "RandomCount": [3, 4]},
                  {"ID": 4, "Quality": 4, "Weight": 5, "RandomCount": [2, 2]},
                  {"ID": 6, "Quality": 0, "Weight": 15, "RandomCount": [1, 1]}
                ]
                """)
            .Set("GachaItemData", """
                [
                  {"ID": 1, "Type": 1, "ItemID": 1001, "HeroID": 1, "Weight": 10},
                  {"ID": 2, "Type": 1, "ItemID": 1002, "HeroID": 2, "Weight": 10},
                  {"ID": 3, "Type": 1, "ItemID": 1003, "HeroID": 3, "Weight": 10},
                  {"ID": 4, "Type": 1, "ItemID": 1004, "HeroID": 4, "Weight": 10},
                  {"ID": 5, "Type": 1, "ItemID": 1005, "HeroID": 5, "Weight": 10},
                  {"ID": 101, "Type": 2, "ItemID": 1005, "HeroID": 5, "Weight": 10}
                ]
                """)
            .Set("GachaConfig", $$"""[{"TriggerPityMaxCount": {{pityMax}}}]"""));
        var player = new FakePlayer();
        player.BindTo(store);
        return (store, player);
    }

    [Fact]
    public void WithEveryHeroOwnedTheSlotsAreShardsOfThreeDifferentHeroes()
    {
        using var engine = new TestEngine();
        var (store, _) = Store();
        for (int seed = 1; seed <= 100; seed++)
        {
            // A fixed seed for each round makes a failure repeatable; the hundred seeds vary the
            // draws.
            engine.Engine.Random.Reseed(seed);
            var roll = store.RollGachaSlots(new[] { 1, 2, 3, 4, 5 }, 0);
            Assert.Equal(3, roll.slots.Count);
            Assert.All(roll.slots, s => Assert.Equal(DataSystem.GachaItemOwnedHero, s.type));
            Assert.Equal(3, roll.slots.Select(s => s.heroID).Distinct().Count());
            Assert.False(roll.pityStepRan);
        }
    }

    [Fact]
    public void ALockedHeroIsOfferedAtMostOnceAndAmountsComeFromTheQualityRow()
    {
        using var engine = new TestEngine();
        var (store, player) = Store();
        player.Locked.Add(5);
        bool sawUnlock = false;
        for (int seed = 1; seed <= 200; seed++)
        {
            engine.Engine.Random.Reseed(seed);
            var slots = store.RollGachaSlots(new[] { 1, 2, 3, 4 }, 0).slots;
            // Hero 5 is locked, so it may appear as an unlock, at most once in a roll, and never
            // as shards, although the item table also holds a shard row for it.
            Assert.True(slots.Count(s => s.heroID == 5) <= 1);
            Assert.DoesNotContain(slots, s => s.heroID == 5 && s.type == DataSystem.GachaItemOwnedHero);
            sawUnlock |= slots.Any(s => s.type == DataSystem.GachaItemUnlockHero);
            foreach (var s in slots.Where(s => s.type == DataSystem.GachaItemOwnedHero))
            {
                // Repeats the RandomCount pairs of the quality rows by hand, both ends included:
                // rarity 1 gives 5 to 9, rarity 2 gives 3 to 4, and rarity 4 falls to the last
                // case with exactly 2. Change them together with the table in Store.
                var range = store.GetHeroDataById(s.heroID).rarity switch { 1 => (5, 9), 2 => (3, 4), _ => (2, 2) };
                Assert.InRange(s.count, range.Item1, range.Item2);
            }
        }
        // Without this, the assertions about hero 5 would also pass if the unlock were never
        // offered in any of the 200 rolls.
        Assert.True(sawUnlock);
    }

    [Fact]
    public void AtThePityCountAThreeSlotRollWithoutRarityFourShardsGetsOne()
    {
        using var engine = new TestEngine();
        var (store, player) = Store(pityMax: 10);
        player.Locked.Add(5);
        for (int seed = 1; seed <= 100; seed++)
        {
            engine.Engine.Random.Reseed(seed);
            // A count of 10 equals pityMax, so the step must run on reaching the limit and not
            // only beyond it. With quality 4 at weight 5 of 100, most plain rolls would lack such
            // an entry, which leaves the step real work to do.
            var roll = store.RollGachaSlots(new[] { 1, 2, 3, 4 }, 10);
            Assert.True(roll.pityStepRan);
            // The rarity-4 entry is one the player can use: shards of owned hero 4, or the unlock of locked hero 5.
            Assert.Contains(roll.slots, s => (s.heroID == 4 && s.type == 1) || (s.heroID == 5 && s.type == 2));
            Assert.DoesNotContain(roll.slots, s => s.heroID == 5 && s.type == 1);
        }
    }

    [Fact]
    public void BelowThePityCountNothingIsReplaced()
    {
        using var engine = new TestEngine();
        // Quality 4 has weight 0 and quality 1 is the only one that can be drawn, so a slot of
        // rarity 4 could come only from the pity step. The count of 9 is the last value below the
        // limit of 10.
        var (store, _) = Store(pityMax: 10, qualities: """[{"ID": 1, "Quality": 1, "Weight": 1, "RandomCount": [1, 1]}, {"ID": 4, "Quality": 4, "Weight": 0, "RandomCount": [2, 2]}]""");
        var roll = store.RollGachaSlots(new[] { 1, 2, 3, 4 }, 9);
        Assert.False(roll.pityStepRan);
        Assert.All(roll.slots, s => Assert.Equal(1, store.GetHeroDataById(s.heroID).rarity));
    }

    [Fact]
    public void TooFewCandidatesGiveFewerSlotsAndALogLine()
    {
        using var engine = new TestEngine();
        var (store, _) = Store();
        // Only hero 3 is owned and nobody is locked, so once one slot has taken hero 3 no
        // candidate remains. The roll must then return the single slot and log the shortage,
        // without repeating the hero or throwing.
        var roll = store.RollGachaSlots(new[] { 3 }, 0);
        Assert.Equal(new[] { 3 }, roll.slots.Select(s => s.heroID));
        Assert.Contains(engine.Log.Entries, e => e.Message.Contains("found no quality for slot 2"));
    }
}

public class SlotAndSpawnRollTests
{
    private static DataSystem Store(string slots) => TableFixture.Load(s => s.Set("SlotsData", slots));

    /// <summary>
    /// Registers the settings under the path of the game's config resource in the current engine,
    /// so it has to run before randomSlotList is read.
    /// </summary>
    private static void UseSlotTarget(TestEngine engine, int target) =>
        engine.Engine.Resources.Register(GamePath.GameConfigPath, new GameConfigs { SlotMachineTargetCount = target });

    [Fact]
    public void WithTargetSixEveryResultHoldsEachSymbolTwice()
    {
        using var engine = new TestEngine();
        UseSlotTarget(engine, 6);
        var row = Store("""[{"id": 1, "level": 1}]""").slotsDatas[1];
        for (int i = 0; i < 300; i++)
        {
            // Each read of the property makes a new roll. Six places shared by three symbols must
            // give two of each, whatever their order.
            var result = row.randomSlotList;
            Assert.Equal(6, result.Length);
            foreach (var symbol in new[] { ItemSlotType.Coin, ItemSlotType.Block, ItemSlotType.Hero })
                Assert.Equal(2, result.Count(r => r == symbol));
        }
    }

    [Theory]
    [InlineData(33)]
    [InlineData(7)]
    public void TheThreeThreeLayoutFallsBackToTheNoWinArrangementAndReportsIt(int target)
    {
        using var engine = new TestEngine();
        UseSlotTarget(engine, target);
        var row = Store("""[{"id": 1, "level": 1}]""").slotsDatas[1];
        // Five reads must give five log lines, which shows that the fallback is worked out and
        // reported on each read and not kept. The row holds no rewards, and targets 33 and 7 take
        // the same path.
        for (int i = 0; i < 5; i++) Assert.Equal(2, row.randomSlotList.Count(r => r == ItemSlotType.Hero));
        // The text is compared in full, so it must stay identical to what the game logs. It says:
        // configuration error, the 33 layout has only one reward with a probability above 0.
        Assert.Equal(5, engine.Log.Entries.Count(e => e.Message == "配置错误，33布局只配了1个概率大于0的奖励"));
    }

    [Fact]
    public void TheSpawnRollFollowsItsWeightsAndCopiesTheBoardsRates()
    {
        using var engine = new TestEngine();
        var row = Store("""
            [{"id": 1, "level": 1, "noEmptyCount": [1, 2, 3], "noEmptyCountWeight": [0, 5, 5], "noEmptyADPercent": [0.9, 0.2, 0.3], "noEmptyBlockIncreaseOrMerage": 0.4,
              "hasEmptyCount": [4], "hasEmptyCountWeight": [1], "hasEmptyADPercent": [0.5], "hasEmptyBlockIncreaseOrMerage": 0.6, "hasEmptyIsAdBlockPercent": 0.7},
             {"id": 2, "level": 2, "noEmptyCount": [3], "noEmptyCountWeight": [0]}]
            """).slotsDatas;

        // The weights 0, 5, 5 rule out a count of 1 and give 2 and 3 half of the draws each. Over
        // 2000 draws the share of 2 has a standard deviation of about 0.011, so the band of 0.45
        // to 0.55 is wide enough to make a chance failure very rare.
        var counts = Enumerable.Range(0, 2000).Select(_ => row[1].RollSpawnInfo(false)).ToList();
        Assert.DoesNotContain(counts, i => i.getCount == 1);
        Assert.InRange(counts.Count(i => i.getCount == 2) / 2000.0, 0.45, 0.55);
        Assert.All(counts, i => Assert.Equal((0.4f, 0f), (i.solderIncreaseOrMerageRate, i.whiteBlockIsAdWeight)));
        // The ad rate comes from the same position as the drawn count: 2 stands second and brings
        // 0.2, 3 stands third and brings 0.3.
        Assert.All(counts, i => Assert.Equal(i.getCount == 2 ? 0.2f : 0.3f, i.everyIsAdPrecent));

        // True selects the hasEmpty columns. They offer a single count, so the result is certain,
        // and only this side carries the extra rate 0.7; the other side leaves it at 0.
        var empty = row[1].RollSpawnInfo(true);
        Assert.Equal((4, 0.5f, 0.6f, 0.7f), (empty.getCount, empty.everyIsAdPrecent, empty.solderIncreaseOrMerageRate, empty.whiteBlockIsAdWeight));

        // With a weight total of 0 nothing can be drawn, and the roll answers with zeros instead
        // of failing.
        var none = row[2].RollSpawnInfo(false);
        Assert.Equal((0, 0f, 0f, 0f), (none.getCount, none.everyIsAdPrecent, none.solderIncreaseOrMerageRate, none.whiteBlockIsAdWeight));
    }
}
