namespace Blockbound.Engine.Core;

/// <summary>Anything that can be destroyed while references to it remain: objects, components, loaded assets.</summary>
public interface IAliveObject
{
    bool IsAlive { get; }
}

public static class Alive
{
    /// <summary>True for a live engine object; false for null or a destroyed one. Plain objects are alive while referenced.</summary>
    public static bool Is(object? o) => o switch
    {
        null => false,
        IAliveObject a => a.IsAlive,
        _ => true,
    };
}
