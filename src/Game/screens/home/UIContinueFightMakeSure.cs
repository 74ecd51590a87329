/*
 * Shows or hides its own node and handles the two answers. Open stores the context the answers
 * work with; without one they fall back to that of Main.Instance. Continuing replaces the home
 * screens with the battle, while leaving clears the unfinished level.
 */
using Blockbound.Engine.UI;

namespace Blockbound.Game.Screens.Home;

/// <summary>The prompt on the home that offers to continue a level left in the middle.</summary>
public sealed class UIContinueFightMakeSure : Component
{
    public UIButton? leavelBtn;
    public UIButton? continueBtn;
    [NoClone] public VorqContext? context;

    protected override void OnWake()
    {
        leavelBtn?.Clicked.Add(LeaveButtonMethod);
        continueBtn?.Clicked.Add(ContinueButtonMethod);
    }

    protected override void OnDestroyed()
    {
        leavelBtn?.Clicked.Remove(LeaveButtonMethod);
        continueBtn?.Clicked.Remove(ContinueButtonMethod);
    }

    public void Open(VorqContext ctx)
    {
        context = ctx;
        Node.SetActive(true);
    }

    public void Close() => Node.SetActive(false);

    public void ContinueButtonMethod()
    {
        var ctx = context ?? Main.Instance!.context!;
        Close();
        var ui = ctx.GameUISystem;
        // The home screens go before the game resumes and the battle panel opens. Each is looked
        // up first, since either may not be open.
        if (ui.GetAimUI<UIHomePanel>() != null) ui.CloseAimUI<UIHomePanel>();
        if (ui.GetAimUI<MainMenuPanel>() != null) ui.CloseAimUI<MainMenuPanel>();
        ctx.GWorld.ContinueGame();
        ui.OpenUI<LevelBattlePanel>(null);
        ctx.GameSDK.onGameStarted();
        ctx.GameAudioSystem.PlayAudio("click", false);
    }

    public void LeaveButtonMethod()
    {
        var ctx = context ?? Main.Instance!.context!;
        Close();
        // Saved at once, so that the player's data does not still mark a level as running after a
        // restart.
        ctx.Player.isInGaming = false;
        ctx.Player.SaveEntity();
        ctx.GameAudioSystem.PlayAudio("click", false);
    }
}
