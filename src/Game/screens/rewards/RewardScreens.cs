namespace Blockbound.Game.Screens.Rewards;

/// <summary>The rewards folder's screens: their rows and templates. The scene calls this once per engine.</summary>
public static class RewardScreens
{
    public static void Register()
    {
        UIDataSource.Register(nameof(ShopPanel), isSingleInstance: true, isDestroyOnClose: false);
        UIScreens.Panel<ShopPanel>(ShopPanel.Keys.All, ShopPanelTemplate.Build);
        UIDataSource.Register(nameof(PatrolPanel), isSingleInstance: true, isDestroyOnClose: false);
        UIScreens.Panel<PatrolPanel>(PatrolPanel.Keys.All, PatrolPanelTemplate.Build);
        UIDataSource.Register(nameof(DailyCheckPanel), isSingleInstance: true, isDestroyOnClose: false);
        UIScreens.Panel<DailyCheckPanel>(DailyCheckPanel.Keys.All, DailyCheckPanelTemplate.Build);
    }
}
