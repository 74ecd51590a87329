/*
 * Builds the configuration the player-model tests run on: table rows as JSON text in Tables, and
 * the game constants in Configs. Source makes a new in-memory source on each call, first giving
 * every record type an empty array and then laying the rows of Tables over it. UseFor installs
 * such a source and registers the constants on an engine, while GameHarness calls Source and
 * Configs itself so that a test can edit the tables before the game starts. Rows point at each
 * other by id across tables, so a changed id has to be followed through the other tables and the
 * tests that name it.
 */
namespace Blockbound.Game.Tests.Support;

/// <summary>
/// Small configuration tables for the player-model tests: four chapters, a handful of heroes with
/// levels and shards, and one or two rows of each meta table. Every other table is empty.
/// </summary>
public static class TestTables
{
    /// <summary>
    /// These ids match the HeroData rows whose UnlockChapter is 0, and each has a level 1 row in
    /// HeroLevelData. A hero added here needs both rows as well.
    /// </summary>
    public static readonly int[] InitHeros = { 101, 102, 103, 104, 105 };

    /// <summary>
    /// Every call returns a new object with its own copy of InitHeros, so a write to one engine's
    /// constants can't reach the shared array or another test. The icon 1 and frame 51 used as
    /// defaults both have an IconData row with UnlockChapterID 0, one of Type 1 and one of Type 2.
    /// </summary>
    public static GameConfigs Configs() => new()
    {
        InitHeros = (int[])InitHeros.Clone(),
        defalutPlayerInfoName = "Player",
        defalutIconId = 1,
        defalutIconFrameID = 51,
    };

    /// <summary>Makes the engine's start-up read these tables and constants instead of the package.</summary>
    public static MemoryTableSource UseFor(GameEngine engine)
    {
        // A new source for each call keeps one test's table edits out of the next, since Source
        // copies the texts out of Tables again.
        var source = Source();
        // The source is set through a static member of DataSystemBase and not through the engine
        // argument, so this has to run before the start-up that reads the tables.
        DataSystemBase.TableSource = source;
        // Constants that a test registered earlier under this path are kept. Only when the path is
        // still free are the default ones built and registered.
        if (!engine.Resources.IsRegistered(GamePath.GameConfigPath)) engine.Resources.Register(GamePath.GameConfigPath, Configs());
        // The caller gets the very instance that was installed, so tables it sets on it before
        // start-up are the ones the engine reads.
        return source;
    }

    /// <summary>
    /// Gives a complete set of tables: rows where Tables has them and an empty array for the
    /// remaining record types. Later edits to the result leave Tables as it was, because only
    /// strings are handed over.
    /// </summary>
    public static MemoryTableSource Source()
    {
        // Made anew on each call, so two engines never share a source through this method.
        var source = new MemoryTableSource();
        // The empty arrays go in first, so that a record type without rows here still has a valid
        // table to parse. A new record type is covered without a change to this class.
        foreach (var type in DataSystemBase.RecordTypes) source.Set(type.Name, "[]");
        // This must follow the loop above, or the empty arrays would replace the rows. A key takes
        // effect only if it equals the record type's name exactly; with a misspelt key the real
        // table would stay empty.
        foreach (var (name, json) in Tables) source.Set(name, json);
        // At this point each record type has an entry, and the caller may still overwrite single
        // tables by name.
        return source;
    }

    /// <summary>
    /// Numbers the waves of a chapter from 1 and forms each id as chapter * 100 + number, so
    /// Waves(101, 3) gives 10101, 10102 and 10103. The rewardWaveID values in ChapterData rely on
    /// this formula. A count above 100 would run into the next chapter, as 101 * 100 + 101 is
    /// 10201. A count of 0 gives an empty array.
    /// </summary>
    private static string Waves(int chapter, int count) =>
        "[" + string.Join(",", Enumerable.Range(1, count).Select(i => $"{{\"id\":{chapter * 100 + i},\"chapterId\":{chapter}}}")) + "]";

    /// <summary>
    /// Joins JSON arrays as text: each is trimmed, loses its outer brackets, and the contents are
    /// joined by commas inside one new pair. Empty contents are dropped to avoid a stray comma, so
    /// "[1]", "[]" and "[2]" become "[1,2]". An empty array has to be written without a space
    /// between its brackets, and each argument needs both brackets, because they are cut off
    /// unchecked.
    /// </summary>
    private static string Concat(params string[] arrays) =>
        "[" + string.Join(",", arrays.Select(a => a.Trim()[1..^1]).Where(a => a.Length > 0)) + "]";

    /// <summary>
    /// Maps a record type's name to its rows as a JSON array. Several links must hold: rewardWaveID
    /// names ids made by Waves, BuffId 7 and 8 are rows of HeroLevelBuff, shopItemId lists rows of
    /// ShopItemData, and CollectionData's itemID refers to HeroQualityData. Chapter 104 has three
    /// chests but two waves, which is why 10401 stands there twice. The dictionary is shared by all
    /// tests, so a test should edit the source it gets from Source; a write here would show up in
    /// every later one.
    /// </summary>
    public static readonly Dictionary<string, string> Tables = new()
    {
        // The screens the build has need their rows.
        ["UIData"] = """
            [{ "name": "UIHomePanel", "isSingleInstance": true }, { "name": "ShopPanel", "isSingleInstance": true },
             { "name": "PatrolPanel", "isSingleInstance": true }, { "name": "DailyCheckPanel", "isSingleInstance": true },
             { "name": "TopBarPanel", "isSingleInstance": true }, { "name": "MainMenuPanel", "isSingleInstance": true },
             { "name": "LevelBattlePanel", "isSingleInstance": true, "isDestroyOnClose": true },
             { "name": "FightSettlementPanel", "isSingleInstance": true, "isDestroyOnClose": true },
             { "name": "CardChoicePanel", "isSingleInstance": true },
             { "name": "UICollectionsPanel", "isSingleInstance": true }, { "name": "UIGPPanel", "isSingleInstance": true, "isDestroyOnClose": true },
             { "name": "MercenaryPanel", "isSingleInstance": true }, { "name": "UnlockHeroPanel", "isSingleInstance": true },
             { "name": "GachaPanel", "isSingleInstance": true },
             { "name": "TacticsPanel", "isSingleInstance": true }, { "name": "QuestPanel", "isSingleInstance": true },
             { "name": "PathToGloryPanel", "isSingleInstance": true }]
            """,
        ["GlobalData"] = """
            [{ "id": 1, "powerMax": 30, "powerClaimInterval": 10, "levelCostPower": 5, "ADGetPowerMaxCount": 3,
               "ResetADGetPowerInterval": 60, "ADGetPowerValue": 10, "GetPowerMaxCount": 3, "ConsumeCount": 50, "GetPowerValue": 10 }]
            """,
        // Chapter 101 has 3 waves, 102 has 3, 103 has 6 and the last, 104, has 2. Chest waves by id.
        ["ChapterData"] = """
            [{ "id": 101, "rewardWaveID": [10101, 10102, 10103], "rewardID": [1, 1, 1] },
             { "id": 102, "rewardWaveID": [10201, 10202, 10203], "rewardID": [1, 1, 1] },
             { "id": 103, "rewardWaveID": [10302, 10304, 10306], "rewardID": [1, 1, 1] },
             { "id": 104, "rewardWaveID": [10401, 10401, 10402], "rewardID": [1, 1, 1] }]
            """,
        ["WaveData"] = Concat(Waves(101, 3), Waves(102, 3), Waves(103, 6), Waves(104, 2)),
        // 101-105 start owned; 120 opens with chapter 102, 121 with 103; 130 only comes from the draw.
        ["HeroData"] = """
            [{ "id": 101, "rarity": 1, "UnlockChapter": 0, "resName": "knight" },
             { "id": 102, "rarity": 2, "UnlockChapter": 0 },
             { "id": 103, "rarity": 3, "UnlockChapter": 0 },
             { "id": 104, "rarity": 4, "UnlockChapter": 0 },
             { "id": 105, "rarity": 1, "UnlockChapter": 0 },
             { "id": 120, "rarity": 2, "UnlockChapter": 102 },
             { "id": 121, "rarity": 3, "UnlockChapter": 103 },
             { "id": 130, "rarity": 4, "UnlockChapter": -1 }]
            """,
        // Hero 101: level 1 costs 100 gold and 2 shards, level 2 costs 200 gold and 10 diamonds, level 3 is the top.
        ["HeroLevelData"] = """
            [{ "id": 1, "heroId": 101, "level": 1, "maxLife": 101, "attackPower": 21, "upgradeCost": 100, "needItemID": 1001, "upgradeNeedItemCount": 2, "upgradeDiamandCost": 0, "BuffId": 0 },
             { "id": 2, "heroId": 101, "level": 2, "maxLife": 150, "attackPower": 30, "upgradeCost": 200, "needItemID": 0, "upgradeNeedItemCount": 0, "upgradeDiamandCost": 10, "BuffId": 7 },
             { "id": 3, "heroId": 101, "level": 3, "maxLife": 200, "attackPower": 40, "upgradeCost": 300, "BuffId": 8 },
             { "id": 4, "heroId": 102, "level": 1, "maxLife": 80, "attackPower": 10, "upgradeCost": 50 },
             { "id": 5, "heroId": 102, "level": 2, "maxLife": 90, "attackPower": 12, "upgradeCost": 60 },
             { "id": 6, "heroId": 103, "level": 1, "maxLife": 80, "attackPower": 10 },
             { "id": 7, "heroId": 104, "level": 1, "maxLife": 80, "attackPower": 10 },
             { "id": 8, "heroId": 105, "level": 1, "maxLife": 80, "attackPower": 10 },
             { "id": 9, "heroId": 120, "level": 1, "maxLife": 80, "attackPower": 10 },
             { "id": 10, "heroId": 121, "level": 1, "maxLife": 80, "attackPower": 10 },
             { "id": 11, "heroId": 130, "level": 1, "maxLife": 80, "attackPower": 10 }]
            """,
        ["HeroLevelBuff"] = """[{ "Id": 7, "Level": 2 }, { "Id": 8, "Level": 3 }]""",
        ["HeroQualityData"] = """[{ "id": 1013, "heroId": 101, "quality": 3 }, { "id": 1023, "heroId": 102, "quality": 3 }]""",
        ["ItemData"] = """
            [{ "id": 1, "name": "gold" }, { "id": 2, "name": "diamond" }, { "id": 3, "name": "power" },
             { "id": 4, "name": "exp" }, { "id": 5, "name": "jewelry" },
             { "id": 1001, "heroID": 101 }, { "id": 1002, "heroID": 102 }, { "id": 1020, "heroID": 120 }, { "id": 1030, "heroID": 130 }]
            """,
        ["AchievementData"] = """
            [{ "ID": 1, "AchievementType": 9, "AchievementCount": 100 },
             { "ID": 2, "AchievementType": 9, "AchievementCount": 1000 },
             { "ID": 3, "AchievementType": 6, "AchievementCount": 100 },
             { "ID": 4, "AchievementType": 2, "AchievementCount": 2, "ChapterID": 105 },
             { "ID": 5, "AchievementType": 2, "AchievementCount": 2, "ChapterID": 103 },
             { "ID": 6, "AchievementType": 1, "AchievementCount": 7 },
             { "ID": 7, "AchievementType": 8, "AchievementCount": 3 }]
            """,
        ["WeeklyQuest"] = """
            [{ "ID": 1, "QuestCount": 3 }, { "ID": 2, "QuestCount": 3 }, { "ID": 3, "QuestCount": 1 }, { "ID": 4, "QuestCount": 1 },
             { "ID": 5, "QuestCount": 1 }, { "ID": 6, "QuestCount": 1 }, { "ID": 7, "QuestCount": 2 }]
            """,
        ["DailyQuest"] = """
            [{ "ID": 1, "QuestCount": 1 }, { "ID": 2, "QuestCount": 3 }, { "ID": 3, "QuestCount": 1 }, { "ID": 4, "QuestCount": 1 }, { "ID": 5, "QuestCount": 2 }]
            """,
        ["DailyCheck"] = """[{ "ID": 1, "TypeID": [1], "ItemCounts": [100] }, { "ID": 2, "TypeID": [4], "ItemCounts": [1], "heroID": 120 }]""",
        ["PatrolConfig"] = """
            [{ "SpawnGoldCount": 10, "SpawnDiamondCount": 2, "SpawnFragmentCount": 1, "PatrolAroundTime": 8,
               "RapidPatrolGoldCount": 50, "RapidPatrolDiamondCount": 0, "RapidPatrolFragmentCount": 2,
               "RapidPatrolADCount": 2, "RapidPatrolPowerCount": 1, "ConsumeCount": 5 }]
            """,
        ["GachaConfig"] = """[{ "RefreshTime": 240, "TriggerPityMaxCount": 10 }]""",
        ["GachaQualityData"] = """
            [{ "ID": 1, "Quality": 0, "Weight": 10, "RandomCount": [1, 1] },
             { "ID": 2, "Quality": 1, "Weight": 40, "RandomCount": [5, 5] },
             { "ID": 3, "Quality": 2, "Weight": 30, "RandomCount": [3, 3] },
             { "ID": 4, "Quality": 4, "Weight": 5, "RandomCount": [1, 2] }]
            """,
        ["GachaItemData"] = """
            [{ "ID": 1, "Type": 1, "ItemID": 1001, "HeroID": 101, "Weight": 10 },
             { "ID": 2, "Type": 1, "ItemID": 1002, "HeroID": 102, "Weight": 10 },
             { "ID": 3, "Type": 1, "ItemID": 1005, "HeroID": 105, "Weight": 10 },
             { "ID": 4, "Type": 1, "ItemID": 1004, "HeroID": 104, "Weight": 10 },
             { "ID": 5, "Type": 2, "ItemID": 1030, "HeroID": 130, "Weight": 10 },
             { "ID": 6, "Type": 2, "ItemID": 1020, "HeroID": 120, "Weight": 10 }]
            """,
        // Tracks: 0 attack, 1 health, 2 wealth; levels 0 to 2.
        ["HomeLevelData"] = """
            [{ "id": 1, "Type": 1, "Level": 0, "goldCount": 100, "healthPercent": 0.0 },
             { "id": 2, "Type": 1, "Level": 1, "goldCount": 200, "healthPercent": 0.05 },
             { "id": 3, "Type": 1, "Level": 2, "goldCount": 300, "healthPercent": 0.1 },
             { "id": 4, "Type": 0, "Level": 0, "goldCount": 100, "attackPercent": 0.0 },
             { "id": 5, "Type": 0, "Level": 1, "goldCount": 200, "attackPercent": 0.04 },
             { "id": 6, "Type": 2, "Level": 0, "goldCount": 150, "spawnGoldCount": 5, "spawnGoldInterval": 10, "maxProfitRefreshTime": 60 },
             { "id": 7, "Type": 2, "Level": 1, "goldCount": 250, "spawnGoldCount": 8, "spawnGoldInterval": 10, "maxProfitRefreshTime": 120 }]
            """,
        ["HomeProgressBarData"] = """[{ "ID": 1, "MaxExp": 20, "aimProgress": 5 }]""",
        ["IconData"] = """
            [{ "id": 1, "UnlockChapterID": 0, "Type": 1 }, { "id": 2, "UnlockChapterID": 101, "Type": 1 },
             { "id": 51, "UnlockChapterID": 0, "Type": 2 }, { "id": 52, "UnlockChapterID": 102, "Type": 2 }]
            """,
        ["CollectionData"] = """
            [{ "id": 1, "isHero": true, "itemID": 1013 }, { "id": 2, "isHero": true, "itemID": 1013 },
             { "id": 3, "isHero": false, "itemID": 1013 }, { "id": 4, "isHero": true, "itemID": 1023 }]
            """,
        ["CardData"] = """[{ "id": 701, "maxUseCount": 3 }, { "id": 702, "maxUseCount": 0 }]""",
        ["ShopData"] = """[{ "id": 2, "shopItemId": [21, 22, 23] }]""",
        ["ShopItemData"] = """
            [{ "id": 21, "consumeType": 1, "itemID": [1001, 1002], "shopBuyCountRandomRange": ["3-5"], "isRandomGet": false },
             { "id": 22, "consumeType": 2, "itemID": [1], "shopBuyCountRandomRange": ["5"] },
             { "id": 23, "consumeType": 1, "itemID": [1030, 1020], "shopBuyCountRandomRange": ["2-2"], "isRandomGet": true }]
            """,
        ["PathToGloryMap"] = """[{ "ID": 1, "ProcessValue": 10 }, { "ID": 2, "ProcessValue": 30 }, { "ID": 3, "ProcessValue": 60 }]""",
    };
}
