/*
 * Adds one UIData row for each entry of the Screens table, so a screen is set up by editing the
 * table alone, while the loop gives them all the same single-instance flag.
 */
using Blockbound.Game.Data;

namespace Blockbound.Tools.DataGen.Design;

/// <summary>One settings row per screen class: every screen is single-instance; the level's screens are destroyed on close.</summary>
public static class ScreenDesign
{
    /// <summary>
    /// The name goes into the row unchanged and identifies the screen, so renaming a screen class
    /// means renaming its entry too.
    /// </summary>
    public static readonly (string name, bool destroyOnClose)[] Screens =
    {
        ("UIHomePanel", false),
        ("TopBarPanel", false),
        ("MainMenuPanel", false),
        ("LevelBattlePanel", true),
        ("CardChoicePanel", false),
        ("FightSettlementPanel", true),
        ("MercenaryPanel", false),
        ("UnlockHeroPanel", false),
        ("GachaPanel", false),
        ("TacticsPanel", false),
        ("UICollectionsPanel", false),
        ("UIGPPanel", true),
        ("ShopPanel", false),
        ("PatrolPanel", false),
        ("DailyCheckPanel", false),
        ("QuestPanel", false),
        ("PathToGloryPanel", false),
    };

    public static void Build(DataSet d)
    {
        foreach (var (name, destroy) in Screens)
            d.Add(new UIData { name = name, isSingleInstance = true, isDestroyOnClose = destroy });
    }
}
