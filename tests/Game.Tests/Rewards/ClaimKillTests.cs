/*
 * Performs each reward claim through its screen, crashes the game and checks that the restarted
 * player has the same bag and the same claim markers. Make is the centre: for a claim name it
 * returns the prepared fixture, an action that performs the claim and a function that turns the
 * claim's markers into text. Bag does the same for the items. Other test classes use both, so a
 * change to a claim here also changes what they test.
 */
using Blockbound.Game.Screens.Rewards;

namespace Blockbound.Game.Tests.Rewards;

/// <summary>Every claim of the reward screens, then a crash: the next start holds exactly the claim, its grant and its price.</summary>
public class ClaimKillTests
{
    /// <summary>
    /// ClaimCrashTests runs the same list, and each name needs a matching branch in Make.
    /// </summary>
    public static TheoryData<string> Claims => new()
    {
        "patrol claim", "quick patrol by energy", "quick patrol by advertisement",
        "check-in money day", "check-in hero day",
        "free chest", "advertisement chest", "right chest after its confirmation",
        "free gold by advertisement", "free gold by diamonds", "gold pack", "deal", "first reward",
        "energy by advertisement", "energy by diamonds",
    };

    [Theory]
    [MemberData(nameof(Claims))]
    public void AKillRightAfterTheClaimKeepsAllOfIt(string claim)
    {
        var (f, act, flag) = Make(claim);
        f.Player.saveAll(); // the set-up on disk, so only the claim is new
        var before = (Bag(f.Player), flag(f.Player));
        act();
        var bag = Bag(f.Player);
        // Guards against a claim that does nothing, which would survive the kill and pass the
        // comparisons below.
        Assert.NotEqual(before, (bag, flag(f.Player)));
        var expected = flag(f.Player);
        using var after = f.Kill();
        Assert.Equal(bag, Bag(after.Player));
        Assert.Equal(expected, flag(after.Player));
        Assert.DoesNotContain(after.Log.Entries, e => e.Level >= LogLevel.Error);
    }

    /// <summary>
    /// Adds up entries that share an id and sorts by id, so neither order nor splitting matters:
    /// two entries of item 5 with 2 and 3 read "5:5".
    /// </summary>
    internal static string Bag(UserModel p) =>
        string.Join(",", p.itemInfo.itemList!.GroupBy(i => i.id).OrderBy(g => g.Key).Select(g => $"{g.Key}:{g.Sum(i => i.number)}"));

    /// <summary>A player ready for the claim, the claim itself (through the screens), and what marks it taken.</summary>
    internal static (RewardsFixture F, Action Claim, Func<UserModel, string> Flag) Make(string claim)
    {
        // Claims outside the shop return from inside this switch. The remaining names fall through
        // to the shop set-up below it.
        switch (claim)
        {
            case "patrol claim":
            {
                var (f, panel) = PatrolPanelTests.OpenPatrol();
                return (f, () =>
                {
                    // Closing the popup belongs to the claim, so callers read the state only after
                    // both taps.
                    f.Tap(panel.claimButton!.Node);
                    PatrolPanelTests.ClosePopup(f, panel.rewardPopup!);
                }, p => $"{p.patrolModel.hasItem!.Count} {p.patrolModel.lastCaculateRewardTime:O}");
            }
            case "quick patrol by energy":
            case "quick patrol by advertisement":
            {
                var (f, panel) = PatrolPanelTests.OpenPatrol();
                // Sets the count of quick patrols to the configured energy limit, so the same
                // button asks for an advertisement instead.
                if (claim.EndsWith("advertisement")) f.Player.patrolModel.currentRapidCount = f.Context.DataSystem.PatrolConfig.RapidPatrolPowerCount;
                return (f, () =>
                {
                    f.Tap(panel.quickPatrolButton!.Node);
                    PatrolPanelTests.ClosePopup(f, panel.rewardPopup!);
                }, p => $"{p.patrolModel.currentRapidCount} {p.weeklyQuestModel.GetQuestState(4).currentDoCount}");
            }
            case "check-in money day":
            case "check-in hero day":
            {
                bool hero = claim.EndsWith("hero day");
                // Days count from 1 but the cells from 0: the hero day is day 2 in cell 1, the
                // money day is day 1 in cell 0.
                var (f, panel) = DailyCheckTests.OpenCheckIn(f => f.Player.dailyCheckModel.currentDay = hero ? 2 : 1);
                return (f, () =>
                {
                    f.Tap(panel.dayCells[hero ? 1 : 0].Node);
                    // Only the money day is claimed through the reward popup; the hero day is done
                    // after the tap on its cell.
                    if (!hero) PatrolPanelTests.ClosePopup(f, panel.rewardPopup!);
                }, p => $"{p.dailyCheckModel.GetAimDayGetState(1)} {p.dailyCheckModel.GetAimDayGetState(2)} {p.dailyCheckModel.isPerviousGetReward} {p.dailyCheckModel.isGetTwoDayUnlock} {p.heroInfo.CheckIsUnlock(113)}");
            }
            case "energy by advertisement":
            case "energy by diamonds":
            {
                var f = new RewardsFixture().MetaPlayer();
                var home = f.UI.GetAimUI<UIHomePanel>()!;
                f.RunUntil(() => home.RealShown);
                // Opening the energy panel is set-up and stays outside the claim, which is the
                // single tap on one of its two buttons.
                f.Tap(home.gameObject.Find(UIHomePanel.PowerPath)!);
                return (f, () => f.Tap(home.getPowerPanel!.Node.Find(claim.EndsWith("diamonds") ? "Content/DiamondBtn" : "Content/ADBtn")!), p => $"{p.adGetPowerCount} {p.buyGetPowerCount}");
            }
        }
        var (shopF, shop) = OpenShop();
        string content = ShopPanel.ContentPath;
        var s = shopF.Player.shopClaimInfo;
        void Tap(string path) => shopF.TapInScroll(shop.gameObject.Find(content + path)!);
        void Confirm() => shopF.Tap(shop.gameObject.Find("MakeSure/Content/Purchase")!);
        // The free and the paid forms of the left chest tap the same button, as do the two free
        // gold claims. The counts set below decide which form the tap becomes. An unknown name
        // throws here.
        Action act = claim switch
        {
            "free chest" => () => Tap("ChestShop/RewardBtn1"),
            "advertisement chest" => () => Tap("ChestShop/RewardBtn1"),
            "right chest after its confirmation" => () => { Tap("ChestShop/RewardBtn2"); Confirm(); },
            "free gold by advertisement" => () => Tap("Gold/RewardBtn1"),
            "free gold by diamonds" => () => Tap("Gold/RewardBtn1"),
            "gold pack" => () => { Tap("Gold/RewardBtn2"); Confirm(); },
            "deal" => () => { Tap("Daily Deals/Deal1"); Confirm(); },
            "first reward" => () => Tap("Daily Deals/FirstReward"),
            _ => throw new ArgumentException(claim),
        };
        // Uses up the earlier claims and refreshes the section before the fixture is returned, so
        // callers' first snapshots already include these counts.
        switch (claim)
        {
            case "advertisement chest": s.chestVideoLCounts = 1; shop.RefreshChest(); break;
            case "right chest after its confirmation": s.chestVideoRCounts = 1; shop.RefreshChest(); break;
            case "free gold by diamonds": s.goldVideoCounts = 3; shop.RefreshGold(); break;
        }
        return (shopF, act, p =>
        {
            // Reads the player passed in, not the one prepared above, because callers also use
            // this function on the player of the restarted game.
            var c = p.shopClaimInfo;
            return $"{c.chestVideoLCounts} {c.chestVideoRCounts} {c.goldVideoCounts} {c.dailyDealsDiamandCounts} {c.dailyDealsOtherRewards![0].isUse} "
                + $"{p.weeklyQuestModel.GetQuestState(2).currentDoCount} {string.Join(",", p.achievementModel.questDics.Values.Select(a => a.currentDoCount))}";
        });
    }

    private static (RewardsFixture, ShopPanel) OpenShop()
    {
        var f = new RewardsFixture().MetaPlayer();
        var home = f.UI.GetAimUI<UIHomePanel>()!;
        // The shop is reached by tapping its tab in the main menu, which has to wait until the
        // home screen is fully shown.
        f.RunUntil(() => home.RealShown);
        f.Tap(f.UI.GetAimUI<MainMenuPanel>()!.gameObject.Find("Toggles/m_Toggle_Option1")!);
        return (f, f.UI.GetAimUI<ShopPanel>()!);
    }
}
