/*
 * Times three states of the game's quest screens in one engine run: the quest panel, the path to
 * glory at rest, and its wheel spinning. Run builds the full game scene over a fresh data folder,
 * steps it until start-up has settled, then opens each panel and hands the engine to Measure. The
 * order matters, because the spin is pressed on the panel that the second measurement opened.
 */
using System.Diagnostics;
using Blockbound.Engine.Core;
using Blockbound.Game;
using Blockbound.Game.Framework;
using Blockbound.Game.Screens.Quests;

namespace Blockbound.Bench;

/// <summary>"--quick quests": steady drawn frames of the quest screen and of the path to glory (cost and bytes per frame).</summary>
public sealed class QuestScreensQuickBenchmark : Blockbound.Bench.Quick.IQuickBenchmark
{
    private const int WarmUpFrames = 300;
    private const int MeasuredFrames = 600;

    public string Name => "quests";

    public string Run()
    {
        var dir = Path.Combine(Path.GetTempPath(), "bb-quests-" + Guid.NewGuid().ToString("N")[..12]);
        Directory.CreateDirectory(dir);
        try
        {
            using var engine = new GameEngine(new EngineOptions
            {
                Backend = new RecordingBackend(),
                DataDirectory = dir,
                Seed = 1,
                DesignResolution = GameInfo.DesignResolution,
                FontEnvironment = GameInfo.FontEnvironment,
            });
            engine.MakeCurrent(threadOnly: true);
            engine.Resources.MountContent(Path.Combine(AppContext.BaseDirectory, "content"));
            GameScene.Build(engine);
            // Stops as soon as loading is finished, and after 1200 steps (20 simulated seconds) at
            // the latest, so a stuck start-up can't loop for ever.
            for (int i = 0; i < 1200 && !StartUpSystem.isFinishLoading; i++) engine.Step(1.0 / 60);
            var ui = Main.Instance!.context!.GameUISystem;
            // The home's loading sequence runs out first.
            for (int i = 0; i < 900; i++) engine.Step(1.0 / 60);
            var quests = ui.OpenUI<QuestPanel>(null);
            var (questMs, questBytes) = Measure(engine);
            // Closed first, so that its drawing doesn't add to the next panel's figures.
            quests.ClosePanel();
            var glory = ui.OpenUI<PathToGloryPanel>(null);
            var (gloryMs, gloryBytes) = Measure(engine);
            // The wheel turning: the spin's claim is saved at the press, then only the wheel moves.
            Main.Instance.context.Player.itemInfo.Jewelry = 100;
            glory.SpinButton();
            engine.Step(1.0 / 60);
            // No warm-up, as the wheel would spend it turning; 240 frames are 4 simulated seconds.
            // The step before this keeps the press itself out of the figures.
            var (spinMs, spinBytes) = Measure(engine, warmUp: 0, frames: 240);
            GameEngine.ClearCurrent();
            return $"quests: {questMs:0.000} ms/frame, {questBytes:0} B/frame (quest screen); {gloryMs:0.000} ms/frame, {gloryBytes:0} B/frame (path to glory); {spinMs:0.000} ms/frame, {spinBytes:0} B/frame (the wheel turning)";
        }
        finally
        {
            try { Directory.Delete(dir, recursive: true); } catch (IOException) { }
        }
    }

    private static (double Ms, double Bytes) Measure(GameEngine engine, int warmUp = WarmUpFrames, int frames = MeasuredFrames)
    {
        for (int i = 0; i < warmUp; i++) engine.Step(1.0 / 60);
        // Runs after the warm-up, so the collection falls outside both the clock and the byte
        // count.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        long before = GC.GetAllocatedBytesForCurrentThread();
        var watch = Stopwatch.StartNew();
        for (int i = 0; i < frames; i++) engine.Step(1.0 / 60);
        watch.Stop();
        return (watch.Elapsed.TotalMilliseconds / frames, (double)(GC.GetAllocatedBytesForCurrentThread() - before) / frames);
    }
}
