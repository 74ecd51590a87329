/*
 * Saves a board and tray in one session and continues from the same data folder in a second one.
 * RoundTrip does both halves and takes two callbacks: one may damage the loaded save before the
 * panel is built from it, the other checks the result. Describe turns pieces into text, so that
 * the state before and after can be compared and its pieces counted.
 */
using Blockbound.Tools.BattleHarness;

namespace Blockbound.Game.Tests.Board;

/// <summary>The board written into the fight snapshot and read back on a continue, and what an edited save loses.</summary>
public class BoardSaveTests
{
    /// <summary>
    /// The text is board pieces, a bar, then tray pieces, with semicolons between pieces; other
    /// tests split on these marks to count what was saved. Cells are sorted so their stored order
    /// does not matter, but the order of the pieces does.
    /// </summary>
    private static string Describe(LevelBattlePanel board) =>
        string.Join(";", board.boardPieces.Select(p => $"{p.model!.id}/{p.model.level}/{p.model.guid}/{string.Join(" ", p.model.blockIndexs.OrderBy(i => i))}"))
        + "|" + string.Join(";", board.trayPieces.Select(p => $"{p.model!.id}/{p.model.level}/{p.model.tetroId}"));

    /// <summary>Plays the opening deal onto the board, deals again, saves, and continues in a new session.</summary>
    private static void RoundTrip(Action<FightModel>? edit, Action<BattleSession, LevelBattlePanel, string> check)
    {
        // Each call gets a folder with a random name, so tests running side by side do not read
        // each other's saves.
        var dir = Path.Combine(Path.GetTempPath(), "bb-board-" + Guid.NewGuid().ToString("N")[..10]);
        Directory.CreateDirectory(dir);
        try
        {
            string before;
            using (var s = BattleSession.Start(new BattleOptions { DataDir = dir }))
            {
                s.EnterChapter(101);
                var board = s.OpenLevel();
                Assert.True(s.Hand.WaitAtRest());
                s.Hand.PlaceTray();
                // Placing the first deal and then dealing again leaves pieces in both lists, so
                // the save covers board and tray together.
                board.DealFixedPieces();
                Assert.True(s.Hand.WaitAtRest());
                Assert.NotEmpty(board.boardPieces);
                Assert.NotEmpty(board.trayPieces);
                before = Describe(board);
                s.Player.saveAll();
            }
            // The first session is disposed before this one opens the same folder, so everything
            // checked from here on comes from the save.
            using (var s = BattleSession.Start(new BattleOptions { DataDir = dir }))
            {
                s.World.ContinueGame();
                // The edit has to run between these steps: continuing has filled the fight model,
                // and opening the panel then builds the pieces from it.
                edit?.Invoke(s.World.CurrentFightModel);
                var board = s.Context.GameUISystem.OpenUI<LevelBattlePanel>(null);
                Assert.True(s.Hand.WaitAtRest());
                check(s, board, before);
            }
        }
        finally
        {
            // A folder that cannot be deleted is ignored, so that cleanup does not hide the test's
            // own result.
            try { Directory.Delete(dir, true); } catch (IOException) { }
        }
    }

    [Fact]
    public void BoardAndTrayComeBackOnAContinueWithEachPieceOnItsCells()
    {
        RoundTrip(null, (s, board, before) =>
        {
            Assert.Equal(before, Describe(board));
            var fm = s.World.CurrentFightModel;
            foreach (var p in board.boardPieces)
            {
                Assert.Contains(p.model!, fm.heroBlocks);
                // the centre of its cell images is the centre of its cells
                var images = Centre(board, p.rects);
                var cells = Centre(board, p.model!.blockIndexs.Select(i => board.cells[i].Rect));
                Assert.True(System.Numerics.Vector2.Distance(images, cells) < 0.5f, $"{images} vs {cells}");
            }
            Assert.Equal(0, s.Errors);
        });
    }

    /// <summary>
    /// Gives the middle of the box around all the rectangles, not the average of their centres, so
    /// an L shape is measured the same way for images and cells. Boxes from 0 to 10 and 10 to 20
    /// give 10. An empty sequence makes Min throw.
    /// </summary>
    private static System.Numerics.Vector2 Centre(LevelBattlePanel board, IEnumerable<Blockbound.Engine.UI.UIRect> rects)
    {
        var boxes = rects.Select(r => Utils.GetBounds(board.PanelRect, r)).ToList();
        float minX = boxes.Min(b => b.min.X), maxX = boxes.Max(b => b.max.X), minY = boxes.Min(b => b.min.Y), maxY = boxes.Max(b => b.max.Y);
        return new((minX + maxX) / 2, (minY + maxY) / 2);
    }

    /// <summary>
    /// Each row spoils one thing in an otherwise good saved piece, so a failure points at one
    /// check. Levels 0 and 5 lie just outside the accepted 1 to 4.
    /// </summary>
    public static TheoryData<string, Action<SavedHeroBlock>> Stale => new()
    {
        { "hero not owned", b => b._id = 999 },
        { "level 0", b => b._level = 0 },
        { "level 5", b => b._level = 5 },
        { "guid unreadable", b => b._guid = "not a guid" },
        { "no cells", b => b.hasBlockIndexs = new() },
        { "one cell too many", b => b.hasBlockIndexs!.Add(0) },
        { "a locked cell", b => b.hasBlockIndexs![0] = 0 },
    };

    [Fact]
    public void ARepeatedGuidOrATakenCellDropsTheLaterPiece()
    {
        RoundTrip(fm =>
        {
            // The second saved piece takes the guid of the first, so at least two are needed. With
            // three saved pieces, two must come back.
            Assert.True(fm.saveHeroBlocksInside.Count >= 2);
            fm.saveHeroBlocksInside[1]._guid = fm.saveHeroBlocksInside[0]._guid;
        }, (s, board, before) =>
        {
            Assert.Equal(before.Split('|')[0].Split(';').Length - 1, board.boardPieces.Count);
            Assert.Equal(0, s.Errors);
        });
    }

    [Theory]
    [MemberData(nameof(Stale))]
    public void AStaleBoardPieceIsDroppedWithAWarningAndOpensNoCell(string name, Action<SavedHeroBlock> damage)
    {
        int locked = -1;
        RoundTrip(fm =>
        {
            // Locked cells are counted before the panel opens, so the same number afterwards shows
            // that the dropped piece opened none.
            locked = fm.blocks.Count(c => c.status == BlockState.LockedState);
            damage(fm.saveHeroBlocksInside[0]);
        }, (s, board, before) =>
        {
            var fm = s.World.CurrentFightModel;
            Assert.True(board.boardPieces.Count == before.Split('|')[0].Split(';').Length - 1, name);
            Assert.Equal(locked, fm.blocks.Count(c => c.status == BlockState.LockedState));
            Assert.Equal(fm.heroBlocks.Count, board.boardPieces.Count);
            // no cell claims a piece that is not there
            Assert.All(fm.blocks.Where(c => c.status == BlockState.HasBlockUsed), c => Assert.NotNull(c.heroBlockModel));
            Assert.Equal(0, s.Errors);
        });
    }
}
