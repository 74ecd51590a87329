/*
 * Paints interface sprites in code and hands each finished bitmap to the Output. All runs the
 * groups in turn, and in Basics, Currency and Menu a sprite takes one path: Img.Draw makes a
 * transparent bitmap and runs a drawing lambda on it at once, then o.Png receives the result with
 * its name and a group label. Coordinates are pixels of that one bitmap with y growing downward,
 * and later calls paint over earlier ones, so the order inside a lambda matters. BarFill, Ribbon,
 * JobIcon and SoundIcon paint on a canvas they are given, while ScreenBackground returns a new
 * bitmap.
 */
using ArtGen.Core;
using ArtGen.Roster;
using SkiaSharp;
using static ArtGen.Core.Shapes;

namespace ArtGen.Assets;

/// <summary>The interface kit: panels, buttons, tabs, bars, badges, frames, cards, currency, recruitment, shop, turntable.</summary>
public static partial class UiKit
{
    /// <summary>
    /// Joined directly to a sprite name, so the closing slash is needed: "ui_panel" becomes
    /// UI/UIElement/ui_panel. Catalogue.Expected spells out the same prefix in its own strings, so
    /// a change here must be made there too.
    /// </summary>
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
        // Each row yields two sprites, the plain name and the name with "_pressed", so five rows
        // make ten buttons.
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
            // Uses the same canvas and rectangle as the normal state, so a swap between the two
            // keeps its place. Both gradient colours are darkened by 0.08 while the line colour
            // stays.
            o.Png(E + name + "_pressed", Img.Draw(360, 150, c => Ui.Button(c, new SKRect(12, 8, 348, 136), Palette.Darken(top, 0.08f), Palette.Darken(bottom, 0.08f), line, pressed: true)), g);
        }
        o.Png(E + "ui_tab_active", Img.Draw(260, 110, c => Ui.Button(c, new SKRect(8, 6, 252, 100), Palette.SecondaryTop, Palette.SecondaryBottom, Palette.SecondaryLine, 18, 7)), g);
        o.Png(E + "ui_tab_normal", Img.Draw(260, 110, c =>
        {
            // The top edge sits at 12 against 6 for the active tab and both end at 100, so the
            // active tab stands 6 pixels taller on the same base line.
            var p = RoundRect(new SKRect(8, 12, 252, 100), 18);
            Cel.Gradient(c, p, Palette.Hex("#2A3B5C"), Palette.Hex("#1F2C45"));
            using var st = Cel.StrokePaint(Palette.PanelLine, 5);
            c.DrawPath(p, st);
        }), g);
        o.Png(E + "ui_tab_bar", Img.Draw(320, 130, c => Ui.Inset(c, new SKRect(4, 4, 316, 126), 24)), g);
        // Progress bar: track and fill drawn separately so the game can scale the fill.
        o.Png(E + "ui_progress_track", Img.Draw(480, 52, c =>
        {
            // The 5 pixel stroke is centred on the path, so an inset of 3 leaves its outer edge at
            // 0.5, just inside the bitmap. The radius of 23 is half the height of 46, which makes
            // the ends fully round.
            var p = RoundRect(new SKRect(3, 3, 477, 49), 23);
            Cel.Fill(c, p, Palette.Hex("#0F1728"));
            using var st = Cel.StrokePaint(Palette.PanelLine, 5);
            c.DrawPath(p, st);
        }), g);
        // The fills share the track's 480 by 52 canvas, so they line up when laid at the same
        // origin. Their edge at 7 less half of BarFill's 2.5 stroke gives 5.75, just clear of the
        // track's stroke, which ends at 5.5.
        foreach (var (name, top, bottom) in new[] { ("ui_progress_fill", Palette.Hex("#7FD0FF"), Palette.Hex("#2E86D6")), ("ui_progress_fill_green", Palette.Hex("#9BF07F"), Palette.Hex("#3FAE3A")), ("ui_progress_fill_gold", Palette.Hex("#FFE27A"), Palette.Hex("#F0A01A")) })
            o.Png(E + name, Img.Draw(480, 52, c => BarFill(c, new SKRect(7, 7, 473, 45), top, bottom, true)), g);
        o.Png(E + "ui_hud_bar_track", Img.Draw(128, 22, c =>
        {
            var p = RoundRect(new SKRect(2, 2, 126, 20), 9);
            Cel.Fill(c, p, Palette.Hex("#141C2C"));
            using var st = Cel.StrokePaint(Palette.Outline, 3);
            c.DrawPath(p, st);
        }), g);
        // The fills for the small bars pass false for stripes and keep the 128 by 22 canvas of
        // their track, so they too line up at the same origin.
        o.Png(E + "ui_hud_hp_hero", Img.Draw(128, 22, c => BarFill(c, new SKRect(4, 4, 124, 18), Palette.Hex("#9BF07F"), Palette.Hex("#3FAE3A"), false)), g);
        o.Png(E + "ui_hud_hp_monster", Img.Draw(128, 22, c => BarFill(c, new SKRect(4, 4, 124, 18), Palette.Hex("#FF8A8A"), Palette.Hex("#D93636"), false)), g);
        o.Png(E + "ui_hud_shield", Img.Draw(128, 22, c => BarFill(c, new SKRect(4, 4, 124, 18), Palette.Hex("#E6F7FF"), Palette.Hex("#8FD8FF"), false)), g);
        o.Png(E + "ui_badge_level", Img.Draw(100, 108, c =>
        {
            var hex = Regular(50, 54, 44, 6, -90, 0.12f);
            Ui.DropShadow(c, hex, 4, 6, 0.4f);
            Cel.Gradient(c, hex, Palette.Hex("#FFE27A"), Palette.Hex("#E89A1A"));
            Cel.Fill(c, Regular(50, 54, 34, 6, -90, 0.12f), Palette.Hex("#F5B82E"));
            // Cutting the inner hexagon with a rectangle that ends at y 48 keeps only its upper
            // part, which gives a hard two-tone split a little above the centre at 54.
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
            // The bars cover x 36 to 46 and 54 to 64, which leaves a gap of 8 centred on the
            // badge's middle at 50.
            Cel.Flat(c, RoundRect(36, 32, 10, 32, 4), SKColors.White, 3);
            Cel.Flat(c, RoundRect(54, 32, 10, 32, 4), SKColors.White, 3);
        }), g);
        o.Png(E + "ui_button_settings", Img.Draw(100, 100, c =>
        {
            Ui.RoundBadge(c, 50, 48, 40, Palette.Hex("#2E4266"));
            // The circle of radius 9 is cut out of the star, so the badge colour shows through the
            // hub.
            var gear = Minus(Star(50, 48, 26, 8, 0.74f, 0.2f), Circle(50, 48, 9));
            Cel.Part(c, gear, Palette.Hex("#DDE4EE"), Hl.None, 0.15f, 3);
        }), g);
        o.Png(E + "ui_button_back", Img.Draw(100, 100, c =>
        {
            Ui.RoundBadge(c, 50, 48, 40, Palette.Hex("#2E4266"));
            // The outline starts at the tip on the left, runs over the upper half of the head,
            // round the shaft between y 40 and 56, and back along the lower half.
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
            // The rectangle runs 40 pixels past the left, right and top of the bitmap, more than
            // the corner radius of 36, so the rounded corners fall outside and only a straight
            // lower edge is seen.
            var p = RoundRect(new SKRect(-40, -40, 1120, 124), 36);
            Ui.DropShadow(c, p, 8, 12, 0.5f);
            Cel.Gradient(c, p, Palette.Hex("#2A3B5C"), Palette.Hex("#1E2B44"));
            using var st = Cel.StrokePaint(Palette.PanelLine, 6);
            c.DrawPath(p, st);
        }), g);
        o.Png(E + "ui_bottom_menu", Img.Draw(1080, 220, c =>
        {
            // Mirrors the top bar: the sides and bottom run 40 pixels off the bitmap, which hides
            // the corners of radius 40 and leaves only the top edge at 16 in view. The first
            // shadow number is negative here because the open edge is the upper one.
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
                // The clip makes the rarity strip, y 58 to 70, follow the plate's rounded ends. It
                // must be restored before the outline is drawn, or the outer half of that stroke
                // would be cut away.
                c.Save(); c.ClipPath(p, antialias: true);
                Cel.Fill(c, RoundRect(0, 58, 300, 12, 0), col);
                c.Restore();
                using var st = Cel.StrokePaint(Palette.Outline, 4);
                c.DrawPath(p, st);
            }), g);
        }
        o.Png(E + "ui_bg_screen", ScreenBackground(540, 960), g);
        // The job string is both the end of the file name and the key JobIcon switches on, so
        // renaming an entry in Jobs also renames its sprite.
        foreach (var job in Jobs) o.Png(E + "ui_job_" + job, Img.Draw(72, 72, c => JobIcon(c, job, 36, 35, 30)), g);
        // Clear sets each pixel to the same see-through colour, so this small square can be
        // stretched to any size without a visible change.
        o.Png(E + "ui_mask_dark", Img.Draw(16, 16, c => c.Clear(Palette.Navy.WithAlpha(0.7f))), g);
        foreach (var on in new[] { true, false })
        {
            o.Png(E + (on ? "ui_star_on" : "ui_star_off"), Img.Draw(52, 52, c => Ui.Star(c, 26, 27, 22, on)), g);
        }
        for (int q = 1; q <= 5; q++)
            o.Png(E + $"ui_pip_{q}", Img.Draw(36, 40, c =>
            {
                // One path serves as fill, as the base of the highlight and as outline. The
                // highlight is its part above y 20, the diamond's centre, so the upper half is
                // lighter.
                var d = Diamond(18, 20, 14, 16);
                Cel.Fill(c, d, Palette.Level(q));
                Cel.Fill(c, Intersect(d, RoundRect(0, 0, 18, 20, 0)), Palette.Lighten(Palette.Level(q), 0.55f));
                Cel.Ink(c, d, 3);
            }), g);
        // Repeats the diamond and canvas size of the numbered pips, so lit and unlit ones can
        // replace each other without a shift.
        o.Png(E + "ui_pip_off", Img.Draw(36, 40, c => { var d = Diamond(18, 20, 14, 16); Cel.Fill(c, d, Palette.Hex("#2A3550")); Cel.Ink(c, d, 3, Palette.PanelLine); }), g);
        o.Png(E + "ui_icon_lock", Img.Draw(72, 72, c => Ui.Padlock(c, 36, 38, 58, Palette.Hex("#C9D2DE"))), g);
        o.Png(E + "ui_icon_unlock", Img.Draw(72, 72, c => Ui.Padlock(c, 36, 38, 58, Palette.Hex("#5CC0FF"), true)), g);
        o.Png(E + "ui_icon_check", Img.Draw(72, 72, c => Ui.Check(c, 36, 38, 50, Palette.Positive)), g);
        o.Png(E + "ui_icon_cross", Img.Draw(72, 72, c => Ui.Cross(c, 36, 36, 40, Palette.Negative)), g);
        o.Png(E + "ui_icon_deployed", Img.Draw(72, 72, c => { Ui.RoundBadge(c, 36, 35, 28, Palette.Positive); Ui.Check(c, 36, 37, 32, SKColors.White); }), g);
        // Two motifs times two states give four sprites, such as ui_icon_music_off.
        foreach (var (name, motif) in new[] { ("ui_icon_music", "music"), ("ui_icon_sound", "sound") })
            foreach (var on in new[] { true, false })
                o.Png(E + name + (on ? "_on" : "_off"), Img.Draw(100, 100, c => SoundIcon(c, motif, on)), g);
    }

    /// <summary>
    /// Draws a note for "music" and a loudspeaker for any other motif. The off state changes the
    /// badge colour and adds a cross, and the loudspeaker also loses its sound wave.
    /// </summary>
    static void SoundIcon(SKCanvas c, string motif, bool on)
    {
        Ui.RoundBadge(c, 50, 48, 40, on ? Palette.SecondaryBottom : Palette.DisabledBottom);
        if (motif == "music")
        {
            Cel.Flat(c, Ellipse(40, 64, 10, 8, -20), SKColors.White, 2.5f);
            Cel.Flat(c, Ellipse(64, 58, 10, 8, -20), SKColors.White, 2.5f);
            // A single outline forms both stems, x 46 to 50 and 68 to 72, and the sloping beam
            // that joins them. The stem ends overlap the two note heads drawn before.
            Cel.Flat(c, RoundPoly(2, P(46, 62), P(46, 28), P(72, 22), P(72, 56), P(68, 56), P(68, 30), P(50, 34), P(50, 62)), SKColors.White, 2.5f);
        }
        else
        {
            Cel.Flat(c, RoundPoly(2, P(30, 40), P(42, 40), P(56, 28), P(56, 68), P(42, 56), P(30, 56)), SKColors.White, 2.5f);
            if (on)
            {
                // The oval is centred on (62, 48) and the arc runs from -50 to 50 degrees, so it
                // bulges to the right, level with the loudspeaker's middle.
                var a = new SKPath(); a.AddArc(new SKRect(52, 36, 72, 60), -50, 100);
                Cel.Rope(c, a, SKColors.White, 4, 2);
            }
        }
        if (!on) Ui.Cross(c, 68, 66, 20, Palette.Negative);
    }

    /// <summary>
    /// Basics makes one badge for each entry. "prop" has no arm of its own in JobIcon and takes the
    /// default one.
    /// </summary>
    public static readonly string[] Jobs = { "melee", "ranged", "caster", "support", "prop" };

    /// <summary>A job badge: a round badge in the job's colour with its symbol.</summary>
    public static void JobIcon(SKCanvas c, string job, float x, float y, float r)
    {
        // An unknown job does not fail but gets the grey shield, so a job added to Jobs without an
        // arm here looks the same as "prop".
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

    /// <summary>
    /// Paints a pill-shaped bar in layers: gradient, optional stripes, gloss, then outline. The
    /// gloss starts 3 below the top and ends at 0.42 of the height, so the bar must be taller than
    /// about 7.2 for it to have any height.
    /// </summary>
    public static void BarFill(SKCanvas c, SKRect r, SKColor top, SKColor bottom, bool stripes)
    {
        var p = RoundRect(r, r.Height / 2);
        Cel.Gradient(c, p, top, bottom);
        c.Save();
        c.ClipPath(p, antialias: true);
        // Stripes lean right and start one height left of the bar, so the rounded left end is
        // covered too; the clip trims the rest. At height 38 each is 19 wide and the next follows
        // 45.6 further on. The height must be above zero, since a step of zero would never end the
        // loop.
        if (stripes)
            for (float x = r.Left - r.Height; x < r.Right; x += r.Height * 1.2f)
                Cel.Fill(c, Poly(P(x, r.Bottom), P(x + r.Height * 0.5f, r.Bottom), P(x + r.Height * 1.1f, r.Top), P(x + r.Height * 0.6f, r.Top)), SKColors.White.WithAlpha(0.16f));
        Cel.Fill(c, RoundRect(new SKRect(r.Left + 6, r.Top + 3, r.Right - 6, r.Top + r.Height * 0.42f), r.Height * 0.2f), SKColors.White.WithAlpha(0.35f));
        // Lifts the clip so that the outline keeps its full width on both sides of the edge.
        c.Restore();
        using var st = Cel.StrokePaint(Palette.Deep(bottom, 0.5f), 2.5f);
        c.DrawPath(p, st);
    }

    /// <summary>
    /// Draws the two tails first and the arched body over their inner ends. The tails reach past
    /// the rectangle by a tenth of its height on each side, before their line, so the caller must
    /// leave that margin: at height 118 it is 11.8, which puts the left tip at 8.2 when the
    /// rectangle starts at 20.
    /// </summary>
    public static void Ribbon(SKCanvas c, SKRect r, SKColor col, SKColor dark)
    {
        float tail = r.Height * 0.5f;
        foreach (var side in new[] { -1f, 1f })
        {
            // The sign of side mirrors one set of points. For the left tail at x 20 the outer tips
            // lie at 8.2, the notch at 34.75 and the inner end at 90.8, hidden under the body that
            // begins at 61.3.
            float x = side < 0 ? r.Left : r.Right;
            var t = RoundPoly(3, P(x - side * tail * 1.2f, r.Top + r.Height * 0.32f), P(x + side * tail * 0.2f, r.Top + r.Height * 0.32f),
                P(x - side * tail * 0.25f, r.Top + r.Height * 0.64f), P(x + side * tail * 0.2f, r.Bottom), P(x - side * tail * 1.2f, r.Bottom));
            Cel.Part(c, t, dark, Hl.None, 0.1f, 4);
        }
        var body = new SKPath();
        float l = r.Left + tail * 0.7f, rr = r.Right - tail * 0.7f, top = r.Top, bot = r.Bottom - r.Height * 0.16f;
        body.MoveTo(l, top + 8);
        // A quadratic curve passes halfway between its ends and its control point, so the middle
        // lies at top + 1 against top + 8 at the ends. The lower edge also rises by 7, which keeps
        // the band equally deep at its middle and its ends.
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
        // For a width of 540 the lines start 90 apart. Each start sends one line to either side,
        // shifted by 0.6 of the height at the bottom, so starting a full height outside both edges
        // leaves no corner bare. The width must be above zero or the loop would not advance.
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
        // Pairs a sprite name with the motif Symbols.Draw paints. The two differ freely, as with
        // ui_icon_coin_slot, which uses "coins", so a sprite can change its picture without
        // changing its path.
        foreach (var (name, motif) in new[] { ("ui_icon_gold", "coin"), ("ui_icon_diamond", "diamond"), ("ui_icon_energy", "energy"), ("ui_icon_exp", "exp"), ("ui_icon_spin", "spin"), ("ui_icon_coin_slot", "coins") })
            o.Png(E + name, Img.Draw(128, 128, c => Symbols.Draw(c, motif, 64, 64, 108, Palette.Gold)), g);
    }

    static void Menu(Output o)
    {
        const string g = "Menu icons";
        // Colours are kept as hex text and parsed by Palette.Hex when the sprite is drawn. Motifs
        // may repeat those of the currency icons, as "spin" does, at a slightly smaller size.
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
