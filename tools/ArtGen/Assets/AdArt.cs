using ArtGen.Core;
using SkiaSharp;
using static ArtGen.Core.Shapes;

namespace ArtGen.Assets;

/// <summary>
/// The advertisement pictures: the loading spinner and the countdown ring (built-in, "AD/"), and the
/// video icon every advertisement-paid button shows (a play mark on a film frame, in the UI kit).
/// </summary>
public static class AdArt
{
    public static void All(Output o)
    {
        const string g = "Advertisement";
        o.Png("AD/ui_ad_spinner", Img.Draw(256, 256, Spinner), g);
        o.Png("AD/ui_ad_ring", Img.Draw(256, 256, Ring), g);
        o.Png("UI/UIElement/ui_icon_video", Img.Draw(128, 128, c => Video(c, 64, 64, 112)), g);
    }

    /// <summary>Ten rounded bars round a circle in the secondary button's gradient, fading toward the tail so a turn reads as motion.</summary>
    static void Spinner(SKCanvas c)
    {
        const int n = 10;
        for (int i = 0; i < n; i++)
        {
            float deg = -90 + i * 360f / n;
            float a = 0.25f + 0.75f * (i + 1) / n;
            var bar = RoundRectRot(128 + 84 * MathF.Cos(deg * MathF.PI / 180), 128 + 84 * MathF.Sin(deg * MathF.PI / 180), 30, 62, 15, deg + 90);
            c.SaveLayer(new SKPaint { Color = SKColors.White.WithAlpha((byte)(a * 255)) });
            Cel.Gradient(c, bar, Palette.SecondaryTop, Palette.SecondaryBottom);
            Cel.Ink(c, bar, 5, Palette.Outline);
            c.Restore();
        }
        Cel.Sparkle(c, 60, 52, 12);
    }

    /// <summary>A white ring with the outline colour on both edges; tinted where it is used, drawn filled for the countdown.</summary>
    static void Ring(SKCanvas c)
    {
        var ring = Minus(Circle(128, 128, 120), Circle(128, 128, 92));
        Cel.Fill(c, ring, SKColors.White);
        Cel.Ink(c, ring, 6, Palette.Outline);
    }

    /// <summary>A film frame with sprocket holes and a red play mark, outlined and lit from the top left.</summary>
    static void Video(SKCanvas c, float x, float y, float s)
    {
        float w = s, h = s * 0.78f;
        var frame = RoundRect(new SKRect(x - w / 2, y - h / 2, x + w / 2, y + h / 2), s * 0.14f);
        Ui.DropShadow(c, frame, 4, 6, 0.4f);
        Cel.Gradient(c, frame, Palette.Hex("#F4F8FF"), Palette.Hex("#C9D6E8"));
        float hole = s * 0.085f, rowY = h / 2 - s * 0.1f;
        for (int i = 0; i < 5; i++)
        {
            float hx = x - w / 2 + w * (0.14f + i * 0.18f);
            Cel.Fill(c, RoundRect(hx - hole / 2, y - rowY - hole / 2, hole, hole, hole * 0.3f), Palette.Outline);
            Cel.Fill(c, RoundRect(hx - hole / 2, y + rowY - hole / 2, hole, hole, hole * 0.3f), Palette.Outline);
        }
        Cel.Ink(c, frame, 4.5f, Palette.Outline);
        var play = RoundPoly(s * 0.05f, P(x - s * 0.15f, y - s * 0.2f), P(x + s * 0.22f, y), P(x - s * 0.15f, y + s * 0.2f));
        Cel.Part(c, play, Palette.Negative, Hl.Small, 0.16f, 4.5f);
    }
}
