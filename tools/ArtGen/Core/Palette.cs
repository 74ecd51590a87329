/*
 * Holds the named colours and the arithmetic that derives further shades from them. The named
 * fields are parsed by Hex once, when the class is first used, so a malformed literal there
 * surfaces as a type initialisation error. Lighten, Darken and Highlight all come down to Mix,
 * while Shadow, Deep and HueShift go through HSV. These derived shades keep the alpha of the
 * colour they start from.
 */
using SkiaSharp;

namespace ArtGen.Core;

/// <summary>The art direction's colours, in one place.</summary>
public static class Palette
{
    public static readonly SKColor Outline = Hex("#1B2436");
    public static readonly SKColor ScreenTop = Hex("#3B5B8C");
    public static readonly SKColor ScreenBottom = Hex("#1E2F4F");
    public static readonly SKColor PanelTop = Hex("#2E4266");
    public static readonly SKColor PanelBottom = Hex("#22304A");
    public static readonly SKColor PanelLine = Hex("#0E1626");
    /// <summary>
    /// Ui.Button takes such a triple together: Top and Bottom end the face's gradient and Line is
    /// the outline, while the lip is derived from Bottom.
    /// </summary>
    public static readonly SKColor PrimaryTop = Hex("#FFB23F");
    public static readonly SKColor PrimaryBottom = Hex("#F07A1A");
    public static readonly SKColor PrimaryLine = Hex("#8A3A00");
    public static readonly SKColor SecondaryTop = Hex("#5CC0FF");
    public static readonly SKColor SecondaryBottom = Hex("#2E86D6");
    public static readonly SKColor SecondaryLine = Hex("#12406E");
    public static readonly SKColor DisabledTop = Hex("#8C97A6");
    public static readonly SKColor DisabledBottom = Hex("#66707D");
    public static readonly SKColor DisabledLine = Hex("#3C434D");
    public static readonly SKColor DangerTop = Hex("#FF6B6B");
    public static readonly SKColor DangerBottom = Hex("#D93636");
    public static readonly SKColor DangerLine = Hex("#6E1212");
    public static readonly SKColor Gold = Hex("#FFC533");
    public static readonly SKColor Diamond = Hex("#5CE1FF");
    public static readonly SKColor Energy = Hex("#7CFF6B");
    public static readonly SKColor Positive = Hex("#5BD25B");
    public static readonly SKColor Negative = Hex("#FF4D4D");
    public static readonly SKColor StoneOpen = Hex("#C9D3E0");
    public static readonly SKColor SlateLocked = Hex("#3A475C");
    public static readonly SKColor Wood = Hex("#B8743A");
    public static readonly SKColor Steel = Hex("#C9D2DE");
    public static readonly SKColor White = SKColors.White;
    public static readonly SKColor Navy = Hex("#0B1220");
    /// <summary>
    /// Crit and Heal repeat the literals of PrimaryTop and Energy, so a change to one does not
    /// reach the other.
    /// </summary>
    public static readonly SKColor Crit = Hex("#FFB23F");
    public static readonly SKColor Heal = Hex("#7CFF6B");

    /// <summary>Rarity 1..5: white, blue, purple, gold, red.</summary>
    public static SKColor Rarity(int r) => r switch
    {
        1 => Hex("#D9DEE6"),
        2 => Hex("#3FA9F5"),
        3 => Hex("#A66CFF"),
        4 => Hex("#FFC533"),
        _ => Hex("#FF4D4D"),
    };

    /// <summary>Piece level (quality) 1..4: green, blue, purple, gold; 5 (super hero) red.</summary>
    public static SKColor Level(int q) => q switch
    {
        1 => Hex("#5BD25B"),
        2 => Hex("#3FA9F5"),
        3 => Hex("#A66CFF"),
        4 => Hex("#FFC533"),
        _ => Hex("#FF4D4D"),
    };

    /// <summary>
    /// Names the steps of Rarity, not those of Level, whose first step is green. Values outside
    /// 1..4, zero included, give red in all three.
    /// </summary>
    public static string RarityName(int r) => r switch
    {
        1 => "white", 2 => "blue", 3 => "purple", 4 => "gold", _ => "red",
    };

    public static SKColor Hex(string s)
    {
        // Six digits give an opaque colour. Text that does not parse throws here, so no default
        // colour slips into a picture.
        if (!SKColor.TryParse(s, out var c)) throw new ArgumentException("bad colour " + s);
        return c;
    }

    /// <summary>
    /// Takes opacity as a share: 0.5 gives 127.5, rounded to 128. A literal 0 or 1 binds to
    /// SKColor's own byte overload instead, so WithAlpha(1) means 1 of 255.
    /// </summary>
    public static SKColor WithAlpha(this SKColor c, float a) => c.WithAlpha((byte)Math.Clamp(MathF.Round(a * 255f), 0, 255));

    /// <summary>Linear mix of two colours; t = 0 gives a, 1 gives b.</summary>
    public static SKColor Mix(SKColor a, SKColor b, float t)
    {
        // The difference is taken as an int, so a falling channel works: 200 to 100 at 0.25 gives
        // 175. The clamp holds results in byte range when t lies outside 0..1.
        static byte L(byte x, byte y, float t) => (byte)Math.Clamp(MathF.Round(x + (y - x) * t), 0, 255);
        return new SKColor(L(a.Red, b.Red, t), L(a.Green, b.Green, t), L(a.Blue, b.Blue, t), L(a.Alpha, b.Alpha, t));
    }

    /// <summary>
    /// White gets the alpha of c first, otherwise mixing would also shift the opacity.
    /// </summary>
    public static SKColor Lighten(SKColor c, float t) => Mix(c, SKColors.White.WithAlpha(c.Alpha), t);
    public static SKColor Darken(SKColor c, float t) => Mix(c, SKColors.Black.WithAlpha(c.Alpha), t);

    /// <summary>The cel shadow: 80 % brightness and a little more saturation.</summary>
    public static SKColor Shadow(SKColor c, float brightness = 0.8f)
    {
        c.ToHsv(out var h, out var s, out var v);
        // Saturation and value run 0..100 here: saturation 50 becomes 62, and value 90 becomes 72
        // at the default brightness.
        s = Math.Min(100f, s * 1.12f + 6f);
        v *= brightness;
        return SKColor.FromHsv(h, s, v, c.Alpha);
    }

    /// <summary>The one hard highlight: base mixed 62 % toward white.</summary>
    public static SKColor Highlight(SKColor c) => Lighten(c, 0.62f);

    /// <summary>A darker line colour of the same hue (buttons and frames use their own dark colour).</summary>
    public static SKColor Deep(SKColor c, float v = 0.42f)
    {
        c.ToHsv(out var h, out var s, out var val);
        // v scales the colour's own value and does not replace it: 80 becomes 33.6 by default.
        return SKColor.FromHsv(h, Math.Min(100f, s * 1.1f + 10f), val * v, c.Alpha);
    }

    public static SKColor HueShift(SKColor c, float dh, float ds = 0, float dv = 0)
    {
        c.ToHsv(out var h, out var s, out var v);
        // The % operator keeps the sign, so the second wrap is needed: hue 10 shifted by -30 gives
        // -20, then 340.
        h = ((h + dh) % 360f + 360f) % 360f;
        return SKColor.FromHsv(h, Math.Clamp(s + ds, 0, 100), Math.Clamp(v + dv, 0, 100), c.Alpha);
    }
}
