/*
 * Builds a contact sheet of the generated assets, with optional preview screens on top. Build
 * works in two passes, because a bitmap's height must be known before it can be drawn on. The
 * first pass moves a cursor y down the page and records boxes for headers, previews and assets,
 * and the second paints from those lists. GroupOrder decides the order of the groups and CellSize
 * the cell width within a group.
 */
using ArtGen.Core;
using SkiaSharp;

namespace ArtGen.Assets;

/// <summary>One picture with every generated asset on a grid, grouped and labelled, to judge the look at a glance.</summary>
public static class Sheet
{
    public static SKBitmap Build(IReadOnlyList<Asset> assets, string? only, List<(string Title, SKBitmap Image)> previews, int width = 3600)
    {
        // Assets without a bitmap are dropped here, which is what makes the later Bitmap! uses
        // hold. A null filter keeps the rest; otherwise the text may match the path or the group
        // in any letter case.
        var pics = assets.Where(a => a.Bitmap != null && (only == null || a.GamePath.Contains(only, StringComparison.OrdinalIgnoreCase) || a.Group.Contains(only, StringComparison.OrdinalIgnoreCase))).ToList();
        // A fixed order, so that the sheet is the same picture every run.
        var groups = pics.GroupBy(a => a.Group).OrderBy(g => Array.IndexOf(GroupOrder, g.Key) is var i && i >= 0 ? i : 999).ThenBy(g => g.Key, StringComparer.Ordinal)
            .Select(g => g.OrderBy(a => a.GamePath, StringComparer.Ordinal).AsEnumerable()).Select(g => g.GroupBy(a => a.Group).First()).ToList();
        const int pad = 14, header = 52, label = 28;
        // Lay out first to learn the height.
        var layout = new List<(Asset a, SKRect box)>();
        var headers = new List<(string text, float y)>();
        float y = pad;
        var shots = new List<(SKBitmap img, SKRect box)>();
        if (previews.Count > 0)
        {
            headers.Add(("Previews (mock screens made from the assets)", y));
            y += header;
            float x = pad, rowH = 0;
            foreach (var (_, img) in previews)
            {
                // Previews get a fixed height per row type, 1300 for portrait and 640 for
                // landscape or square. A 1920 x 1080 image becomes about 1138 wide, so three fit
                // in a row of 3600. One wider than the page is shrunk to fit after the wrap.
                float h = img.Height > img.Width ? 1300 : 640;
                float w = img.Width * h / img.Height;
                if (x + w > width - pad) { x = pad; y += rowH + pad; rowH = 0; }
                if (w > width - 2 * pad) { w = width - 2 * pad; h = img.Height * w / img.Width; }
                shots.Add((img, new SKRect(x, y, x + w, y + h)));
                x += w + pad; rowH = MathF.Max(rowH, h);
            }
            y += rowH + pad * 2;
        }
        foreach (var g in groups)
        {
            headers.Add(($"{g.Key}  ({g.Count()})", y));
            y += header;
            var first = g.First().Bitmap!;
            // The first asset by path sets the cell for its whole group, so the grid stays regular
            // even when sizes differ.
            float cell = CellSize(g.Key, first);
            float ch = cell * (first.Height > first.Width * 1.3f ? first.Height / (float)first.Width : 1f);
            // After this cap a cell is either square or exactly 1.3 times as tall as wide. A 1080
            // x 2700 first picture in a 220 cell has a ratio of 2.5 and ends at 286.
            ch = MathF.Min(ch, cell * 1.3f);
            // At width 3600 a 128 cell gives 3586 / 142, so 25 columns. The minimum of 1 keeps a
            // narrow sheet from dividing by zero below.
            int cols = Math.Max(1, (int)((width - pad) / (cell + pad)));
            int i = 0;
            foreach (var a in g)
            {
                float x = pad + (i % cols) * (cell + pad);
                float yy = y + (i / cols) * (ch + label + pad);
                layout.Add((a, new SKRect(x, yy, x + cell, yy + ch)));
                i++;
            }
            // Rounds the row count up, so 26 items in 25 columns move the cursor down by two rows.
            y += ((i + cols - 1) / cols) * (ch + label + pad) + pad;
            if (Environment.GetEnvironmentVariable("ARTGEN_SHEET_DEBUG") != null) Console.Error.WriteLine($"{g.Key}: {i} items, {cols} cols, cell {cell}x{ch}, y {y}");
        }
        int height = (int)y + pad;
        return Img.Draw(width, height, c =>
        {
            c.DrawBitmap(UiKit.ScreenBackground(width / 4, Math.Max(1, height / 4)), new SKRect(0, 0, width, height));
            foreach (var (text, hy) in headers)
            {
                Cel.Fill(c, Shapes.RoundRect(pad, hy + 6, width - 2 * pad, header - 14, 20), Palette.PanelBottom.WithAlpha(0.9f));
                Text.Draw(c, text, pad + 20, hy + header - 17, 28, SKColors.White, Palette.Outline, 3, SKTextAlign.Left);
            }
            foreach (var (img, box) in shots) Img.DrawFit(c, img, box);
            foreach (var (a, box) in layout)
            {
                Cel.Fill(c, Shapes.RoundRect(box, 12), Palette.PanelTop.WithAlpha(0.75f));
                var b = a.Bitmap!;
                var inner = new SKRect(box.Left + 6, box.Top + 6, box.Right - 6, box.Bottom - 6);
                // Small pictures are centred at their real size rather than enlarged, so their
                // pixels can be judged. Larger ones are fitted into the box.
                if (b.Width <= inner.Width && b.Height <= inner.Height)
                    Img.DrawAt(c, b, inner.MidX - b.Width / 2f, inner.MidY - b.Height / 2f);
                else
                    Img.DrawFit(c, b, inner);
                var parts = a.GamePath.Split('/');
                var name = parts[^1];
                // These file names recur in several folders, so the folder is put in front. Such a
                // path must contain a slash, or parts[^2] is out of range.
                if (name is "background" or "mc" || name.StartsWith("decor_")) name = parts[^2] + "/" + name;
                float size = 17;
                while (size > 11 && Text.Width(name, size, false) > box.Width) size -= 1;
                Text.Draw(c, name, box.MidX, box.Bottom + 21, size, Palette.Hex("#DDE6F5"), null, 0, SKTextAlign.Center, false);
            }
        });
    }

    /// <summary>
    /// Names must match the group strings given with the assets exactly. A group not listed here
    /// sorts as 999, after the listed ones, and by name among its kind.
    /// </summary>
    static readonly string[] GroupOrder =
    {
        "Hero parts (whole)", "Hero portraits", "Hero icons", "Hero parts", "Monster parts (whole)", "Monster portraits", "Monster icons", "Monster parts",
        "Item icons", "Skill icons", "Card icons", "Attribute icons", "Avatars", "Avatar frames", "UI kit", "Currency", "Card frames", "Menu icons",
        "Recruitment", "Shop", "Chests", "Turntable", "Board", "Piece cells", "Piece shapes", "Effects", "Projectiles", "Shadows", "Maps", "Map decor",
    };

    /// <summary>
    /// The order of the tests matters: "Hero parts (whole)" also contains "parts" and has to be
    /// caught by the earlier line to get 160 instead of 220.
    /// </summary>
    static float CellSize(string group, SKBitmap first)
    {
        if (group.StartsWith("Maps")) return 300;
        if (group.Contains("(whole)") || group.Contains("portraits")) return 160;
        if (group.Contains("parts")) return 220;
        if (first.Width >= 500 || first.Height >= 500) return 220;
        return 128;
    }
}
