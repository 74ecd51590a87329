using Blockbound.Engine.Rendering;

namespace Blockbound.Game.Screens.Rewards;

/// <summary>The pictures and colours the reward screens share (package paths of the UI kit, the shop and the painted reward art).</summary>
public static class RewardArt
{
    public const string Ribbon = "UI/UIElement/ui_ribbon_gold";
    public const string RibbonBlue = "UI/UIElement/ui_ribbon_blue";
    public const string LightBurst = "UI/UIElement/ui_light_burst";
    public const string Lock = "UI/UIElement/ui_icon_lock";
    public const string Check = "UI/UIElement/ui_icon_check";
    public const string RedBadge = "UI/UIElement/ui_badge_red";
    public const string IconGold = "UI/UIElement/ui_icon_gold";
    public const string IconDiamond = "UI/UIElement/ui_icon_diamond";
    public const string IconEnergy = "UI/UIElement/ui_icon_energy";
    public const string Video = "UI/UIElement/ui_icon_video";
    public const string PatrolStrip = "UI/UIElement/ui_patrol_strip";
    public const string DayClaimable = "UI/UIElement/ui_checkin_day_claimable";
    public const string DayClaimed = "UI/UIElement/ui_checkin_day_claimed";
    public const string DayWaiting = "UI/UIElement/ui_checkin_day_waiting";
    public const string DayStamp = "UI/UIElement/ui_checkin_stamp";
    public const string DaySevenChest = "UI/UIElement/ui_checkin_chest";

    public static readonly Color Veil = Color.FromHex("#0B1220");
    public static readonly Color Subtitle = Color.FromHex("#B7C6DE");
    public static readonly Color Muted = Color.FromHex("#8C97A6");
    public static readonly Color Diamond = Color.FromHex("#5CE1FF");
    public static readonly Color Energy = Color.FromHex("#7CFF6B");

    /// <summary>A package picture, or none when it is missing (the screen then shows its plain shape).</summary>
    public static Sprite? Get(string path) => ResLoader.Load<Sprite>(path);
}
