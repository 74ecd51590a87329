/*
 * Draws one map decoration chosen by name. Draw moves and scales the canvas, lays a soft shadow
 * and hands over to the method for that kind. Those methods work in local pixels, with the ground
 * at y 0 and upward negative, and need no knowledge of position or scale. Parts are painted back
 * to front, so reordering calls changes what overlaps, and shapes joined by Union share a single
 * outline.
 */
using ArtGen.Core;
using SkiaSharp;
using static ArtGen.Core.Shapes;

namespace ArtGen.Assets;

/// <summary>Map decorations, drawn standing on (x, y) at scale k (1 = about 200 px tall for a tree).</summary>
public static class Decor
{
    public static void Draw(SKCanvas c, string kind, float x, float y, float k, SKColor tint)
    {
        c.Save();
        // Translating before scaling keeps (x, y) in the caller's units; k affects only the
        // drawing around that point.
        c.Translate(x, y);
        c.Scale(k);
        // Painted first so that the decoration stands on top of its shadow.
        Cel.Soft(c, Ellipse(0, 0, 60, 14), Palette.Navy, 6, 0.3f);
        switch (kind)
        {
            case "tree": Tree(c, tint); break;
            case "pine": Pine(c, tint, false); break;
            case "snowpine": Pine(c, tint, true); break;
            case "bush": Bush(c, tint); break;
            case "rock": Rock(c, tint); break;
            case "flowers": Flowers(c, tint); break;
            case "cactus": Cactus(c, tint); break;
            case "deadtree": DeadTree(c, tint); break;
            case "reeds": Reeds(c, tint); break;
            case "crystal": Crystal(c, tint); break;
            case "tomb": Tomb(c, tint); break;
            case "pillar": Pillar(c, tint); break;
            case "mushroom": Shroom(c, tint); break;
            case "log": Log(c, tint); break;
            case "bones": Bones(c); break;
            // An unknown name throws instead of leaving a lone shadow on the map.
            default: throw new InvalidDataException("unknown decor " + kind);
        }
        c.Restore();
    }

    static void Tree(SKCanvas c, SKColor leaf)
    {
        Cel.Part(c, RoundPoly(6, P(-14, 0), P(-10, -80), P(10, -80), P(16, 0)), Palette.Hex("#8B5A2B"), Hl.None, 0.2f);
        // The last circle fills the middle and covers the seams between the others. The crown's
        // top is at -146 - 46 = -192, which gives the height of about 200.
        foreach (var (x, y, r) in new[] { (-34f, -104f, 38f), (32f, -108f, 36f), (0f, -146f, 46f), (0f, -100f, 40f) })
            Cel.Part(c, Circle(x, y, r), leaf, Hl.Auto, 0.18f);
    }

    static void Pine(SKCanvas c, SKColor leaf, bool snow)
    {
        Cel.Part(c, RoundRect(-9, -40, 18, 42, 4), Palette.Hex("#7A4E2E"), Hl.None, 0.2f);
        for (int i = 0; i < 3; i++)
        {
            // Each tier starts 44 higher and is 14 narrower on each side than the one below. Tips
            // are at -106, -144 and -182, so every tier overlaps the base of the next.
            float y = -30 - i * 44, w = 62 - i * 14;
            var tier = RoundPoly(6, P(-w, y), P(0, y - 76 + i * 6), P(w, y));
            Cel.Part(c, tier, leaf, Hl.Auto, 0.18f);
            // The snow is the tier cut to a band from 80 to 40 above its base; on the lowest tier
            // it runs from the tip near -106 down to -70. A failed path operation yields null,
            // which becomes an empty path.
            if (snow) Cel.Part(c, Intersect(tier, Moved(tier, 0, -22)).Op(RoundRect(-w, y - 80, w * 2, 40, 0), SKPathOp.Intersect) ?? new SKPath(), Palette.Hex("#F4FAFF"), Hl.None, 0.1f, 2.4f);
        }
    }

    static void Bush(SKCanvas c, SKColor leaf)
    {
        var b = Union(Circle(-28, -24, 26), Circle(4, -38, 32), Circle(34, -22, 24), RoundRect(-52, -28, 108, 28, 12));
        Cel.Part(c, b, leaf, Hl.Auto, 0.18f);
        Cel.Fill(c, Circle(-10, -44, 5), Palette.Hex("#FF7FA0"));
        Cel.Fill(c, Circle(22, -30, 4), Palette.Hex("#FFE066"));
    }

    static void Rock(SKCanvas c, SKColor stone)
    {
        var r = RoundPoly(10, P(-50, 0), P(-40, -36), P(-6, -58), P(34, -44), P(52, 0));
        Cel.Part(c, r, stone, Hl.Auto, 0.2f);
        // The small stone comes second and is a little darker, so it stands in front of the large
        // one.
        Cel.Part(c, RoundPoly(6, P(28, 2), P(36, -18), P(58, -14), P(66, 2)), Palette.Darken(stone, 0.08f), Hl.None, 0.2f);
    }

    static void Flowers(SKCanvas c, SKColor col)
    {
        foreach (var (x, y) in new[] { (-20f, -18f), (6f, -28f), (26f, -14f) })
        {
            Cel.Ink(c, Curve(P(x, 0), P(x, y)), 3, Palette.Hex("#3E8A3A"));
            // Five petals, 72 degrees apart and 7 pixels from the centre. The centre disc is
            // painted after them to cover their inner edges.
            foreach (var a in new[] { 0, 72, 144, 216, 288 })
            {
                float r = a * MathF.PI / 180;
                Cel.Flat(c, Circle(x + 7 * MathF.Cos(r), y + 7 * MathF.Sin(r), 5), col, 2);
            }
            Cel.Flat(c, Circle(x, y, 4), Palette.Hex("#FFE066"), 2);
        }
    }

    static void Cactus(SKCanvas c, SKColor col)
    {
        Cel.Part(c, RoundRect(-16, -120, 32, 120, 16), col, Hl.Stripe, 0.2f);
        // Each arm is an upright and a crossbar joined into one shape. The crossbars end at -12
        // and 12, 4 pixels inside the trunk's edges at -16 and 16, so no gap shows.
        Cel.Part(c, Union(RoundRect(-46, -86, 14, 44, 7), RoundRect(-46, -50, 34, 14, 7)), Palette.Darken(col, 0.05f), Hl.None, 0.2f);
        Cel.Part(c, Union(RoundRect(32, -104, 14, 50, 7), RoundRect(12, -62, 34, 14, 7)), Palette.Darken(col, 0.05f), Hl.None, 0.2f);
        Cel.Fill(c, Circle(0, -122, 6), Palette.Hex("#FF7FA0"));
    }

    static void DeadTree(SKCanvas c, SKColor col)
    {
        // The branches start inside the trunk, so the union gives one outline with no lines across
        // the joints.
        var t = Union(RoundPoly(6, P(-16, 0), P(-8, -110), P(8, -110), P(18, 0)), Capsule(P(-4, -80), P(-44, -120), 7, 4), Capsule(P(4, -96), P(40, -136), 7, 4), Capsule(P(0, -108), P(-6, -150), 6, 3));
        Cel.Part(c, t, col, Hl.None, 0.2f);
    }

    static void Reeds(SKCanvas c, SKColor col)
    {
        foreach (var (x, h) in new[] { (-20f, 70f), (-6f, 90f), (10f, 76f), (24f, 60f) })
        {
            Cel.Rope(c, Curve(P(x, 0), P(x + 4, -h)), col, 4, 2);
            // The head spans x - 1 to x + 9, which centres it on the stem's tip at x + 4, and it
            // reaches 4 pixels below that tip.
            Cel.Part(c, RoundRect(x - 1, -h - 22, 10, 26, 5), Palette.Hex("#7A4E2E"), Hl.None, 0.2f, 2.2f);
        }
    }

    static void Crystal(SKCanvas c, SKColor col)
    {
        foreach (var (x, h, a) in new[] { (-24f, 60f, -18f), (0f, 96f, 0f), (26f, 70f, 16f) })
        {
            // Each crystal turns about its own foot at (x, 0), so a leaning one still stands on
            // the ground. Its sides run straight to three quarters of the height, then meet at the
            // tip.
            var cr = Rotated(RoundPoly(3, P(x - 14, 0), P(x - 14, -h * 0.75f), P(x, -h), P(x + 14, -h * 0.75f), P(x + 14, 0)), a, x, 0);
            Cel.Part(c, cr, col, Hl.Stripe, 0.22f);
        }
        // Comes last, so the glow lies over the crystals and not behind them.
        Cel.Soft(c, Circle(0, -50, 50), col, 20, 0.3f);
    }

    static void Tomb(SKCanvas c, SKColor stone)
    {
        // The second rectangle squares off the bottom corners, which the large radius of the first
        // would round as well.
        var t = Union(RoundRect(-30, -80, 60, 80, 28), RoundRect(-30, -40, 60, 40, 4));
        Cel.Part(c, t, stone, Hl.Auto, 0.2f);
        Cel.Part(c, Union(RoundRect(-4, -66, 8, 36, 2), RoundRect(-14, -56, 28, 8, 2)), Palette.Darken(stone, 0.2f), Hl.None, 0, 2);
    }

    static void Pillar(SKCanvas c, SKColor stone)
    {
        Cel.Part(c, RoundRect(-28, -170, 56, 170, 6), stone, Hl.Stripe, 0.18f);
        // The cap and base are painted over the shaft; the cap reaches 6 pixels below the shaft's
        // top at -170.
        Cel.Part(c, RoundRect(-38, -186, 76, 22, 6), Palette.Lighten(stone, 0.08f), Hl.None, 0.2f);
        Cel.Part(c, RoundRect(-38, -18, 76, 18, 6), Palette.Darken(stone, 0.06f), Hl.None, 0.2f);
        // The flame keeps its own colour whatever the tint. It ends at -192, 6 pixels above the
        // cap, with its glow beneath it.
        Cel.Soft(c, Circle(0, -210, 24), Palette.Hex("#FFB23F"), 12, 0.7f);
        Cel.Part(c, Blob(P(0, -232), P(12, -206), P(0, -192), P(-12, -206)), Palette.Hex("#FFB23F"), Hl.None, 0, 2.4f);
    }

    static void Shroom(SKCanvas c, SKColor cap)
    {
        Cel.Part(c, RoundRect(-10, -40, 20, 40, 8), Palette.Hex("#EADFC8"), Hl.None, 0.2f);
        // The ellipse spans -70 to -10, and the rectangle keeps only what lies above -36. That
        // gives the cap a flat underside and hides the stem's top.
        Cel.Part(c, Intersect(Ellipse(0, -40, 38, 30), RoundRect(-40, -80, 80, 44, 0)), cap, Hl.Auto, 0.18f);
        Cel.Fill(c, Circle(-12, -56, 6), Palette.Hex("#F3E9D6"));
        Cel.Fill(c, Circle(12, -62, 5), Palette.Hex("#F3E9D6"));
    }

    static void Log(SKCanvas c, SKColor wood)
    {
        Cel.Part(c, RoundRect(-60, -34, 110, 34, 16), wood, Hl.Stripe, 0.2f);
        // The cut face is centred on the log's right end at x 50, so half of it extends past the
        // body and covers the rounded end.
        Cel.Part(c, Ellipse(50, -17, 14, 17), Palette.Lighten(wood, 0.3f), Hl.None, 0.1f);
        Cel.Ink(c, Ellipse(50, -17, 7, 9), 2, Palette.Deep(wood, 0.5f));
    }

    /// <summary>
    /// Takes no colour, so the caller's tint has no effect on this kind.
    /// </summary>
    static void Bones(SKCanvas c)
    {
        var bone = Union(RoundRect(-30, -10, 60, 8, 4), Circle(-30, -11, 6), Circle(-30, -3, 6), Circle(30, -11, 6), Circle(30, -3, 6));
        // Only the long bone is tilted, by 12 degrees about the origin; the skull is painted
        // upright over it.
        Cel.Part(c, Rotated(bone, -12, 0, 0), Palette.Hex("#ECE8DC"), Hl.Small, 0.2f);
        Cel.Part(c, Union(Circle(20, -24, 16), RoundRect(10, -18, 20, 14, 4)), Palette.Hex("#ECE8DC"), Hl.Small, 0.2f);
        Cel.Fill(c, Circle(14, -26, 4), Palette.Outline);
        Cel.Fill(c, Circle(26, -26, 4), Palette.Outline);
    }
}
