/*
 * Tests the home's idle gold and its three upgrade tracks: wealth, health and attack. Idle gold is
 * worked out from the clock when asked for, as banked gold plus the whole steps since
 * BeginGainsCountdown, so the tests start a window, move the harness clock and read the result. A
 * wealth upgrade changes the rate, which is why the caller banks the gold earned so far in the
 * payment callback and then starts a new window.
 */
using Blockbound.Game.Tests.Support;

namespace Blockbound.Game.Tests.Model;

/// <summary>Wealth level 0: 5 gold per 10-minute step, a 60-minute window; level 1: 8 gold, 120 minutes.</summary>
public class TacticsTests
{
    /// <summary>
    /// 37.5 minutes hold 3 whole steps, so 3 × 5 + 20 = 35. After 10000 minutes only the window's 6
    /// steps count: 6 × 5 + 3 = 33.
    /// </summary>
    [Theory]
    // minutes into the window, banked gold => unclaimed gold
    [InlineData(37.5, 20, 35)]
    [InlineData(9.99, 0, 0)]
    [InlineData(10, 0, 5)]
    [InlineData(60, 0, 30)]
    [InlineData(10000, 3, 33)] // a window that ended counts exactly its own steps
    public void IdleGoldCountsWholeSteps(double minutes, int banked, int expected)
    {
        using var h = GameHarness.Start();
        var tactics = h.Player.userTacticsModel;
        tactics.isHomeUnlocked = true;
        tactics.BeginGainsCountdown();
        tactics.spawnGoldCount = banked;
        h.Clock.Advance(TimeSpan.FromMinutes(minutes));
        Assert.Equal(expected, tactics.CalculateSpawnCoins());
        Assert.Equal(minutes >= 60, tactics.IsGainsFull);
    }

    [Fact]
    public void AWealthLevelUpPaysAndLetsTheCallerBankAtTheOldRate()
    {
        using var h = GameHarness.Start();
        var p = h.Player;
        var tactics = p.userTacticsModel;
        tactics.isHomeUnlocked = true;
        tactics.BeginGainsCountdown();
        h.Clock.Advance(TimeSpan.FromMinutes(25));
        p.itemInfo.gold = 150;
        int rateSeen = -1;
        // The callback must run before the level rises: it still sees the rate of 5 and banks 2
        // whole steps out of 25 minutes, which is 10. Run later, it would count those steps at 8.
        Assert.True(tactics.LevelUpWealth(price =>
        {
            Assert.Equal(150, price);
            rateSeen = tactics.CurrentWealthLevelData!.spawnGoldCount;
            tactics.spawnGoldCount = tactics.CalculateSpawnCoins();
        }, null));
        // Starting the new window keeps the banked 10, so one more step at the new rate gives 10 +
        // 8 = 18.
        tactics.BeginGainsCountdown();
        Assert.Equal((5, 10, 1, 0), (rateSeen, tactics.spawnGoldCount, tactics.wealthLevel, p.itemInfo.gold));
        h.Clock.Advance(TimeSpan.FromMinutes(10));
        Assert.Equal(18, tactics.CalculateSpawnCoins());
    }

    [Fact]
    public void TheBonusesApplyOnlyOnceUnlockedAndFollowTheirOwnTrack()
    {
        using var h = GameHarness.Start();
        var p = h.Player;
        var tactics = p.userTacticsModel;
        // Pays for the first health level at 100 and the second at 200, leaving nothing for the
        // attack level.
        p.itemInfo.gold = 300;
        bool failed = false;
        Assert.True(tactics.LevelUpHealth(null, () => failed = true));
        // The level is already bought, but its bonus stays at zero until the home is unlocked.
        Assert.Equal((0f, 0f), (tactics.GetHealthIncrease(), tactics.GetAttackIncrease()));
        tactics.isHomeUnlocked = true;
        Assert.Equal((0.05f, 0f), (tactics.GetHealthIncrease(), tactics.GetAttackIncrease()));
        int paid = 0;
        Assert.True(tactics.LevelUpHealth(price => paid = price, null)); // exactly 200 left
        Assert.Equal((200, 0, 0.1f), (paid, p.itemInfo.gold, tactics.GetHealthIncrease()));
        // Too little gold runs the failure action, unlike the refusal at the top level further
        // down.
        Assert.False(tactics.LevelUpAttack(null, () => failed = true));
        Assert.True(failed);
        Assert.Equal((0, 2, "2,0,0"), (tactics.attackLevel, tactics.GetTotalCount(), tactics.GetLevelState));
        Assert.Equal(0.1f, tactics.GetNormalized());
        p.itemInfo.gold = 10000;
        // Level 2 is the track's top (no row for 3): refused, nothing paid, neither action run.
        bool ran = false;
        Assert.False(tactics.LevelUpHealth(_ => ran = true, () => ran = true));
        Assert.Equal((2, 10000, false), (tactics.healthLevel, p.itemInfo.gold, ran));
    }
}
