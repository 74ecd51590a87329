/*
 * Fills the stage with moving skeletons to load the engine and puts a BenchMeter on the page to
 * time it. Build places the actors from a seeded random sequence and gives each a skeleton, a
 * Walker for the sway and a ClipCycler for the clips. The meter sits on the world node, so it goes
 * when the page does.
 */
using System.Numerics;
using Blockbound.Engine.Core;
using Blockbound.Engine.Skeleton;

namespace Blockbound.Tools.Gallery.Pages;

/// <summary>
/// A battle's worth of skeletal actors: half heroes on the left facing right, half monsters on the right
/// facing left, each walking to and fro and cycling through its clips. The meter reports frames per second.
/// </summary>
public sealed class BenchPage(int actors, IReadOnlyList<string> heroes, IReadOnlyList<string> monsters) : GalleryPage($"Bench: {actors} skeletal actors")
{
    public BenchMeter? Meter { get; private set; }

    public override void Build(GalleryScene scene, Node world, Node canvas)
    {
        // The fixed seed repeats the same choices and places from run to run, which keeps the
        // figures comparable; adding or reordering a draw changes all later ones.
        var random = new Random(7);
        var cache = new Dictionary<string, SkeletonData?>();
        // A failed load is kept as null, so a missing rig is looked up once and not for each
        // actor.
        SkeletonData? Data(string name) => cache.TryGetValue(name, out var d) ? d : cache[name] = scene.Engine.Resources.Load<SkeletonData>(GalleryContent.RigPath(name));
        for (int i = 0; i < actors; i++)
        {
            bool hero = i % 2 == 0;
            var pool = hero ? heroes : monsters;
            // An empty pool or missing data skips the actor, so fewer than the asked number may
            // stand on the page.
            if (pool.Count == 0) continue;
            var data = Data(pool[random.Next(pool.Count)]);
            if (data == null) continue;
            var node = new Node(hero ? "Hero" : "Monster");
            node.Transform.SetParent(world.Transform, keepWorldPosition: false);
            // HalfWidth is 9.6 * 1080 / 1920 = 5.4, so x runs from 0.4 to 4.9. With the sway of
            // 0.35 an actor's origin stays between 0.05 and 5.25, on its own side and on the
            // screen.
            float x = (float)(0.4 + random.NextDouble() * (GalleryScene.HalfWidth - 0.9));
            float y = (float)(-8.8 + random.NextDouble() * 16.2);
            node.Transform.LocalPosition = new Vector3(hero ? -x : x, y, 0);
            node.Transform.LocalScale = new Vector3(hero ? 1 : -1, 1, 1);
            var s = node.AddComponent<WorldSkeleton>();
            s.Data = data;
            var walker = node.AddComponent<Walker>();
            walker.Speed = (float)(0.3 + random.NextDouble() * 0.6);
            walker.Phase = (float)(random.NextDouble() * MathF.Tau);
            var cycler = node.AddComponent<ClipCycler>();
            // Bind reads Offset to choose the first clip, so it must be set before.
            cycler.Offset = i;
            cycler.Bind(s, data.Clips.Select(c => c.Name));
        }
        var label = scene.Label(canvas, "measuring ...", new Vector2(0, -9.35f), 26, new Vector2(1000, 40), bold: true);
        Meter = world.AddComponent<BenchMeter>();
        Meter.Label = label;
    }

    /// <summary>Sways an actor left and right about where it was placed.</summary>
    private sealed class Walker : Component
    {
        private float _baseX;
        private float _time;
        public float Speed;
        public float Phase;

        /// <summary>
        /// Taken at start, not on creation, because Build positions the node before it adds this
        /// component.
        /// </summary>
        protected override void OnStart() => _baseX = Transform.LocalPosition.X;

        protected override void OnFrame()
        {
            _time += Engine.Time.DeltaTime;
            var p = Transform.LocalPosition;
            Transform.LocalPosition = new Vector3(_baseX + 0.35f * MathF.Sin(Phase + _time * Speed * 2), p.Y, p.Z);
        }
    }
}
