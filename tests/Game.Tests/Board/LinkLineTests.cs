/*
 * Checks the lines drawn between linked pieces and the sorting order that keeps a lifted piece
 * above them. The first test drives a drag through injected pointer events and follows the upgrade
 * link from lift to drop. The second links pieces directly and checks the cleanup when a piece is
 * destroyed or clears its hints. Links sit in dictionaries on the piece, keyed by the other piece
 * with the line as value, and their upkeep runs with the frames, so steps separate an action from
 * its check.
 */
using System.Numerics;
using Blockbound.Engine.Backend;
using Blockbound.Engine.Effects;
using Blockbound.Engine.Rendering;
using Blockbound.Tools.BattleHarness;

namespace Blockbound.Game.Tests.Board;

/// <summary>The link lines between pieces and the pieces' own draw order while one is lifted.</summary>
public class LinkLineTests
{
    [Fact]
    public void ALiftedPieceDrawsOverItsUpgradeLinksWhichFollowItAndGoWithTheDrop()
    {
        using var s = BattleSession.Start();
        s.EnterChapter(101);
        var board = s.OpenLevel();
        Assert.True(s.Hand.WaitAtRest());
        // Loops over a copy because the body removes from trayPieces, which would break a direct
        // enumeration.
        foreach (var p in board.trayPieces.ToList()) { board.trayPieces.Remove(p); p.Node.Destroy(); }
        // Both pieces are built from this one row, which makes them a matching pair that the lift
        // can link as an upgrade.
        var row = s.Context.DataSystem.GetHeroDataById(s.Player.heroInfo.deployedHeroes[0].id).GetQualityData(1)!;
        board.CreateSoldierPiece(row, out UIFightTetromino a, -1);
        board.CreateSoldierPiece(row, out UIFightTetromino b, -1);
        board.LayoutTray();
        Assert.True(s.Hand.WaitAtRest());
        Assert.Equal(BoardSorting.Piece, a.canvas!.SortingOrder);

        var backend = (HeadlessBackend)s.Engine.Backend;
        var at = BoardHand.ScreenOf(a.rects[0]);
        // Each pointer event is followed by a step so the engine handles it before the next one
        // arrives; press and move together in one frame would not be the same gesture.
        backend.InjectPointerDown(at);
        s.Step();
        at += new Vector2(0, -60);
        backend.InjectPointerMove(at);
        s.Step();
        Assert.Same(a, board.draggedPiece);
        Assert.Equal(BoardSorting.LiftedPiece, a.canvas.SortingOrder);
        var line = Assert.Single(a.linkCanUpgrades).Value!;
        Assert.Same(b, Assert.Single(a.linkCanUpgrades).Key);
        Assert.Equal(SortingLayers.UI, line.SortingLayerName);
        // Strictly between the two orders: the line covers resting pieces while the lifted piece
        // covers the line.
        Assert.InRange(line.SortingOrder, BoardSorting.Piece + 1, BoardSorting.LiftedPiece - 1);
        // the line runs between the two hero images and follows the lifted piece
        at += new Vector2(30, -40);
        backend.InjectPointerMove(at);
        s.Step();
        var from = a.heroImage!.Transform.Position;
        Assert.Equal(from.X, line.GetPosition(0).X, 3);
        Assert.Equal(from.Y, line.GetPosition(0).Y, 3);
        Assert.Equal(b.heroImage!.Transform.Position.X, line.GetPosition(1).X, 3);

        backend.InjectPointerUp(at);
        s.Step();
        Assert.Null(board.draggedPiece);
        Assert.Empty(a.linkCanUpgrades);
        // The link entry is gone after the first frame, but the line's own removal is checked only
        // after this second one.
        s.Step();
        Assert.False(line.IsAlive);
        Assert.Equal(BoardSorting.Piece, a.canvas.SortingOrder);
    }

    [Fact]
    public void DestroyingALinkedPieceDropsTheLinkAndItsLine()
    {
        using var s = BattleSession.Start();
        s.EnterChapter(101);
        var board = s.OpenLevel();
        Assert.True(s.Hand.WaitAtRest());
        var a = board.trayPieces[0];
        var b = board.trayPieces[1];
        a.LinkAimTetromino(b);
        var line = a.linkInfo[b]!;
        s.Step();
        Assert.True(line.Node.ActiveInHierarchy);
        // gone without telling the link: dropped on the next frame with its line
        b.Node.Destroy();
        s.Step();
        s.Step();
        Assert.Empty(a.linkInfo);
        Assert.False(line.IsAlive);
        // a piece that clears its hints removes the reverse link the other holds
        var c = board.trayPieces.First(p => p != a && p != b && p.Node.IsAlive);
        c.LinkAimTetromino(a);
        a.LinkAimTetromino(c);
        // Only a is told to clear, yet both dictionaries must end up empty, so no line is left
        // pointing at a piece that dropped its side.
        a.ClearMergeEffect();
        Assert.Empty(a.linkInfo);
        Assert.Empty(c.linkInfo);
    }
}
