/*
 * Draws the pictures of the hero screens and hands them to the Output under one folder and one
 * group. All is the entry point: small pictures are drawn inline, larger ones by helpers that take
 * the canvas. The three card faces share Face, which paints the badge and then runs a callback for
 * the symbol, so the symbol ends up on top. Sack takes a position and scale because both the
 * wealth card and the purse use it.
 */
using ArtGen.Core;
using ArtGen.Roster;
using SkiaSharp;
using static ArtGen.Core.Shapes;

namespace ArtGen.Assets;

/// <summary>
/// The hero screens' own pictures: the tactics card faces (a heart, crossed swords, a coin sack),
/// the "MAX" stamp and the cover of a card at its top level, the idle-gold purse, the new-hero
/// popup's light burst, and the recruitment draw's firework and snow flakes.
/// </summary>
public static class HeroScreenArt
{
    const string D = "UI/Heroes/";
    const string G = "Hero screens";

    public static void All(RosterData r, Output o)
    {
        o.Png(D + "ui_tactics_health", Img.Draw(280, 280, c => Face(c, Palette.Hex("#FF6B8A"), () => HeartFace(c))), G);
        o.Png(D + "ui_tactics_attack", Img.Draw(280, 280, c => Face(c, Palette.Hex("#7FB2FF"), () => Swords(c))), G);
        o.Png(D + "ui_tactics_wealth", Img.Draw(280, 280, c => Face(c, Palette.Gold, () => Sack(c, 140, 150, 1f))), G);
        o.Png(D + "ui_tactics_max", Img.Draw(260, 170, MaxStamp), G);
        o.Png(D + "ui_tactics_max_cover", Img.Draw(160, 300, c =>
        {
            Cel.Fill(c, RoundRect(0, 0, 160, 300, 28), Palette.Navy.WithAlpha(0.55f));
            using var st = Cel.StrokePaint(Palette.Gold.WithAlpha(0.8f), 6);
            c.DrawPath(RoundRect(6, 6, 148, 288, 24), st);
        }), G);
        o.Png(D + "ui_tactics_purse", Img.Draw(256, 256, c =>
        {
            Cel.Soft(c, Circle(128, 140, 110), Palette.Hex("#FFE7A0"), 30, 0.5f);
            // The sack comes before the two loose coins so that they lie in front of it.
            Sack(c, 128, 140, 1.05f);
            Symbols.Coin(c, 196, 196, 70);
            Symbols.Coin(c, 60, 204, 56);
            Cel.Sparkle(c, 206, 64, 16);
        }), G);
        o.Png(D + "ui_unlock_burst", Burst(512, 16, Palette.Hex("#FFE7A0")), G);
        o.Png(D + "ui_gacha_firework", Img.Draw(256, 256, c =>
        {
            var centre = new SKPoint(128, 128);
            // Twelve rays, 30 degrees apart, run from radius 34 to 112. The white tips end at 118,
            // leaving 10 px to the picture's edge. An even number of rays lets the two colours
            // alternate all the way round.
            for (int i = 0; i < 12; i++)
            {
                float a = i * MathF.PI / 6;
                var tip = new SKPoint(128 + MathF.Cos(a) * 112, 128 + MathF.Sin(a) * 112);
                var ray = Capsule(new SKPoint(128 + MathF.Cos(a) * 34, 128 + MathF.Sin(a) * 34), tip, 9, 3);
                Cel.Glow(c, ray, i % 2 == 0 ? Palette.Gold : Palette.Hex("#FF8FD0"), 8, 0.9f);
                Cel.Fill(c, Circle(tip.X, tip.Y, 6), SKColors.White);
            }
            // This disc reaches radius 60 and is drawn after the rays, so it covers their inner
            // ends at 34.
            Cel.Radial(c, Circle(128, 128, 60), centre, 60, SKColors.White.WithAlpha(0.95f), Palette.Gold.WithAlpha(0f));
            Cel.Sparkle(c, 128, 128, 26);
        }), G);
        o.Png(D + "ui_gacha_snow", Img.Draw(48, 48, c =>
        {
            Cel.Radial(c, Circle(24, 24, 22), new SKPoint(24, 24), 22, SKColors.White.WithAlpha(0.95f), SKColors.White.WithAlpha(0f));
            Cel.Sparkle(c, 24, 24, 12);
        }), G);
    }

    // A round badge in the card's colour, the symbol drawn over it.
    static void Face(SKCanvas c, SKColor col, Action symbol)
    {
        // The glow's centre is 6 px lower than the badge's, so more colour shows below it. The 10
        // px ring at radius 100 spans 95 to 105 and stays inside the badge's 112.
        Cel.Soft(c, Circle(140, 146, 118), col, 26, 0.45f);
        Cel.Part(c, Circle(140, 140, 112), Palette.PanelTop, Hl.None, 0.1f, 6, null, Palette.PanelLine);
        using (var ring = Cel.StrokePaint(col, 10)) c.DrawPath(Circle(140, 140, 100), ring);
        symbol();
    }

    static void HeartFace(SKCanvas c)
    {
        Cel.Part(c, Heart(140, 146, 118), Palette.Hex("#FF4D6D"));
        Cel.Fill(c, Ellipse(112, 118, 14, 9, -30), SKColors.White.WithAlpha(0.8f));
        // A small plus: the heart heals.
        Cel.Part(c, Union(RoundRect(178, 170, 52, 16, 6), RoundRect(196, 152, 16, 52, 6)), Palette.Positive);
    }

    static void Swords(SKCanvas c)
    {
        // The symbol's sword leans right; a mirrored copy crosses it.
        Symbols.Sword(c, 140, 170, 180);
        c.Save();
        // Mirrors about x = 140, the middle of the 280 px picture: a point at x lands at 280 - x.
        // The sword is placed at that same x, so the copies cross on the centre line.
        c.Scale(-1, 1, 140, 140);
        Symbols.Sword(c, 140, 170, 180);
        c.Restore();
        Cel.Sparkle(c, 140, 60, 14);
    }

    /// <summary>
    /// Measures are multiples of k around (x, y), so the sack scales as a whole. The band is drawn
    /// after the opening and covers its lower part, and the coins come last to sit in front.
    /// </summary>
    static void Sack(SKCanvas c, float x, float y, float k)
    {
        var body = Blob(P(x - 78 * k, y + 70 * k), P(x - 86 * k, y + 6 * k), P(x - 40 * k, y - 44 * k), P(x + 40 * k, y - 44 * k), P(x + 86 * k, y + 6 * k), P(x + 78 * k, y + 70 * k));
        Cel.Part(c, body, Palette.Hex("#C98B4E"));
        Cel.Part(c, Ellipse(x, y - 52 * k, 34 * k, 20 * k), Palette.Hex("#B8743A"));
        Cel.Part(c, RoundRect(x - 44 * k, y - 44 * k, 88 * k, 16 * k, 8 * k), Palette.Hex("#8A4A20"));
        Symbols.Coin(c, x, y + 22 * k, 70 * k);
        Symbols.Coin(c, x - 46 * k, y - 64 * k, 40 * k);
        Symbols.Coin(c, x + 40 * k, y - 70 * k, 36 * k);
    }

    static void MaxStamp(SKCanvas c)
    {
        c.Save();
        // The pivot (130, 85) is the centre of both plate and picture. Tilted by 12 degrees, the
        // 220 by 110 plate needs about 238 by 153 px, which fits in 260 by 170.
        c.RotateDegrees(-12, 130, 85);
        var plate = RoundRect(20, 30, 220, 110, 26);
        Cel.Part(c, plate, Palette.Hex("#FF5A5A"), Hl.Auto, 0.16f, 6, null, Palette.DangerLine);
        using (var st = Cel.StrokePaint(SKColors.White.WithAlpha(0.85f), 5)) c.DrawPath(RoundRect(32, 42, 196, 86, 18), st);
        // Where this font is not installed Skia substitutes another, and the letters' width and
        // look change with it.
        using var font = new SKFont(SKTypeface.FromFamilyName("DejaVu Sans", SKFontStyle.Bold), 74);
        using var text = Cel.FillPaint(SKColors.White);
        using var line = Cel.StrokePaint(Palette.DangerLine, 8);
        // The outline goes first: the fill then hides the inner half of the 8 px stroke, leaving 4
        // px around the letters.
        c.DrawText("MAX", 130, 112, SKTextAlign.Center, font, line);
        c.DrawText("MAX", 130, 112, SKTextAlign.Center, font, text);
        c.Restore();
    }

    static SKBitmap Burst(int radius, int rays, SKColor ray) => Img.Draw(radius * 2, radius * 2, c =>
    {
        var centre = new SKPoint(radius, radius);
        var fan = new SKPath();
        for (int i = 0; i < rays; i++)
        {
            // A ray takes 0.4 of its step: with 16 rays the step is 22.5 degrees, the ray 9 and
            // the gap 13.5. With zero rays the loop is skipped and only the white core remains.
            float a0 = (i - 0.2f) * 2 * MathF.PI / rays, a1 = (i + 0.2f) * 2 * MathF.PI / rays;
            fan.MoveTo(centre);
            fan.LineTo(radius + MathF.Cos(a0) * radius, radius + MathF.Sin(a0) * radius);
            fan.LineTo(radius + MathF.Cos(a1) * radius, radius + MathF.Sin(a1) * radius);
            fan.Close();
        }
        Cel.Radial(c, fan, centre, radius, ray.WithAlpha(0.55f), ray.WithAlpha(0f));
        Cel.Radial(c, Circle(radius, radius, radius * 0.5f), centre, radius * 0.5f, SKColors.White.WithAlpha(0.6f), ray.WithAlpha(0f));
    });
}
