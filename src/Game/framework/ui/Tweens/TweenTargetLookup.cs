namespace Blockbound.Game.Framework.UI;

/// <summary>Finds the component of a given kind on an object, its transform included.</summary>
internal static class TweenTargetLookup
{
    public static T? On<T>(Node node) where T : Component =>
        node.Transform as T ?? node.GetComponent<T>();
}
