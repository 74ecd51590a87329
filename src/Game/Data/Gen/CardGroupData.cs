namespace Blockbound.Game.Data;

/// <summary>Card groups: a chain of cards dealt in order. One property per column, in the table's column order.</summary>
public partial class CardGroupData : DataBase
{
    public int id { get; set; }
    public int[]? cardGroup { get; set; }
    public int weight { get; set; }
}
