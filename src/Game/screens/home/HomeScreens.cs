/*
 * Pairs each home panel's data row, stored under its type name, with the keys and template that
 * build it. Each panel here is single and is kept rather than destroyed on close.
 */
namespace Blockbound.Game.Screens.Home;

/// <summary>The home folder's screens: their rows and templates. The scene calls this once per engine.</summary>
public static class HomeScreens
{
    public static void Register()
    {
        UIDataSource.Register(nameof(UIHomePanel), isSingleInstance: true, isDestroyOnClose: false);
        UIScreens.Panel<UIHomePanel>(UIHomePanel.Keys.All, UIHomePanelTemplate.Build);
        UIDataSource.Register(nameof(TopBarPanel), isSingleInstance: true, isDestroyOnClose: false);
        UIScreens.Panel<TopBarPanel>(UIKeySet.None, TopBarTemplate.Build);
        UIDataSource.Register(nameof(MainMenuPanel), isSingleInstance: true, isDestroyOnClose: false);
        UIScreens.Panel<MainMenuPanel>(MainMenuPanel.Keys.All, MainMenuTemplate.Build);
        // These two register themselves, so changes to their rows belong in their own templates.
        CollectionsTemplate.Register();
        GPPanelTemplate.Register();
    }
}
