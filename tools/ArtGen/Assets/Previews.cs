/*
 * Composes sample screens from finished bitmaps, to judge how the pieces look together. Build
 * indexes the assets by game path and passes the lookup A to the screens, while Figure takes whole
 * characters from FigureAssets.Composites. Both sources must therefore be filled before Build
 * runs. Each screen is added only if a few key pieces exist, so a run that made only some of the
 * assets yields a shorter list. Positions are fixed pixels and later drawing covers earlier
 * drawing, so the order of calls in a screen is its layering.
 */
using ArtGen.Core;
using ArtGen.Figures;
using ArtGen.Roster;
using SkiaSharp;
using static ArtGen.Core.Shapes;

namespace ArtGen.Assets;

/// <summary>
/// Mock screens made only from generated assets, for the contact sheet: the board screen, a battle, the hero and
/// monster line-ups. They are not game assets; they show whether the pieces read as one game.
/// </summary>
public static class Previews
{
    /// <summary>
    /// Returns titled images in a fixed order, possibly none. The conditions test only sample
    /// pieces of each group; the screens expect the rest of that group to be there too.
    /// </summary>
    public static List<(string Title, SKBitmap Image)> Build(IReadOnlyList<Asset> assets, RosterData roster)
    {
        // Grouping lets the first asset win when a path occurs twice; ToDictionary alone would
        // throw on the second.
        var byPath = assets.Where(a => a.Bitmap != null).GroupBy(a => a.GamePath).ToDictionary(g => g.Key, g => g.First().Bitmap!);
        // Gives null for an unknown path. Put skips a null, while places that need the bitmap's
        // size or must have it use the ! operator.
        SKBitmap? A(string p) => byPath.GetValueOrDefault(p);
        var list = new List<(string, SKBitmap)>();
        if (A("UI/UIElement/ui_board_frame") != null && A("Map/grass/background") != null && FigureAssets.Composites.ContainsKey("hero_101_q4"))
        {
            list.Add(("Board screen", BoardScreen(A, roster)));
            list.Add(("Battle", Battle(A, roster)));
        }
        if (FigureAssets.Composites.ContainsKey("hero_101_q1"))
            list.Add(("Heroes", HeroLineup(roster)));
        if (A("UI/UIElement/ui_mercenary_card_1") != null && A("UI/Icon/HerosUI/hero_101_lv1") != null && A("Items/Icons/ui_shop_common_5") != null)
            list.Add(("Hero list and reward", HeroScreen(A, roster)));
        if (FigureAssets.Composites.ContainsKey("monster_201"))
            list.Add(("Monsters", MonsterLineup(roster)));
        return list;
    }

    /// <summary>
    /// Draws at the top left corner (x, y). A missing bitmap leaves a gap and the rest of the
    /// screen is still drawn.
    /// </summary>
    static void Put(SKCanvas c, SKBitmap? b, float x, float y, float scale = 1)
    {
        if (b != null) Img.DrawAt(c, b, x, y, scale);
    }

    /// <summary>
    /// Places a composite so that its stored origin o lands on (x, y); callers can thus line up
    /// characters of different sizes. The name must be a key of Composites. The shadow appears only
    /// when the lookup A is passed, which the line-ups do not do.
    /// </summary>
    static void Figure(SKCanvas c, string name, float x, float y, float scale, string shadow = "Shadow/shadow_0", Func<string, SKBitmap?>? A = null)
    {
        // The shadow is drawn 1.1 times as large, so 0.55 of its width centres it on x: a 100
        // pixel shadow at scale 1 starts at x - 55 and is 110 wide. It comes before the figure to
        // lie beneath it.
        if (A?.Invoke(shadow) is { } sh) Img.DrawAt(c, sh, x - sh.Width * scale * 0.55f, y - sh.Height * scale * 0.5f, scale * 1.1f);
        var (img, o) = FigureAssets.Composites[name];
        Img.DrawAt(c, img, x - o.X * scale, y - o.Y * scale, scale);
    }

    /// <summary>
    /// The outline grows with the text: size 48 gets a line of 4.
    /// </summary>
    static void Label(SKCanvas c, string s, float x, float y, float size, SKColor? col = null, SKColor? outline = null)
        => Text.Draw(c, s, x, y, size, col ?? SKColors.White, outline ?? Palette.Outline, size / 12f);

    static SKBitmap BoardScreen(Func<string, SKBitmap?> A, RosterData roster) => Img.Draw(1080, 1920, c =>
    {
        c.DrawBitmap(UiKit.ScreenBackground(1080, 1920), 0, 0);
        Put(c, A("UI/UIElement/ui_topbar"), 0, 0);
        var pills = new[] { ("UI/UIElement/ui_icon_gold", "12,480"), ("UI/UIElement/ui_icon_diamond", "356"), ("UI/UIElement/ui_icon_energy", "28/30") };
        for (int i = 0; i < 3; i++)
        {
            // The three pills start at x = 30, 375 and 720. Icon, amount and plus button are
            // placed relative to that and drawn over the pill.
            float x = 30 + i * 345;
            Put(c, A("UI/UIElement/ui_currency_pill"), x, 24);
            Put(c, A(pills[i].Item1), x - 8, 20, 0.66f);
            Text.Draw(c, pills[i].Item2, x + 90, 76, 36, SKColors.White, Palette.Outline, 3, SKTextAlign.Left);
            Put(c, A("UI/UIElement/ui_button_plus"), x + 232, 30);
        }
        Put(c, A("UI/UIElement/ui_button_pause"), 36, 160);
        Put(c, A("UI/UIElement/ui_ribbon_blue"), 220, 140, 1f);
        Label(c, "Wave 2/5", 540, 228, 56);
        for (int i = 0; i < 5; i++) Put(c, A($"UI/UIElement/ui_pip_{(i < 2 ? 1 : 4)}"), 452 + i * 36, 300, i < 2 ? 0.7f : 0.7f);
        var frame = A("UI/UIElement/ui_board_frame")!;
        float fx = (1080 - frame.Width) / 2f, fy = 340;
        Put(c, frame, fx, fy);
        // The top left corner of cell (0, 0). Cells, pieces and marks on the board all count from
        // here in steps of cell, so they shift together.
        float gx = fx + 12 + 44, gy = fy + 8 + 44;
        const int cell = Board.Cell;
        for (int row = 0; row < 7; row++)
            for (int col = 0; col < 5; col++)
            {
                // Opens a 3 x 3 block in the middle, 9 of the 35 cells, so both cell looks can be
                // compared.
                bool open = row >= 2 && row <= 4 && col >= 1 && col <= 3;
                Put(c, A(open ? "UI/UIElement/ui_board_cell_open" : "UI/UIElement/ui_board_cell_locked"), gx + col * cell, gy + row * cell);
            }
        // Draws one piece at scale s: shape, hero head on an inset, and level pips. The tetromino
        // id must be in the roster, and with up set the shape bitmap must exist because the badge
        // is placed by its width.
        void Piece(int tetro, int lv, int heroId, float x, float y, float s, bool up = false)
        {
            var shape = A($"UI/Icon/Tetromino/ui_icon_tetro_{tetro}_{lv}");
            // The glow has to come before the shape, so that only its rim shows around the piece.
            if (up && shape != null) Cel.Soft(c, RoundRect(x - 10, y - 10, shape.Width * s + 20, shape.Height * s + 20, 30), Palette.Level(lv), 18, 0.8f);
            Put(c, shape, x, y, s);
            var t = roster.Tetrominoes.First(tt => tt.Id == tetro);
            var first = t.Cells[0];
            var head = A($"UI/Icon/Heros/hero_{heroId}_lv{lv}");
            // The first cell of the shape holds the hero. Its entries are column and row, so a
            // first cell of (1, 0) at scale 0.5 moves the head right by half a cell.
            float cx = x + first[0] * cell * s, cy = y + first[1] * cell * s;
            if (head != null)
            {
                Ui.Inset(c, new SKRect(cx + 14 * s, cy + 12 * s, cx + 136 * s, cy + 132 * s), 16 * s);
                Put(c, head, cx + 12 * s, cy + 4 * s, 0.98f * s);
            }
            Ui.Pips(c, cx + 75 * s, cy + 126 * s, lv, 4, 9 * s, Palette.Level(lv));
            if (up) Put(c, A("UI/UIElement/ui_badge_up"), x + shape!.Width * s - 40, y - 24, s);
        }
        Piece(2, 1, 102, gx + 1 * cell, gy + 2 * cell, 1);
        Piece(1, 3, 101, gx + 3 * cell, gy + 1 * cell, 1, true);
        // The marks come after the pieces so that they lie on top of them.
        Put(c, A("UI/UIElement/ui_board_mark_valid"), gx + 2 * cell, gy + 3 * cell);
        Put(c, A("UI/UIElement/ui_board_mark_invalid"), gx + 2 * cell, gy + 2 * cell);
        Put(c, A("UI/UIElement/ui_board_tray"), 40, 1500);
        // The tray reuses Piece at a smaller scale; head, pips and badge shrink with the shape
        // because their offsets are multiplied by s.
        Piece(4, 2, 103, 100, 1570, 0.5f);
        Piece(1, 3, 101, 520, 1536, 0.36f, true);
        Put(c, A("UI/Icon/Tetromino/ui_icon_tetro_103_0"), 740, 1600, 0.5f);
        Put(c, A("UI/UIElement/ui_icon_unlock"), 748, 1580, 0.8f);
        var sec = A("UI/UIElement/ui_button_secondary")!;
        Img.DrawAt(c, sec, 30, 1770, 1.2f);
        Label(c, "Refresh", 246, 1856, 48);
        var pri = A("UI/UIElement/ui_button_primary")!;
        Img.DrawAt(c, pri, 470, 1762, 1.62f);
        Label(c, "Fight", 780, 1870, 64);
        Put(c, A("UI/Icon/Attris/ui_icon_attack"), 590, 1800, 0.7f);
    });

    static SKBitmap Battle(Func<string, SKBitmap?> A, RosterData roster) => Img.Draw(1080, 1100, c =>
    {
        // Shifted up by 500, so the 1100 pixel canvas shows the map from y = 500 to 1600, with the
        // horizon at 60.
        Put(c, A("Map/grass/background"), 0, -500);
        var heroes = new[] { ("hero_101_q4", 230f, 1020f, "Shadow/shadow_0"), ("hero_102_q3", 120f, 860f, "Shadow/shadow_0"), ("hero_103_q2", 330f, 820f, "Shadow/shadow_0"), ("hero_104_q1", 110f, 1080f, "Shadow/shadow_0"), ("hero_105_q4", 400f, 990f, "Shadow/shadow_0") };
        var mons = new[] { ("monster_201", 640f, 1000f), ("monster_202", 700f, 780f), ("monster_203", 650f, 860f), ("monster_204", 760f, 1060f) };
        // Heroes, monsters and the boss are brought to one tuple form: name, x, y, shadow, scale.
        // They can then be sorted together, and the boss keeps its own shadow.
        var all = heroes.Select(h => (h.Item1, h.Item2, h.Item3, h.Item4, 1f))
            .Concat(mons.Select(m => (m.Item1, m.Item2, m.Item3, "Shadow/shadow_0", 1f)))
            .Append(("monster_301", 910f, 1000f, "Shadow/shadow_boss", 1f))
            .OrderBy(t => t.Item3);
        foreach (var (name, x, y, sh, s) in all) Figure(c, name, x, y, s, sh, A);
        // Effects, missiles and damage numbers follow the figures and so are never hidden by them.
        Put(c, A("Effect/Sheild/ui_fight_shield_4"), 150, 860, 0.6f);
        Put(c, A("Effect/Hit"), 600, 860);
        Put(c, A("FlyObj/arrow_lv1"), 420, 730);
        Put(c, A("FlyObj/orb_lv1"), 460, 690);
        Put(c, A("Effect/Explosion"), 700, 640, 0.6f);
        Put(c, A("Effect/Stun"), 590, 620, 0.8f);
        Label(c, "128", 650, 760, 64);
        Label(c, "356", 880, 560, 92, Palette.Crit);
        Label(c, "+45", 160, 740, 56, Palette.Heal);
    });

    static SKBitmap HeroScreen(Func<string, SKBitmap?> A, RosterData roster) => Img.Draw(2100, 1300, c =>
    {
        c.DrawBitmap(UiKit.ScreenBackground(2100, 1300), 0, 0);
        // The hero list: rarity cards with the whole-figure icon, level and name plate.
        Ui.Panel(c, new SKRect(20, 20, 1180, 1280));
        var tabs = new[] { ("Heroes", "UI/UIElement/ui_menu_heroes"), ("Shop", "UI/UIElement/ui_menu_shop"), ("Battle", "UI/UIElement/ui_menu_battle") };
        for (int i = 0; i < tabs.Length; i++)
        {
            float x = 50 + i * 370;
            // Only the middle tab uses the active picture and white text, so both tab states are
            // in view.
            Img.DrawAt(c, A(i == 1 ? "UI/UIElement/ui_tab_active" : "UI/UIElement/ui_tab_normal")!, x, 40, 1.4f);
            Put(c, A(tabs[i].Item2), x + 24, 58, 0.62f);
            Text.Draw(c, tabs[i].Item1, x + 220, 125, 44, i == 1 ? SKColors.White : Palette.Hex("#AFC0DA"), Palette.Outline, 3);
        }
        int k = 0;
        foreach (var h in roster.Heroes.Take(12))
        {
            // Four cards to a row: k = 5 is column 1 of row 1, at x = 330 and y = 560.
            float x = 50 + (k % 4) * 280, y = 210 + (k / 4) * 350;
            // A card picture must exist for the rarity of each hero shown here, unlike the icon
            // below, which may be missing.
            Img.DrawAt(c, A($"UI/UIElement/ui_mercenary_card_{h.Rarity}")!, x, y, 1.15f);
            // Heroes below rarity 5 have icons per level and the first is shown; at rarity 5 the
            // name has no level suffix.
            var icon = A($"UI/Icon/HerosUI/{h.Icon}" + (h.Rarity < 5 ? "_lv1" : ""));
            if (icon != null) Img.DrawAt(c, icon, x + 4, y - 4, 0.95f);
            // Sample levels only: the position in the list gives 1 to 7 and then starts again.
            Text.Draw(c, "LV." + (k % 7 + 1), x + 30, y + 46, 30, SKColors.White, Palette.Outline, 3, SKTextAlign.Left);
            UiKit.JobIcon(c, h.Job, x + 218, y + 36, 22);
            k++;
        }
        // A reward popup.
        Ui.Panel(c, new SKRect(1240, 160, 2060, 1000));
        Img.DrawAt(c, A("UI/UIElement/ui_ribbon_gold")!, 1330, 90, 1f);
        Label(c, "Reward", 1650, 190, 64);
        Put(c, A("UI/UIElement/ui_button_close"), 1990, 120);
        var rows = new[] { ("Items/Icons/ui_shop_common_5", "Gold", "x 500"), ("Items/Icons/ui_shop_common_2", "Diamonds", "x 50"), ("Items/Icons/ui_shard_101", "Knight shard", "x 10"), ("Items/Icons/ui_shop_common_6", "Spin token", "x 3") };
        for (int i = 0; i < rows.Length; i++)
        {
            // Rows are 130 high and 150 apart. The fourth ends at 840, just above the button at
            // 860, so a fifth would run into it.
            float y = 260 + i * 150;
            Ui.Inset(c, new SKRect(1280, y, 2020, y + 130), 18);
            Put(c, A(rows[i].Item1), 1292, y + 2, 1f);
            Text.Draw(c, rows[i].Item2, 1440, y + 80, 44, SKColors.White, Palette.Outline, 3, SKTextAlign.Left);
            Text.Draw(c, rows[i].Item3, 1990, y + 80, 48, Palette.Gold, Palette.Outline, 3, SKTextAlign.Right);
        }
        Img.DrawAt(c, A("UI/UIElement/ui_button_primary")!, 1470, 860, 1f);
        Label(c, "Claim", 1650, 930, 48, null, Palette.PrimaryLine);
        // Level badge and progress bar.
        Put(c, A("UI/UIElement/ui_progress_track"), 1330, 1110, 1.5f);
        // Stretches the fill over 62 % of the bar: 480 * 1.5 * 0.62 is 446.4 pixels. The factor
        // matches the label 1,240 / 2,000, so change both together.
        Img.DrawAt(c, A("UI/UIElement/ui_progress_fill")!, new SKRect(1330, 1110, 1330 + 480 * 1.5f * 0.62f, 1110 + 52 * 1.5f));
        Text.Draw(c, "1,240 / 2,000", 1690, 1166, 36, SKColors.White, Palette.Outline, 3);
        Put(c, A("UI/UIElement/ui_badge_level"), 1250, 1090, 1.1f);
        Label(c, "12", 1305, 1170, 48, Palette.Hex("#7A4A00"), SKColors.White);
    });

    static SKBitmap HeroLineup(RosterData roster) => Img.Draw(2100, 1120, c =>
    {
        c.DrawBitmap(UiKit.ScreenBackground(2100, 1120), 0, 0);
        Ui.Panel(c, new SKRect(20, 20, 2080, 540));
        // Takes the first hero of up to five jobs, in roster order. "prop" is left out here
        // because one is added on the next line.
        var jobs = roster.Heroes.Where(h => h.Job != "prop").GroupBy(h => h.Job).Select(g => g.First()).Take(5).ToList();
        jobs.Add(roster.Heroes.First(h => h.Job == "prop"));
        // The roster must hold a "prop" hero and one of rarity 5, or First throws. A hero already
        // picked for its job can appear twice.
        jobs.Add(roster.Heroes.First(h => h.Rarity == 5));
        for (int i = 0; i < jobs.Count; i++)
        {
            var h = jobs[i];
            // Shows the highest quality the hero has, so Qualities may not be empty and that
            // composite must exist.
            int q = h.Qualities.Max();
            float x = 160 + i * 295;
            Figure(c, $"hero_{h.Id}_q{q}", x, 430, 1.25f);
            Ui.Panel(c, new SKRect(x - 125, 452, x + 125, 518), 30, Palette.Hex("#4A4A44"), Palette.Hex("#33332F"), false);
            Cel.Fill(c, RoundRect(x - 118, 506, 236, 8, 4), Palette.Rarity(h.Rarity));
            UiKit.JobIcon(c, h.Job, x - 96, 485, 28);
            // Titles of more than 8 characters use the smaller size to fit the plate, which is 250
            // pixels wide.
            Label(c, h.Title, x + 18, 500, h.Title.Length > 8 ? 30 : 36);
        }
        Ui.Panel(c, new SKRect(20, 570, 2080, 1100));
        int k = 0;
        // The first three heroes in all their qualities share one row, and k counts on across both
        // loops. There is room for 12 figures: the twelfth stands at x = 2002 in a panel that ends
        // at 2080.
        foreach (var h in roster.Heroes.Take(3))
            foreach (var q in h.Qualities)
            {
                float x = 110 + k * 172;
                Figure(c, $"hero_{h.Id}_q{q}", x + 6, 1000, 1.0f);
                Ui.Pips(c, x, 1050, q, 4, 11, Palette.Level(q));
                k++;
            }
    });

    static SKBitmap MonsterLineup(RosterData roster) => Img.Draw(2100, 1340, c =>
    {
        c.DrawBitmap(UiKit.ScreenBackground(2100, 1340), 0, 0);
        Ui.Panel(c, new SKRect(20, 20, 2080, 1320));
        // Normal monsters and bosses are split because they use different spacing and scale.
        var normal = roster.Monsters.Where(m => !m.Boss).ToList();
        for (int i = 0; i < normal.Count; i++)
        {
            // Eight to a row, with rows at y = 300, 640 and 980. Up to 24 normal monsters
            // therefore stay above the bosses at 1230.
            float x = 140 + (i % 8) * 250, y = 300 + (i / 8) * 340;
            if (i >= 8) x += 0;
            Figure(c, $"monster_{normal[i].Id}", x, y, 0.95f);
            Label(c, normal[i].Name, x, y + 44, 30);
        }
        var bosses = roster.Monsters.Where(m => m.Boss).ToList();
        for (int i = 0; i < bosses.Count; i++)
        {
            // Bosses are spaced 480 apart in a single row. Four fit, the last at x = 1740; a fifth
            // would stand at 2220, outside the 2100 pixel canvas.
            float x = 300 + i * 480, y = 1230;
            Figure(c, $"monster_{bosses[i].Id}", x, y, 0.7f);
            Label(c, bosses[i].Name, x, y + 44, 28, SKColors.White);
        }
    });
}
