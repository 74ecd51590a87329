/*
 * Builds the two heavy monsters, a stone one and a tree, from parts added back to front: far
 * limbs, legs or roots, body, head or leaves, near arm. MonsterFigure.Build calls one of the
 * methods with the roster colour and, for a boss, hands the returned BossAnchors to
 * MonsterBoss.Trim. Both kinds have a horn size above zero, so Trim places horns just before the
 * named head part, which then overlaps their bases. Legs and roots have no parent; the other parts
 * apart from the body name "body".
 */
using ArtGen.Core;
using SkiaSharp;
using static ArtGen.Core.Shapes;

namespace ArtGen.Figures;

/// <summary>Heavy monsters (facing left): the stone golem and the treant.</summary>
public static class MonsterGiants
{
    /// <summary>
    /// Shared by both monsters, so a change here recolours the golem's and the treant's patches
    /// together.
    /// </summary>
    static readonly SKColor Moss = Palette.Hex("#6E9A4A");

    public static BossAnchors Golem(Figure f, SKColor stone)
    {
        var dark = Palette.Darken(stone, 0.14f);
        f.Add("arm_back", new SKPoint(50, -150), c =>
        {
            Cel.Part(c, RoundRectRot(62, -110, 40, 74, 18, -8), dark, Hl.None, 0.18f);
            Cel.Part(c, RoundRectRot(70, -62, 46, 40, 14, -8), Palette.Darken(dark, 0.06f), Hl.None, 0.18f);
        }, "body");
        // A foreach variable is new on each pass, so each leg's callback keeps its own x and
        // shade. The legs run from y = -62 to 0, and the body added next overlaps their tops.
        foreach (var (name, x, shade) in new[] { ("leg_back", 26f, 0.12f), ("leg_front", -26f, 0f) })
            f.Add(name, new SKPoint(x, -60), c => Cel.Part(c, RoundRect(x - 20, -62, 40, 62, 12), Palette.Darken(stone, shade), Hl.Small, 0.18f));
        f.Add("body", new SKPoint(0, -60), c =>
        {
            var body = Blob(P(-66, -160), P(-20, -176), P(40, -170), P(72, -140), P(70, -84), P(48, -52), P(-40, -50), P(-70, -80), P(-76, -124));
            Cel.Part(c, body, stone, Hl.Auto, 0.14f);
            // The patch is drawn larger than needed and cut with the body, so its outer edge
            // follows the stone's outline.
            Cel.Part(c, Intersect(body, Blob(P(20, -176), P(70, -160), P(76, -120), P(50, -130), P(30, -150))), Moss, Hl.None, 0.15f, 2.4f);
            Cel.Part(c, Intersect(body, Ellipse(-50, -60, 26, 12)), Moss, Hl.None, 0.15f, 2.4f);
            var crack = Palette.Deep(stone, 0.5f);
            Cel.Ink(c, Curve(P(-30, -150), P(-20, -130), P(-32, -112)), 2.4f, crack);
            Cel.Ink(c, Curve(P(30, -100), P(40, -84), P(34, -70)), 2.4f, crack);
        });
        f.Add("head", new SKPoint(-10, -168), c =>
        {
            var head = RoundRect(-44, -214, 64, 50, 14);
            Cel.Part(c, head, Palette.Lighten(stone, 0.06f), Hl.Auto, 0.16f);
            // The brow sticks out 4 units past the head on both sides (x -48 to 24 against -44 to
            // 20). Its lower edge at y = -188 meets the top of the larger eye, centred at -182
            // with radius 6.
            Cel.Part(c, RoundRect(-48, -200, 72, 12, 5), dark, Hl.None, 0.2f, 2.4f);
            MonsterKit.GlowEye(c, -30, -182, 6, Palette.Hex("#FFD24A"));
            MonsterKit.GlowEye(c, -6, -182, 5.5f, Palette.Hex("#FFD24A"));
        }, "body");
        f.Add("arm_front", new SKPoint(-56, -150), c =>
        {
            Cel.Part(c, RoundRectRot(-78, -116, 42, 76, 18, 10), stone, Hl.Auto, 0.18f);
            var fist = RoundRectRot(-88, -66, 52, 44, 15, 10);
            Cel.Part(c, fist, Palette.Lighten(stone, 0.05f), Hl.Auto, 0.18f);
            Cel.Ink(c, Curve(P(-104, -76), P(-80, -72)), 2.2f, Palette.Deep(stone, 0.5f));
            Cel.Ink(c, Curve(P(-106, -62), P(-82, -58)), 2.2f, Palette.Deep(stone, 0.5f));
        }, "body");
        // The horn bases sit near the head's side edges at x = -44 and 20. At size 1.1 the left
        // tip lands near (-74.6, -281), well above the head's top at -214.
        return new BossAnchors(new SKPoint(-12, -212), 50, "head", new SKPoint(-46, -204), new SKPoint(20, -204), 1.1f, new SKPoint(4, -118), "body");
    }

    public static BossAnchors Treant(Figure f, SKColor bark)
    {
        var dark = Palette.Darken(bark, 0.16f);
        var leaf = Palette.Hex("#4E8A3E");
        // "crown" in these part names means the leaves; Trim's gold crown is named "boss_crown",
        // so the lookups do not clash.
        f.Add("crown_back", new SKPoint(10, -230), c =>
        {
            foreach (var (x, y, r) in new[] { (50f, -246f, 40f), (-30f, -262f, 38f), (20f, -282f, 42f) })
                Cel.Part(c, Circle(x, y, r), Palette.Darken(leaf, 0.14f), Hl.None, 0.16f);
        }, "body");
        f.Add("arm_back", new SKPoint(36, -170), c =>
        {
            Cel.Part(c, Capsule(P(36, -170), P(84, -130), 12, 8), dark, Hl.None, 0.2f);
            Cel.Part(c, Capsule(P(80, -132), P(100, -150), 6, 4), dark, Hl.None, 0.2f);
            Cel.Part(c, Circle(100, -156, 14), Palette.Darken(leaf, 0.1f), Hl.None, 0.16f);
        }, "body");
        // Each root spreads 30 units either side of its own x, so the two overlap between -6 and
        // 6. Their tops at y = -44 go under the trunk, whose base is at -36.
        foreach (var (name, x, shade) in new[] { ("root_back", 24f, 0.12f), ("root_front", -24f, 0f) })
            f.Add(name, new SKPoint(x, -40), c =>
            {
                var root = Blob(P(x - 14, -44), P(x + 14, -44), P(x + 18, -20), P(x + 30, -4), P(x + 6, 0), P(x - 8, -8), P(x - 30, -2), P(x - 20, -20));
                Cel.Part(c, root, Palette.Darken(bark, shade), Hl.None, 0.2f);
            });
        f.Add("body", new SKPoint(0, -40), c =>
        {
            var trunk = RoundPoly(16, P(-38, -230), P(36, -230), P(44, -36), P(-46, -36));
            Cel.Part(c, trunk, bark, Hl.Auto, 0.14f);
            var line = Palette.Deep(bark, 0.5f);
            foreach (var x in new[] { 18f, 28f }) Cel.Ink(c, Curve(P(x, -210), P(x + 4, -150), P(x, -60)), 2.2f, line);
            var hollow = Palette.Hex("#2A1E16");
            Cel.Flat(c, Ellipse(-22, -170, 11, 13), hollow, 2.4f);
            Cel.Flat(c, Ellipse(8, -170, 10, 12), hollow, 2.4f);
            // Must follow the dark hollows, which would otherwise cover the glow.
            MonsterKit.GlowEye(c, -22, -168, 4.5f, Palette.Hex("#B6FF6B"));
            MonsterKit.GlowEye(c, 8, -168, 4f, Palette.Hex("#B6FF6B"));
            Cel.Ink(c, Curve(P(-34, -190), P(-20, -196), P(-10, -188)), 3f);
            Cel.Flat(c, Blob(P(-24, -134), P(-4, -140), P(4, -122), P(-12, -110), P(-28, -118)), hollow, 2.4f);
            // The ellipse reaches x = 52, but the trunk's right edge at y = -90 is near 41.8, so
            // the clip trims about ten units.
            Cel.Part(c, Intersect(trunk, Ellipse(30, -90, 22, 14)), Moss, Hl.None, 0.15f, 2.2f);
        });
        f.Add("crown", new SKPoint(0, -236), c =>
        {
            foreach (var (x, y, r) in new[] { (-50f, -236f, 34f), (-10f, -258f, 44f), (40f, -232f, 32f), (-66f, -206f, 22f) })
                Cel.Part(c, Circle(x, y, r), leaf, Hl.Auto, 0.16f);
            Cel.Part(c, Circle(-28, -270, 7), Palette.Hex("#FF8AB0"), Hl.None, 0, 2f);
            Cel.Part(c, Circle(24, -250, 6), Palette.Hex("#FFE066"), Hl.None, 0, 2f);
        }, "body");
        f.Add("arm_front", new SKPoint(-34, -160), c =>
        {
            Cel.Part(c, Capsule(P(-34, -160), P(-84, -110), 13, 9), bark, Hl.None, 0.2f);
            Cel.Part(c, Capsule(P(-82, -112), P(-104, -96), 6, 4), bark, Hl.None, 0.2f);
            Cel.Part(c, Capsule(P(-82, -112), P(-96, -130), 6, 4), bark, Hl.None, 0.2f);
            Cel.Part(c, Circle(-98, -136, 12), leaf, Hl.Small, 0.16f);
        }, "body");
        // The head part is the front leaves, which hide the horn bases at y = -250. At size 1.2
        // the tips rise 84 to -334, above the highest front leaf circle at -302.
        return new BossAnchors(new SKPoint(-10, -296), 60, "crown", new SKPoint(-40, -250), new SKPoint(30, -250), 1.2f, new SKPoint(0, -100), "body");
    }
}
