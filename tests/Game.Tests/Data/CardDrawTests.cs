/*
 * Tests the three-card draw, the single draw and the rarity roll of the battle level rows against
 * a small card set written out below. Store loads the Cards and Groups constants into fresh
 * tables, and a FakeFight supplies the heroes on the board, the progress in each group and the
 * number of the showing. The rules of the three-card draw are DrawCase entries of one theory, each
 * tried over 150 seeds; the separate facts cover shortages, a missing fight model and the single
 * draw. Expected ids follow from the two constants, so a changed card or group means working them
 * out again.
 */
using Blockbound.Engine.Tests;
using Blockbound.Game.Data;

namespace Blockbound.Game.Tests.Data;

public class CardDrawTests
{
    // Cards: hero 0 is the whole team. Icons tell which groups exclude each other.
    private const string Cards = """
        [
          {"id": 11, "rarity": 1, "heroID": 0, "cardIcon": "atk"},
          {"id": 12, "rarity": 2, "heroID": 0, "cardIcon": "atk"},
          {"id": 13, "rarity": 3, "heroID": 0, "cardIcon": "atk"},
          {"id": 14, "rarity": 3, "heroID": 0, "cardIcon": "atk"},
          {"id": 15, "rarity": 4, "heroID": 0, "cardIcon": "atk"},
          {"id": 21, "rarity": 1, "heroID": 0, "cardIcon": "hp"},
          {"id": 22, "rarity": 2, "heroID": 0, "cardIcon": "hp"},
          {"id": 23, "rarity": 3, "heroID": 0, "cardIcon": "hp"},
          {"id": 31, "rarity": 1, "heroID": 101, "cardIcon": "bran"},
          {"id": 32, "rarity": 2, "heroID": 101, "cardIcon": "bran"},
          {"id": 41, "rarity": 1, "heroID": 0, "cardIcon": "hp"},
          {"id": 51, "rarity": 4, "heroID": 0, "cardIcon": "red_banner"},
          {"id": 52, "rarity": 4, "heroID": 0, "cardIcon": "red_wall"},
          {"id": 53, "rarity": 4, "heroID": 102, "cardIcon": "red_lyra"},
          {"id": 61, "rarity": 1, "heroID": 0, "cardIcon": "coins"},
          {"id": 71, "rarity": 2, "heroID": 0, "cardIcon": "exp"}
        ]
        """;

    // Groups: 1 a five-card chain, 2 a three-card chain, 3 a hero chain, 4 shares group 2's icon,
    // 5-7 single red cards (7 for hero 102), 8 and 9 plain single cards, 10 a group of weight 0.
    private const string Groups = """
        [
          {"id": 1, "cardGroup": [11, 12, 13, 14, 15], "weight": 10},
          {"id": 2, "cardGroup": [21, 22, 23], "weight": 10},
          {"id": 3, "cardGroup": [31, 32], "weight": 10},
          {"id": 4, "cardGroup": [41], "weight": 10},
          {"id": 5, "cardGroup": [51], "weight": 10},
          {"id": 6, "cardGroup": [52], "weight": 10},
          {"id": 7, "cardGroup": [53], "weight": 10},
          {"id": 8, "cardGroup": [61], "weight": 10},
          {"id": 9, "cardGroup": [71], "weight": 10},
          {"id": 10, "cardGroup": [11], "weight": 0}
        ]
        """;

    /// <summary>
    /// Level 1 puts weight on rarity 1 alone and level 2 on none, which the rarity tests at the end
    /// rely on. A test can pass its own groups; the cards stay the same.
    /// </summary>
    private static DataSystem Store(string groups = Groups) => TableFixture.Load(s => s
        .Set("CardData", Cards)
        .Set("CardGroupData", groups)
        .Set("BattleLevelData", """[{"level": 1, "exp": 5, "weight1": 1}, {"level": 2, "exp": 7}]"""));

    /// <summary>
    /// Setup prepares a new fight before each draw; Check gets the dealt cards together with that
    /// same fight.
    /// </summary>
    public sealed record DrawCase(string Name, Action<FakeFight> Setup, Action<List<CardData>, FakeFight> Check)
    {
        /// <summary>
        /// Without this a record prints its members, and the failing rule would be hard to read
        /// from the test list.
        /// </summary>
        public override string ToString() => Name;
    }

    /// <summary>
    /// The card id would not do: card 11 is in groups 1 and 10, and only the group the draw wrote
    /// on the card tells which one dealt it.
    /// </summary>
    private static int GroupOf(CardData c) => c.cardGroupId;

    public static TheoryData<DrawCase> Cases => new()
    {
        new DrawCase("a hero not on the board is never offered; the team always is", f => { },
            (cards, f) =>
            {
                // Groups 3 and 7 belong to absent heroes, yet the team's groups still suffice for
                // three cards.
                Assert.Equal(3, cards.Count);
                Assert.DoesNotContain(cards, c => c.heroID == 101 || c.heroID == 102);
            }),
        new DrawCase("two chosen cards: the chain of five deals its fourth card, the chain of three its last",
            f =>
            {
                f.HeroesOnBoard.Add(101);
                // The key is the group; the value is the number of cards already chosen from it
                // and whether the group is used up.
                f.Chosen[1] = (2, false);
                f.Chosen[2] = (2, false);
            },
            (cards, f) =>
            {
                foreach (var c in cards)
                {
                    // With two cards chosen, the chain 11 to 15 skips 13 and deals 14, while the
                    // chain 21 to 23 deals its last, 23. A seed that draws neither group passes
                    // without testing anything, hence the many seeds.
                    if (GroupOf(c) == 1) Assert.Equal(14, c.id);
                    if (GroupOf(c) == 2) Assert.Equal(23, c.id);
                }
            }),
        new DrawCase("a used-up group is never offered", f => f.Chosen[2] = (3, true),
            (cards, f) => Assert.DoesNotContain(cards, c => GroupOf(c) == 2)),
        new DrawCase("groups sharing an icon never come together", f => { },
            (cards, f) => Assert.False(cards.Any(c => GroupOf(c) == 2) && cards.Any(c => GroupOf(c) == 4))),
        new DrawCase("no two cards come from one group, and a weight of 0 is never drawn", f => f.HeroesOnBoard.Add(101),
            (cards, f) =>
            {
                Assert.Equal(cards.Count, cards.Select(GroupOf).Distinct().Count());
                Assert.DoesNotContain(cards, c => GroupOf(c) == 10);
            }),
        new DrawCase("the second showing opens with a single red card, then refuses groups whose next card is the fifth",
            f =>
            {
                f.showCardPanelTimes = 2;
                // Three chosen cards make 15 the next one, the fifth of the chain.
                f.Chosen[1] = (3, false);
            },
            (cards, f) =>
            {
                Assert.Contains(cards, c => c.rarity >= 4);
                // Card 15 has rarity 4 as well, so this shows that the red place goes to a
                // single-card group and not to the end of a chain.
                Assert.DoesNotContain(cards, c => GroupOf(c) == 1);
                // Hero 102 is not on the board, so its red card stays out.
                Assert.DoesNotContain(cards, c => c.id == 53);
            }),
        new DrawCase("the fifth showing with the red hero on the board may offer the hero's red card",
            f =>
            {
                f.showCardPanelTimes = 5;
                f.HeroesOnBoard.Add(102);
            },
            (cards, f) =>
            {
                var red = cards.Where(c => c.rarity >= 4).ToList();
                Assert.NotEmpty(red);
                // Only the three single red cards are allowed, which leaves out card 15. Nothing
                // here demands that 53 turns up.
                Assert.All(red, c => Assert.Contains(c.id, new[] { 51, 52, 53 }));
            }),
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void ThreeCardDraw(DrawCase draw)
    {
        using var engine = new TestEngine();
        var store = Store();
        // The store is kept over all seeds while the fight is new each time, so a draw that added
        // to the previous offer instead of replacing it would fail the last assertion. Reseeding
        // by number makes a failure repeatable.
        for (int seed = 1; seed <= 150; seed++)
        {
            engine.Engine.Random.Reseed(seed);
            var fight = new FakeFight();
            draw.Setup(fight);
            var row = store.GetBattleLevelData(1);
            var cards = row.Get3RandomCards(fight);
            draw.Check(cards, fight);
            Assert.Equal(cards.Select(c => c.id).OrderBy(i => i), row.drawnCardIds.OrderBy(i => i));
        }
    }

    [Fact]
    public void EachDealtCardCarriesItsGroupOnTheSharedRow()
    {
        using var engine = new TestEngine(5);
        var store = Store();
        var cards = store.GetBattleLevelData(1).Get3RandomCards(new FakeFight());
        foreach (var card in cards)
        {
            // The dealt card is the table's own row and not a copy, so the group written on it is
            // seen by everyone who holds that row.
            Assert.Same(store.cardDatas[card.id], card);
            Assert.Contains(card.id, store.cardGroupDatas[card.cardGroupId].cardGroup!);
        }
    }

    [Fact]
    public void FewerQualifyingGroupsGiveFewerCardsAndALogLine()
    {
        using var engine = new TestEngine();
        // Group 3 needs hero 101, who is not on the board, so only group 1 qualifies. It deals its
        // first card, and the list stays short instead of being filled up.
        var store = Store("""
            [{"id": 1, "cardGroup": [11, 12], "weight": 10}, {"id": 3, "cardGroup": [31, 32], "weight": 10}]
            """);

        var cards = store.GetBattleLevelData(1).Get3RandomCards(new FakeFight());

        Assert.Equal(new[] { 11 }, cards.Select(c => c.id));
        Assert.Contains(engine.Log.Entries, e => e.Message.Contains("found 1 of 3 cards"));
    }

    [Fact]
    public void TheDrawOfAStoreWithoutAFightModelSaysWhatIsMissing()
    {
        using var engine = new TestEngine();
        // The overload without an argument has to find the fight state itself; its error must name
        // the missing interface.
        var ex = Assert.Throws<InvalidOperationException>(() => Store().GetBattleLevelData(1).Get3RandomCards());
        Assert.Contains(nameof(ICardDrawState), ex.Message);
    }

    [Fact]
    public void TheRarityRollOfAllZeroWeightsGivesFourAndTheSingleDrawFindsNoFifthRarity()
    {
        using var engine = new TestEngine();
        var store = Store();
        var row = store.GetBattleLevelData(2);
        for (int i = 0; i < 20; i++) Assert.Equal(4, row.GetRandomRarity());
        // Null is the answer here, not an exception, although the set has cards of rarity 4.
        // Callers must expect it from a row without weights.
        Assert.Null(row.GetRandomCard(new FakeFight()));
    }

    [Fact]
    public void TheSingleDrawSkipsTheLastOfferAndCardsUsedUp()
    {
        using var engine = new TestEngine();
        var store = Store();
        var row = store.GetBattleLevelData(1); // only rarity 1 has weight
        // Of the rarity 1 cards 11, 21, 31, 41 and 61 this takes out the first two, as if they had
        // just been offered.
        row.drawnCardIds.AddRange(new[] { 11, 21 });
        var fight = new FakeFight();
        var seen = new HashSet<int>();
        for (int i = 0; i < 200; i++) seen.Add(row.GetRandomCard(fight)!.id);
        // Card 31 is expected although hero 101 is absent: unlike the three-card draw, this one
        // does not look at the board. The set also holds only if 11 and 21 stay excluded through
        // all 200 calls.
        Assert.Equal(new[] { 31, 41, 61 }, seen.OrderBy(x => x));
    }
}
