/*
 * Describes one hero per row, which DataSystem looks up by id. Its CheckCanMergeBlock compares
 * UnlockChapter with the player's chapter: a value of 103 unlocks the hero from 103 on.
 */
namespace Blockbound.Game.Data;

/// <summary>Heroes. One property per column, in the table's column order.</summary>
public partial class HeroData : DataBase
{
    public int id { get; set; }
    public string name { get; set; } = "";
    public string resName { get; set; } = "";
    public string iconName { get; set; } = "";
    public string DamageIcon { get; set; } = "";
    public int blockId { get; set; }
    public int rarity { get; set; }
    public string desc { get; set; } = "";
    public string jobName { get; set; } = "";
    public int UnlockChapter { get; set; }
    public string UnlockWarning { get; set; } = "";
}
