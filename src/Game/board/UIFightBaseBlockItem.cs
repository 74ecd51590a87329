namespace Blockbound.Game.Board;

/// <summary>
/// One board cell: closed, open, or under a piece, and the green or red mark while a piece is dragged
/// over it. The class-wide flag shows locked cells closed while white pieces open them.
/// </summary>
public sealed class UIFightBaseBlockItem : UIFightBaseBlockItemBase
{
    private sealed class State
    {
        public bool isShowLockState;
    }

    public static bool isShowLockState
    {
        get => GameStatics.Get<State>().isShowLockState;
        set => GameStatics.Get<State>().isShowLockState = value;
    }

    public FightBlockModel? model => world.CurrentFightModel.getFightBlockModel(curIndex);

    public int Index => curIndex;

    public Engine.UI.UIRect Rect => (Engine.UI.UIRect)transform;

    public override void OnPanelShow()
    {
        var cell = model;
        if (cell == null) return;
        switch (cell.status)
        {
            case BlockState.LockedState:
                myClosedObj?.SetActive(isShowLockState);
                myOpenObj?.SetActive(false);
                SetDebug("L");
                break;
            case BlockState.BlockIsEmpty:
                myClosedObj?.SetActive(false);
                myOpenObj?.SetActive(true);
                SetDebug("E");
                break;
            default:
                myClosedObj?.SetActive(false);
                myOpenObj?.SetActive(false);
                break;
        }
        myEnableObject?.SetActive(false);
        myUnEnableObj?.SetActive(false);
        myTextDebug?.Node.SetActive(false);
    }

    private void SetDebug(string text)
    {
        if (myTextDebug != null) myTextDebug.Text = text;
    }

    /// <summary>Green on a target the piece fits, red on a target it does not.</summary>
    public void UpdateState(bool isTarget, bool canPlace)
    {
        if (isTarget && !canPlace)
        {
            myEnableObject?.SetActive(false);
            myUnEnableObj?.SetActive(true);
            return;
        }
        myEnableObject?.SetActive(isTarget);
        myUnEnableObj?.SetActive(false);
    }

    /// <summary>The cell under a board piece that starts to move looks open.</summary>
    public void OnBeginDrag() => myOpenObj?.SetActive(true);

    public bool ShowsGreen => myEnableObject is { ActiveSelf: true };

    public bool ShowsRed => myUnEnableObj is { ActiveSelf: true };

    public override void OnPanelHide() { }

    public override void OnPanelDestroy() { }
}
