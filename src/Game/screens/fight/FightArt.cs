using Blockbound.Engine.Rendering;

namespace Blockbound.Game.Screens.Fight;

/// <summary>The pictures and colours of the fight screens (package paths of the UI kit).</summary>
public static class FightArt
{
    public const string RibbonGold = "UI/UIElement/ui_ribbon_gold";
    public const string RibbonRed = "UI/UIElement/ui_ribbon_red";
    public const string RibbonBlue = "UI/UIElement/ui_ribbon_blue";
    public const string LightBurst = "UI/UIElement/ui_light_burst";
    public const string StarOn = "UI/UIElement/ui_star_on";
    public const string StarOff = "UI/UIElement/ui_star_off";
    public const string Video = "UI/UIElement/ui_icon_video";
    public const string CardFace = "UI/UIElement/ui_card_white_2";
    public const string CardIconFrame = "UI/UIElement/ui_card_white_1";
    public const string Inset = "UI/UIElement/ui_panel_inset";

    public static readonly Color Veil = Color.FromHex("#0B1220");
    public static readonly Color Subtitle = Color.FromHex("#B7C6DE");
    public static readonly Color FieldText = Color.FromHex("#DCE6F5");
    public static readonly Color PrimaryDark = Color.FromHex("#8A3A00");
    public static readonly Color SecondaryDark = Color.FromHex("#12406E");
    public static readonly Color RibbonGoldDark = Color.FromHex("#8A4A00");
    public static readonly Color RibbonRedDark = Color.FromHex("#7A1414");

    /// <summary>A package picture, or none when it is missing (the screen then shows its plain shape).</summary>
    public static Sprite? Get(string path) => ResLoader.Load<Sprite>(path);
}
