using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Blockbound.Engine.Backend;
using Blockbound.Engine.Core;
using Blockbound.Engine.Rendering;
using Blockbound.Engine.Skeleton;

namespace Blockbound.Bench;

/// <summary>
/// 300 skeletal actors, 150 a side, each a committed hero or monster rig with its picture, run by the
/// engine's frame as in a battle: every actor switches between idle, run and its attack (with the hit
/// event) during the measured frames, listening for completions as the battle does. First updated only,
/// then also drawn into the headless draw list. Reports the mean time and the bytes allocated per frame of
/// each, and how many clips started while measured.
/// </summary>
public static class SkeletonBenchmark
{
    private const int Actors = 300;
    private const int WarmUpFrames = 240;
    private const int MeasuredFrames = 1200;

    private static readonly string[] Rigs =
    {
        "hero_101_q4", "hero_103_q2", "hero_105_q3", "hero_108_q1", "hero_112_q4",
        "monster_203", "monster_209", "monster_211", "monster_303", "monster_304",
    };

    public static string Run()
    {
        // The battle's camera shows the game's portrait screen.
        using var engine = new GameEngine(new EngineOptions { Backend = new HeadlessBackend(), Seed = 1, DesignResolution = new(1080, 1920) });
        engine.MakeCurrent(threadOnly: true);
        engine.Resources.MountContent(Path.Combine(AppContext.BaseDirectory, "content"));
        var data = Rigs.Select(r => engine.Resources.Load<SkeletonData>("Skeleton/" + r + "/" + r)
            ?? throw new InvalidOperationException($"The rig \"{r}\" is missing")).ToArray();
        var counts = new Counts();
        for (int i = 0; i < Actors; i++)
        {
            bool enemy = i >= Actors / 2;
            var node = new Node((enemy ? "monster-" : "hero-") + i);
            node.Transform.Position = new Vector3(enemy ? 1 + i % 10 * 0.5f : -1 - i % 10 * 0.5f, -8 + i % 30 * 0.55f, 0);
            node.Transform.LocalScale = new Vector3(enemy ? -1 : 1, 1, 1);
            var skeleton = node.AddComponent<WorldSkeleton>();
            skeleton.Data = data[(enemy ? 5 : 0) + i % 5];
            var fighter = node.AddComponent<Fighter>();
            fighter.Counts = counts;
            fighter.Offset = i;
        }

        var (updateMs, updateBytes, _) = Measure(engine, counts);
        // With a camera the frame also builds the draw list: the second pair of figures covers drawing.
        var camera = new Node("Camera").AddComponent<Camera>();
        camera.OrthographicSize = 9.8f;
        RenderSystem.For(engine).MainCamera = camera;
        var (drawnMs, drawnBytes, starts) = Measure(engine, counts);
        if (RenderSystem.For(engine).DrawList.QuadCount == 0) throw new InvalidOperationException("Nothing was drawn");
        if (RenderSystem.For(engine).DrawList.Sorted()[0].CommandSpan[0].Texture == null) throw new InvalidOperationException("The rigs drew without their pictures");
        GameEngine.ClearCurrent();
        if (counts.Hits == 0 || counts.Completions == 0) throw new InvalidOperationException("The attack clips raised no events or completions");

        return string.Create(CultureInfo.InvariantCulture,
            $"skeletons: {updateMs:0.000} ms/frame, {updateBytes:0} B/frame, {drawnMs:0.000} ms/frame drawn, {drawnBytes:0} B/frame drawn, {starts} clip starts");
    }

    private static (double Ms, double Bytes, int Starts) Measure(GameEngine engine, Counts counts)
    {
        for (int i = 0; i < WarmUpFrames; i++) engine.Step(1.0 / 60);
        GC.Collect();
        GC.WaitForPendingFinalizers();
        int startsBefore = counts.Starts;
        long before = GC.GetAllocatedBytesForCurrentThread();
        var watch = Stopwatch.StartNew();
        for (int i = 0; i < MeasuredFrames; i++) engine.Step(1.0 / 60);
        watch.Stop();
        long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        return (watch.Elapsed.TotalMilliseconds / MeasuredFrames, (double)bytes / MeasuredFrames, counts.Starts - startsBefore);
    }

    private sealed class Counts
    {
        public int Starts, Completions, Hits;
    }

    /// <summary>Walks for a while, stands for a while, attacks once, again and again, as a fighter in a battle.</summary>
    private sealed class Fighter : Component
    {
        private static readonly (string Clip, bool Loop, int Frames)[] Steps = { ("run", true, 50), ("idle", true, 40), ("atk", false, 0) };
        private WorldSkeleton? _skeleton;
        private Action<PlayingClip>? _onComplete;
        private Action<PlayingClip, ClipEvent>? _onEvent;
        private int _step, _framesLeft;

        public Counts Counts = null!;
        public int Offset;

        protected override void OnStart()
        {
            _skeleton = Node.GetComponent<WorldSkeleton>();
            _onComplete = OnComplete;
            _onEvent = OnEvent;
            _step = Offset % Steps.Length;
            Next();
            _framesLeft += Offset % 37;
        }

        protected override void OnFrame()
        {
            if (_framesLeft > 0 && --_framesLeft == 0) Next();
        }

        private void Next()
        {
            var player = _skeleton?.Player;
            if (player == null) return;
            var (clip, loop, frames) = Steps[_step];
            _step = (_step + 1) % Steps.Length;
            var entry = player.Play(0, clip, loop);
            if (!entry.IsValid) throw new InvalidOperationException($"{Node.Name} has no clip \"{clip}\"");
            entry.Completed += _onComplete;
            entry.EventRaised += _onEvent;
            _framesLeft = frames;
            Counts.Starts++;
        }

        private void OnComplete(PlayingClip entry)
        {
            Counts.Completions++;
            if (!entry.Loop) Next(); // the attack ends: back to walking
        }

        private void OnEvent(PlayingClip entry, ClipEvent e)
        {
            if (e.Name == "atk") Counts.Hits++;
        }
    }
}
