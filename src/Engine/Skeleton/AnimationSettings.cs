using Blockbound.Engine.Rendering;

namespace Blockbound.Engine.Skeleton;

/// <summary>
/// How an animation is shown, held once by the component that owns it (a world skeleton, a frame
/// animation, a skeleton on a canvas) and read by its animated instance: tint, white fill, speed and
/// the clip it starts with. A cloned component gets its own copy.
/// </summary>
[Serializable]
public sealed class AnimationSettings
{
    /// <summary>Multiplies every part's colour.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>The "_FillPhase" shader value: 0 draws the parts as painted, 1 fills them white.</summary>
    public float FillPhase { get; set; }

    /// <summary>Multiplies the time of every track.</summary>
    public float TimeScale { get; set; } = 1f;

    /// <summary>A clip played on track 0 when the animation starts, if nothing plays by then.</summary>
    public string? StartClip { get; set; }

    public bool StartLoop { get; set; } = true;
}
