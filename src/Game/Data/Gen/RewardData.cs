namespace Blockbound.Game.Data;

/// <summary>Random rewards; the four arrays are parallel, one element per roll group. One property per column, in the table's column order.</summary>
public partial class RewardData : DataBase
{
    public int id { get; set; }
    public string[]? itemid { get; set; }
    public string[]? num { get; set; }
    public string[]? rate { get; set; }
    public string[]? times { get; set; }
}
