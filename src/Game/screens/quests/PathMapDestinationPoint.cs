using Blockbound.Engine.UI;

namespace Blockbound.Game.Screens.Quests;

/// <summary>One point of the path map: its reward kind and count until reached, then its flag.</summary>
public sealed class PathMapDestinationPoint : Component
{
    public Node? flag;
    public UIRichLabel? countText;
    public Node? goldIcon;
    public Node? diamondIcon;
    public Node? fragmentIcon;
    /// <summary>The road that leads here (none for the start point).</summary>
    public PathMapRoadController? roadController;

    [NoClone] public PathToGloryMap? data;

    public PathMapRoadController? Road => roadController;
    public PathToGloryMap? Data => data;

    public void InitThisPoint(PathToGloryMap row)
    {
        data = row;
        goldIcon?.SetActive(false);
        diamondIcon?.SetActive(false);
        fragmentIcon?.SetActive(false);
        flag?.SetActive(false);
        countText?.Node.SetActive(true);
        switch (row.RewardType)
        {
            case 0: countText?.Node.SetActive(false); break;
            case 1: goldIcon?.SetActive(true); break;
            case 2: diamondIcon?.SetActive(true); break;
            case 3: fragmentIcon?.SetActive(true); break;
        }
        if (countText != null) countText.Text = string.Format("×{0}", row.RewardCount);
    }

    public void ShowReachPoint()
    {
        goldIcon?.SetActive(false);
        diamondIcon?.SetActive(false);
        fragmentIcon?.SetActive(false);
        countText?.Node.SetActive(false);
        flag?.SetActive(true);
    }

    /// <summary>Whether the point shows its flag.</summary>
    public bool IsReached => flag != null && flag.ActiveSelf;
}
