/*
 * Paints icon symbols from simple paths, each placed by a centre and a box size s. Draw maps a
 * motif name to a painter, while other code can call the public painters directly, as the glory
 * map does with Sun. Painters build larger symbols out of smaller ones, for example Coin inside
 * Bag and Arrow inside Target. Parts are laid from back to front, and offsets scale with s while
 * outline widths given as plain numbers stay in pixels. No state is kept between calls, and the
 * painters that turn the canvas put it back.
 */
using ArtGen.Core;
using SkiaSharp;
using static ArtGen.Core.Shapes;

namespace ArtGen.Assets;

/// <summary>Outlined, cel-shaded symbols for icons, drawn centred on (x, y) to fit a box of size s.</summary>
public static class Symbols
{
    static readonly SKColor Steel = Palette.Hex("#DDE4EE");
    static readonly SKColor Wood = Palette.Hex("#A8652F");

    /// <summary>
    /// The colour argument reaches only the fragment, shield and book motifs; the others have fixed
    /// colours. An unknown name throws, so a misspelt motif stops the run instead of leaving an
    /// empty icon.
    /// </summary>
    public static void Draw(SKCanvas c, string motif, float x, float y, float s, SKColor col)
    {
        switch (motif)
        {
            case "coin": Coin(c, x, y, s); break;
            // The second coin is drawn later and so lies in front, to the lower left of the first.
            case "coins": Coin(c, x + s * 0.14f, y - s * 0.1f, s * 0.7f); Coin(c, x - s * 0.16f, y + s * 0.12f, s * 0.7f); break;
            case "diamond": Gem(c, x, y, s, Palette.Diamond); break;
            case "energy": Bolt(c, x, y, s, Palette.Energy); break;
            case "exp": Exp(c, x, y, s); break;
            case "spin": Spin(c, x, y, s); break;
            case "fragment": Fragment(c, x, y, s, col); break;
            case "heart" or "health": Heart(c, x, y, s, Palette.Hex("#FF5A6A")); break;
            case "sword" or "attack": Sword(c, x, y, s); break;
            case "target" or "range": Target(c, x, y, s); break;
            case "fireball": Fireball(c, x, y, s, Palette.Hex("#FF8A2E")); break;
            case "burn": Flame(c, x, y, s, Palette.Hex("#FF7A2E")); break;
            case "ice" or "freeze": Snowflake(c, x, y, s, Palette.Hex("#8FEFFF")); break;
            case "lightning": Bolt(c, x, y, s, Palette.Hex("#FFE14D")); break;
            case "heal": HealCross(c, x, y, s); break;
            case "shield": Shield(c, x, y, s, col); break;
            // An angle of 135 points the arrows down to the right. The outer two sit 0.08 s lower
            // than the middle one because Abs(i) is 1 for both.
            case "arrowrain": for (int i = -1; i <= 1; i++) Arrow(c, x + i * s * 0.26f, y + MathF.Abs(i) * s * 0.08f, s * 0.8f, 135); break;
            // The angles are 33, 45 and 57 degrees from top to bottom. The upper arrow is steeper
            // and the lower one flatter, so the heads spread apart.
            case "multishot": for (int i = -1; i <= 1; i++) Arrow(c, x, y + i * s * 0.24f, s * 0.9f, 45 + i * 12); break;
            case "arrow" or "pierce": Arrow(c, x, y, s * 1.1f, 45); break;
            case "whirlwind": Whirl(c, x, y, s, Palette.Hex("#BFF4FF")); break;
            case "meteor": Meteor(c, x, y, s); break;
            case "poison": Flask(c, x, y, s, Palette.Hex("#8CE04A")); break;
            case "holy": Sun(c, x, y, s, Palette.Hex("#FFE066")); break;
            case "stun": StunStars(c, x, y, s); break;
            case "rage": Fist(c, x, y, s, Palette.Hex("#FF6A4A")); break;
            case "haste" or "speed": WingBoot(c, x, y, s); break;
            case "slash": Slash(c, x, y, s, Palette.Hex("#FFFFFF")); break;
            case "quake": Rock(c, x, y, s); break;
            case "leaf": Leaf(c, x, y, s, Palette.Hex("#6FD04A")); break;
            case "warcry": Horn(c, x, y, s); break;
            case "mana": Orb(c, x, y, s, Palette.Hex("#7A8CFF")); break;
            case "skull": Skull(c, x, y, s); break;
            case "crit": Burst(c, x, y, s, Palette.Hex("#FFB23F")); break;
            case "gold": Bag(c, x, y, s); break;
            case "lucky": Clover(c, x, y, s); break;
            case "magnet": Magnet(c, x, y, s); break;
            case "chest": Chest(c, x, y, s, 1); break;
            case "crown": Crown(c, x, y, s); break;
            case "book": Book(c, x, y, s, col); break;
            case "star": Ui.Star(c, x, y, s * 0.45f); break;
            case "lock": Ui.Padlock(c, x, y, s, Palette.Hex("#C9D2DE")); break;
            default: throw new InvalidDataException("unknown motif " + motif);
        }
    }

    public static void Coin(SKCanvas c, float x, float y, float s)
    {
        float r = s * 0.46f;
        Cel.Part(c, Circle(x, y, r), Palette.Hex("#F2A81E"), Hl.None, 0.12f);
        // The face has 0.82 of the radius and is shifted up and left by 0.06, so the rim is 0.12 r
        // wide on the left and 0.24 r on the right, which reads as thickness.
        Cel.Part(c, Circle(x - r * 0.06f, y - r * 0.06f, r * 0.82f), Palette.Gold, Hl.Auto, 0.1f, 2.4f);
        Cel.Part(c, Star(x - r * 0.06f, y - r * 0.04f, r * 0.48f, 5, 0.5f, 0.14f), Palette.Hex("#FFE08A"), Hl.None, 0.2f, 2.2f);
    }

    public static void Gem(SKCanvas c, float x, float y, float s, SKColor col)
    {
        // Half sizes: the stone spans a full s across, but runs from 0.9 h above the centre to h
        // below it.
        float w = s * 0.5f, h = s * 0.42f;
        var gem = RoundPoly(3, P(x - w, y - h * 0.3f), P(x - w * 0.55f, y - h * 0.9f), P(x + w * 0.55f, y - h * 0.9f), P(x + w, y - h * 0.3f), P(x, y + h));
        Cel.Part(c, gem, col, Hl.None, 0.18f);
        Cel.Fill(c, Poly(P(x - w * 0.5f, y - h * 0.86f), P(x + w * 0.5f, y - h * 0.86f), P(x + w * 0.3f, y - h * 0.3f), P(x - w * 0.3f, y - h * 0.3f)), Palette.Lighten(col, 0.5f));
        // Only the left lower facet is lightened. The right one keeps the base colour, so the
        // light seems to come from the left.
        Cel.Fill(c, Poly(P(x - w * 0.95f, y - h * 0.3f), P(x - w * 0.3f, y - h * 0.3f), P(x, y + h * 0.9f)), Palette.Lighten(col, 0.2f));
        Cel.Ink(c, Poly(P(x - w * 0.95f, y - h * 0.3f), P(x + w * 0.95f, y - h * 0.3f)), 2f, Palette.Deep(col, 0.5f));
        Cel.Ink(c, Curve(P(x - w * 0.3f, y - h * 0.3f), P(x, y + h * 0.9f), P(x + w * 0.3f, y - h * 0.3f)), 2f, Palette.Deep(col, 0.5f));
        // The outline is inked again because the facet fills come close to the edge and may have
        // covered its inner half.
        Cel.Ink(c, gem, 3f);
        Cel.Sparkle(c, x + w * 0.55f, y - h * 0.75f, s * 0.12f);
    }

    public static void Bolt(SKCanvas c, float x, float y, float s, SKColor col)
    {
        // Six points make the zigzag: the upper half runs down the left side to the notch, and the
        // lower half answers it on the right, nearly turned by 180 degrees.
        var b = RoundPoly(2.5f, P(x + s * 0.12f, y - s * 0.48f), P(x - s * 0.3f, y + s * 0.06f), P(x - s * 0.02f, y + s * 0.06f), P(x - s * 0.14f, y + s * 0.48f),
            P(x + s * 0.3f, y - s * 0.1f), P(x + s * 0.02f, y - s * 0.1f));
        Cel.Part(c, b, col, Hl.Auto, 0.18f);
    }

    static void Exp(SKCanvas c, float x, float y, float s)
    {
        Orb(c, x, y, s, Palette.Hex("#B07CFF"));
        Cel.Part(c, Star(x, y + s * 0.02f, s * 0.22f, 5, 0.5f, 0.14f), Palette.Hex("#FFF0A0"), Hl.None, 0.1f, 2.2f);
    }

    static void Spin(SKCanvas c, float x, float y, float s)
    {
        float r = s * 0.46f;
        Cel.Part(c, Circle(x, y, r), Palette.Hex("#E8413C"), Hl.None, 0.12f);
        Cel.Part(c, Circle(x, y, r * 0.8f), Palette.Hex("#FFF2D6"), Hl.None, 0.05f, 2.2f);
        for (int i = 0; i < 8; i++)
        {
            // Angles start at -90, the top, and run clockwise since y grows downward. Odd sectors
            // are skipped, which leaves four orange wedges on the cream disc.
            float a0 = (i * 45 - 90) * MathF.PI / 180, a1 = a0 + 45 * MathF.PI / 180;
            if (i % 2 == 1) continue;
            // The extra corner at 1.08 of the radius pushes the wedge out past the rim. A straight
            // edge between the two ends would reach only cos 22.5, about 0.92 of the radius, and
            // leave a cream sliver. Intersect then trims it to the circle.
            var seg = Poly(P(x, y), P(x + r * 0.8f * MathF.Cos(a0), y + r * 0.8f * MathF.Sin(a0)), P(x + r * 0.8f * MathF.Cos((a0 + a1) / 2) * 1.08f, y + r * 0.8f * MathF.Sin((a0 + a1) / 2) * 1.08f), P(x + r * 0.8f * MathF.Cos(a1), y + r * 0.8f * MathF.Sin(a1)));
            Cel.Fill(c, Intersect(seg, Circle(x, y, r * 0.8f)), Palette.Hex("#FFB23F"));
        }
        // Draws the disc's edge again, since the wedges run right up to it.
        Cel.Ink(c, Circle(x, y, r * 0.8f), 2.2f);
        Cel.Part(c, Circle(x, y, r * 0.2f), Palette.Gold, Hl.None, 0.1f, 2.2f);
        // The pointer hangs from above the wheel with its tip at 0.74 r, inside the disc. Its top
        // lies at 1.12 r, or about 0.515 s, a little beyond the box.
        Cel.Part(c, RoundPoly(2, P(x - r * 0.16f, y - r * 1.12f), P(x + r * 0.16f, y - r * 1.12f), P(x, y - r * 0.74f)), Palette.Gold, Hl.None, 0, 2.2f);
    }

    static void Fragment(SKCanvas c, float x, float y, float s, SKColor col)
    {
        var shard = RoundPoly(3, P(x - s * 0.3f, y - s * 0.4f), P(x + s * 0.2f, y - s * 0.46f), P(x + s * 0.38f, y - s * 0.06f), P(x + s * 0.12f, y + s * 0.46f), P(x - s * 0.36f, y + s * 0.22f));
        Cel.Part(c, shard, col, Hl.Auto, 0.18f);
        // The crease starts and ends on two corners of the shard, so changing those corners means
        // changing it as well.
        Cel.Ink(c, Curve(P(x - s * 0.3f, y - s * 0.4f), P(x + s * 0.02f, y + s * 0.02f), P(x + s * 0.12f, y + s * 0.46f)), 2f, Palette.Deep(col, 0.5f));
        Cel.Sparkle(c, x + s * 0.3f, y - s * 0.32f, s * 0.13f);
    }

    public static void Heart(SKCanvas c, float x, float y, float s, SKColor col)
    {
        // Shapes has to be named here, because plain Heart would mean this class's own method,
        // which takes other arguments.
        Cel.Part(c, Shapes.Heart(x, y + s * 0.02f, s * 0.44f), col, Hl.Auto, 0.16f);
    }

    public static void Sword(SKCanvas c, float x, float y, float s)
    {
        c.Save();
        c.Translate(x, y);
        c.RotateDegrees(45);
        // Lengths below are in hundredths of s, on a sword standing upright with its point at -58
        // and the pommel's end at 37. The canvas turn then leans it to the upper right.
        float k = s / 100f;
        Cel.Part(c, RoundPoly(2, P(-7 * k, -10 * k), P(7 * k, -10 * k), P(7 * k, -46 * k), P(0, -58 * k), P(-7 * k, -46 * k)), Steel, Hl.Stripe, 0.28f);
        // Guard, grip and pommel are painted in this order so that each hides the joint beneath
        // it: the guard covers -12 to -3 and the blade ends at -10.
        Cel.Part(c, RoundRect(-18 * k, -12 * k, 36 * k, 9 * k, 4 * k), Palette.Gold, Hl.None, 0.2f, 2.6f);
        Cel.Part(c, RoundRect(-4.5f * k, -4 * k, 9 * k, 30 * k, 4 * k), Palette.Hex("#7A4E2E"), Hl.None, 0.2f, 2.4f);
        Cel.Part(c, Circle(0, 30 * k, 7 * k), Palette.Gold, Hl.None, 0.2f, 2.4f);
        c.Restore();
    }

    static void Target(SKCanvas c, float x, float y, float s)
    {
        float r = s * 0.42f;
        Cel.Part(c, Circle(x, y, r), Palette.Hex("#FF5A5A"), Hl.None, 0.1f);
        Cel.Part(c, Circle(x, y, r * 0.68f), SKColors.White, Hl.None, 0.06f, 2.4f);
        Cel.Part(c, Circle(x, y, r * 0.38f), Palette.Hex("#FF5A5A"), Hl.None, 0.06f, 2.4f);
        // The arrow comes after the rings and is moved up and to the right, so it lies over them.
        Arrow(c, x + s * 0.1f, y - s * 0.1f, s * 0.8f, 45);
    }

    /// <summary>
    /// The arrow is built pointing straight up, so deg counts clockwise from the top: 45 aims to
    /// the upper right and 135 to the lower right. Save and Restore keep the turn from reaching the
    /// next symbol.
    /// </summary>
    public static void Arrow(SKCanvas c, float x, float y, float s, float deg)
    {
        c.Save();
        c.Translate(x, y);
        c.RotateDegrees(deg);
        float k = s / 100f;
        Cel.Part(c, RoundRect(-4 * k, -30 * k, 8 * k, 70 * k, 3 * k), Palette.Hex("#C98A4B"), Hl.None, 0.2f, 2.4f);
        Cel.Part(c, RoundPoly(2, P(0, -50 * k), P(12 * k, -28 * k), P(-12 * k, -28 * k)), Steel, Hl.None, 0.2f, 2.6f);
        // The two feathers are mirror images about the shaft, so change their points in pairs.
        Cel.Part(c, RoundPoly(2, P(-3 * k, 24 * k), P(-13 * k, 44 * k), P(-3 * k, 40 * k)), Palette.Hex("#FF5A4E"), Hl.None, 0, 2.2f);
        Cel.Part(c, RoundPoly(2, P(3 * k, 24 * k), P(13 * k, 44 * k), P(3 * k, 40 * k)), Palette.Hex("#FF5A4E"), Hl.None, 0, 2.2f);
        c.Restore();
    }

    public static void Fireball(SKCanvas c, float x, float y, float s, SKColor col)
    {
        var tail = Blob(P(x - s * 0.14f, y - s * 0.2f), P(x + s * 0.2f, y - s * 0.44f), P(x + s * 0.1f, y - s * 0.22f), P(x + s * 0.46f, y - s * 0.28f), P(x + s * 0.2f, y + s * 0.02f), P(x + s * 0.1f, y + s * 0.2f));
        // The tail is laid first and the ball covers its root. It streams to the upper right, so
        // the ball seems to fly down to the left.
        Cel.Part(c, tail, Palette.Hex("#FF5A2E"), Hl.None, 0.15f);
        Cel.Part(c, Circle(x - s * 0.1f, y + s * 0.08f, s * 0.28f), col, Hl.Auto, 0.18f);
        Cel.Fill(c, Circle(x - s * 0.14f, y + s * 0.12f, s * 0.14f), Palette.Hex("#FFE066"));
    }

    public static void Flame(SKCanvas c, float x, float y, float s, SKColor col)
    {
        var f = Blob(P(x, y - s * 0.48f), P(x + s * 0.18f, y - s * 0.2f), P(x + s * 0.34f, y - s * 0.26f), P(x + s * 0.34f, y + s * 0.12f), P(x, y + s * 0.44f), P(x - s * 0.34f, y + s * 0.14f), P(x - s * 0.24f, y - s * 0.18f), P(x - s * 0.08f, y - s * 0.1f));
        Cel.Part(c, f, col, Hl.Auto, 0.16f);
        // The inner flame stays low in the outer one, from 0.12 s above the centre to 0.32 s
        // below, so the outer colour shows as a broad tip.
        var inner = Blob(P(x, y - s * 0.12f), P(x + s * 0.16f, y + s * 0.14f), P(x, y + s * 0.32f), P(x - s * 0.16f, y + s * 0.14f));
        Cel.Part(c, inner, Palette.Hex("#FFE066"), Hl.None, 0, 2.2f);
    }

    public static void Snowflake(SKCanvas c, float x, float y, float s, SKColor col)
    {
        // All arms and twigs go into one path on purpose. Stroked one by one, the dark outline of
        // a later arm would cut across the colour of an earlier one at the centre.
        var p = new SKPath();
        for (int i = 0; i < 6; i++)
        {
            float a = i * 60 * MathF.PI / 180;
            var e = P(x + MathF.Cos(a) * s * 0.44f, y + MathF.Sin(a) * s * 0.44f);
            p.MoveTo(x, y); p.LineTo(e);
            var m = P(x + MathF.Cos(a) * s * 0.28f, y + MathF.Sin(a) * s * 0.28f);
            // Each arm has two twigs at 0.28 s from the centre, turned 0.6 radians, about 34
            // degrees, to either side of the arm.
            foreach (var d in new[] { 0.6f, -0.6f })
            {
                p.MoveTo(m);
                p.LineTo(m.X + MathF.Cos(a + d) * s * 0.12f, m.Y + MathF.Sin(a + d) * s * 0.12f);
            }
        }
        using (var st = Cel.StrokePaint(Palette.Outline, s * 0.14f)) c.DrawPath(p, st);
        // Half the width of the outline stroke leaves a dark rim of 0.035 s on each side of the
        // coloured line.
        using (var st = Cel.StrokePaint(col, s * 0.07f)) c.DrawPath(p, st);
        Cel.Part(c, Regular(x, y, s * 0.1f, 6), Palette.Lighten(col, 0.5f), Hl.None, 0, 2.2f);
    }

    static void HealCross(SKCanvas c, float x, float y, float s)
    {
        float a = s * 0.15f, b = s * 0.42f;
        // The two bars are joined into one path before drawing, so no outline runs across the
        // middle of the cross.
        var cross = Union(RoundRect(x - a, y - b, a * 2, b * 2, a * 0.6f), RoundRect(x - b, y - a, b * 2, a * 2, a * 0.6f));
        Cel.Part(c, cross, Palette.Heal, Hl.Auto, 0.18f);
    }

    public static void Shield(SKCanvas c, float x, float y, float s, SKColor col)
    {
        var sh = ShieldShape(x, y - s * 0.44f, s * 0.76f, s * 0.9f);
        Cel.Part(c, sh, Palette.Hex("#CDD5E0"), Hl.None, 0.15f);
        // The coloured field starts 0.08 s lower than the steel shape and is 0.18 s narrower and
        // shorter, which leaves the steel as a border around it.
        var inner = ShieldShape(x, y - s * 0.36f, s * 0.58f, s * 0.72f);
        Cel.Part(c, inner, col, Hl.Auto, 0.18f, 2.6f);
        Cel.Part(c, Star(x, y - s * 0.04f, s * 0.16f, 5, 0.5f), Palette.Gold, Hl.None, 0.1f, 2.2f);
    }

    static void Whirl(SKCanvas c, float x, float y, float s, SKColor col)
    {
        for (int i = 0; i < 3; i++)
        {
            // The rings shrink from 0.42 s to 0.30 and 0.18 while each drops by 0.1 s, which gives
            // the funnel. Each arc sweeps 250 degrees and starts 30 degrees further on, so the 110
            // degree gaps do not line up.
            float r = s * (0.42f - i * 0.12f);
            var arc = new SKPath();
            arc.AddArc(new SKRect(x - r, y - r * 0.6f + i * s * 0.1f, x + r, y + r * 0.6f + i * s * 0.1f), 200 + i * 30, 250);
            Cel.Rope(c, arc, col, s * 0.07f, 2.4f);
        }
    }

    static void Meteor(SKCanvas c, float x, float y, float s)
    {
        for (int i = 0; i < 3; i++)
        {
            var t = new SKPath();
            t.MoveTo(x - s * 0.05f + i * s * 0.06f, y + s * 0.05f - i * s * 0.12f);
            t.LineTo(x + s * 0.42f + i * s * 0.02f, y - s * 0.38f - i * s * 0.04f);
            // The trails are drawn before the rock, which hides their lower ends. The middle one
            // is yellow between two orange ones.
            Cel.Rope(c, t, i == 1 ? Palette.Hex("#FFE066") : Palette.Hex("#FF8A2E"), s * 0.08f, 2.2f);
        }
        Cel.Part(c, Blob(P(x - s * 0.36f, y + s * 0.06f), P(x - s * 0.16f, y - s * 0.14f), P(x + s * 0.06f, y - s * 0.04f), P(x + s * 0.08f, y + s * 0.22f), P(x - s * 0.14f, y + s * 0.36f), P(x - s * 0.34f, y + s * 0.28f)), Palette.Hex("#8A6A5A"), Hl.Auto, 0.2f);
        Cel.Fill(c, Circle(x - s * 0.12f, y + s * 0.14f, s * 0.05f), Palette.Hex("#FF8A2E"));
    }

    static void Flask(SKCanvas c, float x, float y, float s, SKColor col)
    {
        var bottle = Union(Circle(x, y + s * 0.12f, s * 0.3f), RoundRect(x - s * 0.1f, y - s * 0.36f, s * 0.2f, s * 0.3f, s * 0.04f));
        Cel.Part(c, bottle, Palette.Hex("#D8E8F0"), Hl.None, 0.1f);
        // The liquid is the part of a slightly smaller circle below y + 0.02 s, so it gets a level
        // surface and leaves a glass wall of 0.04 s. The rectangle is far wider than the flask, so
        // its sides never cut.
        Cel.Fill(c, Intersect(Circle(x, y + s * 0.12f, s * 0.26f), RoundRect(x - s, y + s * 0.02f, s * 2, s, 0)), col);
        // The liquid is filled over the bottle, so the outline is inked again before the cork goes
        // on.
        Cel.Ink(c, bottle, 3f);
        Cel.Part(c, RoundRect(x - s * 0.13f, y - s * 0.46f, s * 0.26f, s * 0.12f, s * 0.04f), Wood, Hl.None, 0.2f, 2.4f);
        Cel.Fill(c, Circle(x - s * 0.1f, y + s * 0.14f, s * 0.05f), Palette.Lighten(col, 0.5f));
        Cel.Fill(c, Circle(x + s * 0.08f, y + s * 0.24f, s * 0.035f), Palette.Lighten(col, 0.5f));
        Cel.Fill(c, Ellipse(x - s * 0.16f, y - s * 0.02f, s * 0.05f, s * 0.08f, 30), SKColors.White.WithAlpha(0.8f));
    }

    public static void Sun(SKCanvas c, float x, float y, float s, SKColor col)
    {
        // The twelve-pointed star makes the rays and stays orange whatever colour is passed; col
        // tints only the disc on top.
        Cel.Part(c, Star(x, y, s * 0.48f, 12, 0.72f, 0.1f), Palette.Hex("#FFB23F"), Hl.None, 0.1f);
        Cel.Part(c, Circle(x, y, s * 0.26f), col, Hl.Auto, 0.16f);
    }

    static void StunStars(SKCanvas c, float x, float y, float s)
    {
        var ring = new SKPath();
        ring.AddOval(new SKRect(x - s * 0.42f, y - s * 0.16f, x + s * 0.42f, y + s * 0.16f));
        // The flat ring goes down first so that the stars sit on it. Their different sizes and
        // heights suggest that they circle the head.
        Cel.Rope(c, ring, Palette.Hex("#FFE066"), s * 0.04f, 2f);
        Ui.Star(c, x - s * 0.28f, y - s * 0.06f, s * 0.16f);
        Ui.Star(c, x + s * 0.04f, y - s * 0.2f, s * 0.2f);
        Ui.Star(c, x + s * 0.32f, y + s * 0.04f, s * 0.14f);
    }

    static void Fist(SKCanvas c, float x, float y, float s, SKColor col)
    {
        Burst(c, x, y, s, col);
        var fist = RoundRect(x - s * 0.22f, y - s * 0.2f, s * 0.44f, s * 0.4f, s * 0.1f);
        Cel.Part(c, fist, Palette.Hex("#FFD2B0"), Hl.Small, 0.18f);
        // Three short lines at -0.1, 0.01 and 0.12 s split the upper part of the block into four
        // fingers; below them it stays plain as the back of the hand.
        for (int i = 0; i < 3; i++) Cel.Ink(c, Curve(P(x - s * 0.1f + i * s * 0.11f, y - s * 0.2f), P(x - s * 0.1f + i * s * 0.11f, y - s * 0.04f)), 2f);
    }

    static void WingBoot(SKCanvas c, float x, float y, float s)
    {
        var wing = Blob(P(x - s * 0.1f, y - s * 0.2f), P(x - s * 0.36f, y - s * 0.44f), P(x - s * 0.46f, y - s * 0.3f), P(x - s * 0.4f, y - s * 0.16f), P(x - s * 0.44f, y - s * 0.04f), P(x - s * 0.18f, y - s * 0.02f));
        Cel.Part(c, wing, SKColors.White, Hl.None, 0.12f);
        // Shaft and foot are joined so that they share one outline. The wing is drawn earlier and
        // its root disappears behind the boot, while the cuff is laid over the top edge.
        var boot = Union(RoundRect(x - s * 0.14f, y - s * 0.34f, s * 0.3f, s * 0.5f, s * 0.08f), Ellipse(x + s * 0.14f, y + s * 0.12f, s * 0.3f, s * 0.15f));
        Cel.Part(c, boot, Palette.Hex("#3FA9F5"), Hl.Auto, 0.18f);
        Cel.Part(c, RoundRect(x - s * 0.17f, y - s * 0.38f, s * 0.36f, s * 0.1f, s * 0.04f), Palette.Gold, Hl.None, 0.2f, 2.4f);
    }

    static void Slash(SKCanvas c, float x, float y, float s, SKColor col)
    {
        var arc = Blob(P(x - s * 0.42f, y + s * 0.3f), P(x - s * 0.1f, y - s * 0.2f), P(x + s * 0.44f, y - s * 0.42f), P(x + s * 0.06f, y - s * 0.04f), P(x - s * 0.2f, y + s * 0.18f));
        Cel.Part(c, arc, Palette.Hex("#BFE8FF"), Hl.None, 0.2f);
        // The sword is reduced to 0.7 s and drawn over the sweep, so the pale arc appears to trail
        // behind it.
        Sword(c, x + s * 0.06f, y + s * 0.04f, s * 0.7f);
    }

    static void Rock(SKCanvas c, float x, float y, float s)
    {
        var r = RoundPoly(s * 0.06f, P(x - s * 0.44f, y + s * 0.32f), P(x - s * 0.32f, y - s * 0.14f), P(x - s * 0.04f, y - s * 0.36f), P(x + s * 0.3f, y - s * 0.2f), P(x + s * 0.44f, y + s * 0.32f));
        Cel.Part(c, r, Palette.Hex("#A08A7A"), Hl.Auto, 0.18f);
        var crack = new SKPath();
        // The crack starts just inside the top corner at (-0.04 s, -0.36 s) and zigzags down,
        // ending a little above the base at 0.32 s.
        crack.MoveTo(x - s * 0.04f, y - s * 0.34f); crack.LineTo(x + s * 0.04f, y - s * 0.1f); crack.LineTo(x - s * 0.08f, y + s * 0.06f); crack.LineTo(x + s * 0.04f, y + s * 0.3f);
        Cel.Ink(c, crack, 3f);
    }

    public static void Leaf(SKCanvas c, float x, float y, float s, SKColor col)
    {
        var leaf = Blob(P(x - s * 0.38f, y + s * 0.38f), P(x - s * 0.3f, y - s * 0.1f), P(x + s * 0.06f, y - s * 0.38f), P(x + s * 0.42f, y - s * 0.42f), P(x + s * 0.34f, y - s * 0.04f), P(x + s * 0.02f, y + s * 0.3f));
        Cel.Part(c, leaf, col, Hl.Auto, 0.18f);
        // The vein starts at the stem corner of the leaf and stops short of its tip, so it stays
        // within the shape.
        Cel.Ink(c, Curve(P(x - s * 0.38f, y + s * 0.38f), P(x, y), P(x + s * 0.36f, y - s * 0.36f)), 2.4f, Palette.Deep(col, 0.5f));
    }

    static void Horn(SKCanvas c, float x, float y, float s)
    {
        var horn = Blob(P(x - s * 0.4f, y - s * 0.06f), P(x - s * 0.1f, y - s * 0.1f), P(x + s * 0.3f, y - s * 0.36f), P(x + s * 0.4f, y + s * 0.2f), P(x, y + s * 0.16f), P(x - s * 0.4f, y + s * 0.08f));
        Cel.Part(c, horn, Palette.Hex("#F2E2C4"), Hl.Auto, 0.18f);
        Cel.Part(c, Ellipse(x + s * 0.35f, y - s * 0.08f, s * 0.08f, s * 0.28f, -10), Palette.Gold, Hl.None, 0.2f, 2.4f);
        // The sound lines start 0.2 s apart and end 0.24 s apart, so they fan out from the bell.
        // They reach x + 0.56 s, slightly beyond the box, and need some room on the right.
        for (int i = 0; i < 3; i++) Cel.Ink(c, Curve(P(x + s * 0.46f, y - s * 0.3f + i * s * 0.2f), P(x + s * 0.56f, y - s * 0.36f + i * s * 0.24f)), 3f, Palette.Hex("#FFE066"));
    }

    public static void Orb(SKCanvas c, float x, float y, float s, SKColor col)
    {
        // The glow is a larger blurred circle under the ball, 0.44 s against 0.38, so it shows
        // only as a halo around the edge.
        Cel.Soft(c, Circle(x, y, s * 0.44f), Palette.Lighten(col, 0.3f), s * 0.08f, 0.5f);
        Cel.Part(c, Circle(x, y, s * 0.38f), col, Hl.Auto, 0.18f);
        Cel.Sparkle(c, x + s * 0.2f, y - s * 0.22f, s * 0.12f);
    }

    static void Skull(SKCanvas c, float x, float y, float s)
    {
        // Skull and jaw are one path, so no line separates them. The tooth lines further down run
        // from 0.2 to 0.32 s and stay within the jaw, which ends at 0.34.
        var sk = Union(Circle(x, y - s * 0.06f, s * 0.34f), RoundRect(x - s * 0.2f, y + s * 0.1f, s * 0.4f, s * 0.24f, s * 0.06f));
        Cel.Part(c, sk, Palette.Hex("#ECE8DC"), Hl.Auto, 0.16f);
        Cel.Flat(c, Ellipse(x - s * 0.13f, y - s * 0.04f, s * 0.09f, s * 0.1f), Palette.Hex("#6A3AA8"), 2f);
        Cel.Flat(c, Ellipse(x + s * 0.13f, y - s * 0.04f, s * 0.09f, s * 0.1f), Palette.Hex("#6A3AA8"), 2f);
        for (int i = -1; i <= 1; i++) Cel.Ink(c, Curve(P(x + i * s * 0.08f, y + s * 0.2f), P(x + i * s * 0.08f, y + s * 0.32f)), 2f);
    }

    public static void Burst(SKCanvas c, float x, float y, float s, SKColor col)
    {
        Cel.Part(c, Star(x, y, s * 0.5f, 8, 0.62f, 0.08f), col, Hl.Auto, 0.15f);
        // The inner star is pale whatever colour is passed, so a burst keeps a bright core in any
        // tint.
        Cel.Part(c, Star(x, y, s * 0.28f, 8, 0.6f, 0.08f), Palette.Hex("#FFE8A0"), Hl.None, 0, 2.2f);
    }

    static void Bag(SKCanvas c, float x, float y, float s)
    {
        var bag = Blob(P(x - s * 0.12f, y - s * 0.24f), P(x + s * 0.12f, y - s * 0.24f), P(x + s * 0.38f, y + s * 0.08f), P(x + s * 0.32f, y + s * 0.4f), P(x - s * 0.32f, y + s * 0.4f), P(x - s * 0.38f, y + s * 0.08f));
        Cel.Part(c, bag, Palette.Hex("#C98A4B"), Hl.Auto, 0.18f);
        Cel.Part(c, RoundRect(x - s * 0.16f, y - s * 0.3f, s * 0.32f, s * 0.1f, s * 0.04f), Palette.Hex("#8B5A2B"), Hl.None, 0.2f, 2.4f);
        Coin(c, x + s * 0.04f, y + s * 0.1f, s * 0.4f);
        // The small coin comes after the tie, so it lies over the neck of the bag and looks as if
        // it were spilling out.
        Coin(c, x - s * 0.14f, y - s * 0.36f, s * 0.26f);
    }

    static void Clover(SKCanvas c, float x, float y, float s)
    {
        var col = Palette.Hex("#5BD25B");
        // The leaf centres are 0.32 s apart across and 0.28 s down, less than twice the radius of
        // 0.17, so neighbouring circles overlap and join into one outline.
        var leaves = Union(Circle(x - s * 0.16f, y - s * 0.12f, s * 0.17f), Circle(x + s * 0.16f, y - s * 0.12f, s * 0.17f), Circle(x - s * 0.16f, y + s * 0.16f, s * 0.17f), Circle(x + s * 0.16f, y + s * 0.16f, s * 0.17f));
        // The stem goes first so that the leaves cover its upper end.
        Cel.Rope(c, Curve(P(x, y + s * 0.1f), P(x + s * 0.08f, y + s * 0.3f), P(x + s * 0.2f, y + s * 0.44f)), Palette.Darken(col, 0.2f), s * 0.05f, 2.2f);
        Cel.Part(c, leaves, col, Hl.Auto, 0.16f);
    }

    static void Magnet(SKCanvas c, float x, float y, float s)
    {
        // Cuts a slot open at the bottom out of a rounded block. The next line removes everything
        // below y + 0.06 s, so only the arch is left and the rounded lower corners are gone.
        var u = Minus(RoundRect(x - s * 0.38f, y - s * 0.4f, s * 0.76f, s * 0.8f, s * 0.38f), RoundRect(x - s * 0.16f, y - s * 0.2f, s * 0.32f, s * 0.8f, s * 0.16f));
        u = Minus(u, RoundRect(x - s * 0.5f, y + s * 0.06f, s, s * 0.5f, 0));
        // The straight legs start 0.1 s above that cut and are as wide as the arch, 0.38 - 0.16 =
        // 0.22 s, so the joined shape has no step.
        var legs = Union(RoundRect(x - s * 0.38f, y - s * 0.04f, s * 0.22f, s * 0.42f, 2), RoundRect(x + s * 0.16f, y - s * 0.04f, s * 0.22f, s * 0.42f, 2));
        Cel.Part(c, Union(u, legs), Palette.Hex("#FF4D4D"), Hl.Auto, 0.16f);
        Cel.Part(c, RoundRect(x - s * 0.38f, y + s * 0.26f, s * 0.22f, s * 0.14f, 2), Steel, Hl.None, 0.1f, 2.4f);
        Cel.Part(c, RoundRect(x + s * 0.16f, y + s * 0.26f, s * 0.22f, s * 0.14f, 2), Steel, Hl.None, 0.1f, 2.4f);
    }

    public static void Chest(SKCanvas c, float x, float y, float s, int tier, bool open = false)
    {
        // Tiers 1 to 3 have their own wood, and any other number gets the red one. The band turns
        // gold from tier 3 on, so the day-7 chest's tier 4 is red with gold.
        var wood = tier switch { 1 => Palette.Hex("#A8652F"), 2 => Palette.Hex("#5A78A8"), 3 => Palette.Hex("#8E5AD8"), _ => Palette.Hex("#C8283A") };
        var band = tier switch { 1 => Palette.Hex("#B9C3D0"), 2 => Palette.Hex("#E6ECF5"), _ => Palette.Gold };
        float w = s * 0.84f, h = s * 0.5f;
        var baseR = new SKRect(x - w / 2, y - h * 0.1f, x + w / 2, y + h * 0.62f);
        if (open)
        {
            Cel.Soft(c, Ellipse(x, y - h * 0.2f, w * 0.5f, h * 0.6f), Palette.Hex("#FFE066"), s * 0.12f, 0.8f);
            var lidOpen = RoundRect(x - w / 2, y - h * 0.9f, w, h * 0.34f, s * 0.06f);
            // The raised lid turns 12 degrees counterclockwise about a point on its left side and
            // is drawn before the body, so it stands behind the opening.
            Cel.Part(c, Rotated(lidOpen, -12, x - w / 2, y - h * 0.5f), Palette.Darken(wood, 0.1f), Hl.Small, 0.2f);
        }
        Cel.Part(c, RoundRect(baseR, s * 0.06f), wood, Hl.Auto, 0.18f);
        if (!open)
        {
            // The closed lid ends at -0.08 h and the body starts at -0.1 h, so they overlap a
            // little. The band then covers the joint.
            var lid = Union(RoundRect(x - w / 2, y - h * 0.6f, w, h * 0.52f, s * 0.1f));
            Cel.Part(c, lid, Palette.Lighten(wood, 0.08f), Hl.Auto, 0.18f);
            Cel.Part(c, RoundRect(x - w / 2 - 2, y - h * 0.16f, w + 4, h * 0.14f, s * 0.03f), band, Hl.None, 0.2f, 2.6f);
        }
        else Cel.Part(c, Ellipse(x, y - h * 0.1f, w * 0.4f, h * 0.12f), Palette.Hex("#FFE066"), Hl.None, 0, 2.2f);
        foreach (var bx in new[] { -w * 0.32f, w * 0.32f })
            Cel.Part(c, RoundRect(x + bx - s * 0.05f, y - (open ? h * 0.1f : h * 0.6f), s * 0.1f, open ? h * 0.72f : h * 1.22f, 3), band, Hl.None, 0.2f, 2.4f);
        if (!open) Ui.Padlock(c, x, y - h * 0.02f, s * 0.24f, Palette.Gold);
    }

    public static void Crown(SKCanvas c, float x, float y, float s)
    {
        // The middle spike rises to 0.36 s and the outer two to 0.26 s, and the points mirror each
        // other about x.
        var crown = RoundPoly(3, P(x - s * 0.42f, y + s * 0.26f), P(x - s * 0.46f, y - s * 0.26f), P(x - s * 0.2f, y - s * 0.02f), P(x, y - s * 0.36f),
            P(x + s * 0.2f, y - s * 0.02f), P(x + s * 0.46f, y - s * 0.26f), P(x + s * 0.42f, y + s * 0.26f));
        Cel.Part(c, crown, Palette.Gold, Hl.Auto, 0.18f);
        Cel.Part(c, Circle(x, y + s * 0.1f, s * 0.07f), Palette.Hex("#FF4D4D"), Hl.None, 0, 2.2f);
    }

    public static void Book(SKCanvas c, float x, float y, float s, SKColor col)
    {
        var cover = RoundRectRot(x, y, s * 0.66f, s * 0.8f, s * 0.06f, -8);
        Cel.Part(c, cover, col, Hl.Auto, 0.18f);
        // Back cover, pages and front cover are three stacked plates with the same 8 degree lean.
        // Before the turn their right edges are at 0.33, 0.31 and 0.26 s, so a strip of paper
        // shows between the covers.
        Cel.Part(c, RoundRectRot(x + s * 0.06f, y + s * 0.02f, s * 0.5f, s * 0.7f, s * 0.04f, -8), Palette.Hex("#FFF4DC"), Hl.None, 0.1f, 2.2f);
        Cel.Part(c, RoundRectRot(x - s * 0.02f, y, s * 0.56f, s * 0.76f, s * 0.05f, -8), col, Hl.None, 0.18f, 2.4f);
        Cel.Part(c, Star(x - s * 0.02f, y - s * 0.04f, s * 0.16f, 5, 0.5f), Palette.Gold, Hl.None, 0.1f, 2.2f);
    }
}
