using System.Numerics;
using Blockbound.Engine.Core;
using Blockbound.Engine.Rendering;
using Blockbound.Engine.Skeleton;

namespace Blockbound.Engine.Effects;

/// <summary>
/// A particle effect on an object: plays when the object is switched on (unless told not to), stops
/// and clears when it is switched off, simulates in scaled time from the engine's random source. The
/// quads for drawing come from <see cref="BuildQuads"/>.
/// </summary>
public sealed class ParticleEmitter : Component, IWorldDrawable
{
    [NoClone] private readonly TextureRef _texture = new();
    [NoClone] private ParticleSimulation? _simulation;
    [NoClone] private PoseQuad[] _quads = Array.Empty<PoseQuad>();
    // The quads the bounds asked just before drawing built, reused by the drawing; -1 when none.
    [NoClone] private int _builtCount = -1;

    public ParticleSettings Settings { get; set; } = new();

    public bool PlayOnEnable { get; set; } = true;

    /// <summary>Particles keep their world place when the emitter moves; off, they move with it.</summary>
    public bool WorldSpace { get; set; } = true;

    public bool UseUnscaledTime { get; set; }

    public int SortingOrder { get; set; }

    /// <summary>Resource path of the particle picture and its region in it (pixels, origin top left).</summary>
    public string? TexturePath { get; set; }

    public RectF TextureRegion { get; set; }

    public ParticleSimulation Simulation => _simulation ??= new ParticleSimulation(Settings);

    public bool IsPlaying => _simulation?.IsAlive ?? false;

    public bool IsEmitting => _simulation?.IsEmitting ?? false;

    public int ParticleCount => _simulation?.Count ?? 0;

    public void Play()
    {
        if (_simulation != null && _simulation.Settings != Settings) _simulation = null;
        Simulation.Play();
    }

    public void Stop(bool clear = false) => _simulation?.Stop(clear);

    /// <summary>Emits a number of particles at once, outside the cycle.</summary>
    public void Emit(int count) => Simulation.Emit(count, Origin, Engine.EffectsRandom);

    private Vector2 Origin
    {
        get
        {
            if (!WorldSpace) return Vector2.Zero;
            var p = Transform.Position;
            return new Vector2(p.X, p.Y);
        }
    }

    protected internal override void OnEnabled()
    {
        WorldRenderer.For(Engine).Add(this);
        if (PlayOnEnable) Play();
    }

    protected internal override void OnDisabled()
    {
        WorldRenderer.For(Engine).Remove(this);
        _simulation?.Stop(clear: true);
    }

    public float SortY => Transform.Position.Y;

    bool IWorldDrawable.TryGetWorldBounds(out RectF bounds)
    {
        var quads = BuildQuads();
        _builtCount = quads.Length;
        if (!WorldRenderer.BoundsOf(quads, out bounds)) bounds = new RectF(float.MaxValue, float.MaxValue, 0, 0);
        return true;
    }

    void IWorldDrawable.Submit(DrawBatch batch, WorldToScreen toScreen)
    {
        var texture = _texture.Get(Engine, TexturePath);
        var quads = _builtCount >= 0 ? new ReadOnlySpan<PoseQuad>(_quads, 0, _builtCount) : BuildQuads();
        _builtCount = -1;
        foreach (ref readonly var q in quads) batch.Add(WorldRenderer.ToScreen(q, toScreen, texture), texture);
    }

    protected internal override void OnFrame()
    {
        if (_simulation == null || !_simulation.IsAlive) return;
        var time = Engine.Time;
        _simulation.Update(UseUnscaledTime ? time.UnscaledDeltaTime : time.DeltaTime, Origin, Engine.EffectsRandom);
    }

    /// <summary>Each live particle as a square in world space, with its colour over life.</summary>
    public ReadOnlySpan<PoseQuad> BuildQuads()
    {
        var sim = _simulation;
        if (sim == null || sim.Count == 0) return ReadOnlySpan<PoseQuad>.Empty;
        if (_quads.Length < sim.Count) _quads = new PoseQuad[Math.Max(sim.Count, Settings.MaxParticles)];
        Matrix3x2 toWorld = Matrix3x2.Identity;
        if (!WorldSpace)
        {
            var m = Transform.LocalToWorld;
            toWorld = new Matrix3x2(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);
        }
        var particles = sim.Particles;
        for (int i = 0; i < particles.Length; i++)
        {
            ref readonly var p = ref particles[i];
            float h = sim.SizeOf(p) / 2;
            ref var q = ref _quads[i];
            q.TopLeft = Vector2.Transform(p.Position + new Vector2(-h, h), toWorld);
            q.TopRight = Vector2.Transform(p.Position + new Vector2(h, h), toWorld);
            q.BottomRight = Vector2.Transform(p.Position + new Vector2(h, -h), toWorld);
            q.BottomLeft = Vector2.Transform(p.Position + new Vector2(-h, -h), toWorld);
            q.Source = TextureRegion;
            q.Color = sim.ColorOf(p);
            q.Blend = PartBlend.Normal;
        }
        return new ReadOnlySpan<PoseQuad>(_quads, 0, particles.Length);
    }
}
