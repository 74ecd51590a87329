namespace Blockbound.Game.Battle;

/// <summary>The battle's world; its stages and actors arrive with the battle simulation.</summary>
public sealed class GameWorld : VorqSystem
{
    public int UpdateCount { get; private set; }

    protected override void OnSystemInit() { }

    public void WorldUpdate() => UpdateCount++;

    protected override void OnSystemDispose() => base.OnSystemDispose();
}
