/*
 * Gathers the resource paths and shared colours that the home's templates import with a static
 * using, so that they can write the bare names. Most paths are built from the Kit prefix, while
 * the painted landscape pieces carry their full path. Get turns a path into a sprite, and callers
 * pass its result straight to an image, null included.
 */
using Blockbound.Engine.Rendering;

namespace Blockbound.Game.Screens.Home;

/// <summary>The pictures and colours of the home and its views (package paths of the UI kit and the home's painted art).</summary>
public static class HomeArt
{
    /// <summary>
    /// The constants built on this prefix are fixed at compile time, so changing it moves every kit
    /// picture at once, the chest paths included.
    /// </summary>
    public const string Kit = "UI/UIElement/";
    public const string TopBar = Kit + "ui_topbar";
    public const string BottomMenu = Kit + "ui_bottom_menu";
    public const string TabActive = Kit + "ui_tab_active";
    public const string TabNormal = Kit + "ui_tab_normal";
    public const string PillArt = Kit + "ui_currency_pill";
    public const string Plus = Kit + "ui_button_plus";
    public const string Settings = Kit + "ui_button_settings";
    public const string Close = Kit + "ui_button_close";
    public const string Back = Kit + "ui_button_back";
    public const string RedBadge = Kit + "ui_badge_red";
    public const string LockIcon = Kit + "ui_icon_lock";
    public const string Check = Kit + "ui_icon_check";
    public const string Gold = Kit + "ui_icon_gold";
    public const string Diamond = Kit + "ui_icon_diamond";
    public const string Energy = Kit + "ui_icon_energy";
    /// <summary>
    /// The rating prompt lays this over StarOff at the same size, so the two pictures must share
    /// one outline to line up.
    /// </summary>
    public const string StarOn = Kit + "ui_star_on";
    public const string StarOff = Kit + "ui_star_off";
    public const string RibbonBlue = Kit + "ui_ribbon_blue";
    public const string RibbonGold = Kit + "ui_ribbon_gold";
    public const string PanelArt = Kit + "ui_panel";
    public const string PanelInset = Kit + "ui_panel_inset";
    public const string ProgressTrack = Kit + "ui_progress_track";
    public const string ProgressGold = Kit + "ui_progress_fill_gold";
    public const string MusicOn = Kit + "ui_icon_music_on";
    public const string MusicOff = Kit + "ui_icon_music_off";
    public const string SoundOn = Kit + "ui_icon_sound_on";
    public const string SoundOff = Kit + "ui_icon_sound_off";
    public const string ButtonPrimary = Kit + "ui_button_primary";
    public const string ButtonGreen = Kit + "ui_button_green";
    public const string ButtonSecondary = Kit + "ui_button_secondary";
    public const string MenuShop = Kit + "ui_menu_shop";
    public const string MenuBattle = Kit + "ui_menu_battle";
    public const string MenuHeroes = Kit + "ui_menu_heroes";
    public const string MenuPatrol = Kit + "ui_menu_patrol";
    public const string MenuCheckIn = Kit + "ui_menu_checkin";
    public const string MenuQuests = Kit + "ui_menu_quests";
    public const string MenuCollection = Kit + "ui_menu_collection";
    public const string MenuTactics = Kit + "ui_menu_tactics";
    /// <summary>
    /// The constant and the file differ in name here, as with MenuGlory below: search for the file
    /// name when replacing the art.
    /// </summary>
    public const string MenuGacha = Kit + "ui_menu_turntable";
    public const string MenuGlory = Kit + "ui_menu_achievement";
    /// <summary>
    /// The number is appended as given, with no range check: 2 gives "UI/UIElement/ui_chest_2", and
    /// its open picture adds "_open".
    /// </summary>
    public static string ChestArt(int i) => Kit + "ui_chest_" + i;
    public static string ChestOpenArt(int i) => Kit + "ui_chest_" + i + "_open";

    // Painted for the home by the art generator.
    public const string Sky = "UI/Home/home_sky";
    /// <summary>
    /// Landscape pictures are repeated five times side by side, so the left and right edges of each
    /// must join.
    /// </summary>
    public const string Mountains = "UI/Home/home_mountains";
    public const string Trees = "UI/Home/home_trees";
    /// <summary>
    /// The heroes' feet stand 700 units above the canvas bottom and this layer is 820 tall from the
    /// bottom, so the painted path must stay at about 85% of the picture's height.
    /// </summary>
    public const string Ground = "UI/Home/home_ground";
    public const string Grass = "UI/Home/home_grass";
    public const string Leaf = "UI/Home/home_leaf";
    public const string Mote = "UI/Home/home_mote";
    public const string Logo = "UI/Home/home_logo";
    public const string Pencil = "UI/Home/home_pencil";
    public const string ChestGlow = "UI/Home/home_chest_glow";
    public const string Finger = "UI/Home/home_finger";

    /// <summary>
    /// Colours are parsed when the class is first used, so they are readonly fields and cannot
    /// serve where a constant is required, such as a default parameter value.
    /// </summary>
    public static readonly Color Navy = Color.FromHex("#24324F");
    public static readonly Color NavyDark = Color.FromHex("#172238");
    public static readonly Color Subtitle = Color.FromHex("#B7C6DE");
    public static readonly Color Outline = Color.FromHex("#1B2438");

    /// <summary>A built-in or package picture, or none when missing (the object then shows its plain shape).</summary>
    public static Sprite? Get(string path) => ResLoader.Load<Sprite>(path);
}
