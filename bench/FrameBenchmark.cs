/*
 * Compares the flushes a frame costs with a number worked out from the clip and shader changes in
 * its draw list. Home and Actors each build an engine on a RecordingBackend, make it current for
 * the thread, set up their scene and pass it to Measure, which steps it at a fixed 1/60 s. After
 * each measured step Measure reads the recorder's flush count and has ListChanges walk the same
 * frame's list. Run joins both sets of figures into one line, and FrameQuickBenchmark exposes it
 * under a name.
 */
using System.Diagnostics;
using System.Globalization;
using Blockbound.Engine.Core;
using Blockbound.Engine.Rendering;
using Blockbound.Engine.UI;
using Blockbound.Game;
using Blockbound.Game.Framework;
using Blockbound.Tools.Gallery;
using Blockbound.Tools.Gallery.Pages;

namespace Blockbound.Bench;

/// <summary>
/// Whole frames with drawing: the real home screen once it is steady, then the gallery's 300-actor page,
/// each frame's list built and replayed onto a renderer that counts texture runs, clip and shader changes
/// and the flushes a batching backend would make. Reports time, bytes allocated and flushes per frame.
/// </summary>
public static class FrameBenchmark
{
    private const int WarmUpFrames = 600;
    private const int MeasuredFrames = 600;

    /// <summary>
    /// Ms, Bytes, Flushes and Allowed are means per frame; Rebuilds is the total over the measured
    /// window.
    /// </summary>
    public readonly record struct Figures(double Ms, double Bytes, double Flushes, double Allowed, long Rebuilds);

    public static string Run()
    {
        var home = Home();
        var actors = Actors();
        return string.Create(CultureInfo.InvariantCulture,
            $"frame: {home.Ms:0.000} ms/frame, {home.Bytes:0} B/frame, {home.Flushes:0.#} flushes/frame (home); " +
            $"{actors.Ms:0.000} ms/frame, {actors.Bytes:0} B/frame, {actors.Flushes:0.#} flushes/frame (300 actors)" +
            $" [clip and shader changes + 1: {home.Allowed:0.#} home, {actors.Allowed:0.#} actors; mesh rebuilds while measured: {home.Rebuilds}, {actors.Rebuilds}]");
    }

    public static Figures Home()
    {
        // A new folder for each run means no save from an earlier run can change what the home
        // screen shows.
        var dir = Path.Combine(Path.GetTempPath(), "bb-frame-" + Guid.NewGuid().ToString("N")[..12]);
        Directory.CreateDirectory(dir);
        var backend = new RecordingBackend();
        try
        {
            using var engine = new GameEngine(new EngineOptions
            {
                Backend = backend,
                DataDirectory = dir,
                Seed = 1,
                DesignResolution = GameInfo.DesignResolution,
                FontEnvironment = GameInfo.FontEnvironment,
            });
            engine.MakeCurrent(threadOnly: true);
            engine.Resources.MountContent(Path.Combine(AppContext.BaseDirectory, "content"));
            GameScene.Build(engine);
            var figures = Measure(engine, backend.Recorder);
            GameEngine.ClearCurrent();
            return figures;
        }
        finally
        {
            // The engine is disposed by then, as its using ends with the try block. A folder that
            // still can't be deleted is left behind rather than hiding the result.
            try { Directory.Delete(dir, recursive: true); } catch (IOException) { }
        }
    }

    public static Figures Actors()
    {
        var contentDir = GalleryContent.FindRepositoryContent(AppContext.BaseDirectory)
            ?? GalleryContent.FindRepositoryContent(Environment.CurrentDirectory)
            ?? throw new DirectoryNotFoundException("the repository's content folder was not found");
        var content = new GalleryContent(contentDir);
        var backend = new RecordingBackend();
        // The gallery's pages are laid out on the game's portrait screen.
        using var engine = new GameEngine(new EngineOptions { Backend = backend, Seed = 1, DesignResolution = new(1080, 1920) });
        engine.MakeCurrent(threadOnly: true);
        engine.Resources.AddFolder(content.BuiltIn);
        engine.Resources.AddFolder(content.Package);
        var scene = new GalleryScene(engine, content);
        // Rigs are picked by name prefix with ordinal comparison; those starting with hero_151 are
        // left out.
        var page = new BenchPage(300,
            content.Rigs.Where(r => r.StartsWith("hero_", StringComparison.Ordinal) && !r.StartsWith("hero_151", StringComparison.Ordinal)).ToList(),
            content.Rigs.Where(r => r.StartsWith("monster_", StringComparison.Ordinal)).ToList());
        var book = new Node("Gallery").AddComponent<GalleryBook>();
        book.Setup(scene, new List<GalleryPage> { page });
        book.Show(0);
        // The page's own frame-rate read-out rewrites its label every second; this benchmark keeps its own time.
        if (page.Meter != null) page.Meter.Label = null;
        var figures = Measure(engine, backend.Recorder);
        GameEngine.ClearCurrent();
        return figures;
    }

    private static Figures Measure(GameEngine engine, RecordingRenderer recorder)
    {
        for (int i = 0; i < WarmUpFrames; i++) engine.Step(1.0 / 60);
        // Collected now so that garbage from set-up and warm-up is not charged to the measured
        // frames.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        var ui = UIRuntime.For(engine);
        long rebuilds = ui.MeshRebuilds;
        long flushes = 0, allowed = 0;
        long before = GC.GetAllocatedBytesForCurrentThread();
        var watch = Stopwatch.StartNew();
        for (int i = 0; i < MeasuredFrames; i++)
        {
            engine.Step(1.0 / 60);
            // The recorder keeps only the last finished frame's counts, so they are added up after
            // every step.
            flushes += recorder.Flushes;
            // The extra one stands for the flush at the end of the frame.
            allowed += ListChanges(RenderSystem.For(engine).DrawList) + 1;
        }
        watch.Stop();
        long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        return new Figures(watch.Elapsed.TotalMilliseconds / MeasuredFrames, (double)bytes / MeasuredFrames,
            (double)flushes / MeasuredFrames, (double)allowed / MeasuredFrames, ui.MeshRebuilds - rebuilds);
    }

    /// <summary>How often the list itself changes clip or compiled shader along its drawing order.</summary>
    private static int ListChanges(DrawList list)
    {
        int changes = 0;
        RectF? clip = null;
        Material? shader = null;
        int shaderVersion = 0;
        var sorted = list.Sorted();
        for (int b = 0; b < sorted.Count; b++)
        {
            foreach (ref readonly var cmd in sorted[b].CommandSpan)
            {
                if (cmd.Clip != clip)
                {
                    changes++;
                    clip = cmd.Clip;
                }
                // Additive materials count as no shader, the same rule RecordingRenderer applies
                // in Quad, so the two counts can be compared.
                var s = cmd.Material is { Shader: not BuiltInMaterials.Additive } m ? m : null;
                // The same material with a new Version is a change too, since its values differ
                // from those last used.
                if (!ReferenceEquals(s, shader) || (s != null && s.Version != shaderVersion))
                {
                    changes++;
                    shader = s;
                    shaderVersion = s?.Version ?? 0;
                }
            }
        }
        // A clip or shader still set at the end has to be switched off. Commands with clips none,
        // A, A, B give two changes in the loop and a third here.
        if (clip != null) changes++;
        if (shader != null) changes++;
        return changes;
    }
}

/// <summary>"--quick frame": whole drawn frames of the home screen and of 300 actors.</summary>
public sealed class FrameQuickBenchmark : Blockbound.Bench.Quick.IQuickBenchmark
{
    public string Name => "frame";

    /// <summary>
    /// FrameBenchmark is static and can't implement the interface, so this instance type lets the
    /// search by reflection find it.
    /// </summary>
    public string Run() => FrameBenchmark.Run();
}
