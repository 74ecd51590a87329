namespace Blockbound.Game.Framework;

/// <summary>Every asset path the game uses is formed here.</summary>
public static class GamePath
{
    public const string GameConfigPath = "GameConfigs";
    public const string adPath = "AD/Loading";

    public const string GraryScaleWhiteShader = "Shader/UI_GrayScaleWithAmount";
    public const string CustomSpriteOultineShader = "Shader/Custom_SpriteOutline";
    public const string UIDefaultFont = "UI/HEDRA-BOLD";

    public static string UIPanelPath(string name) => UISystemPanelPath(name);

    public static string UISystemPanelPath(string uiPath) => "UI/Panel/" + uiPath + "/" + uiPath;
}
