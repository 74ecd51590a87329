/*
 * Checks the patrol screen: rewards that pile up over hours, the claim that grants them, and quick
 * patrols paid with energy and later also with an advertisement. OpenPatrol sets the patrol's
 * start back by some hours on the hand-set clock and opens the screen from the home; ClosePopup
 * then ends a reward popup through its claim button. A reward counts only when its popup closes,
 * so tests read the player's values after ClosePopup. ClosePopup is also used by the check-in
 * tests.
 */
using Blockbound.Game.Tests.Support;
using Blockbound.Engine.Tweening;
using Blockbound.Engine.UI;
using Blockbound.Game.Screens.Rewards;

namespace Blockbound.Game.Tests.Rewards;

public class PatrolPanelTests
{
    /// <summary>A meta player whose patrol began some hours ago, with the patrol opened from the home's row.</summary>
    internal static (RewardsFixture F, PatrolPanel Panel) OpenPatrol(double hoursAgo = 3, int power = 100, Action<RewardsFixture>? before = null)
    {
        var f = new RewardsFixture().MetaPlayer(power: power);
        var patrol = f.Player.patrolModel;
        patrol.CheckIsUnlock();
        // Both times get the same past moment, so the whole span is still to be turned into
        // rewards when the screen opens.
        patrol.startDateTime = patrol.lastCaculateRewardTime = PlayerClock.Now.AddHours(-hoursAgo);
        // Runs after the times are set and before the screen opens, so a test can still change
        // them or the patrol's configuration.
        before?.Invoke(f);
        var home = f.UI.GetAimUI<UIHomePanel>()!;
        f.RunUntil(() => home.RealShown);
        f.Tap(home.gameObject.Find(UIHomePanel.PatrolPath)!);
        var panel = f.UI.GetAimUI<PatrolPanel>()!;
        Assert.True(panel.isShow);
        return (f, panel);
    }

    internal static void ClosePopup(RewardsFixture f, RewardController popup)
    {
        // The popup refuses to close during its intro of 0.61 s; 0.7 s is 42 frames, just past it.
        f.Seconds(0.7f);
        f.Tap(popup.Node.Find(RewardPopupBase.ClaimButtonPath)!);
        Assert.False(popup.Node.ActiveSelf);
    }

    [Fact]
    public void QuickPatrolsCostEnergyThenAlsoAnAdvertisementUntilTheDaysUsesAreGone()
    {
        var (f, panel) = OpenPatrol(before: f =>
        {
            // Two uses for energy alone and three that also show an advertisement make the five
            // uses of the loop.
            f.Context.DataSystem.PatrolConfig.RapidPatrolPowerCount = 2;
            f.Context.DataSystem.PatrolConfig.RapidPatrolADCount = 3;
        });
        using var _ = f;
        var btn = panel.quickPatrolButton!;
        int power = f.Player.itemInfo.power;
        for (int use = 1; use <= 5; use++)
        {
            bool byAd = use > 2;
            Assert.Equal((!byAd, byAd), (btn.Node.Find("BodyState")!.ActiveSelf, btn.Node.Find("ADState")!.ActiveSelf));
            // Counted anew before each tap, so the check after it sees only what this use showed.
            int ads = f.Ads.Calls.Count(c => c.Call == "show");
            f.Tap(btn.Node);
            Assert.Equal(byAd ? ads + 1 : ads, f.Ads.Calls.Count(c => c.Call == "show"));
            Assert.Equal(use - 1, f.Player.patrolModel.currentRapidCount); // counted with its grant
            ClosePopup(f, panel.rewardPopup!);
            // Each use costs 5 energy, those with an advertisement too: after use 3 the count is 3
            // and 100 energy has become 85, after use 5 it is 75.
            Assert.Equal((use, power - 5 * use), (f.Player.patrolModel.currentRapidCount, f.Player.itemInfo.power));
        }
        Assert.False(btn.Interactable);
        Assert.Equal("Quick patrol frequency: 0/5", panel.quickPatrolCountText!.Text);
        Assert.Equal(5, Recorded.Analytics.Count("patrol_reward", ("result", "1")));
    }

    [Fact]
    public void ThePopupTakesEveryTapWhileItShowsSoNothingUnderItIsClaimed()
    {
        var (f, panel) = OpenPatrol();
        using var _ = f;
        int power = f.Player.itemInfo.power;
        f.Tap(panel.claimButton!.Node);
        var popup = panel.rewardPopup!;
        f.Tap(panel.quickPatrolButton!.Node); // during the intro: nothing at all
        Assert.True(popup.Node.ActiveSelf);
        f.Seconds(0.7f);
        f.Tap(panel.quickPatrolButton.Node); // after it: the dim closes the popup
        Assert.False(popup.Node.ActiveSelf);
        // Neither tap reached the quick patrol button under the popup: no use was counted and no
        // energy spent. The pile is empty because closing the popup granted the first claim.
        Assert.Equal((0, power), (f.Player.patrolModel.currentRapidCount, f.Player.itemInfo.power));
        Assert.Empty(f.Player.patrolModel.hasItem!);
    }

    [Fact]
    public void TooLittleEnergyRefusesAQuickPatrolAndCountsNothing()
    {
        // One less than the 5 energy a quick patrol costs, so the tap is refused with a message
        // and no popup.
        var (f, panel) = OpenPatrol(power: 4);
        using var _ = f;
        f.Tap(panel.quickPatrolButton!.Node);
        Assert.False(panel.rewardPopup!.Node.ActiveSelf);
        Assert.Equal((0, 4), (f.Player.patrolModel.currentRapidCount, f.Player.itemInfo.power));
        Assert.Contains(Node.FindInScene("Root/UICanvas")!.Transform.Children, c => c.Node.Name == "_running_text");
    }

    [Fact]
    public void OverTheMaximumThePatrolWaitsThenAClaimGrantsThePileAndRestartsIt()
    {
        var (f, panel) = OpenPatrol(hoursAgo: 10);
        using var _ = f;
        Assert.Equal("Patrol time: 8 h (Max)", panel.patrolTimeText!.Text);
        // Ten hours is past the maximum of 8, so no timer is running, which the id -1 stands for;
        // after the claim the id must be another one.
        Assert.Equal(-1, panel.patrolTimerId);
        // Copied to a list of values first, because the claim empties hasItem and the amounts are
        // needed afterwards.
        var pile = f.Player.patrolModel.hasItem!.Select(l => (l.itemID, l.count)).ToList();
        Assert.Equal(pile.Count, panel.shownRewardIcons.Count);
        int gold = f.Player.itemInfo.gold;
        f.Tap(panel.claimButton!.Node);
        Assert.Equal(pile.Count, panel.rewardPopup!.rewardItemsGroup.Count);
        ClosePopup(f, panel.rewardPopup);
        Assert.Equal(gold + pile.First(l => l.itemID == 1).count, f.Player.itemInfo.gold);
        Assert.Empty(f.Player.patrolModel.hasItem!);
        Assert.Empty(panel.shownRewardIcons);
        Assert.NotEqual(-1, panel.patrolTimerId);
        f.Frames(1);
        Assert.Equal("Patrol time: 0h 0m 0s", panel.patrolTimeText.Text);
        // Claimed again at once the pile is empty, so no popup opens and the report below stays at
        // one.
        f.Tap(panel.claimButton.Node);
        Assert.False(panel.rewardPopup.Node.ActiveSelf);
        Assert.Equal(1, Recorded.Analytics.Count("patrol_reward", ("result", "2")));
    }

    [Fact]
    public void AnHourPassingWithTheScreenOpenAddsItsRewards()
    {
        var (f, panel) = OpenPatrol(hoursAgo: 0.5);
        using var _ = f;
        Assert.Empty(panel.shownRewardIcons);
        // 30 minutes before the screen opened and 31 now make 61, which passes the first full hour
        // and reads 1h 1m 0s.
        f.Clock.Advance(TimeSpan.FromMinutes(31));
        f.Frames(2);
        Assert.NotEmpty(panel.shownRewardIcons);
        Assert.Equal("Patrol time: 1h 1m 0s", panel.patrolTimeText!.Text);
    }

    [Fact]
    public void TheBackgroundLoopsOncePerScreenAndStopsOnHide()
    {
        var (f, panel) = OpenPatrol();
        using var _ = f;
        f.UI.CloseAimUI<PatrolPanel>();
        Assert.False(panel.BackgroundLooping);
        f.UI.OpenUI<PatrolPanel>(null);
        // A second show without a hide between: it must not start another loop beside the running
        // one.
        f.UI.OpenUI<PatrolPanel>(null);
        f.Seconds(1);
        var bk = (UIRect)panel.backgroundImage!.Transform;
        // The background moves 2160 / 8 = 270 units a second to the left, so after one second it
        // lies near -270; the range allows a fifth either way, and the larger factor gives the
        // lower bound because the values are negative.
        Assert.InRange(bk.AnchoredPosition.X, -2160 / 8f * 1.2f, -2160 / 8f * 0.8f);
        // KillTarget returns how many tweens it ended, so 1 shows that the repeated show left a
        // single loop.
        Assert.Equal(1, Tweens.KillTarget(bk));
    }
}
