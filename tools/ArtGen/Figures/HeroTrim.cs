/*
 * Paints the extra pieces that mark a hero's quality over or behind the body. The methods do not
 * decide whether a piece is due; the caller chooses by quality and also sets the order, since each
 * one simply paints over what is already there. Sash and Shoulders follow the body through Girth
 * and the shoulder joints, and Crest follows the head wear through HeroHead.CrestAnchor. Cape,
 * Clasp and Wings use fixed figure coordinates and must be adjusted by hand if the body moves.
 */
using ArtGen.Core;
using SkiaSharp;
using static ArtGen.Core.Shapes;

namespace ArtGen.Figures;

/// <summary>Quality trim: sash (2+), shoulder pieces and weapon glow (3+), cape, gold crest and clasp (4+).</summary>
public static class HeroTrim
{
    public static void Sash(SKCanvas c, HeroStyle s)
    {
        var torso = HeroBody.Torso(s);
        float g = s.Girth;
        // A slanted strip from the front shoulder to the back hip. Its x values scale with Girth
        // so that it still crosses the whole torso of a broad or slim hero.
        var band = RoundPoly(2, P(14 * g, -108), P(28 * g, -100), P(-22 * g, -40), P(-36 * g, -48));
        // Clipping to a torso widened by 4% lets the sash overlap the body's outline slightly, as
        // if wrapped around it, without hanging in the air.
        Cel.Part(c, Intersect(band, Scaled(torso, 1.04f, 1f, 0, -70)), s.Trim, Hl.None, 0.22f, 2.6f);
        // The knot and its two tails at the hip.
        float kx = -26 * g, ky = -50;
        Cel.Part(c, Blob(P(kx, ky), P(kx - 6, ky + 20), P(kx - 12, ky + 26), P(kx - 2, ky + 24), P(kx + 3, ky + 6)), Palette.Darken(s.Trim, 0.1f), Hl.None, 0.2f, 2.4f);
        Cel.Part(c, Blob(P(kx + 2, ky), P(kx + 8, ky + 18), P(kx + 6, ky + 26), P(kx + 14, ky + 20), P(kx + 6, ky + 2)), s.Trim, Hl.None, 0.2f, 2.4f);
        // Painted last so that the knot covers the upper ends of both tails.
        Cel.Part(c, Circle(kx, ky, 6), s.Trim, Hl.Small, 0.2f, 2.4f);
    }

    public static void Shoulders(SKCanvas c, HeroStyle s)
    {
        foreach (var (at0, back) in new[] { (s.BackShoulder, true), (s.FrontShoulder, false) })
        {
            // Moves the pad outward and down from the joint: a melee front shoulder at (20.9, -93)
            // gives about (23.4, -89).
            var at = new SKPoint(at0.X * 1.12f, at0.Y + 4);
            var dome = Ellipse(at.X, at.Y, 18, 15);
            // Cuts the dome off 7 units below its centre, leaving a flat lower edge.
            var pad = Intersect(dome, RoundRect(at.X - 30, at.Y - 20, 60, 27, 0));
            var metal = back ? Palette.Darken(s.Metal, 0.08f) : s.Metal;
            Cel.Part(c, pad, metal, Hl.Auto, 0.2f);
            // One unit larger than the dome and reaching to at.Y + 8, so it covers the pad's cut
            // edge at at.Y + 7.
            var rim = Intersect(Ellipse(at.X, at.Y + 1, 19, 16), RoundRect(at.X - 30, at.Y + 1, 60, 7, 0));
            Cel.Part(c, rim, s.Trim, Hl.None, 0.15f, 2.4f);
            Cel.Part(c, Circle(at.X, at.Y - 5, 3.8f), s.Trim, Hl.None, 0, 1.8f);
        }
    }

    public static void Cape(SKCanvas c, HeroStyle s)
    {
        // The outline spans the torso as well as the area behind it, so painting it after the body
        // would cover the body.
        var cape = Blob(P(-20, -108), P(18, -106), P(30, -62), P(44, -14), P(20, -6), P(-8, -10), P(-40, -2), P(-86, -12), P(-66, -54), P(-40, -94));
        Cel.Part(c, cape, Palette.Darken(s.Main, 0.06f), Hl.None, 0.14f);
        // Subtracting a copy shifted 4 right and 12 up leaves what the copy no longer covers: a
        // strip about 12 high along the bottom and 4 wide down the back edge.
        var hem = Intersect(cape, Moved(Minus(cape, Moved(cape, 4, -12)), 0, 0));
        Cel.Part(c, hem, s.Gold, Hl.None, 0.1f, 2.2f);
        Cel.Ink(c, Curve(P(-28, -84), P(-42, -48), P(-48, -14)), 2f, Palette.Deep(s.Main, 0.5f));
        Cel.Ink(c, Curve(P(-4, -84), P(-8, -46), P(-14, -12)), 2f, Palette.Deep(s.Main, 0.5f));
    }

    public static void Clasp(SKCanvas c, HeroStyle s)
    {
        Cel.Part(c, Circle(-2, -102, 8), s.Gold, Hl.Small, 0.2f, 2.6f);
        // The stone changes colour from quality 5 upward.
        Cel.Part(c, Circle(-2, -102, 3.5f), s.Quality >= 5 ? Palette.Hex("#FF4D4D") : Palette.Hex("#5CE1FF"), Hl.None, 0, 1.6f);
    }

    public static void Crest(SKCanvas c, HeroStyle s)
    {
        var a = HeroHead.CrestAnchor(s);
        // This helm shares the plain helmet's anchor, so the offsets here reach down from the top
        // of the dome to its side: a.Y + 48 is h.Y - 14.
        if (s.Look.Head == "dragonhelm")
        {
            // The dragon helm wears small gold wings on its side instead of a plume, so the horns stay clear.
            var wing = Blob(P(a.X - 24, a.Y + 48), P(a.X - 44, a.Y + 30), P(a.X - 70, a.Y + 22), P(a.X - 86, a.Y + 30), P(a.X - 72, a.Y + 40),
                P(a.X - 84, a.Y + 50), P(a.X - 66, a.Y + 56), P(a.X - 74, a.Y + 68), P(a.X - 44, a.Y + 66));
            Cel.Part(c, wing, s.Gold, Hl.Auto, 0.18f);
            Cel.Ink(c, Curve(P(a.X - 34, a.Y + 44), P(a.X - 58, a.Y + 38), P(a.X - 78, a.Y + 32)), 2f, Palette.Deep(s.Gold, 0.6f));
            Cel.Part(c, Diamond(a.X + 2, a.Y + 38, 7, 9), Palette.Hex("#5CE1FF"), Hl.Small, 0.2f, 2.4f);
            return;
        }
        // A full plume that rises, rolls over and sweeps back to a point behind the head.
        var plume = Blob(P(a.X + 6, a.Y), P(a.X + 18, a.Y - 22), P(a.X + 12, a.Y - 46), P(a.X - 10, a.Y - 60), P(a.X - 40, a.Y - 58),
            P(a.X - 66, a.Y - 40), P(a.X - 82, a.Y - 12), P(a.X - 58, a.Y - 24), P(a.X - 32, a.Y - 32), P(a.X - 12, a.Y - 24), P(a.X - 4, a.Y - 8));
        // The plume's root lies at the anchor; the collar and stone that follow are centred there
        // and hide it, so they have to come after.
        Cel.Part(c, plume, s.Gold, Hl.Auto, 0.18f);
        var deep = Palette.Deep(s.Gold, 0.6f);
        Cel.Ink(c, Curve(P(a.X + 4, a.Y - 26), P(a.X - 18, a.Y - 46), P(a.X - 50, a.Y - 44), P(a.X - 70, a.Y - 26)), 2.2f, deep);
        Cel.Ink(c, Curve(P(a.X - 6, a.Y - 14), P(a.X - 24, a.Y - 28), P(a.X - 44, a.Y - 32)), 2f, deep);
        Cel.Part(c, RoundRect(a.X - 8, a.Y - 6, 16, 12, 4), Palette.Darken(s.Gold, 0.08f), Hl.None, 0.2f, 2.4f);
        Cel.Part(c, Circle(a.X, a.Y, 4.5f), Palette.Hex("#FF4D4D"), Hl.None, 0, 2f);
    }

    /// <summary>Wings of the super hero, behind the body.</summary>
    public static void Wings(SKCanvas c, HeroStyle s)
    {
        var membrane = Palette.Hex("#6A3A7A");
        var bone = Palette.Hex("#3A1A3A");
        // A single wing behind the back. The ribs fan out from the shoulder toward its outer
        // corners, and the claw sits exactly on the corner at (-86, -176), so reshaping the wing
        // means moving those too.
        var w = Blob(P(-10, -100), P(-40, -150), P(-86, -176), P(-110, -160), P(-100, -130), P(-112, -104), P(-90, -90), P(-96, -64), P(-60, -70), P(-30, -80));
        Cel.Part(c, w, membrane, Hl.Auto, 0.16f);
        Cel.Ink(c, Curve(P(-20, -96), P(-60, -130), P(-102, -152)), 2.4f, bone);
        Cel.Ink(c, Curve(P(-30, -88), P(-70, -104), P(-104, -116)), 2.2f, bone);
        Cel.Ink(c, Curve(P(-36, -82), P(-66, -80), P(-92, -76)), 2.2f, bone);
        Cel.Part(c, Circle(-86, -176, 5), Palette.Hex("#F2E6CF"), Hl.None, 0, 2f);
    }
}
