/*
 * Tests single tween kinds against the transform, rectangle, graphic or sprite they drive. A test
 * sets the target, end values and duration, starts the tween, steps a TweenScene past the duration
 * and compares the result. Three ways of touching the target are told apart: Play usually snaps to
 * m_From first, CreateTween starts from the current value, and ResetTween writes m_From back
 * without playing. Fades and shakes depart from this and have their own tests.
 */
using System.Numerics;
using Blockbound.Engine.Effects;
using Blockbound.Engine.Rendering;
using Blockbound.Engine.UI;

namespace Blockbound.Game.Tests.UI.Tweens;

public class TweenLeafTests
{
    /// <summary>
    /// Runs for every kind listed in TweenScene.Leaves, so a new kind added there is tested too.
    /// The target is left unset, and each call below must then do nothing instead of throwing.
    /// </summary>
    [Theory]
    [MemberData(nameof(TweenScene.Leaves), MemberType = typeof(TweenScene))]
    public void WithoutATargetNothingIsMadeNothingSnapsAndNoCallbackRuns(string name)
    {
        using var s = new TweenScene();
        var tween = TweenScene.NewLeaf(name);
        var counts = CallbackCounts.On(tween);

        tween.Play();
        tween.PlayForwards();
        tween.PlayBackwards();
        tween.ResetTween();
        tween.Complete();
        // Even a kill that asks for completion must not run a callback, since no tween was ever
        // made.
        tween.Kill(complete: true);
        s.Frames(10);

        Assert.False(tween.Tweener.IsActive);
        Assert.False(tween.IsPlaying);
        Assert.Equal((0, 0, 0), (counts.Starts, counts.Completes, counts.Kills));
    }

    [Fact]
    public void ATargetWhoseObjectWasDestroyedCountsAsEmpty()
    {
        using var s = new TweenScene();
        var node = s.Target();
        var tween = new TweenLocalScale { m_Transfrom = node.Transform, m_From = new Vector3(2), m_To = new Vector3(3), m_Duration = 0.1f };
        var counts = CallbackCounts.On(tween);
        // Destruction takes effect only once a frame has run. The tween still holds a reference to
        // the transform afterwards, so a plain null check would not notice that its object is
        // gone.
        node.Destroy();
        s.Frames(1);

        tween.Play();
        s.Frames(10);

        Assert.False(tween.Tweener.IsActive);
        Assert.Equal((0, 0), (counts.Starts, counts.Completes));
    }

    /// <summary>
    /// From and to are plain objects because the kinds' fields are float, Vector2 or Vector3. A
    /// two-axis kind fills its axes in the order of its name: for YZ, (3, 4) on an object at (9, 0,
    /// 0) gives (9, 3, 4).
    /// </summary>
    public static TheoryData<string, Vector3, object, object, Vector3, Vector3> AxisCases() => new()
    {
        // kind, object's local position / scale / angles at first, from, to, after the tween, after a reset
        { "TweenLocalMoveXZ", new(0, 5, 0), new Vector2(1, 2), new Vector2(3, 4), new(3, 5, 4), new(1, 5, 2) },
        { "TweenLocalMoveXY", new(0, 0, 7), new Vector2(1, 2), new Vector2(3, 4), new(3, 4, 7), new(1, 2, 7) },
        { "TweenLocalMoveYZ", new(9, 0, 0), new Vector2(1, 2), new Vector2(3, 4), new(9, 3, 4), new(9, 1, 2) },
        { "TweenLocalMoveY", new(6, 0, 8), 1f, 3f, new(6, 3, 8), new(6, 1, 8) },
        { "TweenLocalMove", new(6, 7, 8), new Vector3(1, 2, 3), new Vector3(4, 5, 6), new(4, 5, 6), new(1, 2, 3) },
        { "TweenLocalScaleZ", new(2, 2, 2), 1f, 5f, new(2, 2, 5), new(2, 2, 1) },
        { "TweenLocalScaleXY", new(2, 2, 2), new Vector2(1, 1.5f), new Vector2(3, 4), new(3, 4, 2), new(1, 1.5f, 2) },
        { "TweenRotationZ", new(0, 0, 0), 10f, 90f, new(0, 0, 90), new(0, 0, 10) },
        { "TweenRotationXY", new(0, 0, 30), new Vector2(5, 10), new Vector2(20, 40), new(20, 40, 30), new(5, 10, 30) },
    };

    [Theory]
    [MemberData(nameof(AxisCases))]
    public void AxisKindsMoveAndSnapOnlyTheirAxes(string kind, Vector3 initial, object from, object to, Vector3 ended, Vector3 reset)
    {
        using var s = new TweenScene();
        var node = s.Target();
        var t = node.Transform;
        // The prefix of the kind's name picks the property to check; whatever is neither a scale
        // nor a rotation is read as a local position. The writer below must choose in the same
        // way.
        Func<Vector3> read = kind.StartsWith("TweenLocalScale") ? () => t.LocalScale
            : kind.StartsWith("TweenRotation") ? () => t.LocalEulerAngles
            : () => t.LocalPosition;
        Action<Vector3> write = kind.StartsWith("TweenLocalScale") ? v => t.LocalScale = v
            : kind.StartsWith("TweenRotation") ? v => t.LocalEulerAngles = v
            : v => t.LocalPosition = v;
        // The axes a kind should leave alone mostly start away from zero, so a stray write to them
        // shows up in the comparison.
        write(initial);
        var tween = TweenScene.NewLeaf(kind);
        Set(tween, "m_Transfrom", t);
        Set(tween, "m_From", from);
        Set(tween, "m_To", to);
        tween.m_Duration = 0.5f;

        tween.CreateTween(); // from where it stands
        s.Seconds(0.6);
        AssertNear(ended, read());

        tween.ResetTween();
        // Only the driven axes return to the start values, while the others still hold what the
        // object had at first.
        AssertNear(reset, read());
    }

    [Fact]
    public void WorldMovesWorkInWorldSpaceUnderAMovedParent()
    {
        using var s = new TweenScene();
        var parent = s.Target("Parent", new Vector3(100, 0, 0));
        var node = s.Target("Child");
        node.Transform.SetParent(parent.Transform, keepWorldPosition: false);
        node.Transform.LocalPosition = new Vector3(0, 5, 0);
        // With the parent at x 100, world x 20 is local x -80. A tween that wrote local values
        // would end at world x 120 instead. The y of 5 has to survive, as only x is driven.
        var tween = new TweenMoveX { m_Transfrom = node.Transform, m_From = 10, m_To = 20, m_Duration = 0.2f };

        tween.Play();
        Assert.Equal(new Vector3(10, 5, 0), node.Transform.Position);
        s.Seconds(0.3);
        Assert.Equal(new Vector3(20, 5, 0), node.Transform.Position);
        Assert.Equal(new Vector3(-80, 5, 0), node.Transform.LocalPosition);
    }

    [Fact]
    public void RectangleKindsDriveAnchoredPositionAndSizeAxes()
    {
        using var s = new TweenScene();
        var rect = (UIRect)s.Target().Transform;
        rect.AnchoredPosition = new Vector2(5, 6);
        rect.SizeDelta = new Vector2(100, 200);
        // Drives x alone, so the anchored y must keep the value 6 set above, both after the snap
        // and at the end.
        var posX = new TweenAnchoredPosX { m_RectTransform = rect, m_From = 1, m_To = 50, m_Duration = 0.2f };
        var size = new TweenSizeDelta { m_RectTransform = rect, m_From = new Vector2(10, 20), m_To = new Vector2(300, 400), m_Duration = 0.2f };

        posX.Play();
        size.Play();
        Assert.Equal(new Vector2(1, 6), rect.AnchoredPosition);
        Assert.Equal(new Vector2(10, 20), rect.SizeDelta);
        s.Seconds(0.3);
        Assert.Equal(new Vector2(50, 6), rect.AnchoredPosition);
        Assert.Equal(new Vector2(300, 400), rect.SizeDelta);
    }

    [Fact]
    public void AlphaResetKeepsTheColourWhileFadeResetLeavesTheSpriteAlone()
    {
        using var s = new TweenScene();
        var node = s.Target();
        var image = node.GetComponent<UIImage>()!;
        var sprite = node.GetComponent<FrameAnimator>()!;
        image.Color = new Color(0.2f, 0.4f, 0.6f, 1);
        sprite.Tint = new Color(1, 1, 1, 0.7f);
        // The two kinds treat m_From differently. Resetting the alpha tween writes 0.25 into the
        // image's alpha and keeps its red, green and blue, while resetting the fade leaves the
        // sprite at 0.7.
        var alpha = new TweenAlpha { m_Graphic = image, m_From = 0.25f, m_To = 1 };
        var fade = new TweenFade { m_Render = sprite, m_From = 0.1f, m_To = 0.3f, m_Duration = 0.2f };

        alpha.ResetTween();
        fade.ResetTween();
        Assert.Equal(new Color(0.2f, 0.4f, 0.6f, 0.25f), image.Color);
        Assert.Equal(0.7f, sprite.Tint.A);

        fade.Play();
        // Playing the fade does not snap to 0.1 either: it starts from the current 0.7 and ends at
        // 0.3.
        Assert.Equal(0.7f, sprite.Tint.A);
        s.Seconds(0.3);
        Assert.Equal(0.3f, sprite.Tint.A, 4);
    }

    [Fact]
    public void ColourAndCanvasGroupKindsEndOnTheirValues()
    {
        using var s = new TweenScene();
        var node = s.Target();
        var image = node.GetComponent<UIImage>()!;
        var group = node.GetComponent<UIGroup>()!;
        // m_From is left unset, so the default white is what Play snaps to, even though the image
        // has been made black.
        var colour = new TweenCorlor { m_Graphic = image, m_To = new Color(1, 0, 0, 0.5f), m_Duration = 0.2f };
        var canvas = new TweenCanvasGroup { m_CanvasGroup = group, m_From = 0, m_To = 0.8f, m_Duration = 0.2f };
        Assert.Equal(Color.White, new TweenCorlor().m_From);

        image.Color = Color.Black;
        colour.Play(); // snaps to the white start first
        Assert.Equal(Color.White, image.Color);
        canvas.Play();
        Assert.Equal(0f, group.Alpha);
        s.Seconds(0.3);
        Assert.Equal(new Color(1, 0, 0, 0.5f), image.Color);
        Assert.Equal(0.8f, group.Alpha, 4);
    }

    [Fact]
    public void AnUnsetCustomCurveBecomesAStraightLineAndStays()
    {
        using var s = new TweenScene();
        var node = s.Target();
        // Asks for a custom curve without giving one. Play has to fill it in with a straight line,
        // so a quarter of the time covers a quarter of the way, 2.5 of 10.
        var tween = new TweenLocalMoveX { m_Transfrom = node.Transform, m_From = 0, m_To = 10, m_Duration = 1, m_Curve = Blockbound.Engine.Tweening.Ease.Custom };

        tween.Play();
        var curve = tween.m_CustomCurve;
        Assert.NotNull(curve);
        s.Seconds(0.25);
        Assert.Equal(2.5f, node.Transform.LocalPosition.X, 3);
        tween.Play();
        // The curve made by the first Play is kept and used again, not rebuilt.
        Assert.Same(curve, tween.m_CustomCurve);
    }

    [Fact]
    public void ShakesEndWhereTheyBeganAndAResetOnlyStopsThem()
    {
        using var s = new TweenScene();
        var node = s.Target(position: new Vector3(1, 2, 3));
        var shake = new TweenShakePosition { m_Transform = node.Transform, m_Duration = 0.5f, m_Strength = 20 };

        shake.Play();
        s.Seconds(0.2);
        var midway = node.Transform.LocalPosition;
        Assert.NotEqual(new Vector3(1, 2, 3), midway);
        // A reset has no start value to restore here: it stops the shake and leaves the object
        // wherever the shake had moved it.
        shake.ResetTween();
        Assert.False(shake.Tweener.IsActive);
        Assert.Equal(midway, node.Transform.LocalPosition);

        // Put back by hand, because the next shake returns to the place where it began and would
        // otherwise settle on the displaced position.
        node.Transform.LocalPosition = new Vector3(1, 2, 3);
        shake.Play();
        s.Seconds(0.6);
        Assert.Equal(new Vector3(1, 2, 3), node.Transform.LocalPosition);
    }

    /// <summary>
    /// Sets a public field by name, since the kinds have no common type for m_From and m_To. A
    /// misspelt field throws with the type and field name instead of a bare null reference.
    /// </summary>
    internal static void Set(object target, string field, object? value) =>
        (target.GetType().GetField(field) ?? throw new InvalidOperationException($"{target.GetType().Name} has no {field}")).SetValue(target, value);

    /// <summary>
    /// Compares by distance, with the limit itself allowed, because tweened values carry rounding
    /// errors. The curve tests use it too.
    /// </summary>
    internal static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"expected {expected}, got {actual}");
}
