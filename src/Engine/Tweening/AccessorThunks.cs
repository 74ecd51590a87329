namespace Blockbound.Engine.Tweening;

/// <summary>
/// Calls a target-taking getter or setter stored without its target type. One stateless pair per
/// type pair, made once; tweens keep the user's delegates and these, so creating one allocates nothing.
/// </summary>
internal static class AccessorThunks<TTarget, TValue> where TTarget : class
{
    public static readonly Func<Delegate, object, TValue> Get =
        static (getter, target) => ((Func<TTarget, TValue>)getter)((TTarget)target);

    public static readonly Action<Delegate, object, TValue> Set =
        static (setter, target, value) => ((Action<TTarget, TValue>)setter)((TTarget)target, value);
}
