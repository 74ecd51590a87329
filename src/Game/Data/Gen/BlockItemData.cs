namespace Blockbound.Game.Data;

/// <summary>Dealable pieces. One property per column, in the table's column order.</summary>
public partial class BlockItemData : DataBase
{
    public int id { get; set; }
    public int BlockItemGroupId { get; set; }
    public int BlockItemQualityID { get; set; }
    public bool isAd { get; set; }
    public bool isWhiteBlock { get; set; }
    public int TetrominoDataID { get; set; }
    public int HeroQualityID { get; set; }
    public int weight { get; set; }
}
