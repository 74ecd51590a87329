/*
 * Plays unlock mode in a real window and compares three pictures of the board: before a white
 * piece is placed, while it lies on the board, and after OK. The test clears the tray, adds the
 * white piece, drags it with the session's hand and calls Shot at each stage. Box turns two cells
 * into pixel areas once, and Brightest and Mean read those areas in all three pictures, so the
 * board must stay where it is throughout.
 */
using Blockbound.Engine.RaylibBackend;
using Blockbound.Engine.UI;
using Blockbound.Game.Tests.App;
using Blockbound.Tools.BattleHarness;

namespace Blockbound.Game.Tests.Window;

/// <summary>Unlock mode in a real window, played through the window's injected pointer events: the locked cells show their padlock.</summary>
[Collection(WindowCollection.Name)]
public class UnlockWindowTests
{
    [Fact]
    public void AWhitePieceDraggedInTheWindowShowsEveryLockedCellPadlockedUntilOk()
    {
        DisplayRequirement.Ensure();
        var dir = AppProcess.TempDir();
        string before = Path.Combine(dir, "before.png"), during = Path.Combine(dir, "unlock.png"), after = Path.Combine(dir, "after.png");
        int corner = 34;
        Vector2Box cornerBox, centreBox;
        using (var backend = new RaylibBackend(540, 960, "unlock"))
        using (var s = BattleSession.Start(new BattleOptions { Backend = backend, Drawing = true }))
        {
            s.EnterChapter(101);
            var board = s.OpenLevel();
            Assert.True(s.Hand.WaitAtRest());
            // Loops over a copy, because removing from trayPieces while enumerating it would
            // throw.
            foreach (var p in board.trayPieces.ToList()) { board.trayPieces.Remove(p); p.Node.Destroy(); }
            board.CreateWhitePiece(s.Context.DataSystem.tetrominoDatas[4], out var white, -1);
            board.LayoutTray();
            Assert.True(s.Hand.WaitAtRest());
            cornerBox = Box(board.cells[corner].Rect);
            centreBox = Box(board.cells[17].Rect);
            Shot(backend, s, before);

            var cells = BoardHand.FirstFit(s.World.CurrentFightModel, white.model!.tetrominoData, BlockState.LockedState)!;
            // The watched corner must not be covered by the piece, or its padlock could not be
            // checked in the second picture.
            Assert.DoesNotContain(corner, cells);
            // the hand's drag goes through the window backend's injected events
            Assert.True(s.Hand.Drag(board, white, cells));
            Assert.True(s.Hand.WaitAtRest());
            Assert.True(board.IsUnlockMode);
            // The condition is never true, so this runs to its limit of 10 and gives the overlay
            // time to appear.
            s.StepUntil(() => false, 10);
            Shot(backend, s, during);

            s.Hand.TapButton(board.OkButton!);
            Assert.False(board.IsUnlockMode);
            s.StepUntil(() => false, 10);
            Shot(backend, s, after);
            Assert.Equal(0, s.Errors);
        }
        var a = PngProbe.Read(before);
        var u = PngProbe.Read(during);
        var c = PngProbe.Read(after);
        // a locked cell is dark board outside unlock mode and carries its light padlock during it
        Assert.True(Brightest(a, cornerBox) < 120, $"before: {Brightest(a, cornerBox)}");
        Assert.True(Brightest(u, cornerBox) > 150, $"unlock mode: {Brightest(u, cornerBox)}");
        Assert.True(Brightest(c, cornerBox) < 120, $"after OK: {Brightest(c, cornerBox)}");
        // an open cell keeps its open look under the overlay: the same picture as before
        Assert.True(Math.Abs(Mean(a, centreBox) - Mean(u, centreBox)) < 12, $"open cell {Mean(a, centreBox)} vs {Mean(u, centreBox)}");
    }

    private readonly record struct Vector2Box(int X0, int Y0, int X1, int Y1);

    /// <summary>
    /// For a cell 30 pixels wide at x = 100 the box runs from 110 up to, but not including, 120.
    /// </summary>
    private static Vector2Box Box(UIRect rect)
    {
        var b = UICoords.ScreenBounds(rect);
        // the middle third, where the padlock is drawn
        return new((int)(b.X + b.Width / 3), (int)(b.Y + b.Height / 3), (int)(b.X + 2 * b.Width / 3), (int)(b.Y + 2 * b.Height / 3));
    }

    /// <summary>
    /// Takes the maximum because a padlock fills part of the area, and an average would blur it
    /// into the dark cell. An empty box gives 0.
    /// </summary>
    private static int Brightest(PngProbe.Info png, Vector2Box box)
    {
        int best = 0;
        for (int y = box.Y0; y < box.Y1; y++)
            for (int x = box.X0; x < box.X1; x++)
            {
                var p = png.Pixel(x, y);
                best = Math.Max(best, (p.R + p.G + p.B) / 3);
            }
        return best;
    }

    /// <summary>
    /// Averages the whole area, so an overlay that dimmed an open cell would show. The divisor is
    /// at least 1, so an empty box gives 0 instead of NaN.
    /// </summary>
    private static double Mean(PngProbe.Info png, Vector2Box box)
    {
        double sum = 0;
        int n = 0;
        for (int y = box.Y0; y < box.Y1; y++)
            for (int x = box.X0; x < box.X1; x++, n++)
            {
                var p = png.Pixel(x, y);
                sum += (p.R + p.G + p.B) / 3.0;
            }
        return sum / Math.Max(1, n);
    }

    private static void Shot(RaylibBackend backend, BattleSession s, string path)
    {
        WindowShot.Take(backend, s, path);
        // Also leaves a copy under a fixed name in the temp folder, replacing the one from the
        // previous run.
        File.Copy(path, Path.Combine(Path.GetTempPath(), "unlock-window-" + Path.GetFileName(path)), overwrite: true);
    }
}
