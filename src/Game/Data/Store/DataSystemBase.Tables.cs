/*
 * Holds the configuration tables and the sequence that fills them. For each table LoadAll calls
 * LoadKeyed, or LoadList where rows have no key, which reads the text named after the record type,
 * parses it and sets the owner of each row. RecordTypes lists the same types in the same order,
 * but LoadAll does not iterate over it, so a new table needs an entry there, a property and a load
 * line. Links between tables are checked only afterwards, by CheckRequiredRows.
 */
namespace Blockbound.Game.Data;

/// <summary>
/// The table store's loading half: one table per record type, created empty and filled once at
/// start-up, in a fixed order, from the table source. Two tables are lists of which the first row is used.
/// </summary>
public abstract partial class DataSystemBase : VorqSystem
{
    /// <summary>The record types in load order; the file of each is named after it.</summary>
    public static readonly IReadOnlyList<Type> RecordTypes = new[]
    {
        typeof(BattleLevelData),
        typeof(CardData),
        typeof(ChapterData),
        typeof(GlobalData),
        typeof(HeroData),
        typeof(HeroLevelData),
        typeof(HeroQualityData),
        typeof(ItemData),
        typeof(MonsterData),
        typeof(MonsterWaveData),
        typeof(RewardGroupData),
        typeof(RewardData),
        typeof(SkillData),
        typeof(SlotsData),
        typeof(SlotsReward),
        typeof(TetrominoData),
        typeof(UIData),
        typeof(WaveData),
        typeof(MeleeAttackData),
        typeof(RangedAttackData),
        typeof(BuffData),
        typeof(HeroLevelBuff),
        typeof(ShopData),
        typeof(ShopItemData),
        typeof(CardGroupData),
        typeof(AttributeData),
        typeof(BuffSkillData),
        typeof(FirstWaveRandom),
        typeof(BlockItemData),
        typeof(BlockItemGroupData),
        typeof(BlockItemQualityData),
        typeof(CollectionData),
        typeof(IconData),
        typeof(HomeLevelData),
        typeof(HomeProgressBarData),
        typeof(GachaQualityData),
        typeof(GachaItemData),
        typeof(GachaConfig),
        typeof(PatrolConfig),
        typeof(DailyQuest),
        typeof(DailyCheck),
        typeof(WeeklyQuest),
        typeof(AchievementData),
        typeof(PathToGloryTurntable),
        typeof(PathToGloryMap),
    };

    /// <summary>
    /// The starting instance is empty rather than null, so code that touches a table before LoadAll
    /// does not meet a null reference. The private setter keeps replacement inside this class, out
    /// of reach even for subclasses.
    /// </summary>
    public DataTable<int, BattleLevelData> battleLevelDatas { get; private set; } = new(nameof(BattleLevelData));
    public DataTable<int, CardData> cardDatas { get; private set; } = new(nameof(CardData));
    /// <summary>
    /// CheckRequiredRows demands a row for UserModel.FirstChapterId here, so start-up stops without
    /// it.
    /// </summary>
    public DataTable<int, ChapterData> chapterDatas { get; private set; } = new(nameof(ChapterData));
    public DataTable<int, GlobalData> globalDatas { get; private set; } = new(nameof(GlobalData));
    /// <summary>
    /// Needs a row for each id in GameConfigs.InitHeros, or CheckRequiredRows throws.
    /// </summary>
    public DataTable<int, HeroData> heroDatas { get; private set; } = new(nameof(HeroData));
    public DataTable<int, HeroLevelData> heroLevelDatas { get; private set; } = new(nameof(HeroLevelData));
    /// <summary>
    /// FirstWaveRandom indexes this table with the heroQualityData value of a hero slot, so those
    /// values must be row ids here.
    /// </summary>
    public DataTable<int, HeroQualityData> heroQualityDatas { get; private set; } = new(nameof(HeroQualityData));
    public DataTable<int, ItemData> itemDatas { get; private set; } = new(nameof(ItemData));
    /// <summary>
    /// The monsterId of each MonsterWaveData row must be a key here; the check covers monster wave
    /// rows that no wave names as well.
    /// </summary>
    public DataTable<int, MonsterData> monsterDatas { get; private set; } = new(nameof(MonsterData));
    /// <summary>
    /// Sits between waves and monsters: WaveData.enemies holds keys of this table, and its own
    /// monsterId holds keys of monsterDatas. A wave with enemies 11 and 12 needs rows 11 and 12
    /// here, otherwise CheckRequiredRows throws an error that names the wave.
    /// </summary>
    public DataTable<int, MonsterWaveData> monsterWaveDatas { get; private set; } = new(nameof(MonsterWaveData));
    public DataTable<int, RewardGroupData> rewardGroupDatas { get; private set; } = new(nameof(RewardGroupData));
    public DataTable<int, RewardData> rewardDatas { get; private set; } = new(nameof(RewardData));
    public DataTable<int, SkillData> skillDatas { get; private set; } = new(nameof(SkillData));
    public DataTable<int, SlotsData> slotsDatas { get; private set; } = new(nameof(SlotsData));
    public DataTable<int, SlotsReward> slotsRewards { get; private set; } = new(nameof(SlotsReward));
    public DataTable<int, TetrominoData> tetrominoDatas { get; private set; } = new(nameof(TetrominoData));
    /// <summary>
    /// Keyed by screen name instead of a number. The lookup set in OnSystemInit answers null for a
    /// name without a row, while registered screens must have one to pass the start-up check.
    /// </summary>
    public DataTable<string, UIData> uIDatas { get; private set; } = new(nameof(UIData));
    /// <summary>
    /// CheckRequiredRows walks these rows and treats a null enemies column as a wave without
    /// monsters.
    /// </summary>
    public DataTable<int, WaveData> waveDatas { get; private set; } = new(nameof(WaveData));
    public DataTable<int, MeleeAttackData> meleeAttackDatas { get; private set; } = new(nameof(MeleeAttackData));
    public DataTable<int, RangedAttackData> rangedAttackDatas { get; private set; } = new(nameof(RangedAttackData));
    public DataTable<int, BuffData> buffDatas { get; private set; } = new(nameof(BuffData));
    /// <summary>
    /// The property name differs from the record type here; the table file and the error texts go
    /// by the type name, HeroLevelBuff.
    /// </summary>
    public DataTable<int, HeroLevelBuff> heroLevelBuffDatas { get; private set; } = new(nameof(HeroLevelBuff));
    public DataTable<int, ShopData> shopDatas { get; private set; } = new(nameof(ShopData));
    /// <summary>
    /// ShopData.GetRandomShopItems indexes this table with the offer ids of a section's shopItemId
    /// column.
    /// </summary>
    public DataTable<int, ShopItemData> shopItemDatas { get; private set; } = new(nameof(ShopItemData));
    public DataTable<int, CardGroupData> cardGroupDatas { get; private set; } = new(nameof(CardGroupData));
    public DataTable<int, AttributeData> attributeDatas { get; private set; } = new(nameof(AttributeData));
    public DataTable<int, BuffSkillData> buffSkillDatas { get; private set; } = new(nameof(BuffSkillData));
    public DataTable<int, FirstWaveRandom> firstWaveRandomDatas { get; private set; } = new(nameof(FirstWaveRandom));
    public DataTable<int, BlockItemData> blockItemDatas { get; private set; } = new(nameof(BlockItemData));
    public DataTable<int, BlockItemGroupData> blockItemGroupDatas { get; private set; } = new(nameof(BlockItemGroupData));
    public DataTable<int, BlockItemQualityData> blockItemQualityDatas { get; private set; } = new(nameof(BlockItemQualityData));
    public DataTable<int, CollectionData> collectionDatas { get; private set; } = new(nameof(CollectionData));
    public DataTable<int, IconData> iconDatas { get; private set; } = new(nameof(IconData));
    public DataTable<int, HomeLevelData> homeLevelDatas { get; private set; } = new(nameof(HomeLevelData));
    public DataTable<int, HomeProgressBarData> homeProgressBarDatas { get; private set; } = new(nameof(HomeProgressBarData));
    public DataTable<int, GachaQualityData> gachaQualityDatas { get; private set; } = new(nameof(GachaQualityData));
    public DataTable<int, GachaItemData> gachaItemDatas { get; private set; } = new(nameof(GachaItemData));
    /// <summary>
    /// A plain list, because its rows are loaded without a key: repeated rows are not detected, and
    /// an empty table passes loading and throws only when the GachaConfig property is read.
    /// </summary>
    public List<GachaConfig> gachaConfigs { get; private set; } = new();
    /// <summary>
    /// The PatrolConfig property takes index 0 and throws when the list is empty.
    /// </summary>
    public List<PatrolConfig> patrolConfigs { get; private set; } = new();
    public DataTable<int, DailyQuest> dailyQuestDatas { get; private set; } = new(nameof(DailyQuest));
    public DataTable<int, DailyCheck> dailyCheckDatas { get; private set; } = new(nameof(DailyCheck));
    public DataTable<int, WeeklyQuest> weeklyQuestDatas { get; private set; } = new(nameof(WeeklyQuest));
    public DataTable<int, AchievementData> achievementDatas { get; private set; } = new(nameof(AchievementData));
    public DataTable<int, PathToGloryTurntable> pathToGloryTurntables { get; private set; } = new(nameof(PathToGloryTurntable));
    public DataTable<int, PathToGloryMap> pathToGloryMaps { get; private set; } = new(nameof(PathToGloryMap));

    /// <summary>Loads every table from the source, in load order; the first fault stops the loading with an error naming the table.</summary>
    public void LoadAll(ITableSource source)
    {
        // The key here is level, not id. The string names the key column for the reader and for
        // error texts, while the lambda supplies the key the row is stored under, so both must
        // name the same column. Tables are assigned one by one: when a load throws, the ones
        // before it already hold new rows and the ones after it keep what they had.
        battleLevelDatas = LoadKeyed<int, BattleLevelData>(source, "level", r => r.level);
        cardDatas = LoadKeyed<int, CardData>(source, "id", r => r.id);
        chapterDatas = LoadKeyed<int, ChapterData>(source, "id", r => r.id);
        globalDatas = LoadKeyed<int, GlobalData>(source, "id", r => r.id);
        heroDatas = LoadKeyed<int, HeroData>(source, "id", r => r.id);
        heroLevelDatas = LoadKeyed<int, HeroLevelData>(source, "id", r => r.id);
        heroQualityDatas = LoadKeyed<int, HeroQualityData>(source, "id", r => r.id);
        itemDatas = LoadKeyed<int, ItemData>(source, "id", r => r.id);
        monsterDatas = LoadKeyed<int, MonsterData>(source, "id", r => r.id);
        // A MonsterWaveData row kept from before a repeated load still holds the MonsterData it
        // cached, so rows should be fetched again after loading.
        monsterWaveDatas = LoadKeyed<int, MonsterWaveData>(source, "id", r => r.id);
        rewardGroupDatas = LoadKeyed<int, RewardGroupData>(source, "id", r => r.id);
        rewardDatas = LoadKeyed<int, RewardData>(source, "id", r => r.id);
        skillDatas = LoadKeyed<int, SkillData>(source, "id", r => r.id);
        slotsDatas = LoadKeyed<int, SlotsData>(source, "id", r => r.id);
        slotsRewards = LoadKeyed<int, SlotsReward>(source, "id", r => r.id);
        tetrominoDatas = LoadKeyed<int, TetrominoData>(source, "id", r => r.id);
        // The text key gets the same treatment as a number: a repeated screen name is reported by
        // LoadKeyed with both row positions.
        uIDatas = LoadKeyed<string, UIData>(source, "name", r => r.name);
        waveDatas = LoadKeyed<int, WaveData>(source, "id", r => r.id);
        meleeAttackDatas = LoadKeyed<int, MeleeAttackData>(source, "id", r => r.id);
        rangedAttackDatas = LoadKeyed<int, RangedAttackData>(source, "id", r => r.id);
        // The key column is spelled Id in this table and the next, matching the record's field.
        // The compiler checks the lambda but not the string, so a renamed column must be changed
        // in both.
        buffDatas = LoadKeyed<int, BuffData>(source, "Id", r => r.Id);
        heroLevelBuffDatas = LoadKeyed<int, HeroLevelBuff>(source, "Id", r => r.Id);
        shopDatas = LoadKeyed<int, ShopData>(source, "id", r => r.id);
        shopItemDatas = LoadKeyed<int, ShopItemData>(source, "id", r => r.id);
        cardGroupDatas = LoadKeyed<int, CardGroupData>(source, "id", r => r.id);
        attributeDatas = LoadKeyed<int, AttributeData>(source, "id", r => r.id);
        buffSkillDatas = LoadKeyed<int, BuffSkillData>(source, "id", r => r.id);
        firstWaveRandomDatas = LoadKeyed<int, FirstWaveRandom>(source, "id", r => r.id);
        blockItemDatas = LoadKeyed<int, BlockItemData>(source, "id", r => r.id);
        blockItemGroupDatas = LoadKeyed<int, BlockItemGroupData>(source, "id", r => r.id);
        blockItemQualityDatas = LoadKeyed<int, BlockItemQualityData>(source, "id", r => r.id);
        collectionDatas = LoadKeyed<int, CollectionData>(source, "id", r => r.id);
        iconDatas = LoadKeyed<int, IconData>(source, "id", r => r.id);
        homeLevelDatas = LoadKeyed<int, HomeLevelData>(source, "id", r => r.id);
        // From here on the keyed tables spell their key column ID, in capitals.
        homeProgressBarDatas = LoadKeyed<int, HomeProgressBarData>(source, "ID", r => r.ID);
        gachaQualityDatas = LoadKeyed<int, GachaQualityData>(source, "ID", r => r.ID);
        gachaItemDatas = LoadKeyed<int, GachaItemData>(source, "ID", r => r.ID);
        // Row order carries meaning for this list and the next, since only the row at index 0 is
        // handed out by the matching property.
        gachaConfigs = LoadList<GachaConfig>(source);
        patrolConfigs = LoadList<PatrolConfig>(source);
        dailyQuestDatas = LoadKeyed<int, DailyQuest>(source, "ID", r => r.ID);
        dailyCheckDatas = LoadKeyed<int, DailyCheck>(source, "ID", r => r.ID);
        weeklyQuestDatas = LoadKeyed<int, WeeklyQuest>(source, "ID", r => r.ID);
        achievementDatas = LoadKeyed<int, AchievementData>(source, "ID", r => r.ID);
        pathToGloryTurntables = LoadKeyed<int, PathToGloryTurntable>(source, "ID", r => r.ID);
        // Once this line has run the tables are filled, but ids pointing from one table to another
        // are still unchecked.
        pathToGloryMaps = LoadKeyed<int, PathToGloryMap>(source, "ID", r => r.ID);
    }
}
