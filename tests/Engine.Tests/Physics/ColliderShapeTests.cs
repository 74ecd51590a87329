/*
 * Checks the exact overlap tests and world bounds of circle and box colliders under offset, turn
 * and scale. At builds a collider on a fresh node, and the theory places one shape at the origin
 * and a second at the listed position and angle. Results come straight from Overlaps, WorldBounds
 * and OverlapPoint, with no frame stepped, so a transform change must show at once.
 */
using System.Numerics;
using Blockbound.Engine.Core;
using Blockbound.Engine.Physics;
using Blockbound.Engine.Rendering;

namespace Blockbound.Engine.Tests.Physics;

public class ColliderShapeTests
{
    /// <summary>
    /// The setup runs after the component was added, so shape changes reach a collider that already
    /// exists. One scale value serves both x and y, which keeps circles round.
    /// </summary>
    private static T At<T>(float x, float y, float turn = 0, float scale = 1, Action<T>? setup = null) where T : Collider2D, new()
    {
        var n = new Node("n");
        n.Transform.Position = new Vector3(x, y, 0);
        n.Transform.LocalEulerAngles = new Vector3(0, 0, turn);
        n.Transform.LocalScale = new Vector3(scale, scale, 1);
        var c = n.AddComponent<T>();
        setup?.Invoke(c);
        return c;
    }

    /// <summary>
    /// Touching counts as overlap: radii 0.5 + 0.5 reach 1 but not 1.01. The last row needs the
    /// turned box's axis: the bounds do overlap, as 1.2 - 0.707 = 0.493 is less than 0.5, but along
    /// the diagonal the centres are 1.697 apart and the half-extents sum to only 0.5 + 0.707 =
    /// 1.207.
    /// </summary>
    public static TheoryData<string, float, float, float, bool> Pairs => new()
    {
        // kind, x, y, turn of the second shape, overlap with a unit circle / unit box at the origin
        { "circle-circle touching", 1f, 0f, 0f, true },
        { "circle-circle apart", 1.01f, 0f, 0f, false },
        { "circle-box at its corner gap", 0.9f, 0.9f, 0f, false },   // box corner (0.4,0.4) is 0.707 from the circle's centre
        { "circle-box along a side", 0.99f, 0f, 0f, true },
        { "circle-box beside it", 1.05f, 0f, 0f, false },
        { "circle-box turned onto it", 1.05f, 0f, 45f, true },      // the turned box's corner reaches to x = 0.34
        { "circle-box turned off the diagonal", 0.9f, 0.9f, 45f, false }, // its nearest side lies 0.77 away
        { "box-box apart", 1.05f, 0f, 0f, false },
        { "box-box turned into the gap", 1.05f, 0f, 45f, true },     // half-diagonal 0.707 reaches past x = 0.5
        { "box-box diagonal apart", 1.2f, 1.2f, 0f, false },
        { "box-box diagonal turned", 1.2f, 1.2f, 45f, false },       // SAT separates on the turned box's axis
    };

    [Theory]
    [MemberData(nameof(Pairs))]
    public void ShapesOverlapExactly(string kind, float x, float y, float turn, bool expected)
    {
        using var t = new TestEngine();
        Collider2D a, b;
        // The start of the kind picks the two shapes; the rest of the text only tells the rows
        // apart in a test report.
        if (kind.StartsWith("circle-circle")) { a = At<CircleCollider2D>(0, 0); b = At<CircleCollider2D>(x, y, turn); }
        else if (kind.StartsWith("circle-box")) { a = At<CircleCollider2D>(0, 0); b = At<BoxCollider2D>(x, y, turn); }
        else { a = At<BoxCollider2D>(0, 0); b = At<BoxCollider2D>(x, y, turn); }
        Assert.Equal(expected, a.Overlaps(b));
        // Asked both ways round, since the answer must not depend on which shape is the receiver.
        Assert.Equal(expected, b.Overlaps(a));
    }

    [Fact]
    public void OffsetSizeRadiusAndScaleShapeTheWorldBounds()
    {
        using var t = new TestEngine();
        // Scale 2 applies to size and offset alike: the size becomes (4, 2) and the centre (10 +
        // 2, 5), so the rectangle starts at (12 - 2, 5 - 1) = (10, 4).
        var box = At<BoxCollider2D>(10, 5, scale: 2, setup: b => { b.Size = new Vector2(2, 1); b.Offset = new Vector2(1, 0); });
        Assert.Equal(new RectF(10, 4, 4, 2), box.WorldBounds);
        // Just inside the far corner at (14, 6); the next point lies just outside the left edge at
        // x = 10.
        Assert.True(box.OverlapPoint(new Vector2(13.9f, 5.9f)));
        Assert.False(box.OverlapPoint(new Vector2(9.9f, 5)));

        // The radius becomes 0.5 * 3 = 1.5, which gives a square of side 3 for the bounds.
        var circle = At<CircleCollider2D>(0, 0, turn: 90, scale: 3, setup: c => { c.Radius = 0.5f; c.Offset = new Vector2(1, 0); });
        // Turned a quarter: the local offset (1, 0) lands at (0, 3); the radius grows with the scale.
        Assert.Equal(new RectF(-1.5f, 1.5f, 3, 3), Round(circle.WorldBounds));

        var turned = At<BoxCollider2D>(0, 0, turn: 45);
        // Half the diagonal of a unit box, about 0.707: that is how far its corners reach along
        // the axes at 45 degrees.
        float h = MathF.Sqrt(0.5f);
        Assert.Equal(Round(new RectF(-h, -h, 2 * h, 2 * h)), Round(turned.WorldBounds));
    }

    /// <summary>
    /// Turning goes through sine and cosine and leaves tiny errors, while the rectangles are
    /// compared for equality, so both sides are cut to four decimals.
    /// </summary>
    private static RectF Round(RectF r) => new(MathF.Round(r.X, 4), MathF.Round(r.Y, 4), MathF.Round(r.Width, 4), MathF.Round(r.Height, 4));
}
