namespace Blockbound.Game.Data;

/// <summary>Screen settings, keyed by <see cref="name"/>, the screen's class name.</summary>
public sealed class UIData
{
    public string name = "";
    public bool isSingleInstance;
    public bool isDestroyOnClose;
}
