/*
 * Runs the advertisement claims with an advertisement that is not ready, is closed early or fails
 * to display, and checks that the player gains nothing. The claims and their snapshots come from
 * ClaimKillTests.Make and Bag. Each test records the state, queues the outcome, performs the claim
 * and compares.
 */
using Blockbound.Game.Screens.Rewards;
using Blockbound.Game.Services.Sdk;
using Blockbound.Game.Tests.Support;

namespace Blockbound.Game.Tests.Rewards;

/// <summary>An advertisement that is not watched to the end pays for nothing: no grant, no count, no show report.</summary>
public class AdOutcomeTests
{
    public static TheoryData<string, ScriptedAdOutcome> Cases()
    {
        var rows = new TheoryData<string, ScriptedAdOutcome>();
        // Four claims with three outcomes each give 12 cases. The names must be ones that Make
        // knows.
        foreach (var claim in new[] { "quick patrol by advertisement", "advertisement chest", "free gold by advertisement", "energy by advertisement" })
            foreach (var outcome in new[] { ScriptedAdOutcome.NotReady, ScriptedAdOutcome.ClosedEarly, ScriptedAdOutcome.FailedToDisplay })
                rows.Add(claim, outcome);
        return rows;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void AnAdvertisementNotWatchedGrantsAndCountsNothing(string claim, ScriptedAdOutcome outcome)
    {
        var (f, act, flag) = ClaimKillTests.Make(claim);
        using var _ = f;
        var before = (ClaimKillTests.Bag(f.Player), flag(f.Player));
        int shopReports = Recorded.Attribution.Count("AD_REWARDED_SHOW", ("type", "5")) + Recorded.Attribution.Count("AD_REWARDED_SHOW", ("type", "15"));
        // Queued before the claim, since the claim is what asks for the advertisement.
        f.Ads.Then(outcome);
        act();
        Assert.Equal(before, (ClaimKillTests.Bag(f.Player), flag(f.Player)));
        Assert.Equal(shopReports, Recorded.Attribution.Count("AD_REWARDED_SHOW", ("type", "5")) + Recorded.Attribution.Count("AD_REWARDED_SHOW", ("type", "15")));
        // A refused claim must not leave a reward popup showing either.
        Assert.DoesNotContain(f.UI.Registered(nameof(PatrolPanel)).OfType<PatrolPanel>(), p => p.rewardPopup!.Node.ActiveSelf);
        Assert.DoesNotContain(f.UI.Registered(nameof(ShopPanel)).OfType<ShopPanel>(), s => s.ShopReward!.Node.ActiveSelf);
    }
}
