/*
 * Turns names, ids and rarities into the path strings that the loaders take. The methods only join
 * text: they do not check that an asset exists, and most accept any number. The leading folder
 * matters beyond naming, because it decides whether an asset comes from the package or from the
 * built-in resources, so changing a prefix can change the source as well.
 */
using System.Globalization;

namespace Blockbound.Game.Framework;

/// <summary>
/// Every asset path the game uses is formed here. Paths under "Config/", "Music/", "UI/Recruitment/",
/// "UI/Shop/", "UI/UIElement/", "UI/UserICON/", "UI/Icon/" and "Items/" live in the asset package
/// (<see cref="ResLoader"/> decides); all others are built-in resources.
/// </summary>
public static class GamePath
{
    /// <summary>
    /// The invariant culture keeps the player's locale out of the paths, for example in the sign of
    /// a negative number.
    /// </summary>
    private static string D(int value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// A panel's prefab has the name of its folder: "UIPausePanel" gives
    /// "UI/Panel/UIPausePanel/UIPausePanel".
    /// </summary>
    public static string UISystemPanelPath(string uiPath) => "UI/Panel/" + uiPath + "/" + uiPath;

    /// <summary>
    /// Does not start with "Config/", so this is a built-in resource, unlike the results of
    /// GetConfigPath.
    /// </summary>
    public const string GameConfigPath = "GameConfigs";

    public static string GetConfigPath(string name) => "Config/" + name;

    public static string AudioSystemLoadPath(string audioName) => "Music/" + audioName;

    public static string LoadActorPrefabPath(string resName) => "Role/" + resName;

    public static string SoliderPrefabPath(string resourceName) => "Role/" + resourceName;

    public static string SkillEffectsPath(string effectName) => "Effect/" + effectName;

    public static string GetEffectPath(string path) => "Effect/" + path;

    public const string EffectUpEffect = "Effect/UpEffect";
    public const string Path_EffectFlashLine = "Effect/FlashLine";
    public const string Path_EffectStunEffect = "Effect/Stun";
    public const string Path_EffectPlusEffect = "Effect/PlusEffect";
    public const string FlashLight = "Effect/FlashLight";
    public const string Path_MergeLine = "Effect/MergeLine";

    /// <summary>
    /// Quality 3 gives "Effect/Sheild/ui_fight_shield_3"; the folder's spelling is part of the
    /// path.
    /// </summary>
    public static string GetEffectSheildPath(int qulity) => "Effect/Sheild/ui_fight_shield_" + D(qulity);

    public const string dianHeCheng01Path = "Effect/E_ui_dianhecheng01";
    public const string uiDianHechneg01Boss = "Effect/E_ui_dianhecheng01_Boss";
    public const string GetDeathSheildPath = "FrameAnim/Others/death/mc";
    public const string GetExplodePath = "FrameAnim/Others/explode/mc";
    public const string GetExplosionPath = "Effect/Explosion";

    public static string GetFlyObjectPath(string flyObject) => "FlyObj/" + flyObject;

    public const string MapPath = "Map/map";

    public static string ChapterMapResourcesPath(string mapResources) => "Map/" + mapResources;

    public const string linePath = "Line/line";
    public const string adPath = "AD/Loading";
    public const string TetrominosAll = "UI/Prefab/Tetrominos/tetrominoAll";

    /// <summary>
    /// The same id also names a UI variant, see TertrominoDataUIResPath: id 4 gives "tetromino4"
    /// here and "ui_tetromino4" there. Both are built-in, since "UI/Prefab/" is not a package
    /// folder.
    /// </summary>
    public static string TertrominoDataResPath(int id) => "UI/Prefab/Tetrominos/tetromino" + D(id);

    public static string TertrominoDataUIResPath(int id) => "UI/Prefab/Tetrominos/ui_tetromino" + D(id);

    /// <summary>
    /// Shape first, then quality: (4, 2) ends in "ui_icon_tetro_4_2".
    /// </summary>
    public static string ShapSpritePath(int tetroID, int quality) => "UI/Icon/Tetromino/ui_icon_tetro_" + D(tetroID) + "_" + D(quality);

    public static string HeroDataIconPath(string iconName) => "UI/Icon/Heros/" + iconName;

    public static string HeroDataIconUIPath(string iconName) => "UI/Icon/HerosUI/" + iconName;

    /// <summary>
    /// Expects a complete path, not a bare icon name, and only appends the level: "UI/Icon/Heros/a"
    /// with quality 3 becomes "UI/Icon/Heros/a_lv3".
    /// </summary>
    public static string HeroICONpath(string iconPath, int heroQuality) => iconPath + "_lv" + D(heroQuality);

    public static string GiftCurrenImagePath(string iconUIPath, int quality) => iconUIPath + "_lv" + D(quality);

    /// <summary>
    /// Adds the folder itself, so it takes the bare icon name; passing a result of HeroDataIconPath
    /// would double the folder.
    /// </summary>
    public static string UIMythicPanelRarityLess5(string iconName, int quality) => "UI/Icon/Heros/" + iconName + "_lv" + D(quality);

    /// <summary>
    /// Carries no "_lv" suffix, so the icon is the same at every quality.
    /// </summary>
    public static string UIMythicPanelBigEqual5(string iconName) => "UI/Icon/Heros/" + iconName;

    /// <summary>
    /// Gives the same path as UIMythicPanelController_LeftCardIcon, so a renamed image has to be
    /// changed in both.
    /// </summary>
    public static string LeftCardHeroRarityBkImagePath(int heroRarity) => "UI/UIElement/ui_mercenary_card_" + D(heroRarity);

    public static string UIMythicPanelController_LeftCardIcon(int heroRarity) => "UI/UIElement/ui_mercenary_card_" + D(heroRarity);

    /// <summary>The hero frame of rarity 1 to 5; "" for any other rarity.</summary>
    public static string UIMythicPanelGetUISkinPath(int rarity) => rarity switch
    {
        1 => "UI/UIElement/ui_formation_actor_1_white",
        2 => "UI/UIElement/ui_formation_actor_1_blue",
        3 => "UI/UIElement/ui_formation_actor_1_purple",
        4 => "UI/UIElement/ui_formation_actor_1_gold",
        5 => "UI/UIElement/ui_formation_actor_1_red",
        _ => "",
    };

    /// <summary>The card frame of rarity 1 to 4; "" for any other rarity, which loads as nothing.</summary>
    public static string CardDataSkinPath(int rarity) => CardColour(rarity) is { } c ? "UI/UIElement/ui_card_" + c + "_2" : "";

    /// <summary>The card icon frame of rarity 1 to 4; "" for any other rarity.</summary>
    public static string CardDataIconSkinPath(int rarity) => CardColour(rarity) is { } c ? "UI/UIElement/ui_card_" + c + "_1" : "";

    /// <summary>
    /// Shared by both card frames, so their colours cannot drift apart. Null makes the callers
    /// return "" instead of a path with a missing colour; rarity 5 falls there, although the hero
    /// frames have a red one for it.
    /// </summary>
    private static string? CardColour(int rarity) => rarity switch
    {
        1 => "white",
        2 => "blue",
        3 => "purple",
        4 => "gold",
        _ => null,
    };

    /// <summary>
    /// Has no range check, unlike the card frames: rarity 7 gives a path ending in "_7", whether or
    /// not such an image exists.
    /// </summary>
    public static string CardDataItemSkinPath(int rarity) => "UI/UIElement/ui_mercenary_skill_" + D(rarity);

    public static string CardDataCardIconPath(string cardIcon) => "UI/Icon/Cards/" + cardIcon;

    public static string SkillDataIconPath(string icon) => "UI/Icon/Skills/" + icon;

    public static string AttributeHeroItem(string icon) => "UI/Icon/Attris/" + icon;

    /// <summary>
    /// Lies in the pause panel's own folder, beside the prefab that UISystemPanelPath forms, so
    /// moving that folder affects both.
    /// </summary>
    public const string UIPausePanelControllerCardItem = "UI/Panel/UIPausePanel/CardItem";
    public const string UIPausePanelRankItem = "UI/Panel/UIPausePanel/RankItem";

    public static string UIPausePanelDamageHeroItemIcon(string DamageIcon) => "UI/Icon/CardHeroIcon/" + DamageIcon;

    public static string ItemDataIconPath(string iconName) => "Items/Icons/" + iconName;

    /// <summary>
    /// Same folder and result as ItemDataIconPath.
    /// </summary>
    public static string ItemIconPath(string icon) => "Items/Icons/" + icon;

    /// <summary>
    /// These constants are full paths in the folder that ItemIconPath adds:
    /// ItemIconPath("ui_shop_common_5") equals ItemIconGold. Load them directly, without passing
    /// them through it.
    /// </summary>
    public const string ItemIconGold = "Items/Icons/ui_shop_common_5";
    public const string ItemIconDiamond = "Items/Icons/ui_shop_common_2";
    public const string ItemIconAllFragement = "Items/Icons/ui_shop_common_fragment";

    public static string IconDataIconPath(string IconPath) => "UI/UserICON/" + IconPath;

    /// <summary>
    /// The light, platform and piece images of a rarity share its number, so a new rarity needs one
    /// of each in this package folder.
    /// </summary>
    public static string LightPath(int rarity) => "UI/Recruitment/ui_recruitment_light_" + D(rarity);

    public static string PlatformPath(int rarity) => "UI/Recruitment/ui_recruitment_platform_" + D(rarity);

    public static string PiecePath(int rarity) => "UI/Recruitment/ui_recruitment_piece_" + D(rarity);

    public static string SkeletonPathRes(string res) => "Skeleton/" + res;

    /// <summary>
    /// The spellings in these values are part of the asset names; correcting one here alone would
    /// break the load.
    /// </summary>
    public const string TutorialTutorialHeroPath = "Tutorial/TutroialHero";
    public const string GraryScaleWhiteShader = "Shader/UI_GrayScaleWithAmount";
    public const string CustomSpriteOultineShader = "Shader/Custom_SpriteOutline";
    public const string UIDefaultFont = "UI/HEDRA-BOLD";
}
