/*
 * Follows a collection gift from the tap to the saved reward: currency icons fly to their
 * counters, the amounts rise, and the collection turns from Gift to FinishGet. Open makes one
 * collection claimable and sets its amounts, then returns the fixture, the panel and that
 * collection's tile. The claim runs over many frames while isAnimationPlaying is true, so tests
 * step frames until it clears or step in halfway. The outcome is checked on the labels, in the
 * player model, in the analytics reports and after a restart.
 */
using Blockbound.Engine.UI;
using Blockbound.Game.Tests.Support;

namespace Blockbound.Game.Tests.Home;

public class CollectionsTests
{
    /// <summary>
    /// Key of the same collection in the player's states and in the collectionDatas table.
    /// </summary>
    private const int Row = 1011;

    /// <summary>The collections open with collection 1011 claimable and its amounts set for the case.</summary>
    private static (HomeFixture H, UICollectionsPanel Panel, GiftController Tile) Open(int gold, int diamonds, int power)
    {
        var h = new HomeFixture(p => p.collectionsModel.collections![Row] = CollectionState.Gift);
        var row = h.F.Context.DataSystem.collectionDatas[Row];
        // Overwrites the loaded table row itself. This has to come before the panel is opened, so
        // that tiles and claim work with these amounts.
        row.gold = gold;
        row.Diamond = diamonds;
        row.stamina = power;
        h.TapHome(UIHomePanel.CollectionsPath);
        var panel = h.UI.GetAimUI<UICollectionsPanel>()!;
        Assert.True(panel.isShow);
        h.F.Seconds(0.3f); // the panel scales in
        var tile = panel.spawnGifts.Select(t => t.GetComponent<GiftController>()!).Single(t => t.currentCollections!.id == Row);
        return (h, panel, tile);
    }

    private static string Text(UICollectionsPanel panel, string path) => panel.gameObject.Find(path)!.GetComponent<UILabel>()!.Text;

    /// <summary>Opens the gift and records the gold counter at each arrival.</summary>
    private static List<int> ClaimAndWatchGold(HomeFixture h, UICollectionsPanel panel, GiftController tile)
    {
        var seen = new List<int>();
        h.Tap(tile.Node);
        // The limit of 240 frames keeps a claim that never ends from hanging the test; the
        // assertion after the loop then fails instead.
        for (int i = 0; i < 240 && panel.isAnimationPlaying; i++)
        {
            h.F.Frames(1);
            int v = int.Parse(Text(panel, "bk/userInfo/gold/m_Text_Gold"));
            // Stores a value only when it differs from the last one, so arrivals sharing a frame
            // leave a single entry.
            if (seen.Count == 0 || seen[^1] != v) seen.Add(v);
        }
        Assert.False(panel.isAnimationPlaying);
        return seen;
    }

    /// <summary>
    /// The share is the gold divided by ten copies, rounded down: 25 gives 2 each with 5 left for
    /// the end, 7 gives 0 each with all 7 at the end.
    /// </summary>
    [Theory]
    [InlineData(25, 2)]
    [InlineData(7, 0)]
    public void TheGoldCountsUpOnEachArrivalAndTheRestComesAtTheEnd(int gold, int perArrival)
    {
        var (h, panel, tile) = Open(gold, 0, 0);
        using var _ = h;
        var seen = ClaimAndWatchGold(h, panel, tile);
        // Ten arrivals of the per-copy share (several may land in one frame), then the rest.
        Assert.Equal(10, h.F.Log.Entries.Count(e => e.Message == "到达"));
        Assert.Equal(1, h.F.Log.Entries.Count(e => e.Message == "完成"));
        // With 25 the counter may show 5002, 5004 and so on up to 5020, then 5025. With 7 it must
        // stay at 5000 until the end, and the zero share is handled apart because a remainder by
        // zero throws. The last entry is left out, as it includes the rest.
        Assert.All(seen.Take(seen.Count - 1), v => Assert.Equal(0, perArrival == 0 ? v - 5000 : (v - 5000) % perArrival));
        Assert.Equal(5000 + gold, seen[^1]);
        Assert.Equal(5000 + gold, h.Player.itemInfo.gold);
        Assert.Equal(CollectionState.FinishGet, h.Player.collectionsModel.GetCollectionState(Row));
    }

    [Fact]
    public void EachCurrencyRisesByItsOwnAmountAlsoWhenPowerRegeneratesMeanwhileAndTheClaimIsOnDisk()
    {
        var (h, panel, tile) = Open(300, 30, 6);
        using var _ = h;
        var item = h.Player.itemInfo;
        item.power = 10;
        int diamonds = item.diamond;
        tile.currentBtn!.Clicked.Invoke();
        h.F.Frames(20);
        // The end value must be 10 + 1 + 6 = 17. A claim that wrote back a total worked out at its
        // start would give 16 and lose the point.
        item.power += 1; // a point regenerated during the flights
        h.F.RunUntil(() => !panel.isAnimationPlaying, 300);
        Assert.Equal(5300, item.gold);
        Assert.Equal(diamonds + 30, item.diamond);
        Assert.Equal(17, item.power);
        Assert.Equal(CollectionState.FinishGet, h.Player.collectionsModel.GetCollectionState(Row));

        var bag = item.itemList!.ToDictionary(i => i.id, i => i.number);
        var next = h.F.Kill();
        Assert.Equal(CollectionState.FinishGet, next.Player.collectionsModel.GetCollectionState(Row));
        Assert.Equal(bag, next.Player.itemInfo.itemList!.ToDictionary(i => i.id, i => i.number));
        next.Dispose();
    }

    [Fact]
    public void AClosedScreenMidClaimGrantsNothingAndTheGiftStaysToClaim()
    {
        var (h, panel, tile) = Open(300, 30, 0);
        using var _ = h;
        int gold = h.Player.itemInfo.gold, diamonds = h.Player.itemInfo.diamond;
        tile.currentBtn!.Clicked.Invoke();
        h.F.Frames(60);
        // Makes sure the close really falls in the middle of the claim; otherwise the checks below
        // would prove nothing.
        Assert.True(panel.isAnimationPlaying);
        h.Tap(panel.gameObject.Find("bk/CloseBtn")!);
        // Long enough for a late arrival to show itself, so the unchanged gold and diamonds mean
        // that the claim was dropped and not just delayed.
        h.F.Seconds(1.5f);
        Assert.False(panel.isShow);
        Assert.Equal(gold, h.Player.itemInfo.gold);
        Assert.Equal(diamonds, h.Player.itemInfo.diamond);
        Assert.Equal(CollectionState.Gift, h.Player.collectionsModel.GetCollectionState(Row));
        Assert.False(panel.flyEffect!.IsFlying);
    }

    [Fact]
    public void LockedTilesOnlyClickTilesWaitDuringAClaimAndTheReportCountsThisShow()
    {
        var (h, panel, tile) = Open(50, 0, 0);
        using var _ = h;
        int tiles = panel.spawnGifts.Count;
        Assert.Equal(h.F.Context.DataSystem.collectionDatas.Count, tiles);
        // One collection can be claimed, and it is still unclaimed when the panel opens, so both
        // counts are 1.
        Assert.Equal(1, Recorded.Analytics.Count("collection_reward", ("lv", 104), ("produce_operate", 1), ("left_operate", 1)));
        var locked = panel.spawnGifts.Select(t => t.GetComponent<GiftController>()!).First(t => t.currentState == CollectionState.Lock);
        Assert.True(h.Clicks(() => locked.currentBtn!.Clicked.Invoke()));
        Assert.False(panel.isAnimationPlaying);

        tile.currentBtn!.Clicked.Invoke();
        Assert.True(panel.isAnimationPlaying);
        // The same locked tile clicked a moment ago; while a claim is running it must not even
        // sound.
        Assert.False(h.Clicks(() => locked.currentBtn!.Clicked.Invoke()));
        h.F.RunUntil(() => !panel.isAnimationPlaying, 300);

        // Shown again: the tiles are rebuilt, and the report counts them once.
        panel.ClosePanel();
        h.UI.OpenUI<UICollectionsPanel>(null);
        // The same count as at first: the old tiles are replaced, not added to.
        Assert.Equal(tiles, panel.spawnGifts.Count);
        // The claimed collection still counts as produced, but nothing is left to claim, so the
        // second report says 1 and 0.
        Assert.Equal(1, Recorded.Analytics.Count("collection_reward", ("lv", 104), ("produce_operate", 1), ("left_operate", 0)));
        var claimed = panel.spawnGifts.Select(t => t.GetComponent<GiftController>()!).Single(t => t.currentCollections!.id == Row);
        // Once claimed, the tile opens the collection's details instead of starting another claim.
        claimed.currentBtn!.Clicked.Invoke();
        Assert.True(panel.gameObject.Find("bk/ContentInfo")!.ActiveSelf);
        Assert.Equal("lv.1", Text(panel, "bk/ContentInfo/bk/Level"));
    }
}
