namespace Blockbound.Game.Data;

/// <summary>A hero at a piece quality (1 to 4, 5 for a super hero). One property per column, in the table's column order.</summary>
public partial class HeroQualityData : DataBase
{
    public int id { get; set; }
    public int heroId { get; set; }
    public int quality { get; set; }
    public int count { get; set; }
    public float sheildPercent { get; set; }
    public string resName { get; set; } = "";
    public float maxLifemag { get; set; }
    public float attackPowermag { get; set; }
    public int[]? heroqualityid1 { get; set; }
    public int[]? heroqualityid2 { get; set; }
}
