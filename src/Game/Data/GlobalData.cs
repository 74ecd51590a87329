namespace Blockbound.Game.Data;

/// <summary>The global settings row (id 1); its columns arrive with the tables.</summary>
public sealed class GlobalData
{
    public int id = 1;
}
