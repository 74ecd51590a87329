namespace Blockbound.Game.Data;

/// <summary>Weekly quests. One property per column, in the table's column order.</summary>
public partial class WeeklyQuest : DataBase
{
    public int ID { get; set; }
    public string QuestName { get; set; } = "";
    public int QuestCount { get; set; }
    public int[]? RewardTpyeGroup { get; set; }
    public int[]? ItemCount { get; set; }
}
