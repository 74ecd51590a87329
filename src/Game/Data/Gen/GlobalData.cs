namespace Blockbound.Game.Data;

/// <summary>Global settings; row 1 is the one used. One property per column, in the table's column order.</summary>
public partial class GlobalData : DataBase
{
    public int id { get; set; }
    public int powerMax { get; set; }
    public int powerClaimInterval { get; set; }
    public int levelCostPower { get; set; }
    public float heroAppearanceSpeed { get; set; }
    public int ADGetPowerMaxCount { get; set; }
    public int ResetADGetPowerInterval { get; set; }
    public int ADGetPowerValue { get; set; }
    public int GetPowerMaxCount { get; set; }
    public int ConsumeCount { get; set; }
    public int GetPowerValue { get; set; }
}
