namespace Blockbound.Game.Model;

/// <summary>A chapter's best won wave and the state of its three chests.</summary>
public sealed class ChapterRecordInfo
{
    public int chapterId;
    public int bestRecordIndex;
    public int bestWaveId;
    public List<HomeChestState>? chapterState;
}
