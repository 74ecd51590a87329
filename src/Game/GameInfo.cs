namespace Blockbound.Game;

public static class GameInfo
{
    public const string Title = "Blockbound Heroes";
}
