using System.Numerics;
using Blockbound.Engine.Rendering;

namespace Blockbound.Engine.Skeleton;

/// <summary>
/// One attachment or frame ready to draw: its four corners in world space (top-left, top-right, bottom-right,
/// bottom-left of the source picture), the source region in atlas pixels (origin top left), the colour
/// (skeleton tint times slot colour) and the blend.
/// </summary>
public struct PoseQuad
{
    public Vector2 TopLeft, TopRight, BottomRight, BottomLeft;
    public RectF Source;
    public Color Color;
    public PartBlend Blend;
}
