/*
 * Paints interface pieces and symbols straight onto the caller's canvas, using Shapes for
 * geometry, Palette for colours and Cel for fills and strokes. Painting order carries the look:
 * the shadow goes down first, then fills and gloss, and the outline last, so that it covers the
 * seams. Outlines are centred on the shape's edge, so half their width, like the shadow, falls
 * outside the given rectangle and needs room around it. The class keeps no state, and methods that
 * clip or translate restore the canvas before they return.
 */
using SkiaSharp;
using static ArtGen.Core.Shapes;

namespace ArtGen.Core;

/// <summary>The interface look: panels with drop shadow, gradient buttons with lip and gloss, rounded frames, stars and pips.</summary>
public static class Ui
{
    /// <summary>
    /// Panel and Frame take 6 off their radius for the inner edge, so a custom radius should stay
    /// above 6 to keep that edge rounded.
    /// </summary>
    public const float PanelRadius = 28, ButtonRadius = 20, FrameRadius = 16;

    public static void DropShadow(SKCanvas c, SKPath p, float dy = 12, float blur = 14, float alpha = 0.5f)
    {
        using var f = Cel.FillPaint(Palette.Navy.WithAlpha(alpha));
        // Skia takes a sigma here, so the blur argument is halved: 14 gives a sigma of 7.
        f.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur / 2f);
        c.Save();
        // Moving the canvas leaves the caller's path as it is. The whole shape is filled, not just
        // its rim, so the body must be painted over it afterwards.
        c.Translate(0, dy);
        c.DrawPath(p, f);
        c.Restore();
    }

    /// <summary>A panel: soft drop shadow, gradient fill, 6 px outline, a faint light line inside the top edge.</summary>
    public static void Panel(SKCanvas c, SKRect r, float radius = PanelRadius, SKColor? top = null, SKColor? bottom = null, bool shadow = true)
    {
        var p = RoundRect(r, radius);
        if (shadow) DropShadow(c, p);
        Cel.Gradient(c, p, top ?? Palette.PanelTop, bottom ?? Palette.PanelBottom);
        // Inset by 7, it clears the outline, which reaches 3 inside the edge; the smaller radius
        // keeps the corners about parallel.
        var inner = RoundRect(new SKRect(r.Left + 7, r.Top + 7, r.Right - 7, r.Bottom - 7), radius - 6);
        c.Save();
        c.ClipPath(inner, antialias: true);
        // Shifted down by 2, the 3 px line lies wholly inside the clip along the top and wholly
        // outside it along the bottom, so only the upper edge and, more thinly, the sides catch
        // light.
        using (var st = Cel.StrokePaint(SKColors.White.WithAlpha(0.14f), 3)) c.DrawPath(Moved(inner, 0, 2), st);
        c.Restore();
        using var ol = Cel.StrokePaint(Palette.PanelLine, 6);
        c.DrawPath(p, ol);
    }

    /// <summary>An inset (a darker well inside a panel).</summary>
    public static void Inset(SKCanvas c, SKRect r, float radius = 18)
    {
        var p = RoundRect(r, radius);
        Cel.Gradient(c, p, Palette.Hex("#17233A"), Palette.Hex("#1C2A44"));
        c.Save();
        c.ClipPath(p, antialias: true);
        // The 6 px stroke moved down by 3 covers the first 6 px below the top edge and is clipped
        // away at the bottom, which makes the area look sunken. The outline then hides the first 2
        // px of it.
        using (var sh = Cel.StrokePaint(Palette.Navy.WithAlpha(0.6f), 6)) c.DrawPath(Moved(p, 0, 3), sh);
        c.Restore();
        using var ol = Cel.StrokePaint(Palette.PanelLine, 4);
        c.DrawPath(p, ol);
    }

    /// <summary>A button: a gradient face on a 9 px darker lip, a gloss on its top half, a white dot at the top left.</summary>
    public static void Button(SKCanvas c, SKRect r, SKColor top, SKColor bottom, SKColor line, float radius = ButtonRadius, float lip = 9, bool pressed = false)
    {
        var whole = RoundRect(r, radius);
        DropShadow(c, whole, 6, 10, 0.4f);
        // The full shape is filled in the lip colour first; the part that the face leaves
        // uncovered is the visible lip.
        Cel.Fill(c, whole, Palette.Deep(bottom, 0.62f));
        // Pressing slides the face without resizing it: for a height of 100 and a lip of 9 it
        // spans 0..91 when up and 7..98 when pressed. Change this line and the next together to
        // keep the heights equal.
        float faceBottom = pressed ? r.Bottom - 2 : r.Bottom - lip;
        var face = RoundRect(new SKRect(r.Left, r.Top + (pressed ? lip - 2 : 0), r.Right, faceBottom), radius);
        Cel.Gradient(c, face, top, bottom);
        var fb = face.TightBounds;
        // Measured from the face, not from r, so the gloss moves with it when pressed.
        var gloss = RoundRect(new SKRect(fb.Left + 8, fb.Top + 6, fb.Right - 8, fb.Top + fb.Height * 0.48f), MathF.Max(4, radius - 8));
        Cel.Fill(c, gloss, SKColors.White.WithAlpha(0.22f));
        Cel.Fill(c, Ellipse(fb.Left + radius + 6, fb.Top + 14, 11, 6), SKColors.White.WithAlpha(0.9f));
        using var ol = Cel.StrokePaint(line, 5);
        // The outline follows the whole shape, so the button's outer size is the same in both
        // states.
        c.DrawPath(whole, ol);
    }

    /// <summary>
    /// The three standard styles differ only in their colours and take the default radius and lip,
    /// unpressed.
    /// </summary>
    public static void Primary(SKCanvas c, SKRect r) => Button(c, r, Palette.PrimaryTop, Palette.PrimaryBottom, Palette.PrimaryLine);
    public static void Secondary(SKCanvas c, SKRect r) => Button(c, r, Palette.SecondaryTop, Palette.SecondaryBottom, Palette.SecondaryLine);
    public static void Disabled(SKCanvas c, SKRect r) => Button(c, r, Palette.DisabledTop, Palette.DisabledBottom, Palette.DisabledLine);

    /// <summary>A rounded icon frame in a rarity colour: bright rim, darker inner field, rays for the top rarities.</summary>
    public static void Frame(SKCanvas c, SKRect r, SKColor col, float radius = FrameRadius, bool rays = false, bool field = true, int stars = 0)
    {
        var outer = RoundRect(r, radius);
        DropShadow(c, outer, 5, 8, 0.45f);
        Cel.Gradient(c, outer, Palette.Lighten(col, 0.35f), Palette.Darken(col, 0.12f));
        // Leaves a 9 px rim of the outer gradient visible around the field.
        var ir = new SKRect(r.Left + 9, r.Top + 9, r.Right - 9, r.Bottom - 9);
        var inner = RoundRect(ir, radius - 6);
        if (field)
        {
            Cel.Gradient(c, inner, Palette.Mix(Palette.Deep(col, 0.55f), Palette.PanelTop, 0.35f), Palette.Mix(Palette.Deep(col, 0.4f), Palette.PanelBottom, 0.3f));
            if (rays)
            {
                c.Save();
                c.ClipPath(inner, antialias: true);
                var cc = new SKPoint(ir.MidX, ir.MidY);
                for (int i = 0; i < 12; i++)
                {
                    // Twelve rays start 30 degrees apart and are 12 degrees wide, which leaves
                    // gaps of 18.
                    float a0 = i * 30 * MathF.PI / 180, a1 = a0 + 12 * MathF.PI / 180;
                    // Long enough to pass the corners of a square field, which lie about 0.71 of
                    // the width from the centre; the clip trims the excess.
                    float L = ir.Width;
                    var ray = Poly(cc, new SKPoint(cc.X + L * MathF.Cos(a0), cc.Y + L * MathF.Sin(a0)), new SKPoint(cc.X + L * MathF.Cos(a1), cc.Y + L * MathF.Sin(a1)));
                    Cel.Fill(c, ray, Palette.Lighten(col, 0.5f).WithAlpha(0.18f));
                }
                // The outer stop is the same colour at zero alpha, so the glow fades out without
                // turning grey.
                Cel.Radial(c, inner, cc, ir.Width * 0.6f, Palette.Lighten(col, 0.3f).WithAlpha(0.45f), col.WithAlpha(0));
                c.Restore();
            }
            using var innerLine = Cel.StrokePaint(Palette.Deep(col, 0.45f), 3);
            c.DrawPath(inner, innerLine);
        }
        else
        {
            // Clear erases the pixels instead of painting over them, so the gradient and shadow
            // just drawn, and whatever the canvas held there before, become transparent. The rays
            // argument has no effect in this branch.
            using var clear = new SKPaint { BlendMode = SKBlendMode.Clear, IsAntialias = true };
            c.DrawPath(inner, clear);
            using var innerLine = Cel.StrokePaint(Palette.Deep(col, 0.45f), 3);
            c.DrawPath(inner, innerLine);
        }
        c.Save();
        // Keeps the shine along the top from sticking out past the rounded corners.
        c.ClipPath(outer, antialias: true);
        Cel.Fill(c, RoundRect(new SKRect(r.Left + 4, r.Top + 3, r.Right - 4, r.Top + 9), 3), SKColors.White.WithAlpha(0.45f));
        c.Restore();
        using var ol = Cel.StrokePaint(Palette.Outline, 4);
        c.DrawPath(outer, ol);
        // Rarity also shows as stars on the bottom edge, so colour is never the only cue.
        if (stars > 0) Stars(c, r.MidX, r.Bottom - 2, stars, MathF.Min(10, r.Width / (stars * 2.2f)));
    }

    public static void Star(SKCanvas c, float cx, float cy, float r, bool lit = true)
    {
        // The class name is required, because this class's own Star hides the one from the static
        // import.
        var s = Shapes.Star(cx, cy, r, 5, 0.5f, 0.14f);
        // The outline has a floor of 2, so small stars keep a visible edge: r = 5 would give only
        // 1.1.
        Cel.Part(c, s, lit ? Palette.Gold : Palette.Hex("#3A4560"), lit ? Hl.Small : Hl.None, 0.14f, MathF.Max(2f, r * 0.22f));
    }

    public static void Stars(SKCanvas c, float cx, float cy, int n, float r, int of = 0)
    {
        // Leaving out the last argument draws lit stars only; n = 3 and of = 5 gives three gold
        // and two dark. A total of zero draws nothing.
        int total = Math.Max(n, of);
        float gap = r * 1.9f;
        // Centres the row on cx: five stars of radius 10 are 19 apart and start 38 to the left.
        float x0 = cx - (total - 1) * gap / 2;
        for (int i = 0; i < total; i++) Star(c, x0 + i * gap, cy, r, i < n);
    }

    /// <summary>Level pips: diamonds on a dark pill, lit in the level colour.</summary>
    public static void Pips(SKCanvas c, float cx, float cy, int lit, int of, float size, SKColor col, bool pill = true)
    {
        float gap = size * 2.3f;
        // For size 10 and four pips the gap is 23 and the pill 100 by 26, which leaves 5.5 beyond
        // the outer diamonds.
        float w = gap * of + size * 0.8f, h = size * 2.6f;
        if (pill)
        {
            var p = RoundRect(new SKRect(cx - w / 2, cy - h / 2, cx + w / 2, cy + h / 2), h / 2);
            Cel.Fill(c, p, Palette.Hex("#141C2C").WithAlpha(0.92f));
            using var st = Cel.StrokePaint(Palette.Deep(col, 0.5f), 2.5f);
            c.DrawPath(p, st);
        }
        float x0 = cx - (of - 1) * gap / 2;
        // The loop is bounded by the slot count, so a larger lit value just lights them all.
        for (int i = 0; i < of; i++)
        {
            var d = Diamond(x0 + i * gap, cy, size, size * 1.05f);
            if (i < lit)
            {
                Cel.Fill(c, d, col);
                // The square covers the diamond's upper left quarter; cutting it to the diamond
                // gives one bright facet, and the line drawn next hides its outer edge.
                Cel.Fill(c, Intersect(d, RoundRect(x0 + i * gap - size, cy - size, size, size, 0)), Palette.Lighten(col, 0.55f));
                Cel.Ink(c, d, 1.8f);
            }
            else
            {
                Cel.Fill(c, d, Palette.Hex("#2A3550"));
                Cel.Ink(c, d, 1.5f, Palette.Hex("#0E1626"));
            }
        }
    }

    /// <summary>A round coloured badge with a white symbol path drawn by the caller.</summary>
    public static void RoundBadge(SKCanvas c, float cx, float cy, float r, SKColor col)
    {
        var p = Circle(cx, cy, r);
        DropShadow(c, p, 3, 5, 0.4f);
        Cel.Gradient(c, p, Palette.Lighten(col, 0.25f), Palette.Darken(col, 0.1f));
        Cel.Fill(c, Ellipse(cx - r * 0.32f, cy - r * 0.5f, r * 0.32f, r * 0.16f, -25), SKColors.White.WithAlpha(0.6f));
        // The rim is 12 % of the radius but at least 3, a floor that applies below a radius of 25.
        using var st = Cel.StrokePaint(Palette.Deep(col, 0.45f), MathF.Max(3, r * 0.12f));
        c.DrawPath(p, st);
    }

    public static void Check(SKCanvas c, float cx, float cy, float s, SKColor col)
    {
        var pp = new SKPath();
        pp.MoveTo(cx - s * 0.5f, cy);
        pp.LineTo(cx - s * 0.12f, cy + s * 0.38f);
        pp.LineTo(cx + s * 0.55f, cy - s * 0.42f);
        // The outline adds 0.07 s on either side of the 0.2 s stroke, the same proportions as in
        // Cross.
        Cel.Rope(c, pp, col, s * 0.2f, s * 0.07f);
    }

    public static void Cross(SKCanvas c, float cx, float cy, float s, SKColor col)
    {
        var a = new SKPath(); a.MoveTo(cx - s / 2, cy - s / 2); a.LineTo(cx + s / 2, cy + s / 2);
        var b = new SKPath(); b.MoveTo(cx + s / 2, cy - s / 2); b.LineTo(cx - s / 2, cy + s / 2);
        // Both outlines are drawn before either coloured arm; finishing one arm at a time would
        // lay the second outline across the first arm's colour.
        using (var st = Cel.StrokePaint(Palette.Outline, s * 0.34f)) { c.DrawPath(a, st); c.DrawPath(b, st); }
        using (var st = Cel.StrokePaint(col, s * 0.2f)) { c.DrawPath(a, st); c.DrawPath(b, st); }
    }

    public static void Plus(SKCanvas c, float cx, float cy, float s, SKColor col)
    {
        var a = new SKPath(); a.MoveTo(cx - s / 2, cy); a.LineTo(cx + s / 2, cy);
        var b = new SKPath(); b.MoveTo(cx, cy - s / 2); b.LineTo(cx, cy + s / 2);
        // Two passes as in Cross, so that the arms merge in the middle.
        using (var st = Cel.StrokePaint(Palette.Outline, s * 0.36f)) { c.DrawPath(a, st); c.DrawPath(b, st); }
        using (var st = Cel.StrokePaint(col, s * 0.22f)) { c.DrawPath(a, st); c.DrawPath(b, st); }
    }

    public static void UpArrow(SKCanvas c, float cx, float cy, float s, SKColor col)
    {
        // Seven corners run clockwise from the tip: the head is 0.9 s wide and the shaft 0.36 s.
        var p = RoundPoly(s * 0.06f, new SKPoint(cx, cy - s * 0.5f), new SKPoint(cx + s * 0.45f, cy - s * 0.02f), new SKPoint(cx + s * 0.18f, cy - s * 0.02f),
            new SKPoint(cx + s * 0.18f, cy + s * 0.45f), new SKPoint(cx - s * 0.18f, cy + s * 0.45f), new SKPoint(cx - s * 0.18f, cy - s * 0.02f), new SKPoint(cx - s * 0.45f, cy - s * 0.02f));
        Cel.Flat(c, p, col, MathF.Max(2, s * 0.08f));
    }

    public static void Padlock(SKCanvas c, float cx, float cy, float s, SKColor body, bool open = false)
    {
        var shackle = new SKPath();
        float w = s * 0.28f;
        // Starting at 180 and sweeping 180 traces the upper half of the circle, from the left end
        // over the top to the right.
        shackle.AddArc(new SKRect(cx - w, cy - s * 0.52f, cx + w, cy - s * 0.52f + w * 2), 180, 180);
        var shk = new SKPath(shackle);
        // The pivot is the arc's right end, which therefore stays in place.
        if (open) shk.Transform(SKMatrix.CreateRotationDegrees(-28, cx + w, cy - s * 0.52f + w));
        using (var st = Cel.StrokePaint(Palette.Outline, s * 0.16f)) c.DrawPath(shk, st);
        using (var st = Cel.StrokePaint(Palette.Hex("#B9C3D0"), s * 0.08f)) c.DrawPath(shk, st);
        var lockBody = RoundRect(cx - s * 0.38f, cy - s * 0.16f, s * 0.76f, s * 0.6f, s * 0.12f);
        // Painted after the shackle, so the body covers any part of it that reaches inside.
        Cel.Part(c, lockBody, body, Hl.Small, 0.16f, MathF.Max(2, s * 0.06f));
        Cel.Fill(c, Circle(cx, cy + s * 0.08f, s * 0.08f), Palette.Outline);
        // The slot starts inside the circle above and shares its colour, so the two read as one
        // keyhole.
        Cel.Fill(c, RoundRect(cx - s * 0.03f, cy + s * 0.1f, s * 0.06f, s * 0.14f, s * 0.02f), Palette.Outline);
    }
}
