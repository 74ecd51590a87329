namespace Blockbound.Game.Model;

/// <summary>Per chapter the best won wave and the state of its three chests.</summary>
public sealed class ChapterPlayerRecordModel : ModelEntityBase
{
    [Saved] public Dictionary<int, ChapterRecordInfo>? chapterRecord = new();

    public override void ApplyNewPlayerState() => chapterRecord = new Dictionary<int, ChapterRecordInfo>();

    /// <summary>
    /// The chapter's record, created when absent; every chest of a passed chapter counts as earned.
    /// </summary>
    public ChapterRecordInfo GetChapterRecordInfo(int chapterId)
    {
        chapterRecord ??= new();
        bool passed = IsPassed(chapterId);
        if (!chapterRecord.TryGetValue(chapterId, out var record))
        {
            record = new ChapterRecordInfo { chapterId = chapterId, chapterState = NewChests(_ => passed) };
            chapterRecord[chapterId] = record;
            return record;
        }
        if (passed) EarnAllChests(record);
        return record;
    }

    /// <summary>
    /// After a won wave: the best wave of the chapter and the chests it earns. A new record does not
    /// yet earn the chest of exactly that wave; a later update earns every chest at or below the best wave.
    /// </summary>
    public void RecordCurrentInfo(int chapterId, int waveIndex, int waveId)
    {
        chapterRecord ??= new();
        var chestWaves = Data.GetChapterDataById(chapterId).rewardWaveID ?? Array.Empty<int>();
        int ChestWave(int i) => i < chestWaves.Length ? chestWaves[i] : int.MaxValue;
        if (!chapterRecord.TryGetValue(chapterId, out var record))
        {
            chapterRecord[chapterId] = new ChapterRecordInfo
            {
                chapterId = chapterId,
                bestRecordIndex = waveIndex,
                bestWaveId = waveId,
                chapterState = NewChests(i => ChestWave(i) < waveId),
            };
            return;
        }
        if (waveId > record.bestWaveId)
        {
            record.bestRecordIndex = waveIndex;
            record.bestWaveId = waveId;
        }
        if (IsPassed(chapterId))
        {
            EarnAllChests(record);
            return;
        }
        var chests = record.chapterState ??= NewChests(_ => false);
        for (int i = 0; i < chests.Count; i++)
        {
            if (chests[i] == HomeChestState.OpenChest) continue;
            chests[i] = record.bestWaveId >= ChestWave(i) ? HomeChestState.ActiveChest : HomeChestState.UnActiveChest;
        }
    }

    /// <summary>Some chest of the chapter waits to be opened (never for the first chapter).</summary>
    public bool CheckHasChestNotGet(int chapter)
    {
        if (Player.CheckIsFirstChapter(chapter)) return false;
        if (chapterRecord == null || !chapterRecord.TryGetValue(chapter, out var record) || record.chapterState == null) return false;
        return record.chapterState.Contains(HomeChestState.ActiveChest);
    }

    public override void OnEntityLoad()
    {
        LoadedValues.DropNulls(chapterRecord ??= new());
        foreach (var (id, record) in chapterRecord)
        {
            if (record.chapterState is not { Count: ChestCount }) record.chapterState = FitChests(record.chapterState);
            for (int i = 0; i < record.chapterState!.Count; i++)
                record.chapterState[i] = LoadedValues.Known(this, $"chapterRecord[{id}].chapterState[{i}]", record.chapterState[i]);
            record.bestRecordIndex = LoadedValues.AtLeastZero(this, $"chapterRecord[{id}].bestRecordIndex", record.bestRecordIndex);
        }
    }

    // A record must hold exactly three chests: the chest screen indexes them.
    private static List<HomeChestState> FitChests(List<HomeChestState>? chests)
    {
        var fitted = NewChests(_ => false);
        if (chests != null)
            for (int i = 0; i < Math.Min(chests.Count, ChestCount); i++) fitted[i] = chests[i];
        return fitted;
    }

    /// <summary>Chest <paramref name="index"/> of the chapter becomes opened; nothing without a record.</summary>
    public void GetThisChest(int chapter, int index)
    {
        if (chapterRecord == null || !chapterRecord.TryGetValue(chapter, out var record)) return;
        if (record.chapterState == null || index < 0 || index >= record.chapterState.Count) return;
        record.chapterState[index] = HomeChestState.OpenChest;
    }

    private bool IsPassed(int chapterId) => Player.passedChapterIds is { } passed && passed.Contains(chapterId);

    private static List<HomeChestState> NewChests(Func<int, bool> earned)
    {
        var chests = new List<HomeChestState>(ChestCount);
        for (int i = 0; i < ChestCount; i++) chests.Add(earned(i) ? HomeChestState.ActiveChest : HomeChestState.UnActiveChest);
        return chests;
    }

    private static void EarnAllChests(ChapterRecordInfo record)
    {
        record.chapterState ??= NewChests(_ => false);
        for (int i = 0; i < record.chapterState.Count; i++)
            if (record.chapterState[i] == HomeChestState.UnActiveChest) record.chapterState[i] = HomeChestState.ActiveChest;
    }

    private const int ChestCount = 3;
}
