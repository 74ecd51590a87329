/*
 * Draws a hero's legs, trunk, arms and hands straight onto a canvas, in figure units with the
 * ground at y = 0 and up as negative y. HeroFigure calls Leg, Body, Arm and Hand as separate rig
 * parts, so how they overlap is decided there, while the order inside each part is decided here.
 * Colours and girth come from HeroStyle, and s.Look.Body picks the outfit. Nothing is kept between
 * calls, which suits FigureAssets building heroes in parallel.
 */
using ArtGen.Core;
using SkiaSharp;
using static ArtGen.Core.Shapes;

namespace ArtGen.Figures;

/// <summary>Legs, torso, arms and hands of a chibi hero (facing right).</summary>
public static class HeroBody
{
    /// <summary>
    /// Both boot shapes end at y = 0, so the sole rests on the ground, and the ellipse sits 7 to
    /// the right to make the toe point forward. With front false the colours are darker, which sets
    /// that leg back behind the other.
    /// </summary>
    public static void Leg(SKCanvas c, HeroStyle s, float x, bool front)
    {
        bool robe = s.Look.Body == "robe";
        var pants = Palette.Darken(s.Second, front ? 0f : 0.12f);
        var boot = s.Look.Body == "armor" ? Palette.Darken(s.Metal, front ? 0.05f : 0.15f) : Palette.Darken(s.Boot, front ? 0 : 0.12f);
        // A robe reaches down to y = -6 and hides the legs, so its trousers are skipped and the
        // boots alone are drawn.
        if (!robe) Cel.Part(c, Capsule(P(x, -48), P(x + 1, -16), 10f, 9f), pants, Hl.None, 0.22f);
        var bootPath = Union(RoundRect(x - 10.5f, -24, 21, 24, 8), Ellipse(x + 7, -7.5f, 12.5f, 7.5f));
        Cel.Part(c, bootPath, boot, Hl.Small, 0.2f);
        Cel.Ink(c, Curve(P(x - 10, -15), P(x + 1, -13), P(x + 10, -16)), 2f, Palette.Deep(boot, 0.5f));
    }

    /// <summary>
    /// Girth scales widths and leaves heights alone: at 1.2 the plain hem reaches 37.2 to each side
    /// but stays at y = -36. A body name without its own case gets this plain tunic.
    /// </summary>
    static SKPath TorsoShape(HeroStyle s)
    {
        float g = s.Girth;
        return s.Look.Body switch
        {
            "robe" => RoundPoly(12, P(-22 * g, -105), P(22 * g, -105), P(46 * g, -6), P(-44 * g, -6)),
            "dress" => RoundPoly(12, P(-21 * g, -105), P(21 * g, -105), P(40 * g, -24), P(-40 * g, -24)),
            "armor" => RoundPoly(10, P(-25 * g, -105), P(25 * g, -105), P(30 * g, -54), P(-30 * g, -54)),
            _ => RoundPoly(10, P(-22 * g, -105), P(22 * g, -105), P(31 * g, -36), P(-31 * g, -36)),
        };
    }

    public static SKPath Torso(HeroStyle s) => TorsoShape(s);

    public static void Body(SKCanvas c, HeroStyle s)
    {
        float g = s.Girth;
        var torso = TorsoShape(s);
        switch (s.Look.Body)
        {
            case "armor":
            {
                // The skirt goes down first. It starts at y = -60 and the breastplate ends at -54,
                // so the plate overlaps it by 6 and leaves no gap.
                var skirt = RoundPoly(6, P(-31 * g, -60), P(31 * g, -60), P(37 * g, -30), P(-37 * g, -30));
                Cel.Part(c, skirt, s.Second, Hl.None, 0.2f);
                for (int i = -1; i <= 1; i++) Cel.Ink(c, Curve(P(i * 13 * g, -52), P(i * 15 * g, -32)), 2.2f, Palette.Deep(s.Second, 0.5f));
                Cel.Part(c, torso, s.Metal, Hl.Auto, 0.18f);
                Cel.Ink(c, Curve(P(-12 * g, -96), P(0, -84), P(14 * g, -96)), 2.2f, Palette.Deep(s.Metal, 0.5f));
                Cel.Ink(c, Curve(P(2, -86), P(2, -64)), 2f, Palette.Deep(s.Metal, 0.55f));
                break;
            }
            case "robe":
            {
                Cel.Part(c, torso, s.Main, Hl.Auto, 0.16f);
                var panel = Intersect(RoundPoly(4, P(-6, -70), P(12, -70), P(20 * g, -6), P(-10 * g, -6)), torso);
                Cel.Part(c, panel, s.Second, Hl.None, 0.18f, 2.2f);
                // The band is a plain rectangle cut to the torso, so its ends follow the slanted
                // sides. It spans y = -18 to 2 but the robe stops at -6, which leaves 12 visible.
                var hem = Intersect(torso, RoundRect(-60, -18, 120, 20, 0));
                Cel.Part(c, hem, s.Gold, Hl.None, 0.25f, 2.4f);
                Cel.Part(c, Intersect(torso, RoundRect(-40, -106, 80, 16, 6)), Palette.Lighten(s.Main, 0.25f), Hl.None, 0.2f, 2.2f);
                break;
            }
            case "dress":
            {
                Cel.Part(c, torso, s.Main, Hl.Auto, 0.16f);
                var apron = Intersect(RoundPoly(8, P(-12, -76), P(22, -76), P(30 * g, -24), P(-16 * g, -24)), torso);
                Cel.Part(c, apron, Palette.Hex("#FFF4E8"), Hl.None, 0.18f, 2.4f);
                var hem = Intersect(torso, RoundRect(-60, -34, 120, 12, 0));
                Cel.Part(c, hem, Palette.Lighten(s.Main, 0.45f), Hl.None, 0.2f, 2.2f);
                break;
            }
            default:
            {
                Cel.Part(c, torso, s.Main, Hl.Auto, 0.16f);
                var collar = Poly(P(-8, -105), P(12, -105), P(2, -90));
                Cel.Part(c, Intersect(collar, torso), Palette.Lighten(s.Second, 0.5f), Hl.None, 0.1f, 2.2f);
                var hem = Intersect(torso, RoundRect(-60, -46, 120, 12, 0));
                Cel.Part(c, hem, Palette.Darken(s.Main, 0.18f), Hl.None, 0.1f, 2.2f);
                break;
            }
        }
        // Belt with a gold buckle.
        float by = s.Look.Body switch { "armor" => -62, "robe" => -62, "dress" => -70, _ => -58 };
        // The torso is widened by 6 percent before the cut so that the belt stands slightly proud
        // of the waist instead of ending flush with it.
        var belt = Intersect(RoundRect(-60, by, 120, 10, 0), Scaled(torso, 1.06f, 1f, 0, by));
        Cel.Part(c, belt, s.Leather, Hl.None, 0.2f, 2.4f);
        Cel.Part(c, RoundRect(-1, by - 2, 13, 14, 3.5f), s.Gold, Hl.Small, 0.2f, 2.2f);
    }

    public static SKColor SleeveColour(HeroStyle s) => s.Look.Body switch
    {
        "armor" => s.Metal,
        "robe" or "dress" => s.Main,
        _ => Palette.Lighten(s.Main, 0.05f),
    };

    /// <summary>
    /// Armour is tested first, so an armoured ranged hero gets metal hands and not leather ones.
    /// </summary>
    public static SKColor HandColour(HeroStyle s) => s.Look.Body == "armor" ? Palette.Darken(s.Metal, 0.06f)
        : s.Job == "ranged" ? s.Leather : s.Skin;

    /// <summary>
    /// The sleeve is aimed at a wrist 6 short of the hand's centre, inside the hand's radius of
    /// 8.5, so the two overlap. HeroFigure passes drawHand as false for the front arm, because that
    /// hand has to be added after the weapon.
    /// </summary>
    public static void Arm(SKCanvas c, HeroStyle s, SKPoint shoulder, SKPoint hand, bool back, bool drawHand = true)
    {
        var sleeve = SleeveColour(s);
        if (back) sleeve = Palette.Darken(sleeve, 0.1f);
        bool wide = s.Look.Body is "robe" or "dress";
        var dir = Norm(hand - shoulder);
        var wrist = hand - Mul(dir, 6);
        Cel.Part(c, Capsule(shoulder, wrist, 10f, wide ? 11.5f : 8.5f), sleeve, Hl.None, 0.22f);
        // Adding 90 degrees turns the cuff's long axis across the arm. An arm hanging straight
        // down has direction (0, 1), giving 90 + 90 = 180, so the cuff lies level.
        if (wide) Cel.Part(c, Ellipse(wrist.X, wrist.Y, 10, 6.5f, MathF.Atan2(dir.Y, dir.X) * 180 / MathF.PI + 90), Palette.Lighten(sleeve, 0.35f), Hl.None, 0.2f, 2.2f);
        if (drawHand) Hand(c, s, hand, back);
    }

    public static void Hand(SKCanvas c, HeroStyle s, SKPoint hand, bool back = false)
    {
        var col = HandColour(s);
        if (back) col = Palette.Darken(col, 0.08f);
        Cel.Part(c, Circle(hand.X, hand.Y, 8.5f), col, Hl.Small, 0.22f);
    }
}
