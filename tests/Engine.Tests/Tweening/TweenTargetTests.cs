/*
 * Checks what the ready-made tweens write to transforms, colours, fills, cameras and plain
 * objects. Each test sets a start, runs the clock at 60 frames a second and compares positions in
 * mid-flight or at the end. Several tweens may share one target as long as they own different
 * axes, so a tween has to leave the components it does not own as it finds them. End values
 * without rotation or parent maths are compared exactly, while the rest go through Near or a
 * number of decimals.
 */
using System.Numerics;
using Blockbound.Engine.Core;
using Blockbound.Engine.Rendering;
using Blockbound.Engine.Tweening;

namespace Blockbound.Engine.Tests.Tweening;

public class TweenTargetTests
{
    /// <summary>
    /// For results that pass through parent or angle conversions, where rounding is expected. A NaN
    /// position fails as well, because its distance is not less than anything.
    /// </summary>
    private static void Near(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) < tolerance, $"expected {expected}, got {actual}");

    [Fact]
    public void AxisTweensWriteOnlyTheirAxesAndLeaveTheOthersToOtherWriters()
    {
        using var t = new TestEngine();
        var node = new Node("n");
        node.Transform.LocalPosition = new Vector3(0, 5, 0);
        node.Transform.LocalMoveTo(new Vector3(3, 0, 4), 0.2f, Axis.XZ);
        t.Frames(6);
        // Another writer changes y half way through. The tween must neither overwrite it with the
        // 0 in its end point nor with the 5 it found at the start.
        node.Transform.LocalPosition = node.Transform.LocalPosition with { Y = 7 };
        t.Frames(10);
        Assert.Equal(new Vector3(3, 7, 4), node.Transform.LocalPosition);
    }

    [Fact]
    public void WorldMoveOfAChildLandsOnTheWorldPoint()
    {
        using var t = new TestEngine();
        var parent = new Node("p");
        parent.Transform.LocalPosition = new Vector3(10, 0, 0);
        parent.Transform.LocalScale = new Vector3(2);
        var child = new Node("c");
        child.Transform.SetParent(parent.Transform, keepWorldPosition: false);
        child.Transform.MoveXTo(4, 0.1f);
        child.Transform.LocalMoveYTo(1, 0.1f); // a local move of another axis alongside
        t.Frames(10);
        // World x 4 is local (4 - 10) / 2 = -3 under the moved and doubled parent, and local y 1
        // is world 2. Both tweens hold only if the world move leaves y alone.
        Near(new Vector3(4, 2, 0), child.Transform.Position);
        Near(new Vector3(-3, 1, 0), child.Transform.LocalPosition);
    }

    [Theory]
    [InlineData(RotateMode.Shortest, 350f, 10f, 360f, 370f)]   // through 0, the short way
    [InlineData(RotateMode.Shortest, 10f, 350f, 0f, -10f)]
    [InlineData(RotateMode.Beyond360, 0f, 720f, 360f, 720f)]   // two full turns
    [InlineData(RotateMode.AddLocalAxes, 30f, 90f, 75f, 120f)] // the end is a turn to add
    [InlineData(RotateMode.AddWorldAxes, 30f, -60f, 0f, 330f)]
    public void RotateModesReadTheEndAngleTheirWay(RotateMode mode, float startZ, float endZ, float halfwayZ, float finalZ)
    {
        using var t = new TestEngine();
        var node = new Node("n");
        node.Transform.LocalEulerAngles = new Vector3(0, 0, startZ);
        node.Transform.LocalRotateTo(new Vector3(0, 0, endZ), 0.2f, mode, Axis.Z).SetEase(Ease.Linear);
        t.Frames(6);
        Assert.Equal(Wrap(halfwayZ), Wrap(node.Transform.LocalEulerAngles.Z), 2);
        t.Frames(6);
        Assert.Equal(Wrap(finalZ), Wrap(node.Transform.LocalEulerAngles.Z), 2);
    }

    /// <summary>
    /// Brings equal directions to one number from 0 up to 360. C#'s remainder keeps the sign, so
    /// -10 stays -10 until 360 is added; the second remainder takes 370 back to 10.
    /// </summary>
    private static float Wrap(float degrees) => ((degrees % 360f) + 360f) % 360f;

    [Fact]
    public void SingleAxisRotationKeepsTheOtherAngles()
    {
        using var t = new TestEngine();
        var node = new Node("n");
        node.Transform.LocalEulerAngles = new Vector3(10, 20, 30);
        node.Transform.LocalRotateTo(new Vector3(0, 80, 0), 0.1f, RotateMode.Shortest, Axis.Y);
        t.Frames(10);
        // The zeros in the end vector are not targets, since Axis.Y picks the 80 alone.
        Near(new Vector3(10, 80, 30), node.Transform.LocalEulerAngles);
    }

    [Fact]
    public void ScaleTweensAllOrSomeAxes()
    {
        using var t = new TestEngine();
        var a = new Node("a");
        var b = new Node("b");
        a.Transform.ScaleTo(2, 0.1f);
        b.Transform.ScaleTo(new Vector3(0, 3, 0), 0.1f, Axis.Y);
        t.Frames(10);
        Assert.Equal(new Vector3(2), a.Transform.LocalScale);
        // The axes left out stay at 1 and do not go to the 0 given for them.
        Assert.Equal(new Vector3(1, 3, 1), b.Transform.LocalScale);
    }

    [Theory]
    [InlineData(1, 0.5f, 2f, 2f)]   // one arc: its top at half way
    [InlineData(2, 0.25f, 1f, 2f)]  // two arcs: the first top at a quarter
    [InlineData(2, 0.5f, 2f, 0f)]   // ... and down between them
    public void JumpsArcUpOnTheWayAndLandOnTheEnd(int jumps, float at, float expectedX, float expectedY)
    {
        using var t = new TestEngine();
        var node = new Node("n");
        // The 2 is the height of each arc, the next argument the number of arcs, and the last the
        // duration in seconds.
        node.Transform.JumpTo(new Vector3(4, 0, 0), 2f, jumps, 1f).SetEase(Ease.Linear);
        // Rounded before the cast, which would otherwise cut a product just below a whole number
        // down by one frame.
        t.Frames((int)MathF.Round(at * 60));
        Near(new Vector3(expectedX, expectedY, 0), node.Transform.Position);
        t.Frames(60);
        Assert.Equal(new Vector3(4, 0, 0), node.Transform.Position);
    }

    [Fact]
    public void PathsRunAtEvenSpeedThroughTheirPoints()
    {
        using var t = new TestEngine();
        var parent = new Node("p");
        parent.Transform.LocalPosition = new Vector3(100, 0, 0);
        var world = new Node("w");
        var local = new Node("l");
        local.Transform.SetParent(parent.Transform, keepWorldPosition: false);
        // The node's own position starts the path: 3 units from the origin to the first point and
        // 4 more to the second, at 10 units a second. With equal time for each leg the corner
        // would come at 0.35 s and not at 0.3.
        var points = new[] { new Vector3(3, 0, 0), new Vector3(3, 4, 0) }; // 7 units long
        world.Transform.FollowPath(points, 0.7f).SetEase(Ease.Linear);
        local.Transform.FollowPath(points, 0.7f, PathSpace.Local).SetEase(Ease.Linear);
        t.Frames(18); // 0.3 s: 3 units along, the corner
        Near(new Vector3(3, 0, 0), world.Transform.Position);
        t.Frames(12); // 0.5 s: 2 up the second leg
        Near(new Vector3(3, 2, 0), world.Transform.Position);
        Near(new Vector3(3, 2, 0), local.Transform.LocalPosition);
        t.Frames(20);
        Assert.Equal(new Vector3(3, 4, 0), world.Transform.Position);
        // The local path is read in the parent's space, so the world position carries the parent's
        // 100.
        Near(new Vector3(103, 4, 0), local.Transform.Position);
    }

    [Fact]
    public void PathNeedsAPoint()
    {
        using var t = new TestEngine();
        // Refused in the call itself, before any frame runs.
        Assert.Throws<ArgumentException>(() => new Node("n").Transform.FollowPath(Array.Empty<Vector3>(), 1));
    }

    /// <summary>
    /// Each trace gets an engine of its own, so its random numbers depend on the seed alone. The
    /// shake lasts 30 frames and 40 are recorded, which leaves ten at rest for the end check. It
    /// steps frame by frame because every position is needed.
    /// </summary>
    private static List<Vector3> ShakeTrace(int seed, bool fadeOut)
    {
        using var t = new TestEngine(seed);
        var node = new Node("n");
        node.Transform.LocalPosition = new Vector3(1, 1, 5);
        node.Transform.ShakePosition(0.5f, 0.4f, vibrato: 20, randomness: 90, fadeOut: fadeOut);
        var trace = new List<Vector3>();
        for (int i = 0; i < 40; i++)
        {
            t.Engine.Step(1.0 / 60);
            trace.Add(node.Transform.LocalPosition);
        }
        return trace;
    }

    [Fact]
    public void ShakeStaysWithinItsStrengthInTheScreenPlaneAndEndsAtRest()
    {
        var trace = ShakeTrace(7, fadeOut: true);
        Assert.All(trace, p =>
        {
            // Z is compared exactly: the shake must not write a changed depth.
            Assert.Equal(5f, p.Z);
            Assert.InRange(MathF.Abs(p.X - 1), 0f, 0.4001f);
            Assert.InRange(MathF.Abs(p.Y - 1), 0f, 0.4001f);
        });
        // The limits above would also hold for a node that never moves, so one clear swing is
        // asked for.
        Assert.Contains(trace, p => Vector2.Distance(new Vector2(p.X, p.Y), Vector2.One) > 0.15f);
        Assert.Equal(new Vector3(1, 1, 5), trace[^1]);
        // Fading: the last fifth moves far less than the first.
        float early = trace.Take(8).Max(p => Vector3.Distance(p, new Vector3(1, 1, 5)));
        // Frames 25 to 30, the last before the shake ends at 0.5 s. Later ones are at rest and
        // would make the check pass without any fading.
        float late = trace.Skip(24).Take(6).Max(p => Vector3.Distance(p, new Vector3(1, 1, 5)));
        Assert.True(late < early * 0.6f, $"early {early}, late {late}");
    }

    [Fact]
    public void ShakeRepeatsWithTheSeed()
    {
        // The lists are compared element by element, so the same seed has to give exactly the same
        // 40 positions.
        Assert.Equal(ShakeTrace(3, false), ShakeTrace(3, false));
        Assert.NotEqual(ShakeTrace(3, false), ShakeTrace(4, false));
    }

    [Fact]
    public void RotationShakeTurnsAboutTheScreenAxisAndScaleShakeComesBack()
    {
        using var t = new TestEngine();
        var node = new Node("n");
        node.Transform.LocalEulerAngles = new Vector3(0, 0, 10);
        node.Transform.ShakeRotation(0.3f, 15f);
        node.Transform.ShakeScale(0.3f, 0.2f);
        var z = new List<float>();
        for (int i = 0; i < 25; i++)
        {
            t.Engine.Step(1.0 / 60);
            Assert.Equal(0f, node.Transform.LocalEulerAngles.X);
            z.Add(node.Transform.LocalEulerAngles.Z);
        }
        // The shake ends after 18 of the 25 frames: some angle must have swung by more than 5
        // degrees before, and the last one is back at the start of 10, not at 0.
        Assert.Contains(z, a => MathF.Abs(a - 10) > 5);
        Assert.Equal(10f, node.Transform.LocalEulerAngles.Z, 4);
        Assert.Equal(Vector3.One, node.Transform.LocalScale);
    }

    /// <summary>
    /// Holds just the two properties the interfaces ask for; through them FadeTo, ColorTo and
    /// FillTo work on any component.
    /// </summary>
    private sealed class Bar : Component, IColorTweenTarget, IFillTweenTarget
    {
        public Color Color { get; set; } = new(1, 0, 0, 1);
        public float FillAmount { get; set; }
    }

    [Fact]
    public void ColourFadeFillAndCameraSize()
    {
        using var t = new TestEngine();
        var node = new Node("n");
        var bar = node.AddComponent<Bar>();
        var camera = new Node("cam").AddComponent<Camera>();
        bar.FadeTo(0.5f, 0.1f);
        bar.FillTo(0.8f, 0.1f);
        camera.OrthoSizeTo(9.8f, 0.1f);
        t.Frames(10);
        // FadeTo changes the alpha only; the red is kept.
        Assert.Equal(new Color(1, 0, 0, 0.5f), bar.Color);
        Assert.Equal(0.8f, bar.FillAmount);
        Assert.Equal(9.8f, camera.OrthographicSize);

        bar.ColorTo(new Color(0, 0, 1, 1), 0.2f).SetEase(Ease.Linear);
        t.Frames(6);
        // Half way from (1, 0, 0, 0.5), where the fade left it, to (0, 0, 1, 1). Comparing hex
        // text ignores differences too small to change a digit.
        Assert.Equal(new Color(0.5f, 0, 0.5f, 0.75f).ToHex(), bar.Color.ToHex());
    }

    // What another layer writes on top of the engine: a property tween with static lambdas.
    private sealed class Panel
    {
        /// <summary>
        /// Has to be a field: the lambda that sets Anchored.X writes into the struct in place,
        /// which C# does not allow through a property.
        /// </summary>
        public Vector2 Anchored;
    }

    [Fact]
    public void TargetAccessorTweensWriteThroughTheirLambdasAndCanOwnOneAxis()
    {
        using var t = new TestEngine();
        var runner = TweenRunner.For(t.Engine);
        var panel = new Panel { Anchored = new Vector2(5, 5) };
        // The lambdas capture nothing and get the panel handed in, which also makes it the target
        // that IsTweening can ask about. The end's x of 0 is not used, as the tween owns y.
        runner.To(panel, static p => p.Anchored, static (p, v) => p.Anchored = v, new Vector2(0, 100), 0.1f, Axis.Y);
        t.Frames(10);
        Assert.Equal(new Vector2(5, 100), panel.Anchored);

        runner.To(panel, static p => p.Anchored.X, static (p, v) => p.Anchored.X = v, 50f, 0.1f).SetRelative();
        t.Frames(10);
        // Relative means 50 on top of the x found at the start: 5 + 50 = 55.
        Assert.Equal(new Vector2(55, 100), panel.Anchored);
        Assert.False(runner.IsTweening(panel)); // both ended and were let go
    }

    [Fact]
    public void StartFromPutsTheStartOnTheTargetAtOnce()
    {
        using var t = new TestEngine();
        var node = new Node("n");
        node.Transform.ScaleTo(1, 0.5f).StartFrom(Vector3.Zero).SetDelay(1f);
        Assert.Equal(Vector3.Zero, node.Transform.LocalScale); // waiting out its delay from scale 0
        // Delay and tween take 60 + 30 frames, so 100 run past the end.
        t.Frames(100);
        Assert.Equal(Vector3.One, node.Transform.LocalScale);
    }
}
