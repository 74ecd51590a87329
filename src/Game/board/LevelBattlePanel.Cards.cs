namespace Blockbound.Game.Board;

public sealed partial class LevelBattlePanel
{
    /// <summary>Level-ups that came while the card choice showed; each gets its own showing when it closes.</summary>
    private int pendingLevelUps;

    /// <summary>A fight-level rise opens the card choice; one that comes while it shows waits for it to close.</summary>
    private void OnFightLevelUp()
    {
        var ui = context.GameUISystem;
        if (ui.IsUIShowing<CardChoicePanel>())
        {
            pendingLevelUps++;
            return;
        }
        ui.OpenUI<CardChoicePanel>(null);
    }

    /// <summary>Takes one waiting level-up, if any (the card choice asks as it closes).</summary>
    public bool TakePendingLevelUp()
    {
        if (pendingLevelUps == 0) return false;
        pendingLevelUps--;
        return true;
    }

    public override void OnPanelHide()
    {
        base.OnPanelHide();
        Player.isInGaming = false;
    }

    public override void OnPanelClose()
    {
        base.OnPanelClose();
        Player.isInGaming = false;
    }
}
