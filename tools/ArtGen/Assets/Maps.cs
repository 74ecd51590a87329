/*
 * Paints a 1080 x 1920 battle background and a set of 256 x 256 decor sprites for each map theme
 * that a chapter uses. All collects and checks the theme names, then handles the themes in
 * parallel. Background paints strictly from back to front: sky, wall or hills, ground, lane, theme
 * extras, small details, large decor and a vignette. Its random numbers come from one generator
 * seeded by the theme name and passed on to Hills, LavaRivers and Puddles. Adding, removing or
 * moving one random call therefore changes what is painted after it in that theme.
 */
using ArtGen.Core;
using ArtGen.Roster;
using SkiaSharp;
using static ArtGen.Core.Shapes;

namespace ArtGen.Assets;

/// <summary>A battle map per chapter theme: "Map/&lt;theme&gt;/background" (1080 x 1920) and its decor sprites.</summary>
public static class Maps
{
    public const int W = 1080, H = 1920;

    /// <summary>
    /// Colours are hex strings that are parsed when used. Decor may repeat a kind: that raises its
    /// odds on the background, but does not add another sprite. Roof swaps clouds and hills for a
    /// block wall.
    /// </summary>
    sealed record Theme(string Sky1, string Sky2, string Far, string Ground1, string Ground2, string Patch, string Lane, string[] Decor, string DecorTint, string Stone, bool Roof = false);

    static readonly Dictionary<string, Theme> Themes = new()
    {
        ["grass"] = new("#7FD0FF", "#CDEBFF", "#7FBF6A", "#86C95E", "#6DB04C", "#97D56E", "#E2C98E", new[] { "tree", "bush", "rock", "flowers" }, "#4FA84A", "#A8B0BC"),
        ["forest"] = new("#6FB0D8", "#B8DCEB", "#3E7A4E", "#5E9E4A", "#4A8A3E", "#6EAE56", "#C8A874", new[] { "pine", "mushroom", "log", "bush" }, "#2F7A44", "#8E98A6"),
        ["desert"] = new("#8FD4FF", "#FFE9C4", "#E8B878", "#EDCB86", "#DDB26E", "#F4D89A", "#F8E4B4", new[] { "cactus", "rock", "bones", "rock" }, "#5FAE5A", "#C89A6A"),
        ["swamp"] = new("#7A9AA0", "#B8CCB8", "#4A6A50", "#5E7A4A", "#4A6640", "#6E8A56", "#8A8A5A", new[] { "deadtree", "reeds", "mushroom", "rock" }, "#6A7A3A", "#7A8A84"),
        ["snow"] = new("#9FD8FF", "#E8F6FF", "#C8DCF0", "#E6F0FA", "#CFDFF0", "#F4FAFF", "#D8E4F0", new[] { "snowpine", "rock", "crystal", "snowpine" }, "#3E7A6A", "#9AA8BC"),
        ["lava"] = new("#3A2A3A", "#8A3A2A", "#4A2A30", "#5A4448", "#4A383E", "#6A5054", "#7A5A50", new[] { "rock", "crystal", "deadtree", "bones" }, "#FF7A2E", "#6A5A60"),
        ["castle"] = new("#5A6A8A", "#9AA8C0", "#6A7288", "#9AA0AE", "#888E9C", "#A8AEBC", "#B8BCC6", new[] { "pillar", "rock", "pillar", "bush" }, "#4FA84A", "#8A90A0", true),
        ["crystal"] = new("#2A2A4A", "#4A3A6A", "#3A3060", "#4E4470", "#40385E", "#5A5080", "#6A6090", new[] { "crystal", "rock", "crystal", "mushroom" }, "#B58CFF", "#6A6488", true),
        ["graveyard"] = new("#4A5A7A", "#8A9AB0", "#3A4A5A", "#5A6A5A", "#4A5A4C", "#667666", "#8A8A7A", new[] { "tomb", "deadtree", "tomb", "bones" }, "#7A7A5A", "#8A90A0"),
    };

    public static IEnumerable<string> ThemeNames => Themes.Keys;

    public static void All(RosterData r, Output o)
    {
        // Sorted by ordinal comparison, so the list does not depend on chapter order or culture.
        var used = r.Chapters.Select(ch => ch.Theme).Distinct(StringComparer.Ordinal).OrderBy(s => s, StringComparer.Ordinal).ToList();
        // Checked before the parallel part, so an unknown name stops the run before any map is
        // painted.
        foreach (var t in used) if (!Themes.ContainsKey(t)) throw new InvalidDataException("unknown map theme " + t);
        // Each theme has its own generator, canvas and counter. The Output is shared, so o.Png is
        // called from several threads at once.
        Parallel.ForEach(used, name =>
        {
            var th = Themes[name];
            o.Png($"Map/{name}/background", Background(name, th), "Maps");
            int i = 1;
            // Repeated kinds are dropped and the rest numbered from 1 in order of first
            // appearance. Desert lists cactus, rock, bones, rock and so gets decor_1 to decor_3.
            // Reordering a theme's list changes which picture a number means.
            foreach (var d in th.Decor.Distinct())
            {
                var kind = d;
                o.Png($"Map/{name}/decor_{i++}", Img.Draw(256, 256, c => Decor.Draw(c, kind, 128, 240, 1f, DecorColour(th, kind))), "Map decor");
            }
        });
    }

    /// <summary>
    /// Stone kinds follow the theme's Stone colour, and the named plants and wood look the same in
    /// each theme. The remaining kinds take DecorTint, so a crystal is orange in lava and violet in
    /// crystal.
    /// </summary>
    static SKColor DecorColour(Theme th, string kind) => kind switch
    {
        "rock" or "tomb" or "pillar" => Palette.Hex(th.Stone),
        "flowers" => Palette.Hex("#FF8FC0"),
        "mushroom" => Palette.Hex("#C0504A"),
        "log" or "deadtree" => Palette.Hex("#7A5A3E"),
        "reeds" => Palette.Hex("#6A8A3A"),
        "cactus" => Palette.Hex("#5FAE5A"),
        _ => Palette.Hex(th.DecorTint),
    };

    static SKBitmap Background(string name, Theme th) => Img.Draw(W, H, c =>
    {
        // The seed depends only on the name, so a theme's random layout repeats from run to run.
        var rnd = new Rng((ulong)name.GetHashCodeStable());
        int horizon = 560;
        // The sky runs 40 pixels past the horizon; the ground painted later covers the overlap, so
        // no gap can show.
        Cel.Gradient(c, RoundRect(0, 0, W, horizon + 40, 0), Palette.Hex(th.Sky1), Palette.Hex(th.Sky2));
        if (th.Roof)
        {
            // A wall of big blocks for castles and caves.
            var wall = Palette.Hex(th.Far);
            for (int row = 0; row < 6; row++)
                for (int col = -1; col < 8; col++)
                {
                    // Blocks of 152 x 68 sit in cells of 160 x 76, which leaves joints 8 pixels
                    // wide. Odd rows shift by half a block, and column -1 then fills the left edge
                    // from x = -80. The last row ends at 572, just behind the ground.
                    float x = col * 160 + (row % 2) * 80, y = 120 + row * 76;
                    Cel.Part(c, RoundRect(x + 4, y + 4, 152, 68, 12), Palette.Mix(wall, Palette.Hex(th.Sky1), row * 0.06f), Hl.None, 0.12f, 3, null, Palette.Darken(wall, 0.35f));
                }
        }
        else
        {
            // Clouds and two bands of far hills.
            for (int i = 0; i < 4; i++)
            {
                float x = 120 + i * 280 + rnd.Range(-40, 40), y = 120 + rnd.Range(0, 140);
                Cel.Fill(c, Union(Ellipse(x, y, 90, 30), Circle(x - 30, y - 20, 34), Circle(x + 26, y - 26, 40)), SKColors.White.WithAlpha(0.75f));
            }
            var far = Palette.Hex(th.Far);
            // The far band is mixed 45 % with the lower sky colour, so it looks paler and more
            // distant than the near one.
            Cel.Fill(c, Hills(rnd, horizon - 120, 150, 5), Palette.Mix(far, Palette.Hex(th.Sky2), 0.45f));
            var near = Hills(rnd, horizon - 40, 110, 4);
            Cel.Part(c, near, far, Hl.None, 0.06f, 4, null, Palette.Darken(far, 0.4f));
        }
        // Ground.
        var ground = RoundRect(0, horizon, W, H - horizon, 0);
        Cel.Gradient(c, ground, Palette.Hex(th.Ground1), Palette.Hex(th.Ground2));
        using (var edge = Cel.StrokePaint(Palette.Darken(Palette.Hex(th.Ground2), 0.3f), 5)) c.DrawLine(0, horizon, W, horizon, edge);
        var patch = Palette.Hex(th.Patch);
        for (int i = 0; i < 14; i++)
        {
            float x = rnd.Range(-100, W + 100), y = rnd.Range(horizon + 80, H);
            Cel.Fill(c, Ellipse(x, y, rnd.Range(120, 260), rnd.Range(40, 80)), patch.WithAlpha(0.55f));
        }
        // The battle lane across the middle.
        var lane = new SKPath();
        // Both ends lie 20 pixels outside the canvas, so the stroke along the closed path's short
        // sides does not show.
        lane.MoveTo(-20, 980);
        lane.CubicTo(300, 900, 700, 1060, 1100, 960);
        lane.LineTo(1100, 1420);
        lane.CubicTo(700, 1500, 340, 1360, -20, 1440);
        lane.Close();
        Cel.Fill(c, lane, Palette.Hex(th.Lane).WithAlpha(0.55f));
        using (var ls = Cel.StrokePaint(Palette.Darken(Palette.Hex(th.Lane), 0.2f).WithAlpha(0.5f), 5)) c.DrawPath(lane, ls);
        if (name == "lava") LavaRivers(c, rnd);
        if (name == "swamp") Puddles(c, rnd, Palette.Hex("#4A7A7A"));
        if (name == "snow") Puddles(c, rnd, Palette.Hex("#BFE4FF"));
        // Tufts and pebbles.
        var tuft = Palette.Darken(Palette.Hex(th.Ground2), 0.22f);
        for (int i = 0; i < 160; i++)
        {
            float x = rnd.Range(0, W), y = rnd.Range(horizon + 30, H);
            if (rnd.Next() < 0.6f)
            {
                var t = new SKPath();
                t.MoveTo(x - 8, y); t.LineTo(x - 4, y - 12); t.MoveTo(x, y); t.LineTo(x + 1, y - 16); t.MoveTo(x + 7, y); t.LineTo(x + 6, y - 11);
                Cel.Ink(c, t, 3, tuft.WithAlpha(0.8f));
            }
            else Cel.Fill(c, Ellipse(x, y, rnd.Range(4, 9), rnd.Range(3, 5)), Palette.Lighten(Palette.Hex(th.Stone), 0.2f).WithAlpha(0.8f));
        }
        // Decor: a row behind the field, a row in front, sparse at the sides; the lane stays clear.
        var spots = new List<(float x, float y, float k)>();
        // This row stands behind the field, at y from 630 to 720.
        for (int i = 0; i < 6; i++) spots.Add((i * 200 + rnd.Range(-30, 30), horizon + 70 + rnd.Range(0, 90), 1.5f + rnd.Range(0, 0.4f)));
        // Even i go to the left edge and odd i to the right, 1040 pixels further, while y walks
        // down from 720 to at most 1430.
        for (int i = 0; i < 6; i++) spots.Add((rnd.Range(-30, 70) + (i % 2) * (W - 40), 720 + i * 130 + rnd.Range(0, 60), 1.2f + rnd.Range(0, 0.3f)));
        for (int i = 0; i < 6; i++) spots.Add((i * 200 + rnd.Range(-40, 40), 1580 + rnd.Range(0, 300), 1.7f + rnd.Range(0, 0.4f)));
        // Tall decor only behind the field and at the sides; in front, low things that hide nobody.
        var low = th.Decor.Where(d => !Tall.Contains(d)).DefaultIfEmpty("rock").ToArray();
        // Sorted by y so that things lower on the picture, which are nearer, cover those behind
        // them.
        foreach (var (x, y, k) in spots.OrderBy(s => s.y))
        {
            // Only the front row starts below 1500 (1580 to 1880), so only it is held to the low
            // kinds.
            var pool = y > 1500 ? low : th.Decor;
            // The remainder keeps the index in range even if the product rounds up to the length:
            // 4 of 4 becomes 0.
            var kind = pool[(int)(rnd.Next() * pool.Length) % pool.Length];
            Decor.Draw(c, kind, x, y, k, DecorColour(th, kind));
        }
        // A soft vignette so the figures read on top.
        Cel.Radial(c, RoundRect(0, 0, W, H, 0), new SKPoint(W / 2f, H * 0.6f), H * 0.75f, SKColors.Transparent, Palette.Navy.WithAlpha(0.35f));
    });

    static readonly string[] Tall = { "tree", "pine", "snowpine", "deadtree", "pillar", "cactus" };

    /// <summary>
    /// Builds a closed outline whose odd points are peaks (60 to 100 % of amp) and whose even
    /// points are dips (10 to 30 %). With 5 bumps there are 11 points, 128 pixels apart, from x =
    /// -100 to 1180. The two end points lie 400 below baseY, where the later ground hides them.
    /// </summary>
    static SKPath Hills(Rng rnd, float baseY, float amp, int bumps)
    {
        var pts = new List<SKPoint> { new(-100, baseY + 400) };
        for (int i = 0; i <= bumps * 2; i++)
        {
            float x = -100 + i * (W + 200f) / (bumps * 2);
            float y = baseY - (i % 2 == 1 ? amp * rnd.Range(0.6f, 1f) : amp * rnd.Range(0.1f, 0.3f));
            pts.Add(new SKPoint(x, y));
        }
        pts.Add(new SKPoint(W + 100, baseY + 400));
        return Blob(pts.ToArray());
    }

    static void LavaRivers(SKCanvas c, Rng rnd)
    {
        // One river runs above the lane and one below it, with both ends outside the canvas.
        foreach (var y0 in new[] { 820f, 1540f })
        {
            var river = Curve(new SKPoint(-20, y0), new SKPoint(300, y0 + rnd.Range(-60, 60)), new SKPoint(640, y0 + rnd.Range(-60, 60)), new SKPoint(1100, y0 + rnd.Range(-40, 40)));
            // The strokes follow one path from widest to narrowest. Each covers the middle of the
            // one before, which leaves 4 pixels of outline on each side of the lava.
            using (var glow = Cel.StrokePaint(Palette.Hex("#FF7A2E").WithAlpha(0.5f), 70)) { glow.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 18); c.DrawPath(river, glow); }
            using (var ol = Cel.StrokePaint(Palette.Outline, 46)) c.DrawPath(river, ol);
            using (var lv = Cel.StrokePaint(Palette.Hex("#FF8A2E"), 38)) c.DrawPath(river, lv);
            using (var hot = Cel.StrokePaint(Palette.Hex("#FFE066"), 12)) c.DrawPath(river, hot);
        }
    }

    static void Puddles(SKCanvas c, Rng rnd, SKColor col)
    {
        for (int i = 0; i < 5; i++)
        {
            float x = rnd.Range(80, W - 80), y = rnd.Range(720, 1800);
            // A puddle that falls in the lane's band moves down by 520, and one that would then
            // pass 1880 is set to 1800. So 1100 becomes 1620, while 1400 becomes 1920 and then
            // 1800.
            if (y > 900 && y < 1480) y += 520;
            if (y > H - 40) y = H - 120;
            var p = Blob(new SKPoint(x - 90, y), new SKPoint(x - 40, y - 30), new SKPoint(x + 60, y - 26), new SKPoint(x + 100, y + 4), new SKPoint(x + 20, y + 30), new SKPoint(x - 60, y + 24));
            Cel.Part(c, p, col, Hl.Auto, 0.12f, 4, null, Palette.Darken(col, 0.45f));
        }
    }

    /// <summary>
    /// string.GetHashCode differs between processes in .NET, so it cannot seed a repeatable
    /// picture. This one starts at 23 and takes h * 31 + ch: "a" gives 810 and "ab" 25208. Long
    /// names wrap round, and the mask clears the sign bit so that the cast to ulong stays small.
    /// </summary>
    static int GetHashCodeStable(this string s)
    {
        unchecked
        {
            int h = 23;
            foreach (var ch in s) h = h * 31 + ch;
            return h & 0x7FFFFFFF;
        }
    }
}
