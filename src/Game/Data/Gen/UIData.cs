namespace Blockbound.Game.Data;

/// <summary>Screen settings, keyed by the screen's class name. One property per column, in the table's column order.</summary>
public partial class UIData : DataBase
{
    public string name { get; set; } = "";
    public bool isSingleInstance { get; set; }
    public bool isDestroyOnClose { get; set; }
}
