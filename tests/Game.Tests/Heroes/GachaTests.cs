/*
 * Drives the draw screen through its phases: a draw, an optional light run, the result, the claim,
 * and the re-roll of the set once its slots are used up. Open prepares a home with a chosen set of
 * slots and fixed balances, then shows the panel. The tests tap nodes found by path and advance
 * time, because the phases change as frames run. They compare the panel's phase with the player's
 * model, and some kill and restart the game to see what was saved.
 */
using System.Numerics;
using Blockbound.Engine.UI;
using Blockbound.Game.Screens.Rewards;
using Blockbound.Game.Services.Sdk;
using Blockbound.Game.Tests.Home;

namespace Blockbound.Game.Tests.Heroes;

public class GachaTests
{
    /// <summary>The draw screen over a settled home, on a set of the given table rows (item rows for owned heroes, hero rows for locked ones).</summary>
    private static (HomeFixture H, GachaPanel S) Open(int[] rows, int taken = 0, Action<UserModel>? prepare = null)
    {
        // The delegate prepares the player's data while the fixture is being built, so the panel
        // opened afterwards already finds the chosen slots and balances.
        var h = new HomeFixture(p =>
        {
            var screens = Main.Instance!.context!.PlayerSystem.screens;
            var popup = screens.showUnlockedHero;
            // Filling the hero list may unlock heroes, and each would raise its popup over the
            // home. The callback is taken away for that call only and must be put back, since a
            // hero draw depends on it later.
            screens.showUnlockedHero = null;
            p.heroInfo.InitHeroList();
            screens.showUnlockedHero = popup;
            var data = Main.Instance!.context!.DataSystem;
            var gacha = p.userGachaModel;
            gacha.CheckIsLock();
            // Slot order follows the given rows, and the first `taken` slots are marked as used.
            // Rows { 1, 2, 3 } with taken 2 leave only slot index 2 to draw.
            gacha.gachaRandomInfos = rows.Select((id, i) =>
            {
                var row = data.gachaItemDatas[id];
                return new GachaRandomInfo { id = id, gachaItemDataID = row.ItemID, heroID = row.HeroID, type = row.Type, count = 5, isGet = i < taken };
            }).ToList();
            p.itemInfo.SetItemCount(UserItemModel.GoldId, 5000, false);
            p.itemInfo.SetItemCount(UserItemModel.DiamondId, 500, false);
            // Runs after the defaults are set, so a test can override any of them, and before the
            // save, so its changes are written too.
            prepare?.Invoke(p);
            p.saveAll();
        });
        var s = h.UI.OpenUI<GachaPanel>(null);
        h.F.Seconds(0.2f);
        return (h, s);
    }

    private static Node Find(GachaPanel s, string path) => s.gameObject.Find(path)!;

    /// <summary>
    /// The waits let the popup settle before the tap and the claim play out after it.
    /// </summary>
    private static void CloseReward(HomeFixture h, GachaPanel s)
    {
        h.F.Seconds(0.5f);
        h.Tap(Find(s, "RewardPanel/" + RewardPopupBase.ClaimButtonPath));
        h.F.Seconds(0.5f);
    }

    /// <summary>
    /// Columns are slots taken, draw button shown, price text, gold icon and give-up button. The
    /// first draw costs 300 gold, the second 30 diamonds and the third 60. With no slot left there
    /// is nothing to draw or give up.
    /// </summary>
    public static IEnumerable<object[]> Tiers() => new[]
    {
        new object[] { 0, true, "300", true, false },
        new object[] { 1, true, "30", false, true },
        new object[] { 2, true, "60", false, true },
        new object[] { 3, false, "", false, false },
    };

    [Theory]
    [MemberData(nameof(Tiers))]
    public void TheDrawButtonShowsThePriceTierOfTheSlotsTaken(int taken, bool draw, string count, bool gold, bool giveUp)
    {
        var (h, s) = Open(new[] { 1, 2, 3 }, taken);
        // A using declaration cannot deconstruct a tuple, so this second name is what disposes the
        // fixture at the end of the test.
        using var _h = h;
        var button = Find(s, "contianer/Center/GachaBtn");
        Assert.Equal(draw, button.ActiveSelf);
        Assert.Equal(giveUp, Find(s, "contianer/Center/GiveUpBtn").ActiveSelf);
        // The price nodes lie under the draw button, so they have no meaning once it is hidden.
        if (!draw) return;
        Assert.Equal(count, button.Find("Count")!.GetComponent<UILabel>()!.Text);
        Assert.Equal(gold, button.Find("Gold")!.ActiveSelf);
        Assert.Equal(!gold, button.Find("Diamond")!.ActiveSelf);
    }

    [Fact]
    public void WithEveryPityWeightZeroTheDrawTakesTheFirstUntakenSlot()
    {
        var (h, s) = Open(new[] { 1, 2, 3 }, 1);
        using var _h = h;
        foreach (var row in h.F.Context.DataSystem.gachaItemDatas.Rows) row.PityWeight = 0;
        // The list holds slot indexes, not row ids. Slot 0 is taken, so the first candidate is 1,
        // and repeating the pick shows that chance plays no part when all weights are zero.
        for (int i = 0; i < 5; i++) Assert.Equal(1, s.PickSlot(new List<int> { 1, 2 }));
        h.F.Context.DataSystem.gachaItemDatas[2].PityWeight = 0;
        h.F.Context.DataSystem.gachaItemDatas[3].PityWeight = 7;
        // Slot index 2 holds row 3, the only one with a weight, so it must win each time.
        for (int i = 0; i < 20; i++) Assert.Equal(2, s.PickSlot(new List<int> { 1, 2 }));
    }

    [Fact]
    public void TheLastSlotShowsItsResultAtOnceAndTheThirdClaimPaysTierThreeThenTheSetRerolls()
    {
        var (h, s) = Open(new[] { 1, 2, 3 }, 2);
        using var _h = h;
        var p = h.Player;
        int diamonds = p.itemInfo.diamond, shards = p.itemInfo.GetItemCount(1103), pity = p.userGachaModel.currentGachaCount;
        h.Tap(Find(s, "contianer/Center/GachaBtn"));
        // With a single slot left there is nothing to run the light over, so the tap leads
        // straight to the result.
        Assert.Equal(GachaPanel.DrawPhase.Result, s.Phase);
        // The pity count rises at the draw, before anything is paid or claimed.
        Assert.Equal(pity + 1, p.userGachaModel.currentGachaCount);
        Assert.Equal(0, Find(s, "contianer/Center/GachaBtn").Transform.LocalScale.X);
        h.F.Seconds(SoldierItemController.FireworkSeconds + 0.1f);
        Assert.Equal(GachaPanel.DrawPhase.Claim, s.Phase);
        Assert.True(Find(s, "RewardPanel").ActiveSelf);
        CloseReward(h, s);
        // Payment falls due at the claim, at the price for two slots already taken, and the reward
        // is the slot's count of 5.
        Assert.Equal(diamonds - 60, p.itemInfo.diamond);
        Assert.Equal(shards + 5, p.itemInfo.GetItemCount(1103));
        // The claim used up the set, so the re-roll is either still playing or has already put in
        // a set with no slot taken. Both are accepted because the exact frame does not matter.
        Assert.True(s.Rerolling || p.userGachaModel.HasGetGacha() == 0);
        h.F.Seconds(8);
        Assert.False(s.Rerolling);
        Assert.Equal(0, p.userGachaModel.HasGetGacha());
        Assert.Equal("300", Find(s, "contianer/Center/GachaBtn/Count").GetComponent<UILabel>()!.Text);
        Assert.Equal(Vector3.One, Find(s, "contianer/Center/GachaBtn").Transform.LocalScale);

        // Restarting from what was stored shows that payment and reward were both saved by the
        // claim.
        var restarted = h.F.Kill();
        Assert.Equal(diamonds - 60, restarted.Player.itemInfo.diamond);
        Assert.Equal(shards + 5, restarted.Player.itemInfo.GetItemCount(1103));
        restarted.Dispose();
    }

    [Fact]
    public void AHeroSlotTakesNoCurrencyAndIsTakenOnConfirm()
    {
        var (h, s) = Open(new[] { 101, 2, 3 }, 0, p => p.userGachaModel.isJumpAni = true);
        using var _h = h;
        var p = h.Player;
        // Only row 101 keeps a weight, which forces the draw onto the hero in slot 0.
        foreach (var row in h.F.Context.DataSystem.gachaItemDatas.Rows) row.PityWeight = row.ID == 101 ? 1 : 0;
        int gold = p.itemInfo.gold;
        h.Tap(Find(s, "contianer/Center/GachaBtn"));
        h.F.Seconds(SoldierItemController.FireworkSeconds + 0.1f);
        var popup = h.UI.GetAimUI<UnlockHeroPanel>()!;
        Assert.True(popup.isShow);
        Assert.Equal(113, popup.ShownHeroId);
        Assert.True(p.heroInfo.CheckIsUnlock(113));
        // The hero is unlocked before the popup is confirmed, but the slot counts as taken only
        // after the confirm tap.
        Assert.False(p.userGachaModel.gachaRandomInfos![0].isGet);
        h.Tap(popup.gameObject.Find("BK/ConfirmBtn")!);
        Assert.True(p.userGachaModel.gachaRandomInfos![0].isGet);
        Assert.Equal(gold, p.itemInfo.gold);
        Assert.Equal(GachaPanel.DrawPhase.None, s.Phase);
    }

    [Fact]
    public void AHeroSlotWhoseHeroIsAlreadyOwnedShowsTakenAndItsClaimEndsAtOnce()
    {
        var (h, s) = Open(new[] { 2, 3, 101 }, 2, p =>
        {
            var hero = p.heroInfo.lockedHeroes.First(x => x.id == 113);
            // Moving the hero between the lists by hand makes it owned while its slot is still
            // marked untaken, the state this test needs.
            p.heroInfo.lockedHeroes.Remove(hero);
            p.heroInfo.unlockedHeroes.Add(hero);
        });
        using var _h = h;
        Assert.True(Find(s, "contianer/Center/SoldieriTEM3/Taken").ActiveSelf);
        h.Tap(Find(s, "contianer/Center/GachaBtn"));
        h.F.Seconds(SoldierItemController.FireworkSeconds + 0.1f);
        // There is no hero left to unlock, so no popup waits for a tap and the draw ends by
        // itself.
        Assert.False(h.UI.IsUIShowing<UnlockHeroPanel>());
        Assert.Equal(GachaPanel.DrawPhase.None, s.Phase);
        Assert.True(h.Player.userGachaModel.AllRewardIsGet() || s.Rerolling);
    }

    [Fact]
    public void AClaimThatCannotBePaidGrantsNothingAndStillTakesTheSlot()
    {
        var (h, s) = Open(new[] { 1, 2, 3 }, 2);
        using var _h = h;
        var p = h.Player;
        int shards = p.itemInfo.GetItemCount(1103);
        h.Tap(Find(s, "contianer/Center/GachaBtn"));
        h.F.Seconds(SoldierItemController.FireworkSeconds + 0.1f);
        // The balance drops after the draw and before the claim. The third slot costs 60, so the
        // payment fails at the claim and not at the draw button.
        p.itemInfo.SetItemCount(UserItemModel.DiamondId, 10, false);
        CloseReward(h, s);
        Assert.Equal((10, shards), (p.itemInfo.diamond, p.itemInfo.GetItemCount(1103)));
        Assert.True(p.userGachaModel.AllRewardIsGet() || s.Rerolling || p.userGachaModel.HasGetGacha() == 0);
    }

    /// <summary>
    /// Names the moment at which the panel is closed. The first two come before the claim stage,
    /// the third during it, and the last has no draw at all.
    /// </summary>
    public static IEnumerable<object[]> Hides() => new[]
    {
        new object[] { "light run" },
        new object[] { "result" },
        new object[] { "reward popup" },
        new object[] { "re-roll" },
    };

    [Theory]
    [MemberData(nameof(Hides))]
    public void HidingMidDrawAbandonsItBeforeTheClaimAndCompletesItAfter(string when)
    {
        // One slot taken makes the price 30 diamonds and leaves two candidates, enough for a light
        // run. The re-roll case starts with a full set and gives it up directly.
        var (h, s) = Open(new[] { 1, 2, 3 }, when == "re-roll" ? 0 : 1);
        using var _h = h;
        var p = h.Player;
        var gacha = p.userGachaModel;
        int pity = gacha.currentGachaCount, diamonds = p.itemInfo.diamond;
        var setBefore = gacha.gachaRandomInfos!.ToList();
        if (when == "re-roll")
        {
            s.GiveUpBtn();
            Assert.True(s.Rerolling);
        }
        else
        {
            h.Tap(Find(s, "contianer/Center/GachaBtn"));
            if (when == "light run") Assert.Equal(GachaPanel.DrawPhase.LightRun, s.Phase);
            else
            {
                h.F.RunUntil(() => s.Phase != GachaPanel.DrawPhase.LightRun, 600);
                // Once the firework time has passed, the result gives way to the reward popup, and
                // the claim stage begins.
                if (when == "reward popup") h.F.Seconds(SoldierItemController.FireworkSeconds + 0.1f);
            }
        }
        // Must be counted after the draw has started and before the panel closes, as the closing
        // is what may take a slot.
        int untakenBefore = gacha.gachaRandomInfos!.Count(x => !x.isGet);
        h.UI.CloseAimUI<GachaPanel>();
        h.F.Seconds(4);
        switch (when)
        {
            case "light run":
            case "result":
                Assert.Equal(untakenBefore, gacha.gachaRandomInfos!.Count(x => !x.isGet));
                // An abandoned draw takes no slot and no diamonds, yet the raised pity count
                // stays.
                Assert.Equal(pity + 1, gacha.currentGachaCount);
                Assert.Equal(diamonds, p.itemInfo.diamond);
                break;
            case "reward popup":
                // Closing over the open reward popup completes the claim without a tap: one slot
                // fewer and 30 diamonds paid, both still there after a restart.
                Assert.Equal(untakenBefore - 1, gacha.gachaRandomInfos!.Count(x => !x.isGet));
                Assert.Equal(diamonds - 30, p.itemInfo.diamond);
                var restarted = h.F.Kill();
                Assert.Equal(diamonds - 30, restarted.Player.itemInfo.diamond);
                Assert.Equal(untakenBefore - 1, restarted.Player.userGachaModel.gachaRandomInfos!.Count(x => !x.isGet));
                restarted.Dispose();
                return;
            case "re-roll":
                Assert.False(s.Rerolling);
                // Compares object identity, since a new set could hold the same row ids as the old
                // one.
                Assert.NotSame(setBefore[0], gacha.gachaRandomInfos![0]);
                break;
        }
        h.UI.OpenUI<GachaPanel>(null);
        h.F.Seconds(0.3f);
        // A draw scales these buttons to zero, so reopening has to bring them back to full size
        // whatever the moment of closing.
        Assert.Equal(Vector3.One, Find(s, "contianer/Center/GachaBtn").Transform.LocalScale);
        Assert.Equal(Vector3.One, Find(s, "contianer/Center/GiveUpBtn").Transform.LocalScale);
        Assert.Equal(GachaPanel.DrawPhase.None, s.Phase);
    }

    public static IEnumerable<object[]> AdOutcomes() => new[]
    {
        new object[] { ScriptedAdOutcome.Watched, true },
        new object[] { ScriptedAdOutcome.ClosedEarly, false },
    };

    [Theory]
    [MemberData(nameof(AdOutcomes))]
    public void TheAdvertisementRerollRollsOnlyWhenWatched(ScriptedAdOutcome outcome, bool rerolls)
    {
        var (h, s) = Open(new[] { 1, 2, 3 });
        using var _h = h;
        var before = h.Player.userGachaModel.gachaRandomInfos![0];
        // The outcome has to be queued before the tap that asks for the advertisement, and StepAll
        // then plays it through.
        h.F.Ads.Then(outcome);
        h.Tap(Find(s, "contianer/Up/RefreshBtn"));
        h.F.Ads.StepAll();
        h.F.Seconds(8);
        // A re-roll creates new slot objects, so a changed reference proves it even if the same
        // row comes up again.
        Assert.Equal(rerolls, !ReferenceEquals(before, h.Player.userGachaModel.gachaRandomInfos![0]));
    }
}
