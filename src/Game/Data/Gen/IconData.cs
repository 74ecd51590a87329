namespace Blockbound.Game.Data;

/// <summary>Avatars and avatar frames. One property per column, in the table's column order.</summary>
public partial class IconData : DataBase
{
    public int id { get; set; }
    public string resPath { get; set; } = "";
    public int UnlockChapterID { get; set; }
    public int Type { get; set; }
}
