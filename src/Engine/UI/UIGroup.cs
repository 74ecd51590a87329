using Blockbound.Engine.Core;

namespace Blockbound.Engine.UI;

/// <summary>
/// Settings for a whole subtree: alpha multiplied into every graphic below, whether widgets below
/// can be used, and whether the pointer hits anything below (off: it passes through).
/// </summary>
public sealed class UIGroup : Component
{
    public float Alpha { get; set; } = 1f;

    public bool Interactable { get; set; } = true;

    public bool BlocksRaycasts { get; set; } = true;

    /// <summary>Start afresh here instead of combining with the groups above.</summary>
    public bool IgnoreParentGroups { get; set; }

    /// <summary>Whether every enabled group from this object up allows interaction.</summary>
    public static bool AllowsInteraction(Node node)
    {
        for (var n = node; n != null; n = n.Parent)
        {
            var g = n.GetComponent<UIGroup>();
            if (g != null && g.IsActiveAndEnabled)
            {
                if (!g.Interactable) return false;
                if (g.IgnoreParentGroups) return true;
            }
        }
        return true;
    }
}
