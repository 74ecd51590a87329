using System.Reflection;
using Blockbound.Engine.Rendering;

namespace Blockbound.Game.Tests.Home;

public class HomeArtTests
{
    [Fact]
    public void EveryPictureTheHomeNamesIsInTheContent()
    {
        using var h = new HomeFixture(settle: false);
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
}
