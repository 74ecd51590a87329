using Blockbound.Tools.Gallery;

namespace Blockbound.Game.Tests.Content;

/// <summary>Every gallery page, headless: it builds without an error, and every figure on it plays and moves on through its clips.</summary>
public class GalleryPagesTests
{
    [Fact]
    public void EveryPageBuildsAndEveryFigureCyclesThroughItsClips()
    {
        using var t = new TestEngine();
        var content = new GalleryContent(ContentTree.OfRepository().ContentDirectory);
        t.Engine.Resources.AddFolder(content.BuiltIn);
        t.Engine.Resources.AddFolder(content.Package);
        var scene = new GalleryScene(t.Engine, content);
        var pages = GalleryCatalogue.Pages(content);
        var book = new Node("Gallery").AddComponent<GalleryBook>();
        book.Setup(scene, pages);

        int figures = 0;
        var stuck = new List<string>();
        for (int i = 0; i < pages.Count; i++)
        {
            book.Show(i);
            t.Frames(2);
            var cyclers = OnPage<ClipCycler>(t.Engine);
            t.Frames(240); // four seconds: every clip of the game is shorter, so each has moved on at least once
            foreach (var c in cyclers)
                if (c.Played < 2) stuck.Add($"page {i} ({pages[i].Title}): {c.Node.Name} started {c.Played} clip(s)");
            figures += cyclers.Count;
        }
        Assert.Empty(t.Log.Messages(LogLevel.Error));
        Assert.Empty(stuck);
        Assert.True(figures >= content.Rigs.Count + content.FrameAnimations.Count, $"{figures} figures shown for {content.Rigs.Count} rigs");
    }

    private static List<T> OnPage<T>(GameEngine engine) where T : class =>
        engine.Scene.Roots.Where(r => r.Name == "Page" && r.IsAlive).SelectMany(r => r.GetComponentsInChildren<T>()).ToList();
}
