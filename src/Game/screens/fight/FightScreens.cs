using Blockbound.Engine.Rendering;

namespace Blockbound.Game.Screens.Fight;

/// <summary>The fight folder's screens: the level-up card choice and the settlement. The scene calls this once per engine.</summary>
public static class FightScreens
{
    /// <summary>Over the board's lifted pieces (120) and coin effect (200), under its tutorial dialog (301).</summary>
    public const int CardChoiceOrder = 250;
    public const int SettlementOrder = 250;

    public static void Register()
    {
        UIDataSource.Register(nameof(CardChoicePanel), isSingleInstance: true, isDestroyOnClose: false);
        UIScreens.Panel<CardChoicePanel>(CardChoicePanelBase.Keys.All, CardChoicePanelTemplate.Build);
        UIDataSource.Register(nameof(FightSettlementPanel), isSingleInstance: true, isDestroyOnClose: true);
        UIScreens.Panel<FightSettlementPanel>(FightSettlementPanelBase.Keys.All, FightSettlementPanelTemplate.Build);
    }

    /// <summary>Makes the screen's canvas its own batch at the order.</summary>
    public static void Lift(UIPanelBase panel, int order)
    {
        if (panel.canvas == null) return;
        panel.canvas.OverrideSorting = true;
        panel.canvas.SortingLayerName = SortingLayers.UI;
        panel.canvas.SortingOrder = order;
    }
}
