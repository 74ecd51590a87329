/*
 * Draws what a hero carries. HeroGear.Weapon picks a Gear frame by weapon name, a routine such as
 * Sword or Bow fills it with shapes in local units, and the returned Gear carries the silhouette
 * and sparkle point. HeroFigure uses that result twice from quality 3 up, once for the glow and
 * once for the visible weapon, so a weapon must depend on the style alone for the two to match.
 * Offhand and Quiver skip Gear and draw in figure units.
 */
using ArtGen.Core;
using SkiaSharp;
using static ArtGen.Core.Shapes;

namespace ArtGen.Figures;

/// <summary>
/// Weapons and off-hand items. Each is drawn in its own frame (grip at the origin, pointing up) and placed by a
/// matrix; every shape drawn also goes into the silhouette list, from which the weapon glow is made.
/// </summary>
public sealed class Gear
{
    readonly SKCanvas c;
    readonly SKMatrix m;
    /// <summary>
    /// Holds placed paths in figure units, in draw order. Part and Rope add to it; Ink does not, so
    /// thin strokes such as a bowstring stay out of the glow.
    /// </summary>
    public readonly List<SKPath> Silhouette = new();

    public Gear(SKCanvas c, SKPoint at, float degrees, float scale = 1f)
    {
        this.c = c;
        // With PreConcat a point is scaled first, then turned, then moved to the hand, so the grip
        // at the origin lands on the hand itself. Positive angles lean an upright weapon forward.
        // The greatsword's sparkle at (0, -106) becomes (0, -137.8) at scale 1.3, and 26 degrees
        // then puts it about 60 right of the hand and 124 above it.
        m = SKMatrix.CreateTranslation(at.X, at.Y).PreConcat(SKMatrix.CreateRotationDegrees(degrees)).PreConcat(SKMatrix.CreateScale(scale, scale));
    }

    /// <summary>
    /// Transform changes a path in place, so it is applied to a copy and the caller's local shape
    /// stays usable.
    /// </summary>
    public SKPath T(SKPath p)
    {
        var q = new SKPath(p);
        q.Transform(m);
        return q;
    }

    public SKPoint T(SKPoint p) => m.MapPoint(p);

    /// <summary>
    /// The matrix changes the shape alone; the line width is passed on as given, so a scaled-up
    /// weapon is not handed a thicker outline.
    /// </summary>
    public void Part(SKPath local, SKColor col, Hl hl = Hl.Auto, float shade = 0.18f, float line = Cel.LineWidth)
    {
        var p = T(local);
        Silhouette.Add(p);
        Cel.Part(c, p, col, hl, shade, line);
    }

    public void Ink(SKPath local, float w = 2f, SKColor? col = null) => Cel.Ink(c, T(local), w, col);

    public void Rope(SKPath local, SKColor col, float w)
    {
        var p = T(local);
        // A rope is an open line with no area of its own, so its stroke is turned into a fillable
        // outline for the silhouette. The extra 4 allows 2 on each side for the edge line: a width
        // of 6.5 counts as 10.5. If no fill path comes back, the bare line is used.
        using (var widen = new SKPaint { Style = SKPaintStyle.Stroke, StrokeWidth = w + 4 }) Silhouette.Add(widen.GetFillPath(p) ?? p);
        Cel.Rope(c, p, col, w, 2.6f);
    }

    /// <summary>
    /// Records the point without drawing it; HeroFigure paints the sparkle from quality 3 up. The
    /// radius is not scaled, and a second call would replace the first.
    /// </summary>
    public void Sparkle(SKPoint local, float r) => Tip = (T(local), r);
    /// <summary>
    /// Null until Sparkle has been called, so readers must test it.
    /// </summary>
    public (SKPoint At, float R)? Tip { get; private set; }
}

public static class HeroGear
{
    /// <summary>
    /// Metal colours shared by all heroes, unlike gold, wood and leather, which come from the
    /// style.
    /// </summary>
    static readonly SKColor Blade = Palette.Hex("#E6ECF5");
    static readonly SKColor Steel = Palette.Hex("#B9C4D3");

    /// <summary>Draws the weapon in the front hand and returns the gear (its silhouette and sparkle point).</summary>
    public static Gear Weapon(SKCanvas c, HeroStyle s)
    {
        var hand = s.FrontHand;
        switch (s.Look.Weapon)
        {
            // Upright weapons lean forward by their angle.
            case "axe": { var g = new Gear(c, hand, 30); Axe(g, s); return g; }
            case "spear": { var g = new Gear(c, hand, 24); Spear(g, s); return g; }
            case "hammer": { var g = new Gear(c, hand, 24); Hammer(g, s); return g; }
            case "greatsword": { var g = new Gear(c, hand, 26, 1.3f); Sword(g, s, true); return g; }
            // Bows stay at 0 because their arrow is already drawn along positive x. The small
            // negative angles of crossbow and gun raise the muzzle: at -6 degrees a point 70 ahead
            // rises by about 7.
            case "bow": { var g = new Gear(c, hand, 0); Bow(g, s, 1f); return g; }
            case "longbow": { var g = new Gear(c, hand, 0); Bow(g, s, 1.25f); return g; }
            case "crossbow": { var g = new Gear(c, hand, -4); Crossbow(g, s); return g; }
            case "gun": { var g = new Gear(c, hand, -6); Gun(g, s); return g; }
            case "staff_orb" or "staff_ice" or "staff_fire" or "staff_wood": { var g = new Gear(c, hand, 9); Staff(g, s); return g; }
            case "banner": { var g = new Gear(c, hand, 5); Banner(g, s); return g; }
            case "bell": { var g = new Gear(c, hand, 16); Bell(g, s); return g; }
            // The frame is shifted 10 forward and 8 up, so the book's centre is not on the hand as
            // a grip would be.
            case "book": { var g = new Gear(c, new SKPoint(hand.X + 10, hand.Y - 8), -8); OpenBook(g, s); return g; }
            // A weapon name without its own case ends up as a one-handed sword, with no error.
            default: { var g = new Gear(c, hand, 22); Sword(g, s, false); return g; }
        }
    }

    /// <summary>
    /// The great variant widens the blade from 14 to 18 units, and its frame's 1.3 scale takes that
    /// to 23.4.
    /// </summary>
    static void Sword(Gear g, HeroStyle s, bool great)
    {
        float w = great ? 9 : 7;
        var blade = RoundPoly(2.5f, P(-w, -12), P(w, -12), P(w, -98), P(0, -114), P(-w, -98));
        g.Part(blade, Blade, Hl.None, 0.3f);
        // A pale strip on the left half with zero line and shade, so it reads as a reflection. It
        // keeps 3 units clear of the edge, whatever the blade width.
        g.Part(RoundPoly(1, P(-w + 3, -16), P(-1, -16), P(-1, -104), P(-w + 3, -96)), Palette.Lighten(Blade, 0.6f), Hl.None, 0, 0);
        g.Ink(Curve(P(1.5f, -18), P(1.5f, -94)), 1.6f, Palette.Hex("#8C9AAE"));
        g.Part(RoundRect(-4.5f, -4, 9, 20, 4), s.Leather, Hl.None, 0.2f, 2.4f);
        // Drawn after the blade so that it covers the blade's square foot at y = -12. The gem of
        // the great variant is centred on this guard, so the two must move together.
        g.Part(RoundRect(-17, -15, 34, 9, 4.5f), s.Gold, Hl.Small, 0.25f, 2.6f);
        g.Part(Circle(0, 19, 5.5f), s.Gold, Hl.None, 0.2f, 2.4f);
        if (great) g.Part(Diamond(0, -10.5f, 4, 5), Palette.Hex("#FF4D4D"), Hl.None, 0, 1.6f);
        g.Sparkle(P(0, -106), 11);
    }

    /// <summary>
    /// The head sits on positive x, the side the hero faces, with a small spike behind. The gold
    /// collar comes last and covers the place where haft, head and spike meet.
    /// </summary>
    static void Axe(Gear g, HeroStyle s)
    {
        g.Part(RoundRect(-4.5f, -86, 9, 110, 4.5f), s.Wood, Hl.Stripe, 0.25f);
        var head = Blob(P(3, -92), P(26, -106), P(40, -84), P(38, -58), P(24, -46), P(3, -60));
        g.Part(head, Steel, Hl.Auto, 0.2f);
        g.Part(Blob(P(30, -100), P(41, -84), P(39, -58), P(30, -50), P(35, -76)), Blade, Hl.None, 0.1f, 2f);
        g.Part(RoundPoly(2, P(-3, -84), P(-18, -78), P(-3, -70)), Steel, Hl.None, 0.2f, 2.4f);
        g.Part(RoundRect(-6, -92, 12, 10, 3), s.Gold, Hl.None, 0.2f, 2.2f);
        g.Sparkle(P(38, -92), 9);
    }

    /// <summary>
    /// The shaft runs from 150 above the grip to 40 below it. The point starts exactly where the
    /// shaft ends, and the collar from y = -152 to -144 hides that joint.
    /// </summary>
    static void Spear(Gear g, HeroStyle s)
    {
        g.Part(RoundRect(-3.8f, -150, 7.6f, 190, 3.8f), s.Wood, Hl.None, 0.25f);
        var tip = Blob(P(0, -194), P(10, -168), P(6, -150), P(-6, -150), P(-10, -168));
        g.Part(tip, Blade, Hl.Stripe, 0.25f);
        g.Part(RoundRect(-7, -152, 14, 8, 3), s.Gold, Hl.None, 0.2f, 2.2f);
        g.Part(Blob(P(-4, -146), P(-16, -126), P(-8, -118), P(0, -138), P(6, -120), P(12, -128), P(4, -146)), Palette.Hex("#E8413C"), Hl.None, 0.2f, 2.2f);
        g.Sparkle(P(0, -186), 10);
    }

    /// <summary>
    /// The haft reaches 4 units into the head, and the gold band is 4 taller than the head, so it
    /// shows 2 above and 2 below as if wrapped round it.
    /// </summary>
    static void Hammer(Gear g, HeroStyle s)
    {
        g.Part(RoundRect(-4.5f, -72, 9, 96, 4.5f), s.Wood, Hl.Stripe, 0.25f);
        g.Part(RoundRect(-28, -102, 56, 34, 9), Steel, Hl.Auto, 0.2f);
        g.Part(RoundRect(-9, -104, 18, 38, 4), s.Gold, Hl.Small, 0.2f, 2.4f);
        g.Part(Circle(0, 26, 6), s.Gold, Hl.None, 0.2f, 2.2f);
        g.Sparkle(P(-24, -98), 10);
    }

    /// <summary>
    /// k stretches the height alone: h is 66 for a bow and 82.5 for a longbow, while depth, grip
    /// and arrow keep their size. Scaling the Gear would enlarge them all.
    /// </summary>
    static void Bow(Gear g, HeroStyle s, float k)
    {
        float h = 66 * k;
        var limb = Curve(P(-12, -h), P(4, -h * 0.72f), P(14, -h * 0.3f), P(15, 0), P(14, h * 0.3f), P(4, h * 0.72f), P(-12, h));
        // The string goes first so that limb, grip and arrow lie over it.
        g.Ink(Curve(P(-12, -h), P(-12, h)), 2.2f, Palette.Hex("#F4EEDF"));
        g.Rope(limb, s.Wood, 6.5f);
        g.Part(RoundRect(9, -12, 11, 24, 4), s.Leather, Hl.None, 0.2f, 2.2f);
        g.Part(Circle(-12, -h, 3.5f), s.Gold, Hl.None, 0, 2f);
        g.Part(Circle(-12, h, 3.5f), s.Gold, Hl.None, 0, 2f);
        // A nocked arrow, pointing forward.
        g.Part(RoundRect(-18, -2, 52, 4, 2), Palette.Hex("#C98A4B"), Hl.None, 0, 2f);
        // The head starts 2 units inside the shaft, which ends at x = 34, so no gap shows. The two
        // feathers below mirror each other about y = 0.
        g.Part(RoundPoly(1.5f, P(32, -7), P(46, 0), P(32, 7)), Steel, Hl.None, 0.2f, 2.2f);
        g.Part(RoundPoly(1.5f, P(-20, -2), P(-28, -9), P(-14, -2)), Palette.Hex("#F4F4F4"), Hl.None, 0, 1.8f);
        g.Part(RoundPoly(1.5f, P(-20, 2), P(-28, 9), P(-14, 2)), Palette.Hex("#F4F4F4"), Hl.None, 0, 1.8f);
        g.Sparkle(P(46, 0), 9);
    }

    static void Crossbow(Gear g, HeroStyle s)
    {
        g.Part(RoundPoly(5, P(-18, -2), P(38, -6), P(40, 4), P(-6, 8), P(-16, 16)), s.Wood, Hl.Auto, 0.22f);
        var arc = Curve(P(30, -30), P(38, -14), P(40, 0), P(38, 14), P(30, 30));
        // The string is drawn back to x = 12 and comes before the bow arc, whose ends then cover
        // the string's ends.
        g.Ink(Curve(P(30, -30), P(12, -1), P(30, 30)), 2f, Palette.Hex("#F4EEDF"));
        g.Rope(arc, Steel, 5.5f);
        g.Part(RoundRect(4, -5, 40, 4, 2), Palette.Hex("#C98A4B"), Hl.None, 0, 1.8f);
        g.Part(RoundPoly(1.5f, P(42, -8), P(54, -3), P(42, 2)), Steel, Hl.None, 0.2f, 2f);
        g.Sparkle(P(52, -3), 9);
    }

    /// <summary>
    /// Built along positive x with the grip at the origin. The barrel overlaps the stock from x =
    /// 6, the bands go over the barrel, and the sparkle sits at its mid-height, just past the
    /// muzzle ring that ends at x = 69.
    /// </summary>
    static void Gun(Gear g, HeroStyle s)
    {
        g.Part(RoundPoly(5, P(-22, 2), P(10, -8), P(16, 2), P(-2, 10), P(-22, 16)), s.Wood, Hl.Auto, 0.22f);
        g.Part(RoundRect(6, -12, 60, 10, 4), Steel, Hl.Stripe, 0.25f);
        g.Part(RoundRect(60, -14, 9, 14, 3), s.Gold, Hl.None, 0.2f, 2.2f);
        g.Part(RoundRect(16, -14, 8, 14, 3), s.Gold, Hl.None, 0.2f, 2.2f);
        g.Part(RoundRect(30, -20, 10, 8, 2), Steel, Hl.None, 0.2f, 2f);
        g.Sparkle(P(70, -7), 9);
    }

    static void Staff(Gear g, HeroStyle s)
    {
        var wood = s.Look.Weapon == "staff_wood" ? Palette.Hex("#8B5A2B") : s.Wood;
        // One pole serves all four staffs, from 132 above the grip to 58 below it. The heads are
        // drawn afterwards and start near y = -132, so a change to the pole's top means moving
        // them too.
        g.Part(RoundRect(-4.5f, -132, 9, 190, 4.5f), wood, Hl.None, 0.25f);
        switch (s.Look.Weapon)
        {
            case "staff_ice":
                g.Part(RoundRect(-9, -136, 18, 10, 4), Steel, Hl.None, 0.2f, 2.2f);
                g.Part(RoundPoly(2, P(0, -186), P(12, -156), P(0, -132), P(-12, -156)), Palette.Hex("#8FEFFF"), Hl.Auto, 0.2f);
                g.Part(RoundPoly(2, P(-12, -166), P(-6, -150), P(-16, -142), P(-20, -156)), Palette.Hex("#C9F7FF"), Hl.None, 0.2f, 2.2f);
                g.Part(RoundPoly(2, P(12, -166), P(20, -156), P(16, -142), P(6, -150)), Palette.Hex("#C9F7FF"), Hl.None, 0.2f, 2.2f);
                g.Sparkle(P(0, -180), 11);
                break;
            case "staff_fire":
                g.Part(Blob(P(0, -198), P(12, -170), P(18, -150), P(0, -134), P(-18, -150), P(-10, -168), P(-6, -160)), Palette.Hex("#FF8A2E"), Hl.None, 0.2f);
                g.Part(Blob(P(0, -178), P(8, -158), P(0, -142), P(-8, -156)), Palette.Hex("#FFE066"), Hl.None, 0, 2f);
                // The cup comes after both flames because it has to cover their lower ends.
                g.Part(RoundPoly(3, P(-14, -138), P(14, -138), P(8, -126), P(-8, -126)), s.Gold, Hl.None, 0.2f, 2.2f);
                g.Sparkle(P(0, -186), 11);
                break;
            case "staff_wood":
                g.Part(Blob(P(-4, -132), P(-18, -150), P(-14, -174), P(6, -182), P(20, -166), P(12, -150), P(4, -160), P(-4, -152), P(4, -136)), Palette.Hex("#8B5A2B"), Hl.None, 0.2f);
                g.Part(Circle(2, -164, 8), Palette.Hex("#7CFF6B"), Hl.Small, 0.2f, 2.4f);
                g.Part(Ellipse(-20, -140, 10, 5, -30), Palette.Hex("#4FC25A"), Hl.None, 0.2f, 2.2f);
                g.Part(Ellipse(18, -146, 10, 5, 30), Palette.Hex("#4FC25A"), Hl.None, 0.2f, 2.2f);
                g.Sparkle(P(2, -170), 10);
                break;
            default:
                // Cutting a circle of radius 16, set 6 higher, out of one of radius 20 leaves a
                // crescent 10 thick at the bottom and open at the top. The orb shares the cut's
                // centre with radius 13, so it sits in the claw with 3 to spare.
                var claw = Minus(Circle(0, -152, 20), Circle(0, -158, 16));
                // Joining claw and socket into one path gives them a single outline with no line
                // between them.
                g.Part(Union(claw, RoundRect(-6, -136, 12, 8, 3)), s.Gold, Hl.None, 0.2f, 2.4f);
                g.Part(Circle(0, -158, 13), Palette.Hex("#5CE1FF"), Hl.Auto, 0.2f);
                g.Sparkle(P(8, -168), 11);
                break;
        }
    }

    static void Banner(Gear g, HeroStyle s)
    {
        g.Part(RoundRect(-4, -190, 8, 262, 4), s.Wood, Hl.None, 0.25f);
        // The flag's near edge is at x = 3, inside the pole's half-width of 4, so cloth and pole
        // stay joined.
        var flag = Blob(P(3, -182), P(44, -178), P(86, -186), P(78, -160), P(88, -132), P(46, -130), P(3, -126));
        g.Part(flag, s.Main, Hl.Auto, 0.15f);
        g.Part(Heart(44, -158, 11), SKColors.White, Hl.None, 0.15f, 2.4f);
        g.Part(RoundPoly(2, P(0, -210), P(7, -192), P(-7, -192)), s.Gold, Hl.None, 0.2f, 2.2f);
        g.Part(Circle(0, -190, 5.5f), s.Gold, Hl.None, 0.2f, 2.2f);
        g.Sparkle(P(0, -212), 10);
    }

    /// <summary>
    /// The handle is above the origin and the bell hangs below the hand. At 16 degrees the mouth
    /// therefore swings backwards: (0, 38) lands about 10 behind the hand and 37 under it.
    /// </summary>
    static void Bell(Gear g, HeroStyle s)
    {
        g.Part(RoundRect(-4, -26, 8, 26, 4), s.Wood, Hl.None, 0.2f, 2.4f);
        var bell = Blob(P(0, -2), P(14, 4), P(18, 24), P(26, 36), P(0, 38), P(-26, 36), P(-18, 24), P(-14, 4));
        g.Part(bell, s.Gold, Hl.Auto, 0.2f);
        g.Part(RoundRect(-25, 32, 50, 7, 3.5f), Palette.Darken(s.Gold, 0.12f), Hl.None, 0.2f, 2.2f);
        g.Part(Circle(0, 44, 5), Palette.Darken(s.Gold, 0.2f), Hl.None, 0, 2.2f);
        g.Sparkle(P(14, 10), 9);
    }

    static void OpenBook(Gear g, HeroStyle s)
    {
        g.Part(RoundPoly(4, P(-30, -8), P(0, -2), P(30, -8), P(32, 14), P(0, 20), P(-32, 14)), s.Main, Hl.None, 0.2f);
        // Both pages share the edge at x = 0, which forms the fold, and their slightly different
        // tints keep them apart.
        g.Part(RoundPoly(3, P(-27, -12), P(0, -6), P(0, 14), P(-28, 9)), Palette.Hex("#FFF6E0"), Hl.None, 0.12f, 2.2f);
        g.Part(RoundPoly(3, P(27, -12), P(0, -6), P(0, 14), P(28, 9)), Palette.Hex("#FFF1D0"), Hl.None, 0.12f, 2.2f);
        // Three text lines per page, 6 apart, mirrored about the fold and sloping down towards it
        // like the pages.
        for (int i = 0; i < 3; i++)
        {
            g.Ink(Curve(P(-22, -4 + i * 6), P(-6, -1 + i * 6)), 1.5f, Palette.Hex("#B8A58A"));
            g.Ink(Curve(P(6, -1 + i * 6), P(22, -4 + i * 6)), 1.5f, Palette.Hex("#B8A58A"));
        }
        g.Part(Star(0, -30, 9, 4, 0.4f), Palette.Hex("#FFE066"), Hl.None, 0, 2f);
        g.Sparkle(P(0, -30), 10);
    }

    /// <summary>The item in the back hand (drawn in front of the body) or on the back (a quiver).</summary>
    public static void Offhand(SKCanvas c, HeroStyle s)
    {
        var hand = s.BackHand;
        // There is no default case: a quiver or an unknown name draws nothing here. These items
        // use no Gear, so they never add to the weapon glow.
        switch (s.Look.Offhand)
        {
            case "shield":
            {
                var sh = ShieldShape(hand.X - 4, hand.Y - 30, 52, 62);
                Cel.Part(c, sh, s.Metal, Hl.None, 0.18f);
                // The inner shield is 12 narrower and 11 shorter than the outer one, which leaves
                // the metal showing as a rim.
                var inner = ShieldShape(hand.X - 4, hand.Y - 25, 40, 51);
                Cel.Part(c, inner, s.Main, Hl.Auto, 0.18f, 2.6f);
                // The bars are merged so that the outline runs round the whole cross and not
                // through its middle.
                var cross = Union(RoundRect(hand.X - 9, hand.Y - 18, 10, 36, 3), RoundRect(hand.X - 18, hand.Y - 8, 28, 10, 3));
                Cel.Part(c, cross, SKColors.White, Hl.None, 0.2f, 2.4f);
                break;
            }
            case "roundshield":
            {
                Cel.Part(c, Circle(hand.X - 4, hand.Y, 29), s.Metal, Hl.None, 0.16f);
                Cel.Part(c, Circle(hand.X - 4, hand.Y, 23), s.Wood, Hl.Auto, 0.18f, 2.4f);
                // The plank lines stop 21 from the centre. At 9 to the side that is about 22.8
                // away, just inside the wooden face's radius of 23. The boss goes on last, over
                // the middle line.
                for (int i = -1; i <= 1; i++) Cel.Ink(c, Shapes.Curve(P(hand.X - 4 + i * 9, hand.Y - 21), P(hand.X - 4 + i * 9, hand.Y + 21)), 1.8f, Palette.Deep(s.Wood, 0.5f));
                Cel.Part(c, Circle(hand.X - 4, hand.Y, 8), s.Metal, Hl.Small, 0.2f, 2.4f);
                break;
            }
            case "book":
            {
                Cel.Part(c, RoundRectRot(hand.X + 2, hand.Y + 4, 30, 38, 4, -12), s.Second, Hl.Auto, 0.2f);
                // The pages are 8 narrower than the cover and set 4 further right, so more cover
                // shows on the left, like a spine.
                Cel.Part(c, RoundRectRot(hand.X + 6, hand.Y + 4, 22, 34, 3, -12), Palette.Hex("#FFF4DC"), Hl.None, 0.1f, 2f);
                Cel.Part(c, Star(hand.X, hand.Y + 2, 7, 4, 0.45f), s.Gold, Hl.None, 0, 1.8f);
                break;
            }
        }
    }

    public static void Quiver(SKCanvas c, HeroStyle s)
    {
        var q = RoundRectRot(-26, -80, 18, 50, 6, -24);
        // The arrows come before the quiver so that it hides whatever overlaps its mouth. Each dx
        // moves an arrow right and 0.3 as far down: 14 gives (-20, -109.8).
        foreach (var (dx, col) in new[] { (-2f, "#F4F4F4"), (6f, "#FF5A4E"), (14f, "#F4F4F4") })
            Cel.Part(c, Diamond(-34 + dx, -114 + dx * 0.3f, 4.5f, 9), Palette.Hex(col), Hl.None, 0.2f, 2f);
        Cel.Part(c, q, s.Leather, Hl.Auto, 0.2f);
        Cel.Part(c, RoundRectRot(-20, -100, 22, 8, 3, -24), s.Gold, Hl.None, 0.2f, 2f);
    }
}
