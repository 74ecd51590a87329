/*
 * Checks the home screen's pictures as loaded textures, without waiting for the home's real show.
 * One test gathers the picture paths by reflection from HomeArt and needs each to load, then
 * compares layer sizes with the constants of HomeBkAnimation. The other reads pixels to see that a
 * layer can be laid end to end with no visible seam.
 */
using System.Reflection;
using Blockbound.Engine.Rendering;

namespace Blockbound.Game.Tests.Home;

public class HomeArtTests
{
    [Fact]
    public void EveryPictureTheHomeNamesIsInTheContent()
    {
        using var h = new HomeFixture(settle: false);
        // Only string constants count, and GetValue(null) reads them without an instance. A new
        // public string constant in HomeArt is therefore tested as a picture path unless it is
        // excluded here as Kit is. The chest paths come from methods, so they are added by hand
        // for 1 to 3.
        var paths = typeof(HomeArt).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(f => f.IsLiteral && f.FieldType == typeof(string) && f.Name != nameof(HomeArt.Kit))
            .Select(f => (string)f.GetValue(null)!)
            .Concat(Enumerable.Range(1, 3).SelectMany(i => new[] { HomeArt.ChestArt(i), HomeArt.ChestOpenArt(i) }))
            .ToList();
        var missing = paths.Where(p => HomeArt.Get(p) == null).ToList();
        Assert.Empty(missing);
        // The landscape repeats every 1080 pixels: one period per picture, the sky tall enough for the whole canvas.
        foreach (var layer in new[] { HomeArt.Sky, HomeArt.Mountains, HomeArt.Trees, HomeArt.Ground, HomeArt.Grass })
            Assert.Equal((int)HomeBkAnimation.ScreenWidth, HomeArt.Get(layer)!.Texture!.Width);
        Assert.Equal((int)HomeBkAnimation.SkyHeight, HomeArt.Get(HomeArt.Sky)!.Texture!.Height);
    }

    [Theory]
    [InlineData(HomeArt.Sky)]
    [InlineData(HomeArt.Mountains)]
    [InlineData(HomeArt.Trees)]
    [InlineData(HomeArt.Ground)]
    [InlineData(HomeArt.Grass)]
    public void ALayersRightEdgeRunsOnIntoItsLeftEdge(string layer)
    {
        using var h = new HomeFixture(settle: false);
        var t = HomeArt.Get(layer)!.Texture!;
        // Across the joint the picture changes no more than between two neighbouring columns inside it.
        float Step(int a, int b)
        {
            float sum = 0;
            for (int y = 0; y < t.Height; y++)
            {
                var p = t.GetPixel(a, y);
                var q = t.GetPixel(b, y);
                sum += MathF.Abs(p.R - q.R) + MathF.Abs(p.G - q.G) + MathF.Abs(p.B - q.B) + MathF.Abs(p.A - q.A);
            }
            return sum / t.Height;
        }
        float joint = Step(t.Width - 1, 0);
        // Samples eight column pairs, 119|120 up to 959|960, and keeps the largest change. The
        // added 0.02 leaves some room when a layer is flat at all of them.
        float inside = Enumerable.Range(1, 8).Select(i => Step(i * 120 - 1, i * 120)).Max();
        Assert.True(joint <= inside * 2 + 0.02f, $"joint {joint:0.000}, inside up to {inside:0.000}");
    }
}
