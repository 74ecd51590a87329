/*
 * Checks the shop screen: chests, gold, daily deals and their refreshes, with the limits, prices
 * and grants of each. OpenShop starts a game with chosen gold and diamonds and opens the shop from
 * the main menu; tests reach buttons by path through Child and tap them with TapInScroll, which
 * first brings them into view. Takes that show the reward popup are followed by CloseReward,
 * because an open popup would catch the next tap. Dearer goods pass through the MakeSure dialog,
 * whose purchase button does the buying.
 */
using Blockbound.Game.Tests.Support;
using Blockbound.Engine.Text;
using Blockbound.Engine.UI;
using Blockbound.Game.Screens.Rewards;

namespace Blockbound.Game.Tests.Rewards;

public class ShopTests
{
    /// <summary>
    /// The paths below are appended to this directly, with no separator of their own.
    /// </summary>
    private const string Content = ShopPanel.ContentPath;

    /// <summary>A meta player with the shop opened from the home's row.</summary>
    private static (RewardsFixture F, ShopPanel Shop) OpenShop(int gold = 5000, int diamonds = 500)
    {
        var f = new RewardsFixture().MetaPlayer(gold, diamonds);
        var home = f.UI.GetAimUI<UIHomePanel>()!;
        f.RunUntil(() => home.RealShown);
        // The shop's toggle sits on the main menu panel and not on the home, but the home must be
        // shown before it is tapped.
        f.Tap(f.UI.GetAimUI<MainMenuPanel>()!.gameObject.Find("Toggles/m_Toggle_Option1")!);
        var shop = f.UI.GetAimUI<ShopPanel>()!;
        Assert.True(shop.isShow);
        return (f, shop);
    }

    /// <summary>
    /// Throws with the path in the message, so a wrong or renamed node is named at once and does
    /// not surface later as a null.
    /// </summary>
    private static Node Child(ShopPanel shop, string path) => shop.gameObject.Find(path) ?? throw new InvalidOperationException("no " + path);

    private static string Text(ShopPanel shop, string path) => Child(shop, path).GetComponent<UILabel>()!.Text;

    /// <summary>Lets the shop popup's intro finish and closes it.</summary>
    private static void CloseReward(RewardsFixture f, ShopPanel shop)
    {
        // Longer than the popup's intro, during which Close is refused.
        f.Seconds(0.7f);
        shop.ShopReward!.Close();
        f.Frames(1);
    }

    private static Dictionary<int, int> Bag(UserModel p) => p.itemInfo.itemList!.ToDictionary(i => i.id, i => i.number);

    [Fact]
    public void TheLeftChestIsFreeOnceThenCountsItsAdvertisementTakesUntilItLocks()
    {
        var (f, shop) = OpenShop();
        using var _ = f;
        var btn = Child(shop, Content + "ChestShop/RewardBtn1");
        var title = btn.Find("Title")!.GetComponent<UILabel>()!;
        var shops = f.Count(EventCenterMessage.FinishShop);
        Assert.Equal(("Free", Alignment.Left, false), (title.Text, title.Alignment, btn.Find("logo")!.ActiveSelf));
        // The title after each take: the free take leaves all three advertisement takes, and the
        // fourth take leaves none and locks the button.
        string[] titles = { "Free(3/3)", "Free(2/3)", "Free(1/3)", "Free(0/3)" };
        for (int take = 0; take < 4; take++)
        {
            f.TapInScroll(btn);
            // The count rises with the take itself, before the popup is closed.
            Assert.Equal(take + 1, f.Player.shopClaimInfo.chestVideoLCounts);
            Assert.Equal(take + 1, shops());
            Assert.Equal((titles[take], Alignment.Center, true), (title.Text, title.Alignment, btn.Find("logo")!.ActiveSelf));
            Assert.True(shop.ShopReward!.Node.ActiveSelf);
            CloseReward(f, shop);
        }
        Assert.False(btn.GetComponent<UIButton>()!.Interactable);
        Assert.True(btn.Find("Lock")!.ActiveSelf);
        // The first take was free, the later ones watched advertisements of a first-free row: no report.
        Assert.Equal(0, Recorded.Attribution.Count("AD_REWARDED_SHOW", ("type", "15")));
    }

    [Fact]
    public void TheRightChestIsFreeOnceThenAskedForAndRefusedWithTooFewDiamonds()
    {
        var (f, shop) = OpenShop();
        using var _ = f;
        var btn = Child(shop, Content + "ChestShop/RewardBtn2");
        Assert.Equal("150", btn.Find("ConsumeCount")!.GetComponent<UILabel>()!.Text);
        f.TapInScroll(btn);
        Assert.Equal(1, f.Player.shopClaimInfo.chestVideoRCounts);
        CloseReward(f, shop);
        // One below the price of 150. The tap must be refused before the dialog opens, so the
        // count stays at the 1 of the free take.
        f.Player.itemInfo.SetItemCount(UserItemModel.DiamondId, 149, false);
        f.TapInScroll(btn);
        Assert.False(Child(shop, "MakeSure").ActiveSelf);
        Assert.Equal((1, 149), (f.Player.shopClaimInfo.chestVideoRCounts, f.Player.itemInfo.diamond));
        Assert.True(btn.GetComponent<UIButton>()!.Interactable); // no daily limit on this row
    }

    [Fact]
    public void FreeGoldTakesItsAdvertisementsThenCostsOneHundredDiamondsWhileTheCountGoesOn()
    {
        var (f, shop) = OpenShop();
        using var _ = f;
        var btn = Child(shop, Content + "Gold/RewardBtn1");
        int gold = f.Player.itemInfo.gold, diamonds = f.Player.itemInfo.diamond;
        Assert.Equal("500", btn.Find("GetCount")!.GetComponent<UILabel>()!.Text);
        for (int take = 1; take <= 5; take++)
        {
            // The first three takes show an advertisement; from the fourth on the button shows its
            // diamond price.
            bool byDiamonds = take > 3;
            Assert.Equal((byDiamonds, !byDiamonds), (btn.Find("DiamondBK")!.ActiveSelf, btn.Find("logo")!.ActiveSelf));
            f.TapInScroll(btn);
            CloseReward(f, shop);
            // The same counter goes on through the paid takes, so it reads 4 and 5 although only
            // three advertisements were watched.
            Assert.Equal(take, f.Player.shopClaimInfo.goldVideoCounts);
        }
        Assert.Equal("100", btn.Find("Diamond/Count")!.GetComponent<UILabel>()!.Text);
        // Five takes of 500 gold make 2500, and the two paid ones cost 100 diamonds each, so 500
        // becomes 300.
        Assert.Equal((gold + 2500, diamonds - 200), (f.Player.itemInfo.gold, f.Player.itemInfo.diamond));
        Assert.Equal(3, Recorded.Attribution.Count("AD_REWARDED_SHOW", ("type", "5"))); // only the watched advertisements
    }

    [Fact]
    public void AGoldPackIsConfirmedPaidAndGrantedWithOneShopCompletion()
    {
        // Enough for the pack at 100 and too little for the one at 450, so one player covers both
        // the refusal and the purchase, ending with 20.
        var (f, shop) = OpenShop(diamonds: 120);
        using var _ = f;
        var shops = f.Count(EventCenterMessage.FinishShop);
        f.TapInScroll(Child(shop, Content + "Gold/RewardBtn3")); // 450 diamonds: refused before the dialog
        Assert.False(Child(shop, "MakeSure").ActiveSelf);
        f.TapInScroll(Child(shop, Content + "Gold/RewardBtn2"));
        Assert.True(Child(shop, "MakeSure").ActiveSelf);
        Assert.Equal(("3000", "100"), (Text(shop, "MakeSure/Content/Info/Frame/Count"), Text(shop, "MakeSure/Content/Purchase/Count")));
        int gold = f.Player.itemInfo.gold;
        f.Tap(Child(shop, "MakeSure/Content/Purchase"));
        Assert.False(Child(shop, "MakeSure").ActiveSelf);
        // The listener was added before the refused tap, so a count of 1 also shows that the
        // refusal completed nothing.
        Assert.Equal((gold + 3000, 20, 1), (f.Player.itemInfo.gold, f.Player.itemInfo.diamond, shops()));
    }

    [Fact]
    public void TheFirstDealRewardAndTheRefreshesFollowTheirLimits()
    {
        // A gold refresh costs 1000, so 1500 pays for one and leaves 500, too little for the
        // second.
        var (f, shop) = OpenShop(gold: 1500);
        using var _ = f;
        var deals = Content + "Daily Deals/";
        var first = Child(shop, deals + "FirstReward");
        Assert.Equal(("Free", "500"), (Text(shop, deals + "FirstReward/Title"), Text(shop, deals + "FirstReward/Icon/Count")));
        int diamonds = f.Player.itemInfo.diamond;
        f.TapInScroll(first);
        CloseReward(f, shop);
        Assert.Equal(("Free(2/2)", diamonds + 500), (Text(shop, deals + "FirstReward/Title"), f.Player.itemInfo.diamond));
        // This and the next tap use up the two advertisement takes left after the free one; then
        // the button locks.
        f.TapInScroll(first);
        CloseReward(f, shop);
        f.TapInScroll(first);
        CloseReward(f, shop);
        Assert.False(first.GetComponent<UIButton>()!.Interactable);
        Assert.True(first.Find("Lock")!.ActiveSelf);

        var video = Child(shop, deals + "RefreshVideoBtn");
        var before = f.Player.shopClaimInfo.dailyDealsOtherRewards!.Select(d => d.shopItemID).ToList();
        f.TapInScroll(video);
        f.TapInScroll(video);
        Assert.Equal(("0/2", false), (Text(shop, deals + "RefreshVideoBtn/Count"), video.GetComponent<UIButton>()!.Interactable));

        var goldBtn = Child(shop, deals + "RefreshGoldBtn");
        f.TapInScroll(goldBtn);
        f.TapInScroll(goldBtn); // 500 left: refused
        // The refused refresh took no gold and was not counted, so one of the two is still left
        // for the tap after the gold is raised.
        Assert.Equal((500, 1), (f.Player.itemInfo.gold, f.Player.shopClaimInfo.dailyDealsGoldsCounts));
        f.Player.itemInfo.gold = 5000;
        f.TapInScroll(goldBtn);
        Assert.Equal(("0/2", false), (Text(shop, deals + "RefreshGoldBtn/Count"), goldBtn.GetComponent<UIButton>()!.Interactable));

        // The gold refreshes are not among the daily counters: the next day they stay used up.
        f.UI.CloseAimUI<ShopPanel>();
        // The day passes while the shop is closed; opening it again must bring the reset of the
        // daily counters.
        f.Clock.Advance(TimeSpan.FromDays(1));
        f.UI.OpenUI<ShopPanel>(null);
        Assert.Equal((0, 2), (f.Player.shopClaimInfo.dailyDealsVideoCounts, f.Player.shopClaimInfo.dailyDealsGoldsCounts));
        Assert.False(goldBtn.GetComponent<UIButton>()!.Interactable);
        Assert.Equal("Free", Text(shop, deals + "FirstReward/Title"));
    }

    [Fact]
    public void ADealShowsItsHerosUpgradeProgressAndIsBoughtOnce()
    {
        var (f, shop) = OpenShop();
        using var _ = f;
        var p = f.Player;
        // Deal1 on the screen is entry 0 of the list.
        var record = p.shopClaimInfo.dailyDealsOtherRewards![0];
        var item = f.Context.DataSystem.GetItemDataById(record.itemID);
        var hero = p.heroInfo.GetHero(item.heroID);
        var slotNode = Child(shop, Content + "Daily Deals/Deal1");
        var slot = slotNode.GetComponent<UIShopDailyDealRewardController>()!;
        // Checked only for a hero whose next level needs shards; without a hero, level data or a
        // need above zero this part is passed over, and the purchase below is still tested.
        if (hero?.lvData is { upgradeNeedItemCount: > 0 } lv)
        {
            int needed = lv.upgradeNeedItemCount;
            // Whole-number division: with 5 needed the count is 2, the text "2/5" and the bar 0.4,
            // compared to three decimals.
            p.itemInfo.SetItemCount(item.id, needed / 2, false);
            // The count was written straight to the bag, so the deals are redrawn by hand before
            // the slot is read.
            shop.dailyDeals!.RefreshContent();
            Assert.Equal((needed / 2 + "/" + needed, false), (slot.processText!.Text, slot.upgradeLogo!.ActiveSelf));
            Assert.Equal((float)(needed / 2) / needed, slot.processImage!.FillAmount, 3);
            p.itemInfo.SetItemCount(item.id, needed, false);
            shop.dailyDeals.RefreshContent();
            Assert.Equal((1f, true), (slot.processImage.FillAmount, slot.upgradeLogo.ActiveSelf));
        }
        // Read after the progress checks, because they change the count of this same item.
        int owned = p.itemInfo.GetItemCount(item.id);
        var shops = f.Count(EventCenterMessage.FinishShop);
        f.TapInScroll(slotNode);
        f.Tap(Child(shop, "MakeSure/Content/Purchase"));
        // The deal is marked used and its item is in the bag while the popup is still open;
        // closing it adds nothing that this test waits for.
        Assert.True(record.isUse);
        Assert.Equal(owned + record.count, p.itemInfo.GetItemCount(item.id));
        Assert.Equal(1, shops());
        Assert.Equal(1, Recorded.Analytics.Count("get_hero"));
        CloseReward(f, shop);
        Assert.False(slot.currentBtn!.Interactable);
        Assert.True(slotNode.Find("Lock")!.ActiveSelf);
        // The restarted game still has the same deal at entry 0, marked used, so both the day's
        // offers and the purchase were on disk.
        using var after = f.Kill();
        Assert.True(after.Player.shopClaimInfo.dailyDealsOtherRewards![0].isUse);
        Assert.Equal(owned + record.count, after.Player.itemInfo.GetItemCount(item.id));
    }

    [Fact]
    public void ShowingTheShopAgainKeepsOneCountdown()
    {
        var (f, shop) = OpenShop();
        using var _ = f;
        f.Frames(1); // removed timers leave the list at the next frame
        // This number already includes the shop's own countdown, so showing the shop twice more
        // must leave it unchanged, and closing the shop must lower it by one.
        int timers = XTimer.ActiveCount;
        f.UI.OpenUI<ShopPanel>(null);
        f.UI.OpenUI<ShopPanel>(null);
        f.Frames(2);
        Assert.Equal(timers, XTimer.ActiveCount);
        Assert.Matches(@"^\d\d:\d\d:\d\d$", Text(shop, Content + "Daily Deals/TimeCountDown/Text"));
        f.UI.CloseAimUI<ShopPanel>();
        f.Frames(1);
        Assert.Equal(timers - 1, XTimer.ActiveCount);
    }
}
