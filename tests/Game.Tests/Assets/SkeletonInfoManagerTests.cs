/*
 * Tests the registry that finds a skeleton by hero quality id. Its start-up step reads the JSON
 * files under Resources/SkeletonInfo, subfolders included, and loads the rig each one names; until
 * that step has finished, FindAim gives null. The tests write small content folders, mount them
 * unpacked and step frames until the task ends. The instance and the dictionary are static, so a
 * second component must give way to the first.
 */
namespace Blockbound.Game.Tests.Assets;

public class SkeletonInfoManagerTests
{
    /// <summary>The smallest rig the reader takes: a root bone and one clip.</summary>
    private static string Rig(string name) => $$"""
        { "name": "{{name}}", "texture": "Skeleton/{{name}}/{{name}}", "bones": [{ "name": "root" }], "clips": { "idle": { "length": 1 } } }
        """;

    [Fact]
    public void TheFirstReferenceOfAQualityIdWins_InPathOrder_AndUnknownIdsFindNothing()
    {
        // hero_a and hero_c both claim id 3. hero_a comes first in path order, so the "first" rig
        // must win, whatever order the files are written in here.
        using var content = new PackedContent(withConfig: false)
            .Write("Resources/Skeleton/first/first.rig.json", Rig("first"))
            .Write("Resources/Skeleton/second/second.rig.json", Rig("second"))
            .Write("Resources/Skeleton/five/five.rig.json", Rig("five"))
            .Write("Resources/SkeletonInfo/hero_a.json", """{ "heroQualityID": 3, "aimSkeletonDataAsset": "Skeleton/first/first" }""")
            .Write("Resources/SkeletonInfo/Deep/hero_b.json", """{ "heroQualityID": 5, "aimSkeletonDataAsset": "Skeleton/five/five" }""")
            .Write("Resources/SkeletonInfo/hero_c.json", """{ "heroQualityID": 3, "aimSkeletonDataAsset": "Skeleton/second/second" }""");
        using var t = new TestEngine().Mount(content.ContentDirectory);
        var registry = new Node("Services").AddComponent<SkeletonInfoManager>();

        Assert.Null(registry.FindAim(3)); // nothing before the step
        t.Finish(registry.StartTask(registry.InitializeAsync()));

        Assert.Equal("first", registry.FindAim(3)!.aimSkeletonDataAsset!.Name);
        Assert.Equal("Skeleton/first/first", registry.FindAim(3)!.aimSkeletonDataPath);
        Assert.Equal("five", registry.FindAim(5)!.aimSkeletonDataAsset!.Name);
        Assert.NotNull(registry.FindAim(5)!.aimSkeletonDataAsset!.FindAnimation("idle"));
        Assert.Null(registry.FindAim(9));
        // Three files but two ids, 3 and 5: the later duplicate neither replaces an entry nor adds
        // one.
        Assert.Equal(2, SkeletonInfoManager.dicSkeletonReferences.Count);
    }

    [Fact]
    public void AReferenceToAMissingSkeletonIsLoggedAndNotRegistered()
    {
        // Two separate failures: a.json is valid but names a rig that doesn't exist, and b.json
        // breaks off before its closing brace. Finish also asserts that the task had no error, so
        // bad files must be logged and passed over without ending the step.
        using var content = new PackedContent(withConfig: false)
            .Write("Resources/SkeletonInfo/a.json", """{ "heroQualityID": 7, "aimSkeletonDataAsset": "Skeleton/gone/gone" }""")
            .Write("Resources/SkeletonInfo/b.json", """{ "heroQualityID": 7 """);
        using var t = new TestEngine().Mount(content.ContentDirectory);
        var registry = new Node("Services").AddComponent<SkeletonInfoManager>();
        t.Finish(registry.StartTask(registry.InitializeAsync()));

        Assert.Null(registry.FindAim(7));
        Assert.Contains(t.Log.Entries, e => e.Level == LogLevel.Error && e.Message.Contains("Skeleton/gone/gone"));
        Assert.Contains(t.Log.Entries, e => e.Level == LogLevel.Error && e.Message.Contains("b.json"));
    }

    [Fact]
    public void ASecondRegistryRemovesItself_AndLeavesTheFirstInCharge()
    {
        using var t = new TestEngine();
        var node = new Node("Services");
        var first = node.AddComponent<SkeletonInfoManager>();
        var second = new Node("Other").AddComponent<SkeletonInfoManager>();
        t.Frames(1);
        Assert.Same(first, SkeletonInfoManager.instance);
        Assert.False(second.IsAlive);
        // Only the surplus component goes; its node, which may carry other components, stays
        // alive.
        Assert.True(second.Node.IsAlive);
    }
}
