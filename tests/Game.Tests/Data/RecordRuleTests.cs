/*
 * Covers the rules that rows and the store apply on top of the raw columns: wave positions, fixed
 * cards, attribute sums, random rolls, patrol gold, searches, merging and fixed deals. Each test
 * loads only the rows its rule needs and compares results worked out by hand. Rules that depend on
 * progress use a FakePlayer bound to the store, and those that draw random numbers need a
 * TestEngine. Several faults here surface only when the row's method is called, after the load has
 * succeeded.
 */
using Blockbound.Engine.Tests;
using Blockbound.Game.Data;

namespace Blockbound.Game.Tests.Data;

public class RecordRuleTests
{
    [Fact]
    public void WavesKnowTheirPlaceInTheChapterAndTheirFixedCards()
    {
        var store = TableFixture.Load(s => s
            .Set("ChapterData", """[{"id": 101}]""")
            .Set("WaveData", """
                [
                  {"id": 1, "chapterId": 101, "FixedCardDataIdGroup": [0], "FixedCardGroupIdGroup": [0]},
                  {"id": 2, "chapterId": 101, "FixedCardDataIdGroup": [7, 8], "FixedCardGroupIdGroup": [70, 80]},
                  {"id": 3, "chapterId": 101, "FixedCardDataIdGroup": [7, 8], "FixedCardGroupIdGroup": [70]},
                  {"id": 4, "chapterId": 101},
                  {"id": 5, "chapterId": 101}
                ]
                """)
            .Set("CardData", """[{"id": 7}, {"id": 8}]"""));
        var chapter = store.GetChapterDataById(101);

        // Wave positions count from 0, so with five waves 4 is the last one, and 5 lies past the
        // end and is not accepted as last.
        Assert.True(chapter.IsLastWave(4));
        Assert.False(chapter.IsLastWave(5));
        Assert.Equal(0, store.waveDatas[1].WaveIndex);
        Assert.Equal(1, store.waveDatas[2].WaveIndex);
        // A repeated read must give the same 1, so asking for the index may not move it.
        Assert.Equal(1, store.waveDatas[2].WaveIndex);
        Assert.Equal(4, store.waveDatas[5].WaveIndex);

        // A group of only 0 and a missing column both mean no fixed cards, and both give null, not
        // an empty list.
        Assert.Null(store.waveDatas[1].GetFixedCards());
        Assert.Null(store.waveDatas[4].GetFixedCards());
        var cards = store.waveDatas[2].GetFixedCards()!;
        // Cards and groups pair up by position: 7 with 70, 8 with 80. The card rows were loaded
        // without a group, so reading the numbers back from cardDatas shows that GetFixedCards
        // writes them into the store's shared rows.
        Assert.Equal(new[] { (7, 70), (8, 80) }, cards.Select(c => (c.id, store.cardDatas[c.id].cardGroupId)));
        // Two cards against one group cannot be paired, so the call throws and names the shorter
        // column.
        var ex = Assert.Throws<ConfigurationException>(() => store.waveDatas[3].GetFixedCards());
        Assert.Equal(("WaveData", "3", "FixedCardGroupIdGroup"), (ex.Table, ex.Row, ex.Column));
    }

    [Fact]
    public void AttributesAddTheirNumbersAndKeepOnlyRealSkillChanges()
    {
        var store = TableFixture.Load(s => s.Set("AttributeData", """
            [
              {"id": 1, "addFixedMoney": 5, "atkIncreasePercent": 0.1, "changeSkill": [3]},
              {"id": 2, "addFixedMoney": 2, "atkIncreasePercent": 0.2, "reduceDamagePercent": 0.05, "changeSkill": [3, 4]}
            ]
            """));
        var total = new AttributeData();
        total.AddAttribute(store.attributeDatas[1]);
        // The sums are 5 + 2 = 7 and 0.1 + 0.2 = 0.3, the latter compared to five decimals because
        // floats add inexactly. A changeSkill of one id changes nothing and is dropped; only the
        // pair 3, 4 becomes a merge group.
        total.AddAttribute(store.attributeDatas[2]);

        Assert.Equal(7, total.addFixedMoney);
        Assert.Equal(0.3f, total.atkIncreasePercent, 5);
        Assert.Equal(0.05f, total.reduceDamagePercent, 5);
        Assert.Equal(new[] { new[] { 3, 4 } }, total.mergeSkillGroups);
    }

    [Fact]
    public void TriggerRollsDamageReductionAndDrawAmountsFollowTheirRows()
    {
        using var engine = new TestEngine();
        var store = TableFixture.Load(s => s
            .Set("SkillData", """[{"id": 1, "triggerChance": 0}, {"id": 2, "triggerChance": 1}, {"id": 3, "triggerChance": 0.5}]""")
            .Set("BuffSkillData", """[{"id": 1, "reduceDamagerPercent": 0.3}]""")
            .Set("GachaQualityData", """[{"ID": 1, "RandomCount": [2, 4]}, {"ID": 2, "RandomCount": [3]}]"""));

        var rolls = Enumerable.Range(0, 400).Select(_ => store.skillDatas[3].RollTrigger()).ToList();
        Assert.All(Enumerable.Range(0, 50), _ => Assert.False(store.skillDatas[1].RollTrigger()));
        Assert.All(Enumerable.Range(0, 50), _ => Assert.True(store.skillDatas[2].RollTrigger()));
        // At a chance of 0.5, 400 rolls give 200 hits on average with a standard deviation of 10,
        // so the limits lie five deviations away. The chances 0 and 1 are checked exactly instead,
        // since they leave nothing to luck.
        Assert.InRange(rolls.Count(r => r), 150, 250);
        // 100 less 30 percent leaves 70.
        Assert.Equal(70f, store.buffSkillDatas[1].CalculateCurrentDamage(100), 4);
        // Both ends of [2, 4] can be drawn; 200 draws make it practically certain that all three
        // values turn up. A RandomCount with a single number is no range and throws when it is
        // used.
        Assert.Equal(new[] { 2, 3, 4 }, Enumerable.Range(0, 200).Select(_ => store.gachaQualityDatas[1].GetRandomCount()).Distinct().OrderBy(x => x));
        var ex = Assert.Throws<ConfigurationException>(() => store.gachaQualityDatas[2].GetRandomCount());
        Assert.Equal(("GachaQualityData", "2", "RandomCount"), (ex.Table, ex.Row, ex.Column));
    }

    [Theory]
    [InlineData(101, 60)]
    [InlineData(103, 60)]
    [InlineData(110, 67)]
    public void HourlyPatrolGoldGrowsWithEachChapterAbove103(int chapterIDMax, int gold)
    {
        var store = TableFixture.Load(s => s.Set("PatrolConfig", """[{"SpawnGoldCount": 60}]"""));
        var player = new FakePlayer { chapterIDMax = chapterIDMax };
        player.BindTo(store);
        Assert.Equal(gold, store.PatrolConfig.HourlyGold);
    }

    [Fact]
    public void ScansMatchExactlyWhatTheyAreAskedFor()
    {
        var store = TableFixture.Load(s => s
            .Set("SlotsReward", """[{"id": 1, "sameCount": 3, "slotType": "coin"}, {"id": 2, "sameCount": 3, "slotType": "Coin"}, {"id": 3, "sameCount": 4, "slotType": "Coin"}]""")
            .Set("SlotsData", """[{"id": 1, "level": 2}, {"id": 2, "level": 1}]""")
            .Set("IconData", """[{"id": 1, "Type": 1}, {"id": 2, "Type": 2}, {"id": 3, "Type": 0}, {"id": 4, "Type": 7}]""")
            .Set("BlockItemData", """
                [
                  {"id": 1, "BlockItemGroupId": 2, "BlockItemQualityID": 1, "isWhiteBlock": true},
                  {"id": 2, "BlockItemGroupId": 2, "BlockItemQualityID": 3},
                  {"id": 3, "BlockItemGroupId": 1, "BlockItemQualityID": 3},
                  {"id": 4, "BlockItemGroupId": 2, "BlockItemQualityID": 2},
                  {"id": 5, "BlockItemGroupId": 2, "BlockItemQualityID": 4, "isWhiteBlock": true}
                ]
                """)
            .Set("FirstWaveRandom", """[{"id": 1, "waveID": 9, "order": 3}, {"id": 2, "waveID": 8, "order": 1}, {"id": 3, "waveID": 9, "order": 1}]"""));

        // The symbol name is matched with its case, so the row with "coin" is passed over although
        // it stands first.
        Assert.Equal(2, store.GetSlotReward(ItemSlotType.Coin, 3)!.id);
        Assert.Null(store.GetSlotReward(ItemSlotType.Hero, 3));
        Assert.Equal(2, store.GetSlotsDataByLevel(1)!.id);
        // Types 0 and 7 are listed with type 1, while 2 alone gives a frame.
        Assert.Equal(new[] { 1, 3, 4 }, store.GetIconDataOfType(IconType.Icon).Select(i => i.id));
        Assert.Equal(new[] { 2 }, store.GetIconDataOfType(IconType.IconFrame).Select(i => i.id));
        // Within group 2 an item qualifies by having quality 3 or by being a white block of any
        // quality here: 2 by quality, 1 and 5 as white blocks. Item 4 has neither, and item 3
        // belongs to another group.
        Assert.Equal(new[] { 1, 2, 5 }, store.GetAllBlockItems(2, 3).Select(b => b.id));
        // Sorted by the order column and not by file position: row 3 has order 1, row 1 has order
        // 3.
        Assert.Equal(new[] { 3, 1 }, store.GetFirstWaveRandoms(9).Select(r => r.id));
    }

    [Fact]
    public void AMergeHalfCountsOnlyWhenTheCurrentChapterUnlocksTheSuperHero()
    {
        var store = TableFixture.Load(s => s
            .Set("HeroData", """[{"id": 151, "UnlockChapter": 103}]""")
            .Set("HeroQualityData", """[{"id": 1515, "heroId": 151, "quality": 5, "heroqualityid1": [1013, 1014], "heroqualityid2": [1053]}]"""));
        // The highest chapter, 105, is already past the unlock at 103, but the current one is 102.
        // The merge must still be refused, so only chapterId may decide.
        var player = new FakePlayer { chapterId = 102, chapterIDMax = 105 };
        player.BindTo(store);

        Assert.False(store.CheckCanMergeBlock(1013, out var none));
        Assert.Null(none);
        player.chapterId = 103;
        // Either half may be asked about, and the out value lists the ids of the opposite half:
        // 1014 yields 1053, and 1053 yields 1013 and 1014. An id in neither half, such as 1011, is
        // refused even in the right chapter.
        Assert.True(store.CheckCanMergeBlock(1014, out var other));
        Assert.Equal(new[] { 1053 }, other);
        Assert.True(store.CheckCanMergeBlock(1053, out other));
        Assert.Equal(new[] { 1013, 1014 }, other);
        Assert.False(store.CheckCanMergeBlock(1011, out _));
    }

    [Fact]
    public void AFixedDealTurnsItsSlotsIntoPiecesAndNamesAShortColumn()
    {
        var store = TableFixture.Load(s => s
            .Set("TetrominoData", """[{"id": 4, "isWihte": true}]""")
            .Set("HeroQualityData", """[{"id": 1011, "heroId": 101, "quality": 1}]""")
            .Set("FirstWaveRandom", """
                [{"id": 1, "isWhiteBlock": [false, true], "tetrominoDataID": [0, 4], "heroQualityData": [1011, 0]},
                 {"id": 2, "isWhiteBlock": [true, true], "tetrominoDataID": [4]}]
                """));

        // The flag at each position decides which column is read: false takes heroQualityData,
        // true takes tetrominoDataID. The 0 in the column not chosen is never looked up, and that
        // side of the piece stays null.
        var slots = store.firstWaveRandomDatas[1].GetFirstWaveInfos();
        Assert.Equal(1011, slots[0].heroQualityData!.id);
        Assert.Null(slots[0].tetrominoData);
        Assert.Equal(4, slots[1].tetrominoData!.id);
        // Row 2 has two flags but one tetromino id, so the second slot has nothing to read. The
        // row loads, and the call then names the short column.
        var ex = Assert.Throws<ConfigurationException>(() => store.firstWaveRandomDatas[2].GetFirstWaveInfos());
        Assert.Equal(("FirstWaveRandom", "2", "tetrominoDataID"), (ex.Table, ex.Row, ex.Column));
    }
}
