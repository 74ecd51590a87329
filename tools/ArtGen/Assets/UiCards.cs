/*
 * Renders card frames, recruitment art, shop pictures and the prize wheel into bitmaps and hands
 * them to the Output under a path and a group name. Cards, Recruitment, Shop and Turntable are
 * separate entry points that keep no state between them, so they can run in any order. CardFace,
 * HeroCard, CoinPile and GemPile paint onto a canvas they are given, and Shop borrows HeroCard
 * from the card set for its deal backgrounds. Everything is painted back to front, so moving a
 * draw call changes what covers what. A rarity or tier counted from 1 picks the colour, the star
 * count or the amount of detail.
 */
using ArtGen.Core;
using ArtGen.Roster;
using SkiaSharp;
using static ArtGen.Core.Shapes;

namespace ArtGen.Assets;

/// <summary>The kit's cards and frames, recruitment, shop and turntable.</summary>
public static partial class UiKit
{
    static void Cards(Output o)
    {
        const string g = "Card frames";
        string[] names = { "white", "blue", "purple", "gold" };
        // Stops at 4 because names has four entries and is read at r - 1; a fifth pass would index
        // past its end. The loop below runs to 5 since its paths use the number or
        // Palette.RarityName instead.
        for (int r = 1; r <= 4; r++)
        {
            var col = Palette.Rarity(r);
            o.Png(E + $"ui_card_{names[r - 1]}_1", Img.Draw(144, 148, c => Ui.Frame(c, new SKRect(6, 4, 138, 136), col, Ui.FrameRadius, r >= 4, stars: r)), g);
            // The card rectangle leaves 8 px above and 12 px below on the 400 px canvas, giving
            // the drop shadow CardFace paints more room underneath.
            o.Png(E + $"ui_card_{names[r - 1]}_2", Img.Draw(300, 400, c => CardFace(c, new SKRect(10, 8, 290, 388), col, r)), g);
        }
        for (int r = 1; r <= 5; r++)
        {
            var col = Palette.Rarity(r);
            o.Png(E + $"ui_mercenary_card_{r}", Img.Draw(220, 280, c => HeroCard(c, new SKRect(8, 6, 212, 270), col, r)), g);
            o.Png(E + $"ui_mercenary_skill_{r}", Img.Draw(144, 148, c => Ui.Frame(c, new SKRect(6, 4, 138, 136), col, Ui.FrameRadius, r >= 4, stars: r)), g);
            o.Png(E + $"ui_formation_actor_1_{Palette.RarityName(r)}", Img.Draw(176, 176, c =>
            {
                Ui.Frame(c, new SKRect(6, 4, 170, 166), col, 20, r >= 4);
                Ui.Stars(c, 88, 158, r, 9);
            }), g);
        }
    }

    /// <summary>
    /// Window, stars and text well sit at fixed pixel offsets from the top, while the well ends 26
    /// px above the bottom. For the 380 px card used here the well runs from 230 to 354, so 124 px
    /// high; a rectangle under 256 px high would turn it inside out.
    /// </summary>
    static void CardFace(SKCanvas c, SKRect r, SKColor col, int rarity)
    {
        var p = RoundRect(r, 24);
        Ui.DropShadow(c, p, 8, 12, 0.5f);
        Cel.Gradient(c, p, Palette.Lighten(col, 0.25f), Palette.Darken(col, 0.15f));
        var inner = RoundRect(new SKRect(r.Left + 12, r.Top + 12, r.Right - 12, r.Bottom - 12), 16);
        Cel.Gradient(c, inner, Palette.Mix(Palette.Deep(col, 0.5f), Palette.PanelTop, 0.4f), Palette.PanelBottom);
        // Icon window and text well.
        var window = RoundRect(new SKRect(r.MidX - 70, r.Top + 34, r.MidX + 70, r.Top + 174), 18);
        Cel.Fill(c, window, Palette.Deep(col, 0.35f).WithAlpha(0.6f));
        using (var ws = Cel.StrokePaint(Palette.Lighten(col, 0.2f), 4)) c.DrawPath(window, ws);
        Cel.Fill(c, RoundRect(new SKRect(r.Left + 24, r.Top + 230, r.Right - 24, r.Bottom - 26), 12), Palette.Hex("#101828").WithAlpha(0.55f));
        Ui.Stars(c, r.MidX, r.Top + 206, rarity, 11);
        using var il = Cel.StrokePaint(Palette.Deep(col, 0.45f), 3);
        c.DrawPath(inner, il);
        // The strip starts 6 px in from the side, where the 24 px corner curve has not yet opened
        // that far, so without the clip its ends would stick out past the corners. Restore has to
        // come before the outline, or the outer half of that stroke would be cut away.
        c.Save(); c.ClipPath(p, antialias: true);
        Cel.Fill(c, RoundRect(r.Left + 6, r.Top + 4, r.Width - 12, 6, 3), SKColors.White.WithAlpha(0.45f));
        c.Restore();
        using var ol = Cel.StrokePaint(Palette.Outline, 5);
        c.DrawPath(p, ol);
    }

    static void HeroCard(SKCanvas c, SKRect r, SKColor col, int rarity)
    {
        var p = RoundRect(r, 20);
        Ui.DropShadow(c, p, 6, 10, 0.5f);
        Cel.Gradient(c, p, Palette.Lighten(col, 0.3f), Palette.Darken(col, 0.1f));
        var inner = RoundRect(new SKRect(r.Left + 9, r.Top + 9, r.Right - 9, r.Bottom - 9), 14);
        Cel.Gradient(c, inner, Palette.Mix(col, Palette.PanelTop, 0.5f), Palette.Mix(Palette.Deep(col, 0.4f), Palette.PanelBottom, 0.5f));
        // Holds the 400 px rays, the glow and the square-cornered bottom band inside the rounded
        // inner panel. Stars and lines are drawn after the Restore, so they are not cut.
        c.Save(); c.ClipPath(inner, antialias: true);
        var centre = new SKPoint(r.MidX, r.Top + r.Height * 0.42f);
        // Rays appear from rarity 3 up. Sixteen steps of 22.5 degrees close the circle, and each
        // ray is 9 degrees wide, leaving gaps of 13.5 degrees.
        if (rarity >= 3)
            for (int i = 0; i < 16; i++)
            {
                float a0 = i * 22.5f * MathF.PI / 180, a1 = a0 + 9 * MathF.PI / 180;
                Cel.Fill(c, Poly(centre, P(centre.X + 400 * MathF.Cos(a0), centre.Y + 400 * MathF.Sin(a0)), P(centre.X + 400 * MathF.Cos(a1), centre.Y + 400 * MathF.Sin(a1))), Palette.Lighten(col, 0.5f).WithAlpha(0.14f));
            }
        Cel.Radial(c, inner, centre, r.Width * 0.6f, Palette.Lighten(col, 0.35f).WithAlpha(0.6f), col.WithAlpha(0));
        Cel.Fill(c, Ellipse(r.MidX, r.Bottom - 62, r.Width * 0.36f, 14), Palette.Navy.WithAlpha(0.35f));
        // The band is 48 px high, but the clip hides its lowest 9 px, which lie outside the inner
        // panel. The stars are placed at 24 px from the bottom to fall on it.
        Cel.Fill(c, RoundRect(r.Left, r.Bottom - 48, r.Width, 48, 0), Palette.Hex("#101828").WithAlpha(0.55f));
        c.Restore();
        Ui.Stars(c, r.MidX, r.Bottom - 24, rarity, 10);
        using var il = Cel.StrokePaint(Palette.Deep(col, 0.45f), 3);
        c.DrawPath(inner, il);
        using var ol = Cel.StrokePaint(Palette.Outline, 4);
        c.DrawPath(p, ol);
    }

    static void Recruitment(Output o)
    {
        const string g = "Recruitment";
        for (int r = 1; r <= 5; r++)
        {
            var col = Palette.Rarity(r);
            o.Png($"UI/Recruitment/ui_recruitment_light_{r}", Img.Draw(512, 512, c =>
            {
                var cc = new SKPoint(256, 256);
                // Higher rarities get more rays: 12 at rarity 1, 20 at rarity 5.
                int n = 10 + r * 2;
                for (int i = 0; i < n; i++)
                {
                    // A ray fills 45 % of its slot. At rarity 1 the slot is 30 degrees and the ray
                    // 13.5, so the rest stays transparent.
                    float a0 = i * 360f / n * MathF.PI / 180, a1 = a0 + 360f / n * 0.45f * MathF.PI / 180;
                    var ray = Poly(cc, P(cc.X + 300 * MathF.Cos(a0), cc.Y + 300 * MathF.Sin(a0)), P(cc.X + 300 * MathF.Cos(a1), cc.Y + 300 * MathF.Sin(a1)));
                    using var f = Cel.FillPaint(SKColors.White);
                    // The shader replaces the white, but the paint's alpha still scales it, so the
                    // base colour must be opaque. The fade ends at 250 px, short of both the 300
                    // px ray tips and the canvas edge at 256, so no hard cut shows.
                    f.Shader = SKShader.CreateRadialGradient(cc, 250, new[] { Palette.Lighten(col, 0.5f).WithAlpha(0.85f), col.WithAlpha(0) }, SKShaderTileMode.Clamp);
                    c.DrawPath(ray, f);
                }
                // Painted after the rays so that the bright centre covers the point where they
                // meet.
                Cel.Radial(c, Circle(256, 256, 200), cc, 200, SKColors.White.WithAlpha(0.9f), col.WithAlpha(0));
            }), g);
            o.Png($"UI/Recruitment/ui_recruitment_platform_{r}", Img.Draw(420, 190, c =>
            {
                var top = Ellipse(210, 70, 190, 52);
                // The rectangle spans x 20 to 400, the same width as both ellipses, so the wall
                // runs smoothly into the curved bottom. Its straight upper edge is hidden by the
                // top ellipse drawn later.
                var side = Union(RoundRect(20, 70, 380, 60, 0), Ellipse(210, 130, 190, 52));
                Ui.DropShadow(c, side, 10, 14, 0.5f);
                Cel.Gradient(c, side, Palette.Hex("#4A5A7A"), Palette.Hex("#2A3550"));
                Cel.Ink(c, side, 5, Palette.PanelLine);
                Cel.Gradient(c, top, Palette.Lighten(col, 0.3f), Palette.Darken(col, 0.15f));
                Cel.Fill(c, Ellipse(210, 70, 150, 38), Palette.Mix(col, Palette.PanelTop, 0.5f));
                Cel.Fill(c, Ellipse(180, 58, 70, 14), SKColors.White.WithAlpha(0.25f));
                Cel.Ink(c, top, 5, Palette.PanelLine);
                foreach (var x in new[] { 70f, 140f, 280f, 350f }) Cel.Fill(c, Circle(x, 120, 6), Palette.Lighten(col, 0.3f));
            }), g);
            o.Png($"UI/Recruitment/ui_recruitment_piece_{r}", Img.Draw(160, 160, c =>
            {
                Cel.Soft(c, Circle(80, 80, 56), col, 18, 0.7f);
                var crystal = RoundPoly(4, P(80, 14), P(124, 64), P(80, 146), P(36, 64));
                Cel.Part(c, crystal, col, Hl.None, 0.16f, 4);
                // The two upper facets share the edge from (80, 18) to (80, 70), the right one
                // lighter, while the lower half keeps the base colour. They cover part of the
                // crystal's outline, which is why it is inked again below.
                Cel.Fill(c, Poly(P(80, 18), P(120, 64), P(80, 70)), Palette.Lighten(col, 0.45f));
                Cel.Fill(c, Poly(P(80, 18), P(40, 64), P(80, 70)), Palette.Lighten(col, 0.2f));
                Cel.Ink(c, Poly(P(38, 64), P(80, 70), P(122, 64)), 2.5f, Palette.Deep(col, 0.5f));
                Cel.Ink(c, crystal, 4);
                Cel.Sparkle(c, 110, 40, 14);
            }), g);
        }
    }

    static void Shop(RosterData r, Output o)
    {
        const string g = "Shop";
        for (int t = 1; t <= 3; t++)
        {
            // A for loop's variable is shared by all lambdas made in the loop, while tier is new
            // on each pass, so the drawing lambdas hold their own value.
            int tier = t;
            o.Png($"UI/Shop/ui_shop_chest_{t}", Img.Draw(256, 256, c => Symbols.Chest(c, 128, 140, 220, tier)), g);
            o.Png($"UI/Shop/ui_shop_chest_{t}_open", Img.Draw(256, 256, c => Symbols.Chest(c, 128, 140, 220, tier, true)), g);
            o.Png($"UI/Shop/ui_shop_gold_pack_{t}", Img.Draw(256, 256, c => CoinPile(c, 128, 150, tier)), g);
            o.Png($"UI/Shop/ui_shop_diamond_pack_{t}", Img.Draw(256, 256, c => GemPile(c, 128, 150, tier)), g);
        }
        // Rarity 1 here gives one star and no rays; the colour is passed separately and need not
        // match it.
        o.Png("UI/Shop/ui_shop_deal_bg_gold", Img.Draw(240, 300, c => HeroCard(c, new SKRect(8, 6, 232, 290), Palette.Gold, 1)), g);
        o.Png("UI/Shop/ui_shop_deal_bg_diamond", Img.Draw(240, 300, c => HeroCard(c, new SKRect(8, 6, 232, 290), Palette.Rarity(2), 1)), g);
        o.Png("UI/Shop/ui_shop_logo_gold", Img.Draw(64, 64, c => Symbols.Coin(c, 32, 32, 56)), g);
        o.Png("UI/Shop/ui_shop_logo_diamond", Img.Draw(64, 64, c => Symbols.Gem(c, 32, 32, 56, Palette.Diamond)), g);
        // File names come from the roster's Icon and the chest's look from its Rarity, so two
        // entries with the same Icon would ask for the same path twice. An empty list adds
        // nothing.
        foreach (var ch in r.Chests)
        {
            int tier = ch.Rarity;
            o.Png(E + ch.Icon, Img.Draw(256, 256, c => Symbols.Chest(c, 128, 140, 220, tier)), "Chests");
            o.Png(E + ch.Icon + "_open", Img.Draw(256, 256, c => Symbols.Chest(c, 128, 140, 220, tier, true)), "Chests");
        }
    }

    static void CoinPile(SKCanvas c, float x, float y, int tier)
    {
        int n = 2 + tier * 2;
        // The seed depends on the tier alone. Each coin draws two numbers, x first and then y, so
        // adding or reordering a Next call shifts the coins that follow.
        var rnd = new Rng((ulong)(100 + tier));
        Cel.Soft(c, Ellipse(x, y + 40, 90, 22), Palette.Navy, 10, 0.4f);
        for (int i = 0; i < n; i++)
        {
            // The sideways spread grows with the tier, and each coin sits about 10 px higher than
            // the one before and overlaps it. At tier 3 the eighth coin is centred near y - 40,
            // just below the larger one added on top.
            float px = x + (rnd.Next() - 0.5f) * 40 * tier, py = y + 30 - i * 10 + (rnd.Next() - 0.5f) * 10;
            Symbols.Coin(c, px, py, 70);
        }
        if (tier == 3) Symbols.Coin(c, x, y - 50, 84);
    }

    static void GemPile(SKCanvas c, float x, float y, int tier)
    {
        var rnd = new Rng((ulong)(200 + tier));
        Cel.Soft(c, Ellipse(x, y + 40, 90, 22), Palette.Navy, 10, 0.4f);
        // Gives 3, 5 or 7 gems for tiers 1 to 3. They rise by an even 12 px with no vertical
        // jitter, so each takes a single random number.
        int n = 1 + tier * 2;
        for (int i = 0; i < n; i++)
        {
            float px = x + (rnd.Next() - 0.5f) * 44 * tier, py = y + 24 - i * 12;
            Symbols.Gem(c, px, py, 70, Palette.Diamond);
        }
    }

    static void Turntable(Output o)
    {
        const string g = "Turntable";
        o.Png(E + "ui_turntable_wheel", Img.Draw(640, 640, c =>
        {
            var cc = new SKPoint(320, 320);
            Ui.DropShadow(c, Circle(320, 320, 306), 12, 16, 0.5f);
            Cel.Part(c, Circle(320, 320, 306), Palette.Hex("#FFC533"), Hl.None, 0.06f, 6);
            Cel.Fill(c, Circle(320, 320, 280), Palette.Hex("#8A3A00"));
            // Needs one colour for each of the eight 45 degree segments, as the loop below indexes
            // it directly.
            SKColor[] segs = { Palette.Hex("#FF6B6B"), Palette.Hex("#5CC0FF"), Palette.Hex("#7FE36B"), Palette.Hex("#B58CFF"), Palette.Hex("#FFB23F"), Palette.Hex("#5CE1FF"), Palette.Hex("#FF8FC0"), Palette.Hex("#FFE066") };
            for (int i = 0; i < 8; i++)
            {
                // Skia measures from the right and clockwise, so -90 turns the start to the top
                // and -22.5 centres the segment there: the first one runs from -112.5 to -67.5
                // degrees.
                float a0 = (i * 45 - 90 - 22.5f);
                var seg = new SKPath();
                seg.MoveTo(cc);
                // With false as the last argument the arc joins on with a line from the centre,
                // and Close adds the other side of the wedge. Its radius of 274 leaves a 6 px rim
                // of the brown disc.
                seg.ArcTo(new SKRect(46, 46, 594, 594), a0, 45, false);
                seg.Close();
                Cel.Gradient(c, seg, Palette.Lighten(segs[i], 0.15f), Palette.Darken(segs[i], 0.1f));
                Cel.Ink(c, seg, 4, Palette.Hex("#8A3A00"));
            }
            for (int i = 0; i < 16; i++)
            {
                // Radius 293 is the middle of the gold rim between 280 and 306. Even dots, the
                // white ones, fall on segment centres and odd ones on the borders between
                // segments.
                float a = i * 22.5f * MathF.PI / 180;
                Cel.Part(c, Circle(320 + 293 * MathF.Cos(a), 320 + 293 * MathF.Sin(a), 8), i % 2 == 0 ? SKColors.White : Palette.Hex("#FFF0A0"), Hl.None, 0, 2.5f);
            }
            // The hub goes on after the wedges to cover their tips and the ink lines that meet at
            // the centre.
            Cel.Part(c, Circle(320, 320, 60), Palette.Gold, Hl.Auto, 0.14f, 5);
            Ui.Star(c, 320, 322, 34);
        }), g);
        o.Png(E + "ui_turntable_pointer", Img.Draw(120, 160, c =>
        {
            // The point at (60, 150) is the tip, so the pointer faces down.
            var p = RoundPoly(8, P(60, 150), P(18, 50), P(30, 18), P(90, 18), P(102, 50));
            Ui.DropShadow(c, p, 6, 8, 0.5f);
            Cel.Part(c, p, Palette.Hex("#E8413C"), Hl.Auto, 0.14f, 5);
            Cel.Part(c, Circle(60, 52, 16), Palette.Gold, Hl.Small, 0.2f, 4);
        }), g);
        o.Png(E + "ui_turntable_base", Img.Draw(420, 160, c =>
        {
            var p = RoundPoly(20, P(90, 10), P(330, 10), P(400, 150), P(20, 150));
            Ui.DropShadow(c, p, 8, 12, 0.5f);
            Cel.Gradient(c, p, Palette.Hex("#C98A4B"), Palette.Hex("#8B5A2B"));
            Cel.Ink(c, p, 6, Palette.Hex("#4A2A10"));
        }), g);
    }
}
