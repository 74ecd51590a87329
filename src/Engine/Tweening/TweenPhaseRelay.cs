/*
 * Lets the engine's frame loop drive one TweenRunner pass: the phase places Run in the frame,
 * while the separately given update kind picks the pass and its time steps, so the creator must
 * pair the two.
 */
using Blockbound.Engine.Core;

namespace Blockbound.Engine.Tweening;

/// <summary>Runs the runner's late-frame or fixed-step pass at that phase of the frame.</summary>
internal sealed class TweenPhaseRelay : IFrameSystem
{
    private readonly TweenRunner _runner;
    private readonly UpdateKind _kind;

    public TweenPhaseRelay(TweenRunner runner, FramePhase phase, UpdateKind kind)
    {
        _runner = runner;
        Phase = phase;
        _kind = kind;
    }

    public FramePhase Phase { get; }

    public int Order => TweenRunner.FrameOrder;

    public void Run(GameEngine engine)
    {
        var clock = engine.Time;
        // Fixed-step tweens get the fixed step as both scaled and unscaled delta, so the two
        // advance alike here; other kinds get the clock's two separate deltas.
        if (_kind == UpdateKind.FixedStep) _runner.RunPass(UpdateKind.FixedStep, clock.FixedDeltaTime, clock.FixedDeltaTime, skipNewborn: true);
        else _runner.RunPass(_kind, clock.DeltaTime, clock.UnscaledDeltaTime, skipNewborn: true);
    }
}
