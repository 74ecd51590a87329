namespace Blockbound.Game.Data;

/// <summary>Tactics cards offered at a fight-level rise. One property per column, in the table's column order.</summary>
public partial class CardData : DataBase
{
    public int id { get; set; }
    public string name { get; set; } = "";
    public string desc { get; set; } = "";
    public int starLevel { get; set; }
    public int rarity { get; set; }
    public int paramFloat2 { get; set; }
    public int heroID { get; set; }
    public int maxUseCount { get; set; }
    public string cardIcon { get; set; } = "";
    public string gameIcon { get; set; } = "";
    public bool paramBool { get; set; }
    public string paramString { get; set; } = "";
    public int changeSkillType { get; set; }
    public int[]? aimSkillIdGroup { get; set; }
    public int[]? needToReplaceSkillIdGroup { get; set; }
}
