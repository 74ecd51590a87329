namespace Blockbound.Game.Data;

/// <summary>The table store; the tables arrive with the game data.</summary>
public sealed class DataSystem : VorqSystem
{
    public GlobalData GlobalDataRow { get; private set; } = new();

    protected override void OnSystemInit() { }
}
