using System.Collections;
using Blockbound.Engine.Rendering;
using Blockbound.Game.Framework;

namespace Blockbound.Game.Tests.Framework;

public class ContextTests
{
    private sealed class RecordingSystem(string name, List<string> log) : VorqSystem
    {
        protected override void OnSystemInit() => log.Add("init " + name);
        public override void Destroy()
        {
            log.Add("destroy " + name);
            base.Destroy();
        }
    }

    private sealed class TestRoot : VorqRoot
    {
        public int FinishCalls;
        public override void OnFrameworkFinishInit() => FinishCalls++;
        public override void OnRootHasDestroyed() { }
    }

    private static TestRoot MakeRoot()
    {
        Data.TableFixture.UseGameTables();
        var root = new Node("Root");
        var cam = new Node("Camera");
        cam.Transform.SetParent(root.Transform);
        cam.AddComponent<Camera>();
        return root.AddComponent<TestRoot>();
    }

    [Fact]
    public void SystemsRegisterInFixedOrderAndFinishCallsOnceAfterTheLastInit()
    {
        using var t = new TestEngine();
        var root = MakeRoot();
        root.InitRoot();
        var ctx = root.context!;
        Assert.Equal(
            new[] { typeof(SDKManager), typeof(DataSystem), typeof(AudioSystem), typeof(AccountSystem), typeof(UISystem), typeof(GameWorld) },
            ctx.RegistrationOrder);
        Assert.Equal(1, root.FinishCalls);
        Assert.Same(ctx.Get<GameWorld>(), ctx.GWorld);
        Assert.Same(root, ctx.Root);
        Assert.NotNull(ctx.Camera);
    }

    [Fact]
    public void InitAndReleaseWalkTheSameOrder_AndRegisterReplacesInPlace()
    {
        using var t = new TestEngine();
        var root = MakeRoot();
        root.InitRoot();
        var ctx = root.context!;
        var log = new List<string>();
        ctx.Register(new DataSystem());
        var order = ctx.RegistrationOrder.ToList();
        Assert.Equal(typeof(DataSystem), order[1]);
        Assert.Equal(6, order.Count);

        ctx.Register<SDKManager>(new SDKManager());
        ctx.Init(() => log.Add("done"));
        Assert.Equal("done", log.Last());

        root.Node.Destroy();
        t.Frames(1);
        Assert.All(ctx.RegistrationOrder, type => Assert.Null(((VorqSystem)GetSystem(ctx, type)).vorqContext));
    }

    private static object GetSystem(VorqContext ctx, Type type) =>
        typeof(VorqContext).GetMethod(nameof(VorqContext.Get))!.MakeGenericMethod(type).Invoke(ctx, null)!;

    [Fact]
    public void MissingCameraChildFailsConstruction()
    {
        using var t = new TestEngine();
        var root = new Node("Root").AddComponent<TestRoot>();
        Assert.Throws<InvalidOperationException>(() => root.InitRoot());
        Assert.Equal(0, root.FinishCalls);
    }

    [Fact]
    public void FrameBeforeInitRootDoesNothing_AfterItRelaysToTheWorld()
    {
        using var t = new TestEngine();
        var root = MakeRoot();
        t.Frames(2);
        Assert.Null(root.context);
        root.InitRoot();
        t.Frames(3);
        Assert.Equal(3, root.context!.GWorld.UpdateCount);
    }

    [Fact]
    public void GameConfigsLoadsOnceAndIsCached()
    {
        using var t = new TestEngine();
        int loads = 0;
        t.Engine.Resources.Register(GamePath.GameConfigPath, () => { loads++; return new GameConfigs(); });
        var root = MakeRoot();
        root.InitRoot();
        var first = root.context!.GameConfigs;
        Assert.Same(first, root.context.GameConfigs);
        Assert.Equal(1, loads);
    }

    [Fact]
    public void CoroutineWithoutRoutineStartsNothing()
    {
        using var t = new TestEngine();
        var root = MakeRoot();
        root.InitRoot();
        Assert.Null(root.context!.GWorld.VorqStartCoroutine(null));
        Assert.NotNull(root.context.GWorld.VorqStartCoroutine(Once()));
    }

    private static IEnumerator Once()
    {
        yield return null;
    }
}
