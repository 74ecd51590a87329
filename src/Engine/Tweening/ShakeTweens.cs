using System.Numerics;
using Blockbound.Engine.Core;

namespace Blockbound.Engine.Tweening;

/// <summary>
/// Shakes of a transform's local position, rotation or scale: <paramref name="vibrato"/> swings per
/// second, each roughly opposite the last with up to <paramref name="randomness"/> degrees of turn,
/// shrinking to nothing with <paramref name="fadeOut"/>. A shake ends where it began. The random
/// turns come from the engine's seedable random source. A float strength shakes in the screen
/// plane: position and scale along x and y, rotation about z.
/// </summary>
public static class ShakeTweens
{
    public static Tween ShakePosition(this Transform t, float duration, float strength, int vibrato = 10, float randomness = 90f, bool fadeOut = true) =>
        t.ShakePosition(duration, new Vector3(strength, strength, 0), vibrato, randomness, fadeOut);

    public static Tween ShakePosition(this Transform t, float duration, Vector3 strength, int vibrato = 10, float randomness = 90f, bool fadeOut = true) =>
        Shake(t, TweenProperty.ShakePosition, duration, strength, vibrato, randomness, fadeOut);

    public static Tween ShakeRotation(this Transform t, float duration, float strength, int vibrato = 10, float randomness = 90f, bool fadeOut = true) =>
        t.ShakeRotation(duration, new Vector3(0, 0, strength), vibrato, randomness, fadeOut);

    public static Tween ShakeRotation(this Transform t, float duration, Vector3 strength, int vibrato = 10, float randomness = 90f, bool fadeOut = true) =>
        Shake(t, TweenProperty.ShakeRotation, duration, strength, vibrato, randomness, fadeOut);

    public static Tween ShakeScale(this Transform t, float duration, float strength, int vibrato = 10, float randomness = 90f, bool fadeOut = true) =>
        t.ShakeScale(duration, new Vector3(strength, strength, 0), vibrato, randomness, fadeOut);

    public static Tween ShakeScale(this Transform t, float duration, Vector3 strength, int vibrato = 10, float randomness = 90f, bool fadeOut = true) =>
        Shake(t, TweenProperty.ShakeScale, duration, strength, vibrato, randomness, fadeOut);

    private static Tween Shake(Transform t, TweenProperty property, float duration, Vector3 strength, int vibrato, float randomness, bool fadeOut)
    {
        ArgumentNullException.ThrowIfNull(t);
        if (!float.IsFinite(strength.X) || !float.IsFinite(strength.Y) || !float.IsFinite(strength.Z))
            throw new ArgumentOutOfRangeException(nameof(strength), strength, "A shake's strength must be finite");
        if (!float.IsFinite(randomness)) throw new ArgumentOutOfRangeException(nameof(randomness), randomness, "Randomness is an angle in degrees");
        var tween = TweenRunner.For(t.Node.Engine).Property(property, ValueKind.Vector3, t, default, duration);
        var tweener = (Tweener)tween.Core!;
        tweener.ShakeStrength = strength;
        tweener.Vibrato = vibrato;
        tweener.Randomness = randomness;
        tweener.FadeOut = fadeOut;
        return tween;
    }
}
