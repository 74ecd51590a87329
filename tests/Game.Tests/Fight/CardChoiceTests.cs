/*
 * Plays the level-up card choice inside a battle session and checks picks, advertisement limits
 * and short draws. Open starts the session with a fake advertisement service, LevelUp brings up
 * the panel, and Frames or StepUntil advance the session until a tween or an advertisement has
 * finished. The panel holds the time scale at 0 while it shows and returns it to 1 on closing. The
 * fight model keeps the counters and chosen cards that the tests compare, and it outlives each
 * showing.
 */
using Blockbound.Tools.BattleHarness;
using Blockbound.Engine.UI;
using Blockbound.Game.Services.Sdk;
using static Blockbound.Game.Tests.Fight.FightSession;

namespace Blockbound.Game.Tests.Fight;

/// <summary>The level-up card choice at time scale 0: one pick per showing, its advertisements and their limits, short draws.</summary>
public class CardChoiceTests
{
    /// <summary>
    /// Three or more cards make a chain long enough for the star test; First throws if the tables
    /// hold no such group.
    /// </summary>
    private static CardGroupData LongGroup(BattleSession s) =>
        s.Context.DataSystem.cardGroupDatas.Rows.First(g => g.cardGroup is { Length: >= 3 });

    /// <summary>The wave offers only this group's first card.</summary>
    private static CardData FixOneCard(BattleSession s, CardGroupData g)
    {
        // The two arrays run in parallel: the card at position 0 belongs to the group at position
        // 0. The change is made on the current wave's row, so it must come before the LevelUp that
        // should draw from it and lasts until a test clears it.
        var wave = s.World.CurrentWaveData;
        wave.FixedCardDataIdGroup = new[] { g.cardGroup![0] };
        wave.FixedCardGroupIdGroup = new[] { g.id };
        return s.Context.DataSystem.GetCardDataById(g.cardGroup[0]);
    }

    [Fact]
    public void ACardStopsTheFightAndTheFirstClickIsTheOnlyPick()
    {
        var (s, fake) = Open(102);
        using var _ = s;
        var fm = s.World.CurrentFightModel;
        var panel = LevelUp(s);
        Assert.True(Showing<CardChoicePanel>(s));
        Assert.Equal(0, s.Engine.Time.TimeScale);
        Assert.Equal(1, fm.showCardPanelTimes);
        Assert.All(panel.cards, c => Assert.NotNull(c.card));
        Frames(s, 60);
        // The items must reach full size although the time scale is 0, so their opening animation
        // cannot depend on scaled time.
        Assert.All(panel.cards, c => Assert.Equal(1f, c.transform.LocalScale.X));

        // a second card, a claim-all and a refresh during the close tween change nothing
        panel.OnCardClick(panel.cards[0]);
        panel.OnCardClick(panel.cards[1]);
        Button(panel, CardChoicePanelBase.Keys.m_Button_Claim).Clicked.Invoke();
        Button(panel, CardChoicePanelBase.Keys.m_Button_Refresh).Clicked.Invoke();
        // This is read before any further frame runs: the pick is applied by the click itself, not
        // when the panel has closed.
        Assert.Equal(1, Applied(fm));
        Assert.DoesNotContain(fake.Calls, c => c.Call == "show");
        Frames(s, 12);
        Assert.False(Showing<CardChoicePanel>(s));
        Assert.Equal(1, s.Engine.Time.TimeScale);
        Assert.Equal(1, Applied(fm));
        Assert.Single(Recorded.Analytics.Named("click_card"));
    }

    [Fact]
    public void TwoLevelUpsInOneFrameGetTwoShowingsWithAPickEach()
    {
        var (s, _) = Open(102);
        using var __ = s;
        var fm = s.World.CurrentFightModel;
        // The second message arrives while the first showing is open. It must be kept for later,
        // neither lost nor counted yet, so the counter below is still 1.
        EventCenter.SendMessage(EventCenterMessage.GameExpLevelUpgrade);
        EventCenter.SendMessage(EventCenterMessage.GameExpLevelUpgrade);
        var panel = s.CardChoice!;
        Assert.Equal(1, fm.showCardPanelTimes);
        panel.OnCardClick(panel.cards[0]);
        Frames(s, 12);
        // the second showing follows at once, the fight still stopped
        Assert.True(Showing<CardChoicePanel>(s));
        Assert.Equal(2, fm.showCardPanelTimes);
        Assert.Equal(0, s.Engine.Time.TimeScale);
        // The mark of the first pick has to be cleared for the new showing, or its clicks would be
        // ignored.
        Assert.False(panel.hasPicked);
        panel.OnCardClick(panel.cards[2]);
        Frames(s, 12);
        Assert.False(Showing<CardChoicePanel>(s));
        Assert.Equal(1, s.Engine.Time.TimeScale);
        Assert.Equal((2, 2), (fm.showCardPanelTimes, Applied(fm)));
    }

    [Fact]
    public void ClaimAllAndRefreshStopAtTheirLimitsAndAnAdvertisementKeepsTheFightStopped()
    {
        // Without automatic delivery the advertisement events wait for StepAll, which lets the
        // test look at the fight between a click and its result.
        var (s, fake) = Open(102, autoDeliver: false);
        using var _ = s;
        fake.StepAll();
        var fm = s.World.CurrentFightModel;
        var panel = LevelUp(s);
        var claim = Button(panel, CardChoicePanelBase.Keys.m_Button_Claim);
        var refresh = Button(panel, CardChoicePanelBase.Keys.m_Button_Refresh);
        string Count(UIButton b) => b.Node.Find("Count")!.GetComponent<UIRichLabel>()!.Text;
        Assert.True(claim.Node.ActiveSelf && refresh.Node.ActiveSelf);
        Assert.Equal("Left time <color=green>3/3</color>", Count(claim));

        // a refresh watched: new cards, the counter moves, no new showing; the fight stays stopped throughout
        fm.cardRefreshADCount = 9;
        // The limit is 10 and the count was set to 9, so this refresh is the last one allowed. The
        // label then reads 0/10, and another click must not show an advertisement.
        refresh.Clicked.Invoke();
        Assert.Equal(0, s.Engine.Time.TimeScale);
        fake.StepAll();
        Assert.Equal(0, s.Engine.Time.TimeScale);
        Assert.True(Showing<CardChoicePanel>(s));
        Assert.Equal((10, 1), (fm.cardRefreshADCount, fm.showCardPanelTimes));
        Assert.Equal("Left time <color=green>0/10</color>", Count(refresh));
        int shows = fake.Calls.Count(c => c.Call == "show");
        refresh.Clicked.Invoke();
        Assert.Equal(shows, fake.Calls.Count(c => c.Call == "show"));

        // a claim-all not watched to the end changes nothing
        fake.Then(ScriptedAdOutcome.ClosedEarly);
        // Closing the advertisement early must not use up one of the three claims, so the counter
        // stays at 0 along with the applied cards.
        claim.Clicked.Invoke();
        fake.StepAll();
        Assert.Equal((0, 0), (fm.cardClaimAllADCount, Applied(fm)));
        Assert.True(Showing<CardChoicePanel>(s));

        // the last claim-all of the run takes the three cards shown and closes
        fm.cardClaimAllADCount = 2;
        // The ids are noted before the click, while the panel still shows the cards that the claim
        // should take.
        var shown = panel.cards.Select(c => c.card!.id).ToList();
        claim.Clicked.Invoke();
        fake.StepAll();
        Assert.Equal(3, fm.cardClaimAllADCount);
        // Chosen cards are stored by group, not in screen order, so both sides are sorted before
        // comparing.
        Assert.Equal(shown.Order(), fm.currentCardData.Values.SelectMany(r => r.cardDataList!).Order());
        Assert.False(Showing<CardChoicePanel>(s));
        Assert.Equal(1, s.Engine.Time.TimeScale);

        // The claim button found earlier is used again below, which works because the new showing
        // reuses the same panel.
        LevelUp(s);
        Assert.Equal("Left time <color=green>0/3</color>", Count(claim));
        shows = fake.Calls.Count(c => c.Call == "show");
        claim.Clicked.Invoke();
        Assert.Equal(shows, fake.Calls.Count(c => c.Call == "show"));
    }

    [Fact]
    public void InTheFirstChapterOnlyCardsAreOffered()
    {
        // Chapter 101 hides both advertisement buttons, but an ordinary pick must still work.
        var (s, _) = Open(101);
        using var __ = s;
        var panel = LevelUp(s);
        Assert.False(Button(panel, CardChoicePanelBase.Keys.m_Button_Claim).Node.ActiveSelf);
        Assert.False(Button(panel, CardChoicePanelBase.Keys.m_Button_Refresh).Node.ActiveSelf);
        panel.OnCardClick(panel.cards[0]);
        Assert.Equal(1, Applied(s.World.CurrentFightModel));
    }

    [Fact]
    public void AShortDrawHidesTheEmptyItemsAndClaimsOnlyTheCardsShownAndNoCardClosesAtOnce()
    {
        var (s, fake) = Open(102);
        using var _ = s;
        var fm = s.World.CurrentFightModel;
        var g = LongGroup(s);

        var panel = LevelUp(s);
        // A full draw comes first, so the items hidden later must be due to the short draw and not
        // to the panel's initial state.
        Assert.All(panel.cards, c => Assert.NotNull(c.card));
        panel.OnCardClick(panel.cards[0]);
        Frames(s, 12);

        var card = FixOneCard(s, g);
        panel = LevelUp(s);
        Assert.Same(card, panel.cards[0].card);
        Assert.All(panel.cards.Skip(1), c => { Assert.Null(c.card); Assert.False(c.gameObject.ActiveSelf); });
        // a fixed card stays offered after a refresh
        Button(panel, CardChoicePanelBase.Keys.m_Button_Refresh).Clicked.Invoke();
        // The refresh counts only once its advertisement has been watched, so the session is
        // stepped until the counter moves, up to a limit.
        s.StepUntil(() => fm.cardRefreshADCount == 1, 30);
        Frames(s, 10); // the next advertisement loads
        Assert.Same(card, panel.cards[0].card);
        int before = Applied(fm);
        // An empty item must not count as the pick, or the claim that follows would be blocked.
        panel.OnCardClick(panel.cards[1]);
        Assert.False(panel.hasPicked);
        Button(panel, CardChoicePanelBase.Keys.m_Button_Claim).Clicked.Invoke();
        Assert.True(s.StepUntil(() => !Showing<CardChoicePanel>(s), 30));
        // Claim-all adds one card here, not three, because the two empty items contribute nothing.
        Assert.Equal(before + 1, Applied(fm));

        // nothing to offer: a warning and the fight goes on
        var wave = s.World.CurrentWaveData;
        wave.FixedCardDataIdGroup = null;
        // With the fixed card removed and the level set this high, the draw finds no card. The
        // panel must then close by itself, since a stopped fight with nothing to click could not
        // go on.
        fm.fightExpLv = 9999;
        panel = LevelUp(s);
        Assert.False(Showing<CardChoicePanel>(s));
        Assert.Equal(1, s.Engine.Time.TimeScale);
        Assert.All(panel.cards, c => Assert.Null(c.card));
    }

    [Fact]
    public void StarSlotsShowTheChainAndAnOverflowingGroupLightsThemAll()
    {
        var (s, _) = Open(102);
        using var __ = s;
        var fm = s.World.CurrentFightModel;
        var g = LongGroup(s);
        FixOneCard(s, g);
        // Each child of the star group is one slot, and the first child of a slot is the part that
        // lights up.
        bool[] Shown(UICardItem c) => c.starGroup!.Transform.Children.Select(x => x.Node.ActiveSelf).ToArray();
        bool[] Lit(UICardItem c) => c.starGroup!.Transform.Children.Select(x => x.Children[0].Node.ActiveSelf).ToArray();

        var panel = LevelUp(s);
        var item = panel.cards[0];
        int slots = item.starGroup!.Transform.Children.Count;
        Assert.True(slots >= g.cardGroup!.Length);
        // Slots are shown up to the length of the chain: with three cards and five slots the
        // expected pattern is true, true, true, false, false.
        Assert.Equal(Enumerable.Range(0, slots).Select(j => j < g.cardGroup.Length), Shown(item));
        // Nothing from this group has been chosen yet, so the slots are visible but unlit.
        Assert.All(Lit(item), Assert.False);
        Assert.False(item.characterIcon!.ActiveSelf);
        panel.OnCardClick(item);
        Frames(s, 12);

        // The entry for this group exists only because of the pick above. A count one past the
        // number of slots checks that lighting stops at the last slot instead of running beyond
        // it.
        fm.currentCardData[g.id].hasChooseCount = slots + 1;
        panel = LevelUp(s);
        Assert.All(Lit(panel.cards[0]), Assert.True);
    }

    /// <summary>
    /// A maximum of 0 reads as limitless. A limited card without an entry in waitCards shows the
    /// full 3/3, while one with an entry shows its usedCount, so a count of 1 reads 1/3.
    /// </summary>
    [Theory]
    [InlineData(0, null, "limitless")]
    [InlineData(3, null, "3/3")]
    [InlineData(3, 1, "1/3")]
    public void TheTimesTextCountsUsesOfLimitedCards(int max, int? used, string text)
    {
        var (s, _) = Open(102);
        using var __ = s;
        var fm = s.World.CurrentFightModel;
        var card = new CardData { id = 987654, maxUseCount = max };
        if (used is { } u) fm.waitCards.Add(new CardItemModel { id = card.id, usedCount = u });
        Assert.Equal(text, UICardItem.TimesText(card, fm));
    }
}
