namespace Blockbound.Game.Board;

/// <summary>A board cell's item; the class-wide flag says the unlock mode shows locked cells.</summary>
public static class UIFightBaseBlockItem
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
}
