/*
 * Builds five soft-bodied monsters as named parts added to a Figure, each with a joint point, a
 * draw callback and sometimes a parent part. MonsterFigure.Build picks one method by the monster's
 * kind, passes in a new figure and the roster colour, and gets a BossAnchors record back. For a
 * boss that record goes on to MonsterBoss.Trim, which finds parts by name and inserts its own
 * beside them, so the names in the anchors must match names added here. The ground lies near y = 0
 * and heights are negative; pieces meant to sit behind are added first.
 */
using ArtGen.Core;
using SkiaSharp;
using static ArtGen.Core.Shapes;

namespace ArtGen.Figures;

/// <summary>Soft-bodied monsters: slime, ghost, mushroom.</summary>
public static class MonsterBlobs
{
    /// <summary>
    /// Returns "body" as both head and body part, because the slime has no separate head. The boss
    /// flag changes just the face; size, crown and mark come from Build and Trim.
    /// </summary>
    public static BossAnchors Slime(Figure f, SKColor col, bool boss = false)
    {
        // Built outside the callback so that the body fill and the belly tint clipped to it share
        // one outline.
        var body = Blob(P(-84, -6), P(-88, -46), P(-64, -94), P(-26, -120), P(-4, -138), P(10, -160), P(22, -150), P(16, -128),
            P(50, -108), P(80, -72), P(90, -34), P(82, -6), P(0, 2));
        f.Add("body", new SKPoint(0, 0), c =>
        {
            Cel.Part(c, body, col, Hl.None, 0.16f);
            // The clip is needed because the ellipse reaches y = 4 (-30 + 34), lower than the
            // lowest outline point at y = 2.
            Cel.Fill(c, Intersect(body, Ellipse(-6, -30, 70, 34)), Palette.Lighten(col, 0.18f));
            foreach (var (x, y, r) in new[] { (40f, -40f, 7f), (54f, -62f, 4.5f), (-60f, -30f, 5f), (26f, -90f, 4f) })
                Cel.Fill(c, Circle(x, y, r), Palette.Lighten(col, 0.4f));
            Cel.Fill(c, Ellipse(-50, -86, 16, 9, -35), Palette.Highlight(col));
            Cel.Fill(c, Circle(-30, -102, 4.5f), Palette.Highlight(col));
        });
        f.Add("face", new SKPoint(-26, -60), c =>
        {
            // The return in this branch ends the callback alone, so a boss gets the fanged face
            // instead of the blushing one and Slime still returns its anchors.
            if (boss)
            {
                MonsterKit.Eye(c, -46, -64, 12, Palette.Hex("#FFD23F"), false, true);
                MonsterKit.Eye(c, -8, -64, 11, Palette.Hex("#FFD23F"), false, true);
                Cel.Ink(c, Curve(P(-46, -40), P(-27, -32), P(-6, -40)), 3f);
                MonsterKit.Fang(c, -38, -37, 4, 8);
                MonsterKit.Fang(c, -16, -37, 4, 8);
                return;
            }
            Face.Eye(c, -46, -64, 11, 14, Palette.Deep(col, 0.5f));
            Face.Eye(c, -8, -64, 10, 13, Palette.Deep(col, 0.5f));
            Face.BlushAt(c, -64, -44, 7);
            Face.BlushAt(c, 10, -44, 6);
            Face.Mouth(c, -27, -42, 7, true);
        }, "body");
        // Horn size 0 makes Trim skip the horns, so the default horn points go unread. With "body"
        // in both roles, Trim leaves the order body, boss_crown, boss_mark, boss_mark_glow, face.
        return new BossAnchors(new SKPoint(-10, -136), 60, "body", default, default, 0, new SKPoint(30, -40), "body");
    }

    /// <summary>
    /// Takes no boss flag: a boss ghost differs by Build's scale and Trim's parts alone. The lowest
    /// outline points are at y = -36, so the ghost hovers above the ground line.
    /// </summary>
    public static BossAnchors Ghost(Figure f, SKColor col)
    {
        // Shared by the aura, the body and the inner tint, so a change to the outline carries the
        // glow with it.
        var body = Blob(P(-44, -200), P(-8, -226), P(38, -206), P(56, -160), P(62, -110), P(80, -62), P(96, -48), P(64, -50), P(50, -36),
            P(30, -50), P(10, -40), P(-8, -56), P(-30, -48), P(-48, -74), P(-62, -130));
        // Names "body" as parent before that part has been added, as arm_back does below; list
        // order is therefore independent of the parent chain.
        f.Add("aura", new SKPoint(0, -130), c => Cel.Soft(c, body, Palette.Lighten(col, 0.3f), 16, 0.45f), "body", "additive");
        f.Add("arm_back", new SKPoint(40, -140), c => Cel.Part(c, Ellipse(54, -130, 16, 11, 30), Palette.Darken(col, 0.08f), Hl.None, 0.2f), "body");
        f.Add("body", new SKPoint(0, -120), c =>
        {
            Cel.Part(c, body, col, Hl.Auto, 0.16f);
            Cel.Fill(c, Intersect(body, Ellipse(-8, -110, 40, 50)), Palette.Lighten(col, 0.2f));
        });
        f.Add("arm_front", new SKPoint(-40, -136), c => Cel.Part(c, Ellipse(-62, -124, 18, 11, -25), col, Hl.None, 0.2f), "body");
        f.Add("face", new SKPoint(-14, -160), c =>
        {
            var socket = Palette.Hex("#2A3350");
            Cel.Flat(c, Ellipse(-32, -166, 9, 13), socket, 2f);
            Cel.Flat(c, Ellipse(-2, -166, 8, 12), socket, 2f);
            Cel.Fill(c, Circle(-34, -170, 3.5f), SKColors.White);
            Cel.Fill(c, Circle(-4, -170, 3f), SKColors.White);
            Cel.Flat(c, Ellipse(-18, -138, 8, 10), socket, 2f);
            Face.BlushAt(c, -46, -146, 6);
            Face.BlushAt(c, 12, -146, 5);
        }, "body");
        // The crown's base at y = -222 sits 4 units under the outline's top point at -226, so it
        // overlaps the head instead of floating over it.
        return new BossAnchors(new SKPoint(-6, -222), 58, "body", default, default, 0, new SKPoint(14, -100), "body");
    }

    /// <summary>
    /// The feet are added without a parent, while the arms and cap name "body" as theirs, so the
    /// feet are not tied to the body.
    /// </summary>
    public static BossAnchors Mushroom(Figure f, SKColor col)
    {
        var stem = Palette.Hex("#EADFC8");
        f.Add("foot_back", new SKPoint(16, -10), c => Cel.Part(c, Ellipse(20, -9, 18, 10), Palette.Darken(stem, 0.18f), Hl.None, 0.2f));
        f.Add("foot_front", new SKPoint(-20, -10), c => Cel.Part(c, Ellipse(-24, -9, 19, 10), Palette.Darken(stem, 0.08f), Hl.None, 0.2f));
        f.Add("arm_back", new SKPoint(32, -54), c => Cel.Part(c, Capsule(P(32, -54), P(52, -32), 8, 7), Palette.Darken(stem, 0.15f), Hl.None, 0.2f), "body");
        f.Add("body", new SKPoint(0, -14), c =>
        {
            var body = Blob(P(-40, -16), P(-46, -60), P(-38, -104), P(0, -114), P(38, -104), P(46, -60), P(40, -16), P(0, -8));
            Cel.Part(c, body, stem, Hl.Auto, 0.14f);
            MonsterKit.Eye(c, -24, -68, 10, Palette.Hex("#3A2A1E"));
            MonsterKit.Eye(c, 6, -68, 9, Palette.Hex("#3A2A1E"));
            Face.BlushAt(c, -38, -50, 6);
            Face.BlushAt(c, 18, -50, 5);
            Face.Mouth(c, -10, -46, 6, true);
        });
        f.Add("arm_front", new SKPoint(-36, -52), c => Cel.Part(c, Capsule(P(-36, -52), P(-58, -30), 8.5f, 7.5f), stem, Hl.None, 0.2f), "body");
        // Comes after the body so that the cap hides the stem's top: the cap's points reach down
        // to y = -88, the stem's go up to -114.
        f.Add("cap", new SKPoint(0, -104), c =>
        {
            var cap = Blob(P(-92, -98), P(-80, -150), P(-40, -186), P(10, -192), P(60, -172), P(90, -128), P(88, -96), P(40, -92), P(0, -88), P(-50, -90));
            Cel.Part(c, cap, col, Hl.Auto, 0.16f);
            var spot = Palette.Hex("#F3E9D6");
            // Spots are 0.8 as high as they are wide, so radius 13 gives a vertical radius of
            // 10.4. Cutting them with the cap keeps them within its outline if either is moved.
            foreach (var (x, y, r) in new[] { (-54f, -140f, 13f), (-6f, -168f, 11f), (44f, -146f, 14f), (-22f, -122f, 8f), (70f, -114f, 8f) })
                Cel.Part(c, Intersect(Ellipse(x, y, r, r * 0.8f), cap), spot, Hl.None, 0.15f, 2.2f);
            // The strip is wider than the cap's points (x -100 to 100 against -92 to 90), so the
            // cap's own curve shapes its ends.
            var rim = Intersect(cap, RoundRect(-100, -104, 200, 16, 0));
            Cel.Part(c, rim, Palette.Darken(col, 0.18f), Hl.None, 0.1f, 2.4f);
        }, "body");
        // With "cap" as the head part, boss_crown follows the cap in the list, while the mark
        // follows "body" and so comes before arm_front and the cap.
        return new BossAnchors(new SKPoint(0, -188), 64, "cap", default, default, 0, new SKPoint(8, -36), "body");
    }

    /// <summary>
    /// Only the flame and the aura take col. The inner flame, core, eyes and embers have fixed
    /// colours and stay the same whatever the roster says.
    /// </summary>
    public static BossAnchors Elemental(Figure f, SKColor col)
    {
        var core = Palette.Hex("#FFE066");
        f.Add("aura", new SKPoint(0, -110), c => Cel.Soft(c, Ellipse(0, -110, 70, 90), col, 22, 0.6f), "body", "additive");
        f.Add("body", new SKPoint(0, -40), c =>
        {
            var flame = Blob(P(-6, -226), P(14, -186), P(34, -200), P(40, -150), P(58, -120), P(52, -70), P(30, -40), P(0, -34), P(-34, -40),
                P(-56, -70), P(-60, -120), P(-44, -150), P(-36, -196), P(-20, -168));
            Cel.Part(c, flame, col, Hl.Auto, 0.16f);
            // Layers run from the outside in, then the face, because a later draw covers an
            // earlier one.
            var inner = Blob(P(-4, -170), P(10, -140), P(30, -110), P(24, -70), P(0, -54), P(-26, -70), P(-32, -110), P(-16, -140));
            Cel.Part(c, inner, Palette.Hex("#FFB23F"), Hl.None, 0.1f, 2.2f);
            Cel.Fill(c, Ellipse(-2, -84, 18, 22), core);
            MonsterKit.Eye(c, -22, -118, 9, Palette.Hex("#8A2A10"), false, true);
            MonsterKit.Eye(c, 4, -118, 8, Palette.Hex("#8A2A10"), false, true);
            Cel.Ink(c, Curve(P(-22, -96), P(-10, -90), P(2, -96)), 2.6f);
        });
        f.Add("embers", new SKPoint(0, -20), c =>
        {
            foreach (var (x, y, r) in new[] { (-40f, -20f, 7f), (34f, -30f, 6f), (-10f, -12f, 5f), (52f, -200f, 5f), (-58f, -176f, 4f) })
                Cel.Part(c, Circle(x, y, r), Palette.Hex("#FFB23F"), Hl.None, 0, 2f);
        }, "body");
        // The one kind in this class with horns. As "body" is also the head part, Trim produces
        // aura, boss_horns, body, boss_crown, boss_mark, boss_mark_glow, embers.
        return new BossAnchors(new SKPoint(-6, -214), 52, "body", new SKPoint(-30, -190), new SKPoint(20, -190), 0.9f, new SKPoint(0, -84), "body");
    }

    public static BossAnchors Snowman(Figure f, SKColor snow)
    {
        var stick = Palette.Hex("#7A4E2E");
        f.Add("arm_back", new SKPoint(34, -100), c => Cel.Rope(c, Curve(P(30, -100), P(58, -124), P(76, -140)), stick, 5, 2.6f), "body");
        f.Add("body", new SKPoint(0, -10), c =>
        {
            // Centre -52 with radius 52 rests the lower ball on y = 0. The upper ball spans -170
            // to -90 and so overlaps the lower one's top at -104.
            Cel.Part(c, Circle(0, -52, 52), snow, Hl.Auto, 0.14f);
            Cel.Part(c, Circle(0, -130, 40), snow, Hl.Auto, 0.14f);
            // Entries above y = -100 are moved down by 20, so the dots land at -126, -106, -72 and
            // -44. The second spans -110.5 to -101.5, and the scarf drawn next, starting at -104,
            // covers its lower edge.
            foreach (var y in new[] { -146f, -126f, -72f, -44f }) Cel.Part(c, Circle(-8, y + (y < -100 ? 20 : 0), 4.5f), Palette.Outline, Hl.None, 0, 0);
            var scarf = Union(RoundRect(-40, -104, 80, 16, 8), RoundRect(14, -100, 18, 40, 7));
            Cel.Part(c, scarf, Palette.Hex("#3FA9F5"), Hl.None, 0.2f, 2.6f);
        });
        f.Add("head", new SKPoint(0, -160), c =>
        {
            Cel.Part(c, Circle(-2, -186, 36), snow, Hl.Auto, 0.14f);
            MonsterKit.Eye(c, -18, -192, 7, Palette.Hex("#2A3350"), false, true);
            MonsterKit.Eye(c, 4, -192, 6.5f, Palette.Hex("#2A3350"), false, true);
            Cel.Part(c, RoundPoly(2, P(-8, -182), P(-8, -172), P(-40, -174)), Palette.Hex("#FF8A2E"), Hl.None, 0.2f, 2.4f);
            Cel.Ink(c, Curve(P(-20, -164), P(-6, -160), P(8, -166)), 2.4f);
            // The union makes the hat and brim one shape. The red band ends at y = -219, just
            // above the brim's top at -218.
            var hat = Union(RoundRect(-30, -262, 52, 50, 6), RoundRect(-42, -218, 76, 10, 5));
            Cel.Part(c, hat, Palette.Hex("#3A3A4A"), Hl.Auto, 0.18f);
            Cel.Part(c, RoundRect(-30, -228, 52, 9, 2), Palette.Hex("#D8403A"), Hl.None, 0.1f, 2.2f);
        }, "body");
        f.Add("arm_front", new SKPoint(-34, -104), c =>
        {
            Cel.Rope(c, Curve(P(-30, -104), P(-60, -120), P(-82, -110)), stick, 5, 2.6f);
            Cel.Rope(c, Curve(P(-66, -116), P(-74, -134)), stick, 3.5f, 2.4f);
        }, "body");
        // The crown stands on the hat's top edge at y = -262, shares its centre at x = -4, and is
        // 50 wide against the hat's 52.
        return new BossAnchors(new SKPoint(-4, -262), 50, "head", default, default, 0, new SKPoint(0, -60), "body");
    }
}
