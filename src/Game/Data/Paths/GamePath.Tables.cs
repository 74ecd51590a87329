/*
 * Turns names, ids and rarities from configuration rows into resource paths by plain text joining.
 * Nothing is loaded or checked for existence, so an empty name yields just the folder prefix. Card
 * frames alone go through a lookup, which maps a rarity to a colour name before the path is built.
 */
namespace Blockbound.Game.Framework;

/// <summary>The path builders the configuration rows use.</summary>
public static partial class GamePath
{
    public static string GetConfigPath(string name) => "Config/" + name;

    public static string ChapterMapResourcesPath(string mapResources) => "Map/" + mapResources;

    /// <summary>
    /// The id goes into the file name without padding: 7 gives "UI/Prefab/Tetrominos/tetromino7".
    /// </summary>
    public static string TertrominoDataResPath(int id) => string.Format("UI/Prefab/Tetrominos/tetromino{0}", id);

    public static string TertrominoDataUIResPath(int id) => string.Format("UI/Prefab/Tetrominos/ui_tetromino{0}", id);

    public static string HeroDataIconPath(string iconName) => "UI/Icon/Heros/" + iconName;

    public static string HeroDataIconUIPath(string iconName) => "UI/Icon/HerosUI/" + iconName;

    /// <summary>
    /// Order matters: rarity minus 1 is the index, so rarity 2 gives "blue" and rarity 9, clamped
    /// to 4, gives "gold".
    /// </summary>
    private static readonly string[] CardFrameColours = { "white", "blue", "purple", "gold" };

    // Cards have rarities 1 to 4; anything else takes the nearest frame.
    private static string CardColour(int rarity) => CardFrameColours[Math.Clamp(rarity, 1, 4) - 1];

    /// <summary>
    /// Shares its colour with CardDataIconSkinPath and differs only in the suffix, so a new colour
    /// needs both images.
    /// </summary>
    public static string CardDataSkinPath(int rarity) => "UI/UIElement/ui_card_" + CardColour(rarity) + "_2";

    public static string CardDataIconSkinPath(int rarity) => "UI/UIElement/ui_card_" + CardColour(rarity) + "_1";

    /// <summary>
    /// Uses the rarity number as given, without the clamp of the frame paths: 5 gives
    /// "ui_mercenary_skill_5".
    /// </summary>
    public static string CardDataItemSkinPath(int rarity) => string.Format("UI/UIElement/ui_mercenary_skill_{0}", rarity);

    public static string CardDataCardIconPath(string cardIcon) => "UI/Icon/Cards/" + cardIcon;

    public static string SkillDataIconPath(string icon) => "UI/Icon/Skills/" + icon;

    public static string ItemDataIconPath(string iconName) => "Items/Icons/" + iconName;

    public static string IconDataIconPath(string iconPath) => "UI/UserICON/" + iconPath;
}
