/*
 * Paints a hero's head in two passes: Head lays down back hair, ear, face and features, and Hat
 * then covers the crown with the fringe or head wear picked by s.Look.Head. Layering comes from
 * paint order alone, so Hat has to follow Head, and Blink has to follow the open eyes it hides.
 * Coordinates are offsets from HeroStyle.HeadCentre, with x growing toward the face and y growing
 * downward, so moving that point moves the whole head. CrestAnchor gives HeroTrim the spot where
 * the gold crest is fixed. The class holds no state; the canvas and the style carry everything.
 */
using ArtGen.Core;
using SkiaSharp;
using static ArtGen.Core.Shapes;

namespace ArtGen.Figures;

/// <summary>Heads (face, back hair) and head wear (hair fringe, helmets, hats, hoods) of heroes facing right.</summary>
public static class HeroHead
{
    /// <summary>
    /// Head wear that gets long hair hanging behind the neck. A name left out here still draws,
    /// just without that back hair.
    /// </summary>
    static bool LongHair(HeroStyle s) => s.Look.Head is "tiara" or "leafcrown" or "wizard" or "icehood";

    public static void Head(SKCanvas c, HeroStyle s)
    {
        var h = s.HeadCentre;
        if (LongHair(s))
        {
            // The points reach from h.X - 60 to h.Y + 62, while the face ends at h.X - 50 and h.Y
            // + 49, so a rim of hair stays visible behind and below it. This has to be painted
            // before the face, or it would cover the cheek.
            var back = Blob(P(h.X - 48, h.Y - 20), P(h.X - 20, h.Y - 44), P(h.X + 30, h.Y - 30), P(h.X + 20, h.Y + 30),
                P(h.X - 10, h.Y + 60), P(h.X - 46, h.Y + 62), P(h.X - 60, h.Y + 30));
            Cel.Part(c, back, Palette.Darken(s.Hair, 0.08f), Hl.None, 0.16f);
        }
        // Tests the name again instead of nesting in the block above, because a tiara head gets
        // both the long hair and the buns.
        if (s.Look.Head == "tiara")
        {
            // Hair buns on the back of the head.
            Cel.Part(c, Circle(h.X - 46, h.Y - 24, 17), s.Hair, Hl.Small, 0.2f);
        }
        // Ear, then the face.
        Cel.Part(c, Ellipse(h.X - 28, h.Y + 8, 8, 10), s.Skin, Hl.None, 0.2f);
        var face = Ellipse(h.X + 1, h.Y + 2, 51, 47);
        Cel.Part(c, face, s.Skin, Hl.None, 0.1f);
        FaceDetails(c, s);
    }

    /// <summary>
    /// Both eyes sit right of the head centre, at +9 and +35, which turns the face to the right;
    /// the far eye, blush and brow get slightly smaller sizes. Blink repeats the eye positions and
    /// widths, so change them in both methods together.
    /// </summary>
    public static void FaceDetails(SKCanvas c, HeroStyle s)
    {
        var h = s.HeadCentre;
        float ey = h.Y + 10;
        Face.Eye(c, h.X + 9, ey, 8.5f, 11.5f, s.Eyes);
        Face.Eye(c, h.X + 35, ey, 7.5f, 11f, s.Eyes);
        Face.BlushAt(c, h.X + 1, ey + 17, 6.5f);
        Face.BlushAt(c, h.X + 44, ey + 17, 5.5f);
        // Support and ranged heroes get the open, slightly wider mouth; the other jobs keep it
        // closed.
        bool open = s.Job is "support" or "ranged";
        Face.Mouth(c, h.X + 25, ey + 22, open ? 5f : 4.5f, open);
        Face.Brow(c, h.X + 9, ey - 18, 7, s.Hair);
        Face.Brow(c, h.X + 35, ey - 18, 6, s.Hair);
    }

    /// <summary>Closed eyes over the open ones, for a blink: skin patches with a lid line each.</summary>
    public static void Blink(SKCanvas c, HeroStyle s)
    {
        var h = s.HeadCentre;
        float ey = h.Y + 10;
        // Centre x and half width of each eye, the same numbers FaceDetails passes to Face.Eye.
        foreach (var (x, rx) in new[] { (h.X + 9, 8.5f), (h.X + 35, 7.5f) })
        {
            // The patch is larger than the eye so that no edge shows: 8.5 + 3.4 = 11.9 by 15 over
            // an eye of 8.5 by 11.5. Its top at ey - 15 stops short of the brow line at ey - 18,
            // and the two patches do not meet, since 11.9 + 10.9 is less than the 26 between the
            // eyes.
            Cel.Fill(c, Ellipse(x, ey, rx + 3.4f, 15f), s.Skin);
            var lid = new SKPath();
            // Skia measures angles clockwise from the right, so 15 to 165 degrees passes through
            // the bottom of the box. The lid therefore sags, with its lowest point at ey + 6.
            lid.AddArc(new SKRect(x - rx, ey - 6, x + rx, ey + 6), 15, 150);
            Cel.Ink(c, lid, 3.2f);
        }
    }

    /// <summary>The usual fringe: a cap of hair with a wavy front edge over the brows.</summary>
    public static SKPath HairCap(HeroStyle s, float lift = 0)
    {
        var h = s.HeadCentre;
        // A positive lift raises the hair, because y grows downward; Wizard passes 4.
        float x = h.X, y = h.Y - lift;
        // The first seven points go from the back of the head over the crown to the front at x +
        // 56. The other nine come back along the fringe, alternating low tips and high notches (y
        // - 8, - 18, - 8, - 22, - 12, - 24, - 8) before dropping behind the temple. Keep the
        // points in this order, or the outline crosses itself.
        return Blob(P(x - 50, y + 18), P(x - 56, y - 12), P(x - 42, y - 44), P(x - 8, y - 58), P(x + 30, y - 52),
            P(x + 52, y - 30), P(x + 56, y - 2), P(x + 48, y - 8), P(x + 42, y - 18), P(x + 32, y - 8), P(x + 22, y - 22),
            P(x + 10, y - 12), P(x - 2, y - 24), P(x - 12, y - 8), P(x - 24, y + 4), P(x - 36, y + 22));
    }

    /// <summary>
    /// Picks the painter by name. The names must match HeroStyle.Heads exactly: "hair" has no case
    /// and is meant for the default, but a new name added there without a case here would also come
    /// out as plain hair, with no error.
    /// </summary>
    public static void Hat(SKCanvas c, HeroStyle s)
    {
        var h = s.HeadCentre;
        switch (s.Look.Head)
        {
            case "helmet": Helmet(c, s, false); break;
            case "horned": Horned(c, s); break;
            case "dragonhelm": Helmet(c, s, true); break;
            case "hood": Hood(c, s); break;
            case "wizard": Wizard(c, s); break;
            case "icehood": IceHood(c, s); break;
            case "cap": Cap(c, s); break;
            case "bandana": Bandana(c, s); break;
            case "tiara": Tiara(c, s); break;
            case "leafcrown": LeafCrown(c, s); break;
            case "mortar": Mortar(c, s); break;
            case "ponytail": Ponytail(c, s); break;
            default:
                Cel.Part(c, HairCap(s), s.Hair, Hl.Auto, 0.14f);
                Strands(c, s, h);
                break;
        }
    }

    /// <summary>
    /// Two darker lines that part the hair. They lie on top of HairCap, so callers paint the cap
    /// first.
    /// </summary>
    static void Strands(SKCanvas c, HeroStyle s, SKPoint h)
    {
        var deep = Palette.Deep(s.Hair, 0.55f);
        Cel.Ink(c, Curve(P(h.X + 6, h.Y - 50), P(h.X + 14, h.Y - 34), P(h.X + 22, h.Y - 22)), 2f, deep);
        Cel.Ink(c, Curve(P(h.X - 20, h.Y - 46), P(h.X - 12, h.Y - 28), P(h.X - 2, h.Y - 24)), 2f, deep);
    }

    /// <summary>
    /// Serves both closed helmets. The dragon flag swaps the metal for a lightened main colour and
    /// adds two bone horns on top of the shell.
    /// </summary>
    static void Helmet(SKCanvas c, HeroStyle s, bool dragon)
    {
        var h = s.HeadCentre;
        var metal = dragon ? Palette.Lighten(s.Main, 0.08f) : s.Metal;
        // Fringe under the helmet, seen through the opening.
        Cel.Part(c, Intersect(HairCap(s), RoundRect(h.X - 14, h.Y - 40, 70, 40, 10)), s.Hair, Hl.None, 0.14f, 2.4f);
        var dome = Ellipse(h.X - 1, h.Y - 2, 57, 55);
        // The opening reaches h.X + 62, past the dome's front edge at h.X + 56, so the subtraction
        // leaves the helmet open at the front instead of cutting a window. At the bottom it stops
        // at h.Y + 44 while the dome goes on to h.Y + 53, which leaves a chin strip.
        var opening = RoundPoly(16, P(h.X - 6, h.Y - 22), P(h.X + 62, h.Y - 22), P(h.X + 62, h.Y + 44), P(h.X + 6, h.Y + 44), P(h.X - 10, h.Y + 22));
        var shell = Minus(dome, opening);
        Cel.Part(c, shell, metal, Hl.Auto, 0.16f);
        // Brow band over the opening.
        var brow = Intersect(dome, RoundRect(h.X - 12, h.Y - 30, 80, 10, 5));
        // The band spans h.Y - 30 to h.Y - 20 and so hides the opening's upper edge at h.Y - 22.
        // Cutting it from the dome keeps its ends on the helmet's outline.
        Cel.Part(c, brow, Palette.Darken(metal, 0.08f), Hl.None, 0.2f, 2.4f);
        // Socket on top of the dome. The helmet point of CrestAnchor lies inside it, so the plume
        // appears to grow out of it; move the two together.
        Cel.Part(c, RoundRect(h.X - 8, h.Y - 66, 14, 12, 4), Palette.Darken(metal, 0.05f), Hl.None, 0.2f, 2.4f);
        Cel.Part(c, Circle(h.X - 30, h.Y + 6, 4.5f), Palette.Lighten(metal, 0.2f), Hl.None, 0, 2f);
        if (dragon)
        {
            var bone = Palette.Hex("#F2E6CF");
            Cel.Part(c, Blob(P(h.X - 30, h.Y - 40), P(h.X - 58, h.Y - 74), P(h.X - 80, h.Y - 80), P(h.X - 58, h.Y - 58), P(h.X - 42, h.Y - 30)), bone, Hl.Small, 0.2f);
            Cel.Part(c, Blob(P(h.X + 14, h.Y - 50), P(h.X + 6, h.Y - 86), P(h.X - 10, h.Y - 106), P(h.X - 6, h.Y - 78), P(h.X - 4, h.Y - 50)), bone, Hl.Small, 0.2f);
        }
    }

    static void Horned(SKCanvas c, HeroStyle s)
    {
        var h = s.HeadCentre;
        Cel.Part(c, HairCap(s), s.Hair, Hl.Auto, 0.14f);
        var bone = Palette.Hex("#F2E6CF");
        // The horns are painted between hair and cap because their root points lie inside the cap,
        // which then hides the joints.
        Cel.Part(c, Blob(P(h.X - 34, h.Y - 30), P(h.X - 60, h.Y - 48), P(h.X - 70, h.Y - 84), P(h.X - 48, h.Y - 62), P(h.X - 24, h.Y - 46)), bone, Hl.Small, 0.2f);
        Cel.Part(c, Blob(P(h.X + 30, h.Y - 44), P(h.X + 56, h.Y - 62), P(h.X + 70, h.Y - 96), P(h.X + 72, h.Y - 62), P(h.X + 44, h.Y - 30)), bone, Hl.Small, 0.2f);
        // Keeps the part of the ellipse above h.Y - 24, giving a skullcap with a straight lower
        // edge.
        var cap = Intersect(Ellipse(h.X, h.Y - 4, 56, 54), RoundRect(h.X - 70, h.Y - 70, 140, 46, 0));
        Cel.Part(c, cap, s.Metal, Hl.Auto, 0.18f);
        // An ellipse 2 units larger than the cap's makes the band stand out at both sides. It runs
        // from h.Y - 34 to h.Y - 23, covering the cap's cut edge.
        Cel.Part(c, Intersect(Ellipse(h.X, h.Y - 4, 58, 56), RoundRect(h.X - 70, h.Y - 34, 140, 11, 0)), Palette.Darken(s.Metal, 0.1f), Hl.None, 0.2f, 2.4f);
        Cel.Part(c, RoundRect(h.X - 4, h.Y - 58, 9, 32, 4), Palette.Darken(s.Metal, 0.1f), Hl.None, 0.2f, 2.2f);
    }

    static void Hood(SKCanvas c, HeroStyle s)
    {
        var h = s.HeadCentre;
        // The hair is clipped to the area of the opening, so it cannot stick out past the hood. It
        // starts at h.Y - 40, a little above the hood's front edge at h.Y - 34, so no gap shows
        // between them.
        Cel.Part(c, Intersect(HairCap(s), RoundRect(h.X - 10, h.Y - 40, 72, 44, 10)), s.Hair, Hl.None, 0.14f, 2.4f);
        var hood = Blob(P(h.X - 52, h.Y + 30), P(h.X - 60, h.Y - 10), P(h.X - 48, h.Y - 44), P(h.X - 12, h.Y - 62), P(h.X + 30, h.Y - 56),
            P(h.X + 56, h.Y - 32), P(h.X + 40, h.Y - 34), P(h.X + 6, h.Y - 34), P(h.X - 16, h.Y - 18), P(h.X - 26, h.Y + 14), P(h.X - 36, h.Y + 36));
        var tail = Blob(P(h.X - 40, h.Y - 40), P(h.X - 74, h.Y - 44), P(h.X - 96, h.Y - 26), P(h.X - 70, h.Y - 26), P(h.X - 48, h.Y - 10));
        // Hood and tail are merged before painting so that no outline runs across the place where
        // they join.
        Cel.Part(c, Union(hood, tail), s.Main, Hl.Auto, 0.15f);
        Cel.Ink(c, Curve(P(h.X - 10, h.Y - 58), P(h.X - 22, h.Y - 30), P(h.X - 24, h.Y + 6)), 2f, Palette.Deep(s.Main, 0.5f));
        // Feather.
        var feather = Blob(P(h.X - 20, h.Y - 56), P(h.X - 30, h.Y - 90), P(h.X - 22, h.Y - 112), P(h.X - 10, h.Y - 88), P(h.X - 12, h.Y - 60));
        Cel.Part(c, feather, Palette.Hex("#FF5A4E"), Hl.Small, 0.2f, 2.4f);
        Cel.Ink(c, Curve(P(h.X - 16, h.Y - 58), P(h.X - 20, h.Y - 84), P(h.X - 22, h.Y - 104)), 1.8f, Palette.Hex("#8A2020"));
    }

    static void Wizard(SKCanvas c, HeroStyle s)
    {
        var h = s.HeadCentre;
        Cel.Part(c, HairCap(s, 4), s.Hair, Hl.Auto, 0.14f);
        var cone = Blob(P(h.X - 40, h.Y - 34), P(h.X - 30, h.Y - 72), P(h.X - 8, h.Y - 108), P(h.X + 10, h.Y - 128), P(h.X - 26, h.Y - 150),
            P(h.X - 4, h.Y - 140), P(h.X + 20, h.Y - 118), P(h.X + 30, h.Y - 80), P(h.X + 44, h.Y - 36));
        Cel.Part(c, cone, s.Main, Hl.Auto, 0.16f);
        // Cutting the band out of the cone makes its ends follow the slanted sides, whatever the
        // cone's shape.
        var band = Intersect(cone, RoundRect(h.X - 60, h.Y - 56, 120, 14, 0));
        Cel.Part(c, band, s.Gold, Hl.None, 0.2f, 2.4f);
        // Painted after the cone and band: it spans about h.Y - 51 to h.Y - 21 and hides the
        // cone's base near h.Y - 35.
        var brim = Ellipse(h.X + 4, h.Y - 36, 72, 15, -4);
        Cel.Part(c, brim, Palette.Darken(s.Main, 0.05f), Hl.Small, 0.25f);
        Cel.Part(c, Star(h.X + 6, h.Y - 76, 10), s.Gold, Hl.None, 0.2f, 2.2f);
    }

    static void IceHood(SKCanvas c, HeroStyle s)
    {
        var h = s.HeadCentre;
        Cel.Part(c, Intersect(HairCap(s), RoundRect(h.X - 10, h.Y - 40, 72, 44, 10)), s.Hair, Hl.None, 0.14f, 2.4f);
        // The hole is shifted 26 to the right and reaches h.X + 66, past the hood's edge at h.X +
        // 58, so the face side stays open.
        var hood = Minus(Ellipse(h.X - 2, h.Y - 2, 60, 58), Ellipse(h.X + 24, h.Y + 14, 42, 44));
        Cel.Part(c, hood, s.Main, Hl.Auto, 0.16f);
        // The inner ellipse is 1 unit smaller than the hood's hole, so the fur overlaps the cut
        // edge. The outer one is shifted back by 2, which makes the ring about 9 wide at the back
        // and 5 at the front.
        var fur = Minus(Ellipse(h.X + 22, h.Y + 12, 48, 50), Ellipse(h.X + 24, h.Y + 14, 41, 43));
        // Clipping to an ellipse 2 units larger than the hood lets the fur stand out a little
        // without hanging free in front.
        Cel.Part(c, Intersect(fur, Ellipse(h.X - 2, h.Y - 2, 62, 60)), Palette.Hex("#F4FBFF"), Hl.None, 0.2f, 2.4f);
        Cel.Part(c, Diamond(h.X - 8, h.Y - 44, 7, 10), Palette.Hex("#9FF0FF"), Hl.None, 0.2f, 2.2f);
    }

    static void Cap(SKCanvas c, HeroStyle s)
    {
        var h = s.HeadCentre;
        Cel.Part(c, HairCap(s), s.Hair, Hl.Auto, 0.14f);
        var cap = Intersect(Ellipse(h.X - 2, h.Y - 14, 54, 46), RoundRect(h.X - 70, h.Y - 80, 140, 52, 0));
        Cel.Part(c, cap, s.Main, Hl.Auto, 0.16f);
        Cel.Part(c, Ellipse(h.X + 48, h.Y - 30, 22, 7, 8), Palette.Darken(s.Main, 0.15f), Hl.None, 0.2f, 2.4f);
        // Goggles on the cap.
        Cel.Part(c, RoundRect(h.X - 30, h.Y - 46, 56, 10, 5), s.Leather, Hl.None, 0.2f, 2.2f);
        // The lens centres are 26 apart and the rims have radius 10, so 6 units of strap show
        // between them. The rim goes down before the glass, which would otherwise be covered.
        foreach (var gx in new[] { -14f, 12f })
        {
            Cel.Part(c, Circle(h.X + gx, h.Y - 44, 10), s.Metal, Hl.None, 0.2f, 2.4f);
            Cel.Part(c, Circle(h.X + gx, h.Y - 44, 6), Palette.Hex("#7FE3FF"), Hl.Small, 0.2f, 2f);
        }
    }

    static void Bandana(SKCanvas c, HeroStyle s)
    {
        var h = s.HeadCentre;
        // Replaces HairCap: the upper points zigzag into spikes, and the lower edge runs near h.Y
        // - 14, below the bandana's band, so hair shows on both sides of it.
        var spikes = Blob(P(h.X - 52, h.Y + 8), P(h.X - 66, h.Y - 30), P(h.X - 40, h.Y - 40), P(h.X - 44, h.Y - 70), P(h.X - 14, h.Y - 56),
            P(h.X - 2, h.Y - 84), P(h.X + 16, h.Y - 58), P(h.X + 42, h.Y - 70), P(h.X + 40, h.Y - 44), P(h.X + 60, h.Y - 30), P(h.X + 54, h.Y - 10),
            P(h.X + 30, h.Y - 14), P(h.X - 10, h.Y - 14), P(h.X - 34, h.Y + 12));
        Cel.Part(c, spikes, s.Hair, Hl.Auto, 0.14f);
        var band = Intersect(Ellipse(h.X, h.Y, 56, 52), RoundRect(h.X - 70, h.Y - 38, 140, 16, 0));
        Cel.Part(c, band, s.Second, Hl.None, 0.2f, 2.6f);
        Cel.Part(c, Blob(P(h.X - 50, h.Y - 30), P(h.X - 78, h.Y - 36), P(h.X - 84, h.Y - 18), P(h.X - 54, h.Y - 20)), s.Second, Hl.None, 0.2f, 2.4f);
        // The second loose end is darker and overlaps the first at the knot, which keeps the two
        // apart.
        Cel.Part(c, Blob(P(h.X - 50, h.Y - 26), P(h.X - 72, h.Y - 6), P(h.X - 66, h.Y + 6), P(h.X - 48, h.Y - 16)), Palette.Darken(s.Second, 0.1f), Hl.None, 0.2f, 2.4f);
    }

    static void Tiara(SKCanvas c, HeroStyle s)
    {
        var h = s.HeadCentre;
        Cel.Part(c, HairCap(s), s.Hair, Hl.Auto, 0.14f);
        Strands(c, s, h);
        var band = Curve(P(h.X - 34, h.Y - 34), P(h.X - 6, h.Y - 50), P(h.X + 30, h.Y - 46), P(h.X + 50, h.Y - 28));
        // The band follows an open curve over the hair, so hair and strands have to be finished
        // first.
        Cel.Rope(c, band, s.Gold, 5f, 2.2f);
        Cel.Part(c, Diamond(h.X + 12, h.Y - 54, 8, 11), Palette.Hex("#5CE1FF"), Hl.Small, 0.2f, 2.4f);
        Cel.Part(c, Blob(P(h.X - 30, h.Y - 40), P(h.X - 48, h.Y - 60), P(h.X - 60, h.Y - 56), P(h.X - 44, h.Y - 40)), s.Gold, Hl.None, 0.2f, 2.2f);
    }

    static void LeafCrown(SKCanvas c, HeroStyle s)
    {
        var h = s.HeadCentre;
        Cel.Part(c, HairCap(s), s.Hair, Hl.Auto, 0.14f);
        Strands(c, s, h);
        var leaf = Palette.Hex("#4FC25A");
        for (int i = 0; i < 5; i++)
        {
            // Dividing by 4, the leaf count less one, makes t run from 0 to 1 inclusive; change
            // both numbers together.
            float t = i / 4f;
            // The leaves follow a sine arch. The middle one (i = 2, t = 0.5) lands at h.X + 4 and
            // h.Y - 54, upright, while the outer two sit at h.Y - 40 and lean 30 degrees to either
            // side.
            float x = h.X - 36 + t * 80, y = h.Y - 40 - MathF.Sin(t * MathF.PI) * 14;
            Cel.Part(c, Ellipse(x, y - 6, 7, 13, -30 + t * 60), i % 2 == 0 ? leaf : Palette.Darken(leaf, 0.12f), Hl.None, 0.2f, 2.2f);
        }
        Cel.Part(c, Circle(h.X + 4, h.Y - 58, 6), Palette.Hex("#FF7FB0"), Hl.Small, 0.2f, 2.2f);
    }

    static void Mortar(SKCanvas c, HeroStyle s)
    {
        var h = s.HeadCentre;
        Cel.Part(c, HairCap(s), s.Hair, Hl.Auto, 0.14f);
        Strands(c, s, h);
        var cap = Intersect(Ellipse(h.X, h.Y - 20, 50, 40), RoundRect(h.X - 60, h.Y - 70, 120, 44, 0));
        Cel.Part(c, cap, s.Main, Hl.None, 0.16f);
        // Four corners of a flat square seen at a slant. It is painted after the cap and covers
        // its rounded top.
        var board = RoundPoly(3, P(h.X - 62, h.Y - 56), P(h.X + 4, h.Y - 76), P(h.X + 66, h.Y - 58), P(h.X + 2, h.Y - 38));
        Cel.Part(c, board, Palette.Darken(s.Main, 0.1f), Hl.Auto, 0.2f);
        Cel.Part(c, Circle(h.X + 2, h.Y - 57, 5), s.Gold, Hl.None, 0, 2.2f);
        // The cord starts at the button's centre and ends at h.Y - 30, just inside the tassel,
        // which is painted afterwards to hide the loose end.
        Cel.Rope(c, Curve(P(h.X + 2, h.Y - 57), P(h.X + 40, h.Y - 52), P(h.X + 52, h.Y - 30)), s.Gold, 3, 2);
        Cel.Part(c, RoundRect(h.X + 46, h.Y - 32, 12, 18, 4), s.Gold, Hl.None, 0.2f, 2.2f);
    }

    static void Ponytail(SKCanvas c, HeroStyle s)
    {
        var h = s.HeadCentre;
        // Painted before the hair cap so that the cap hides its root; the hair tie comes last,
        // over the joint.
        var tail = Blob(P(h.X - 40, h.Y - 40), P(h.X - 70, h.Y - 52), P(h.X - 92, h.Y - 30), P(h.X - 96, h.Y + 6), P(h.X - 84, h.Y + 36), P(h.X - 72, h.Y + 6), P(h.X - 56, h.Y - 14));
        Cel.Part(c, tail, Palette.Darken(s.Hair, 0.05f), Hl.Auto, 0.16f);
        Cel.Part(c, HairCap(s), s.Hair, Hl.Auto, 0.14f);
        Strands(c, s, h);
        Cel.Part(c, RoundRectRot(h.X - 48, h.Y - 40, 16, 12, 4, -30), s.Second, Hl.None, 0.2f, 2.4f);
    }

    /// <summary>Where the quality-4 crest sits on the head wear.</summary>
    public static SKPoint CrestAnchor(HeroStyle s)
    {
        var h = s.HeadCentre;
        // Each point must lie on the shape its painter draws, so move it along with the hat. With
        // the head centre at (6, -152) a helmet gives (4, -214). The fallback serves the heads
        // whose top is hair: "hair", "bandana", "tiara", "leafcrown" and "ponytail".
        return s.Look.Head switch
        {
            "helmet" or "dragonhelm" => new(h.X - 2, h.Y - 62),
            "horned" => new(h.X - 2, h.Y - 58),
            "wizard" => new(h.X - 22, h.Y - 50),
            "hood" => new(h.X + 10, h.Y - 56),
            "icehood" => new(h.X + 4, h.Y - 58),
            "cap" => new(h.X + 20, h.Y - 52),
            "mortar" => new(h.X - 34, h.Y - 58),
            _ => new(h.X + 10, h.Y - 58),
        };
    }
}
