/*
 * Checks how the game's root builds its context, registers its systems, and lets go of them when
 * it is destroyed. Most tests build the real root with small tables through MakeRoot and call
 * InitRoot themselves, which makes the state before, during and after that call observable. A
 * TestEngine has to exist first, because MakeRoot works on the current engine.
 */
using System.Collections;
using Blockbound.Game.Tests.Support;

namespace Blockbound.Game.Tests.Framework;

public class ContextTests
{
    /// <summary>The real root without the start-up sequence, reading the small test tables.</summary>
    private static Main MakeRoot()
    {
        // The tables are swapped in before the root is built, so InitRoot already reads the small
        // ones.
        TestTables.UseFor(GameEngine.Current);
        return GameScene.BuildRoot(GameEngine.Current).Main;
    }

    [Fact]
    public void SystemsRegisterInFixedOrderAndFinishRunsAfterTheLastInit()
    {
        using var t = new TestEngine();
        var root = MakeRoot();
        root.InitRoot();
        var ctx = root.context!;
        Assert.Equal(
            new[] { typeof(SDKManager), typeof(DataSystem), typeof(AudioSystem), typeof(AccountSystem), typeof(UISystem), typeof(GameWorld) },
            ctx.RegistrationOrder);
        // The finish step opened the home screen and started the clock.
        Assert.True(root.isBeginRecordTimer);
        Assert.True(ctx.GameUISystem.IsUIShowing<UIHomePanel>());
        Assert.Same(ctx.Get<GameWorld>(), ctx.GWorld);
        Assert.Same(root, ctx.Root);
        Assert.NotNull(ctx.Camera);
    }

    /// <summary>
    /// Replaces one system, then destroys the root and looks at each registered system.
    /// </summary>
    [Fact]
    public void RegisterReplacesInPlace_AndReleaseClearsEverySystemsContext()
    {
        using var t = new TestEngine();
        var root = MakeRoot();
        root.InitRoot();
        var ctx = root.context!;
        var replacement = new SDKManager();
        ctx.Register(replacement);
        // The new instance takes the old one's slot: index 0 is kept and the count stays at 6.
        Assert.Equal(typeof(SDKManager), ctx.RegistrationOrder[0]);
        Assert.Equal(6, ctx.RegistrationOrder.Count);
        Assert.Same(replacement, ctx.GameSDK);

        root.Node.Destroy();
        // The release is checked only after a frame has run on the destroyed root.
        t.Frames(1);
        // Registrations survive the release: Get still finds each system, and just its link to the
        // context is null.
        Assert.All(ctx.RegistrationOrder, type => Assert.Null(((VorqSystem)GetSystem(ctx, type)).vorqContext));
    }

    /// <summary>
    /// Get takes its system as a type argument, but here the type is known only at run time, so the
    /// call is closed by reflection.
    /// </summary>
    private static object GetSystem(VorqContext ctx, Type type) =>
        typeof(VorqContext).GetMethod(nameof(VorqContext.Get))!.MakeGenericMethod(type).Invoke(ctx, null)!;

    [Fact]
    public void MissingCameraChildFailsConstruction()
    {
        using var t = new TestEngine();
        TestTables.UseFor(t.Engine);
        // A bare node has no camera child, so InitRoot throws before the clock flag is set.
        var root = new Node("Root").AddComponent<Main>();
        Assert.Throws<InvalidOperationException>(() => root.InitRoot());
        Assert.False(root.isBeginRecordTimer);
    }

    [Fact]
    public void FrameBeforeInitRootDoesNothing()
    {
        using var t = new TestEngine();
        var root = MakeRoot();
        t.Frames(2);
        Assert.Null(root.context);
    }

    [Fact]
    public void GameConfigsLoadsOnceAndIsCached()
    {
        using var t = new TestEngine();
        int loads = 0;
        // Registered before InitRoot, so a load during initialisation would be counted too. The
        // total must be 1 across start-up and both reads.
        t.Engine.Resources.Register(GamePath.GameConfigPath, () => { loads++; return TestTables.Configs(); });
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
        // A null routine yields a null handle, while a real one yields a handle.
        Assert.Null(root.context!.GWorld.VorqStartCoroutine(null));
        Assert.NotNull(root.context.GWorld.VorqStartCoroutine(Once()));
    }

    private static IEnumerator Once()
    {
        yield return null;
    }
}
