/*
 * Walks a first-time player through three steps on the hero screen, each with a setup and a pass.
 * A setup lifts its target above the focus mask and shows a finger; the pass, run from the
 * matching click, finishes the stage and lowers the target again. OnPanelShow sets up the tile
 * step, ClickHeroUpgradeReaction the level-up step and the TutorialBegin event the close step. The
 * current stage is read from TutorialManager each time, so no step is remembered here.
 */
using Blockbound.Engine.Rendering;
using Blockbound.Engine.UI;

namespace Blockbound.Game.Screens.Heroes;

// The hero steps of the first-time tutorial: pick a deck hero, level it up, close its view.
public sealed partial class MercenaryPanel
{
    /// <summary>The mask's order while it points inside the info view; what it points at sits just above.</summary>
    public const int InfoMaskSortingOrder = 3002;

    /// <summary>The deck tile the walk-through picks: the second, or the first of a deck of one; none without a deck.</summary>
    public UIHeroInfoItem? TutorialTile => deployedItems.Count > 1 ? deployedItems[1] : deployedItems.Count == 1 ? deployedItems[0] : null;

    private MaskForcusController? FocusMask => context.GameUISystem.GetAimUI<UIHomePanel>()?.focusMask;

    /// <summary>
    /// Looked up by name on each read; it is null when the button or its Finger child is missing,
    /// so callers use ?. on it.
    /// </summary>
    private Node? UpgradeFinger => m_Button_Upgrade?.Node.Find("Finger");

    private Node? CloseFinger => (infoCloseButton ?? closeInfoButton)?.Node.Find("Finger");

    private bool AtStage(TutorialStage stage) => TutorialRunning && Tutorial.CurrentStage() == stage;

    private void ClickDeployedHeroReaction()
    {
        if (!AtStage(TutorialStage.ClickDeployedHeroBtn)) return;
        var tile = TutorialTile;
        if (tile == null)
        {
            // Nothing to point at: the step cannot be played, so it is passed.
            Tutorial.FinishTutorial(TutorialStage.ClickDeployedHeroBtn);
            return;
        }
        // One above the mask's own order, so the tile shows over the mask that Focus turns on.
        Lift(tile.gameObject, true, MaskForcusController.FocusSortingOrder + 1);
        tile.gameObject.Find("Finger")?.SetActive(true);
        Focus(tile.transform, null);
        // The menu toggle loses its own order during the walk-through; CloseInfoTutorialPass gives
        // it back.
        SetHeroToggleLift(false);
    }

    /// <summary>
    /// Returns true only for the tile that TutorialTile names, and only in the deck step; on false
    /// OnItemClick drops the click.
    /// </summary>
    private bool AcceptTutorialTileClick(UIHeroInfoItem tile)
    {
        if (!AtStage(TutorialStage.ClickDeployedHeroBtn) || tile != TutorialTile) return false;
        Lift(tile.gameObject, false, 0);
        Tutorial.FinishTutorial(TutorialStage.ClickDeployedHeroBtn);
        tile.gameObject.Find("Finger")?.SetActive(false);
        return true;
    }

    /// <summary>
    /// Outside the tutorial it only hides both fingers.
    /// </summary>
    private void ClickHeroUpgradeReaction()
    {
        if (!TutorialRunning)
        {
            UpgradeFinger?.SetActive(false);
            CloseFinger?.SetActive(false);
            return;
        }
        if (Tutorial.CurrentStage() != TutorialStage.ClickHeroUpgradeBtn || m_Button_Upgrade == null) return;
        Lift(m_Button_Upgrade.Node, true, InfoMaskSortingOrder + 1);
        Focus(m_Button_Upgrade.Transform, InfoMaskSortingOrder);
        UpgradeFinger?.SetActive(true);
        CloseFinger?.SetActive(false);
    }

    private void UpgradeTutorialPass()
    {
        Tutorial.FinishTutorial(TutorialStage.ClickHeroUpgradeBtn);
        m_GameObject_HeroInfo?.Find("mask")?.SetActive(false);
        if (m_Button_Upgrade != null) Lift(m_Button_Upgrade.Node, false, 0);
        UpgradeFinger?.SetActive(false);
    }

    /// <summary>
    /// False tells OnCloseInfoClick to keep the view open, because the close step has not been
    /// reached.
    /// </summary>
    private bool CloseInfoTutorialPass()
    {
        if (!AtStage(TutorialStage.ClickHeroUpgradePanelClose)) return false;
        Tutorial.FinishTutorial(TutorialStage.ClickHeroUpgradePanelClose);
        if (buffGroup != null) Lift(buffGroup.Node, false, 0);
        SetHeroToggleLift(true);
        return true;
    }

    public void OnTutorialBeginMethod(TutorialStage stage)
    {
        // ClickHeroUpgradeReaction draws this step itself; going on would hide the finger it
        // shows.
        if (stage == TutorialStage.ClickHeroUpgradeBtn) return;
        UpgradeFinger?.SetActive(false);
        if (stage != TutorialStage.ClickHeroUpgradePanelClose)
        {
            CloseFinger?.SetActive(false);
            return;
        }
        var close = infoCloseButton ?? closeInfoButton;
        if (close == null) return;
        CloseFinger?.SetActive(true);
        Lift(close.Node, true, InfoMaskSortingOrder + 1);
        Focus(close.Transform, InfoMaskSortingOrder);
        if (buffGroup != null) Lift(buffGroup.Node, true, InfoMaskSortingOrder + 1);
    }

    /// <summary>
    /// A null maskOrder leaves the mask at its present order, as the tile step wants; inside the
    /// info view the mask goes to 3002 and its targets to 3003.
    /// </summary>
    private void Focus(Transform target, int? maskOrder)
    {
        var mask = FocusMask;
        if (mask == null) return;
        mask.Node.SetActive(true);
        if (maskOrder is { } order && mask.Node.GetComponent<UICanvas>() is { } canvas) canvas.SortingOrder = order;
        mask.ShowForcusAni(target);
    }

    private static void Lift(Node node, bool on, int order)
    {
        // A canvas is added only for raising, so lowering a node that has none changes nothing.
        var canvas = node.GetComponent<UICanvas>() ?? (on ? node.AddComponent<UICanvas>() : null);
        if (canvas == null) return;
        canvas.OverrideSorting = on;
        // Lowering only drops the override; the old order number stays on the canvas without
        // effect.
        if (!on) return;
        canvas.SortingLayerName = SortingLayers.UI;
        canvas.SortingOrder = order;
    }

    private void SetHeroToggleLift(bool on)
    {
        var toggle = context.GameUISystem.GetAimUI<MainMenuPanel>()?.MercenaryToggle;
        if (toggle?.Node.GetComponent<UICanvas>() is { } canvas) canvas.OverrideSorting = on;
    }
}
