/*
 * Shows two textured lines and six particle emitters, each with a label beneath it. Build makes
 * both lines through Line, which attaches a LineSweep to move the end point every frame, then lays
 * the emitters out on a grid of three columns and two rows. The points are given in world units
 * and serve both the objects and their labels, since GalleryScene.Label converts them to canvas
 * units.
 */
using System.Numerics;
using Blockbound.Engine.Core;
using Blockbound.Engine.Effects;
using Blockbound.Engine.Rendering;

namespace Blockbound.Tools.Gallery.Pages;

/// <summary>
/// The effect pieces in motion: the dashed aiming line and the merge line sweeping, and particle emitters
/// with the hit, heal, coin, star and energy pictures, each looping.
/// </summary>
public sealed class EffectsPage() : GalleryPage("Effects in motion: lines and particles")
{
    public override void Build(GalleryScene scene, Node world, Node canvas)
    {
        Line(scene, world, canvas, "Line/line (tiled)", "Line/line", LineTextureMode.Tile, new Vector2(0, 6.6f), 0.12f);
        Line(scene, world, canvas, "Effect/MergeLine (stretched)", "Effect/MergeLine", LineTextureMode.Stretch, new Vector2(0, 3.6f), 0.35f);
        // Each action sets only what its effect needs; everything else stays at the
        // ParticleSettings defaults. The hit has an emission rate of 0 and so lives from its burst
        // alone, while the others emit at a steady rate. An EndColor of white with alpha 0 fades
        // the particles out.
        var emitters = new (string Label, string Texture, Action<ParticleSettings> Set)[]
        {
            ("Effect/Hit burst", "Effect/Hit", p => { p.EmissionRate = 0; p.Bursts.Add(new ParticleBurst(0, 8)); p.SpeedMin = 1.5f; p.SpeedMax = 3f; p.LifetimeMin = 0.3f; p.LifetimeMax = 0.5f; p.SizeMin = 0.3f; p.SizeMax = 0.5f; p.EndSizeScale = 0.2f; p.EndColor = new Color(1, 1, 1, 0); p.Duration = 0.8f; }),
            ("Effect/Heal rising", "Effect/Heal", p => { p.EmissionRate = 6; p.Direction = 90; p.Spread = 30; p.SpeedMin = 0.6f; p.SpeedMax = 1f; p.LifetimeMin = 1f; p.LifetimeMax = 1.4f; p.SizeMin = 0.35f; p.SizeMax = 0.5f; p.ShapeRadius = 0.5f; p.EndColor = new Color(1, 1, 1, 0); }),
            ("Effect/Coin fountain", "Effect/Coin", p => { p.EmissionRate = 10; p.Direction = 90; p.Spread = 50; p.SpeedMin = 3f; p.SpeedMax = 4.5f; p.Gravity = new Vector2(0, -9f); p.LifetimeMin = 0.8f; p.LifetimeMax = 1f; p.SizeMin = 0.3f; p.SizeMax = 0.4f; }),
            ("Effect/Stun_star", "Effect/Stun_star", p => { p.EmissionRate = 5; p.SpeedMin = 0.3f; p.SpeedMax = 0.6f; p.LifetimeMin = 1f; p.LifetimeMax = 1.5f; p.SizeMin = 0.25f; p.SizeMax = 0.35f; p.ShapeRadius = 0.6f; p.EndColor = new Color(1, 1, 1, 0); }),
            ("Effect/Energy", "Effect/Energy", p => { p.EmissionRate = 4; p.Direction = 90; p.Spread = 20; p.SpeedMin = 1f; p.SpeedMax = 1.5f; p.LifetimeMin = 1f; p.LifetimeMax = 1.2f; p.SizeMin = 0.4f; p.SizeMax = 0.5f; p.StartSizeScale = 0.4f; p.EndColor = new Color(1, 1, 1, 0); }),
            ("Effect/Diamond", "Effect/Diamond", p => { p.EmissionRate = 6; p.Direction = 90; p.Spread = 60; p.SpeedMin = 2.5f; p.SpeedMax = 3.5f; p.Gravity = new Vector2(0, -6f); p.LifetimeMin = 1f; p.LifetimeMax = 1.1f; p.SizeMin = 0.3f; p.SizeMax = 0.4f; }),
        };
        for (int i = 0; i < emitters.Length; i++)
        {
            // Centres each emitter in a third of the width: with HalfWidth 5.4 a column is 3.6
            // wide, so the columns stand at -3.6, 0 and 3.6. Index 4 has remainder 1 and is past
            // the first three, so it lands at (0, -6.2). A seventh emitter would fall on top of
            // the fourth.
            var at = new Vector2(-GalleryScene.HalfWidth + (i % 3 + 0.5f) * (2 * GalleryScene.HalfWidth / 3), i < 3 ? -1.2f : -6.2f);
            var n = new Node(emitters[i].Label);
            n.Transform.SetParent(world.Transform, keepWorldPosition: false);
            n.Transform.LocalPosition = new Vector3(at, 0);
            // A new object for each emitter, so that one effect's values do not leak into the
            // next.
            var settings = new ParticleSettings();
            emitters[i].Set(settings);
            var e = n.AddComponent<ParticleEmitter>();
            e.Settings = settings;
            e.TexturePath = emitters[i].Texture;
            // The region spans the whole picture in pixels, so it needs the loaded size. If the
            // texture does not load, the region is left as it was and the emitter is still
            // started.
            if (scene.Engine.Resources.Load<Texture>(emitters[i].Texture) is { } picture) e.TextureRegion = new RectF(0, 0, picture.Width, picture.Height);
            e.Play(); // again, with these settings
            scene.Label(canvas, emitters[i].Label, at - new Vector2(0, 2.0f), 20, new Vector2(340, 30));
        }
    }

    private static void Line(GalleryScene scene, Node world, Node canvas, string label, string texture, LineTextureMode mode, Vector2 at, float width)
    {
        var n = new Node(label);
        n.Transform.SetParent(world.Transform, keepWorldPosition: false);
        var line = n.AddComponent<LineRenderer>();
        line.TexturePath = texture;
        line.TextureMode = mode;
        line.StartWidth = line.EndWidth = width;
        line.SortingOrder = 110;
        // Setup places both points at once, so the line has its shape before the first frame
        // update.
        n.AddComponent<LineSweep>().Setup(line, at);
        scene.Label(canvas, label, at - new Vector2(0, 0.9f), 20, new Vector2(700, 30));
    }

    /// <summary>Swings a two-point line like an aim from a fixed start to a moving end.</summary>
    private sealed class LineSweep : Component
    {
        private LineRenderer? _line;
        private Vector2 _at;
        private float _time;
        /// <summary>
        /// Kept and refilled on each sweep, which spares a new array per frame.
        /// </summary>
        private readonly Vector3[] _points = new Vector3[2];

        public void Setup(LineRenderer line, Vector2 at)
        {
            _line = line;
            _at = at;
            Sweep();
        }

        protected override void OnFrame()
        {
            _time += Engine.Time.DeltaTime;
            Sweep();
        }

        private void Sweep()
        {
            // Without Setup there is no line to move, and a frame update passes without effect.
            if (_line == null) return;
            // The start stays 4.2 units left of the anchor.
            _points[0] = new Vector3(_at.X - 4.2f, _at.Y, 0);
            // The end swings between 1.6 and 4.0 units right of the anchor and up to 1.2 above or
            // below it. At time 0 both sines are 0, so the line begins level and 7 units long. The
            // two rates differ, so the end wanders over an area and not along one slanted stroke.
            _points[1] = new Vector3(_at.X + 2.8f + 1.2f * MathF.Sin(_time * 1.3f), _at.Y + 1.2f * MathF.Sin(_time * 0.9f), 0);
            _line.SetPositions(_points);
        }
    }
}
