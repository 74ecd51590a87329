namespace Blockbound.Game.Data;

/// <summary>Piece shapes. One property per column, in the table's column order.</summary>
public partial class TetrominoData : DataBase
{
    public int id { get; set; }
    public int[]? layout { get; set; }
    public string showIcon { get; set; } = "";
    public bool isWihte { get; set; }
    public int count { get; set; }
}
