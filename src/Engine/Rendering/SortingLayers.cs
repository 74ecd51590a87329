namespace Blockbound.Engine.Rendering;

/// <summary>
/// The named sorting layers, back to front. Everything drawn in a frame, UI canvases and world
/// renderers alike, is ordered by layer, then order in layer, then submission order.
/// </summary>
public static class SortingLayers
{
    private static readonly string[] Names = { "Default", "UI" };

    public const string Default = "Default";
    public const string UI = "UI";

    public static IReadOnlyList<string> All => Names;

    /// <summary>The layer's place from the back; an unknown name sorts as "Default".</summary>
    public static int IndexOf(string? name)
    {
        if (string.IsNullOrEmpty(name)) return 0;
        int i = Array.IndexOf(Names, name);
        return i < 0 ? 0 : i;
    }

    public static bool Exists(string? name) => name != null && Array.IndexOf(Names, name) >= 0;
}
