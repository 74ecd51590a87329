namespace Blockbound.Game.Tests.Assets;

public class SkeletonInfoManagerTests
{
    [Fact]
    public void TheFirstReferenceOfAQualityIdWins_InPathOrder_AndUnknownIdsFindNothing()
    {
        using var content = new PackedContent(withConfig: false)
            .Write("Resources/SkeletonInfo/hero_a.json", """{ "heroQualityID": 3, "aimSkeletonDataAsset": "Skeleton/first" }""")
            .Write("Resources/SkeletonInfo/Deep/hero_b.json", """{ "heroQualityID": 5, "aimSkeletonDataAsset": "Skeleton/five" }""")
            .Write("Resources/SkeletonInfo/hero_c.json", """{ "heroQualityID": 3, "aimSkeletonDataAsset": "Skeleton/second" }""");
        using var t = new TestEngine().Mount(content.ContentDirectory);
        var registry = new Node("Services").AddComponent<SkeletonInfoManager>();

        Assert.Null(registry.FindAim(3)); // nothing before the step
        t.Finish(registry.StartTask(registry.InitializeAsync()));

        Assert.Equal("Skeleton/first", registry.FindAim(3)!.aimSkeletonDataAsset);
        Assert.Equal("Skeleton/five", registry.FindAim(5)!.aimSkeletonDataAsset);
        Assert.Null(registry.FindAim(9));
        Assert.Equal(2, SkeletonInfoManager.dicSkeletonReferences.Count);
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
        Assert.True(second.Node.IsAlive);
    }
}
