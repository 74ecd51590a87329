/*
 * Compares the power labels beside the board with the totals of the role manager. The enemy label
 * is checked as the level opens, and the hero label after the tray has been placed.
 */
using Blockbound.Engine.UI;
using Blockbound.Tools.BattleHarness;

namespace Blockbound.Game.Tests.Board;

/// <summary>The enemy and hero power read-outs beside the board.</summary>
public class BoardPowerTests
{
    private static string Text(LevelBattlePanel board, string name) =>
        board.gameObject.Find("Panel/Deployment/PowerImage/" + name)!.GetComponentInChildren<UIRichLabel>()!.Text;

    [Theory]
    [InlineData(0)]
    [InlineData(4321)]
    public void TheEnemySideShowsTheWavesStatedPowerElseItsMonstersAndTheHeroSideFollowsTheField(int stated)
    {
        using var s = BattleSession.Start(new BattleOptions());
        s.EnterChapter(102);
        // The wave is edited before the level opens, so the first display already uses it: 4321 is
        // shown as it is, while 0 falls back to the monsters' sum.
        s.Player.chapterData.WaveList[0].fightPower = stated;
        var board = s.OpenLevel();
        Assert.True(s.Hand.WaitAtRest());
        int expected = stated != 0 ? stated : s.World.RoleMgr.GetMonsterTotalFightPower();
        Assert.True(expected > 0);
        Assert.Equal(expected.ToString(), Text(board, "EnemyPower"));

        s.Hand.PlaceTray();
        s.Step();
        int heroes = s.World.RoleMgr.GetHeroTotalFightPower();
        // A total above zero keeps the comparison below from passing on an empty field.
        Assert.True(heroes > 0);
        Assert.Equal(heroes.ToString(), Text(board, "HeroPower"));
    }
}
