/*
 * Pins down how table JSON becomes typed rows and how a faulty table is reported. Most tests pass
 * one or two tables to TableFixture.Load and then read the store or inspect the
 * ConfigurationException. Its Table, Row and Column are compared exactly, because they are what
 * leads a designer to the fault. The later tests cover the lookups of a loaded store: which of
 * them throw, which return nothing, and how rows reach each other.
 */
using Blockbound.Game.Data;

namespace Blockbound.Game.Tests.Data;

public class LoaderTests
{
    [Fact]
    public void RowsKeepFileOrderIgnoreUnknownMembersAndDefaultMissingOnes()
    {
        var store = TableFixture.Load(s => s.Set("HeroData", """
            [
              {"id": 7, "name": "Seven", "rarity": 2, "notAColumn": {"deep": [1, 2]}, "jobName": null},
              {"id": 3, "Name": "wrong case", "blockId": 4},
              {"id": 5}
            ]
            """));

        // Keys come out as 7, 3, 5, the order of the file and not of the ids; code that walks a
        // table can rely on this.
        Assert.Equal(new[] { 7, 3, 5 }, store.heroDatas.Keys);
        Assert.Equal(new[] { 7, 3, 5 }, store.heroDatas.Values.Select(h => h.id));
        var seven = store.GetHeroDataById(7);
        // An explicit null for a text column reads as an empty string, just as a missing one does,
        // so text columns need no null test.
        Assert.Equal(("Seven", 2, ""), (seven.name, seven.rarity, seven.jobName));
        var three = store.GetHeroDataById(3);
        Assert.Equal("", three.name); // member names are case-sensitive
        Assert.Equal(4, three.blockId);
        var five = store.GetHeroDataById(5);
        Assert.Equal((0, "", 0), (five.rarity, five.UnlockWarning, five.UnlockChapter));
    }

    [Fact]
    public void ArraysFloatsAndBoolsReadTheirTypes()
    {
        var store = TableFixture.Load(s => s.Set("FirstWaveRandom", """
            [{"id": 1, "waveID": 9, "isWhiteBlock": [true, false], "tetrominoDataID": [4, 0], "heroQualityData": [0, 1011], "order": 2}]
            """).Set("SlotsData", """
            [{"id": 1, "level": 1, "noEmptyADPercent": [0.25, 1], "hasEmptyIsAdBlockPercent": 0.5}]
            """));

        var deal = store.firstWaveRandomDatas[1];
        Assert.Equal(new[] { true, false }, deal.isWhiteBlock);
        Assert.Equal(new[] { 0, 1011 }, deal.heroQualityData);
        var slots = store.slotsDatas[1];
        Assert.Equal(new[] { 0.25f, 1f }, slots.noEmptyADPercent);
        Assert.Equal(0.5f, slots.hasEmptyIsAdBlockPercent);
        // Unlike text, a missing array stays null and does not become empty, so users of array
        // columns must allow for it.
        Assert.Null(slots.noEmptyCount);
    }

    [Fact]
    public void ADuplicateKeyStopsTheLoadNamingTableAndKey()
    {
        var ex = Assert.Throws<ConfigurationException>(() => TableFixture.Load(s => s.Set("CardData", """
            [{"id": 1}, {"id": 2}, {"id": 1, "name": "again"}]
            """)));
        // The exception gives the row by its key, while the message gives both positions in the
        // file, counted from 1.
        Assert.Equal(("CardData", "1", "id"), (ex.Table, ex.Row, ex.Column));
        Assert.Contains("twice", ex.Message);
        Assert.Contains("rows #1 and #3", ex.Message);
    }

    [Fact]
    public void TheStringKeyedScreenTableRejectsADuplicateName()
    {
        var ex = Assert.Throws<ConfigurationException>(() => TableFixture.Load(s => s.Set("UIData", """
            [{"name": "ShopPanel", "isSingleInstance": true}, {"name": "ShopPanel"}]
            """)));
        Assert.Equal(("UIData", "ShopPanel", "name"), (ex.Table, ex.Row, ex.Column));
    }

    /// <summary>
    /// The expected row is the raw id, even when the id itself is the bad value, as with "x". An
    /// entry without an id is named by its position from 1, so the bare 17 in second place becomes
    /// #2. Array elements count from 0: the "x" in SkillId is SkillId[1].
    /// </summary>
    [Theory]
    [InlineData("""[{"id": 4, "maxLife": "big"}]""", "4", "maxLife", "whole number")]
    [InlineData("""[{"id": 4, "attackRange": true}]""", "4", "attackRange", "a number")]
    [InlineData("""[{"id": 4, "SkillId": [1, "x"]}]""", "4", "SkillId[1]", "whole number")]
    [InlineData("""[{"id": 4, "SkillId": 3}]""", "4", "SkillId", "an array")]
    [InlineData("""[{"id": 4, "level": 1.5}]""", "4", "level", "whole number")]
    [InlineData("""[{"heroId": 1}, {"id": "x"}]""", "x", "id", "whole number")]
    [InlineData("""[{"level": 2}, 17]""", "#2", null, "JSON object")]
    public void AValueOfTheWrongKindNamesTableRowAndColumn(string json, string row, string? column, string problem)
    {
        var ex = Assert.Throws<ConfigurationException>(() => TableFixture.Load(s => s.Set("HeroLevelData", json)));
        Assert.Equal(("HeroLevelData", row, column), (ex.Table, ex.Row, ex.Column));
        Assert.Contains(problem, ex.Message);
    }

    [Theory]
    [InlineData("{\"id\": 1}", "JSON array")]
    [InlineData("[{\"id\": 1", "not valid JSON")]
    public void AFileThatIsNotAnArrayOfRowsNamesTheTable(string json, string problem)
    {
        var ex = Assert.Throws<ConfigurationException>(() => TableFixture.Load(s => s.Set("WaveData", json)));
        Assert.Equal("WaveData", ex.Table);
        // The fault concerns the file as a whole, so no row may be named.
        Assert.Null(ex.Row);
        Assert.Contains(problem, ex.Message);
    }

    [Fact]
    public void AMissingTableNamesTheTableAndWhereItWasLookedFor()
    {
        var partial = new MemoryTableSource();
        // Every other table gets an empty array, which is valid, so the one left out is the only
        // possible cause of the exception.
        foreach (var type in DataSystemBase.RecordTypes.Where(t => t.Name != "ShopItemData")) partial.Set(type.Name, "[]");

        var ex = Assert.Throws<ConfigurationException>(() => new DataSystem().LoadAll(partial));
        Assert.Equal("ShopItemData", ex.Table);
        Assert.Contains("was not found", ex.Message);
    }

    [Fact]
    public void KeyLookupsRaiseScansAndListsReturnNothing()
    {
        var store = TableFixture.Load(s => s.Set("HeroLevelData", """
            [{"id": 1, "heroId": 101, "level": 1}, {"id": 2, "heroId": 101, "level": 2}]
            """));

        // 101 occurs as a heroId in the level table but HeroData has no rows, so the lookup by key
        // throws. A search for a level that does not exist returns null, and a search for a list
        // returns an empty one; callers must handle the three cases differently.
        var ex = Assert.Throws<ConfigurationException>(() => store.GetHeroDataById(101));
        Assert.Equal(("HeroData", "101", "id"), (ex.Table, ex.Row, ex.Column));
        Assert.Null(store.GetHeroLevelData(101, 3));
        // The search hands out the stored row itself, so a change made to the result changes the
        // table.
        Assert.Same(store.heroLevelDatas[2], store.GetHeroLevelData(101, 2));
        Assert.Empty(store.GetFirstWaveRandoms(1));
        Assert.Empty(store.cardDatas);
    }

    [Fact]
    public void TheTwoListTablesServeTheirFirstRowAndFailWhenEmpty()
    {
        var store = TableFixture.Load(s => s
            .Set("GachaConfig", """[{"RefreshTime": 30, "TriggerPityMaxCount": 5}, {"RefreshTime": 99}]""")
            .Set("PatrolConfig", "[]"));

        Assert.Equal((30, 5), (store.GachaConfig.RefreshTime, store.GachaConfig.TriggerPityMaxCount));
        // An empty table loads without complaint; the failure comes only when the property is read
        // and there is no first row to serve.
        var ex = Assert.Throws<ConfigurationException>(() => store.PatrolConfig);
        Assert.Equal("PatrolConfig", ex.Table);
    }

    [Fact]
    public void RowsReachTheStoreThatLoadedThem()
    {
        var store = TableFixture.Load(s => s
            .Set("ChapterData", """[{"id": 101}, {"id": 102}]""")
            .Set("WaveData", """[{"id": 1, "chapterId": 101}, {"id": 2, "chapterId": 102}, {"id": 3, "chapterId": 101}]"""));

        // WaveList gathers the waves whose chapterId matches, in file order, and leaves out wave 2
        // of chapter 102. In the other direction, Chapter yields the very instance the store
        // holds.
        var chapter = store.GetChapterDataById(101);
        Assert.Equal(new[] { 1, 3 }, chapter.WaveList.Select(w => w.id));
        Assert.Same(chapter, store.waveDatas[3].Chapter);
    }
}
