/*
 * Checks the registered service templates against the keys their components bind, and the loading
 * overlay's handling of engine time. Both tests build the root scene first, then load a template
 * through the resources and instantiate it. The overlay test goes through a fixed sequence of
 * opening and closing, in which each check depends on the time scale left by the step before.
 */
namespace Blockbound.Game.Tests.Services;

public class ServiceTemplateTests
{
    /// <summary>
    /// Passes just the path to the test, which looks the keys up again with Single; two entries
    /// with the same path would make that fail.
    /// </summary>
    public static TheoryData<string> Registered()
    {
        var rows = new TheoryData<string>();
        foreach (var (path, _) in ServiceTemplates.Registered) rows.Add(path);
        return rows;
    }

    [Theory]
    [MemberData(nameof(Registered))]
    public void EachTemplateNamesEveryKeyItsComponentBinds(string path)
    {
        using var t = new TestEngine();
        GameScene.BuildRoot(t.Engine);
        var keys = ServiceTemplates.Registered.Single(e => e.Path == path).Keys;
        var template = t.Engine.Resources.Load<Node>(path);
        Assert.NotNull(template);
        var copy = Templates.Instantiate(template!, Node.FindInScene("Root/UICanvas")!.Transform);
        var d = copy.GetComponent<UIDescriptor>()!;
        foreach (var key in keys.Keys)
        {
            // _componentKeys and _components run in parallel: the position of a key's name is also
            // the position of its component, whose type must fit the key's kind.
            int i = d._componentKeys.IndexOf(key.Name);
            Assert.True(i >= 0, $"{path}: key {key.Name} is missing");
            Assert.IsAssignableFrom(key.Kind, d._components[i]);
        }
        // The descriptor must hold the very same key set instance, not an equal one.
        Assert.Same(keys, d.BoundKeys);
    }

    [Fact]
    public void TheLoadingOverlayIsItsComponentsTemplateAndStartsClosedWithoutTouchingTime()
    {
        using var t = new TestEngine();
        GameScene.BuildRoot(t.Engine);
        var panel = ResLoader.Load<ADILoadingPanel>(GamePath.adPath);
        Assert.NotNull(panel);
        Assert.NotNull(panel!.loadingLogo);
        t.Engine.Time.TimeScale = 0;
        var live = Templates.Instantiate(panel);
        // Closing an overlay that was never opened must not start time again.
        live.CloseLoading();
        Assert.Equal(0, t.Engine.Time.TimeScale);
        // Opened while time already stands, the overlay must leave it standing on closing. Opened
        // at scale 1, it stops time and brings back 1.
        live.OpenLoading();
        Assert.True(live.isTimePause);
        live.CloseLoading();
        Assert.Equal(0, t.Engine.Time.TimeScale);
        t.Engine.Time.TimeScale = 1;
        live.OpenLoading();
        Assert.Equal(0, t.Engine.Time.TimeScale);
        live.CloseLoading();
        Assert.Equal(1, t.Engine.Time.TimeScale);
    }
}
