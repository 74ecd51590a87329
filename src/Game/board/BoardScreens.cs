namespace Blockbound.Game.Board;

/// <summary>The board folder's screens. The scene calls this once per engine.</summary>
public static class BoardScreens
{
    public static void Register() => BoardTemplates.Register();
}
