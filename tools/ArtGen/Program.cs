/*
 * Produces the game's pictures from a roster and writes them below an output folder. Main parses
 * the options, builds the roster source, lets Generate fill one shared Output, and then checks,
 * writes and previews what was collected. Generate hands the same Output to one generator after
 * another, and the order matters: the item and avatar icons reuse bitmaps that the hero generator
 * has put there. The exit code is 0 on success, 1 when catalogue paths are missing and 2 on an
 * unknown option.
 */
using ArtGen.Assets;
using ArtGen.Core;
using ArtGen.Figures;
using ArtGen.Roster;
using SkiaSharp;

namespace ArtGen;

public static class Program
{
    const string Usage = "usage: ArtGen [--out DIR] [--roster FILE] [--tables DIR | --no-tables] [--sheet PATH] [--only TEXT] [--no-write]";

    public static int Main(string[] args)
    {
        // The output folder is relative to the current directory, while the default roster is
        // looked up beside the program itself.
        string outDir = "content", roster = Path.Combine(AppContext.BaseDirectory, "roster.json");
        string? sheet = null, only = null, tables = null;
        bool useTables = true;
        bool write = true;
        string? previewsOnly = null;
        for (int i = 0; i < args.Length; i++)
        {
            // Moves the loop's own index on, so a value is not read again as an option: with
            // "--out art --only Hero", i goes from 0 to 1 here and the loop then continues at 2.
            string Next() => i + 1 < args.Length ? args[++i] : throw new ArgumentException("missing value after " + args[i]);
            switch (args[i])
            {
                case "--out": outDir = Next(); break;
                case "--roster": roster = Next(); break;
                case "--tables": tables = Next(); break;
                case "--no-tables": useTables = false; break;
                case "--sheet": sheet = Next(); break;
                case "--only": only = Next(); break;
                case "--previews": previewsOnly = Next(); break;
                case "--no-write": write = false; break;
                case "-h" or "--help": Console.WriteLine(Usage); return 0;
                default: Console.Error.WriteLine("unknown option " + args[i] + "\n" + Usage); return 2;
            }
        }
        // The default tables folder is worked out only after all options are read, so it follows
        // --out wherever that stands on the command line.
        IRosterSource source = new JsonRosterSource(roster);
        // The game's tables decide what exists; the roster file adds the looks they do not hold.
        if (useTables) source = new TableRosterSource(source, tables ?? Path.Combine(outDir, "ResourcesPkg", "Config"));
        var data = source.Load();
        var output = new Output(outDir);
        Generate(data, output, only);
        // A filter leaves generators out, so completeness can be judged only on a full run. A gap
        // returns before Flush and before the contact sheet.
        if (only == null)
        {
            var missing = Catalogue.Missing(data, output.Assets);
            if (missing.Count > 0)
            {
                Console.Error.WriteLine($"{missing.Count} catalogue paths were not made, e.g. " + string.Join(", ", missing.Take(8)));
                return 1;
            }
        }
        if (write)
        {
            output.Flush();
            Console.WriteLine($"wrote {output.Assets.Count} assets under {Path.GetFullPath(outDir)}");
        }
        if (sheet != null)
        {
            var bmp = Sheet.Build(output.Assets, only, only == null ? Previews.Build(output.Assets, data) : new());
            // GetFullPath comes first because a bare name such as "sheet.png" has an empty
            // directory part, which CreateDirectory rejects.
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(sheet))!);
            File.WriteAllBytes(sheet, Img.Png(bmp));
            Console.WriteLine($"contact sheet {bmp.Width}x{bmp.Height} -> {sheet}");
        }
        if (previewsOnly != null)
        {
            // Development: each mock screen as its own picture, PREFIX1.png, PREFIX2.png, ...
            int n = 1;
            // The number is joined straight to the prefix, and a folder named in the prefix must
            // already exist, since WriteAllBytes does not create it.
            foreach (var (_, img) in Previews.Build(output.Assets, data)) File.WriteAllBytes($"{previewsOnly}{n++}.png", Img.Png(img));
        }
        return 0;
    }

    /// <summary>Every generator, in a fixed order. With a filter (development) generators whose group cannot match may be skipped.</summary>
    static void Generate(RosterData data, Output o, string? only)
    {
        // Matches in both directions and ignores case: "her" is found within "Hero", and "Heroes"
        // matches because it contains "Hero".
        bool Want(params string[] keys) => only == null || keys.Any(k => k.Contains(only, StringComparison.OrdinalIgnoreCase) || only.Contains(k, StringComparison.OrdinalIgnoreCase));
        // Hero id to picture, for the icon generators below. A hero without a bitmap gets no
        // entry, so their callbacks receive null instead of an exception.
        var heads = new Dictionary<int, SKBitmap>();
        if (Want("Hero", "Skeleton", "Item", "Avatar", "UserICON", "shard"))
            FigureAssets.Heroes(data, o);
        foreach (var h in data.Heroes)
        {
            // The lowest quality stands for the hero: qualities 1 to 4 give "_lv1", a hero with
            // only 5 gives "_lv5". Min needs at least one quality.
            var a = o.Assets.FirstOrDefault(x => x.GamePath == $"UI/Icon/Heros/{h.Icon}_lv{h.Qualities.Min()}");
            if (a?.Bitmap != null) heads[h.Id] = a.Bitmap;
        }
        if (Want("Monster", "Skeleton")) FigureAssets.Monsters(data, o);
        if (Want("Screen skeletons", "Skeleton")) ScreenFigures.All(data, o);
        if (Want("Item")) Icons.Items(data, o, id => heads.GetValueOrDefault(id));
        if (Want("Skill")) Icons.Skills(data, o);
        if (Want("Card")) Icons.Cards(data, o);
        if (Want("Attribute", "Attris")) Icons.Attributes(o);
        if (Want("Avatar", "UserICON")) Icons.Avatars(data, o, id => heads.GetValueOrDefault(id));
        if (Want("UI kit", "Currency", "Card frames", "Recruitment", "Shop", "Turntable", "Menu", "Chest", "UIElement")) UiKit.All(data, o);
        if (Want("Reward screens", "UIElement")) RewardScreens.All(data, o);
        if (Want("Hero screens", "Heroes")) HeroScreenArt.All(data, o);
        if (Want("Quest screens", "UIElement")) QuestArt.All(data, o);
        if (Want("Board", "Piece", "Tetro")) Board.All(data, o);
        if (Want("Effect", "Shadow", "Projectile", "FlyObj", "Line")) Effects.All(data, o);
        if (Want("Map")) Maps.All(data, o);
        if (Want("Home")) HomeScene.All(o);
        if (Want("Tutorial")) TutorialArt.All(o);
        if (Want("Advertisement", "AD/", "video")) AdArt.All(o);
    }
}
