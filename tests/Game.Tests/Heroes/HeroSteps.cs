using Blockbound.Game.Tests.Home;

namespace Blockbound.Game.Tests.Heroes;

/// <summary>Reaching and driving the hero screen through real taps.</summary>
public static class HeroSteps
{
    public static MercenaryPanel Screen(HomeFixture h) => h.UI.GetAimUI<MercenaryPanel>()!;

    /// <summary>Gives the player what the hero's next level costs (gold, diamonds and its item).</summary>
    public static void AffordNextLevel(UserModel p, int heroId)
    {
        var row = p.heroInfo.GetHero(heroId)!.lvData!;
        var item = p.itemInfo;
        item.SetItemCount(UserItemModel.GoldId, Math.Max(item.gold, row.upgradeCost), false);
        item.SetItemCount(UserItemModel.DiamondId, Math.Max(item.diamond, row.upgradeDiamandCost), false);
        if (row.needItemID != 0) item.SetItemCount(row.needItemID, Math.Max(item.GetItemCount(row.needItemID), row.upgradeNeedItemCount), false);
    }

    /// <summary>The three hero steps as the player plays them: the pointed deck tile, its level-up, the view's close.</summary>
    public static void PlayThroughTheHeroScreen(HomeFixture h)
    {
        var screen = Screen(h);
        var tile = screen.TutorialTile!;
        AffordNextLevel(h.Player, tile.Hero!.id);
        h.F.TapInScroll(tile.gameObject);
        h.Tap(screen.gameObject.Find("HeroInfo/skin/Down/m_Button_Upgrade")!);
        h.Tap(screen.gameObject.Find("HeroInfo/skin/Down/CloseInfoButton")!);
    }
}
