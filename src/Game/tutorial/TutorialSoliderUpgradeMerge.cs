namespace Blockbound.Game.Tutorial;

/// <summary>The finger and dark mask of the first merge: from the tray piece onto its board twin.</summary>
public sealed class TutorialSoliderUpgradeMerge : TutorialFingerHint
{
    public Node? mask;

    /// <summary>The board piece's icon of the pair.</summary>
    [field: NoClone] public Transform? inside { get; private set; }

    /// <summary>The tray piece's icon of the pair.</summary>
    [field: NoClone] public Transform? outside { get; private set; }

    protected override void OnEnabled()
    {
        mask?.SetActive(false);
        uiFightPanel ??= OpenBoard;
    }

    protected override void OnDisabled() => StopFinger();

    /// <summary>Points from the tray piece to its twin on the board; with no pair, the place loop.</summary>
    public void ShowFingerAni()
    {
        StopFinger();
        if (uiFightPanel == null || !uiFightPanel.FindTwoSoldiersToMerge(out var inIcon, out var outIcon))
        {
            inside = outside = null;
            ShowCurrentFinger();
            return;
        }
        inside = inIcon;
        outside = outIcon;
        StartTask(PointLoop(() => outside, () => inside, showWhileBack: true));
    }
}
