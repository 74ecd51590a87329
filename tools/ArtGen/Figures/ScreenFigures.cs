/*
 * Builds the figures that screens show outside the fights and writes each one out as a skeleton.
 * All collects them, some drawn here from simple shapes and some taken from HeroFigure under a new
 * name, then renders and writes them in parallel. Each builder lists its parts from back to front
 * and gives each a joint to turn about, and a parent where it should hang on another part. Drawing
 * waits until Rig.Render runs the lambdas, so these must not share state that changes. Part and
 * figure names are keys for later steps, so renaming one affects more than its label.
 */
using ArtGen.Core;
using ArtGen.Roster;
using SkiaSharp;
using static ArtGen.Core.Shapes;

namespace ArtGen.Figures;

/// <summary>
/// The parts figures the screens animate besides heroes and monsters: the wave-end coin chest, a
/// collection gift, the recruitment burst, the boss banner, the level-up badge, the two dialog
/// speakers and the tutorial's super hero. Same cel look and outline as the fighters; the rig
/// generator animates each by its name.
/// </summary>
public static class ScreenFigures
{
    const string Group = "Screen skeletons";

    public static void All(RosterData roster, Output o)
    {
        // At scale 1 Rig.Render draws each part on a 760 by 640 area with the origin at (380,
        // 499). A part must stay inside x -380 to 380 and y -499 to 141; touching the border
        // throws.
        var figures = new List<Figure> { Chest(), Gift(), GachaBurst(), BossBanner(), LevelUp() };
        figures.AddRange(Speakers());
        // The first hero in roster order that has quality 5 is used. With no such hero the
        // tutorial figure is left out and the rest are still written.
        if (roster.Heroes.FirstOrDefault(h => h.Qualities.Contains(5)) is { } super)
            figures.Add(Renamed(HeroFigure.Build(super, 5), "tutorial_hero"));
        // Figures are rendered at the same time on several threads and finish in no fixed order. A
        // failure in one surfaces here as an AggregateException.
        Parallel.ForEach(figures, f => FigureAssets.WriteSkeleton(o, f.Name, Rig.Render(f), Group));
    }

    /// <summary>The dialog speakers: the captain who guides the player and the scientist who comments on the super hero.</summary>
    public static IEnumerable<Figure> Speakers()
    {
        // These two definitions are made by hand and are not looked up in the roster. As this is
        // an iterator, nothing is built until the caller enumerates it, and each enumeration
        // builds new figures.
        var captain = new HeroDef
        {
            Id = 901, Name = "Captain", Job = "melee", Color = "#3F7FD8",
            Look = new HeroLook { Head = "bandana", Weapon = "sword", Offhand = "none", Body = "tunic", Hair = "#3A2A20", Second = "#C8283A", Eyes = "#2E6B3A", Metal = "#F0C75A" },
        };
        var scientist = new HeroDef
        {
            Id = 902, Name = "Scientist", Job = "caster", Color = "#4FB8A8",
            Look = new HeroLook { Head = "mortar", Weapon = "book", Offhand = "none", Body = "robe", Hair = "#E6E9EE", Second = "#2B3A55", Eyes = "#6B4A35" },
        };
        // The second argument is the quality, so the captain is built at 3 and the scientist at 2.
        yield return Renamed(HeroFigure.Build(captain, 3), "speaker_captain");
        yield return Renamed(HeroFigure.Build(scientist, 2), "speaker_scientist");
    }

    /// <summary>A figure drawn by another builder under a new name (the parts are shared).</summary>
    static Figure Renamed(Figure f, string name)
    {
        // Name can only be set at creation, so a new name needs a new Figure. Scale and Facing
        // must be carried over, or they would fall back to 1 and "right".
        var copy = new Figure { Name = name, Scale = f.Scale, Facing = f.Facing };
        // The list is new but the part objects are the same ones, so adding a part to one figure
        // later does not add it to the other.
        copy.Parts.AddRange(f.Parts);
        return copy;
    }

    /// <summary>The coin chest: a wooden base with gold bands, coins inside, a domed lid that lifts (part "lid").</summary>
    public static Figure Chest()
    {
        var wood = Palette.Hex("#A8652F");
        var band = Palette.Gold;
        var f = new Figure { Name = "chest" };
        f.Add("body", new SKPoint(0, -50), c =>
        {
            Cel.Part(c, RoundRect(-100, -112, 200, 112, 16), wood, Hl.Auto, 0.18f);
            foreach (var x in new[] { -70f, 58f }) Cel.Part(c, RoundRect(x, -112, 14, 112, 3), band, Hl.None, 0.2f, 2.4f);
            Cel.Part(c, RoundRect(-104, -28, 208, 14, 4), Palette.Darken(band, 0.1f), Hl.None, 0.2f, 2.4f);
        });
        // Added between body and lid, so the closed lid hides the coins behind it and they show
        // when it lifts.
        f.Add("coins", new SKPoint(0, -112), c =>
        {
            Cel.Soft(c, Ellipse(0, -118, 92, 26), Palette.Hex("#FFE066"), 10, 0.7f);
            Cel.Part(c, Ellipse(0, -114, 84, 18), Palette.Gold, Hl.None, 0.12f, 2.4f);
            foreach (var (x, y) in new[] { (-40f, -122f), (-6f, -128f), (30f, -121f), (56f, -116f) })
                Cel.Part(c, Ellipse(x, y, 14, 8), Palette.Lighten(Palette.Gold, 0.15f), Hl.Small, 0.15f, 2.2f);
        }, "body");
        // The joint lies at y -112, the top edge of the body, so the lid turns about the rim.
        f.Add("lid", new SKPoint(0, -112), c =>
        {
            // The box gives the straight lower edge at y -108, and the ellipse, centred on the
            // box's top at -150, adds a curve up to -190.
            var dome = Union(RoundRect(-106, -150, 212, 42, 8), Ellipse(0, -150, 106, 40));
            Cel.Part(c, Minus(dome, RoundRect(-120, -108, 240, 40, 0)), Palette.Lighten(wood, 0.08f), Hl.Auto, 0.18f);
            // The x values match the bands on the body, so the gold runs on unbroken when the lid
            // is shut. Each strip starts at y -200, above the dome, and the intersection rounds
            // its top.
            foreach (var x in new[] { -70f, 58f })
                Cel.Part(c, Intersect(RoundRect(x, -200, 14, 92, 3), dome), band, Hl.None, 0.2f, 2.4f);
            // The clasp reaches down to y -92, 16 below the lid's edge, so it overlaps the body.
            // It belongs to this part and so lifts with the lid.
            Cel.Part(c, RoundRect(-22, -132, 44, 40, 8), band, Hl.Small, 0.2f);
            Cel.Flat(c, Circle(0, -114, 6), Palette.Outline, 0);
        }, "body");
        return f;
    }

    /// <summary>A collection gift: a ribboned box and its lid with a bow (part "lid").</summary>
    public static Figure Gift()
    {
        var box = Palette.Hex("#A66CFF");
        var ribbon = Palette.Hex("#FFC533");
        var f = new Figure { Name = "gift" };
        f.Add("body", new SKPoint(0, -60), c =>
        {
            Cel.Part(c, RoundRect(-78, -128, 156, 128, 12), box, Hl.Auto, 0.18f);
            Cel.Part(c, RoundRect(-14, -128, 28, 128, 4), ribbon, Hl.Stripe, 0.18f, 2.4f);
        });
        f.Add("lid", new SKPoint(0, -128), c =>
        {
            // The bow's loops come before the lid's box, which covers their lower ends; the knot
            // comes last and hides where they meet.
            foreach (var side in new[] { -1f, 1f })
                Cel.Part(c, Ellipse(side * 30, -186, 34, 20, side * 25), ribbon, Hl.Small, 0.2f);
            // The lid spans y -166 to -124 and overlaps the box, whose top is at -128, by 4, so no
            // gap shows. It is also 10 wider on each side.
            Cel.Part(c, RoundRect(-88, -166, 176, 42, 12), Palette.Lighten(box, 0.1f), Hl.Auto, 0.18f);
            Cel.Part(c, RoundRect(-15, -166, 30, 42, 4), ribbon, Hl.None, 0.18f, 2.4f);
            Cel.Part(c, Circle(0, -180, 14), Palette.Lighten(ribbon, 0.1f), Hl.Small, 0.2f);
        }, "body");
        return f;
    }

    /// <summary>The recruitment burst that covers the three slots while they are dealt again: rays, a rune ring, a star.</summary>
    public static Figure GachaBurst()
    {
        var f = new Figure { Name = "gacha" };
        var centre = new SKPoint(0, -240);
        f.Add("rays", centre, c =>
        {
            for (int i = 0; i < 16; i++)
            {
                // Rays start every 22.5 degrees and are 9 wide, leaving gaps of 13.5: ray 1 runs
                // from 22.5 to 31.5 degrees.
                float a0 = i * 22.5f * MathF.PI / 180, a1 = a0 + 9 * MathF.PI / 180;
                using var p = Cel.FillPaint(SKColors.White);
                // The gradient reaches zero alpha at radius 230, just past the ray tips at 228, so
                // the rays fade out without a hard end.
                p.Shader = SKShader.CreateRadialGradient(centre, 230, new[] { Palette.Hex("#FFE9A8").WithAlpha(0.9f), Palette.Hex("#A66CFF").WithAlpha(0) }, SKShaderTileMode.Clamp);
                c.DrawPath(Poly(centre, P(centre.X + 228 * MathF.Cos(a0), centre.Y + 228 * MathF.Sin(a0)), P(centre.X + 228 * MathF.Cos(a1), centre.Y + 228 * MathF.Sin(a1))), p);
            }
            Cel.Soft(c, Circle(centre.X, centre.Y, 120), Palette.Hex("#C9A8FF"), 30, 0.8f);
        }, blend: "additive");
        f.Add("ring", centre, c =>
        {
            // Subtracting the inner circle leaves a band 26 wide. The gems below sit at radius
            // 137, halfway between 124 and 150.
            var ring = Minus(Circle(centre.X, centre.Y, 150), Circle(centre.X, centre.Y, 124));
            Cel.Part(c, ring, Palette.Hex("#8E5AD8"), Hl.None, 0.2f);
            for (int i = 0; i < 8; i++)
            {
                // Since y points down, the angle runs clockwise from the right: i = 2 is 90
                // degrees and lands at y -103, below the centre.
                float a = i * 45 * MathF.PI / 180;
                Cel.Part(c, Diamond(centre.X + 137 * MathF.Cos(a), centre.Y + 137 * MathF.Sin(a), 10, 14), Palette.Gold, Hl.None, 0.1f, 2.2f);
            }
        });
        f.Add("star", centre, c =>
        {
            Cel.Part(c, Star(centre.X, centre.Y, 84, 5, 0.5f), Palette.Gold, Hl.Auto, 0.16f);
            Cel.Sparkle(c, centre.X + 52, centre.Y - 56, 18);
        }, "ring");
        return f;
    }

    /// <summary>The red boss banner with a skull and the word "BOSS".</summary>
    public static Figure BossBanner()
    {
        var red = Palette.Hex("#D93636");
        var f = new Figure { Name = "boss_banner" };
        var mid = new SKPoint(0, -150);
        f.Add("banner", mid, c =>
        {
            foreach (var side in new[] { -1f, 1f })
            {
                // The tails start at x 200 while the cloth drawn after them reaches 236, so they
                // seem to come from behind it. The point at 262 between the two at 300 makes the
                // notch.
                var tail = Poly(P(side * 200, -196), P(side * 300, -200), P(side * 262, -150), P(side * 300, -100), P(side * 200, -104));
                Cel.Part(c, tail, Palette.Darken(red, 0.25f), Hl.None, 0.15f);
            }
            Cel.Part(c, RoundRect(-236, -214, 472, 128, 18), red, Hl.Stripe, 0.14f);
            Cel.Part(c, RoundRect(-236, -214, 472, 14, 6), Palette.Gold, Hl.None, 0, 2.4f);
            Cel.Part(c, RoundRect(-236, -100, 472, 14, 6), Palette.Gold, Hl.None, 0, 2.4f);
        });
        f.Add("skull", new SKPoint(-150, -150), c =>
        {
            Cel.Part(c, Union(Circle(-150, -160, 38), RoundRect(-174, -140, 48, 34, 10)), Palette.Hex("#F1EDE4"), Hl.Auto, 0.14f);
            foreach (var x in new[] { -164f, -136f }) Cel.Flat(c, Circle(x, -162, 10), Palette.Outline, 0);
            Cel.Flat(c, Poly(P(-150, -148), P(-156, -138), P(-144, -138)), Palette.Outline, 0);
        }, "banner");
        // The x of 40 moves the word right of the banner's middle to leave room for the skull,
        // which is centred at -150.
        f.Add("text", mid, c => Text.Draw(c, "BOSS", 40, -124, 80, SKColors.White, Palette.Outline, 5), "banner");
        return f;
    }

    /// <summary>The level-up badge: a glow, a gold star with an up arrow and a ribbon.</summary>
    public static Figure LevelUp()
    {
        var f = new Figure { Name = "level_up" };
        var centre = new SKPoint(0, -200);
        // Its radius of 130 is 10 more than the star's 120, so light shows around the points. The
        // blend is passed by name, which leaves the parent at "root".
        f.Add("glow", centre, c => Cel.Soft(c, Circle(centre.X, centre.Y, 130), Palette.Hex("#FFE066"), 34, 0.85f), blend: "additive");
        f.Add("badge", centre, c =>
        {
            Cel.Part(c, Star(centre.X, centre.Y, 120, 8, 0.78f, 0.2f), Palette.Gold, Hl.Auto, 0.16f);
            Cel.Part(c, Circle(centre.X, centre.Y, 70), Palette.Hex("#5BD25B"), Hl.Auto, 0.16f);
            Ui.UpArrow(c, centre.X, centre.Y, 86, SKColors.White);
        });
        // Added after the badge so that the ribbon, from y -130 to -58, covers the star's lowest
        // points, which reach about -80.
        f.Add("ribbon", new SKPoint(0, -96), c =>
        {
            Cel.Part(c, RoundRect(-190, -130, 380, 72, 16), Palette.Hex("#3FA9F5"), Hl.Stripe, 0.14f);
            Text.Draw(c, "LEVEL UP", 0, -80, 48, SKColors.White, Palette.Outline, 4);
        }, "badge");
        return f;
    }
}
