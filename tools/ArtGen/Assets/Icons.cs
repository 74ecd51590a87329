/*
 * Draws the 128 x 128 pictures for items, skills, cards, attributes, avatars and avatar frames,
 * and hands each one to the Output with its path and a group title. Items, Skills, Cards and
 * Avatars walk roster lists, so an entry's fields choose its motif, colour and file name. Items
 * goes through Framed, which paints the rarity frame and then calls back for the subject. Hero
 * heads come from the heroHead callback, which may return null; Items and Avatars then draw
 * without a head. No state is kept between the batches.
 */
using ArtGen.Core;
using ArtGen.Figures;
using ArtGen.Roster;
using SkiaSharp;
using static ArtGen.Core.Shapes;

namespace ArtGen.Assets;

/// <summary>Item, skill, card, attribute and avatar icons (128 x 128).</summary>
public static class Icons
{
    public const int Size = 128;

    /// <summary>
    /// A kind without its own entry becomes "fragment". That includes "shard", which gets here only
    /// when no hero head was found.
    /// </summary>
    static string Motif(ItemDef it) => it.Kind switch
    {
        "gold" => "coin", "diamond" => "diamond", "energy" => "energy", "exp" => "exp", "spin" => "spin", _ => "fragment",
    };

    /// <summary>An icon on its rarity frame, the subject filling about 70 %.</summary>
    public static SKBitmap Framed(SKColor frame, bool rays, Action<SKCanvas, float, float, float> subject, int stars = 0) => Img.Draw(Size, Size, c =>
    {
        // With stars the frame ends at 117 instead of 121, which leaves 4 more pixels free under
        // it.
        Ui.Frame(c, new SKRect(4, 3, Size - 4, Size - (stars > 0 ? 11 : 7)), frame, Ui.FrameRadius, rays, stars: stars);
        // The subject is painted after the frame so that it lies on top. It gets the centre (64,
        // 62) and a size of 84.48, and has to scale itself to that.
        subject(c, Size / 2f, Size / 2f - 2, Size * 0.66f);
    });

    public static void Items(RosterData r, Output o, Func<int, SKBitmap?> heroHead)
    {
        foreach (var it in r.Items)
        {
            var col = Palette.Rarity(it.Rarity);
            SKBitmap icon;
            // The kind is tested first, so heroHead is asked only for shards. A null head drops to
            // the symbol branch, and the item still gets an icon.
            if (it.Kind == "shard" && heroHead(it.HeroId) is { } head)
                icon = Framed(col, it.Rarity >= 4, (c, x, y, s) => Shard(c, x, y, s, head, col), it.Rarity);
            else
                icon = Framed(col, it.Rarity >= 4, (c, x, y, s) => Symbols.Draw(c, Motif(it), x, y, s, col));
            o.Png("Items/Icons/" + it.Icon, icon, "Item icons");
        }
        // This icon has no roster entry behind it. It is always written, in the colour of rarity
        // 3, without rays or stars.
        o.Png("Items/Icons/ui_shop_common_fragment", Framed(Palette.Rarity(3), false, (c, x, y, s) => Symbols.Draw(c, "fragment", x, y, s, Palette.Rarity(3))), "Item icons");
    }

    /// <summary>A hero shard: a torn card with the hero's head, and a crystal.</summary>
    public static void Shard(SKCanvas c, float x, float y, float s, SKBitmap head, SKColor col)
    {
        c.Save();
        // The tilt turns about the icon's centre and lasts until the outer Restore, so card, head
        // and inner line lean together.
        c.RotateDegrees(-10, x, y);
        // The fourth point steps back in to 0.18 between 0.34 and 0.26, which makes the torn notch
        // on the right edge.
        var card = RoundPoly(4, P(x - s * 0.34f, y - s * 0.46f), P(x + s * 0.3f, y - s * 0.46f), P(x + s * 0.34f, y + s * 0.1f), P(x + s * 0.18f, y + s * 0.2f),
            P(x + s * 0.26f, y + s * 0.46f), P(x - s * 0.34f, y + s * 0.46f));
        Cel.Part(c, card, col, Hl.None, 0.12f);
        var inner = Scaled(card, 0.82f, 0.86f, x, y);
        Cel.Gradient(c, inner, Palette.Hex("#EAF2FF"), Palette.Hex("#9FB4D8"));
        c.Save();
        c.ClipPath(inner, antialias: true);
        Img.DrawFit(c, head, new SKRect(x - s * 0.42f, y - s * 0.42f, x + s * 0.34f, y + s * 0.5f));
        // Ends the clip but keeps the tilt. With the clip still on, the outer half of the ink line
        // would be cut away.
        c.Restore();
        Cel.Ink(c, inner, 2.2f);
        c.Restore();
        // Drawn after the tilt is undone, so the crystal stands upright and overlaps the card's
        // lower right side.
        var gem = RoundPoly(2, P(x + s * 0.36f, y + s * 0.12f), P(x + s * 0.48f, y + s * 0.28f), P(x + s * 0.36f, y + s * 0.48f), P(x + s * 0.24f, y + s * 0.28f));
        Cel.Part(c, gem, Palette.Lighten(col, 0.1f), Hl.Auto, 0.2f);
    }

    public static void Skills(RosterData r, Output o)
    {
        foreach (var sk in r.Skills)
        {
            var col = Palette.Hex(sk.Color);
            var bmp = Img.Draw(Size, Size, c =>
            {
                var rect = new SKRect(4, 3, Size - 4, Size - 7);
                var p = RoundRect(rect, Ui.FrameRadius);
                Ui.DropShadow(c, p, 5, 8, 0.45f);
                Cel.Gradient(c, p, Palette.Mix(col, Palette.PanelTop, 0.45f), Palette.Mix(Palette.Deep(col, 0.4f), Palette.PanelBottom, 0.4f));
                c.Save();
                // Keeps the glow inside the rounded tile; the symbol comes after the Restore and
                // is not clipped.
                c.ClipPath(p, antialias: true);
                Cel.Radial(c, p, new SKPoint(Size / 2f, Size / 2f - 6), Size * 0.5f, Palette.Lighten(col, 0.2f).WithAlpha(0.55f), col.WithAlpha(0));
                c.Restore();
                Symbols.Draw(c, sk.Motif, Size / 2f, Size / 2f - 2, Size * 0.64f, col);
                // The light line sits 4 pixels inside the tile, with a radius 3 smaller so that
                // its corners follow the outer ones. The dark outline comes last and covers the
                // tile's edge.
                using (var st = Cel.StrokePaint(Palette.Lighten(col, 0.35f), 4)) c.DrawPath(RoundRect(new SKRect(rect.Left + 4, rect.Top + 4, rect.Right - 4, rect.Bottom - 4), Ui.FrameRadius - 3), st);
                using var ol = Cel.StrokePaint(Palette.Outline, 4);
                c.DrawPath(p, ol);
            });
            o.Png("UI/Icon/Skills/" + sk.Icon, bmp, "Skill icons");
        }
    }

    public static void Cards(RosterData r, Output o)
    {
        foreach (var cd in r.Cards)
        {
            // Cards get the bare symbol without a frame, so it can be larger: 0.78 of 128 is 99.84
            // pixels. Rarity shows only in the colour.
            var bmp = Img.Draw(Size, Size, c => Symbols.Draw(c, cd.Motif, Size / 2f, Size / 2f, Size * 0.78f, Palette.Rarity(cd.Rarity)));
            o.Png("UI/Icon/Cards/" + cd.Icon, bmp, "Card icons");
        }
    }

    public static void Attributes(Output o)
    {
        foreach (var (name, motif) in new[] { ("ui_icon_health", "heart"), ("ui_icon_attack", "sword"), ("ui_icon_range", "target") })
            o.Png("UI/Icon/Attris/" + name, Img.Draw(Size, Size, c => Symbols.Draw(c, motif, Size / 2f, Size / 2f, Size * 0.8f, Palette.Gold)), "Attribute icons");
    }

    public static void Avatars(RosterData r, Output o, Func<int, SKBitmap?> heroHead)
    {
        foreach (var av in r.Avatars)
        {
            var bg = Palette.Hex(av.Background);
            // Null is allowed: the avatar is then only the coloured tile with its pale disc.
            var head = heroHead(av.HeroId);
            var bmp = Img.Draw(Size, Size, c =>
            {
                var p = RoundRect(new SKRect(6, 6, Size - 6, Size - 6), 22);
                Cel.Gradient(c, p, Palette.Lighten(bg, 0.2f), Palette.Darken(bg, 0.25f));
                c.Save();
                c.ClipPath(p, antialias: true);
                Cel.Fill(c, Circle(Size / 2f, Size * 0.62f, Size * 0.42f), Palette.Lighten(bg, 0.35f).WithAlpha(0.5f));
                // The target reaches to y = 138, below both the tile and the canvas. The clip cuts
                // the head off at the tile's rounded lower edge.
                if (head != null) Img.DrawFit(c, head, new SKRect(0, 6, Size, Size + 10));
                c.Restore();
                using var ol = Cel.StrokePaint(Palette.Outline, 4);
                c.DrawPath(p, ol);
            });
            o.Png("UI/UserICON/" + av.Icon, bmp, "Avatars");
        }
        foreach (var fr in r.Frames) o.Png("UI/UserICON/" + fr.Icon, AvatarFrame(fr), "Avatar frames");
    }

    static SKBitmap AvatarFrame(FrameDef fr) => Img.Draw(Size, Size, c =>
    {
        var col = Palette.Rarity(fr.Rarity);
        var outer = RoundRect(new SKRect(4, 4, Size - 4, Size - 4), 26);
        var hole = RoundRect(new SKRect(16, 16, Size - 16, Size - 16), 18);
        // Only the 12 pixel band between the two shapes is filled, so the middle stays unpainted
        // and the avatar can show through.
        var ring = Minus(outer, hole);
        Cel.Gradient(c, ring, Palette.Lighten(col, 0.35f), Palette.Darken(col, 0.15f));
        using (var st = Cel.StrokePaint(Palette.Deep(col, 0.45f), 3)) c.DrawPath(hole, st);
        using (var ol = Cel.StrokePaint(Palette.Outline, 4)) c.DrawPath(outer, ol);
        // Ornaments go over the finished ring and outlines. A style without a case gets no
        // ornament, but still the corner studs below unless it is "plain".
        switch (fr.Style)
        {
            case "gem":
                Cel.Part(c, Diamond(Size / 2f, 10, 10, 12), Palette.Diamond, Hl.Small, 0.2f, 2.4f);
                break;
            case "wings":
                foreach (var sx in new[] { -1f, 1f })
                {
                    // sx mirrors the wing: its base is at x = 8 on the left and 120 on the right,
                    // and each x offset is multiplied by sx.
                    float x0 = Size / 2f + sx * 56;
                    var w = Blob(P(x0, 40), P(x0 + sx * 10, 20), P(x0 + sx * 4, 6), P(x0 - sx * 6, 16), P(x0 - sx * 4, 34));
                    Cel.Part(c, w, Palette.Lighten(col, 0.3f), Hl.None, 0.2f, 2.4f);
                }
                Cel.Part(c, Diamond(Size / 2f, 10, 9, 11), col, Hl.Small, 0.2f, 2.4f);
                break;
            case "crown":
                Symbols.Crown(c, Size / 2f, 12, 36);
                break;
            case "flame":
                foreach (var (x, y, s) in new[] { (Size / 2f, 10f, 34f), (24f, 18f, 22f), (Size - 24f, 18f, 22f) })
                    Symbols.Flame(c, x, y, s, Palette.Hex("#FF7A2E"));
                Ui.Star(c, Size / 2f, Size - 10, 9);
                break;
        }
        foreach (var (x, y) in new[] { (10f, 10f), (Size - 10f, 10f), (10f, Size - 10f), (Size - 10f, Size - 10f) })
            if (fr.Style != "plain") Cel.Part(c, Circle(x, y, 5), Palette.Lighten(col, 0.5f), Hl.None, 0, 2f);
    });
}
