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
