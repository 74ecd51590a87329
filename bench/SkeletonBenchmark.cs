using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using System.Text;
using Blockbound.Engine.Backend;
using Blockbound.Engine.Core;
using Blockbound.Engine.Skeleton;

namespace Blockbound.Bench;

/// <summary>
/// 300 skeletal actors, 150 a side, each a 16-bone figure playing idle, run or a looping attack with
/// its hit event, run by the engine's frame as in a battle: first updated only, then also drawn into
/// the headless draw list. Reports the mean time and the bytes allocated per frame of each.
/// </summary>
public static class SkeletonBenchmark
{
    private const int Actors = 300;
    private const int WarmUpFrames = 240;
    private const int MeasuredFrames = 1200;

    public static string Run()
    {
        var data = SkeletonJson.Read(BenchRig(), "bench.rig.json");
        using var engine = new GameEngine(new EngineOptions { Backend = new HeadlessBackend(), Seed = 1 });
        engine.MakeCurrent(threadOnly: true);
        int hits = 0;
        string[] clips = { "idle", "run", "atk" };
        for (int i = 0; i < Actors; i++)
        {
            bool enemy = i >= Actors / 2;
            var node = new Node((enemy ? "monster-" : "hero-") + i);
            node.Transform.Position = new Vector3(enemy ? 4 + i % 10 * 0.5f : -4 - i % 10 * 0.5f, i % 15 * 0.6f, 0);
            node.Transform.LocalEulerAngles = new Vector3(0, enemy ? 180 : 0, 0);
            var skeleton = node.AddComponent<WorldSkeleton>();
            skeleton.Data = data;
            var entry = skeleton.Player!.Play(0, clips[i % 3], loop: true)!;
            entry.TrackTime = i * 0.037f;
            skeleton.Player.EventRaised += (_, e) =>
            {
                if (e.Name == "atk") hits++;
            };
        }

        var (updateMs, updateBytes) = Measure(engine);
        // With a camera the frame also builds the draw list: the second pair of figures covers drawing.
        var camera = new Node("Camera").AddComponent<Blockbound.Engine.Rendering.Camera>();
        camera.OrthographicSize = 9.8f;
        Blockbound.Engine.Rendering.RenderSystem.For(engine).MainCamera = camera;
        var (drawnMs, drawnBytes) = Measure(engine);
        GameEngine.ClearCurrent();
        if (hits == 0) throw new InvalidOperationException("The attack clips raised no events");

        return string.Create(CultureInfo.InvariantCulture,
            $"skeletons: {updateMs:0.000} ms/frame, {updateBytes:0} B/frame, {drawnMs:0.000} ms/frame drawn, {drawnBytes:0} B/frame drawn");
    }

    private static (double Ms, double Bytes) Measure(GameEngine engine)
    {
        for (int i = 0; i < WarmUpFrames; i++) engine.Step(1.0 / 60);
        GC.Collect();
        GC.WaitForPendingFinalizers();
        long before = GC.GetAllocatedBytesForCurrentThread();
        var watch = Stopwatch.StartNew();
        for (int i = 0; i < MeasuredFrames; i++) engine.Step(1.0 / 60);
        watch.Stop();
        long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        return (watch.Elapsed.TotalMilliseconds / MeasuredFrames, (double)bytes / MeasuredFrames);
    }

    /// <summary>A figure like the generated hero rigs: a body chain, two arms with weapon and hand, two legs.</summary>
    private static string BenchRig()
    {
        string[] bones = { "root", "hip", "body", "head", "hat", "arm_back", "hand_back", "arm_front", "hand_front", "weapon", "leg_back", "foot_back", "leg_front", "foot_front", "cape", "glow" };
        string[] parents = { "", "root", "hip", "body", "head", "body", "arm_back", "body", "arm_front", "hand_front", "hip", "leg_back", "hip", "leg_front", "body", "weapon" };
        var sb = new StringBuilder();
        sb.Append("{\"name\":\"bench\",\"texture\":\"bench\",\"textureSize\":[512,512],\"pixelsPerUnit\":100,\"bones\":[");
        for (int i = 0; i < bones.Length; i++)
        {
            if (i > 0) sb.Append(',');
            sb.Append("{\"name\":\"").Append(bones[i]).Append('"');
            if (parents[i].Length > 0) sb.Append(",\"parent\":\"").Append(parents[i]).Append("\",\"at\":[").Append(i * 3).Append(',').Append(10 + i).Append(']');
            sb.Append('}');
        }
        sb.Append("],\"slots\":[");
        for (int i = 1; i < bones.Length; i++)
        {
            if (i > 1) sb.Append(',');
            sb.Append("{\"name\":\"").Append(bones[i]).Append("\",\"bone\":\"").Append(bones[i]).Append("\",\"show\":\"").Append(bones[i]).Append("\"}");
        }
        sb.Append("],\"attachments\":{");
        for (int i = 1; i < bones.Length; i++)
        {
            if (i > 1) sb.Append(',');
            sb.Append('"').Append(bones[i]).Append("\":{\"").Append(bones[i]).Append("\":{\"rect\":[").Append(i * 20).Append(",0,20,40],\"pivot\":[10,5]}}");
        }
        sb.Append("},\"clips\":{");
        void Clip(string name, float length, int keys, string events)
        {
            sb.Append('"').Append(name).Append("\":{\"length\":").Append(length.ToString(CultureInfo.InvariantCulture)).Append(",\"bones\":{");
            for (int b = 1; b < bones.Length; b++)
            {
                if (b > 1) sb.Append(',');
                sb.Append('"').Append(bones[b]).Append("\":{\"turn\":[");
                for (int k = 0; k <= keys; k++)
                {
                    if (k > 0) sb.Append(',');
                    float t = length * k / keys;
                    sb.Append('[').Append(t.ToString(CultureInfo.InvariantCulture)).Append(',').Append((k % 2 == 0 ? -8 : 8) + b).Append(",\"smooth\"]");
                }
                sb.Append("],\"move\":[[0,0,0],[").Append((length / 2).ToString(CultureInfo.InvariantCulture)).Append(",0,3,\"smooth\"],[").Append(length.ToString(CultureInfo.InvariantCulture)).Append(",0,0]]}");
            }
            sb.Append("},\"slots\":{\"glow\":{\"tint\":[[0,\"#FFFFFF80\"],[").Append(length.ToString(CultureInfo.InvariantCulture)).Append(",\"#FFFFFFFF\"]]}},\"events\":[").Append(events).Append("]}");
        }
        Clip("idle", 1.2f, 4, "");
        sb.Append(',');
        Clip("run", 0.6f, 4, "");
        sb.Append(',');
        Clip("atk", 0.8f, 6, "[0.45,\"atk\"]");
        sb.Append("}}");
        return sb.ToString();
    }
}
