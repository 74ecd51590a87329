/*
 * Sorts the content into an ordered list of pages, cutting long lists into numbered parts. Pages
 * selects the items and Chunked cuts them, calling back with each part, its number and the number
 * of parts, from which Title makes the heading.
 */
using Blockbound.Tools.Gallery.Pages;

namespace Blockbound.Tools.Gallery;

/// <summary>The book's pages: heroes by quality, monsters, the screens' skeletons with the frame effects, lines and particles, then every picture folder.</summary>
public static class GalleryCatalogue
{
    public const int FiguresPerPage = 20;

    public static List<GalleryPage> Pages(GalleryContent content)
    {
        var pages = new List<GalleryPage>();
        var heroes = content.Rigs.Where(r => r.StartsWith("hero_", StringComparison.Ordinal)).ToList();
        var monsters = content.Rigs.Where(r => r.StartsWith("monster_", StringComparison.Ordinal)).ToList();
        // Whatever has neither prefix lands here, so a rig of a new kind still gets shown.
        var others = content.Rigs.Except(heroes).Except(monsters).ToList();
        Chunked(pages, heroes, FiguresPerPage, (part, n, of) => new FigurePage(Title("Heroes", n, of), part));
        Chunked(pages, monsters, FiguresPerPage, (part, n, of) => new FigurePage(Title("Monsters and bosses", n, of), part));
        pages.Add(new FigurePage("Screen skeletons and frame effects", others, content.FrameAnimations));
        pages.Add(new EffectsPage());
        foreach (var (folder, sprites) in content.IconSets)
            Chunked(pages, sprites, IconPage.PerPage, (part, n, of) => new IconPage(Title(folder, n, of), part));
        return pages;
    }

    private static string Title(string what, int n, int of) => of > 1 ? $"{what} ({n}/{of})" : what;

    private static void Chunked(List<GalleryPage> pages, List<string> items, int size, Func<List<string>, int, int, GalleryPage> make)
    {
        // Rounds up: 45 items at 20 a page give 64 / 20 = 3 parts of 20, 20 and 5. An empty list
        // gives 0 and adds no page.
        int of = (items.Count + size - 1) / size;
        for (int i = 0; i < of; i++) pages.Add(make(items.Skip(i * size).Take(size).ToList(), i + 1, of));
    }
}
