namespace Blockbound.Engine.Tweening;

/// <summary>Whether a path's points are world positions or positions in the object's parent.</summary>
public enum PathSpace
{
    World = 0,
    Local = 1,
}
