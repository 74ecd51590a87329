/*
 * Draws the small features monsters share straight onto the caller's canvas, in layers from back
 * to front. Sizes scale with the radius or half-width passed in, and the iris and pupil sit
 * towards negative x because monsters look left. Nothing is kept between calls, so the order of
 * calls decides what covers what.
 */
using ArtGen.Core;
using SkiaSharp;
using static ArtGen.Core.Shapes;

namespace ArtGen.Figures;

/// <summary>Shared bits of monsters (they face left): eyes, teeth, colours.</summary>
public static class MonsterKit
{
    /// <summary>A round monster eye: white, coloured iris, dark pupil, one shine.</summary>
    public static void Eye(SKCanvas c, float x, float y, float r, SKColor iris, bool slit = false, bool angry = false)
    {
        Cel.Flat(c, Circle(x, y, r), SKColors.White, 2.4f);
        Cel.Fill(c, Circle(x - r * 0.18f, y + r * 0.05f, r * 0.68f), iris);
        if (slit) Cel.Fill(c, Ellipse(x - r * 0.18f, y + r * 0.05f, r * 0.16f, r * 0.55f), Palette.Outline);
        else Cel.Fill(c, Circle(x - r * 0.2f, y + r * 0.08f, r * 0.34f), Palette.Outline);
        Cel.Fill(c, Circle(x - r * 0.42f, y - r * 0.3f, r * 0.22f), SKColors.White);
        if (angry)
        {
            var lid = Poly(P(x - r * 1.3f, y - r * 1.25f), P(x + r * 1.3f, y - r * 0.55f), P(x + r * 1.3f, y - r * 1.6f), P(x - r * 1.3f, y - r * 1.6f));
            // The extra 1.2 is half the 2.4 passed to Flat, so the cut takes the eye's rim as well
            // as its white.
            var cut = Intersect(lid, Circle(x, y, r + 1.2f));
            using var clear = new SKPaint { BlendMode = SKBlendMode.Clear, IsAntialias = true };
            // Clear erases to transparency, so whatever was drawn earlier on this canvas inside
            // the cut goes too; the brow line must follow it.
            c.DrawPath(cut, clear);
            Cel.Ink(c, Curve(P(x - r * 1.1f, y - r * 1.0f), P(x + r * 1.1f, y - r * 0.45f)), 3f);
        }
    }

    /// <summary>A glowing eye (skeletons, golems, ghosts' dark sockets).</summary>
    public static void GlowEye(SKCanvas c, float x, float y, float r, SKColor col)
    {
        Cel.Soft(c, Circle(x, y, r * 1.6f), col, r * 0.9f, 0.7f);
        Cel.Fill(c, Circle(x, y, r), col);
        Cel.Fill(c, Circle(x - r * 0.3f, y - r * 0.3f, r * 0.4f), SKColors.White);
    }

    public static void Fang(SKCanvas c, float x, float y, float w, float h, bool up = false)
    {
        // The base is centred on (x, y) and w is half its width: w = 4 gives a base 8 wide. With
        // up, the tip goes to smaller y.
        var p = up ? RoundPoly(1, P(x - w, y), P(x + w, y), P(x, y - h)) : RoundPoly(1, P(x - w, y), P(x + w, y), P(x, y + h));
        Cel.Flat(c, p, SKColors.White, 2f);
    }

    public static void Spots(SKCanvas c, SKPath clip, SKColor col, params (float x, float y, float r)[] spots)
    {
        // Intersecting with clip keeps a spot near the edge from spilling outside the body.
        foreach (var (x, y, r) in spots) Cel.Fill(c, Intersect(Ellipse(x, y, r, r * 0.8f), clip), col);
    }
}
