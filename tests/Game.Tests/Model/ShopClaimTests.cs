/*
 * Tests how the shop turns its offers into daily deals. The first two tests call TryRollCount
 * directly with made-up offers, to fix how a count range is read and when it is refused. The last
 * one refreshes the player's real daily deals many times and checks which item each offer grants.
 */
using Blockbound.Game.Tests.Support;

namespace Blockbound.Game.Tests.Model;

public class ShopClaimTests
{
    /// <summary>
    /// "3-5" can give 3 or 4 but not 5. "2-2" still gives 2, although leaving out the upper bound
    /// would strictly leave nothing to pick.
    /// </summary>
    [Theory]
    [InlineData("3-5", new[] { 3, 4 })]
    [InlineData("5", new[] { 5 })]
    [InlineData("2-2", new[] { 2 })]
    public void DealCountsComeFromTheRangeWithTheUpperBoundLeftOut(string range, int[] possible)
    {
        using var h = GameHarness.Start();
        var offer = new ShopItemData { id = 9, itemID = new[] { 1 }, shopBuyCountRandomRange = new[] { range } };
        var seen = new HashSet<int>();
        // The roll is random, so it is repeated until missing one of two similarly likely counts
        // is practically impossible.
        for (int i = 0; i < 200; i++)
        {
            Assert.True(ShopClaimModel.TryRollCount(offer, out int count));
            seen.Add(count);
        }
        Assert.Equal(possible.Order(), seen.Order());
    }

    [Theory]
    [InlineData("many")]
    [InlineData("")]
    [InlineData("3-x")]
    public void ABrokenRangeIsRefused(string range)
    {
        using var h = GameHarness.Start();
        var offer = new ShopItemData { id = 9, itemID = new[] { 1 }, shopBuyCountRandomRange = new[] { range } };
        Assert.False(ShopClaimModel.TryRollCount(offer, out _));
    }

    [Fact]
    public void RolledDealsGrantTheFirstItemUnlessTheOfferDrawsOne()
    {
        using var h = GameHarness.Start();
        h.Player.heroInfo.UnlockHero(130, null); // offer 23's heroes may now be sold
        h.Player.heroInfo.UnlockHero(120, null);
        var shop = h.Player.shopClaimInfo;
        var items23 = new HashSet<int>();
        // Offer 23 draws its item at random, so one refresh cannot show both 1020 and 1030. Offers
        // 21 and 22 must give the same item on each pass.
        for (int i = 0; i < 60; i++)
        {
            shop.ResfreshDailyContent();
            var deals = shop.dailyDealsOtherRewards!;
            Assert.Equal(3, deals.Count);
            Assert.All(deals, d => Assert.False(d.isUse));
            Assert.Equal(1001, deals.Single(d => d.shopItemID == 21).itemID);
            Assert.Equal((1, 5), (deals.Single(d => d.shopItemID == 22).itemID, deals.Single(d => d.shopItemID == 22).count));
            items23.Add(deals.Single(d => d.shopItemID == 23).itemID);
        }
        Assert.Equal(new[] { 1020, 1030 }, items23.Order());
        // The test calls no save itself, so the model's own calls must have written the deals.
        Assert.Contains("\"shopItemID\": 21", h.ReadSave("ShopClaimModel"));
    }
}
