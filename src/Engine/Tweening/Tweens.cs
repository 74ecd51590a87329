/*
 * Forwards calls to the tween runner of the current engine, so that code without an engine
 * reference can make, stop and query tweens. Runner is looked up on every call, and nothing is
 * kept here. The work and the returned values are the runner's own.
 */
using System.Numerics;
using Blockbound.Engine.Core;
using Blockbound.Engine.Rendering;

namespace Blockbound.Engine.Tweening;

/// <summary>
/// Class-wide entry to the tweens of <see cref="GameEngine.Current"/>, for code without an engine at
/// hand. Each call goes to that engine's <see cref="TweenRunner"/>.
/// </summary>
public static class Tweens
{
    /// <summary>
    /// Not cached, so calls follow GameEngine.Current when it changes. The lookup installs a runner
    /// if the engine has none, and throws ArgumentNullException when there is no current engine.
    /// </summary>
    public static TweenRunner Runner => TweenRunner.For(GameEngine.Current);

    public static Sequence Sequence() => Runner.Sequence();

    public static Tween Delay(float seconds, Action action, bool unscaled = false) => Runner.Delay(seconds, action, unscaled);

    /// <summary>
    /// The start is passed in, so no getter is needed; values reach the caller through onValue.
    /// </summary>
    public static Tween Value(float from, float to, float duration, Action<float> onValue) => Runner.Value(from, to, duration, onValue);
    public static Tween Value(Vector2 from, Vector2 to, float duration, Action<Vector2> onValue) => Runner.Value(from, to, duration, onValue);
    public static Tween Value(Vector3 from, Vector3 to, float duration, Action<Vector3> onValue) => Runner.Value(from, to, duration, onValue);
    public static Tween Value(Color from, Color to, float duration, Action<Color> onValue) => Runner.Value(from, to, duration, onValue);

    /// <summary>
    /// Here the start is not an argument; the getter supplies the present value.
    /// </summary>
    public static Tween To(Func<float> getter, Action<float> setter, float end, float duration) => Runner.To(getter, setter, end, duration);
    public static Tween To(Func<Vector2> getter, Action<Vector2> setter, Vector2 end, float duration) => Runner.To(getter, setter, end, duration);
    public static Tween To(Func<Vector3> getter, Action<Vector3> setter, Vector3 end, float duration) => Runner.To(getter, setter, end, duration);
    public static Tween To(Func<Color> getter, Action<Color> setter, Color end, float duration) => Runner.To(getter, setter, end, duration);

    public static int KillById(int id, bool complete = false) => Runner.KillById(id, complete);
    public static int KillById(string id, bool complete = false) => Runner.KillById(id, complete);
    public static int KillTarget(object target, bool complete = false) => Runner.KillTarget(target, complete);
    public static int KillInSubtree(Node root, bool complete = false) => Runner.KillInSubtree(root, complete);
    /// <summary>
    /// Even this query goes through Runner and so can install one.
    /// </summary>
    public static bool IsTweening(object target) => Runner.IsTweening(target);
}
