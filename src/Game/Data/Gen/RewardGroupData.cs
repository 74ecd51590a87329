namespace Blockbound.Game.Data;

/// <summary>Chapter chest rewards. One property per column, in the table's column order.</summary>
public partial class RewardGroupData : DataBase
{
    public int id { get; set; }
    public int rewardType { get; set; }
    public int rewardId { get; set; }
}
