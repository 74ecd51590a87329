namespace Blockbound.Game.Data;

/// <summary>The buff of a hero level. One property per column, in the table's column order.</summary>
public partial class HeroLevelBuff : DataBase
{
    public int Id { get; set; }
    public int Level { get; set; }
    public string Desc { get; set; } = "";
    public int type { get; set; }
    public int[]? paramInt1 { get; set; }
    public int paramInt2 { get; set; }
}
