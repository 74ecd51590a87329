namespace Blockbound.Game.Screens.Rewards;

/// <summary>The reward folder's screens: their rows and templates. The scene calls this once per engine.</summary>
public static class RewardScreens
{
    public static void Register()
    {
        ShopPanelTemplate.Register();
        PatrolPanelTemplate.Register();
        DailyCheckPanelTemplate.Register();
    }
}
