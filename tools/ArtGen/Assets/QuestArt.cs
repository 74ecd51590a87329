/*
 * Paints the pictures of the quest and glory screens and hands each one to the output with its
 * game path and the group name G. All is the entry point. It calls one painter per picture, and
 * the painters keep no state between calls. Road and Medallion are reused with other colours and
 * motifs, and Shards serves both the shard card and a medallion. Painters work from back to front,
 * so a later call covers an earlier one and the order of the lines is part of the picture. Map is
 * the long one and scatters its plants from one seeded generator.
 */
using ArtGen.Core;
using ArtGen.Roster;
using SkiaSharp;
using static ArtGen.Core.Shapes;

namespace ArtGen.Assets;

/// <summary>
/// The quest and path-to-glory pictures: the shard card of a quest row, the minus button beside the
/// kit's plus, the multiplier plate, and the glory map: its backdrop (a landscape climbing from a
/// meadow to a snowy summit, 1080 x 2700, three views of the map tall), road track and fill, point
/// medallions per reward kind and the reached flag.
/// </summary>
public static class QuestArt
{
    const string E = "UI/UIElement/";
    const string G = "Quest screens";
    const int MapW = 1080, MapH = 2700;

    public static void All(RosterData r, Output o)
    {
        o.Png(E + "ui_quest_shard_card", ShardCard(150), G);
        o.Png(E + "ui_button_minus", Img.Draw(64, 64, c => { Ui.RoundBadge(c, 32, 31, 26, Palette.Negative); Minus(c, 32, 31, 26, SKColors.White); }), G);
        o.Png(E + "ui_glory_multiplier_plate", Plate(180, 100), G);
        o.Png(E + "ui_glory_map", Map(), G);
        // Track and fill are drawn at the same 120 x 40 size through the same method, so their
        // outlines coincide when one lies over the other. Change both sizes together.
        o.Png(E + "ui_glory_road_track", Road(120, 40, Palette.Hex("#8A6240"), Palette.Hex("#6B4A2E"), dashes: true), G);
        o.Png(E + "ui_glory_road_fill", Road(120, 40, Palette.Hex("#FFD65A"), Palette.Hex("#F0A81E"), dashes: false), G);
        // The motif draws in the medallion bitmap's own pixels, so its centre has to be half the
        // size passed: 65 for 130 here, 60 for the 120 pixel start point below.
        o.Png(E + "ui_glory_point_gold", Medallion(130, Palette.Hex("#F2A81E"), m => Symbols.Coin(m, 65, 62, 64)), G);
        o.Png(E + "ui_glory_point_diamond", Medallion(130, Palette.Hex("#2E86D6"), m => Symbols.Gem(m, 65, 64, 66, Palette.Diamond)), G);
        o.Png(E + "ui_glory_point_shard", Medallion(130, Palette.Hex("#8E5BD6"), m => Shards(m, 65, 64, 60)), G);
        o.Png(E + "ui_glory_point_start", Medallion(120, Palette.Hex("#5BD25B"), m => Ui.Star(m, 60, 60, 30)), G);
        o.Png(E + "ui_glory_flag", Flag(110, 130), G);
    }

    /// <summary>
    /// Inside this class the plain name Minus means this bar painter and hides the path-subtracting
    /// Minus of Shapes. To cut one path out of another here, write Shapes.Minus.
    /// </summary>
    static void Minus(SKCanvas c, float cx, float cy, float s, SKColor col)
    {
        var a = new SKPath();
        a.MoveTo(cx - s / 2, cy);
        a.LineTo(cx + s / 2, cy);
        // The same line is stroked twice, wide and dark first, then narrower in colour. The dark
        // rim left on each side is (0.36 - 0.22) / 2 = 0.07 of s, about 1.8 pixels for the
        // button's 26.
        using (var st = Cel.StrokePaint(Palette.Outline, s * 0.36f)) c.DrawPath(a, st);
        using (var st = Cel.StrokePaint(col, s * 0.22f)) c.DrawPath(a, st);
    }

    // Three purple crystal splinters: a shard of some hero, which one the draw decides.
    static void Shards(SKCanvas c, float x, float y, float s)
    {
        var purple = Palette.Hex("#B07CFF");
        // Here w and h are reaches from the centre, not full sizes: the crystal runs from cy - h
        // to cy + h and from cx - 0.8 w to cx + w.
        void Splinter(float cx, float cy, float w, float h, float deg)
        {
            var p = Rotated(RoundPoly(2, P(cx, cy - h), P(cx + w, cy - h * 0.2f), P(cx + w * 0.4f, cy + h), P(cx - w * 0.6f, cy + h * 0.5f), P(cx - w * 0.8f, cy - h * 0.3f)), deg, cx, cy);
            Cel.Part(c, p, purple, Hl.Auto, 0.2f, 3);
            // The light facet is turned by the same angle about the same centre as the crystal,
            // otherwise it would slide off its face.
            Cel.Fill(c, Rotated(Poly(P(cx - w * 0.2f, cy - h * 0.8f), P(cx + w * 0.5f, cy - h * 0.2f), P(cx, cy)), deg, cx, cy), Palette.Lighten(purple, 0.5f).WithAlpha(0.8f));
        }
        Splinter(x - s * 0.26f, y + s * 0.08f, s * 0.2f, s * 0.3f, -24);
        Splinter(x + s * 0.26f, y + s * 0.1f, s * 0.18f, s * 0.26f, 28);
        // The big upright splinter comes last so that it overlaps the inner edges of the two
        // leaning ones.
        Splinter(x, y - s * 0.04f, s * 0.26f, s * 0.4f, 0);
        Cel.Sparkle(c, x + s * 0.3f, y - s * 0.34f, s * 0.12f);
    }

    static SKBitmap ShardCard(int size) => Img.Draw(size, size, c =>
    {
        var rect = new SKRect(6, 6, size - 6, size - 6);
        Ui.Frame(c, rect, Palette.Rarity(4), rays: true);
        Shards(c, size / 2f, size / 2f + 4, size * 0.62f);
        // The question mark: any owned hero's shard.
        var badge = Circle(size - 32, 32, 20);
        // The badge's centre is 32 pixels in from the top right corner with radius 20, so it ends
        // 12 pixels short of both edges.
        Cel.Part(c, badge, Palette.Hex("#FFC533"), Hl.Auto, 0.14f, 3);
        Text.Draw(c, "?", size - 32, 42, 30, SKColors.White, Palette.Outline, 4);
    });

    static SKBitmap Plate(int w, int h) => Img.Draw(w, h, c =>
    {
        var p = RoundRect(6, 8, w - 12, h - 16, 26);
        Ui.DropShadow(c, p, 4, 6, 0.45f);
        Cel.Gradient(c, p, Palette.Hex("#3A527E"), Palette.Hex("#1B2A47"));
        // For the 180 wide plate, the gold stroke covers x from 3 to 9 and the dark one below
        // covers 0.5 to 3.5. They overlap by half a pixel, which leaves no gap between the two
        // rims.
        using (var rim = Cel.StrokePaint(Palette.Gold, 6)) c.DrawPath(p, rim);
        using (var line = Cel.StrokePaint(Palette.Outline, 3)) c.DrawPath(RoundRect(2, 4, w - 4, h - 8, 30), line);
        Cel.Fill(c, RoundRect(20, 14, w - 40, 12, 6), SKColors.White.WithAlpha(0.16f));
        Cel.Sparkle(c, w - 22, 18, 9);
    });

    static SKBitmap Road(int w, int h, SKColor top, SKColor bottom, bool dashes) => Img.Draw(w, h, c =>
    {
        // A corner radius of half the height turns the bar into a pill: with h = 40 the body is 34
        // high and the radius is 17.
        var p = RoundRect(2, 3, w - 4, h - 6, (h - 6) / 2f);
        Cel.Gradient(c, p, top, bottom);
        if (dashes)
        {
            using var st = Cel.StrokePaint(Palette.Lighten(top, 0.3f).WithAlpha(0.55f), 4);
            // Dashes are 12 long and start every 28 pixels. At width 120 they start at 18, 46 and
            // 74; 102 is already excluded, so the last one ends at 86, clear of the rounded end.
            for (int x = 18; x < w - 18; x += 28) c.DrawLine(x, h / 2f, x + 12, h / 2f, st);
        }
        else Cel.Fill(c, RoundRect(h / 2f, 8, w - h, 7, 3.5f), SKColors.White.WithAlpha(0.55f));
        // The outline goes on last because the dashes or the highlight are painted over the body
        // first.
        using var line = Cel.StrokePaint(Palette.Outline, 3.5f);
        c.DrawPath(p, line);
    });

    static SKBitmap Medallion(int size, SKColor rim, Action<SKCanvas> motif) => Img.Draw(size, size, c =>
    {
        // The 8 pixel margin leaves room for the outline and the drop shadow. A size of 130 gives
        // a disc radius of 57 and a pale face of about 44, which is the room the motif has.
        float r = size / 2f - 8;
        var disc = Circle(size / 2f, size / 2f, r);
        Ui.DropShadow(c, disc, 5, 6, 0.45f);
        Cel.Part(c, disc, rim, Hl.Auto, 0.18f, 4);
        Cel.Gradient(c, Circle(size / 2f, size / 2f, r * 0.78f), Palette.Hex("#FFF4D6"), Palette.Hex("#F1D9A6"));
        using (var st = Cel.StrokePaint(Palette.Deep(rim, 0.4f), 3)) c.DrawCircle(size / 2f, size / 2f, r * 0.78f, st);
        motif(c);
    });

    static SKBitmap Flag(int w, int h) => Img.Draw(w, h, c =>
    {
        // The pole's foot sits at (22, h - 12): the point's centre.
        Cel.Soft(c, Ellipse(24, h - 10, 18, 6), Palette.Navy, 4, 0.35f);
        Cel.Part(c, RoundRect(18, 10, 9, h - 20, 4), Palette.Wood, Hl.None, 0.2f, 3);
        Cel.Part(c, Circle(22.5f, 12, 8), Palette.Gold, Hl.Auto, 0.12f, 3);
        // The cloth begins at x = 27, the right edge of the pole (18 + 9), so moving the pole
        // means moving these points too.
        var cloth = Blob(P(27, 20), P(70, 14), P(100, 30), P(72, 46), P(96, 64), P(54, 66), P(27, 62));
        Cel.Part(c, cloth, Palette.Hex("#FF5A5A"), Hl.Auto, 0.18f, 4);
        Ui.Star(c, 58, 42, 12);
    });

    static SKBitmap Map() => Img.Draw(MapW, MapH, c =>
    {
        // Plants and flowers draw their numbers from this one generator in sequence. Adding,
        // removing or reordering a call to it therefore moves whatever is scattered afterwards.
        var rng = new Rng(2207);
        // Sky: deep at the summit, pale at the horizon behind the hills.
        Cel.Gradient(c, RoundRect(0, 0, MapW, MapH, 0), Palette.Hex("#3E7FD0"), Palette.Hex("#BFE7FF"), new SKRect(0, 0, MapW, 1500));
        // The glow runs out to the same colour at zero alpha, so it melts into the sky without a
        // visible rim.
        Cel.Radial(c, Circle(820, 230, 260), new SKPoint(820, 230), 260, Palette.Hex("#FFF3C2").WithAlpha(0.6f), Palette.Hex("#FFF3C2").WithAlpha(0f));
        Symbols.Sun(c, 820, 230, 120, Palette.Hex("#FFD65A"));
        foreach (var (x, y, s) in new[] { (200f, 320f, 1.1f), (560f, 520f, 0.8f), (960f, 700f, 0.9f), (300f, 860f, 0.7f) })
            Cel.Fill(c, Union(Ellipse(x, y, 120 * s, 36 * s), Circle(x - 44 * s, y - 26 * s, 44 * s), Circle(x + 34 * s, y - 32 * s, 52 * s)), SKColors.White.WithAlpha(0.8f));
        // The summit: a snowy peak high in the picture, with lower ridges either side.
        var ridgeFar = Poly(P(-40, 1500), P(120, 1080), P(300, 1240), P(420, 980), P(560, 1200), P(700, 1020), P(880, 1180), P(1120, 960), P(1120, 1500));
        Cel.Part(c, ridgeFar, Palette.Hex("#9AB0E0"), Hl.None, 0.1f, 3, Palette.Hex("#7E96CC"), Palette.Hex("#627897"));
        // The base at 1700 is hidden by the first hill band, whose edge can sink no lower than
        // 1450 + 60 + 30 = 1540.
        var peak = Poly(P(60, 1700), P(380, 900), P(470, 760), P(540, 560), P(610, 740), P(700, 880), P(1020, 1700));
        Cel.Part(c, peak, Palette.Hex("#8C9BB8"), Hl.Auto, 0.18f, 4, Palette.Hex("#6E7C98"));
        // The cap shares the points (470, 760), (540, 560) and (610, 740) with the peak, and the
        // banner pole stands on the same tip. Move the three shapes together.
        var snow = Poly(P(430, 830), P(470, 760), P(540, 560), P(610, 740), P(650, 810), P(610, 790), P(575, 840), P(540, 780), P(500, 850), P(470, 810));
        Cel.Part(c, snow, Palette.Hex("#F4F8FF"), Hl.None, 0.1f, 3);
        // A banner on the summit: the end of the road.
        Cel.Part(c, RoundRect(536, 470, 7, 96, 3), Palette.Wood, Hl.None, 0.2f, 2.5f);
        Cel.Part(c, Blob(P(543, 478), P(590, 470), P(612, 490), P(586, 506), P(543, 510)), Palette.Gold, Hl.Auto, 0.15f, 3);
        // Hills climbing from the meadow, each band lighter toward the top as it recedes.
        var bands = new (float Top, string Col, string Line)[]
        {
            (1450, "#7FAF7A", "#5E8C5A"), (1700, "#86C46A", "#5E9A4A"), (1980, "#79BF55", "#4E8E38"), (2260, "#6CB84A", "#44882F"), (2500, "#63B043", "#3E7E2A"),
        };
        // Bands go from far to near, each with its plants, so the next band can cover the feet of
        // plants standing low on the one behind it.
        for (int b = 0; b < bands.Length; b++)
        {
            var hill = new SKPath();
            // The path starts and closes 40 pixels outside the picture, which keeps the side and
            // bottom outlines out of sight.
            hill.MoveTo(-40, MapH + 40);
            for (int x = -40; x <= MapW + 40; x += 10)
                hill.LineTo(x, bands[b].Top - 60 * MathF.Sin(x / 170f + b * 1.3f) - 30 * MathF.Sin(x / 61f + b));
            hill.LineTo(MapW + 40, MapH + 40);
            hill.Close();
            Cel.Part(c, hill, Palette.Hex(bands[b].Col), Hl.None, 0.08f, 3, null, Palette.Hex(bands[b].Line));
            // Nearer bands get more plants, 5, 7, 9, 11 and 13. Each has a slot of equal width and
            // is shifted by up to 40 pixels. In the first band the slot centres are 140, 340, 540,
            // 740 and 940, so the middle three can be dropped by the test below.
            int n = 5 + b * 2;
            for (int i = 0; i < n; i++)
            {
                float x = 40 + (i + 0.5f) * (MapW - 80) / n + rng.Range(-40, 40);
                float y = bands[b].Top + 60 + rng.Range(0, 120);
                // Keep the middle column, where the road winds, mostly clear.
                if (x > 190 && x < 890 && rng.Range(0, 1) < 0.75f) continue;
                // The first band gets snowy pines and the second plain pines. Lower bands cycle
                // through rock, tree and bush by slot number, and a dropped slot still counts.
                string kind = b == 0 ? "snowpine" : b < 2 ? "pine" : (i % 3 == 0 ? "rock" : i % 3 == 1 ? "tree" : "bush");
                // Plants grow toward the viewer, from scale 0.55 on the farthest band to 1.03 on
                // the nearest.
                float k = 0.55f + b * 0.12f;
                Decor.Draw(c, kind, x, y, k, Palette.Hex(kind == "rock" ? "#AEB8C6" : kind.Contains("pine") ? "#3E9A4A" : "#5BBF4A"));
            }
        }
        for (int i = 0; i < 14; i++)
            Decor.Draw(c, "flowers", rng.Range(30, MapW - 30), rng.Range(2000, MapH - 30), 0.5f, Palette.Hex(i % 2 == 0 ? "#FF8FB0" : "#FFE27A"));
    });
}
