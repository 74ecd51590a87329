/*
 * Checks how a tiled LineRenderer reaches the render queue: cut into one quad per texture repeat,
 * each with its own U range from 0. The test sets up a main camera and a two-point line, collects
 * the draw commands through RenderSystem, and walks their quads from start to end. Positions are
 * compared in screen space, texture coordinates as fractions of one repeat.
 */
using System.Numerics;
using Blockbound.Engine.Core;
using Blockbound.Engine.Effects;
using Blockbound.Engine.Rendering;

namespace Blockbound.Engine.Tests.Effects;

public class TiledLineTests
{
    /// <summary>
    /// The number of quads is length times scale, rounded up: 2.5 * 1 gives three, the last ending
    /// at U 0.5, and 1 * 2 gives two full ones. A line shorter than one repeat is a single cut
    /// quad.
    /// </summary>
    [Theory]
    [InlineData(2.5f, 1f, new[] { 1f, 1f, 0.5f })]      // two whole dashes and half of a third
    [InlineData(1f, 2f, new[] { 1f, 1f })]              // texture scale 2: two repeats per unit
    [InlineData(0.4f, 1f, new[] { 0.4f })]
    public void ATiledLineIsOneQuadPerRepeat_EachStartingAtThePicturesLeftEdge(float length, float scale, float[] ends)
    {
        using var t = new TestEngine();
        var camera = new Node("Camera").AddComponent<Camera>();
        RenderSystem.For(t.Engine).MainCamera = camera;
        var line = new Node("DashedLine").AddComponent<LineRenderer>();
        line.TextureMode = LineTextureMode.Tile;
        line.TextureScale = new Vector2(scale, 1);
        line.SetPositions(new Vector3[] { new(-1, 0, 0), new(-1 + length, 0, 0) });

        // Single also asserts that the whole line ends up in one sorted entry, with its repeats as
        // commands inside it.
        var quads = RenderSystem.For(t.Engine).Collect(t.Engine).Sorted().Single().CommandSpan.ToArray().Select(c => c.Quad).ToList();
        Assert.Equal(ends.Length, quads.Count);
        for (int i = 0; i < quads.Count; i++)
        {
            // U starts again at 0 in each quad instead of running on past 1, while V3 of one quad
            // meets V0 of the next.
            Assert.Equal(0f, quads[i].V0.UV.X, 4);
            Assert.Equal(ends[i], quads[i].V2.UV.X, 4);
            if (i > 0) Assert.Equal(quads[i - 1].V3.Position.X, quads[i].V0.Position.X, 3); // the pieces join
        }
        // The last quad is cut in position as well as in U, so the line ends at its end point and
        // not at the end of a full repeat.
        Assert.Equal(camera.WorldToScreen(new Vector3(-1 + length, 0, 0)).X, quads[^1].V3.Position.X, 2);
    }
}
