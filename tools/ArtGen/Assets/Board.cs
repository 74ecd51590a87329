/*
 * Draws the board's pictures and writes them as PNG files through Output. All is the entry point:
 * it renders the cells, marks, frame and tray, then the piece cells and one picture per tetromino
 * and level. Single piece cells and whole shapes both go through Piece, so they share one look.
 * The geometry is in pixels and built around Cell, and within each drawing later layers cover
 * earlier ones, so the order of the calls matters.
 */
using ArtGen.Core;
using ArtGen.Roster;
using SkiaSharp;
using static ArtGen.Core.Shapes;

namespace ArtGen.Assets;

/// <summary>The board: open and locked cells, the wooden frame, placement marks, piece shapes and piece cells.</summary>
public static class Board
{
    /// <summary>
    /// Side of one cell in pixels. Many insets, radii and stroke widths are fixed numbers chosen
    /// beside it, so changing it does not scale the drawings evenly.
    /// </summary>
    public const int Cell = 150;
    const string E = "UI/UIElement/";
    const string T = "UI/Icon/Tetromino/";

    public static void All(RosterData r, Output o)
    {
        o.Png(E + "ui_board_cell_open", Img.Draw(Cell, Cell, c => OpenCell(c, 0, 0)), "Board");
        o.Png(E + "ui_board_cell_locked", Img.Draw(Cell, Cell, c => LockedCell(c, 0, 0)), "Board");
        o.Png(E + "ui_board_mark_valid", Img.Draw(Cell, Cell, c => Mark(c, true)), "Board");
        o.Png(E + "ui_board_mark_invalid", Img.Draw(Cell, Cell, c => Mark(c, false)), "Board");
        o.Png(E + "ui_board_frame", Frame(5, 7), "Board");
        o.Png(E + "ui_board_tray", Img.Draw(1000, 260, c =>
        {
            Ui.Panel(c, new SKRect(12, 8, 988, 244), 30, Palette.Hex("#26344F"), Palette.Hex("#1C2840"));
            // Each slot is 304 wide and the next starts 314 further on: 34 to 338, 348 to 652 and
            // 662 to 966, which leaves 22 pixels to the panel's edge on both sides.
            for (int i = 0; i < 3; i++) Ui.Inset(c, new SKRect(34 + i * 314, 28, 34 + i * 314 + 304, 224), 20);
        }), "Board");
        for (int q = 1; q <= 4; q++)
        {
            // A for loop has one variable that its lambdas would share; the copy ties each lambda
            // to its own level.
            int lv = q;
            o.Png(T + $"ui_tetro_cell_{q}", Img.Draw(Cell, Cell, c => Piece(c, new[] { new[] { 0, 0 } }, Palette.Level(lv))), "Piece cells");
        }
        o.Png(T + "ui_tetro_cell_white", Img.Draw(Cell, Cell, c => Piece(c, new[] { new[] { 0, 0 } }, Palette.Hex("#F2F5FA"))), "Piece cells");
        o.Png(T + "ui_tetro_cell", Img.Draw(Cell, Cell, c => Piece(c, new[] { new[] { 0, 0 } }, SKColors.White, neutral: true)), "Piece cells");
        foreach (var t in r.Tetrominoes)
        {
            // A cell is a column and a row counted from 0, so the size is the highest index plus
            // one. Cells (0,0), (1,0), (2,0) and (1,1) give 3 by 2, a picture of 450 by 300. A
            // shape without cells would make Max throw.
            int w = t.Cells.Max(p => p[0]) + 1, h = t.Cells.Max(p => p[1]) + 1;
            var cells = t.Cells.ToArray();
            // Level 0 is the shape in white: the unlock pieces, and every shape's table icon.
            o.Png(T + $"ui_icon_tetro_{t.Id}_0", Img.Draw(w * Cell, h * Cell, c => Piece(c, cells, Palette.Hex("#F2F5FA"))), "Piece shapes");
            if (t.White) continue;
            for (int q = 1; q <= 4; q++)
            {
                int lv = q;
                o.Png(T + $"ui_icon_tetro_{t.Id}_{q}", Img.Draw(w * Cell, h * Cell, c => Piece(c, cells, Palette.Level(lv))), "Piece shapes");
            }
        }
    }

    public static void OpenCell(SKCanvas c, float x, float y)
    {
        var outer = RoundRect(x + 4, y + 4, Cell - 8, Cell - 8, 18);
        Cel.Fill(c, outer, Palette.Darken(Palette.StoneOpen, 0.28f));
        // The face ends at y + 138 and the dark base at y + 146, against a gap of only 4 at the
        // top. The wider strip below reads as the cell's thickness.
        var face = RoundRect(x + 8, y + 8, Cell - 16, Cell - 20, 15);
        Cel.Gradient(c, face, Palette.Lighten(Palette.StoneOpen, 0.1f), Palette.StoneOpen);
        Cel.Fill(c, RoundRect(x + 14, y + 12, Cell - 28, 6, 3), SKColors.White.WithAlpha(0.45f));
        foreach (var (px, py, r) in new[] { (40f, 60f, 4f), (100f, 96f, 5f), (70f, 40f, 3f) })
            Cel.Fill(c, Circle(x + px, y + py, r), Palette.Darken(Palette.StoneOpen, 0.1f));
        using var st = Cel.StrokePaint(Palette.Hex("#5A6478"), 4);
        c.DrawPath(outer, st);
    }

    public static void LockedCell(SKCanvas c, float x, float y)
    {
        // Uses the same outline and face as OpenCell, so the two can replace each other on the
        // board without a shift.
        var outer = RoundRect(x + 4, y + 4, Cell - 8, Cell - 8, 18);
        Cel.Fill(c, outer, Palette.Darken(Palette.SlateLocked, 0.3f));
        var face = RoundRect(x + 8, y + 8, Cell - 16, Cell - 20, 15);
        Cel.Gradient(c, face, Palette.Lighten(Palette.SlateLocked, 0.05f), Palette.SlateLocked);
        Cel.Fill(c, RoundRect(x + 14, y + 12, Cell - 28, 5, 3), SKColors.White.WithAlpha(0.1f));
        Ui.Padlock(c, x + Cell / 2f, y + Cell / 2f, 44, Palette.Hex("#8C97A6"));
        using var st = Cel.StrokePaint(Palette.Hex("#141C2C"), 4);
        c.DrawPath(outer, st);
    }

    static void Mark(SKCanvas c, bool ok)
    {
        var col = ok ? Palette.Positive : Palette.Negative;
        var p = RoundRect(6, 6, Cell - 12, Cell - 12, 18);
        // The fill is partly transparent, so what lies beneath the mark still shows through.
        Cel.Fill(c, p, col.WithAlpha(0.55f));
        using (var st = Cel.StrokePaint(Palette.Lighten(col, 0.3f), 5)) c.DrawPath(p, st);
        if (ok) Ui.Check(c, Cell / 2f, Cell / 2f + 4, 64, SKColors.White);
        else Ui.Cross(c, Cell / 2f, Cell / 2f, 52, SKColors.White);
    }

    /// <summary>The wooden board frame around cols x rows cells, with metal corners; its inner area is dark.</summary>
    public static SKBitmap Frame(int cols, int rows)
    {
        int m = 44;
        int w = cols * Cell + m * 2, h = rows * Cell + m * 2;
        // For 5 by 7 cells the frame is 838 by 1138 and the bitmap 862 by 1168. The shift by (12,
        // 8) leaves 12 pixels at each side, 8 above and 22 below, where the shadow falls. The cell
        // area therefore starts at (56, 52).
        return Img.Draw(w + 24, h + 30, c =>
        {
            c.Translate(12, 8);
            var outer = RoundRect(0, 0, w, h, 34);
            Ui.DropShadow(c, outer, 12, 16, 0.55f);
            Cel.Gradient(c, outer, Palette.Hex("#C98A4B"), Palette.Hex("#9A5E2A"));
            using (var grain = Cel.StrokePaint(Palette.Hex("#8B5A2B").WithAlpha(0.5f), 2))
                for (int i = 0; i < 7; i++) c.DrawLine(8, 10 + i * 5, w - 8, 12 + i * 5, grain);
            // The inner area reaches 12 pixels beyond the cells on every side.
            var inner = RoundRect(m - 12, m - 12, w - 2 * (m - 12), h - 2 * (m - 12), 22);
            Cel.Fill(c, inner, Palette.Hex("#1A2236"));
            using (var st = Cel.StrokePaint(Palette.Hex("#5A3212"), 5)) c.DrawPath(inner, st);
            foreach (var (x, y) in new[] { (10f, 10f), (w - 10f, 10f), (10f, h - 10f), (w - 10f, h - 10f) })
            {
                // The signs point from each corner toward the centre, so one L shape serves all
                // four. At the right edge of a frame 838 wide, x is 828 and the arm runs back to
                // 774.
                float sx = x < w / 2 ? 1 : -1, sy = y < h / 2 ? 1 : -1;
                var corner = RoundPoly(4, P(x, y), P(x + sx * 54, y), P(x + sx * 54, y + sy * 14), P(x + sx * 14, y + sy * 14), P(x + sx * 14, y + sy * 54), P(x, y + sy * 54));
                Cel.Part(c, corner, Palette.Hex("#C9D2DE"), Hl.None, 0.2f, 3);
                Cel.Fill(c, Circle(x + sx * 8, y + sy * 8, 3.5f), Palette.Hex("#7A8496"));
            }
            using var ol = Cel.StrokePaint(Palette.Hex("#4A2A10"), 6);
            c.DrawPath(outer, ol);
        });
    }

    /// <summary>A piece: one rounded slab under its cells with a raised tile per cell, white top edge, darker bottom edge.</summary>
    public static void Piece(SKCanvas c, int[][] cells, SKColor col, bool neutral = false)
    {
        var union = new SKPath();
        // The rectangles have square corners so that neighbouring cells merge without notches;
        // rounding waits until the outline is whole.
        foreach (var p in cells) union = Union(union, RoundRect(p[0] * Cell, p[1] * Cell, Cell, Cell, 0));
        // Shrink the union by 5 px on every side, then round every corner of the outline.
        using (var shrink = new SKPaint { Style = SKPaintStyle.Stroke, StrokeWidth = 10, StrokeJoin = SKStrokeJoin.Miter })
            union = Minus(union, shrink.GetFillPath(union) ?? new SKPath());
        using var corner = SKPathEffect.CreateCorner(22);
        using var cp = new SKPaint { PathEffect = corner, Style = SKPaintStyle.Fill };
        var slab = cp.GetFillPath(union) ?? union;
        // Neutral uses a fixed grey base and, further down, a tile without a lightened top.
        var baseCol = neutral ? Palette.Hex("#D0D4DC") : Palette.Shadow(col, 0.82f);
        Cel.Fill(c, slab, Palette.Deep(baseCol, 0.7f));
        // Moving the slab up by 7 and cutting it to the slab leaves the deeper colour visible
        // along the bottom edges only.
        var top = Moved(slab, 0, -7);
        var face = Intersect(top, slab);
        Cel.Fill(c, face, baseCol);
        foreach (var p in cells)
        {
            float x = p[0] * Cell, y = p[1] * Cell;
            var tile = RoundRect(x + 17, y + 15, Cell - 34, Cell - 38, 16);
            Cel.Fill(c, Moved(tile, 0, 6), Palette.Deep(baseCol, 0.78f));
            Cel.Gradient(c, tile, Palette.Lighten(col, neutral ? 0 : 0.22f), col);
            Cel.Fill(c, RoundRect(x + 27, y + 22, Cell - 54, 10, 5), SKColors.White.WithAlpha(0.5f));
            using var tl = Cel.StrokePaint(Palette.Deep(col, 0.62f).WithAlpha(0.7f), 2.5f);
            c.DrawPath(tile, tl);
        }
        // The white line is the outline moved down by 4. Clipping to the slab keeps it along the
        // top edges and drops it at the bottom. The clip has to end before the final outline, or
        // its outer half would be cut away.
        c.Save();
        c.ClipPath(slab, antialias: true);
        using (var edge = Cel.StrokePaint(SKColors.White.WithAlpha(0.75f), 4)) c.DrawPath(Moved(slab, 0, 4), edge);
        c.Restore();
        using var ol = Cel.StrokePaint(Palette.Outline, 4.5f);
        c.DrawPath(slab, ol);
    }
}
