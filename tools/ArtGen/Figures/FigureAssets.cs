using ArtGen.Core;
using ArtGen.Roster;
using SkiaSharp;
using static ArtGen.Core.Shapes;

namespace ArtGen.Figures;

/// <summary>
/// Writes the figures: one part atlas and its descriptor per hero quality and per monster under
/// "Skeleton/&lt;name&gt;/", and the whole-figure portraits and head icons under "UI/Icon/".
/// </summary>
public static class FigureAssets
{
    public static void Heroes(RosterData roster, Output o)
    {
        Parallel.ForEach(roster.Heroes, h =>
        {
            foreach (var q in h.Qualities)
            {
                var fig = HeroFigure.Build(h, q);
                var rf = Rig.Render(fig);
                WriteSkeleton(o, fig.Name, rf, "Hero parts");
                var portrait = Portrait(rf, 256, 1f);
                var head = h.Job == "prop" ? Portrait(rf, 128, 1f) : HeadIcon(rf, 128);
                o.Png($"UI/Icon/Heros/{h.Icon}_lv{q}", head, "Hero icons");
                o.Png($"UI/Icon/HerosUI/{h.Icon}_lv{q}", portrait, "Hero portraits");
                if (q == h.Qualities.Max())
                {
                    // Rarity-5 heroes and the quality-free look-ups use the plain name.
                    o.Png($"UI/Icon/Heros/{h.Icon}", head, "Hero icons");
                    o.Png($"UI/Icon/HerosUI/{h.Icon}", portrait, "Hero portraits");
                    o.Png($"UI/Icon/CardHeroIcon/{h.Icon}", RoundBadge(head, Palette.Rarity(h.Rarity), 128), "Hero icons");
                }
            }
        });
    }

    public static void Monsters(RosterData roster, Output o)
    {
        Parallel.ForEach(roster.Monsters, m =>
        {
            var fig = MonsterFigure.Build(m);
            var rf = Rig.Render(fig);
            WriteSkeleton(o, fig.Name, rf, "Monster parts");
            o.Png($"UI/Icon/Heros/{m.Icon}", Portrait(rf, 128, 0.92f), "Monster icons");
            o.Png($"UI/Icon/HerosUI/{m.Icon}", Portrait(rf, 256, 1f), "Monster portraits");
        });
    }

    /// <summary>Whole figures by name with the figure origin (the ground point between the feet) in pixels.</summary>
    public static readonly System.Collections.Concurrent.ConcurrentDictionary<string, (SKBitmap Image, SKPoint Origin)> Composites = new();

    internal static void WriteSkeleton(Output o, string name, RenderedFigure rf, string group)
    {
        var comp = rf.Composite(out var origin);
        var (atlas, desc) = Rig.Atlas(rf, name, origin);
        o.Png($"Skeleton/{name}/{name}", atlas, group);
        o.Json($"Skeleton/{name}/{name}", desc, group);
        o.Png($"Skeleton/{name}/{name}_full", comp, group + " (whole)");
        Composites[name] = (comp, origin);
    }

    /// <summary>The whole figure fitted into a square, feet near the bottom.</summary>
    public static SKBitmap Portrait(RenderedFigure rf, int size, float fill)
    {
        var comp = rf.Composite(out _);
        return Img.Draw(size, size, c =>
        {
            float m = size * (1 - fill) / 2 + size * 0.03f;
            Img.DrawFit(c, comp, new SKRect(m, m, size - m, size - m * 0.6f), bottom: true);
        });
    }

    /// <summary>Head and shoulders of a hero.</summary>
    public static SKBitmap HeadIcon(RenderedFigure rf, int size)
    {
        var view = rf.View(new SKRect(-92, -262, 104, -66), size, size);
        return view;
    }

    /// <summary>A round badge: the icon inside a rarity-coloured ring.</summary>
    public static SKBitmap RoundBadge(SKBitmap icon, SKColor ring, int size) => Img.Draw(size, size, c =>
    {
        float r = size / 2f - 4;
        var disc = Circle(size / 2f, size / 2f, r);
        Cel.Gradient(c, disc, Palette.Lighten(Palette.PanelTop, 0.15f), Palette.PanelBottom);
        c.Save();
        c.ClipPath(Circle(size / 2f, size / 2f, r - 5), antialias: true);
        Img.DrawFit(c, icon, new SKRect(4, 8, size - 4, size + 4));
        c.Restore();
        using var st = Cel.StrokePaint(ring, 7);
        c.DrawPath(Circle(size / 2f, size / 2f, r - 3), st);
        using var ol = Cel.StrokePaint(Palette.Outline, 3);
        c.DrawPath(disc, ol);
    });
}
