using ArtGen.Core;
using SkiaSharp;
using static ArtGen.Core.Shapes;

namespace ArtGen.Assets;

/// <summary>
/// The tutorial's art: the pointing glove with its tap rings, the "tap to continue" marker, the
/// 9-sliced speech bubble and name plate, the focus spotlight, the highlight frame, the merge
/// illustration, the help pictures and the super hero's landing burst and bolt.
/// </summary>
public static class TutorialArt
{
    public static void All(Output o)
    {
        o.Png("UI/Tutorial/tutorial_finger", Glove(), "Tutorial");
        o.Png("UI/Tutorial/tutorial_tip_rings", TapRings(), "Tutorial");
        o.Png("UI/Tutorial/tutorial_tip", Tip(), "Tutorial");
        Sliced(o, "UI/Tutorial/tutorial_bubble", Bubble(), 48);
        Sliced(o, "UI/Tutorial/tutorial_nameplate", NamePlate(), 24);
        o.Png("UI/Tutorial/tutorial_spotlight", Spotlight(), "Tutorial");
        // the veil's darkness is in the picture itself: navy at 72 %
        o.Png("UI/Tutorial/tutorial_veil", Img.Draw(8, 8, c => c.Clear(Palette.Navy.WithAlpha(184))), "Tutorial");
        Sliced(o, "UI/Tutorial/tutorial_highlight", HighlightFrame(), 40);
        o.Png("UI/Tutorial/tutorial_merge", MergePicture(), "Tutorial");
        o.Png("UI/Tutorial/tutorial_help_1", HelpDrag(), "Tutorial");
        o.Png("UI/Tutorial/tutorial_help_2", HelpMerge(), "Tutorial");
        o.Png("UI/Tutorial/tutorial_help_3", HelpUnlock(), "Tutorial");
        o.Png("UI/Tutorial/tutorial_help_4", HelpFight(), "Tutorial");
        o.Png("Effect/TutorialLanding", LandingBurst(), "Tutorial");
        o.Png("Effect/TutorialBolt", Bolt(), "Tutorial");
    }

    static void Sliced(Output o, string path, SKBitmap b, int border)
    {
        o.Png(path, b, "Tutorial");
        o.Json(path, new { pixelsPerUnit = 100, border = new[] { border, border, border, border } }, "Tutorial", ".sprite.json");
    }

    static readonly SKColor GloveWhite = Palette.Hex("#FFFFFF");
    static readonly SKColor GloveShade = Palette.Hex("#C9D6E8");
    static readonly SKColor Cuff = Palette.Hex("#5CC0FF");

    /// <summary>A white cartoon glove pointing up-left, its tip at the top-left corner, with a soft shadow.</summary>
    static SKBitmap Glove() => Img.Draw(150, 170, c =>
    {
        void Hand(SKCanvas k, bool shadow)
        {
            var finger = Capsule(P(22, 20), P(64, 80), 15);
            var palm = RoundRectRot(84, 104, 70, 78, 30, -35);
            var thumb = Capsule(P(58, 104), P(40, 124), 13);
            var knuckles = Union(Capsule(P(96, 74), P(112, 92), 14), Capsule(P(110, 92), P(122, 108), 13));
            var cuff = RoundRectRot(118, 142, 56, 34, 12, -35);
            if (shadow)
            {
                Cel.Soft(k, Union(finger, palm, thumb, knuckles, cuff), Palette.Navy, 8, 0.55f);
                return;
            }
            Cel.Part(k, cuff, Cuff, Hl.Stripe, 0.2f, 4f);
            Cel.Part(k, palm, GloveWhite, Hl.None, 0.18f, 4f, GloveShade);
            Cel.Part(k, knuckles, GloveWhite, Hl.None, 0.2f, 4f, GloveShade);
            Cel.Part(k, thumb, GloveWhite, Hl.None, 0.2f, 4f, GloveShade);
            Cel.Part(k, finger, GloveWhite, Hl.Stripe, 0.2f, 4f, GloveShade);
            using var seam = Cel.StrokePaint(GloveShade, 3f);
            k.DrawLine(92, 112, 108, 100, seam);
        }
        c.Save();
        c.Translate(12, 16);
        Hand(c, true);
        c.Restore();
        Hand(c, false);
    });

    /// <summary>Two white rings round the tap point (r 22 and 38 at the reference size).</summary>
    static SKBitmap TapRings() => Img.Draw(96, 96, c =>
    {
        using var outer = Cel.StrokePaint(SKColors.White.WithAlpha(140), 4f);
        using var inner = Cel.StrokePaint(SKColors.White.WithAlpha(220), 5f);
        c.DrawCircle(48, 48, 38, outer);
        c.DrawCircle(48, 48, 22, inner);
    });

    /// <summary>The small orange triangle that invites the click.</summary>
    static SKBitmap Tip() => Img.Draw(40, 34, c =>
        Cel.Part(c, RoundPoly(4, P(4, 5), P(36, 5), P(20, 30)), Palette.PrimaryBottom, Hl.None, 0.15f, 3f, null, Palette.PrimaryLine));

    /// <summary>A rounded cream box (radius 36) with a pale lowest strip, an ink line and a drop shadow.</summary>
    static SKBitmap Bubble() => Img.Draw(160, 160, c =>
    {
        var box = RoundRect(10, 8, 140, 136, 36);
        Cel.Soft(c, Moved(box, 0, 8), Palette.Navy, 7, 0.5f);
        using (var f = Cel.FillPaint(Palette.Hex("#FFFDF6"))) c.DrawPath(box, f);
        var low = Intersect(box, RoundRect(0, 128, 160, 40, 0));
        using (var f = Cel.FillPaint(Palette.Hex("#E3E8F0"))) c.DrawPath(low, f);
        using var line = Cel.StrokePaint(Palette.Outline, 6f);
        c.DrawPath(box, line);
    });

    /// <summary>The dark name plate with a gold bottom line, as under the heroes.</summary>
    static SKBitmap NamePlate() => Img.Draw(96, 64, c =>
    {
        var plate = RoundRect(4, 4, 88, 54, 22);
        Cel.Gradient(c, plate, Palette.Hex("#55544C"), Palette.Hex("#3A3934"));
        using (var gold = Cel.StrokePaint(Palette.Gold, 5f)) c.DrawLine(24, 54, 72, 54, gold);
        using var line = Cel.StrokePaint(Palette.Outline, 4f);
        c.DrawPath(plate, line);
    });

    /// <summary>A dark square with a soft round clear centre, edged by a white ring and a gold glow.</summary>
    static SKBitmap Spotlight() => Img.Draw(512, 512, c =>
    {
        using (var veil = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateRadialGradient(new SKPoint(256, 256), 256,
                new[] { Palette.Navy.WithAlpha(0), Palette.Navy.WithAlpha(0), Palette.Navy.WithAlpha(184), Palette.Navy.WithAlpha(184) },
                new[] { 0f, 0.5f, 0.52f, 1f }, SKShaderTileMode.Clamp),
        })
            c.DrawRect(0, 0, 512, 512, veil);
        // the glow rings the hole only: the target inside stays clear and true to colour
        c.Save();
        using (var hole = Circle(256, 256, 131)) c.ClipPath(hole, SKClipOperation.Difference, antialias: true);
        Cel.Glow(c, Circle(256, 256, 134), Palette.Gold, 10, 0.5f);
        c.Restore();
        using var ring = Cel.StrokePaint(SKColors.White.WithAlpha(217), 5f);
        c.DrawCircle(256, 256, 132, ring);
    });

    /// <summary>A glowing gold frame with a white inner line: the highlight round a button.</summary>
    static SKBitmap HighlightFrame() => Img.Draw(160, 160, c =>
    {
        var frame = RoundRect(16, 16, 128, 128, 30);
        Cel.Glow(c, frame, Palette.Gold, 9, 0.9f);
        using (var gold = Cel.StrokePaint(Palette.Gold, 9f)) c.DrawPath(frame, gold);
        using var white = Cel.StrokePaint(SKColors.White, 3f);
        c.DrawPath(RoundRect(20, 20, 120, 120, 26), white);
        // keep the inside clear so the button shows through
        using var clear = new SKPaint { BlendMode = SKBlendMode.Clear, IsAntialias = true };
        c.DrawPath(RoundRect(26, 26, 108, 108, 22), clear);
    });

    /// <summary>A small hero piece: one slab cell of a level colour with a round face.</summary>
    static void Piece(SKCanvas c, float x, float y, float s, SKColor level, int pips)
    {
        var slab = RoundRect(x, y, s, s, s * 0.18f);
        Cel.Part(c, slab, level, Hl.Stripe, 0.16f, 4f);
        var face = Circle(x + s / 2, y + s * 0.44f, s * 0.24f);
        Cel.Part(c, face, Palette.Hex("#FFD9B8"), Hl.Small, 0.15f, 3.5f);
        Cel.Part(c, Intersect(Circle(x + s / 2, y + s * 0.40f, s * 0.26f), RoundRect(x, y, s, s * 0.42f, 0)), Palette.Hex("#C9D2DE"), Hl.Small, 0.15f, 3.5f);
        for (int i = 0; i < pips; i++)
        {
            float px = x + s / 2 + (i - (pips - 1) / 2f) * s * 0.16f;
            Cel.Flat(c, Diamond(px, y + s * 0.84f, s * 0.06f, s * 0.08f), Palette.White, 2f);
        }
    }

    static void Arrow(SKCanvas c, float x0, float x1, float y)
    {
        var shaft = RoundRect(x0, y - 12, x1 - x0 - 20, 24, 10);
        var head = RoundPoly(4, P(x1 - 30, y - 30), P(x1 + 6, y), P(x1 - 30, y + 30));
        Cel.Part(c, Union(shaft, head), Palette.Gold, Hl.None, 0.15f, 4f);
    }

    /// <summary>Two pieces of one hero, a plus, an arrow, and the merged piece, one level higher.</summary>
    static SKBitmap MergePicture() => Img.Draw(620, 300, c =>
    {
        using (var back = Cel.FillPaint(Palette.PanelBottom.WithAlpha(230))) c.DrawPath(RoundRect(6, 6, 608, 288, 36), back);
        using (var line = Cel.StrokePaint(Palette.PanelLine, 6f)) c.DrawPath(RoundRect(6, 6, 608, 288, 36), line);
        var green = Palette.Positive;
        var blue = Palette.Hex("#3FA9F5");
        Piece(c, 40, 90, 120, green, 1);
        Cel.Part(c, Union(RoundRect(178, 140, 44, 16, 6), RoundRect(192, 126, 16, 44, 6)), Palette.White, Hl.None, 0, 3f);
        Piece(c, 240, 90, 120, green, 1);
        Arrow(c, 380, 440, 150);
        Cel.Glow(c, RoundRect(460, 80, 140, 140, 26), blue, 10, 0.7f);
        Piece(c, 470, 90, 120, blue, 2);
        Cel.Sparkle(c, 585, 88, 14);
    });

    static SKBitmap Help(Action<SKCanvas> draw) => Img.Draw(170, 170, c =>
    {
        var frame = RoundRect(4, 4, 162, 162, 24);
        Cel.Gradient(c, frame, Palette.Hex("#3B5B8C"), Palette.Hex("#22304A"));
        using (var line = Cel.StrokePaint(Palette.PanelLine, 5f)) c.DrawPath(frame, line);
        draw(c);
    });

    static SKBitmap HelpDrag() => Help(c =>
    {
        for (int i = 0; i < 2; i++)
            using (var f = Cel.FillPaint(Palette.StoneOpen)) c.DrawPath(RoundRect(96, 26 + i * 44, 40, 40, 8), f);
        Piece(c, 22, 92, 56, Palette.Positive, 1);
        using var dots = new SKPaint { Color = SKColors.White, IsAntialias = true };
        for (int i = 0; i < 4; i++) c.DrawCircle(70 + i * 9, 92 - i * 12, 4, dots);
    });

    static SKBitmap HelpMerge() => Help(c =>
    {
        Piece(c, 14, 52, 52, Palette.Positive, 1);
        Piece(c, 62, 52, 52, Palette.Positive, 1);
        Piece(c, 112, 108, 48, Palette.Hex("#3FA9F5"), 2);
        Cel.Part(c, Capsule(P(100, 112), P(116, 124), 5), Palette.Gold, Hl.None, 0, 2f);
    });

    static SKBitmap HelpUnlock() => Help(c =>
    {
        Cel.Part(c, RoundRect(34, 40, 100, 100, 16), Palette.SlateLocked, Hl.None, 0.1f, 4f);
        Cel.Part(c, Minus(RoundRect(62, 58, 44, 40, 18), RoundRect(72, 68, 24, 40, 10)), Palette.Steel, Hl.None, 0.15f, 3f);
        Cel.Part(c, RoundRect(56, 86, 56, 40, 8), Palette.Gold, Hl.Small, 0.15f, 3f);
        Cel.Part(c, RoundRect(96, 20, 52, 52, 10), Palette.White, Hl.None, 0.12f, 3.5f);
    });

    static SKBitmap HelpFight() => Help(c =>
    {
        Cel.Part(c, RoundRect(22, 58, 126, 56, 20), Palette.PrimaryTop, Hl.Stripe, 0.18f, 4f, null, Palette.PrimaryLine);
        Text.Draw(c, "Fight", 85, 96, 30, Palette.White, Palette.PrimaryLine, 4, SKTextAlign.Center);
    });

    /// <summary>The super hero's landing: a bright ring of light with a soft core.</summary>
    static SKBitmap LandingBurst() => Img.Draw(128, 128, c =>
    {
        using (var core = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateRadialGradient(new SKPoint(64, 64), 62,
                new[] { Palette.Hex("#FFF6C8"), Palette.Hex("#FFC533").WithAlpha(200), Palette.Hex("#FF9A2E").WithAlpha(0) },
                new[] { 0f, 0.45f, 1f }, SKShaderTileMode.Clamp),
        })
            c.DrawCircle(64, 64, 62, core);
        Cel.Sparkle(c, 64, 64, 26);
    });

    /// <summary>The shot: a bright blue-white bolt pointing right.</summary>
    static SKBitmap Bolt() => Img.Draw(96, 48, c =>
    {
        var bolt = Capsule(P(12, 24), P(84, 24), 14, 8);
        Cel.Glow(c, bolt, Palette.Diamond, 8, 0.9f);
        using (var f = Cel.FillPaint(Palette.Hex("#E8FBFF"))) c.DrawPath(Capsule(P(16, 24), P(82, 24), 8, 4), f);
    });
}
