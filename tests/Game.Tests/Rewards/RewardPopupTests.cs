/*
 * Checks the reward popup that claim screens share: when it may close, and that the grant passed
 * to it runs exactly once however it ends. PopupHostPanel is a bare screen holding one popup; Open
 * registers it and shows it over a started game. A test passes reward lines and a grant callback
 * to ShowFixedReward, lets the intro run, and closes the popup by tap, by Close, by hiding its
 * screen, by a new show or by quitting. The last test leaves the popup aside and checks the random
 * draw of hero shards.
 */
using Blockbound.Engine.UI;
using Blockbound.Game.Screens.Rewards;

namespace Blockbound.Game.Tests.Rewards;

/// <summary>A claim screen of the tests: it only holds the popup, as the real claim screens do.</summary>
public sealed class PopupHostPanel : UIPanelBase
{
    public RewardController Popup => gameObject.Find("RewardPanel")!.GetComponent<RewardController>()!;

    public static void Register()
    {
        // The panel is kept when closed, so a test can open it again and meet the same popup in
        // the state it was left in.
        UIDataSource.Register(nameof(PopupHostPanel), isSingleInstance: true, isDestroyOnClose: false);
        UIScreens.Panel<PopupHostPanel>(UIKeySet.None, r => r.Stretch()
            .Child("RewardPanel", p => RewardTemplates.RewardPanel<RewardController>(p, "Test")));
    }
}

public class RewardPopupTests
{
    private static (RewardsFixture F, PopupHostPanel Host) Open()
    {
        var f = new RewardsFixture().MetaPlayer();
        // Registration must come before OpenUI, which finds the panel by its type, and after the
        // fixture has made its engine current.
        PopupHostPanel.Register();
        var host = f.UI.OpenUI<PopupHostPanel>(null);
        return (f, host);
    }

    /// <summary>
    /// Pairs of item id and count: in these tests 1 is gold, 2 diamonds and 1101 an item kept in
    /// the bag. Each call builds a new list, so the lines shown and the lines granted are separate
    /// objects.
    /// </summary>
    private static List<FixedItemInfo> Lines(params (int Id, int Count)[] lines) =>
        lines.Select(l => new FixedItemInfo(l.Id, l.Count)).ToList();

    private static void Claim(RewardsFixture f, RewardController popup) =>
        f.Tap(popup.Node.Find(RewardPopupBase.ClaimButtonPath)!);

    [Fact]
    public void CloseIsRefusedDuringTheIntroAndGrantsOnceAfterIt()
    {
        var (f, host) = Open();
        using var _ = f;
        int grants = 0;
        host.Popup.ShowFixedReward(Lines((1, 100)), () => grants++);
        f.Frames(30); // 0.5 s: the intro (0.61 s) still runs
        Claim(f, host.Popup);
        Assert.True(host.Popup.Node.ActiveSelf);
        Assert.Equal(0, grants);
        // 12 more frames: with the 30 before and the 2 inside the refused tap that is 44, or 0.73
        // s, past the intro.
        f.Seconds(0.2f);
        Assert.False(host.Popup.isAnimation);
        Claim(f, host.Popup);
        Assert.False(host.Popup.Node.ActiveSelf);
        Assert.Equal(1, grants);
        // Closed twice, hidden with its screen: the grant does not run again.
        host.Popup.Close();
        f.UI.CloseAimUI<PopupHostPanel>();
        Assert.Equal(1, grants);
    }

    [Fact]
    public void ANewShowOverAPendingGrantRunsThatGrantOnceFirst()
    {
        var (f, host) = Open();
        using var _ = f;
        var grants = new List<string>();
        host.Popup.ShowFixedReward(Lines((1, 100)), () => grants.Add("first"));
        // Still inside the intro, where a close is refused; a new show must run the waiting grant
        // all the same, or the first reward would be lost.
        f.Frames(5);
        host.Popup.ShowFixedReward(Lines((2, 5)), () => grants.Add("second"));
        Assert.Equal(["first"], grants);
        f.Seconds(0.7f);
        host.Popup.Close();
        Assert.Equal(["first", "second"], grants);
    }

    [Fact]
    public void AnEmptyOrMissingListShowsAnEmptyPopupAndClosingStillRunsOnHide()
    {
        var (f, host) = Open();
        using var _ = f;
        int grants = 0;
        host.Popup.ShowFixedReward(Lines(), () => grants++);
        Assert.Empty(host.Popup.rewardItemsGroup);
        f.Seconds(0.7f);
        host.Popup.Close();
        // A missing list behaves like the empty one above: the popup opens with nothing in it, and
        // its callback still runs on closing.
        host.Popup.ShowFixedReward(null, () => grants++);
        f.Seconds(0.7f);
        host.Popup.Close();
        Assert.Equal(2, grants);
    }

    [Fact]
    public void TheGrantOnCloseUsesTheSettersAndWritesTheClaimAsOneBatch()
    {
        var (f, host) = Open();
        // Disposing the first fixture after Kill does nothing more: it is already torn down and
        // its folders belong to the new one.
        using var _ = f;
        var p = f.Player;
        int gold = p.itemInfo.gold, diamonds = p.itemInfo.diamond;
        var changes = f.Count(EventCenterMessage.GoldAndDiamondChange);
        host.Popup.ShowFixedReward(Lines((1, 100), (2, 20), (1101, 3)), () =>
        {
            // The scope holds back the saves that the gold and diamond setters ask for, so
            // everything inside it ends as one write.
            using (ClaimScope.Open())
            {
                RewardController.GrantLines(p, Lines((1, 100), (2, 20), (1101, 3)));
                p.SaveAfterGrant(null);
            }
        });
        Assert.Equal(3, host.Popup.rewardItemsGroup.Count);
        Assert.Equal("100", host.Popup.rewardItemsGroup[0].Node.Find("Count")!.GetComponent<UILabel>()!.Text);
        f.Seconds(0.7f);
        // Read right before closing, so the difference counts only the saves of the claim.
        int saves = f.SavesLogged;
        host.Popup.Close();
        Assert.Equal((gold + 100, diamonds + 20, 3), (p.itemInfo.gold, p.itemInfo.diamond, p.itemInfo.GetItemCount(1101)));
        // One message for the gold and one for the diamonds; the 1101 items raise none.
        Assert.Equal(2, changes());
        Assert.Equal(saves + 1, f.SavesLogged); // the two setters' saves and the claim's: one write of the bag

        using var after = f.Kill();
        Assert.Equal(gold + 100, after.Player.itemInfo.gold);
        Assert.Equal(3, after.Player.itemInfo.GetItemCount(1101));
    }

    [Fact]
    public void ShowRewardAddsTheRollAtOnceAndTheCloseGrantsNothingMore()
    {
        var (f, host) = Open();
        using var _ = f;
        int gold = f.Player.itemInfo.gold;
        // Unlike ShowFixedReward, this adds the reward before the popup closes and leaves no
        // OnHide, so a crash with the popup still open loses nothing.
        host.Popup.ShowReward(10102); // 15 gold
        Assert.Equal(gold + 15, f.Player.itemInfo.gold);
        Assert.Null(host.Popup.OnHide);
        using var after = f.Kill();
        Assert.Equal(gold + 15, after.Player.itemInfo.gold);
    }

    [Fact]
    public void AHiddenScreensPopupGrantsOnceAndStaysClosedWhenTheScreenShowsAgain()
    {
        var (f, host) = Open();
        using var _ = f;
        int grants = 0;
        host.Popup.ShowFixedReward(Lines((1, 100)), () => grants++);
        f.Seconds(0.7f);
        // Hiding the screen counts as closing the popup, so the grant runs here; neither the later
        // Close nor the second hide may run it again.
        f.UI.CloseAimUI<PopupHostPanel>();
        Assert.Equal(1, grants);
        f.UI.OpenUI<PopupHostPanel>(null);
        f.Frames(1);
        Assert.False(host.Popup.Node.ActiveInHierarchy);
        host.Popup.Close();
        f.UI.CloseAimUI<PopupHostPanel>();
        Assert.Equal(1, grants);
    }

    [Fact]
    public void QuittingWithThePopupOpenGrantsOnceAndTheGrantIsOnDisk()
    {
        var (f, host) = Open();
        int gold = f.Player.itemInfo.gold;
        int grants = 0;
        var p = f.Player;
        host.Popup.ShowFixedReward(Lines((1, 100)), () =>
        {
            grants++;
            using (ClaimScope.Open()) RewardController.GrantLines(p, Lines((1, 100)));
        });
        // Only 10 frames in, so the intro still runs: quitting does not wait for it.
        f.Frames(10);
        // The new game starts on the same folder after the quit hooks have run, unlike Kill, which
        // copies the folder without them.
        using var after = f.QuitAndRestart();
        Assert.Equal(1, grants);
        Assert.Equal(gold + 100, after.Player.itemInfo.gold);
    }

    [Fact]
    public void TheShardDrawMergesByShardAndWithNoCandidateGivesNothingAndOneWarning()
    {
        using var f = new RewardsFixture().MetaPlayer();
        var p = f.Player;
        var heroes = p.heroInfo.unlockedHeroes;
        // With a single hero left in the pool the random draw can only give that hero's shard, so
        // 10 draws have to merge into one line of 10.
        var withShard = heroes.First(h => f.Context.DataSystem.GetItemDataByHeroId(h.id) != null);
        // The player's own list is emptied below, so its entries are kept aside and put back at
        // the end.
        var kept = heroes.ToList();
        heroes.Clear();
        heroes.Add(withShard);
        var lines = new List<FixedItemInfo>();
        HeroShardDraw.Draw(p, f.Context.DataSystem, lines, 10);
        var line = Assert.Single(lines);
        Assert.Equal((f.Context.DataSystem.GetItemDataByHeroId(withShard.id)!.id, 10), (line.itemID, line.count));

        heroes.Clear();
        var none = new List<FixedItemInfo>();
        HeroShardDraw.Draw(p, f.Context.DataSystem, none, 5);
        Assert.Empty(none);
        // Five shards were asked for with no candidate, and the log holds one warning, not one for
        // each shard.
        Assert.Equal(1, f.Warnings("Random hero shards"));
        heroes.AddRange(kept);
    }
}
