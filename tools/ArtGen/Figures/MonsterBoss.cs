/*
 * Adds boss decoration to a figure that already holds its monster's parts. Trim reads a
 * BossAnchors record, finds the body and head parts by name, and inserts a mark and glow after the
 * body, optional horns before the head and a crown after it. The inserts shift later parts, so
 * lookups and inserts must keep their order.
 */
using ArtGen.Core;
using SkiaSharp;
using static ArtGen.Core.Shapes;

namespace ArtGen.Figures;

/// <summary>Boss trim: a glowing mark on the chest, horns and a gold crown.</summary>
public static class MonsterBoss
{
    static readonly SKColor Red = Palette.Hex("#FF3B4E");

    public static void Trim(Figure f, BossAnchors a)
    {
        // FindIndex gives -1 for a missing name, so BodyPart and HeadPart must both name parts the
        // figure already holds.
        int bodyIdx = f.Parts.FindIndex(p => p.Name == a.BodyPart);
        var mark = new FigurePart { Name = "boss_mark", Joint = a.MarkAt, Parent = a.BodyPart, Draw = c => Mark(c, a.MarkAt) };
        var glow = new FigurePart { Name = "boss_mark_glow", Joint = a.MarkAt, Parent = a.BodyPart, Blend = "additive", OuterLine = false,
            Draw = c => Cel.Soft(c, Circle(a.MarkAt.X, a.MarkAt.Y, 30), Red, 18, 0.9f) };
        f.Parts.Insert(bodyIdx + 1, mark);
        f.Parts.Insert(bodyIdx + 2, glow);
        // Looked up only after the two inserts above, which push a head that follows the body
        // along by two places.
        int headIdx = f.Parts.FindIndex(p => p.Name == a.HeadPart);
        if (a.HornSize > 0)
        {
            var horns = new FigurePart { Name = "boss_horns", Joint = a.CrownAt, Parent = a.HeadPart, Draw = c => Horns(c, a) };
            f.Parts.Insert(headIdx, horns);
            // The horns took the head's place and moved it one along; without this step the crown
            // would go in before the head.
            headIdx++;
        }
        var crown = new FigurePart { Name = "boss_crown", Joint = a.CrownAt, Parent = a.HeadPart, Draw = c => Crown(c, a.CrownAt, a.CrownWidth) };
        f.Parts.Insert(headIdx + 1, crown);
    }

    static void Mark(SKCanvas c, SKPoint at)
    {
        for (int i = 0; i < 5; i++)
        {
            // Sets five cracks 72 degrees apart: 20, 92, 164, 236 and 308. They end on a 34 by 28
            // ellipse, so they show beyond the plate, which reaches 16 by 14 and covers their
            // start.
            float ang = (i * 72 + 20) * MathF.PI / 180;
            var end = new SKPoint(at.X + MathF.Cos(ang) * 34, at.Y + MathF.Sin(ang) * 28);
            var mid = new SKPoint(at.X + MathF.Cos(ang + 0.3f) * 20, at.Y + MathF.Sin(ang + 0.3f) * 16);
            Cel.Ink(c, Curve(at, mid, end), 5f, Palette.Hex("#C0182A"));
            Cel.Ink(c, Curve(at, mid, end), 2.4f, Palette.Hex("#FF9A8A"));
        }
        Cel.Part(c, RoundRect(at.X - 16, at.Y - 14, 32, 28, 6), Palette.Hex("#5A4A5A"), Hl.None, 0.2f);
        var gem = RoundPoly(2, P(at.X - 11, at.Y - 5), P(at.X - 5, at.Y - 10), P(at.X + 5, at.Y - 10), P(at.X + 11, at.Y - 5), P(at.X, at.Y + 10));
        Cel.Part(c, gem, Red, Hl.Auto, 0.2f, 2.4f);
    }

    static void Horns(SKCanvas c, BossAnchors a)
    {
        var bone = Palette.Hex("#EFE3C8");
        float s = a.HornSize;
        foreach (var (b, dir) in new[] { (a.HornLeft, -1f), (a.HornRight, 1f) })
        {
            // dir mirrors the horn and s scales the offsets from its base point: at size 1.1 the
            // tip is 28.6 outwards and 77 up.
            var horn = Blob(P(b.X - dir * 8 * s, b.Y + 4 * s), P(b.X + dir * 14 * s, b.Y - 12 * s), P(b.X + dir * 28 * s, b.Y - 42 * s),
                P(b.X + dir * 26 * s, b.Y - 70 * s), P(b.X + dir * 16 * s, b.Y - 40 * s), P(b.X + dir * 2 * s, b.Y - 20 * s), P(b.X - dir * 12 * s, b.Y - 8 * s));
            Cel.Part(c, horn, dir < 0 ? bone : Palette.Darken(bone, 0.06f), Hl.Small, 0.2f);
            Cel.Ink(c, Curve(P(b.X + dir * 8 * s, b.Y - 14 * s), P(b.X + dir * 16 * s, b.Y - 22 * s)), 2f, Palette.Hex("#B8A88A"));
        }
    }

    public static void Crown(SKCanvas c, SKPoint at, float w)
    {
        var gold = Palette.Gold;
        float h = w * 0.55f;
        // The anchor is the middle of the crown's base. Width 60 gives h = 33, so the side points
        // are 33 high and the centre one 37.95.
        var crown = RoundPoly(3, P(at.X - w / 2, at.Y), P(at.X - w / 2 - 2, at.Y - h), P(at.X - w / 4, at.Y - h * 0.55f), P(at.X, at.Y - h * 1.15f),
            P(at.X + w / 4, at.Y - h * 0.55f), P(at.X + w / 2 + 2, at.Y - h), P(at.X + w / 2, at.Y));
        Cel.Part(c, crown, gold, Hl.Auto, 0.2f);
        Cel.Part(c, RoundRect(at.X - w / 2 - 3, at.Y - h * 0.28f, w + 6, h * 0.34f, 4), Palette.Darken(gold, 0.1f), Hl.None, 0.2f, 2.4f);
        foreach (var gx in new[] { -w / 4, 0, w / 4 })
            Cel.Part(c, Circle(at.X + gx, at.Y - h * 0.11f, w * 0.07f), Red, Hl.None, 0, 2f);
        foreach (var (x, y) in new[] { (at.X - w / 2 - 2, at.Y - h), (at.X, at.Y - h * 1.15f), (at.X + w / 2 + 2, at.Y - h) })
            Cel.Part(c, Circle(x, y, w * 0.06f), gold, Hl.None, 0, 2f);
    }
}
