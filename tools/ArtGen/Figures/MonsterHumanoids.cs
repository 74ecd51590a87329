/*
 * Builds the two-legged monsters from a chain of named parts: the weapon and hand hang on the
 * front arm, the arms and head on the body, while the legs have no parent. Goblin and Orc are thin
 * entries into Brute, which holds both looks in one method; Skeleton and Imp stand alone.
 * MonsterFigure.Build calls one of them and, for a boss, passes the returned BossAnchors to
 * MonsterBoss.Trim, so the head and body names there must match added parts. A weapon is drawn
 * around a grip point that must agree with the end of the arm and the hand.
 */
using ArtGen.Core;
using SkiaSharp;
using static ArtGen.Core.Shapes;

namespace ArtGen.Figures;

/// <summary>Two-legged monsters (facing left): skeleton, goblin, orc, imp.</summary>
public static class MonsterHumanoids
{
    /// <summary>
    /// Also colours the orc's belt buckle, so a change here reaches beyond the skeleton.
    /// </summary>
    static readonly SKColor Bone = Palette.Hex("#ECE8DC");
    static readonly SKColor Rust = Palette.Hex("#A8A0A0");
    /// <summary>
    /// Used for the skeleton's shield, the orc's axe handle and the goblin's club.
    /// </summary>
    static readonly SKColor Wood = Palette.Hex("#8B5A2B");
    /// <summary>
    /// Shared by the skeleton's belt and sword hilt, the belts in Brute, and the orc's strap and
    /// feet.
    /// </summary>
    static readonly SKColor Leather = Palette.Hex("#6E4A32");

    /// <summary>
    /// The boss flag adds a cape, changes the eye glow and swaps the sword for a staff. The anchors
    /// are returned either way; Build uses them only for a boss.
    /// </summary>
    public static BossAnchors Skeleton(Figure f, SKColor cloth, bool boss)
    {
        // Added before the other parts so that the cape and the hood shape lie behind the limbs
        // and skull.
        if (boss)
            f.Add("cape", new SKPoint(0, -112), c =>
            {
                var cape = Blob(P(-24, -118), P(26, -118), P(40, -70), P(52, -16), P(20, -8), P(-6, -14), P(-30, -6), P(-52, -16), P(-38, -70));
                Cel.Part(c, cape, cloth, Hl.None, 0.16f);
                // Subtracting a copy moved 3 right and 10 up leaves a strip along the cape's lower
                // and left edges, at most about 10 high, which follows the ragged hem without a
                // second outline.
                Cel.Part(c, Intersect(cape, Minus(cape, Moved(cape, 3, -10))), Palette.Gold, Hl.None, 0.1f, 2.2f);
                Cel.Part(c, Blob(P(-40, -150), P(-20, -196), P(20, -204), P(44, -176), P(42, -130), P(20, -120), P(-30, -120)), Palette.Darken(cloth, 0.1f), Hl.Auto, 0.16f);
            }, "body");
        f.Add("back_arm", new SKPoint(18, -104), c =>
        {
            Cel.Part(c, Capsule(P(18, -104), P(30, -74), 5.5f), Palette.Darken(Bone, 0.12f), Hl.None, 0.2f);
            Cel.Part(c, Circle(32, -70, 7), Palette.Darken(Bone, 0.12f), Hl.None, 0.2f);
        }, "body");
        // Hangs on back_arm, not the body, so the shield goes with the arm that holds it.
        f.Add("shield", new SKPoint(34, -70), c =>
        {
            Cel.Part(c, Circle(40, -72, 24), Wood, Hl.Auto, 0.18f);
            Cel.Ink(c, Curve(P(32, -92), P(32, -52)), 1.8f, Palette.Deep(Wood, 0.5f));
            Cel.Ink(c, Curve(P(46, -94), P(46, -50)), 1.8f, Palette.Deep(Wood, 0.5f));
            Cel.Part(c, Circle(40, -72, 7), Rust, Hl.Small, 0.2f, 2.4f);
        }, "back_arm");
        // Each callback keeps its own x and shade, since foreach makes new variables on each pass.
        // The knee at y = -36 is midway between the hip at -58 and the ankle at -14.
        foreach (var (name, x, shade) in new[] { ("leg_back", 10f, 0.12f), ("leg_front", -10f, 0f) })
            f.Add(name, new SKPoint(x, -58), c =>
            {
                var b = Palette.Darken(Bone, shade);
                Cel.Part(c, Capsule(P(x, -58), P(x, -14), 5f), b, Hl.None, 0.2f);
                Cel.Part(c, Circle(x, -36, 6.5f), b, Hl.None, 0.2f, 2.4f);
                Cel.Part(c, RoundRect(x - 14, -14, 22, 14, 6), b, Hl.Small, 0.2f);
            });
        f.Add("body", new SKPoint(0, -60), c =>
        {
            Cel.Part(c, RoundRect(-4, -112, 8, 56, 4), Bone, Hl.None, 0.2f, 2.4f);
            var ribs = RoundPoly(12, P(-26, -112), P(24, -112), P(18, -80), P(-20, -80));
            Cel.Part(c, ribs, Bone, Hl.Auto, 0.16f);
            // Draws three ribs 8 units apart, each 2 shorter at both ends to follow the tapering
            // chest: x runs -20 to 18, then -18 to 16, then -16 to 14. The middle point is 4
            // lower, which makes them sag.
            for (int i = 0; i < 3; i++) Cel.Ink(c, Curve(P(-20 + i * 2, -104 + i * 8), P(0, -100 + i * 8), P(18 - i * 2, -104 + i * 8)), 2.2f, Palette.Hex("#8A8478"));
            var rags = RoundPoly(4, P(-22, -66), P(22, -66), P(26, -44), P(14, -36), P(6, -44), P(-4, -34), P(-14, -44), P(-26, -38));
            Cel.Part(c, rags, cloth, Hl.None, 0.18f);
            Cel.Part(c, RoundRect(-23, -70, 46, 8, 3), Leather, Hl.None, 0.2f, 2.2f);
        });
        f.Add("head", new SKPoint(-2, -114), c =>
        {
            var skull = Union(Ellipse(-4, -164, 42, 38), RoundRect(-30, -146, 44, 26, 10));
            Cel.Part(c, skull, Bone, Hl.Auto, 0.14f);
            var sock = Palette.Hex("#2A2F45");
            Cel.Flat(c, Ellipse(-22, -158, 10, 11), sock, 2f);
            Cel.Flat(c, Ellipse(4, -158, 9, 10.5f), sock, 2f);
            // The boss's eye glow uses the same colour as the light around its staff, so change
            // the two together.
            MonsterKit.GlowEye(c, -22, -157, 4, boss ? Palette.Hex("#C08AFF") : Palette.Hex("#7FE9FF"));
            MonsterKit.GlowEye(c, 4, -157, 3.6f, boss ? Palette.Hex("#C08AFF") : Palette.Hex("#7FE9FF"));
            Cel.Flat(c, RoundPoly(1, P(-10, -142), P(-6, -136), P(-14, -136)), sock, 1.6f);
            // Places tooth lines at x = -24, -15, -6 and 3. The mouth line drawn next crosses them
            // at half height, y = -125.
            for (int i = 0; i < 4; i++) Cel.Ink(c, Curve(P(-24 + i * 9, -128), P(-24 + i * 9, -122)), 1.8f, Palette.Hex("#8A8478"));
            Cel.Ink(c, Curve(P(-26, -125), P(10, -125)), 1.8f, Palette.Hex("#8A8478"));
            Cel.Ink(c, Curve(P(14, -196), P(6, -184), P(12, -176), P(4, -168)), 2f, Palette.Hex("#8A8478"));
        }, "body");
        f.Add("front_arm", new SKPoint(-22, -104), c =>
        {
            Cel.Part(c, Capsule(P(-22, -104), P(-40, -80), 5.5f), Bone, Hl.None, 0.2f);
        }, "body");
        // Both branches add a part named "weapon" with the same joint and parent, so the figure
        // has exactly one whichever way the flag goes.
        if (boss)
            f.Add("weapon", new SKPoint(-42, -76), c =>
            {
                // The shapes below are written around (0, 0) as the grip, and Gear is given the
                // hand point and the tilt. The shaft runs 70 units below the grip, which from y =
                // -76 ends just above the ground.
                var g = new Gear(c, new SKPoint(-42, -76), -6);
                g.Part(RoundRect(-4.5f, -110, 9, 180, 4.5f), Palette.Hex("#4A3A5A"), Hl.None, 0.25f);
                // Cutting a radius 15 circle, set 6 higher, from one of radius 20 leaves a
                // crescent 11 thick at the bottom and open at the top, where the hole reaches -145
                // and the disc only -144. The orb of radius 12 shares the hole's centre, leaving a
                // gap of 3.
                g.Part(Union(Minus(Circle(0, -124, 20), Circle(0, -130, 15)), RoundRect(-6, -110, 12, 8, 3)), Palette.Hex("#ECE8DC"), Hl.None, 0.2f, 2.4f);
                // Cel.Soft draws straight to the canvas, so the circle needs g.T to bring it from
                // grip coordinates to the hand. It goes before the orb so that the orb stays on
                // top.
                Cel.Soft(c, g.T(Circle(0, -130, 18)), Palette.Hex("#C08AFF"), 10, 0.8f);
                g.Part(Circle(0, -130, 12), Palette.Hex("#B58CFF"), Hl.Auto, 0.2f);
            }, "front_arm");
        else
        f.Add("weapon", new SKPoint(-42, -76), c =>
        {
            var g = new Gear(c, new SKPoint(-42, -76), -20);
            g.Part(RoundPoly(2, P(-6, -10), P(6, -10), P(6, -80), P(0, -92), P(-6, -80)), Rust, Hl.None, 0.25f);
            // Puts two spots near the blade's right edge at x = 6.
            foreach (var y in new[] { -30f, -56f }) g.Part(Circle(5, y, 2.5f), Palette.Hex("#8A4A3A"), Hl.None, 0, 0);
            g.Part(RoundRect(-14, -13, 28, 7, 3), Leather, Hl.None, 0.2f, 2.2f);
            g.Part(RoundRect(-3.5f, -6, 7, 16, 3), Leather, Hl.None, 0.2f, 2.2f);
        }, "front_arm");
        // Added after the weapon so that the fist covers the grip; the same point is the weapon's
        // joint and the end of the arm.
        f.Add("hand", new SKPoint(-42, -76), c => Cel.Part(c, Circle(-42, -76, 7), Bone, Hl.None, 0.2f), "front_arm");
        // The crown's base at y = -196 lies 6 below the skull's top at -202 (-164 - 38), so it
        // sits on the bone without a gap.
        return new BossAnchors(new SKPoint(-4, -196), 54, "head", new SKPoint(-34, -182), new SKPoint(26, -182), 0.9f, new SKPoint(0, -96), "body");
    }

    /// <summary>A stocky green-skinned fighter; the goblin is small and big-eared, the orc tall with tusks.</summary>
    static BossAnchors Brute(Figure f, SKColor skin, bool orc)
    {
        // Scales limbs and torso, but not the head shape or most small offsets, so the orc has a
        // bigger body under a head ellipse of the same 44 by 40 size.
        float k = orc ? 1.18f : 1f;
        var tunic = orc ? Palette.Hex("#5A4636") : Palette.Hex("#7A5A3A");
        var pants = orc ? Palette.Hex("#3E3A4A") : Palette.Hex("#5A4A3A");
        // Hip and shoulder heights that the body parts are measured from: -48 and -100 for the
        // goblin, -56.64 and -118 for the orc.
        float hip = -48 * k, sh = -100 * k;
        // Head centre, chosen by hand for each kind instead of scaled by k. The face, ears, crown
        // and horn anchors are offsets from it, so moving it moves them together.
        var headC = new SKPoint(-6, orc ? -158 : -146);
        f.Add("back_arm", new SKPoint(20 * k, sh + 6), c =>
        {
            Cel.Part(c, Capsule(P(20 * k, sh + 6), P(30 * k, sh + 40), 9 * k, 8 * k), Palette.Darken(skin, 0.12f), Hl.None, 0.2f);
            Cel.Part(c, Circle(31 * k, sh + 44, 9 * k), Palette.Darken(skin, 0.12f), Hl.None, 0.2f);
        }, "body");
        // The leg starts at the scaled hip but ends at a fixed y = -14, so the feet of both kinds
        // stay on the ground whatever k is.
        foreach (var (name, x, shade) in new[] { ("leg_back", 14f * k, 0.12f), ("leg_front", -14f * k, 0f) })
            f.Add(name, new SKPoint(x, hip), c =>
            {
                Cel.Part(c, Capsule(P(x, hip), P(x, -14), 10 * k, 9 * k), Palette.Darken(pants, shade), Hl.None, 0.2f);
                var foot = orc ? Palette.Darken(Leather, shade) : Palette.Darken(skin, shade);
                Cel.Part(c, Union(RoundRect(x - 10 * k, -20, 20 * k, 20, 7), Ellipse(x - 8 * k, -7, 13 * k, 7.5f)), foot, Hl.Small, 0.2f);
            });
        f.Add("body", new SKPoint(0, hip), c =>
        {
            var torso = RoundPoly(12, P(-26 * k, sh - 4), P(26 * k, sh - 4), P(34 * k, hip + 12), P(-34 * k, hip + 12));
            // The orc's chest is bare skin and the goblin's is a tunic, which is why the branches
            // below add a strap and shoulder plate for one and a ragged hem for the other.
            Cel.Part(c, torso, orc ? skin : tunic, Hl.Auto, 0.16f);
            if (orc)
            {
                // The strap's x values are not scaled by k; the cut with the torso is what fits it
                // to the body's edges.
                Cel.Part(c, Intersect(torso, RoundPoly(2, P(-30, sh - 8), P(-14, sh - 8), P(36, hip + 8), P(20, hip + 8))), Leather, Hl.None, 0.2f, 2.4f);
                Cel.Part(c, Ellipse(24 * k, sh + 6, 20, 14), Palette.Hex("#8C94A3"), Hl.Auto, 0.2f);
                foreach (var sx in new[] { 14f, 26f, 36f }) MonsterKit.Fang(c, sx * k, sh - 4, 3.5f, 9, true);
            }
            else
            {
                // Starts at hip + 4, under the belt that spans hip - 2 to hip + 8, so the belt
                // drawn afterwards hides its straight top edge.
                var rag = RoundPoly(3, P(-34, hip + 4), P(34, hip + 4), P(30, hip + 24), P(18, hip + 16), P(8, hip + 26), P(-4, hip + 16), P(-16, hip + 26), P(-30, hip + 18));
                Cel.Part(c, rag, Palette.Darken(tunic, 0.1f), Hl.None, 0.18f);
            }
            // Cuts a straight bar with a copy of the torso widened by 5 percent, so the belt
            // follows the body's taper and sticks out slightly. The bar's half width of 50 exceeds
            // the widest copy, 34 * 1.18 * 1.05 = 42.1 for the orc, so its ends never show.
            Cel.Part(c, Intersect(RoundRect(-50, hip - 2, 100, 10, 0), Scaled(torso, 1.05f, 1, 0, hip)), Leather, Hl.None, 0.2f, 2.4f);
            Cel.Part(c, Circle(-4, hip + 3, 7), orc ? Bone : Palette.Hex("#C9A24A"), Hl.None, 0.2f, 2.2f);
        });
        f.Add("head", new SKPoint(-2, sh), c =>
        {
            var h = headC;
            // Drives the ear points: the front tip lies at h.X - 34 - 1.05 * earLen, which is x =
            // -96.7 for the goblin and -71.5 for the orc.
            float earLen = orc ? 30 : 54;
            var earFront = Blob(P(h.X - 30, h.Y - 8), P(h.X - 30 - earLen, h.Y - 26), P(h.X - 34 - earLen * 1.05f, h.Y - 34), P(h.X - 30 - earLen * 0.6f, h.Y - 12), P(h.X - 30, h.Y + 8));
            var earBack = Blob(P(h.X + 30, h.Y - 10), P(h.X + 30 + earLen * 0.9f, h.Y - 30), P(h.X + 34 + earLen, h.Y - 38), P(h.X + 30 + earLen * 0.55f, h.Y - 12), P(h.X + 28, h.Y + 6));
            // The far ear goes before the head and the near ear after it, so the head covers one
            // root and the other lies on top.
            Cel.Part(c, earBack, Palette.Darken(skin, 0.1f), Hl.None, 0.2f);
            var head = orc ? Union(Ellipse(h.X, h.Y, 44, 40), RoundRect(h.X - 40, h.Y, 72, 36, 16)) : Ellipse(h.X, h.Y, 44, 40);
            Cel.Part(c, head, skin, Hl.Auto, 0.14f);
            Cel.Part(c, earFront, skin, Hl.None, 0.2f);
            // The pink is the overlap of the ear shifted by (4, 2) and a shrunken copy scaled
            // about a point near its middle, which leaves a rim of skin around it.
            Cel.Fill(c, Intersect(Moved(earFront, 4, 2), Scaled(earFront, 0.6f, 0.5f, h.X - 30 - earLen * 0.5f, h.Y - 14)), Palette.Hex("#C97A8A").WithAlpha(0.6f));
            if (orc)
            {
                var hair = Blob(P(h.X - 8, h.Y - 38), P(h.X + 6, h.Y - 62), P(h.X + 24, h.Y - 70), P(h.X + 22, h.Y - 50), P(h.X + 18, h.Y - 36));
                Cel.Part(c, hair, Palette.Hex("#2A2430"), Hl.Small, 0.2f);
                MonsterKit.Eye(c, h.X - 22, h.Y - 4, 8, Palette.Hex("#FF5A3A"), false, true);
                MonsterKit.Eye(c, h.X + 4, h.Y - 4, 7.5f, Palette.Hex("#FF5A3A"), false, true);
                Cel.Part(c, Ellipse(h.X - 14, h.Y + 12, 9, 6), Palette.Darken(skin, 0.15f), Hl.None, 0.1f, 2.2f);
                Cel.Ink(c, Curve(P(h.X - 32, h.Y + 26), P(h.X - 10, h.Y + 30), P(h.X + 12, h.Y + 26)), 2.6f);
                MonsterKit.Fang(c, h.X - 28, h.Y + 27, 4, 12, true);
                MonsterKit.Fang(c, h.X + 6, h.Y + 28, 4, 12, true);
            }
            else
            {
                MonsterKit.Eye(c, h.X - 24, h.Y - 2, 9.5f, Palette.Hex("#FFD23F"), false, true);
                MonsterKit.Eye(c, h.X + 2, h.Y - 2, 8.5f, Palette.Hex("#FFD23F"), false, true);
                Cel.Part(c, Blob(P(h.X - 14, h.Y + 4), P(h.X - 30, h.Y + 14), P(h.X - 24, h.Y + 20), P(h.X - 8, h.Y + 16)), Palette.Darken(skin, 0.08f), Hl.None, 0.15f, 2.4f);
                var grin = Curve(P(h.X - 30, h.Y + 24), P(h.X - 12, h.Y + 30), P(h.X + 6, h.Y + 22));
                Cel.Ink(c, grin, 2.6f);
                MonsterKit.Fang(c, h.X - 22, h.Y + 27, 3.5f, 7);
                MonsterKit.Fang(c, h.X - 4, h.Y + 27, 3.5f, 7);
            }
        }, "body");
        // One point serves as the arm's end, the weapon's joint and grip, and the fist's centre,
        // so they stay joined when it moves: (-40, -66) for the goblin, (-47.2, -84) for the orc.
        var hand = new SKPoint(-40 * k, sh + 34);
        f.Add("front_arm", new SKPoint(-22 * k, sh + 6), c => Cel.Part(c, Capsule(P(-22 * k, sh + 6), hand, 9.5f * k, 8.5f * k), skin, Hl.None, 0.2f), "body");
        f.Add("weapon", hand, c =>
        {
            if (orc)
            {
                var g = new Gear(c, hand, -18);
                g.Part(RoundRect(-5, -40, 10, 60, 5), Wood, Hl.None, 0.25f);
                g.Part(RoundPoly(4, P(-4, -40), P(-52, -62), P(-56, -104), P(-4, -92)), Palette.Hex("#A9B0BC"), Hl.Auto, 0.2f);
                g.Part(Circle(-14, -80, 4), Palette.Hex("#6E7480"), Hl.None, 0, 2f);
            }
            else
            {
                var g = new Gear(c, hand, -22);
                var club = Blob(P(-5, 10), P(-8, -30), P(-16, -70), P(-4, -90), P(14, -80), P(10, -40), P(5, 10));
                g.Part(club, Wood, Hl.Auto, 0.22f);
                // The sign of x turns each spike away from the club: the one at -14 has its tip at
                // -22, the one at 12 has it at 20.
                foreach (var (x, y) in new[] { (-14f, -60f), (12f, -70f), (-6f, -86f), (10f, -48f) })
                    g.Part(RoundPoly(1, P(x, y - 4), P(x + (x < 0 ? -8 : 8), y), P(x, y + 4)), Palette.Hex("#C9CED6"), Hl.None, 0, 2f);
            }
        }, "front_arm");
        f.Add("hand", hand, c => Cel.Part(c, Circle(hand.X, hand.Y, 9.5f * k), skin, Hl.Small, 0.2f), "front_arm");
        // Worked out from headC and sh, so the trim fits both sizes: the crown's base is at y =
        // -182 for the goblin and -194 for the orc, the mark at -72 and -90.
        return new BossAnchors(new SKPoint(headC.X + 2, headC.Y - 36), 52, "head", new SKPoint(headC.X - 30, headC.Y - 26), new SKPoint(headC.X + 26, headC.Y - 28), 1f,
            new SKPoint(0, sh + 28), "body");
    }

    public static BossAnchors Goblin(Figure f, SKColor skin) => Brute(f, skin, false);
    public static BossAnchors Orc(Figure f, SKColor skin) => Brute(f, skin, true);

    /// <summary>
    /// Unlike the skeleton, it takes no boss flag, so a boss imp differs just by Build's scale and
    /// Trim's crown and mark.
    /// </summary>
    public static BossAnchors Imp(Figure f, SKColor col)
    {
        var dark = Palette.Darken(col, 0.2f);
        var horn = Palette.Hex("#F2E2C4");
        f.Add("tail", new SKPoint(20, -56), c =>
        {
            Cel.Rope(c, Curve(P(20, -56), P(54, -50), P(70, -78), P(60, -104)), dark, 6);
            // The tip's base at y = -102 is a little below the tail's end at -104, so the two
            // overlap and leave no gap.
            Cel.Part(c, RoundPoly(2, P(60, -124), P(72, -102), P(50, -102)), dark, Hl.None, 0.2f);
        }, "body");
        f.Add("wings", new SKPoint(12, -112), c =>
        {
            var w = Blob(P(8, -116), P(40, -156), P(86, -168), P(76, -140), P(88, -120), P(62, -110), P(64, -94), P(30, -98));
            Cel.Part(c, w, Palette.Hex("#5A3A6A"), Hl.Auto, 0.16f);
            Cel.Ink(c, Curve(P(14, -114), P(50, -148), P(84, -164)), 2f, Palette.Hex("#3A2A4A"));
        }, "body");
        // The leg bends at a knee 4 units to the right of x. The back leg's shade comes on top of
        // a colour already darkened by 0.2, and the hoof, drawn last, covers the ankle.
        foreach (var (name, x, shade) in new[] { ("leg_back", 10f, 0.14f), ("leg_front", -10f, 0f) })
            f.Add(name, new SKPoint(x, -52), c =>
            {
                var lc = Palette.Darken(dark, shade);
                Cel.Part(c, Capsule(P(x, -52), P(x + 4, -30), 8, 7), lc, Hl.None, 0.2f);
                Cel.Part(c, Capsule(P(x + 4, -30), P(x - 2, -8), 7, 5), lc, Hl.None, 0.2f);
                Cel.Part(c, RoundPoly(2, P(x - 12, 0), P(x + 6, 0), P(x + 4, -10), P(x - 6, -10)), Palette.Hex("#3A2A2A"), Hl.None, 0.2f, 2.4f);
            });
        f.Add("body", new SKPoint(0, -52), c =>
        {
            var body = Ellipse(0, -80, 28, 34);
            Cel.Part(c, body, col, Hl.Auto, 0.16f);
            Cel.Part(c, Intersect(body, Ellipse(-6, -70, 16, 22)), Palette.Lighten(col, 0.28f), Hl.None, 0.1f, 2f);
        });
        f.Add("head", new SKPoint(-4, -108), c =>
        {
            var h = new SKPoint(-6, -140);
            // The far horn comes before the head and the near one after it, so they appear on
            // either side of the skull.
            Cel.Part(c, Blob(P(h.X + 14, h.Y - 30), P(h.X + 30, h.Y - 58), P(h.X + 44, h.Y - 70), P(h.X + 36, h.Y - 44), P(h.X + 26, h.Y - 26)), Palette.Darken(horn, 0.08f), Hl.None, 0.2f);
            var head = Union(Ellipse(h.X, h.Y, 38, 34), RoundPoly(3, P(h.X + 26, h.Y - 6), P(h.X + 60, h.Y - 14), P(h.X + 30, h.Y + 10)));
            Cel.Part(c, head, col, Hl.Auto, 0.14f);
            Cel.Part(c, Blob(P(h.X - 18, h.Y - 28), P(h.X - 26, h.Y - 58), P(h.X - 40, h.Y - 72), P(h.X - 40, h.Y - 46), P(h.X - 32, h.Y - 24)), horn, Hl.Small, 0.2f);
            MonsterKit.Eye(c, h.X - 18, h.Y - 2, 9, Palette.Hex("#FFE14D"), true, true);
            MonsterKit.Eye(c, h.X + 6, h.Y - 2, 8, Palette.Hex("#FFE14D"), true, true);
            Cel.Ink(c, Curve(P(h.X - 26, h.Y + 16), P(h.X - 8, h.Y + 24), P(h.X + 8, h.Y + 14)), 2.6f);
            MonsterKit.Fang(c, h.X - 18, h.Y + 20, 3.5f, 7);
            MonsterKit.Fang(c, h.X - 2, h.Y + 20, 3.5f, 7);
        }, "body");
        var hand = new SKPoint(-34, -78);
        f.Add("front_arm", new SKPoint(-18, -96), c => Cel.Part(c, Capsule(P(-18, -96), hand, 7, 6), col, Hl.None, 0.2f), "body");
        f.Add("weapon", hand, c =>
        {
            var g = new Gear(c, hand, -8);
            g.Part(RoundRect(-3.5f, -90, 7, 160, 3.5f), Palette.Hex("#4A3A4A"), Hl.None, 0.25f);
            // The prongs start at y = -92, inside the crossbar that spans -96 to -88, so the union
            // is one solid shape. The shaft's top at -90 ends inside the bar too.
            var fork = Union(RoundRect(-22, -96, 44, 8, 4), RoundPoly(1, P(-22, -92), P(-16, -92), P(-19, -124)), RoundPoly(1, P(-4, -92), P(4, -92), P(0, -132)), RoundPoly(1, P(16, -92), P(22, -92), P(19, -124)));
            g.Part(fork, Palette.Hex("#C9CED6"), Hl.None, 0.2f);
        }, "front_arm");
        f.Add("hand", hand, c => Cel.Part(c, Circle(hand.X, hand.Y, 7.5f), col, Hl.None, 0.2f), "front_arm");
        // Size 0 keeps Trim from adding horns, as the head part already draws its own. The crown's
        // base at y = -172 lies 2 below the head's top at -174.
        return new BossAnchors(new SKPoint(-4, -172), 44, "head", default, default, 0, new SKPoint(0, -80), "body");
    }
}
