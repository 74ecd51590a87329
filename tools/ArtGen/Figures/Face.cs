using ArtGen.Core;
using SkiaSharp;
using static ArtGen.Core.Shapes;

namespace ArtGen.Figures;

/// <summary>Chibi faces: big glossy eyes, blush, a small mouth. Drawn facing right unless mirrored by the caller.</summary>
public static class Face
{
    public static readonly SKColor Blush = Palette.Hex("#FF8FA3");

    /// <summary>One anime eye centred at (x, y): dark lid, iris from dark top to light bottom, two shines.</summary>
    public static void Eye(SKCanvas c, float x, float y, float rx, float ry, SKColor iris)
    {
        var whole = Ellipse(x, y, rx, ry);
        Cel.Fill(c, Ellipse(x, y + ry * 0.04f, rx * 1.04f, ry * 1.02f), SKColors.White);
        var irisPath = Ellipse(x + rx * 0.06f, y + ry * 0.1f, rx * 0.86f, ry * 0.9f);
        using (var f = Cel.FillPaint(iris))
        {
            f.Shader = SKShader.CreateLinearGradient(new SKPoint(0, y - ry), new SKPoint(0, y + ry),
                new[] { Palette.Deep(iris, 0.45f), iris, Palette.Lighten(iris, 0.35f) }, new[] { 0f, 0.55f, 1f }, SKShaderTileMode.Clamp);
            c.DrawPath(irisPath, f);
        }
        Cel.Fill(c, Ellipse(x + rx * 0.08f, y + ry * 0.05f, rx * 0.42f, ry * 0.45f), Palette.Deep(iris, 0.28f));
        // Upper lid: a thick dark arc over the top of the eye.
        var lid = new SKPath();
        lid.AddArc(new SKRect(x - rx * 1.08f, y - ry * 1.02f, x + rx * 1.08f, y + ry * 1.02f), 195, 150);
        Cel.Ink(c, lid, rx * 0.42f);
        Cel.Ink(c, whole, 1.6f);
        Cel.Fill(c, Ellipse(x - rx * 0.3f, y - ry * 0.35f, rx * 0.34f, ry * 0.3f), SKColors.White);
        Cel.Fill(c, Circle(x + rx * 0.38f, y + ry * 0.42f, rx * 0.17f), SKColors.White.WithAlpha(0.9f));
    }

    /// <summary>A happy closed eye (a downward arc).</summary>
    public static void ClosedEye(SKCanvas c, float x, float y, float rx)
    {
        var p = new SKPath();
        p.AddArc(new SKRect(x - rx, y - rx * 0.7f, x + rx, y + rx * 0.7f), 200, 140);
        Cel.Ink(c, p, 3.2f);
    }

    public static void BlushAt(SKCanvas c, float x, float y, float rx = 6.5f)
    {
        Cel.Fill(c, Ellipse(x, y, rx, rx * 0.55f), Blush.WithAlpha(0.55f));
    }

    /// <summary>A small smile, or an open mouth with a tongue.</summary>
    public static void Mouth(SKCanvas c, float x, float y, float w, bool open = false)
    {
        if (open)
        {
            var m = new SKPath();
            m.MoveTo(x - w, y - w * 0.2f);
            m.QuadTo(x, y - w * 0.05f, x + w, y - w * 0.25f);
            m.QuadTo(x + w * 0.7f, y + w * 1.05f, x - w * 0.1f, y + w * 0.9f);
            m.QuadTo(x - w * 0.8f, y + w * 0.7f, x - w, y - w * 0.2f);
            m.Close();
            Cel.Flat(c, m, Palette.Hex("#7A2530"), 2.2f);
            Cel.Fill(c, Intersect(Ellipse(x, y + w * 0.85f, w * 0.6f, w * 0.4f), m), Palette.Hex("#FF6F7D"));
            return;
        }
        var p = new SKPath();
        p.MoveTo(x - w, y - w * 0.25f);
        p.QuadTo(x, y + w * 0.8f, x + w, y - w * 0.3f);
        Cel.Ink(c, p, 2.6f);
    }

    public static void Brow(SKCanvas c, float x, float y, float w, SKColor col, float tilt = 0)
    {
        var p = new SKPath();
        p.MoveTo(x - w, y + tilt);
        p.QuadTo(x, y - w * 0.35f, x + w, y - tilt);
        Cel.Ink(c, p, 3f, Palette.Deep(col, 0.55f));
    }
}
