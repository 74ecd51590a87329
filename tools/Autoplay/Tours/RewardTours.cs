/*
 * Builds the base player the other groups add to, and plays four reward screens: shop, patrol,
 * check-in and energy. Prepare fixes the chapter, currencies, dates and claimable quests, some of
 * which serve the tours of other groups. Each tour here reads a counter or state before its tap
 * and sets Claimed from the change. Times are set relative to the prepared clock, so the tours
 * need a session on the same clock.
 */
using Blockbound.Game.Model;
using Blockbound.Game.Screens.Home;
using Blockbound.Game.Screens.Rewards;

namespace Blockbound.Tools.Autoplay.Tours;

/// <summary>
/// The reward screens: the shop's free left chest, the patrol's pile, today's check-in and the
/// diamond energy refill. Its preparation is the meta player every tour starts from.
/// </summary>
public sealed class RewardTours : ITourGroup
{
    /// <summary>
    /// Starting counts. Diamonds must cover the energy refill and PathTokens the paid spin of the
    /// glory tour, while HeroTours raises gold and diamonds if its hero costs more.
    /// </summary>
    public const int Gold = 5000, Diamonds = 500, Power = 10, PathTokens = 50;
    /// <summary>
    /// One past the last passed chapter; the chest tour walks from here back to 104 and returns.
    /// </summary>
    public const int Chapter = 105;

    /// <summary>
    /// Lowest of the groups, because the counts and chapter ids are set outright here and later
    /// groups build on them.
    /// </summary>
    public int Order => 0;

    public IEnumerable<Tour> Tours => new[]
    {
        new Tour("shop", nameof(ShopPanel), true, Shop),
        new Tour("patrol", nameof(PatrolPanel), true, Patrol),
        new Tour("checkin", nameof(DailyCheckPanel), true, CheckIn),
        new Tour("energy", nameof(UIGetPowerPanel), true, Energy),
    };

    /// <summary>Past the tutorial at chapter 105 (101 to 104 passed), with currencies, the patrol, the check-in and a quest and an achievement to claim.</summary>
    public void Prepare(PrepareContext c)
    {
        var p = c.Player;
        var now = c.Now;
        p.isFirstShowTutorial = false;
        // Each property gets a list of its own, so a later change to one does not show in the
        // other.
        p.passedChapterIds = new List<int> { 101, 102, 103, 104 };
        p.hasPlayChapterIds = new List<int> { 101, 102, 103, 104 };
        p.chapterIDMax = p.chapterId = p.previousChapterId = Chapter;
        p.waveIndex = 0;
        var bag = p.itemInfo;
        bag.SetItemCount(UserItemModel.GoldId, Gold, false);
        bag.SetItemCount(UserItemModel.DiamondId, Diamonds, false);
        bag.SetItemCount(UserItemModel.JewelryId, PathTokens, false);
        // Through the setter, so the energy clock runs as in play.
        bag.power = Power;

        var patrol = p.patrolModel;
        patrol.CheckIsUnlock();
        // Both times are set after the unlock check, so they replace anything it wrote. On a clock
        // of 10:00 both read 07:00, leaving three hours of patrol to be rewarded.
        patrol.startDateTime = patrol.lastCaculateRewardTime = now.AddHours(-3);

        var check = p.dailyCheckModel;
        check.CheckIsUnlock();
        check.currentDay = 1;
        // Midnight of the prepared day, so the check-in state belongs to today.
        check.checkStateTime = now.Date;
        check.isTodayShow = true;

        p.dailyQuestModel.isUnlock = true;
        if (c.Data.dailyQuestDatas.TryGetValue(1, out var quest))
        {
            var state = p.dailyQuestModel.GetQuestState(1);
            // The count is filled up together with the state, so progress and claimability agree.
            // If the data has no quest 1, nothing is set and the quest tour fails instead.
            state.currentDoCount = quest.QuestCount;
            state.state = QuestState.WaitClaim;
        }
        // Marks today's refresh as done, so the state just set is not due for a daily reset when
        // the tours run on the same clock.
        p.dailyQuestModel.lastRefreshTime = now;
        if (c.Data.achievementDatas.TryGetValue(101, out var achievement))
        {
            var record = p.achievementModel.GetAchievementState(101, achievement.AchievementType);
            record.currentDoCount = achievement.AchievementCount;
            record.isFinish = true;
            record.state = QuestState.WaitClaim;
        }
    }

    private static void Shop(TourRun r)
    {
        r.TapMenu(1);
        var shop = r.Showing<ShopPanel>();
        r.Settle();
        r.Shot(nameof(ShopPanel));
        var claims = r.Player.shopClaimInfo;
        int taken = claims.chestVideoLCounts;
        r.Tap(shop.chestLeftButton, "the free left chest");
        r.ClosePopup(shop.ShopReward!, "the shop's reward popup");
        // The counter must rise by exactly one, for example from 0 to 1; closing a popup alone
        // proves no claim.
        r.Claimed = claims.chestVideoLCounts == taken + 1;
        r.TapMenu(2);
        r.Hidden<ShopPanel>();
    }

    private static void Patrol(TourRun r)
    {
        r.TapHome(UIHomePanel.PatrolPath, "the patrol button");
        var panel = r.Showing<PatrolPanel>();
        r.Settle();
        r.Shot(nameof(PatrolPanel));
        var patrol = r.Player.patrolModel;
        // Noted before the tap, because a pile that was empty all along would otherwise look like
        // a claimed one.
        bool hadPile = patrol.hasItem is { Count: > 0 };
        r.Tap(panel.claimButton, "the patrol's claim");
        r.ClosePopup(panel.rewardPopup!, "the patrol's reward popup");
        // A null list does not match the pattern, so the claim counts only when a filled pile
        // became an empty list.
        r.Claimed = hadPile && patrol.hasItem is { Count: 0 };
        r.Tap(panel.closeButton, "the patrol's close");
        r.Hidden<PatrolPanel>();
    }

    private static void CheckIn(TourRun r)
    {
        r.TapHome(UIHomePanel.DailyCheckPath, "the check-in button");
        var panel = r.Showing<DailyCheckPanel>();
        r.Settle();
        r.Shot(nameof(DailyCheckPanel));
        var check = r.Player.dailyCheckModel;
        // Kept in a local, so that the cell, the tap and the final check speak of the same day
        // even if the claim moves currentDay on.
        int day = check.currentDay;
        var cell = panel.dayCells.FirstOrDefault(d => d.aimDay == day) ?? throw new TourFailure("no cell for day " + day);
        r.Tap(cell.currentButton, "the check-in day " + day);
        // The popup is closed only if there is one and it is active; a check-in without it goes
        // straight to the state check.
        if (panel.rewardPopup is { } popup && popup.Node.ActiveSelf) r.ClosePopup(popup, "the check-in's reward popup");
        r.Claimed = check.GetAimDayGetState(day);
        r.Tap(panel.closeButton, "the check-in's close");
        r.Hidden<DailyCheckPanel>();
    }

    private static void Energy(TourRun r)
    {
        var home = r.Home;
        r.TapHome(UIHomePanel.PowerPath, "the home's energy button");
        var panel = home.GetPowerPanel ?? throw new TourFailure("the home has no energy popup");
        r.WaitUntil(() => panel.Node.ActiveInHierarchy, "the energy popup did not show");
        r.Settle();
        r.Shot(nameof(UIGetPowerPanel));
        int bought = r.Player.buyGetPowerCount, power = r.Player.itemInfo.power;
        r.Tap(panel.diamondBuyBtn, "the diamond refill");
        // Needs both the purchase counted once and more energy than before, so a refill that only
        // counts, or only fills, is not a claim.
        r.Claimed = r.Player.buyGetPowerCount == bought + 1 && r.Player.itemInfo.power > power;
        // The refill closes the popup; a refused one leaves it open.
        if (panel.Node.ActiveSelf) r.Tap(panel.closeBtnADBtn, "the energy popup's close");
        r.WaitUntil(() => !panel.Node.ActiveSelf, "the energy popup did not close");
    }
}
