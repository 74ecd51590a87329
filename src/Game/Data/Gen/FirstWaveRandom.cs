namespace Blockbound.Game.Data;

/// <summary>Fixed deals of a wave; the slot arrays are parallel. One property per column, in the table's column order.</summary>
public partial class FirstWaveRandom : DataBase
{
    public int id { get; set; }
    public int waveID { get; set; }
    public bool[]? isWhiteBlock { get; set; }
    public int[]? tetrominoDataID { get; set; }
    public int[]? heroQualityData { get; set; }
    public int order { get; set; }
}
