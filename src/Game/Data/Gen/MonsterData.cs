namespace Blockbound.Game.Data;

/// <summary>Monster kinds. One property per column, in the table's column order.</summary>
public partial class MonsterData : DataBase
{
    public int id { get; set; }
    public string name { get; set; } = "";
    public string desc { get; set; } = "";
    public string resName { get; set; } = "";
    public string iconName { get; set; } = "";
    public bool isBoss { get; set; }
}
