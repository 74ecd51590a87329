using Blockbound.Engine.Rendering;

namespace Blockbound.Game.Screens.Home;

/// <summary>Where the home's screens sort among each other: the menu, the top bar and the views over them.</summary>
public static class ScreenSorting
{
    public const int FeatureScreen = 90;
    public const int Collections = 210;
    public const int Review = 220;

    /// <summary>Makes the screen's canvas its own batch at the order.</summary>
    public static void Lift(UIPanelBase panel, int order)
    {
        if (panel.canvas == null) return;
        panel.canvas.OverrideSorting = true;
        panel.canvas.SortingLayerName = SortingLayers.UI;
        panel.canvas.SortingOrder = order;
    }
}
