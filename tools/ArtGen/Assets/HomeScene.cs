/*
 * Draws the home screen's scenery layers and small sprites and hands them to the Output. A layer
 * is safe to tile because its content either depends on y alone, repeats a whole number of times
 * per period (Hills), or is drawn through Wrapped. Random positions are taken from a generator
 * with a fixed seed before Wrapped is called, since its callback runs three times and has to draw
 * the same thing each time. The sprites after the layers are independent of one another and do not
 * tile.
 */
using ArtGen.Core;
using SkiaSharp;
using static ArtGen.Core.Shapes;

namespace ArtGen.Assets;

/// <summary>
/// The home's art: five landscape layers, each one period of 1080 px that repeats along x (what
/// leaves the right edge comes back at the left, so the game lays five side by side and its scroll
/// restarts without a seam), the background particles, the loading logo, the pencil, the active
/// chest's glow and the tutorial finger. Daylight palette of the home reference.
/// </summary>
public static class HomeScene
{
    /// <summary>
    /// Both the layers' width and the shift used by Wrapped. The spacings 216 (a fifth) and 135 (an
    /// eighth) in the loops below are written out, so they have to change along with it.
    /// </summary>
    public const int Period = 1080;

    public static void All(Output o)
    {
        o.Png("UI/Home/home_sky", Sky(), "Home");
        o.Png("UI/Home/home_mountains", Mountains(), "Home");
        o.Png("UI/Home/home_trees", Trees(), "Home");
        o.Png("UI/Home/home_ground", Ground(), "Home");
        o.Png("UI/Home/home_grass", Grass(), "Home");
        o.Png("UI/Home/home_leaf", Leaf(), "Home");
        o.Png("UI/Home/home_mote", Mote(), "Home");
        o.Png("UI/Home/home_logo", Logo(), "Home");
        o.Png("UI/Home/home_pencil", Pencil(), "Home");
        o.Png("UI/Home/home_chest_glow", ChestGlow(), "Home");
        o.Png("UI/Home/home_finger", Finger(), "Home");
    }

    /// <summary>Draws a shape at x, x - period and x + period, so whatever crosses an edge continues across it.</summary>
    static void Wrapped(SKCanvas c, Action<SKCanvas> draw)
    {
        // Example: a cloud at x = -10 loses its left part at the left edge; the copy shifted by
        // +1080 sits at 1070 and shows that part at the right edge. Save and Restore keep the
        // shifts from adding up.
        foreach (var dx in new[] { -Period, 0, Period })
        {
            c.Save();
            c.Translate(dx, 0);
            draw(c);
            c.Restore();
        }
    }

    static SKBitmap Sky() => Img.Draw(Period, 2340, c =>
    {
        // The gradient runs from y = 420 to 1700; Clamp keeps the end colours flat above and
        // below. It varies only with y, so the left and right edges match.
        using (var p = new SKPaint { Shader = SKShader.CreateLinearGradient(new SKPoint(0, 420), new SKPoint(0, 1700),
                   new[] { Palette.Hex("#4FAEEB"), Palette.Hex("#C8ECFF") }, SKShaderTileMode.Clamp) })
            c.DrawRect(0, 0, Period, 2340, p);
        var rng = new Rng(71);
        for (int i = 0; i < 5; i++)
        {
            // One cloud per 216 px slot, moved by up to 30 px, so the clouds stay spread out. The
            // order of the Range calls decides which value each gets; swapping them changes the
            // picture.
            float x = i * 216 + rng.Range(-30, 30), y = 520 + rng.Range(0, 700), k = rng.Range(0.7f, 1.2f);
            Wrapped(c, cc => Cloud(cc, x, y, k));
        }
    });

    static void Cloud(SKCanvas c, float x, float y, float k)
    {
        // The union gives the cloud a single outline; separate circles would show their borders
        // inside it.
        var shape = Union(Circle(x - 60 * k, y, 42 * k), Circle(x, y - 26 * k, 56 * k), Circle(x + 62 * k, y - 4 * k, 44 * k),
            RoundRect(x - 100 * k, y - 10 * k, 200 * k, 50 * k, 25 * k));
        Cel.Part(c, shape, Palette.Hex("#FFFFFF"), Hl.None, 0.12f, 3f, Palette.Hex("#DDEFFC"), Palette.Hex("#9CC6E8"));
    }

    static SKBitmap Mountains() => Img.Draw(Period, 700, c =>
    {
        var far = Palette.Hex("#627897");
        // Each entry is the peak's x, the y of its top and half its width at the foot. The first
        // spans -210 to 390, so Wrapped brings its left part back at the right edge. The three
        // copies of a peak are drawn before the next peak, so the overlaps agree at both edges.
        var peaks = new[] { (90f, 170f, 300f), (380f, 90f, 360f), (690f, 200f, 280f), (930f, 120f, 330f) };
        foreach (var (x, top, half) in peaks)
            Wrapped(c, cc =>
            {
                var m = RoundPoly(24, P(x - half, 700), P(x, top), P(x + half, 700));
                Cel.Part(cc, m, Palette.Hex("#9AB0E0"), Hl.None, 0.2f, 4f, Palette.Hex("#718AC0"), far);
                // The zigzag shape is cut to the mountain's outline, so the snow follows the
                // slopes and only its lower edge is jagged.
                var snow = Intersect(m, RoundPoly(10, P(x - half * 0.38f, top + 120), P(x - 26, top + 96), P(x + 10, top + 130),
                    P(x + half * 0.38f, top + 110), P(x + 4, top - 20)));
                Cel.Part(cc, snow, Palette.Hex("#F4F8FF"), Hl.None, 0.1f, 3f, null, far);
            });
        // The far hills along the foot of the mountains.
        Cel.Part(c, Hills(560, 50, 3, 0), Palette.Hex("#9BD66A"), Hl.None, 0f, 4f, null, Palette.Hex("#42526B"));
    });

    /// <summary>A rolling band from y (crests of height amp, n humps per period) down to the bottom.</summary>
    static SKPath Hills(float y, float amp, int n, float phase)
    {
        var pts = new List<SKPoint>();
        // A little past both edges, so the outline's closing sides fall outside the picture.
        for (int i = -1; i <= 49; i++)
        {
            float x = i * Period / 48f;
            // n must be whole, so that the curve has the same height at x = 0 and 1080. Max cuts
            // off the troughs, leaving humps with flat ground between: Hills(560, 50, 3, 0) peaks
            // at y = 510 at x = 90 and stays at 560 at x = 270.
            pts.Add(P(x, y - amp * MathF.Max(0, MathF.Sin((x / Period) * n * MathF.Tau + phase))));
        }
        // The lower corners at y = 2400 lie below the tallest picture that uses this band (820
        // px), so its bottom outline is not seen.
        pts.Add(P(Period + Period / 48f, 2400));
        pts.Add(P(-Period / 48f, 2400));
        return Poly(pts.ToArray());
    }

    static SKBitmap Trees() => Img.Draw(Period, 520, c =>
    {
        Cel.Part(c, Hills(300, 70, 2, 0.6f), Palette.Hex("#71C24C"), Hl.None, 0f, 4f);
        var rng = new Rng(23);
        for (int i = 0; i < 7; i++)
        {
            float x = i * (Period / 7f) + rng.Range(-20, 20), y = 330 + rng.Range(-20, 30), k = rng.Range(0.7f, 1.05f);
            // Of the seven, numbers 1 and 4 are pines and the other five are trees.
            string kind = i % 3 == 1 ? "pine" : "tree";
            var tint = Palette.Hex(kind == "pine" ? "#3E9A55" : "#4FB84A");
            Wrapped(c, cc => Decor.Draw(cc, kind, x, y, k, tint));
        }
    });

    // The ground: grass from the top edge, the path the heroes run on (its middle 120 px below the top).
    static SKBitmap Ground() => Img.Draw(Period, 820, c =>
    {
        Cel.Part(c, Hills(30, 14, 6, 0), Palette.Hex("#6CC24A"), Hl.None, 0f, 4f);
        // The path and its border lines extend 10 px past both sides, so no line end shows at the
        // seam.
        using (var path = new SKPaint { Color = Palette.Hex("#E6C48C"), IsAntialias = true })
            c.DrawRect(-10, 92, Period + 20, 60, path);
        using (var edge = new SKPaint { Color = Palette.Hex("#C9A46A"), IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 5 })
        {
            c.DrawLine(-10, 92, Period + 10, 92, edge);
            c.DrawLine(-10, 152, Period + 10, 152, edge);
        }
        var rng = new Rng(5);
        for (int i = 0; i < 14; i++)
        {
            // With 5 px of half-height the pebbles stay between y = 99 and 147, clear of the
            // border lines at 92 and 152.
            float x = rng.Range(0, Period), y = rng.Range(104, 142);
            Wrapped(c, cc => Cel.Flat(cc, Ellipse(x, y, 10, 5), Palette.Hex("#CBA673"), 2f, Palette.Hex("#A08660")));
        }
        for (int i = 0; i < 8; i++)
        {
            // A tuft reaches 32 px above its y, so the highest starts at 188, below the path.
            float x = i * 135 + rng.Range(0, 60), y = 220 + rng.Range(0, 500);
            Wrapped(c, cc => Tuft(cc, x, y, Palette.Hex("#5AAE3E")));
        }
    });

    /// <summary>
    /// Three pointed blades on a base line at y, with x near the middle; the middle blade is the
    /// tallest.
    /// </summary>
    static void Tuft(SKCanvas c, float x, float y, SKColor col)
    {
        var t = RoundPoly(3, P(x - 18, y), P(x - 12, y - 26), P(x - 4, y - 8), P(x + 2, y - 32), P(x + 8, y - 8), P(x + 16, y - 24), P(x + 20, y));
        Cel.Flat(c, t, col, 3f);
    }

    static SKBitmap Grass() => Img.Draw(Period, 420, c =>
    {
        // The three loops share this generator, so changing the number of bushes or tufts also
        // moves what is drawn after them. Flowers come last and lie on top.
        var rng = new Rng(41);
        for (int i = 0; i < 5; i++)
        {
            float x = i * 216 + rng.Range(-30, 30), y = 420 - rng.Range(10, 60), k = rng.Range(0.8f, 1.2f);
            Wrapped(c, cc => Decor.Draw(cc, "bush", x, y, k, Palette.Hex("#4FA83E")));
        }
        for (int i = 0; i < 12; i++)
        {
            float x = rng.Range(0, Period), y = rng.Range(200, 410);
            Wrapped(c, cc => Tuft(cc, x, y, Palette.Hex("#62BC44")));
        }
        for (int i = 0; i < 10; i++)
        {
            float x = rng.Range(0, Period), y = rng.Range(160, 400);
            var col = i % 2 == 0 ? Palette.Hex("#FF8FB8") : Palette.Hex("#FFE066");
            Wrapped(c, cc =>
            {
                // Five petals of radius 6 sit 72 degrees apart on a circle of radius 8; the white
                // centre is drawn afterwards and covers where they meet.
                for (int k = 0; k < 5; k++)
                {
                    float a = k * MathF.Tau / 5;
                    Cel.Flat(cc, Circle(x + MathF.Cos(a) * 8, y + MathF.Sin(a) * 8, 6), col, 2f);
                }
                Cel.Flat(cc, Circle(x, y, 5), Palette.Hex("#FFFFFF"), 2f);
            });
        }
    });

    static SKBitmap Leaf() => Img.Draw(64, 64, c =>
    {
        var leaf = Blob(P(10, 50), P(20, 20), P(50, 10), P(46, 40), P(22, 54));
        Cel.Part(c, leaf, Palette.Hex("#7CCB4A"), Hl.Small, 0.2f, 3f);
        using var vein = new SKPaint { Color = Palette.Hex("#4E9A30"), IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 2.5f };
        c.DrawLine(14, 50, 44, 16, vein);
    });

    static SKBitmap Mote() => Img.Draw(36, 36, c =>
    {
        using var p = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateRadialGradient(new SKPoint(18, 18), 18, new[] { SKColors.White.WithAlpha(0.95f), Palette.Hex("#FFF4C0").WithAlpha(0f) }, SKShaderTileMode.Clamp),
        };
        // The circle's radius equals the gradient's, where alpha reaches 0, so the mote has no
        // visible rim.
        c.DrawCircle(18, 18, 18, p);
    });

    static SKBitmap Logo() => Img.Draw(900, 520, c =>
    {
        // Three tumbling pieces behind the name.
        var colors = new[] { "#5BD25B", "#3FA9F5", "#FFC533" };
        for (int i = 0; i < 3; i++)
        {
            c.Save();
            // Moving first and then turning tilts each piece about its own middle, by -12, 0 and
            // 12 degrees. The pieces stand at x = 230, 450 and 670, even about the centre of the
            // 900 px picture.
            c.Translate(230 + i * 220, 120);
            c.RotateDegrees(-12 + i * 12);
            // Three squares in a row and one above the middle form a T; 56 px squares on a 60 px
            // step leave 4 px gaps.
            for (int k = 0; k < 3; k++)
                Cel.Part(c, RoundRect(-90 + k * 60, -30, 56, 56, 12), Palette.Hex(colors[i]), Hl.Small, 0.2f, 4f);
            Cel.Part(c, RoundRect(-30, -90, 56, 56, 12), Palette.Hex(colors[i]), Hl.Small, 0.2f, 4f);
            c.Restore();
        }
        Text.Draw(c, "Blockbound", 450, 330, 124, Palette.Gold, Palette.Outline, 12, SKTextAlign.Center);
        Text.Draw(c, "HEROES", 450, 470, 110, Palette.White, Palette.Outline, 12, SKTextAlign.Center);
    });

    static SKBitmap Pencil() => Img.Draw(96, 96, c =>
    {
        // The pencil is drawn upright around (0, 0), tip down at (0, 40). The clockwise turn of 45
        // degrees sends the tip to the lower left, near (20, 76).
        c.Translate(48, 48);
        c.RotateDegrees(45);
        Cel.Part(c, RoundRect(-12, -40, 24, 56, 4), Palette.Hex("#FFC533"), Hl.Stripe, 0.2f, 4f);
        // Drawn after the body, so the rubber covers its top end. The dark lead further down
        // shares the wood's tip at (0, 40).
        Cel.Part(c, RoundRect(-12, -46, 24, 12, 4), Palette.Hex("#FF8FB8"), Hl.None, 0.15f, 4f);
        Cel.Part(c, RoundPoly(3, P(-12, 16), P(12, 16), P(0, 40)), Palette.Hex("#F4D9B0"), Hl.None, 0.1f, 4f);
        Cel.Flat(c, RoundPoly(2, P(-4, 32), P(4, 32), P(0, 40)), Palette.Outline, 1f);
    });

    static SKBitmap ChestGlow() => Img.Draw(256, 256, c =>
    {
        // Alpha drops from 0.9 to 0.4 at 64 px and to 0 at 128 px, exactly the circle's edge, so
        // the glow ends without a rim.
        using var p = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateRadialGradient(new SKPoint(128, 128), 128,
                new[] { Palette.Hex("#FFE7A0").WithAlpha(0.9f), Palette.Hex("#FFD27A").WithAlpha(0.4f), Palette.Hex("#FFD27A").WithAlpha(0f) },
                new[] { 0f, 0.5f, 1f }, SKShaderTileMode.Clamp),
        };
        c.DrawCircle(128, 128, 128, p);
    });

    static SKBitmap Finger() => Img.Draw(130, 150, c =>
    {
        var skin = Palette.Hex("#FFD9B8");
        // The fist comes first so the raised finger covers its upper outline and seems to grow out
        // of it; the sleeve comes last and hides the wrist. The fingertip is at about (48, 8), not
        // at the picture's middle.
        Cel.Part(c, RoundRect(30, 60, 76, 74, 26), skin, Hl.Small, 0.18f, 5f);
        Cel.Part(c, RoundRect(34, 8, 28, 78, 14), skin, Hl.Stripe, 0.18f, 5f);
        Cel.Part(c, RoundRect(86, 78, 30, 40, 14), skin, Hl.None, 0.18f, 4f);
        Cel.Part(c, RoundRect(26, 124, 84, 22, 8), Palette.Hex("#3FA9F5"), Hl.None, 0.2f, 4f);
    });
}
