namespace Blockbound.Game.Services.Sdk;

/// <summary>The desktop has no advertising id: none is given, with one info line.</summary>
public sealed class DesktopAdvertisingIdBridge : IAdvertisingIdBridge
{
    public string? GetAdvertisingId()
    {
        GameLog.Info("No advertising id on the desktop; a local id is made instead");
        return null;
    }
}
