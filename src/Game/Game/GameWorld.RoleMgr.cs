namespace Blockbound.Game.Battle;

public sealed partial class GameWorld
{
    /// <summary>The actors of the running level.</summary>
    public RoleManager RoleMgr { get; } = new();
}
