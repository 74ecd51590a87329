namespace Blockbound.Engine.Tweening;

/// <summary>What a single tween writes.</summary>
internal enum TweenProperty
{
    /// <summary>Nothing: a timer (delayed calls).</summary>
    None,
    Position,
    LocalPosition,
    Rotation,
    LocalRotation,
    LocalScale,
    OrthoSize,
    Color,
    Alpha,
    Fill,
    /// <summary>A getter and setter that take the target (allocation-free with static lambdas).</summary>
    Accessor,
    /// <summary>A getter and setter closure.</summary>
    Closure,
    /// <summary>A value sent to a callback from a given start.</summary>
    Value,
    Jump,
    LocalJump,
    Path,
    LocalPath,
    ShakePosition,
    ShakeRotation,
    ShakeScale,
}

/// <summary>How the four floats of a tween's values are read.</summary>
internal enum ValueKind
{
    Float,
    Vector2,
    Vector3,
    Color,
}
