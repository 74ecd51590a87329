namespace Blockbound.Game.Framework;

/// <summary>
/// Base of records, models, UI elements and actors. Its accessors always go through the global
/// root, never a stored pointer, so an entity made before the context exists works once it does.
/// </summary>
public class VorqContextEntity
{
    public virtual VorqContext context =>
        Main.Instance?.context ?? throw new InvalidOperationException("The game's context does not exist yet");

    public virtual GameWorld world => context.GWorld;

    public virtual UserModel Player => context.Player;

    public GlobalData globalData => context.DataSystem.GlobalDataRow;
}
