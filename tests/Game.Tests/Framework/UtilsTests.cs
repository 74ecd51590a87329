/*
 * Checks the static helpers for formatting, random picks, shuffling, curve paths, camera fitting
 * and random directions. The tests share no state and can run in any order. Those that draw random
 * numbers or build nodes first create a TestEngine, which must exist before the helper is called
 * and is disposed when the method ends. Random cases pass a seed so that a result can be repeated,
 * while the formatting and curve cases call the helpers with no engine at all.
 */
using System.Numerics;
using Blockbound.Engine.Physics;
using Blockbound.Engine.Rendering;
using Blockbound.Game.Framework;

namespace Blockbound.Game.Tests.Framework;

public class UtilsTests
{
    /// <summary>
    /// Hours do not wrap into days: 90061 s is 25 * 3600 + 60 + 1, so it reads 25:01:01. A negative
    /// span is shown as zero.
    /// </summary>
    [Theory]
    [InlineData(-1, "00:00:00")]
    [InlineData(0, "00:00:00")]
    [InlineData(59, "00:00:59")]
    [InlineData(90061, "25:01:01")]
    public void FormatToHHMMSS(int seconds, string expected) =>
        Assert.Equal(expected, Utils.FormatToHHMMSS(TimeSpan.FromSeconds(seconds)));

    [Fact]
    public void RandomIndexesStayInRange()
    {
        using var t = new TestEngine(seed: 7);
        for (int i = 0; i < 200; i++) Assert.Equal(0, Utils.GetRandomIndex(1));
        Assert.Equal(0, Utils.GetRandomIndex(0));
        Assert.All(Enumerable.Range(0, 500).Select(_ => Utils.GetRandomIndex(5)), i => Assert.InRange(i, 0, 4));
        Assert.Equal(new[] { 0, 1, 2, 3, 4 }, Utils.GetRandomIndexes(5, 5, false)!.OrderBy(x => x));
        // With repeats allowed, a pool of one still yields a single index although three are asked
        // for.
        Assert.Equal(new[] { 0 }, Utils.GetRandomIndexes(1, 3, true));
        Assert.Null(Utils.GetRandomIndexes(0, 1, true));
        // Four distinct indexes cannot come from a pool of three, so the result is null rather
        // than a shorter array.
        Assert.Null(Utils.GetRandomIndexes(3, 4, false));
    }

    [Fact]
    public void ShuffleKeepsElementsAndLeavesTinyListsAlone()
    {
        using var t = new TestEngine(seed: 3);
        var one = new List<int> { 42 };
        one.Shuffle();
        Assert.Equal(new[] { 42 }, one);
        new List<int>().Shuffle();
        var many = Enumerable.Range(0, 20).ToList();
        Utils.Shuffle(many);
        Assert.Equal(Enumerable.Range(0, 20), many.OrderBy(x => x));
        // A shuffle may by chance give back the starting order, so this check relies on the fixed
        // seed.
        Assert.NotEqual(Enumerable.Range(0, 20), many);
    }

    [Theory]
    [InlineData("HeroInfoUI", new[] { "Hero", "Info", "UI" })]
    [InlineData("simple", new[] { "simple" })]
    [InlineData("ABTest", new[] { "AB", "Test" })]
    public void SplitPascalCase(string input, string[] words) => Assert.Equal(words, Utils.SplitPascalCase(input));

    [Fact]
    public void SplitPascalCaseGivesNoneForTinyInput()
    {
        Assert.Null(Utils.SplitPascalCase(""));
        Assert.Null(Utils.SplitPascalCase("A"));
    }

    [Fact]
    public void BezierPathEndsOnTargetAndSkipsStart()
    {
        var path = BezierManager.GetBezier2Path(Vector3.Zero, new Vector3(10, 0, 0), new Vector3(0, 4, 0), 100);
        Assert.Equal(100, path.Length);
        Assert.Equal(new Vector3(10, 0, 0), path[^1]);
        // The first point lies one step along the curve, at t = 1/100, not on the start. The
        // control point is the midpoint (5, 0, 0) plus the offset (0, 4, 0).
        Assert.Equal(BezierManager.Bezier2(Vector3.Zero, new Vector3(5, 4, 0), new Vector3(10, 0, 0), 0.01f), path[0]);
        Assert.Empty(BezierManager.Bezier2Path(Vector3.Zero, Vector3.One, Vector3.One, 0));
        // Right to left flips the offset.
        Assert.Equal(new Vector3(5, -4, 0), BezierManager.GetBezierCentPoint(new Vector3(10, 0, 0), Vector3.Zero, new Vector3(0, 4, 0)));
        Assert.Equal(Vector3.One, BezierManager.GetBetweenPoint(Vector3.One, Vector3.One, 0.5f));
    }

    [Theory]
    [InlineData(10, 4, 10f)] // aspect 0.5: the width binds
    [InlineData(10, 4, 2f)]  // aspect 5: the height binds
    public void CameraFitSize(float width, float height, float expectedSize)
    {
        using var t = new TestEngine();
        var cam = new Node("cam").AddComponent<Camera>();
        var box = new Node("box").AddComponent<BoxCollider2D>();
        box.Size = new Vector2(width, height);
        // The reference aspect is fixed; check the formula against the two cases by scaling the box instead.
        float aspect = expectedSize == 10f ? 0.5f : 5f;
        float design = GameInfo.DesignResolution.X / GameInfo.DesignResolution.Y;
        // Scaling the width by design / aspect cancels the design aspect out of the formula. For
        // 0.5 the width needs 10 / (2 * 0.5) = 10, above the height's 4 / 2 = 2. For 5 it needs
        // only 1, so the height's 2 wins.
        float scaleX = aspect == 0.5f ? design / 0.5f : design / 5f;
        box.Transform.LocalScale = new Vector3(scaleX, 1, 1);
        var info = CameraUtils.GetFitCameraToBoxColliderInfo(cam, box, 0)!;
        Assert.Equal(expectedSize, info.orthograhpicSize, 3);
        Assert.Null(CameraUtils.GetFitCameraToBoxColliderInfo(null, box, 0));
    }

    [Fact]
    public void RandomDirectionsAreUnitVectors()
    {
        using var t = new TestEngine(seed: 5);
        Assert.All(VectorUtils.GetRandomDirs2D(50), d => Assert.Equal(1f, d.Length(), 4));
        Assert.All(VectorUtils.GetRandomDirs3D(50), d => Assert.Equal(1f, d.Length(), 4));
    }
}
