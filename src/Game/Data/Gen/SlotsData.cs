/*
 * Stores one row of slot and piece-spawn settings, with separate sets of values for the noEmpty
 * and hasEmpty cases; it makes no roll and does not normalise the weights.
 */
namespace Blockbound.Game.Data;

/// <summary>Slot machine and piece-spawn settings per fight level. One property per column, in the table's column order.</summary>
public partial class SlotsData : DataBase
{
    public int id { get; set; }
    public int level { get; set; }
    public int weight3 { get; set; }
    public int weight4 { get; set; }
    public int weight5 { get; set; }
    public int weight6 { get; set; }
    public int weight33 { get; set; }
    public int weightHero { get; set; }
    public int weightCard { get; set; }
    public int weightCoin { get; set; }
    public int refreshCount { get; set; }
    /// <summary>
    /// This array and its weight array are assigned separately and each is null until then, so code
    /// that pairs them by index depends on the table giving both the same length.
    /// </summary>
    public int[]? noEmptyCount { get; set; }
    public int[]? noEmptyCountWeight { get; set; }
    public float[]? noEmptyADPercent { get; set; }
    public float noEmptyBlockIncreaseOrMerage { get; set; }
    public int[]? hasEmptyCount { get; set; }
    public int[]? hasEmptyCountWeight { get; set; }
    public float[]? hasEmptyADPercent { get; set; }
    public float hasEmptyBlockIncreaseOrMerage { get; set; }
    public float hasEmptyIsAdBlockPercent { get; set; }
}
