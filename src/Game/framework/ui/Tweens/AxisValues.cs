using System.Numerics;
using Blockbound.Engine.Tweening;

namespace Blockbound.Game.Framework.UI;

/// <summary>
/// Spreads the value of an axis tween over the axes it names: one float goes to its one axis, a 2D
/// value's first component to the first named axis and its second to the second, a 3D value stays.
/// </summary>
internal static class AxisValues
{
    public static Vector3 Spread<TValue>(TValue value, Axis axes) where TValue : struct => value switch
    {
        float f => new Vector3(f),
        Vector2 v => axes switch
        {
            Axis.XY => new Vector3(v.X, v.Y, 0),
            Axis.XZ => new Vector3(v.X, 0, v.Y),
            Axis.YZ => new Vector3(0, v.X, v.Y),
            _ => throw new ArgumentOutOfRangeException(nameof(axes), axes, "A 2D value names two axes"),
        },
        Vector3 v => v,
        _ => throw new NotSupportedException($"{typeof(TValue).Name} is not a vector value"),
    };

    /// <summary><paramref name="current"/> with the named axes taken from <paramref name="value"/>.</summary>
    public static Vector3 Merge(Vector3 current, Vector3 value, Axis axes) => new(
        (axes & Axis.X) != 0 ? value.X : current.X,
        (axes & Axis.Y) != 0 ? value.Y : current.Y,
        (axes & Axis.Z) != 0 ? value.Z : current.Z);
}
