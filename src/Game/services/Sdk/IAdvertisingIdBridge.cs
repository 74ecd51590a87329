namespace Blockbound.Game.Services.Sdk;

/// <summary>The device's advertising id, where the platform has one.</summary>
public interface IAdvertisingIdBridge
{
    /// <summary>The id, or null when there is none; may throw when the bridge itself fails.</summary>
    string? GetAdvertisingId();
}
