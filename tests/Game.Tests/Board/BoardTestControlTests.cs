/*
 * Covers the board's group of test controls in its two states. Without the switch the group must
 * exist but be inactive; with the switch set before the session starts, its buttons are pressed
 * and their effects read from the tray, the coins and the advertisement manager.
 */
using Blockbound.Engine.UI;
using Blockbound.Tools.BattleHarness;

namespace Blockbound.Game.Tests.Board;

/// <summary>The board's test controls: hidden unless asked for, and what a few of them do.</summary>
public class BoardTestControlTests
{
    /// <summary>
    /// Invokes the click event directly instead of going through the pointer, so the press does not
    /// depend on where the button lies or what covers it.
    /// </summary>
    private static void Press(LevelBattlePanel board, string name) =>
        board.gameObject.Find("Panel/Test/" + name)!.GetComponent<UIButton>()!.Clicked.Invoke();

    [Fact]
    public void WithoutDevTheGroupStaysInTheTemplateButHidden()
    {
        using var s = BattleSession.Start();
        s.EnterChapter(101);
        var board = s.OpenLevel();
        var group = board.gameObject.Find("Panel/Test");
        Assert.NotNull(group);
        Assert.False(group!.ActiveSelf);
        Assert.Equal(16, group.Transform.Children.Count());
    }

    [Fact]
    public void WithDevGetAllBlockDealsTenWhitePiecesAndAddCoinAddsTenThousand()
    {
        using var s = BattleSession.Start(new BattleOptions { BeforeStart = _ => BoardTestControls.Enabled = true });
        s.EnterChapter(101);
        var board = s.OpenLevel();
        Assert.True(board.gameObject.Find("Panel/Test")!.ActiveSelf);
        Press(board, "GetAllBlock");
        // Comparing the whole tray also shows that nothing of the opening deal is left beside the
        // ten pieces.
        Assert.Equal(Enumerable.Range(1, 10), board.trayPieces.Select(p => p.model!.tetroId));
        // The coins are read just before the press, so the check is on the amount added and not on
        // the opening balance.
        int coins = s.World.CurrentFightModel.slotCoin;
        Press(board, "AddCoin");
        Assert.Equal(coins + 10000, s.World.CurrentFightModel.slotCoin);
        Press(board, "NoAd");
        Assert.True(Blockbound.Game.Services.ADManager.Instance!.isNoAD);
        Assert.Equal("开启广告", board.gameObject.Find("Panel/Test/NoAd/Text")!.GetComponent<UILabel>()!.Text);
    }
}
