using System.Numerics;
using Blockbound.Engine.Tweening;
using Blockbound.Engine.UI;

namespace Blockbound.Game.Board;

/// <summary>
/// The board area ("Panel/Deployment": cells, tray and pieces) slides out as the fight begins and
/// back when the board returns; the fight and refresh buttons fade in after it.
/// </summary>
public sealed partial class LevelBattlePanel
{
    public const float SlideOutSeconds = 0.41f;
    public const float SlideBackSeconds = 1.23f;
    public const float ButtonFadeSeconds = 0.53f;

    private UIRect? deploymentPanel, deploymentPoint, leavePoint;
    private UIGroup? fightButtonGroup, refreshButtonGroup;

    private void BindSlides()
    {
        deploymentPanel = gameObject.Find("Panel/Deployment")?.Transform as UIRect;
        deploymentPoint = gameObject.Find("Panel/DeploymentPoint")?.Transform as UIRect;
        leavePoint = gameObject.Find("Panel/LeavePoint")?.Transform as UIRect;
        fightButtonGroup = myButtonFight?.Node.GetComponent<UIGroup>();
        refreshButtonGroup = gameObject.Find("Panel/myButtonRefresh")?.GetComponent<UIGroup>();
    }

    private void PlaceDeployment()
    {
        if (deploymentPanel != null && deploymentPoint != null) deploymentPanel.AnchoredPosition = deploymentPoint.AnchoredPosition;
    }

    /// <summary>The board slides out; quitting saves nothing from here until the board is back.</summary>
    public void CameraToFight(Action onComplete)
    {
        canNotSaveInCineTime = true;
        world.StartFight();
        if (deploymentPanel == null || deploymentPoint == null || leavePoint == null)
        {
            onComplete();
            return;
        }
        PiecesUnder(deploymentPanel);
        deploymentPanel.KillTweens();
        deploymentPanel.AnchoredPosition = deploymentPoint.AnchoredPosition;
        deploymentPanel.AnchorPosTo(leavePoint.AnchoredPosition, SlideOutSeconds).SetEase(Ease.Linear).OnComplete(() =>
        {
            PiecesUnder(PanelRect);
            onComplete();
        });
    }

    /// <summary>The board slides back in with the new deal; the two buttons fade in after it.</summary>
    public void CameraToDeployment(Action onComplete)
    {
        if (deploymentPanel == null || deploymentPoint == null || leavePoint == null)
        {
            onComplete();
            return;
        }
        PiecesUnder(deploymentPanel);
        if (fightButtonGroup != null) fightButtonGroup.Alpha = 0;
        if (refreshButtonGroup != null) refreshButtonGroup.Alpha = 0;
        deploymentPanel.KillTweens();
        deploymentPanel.AnchoredPosition = leavePoint.AnchoredPosition;
        deploymentPanel.AnchorPosTo(deploymentPoint.AnchoredPosition, SlideBackSeconds).SetEase(Ease.Linear).OnComplete(() =>
        {
            PiecesUnder(PanelRect);
            fightButtonGroup?.FadeTo(1, ButtonFadeSeconds);
            refreshButtonGroup?.FadeTo(1, ButtonFadeSeconds);
            onComplete();
        });
    }

    /// <summary>The board is back after a won wave or a retry: offers in, the tray laid out, saving allowed again.</summary>
    private void OnBoardBack()
    {
        ShowAllAdHeroOffers();
        EventCenter.SendMessage(EventCenterMessage.LevelChange);
        LayoutTray();
        canNotSaveInCineTime = false;
        highlightHelper?.BeginHighLight();
    }

    /// <summary>Moves every tray piece and then every board piece under a parent, keeping where they stand.</summary>
    private void PiecesUnder(UIRect parent)
    {
        foreach (var p in trayPieces) MoveUnder(p, parent);
        foreach (var p in boardPieces) MoveUnder(p, parent);
    }

    private static void MoveUnder(UIFightTetromino piece, UIRect parent)
    {
        if (!piece.IsAlive || piece.Transform.Parent == parent) return;
        // a piece still sliding to its slot lands there first: its tween speaks of the old parent's space
        piece.Transform.KillTweens(complete: true);
        piece.Transform.SetParent(parent, keepWorldPosition: true);
    }

    public bool IsSliding => deploymentPanel != null && deploymentPoint != null && deploymentPanel.AnchoredPosition != deploymentPoint.AnchoredPosition;
}
