/*
 * Connects senders and listeners that do not know each other, through a dictionary from message to
 * combined delegate kept in GameStatics. The public overloads differ only in the number of
 * arguments; Add and Remove do the bookkeeping for them, and Lookup finds the typed delegate for
 * SendMessage. The first listener of a message fixes its signature until the last one leaves, and
 * a mismatch throws on adding, removing or sending.
 */
namespace Blockbound.Game.Framework;

/// <summary>
/// The class-wide message bus: each message has one combined callback of one fixed signature,
/// delivered at once, in the order of adding, on the sender's stack.
/// </summary>
public static class EventCenter
{
    private sealed class State
    {
        public readonly Dictionary<EventCenterMessage, Delegate?> eventsDictionary = new();
    }

    private static Dictionary<EventCenterMessage, Delegate?> eventsDictionary => GameStatics.Get<State>().eventsDictionary;

    /// <summary>
    /// Reliable as a test for listeners because Remove drops the key along with the last callback.
    /// </summary>
    public static bool ContainsListener(EventCenterMessage message) => eventsDictionary.ContainsKey(message);

    public static void RemoveAllListener() => eventsDictionary.Clear();

    public static void AddListener(EventCenterMessage message, CallBack callBack) => Add(message, callBack);
    public static void AddListener<T>(EventCenterMessage message, CallBack<T> callBack) => Add(message, callBack);
    public static void AddListener<T, X>(EventCenterMessage message, CallBack<T, X> callBack) => Add(message, callBack);
    public static void AddListener<T, X, Y>(EventCenterMessage message, CallBack<T, X, Y> callBack) => Add(message, callBack);

    public static void RemoveListener(EventCenterMessage message, CallBack callBack) => Remove(message, callBack);
    public static void RemoveListener<T>(EventCenterMessage message, CallBack<T> callBack) => Remove(message, callBack);
    public static void RemoveListener<T, X>(EventCenterMessage message, CallBack<T, X> callBack) => Remove(message, callBack);
    public static void RemoveListener<T, X, Y>(EventCenterMessage message, CallBack<T, X, Y> callBack) => Remove(message, callBack);

    /// <summary>
    /// Delegates are immutable, so a listener that adds or removes others during delivery affects
    /// the next send, not this one. An exception from one listener reaches the sender and keeps the
    /// later ones from running.
    /// </summary>
    public static void SendMessage(EventCenterMessage message)
    {
        if (Lookup<CallBack>(message) is { } d) d();
    }

    /// <summary>
    /// T comes from the argument's static type unless written out: SendMessage(message, 5) looks
    /// for CallBack&lt;int&gt;, and throws if the listeners take a float.
    /// </summary>
    public static void SendMessage<T>(EventCenterMessage message, T arg1)
    {
        if (Lookup<CallBack<T>>(message) is { } d) d(arg1);
    }

    public static void SendMessage<T, X>(EventCenterMessage message, T arg1, X arg2)
    {
        if (Lookup<CallBack<T, X>>(message) is { } d) d(arg1, arg2);
    }

    public static void SendMessage<T, X, Y>(EventCenterMessage message, T arg1, X arg2, Y arg3)
    {
        if (Lookup<CallBack<T, X, Y>>(message) is { } d) d(arg1, arg2, arg3);
    }

    private static void Add(EventCenterMessage message, Delegate callBack)
    {
        var dict = eventsDictionary;
        dict.TryGetValue(message, out var current);
        // Checked before combining, so the message in the exception names both types and the
        // existing callbacks stay as they were.
        if (current != null && current.GetType() != callBack.GetType())
            throw new InvalidOperationException(string.Format(
                "尝试为事件{0}添加不同类型的委托，当前事件所对应的委托是{1}，要添加的委托类型为{2}",
                message, current.GetType().Name, callBack.GetType().Name));
        // Nothing filters duplicates: a callback added twice runs twice per send and needs two
        // removals.
        dict[message] = Delegate.Combine(current, callBack);
    }

    private static void Remove(EventCenterMessage message, Delegate callBack)
    {
        var dict = eventsDictionary;
        // Removing from a message without listeners does nothing, so clean-up may run after
        // RemoveAllListener.
        if (!dict.TryGetValue(message, out var current)) return;
        if (current == null)
        {
            GameLog.Warning(string.Format("移除监听错误：事件{0}没有对应的委托", message));
            dict.Remove(message);
            return;
        }
        if (current.GetType() != callBack.GetType())
        {
            GameLog.Warning(string.Format("移除监听错误：尝试为事件{0}移除不同类型的委托，当前委托类型为{1}，要移除的委托类型为{2}",
                message, current.GetType().Name, callBack.GetType().Name));
            throw new InvalidCastException(
                $"Cannot remove a {callBack.GetType().Name} from message {message}, whose callbacks are {current.GetType().Name}");
        }
        // Delegate.Remove takes out the last occurrence, as the bus promises.
        var left = Delegate.Remove(current, callBack);
        // Dropping the key also frees the message for a different signature. A callback that was
        // not in the list leaves the delegate unchanged.
        if (left == null) dict.Remove(message);
        else dict[message] = left;
    }

    /// <summary>The message's callbacks as the sender's signature; none when nobody listens; throws on a signature mismatch.</summary>
    private static TDelegate? Lookup<TDelegate>(EventCenterMessage message) where TDelegate : Delegate
    {
        // No listener is a normal case and gives null, which the senders skip.
        if (!eventsDictionary.TryGetValue(message, out var current) || current == null) return null;
        if (current is TDelegate typed) return typed;
        throw new InvalidOperationException(string.Format("广播事件错误：事件{0}对应委托具有不同的类型", message));
    }
}
