namespace Blockbound.Engine.Tweening;

/// <summary>Which engine pass advances a tween. Numbered as templates store them.</summary>
public enum UpdateKind
{
    /// <summary>The frame pass, after frame hooks, delayed calls and tasks.</summary>
    Frame = 0,
    /// <summary>The late-frame pass, after the late-frame hooks.</summary>
    LateFrame = 1,
    /// <summary>Every fixed step, by the fixed step's length.</summary>
    FixedStep = 2,
    /// <summary>Only by <see cref="TweenRunner.Update(float, float)"/>.</summary>
    Manual = 3,
}
