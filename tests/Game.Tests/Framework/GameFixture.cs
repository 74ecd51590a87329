using Blockbound.Game.Framework;

namespace Blockbound.Game.Tests.Framework;

/// <summary>The real first scene on a headless engine, with start-up run to its end.</summary>
public sealed class GameFixture : IDisposable
{
    public GameFixture(bool runStartUp = true)
    {
        Test = new TestEngine();
        // The build's own content: the built-in resources and the package that start-up opens.
        Test.Engine.Resources.MountContent(Path.Combine(AppContext.BaseDirectory, "content"));
        Scene = GameScene.Build(Test.Engine);
        if (runStartUp) RunUntil(() => StartUpSystem.isFinishLoading || StartUpSystem.Failure != null);
    }

    public TestEngine Test { get; }
    public GameScene.Parts Scene { get; }
    public GameEngine Engine => Test.Engine;
    public VorqContext Context => Scene.Main.context!;

    public void RunUntil(Func<bool> condition, int maxFrames = 600)
    {
        for (int i = 0; i < maxFrames && !condition(); i++) Test.Engine.Step(1.0 / 60);
        Assert.True(condition(), "condition not reached within " + maxFrames + " frames");
    }

    public void Dispose() => Test.Dispose();
}
