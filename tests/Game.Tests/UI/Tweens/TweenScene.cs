/*
 * Gives the tween tests an engine they step by hand, nodes to drive, the leaf tween kinds by name
 * and a counter for callbacks. Seconds and FramesUntil both go through Frames, which steps the
 * test engine by the fixed Frame length, so a test's timing does not depend on the machine's
 * speed. Disposing the scene disposes the engine with it.
 */
using System.Numerics;
using Blockbound.Engine.Effects;
using Blockbound.Engine.UI;

namespace Blockbound.Game.Tests.UI.Tweens;

/// <summary>A headless engine at 60 frames a second with helpers to make tween targets and run time.</summary>
public sealed class TweenScene : IDisposable
{
    public const double Frame = 1.0 / 60;

    public TestEngine Test { get; } = new();

    public GameEngine Engine => Test.Engine;

    /// <summary>The 45 leaf tween kinds by name.</summary>
    public static readonly string[] LeafNames =
    {
        "TweenAlpha", "TweenCorlor", "TweenCanvasGroup", "TweenFade",
        "TweenAnchoredPos", "TweenAnchoredPosX", "TweenAnchoredPosY",
        "TweenSizeDelta", "TweenSizeDeltaX", "TweenSizeDeltaY",
        "TweenLocalMove", "TweenLocalMoveX", "TweenLocalMoveY", "TweenLocalMoveZ", "TweenLocalMoveXY", "TweenLocalMoveXZ", "TweenLocalMoveYZ",
        "TweenMove", "TweenMoveX", "TweenMoveY", "TweenMoveZ", "TweenMoveXY", "TweenMoveXZ", "TweenMoveYZ",
        "TweenMoveCurve", "TweenMoveCustomCurve", "TweenMoveCurveX", "TweenMoveCurveY",
        "TweenRotation", "TweenRotationX", "TweenRotationY", "TweenRotationZ", "TweenRotationXY", "TweenRotationXZ", "TweenRotationYZ",
        "TweenLocalScale", "TweenLocalScaleX", "TweenLocalScaleY", "TweenLocalScaleZ", "TweenLocalScaleXY", "TweenLocalScaleXZ", "TweenLocalScaleYZ",
        "TweenShakePosition", "TweenShakeRotation", "TweenShakeScale",
    };

    public static TheoryData<string> Leaves() => new(LeafNames);

    /// <summary>
    /// Looks the name up in the assembly that holds BaseTween. GetType returns null for an unknown
    /// name, which is turned into an exception here so that a wrong entry in LeafNames fails with
    /// its name.
    /// </summary>
    public static Type LeafType(string name) =>
        typeof(BaseTween).Assembly.GetType("Blockbound.Game.Framework.UI." + name) ?? throw new InvalidOperationException($"no tween kind {name}");

    /// <summary>
    /// Needs a public parameterless constructor on the kind; the target and values are left for the
    /// caller to set.
    /// </summary>
    public static BaseTween NewLeaf(string name) => (BaseTween)Activator.CreateInstance(LeafType(name))!;

    /// <summary>A UI object with everything a tween can drive: rectangle, image, canvas group and sprite.</summary>
    public Node Target(string name = "Target", Vector3? position = null)
    {
        var node = new Node(name, new UIRect());
        node.AddComponent<UIImage>();
        node.AddComponent<UIGroup>();
        node.AddComponent<FrameAnimator>();
        if (position != null) node.Transform.LocalPosition = position.Value;
        return node;
    }

    public void Frames(int count) => Test.Frames(count, Frame);

    /// <summary>
    /// Rounds to the nearest whole frame, so 0.25 s is 15 frames. A plain cast could lose a frame
    /// when the division lands just below a whole number.
    /// </summary>
    public void Seconds(double seconds) => Frames((int)Math.Round(seconds / Frame));

    /// <summary>Frames stepped until <paramref name="done"/> holds (at most <paramref name="limit"/>).</summary>
    public int FramesUntil(Func<bool> done, int limit = 2000)
    {
        // Steps before it checks, so the result is at least 1 even if the condition already holds.
        // Reaching the limit throws, which keeps an endless tween from hanging the run.
        for (int i = 1; i <= limit; i++)
        {
            Frames(1);
            if (done()) return i;
        }
        throw new Xunit.Sdk.XunitException($"not done after {limit} frames");
    }

    public void Dispose() => Test.Dispose();
}

/// <summary>Counts a tween's callbacks.</summary>
public sealed class CallbackCounts
{
    public int Starts, Completes, Kills;

    public static CallbackCounts On(BaseTween tween)
    {
        // The handlers are assigned, not added, so they replace callbacks set earlier on the
        // tween. They share this one object, so its counts keep changing after it is returned.
        var c = new CallbackCounts();
        tween.onStart = () => c.Starts++;
        tween.onComPlete = () => c.Completes++;
        tween.onKill = () => c.Kills++;
        return c;
    }
}
