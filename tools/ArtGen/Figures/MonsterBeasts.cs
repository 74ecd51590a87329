/*
 * Builds four animal monsters, each as a set of named parts added to a Figure with a point, a
 * paint callback and, except for the main part, the name "body". Parts are added from far to near,
 * with far limbs in a darker shade and near ones in the plain colour. The monsters face left, so
 * heads and eyes lie at negative x, and y = 0 is the ground. Each method returns BossAnchors whose
 * part names must match names given to f.Add; renaming a part means changing both.
 */
using ArtGen.Core;
using SkiaSharp;
using static ArtGen.Core.Shapes;

namespace ArtGen.Figures;

/// <summary>Animal monsters: bat, wolf, spider.</summary>
public static class MonsterBeasts
{
    /// <summary>
    /// Outline of one bat wing, mirrored through sx: 1 extends it right, -1 left. The upper edge
    /// scales with span and lift, while the scallops of the lower edge use fixed heights around the
    /// shoulder. For Wing(1, 14, -160, 110, 44) the tip lands at x = 14 + 110 = 124 and y = -160 -
    /// 30.8 = -190.8.
    /// </summary>
    static SKPath Wing(float sx, float shoulderX, float shoulderY, float span, float lift)
    {
        float x0 = shoulderX, y0 = shoulderY;
        return Blob(P(x0, y0 - 6), P(x0 + sx * span * 0.35f, y0 - lift * 0.8f), P(x0 + sx * span * 0.75f, y0 - lift), P(x0 + sx * span, y0 - lift * 0.7f),
            P(x0 + sx * span * 0.92f, y0 - lift * 0.2f), P(x0 + sx * span * 0.78f, y0 + 4), P(x0 + sx * span * 0.62f, y0 - 6),
            P(x0 + sx * span * 0.5f, y0 + 14), P(x0 + sx * span * 0.34f, y0 + 2), P(x0 + sx * span * 0.2f, y0 + 18), P(x0 + sx * 6, y0 + 12));
    }

    public static BossAnchors Bat(Figure f, SKColor col)
    {
        var dark = Palette.Darken(col, 0.18f);
        // The point repeats the shoulder passed to Wing below, so keep the two equal. "body" is
        // named here before that part has been added.
        f.Add("wing_back", new SKPoint(14, -160), c =>
        {
            var w = Wing(1, 14, -160, 110, 44);
            Cel.Part(c, w, dark, Hl.None, 0.14f);
            // The rib has its own coordinates, ending near the wing tip at (124, -190.8). It does
            // not follow a change of span or lift.
            Cel.Ink(c, Curve(P(20, -162), P(70, -196), P(118, -194)), 2.2f, Palette.Deep(col, 0.5f));
        }, "body");
        f.Add("feet", new SKPoint(0, -120), c =>
        {
            // The legs start at y = -124, inside the body, whose lower edge is at -114, so only
            // their lower ends stick out.
            Cel.Part(c, Capsule(P(-10, -124), P(-12, -106), 5), Palette.Darken(col, 0.25f), Hl.None, 0.2f);
            Cel.Part(c, Capsule(P(10, -124), P(12, -106), 5), Palette.Darken(col, 0.3f), Hl.None, 0.2f);
        }, "body");
        f.Add("body", new SKPoint(0, -150), c =>
        {
            // The ears are merged with the body so that one outline runs around the whole shape.
            var ears = Union(RoundPoly(3, P(-34, -168), P(-30, -206), P(-8, -176)), RoundPoly(3, P(2, -178), P(20, -208), P(28, -168)));
            var body = Union(Ellipse(-2, -150, 40, 36), ears);
            Cel.Part(c, body, col, Hl.Auto, 0.16f);
            Cel.Fill(c, RoundPoly(2, P(-28, -172), P(-27, -196), P(-14, -176)), Palette.Hex("#E89AC0"));
            // Cut to the body so that the pale belly cannot cross its outline.
            Cel.Part(c, Intersect(Ellipse(-6, -130, 24, 16), body), Palette.Lighten(col, 0.28f), Hl.None, 0.1f, 2f);
            MonsterKit.Eye(c, -24, -154, 9.5f, Palette.Hex("#FFD23F"), true);
            MonsterKit.Eye(c, 2, -154, 8.5f, Palette.Hex("#FFD23F"), true);
            var mouth = Curve(P(-22, -136), P(-12, -130), P(-2, -136));
            Cel.Ink(c, mouth, 2.4f);
            MonsterKit.Fang(c, -19, -134, 3, 6);
            MonsterKit.Fang(c, -6, -134, 3, 6);
        });
        f.Add("wing_front", new SKPoint(-20, -158), c =>
        {
            // Slightly longer and higher than the back wing (120 and 48 against 110 and 44), which
            // makes it look nearer.
            var w = Wing(-1, -20, -158, 120, 48);
            Cel.Part(c, w, col, Hl.Auto, 0.14f);
            Cel.Ink(c, Curve(P(-26, -160), P(-80, -198), P(-134, -196)), 2.2f, Palette.Deep(col, 0.5f));
            Cel.Ink(c, Curve(P(-60, -184), P(-78, -158)), 2f, Palette.Deep(col, 0.5f));
            Cel.Ink(c, Curve(P(-96, -196), P(-108, -168)), 2f, Palette.Deep(col, 0.5f));
        }, "body");
        // The first point lies just below the top of the body at y = -186, and the next two at the
        // roots of the ears.
        return new BossAnchors(new SKPoint(-4, -184), 46, "body", new SKPoint(-26, -176), new SKPoint(18, -176), 0.8f, new SKPoint(-4, -128), "body");
    }

    public static BossAnchors Wolf(Figure f, SKColor col)
    {
        var dark = Palette.Darken(col, 0.16f);
        var belly = Palette.Lighten(col, 0.45f);
        f.Add("tail", new SKPoint(64, -92), c =>
        {
            var tail = Blob(P(60, -96), P(96, -120), P(122, -150), P(126, -118), P(108, -88), P(74, -78));
            Cel.Part(c, tail, col, Hl.Auto, 0.18f);
            // Only the part of the tail inside the circle turns pale, giving a coloured tip with
            // the tail's own outline.
            Cel.Part(c, Intersect(tail, Circle(124, -140, 16)), belly, Hl.None, 0.1f, 2.2f);
        }, "body");
        f.Add("legs_far", new SKPoint(0, -60), c =>
        {
            // Both far legs stand 18 units right of the near ones (-40 and 48 against -58 and 30),
            // so they stay visible between them.
            foreach (var x in new[] { -40f, 48f })
            {
                Cel.Part(c, Capsule(P(x, -70), P(x + 2, -16), 11, 9), dark, Hl.None, 0.2f);
                // Centre -9 and radius 9 put the sole exactly on y = 0.
                Cel.Part(c, Ellipse(x - 4, -9, 14, 9), Palette.Darken(dark, 0.1f), Hl.None, 0.2f);
            }
        }, "body");
        f.Add("body", new SKPoint(0, -80), c =>
        {
            var body = Blob(P(-60, -112), P(-10, -124), P(46, -116), P(76, -92), P(70, -58), P(30, -48), P(-20, -50), P(-62, -66));
            Cel.Part(c, body, col, Hl.Auto, 0.16f);
            Cel.Part(c, Intersect(body, Ellipse(-10, -46, 50, 16)), belly, Hl.None, 0.1f, 2.2f);
            Cel.Ink(c, Curve(P(10, -116), P(20, -104)), 2f, Palette.Deep(col, 0.5f));
            Cel.Ink(c, Curve(P(30, -112), P(40, -100)), 2f, Palette.Deep(col, 0.5f));
        });
        f.Add("legs_near", new SKPoint(0, -60), c =>
        {
            foreach (var x in new[] { -58f, 30f })
            {
                Cel.Part(c, Capsule(P(x, -70), P(x - 2, -16), 12, 10), col, Hl.None, 0.2f);
                Cel.Part(c, Ellipse(x - 8, -9, 15, 9.5f), Palette.Lighten(col, 0.2f), Hl.None, 0.2f);
            }
        }, "body");
        // Added last, so the muzzle and neck lie over the body and the near front leg.
        f.Add("head", new SKPoint(-60, -110), c =>
        {
            var ears = Union(RoundPoly(3, P(-66, -160), P(-58, -196), P(-40, -156)), RoundPoly(3, P(-44, -156), P(-28, -188), P(-22, -146)));
            var skull = Blob(P(-30, -150), P(-50, -166), P(-84, -156), P(-112, -130), P(-120, -112), P(-100, -98), P(-64, -92), P(-38, -104), P(-26, -126));
            var head = Union(skull, ears);
            Cel.Part(c, head, col, Hl.Auto, 0.16f);
            Cel.Fill(c, RoundPoly(2, P(-60, -162), P(-57, -186), P(-46, -160)), Palette.Hex("#D89AA8"));
            Cel.Part(c, Intersect(head, Ellipse(-86, -96, 36, 12)), belly, Hl.None, 0.1f, 2.2f);
            Cel.Part(c, Ellipse(-118, -118, 8, 6.5f), Palette.Outline, Hl.None, 0, 0);
            // One eye is enough, because the head is seen from the side.
            MonsterKit.Eye(c, -72, -134, 8.5f, Palette.Hex("#FFC233"), false, true);
            Cel.Ink(c, Curve(P(-114, -102), P(-96, -100), P(-80, -104)), 2.4f);
            MonsterKit.Fang(c, -102, -101, 3.5f, 7);
            MonsterKit.Fang(c, -88, -102, 3.5f, 7);
        }, "body");
        // Unlike the bat, the wolf has a head of its own, so the head points name "head" while the
        // last one, on the trunk, names "body".
        return new BossAnchors(new SKPoint(-60, -166), 46, "head", new SKPoint(-70, -156), new SKPoint(-36, -152), 0.8f, new SKPoint(20, -86), "body");
    }

    public static BossAnchors Spider(Figure f, SKColor col)
    {
        var dark = Palette.Darken(col, 0.2f);
        // Thigh, knee and shin are merged into one outline. The circle of 8.5 is wider than both
        // capsule ends there (7.5 and 7), which makes the knee bulge. The foot is fixed at y = -5,
        // so a caller only chooses its x.
        SKPath Leg(float hipX, float hipY, float kneeX, float kneeY, float footX) =>
            Union(Capsule(P(hipX, hipY), P(kneeX, kneeY), 9, 7.5f), Circle(kneeX, kneeY, 8.5f), Capsule(P(kneeX, kneeY), P(footX, -5), 7, 3.5f));
        f.Add("legs_far", new SKPoint(0, -70), c =>
        {
            // Hip, knee and foot x for each leg: two bend left and two right. The far knees are at
            // -120 against -106 for the near ones, so the far legs show above them.
            foreach (var (hx, kx, fx) in new[] { (-20f, -58f, -80f), (-6f, -26f, -36f), (10f, 38f, 52f), (24f, 72f, 100f) })
                Cel.Part(c, Leg(hx, -70, kx, -120, fx), dark, Hl.None, 0.2f);
        }, "body");
        f.Add("abdomen", new SKPoint(30, -80), c =>
        {
            var ab = Ellipse(50, -92, 58, 48, -12);
            Cel.Part(c, ab, col, Hl.Auto, 0.16f);
            Cel.Part(c, Diamond(56, -96, 16, 22), Palette.Hex("#C04A6A"), Hl.None, 0.15f, 2.2f);
            Cel.Part(c, Diamond(56, -96, 7, 10), Palette.Hex("#FF8AA0"), Hl.None, 0, 1.8f);
        }, "body");
        f.Add("legs_near", new SKPoint(0, -66), c =>
        {
            foreach (var (hx, kx, fx) in new[] { (-30f, -84f, -112f), (-16f, -52f, -66f), (4f, 24f, 30f), (18f, 60f, 84f) })
            {
                var leg = Leg(hx, -62, kx, -106, fx);
                Cel.Part(c, leg, col, Hl.None, 0.2f);
                // A light spot just up and left of the knee at (kx, -106). Its y is a fixed
                // number, so it must move with the knee height.
                Cel.Fill(c, Circle(kx - 2, -108, 3), Palette.Lighten(col, 0.4f));
            }
        }, "body");
        // Here "body" is the front part with the eyes, and the abdomen hangs on it as a separate
        // part.
        f.Add("body", new SKPoint(-20, -70), c =>
        {
            var head = Ellipse(-26, -76, 40, 34);
            Cel.Part(c, head, Palette.Lighten(col, 0.08f), Hl.Auto, 0.16f);
            MonsterKit.Eye(c, -44, -84, 10, Palette.Hex("#FF4D5E"));
            MonsterKit.Eye(c, -18, -86, 9, Palette.Hex("#FF4D5E"));
            Cel.Flat(c, Circle(-30, -104, 4.5f), Palette.Hex("#FF4D5E"), 2f);
            Cel.Flat(c, Circle(-12, -106, 4f), Palette.Hex("#FF4D5E"), 2f);
            MonsterKit.Fang(c, -46, -54, 5, 12);
            MonsterKit.Fang(c, -28, -54, 5, 12);
        });
        // The last point is the centre of the abdomen's ellipse and therefore names "abdomen".
        return new BossAnchors(new SKPoint(-26, -106), 44, "body", new SKPoint(-44, -100), new SKPoint(-8, -100), 0.7f, new SKPoint(50, -92), "abdomen");
    }

    public static BossAnchors Scorpion(Figure f, SKColor col)
    {
        var dark = Palette.Darken(col, 0.18f);
        // Needs no knee circle, since both capsules have radius 5 where they meet. Knee and foot
        // heights are fixed at -62 and -4.
        SKPath Leg(float x, float kx, float fx) => Union(Capsule(P(x, -44), P(kx, -62), 6, 5), Capsule(P(kx, -62), P(fx, -4), 5, 3));
        f.Add("legs_far", new SKPoint(0, -44), c =>
        {
            foreach (var (x, kx, fx) in new[] { (-16f, -40f, -50f), (0f, -14f, -20f), (16f, 24f, 30f), (30f, 56f, 66f) }) Cel.Part(c, Leg(x, kx, fx), dark, Hl.None, 0.2f);
        }, "body");
        f.Add("tail", new SKPoint(40, -60), c =>
        {
            // Centre and radius of each tail segment from the body upward, shrinking from 16 to 12
            // and curling back to the left, the way the animal faces.
            var segs = new[] { (52f, -64f, 16f), (72f, -86f, 15f), (84f, -116f, 14f), (80f, -148f, 13f), (62f, -172f, 12f) };
            foreach (var (x, y, r) in segs) Cel.Part(c, Circle(x, y, r), col, Hl.Small, 0.18f);
            // The sting's tip is at (30, -176) and its base touches the last segment, so it has to
            // move with that entry.
            Cel.Part(c, RoundPoly(2, P(52, -180), P(30, -176), P(48, -160)), Palette.Hex("#F2E2C4"), Hl.None, 0.2f, 2.6f);
        }, "body");
        f.Add("legs_near", new SKPoint(0, -40), c =>
        {
            foreach (var (x, kx, fx) in new[] { (-22f, -48f, -60f), (-6f, -22f, -28f), (10f, 18f, 22f), (26f, 48f, 58f) }) Cel.Part(c, Leg(x, kx, fx), col, Hl.None, 0.2f);
        }, "body");
        f.Add("body", new SKPoint(0, -50), c =>
        {
            var body = Ellipse(6, -58, 56, 30);
            Cel.Part(c, body, col, Hl.Auto, 0.16f);
            // Stripes start at x = -6, 12 and 30. They are not clipped to the body, and the third
            // already ends at (34, -32), right on the ellipse's edge, so a fourth or a wider step
            // would stick out.
            for (int i = 0; i < 3; i++) Cel.Ink(c, Curve(P(-6 + i * 18, -80), P(-2 + i * 18, -32)), 2.2f, Palette.Deep(col, 0.5f));
            MonsterKit.Eye(c, -34, -70, 8, Palette.Hex("#FFD23F"), false, true);
            MonsterKit.Eye(c, -14, -72, 7, Palette.Hex("#FFD23F"), false, true);
        });
        f.Add("claws", new SKPoint(-40, -56), c =>
        {
            // The upper claw is the far one: painted first and 12% darker, so the near claw
            // overlaps it.
            foreach (var (y, shade) in new[] { (-78f, 0.12f), (-48f, 0f) })
            {
                var cc = Palette.Darken(col, shade);
                Cel.Part(c, Capsule(P(-40, y + 10), P(-68, y), 7, 6), cc, Hl.None, 0.2f);
                // A wedge cut from the left, open at x = -112 and closing at -90, splits the
                // ellipse into two jaws.
                var pincer = Minus(Ellipse(-88, y - 4, 22, 16, -10), RoundPoly(2, P(-112, y - 6), P(-90, y - 2), P(-112, y + 4)));
                Cel.Part(c, pincer, cc, Hl.Small, 0.18f);
            }
        }, "body");
        return new BossAnchors(new SKPoint(-22, -84), 40, "body", new SKPoint(-40, -76), new SKPoint(-6, -80), 0.6f, new SKPoint(14, -56), "body");
    }
}
