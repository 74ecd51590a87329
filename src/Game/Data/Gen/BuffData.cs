namespace Blockbound.Game.Data;

/// <summary>Buffs that hero level buffs name. One property per column, in the table's column order.</summary>
public partial class BuffData : DataBase
{
    public int Id { get; set; }
    public float Time { get; set; }
    public int Type { get; set; }
    public int effectId { get; set; }
    public float Count { get; set; }
}
