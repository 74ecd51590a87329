/*
 * Checks the hero draw: when it opens, what a roll may contain, the guaranteed top entry and the
 * weighted pick beneath. RandomGacha fills gachaRandomInfos with three slots, where type 1 is an
 * item for a hero and type 2 unlocks a hero. Rolls are random, so the tests repeat them and assert
 * rules that must hold for each result.
 */
using Blockbound.Game.Tests.Support;

namespace Blockbound.Game.Tests.Model;

public class GachaTests
{
    [Fact]
    public void TheDrawUnlocksOnceAfterTheTutorialAndChapter101()
    {
        using var h = GameHarness.Start();
        var p = h.Player;
        var gacha = p.userGachaModel;
        // The result is true once the draw is open, so false here means that the tutorial and
        // chapter conditions are not met.
        Assert.False(gacha.CheckIsLock());
        p.chapterIDMax = 102;
        p.isFirstShowTutorial = false;
        int before = h.SavesLogged;
        Assert.True(gacha.CheckIsLock());
        Assert.True(gacha.CheckIsLock());
        // Two calls but one save: only the call that opens the draw writes, and later calls just
        // report it.
        Assert.Equal(before + 1, h.SavesLogged);
        Assert.Equal(h.Clock.LocalNow.AddMinutes(240), gacha.endRecordTime);
        Assert.False(gacha.CheckCanRefresh());
        // The waiting time is 240 minutes, so one minute more is enough for a refresh.
        h.Clock.Advance(TimeSpan.FromMinutes(241));
        Assert.True(gacha.CheckCanRefresh());
    }

    [Fact]
    public void ARollGivesThreeSlotsWithoutTwoItemSlotsForOneHero()
    {
        using var h = GameHarness.Start();
        var gacha = h.Player.userGachaModel;
        for (int round = 0; round < 50; round++)
        {
            gacha.RandomGacha();
            var slots = gacha.gachaRandomInfos!;
            Assert.Equal(3, slots.Count);
            var items = slots.Where(s => s.type == 1).Select(s => s.heroID).ToList();
            Assert.Equal(items.Count, items.Distinct().Count());
            // Each locked hero is offered at most once, and only while locked.
            var unlocks = slots.Where(s => s.type == 2).Select(s => s.heroID).ToList();
            Assert.Equal(unlocks.Count, unlocks.Distinct().Count());
            Assert.All(unlocks, id => Assert.False(h.Player.heroInfo.CheckIsUnlock(id)));
            Assert.All(slots, s => Assert.False(s.isGet));
            Assert.True(!gacha.AllRewardIsGet() && gacha.HasGetGacha() == 0);
        }
    }

    [Fact]
    public void WithEveryHeroOwnedNoUnlockSlotIsRolled()
    {
        using var h = GameHarness.Start();
        var roster = h.Player.heroInfo;
        // These three are the heroes still locked for a new player; once owned, they leave nothing
        // for an unlock slot.
        foreach (var id in new[] { 120, 121, 130 }) roster.UnlockHero(id, null);
        for (int round = 0; round < 30; round++)
        {
            h.Player.userGachaModel.RandomGacha();
            Assert.All(h.Player.userGachaModel.gachaRandomInfos!, s => Assert.Equal(1, s.type));
        }
    }

    [Fact]
    public void ThePityStepPutsInATopRarityEntryAndResetsTheCounter()
    {
        using var h = GameHarness.Start();
        var gacha = h.Player.userGachaModel;
        bool redrawn = false;
        // Stores the argument itself, so the later check proves both that the callback ran and
        // that it asked for animation.
        h.Account.screens.updateGachaPitySlider = animated => redrawn = animated;
        for (int round = 0; round < 20; round++)
        {
            // Set again in each round because a guaranteed roll puts the counter back to 0.
            gacha.currentGachaCount = 10;
            gacha.RandomGacha();
            Assert.Equal(0, gacha.currentGachaCount);
            // Hero 104 (item) and hero 130 (unlock) are the rarity-4 entries.
            Assert.Contains(gacha.gachaRandomInfos!, s => s.heroID is 104 or 130);
        }
        Assert.True(redrawn);
        // One below the threshold: the counter stays at 9, so a roll neither resets it nor adds to
        // it.
        gacha.currentGachaCount = 9;
        gacha.RandomGacha();
        Assert.Equal(9, gacha.currentGachaCount);
    }

    [Fact]
    public void AWeightedPickTakesEachRowByItsShareAndNeverARowOfWeightZero()
    {
        using var h = GameHarness.Start();
        var rows = new List<string> { "a", "b", "c" };
        // With a total of 0 nothing can be taken.
        Assert.Null(UserGachaModel.PickByWeight(rows, _ => 0));
        var counts = rows.ToDictionary(r => r, _ => 0);
        // Weights 0, 10 and 10 give b and c half each, about 1500 of 3000. The allowed 150 either
        // way is more than five standard deviations (about 27), so chance alone will hardly ever
        // fail it.
        for (int i = 0; i < 3000; i++) counts[UserGachaModel.PickByWeight(rows, r => r == "a" ? 0 : 10)!]++;
        Assert.Equal(0, counts["a"]);
        Assert.InRange(counts["b"], 1350, 1650);
        Assert.InRange(counts["c"], 1350, 1650);
        // An empty list also gives null, so callers have to handle a pick that returns nothing.
        Assert.Null(UserGachaModel.PickByWeight(new List<string>(), _ => 1));
    }
}
