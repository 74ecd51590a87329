/*
 * Checks the easing functions and the key-based curve used for custom eases. Shared rules, such as
 * exact end points and the mirror relation between in and out variants, run over tables of eases,
 * while a few known values pin down the individual formulas. Further tests cover the optional
 * shape, period, flash count and curve arguments. The enum's numbers are fixed by a table too,
 * because stored data refers to them.
 */
using Blockbound.Engine.Tweening;

namespace Blockbound.Engine.Tests.Tweening;

public class EaseTableTests
{
    /// <summary>
    /// Walks the enum by number from Unset (0) to InOutBounce (31). Flash, Zero and Custom eases
    /// come after that and are left out, since they need not start at 0 or end at 1.
    /// </summary>
    public static TheoryData<Ease> ClassicEases()
    {
        var data = new TheoryData<Ease>();
        for (var e = Ease.Unset; e <= Ease.InOutBounce; e++) data.Add(e);
        return data;
    }

    [Theory]
    [MemberData(nameof(ClassicEases))]
    public void EveryClassicEaseRunsFromZeroToOne(Ease ease)
    {
        // Compared without tolerance, so the ends must be exact. The usual exponential formula,
        // 2^(10(t - 1)), gives about 0.001 at t = 0 and would fail here.
        Assert.Equal(0f, Eases.Evaluate(ease, 0f));
        Assert.Equal(1f, Eases.Evaluate(ease, 1f));
    }

    // Templates store eases by number: these must never move.
    [Theory]
    [InlineData(Ease.Unset, 0)]
    [InlineData(Ease.Linear, 1)]
    [InlineData(Ease.InSine, 2)]
    [InlineData(Ease.InOutQuad, 7)]
    [InlineData(Ease.OutCubic, 9)]
    [InlineData(Ease.InQuint, 14)]
    [InlineData(Ease.OutExpo, 18)]
    [InlineData(Ease.InOutCirc, 22)]
    [InlineData(Ease.OutElastic, 24)]
    [InlineData(Ease.OutBack, 27)]
    [InlineData(Ease.OutBounce, 30)]
    [InlineData(Ease.InOutBounce, 31)]
    [InlineData(Ease.Flash, 32)]
    [InlineData(Ease.InOutFlash, 35)]
    [InlineData(Ease.Zero, 36)]
    [InlineData(Ease.Custom, 37)]
    public void EaseNumbersAreFixed(Ease ease, int number) => Assert.Equal(number, (int)ease);

    [Theory]
    [InlineData(Ease.InSine, Ease.OutSine, Ease.InOutSine, true)]
    [InlineData(Ease.InQuad, Ease.OutQuad, Ease.InOutQuad, true)]
    [InlineData(Ease.InCubic, Ease.OutCubic, Ease.InOutCubic, true)]
    [InlineData(Ease.InQuart, Ease.OutQuart, Ease.InOutQuart, true)]
    [InlineData(Ease.InQuint, Ease.OutQuint, Ease.InOutQuint, true)]
    [InlineData(Ease.InExpo, Ease.OutExpo, Ease.InOutExpo, true)]
    [InlineData(Ease.InCirc, Ease.OutCirc, Ease.InOutCirc, true)]
    [InlineData(Ease.InElastic, Ease.OutElastic, Ease.InOutElastic, false)] // in-out has a longer period
    [InlineData(Ease.InBack, Ease.OutBack, Ease.InOutBack, false)]          // and a larger overshoot
    [InlineData(Ease.InBounce, Ease.OutBounce, Ease.InOutBounce, true)]
    public void OutMirrorsInAndInOutIsHalfwayAtTheMiddle(Ease inEase, Ease outEase, Ease inOutEase, bool inOutIsSqueezedIn)
    {
        // An out ease is its in ease turned by half a turn. For the quadratic pair at 0.3: 1 - 0.7
        // * 0.7 = 0.51.
        foreach (var t in new[] { 0.1f, 0.3f, 0.5f, 0.8f })
            Assert.Equal(1f - Eases.Evaluate(inEase, 1f - t), Eases.Evaluate(outEase, t), 4);
        // With InOutQuad, for example, the middle is 0.5 and the quarter point is half of
        // InQuad(0.5), 0.25 / 2 = 0.125.
        Assert.Equal(0.5f, Eases.Evaluate(inOutEase, 0.5f), 4);
        // The in-out ease is the in ease squeezed into the first half.
        if (inOutIsSqueezedIn) Assert.Equal(Eases.Evaluate(inEase, 0.5f) / 2f, Eases.Evaluate(inOutEase, 0.25f), 2);
    }

    /// <summary>
    /// These follow from the standard formulas, for instance InCirc at 0.6 is 1 - sqrt(1 - 0.36) =
    /// 0.2. InBack is negative because it first pulls back below the start.
    /// </summary>
    [Theory]
    [InlineData(Ease.InQuad, 0.5f, 0.25f)]
    [InlineData(Ease.OutQuad, 0.5f, 0.75f)]
    [InlineData(Ease.InCubic, 0.5f, 0.125f)]
    [InlineData(Ease.InOutSine, 0.25f, 0.1464466f)]
    [InlineData(Ease.OutBounce, 0.5f, 0.765625f)]
    [InlineData(Ease.InBack, 0.5f, -0.0876975f)]
    [InlineData(Ease.InExpo, 0.5f, 0.03125f)]
    [InlineData(Ease.InCirc, 0.6f, 0.2f)]
    public void KnownValues(Ease ease, float t, float expected) => Assert.Equal(expected, Eases.Evaluate(ease, t), 4);

    [Fact]
    public void UnsetPlaysTheDefaultEase()
    {
        // Compares with the current default rather than a named ease, so changing the default does
        // not break this test.
        foreach (var t in new[] { 0.2f, 0.5f, 0.9f })
            Assert.Equal(Eases.Evaluate(Eases.Default, t), Eases.Evaluate(Ease.Unset, t));
    }

    [Fact]
    public void BackOvershootAndElasticShapeTakeTheirParameters()
    {
        // The default overshoot takes the value to about 1.1 here, so callers must accept results
        // outside 0 to 1.
        Assert.True(Eases.Evaluate(Ease.OutBack, 0.6f) > 1f);
        Assert.Equal(0.6f * 0.6f * 0.6f, Eases.Evaluate(Ease.InBack, 0.6f, shape: 0f), 5); // no overshoot: a cubic
        Assert.NotEqual(Eases.Evaluate(Ease.OutElastic, 0.3f), Eases.Evaluate(Ease.OutElastic, 0.3f, period: 0.9f));
    }

    /// <summary>
    /// Each flash is one crossing between 0 and 1, so an odd count ends at 1 and an even count ends
    /// back at 0.
    /// </summary>
    [Theory]
    [InlineData(Ease.Flash, 3f, 1f)]
    [InlineData(Ease.Flash, 4f, 0f)]
    [InlineData(Ease.InFlash, 1f, 1f)]
    [InlineData(Ease.OutFlash, 2f, 0f)]
    [InlineData(Ease.InOutFlash, 5f, 1f)]
    public void FlashesStartAtZeroAndEndByTheirCount(Ease ease, float flashes, float end)
    {
        Assert.Equal(0f, Eases.Evaluate(ease, 0f, flashes));
        Assert.Equal(end, Eases.Evaluate(ease, 1f, flashes));
    }

    [Fact]
    public void FlashHopsBetweenStartAndEnd()
    {
        Assert.Equal(1f, Eases.Evaluate(Ease.Flash, 0.5f, 2f), 5);   // top of the first of two flashes
        // Halfway through the second of two flashes, on the way back down from 1 to 0.
        Assert.Equal(0.5f, Eases.Evaluate(Ease.Flash, 0.75f, 2f), 5);
        Assert.Equal(1f, Eases.Evaluate(Ease.Flash, 1f / 3f, 3f), 5);
        Assert.Equal(0f, Eases.Evaluate(Ease.Flash, 2f / 3f, 3f), 5);
    }

    [Fact]
    public void ZeroEaseIsAtTheEndAtOnce()
    {
        // Already 1 at time 0, unlike the classic eases, which start at 0.
        Assert.Equal(1f, Eases.Evaluate(Ease.Zero, 0f));
        Assert.Equal(1f, Eases.Evaluate(Ease.Zero, 0.4f));
    }

    [Fact]
    public void CustomCurveFollowsItsKeysAndIsLinearWithoutOne()
    {
        // No curve is passed, so the input comes back unchanged.
        Assert.Equal(0.3f, Eases.Evaluate(Ease.Custom, 0.3f));
        var hump = new EaseCurve(new CurveKey(0, 0), new CurveKey(0.5f, 1), new CurveKey(1, 0));
        Assert.Equal(1f, Eases.Evaluate(Ease.Custom, 0.5f, curve: hump));
        // The curve's last key decides the end value; it is not forced to 1.
        Assert.Equal(0f, Eases.Evaluate(Ease.Custom, 1f, curve: hump));
        // Cubic Hermite at the middle of a segment 0.5 long: half the end value, 0.5, plus 0.125 *
        // 0.5 * 2 = 0.125 from the start slope, gives 0.625.
        Assert.Equal(0.625f, hump.Evaluate(0.25f), 4); // slopes from the neighbours: 2 at the start, flat at the top
        Assert.Equal(0.25f, EaseCurve.Linear().Evaluate(0.25f), 5);
        // Out of its keys' range the curve holds its end values.
        var late = new EaseCurve(new CurveKey(0.2f, 0.1f, 0, 0), new CurveKey(0.8f, 0.9f, 0, 0));
        Assert.Equal(0.1f, late.Evaluate(0f));
        Assert.Equal(0.9f, late.Evaluate(1f));
    }

    [Fact]
    public void CurveRejectsEmptyOrBrokenKeys()
    {
        // Bad keys are refused on construction, before a curve exists that could be evaluated.
        Assert.Throws<ArgumentException>(() => new EaseCurve());
        Assert.Throws<ArgumentException>(() => new EaseCurve(new CurveKey(float.NaN, 0)));
    }
}
