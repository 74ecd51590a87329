/*
 * Paints the pictures of the reward and check-in screens and hands each to the output under the
 * group name G. The largest is the patrol strip, a scene that has to look the same again after
 * Period pixels so that it can scroll in a loop. Repeat does this for separate elements by drawing
 * copies one period apart, and PeriodicHills does it for the ridges by using whole wave counts.
 * The other painters each fill one bitmap. The strip also takes hero images from
 * FigureAssets.Composites, so these have to exist before All runs if heroes are to appear.
 */
using ArtGen.Core;
using ArtGen.Figures;
using ArtGen.Roster;
using SkiaSharp;
using static ArtGen.Core.Shapes;

namespace ArtGen.Assets;

/// <summary>
/// The reward screens' own pictures: the patrol's scrolling road scene (3240 wide, repeating every
/// 2160), the light burst behind a reward popup's cards, the check-in day frames, its stamp and the
/// day-7 chest.
/// </summary>
public static class RewardScreens
{
    const string E = "UI/UIElement/";
    const string G = "Reward screens";
    /// <summary>
    /// The strip is one period plus 1080 pixels, so a window up to 1080 wide can start anywhere
    /// from 0 to 2160 and still find picture under it. Stone and flower spacings below are divisors
    /// of the period, so a new Period needs new spacings.
    /// </summary>
    const int StripWidth = 3240, StripHeight = 720, Period = 2160;

    public static void All(RosterData r, Output o)
    {
        o.Png(E + "ui_patrol_strip", PatrolStrip(), G);
        o.Png(E + "ui_light_burst", LightBurst(760, 20), G);
        o.Png(E + "ui_checkin_day_claimable", ClaimableFrame(340, 420), G);
        o.Png(E + "ui_checkin_day_claimed", Veil(300, 380, Palette.Navy, 0.5f, hatch: false), G);
        o.Png(E + "ui_checkin_day_waiting", Veil(300, 380, Palette.Navy, 0.38f, hatch: true), G);
        o.Png(E + "ui_checkin_stamp", Img.Draw(220, 220, c => Stamp(c, 110, 110, 92)), G);
        o.Png(E + "ui_checkin_chest", Img.Draw(320, 320, c =>
        {
            Cel.Soft(c, Circle(160, 170, 130), Palette.Hex("#FFE7A0"), 40, 0.55f);
            Symbols.Chest(c, 160, 182, 260, 4);
            Cel.Sparkle(c, 250, 86, 20);
            Cel.Sparkle(c, 76, 120, 13);
        }), G);
    }

    // Every element is drawn at its place and one period to each side, so the strip from x to x + 2160 repeats exactly.
    static void Repeat(Action<float> draw, float x)
    {
        // For x = 1900 the copies fall at -260, 1900 and 4060, and the last is skipped. The 400
        // pixel margin keeps a copy whose centre is outside but whose side still shows, so an
        // element may reach at most 400 pixels from its place. Three copies suffice while x lies
        // within 0 to 2160.
        for (int k = -1; k <= 1; k++)
        {
            float at = x + k * Period;
            if (at > -400 && at < StripWidth + 400) draw(at);
        }
    }

    /// <summary>
    /// The waves are whole cycles per period; a fractional count would break the ridge at the seam.
    /// The phases array needs at least as many entries as waves, or the lookup fails.
    /// </summary>
    static SKPath PeriodicHills(float baseY, float amplitude, int[] waves, float[] phases)
    {
        var p = new SKPath();
        // Begun and ended outside the picture, so its outline has no edges inside it.
        p.MoveTo(-40, StripHeight + 40);
        // The step of 8 divides 2160 evenly, so the sampled points, and not just the curve through
        // them, fall at the same places in the next period.
        for (int x = -40; x <= StripWidth + 40; x += 8)
        {
            float y = baseY;
            // Each wave only lifts the ridge above baseY, by 0 to amplitude / (i + 1). The far
            // mountains, with 330 and 170, therefore stay between 330 - 170 - 85 = 75 and 330.
            for (int i = 0; i < waves.Length; i++)
                y -= amplitude / (i + 1) * (0.5f + 0.5f * MathF.Sin(2 * MathF.PI * waves[i] * x / Period + phases[i]));
            p.LineTo(x, y);
        }
        p.LineTo(StripWidth + 40, StripHeight + 40);
        p.Close();
        return p;
    }

    static SKBitmap PatrolStrip() => Img.Draw(StripWidth, StripHeight, c =>
    {
        // The sky can stop at 420 because the far ridge never lies lower than 330 and is filled
        // down past the bottom edge.
        Cel.Gradient(c, RoundRect(0, 0, StripWidth, 420, 0), Palette.Hex("#4FAEEB"), Palette.Hex("#C8ECFF"));
        foreach (var (x, y, s) in new[] { (180f, 90f, 1f), (760f, 150f, 0.7f), (1300f, 70f, 1.2f), (1850f, 130f, 0.8f) })
            Repeat(at => Cel.Fill(c, Union(Ellipse(at, y, 110 * s, 34 * s), Circle(at - 40 * s, y - 24 * s, 40 * s), Circle(at + 30 * s, y - 30 * s, 48 * s)), SKColors.White.WithAlpha(0.82f)), x);
        // Far mountains, hills, then the near meadow; each line fades toward the sky as it recedes.
        var far = PeriodicHills(330, 170, new[] { 3, 7 }, new[] { 0.4f, 1.7f });
        Cel.Part(c, far, Palette.Hex("#9AB0E0"), Hl.None, 0.1f, 3, Palette.Hex("#718AC0"), Palette.Hex("#627897"));
        var hills = PeriodicHills(420, 90, new[] { 4, 9 }, new[] { 2.1f, 0.3f });
        Cel.Part(c, hills, Palette.Hex("#9BD66A"), Hl.None, 0.08f, 3, null, Palette.Hex("#42526B"));
        var meadow = PeriodicHills(480, 40, new[] { 5, 11 }, new[] { 1.1f, 2.6f });
        Cel.Part(c, meadow, Palette.Hex("#71C24C"), Hl.None, 0.06f, 4);
        foreach (var (x, kind, k) in new[] { (120f, "tree", 0.9f), (520f, "pine", 0.8f), (860f, "tree", 1.05f), (1240f, "bush", 0.9f), (1520f, "pine", 0.95f), (1900f, "tree", 0.85f) })
            Repeat(at => Decor.Draw(c, kind, at, 500 + (x % 3) * 6, k, Palette.Hex(kind == "pine" ? "#3E9A4A" : "#5BBF4A")), x);
        // Ground and the road.
        Cel.Gradient(c, RoundRect(0, 520, StripWidth, 200, 0), Palette.Hex("#6CC24A"), Palette.Hex("#5AAE3C"));
        // The road sticks out 10 pixels on each side, and its edges are drawn as two separate
        // lines, so no end cap shows at the strip's ends.
        var road = RoundRect(-10, 590, StripWidth + 20, 70, 0);
        Cel.Fill(c, road, Palette.Hex("#E6C48C"));
        using (var edge = Cel.StrokePaint(Palette.Hex("#B89660"), 5))
        {
            c.DrawLine(0, 590, StripWidth, 590, edge);
            c.DrawLine(0, 660, StripWidth, 660, edge);
        }
        for (int i = 0; i < 12; i++)
            Repeat(at => Cel.Flat(c, Ellipse(at, 625 + (i % 3 - 1) * 14, 12, 6), Palette.Hex("#C9A56E"), 2, Palette.Hex("#A08660")), i * 180 + 40);
        for (int i = 0; i < 9; i++)
            Repeat(at => Decor.Draw(c, "flowers", at, 560 + (i % 2) * 130, 0.55f, Palette.Hex(i % 2 == 0 ? "#FF8FB0" : "#FFE27A")), i * 240 + 90);
        // The heroes walking the road, each with dust puffs behind.
        var heroes = FigureAssets.Composites.Where(kv => kv.Key.StartsWith("hero_", StringComparison.Ordinal) && kv.Key.EndsWith("_q1", StringComparison.Ordinal))
            .OrderBy(kv => kv.Key, StringComparer.Ordinal).Take(3).ToList();
        // The ordinal sort makes the choice independent of the dictionary's own order. With fewer
        // than three matching images fewer heroes walk, and with none the road stays empty.
        for (int i = 0; i < heroes.Count; i++)
        {
            var (image, origin) = heroes[i].Value;
            // Images of any height are brought to 190 pixels. The origin is a point in image
            // pixels, so it is scaled too before being subtracted, which lands it exactly on (at,
            // 646), in the middle of the shadow.
            float scale = 190f / image.Height;
            Repeat(at =>
            {
                // The puffs trail to the left, at 60, 86 and 112 pixels behind the hero, and
                // shrink from radius 14 to 11 and 8 while rising.
                for (int d = 0; d < 3; d++)
                    Cel.Flat(c, Circle(at - 60 - d * 26, 640 - d * 6, 14 - d * 3), Palette.Hex("#F4E6CC"), 2.5f, Palette.Hex("#A08660"));
                Cel.Soft(c, Ellipse(at, 646, 52, 12), Palette.Navy, 6, 0.3f);
                Img.DrawAt(c, image, at - origin.X * scale, 646 - origin.Y * scale, scale);
            }, 520 + i * 240);
        }
    });

    static SKBitmap LightBurst(int radius, int rays) => Img.Draw(radius * 2, radius * 2, c =>
    {
        var centre = new SKPoint(radius, radius);
        var fan = new SKPath();
        for (int i = 0; i < rays; i++)
        {
            // A ray covers 0.44 of its share of the circle. With 20 rays the share is 18 degrees,
            // so each ray is about 7.9 degrees wide with a gap of about 10.1.
            float a0 = (i - 0.22f) * 2 * MathF.PI / rays, a1 = (i + 0.22f) * 2 * MathF.PI / rays;
            fan.MoveTo(centre);
            fan.LineTo(radius + MathF.Cos(a0) * radius, radius + MathF.Sin(a0) * radius);
            fan.LineTo(radius + MathF.Cos(a1) * radius, radius + MathF.Sin(a1) * radius);
            fan.Close();
        }
        var ray = Palette.Hex("#FFE7A0");
        // Both glows reach zero alpha at their own radius, so neither the ray ends nor the
        // bitmap's edge can be seen.
        Cel.Radial(c, fan, centre, radius, ray.WithAlpha(0.42f), ray.WithAlpha(0f));
        Cel.Radial(c, Circle(radius, radius, radius * 0.45f), centre, radius * 0.45f, ray.WithAlpha(0.45f), ray.WithAlpha(0f));
    });

    static SKBitmap ClaimableFrame(int w, int h) => Img.Draw(w, h, c =>
    {
        // Cutting the inner rectangle out leaves a band 20 pixels wide, so the glow follows the
        // border and the middle stays open.
        var ring = Minus(RoundRect(6, 6, w - 12, h - 12, 40), RoundRect(26, 26, w - 52, h - 52, 26));
        Cel.Soft(c, ring, Palette.Hex("#FFD27A"), 12, 0.9f);
        // The inset of 20 makes this box 300 x 380 for a 340 x 420 frame, the size of the two veil
        // pictures.
        var line = RoundRect(20, 20, w - 40, h - 40, 30);
        using var st = Cel.StrokePaint(Palette.Gold, 7);
        c.DrawPath(line, st);
        Cel.Sparkle(c, w - 34, 34, 16);
        Cel.Sparkle(c, 36, h - 44, 10);
    });

    static SKBitmap Veil(int w, int h, SKColor col, float alpha, bool hatch) => Img.Draw(w, h, c =>
    {
        var p = RoundRect(2, 2, w - 4, h - 4, 26);
        Cel.Fill(c, p, col.WithAlpha(alpha));
        if (!hatch) return;
        c.Save();
        c.ClipPath(p, antialias: true);
        using var st = Cel.StrokePaint(SKColors.White.WithAlpha(0.05f), 10);
        // Lines run from the bottom edge up to the right at 45 degrees. Starting at -h is needed
        // to fill the left side: the first line only touches the top left corner. The clip trims
        // the ends to the rounded panel.
        for (int x = -h; x < w; x += 34) c.DrawLine(x, h, x + h, 0, st);
        c.Restore();
    });

    static void Stamp(SKCanvas c, float x, float y, float r)
    {
        c.Save();
        // The canvas turns about the stamp's own centre, so everything up to Restore tilts
        // together without moving away from (x, y).
        c.RotateDegrees(-14, x, y);
        var green = Palette.Positive;
        Cel.Soft(c, Circle(x, y + 6, r), Palette.Navy, 8, 0.35f);
        Cel.Part(c, Circle(x, y, r), green, Hl.Auto, 0.14f, 5);
        using (var st = Cel.StrokePaint(SKColors.White.WithAlpha(0.85f), 5)) c.DrawCircle(x, y, r * 0.8f, st);
        Ui.Check(c, x, y, r * 0.95f, SKColors.White);
        c.Restore();
    }
}
