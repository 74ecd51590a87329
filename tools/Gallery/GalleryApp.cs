/*
 * Runs one gallery session from start to exit code. Run finds the content folder, picks a backend,
 * builds the engine, the scene and the book of pages, then hands control to the frame loop until
 * it ends. The report lines are written after the loop because they read what the run left in the
 * book, the loop and the bench meter. Exit code 2 means the session could not start, 0 that it
 * ran.
 */
using Blockbound.Engine.Backend;
using Blockbound.Engine.Core;
using Blockbound.Engine.Diagnostics;
using Blockbound.Engine.Hosting;
using Blockbound.Engine.RaylibBackend;
using Blockbound.Tools.Gallery.Pages;

namespace Blockbound.Tools.Gallery;

/// <summary>Opens the window (or runs headless), mounts the content folder and shows the book from the asked page.</summary>
public static class GalleryApp
{
    public const int WindowWidth = 540, WindowHeight = 960;

    public static int Run(GalleryOptions options, TextWriter output)
    {
        // The option wins; otherwise the search climbs from the working directory, then from the
        // program's own folder, so a start from outside the repository can still find the content.
        var contentDir = options.ContentDir ?? GalleryContent.FindRepositoryContent(Directory.GetCurrentDirectory())
            ?? GalleryContent.FindRepositoryContent(AppContext.BaseDirectory);
        if (contentDir == null || !Directory.Exists(contentDir))
        {
            Console.Error.WriteLine("no content folder found: pass --content DIR");
            return 2;
        }
        // A headless run needs no display, so the check applies only to the window, and it comes
        // before the Raylib backend is created.
        if (!options.Headless && !RaylibBackend.DisplayAvailable())
        {
            Console.Error.WriteLine("no display found; run under a desktop session, or pass --headless");
            return 2;
        }
        var content = new GalleryContent(contentDir);
        IPlatformBackend backend = options.Headless ? new HeadlessBackend() : new RaylibBackend(WindowWidth, WindowHeight, "Blockbound gallery");
        using var engine = new GameEngine(new EngineOptions
        {
            Backend = backend,
            LogSinks = { new ConsoleLogSink() },
            // Pages are laid out on the game's portrait screen.
            DesignResolution = new(1080, 1920),
        });
        // The nodes below are created without naming an engine, so this one is made current before
        // the scene and the book exist.
        engine.MakeCurrent();
        // The gallery reads the content folder as it is committed: package pictures too, without packing.
        engine.Resources.AddFolder(content.BuiltIn);
        engine.Resources.AddFolder(content.Package);

        var scene = new GalleryScene(engine, content);
        // A bench run has a book of one page, which is why page 0 is shown below whatever --page
        // says, and why pages[0] is the one asked for its meter.
        var pages = options.Bench ? new List<GalleryPage> { Bench(options, content) } : GalleryCatalogue.Pages(content);
        var book = new Node("Gallery").AddComponent<GalleryBook>();
        book.Setup(scene, pages);
        book.Show(options.Bench ? 0 : options.Page);
        // The bench runs unthrottled to find the real frame rate; the pages at the game's 60.
        engine.Time.TargetFrameRate = options.Bench ? -1 : 60;

        // An explicit --fixed-dt wins; without it a headless run steps 1/60 s per frame, and a
        // windowed run gets 0.
        var loop = new FrameLoop(engine)
        {
            MaxFrames = options.Frames,
            FixedStep = options.FixedDt > 0 ? options.FixedDt : options.Headless ? 1.0 / 60 : 0,
            ScreenshotPath = options.ScreenshotPath,
        };
        loop.Run();
        output.WriteLine($"gallery: {pages.Count} pages, showed page {book.Current} \"{book.Page?.Title}\" for {loop.FramesRun} frames");
        // Meter is set only when the page is built, so the pattern tests it for null as well as
        // the page's type.
        if (options.Bench && pages[0] is BenchPage { Meter: { } meter })
            output.WriteLine($"bench: {options.Actors} skeletal actors at {WindowWidth}x{WindowHeight}: {meter.Report()}, {meter.BytesPerFrame:0} bytes allocated per frame");
        if (options.ScreenshotPath != null && !loop.ScreenshotRequested) output.WriteLine("no screenshot: a headless run draws nothing");
        GameEngine.ClearCurrent();
        return 0;
    }

    /// <summary>
    /// The name prefixes split the rigs into the two sides; those starting with "hero_151" are kept
    /// out of the hero pool.
    /// </summary>
    private static BenchPage Bench(GalleryOptions options, GalleryContent content) => new(options.Actors,
        content.Rigs.Where(r => r.StartsWith("hero_", StringComparison.Ordinal) && !r.StartsWith("hero_151", StringComparison.Ordinal)).ToList(),
        content.Rigs.Where(r => r.StartsWith("monster_", StringComparison.Ordinal)).ToList());
}
