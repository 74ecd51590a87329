using System.Numerics;
using Blockbound.Engine.Rendering;

namespace Blockbound.Engine.Effects;

/// <summary>A burst of particles at a time of each emission cycle.</summary>
[Serializable]
public struct ParticleBurst
{
    public float Time;
    public int Count;

    public ParticleBurst(float time, int count)
    {
        Time = time;
        Count = count;
    }
}

/// <summary>How an emitter emits and how its particles live: timing, emission, start values, change over life.</summary>
[Serializable]
public sealed class ParticleSettings
{
    /// <summary>Seconds of one emission cycle.</summary>
    public float Duration = 1f;
    public bool Looping = true;

    /// <summary>Particles per second, spread evenly over the cycle.</summary>
    public float EmissionRate = 10f;
    public List<ParticleBurst> Bursts = new();
    public int MaxParticles = 100;

    public float LifetimeMin = 1f, LifetimeMax = 1f;
    public float SpeedMin = 1f, SpeedMax = 1f;
    public float SizeMin = 0.2f, SizeMax = 0.2f;

    /// <summary>Direction of emission in degrees (0 along +x, 90 up) and the full width of the cone around it.</summary>
    public float Direction = 90f;
    public float Spread = 360f;

    /// <summary>Particles start anywhere within this radius of the emitter.</summary>
    public float ShapeRadius;

    /// <summary>Size multiplier at birth and at death; the size moves linearly between them.</summary>
    public float StartSizeScale = 1f, EndSizeScale = 1f;
    public Color StartColor = Color.White;
    public Color EndColor = Color.White;

    /// <summary>World units per second squared, added to every particle's velocity.</summary>
    public Vector2 Gravity;
}
