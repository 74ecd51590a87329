namespace Blockbound.Engine;

/// <summary>Identity of the platform layer, shown in logs at start-up.</summary>
public static class EngineInfo
{
    public const string Name = "Blockbound Engine";
}
