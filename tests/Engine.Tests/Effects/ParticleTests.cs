/*
 * Checks how ParticleSimulation emits, ages, moves and removes particles, and how ParticleEmitter
 * ties that to a node's active state. The simulation tests configure settings through Sim, call
 * Play, and step time by hand with Counts, comparing the number alive after each step. The emitter
 * test lets engine frames drive the time. Expected numbers are exact because the ranges that
 * matter have equal minimum and maximum.
 */
using System.Numerics;
using Blockbound.Engine.Core;
using Blockbound.Engine.Effects;
using Blockbound.Engine.Rendering;
using Blockbound.Engine.Util;

namespace Blockbound.Engine.Tests.Effects;

public class ParticleTests
{
    /// <summary>
    /// Shared by the tests in this class, so the draws one test gets depend on those before it.
    /// Assertions must therefore not rest on a drawn value: pin minimum to maximum for whatever is
    /// checked.
    /// </summary>
    private static readonly RandomSource Random = new(3);

    /// <summary>
    /// Runs the setup before the simulation is constructed, so the simulation starts out with the
    /// finished settings.
    /// </summary>
    private static ParticleSimulation Sim(Action<ParticleSettings> setup)
    {
        var s = new ParticleSettings();
        setup(s);
        return new ParticleSimulation(s);
    }

    /// <summary>Steps of 1/8 s, counting the live particles after each.</summary>
    private static List<int> Counts(ParticleSimulation sim, int steps)
    {
        var counts = new List<int>();
        for (int i = 0; i < steps; i++)
        {
            // An eighth is exact in binary, so summed ages and cycle times carry no rounding error
            // and births and deaths land on the expected step.
            sim.Update(0.125f, Vector2.Zero, Random);
            counts.Add(sim.Count);
        }
        return counts;
    }

    [Fact]
    public void SteadyRateKeepsRateTimesLifetimeAlive()
    {
        // 8 per second times 1/8 s is one birth a step, and 8 * 0.5 s gives the steady four. The
        // 24 steps cover 3 s, past the 2 s duration, so the count must also hold across a loop.
        var sim = Sim(s => { s.EmissionRate = 8; s.LifetimeMin = s.LifetimeMax = 0.5f; s.Duration = 2; });
        sim.Play();
        var counts = Counts(sim, 24);
        // One birth per step; each lives four steps (dies in the step its age reaches 0.5).
        Assert.Equal(new[] { 1, 2, 3, 4, 4, 4 }, counts.Take(6));
        Assert.All(counts.Skip(3), c => Assert.Equal(4, c));
        Assert.True(sim.IsEmitting); // looping by default
    }

    [Fact]
    public void OnceCycleStopsEmittingAndDiesOutAfterTheLastLifetime()
    {
        var sim = Sim(s =>
        {
            s.Looping = false;
            s.Duration = 0.5f;
            s.EmissionRate = 0;
            // The bursts are added with the later one first; they must still fire by time. The
            // three are born in step 1 and gone in step 4, the five are born in step 2 and gone in
            // step 5, hence 3, 8, 8, 5, 0.
            s.Bursts.Add(new ParticleBurst(0.25f, 5));
            s.Bursts.Add(new ParticleBurst(0f, 3));
            s.LifetimeMin = s.LifetimeMax = 0.375f;
        });
        sim.Play();
        var counts = Counts(sim, 8);
        Assert.Equal(new[] { 3, 8, 8, 5, 0, 0, 0, 0 }, counts); // each lives three steps from the step of its birth
        Assert.False(sim.IsEmitting);
        Assert.False(sim.IsAlive);
    }

    [Fact]
    public void BurstsRepeatEachLoopAndTheCapHolds()
    {
        var sim = Sim(s =>
        {
            // A cycle is two steps, so four more arrive on every second step. The third burst
            // would make 12 and is cut at 10; the 10 s lifetime outlasts the run, so nothing dies
            // meanwhile.
            s.Duration = 0.25f;
            s.EmissionRate = 0;
            s.Bursts.Add(new ParticleBurst(0, 4));
            s.LifetimeMin = s.LifetimeMax = 10f;
            s.MaxParticles = 10;
        });
        sim.Play();
        var counts = Counts(sim, 8);
        Assert.Equal(new[] { 4, 4, 8, 8, 10, 10, 10, 10 }, counts);
    }

    [Fact]
    public void StopLetsParticlesLiveOutUnlessCleared()
    {
        var sim = Sim(s => { s.EmissionRate = 8; s.LifetimeMin = s.LifetimeMax = 1f; });
        sim.Play();
        Counts(sim, 4);
        sim.Stop();
        Assert.True(sim.IsAlive);
        // A life of 1 s is eight steps. The particle born in step 1 goes in step 9, the fifth
        // after the stop, and the other three follow one step apart.
        Assert.Equal(new[] { 4, 4, 4, 4, 3, 2, 1, 0 }, Counts(sim, 8));
        sim.Play();
        Counts(sim, 2);
        sim.Stop(clear: true);
        Assert.Equal(0, sim.Count);
    }

    [Fact]
    public void GravitySpeedSizeAndColourOverLife()
    {
        // With no spread, and with equal limits for speed, size and lifetime, the one emitted
        // particle has a fully known path.
        var sim = Sim(s =>
        {
            s.EmissionRate = 0;
            s.Direction = 0;
            s.Spread = 0;
            s.SpeedMin = s.SpeedMax = 2;
            s.SizeMin = s.SizeMax = 1;
            s.StartSizeScale = 1;
            s.EndSizeScale = 0;
            s.StartColor = Color.White;
            s.EndColor = new Color(1, 0, 0, 0);
            s.Gravity = new Vector2(0, -8);
            s.LifetimeMin = s.LifetimeMax = 1f;
        });
        sim.Play();
        sim.Emit(1, new Vector2(5, 5), Random);
        // Velocity is updated before position: vy = -8 * 0.5 = -4, then y = 5 - 4 * 0.5 = 3.
        // Moving first would leave y at 5. Half the lifetime has passed, so size and colour are
        // midway.
        sim.Update(0.5f, Vector2.Zero, Random);
        var p = sim.Particles[0];
        Assert.Equal(new Vector2(6, 3), p.Position); // x by speed 2; y by the velocity gravity has built up
        Assert.Equal(new Vector2(2, -4), p.Velocity);
        Assert.Equal(0.5f, sim.SizeOf(p));
        Assert.Equal(new Color(1, 0.5f, 0.5f, 0.5f), sim.ColorOf(p));
    }

    [Fact]
    public void EmitterPlaysWhenSwitchedOnClearsWhenOffAndDrawsSquares()
    {
        using var t = new TestEngine();
        var node = new Node("fx");
        node.Transform.Position = new Vector3(2, 3, 0);
        var fx = node.AddComponent<ParticleEmitter>();
        // Speed 0 keeps the particles on the node at (2, 3), so a size of 0.5 puts the corners
        // 0.25 away on each axis, with y pointing up.
        fx.Settings = new ParticleSettings { EmissionRate = 0, Bursts = { new ParticleBurst(0, 6) }, SpeedMin = 0, SpeedMax = 0, SizeMin = 0.5f, SizeMax = 0.5f, LifetimeMin = 5, LifetimeMax = 5 };
        fx.Play();
        t.Frames(1);
        Assert.Equal(6, fx.ParticleCount);
        var quads = fx.BuildQuads();
        Assert.Equal(6, quads.Length);
        Assert.Equal(new Vector2(1.75f, 3.25f), quads[0].TopLeft);
        Assert.Equal(new Vector2(2.25f, 2.75f), quads[0].BottomRight);

        // Switching off removes the particles at once, without a frame. Six after switching on,
        // and not twelve, shows that the burst at time 0 fired anew and that no old particle came
        // back.
        node.SetActive(false);
        Assert.Equal(0, fx.ParticleCount);
        node.SetActive(true); // plays again on enable
        t.Frames(1);
        Assert.Equal(6, fx.ParticleCount);
        Assert.True(fx.IsPlaying);
    }
}
