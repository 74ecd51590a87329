/*
 * Registers the four hero screens, each with a data row under its class name and then a panel with
 * its key set and template builder. The rows ask for a single instance that outlives closing, so a
 * panel must reset leftover state when shown, as GachaPanel does with its button scale.
 */
namespace Blockbound.Game.Screens.Heroes;

/// <summary>The heroes folder's screens: their rows and templates. The scene calls this once per engine.</summary>
public static class HeroScreens
{
    public static void Register()
    {
        UIDataSource.Register(nameof(MercenaryPanel), isSingleInstance: true, isDestroyOnClose: false);
        UIScreens.Panel<MercenaryPanel>(MercenaryPanelBase.Keys.All, MercenaryPanelTemplate.Build);
        UIDataSource.Register(nameof(UnlockHeroPanel), isSingleInstance: true, isDestroyOnClose: false);
        UIScreens.Panel<UnlockHeroPanel>(UIKeySet.None, UnlockHeroPanelTemplate.Build);
        UIDataSource.Register(nameof(GachaPanel), isSingleInstance: true, isDestroyOnClose: false);
        UIScreens.Panel<GachaPanel>(UIKeySet.None, GachaPanelTemplate.Build);
        UIDataSource.Register(nameof(TacticsPanel), isSingleInstance: true, isDestroyOnClose: false);
        UIScreens.Panel<TacticsPanel>(UIKeySet.None, TacticsPanelTemplate.Build);
    }
}
