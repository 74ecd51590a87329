/*
 * Checks when FightEnd is sent and with which result, true for a win and false for a loss. Fight
 * opens a session, starts listening, presses Fight and steps until monsters are on the field; the
 * tests then bring down one or both sides with Kill. Comparing the whole list of results also
 * proves that the fight ended only once. The caller of Fight owns the session and must dispose it.
 */
using Blockbound.Tools.BattleHarness;

namespace Blockbound.Game.Tests.Battle;

/// <summary>When the fight's end is reported: a loss at once, a win after the coin chest (or at once without slot coins).</summary>
public class FightResultTimingTests
{
    private static (BattleSession S, List<bool> Ends) Fight(bool waveWithoutCoins = false)
    {
        var s = BattleTestSession.Open();
        // Has to be zeroed before the fight begins, so the wave is fought without coins.
        if (waveWithoutCoins) s.Player.waveData.slotCoin = 0;
        var ends = new List<bool>();
        EventCenter.AddListener<bool>(EventCenterMessage.FightEnd, ends.Add);
        Assert.True(s.ReadyToFight(600));
        s.Board!.OnFightClick();
        Assert.True(s.StepUntil(() => s.World.GameStage == GameLevelFightStage.FightStage && s.World.RoleMgr.monsters.Count > 0, 600));
        return (s, ends);
    }

    private static void Kill(GameActorEntity a) => a.OnBeAttackedValue(1_000_000, ActorDmgType.Skill, null);

    [Fact]
    public void TheLastHerosDeathIsALossAtOnce()
    {
        var (s, ends) = Fight();
        using (s)
        {
            // Loops over a copy, because a death may change the list during the loop.
            foreach (var h in s.World.RoleMgr.heroes.ToList()) Kill(h);
            // No frame is stepped after the kills, so the message must come from within the last
            // Kill call.
            Assert.Equal(new[] { false }, ends);
        }
    }

    [Fact]
    public void TheLastMonstersDeathWinsAfterTheChestOpened()
    {
        var (s, ends) = Fight();
        using (s)
        {
            foreach (var m in s.World.RoleMgr.monsters.ToList()) Kill(m);
            Assert.Empty(ends);
            Assert.True(s.StepUntil(() => ends.Count > 0, 600));
            Assert.Equal(new[] { true }, ends);
            Assert.True(s.Frames > 0);
            Assert.Equal(0, s.Errors);
        }
    }

    [Fact]
    public void WithoutSlotCoinsTheWinIsReportedAtOnce()
    {
        var (s, ends) = Fight(waveWithoutCoins: true);
        using (s)
        {
            foreach (var m in s.World.RoleMgr.monsters.ToList()) Kill(m);
            Assert.Equal(new[] { true }, ends);
        }
    }

    [Fact]
    public void WhenBothSidesFallInOneFrameTheFirstDeathDecides()
    {
        var (s, ends) = Fight();
        using (s)
        {
            var monsters = s.World.RoleMgr.monsters.ToList();
            // One monster is spared so that the heroes are the first side to fall completely; it
            // dies right after them in the same frame.
            foreach (var m in monsters.Skip(1)) Kill(m);
            foreach (var h in s.World.RoleMgr.heroes.ToList()) Kill(h);
            Kill(monsters[0]);
            // The condition is never true, so this runs all 300 frames and gives a late win time
            // to show up.
            s.StepUntil(() => false, 300);
            Assert.Equal(new[] { false }, ends);
        }
    }
}
