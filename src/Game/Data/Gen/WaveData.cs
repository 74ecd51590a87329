/*
 * Stores one wave row, which ChapterData gathers into its chapter's wave list by comparing
 * chapterId.
 */
namespace Blockbound.Game.Data;

/// <summary>Waves of the chapters. One property per column, in the table's column order.</summary>
public partial class WaveData : DataBase
{
    public int id { get; set; }
    public string map { get; set; } = "";
    public string chapterWaveName { get; set; } = "";
    /// <summary>
    /// ChapterData.WaveList reads this once and caches the outcome, so changing it afterwards does
    /// not move the wave to another chapter's cached list.
    /// </summary>
    public int chapterId { get; set; }
    public int fightPower { get; set; }
    public int[]? enemies { get; set; }
    public int[]? slots { get; set; }
    public int slotCoin { get; set; }
    public bool isUseFixed { get; set; }
    public int[]? FixedCardGroupIdGroup { get; set; }
    public int[]? FixedCardDataIdGroup { get; set; }
    public float againRetryHealthMultiplier { get; set; }
    public float againRetryPowerMultiplier { get; set; }
}
