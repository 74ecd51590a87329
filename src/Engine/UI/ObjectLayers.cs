namespace Blockbound.Engine.UI;

/// <summary>The object layers by name (an object's <see cref="Core.Node.Layer"/> is the number).</summary>
public static class ObjectLayers
{
    public const int Default = 0;
    public const int UI = 5;

    public static int NameToLayer(string name) => name switch
    {
        "Default" => Default,
        "UI" => UI,
        _ => -1,
    };
}
