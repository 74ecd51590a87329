namespace Blockbound.Game.Services;

/// <summary>The advertisement pictures: the spinner and ring are built-in, the video icon is a UI kit icon the ad-paid buttons share.</summary>
public static class AdArt
{
    public const string Spinner = "AD/ui_ad_spinner";
    public const string Ring = "AD/ui_ad_ring";
    public const string VideoIcon = "UI/UIElement/ui_icon_video";
    public const string Ribbon = "UI/UIElement/ui_ribbon_gold";
    public const string Chest = "UI/UIElement/ui_chest_4";
}
