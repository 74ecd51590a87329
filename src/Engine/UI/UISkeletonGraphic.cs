using Blockbound.Engine.Rendering;

namespace Blockbound.Engine.UI;

/// <summary>
/// Stands where a UI skeleton (a hero portrait) will be drawn once the skeletal runtime exists:
/// it keeps the skeleton asset and the animation asked for, and draws nothing.
/// </summary>
public sealed class UISkeletonGraphic : UIGraphic
{
    /// <summary>The skeleton data asset, whatever the runtime's type will be.</summary>
    public object? SkeletonData { get; set; }

    public string? AnimationName { get; set; }

    public bool Loop { get; set; } = true;

    /// <summary>Plays a named animation on a track (recorded only).</summary>
    public void SetAnimation(int track, string name, bool loop)
    {
        AnimationName = name;
        Loop = loop;
    }

    protected internal override void Populate(UIMesh mesh, in UIDrawContext context) { }

    public override bool HitLocal(System.Numerics.Vector2 local) => false;
}
