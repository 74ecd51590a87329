/*
 * Gathers the art paths the quest screen's template draws with, plus two outline colours, so that
 * a renamed image is changed in one place. The paths are compile-time constants that load nothing
 * by themselves; a sprite is fetched only when Get passes a path to ResLoader.
 */
using Blockbound.Engine.Rendering;

namespace Blockbound.Game.Screens.Quests;

/// <summary>Paths of the quest and path-to-glory art (painted by the art generator) and their colours.</summary>
public static class QuestArt
{
    /// <summary>
    /// Ends in a slash because names are joined on with plain concatenation: Kit + "ui_tab_bar"
    /// gives "UI/UIElement/ui_tab_bar".
    /// </summary>
    public const string Kit = "UI/UIElement/";
    public const string ShardCard = Kit + "ui_quest_shard_card";
    public const string Minus = Kit + "ui_button_minus";
    public const string Plus = Kit + "ui_button_plus";
    public const string MultiplierPlate = Kit + "ui_glory_multiplier_plate";
    public const string MapBackdrop = Kit + "ui_glory_map";
    public const string RoadTrack = Kit + "ui_glory_road_track";
    public const string RoadFill = Kit + "ui_glory_road_fill";
    public const string PointGold = Kit + "ui_glory_point_gold";
    public const string PointDiamond = Kit + "ui_glory_point_diamond";
    public const string PointShard = Kit + "ui_glory_point_shard";
    public const string PointStart = Kit + "ui_glory_point_start";
    public const string Flag = Kit + "ui_glory_flag";
    public const string TurntableBase = Kit + "ui_turntable_base";
    public const string TurntableWheel = Kit + "ui_turntable_wheel";
    public const string TurntablePointer = Kit + "ui_turntable_pointer";
    public const string Row = Kit + "ui_panel_row";
    public const string TabNormal = Kit + "ui_tab_normal";
    public const string TabActive = Kit + "ui_tab_active";
    public const string TabBar = Kit + "ui_tab_bar";
    public const string RedBadge = Kit + "ui_badge_red";
    public const string Check = Kit + "ui_icon_check";
    public const string Close = Kit + "ui_button_close";
    public const string Back = Kit + "ui_button_back";
    public const string ButtonGreen = Kit + "ui_button_green";
    public const string ButtonDisabled = Kit + "ui_button_disabled";
    public const string Pill = Kit + "ui_currency_pill";
    /// <summary>
    /// Written out in full because it lies under Items/Icons, outside the Kit folder.
    /// </summary>
    public const string Token = "Items/Icons/ui_shop_common_6";

    /// <summary>
    /// Outlines the white name and reward count on a quest row.
    /// </summary>
    public static readonly Color Ink = Color.FromHex("#1B2436");
    public static readonly Color GreenDark = Color.FromHex("#1E6B1A");

    /// <summary>
    /// The result may be null, and the template passes it straight on to Image without a check.
    /// </summary>
    public static Sprite? Get(string path) => ResLoader.Load<Sprite>(path);
}
