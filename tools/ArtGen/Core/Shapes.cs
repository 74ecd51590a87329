/*
 * Builds and combines vector paths in the caller's coordinates, with y growing downward, so
 * positive angles turn clockwise on screen. Nothing is drawn here: Cel and Ui fill and stroke the
 * results. Each path method returns a new path and leaves its inputs unchanged, so callers can go
 * on using a shape after deriving another from it. Star, Regular and Diamond compute corner points
 * and pass them to RoundPoly, and Capsule joins its pieces through Union.
 */
using SkiaSharp;

namespace ArtGen.Core;

/// <summary>Path builders for round, friendly shapes.</summary>
public static class Shapes
{
    public static SKPath Circle(float cx, float cy, float r)
    {
        var p = new SKPath();
        p.AddCircle(cx, cy, r);
        return p;
    }

    public static SKPath Ellipse(float cx, float cy, float rx, float ry)
    {
        var p = new SKPath();
        p.AddOval(new SKRect(cx - rx, cy - ry, cx + rx, cy + ry));
        return p;
    }

    public static SKPath Ellipse(float cx, float cy, float rx, float ry, float degrees)
    {
        var p = Ellipse(cx, cy, rx, ry);
        // The turn is about the ellipse's own centre, so rx and ry are the radii before rotation;
        // at 90 degrees they swap directions.
        p.Transform(SKMatrix.CreateRotationDegrees(degrees, cx, cy));
        return p;
    }

    public static SKPath RoundRect(SKRect r, float radius)
    {
        var p = new SKPath();
        // Skia scales down a radius too large for the rectangle, so half the height gives a pill.
        p.AddRoundRect(r, radius, radius);
        return p;
    }

    /// <summary>
    /// Takes a corner and a size, not edges: (10, 20, 30, 40) covers x 10..40 and y 20..60.
    /// </summary>
    public static SKPath RoundRect(float x, float y, float w, float h, float radius) => RoundRect(new SKRect(x, y, x + w, y + h), radius);

    /// <summary>A rounded rectangle rotated about its centre.</summary>
    public static SKPath RoundRectRot(float cx, float cy, float w, float h, float radius, float degrees)
    {
        var p = RoundRect(new SKRect(cx - w / 2, cy - h / 2, cx + w / 2, cy + h / 2), radius);
        p.Transform(SKMatrix.CreateRotationDegrees(degrees, cx, cy));
        return p;
    }

    /// <summary>A stadium between two points (a limb).</summary>
    public static SKPath Capsule(SKPoint a, SKPoint b, float r) => Capsule(a, b, r, r);

    /// <summary>A tapered limb: radius ra at a, rb at b.</summary>
    public static SKPath Capsule(SKPoint a, SKPoint b, float ra, float rb)
    {
        var p = new SKPath();
        var d = b - a;
        // The floor avoids division by zero when a and b coincide; the normal is then zero and the
        // end circles alone give the shape.
        float len = MathF.Max(0.001f, d.Length);
        // The unit normal is the direction turned by 90 degrees: a limb pointing right has (0, 1),
        // its lower side on screen. The outline starts on that side of a.
        var n = new SKPoint(-d.Y / len, d.X / len);
        float ang = MathF.Atan2(d.Y, d.X) * 180f / MathF.PI;
        p.MoveTo(a + Mul(n, ra));
        p.LineTo(b + Mul(n, rb));
        // For a limb pointing right this runs from 90 degrees back through 0 to -90, round the far
        // side of b. The sweep must be negative, or the cap would fold into the limb. Passing
        // false keeps it all one contour.
        p.ArcTo(new SKRect(b.X - rb, b.Y - rb, b.X + rb, b.Y + rb), ang + 90, -180, false);
        p.LineTo(a - Mul(n, ra));
        p.ArcTo(new SKRect(a.X - ra, a.Y - ra, a.X + ra, a.Y + ra), ang - 90, -180, false);
        p.Close();
        // Union with the end circles so that the tapered shape stays convex at the caps.
        return Union(p, Circle(a.X, a.Y, ra), Circle(b.X, b.Y, rb));
    }

    public static SKPoint Mul(SKPoint p, float s) => new(p.X * s, p.Y * s);
    public static SKPoint P(float x, float y) => new(x, y);

    /// <summary>A polygon with every corner rounded by the given radius.</summary>
    public static SKPath RoundPoly(float radius, params SKPoint[] pts)
    {
        var p = new SKPath();
        int n = pts.Length;
        for (int i = 0; i < n; i++)
        {
            // Adding n before the modulo keeps the index of the first corner's predecessor from
            // going negative.
            var prev = pts[(i + n - 1) % n];
            var cur = pts[i];
            var next = pts[(i + 1) % n];
            var d1 = Norm(prev - cur);
            var d2 = Norm(next - cur);
            float l1 = (prev - cur).Length, l2 = (next - cur).Length;
            // Each corner may use at most 45 % of its shorter edge, so two neighbouring corners
            // cannot overlap: an edge of 10 with radius 8 gives up 4.5 at each end and keeps 1
            // straight. A repeated point has an edge of length 0 and so gets no rounding.
            float r = MathF.Min(radius, MathF.Min(l1, l2) * 0.45f);
            var a = cur + Mul(d1, r);
            var b = cur + Mul(d2, r);
            if (i == 0) p.MoveTo(a); else p.LineTo(a);
            // The corner itself is the control point, so this is a quadratic curve and not a
            // circular arc; r is the distance from the corner at which it starts.
            p.QuadTo(cur, b);
        }
        p.Close();
        return p;
    }

    public static SKPath Poly(params SKPoint[] pts)
    {
        var p = new SKPath();
        p.AddPoly(pts, true);
        return p;
    }

    /// <summary>A smooth closed blob through the points (Catmull-Rom).</summary>
    public static SKPath Blob(params SKPoint[] pts)
    {
        var p = new SKPath();
        int n = pts.Length;
        // At least one point is required, since an empty array fails here.
        p.MoveTo(pts[0]);
        for (int i = 0; i < n; i++)
        {
            var p0 = pts[(i + n - 1) % n];
            var p1 = pts[i];
            var p2 = pts[(i + 1) % n];
            var p3 = pts[(i + 2) % n];
            // The tangent at p1 is half of p2 - p0, and a cubic's control point lies a third of
            // the tangent away, hence 1/6: neighbours 60 apart put it 10 from p1.
            var c1 = p1 + Mul(p2 - p0, 1f / 6f);
            var c2 = p2 - Mul(p3 - p1, 1f / 6f);
            p.CubicTo(c1, c2, p2);
        }
        p.Close();
        return p;
    }

    /// <summary>An open smooth curve through the points, for strokes.</summary>
    public static SKPath Curve(params SKPoint[] pts)
    {
        var p = new SKPath();
        int n = pts.Length;
        p.MoveTo(pts[0]);
        for (int i = 0; i < n - 1; i++)
        {
            // Neighbours beyond either end are replaced by the end point itself, where Blob wraps
            // round. Two points therefore give a straight line, and a single point gives no
            // segment.
            var p0 = pts[Math.Max(0, i - 1)];
            var p1 = pts[i];
            var p2 = pts[i + 1];
            var p3 = pts[Math.Min(n - 1, i + 2)];
            var c1 = p1 + Mul(p2 - p0, 1f / 6f);
            var c2 = p2 - Mul(p3 - p1, 1f / 6f);
            p.CubicTo(c1, c2, p2);
        }
        return p;
    }

    public static SKPoint Norm(SKPoint v)
    {
        float l = v.Length;
        // A near-zero vector yields zero instead of NaN, which RoundPoly relies on for repeated
        // points.
        return l < 1e-6f ? new SKPoint(0, 0) : new SKPoint(v.X / l, v.Y / l);
    }

    /// <summary>A star with n points; inner is the inner radius as a share of the outer.</summary>
    public static SKPath Star(float cx, float cy, float r, int n = 5, float inner = 0.48f, float rounding = 0.12f, float rotDeg = -90)
    {
        var pts = new SKPoint[n * 2];
        for (int i = 0; i < n * 2; i++)
        {
            // Even indexes are tips and odd ones notches, half a tip's spacing apart: five points
            // give steps of 36 degrees. Starting at -90 puts the first tip straight up.
            float a = (rotDeg + i * 180f / n) * MathF.PI / 180f;
            float rr = i % 2 == 0 ? r : r * inner;
            pts[i] = new SKPoint(cx + rr * MathF.Cos(a), cy + rr * MathF.Sin(a));
        }
        return rounding > 0 ? RoundPoly(r * rounding, pts) : Poly(pts);
    }

    /// <summary>A four-point sparkle.</summary>
    public static SKPath Sparkle(float cx, float cy, float r, float waist = 0.18f)
    {
        var p = new SKPath();
        // The control points sit this far from the centre on both axes and pull the sides inward,
        // so a smaller waist gives thinner arms.
        float w = r * waist;
        p.MoveTo(cx, cy - r);
        p.QuadTo(cx + w, cy - w, cx + r, cy);
        p.QuadTo(cx + w, cy + w, cx, cy + r);
        p.QuadTo(cx - w, cy + w, cx - r, cy);
        p.QuadTo(cx - w, cy - w, cx, cy - r);
        p.Close();
        return p;
    }

    public static SKPath Diamond(float cx, float cy, float rx, float ry, float rounding = 0.1f)
        => RoundPoly(MathF.Min(rx, ry) * rounding, P(cx, cy - ry), P(cx + rx, cy), P(cx, cy + ry), P(cx - rx, cy));

    public static SKPath Heart(float cx, float cy, float s)
    {
        var p = new SKPath();
        // The path starts at the lower tip, and cy is only a reference height: with s = 10 the tip
        // lies 9 below it and the notch 4.2 above.
        p.MoveTo(cx, cy + s * 0.9f);
        p.CubicTo(cx - s * 1.25f, cy + s * 0.05f, cx - s * 0.95f, cy - s * 1.0f, cx, cy - s * 0.42f);
        p.CubicTo(cx + s * 0.95f, cy - s * 1.0f, cx + s * 1.25f, cy + s * 0.05f, cx, cy + s * 0.9f);
        p.Close();
        return p;
    }

    /// <summary>A heater shield, pointing down.</summary>
    public static SKPath ShieldShape(float cx, float top, float w, float h)
    {
        // The top argument is the upper edge, not the centre, and the tip lies at top + h.
        var p = new SKPath();
        float l = cx - w / 2, r = cx + w / 2;
        p.MoveTo(l + w * 0.12f, top);
        // The control point is 8 % down, so the top edge sags by 4 % of the height at its middle.
        p.QuadTo(cx, top + h * 0.08f, r - w * 0.12f, top);
        p.QuadTo(r, top, r, top + h * 0.12f);
        p.CubicTo(r, top + h * 0.62f, cx + w * 0.2f, top + h * 0.88f, cx, top + h);
        p.CubicTo(cx - w * 0.2f, top + h * 0.88f, l, top + h * 0.62f, l, top + h * 0.12f);
        p.QuadTo(l, top, l + w * 0.12f, top);
        p.Close();
        return p;
    }

    /// <summary>A regular polygon (hexagon badge and the like).</summary>
    public static SKPath Regular(float cx, float cy, float r, int n, float rotDeg = -90, float rounding = 0.15f)
    {
        var pts = new SKPoint[n];
        for (int i = 0; i < n; i++)
        {
            float a = (rotDeg + i * 360f / n) * MathF.PI / 180f;
            pts[i] = new SKPoint(cx + r * MathF.Cos(a), cy + r * MathF.Sin(a));
        }
        return RoundPoly(r * rounding, pts);
    }

    public static SKPath Union(params SKPath[] paths)
    {
        // Starting from a copy protects the first argument; at least one path must be given.
        var acc = new SKPath(paths[0]);
        for (int i = 1; i < paths.Length; i++)
        {
            var r = acc.Op(paths[i], SKPathOp.Union);
            // Op returns null when Skia cannot combine the two; that piece is then left out and
            // the shape so far is kept.
            if (r != null) acc = r;
        }
        return acc;
    }

    public static SKPath Minus(SKPath a, SKPath b) => a.Op(b, SKPathOp.Difference) ?? new SKPath(a);
    /// <summary>
    /// A failed operation gives an empty path, so Cel.Part then draws no highlight instead of one
    /// that spills over the edge.
    /// </summary>
    public static SKPath Intersect(SKPath a, SKPath b) => a.Op(b, SKPathOp.Intersect) ?? new SKPath();

    public static SKPath Moved(SKPath a, float dx, float dy)
    {
        // Offset changes a path in place, and Cel.Part still needs the unmoved one, hence the
        // copy.
        var p = new SKPath(a);
        p.Offset(dx, dy);
        return p;
    }

    public static SKPath Scaled(SKPath a, float sx, float sy, float px, float py)
    {
        var p = new SKPath(a);
        // The point (px, py) stays fixed: with px = 10 and sx = 2, x = 30 moves to 50.
        p.Transform(SKMatrix.CreateScale(sx, sy, px, py));
        return p;
    }

    public static SKPath Rotated(SKPath a, float deg, float px, float py)
    {
        var p = new SKPath(a);
        p.Transform(SKMatrix.CreateRotationDegrees(deg, px, py));
        return p;
    }

    /// <summary>Mirror about the vertical line x = axis (monsters face left).</summary>
    public static SKPath MirrorX(SKPath a, float axis = 0)
    {
        var p = new SKPath(a);
        // Scaling by -1 about the axis maps x to 2 * axis - x, so 20 becomes 80 for an axis of 50.
        p.Transform(SKMatrix.CreateScale(-1, 1, axis, 0));
        return p;
    }
}
