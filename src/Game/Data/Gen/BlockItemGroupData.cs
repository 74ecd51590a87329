namespace Blockbound.Game.Data;

/// <summary>Deal pools; the id is the pool type. One property per column, in the table's column order.</summary>
public partial class BlockItemGroupData : DataBase
{
    public int id { get; set; }
    public int weight { get; set; }
    public int maxShowTime { get; set; }
}
