namespace Blockbound.Engine.Text;

/// <summary>Where content sits in its box: nine places, top row first.</summary>
public enum Alignment
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}

public enum HorizontalAlign
{
    Left,
    Center,
    Right,
}

public static class AlignmentExtensions
{
    /// <summary>0 left, 0.5 centre, 1 right.</summary>
    public static float Horizontal(this Alignment a) => ((int)a % 3) * 0.5f;

    /// <summary>0 top, 0.5 middle, 1 bottom.</summary>
    public static float Vertical(this Alignment a) => ((int)a / 3) * 0.5f;

    public static HorizontalAlign HorizontalPart(this Alignment a) => (HorizontalAlign)((int)a % 3);

    public static float Factor(this HorizontalAlign h) => (int)h * 0.5f;
}
