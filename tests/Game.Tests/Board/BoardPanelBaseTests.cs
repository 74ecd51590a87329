/*
 * Checks that the elements bound by key in the panel's base class reach the code that uses them.
 * The first test taps the refresh and fight buttons in a live level and reads the effects from the
 * fight model and the panel; the second creates portrait items from the two templates and looks up
 * each of their keys.
 */
using Blockbound.Engine.UI;
using Blockbound.Tools.BattleHarness;

namespace Blockbound.Game.Tests.Board;

/// <summary>The board on its base: the base's buttons reach the screen's handlers once per click; the portrait items bind.</summary>
public class BoardPanelBaseTests
{
    [Fact]
    public void RefreshAndFightEachRunTheirHandlerOncePerClick()
    {
        using var s = BattleSession.Start();
        s.EnterChapter(102);
        var board = s.OpenLevel();
        Assert.True(s.Hand.WaitAtRest());
        var fm = s.World.CurrentFightModel;
        // One refresh costs 15, so a single run leaves 85 and a count of 1; a handler bound twice
        // would leave 70 and a count of 2.
        fm.slotCoin = 100;
        s.Hand.TapButton(board.GetComponent<UIButton>(LevelBattlePanelBase.Keys.myButtonRefresh.Name)!);
        Assert.Equal(1, fm.clickRefreshCount);
        Assert.Equal(85, fm.slotCoin);
        Assert.True(s.ReadyToFight(600));
        s.Hand.TapButton(board.GetComponent<UIButton>(LevelBattlePanelBase.Keys.myButtonFight.Name)!);
        // coins for a refresh are left: the warning asks once, and its confirm fights
        Assert.True(board.BeginFightWarning!.Node.ActiveSelf);
        // The flag stays down while the warning is open and rises only when the confirm button is
        // pressed.
        Assert.False(board.blockSaveOnQuit);
        s.Hand.TapButton(board.BeginFightWarning.confirmBtn!);
        Assert.True(board.blockSaveOnQuit);
        Assert.True(s.StepUntil(() => s.World.GameStage == GameLevelFightStage.FightStage, 600));
        Assert.Equal(0, s.Errors);
    }

    [Fact]
    public void TheHeroAndEnemyPortraitTemplatesBindTheirFiveReferences()
    {
        using var s = BattleSession.Start();
        s.EnterChapter(101);
        var board = s.OpenLevel();
        foreach (var key in new[] { LevelBattlePanelBase.Keys.myUIFightActorItemHeroInfo, LevelBattlePanelBase.Keys.myEnemyUIFightActorInfoItemElement })
        {
            var template = board.GetComponent(key)!;
            var item = UIItemEnity.CreateUIEnity<UIFightActorInfoItem>(template, 0, null, null);
            // The keys come from the item's own table, so a key added there is checked without a
            // change here.
            foreach (var k in UIFightActorInfoItemBase.Keys.All.Keys)
                Assert.NotNull(item.GetComponent<object>(k.Name));
        }
        Assert.Equal(0, s.Errors);
    }
}
