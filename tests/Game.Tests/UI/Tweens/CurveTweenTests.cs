/*
 * Tests tweens that move a transform along a curve, by comparing positions at known times with
 * points worked out by hand. A tween is set up through its fields, started with Play or
 * CreateTween, and advanced by stepping the TweenScene. The cases differ in where the control
 * point is measured from and in the space the move runs in. Running past the duration, such as 1.1
 * seconds for a 1 second tween, makes sure the end point is reached.
 */
using System.Numerics;

namespace Blockbound.Game.Tests.UI.Tweens;

public class CurveTweenTests
{
    /// <summary>
    /// Halfway along a quadratic curve the control point has a weight of one half, so an offset of
    /// 5 from the midpoint lifts the arc by 2.5. The sign depends on the flight's direction unless
    /// the hold flag is set.
    /// </summary>
    [Theory]
    [InlineData(false, 0f, 10f, 2.5f)]
    [InlineData(false, 10f, 0f, -2.5f)] // the arc mirrors for right-to-left flights
    [InlineData(true, 0f, 10f, -2.5f)]  // holding the direction turns left-to-right arcs over to match
    [InlineData(true, 10f, 0f, -2.5f)]
    public void TheArcBendsByTheControlOffsetAndTheHoldFlag(bool hold, float fromX, float toX, float apexY)
    {
        using var s = new TweenScene();
        var from = s.Target("From", new Vector3(fromX, 0, 0));
        var to = s.Target("To", new Vector3(toX, 0, 0));
        var mover = s.Target("Mover");
        // m_From is set to a far-off point on purpose: the two transforms must win over it, as the
        // check right after Play shows.
        var tween = new TweenMoveCurve
        {
            m_Transfrom = mover.Transform, m_FromTran = from.Transform, m_ToTran = to.Transform,
            m_From = new Vector3(50, 50, 50), m_Control = new Vector3(0, 5, 0), IsHoldBezierDirection = hold,
            m_Duration = 1, m_Curve = Blockbound.Engine.Tweening.Ease.Linear,
        };

        tween.Play();
        Assert.Equal(from.Transform.Position, mover.Transform.Position);
        s.Seconds(0.5);
        Assert.Equal(5f, mover.Transform.Position.X, 1);
        Assert.Equal(apexY, mover.Transform.Position.Y, 1);
        s.Seconds(0.6);
        TweenLeafTests.AssertNear(to.Transform.Position, mover.Transform.Position);
    }

    [Fact]
    public void TheCustomCurveTakesItsControlPointFromTheStart()
    {
        using var s = new TweenScene();
        var mover = s.Target("Mover");
        var tween = new TweenMoveCustomCurve
        {
            m_Transfrom = mover.Transform, m_From = new Vector3(0, 0, 0), m_To = new Vector3(10, 0, 0),
            m_Control = new Vector3(0, 10, 0), m_PointCount = 200, m_Duration = 1,
        };
        float highest = float.MinValue, xAtHighest = 0;
        tween.Play();
        // 70 frames cover the whole second and a little more. The peak is sampled frame by frame,
        // so its height and place are compared with some tolerance.
        for (int i = 0; i < 70; i++)
        {
            s.Frames(1);
            var p = mover.Transform.Position;
            if (p.Y > highest) (highest, xAtHighest) = (p.Y, p.X);
        }

        // Control point (0, 10), not the midpoint plus 10: the arc peaks at y 5 left of the middle, at x 2.5.
        Assert.Equal(5f, highest, 1);
        // At the halfway point x is 0.25 * 0 + 0.5 * 0 + 0.25 * 10 = 2.5 and y is 0.5 * 10 = 5.
        Assert.InRange(xAtHighest, 2.2f, 2.8f);
        TweenLeafTests.AssertNear(new Vector3(10, 0, 0), mover.Transform.Position);
    }

    /// <summary>
    /// The mover starts at (0, 5, 0). The X kind takes only x from the end points, giving 7 at the
    /// end and 1 after the reset with y still 5; the Y kind takes only y, giving 8 and then 2 with
    /// x still 0.
    /// </summary>
    [Theory]
    [InlineData("TweenMoveCurveX", 7f, 5f, 1f, 5f)]
    [InlineData("TweenMoveCurveY", 0f, 8f, 0f, 2f)]
    public void OneAxisCurveKindsMoveStraightToTheEndPointsAxis(string kind, float endX, float endY, float resetX, float resetY)
    {
        using var s = new TweenScene();
        var from = s.Target("From", new Vector3(1, 2, 3));
        var to = s.Target("To", new Vector3(7, 8, 9));
        var mover = s.Target("Mover", new Vector3(0, 5, 0));
        // Both kinds have to derive from CurveMoveTween, or this cast throws.
        var tween = (CurveMoveTween)TweenScene.NewLeaf(kind);
        tween.m_Transfrom = mover.Transform;
        tween.m_FromTran = from.Transform;
        tween.m_ToTran = to.Transform;
        tween.m_Duration = 0.2f;

        tween.CreateTween();
        s.Seconds(0.3);
        Assert.Equal(new Vector3(endX, endY, 0), mover.Transform.Position);
        tween.ResetTween();
        Assert.Equal(new Vector3(resetX, resetY, 0), mover.Transform.Position);
    }

    [Fact]
    public void ALocalBezierMoveFliesInTheParentsSpace()
    {
        using var s = new TweenScene();
        // The offset of 100 separates the two spaces: ending at local x 10 must put the mover at
        // world x 110.
        var parent = s.Target("Parent", new Vector3(100, 0, 0));
        var mover = s.Target("Mover");
        mover.Transform.SetParent(parent.Transform, keepWorldPosition: false);
        var tween = new TweenLocalMove
        {
            m_Transfrom = mover.Transform, m_From = Vector3.Zero, m_To = new Vector3(10, 0, 0),
            IsUseBezier = true, m_Control = new Vector3(0, 5, 0), m_Duration = 1, m_Curve = Blockbound.Engine.Tweening.Ease.Linear,
        };

        tween.Play();
        s.Seconds(0.5);
        Assert.Equal(2.5f, mover.Transform.LocalPosition.Y, 1);
        s.Seconds(0.6);
        TweenLeafTests.AssertNear(new Vector3(10, 0, 0), mover.Transform.LocalPosition);
        TweenLeafTests.AssertNear(new Vector3(110, 0, 0), mover.Transform.Position);
    }
}
