/*
 * Checks two table-driven rules against small in-memory tables: rolling the contents of a reward
 * row, and drawing and paying for shop offers. Each class has a Store helper that loads its rows
 * through TableFixture and binds a FakePlayer to the store, so locked heroes, balances and the
 * count of saves come from that one object. A test creates its TestEngine first, since the draws
 * use the engine's random source, and then calls methods of the loaded rows. Tests that depend on
 * chance either fix the seed, run many seeds, or use weights that leave one outcome.
 */
using Blockbound.Engine.Tests;
using Blockbound.Game.Data;
using Blockbound.Game.Services;

namespace Blockbound.Game.Tests.Data;

public class RewardRollTests
{
    /// <summary>
    /// A row with a heroID is a shard of that hero. Heroes 113 and 114 are locked in Store, so 1113
    /// and 1114 must not come out of a roll, while 1101 may.
    /// </summary>
    private const string Items = """
        [{"id": 1, "name": "Gold"}, {"id": 2, "name": "Diamond"}, {"id": 1101, "heroID": 101}, {"id": 1113, "heroID": 113}, {"id": 1114, "heroID": 114}]
        """;

    private static (DataSystem store, FakePlayer player) Store(string rewards)
    {
        var store = TableFixture.Load(s => s.Set("ItemData", Items).Set("RewardData", rewards));
        var player = new FakePlayer();
        player.Locked.UnionWith(new[] { 113, 114 });
        player.BindTo(store);
        return (store, player);
    }

    [Fact]
    public void GroupsRollInOrderAndAGroupOfLockedHeroShardsYieldsNothing()
    {
        using var engine = new TestEngine();
        // Position k of the four arrays describes group k, and "|" separates its candidates. Group
        // 0 rolls item 1 once, with count 100. Group 1 would roll four times, but both candidates
        // belong to locked heroes. Group 2 rolls twice between item 2 with weight 0 and item 1101
        // with weight 1, so both rolls give 1101 with count 3.
        var (store, _) = Store("""
            [{"id": 1, "itemid": ["1", "1113|1114", "2|1101"], "num": ["100", "5|5", "7|3"], "rate": ["1", "1|1", "0|1"], "times": ["1", "4", "2"]}]
            """);

        var results = store.GetRewardById(1).GetRandomRewardResult();

        // One outcome is possible per roll, so the exact list can be compared without fixing a
        // seed. Equal results stay separate entries and are not summed to (1101, 6).
        Assert.Equal(new[] { (1, 100), (1101, 3), (1101, 3) }, results.Select(r => (r.itemData.id, r.count)));
    }

    [Fact]
    public void ARollOfZeroTimesOrZeroWeightsGivesNothing()
    {
        using var engine = new TestEngine();
        // Group 0 has a usable weight but rolls zero times; group 1 rolls three times but its
        // weights add up to zero. Neither may yield an item or throw.
        var (store, _) = Store("""
            [{"id": 1, "itemid": ["1", "2"], "num": ["10", "20"], "rate": ["1", "0"], "times": ["0", "3"]}]
            """);
        Assert.Empty(store.GetRewardById(1).GetRandomRewardResult());
    }

    [Fact]
    public void WeightsOneAndThreeGiveTheSecondCandidateThreeRollsInFour()
    {
        using var engine = new TestEngine(9);
        var (store, _) = Store("""
            [{"id": 1, "itemid": ["1|2"], "num": ["1|1"], "rate": ["1|3"], "times": ["20000"]}]
            """);

        var results = store.GetRewardById(1).GetRandomRewardResult();

        double second = results.Count(r => r.itemData.id == 2) / (double)results.Count;
        Assert.Equal(20000, results.Count);
        // For a share of 0.75 over 20000 rolls the standard deviation is sqrt(0.75 * 0.25 /
        // 20000), about 0.003, so the range allows a little over three deviations each way. The
        // fixed seed keeps the outcome repeatable.
        Assert.InRange(second, 0.74, 0.76);
    }

    /// <summary>
    /// The second row has two items and two weights but one count, and that mismatch is reported on
    /// rate[0], not on num[0]. The last row has no rate column, which is also reported as rate[0].
    /// The index is the position of the group.
    /// </summary>
    [Theory]
    [InlineData("""[{"id": 6, "itemid": ["1"], "num": ["x"], "rate": ["1"], "times": ["1"]}]""", "num[0]")]
    [InlineData("""[{"id": 6, "itemid": ["1|2"], "num": ["1"], "rate": ["1|1"], "times": ["1"]}]""", "rate[0]")]
    [InlineData("""[{"id": 6, "itemid": ["1"], "num": ["1"], "rate": ["1"], "times": ["one"]}]""", "times[0]")]
    [InlineData("""[{"id": 6, "itemid": ["1"], "num": ["1"], "times": ["1"]}]""", "rate[0]")]
    public void AMalformedGroupNamesTableRowAndColumn(string rewards, string column)
    {
        using var engine = new TestEngine();
        var (store, _) = Store(rewards);
        // The store is loaded outside the lambda, so these rows must load without complaint; the
        // error has to come from the lookup or the roll.
        var ex = Assert.Throws<ConfigurationException>(() => store.GetRewardById(6).GetRandomRewardResult());
        Assert.Equal(("RewardData", "6", column), (ex.Table, ex.Row, ex.Column));
    }
}

public class ShopOfferTests
{
    /// <summary>
    /// The tests below fix the meaning of consumeType: 1 pays gold, 2 diamonds, 3 an advertisement,
    /// 4 nothing, and 9 is unknown. Offers 1 and 2 share first item 1101, and offers 4 and 7 share
    /// item 1, which gives the draw duplicates to drop.
    /// </summary>
    private static (DataSystem store, FakePlayer player) Store()
    {
        var store = TableFixture.Load(s => s
            .Set("ItemData", """[{"id": 1}, {"id": 2}, {"id": 3}, {"id": 1101, "heroID": 101}, {"id": 1102, "heroID": 102}, {"id": 1113, "heroID": 113}]""")
            .Set("ShopItemData", """
                [
                  {"id": 1, "consumeType": 1, "consumeCount": 100, "itemID": [1101]},
                  {"id": 2, "consumeType": 2, "consumeCount": 30, "itemID": [1101]},
                  {"id": 3, "consumeType": 1, "consumeCount": 10, "itemID": [1102]},
                  {"id": 4, "consumeType": 3, "itemID": [1]},
                  {"id": 5, "consumeType": 4, "itemID": [3]},
                  {"id": 6, "consumeType": 2, "itemID": [1113]},
                  {"id": 7, "consumeType": 9, "itemID": [1]}
                ]
                """)
            .Set("ShopData", """[{"id": 2, "shopItemId": [1, 2, 3, 4, 5, 6, 7]}, {"id": 3}]"""));
        // Later tests rely on these balances: buying offer 1 must leave 150 - 100 = 50 gold, and a
        // diamond purchase must leave all 150.
        var player = new FakePlayer { gold = 150, diamond = 20 };
        player.Locked.Add(113);
        player.BindTo(store);
        return (store, player);
    }

    [Fact]
    public void DealsHaveDistinctFirstItemsAndNoShardsOfLockedHeroes()
    {
        using var engine = new TestEngine();
        var (store, _) = Store();
        // Which of two offers with the same first item wins depends on the draw, so one seed could
        // pass by luck.
        for (int seed = 1; seed <= 100; seed++)
        {
            engine.Engine.Random.Reseed(seed);
            // Five are requested although four can be given; the draw has to stop short instead of
            // repeating an item.
            var deals = store.shopDatas[2].GetRandomShopItems(5);
            var firstItems = deals.Select(id => store.shopItemDatas[id].itemID![0]).ToList();
            // Six candidates, but only four distinct first items once the locked hero's shard is left out.
            Assert.Equal(4, deals.Count);
            Assert.Equal(firstItems.Count, firstItems.Distinct().Count());
            Assert.DoesNotContain(6, deals);
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-2)]
    public void NoCountOrNoOffersGiveNoDeals(int count)
    {
        using var engine = new TestEngine();
        var (store, _) = Store();
        Assert.Empty(store.shopDatas[2].GetRandomShopItems(count));
        // Shop 3 has no shopItemId column, so a positive count must cope with a missing list too.
        Assert.Empty(store.shopDatas[3].GetRandomShopItems(5));
    }

    /// <summary>
    /// Fails is not simply the opposite of Succeeds: an unknown way to pay neither buys nor reports
    /// a failure.
    /// </summary>
    public sealed record BuyCase(string Name, int Offer, int Gold, int Diamond, bool Succeeds, int GoldAfter, int DiamondAfter, bool Fails)
    {
        /// <summary>
        /// The case name is what identifies a failing row in the test output.
        /// </summary>
        public override string ToString() => Name;
    }

    /// <summary>
    /// Offer 1 costs 100 gold and offer 2 costs 30 diamonds. Balances of 100 and 30 buy and leave
    /// zero, while 99 and 29, one below the price, are refused and stay untouched.
    /// </summary>
    public static TheoryData<BuyCase> BuyCases => new()
    {
        new BuyCase("gold, enough", 1, 150, 20, true, 50, 20, false),
        new BuyCase("gold, exactly the price", 1, 100, 20, true, 0, 20, false),
        new BuyCase("gold, too little", 1, 99, 20, false, 99, 20, true),
        new BuyCase("diamonds, enough", 2, 150, 30, true, 150, 0, false),
        new BuyCase("diamonds, too little", 2, 150, 29, false, 150, 29, true),
        new BuyCase("free", 5, 0, 0, true, 0, 0, false),
        new BuyCase("an unknown way to pay does nothing", 7, 5, 5, false, 5, 5, false),
    };

    [Theory]
    [MemberData(nameof(BuyCases))]
    public void TryBuyPaysByTheOffersKind(BuyCase c)
    {
        using var engine = new TestEngine();
        var (store, player) = Store();
        // Store has already bound this same object as the wallet, so balances set now are the ones
        // TryBuy reads.
        player.gold = c.Gold;
        player.diamond = c.Diamond;
        ShopItemData? bought = null;
        string? failure = null;

        store.shopItemDatas[c.Offer].TryBuy(row => bought = row, message => failure = message);

        Assert.Equal(c.Succeeds, bought != null);
        if (c.Succeeds) Assert.Same(store.shopItemDatas[c.Offer], bought);
        Assert.Equal(c.Fails ? "Not enough tokens!" : null, failure);
        Assert.Equal((c.GoldAfter, c.DiamondAfter), (player.gold, player.diamond));
        // A success saves once, even when the offer was free; a refused or unknown purchase must
        // not save.
        Assert.Equal(c.Succeeds ? 1 : 0, player.Saves);
    }

    [Fact]
    public void AnAdvertisementOfferSucceedsOnlyWhenTheAdvertisementWasWatched()
    {
        using var engine = new TestEngine();
        var (store, player) = Store();
        int bought = 0;

        // Without an advertisement service nothing is granted and nobody is told.
        store.shopItemDatas[4].TryBuy(_ => bought++, _ => Assert.Fail("no failure text for an advertisement"));
        Assert.Equal((0, 0), (bought, player.Saves));

        var (_, fake) = Blockbound.Game.Tests.Support.AdKit.Started();
        // This scripts the next showing only. The second purchase below has no scripted outcome
        // and plays to the end, which grants the item.
        fake.Then(Blockbound.Game.Services.Sdk.ScriptedAdOutcome.ClosedEarly);
        store.shopItemDatas[4].TryBuy(_ => bought++, null);
        fake.StepAll();
        Assert.Equal((0, 0), (bought, player.Saves));

        store.shopItemDatas[4].TryBuy(_ => bought++, null);
        Assert.Equal((0, 0), (bought, player.Saves)); // only once it was watched
        fake.StepAll();
        Assert.Equal((1, 1), (bought, player.Saves));
        Assert.Contains(Blockbound.Game.Tests.Support.Recorded.Ads.Records, r => Equals(r["placement"], "shop_buyShopItemID_4 RV"));
    }

    [Fact]
    public void MissingCallbacksAreSkipped()
    {
        using var engine = new TestEngine();
        var (store, player) = Store();
        // Offer 1 succeeds here without a success callback, and after the gold is set to 0 it is
        // refused without a failure callback. The save count stays at 1 because the refusal saves
        // nothing.
        store.shopItemDatas[1].TryBuy(null, null);
        Assert.Equal((50, 1), (player.gold, player.Saves));
        player.gold = 0;
        store.shopItemDatas[1].TryBuy(null, null);
        Assert.Equal((0, 1), (player.gold, player.Saves));
    }

    [Theory]
    [InlineData(20, 20, true, 0)]
    [InlineData(21, 20, false, 20)]
    public void TryBuyWithDiamondPaysTheGivenPrice(int price, int diamonds, bool succeeds, int after)
    {
        using var engine = new TestEngine();
        var (store, player) = Store();
        player.diamond = diamonds;
        bool bought = false;
        string? failure = null;

        // Offer 1 is priced at 100 gold in the table, but this call must ignore that price and
        // kind: it takes the given amount from the diamonds and leaves the gold at 150.
        store.shopItemDatas[1].TryBuyWithDiamond(price, _ => bought = true, m => failure = m);

        Assert.Equal(succeeds, bought);
        Assert.Equal(succeeds ? null : "Not enough tokens!", failure);
        Assert.Equal((after, 150), (player.diamond, player.gold));
    }
}
