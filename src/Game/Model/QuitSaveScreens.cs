namespace Blockbound.Game.Model;

/// <summary>The screens that decide whether quitting writes the whole state.</summary>
public readonly record struct QuitSaveScreens(
    bool BoardShowing,
    bool BoardUnlockMode,
    bool BoardBlocksSave,
    bool SettlementShowing,
    bool MenuShowing)
{
    /// <summary>
    /// True when the quit save may write: the board, the settlement or the bottom menu shows, the board
    /// (if showing) is not in unlock mode, and no board (shown or hidden) is between board and fight view.
    /// </summary>
    public bool AllowSave =>
        (BoardShowing || SettlementShowing || MenuShowing)
        && !(BoardShowing && BoardUnlockMode)
        && !BoardBlocksSave;
}

/// <summary>Reads the quit-save screens from the running UI.</summary>
public interface IQuitSaveScreenProbe
{
    QuitSaveScreens Read();
}

/// <summary>The probe over the UI system, for the battle board, settlement and bottom menu screen types.</summary>
public sealed class UIQuitSaveScreenProbe<TBoard, TSettlement, TMenu>(UISystem ui) : IQuitSaveScreenProbe
    where TBoard : UIPanelBase, IBattleBoardSaveGate
    where TSettlement : UIPanelBase
    where TMenu : UIPanelBase
{
    public QuitSaveScreens Read()
    {
        bool boardShowing = ui.IsUIShowing<TBoard>();
        var board = ui.GetAimUI<TBoard>();
        return new QuitSaveScreens(
            BoardShowing: boardShowing,
            BoardUnlockMode: boardShowing && board is { IsUnlockMode: true },
            BoardBlocksSave: board is { blockSaveOnQuit: true },
            SettlementShowing: ui.IsUIShowing<TSettlement>(),
            MenuShowing: ui.IsUIShowing<TMenu>());
    }
}
