namespace Blockbound.Game.Data;

/// <summary>Chapters; the first is 101. One property per column, in the table's column order.</summary>
public partial class ChapterData : DataBase
{
    public int id { get; set; }
    public int chapterType { get; set; }
    public int chapterIndex { get; set; }
    public string chapterName { get; set; } = "";
    public int firstPassRewardId { get; set; }
    public int waveRewardId { get; set; }
    public string mapResources { get; set; } = "";
    public int[]? rewardID { get; set; }
    public int[]? rewardWaveID { get; set; }
}
