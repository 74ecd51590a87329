/*
 * Asks the player to confirm the start of a fight and hands the answer back through callbacks.
 * ShowCheckTipPanel opens the panel, picks the question and stores the two callbacks; a button
 * press then closes the panel and runs the matching one.
 */
using Blockbound.Engine.UI;

namespace Blockbound.Game.Board;

/// <summary>The warning before a fight while coins for a refresh or placeable pieces are left: confirm or cancel.</summary>
public sealed class CheckCanBeginFightPanel : Component
{
    public const string RefreshLeftText = "You have unused refresh attempts. Are you sure you want to start?";
    public const string PiecesLeftText = "You have unplaced units. Are you sure you want to continue?";

    public UIRichLabel? contentText;
    public UIButton? cancleBtn, confirmBtn;
    [NoClone] public Action? OnConfirmClick, OnCancleClick;
    [NoClone] private LevelBattlePanel? uiFightPanel;

    protected override void OnWake()
    {
        confirmBtn?.Clicked.Add(Confirm);
        cancleBtn?.Clicked.Add(Cancel);
    }

    protected override void OnDestroyed()
    {
        confirmBtn?.Clicked.Remove(Confirm);
        cancleBtn?.Clicked.Remove(Cancel);
    }

    public void ShowCheckTipPanel(Action? confirm, Action? cancal, LevelBattlePanel? panel, bool canRefresh, bool canPlace)
    {
        Node.SetActive(true);
        uiFightPanel = panel;
        if (contentText != null)
        {
            // Unused refreshes take precedence: with both flags true only the refresh question
            // shows.
            if (canRefresh) contentText.Text = RefreshLeftText;
            else if (canPlace) contentText.Text = PiecesLeftText;
        }
        OnConfirmClick = confirm;
        OnCancleClick = cancal;
    }

    private void Confirm()
    {
        // Closes before the callback runs, so a callback that opens this panel again is not undone
        // by the closing.
        Node.SetActive(false);
        OnConfirmClick?.Invoke();
    }

    private void Cancel()
    {
        Node.SetActive(false);
        OnCancleClick?.Invoke();
    }
}
