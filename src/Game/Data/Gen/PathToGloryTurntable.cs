namespace Blockbound.Game.Data;

/// <summary>Path-to-glory wheel slots. One property per column, in the table's column order.</summary>
public partial class PathToGloryTurntable : DataBase
{
    public int ID { get; set; }
    public float angle { get; set; }
    public int addSpin { get; set; }
    public int Score { get; set; }
    public int Weight { get; set; }
}
