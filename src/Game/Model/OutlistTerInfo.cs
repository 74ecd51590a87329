namespace Blockbound.Game.Model;

/// <summary>One piece waiting in the tray in the fight snapshot.</summary>
public sealed class OutlistTerInfo
{
    public int heroQualityDataId;
    public bool isAd;
    public bool isWhiteBlock;
    public int terID;
}
