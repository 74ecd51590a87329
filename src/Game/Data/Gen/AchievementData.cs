namespace Blockbound.Game.Data;

/// <summary>Achievements. One property per column, in the table's column order.</summary>
public partial class AchievementData : DataBase
{
    public int ID { get; set; }
    public int AchievementType { get; set; }
    public string AchievementName { get; set; } = "";
    public int AchievementCount { get; set; }
    public int RewardItemType { get; set; }
    public int RewardItemCount { get; set; }
    public int ChapterID { get; set; }
}
