namespace Blockbound.Game.Screens.Home;

/// <summary>The home folder's screens: their rows and templates. The scene calls this once per engine.</summary>
public static class HomeScreens
{
    public static void Register()
    {
        UIDataSource.Register(nameof(UIHomePanel), isSingleInstance: true, isDestroyOnClose: false);
        UIScreens.Panel<UIHomePanel>(UIHomePanel.Keys.All, root =>
        {
            UIHomePanelTemplate.Build(root);
            // The reward screens' temporary buttons and the energy popup, drawn over the rest.
            HomeMetaRowTemplate.Build(root);
        });
        UIDataSource.Register(nameof(MainMenuPanel), isSingleInstance: true, isDestroyOnClose: false);
        UIScreens.Panel<MainMenuPanel>(MainMenuPanel.Keys.All, MainMenuPanel.BuildTemplate);
    }
}
