namespace Blockbound.Game.Data;

/// <summary>
/// The table store: every configuration table in memory, with the lookups the game calls. A key
/// lookup of an id the table lacks raises an error; a scan returns none; a list lookup a new list.
/// </summary>
public sealed partial class DataSystem : DataSystemBase
{
    /// <summary>How the rules reach the player and the running level.</summary>
    public DataPlayerLinks Players { get; } = new();

    public BattleLevelData GetBattleLevelData(int fightLevel) => battleLevelDatas[fightLevel];

    public CardData GetCardDataById(int id) => cardDatas[id];

    public ChapterData GetChapterDataById(int id) => chapterDatas[id];

    public HeroData GetHeroDataById(int id) => heroDatas[id];

    public ItemData GetItemDataById(int id) => itemDatas[id];

    public MonsterData GetMonsterDataById(int id) => monsterDatas[id];

    public MonsterWaveData GetMonsterWaveDataById(int id) => monsterWaveDatas[id];

    public RewardData GetRewardById(int id) => rewardDatas[id];

    public RewardGroupData GetRewardGroupDataById(int id) => rewardGroupDatas[id];

    public SkillData GetSkillDataById(int id) => skillDatas[id];

    public TetrominoData GetTetrominoDataById(int id) => tetrominoDatas[id];

    public WaveData GetWaveDataById(int id) => waveDatas[id];

    public UIData GetUIPanelDataByPanelName(string panelTypeName) => uIDatas[panelTypeName];

    /// <summary>The global settings row, id 1.</summary>
    public GlobalData GlobalDataRow => globalDatas[1];

    public HeroLevelData? GetHeroLevelData(int heroId, int level)
    {
        foreach (var row in heroLevelDatas.Rows)
            if (row.heroId == heroId && row.level == level) return row;
        return null;
    }

    public HeroQualityData? GetHeroQualityData(int heroId, int quality)
    {
        foreach (var row in heroQualityDatas.Rows)
            if (row.heroId == heroId && row.quality == quality) return row;
        return null;
    }

    /// <summary>The row whose level column equals the fight level (not the key).</summary>
    public SlotsData? GetSlotsDataByLevel(int fightLevel)
    {
        foreach (var row in slotsDatas.Rows)
            if (row.level == fightLevel) return row;
        return null;
    }

    public SlotsReward? GetSlotReward(ItemSlotType symbol, int sameCount)
    {
        var name = symbol.ToString();
        foreach (var row in slotsRewards.Rows)
            if (row.slotType == name && row.sameCount == sameCount) return row;
        return null;
    }

    /// <summary>The shard item of a hero.</summary>
    public ItemData? GetItemDataByHeroId(int heroId)
    {
        foreach (var row in itemDatas.Rows)
            if (row.heroID == heroId) return row;
        return null;
    }

    /// <summary>The wave's fixed deals, by order ascending.</summary>
    public List<FirstWaveRandom> GetFirstWaveRandoms(int waveId)
    {
        var list = new List<FirstWaveRandom>();
        foreach (var row in firstWaveRandomDatas.Rows)
            if (row.waveID == waveId) list.Add(row);
        list.Sort(static (a, b) => a.order.CompareTo(b.order));
        return list;
    }

    /// <summary>The pieces of a pool: its white rows whatever their quality, and its other rows of the quality.</summary>
    public List<BlockItemData> GetAllBlockItems(int poolId, int qualityId)
    {
        var list = new List<BlockItemData>();
        foreach (var row in blockItemDatas.Rows)
            if (row.BlockItemGroupId == poolId && (row.isWhiteBlock || row.BlockItemQualityID == qualityId)) list.Add(row);
        return list;
    }

    public List<IconData> GetIconDataOfType(IconType aimType)
    {
        var list = new List<IconData>();
        foreach (var row in iconDatas.Rows)
            if (row.GetIconType == aimType) list.Add(row);
        return list;
    }

    /// <summary>
    /// Whether a hero piece of quality row <paramref name="qualityID"/> is one half of a super-hero
    /// recipe whose hero the player's current chapter has unlocked; the other half's quality rows come out.
    /// </summary>
    public bool CheckCanMergeBlock(int qualityID, out int[]? otherMergeList)
    {
        int chapter = Players.RequireProgress().chapterId;
        foreach (var row in heroQualityDatas.Rows)
        {
            if (row.quality != GameConfigs.superHeroRarity) continue;
            bool unlocked = chapter >= GetHeroDataById(row.heroId).UnlockChapter;
            if (!unlocked) continue;
            if (row.heroqualityid1 != null && Array.IndexOf(row.heroqualityid1, qualityID) >= 0)
            {
                otherMergeList = row.heroqualityid2;
                return true;
            }
            if (row.heroqualityid2 != null && Array.IndexOf(row.heroqualityid2, qualityID) >= 0)
            {
                otherMergeList = row.heroqualityid1;
                return true;
            }
        }
        otherMergeList = null;
        return false;
    }
}
