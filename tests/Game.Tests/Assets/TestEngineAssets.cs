using Blockbound.Engine.Tasks;

namespace Blockbound.Game.Tests.Assets;

/// <summary>What the asset tests do with an engine: mount packed content, run a start-up step, open the package.</summary>
internal static class TestEngineAssets
{
    public static TestEngine Mount(this TestEngine t, string contentDirectory)
    {
        t.Engine.Resources.MountContent(contentDirectory);
        return t;
    }

    /// <summary>Steps frames until the task ends; fails the test when it threw or took too long.</summary>
    public static void Finish(this TestEngine t, TaskHandle handle, int maxFrames = 30)
    {
        for (int i = 0; i < maxFrames && !handle.IsFinished; i++) t.Frames(1);
        Assert.True(handle.IsFinished, "the task did not finish");
        Assert.Null(handle.Error);
    }

    /// <summary>Runs the asset loader's start-up step, which opens the package of the mounted content.</summary>
    public static ResLoader OpenPackage(this TestEngine t)
    {
        var loader = new Node("Services").AddComponent<ResLoader>();
        t.Finish(loader.StartTask(loader.InitializeAsync()));
        return loader;
    }
}
