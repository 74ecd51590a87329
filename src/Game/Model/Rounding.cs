namespace Blockbound.Game.Model;

/// <summary>The conversions of the player models from real numbers to counts.</summary>
public static class Rounding
{
    /// <summary>Nearest integer, halves to the even one (2.5 gives 2, 3.5 gives 4); saturates at the int range.</summary>
    public static int ToNearestEven(float value) => Saturate(MathF.Round(value, MidpointRounding.ToEven));

    /// <summary>The whole part of a non-negative single-precision value, rounded down.</summary>
    public static int FloorToInt(float value) => Saturate(MathF.Floor(value));

    public static int FloorToInt(double value) => Saturate(Math.Floor(value));

    private static int Saturate(float v) => float.IsNaN(v) ? 0 : v >= int.MaxValue ? int.MaxValue : v <= int.MinValue ? int.MinValue : (int)v;

    private static int Saturate(double v) => double.IsNaN(v) ? 0 : v >= int.MaxValue ? int.MaxValue : v <= int.MinValue ? int.MinValue : (int)v;
}
