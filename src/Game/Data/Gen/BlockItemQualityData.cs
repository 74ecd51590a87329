namespace Blockbound.Game.Data;

/// <summary>Piece qualities; the id is the quality. One property per column, in the table's column order.</summary>
public partial class BlockItemQualityData : DataBase
{
    public int id { get; set; }
    public int weight { get; set; }
}
