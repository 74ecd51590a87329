/*
 * Hands out idle objects last in, first out, and creates one only when the stack is empty. Between
 * get and release the caller holds the object and the pool keeps no reference to it, just the
 * number in countAll. The limit bounds idle objects, not those handed out.
 */
namespace Blockbound.Game.Framework;

/// <summary>A stack pool with actions on get, release and overflow, keeping at most <c>limite</c> objects.</summary>
public sealed class ObjectPool<T> where T : new()
{
    private readonly Stack<T> stack = new();
    private readonly Action<T>? actionOnGet;
    private readonly Action<T>? actionOnRelease;
    private readonly Action<T>? actionOnLimite;
    private int limite;

    public ObjectPool(Action<T>? actionOnGet, Action<T>? actionOnRelease, Action<T>? actionOnLimite, int limite)
    {
        this.actionOnGet = actionOnGet;
        this.actionOnRelease = actionOnRelease;
        this.actionOnLimite = actionOnLimite;
        this.limite = limite;
    }

    public int countAll { get; set; }

    public int countActive => countAll - countInactive;

    public int countInactive => stack.Count;

    /// <summary>
    /// Takes effect at the next release: objects already stacked above a lowered limit stay until
    /// get pops them.
    /// </summary>
    public int maxCount
    {
        set => limite = value;
    }

    public T get()
    {
        T element;
        if (stack.Count == 0)
        {
            element = new T();
            countAll++;
        }
        else
        {
            element = stack.Pop();
        }
        actionOnGet?.Invoke(element);
        return element;
    }

    public void release(T element)
    {
        // With limite 2 and two objects idle, a third goes to actionOnLimite alone, without
        // actionOnRelease.
        if (stack.Count < limite)
        {
            if (stack.Count > 0 && ReferenceEquals(stack.Peek(), element))
                GameLog.Error("Internal error. Trying to destroy object that is already released to pool.");
            actionOnRelease?.Invoke(element);
            stack.Push(element);
        }
        else
        {
            actionOnLimite?.Invoke(element);
        }
    }
}
