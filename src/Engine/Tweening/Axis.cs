namespace Blockbound.Engine.Tweening;

/// <summary>Which components of a vector a tween writes; the others keep their current values.</summary>
[Flags]
public enum Axis
{
    None = 0,
    X = 1,
    Y = 2,
    Z = 4,
    XY = X | Y,
    XZ = X | Z,
    YZ = Y | Z,
    XYZ = X | Y | Z,
}
