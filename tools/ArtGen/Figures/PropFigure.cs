/*
 * Builds a shield on a stand as a list of parts, whose order is the draw order from back to front.
 * Build only records the parts; the drawing lambdas run later, when Rig.Render calls each one on
 * its own scratch canvas. Higher quality adds parts and never removes any, and most of them name
 * "body" as their parent, even those listed before it. Coordinates have the ground at y = 0, so
 * everything above it is negative.
 */
using ArtGen.Core;
using ArtGen.Roster;
using SkiaSharp;
using static ArtGen.Core.Shapes;

namespace ArtGen.Figures;

/// <summary>A prop hero: an object, not a person. The only prop kind is a shield on a small stand.</summary>
public static class PropFigure
{
    /// <summary>
    /// Quality works by thresholds: below 2 gives stand, body and emblem, 2 adds the sash, 3 the
    /// glow and shoulders, 4 the wings and crest. Part names must stay distinct, because Rig.Atlas
    /// keys its regions by name.
    /// </summary>
    public static Figure Build(HeroDef h, int q)
    {
        var main = Palette.Hex(h.Color);
        var trim = Palette.Level(q);
        var metal = Palette.Hex(h.Look.Metal);
        var gold = Palette.Gold;
        var wood = Palette.Hex("#A8652F");
        var f = new Figure { Name = $"hero_{h.Id}_q{q}", Facing = "right" };
        var centre = new SKPoint(0, -112);
        // Added first so it lies behind everything, and given slightly larger shield numbers than
        // the body (150 and 176 against 140 and 168) so a rim of light shows. Figure.Add drops the
        // outer line for additive parts.
        if (q >= 3) f.Add("glow", centre, c => Cel.Soft(c, ShieldShape(0, -206, 150, 176), trim, 16, 0.6f), "body", "additive");
        if (q >= 4)
            f.Add("wings", centre, c =>
            {
                // Multiplying x by -1 or 1 mirrors one set of points into a left and a right wing.
                foreach (var side in new[] { -1f, 1f })
                {
                    var w = Blob(P(side * 52, -170), P(side * 96, -210), P(side * 122, -196), P(side * 112, -168), P(side * 124, -150), P(side * 100, -130), P(side * 108, -110), P(side * 64, -120));
                    Cel.Part(c, w, side < 0 ? Palette.Darken(gold, 0.05f) : gold, Hl.Auto, 0.16f);
                    Cel.Ink(c, Curve(P(side * 62, -160), P(side * 96, -172), P(side * 114, -176)), 2f, Palette.Deep(gold, 0.55f));
                    Cel.Ink(c, Curve(P(side * 64, -140), P(side * 96, -148), P(side * 112, -150)), 2f, Palette.Deep(gold, 0.55f));
                }
            }, "body");
        // No parent is given, so the stand hangs on "root" and not on the shield. Being added
        // before the body, it is overlapped by the shield's lower end.
        f.Add("stand", new SKPoint(0, -10), c =>
        {
            Cel.Part(c, RoundPoly(6, P(-54, -24), P(54, -24), P(64, 0), P(-64, 0)), wood, Hl.Auto, 0.2f);
            Cel.Part(c, RoundRect(-40, -34, 80, 14, 5), Palette.Darken(wood, 0.1f), Hl.None, 0.2f);
        });
        f.Add("body", centre, c =>
        {
            var outer = ShieldShape(0, -200, 140, 168);
            Cel.Part(c, outer, metal, Hl.Auto, 0.14f);
            var inner = ShieldShape(0, -188, 114, 142);
            Cel.Part(c, inner, main, Hl.Auto, 0.16f);
            // The bar is a plain rectangle from x -14 to 14; the intersection gives its ends the
            // shape of the inner shield.
            var stripe = Intersect(inner, RoundRect(-14, -200, 28, 170, 0));
            Cel.Part(c, stripe, Palette.Lighten(main, 0.2f), Hl.None, 0.1f, 2.4f);
            foreach (var (x, y) in new[] { (-56f, -186f), (56f, -186f), (-48f, -120f), (48f, -120f) })
                Cel.Part(c, Circle(x, y, 5), Palette.Lighten(metal, 0.2f), Hl.None, 0, 2f);
            // Friendly face: the shield has eyes, so it reads as a hero object.
            Face.Eye(c, -20, -132, 9, 12, Palette.Hex("#2C6BD8"));
            Face.Eye(c, 20, -132, 9, 12, Palette.Hex("#2C6BD8"));
            Face.BlushAt(c, -34, -112, 7);
            Face.BlushAt(c, 34, -112, 7);
            Face.Mouth(c, 0, -110, 6, true);
        });
        f.Add("emblem", new SKPoint(0, -170), c =>
        {
            Cel.Part(c, Star(0, -172, 18, 5, 0.5f, 0.16f), gold, Hl.Small, 0.2f);
        }, "body");
        if (q >= 2)
            f.Add("sash", centre, c =>
            {
                // The band's corners lie at x -74 and 74, and the shield shape trims them. These
                // shield numbers repeat those of outer in the body part, so change both together
                // or the sash will no longer meet the edge.
                var band = Intersect(RoundPoly(2, P(-74, -100), P(74, -92), P(74, -76), P(-74, -84)), ShieldShape(0, -200, 140, 168));
                Cel.Part(c, band, trim, Hl.None, 0.2f, 2.6f);
            }, "body");
        if (q >= 3)
            f.Add("shoulders", centre, c =>
            {
                foreach (var side in new[] { -1f, 1f })
                {
                    Cel.Part(c, Ellipse(side * 62, -196, 20, 15), metal, Hl.Auto, 0.2f);
                    // The strip is 60 wide but the shoulder only 40, so the ellipse and not the
                    // rectangle sets the strip's ends.
                    Cel.Part(c, Intersect(Ellipse(side * 62, -196, 20, 15), RoundRect(side * 62 - 30, -192, 60, 6, 0)), trim, Hl.None, 0.15f, 2.4f);
                }
            }, "body");
        if (q >= 4)
            f.Add("crest", new SKPoint(0, -204), c =>
            {
                Cel.Part(c, RoundPoly(4, P(-30, -204), P(-22, -236), P(-10, -214), P(0, -246), P(10, -214), P(22, -236), P(30, -204)), gold, Hl.Auto, 0.18f);
                Cel.Part(c, Circle(0, -218, 5.5f), Palette.Hex("#FF4D4D"), Hl.None, 0, 2f);
                Cel.Sparkle(c, 26, -232, 10, trim);
            }, "body");
        return f;
    }
}
