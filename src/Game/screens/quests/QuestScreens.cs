namespace Blockbound.Game.Screens.Quests;

/// <summary>The quests folder's screens: their rows and templates. The scene calls this once per engine.</summary>
public static class QuestScreens
{
    public static void Register()
    {
        UIDataSource.Register(nameof(QuestPanel), isSingleInstance: true, isDestroyOnClose: false);
        UIScreens.Panel<QuestPanel>(QuestPanel.Keys.All, QuestPanelTemplate.Build);
        UIDataSource.Register(nameof(PathToGloryPanel), isSingleInstance: true, isDestroyOnClose: false);
        UIScreens.Panel<PathToGloryPanel>(PathToGloryPanel.Keys.All, PathToGloryPanelTemplate.Build);
    }
}
