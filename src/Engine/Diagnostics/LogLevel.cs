namespace Blockbound.Engine.Diagnostics;

public enum LogLevel
{
    /// <summary>Chatter of hot paths (every contact, every kill); below the default minimum, so off unless asked for.</summary>
    Debug = -1,
    Info = 0,
    Warning = 1,
    Error = 2,
    Off = 3,
}
