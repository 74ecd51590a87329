/*
 * Checks the vertices that LineGeometry.Build writes for a strip of points, and the way
 * LineRenderer feeds it. Most cases go through the local Build helper with a variation of the
 * Plain style, then compare single vertices by index. Point i owns vertices 2i and 2i + 1, one on
 * each side of the line, so v[4] and v[5] belong to the third point. The last test drives a real
 * component inside a TestEngine instead.
 */
using System.Numerics;
using Blockbound.Engine.Core;
using Blockbound.Engine.Effects;
using Blockbound.Engine.Rendering;

namespace Blockbound.Engine.Tests.Effects;

public class LineGeometryTests
{
    /// <summary>
    /// Mitres and normals come out of float arithmetic, so positions are compared by distance and
    /// not by equality.
    /// </summary>
    private static void Near(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");

    /// <summary>
    /// Reserves two vertices per point and cuts the array to the count Build returns, so the length
    /// of the result is what was really written.
    /// </summary>
    private static LineVertex[] Build(LineStyle style, params Vector2[] points)
    {
        var v = new LineVertex[points.Length * 2];
        int n = LineGeometry.Build(points, style, v);
        return v[..n];
    }

    private static readonly LineStyle Plain = new(1, 3, Color.White, Color.Black, LineTextureMode.Stretch, Vector2.One);

    [Fact]
    public void WidthsAndColoursRunFromStartToEndByLength()
    {
        // The segments are 1 and 3 long, so the middle point lies at 1/4 of the length and not at
        // half: width 1 + 0.25 * 2 = 1.5, grey 1 - 0.25 = 0.75.
        var v = Build(Plain, new(0, 0), new(1, 0), new(4, 0));
        Assert.Equal(6, v.Length);
        Near(new(0, 0.5f), v[0].Position);
        Near(new(0, -0.5f), v[1].Position);
        Near(new(1, 0.75f), v[2].Position); // a quarter of the way: width 1.5
        Near(new(4, 1.5f), v[4].Position);
        Near(new(4, -1.5f), v[5].Position);
        Assert.Equal(new Color(0.75f, 0.75f, 0.75f), v[2].Color);
        Assert.Equal(Color.Black, v[5].Color);
        Assert.Equal(new Vector2(0.25f, 0), v[2].Uv);
        Assert.Equal(new Vector2(1, 1), v[5].Uv);
    }

    [Theory]
    [InlineData(LineTextureMode.Stretch, 1f, 1f)]
    [InlineData(LineTextureMode.Tile, 8f, 1f)]   // texture scale (2, 1): two repeats per unit over 4 units
    public void TextureRunsOnceOrRepeatsByLength(LineTextureMode mode, float endU, float endV)
    {
        var v = Build(Plain with { Mode = mode, TextureScale = new Vector2(2, 1) }, new(0, 0), new(0, 4));
        Assert.Equal(new Vector2(endU, endV), v[3].Uv);
        Assert.Equal(Vector2.Zero, v[0].Uv);
    }

    [Fact]
    public void CornersAreMitredAndSpikesCapped()
    {
        // A constant width of 1 keeps the half-width at 0.5, so the corner positions depend on the
        // mitre alone.
        var even = Plain with { StartWidth = 1, EndWidth = 1 };
        var corner = Build(even, new(0, 0), new(4, 0), new(4, 4));
        Near(new(3.5f, 0.5f), corner[2].Position);  // inside of the turn
        Near(new(4.5f, -0.5f), corner[3].Position); // outside

        // The line turns back almost onto itself, where an uncapped mitre would shoot far out.
        // Four half-widths are 4 * 0.5 = 2; the rest of the limit is rounding slack.
        var back = Build(even, new(0, 0), new(4, 0), new(0, 0.01f));
        Assert.True(Vector2.Distance(back[2].Position, new(4, 0)) <= 2.0001f); // at most four half-widths out
    }

    [Fact]
    public void RepeatedPointsAndTooFewPointsAreHandled()
    {
        // The first segment has no length and so no direction of its own; dividing by that length
        // would give NaN. The doubled point must take its normal from the segment that follows.
        var v = Build(Plain with { StartWidth = 1, EndWidth = 1 }, new(0, 0), new(0, 0), new(2, 0));
        Assert.All(v, x => Assert.True(float.IsFinite(x.Position.X) && float.IsFinite(x.Position.Y)));
        Near(new(0, 0.5f), v[2].Position);
        Assert.Equal(0, LineGeometry.Build(new Vector2[] { new(1, 1) }, Plain, new LineVertex[2]));
    }

    [Fact]
    public void RendererTakesItsPointsInWorldOrLocalSpaceAndTintsByItsMaterial()
    {
        using var t = new TestEngine();
        var node = new Node("DashedLine");
        node.Transform.Position = new Vector3(10, 0, 0);
        var line = node.AddComponent<LineRenderer>();
        Assert.Equal(2, line.PositionCount);
        line.SetPosition(0, new Vector3(0, 0, 0));
        line.SetPosition(1, new Vector3(2, 0, 0));
        line.MaterialColor = new Color(1, 1, 1, 0.5f);
        // In world space the node's x of 10 plays no part. The half-width of 0.05 comes from the
        // renderer's default width.
        Near(new(0, 0.05f), line.BuildGeometry()[0].Position);
        Assert.Equal(0.5f, line.BuildGeometry()[0].Color.A);

        // Now the points are relative to the node: 10 + 2 = 12 for the second point, whose lower
        // vertex is index 3.
        line.UseWorldSpace = false;
        Near(new(12, -0.05f), line.BuildGeometry()[3].Position);

        // One point makes no line, and index 1 is now out of range. SetPositions sets the count
        // itself, so three points give six vertices again.
        line.PositionCount = 1;
        Assert.True(line.BuildGeometry().IsEmpty);
        Assert.Throws<ArgumentOutOfRangeException>(() => line.SetPosition(1, Vector3.Zero));
        line.SetPositions(new Vector3[] { new(0, 0, 0), new(1, 0, 0), new(1, 1, 0) });
        Assert.Equal(6, line.BuildGeometry().Length);
    }
}
