using System.Numerics;
using Blockbound.Engine.Rendering;
using Blockbound.Engine.Util;

namespace Blockbound.Engine.Effects;

/// <summary>One live particle.</summary>
public struct Particle
{
    public Vector2 Position;
    public Vector2 Velocity;
    public float Age;
    public float Lifetime;
    public float Size;

    public readonly float LifeFraction => Lifetime > 0 ? Math.Clamp(Age / Lifetime, 0f, 1f) : 1f;
}

/// <summary>
/// An emitter's particles, simulated without a scene object: play and stop, emission cycles with
/// their rate and bursts, then age, gravity and motion. Particles live in a fixed array of
/// <see cref="ParticleSettings.MaxParticles"/>; nothing is allocated while it runs.
/// </summary>
public sealed class ParticleSimulation
{
    private Particle[] _particles;
    private float _emitDebt;
    private int _nextBurst;

    public ParticleSimulation(ParticleSettings settings)
    {
        Settings = settings;
        _particles = new Particle[Math.Max(1, settings.MaxParticles)];
    }

    public ParticleSettings Settings { get; }

    /// <summary>Seconds into the current emission cycle.</summary>
    public float CycleTime { get; private set; }

    public bool IsEmitting { get; private set; }

    /// <summary>Emitting, or particles still alive.</summary>
    public bool IsAlive => IsEmitting || Count > 0;

    public int Count { get; private set; }

    public ReadOnlySpan<Particle> Particles => new(_particles, 0, Count);

    /// <summary>Starts emitting from the start of a cycle; does nothing while already emitting.</summary>
    public void Play()
    {
        if (IsEmitting) return;
        if (_particles.Length < Settings.MaxParticles) Array.Resize(ref _particles, Settings.MaxParticles);
        Settings.Bursts.Sort(static (a, b) => a.Time.CompareTo(b.Time));
        IsEmitting = true;
        CycleTime = 0;
        _emitDebt = 0;
        _nextBurst = 0;
    }

    /// <summary>Stops emitting; with <paramref name="clear"/> the live particles vanish too, otherwise they live out their time.</summary>
    public void Stop(bool clear = false)
    {
        IsEmitting = false;
        if (clear) Count = 0;
    }

    /// <summary>Emits particles at once at <paramref name="origin"/>, as many as there is room for.</summary>
    public void Emit(int count, Vector2 origin, RandomSource random)
    {
        var s = Settings;
        int limit = Math.Min(_particles.Length, Math.Max(0, s.MaxParticles));
        for (int i = 0; i < count && Count < limit; i++)
        {
            float angle = (s.Direction + (random.Value - 0.5f) * s.Spread) * (MathF.PI / 180f);
            var dir = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
            var offset = Vector2.Zero;
            if (s.ShapeRadius > 0)
            {
                float a = random.Value * MathF.Tau, r = s.ShapeRadius * MathF.Sqrt(random.Value);
                offset = new Vector2(MathF.Cos(a), MathF.Sin(a)) * r;
            }
            _particles[Count++] = new Particle
            {
                Position = origin + offset,
                Velocity = dir * random.Range(s.SpeedMin, s.SpeedMax),
                Lifetime = random.Range(s.LifetimeMin, s.LifetimeMax),
                Size = random.Range(s.SizeMin, s.SizeMax),
            };
        }
    }

    /// <summary>Ages and moves the particles by seconds, then emits what the cycle asks for at <paramref name="origin"/>.</summary>
    public void Update(float deltaSeconds, Vector2 origin, RandomSource random)
    {
        if (!(deltaSeconds > 0)) return;
        var s = Settings;
        var gravity = s.Gravity * deltaSeconds;
        for (int i = 0; i < Count;)
        {
            ref var p = ref _particles[i];
            p.Age += deltaSeconds;
            if (p.Age >= p.Lifetime)
            {
                _particles[i] = _particles[--Count];
                continue;
            }
            p.Velocity += gravity;
            p.Position += p.Velocity * deltaSeconds;
            i++;
        }
        if (IsEmitting) RunCycle(deltaSeconds, origin, random);
    }

    private void RunCycle(float dt, Vector2 origin, RandomSource random)
    {
        var s = Settings;
        float duration = s.Duration > 0 ? s.Duration : dt;
        float remaining = dt;
        // A long step may finish a cycle and start the next one.
        for (int guard = 0; guard < 8 && remaining > 0 && IsEmitting; guard++)
        {
            float step = MathF.Min(remaining, duration - CycleTime);
            float end = CycleTime + step;
            _emitDebt += MathF.Max(0, s.EmissionRate) * step;
            int due = (int)_emitDebt;
            _emitDebt -= due;
            for (; _nextBurst < s.Bursts.Count && s.Bursts[_nextBurst].Time <= end; _nextBurst++) due += s.Bursts[_nextBurst].Count;
            if (due > 0) Emit(due, origin, random);
            CycleTime = end;
            remaining -= step;
            if (CycleTime < duration) break;
            if (s.Looping)
            {
                CycleTime = 0;
                _nextBurst = 0;
            }
            else IsEmitting = false;
        }
    }

    /// <summary>Size of a particle now: its start size times the size-over-life scale.</summary>
    public float SizeOf(in Particle p) => p.Size * (Settings.StartSizeScale + (Settings.EndSizeScale - Settings.StartSizeScale) * p.LifeFraction);

    public Color ColorOf(in Particle p) => Color.LerpUnclamped(Settings.StartColor, Settings.EndColor, p.LifeFraction);
}
