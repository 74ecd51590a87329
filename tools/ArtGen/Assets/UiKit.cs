using ArtGen.Core;
using ArtGen.Roster;
using SkiaSharp;
using static ArtGen.Core.Shapes;

namespace ArtGen.Assets;

/// <summary>The interface kit: panels, buttons, tabs, bars, badges, frames, cards, currency, recruitment, shop, turntable.</summary>
public static class UiKit
{
    const string E = "UI/UIElement/";

    public static void All(RosterData r, Output o)
    {
        Basics(o);
        Currency(o);
        Cards(o);
        Recruitment(o);
        Shop(r, o);
        Turntable(o);
        Menu(o);
    }

    static void Basics(Output o)
    {
        const string g = "UI kit";
        o.Png(E + "ui_panel", Img.Draw(320, 320, c => Ui.Panel(c, new SKRect(20, 14, 300, 290))), g);
        o.Png(E + "ui_panel_inset", Img.Draw(200, 120, c => Ui.Inset(c, new SKRect(4, 4, 196, 116))), g);
        o.Png(E + "ui_panel_row", Img.Draw(480, 96, c => Ui.Inset(c, new SKRect(4, 4, 476, 92), 16)), g);
        foreach (var (name, top, bottom, line) in new[]
        {
            ("ui_button_primary", Palette.PrimaryTop, Palette.PrimaryBottom, Palette.PrimaryLine),
            ("ui_button_secondary", Palette.SecondaryTop, Palette.SecondaryBottom, Palette.SecondaryLine),
            ("ui_button_disabled", Palette.DisabledTop, Palette.DisabledBottom, Palette.DisabledLine),
            ("ui_button_danger", Palette.DangerTop, Palette.DangerBottom, Palette.DangerLine),
            ("ui_button_green", Palette.Hex("#7FE36B"), Palette.Hex("#3FAE3A"), Palette.Hex("#1E5A1A")),
        })
        {
            o.Png(E + name, Img.Draw(360, 150, c => Ui.Button(c, new SKRect(12, 8, 348, 136), top, bottom, line)), g);
            o.Png(E + name + "_pressed", Img.Draw(360, 150, c => Ui.Button(c, new SKRect(12, 8, 348, 136), Palette.Darken(top, 0.08f), Palette.Darken(bottom, 0.08f), line, pressed: true)), g);
        }
        o.Png(E + "ui_tab_active", Img.Draw(260, 110, c => Ui.Button(c, new SKRect(8, 6, 252, 100), Palette.SecondaryTop, Palette.SecondaryBottom, Palette.SecondaryLine, 18, 7)), g);
        o.Png(E + "ui_tab_normal", Img.Draw(260, 110, c =>
        {
            var p = RoundRect(new SKRect(8, 12, 252, 100), 18);
            Cel.Gradient(c, p, Palette.Hex("#2A3B5C"), Palette.Hex("#1F2C45"));
            using var st = Cel.StrokePaint(Palette.PanelLine, 5);
            c.DrawPath(p, st);
        }), g);
        o.Png(E + "ui_tab_bar", Img.Draw(320, 130, c => Ui.Inset(c, new SKRect(4, 4, 316, 126), 24)), g);
        // Progress bar: track and fill drawn separately so the game can scale the fill.
        o.Png(E + "ui_progress_track", Img.Draw(480, 52, c =>
        {
            var p = RoundRect(new SKRect(3, 3, 477, 49), 23);
            Cel.Fill(c, p, Palette.Hex("#0F1728"));
            using var st = Cel.StrokePaint(Palette.PanelLine, 5);
            c.DrawPath(p, st);
        }), g);
        foreach (var (name, top, bottom) in new[] { ("ui_progress_fill", Palette.Hex("#7FD0FF"), Palette.Hex("#2E86D6")), ("ui_progress_fill_green", Palette.Hex("#9BF07F"), Palette.Hex("#3FAE3A")), ("ui_progress_fill_gold", Palette.Hex("#FFE27A"), Palette.Hex("#F0A01A")) })
            o.Png(E + name, Img.Draw(480, 52, c => BarFill(c, new SKRect(7, 7, 473, 45), top, bottom, true)), g);
        o.Png(E + "ui_hud_bar_track", Img.Draw(128, 22, c =>
        {
            var p = RoundRect(new SKRect(2, 2, 126, 20), 9);
            Cel.Fill(c, p, Palette.Hex("#141C2C"));
            using var st = Cel.StrokePaint(Palette.Outline, 3);
            c.DrawPath(p, st);
        }), g);
        o.Png(E + "ui_hud_hp_hero", Img.Draw(128, 22, c => BarFill(c, new SKRect(4, 4, 124, 18), Palette.Hex("#9BF07F"), Palette.Hex("#3FAE3A"), false)), g);
        o.Png(E + "ui_hud_hp_monster", Img.Draw(128, 22, c => BarFill(c, new SKRect(4, 4, 124, 18), Palette.Hex("#FF8A8A"), Palette.Hex("#D93636"), false)), g);
        o.Png(E + "ui_hud_shield", Img.Draw(128, 22, c => BarFill(c, new SKRect(4, 4, 124, 18), Palette.Hex("#E6F7FF"), Palette.Hex("#8FD8FF"), false)), g);
        o.Png(E + "ui_badge_level", Img.Draw(100, 108, c =>
        {
            var hex = Regular(50, 54, 44, 6, -90, 0.12f);
            Ui.DropShadow(c, hex, 4, 6, 0.4f);
            Cel.Gradient(c, hex, Palette.Hex("#FFE27A"), Palette.Hex("#E89A1A"));
            Cel.Fill(c, Regular(50, 54, 34, 6, -90, 0.12f), Palette.Hex("#F5B82E"));
            Cel.Fill(c, Intersect(Regular(50, 54, 34, 6, -90, 0.12f), RoundRect(0, 0, 100, 48, 0)), Palette.Hex("#FFD45A"));
            using var st = Cel.StrokePaint(Palette.Hex("#7A4A00"), 5);
            c.DrawPath(hex, st);
        }), g);
        o.Png(E + "ui_badge_red", Img.Draw(44, 44, c => Ui.RoundBadge(c, 22, 21, 17, Palette.Negative)), g);
        o.Png(E + "ui_badge_up", Img.Draw(64, 64, c => { Ui.RoundBadge(c, 32, 31, 26, Palette.Positive); Ui.UpArrow(c, 32, 31, 30, SKColors.White); }), g);
        o.Png(E + "ui_button_close", Img.Draw(100, 100, c =>
        {
            Ui.RoundBadge(c, 50, 48, 40, Palette.Hex("#E8413C"));
            Ui.Cross(c, 50, 48, 30, SKColors.White);
        }), g);
        o.Png(E + "ui_button_plus", Img.Draw(64, 64, c => { Ui.RoundBadge(c, 32, 31, 26, Palette.Positive); Ui.Plus(c, 32, 31, 26, SKColors.White); }), g);
        o.Png(E + "ui_button_pause", Img.Draw(100, 100, c =>
        {
            Ui.RoundBadge(c, 50, 48, 40, Palette.Hex("#2E4266"));
            Cel.Flat(c, RoundRect(36, 32, 10, 32, 4), SKColors.White, 3);
            Cel.Flat(c, RoundRect(54, 32, 10, 32, 4), SKColors.White, 3);
        }), g);
        o.Png(E + "ui_button_settings", Img.Draw(100, 100, c =>
        {
            Ui.RoundBadge(c, 50, 48, 40, Palette.Hex("#2E4266"));
            var gear = Minus(Star(50, 48, 26, 8, 0.74f, 0.2f), Circle(50, 48, 9));
            Cel.Part(c, gear, Palette.Hex("#DDE4EE"), Hl.None, 0.15f, 3);
        }), g);
        o.Png(E + "ui_button_back", Img.Draw(100, 100, c =>
        {
            Ui.RoundBadge(c, 50, 48, 40, Palette.Hex("#2E4266"));
            Cel.Flat(c, RoundPoly(3, P(32, 48), P(56, 28), P(56, 40), P(70, 40), P(70, 56), P(56, 56), P(56, 68)), SKColors.White, 3);
        }), g);
        o.Png(E + "ui_currency_pill", Img.Draw(300, 76, c =>
        {
            var p = RoundRect(new SKRect(4, 6, 296, 70), 32);
            Cel.Fill(c, p, Palette.Hex("#141C2C").WithAlpha(0.85f));
            using var st = Cel.StrokePaint(Palette.PanelLine, 4);
            c.DrawPath(p, st);
        }), g);
        o.Png(E + "ui_topbar", Img.Draw(1080, 140, c =>
        {
            var p = RoundRect(new SKRect(-40, -40, 1120, 124), 36);
            Ui.DropShadow(c, p, 8, 12, 0.5f);
            Cel.Gradient(c, p, Palette.Hex("#2A3B5C"), Palette.Hex("#1E2B44"));
            using var st = Cel.StrokePaint(Palette.PanelLine, 6);
            c.DrawPath(p, st);
        }), g);
        o.Png(E + "ui_bottom_menu", Img.Draw(1080, 220, c =>
        {
            var p = RoundRect(new SKRect(-40, 16, 1120, 260), 40);
            Ui.DropShadow(c, p, -8, 12, 0.5f);
            Cel.Gradient(c, p, Palette.Hex("#2A3B5C"), Palette.Hex("#1A2740"));
            using var st = Cel.StrokePaint(Palette.PanelLine, 6);
            c.DrawPath(p, st);
        }), g);
        foreach (var (name, col, dark) in new[] { ("ui_ribbon_blue", Palette.Hex("#4FA8F0"), Palette.Hex("#2A6AB8")), ("ui_ribbon_gold", Palette.Hex("#FFD066"), Palette.Hex("#D08A1A")), ("ui_ribbon_red", Palette.Hex("#FF6B6B"), Palette.Hex("#B8323F")) })
            o.Png(E + name, Img.Draw(640, 150, c => Ribbon(c, new SKRect(20, 12, 620, 130), col, dark)), g);
        for (int r = 1; r <= 5; r++)
        {
            var col = Palette.Rarity(r);
            o.Png(E + $"ui_nameplate_{r}", Img.Draw(300, 80, c =>
            {
                var p = RoundRect(new SKRect(4, 6, 296, 70), 30);
                Ui.DropShadow(c, p, 4, 6, 0.45f);
                Cel.Gradient(c, p, Palette.Hex("#4A4A44"), Palette.Hex("#33332F"));
                c.Save(); c.ClipPath(p, antialias: true);
                Cel.Fill(c, RoundRect(0, 58, 300, 12, 0), col);
                c.Restore();
                using var st = Cel.StrokePaint(Palette.Outline, 4);
                c.DrawPath(p, st);
            }), g);
        }
        o.Png(E + "ui_bg_screen", ScreenBackground(540, 960), g);
        foreach (var job in Jobs) o.Png(E + "ui_job_" + job, Img.Draw(72, 72, c => JobIcon(c, job, 36, 35, 30)), g);
        o.Png(E + "ui_mask_dark", Img.Draw(16, 16, c => c.Clear(Palette.Navy.WithAlpha(0.7f))), g);
        foreach (var on in new[] { true, false })
        {
            o.Png(E + (on ? "ui_star_on" : "ui_star_off"), Img.Draw(52, 52, c => Ui.Star(c, 26, 27, 22, on)), g);
        }
        for (int q = 1; q <= 5; q++)
            o.Png(E + $"ui_pip_{q}", Img.Draw(36, 40, c =>
            {
                var d = Diamond(18, 20, 14, 16);
                Cel.Fill(c, d, Palette.Level(q));
                Cel.Fill(c, Intersect(d, RoundRect(0, 0, 18, 20, 0)), Palette.Lighten(Palette.Level(q), 0.55f));
                Cel.Ink(c, d, 3);
            }), g);
        o.Png(E + "ui_pip_off", Img.Draw(36, 40, c => { var d = Diamond(18, 20, 14, 16); Cel.Fill(c, d, Palette.Hex("#2A3550")); Cel.Ink(c, d, 3, Palette.PanelLine); }), g);
        o.Png(E + "ui_icon_lock", Img.Draw(72, 72, c => Ui.Padlock(c, 36, 38, 58, Palette.Hex("#C9D2DE"))), g);
        o.Png(E + "ui_icon_unlock", Img.Draw(72, 72, c => Ui.Padlock(c, 36, 38, 58, Palette.Hex("#5CC0FF"), true)), g);
        o.Png(E + "ui_icon_check", Img.Draw(72, 72, c => Ui.Check(c, 36, 38, 50, Palette.Positive)), g);
        o.Png(E + "ui_icon_cross", Img.Draw(72, 72, c => Ui.Cross(c, 36, 36, 40, Palette.Negative)), g);
        o.Png(E + "ui_icon_deployed", Img.Draw(72, 72, c => { Ui.RoundBadge(c, 36, 35, 28, Palette.Positive); Ui.Check(c, 36, 37, 32, SKColors.White); }), g);
        foreach (var (name, motif) in new[] { ("ui_icon_music", "music"), ("ui_icon_sound", "sound") })
            foreach (var on in new[] { true, false })
                o.Png(E + name + (on ? "_on" : "_off"), Img.Draw(100, 100, c => SoundIcon(c, motif, on)), g);
    }

    static void SoundIcon(SKCanvas c, string motif, bool on)
    {
        Ui.RoundBadge(c, 50, 48, 40, on ? Palette.SecondaryBottom : Palette.DisabledBottom);
        if (motif == "music")
        {
            Cel.Flat(c, Ellipse(40, 64, 10, 8, -20), SKColors.White, 2.5f);
            Cel.Flat(c, Ellipse(64, 58, 10, 8, -20), SKColors.White, 2.5f);
            Cel.Flat(c, RoundPoly(2, P(46, 62), P(46, 28), P(72, 22), P(72, 56), P(68, 56), P(68, 30), P(50, 34), P(50, 62)), SKColors.White, 2.5f);
        }
        else
        {
            Cel.Flat(c, RoundPoly(2, P(30, 40), P(42, 40), P(56, 28), P(56, 68), P(42, 56), P(30, 56)), SKColors.White, 2.5f);
            if (on)
            {
                var a = new SKPath(); a.AddArc(new SKRect(52, 36, 72, 60), -50, 100);
                Cel.Rope(c, a, SKColors.White, 4, 2);
            }
        }
        if (!on) Ui.Cross(c, 68, 66, 20, Palette.Negative);
    }

    public static readonly string[] Jobs = { "melee", "ranged", "caster", "support", "prop" };

    /// <summary>A job badge: a round badge in the job's colour with its symbol.</summary>
    public static void JobIcon(SKCanvas c, string job, float x, float y, float r)
    {
        var (col, motif) = job switch
        {
            "melee" => (Palette.Hex("#E8413C"), "sword"),
            "ranged" => (Palette.Hex("#45B04A"), "arrow"),
            "caster" => (Palette.Hex("#3D6EE0"), "star"),
            "support" => (Palette.Hex("#F06292"), "heart"),
            _ => (Palette.Hex("#8C97A6"), "shield"),
        };
        Ui.RoundBadge(c, x, y, r, col);
        Symbols.Draw(c, motif, x, y + 1, r * 1.3f, Palette.Hex("#3F7FD8"));
    }

    public static void BarFill(SKCanvas c, SKRect r, SKColor top, SKColor bottom, bool stripes)
    {
        var p = RoundRect(r, r.Height / 2);
        Cel.Gradient(c, p, top, bottom);
        c.Save();
        c.ClipPath(p, antialias: true);
        if (stripes)
            for (float x = r.Left - r.Height; x < r.Right; x += r.Height * 1.2f)
                Cel.Fill(c, Poly(P(x, r.Bottom), P(x + r.Height * 0.5f, r.Bottom), P(x + r.Height * 1.1f, r.Top), P(x + r.Height * 0.6f, r.Top)), SKColors.White.WithAlpha(0.16f));
        Cel.Fill(c, RoundRect(new SKRect(r.Left + 6, r.Top + 3, r.Right - 6, r.Top + r.Height * 0.42f), r.Height * 0.2f), SKColors.White.WithAlpha(0.35f));
        c.Restore();
        using var st = Cel.StrokePaint(Palette.Deep(bottom, 0.5f), 2.5f);
        c.DrawPath(p, st);
    }

    public static void Ribbon(SKCanvas c, SKRect r, SKColor col, SKColor dark)
    {
        float tail = r.Height * 0.5f;
        foreach (var side in new[] { -1f, 1f })
        {
            float x = side < 0 ? r.Left : r.Right;
            var t = RoundPoly(3, P(x - side * tail * 1.2f, r.Top + r.Height * 0.32f), P(x + side * tail * 0.2f, r.Top + r.Height * 0.32f),
                P(x - side * tail * 0.25f, r.Top + r.Height * 0.64f), P(x + side * tail * 0.2f, r.Bottom), P(x - side * tail * 1.2f, r.Bottom));
            Cel.Part(c, t, dark, Hl.None, 0.1f, 4);
        }
        var body = new SKPath();
        float l = r.Left + tail * 0.7f, rr = r.Right - tail * 0.7f, top = r.Top, bot = r.Bottom - r.Height * 0.16f;
        body.MoveTo(l, top + 8);
        body.QuadTo((l + rr) / 2, top - 6, rr, top + 8);
        body.LineTo(rr, bot);
        body.QuadTo((l + rr) / 2, bot - 14, l, bot);
        body.Close();
        Ui.DropShadow(c, body, 6, 10, 0.45f);
        Cel.Gradient(c, body, Palette.Lighten(col, 0.2f), Palette.Darken(col, 0.08f));
        c.Save(); c.ClipPath(body, antialias: true);
        Cel.Fill(c, RoundRect(l, top, rr - l, (bot - top) * 0.42f, 0), SKColors.White.WithAlpha(0.2f));
        c.Restore();
        using var st = Cel.StrokePaint(Palette.Deep(dark, 0.55f), 5);
        c.DrawPath(body, st);
    }

    public static SKBitmap ScreenBackground(int w, int h) => Img.Draw(w, h, c =>
    {
        var all = RoundRect(0, 0, w, h, 0);
        Cel.Gradient(c, all, Palette.ScreenTop, Palette.ScreenBottom);
        using var st = Cel.StrokePaint(SKColors.White.WithAlpha(0.035f), 2);
        float step = w / 6f;
        for (float x = -h; x < w + h; x += step)
        {
            c.DrawLine(x, 0, x + h * 0.6f, h, st);
            c.DrawLine(x, 0, x - h * 0.6f, h, st);
        }
    });

    static void Currency(Output o)
    {
        const string g = "Currency";
        foreach (var (name, motif) in new[] { ("ui_icon_gold", "coin"), ("ui_icon_diamond", "diamond"), ("ui_icon_energy", "energy"), ("ui_icon_exp", "exp"), ("ui_icon_spin", "spin"), ("ui_icon_coin_slot", "coins") })
            o.Png(E + name, Img.Draw(128, 128, c => Symbols.Draw(c, motif, 64, 64, 108, Palette.Gold)), g);
    }

    static void Cards(Output o)
    {
        const string g = "Card frames";
        string[] names = { "white", "blue", "purple", "gold" };
        for (int r = 1; r <= 4; r++)
        {
            var col = Palette.Rarity(r);
            o.Png(E + $"ui_card_{names[r - 1]}_1", Img.Draw(144, 148, c => Ui.Frame(c, new SKRect(6, 4, 138, 136), col, Ui.FrameRadius, r >= 4, stars: r)), g);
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
        c.Save(); c.ClipPath(inner, antialias: true);
        var centre = new SKPoint(r.MidX, r.Top + r.Height * 0.42f);
        if (rarity >= 3)
            for (int i = 0; i < 16; i++)
            {
                float a0 = i * 22.5f * MathF.PI / 180, a1 = a0 + 9 * MathF.PI / 180;
                Cel.Fill(c, Poly(centre, P(centre.X + 400 * MathF.Cos(a0), centre.Y + 400 * MathF.Sin(a0)), P(centre.X + 400 * MathF.Cos(a1), centre.Y + 400 * MathF.Sin(a1))), Palette.Lighten(col, 0.5f).WithAlpha(0.14f));
            }
        Cel.Radial(c, inner, centre, r.Width * 0.6f, Palette.Lighten(col, 0.35f).WithAlpha(0.6f), col.WithAlpha(0));
        Cel.Fill(c, Ellipse(r.MidX, r.Bottom - 62, r.Width * 0.36f, 14), Palette.Navy.WithAlpha(0.35f));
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
                int n = 10 + r * 2;
                for (int i = 0; i < n; i++)
                {
                    float a0 = i * 360f / n * MathF.PI / 180, a1 = a0 + 360f / n * 0.45f * MathF.PI / 180;
                    var ray = Poly(cc, P(cc.X + 300 * MathF.Cos(a0), cc.Y + 300 * MathF.Sin(a0)), P(cc.X + 300 * MathF.Cos(a1), cc.Y + 300 * MathF.Sin(a1)));
                    using var f = Cel.FillPaint(SKColors.White);
                    f.Shader = SKShader.CreateRadialGradient(cc, 250, new[] { Palette.Lighten(col, 0.5f).WithAlpha(0.85f), col.WithAlpha(0) }, SKShaderTileMode.Clamp);
                    c.DrawPath(ray, f);
                }
                Cel.Radial(c, Circle(256, 256, 200), cc, 200, SKColors.White.WithAlpha(0.9f), col.WithAlpha(0));
            }), g);
            o.Png($"UI/Recruitment/ui_recruitment_platform_{r}", Img.Draw(420, 190, c =>
            {
                var top = Ellipse(210, 70, 190, 52);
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
            int tier = t;
            o.Png($"UI/Shop/ui_shop_chest_{t}", Img.Draw(256, 256, c => Symbols.Chest(c, 128, 140, 220, tier)), g);
            o.Png($"UI/Shop/ui_shop_chest_{t}_open", Img.Draw(256, 256, c => Symbols.Chest(c, 128, 140, 220, tier, true)), g);
            o.Png($"UI/Shop/ui_shop_gold_pack_{t}", Img.Draw(256, 256, c => CoinPile(c, 128, 150, tier)), g);
            o.Png($"UI/Shop/ui_shop_diamond_pack_{t}", Img.Draw(256, 256, c => GemPile(c, 128, 150, tier)), g);
        }
        o.Png("UI/Shop/ui_shop_deal_bg_gold", Img.Draw(240, 300, c => HeroCard(c, new SKRect(8, 6, 232, 290), Palette.Gold, 1)), g);
        o.Png("UI/Shop/ui_shop_deal_bg_diamond", Img.Draw(240, 300, c => HeroCard(c, new SKRect(8, 6, 232, 290), Palette.Rarity(2), 1)), g);
        o.Png("UI/Shop/ui_shop_logo_gold", Img.Draw(64, 64, c => Symbols.Coin(c, 32, 32, 56)), g);
        o.Png("UI/Shop/ui_shop_logo_diamond", Img.Draw(64, 64, c => Symbols.Gem(c, 32, 32, 56, Palette.Diamond)), g);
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
        var rnd = new Rng((ulong)(100 + tier));
        Cel.Soft(c, Ellipse(x, y + 40, 90, 22), Palette.Navy, 10, 0.4f);
        for (int i = 0; i < n; i++)
        {
            float px = x + (rnd.Next() - 0.5f) * 40 * tier, py = y + 30 - i * 10 + (rnd.Next() - 0.5f) * 10;
            Symbols.Coin(c, px, py, 70);
        }
        if (tier == 3) Symbols.Coin(c, x, y - 50, 84);
    }

    static void GemPile(SKCanvas c, float x, float y, int tier)
    {
        var rnd = new Rng((ulong)(200 + tier));
        Cel.Soft(c, Ellipse(x, y + 40, 90, 22), Palette.Navy, 10, 0.4f);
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
            SKColor[] segs = { Palette.Hex("#FF6B6B"), Palette.Hex("#5CC0FF"), Palette.Hex("#7FE36B"), Palette.Hex("#B58CFF"), Palette.Hex("#FFB23F"), Palette.Hex("#5CE1FF"), Palette.Hex("#FF8FC0"), Palette.Hex("#FFE066") };
            for (int i = 0; i < 8; i++)
            {
                float a0 = (i * 45 - 90 - 22.5f);
                var seg = new SKPath();
                seg.MoveTo(cc);
                seg.ArcTo(new SKRect(46, 46, 594, 594), a0, 45, false);
                seg.Close();
                Cel.Gradient(c, seg, Palette.Lighten(segs[i], 0.15f), Palette.Darken(segs[i], 0.1f));
                Cel.Ink(c, seg, 4, Palette.Hex("#8A3A00"));
            }
            for (int i = 0; i < 16; i++)
            {
                float a = i * 22.5f * MathF.PI / 180;
                Cel.Part(c, Circle(320 + 293 * MathF.Cos(a), 320 + 293 * MathF.Sin(a), 8), i % 2 == 0 ? SKColors.White : Palette.Hex("#FFF0A0"), Hl.None, 0, 2.5f);
            }
            Cel.Part(c, Circle(320, 320, 60), Palette.Gold, Hl.Auto, 0.14f, 5);
            Ui.Star(c, 320, 322, 34);
        }), g);
        o.Png(E + "ui_turntable_pointer", Img.Draw(120, 160, c =>
        {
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

    static void Menu(Output o)
    {
        const string g = "Menu icons";
        foreach (var (name, motif, col) in new[]
        {
            ("ui_menu_heroes", "sword", "#FF6B6B"), ("ui_menu_shop", "diamond", "#5CC0FF"), ("ui_menu_battle", "crown", "#FFB23F"),
            ("ui_menu_quests", "book", "#7FE36B"), ("ui_menu_tactics", "shield", "#3F7FD8"), ("ui_menu_collection", "chest", "#B58CFF"),
            ("ui_menu_checkin", "star", "#FFC533"), ("ui_menu_patrol", "coins", "#FFC533"), ("ui_menu_achievement", "crit", "#FF8A2E"),
            ("ui_menu_turntable", "spin", "#FF6B6B"), ("ui_menu_energy", "energy", "#7CFF6B"),
        })
            o.Png(E + name, Img.Draw(128, 128, c => Symbols.Draw(c, motif, 64, 64, 100, Palette.Hex(col))), g);
    }
}
