namespace Blockbound.Game.Framework;

/// <summary>Every asset path the game uses is formed here.</summary>
public static partial class GamePath
{
    public const string GameConfigPath = "GameConfigs";
    public const string adPath = "AD/Loading";

    public static string UIPanelPath(string name) => "UI/Panel/" + name + "/" + name;
}
