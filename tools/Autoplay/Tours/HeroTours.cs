/*
 * Prepares a player's draw set, tactics and upgrade funds, then plays three hero screens on the
 * saved result. Prepare runs in the prepare command, and the tours run in a later session that
 * loads what was saved, so the two halves meet only through the player's models. Each tour opens
 * its screen, notes a model value, taps, and compares the value afterwards to set Claimed. It then
 * returns to the home, where the next tour starts.
 */
using System.Text.Json.Nodes;
using Blockbound.Game.Model;
using Blockbound.Game.Screens.Heroes;
using Blockbound.Game.Screens.Home;

namespace Blockbound.Tools.Autoplay.Tours;

/// <summary>The hero screens: a level-up of the first deck hero, one recruitment draw, one tactics upgrade.</summary>
public sealed class HeroTours : ITourGroup
{
    /// <summary>
    /// Must come after RewardTours (0), which sets gold and diamonds to fixed counts and would
    /// overwrite the top-up made here.
    /// </summary>
    public int Order => 20;

    public IEnumerable<Tour> Tours => new[]
    {
        new Tour("heroes", nameof(MercenaryPanel), true, Heroes),
        new Tour("gacha", nameof(GachaPanel), true, Gacha),
        new Tour("tactics", nameof(TacticsPanel), true, Tactics),
    };

    /// <summary>A fresh draw set, tactics open at level 0, and what one level-up of the first deck hero costs.</summary>
    public void Prepare(PrepareContext c)
    {
        var p = c.Player;
        var gacha = p.userGachaModel;
        gacha.CheckIsLock();
        gacha.RecordCurrentTime();
        gacha.RandomGacha();

        var tactics = p.userTacticsModel;
        tactics.healthLevel = tactics.attackLevel = tactics.wealthLevel = 0;
        tactics.isHomeUnlocked = true;
        tactics.BeginGainsCountdown();

        // With no deployed hero, or no level row for it, nothing is topped up.
        if (p.heroInfo.deployedHeroes.FirstOrDefault() is { } first && p.heroInfo.GetHero(first.id)?.lvData is { } row)
        {
            var bag = p.itemInfo;
            // The currencies already cover it; only what is missing is added.
            bag.SetItemCount(UserItemModel.GoldId, Math.Max(bag.gold, row.upgradeCost), false);
            bag.SetItemCount(UserItemModel.DiamondId, Math.Max(bag.diamond, row.upgradeDiamandCost), false);
            // An item id of 0 means the level-up asks for no item. Otherwise the larger count
            // wins: holding 3 with 5 needed gives 5, holding 8 leaves 8.
            if (row.needItemID != 0) bag.SetItemCount(row.needItemID, Math.Max(bag.GetItemCount(row.needItemID), row.upgradeNeedItemCount), false);
        }
    }

    private static void Heroes(TourRun r)
    {
        r.TapMenu(3);
        var screen = r.Showing<MercenaryPanel>();
        r.Settle();
        var tile = screen.deployedItems.FirstOrDefault() ?? throw new TourFailure("the hero screen shows no deck");
        var hero = tile.Hero ?? throw new TourFailure("the first deck tile holds no hero");
        if (!r.S.Ui.ScrollIntoView(tile.gameObject)) throw new TourFailure(r.S.Ui.LastRefusal);
        r.Tap(tile.gameObject, "the first deck tile");
        var info = TourRun.Find(screen.gameObject, "HeroInfo");
        r.WaitUntil(() => info.ActiveInHierarchy, "the hero's info view did not show");
        r.Settle(0.5f);
        var model = r.Player.heroInfo.GetHero(hero.id)!;
        // Read before the tap, since the same model object is read again afterwards: level 3 must
        // have become 4 by the time the tap returns.
        int level = model.level;
        r.Tap(screen.gameObject, "HeroInfo/skin/Down/m_Button_Upgrade", "the level-up button");
        r.Claimed = model.level == level + 1;
        r.Add("hero", hero.id);
        r.Add("level", model.level);
        r.Settle(1.2f);
        r.Shot(nameof(MercenaryPanel));
        r.Tap(screen.gameObject, "HeroInfo/skin/Down/CloseInfoButton", "the info view's close");
        r.TapMenu(2);
        r.Hidden<MercenaryPanel>();
    }

    private static void Gacha(TourRun r)
    {
        r.TapHome(UIHomePanel.GachaPath, "the draw button");
        var screen = r.Showing<GachaPanel>();
        r.Settle(1.5f);
        r.Shot(nameof(GachaPanel));
        var gacha = r.Player.userGachaModel;
        int taken = gacha.HasGetGacha();
        r.Tap(screen.gachaButton, "the draw");
        // The draw must be seen to leave None first, because the next wait also accepts None as an
        // end and would otherwise pass before the draw began.
        r.WaitUntil(() => screen.Phase != GachaPanel.DrawPhase.None, "the draw did not start");
        r.WaitUntil(() => screen.rewardController is { Node.ActiveSelf: true } || r.UI.IsUIShowing<UnlockHeroPanel>()
            || screen.Phase == GachaPanel.DrawPhase.None, "the draw never landed", 20);
        // A draw ends in the new-hero popup, the reward popup or neither; in the last case the
        // phase is already None and there is nothing to close.
        if (r.UI.IsUIShowing<UnlockHeroPanel>())
        {
            var popup = r.UI.GetAimUI<UnlockHeroPanel>()!;
            r.Tap(popup.confirmButton, "the new hero's confirm");
        }
        else if (screen.rewardController is { Node.ActiveSelf: true } reward) r.ClosePopup(reward, "the draw's reward popup");
        r.WaitUntil(() => screen.Phase == GachaPanel.DrawPhase.None, "the draw's claim did not end", 10);
        // Taking the last slot may renew the set, so the count may fall to 0 instead of rising.
        // With 6 slots and 5 taken, both 6 and 0 count as a claim; with 2 taken, only 3 does.
        r.Claimed = gacha.HasGetGacha() == taken + 1 || (taken + 1 == gacha.gachaRandomInfos!.Count && gacha.HasGetGacha() == 0);
        var slots = new JsonArray();
        foreach (var slot in gacha.gachaRandomInfos!) slots.Add(slot.isGet);
        r.Add("taken", slots);
        r.Add("pity", gacha.currentGachaCount);
        r.Settle(0.5f);
        r.Tap(screen.backButton, "the draw screen's back button");
        r.Hidden<GachaPanel>();
    }

    private static void Tactics(TourRun r)
    {
        r.TapHome(UIHomePanel.HomesteadPath, "the tactics button");
        var screen = r.Showing<TacticsPanel>();
        r.Settle();
        var tactics = r.Player.userTacticsModel;
        int level = tactics.healthLevel;
        r.Tap(screen.healthButton, "the health card");
        // Prepare put the level at 0, so the first upgrade on a fresh player goes from 0 to 1.
        r.Claimed = tactics.healthLevel == level + 1;
        r.Add("levels", tactics.GetLevelState);
        r.Settle(0.8f);
        // The popup is optional here. It is closed before the picture and the back button, so that
        // the picture shows the panel itself.
        if (screen.rewardController is { Node.ActiveSelf: true } reward) r.ClosePopup(reward, "the tactics' reward popup");
        r.Shot(nameof(TacticsPanel));
        r.Tap(screen.backButton, "the tactics' back button");
        r.Hidden<TacticsPanel>();
    }
}
