/*
 * Shows how a fight ended and leads the player home. OnPanelCreate binds the label and the button,
 * Settlement then records the outcome and writes the text, and the confirm click ends the run, may
 * start an interstitial ad, resets the world and replaces the board with the home panel.
 */
namespace Blockbound.Game.Board;

/// <summary>The settlement in its least form: the result, and a confirm that ends the level and leads home.</summary>
public sealed partial class FightSettlementPanel : UIPanelBase
{
    /// <summary>The keys its template names and this screen binds.</summary>
    public static class Keys
    {
        public static readonly UIKey<Blockbound.Engine.UI.UILabel> m_Text_Result = new(nameof(m_Text_Result));
        public static readonly UIKey<Blockbound.Engine.UI.UIButton> m_Button_Confirm = new(nameof(m_Button_Confirm));
        // Last: it reads the keys above.
        public static readonly UIKeySet All = UIKeySet.Of(typeof(Keys));
    }

    private Blockbound.Engine.UI.UILabel? m_Text_Result;
    private Blockbound.Engine.UI.UIButton? m_Button_Confirm;

    /// <summary>
    /// Null until Settlement has run; holds the wave's result only, not whether the chapter was
    /// passed.
    /// </summary>
    public bool? LastWin { get; private set; }

    public override void OnPanelCreate()
    {
        m_Text_Result = GetComponent(Keys.m_Text_Result);
        m_Button_Confirm = GetComponent(Keys.m_Button_Confirm);
        m_Button_Confirm?.Clicked.Add(_onClickConfirm);
    }

    /// <summary>
    /// A passed chapter takes precedence in the text, so "Chapter cleared!" shows whatever winWave
    /// says.
    /// </summary>
    public void Settlement(bool winWave, bool chapterPass)
    {
        LastWin = winWave;
        context.GameUISystem.GetAimUI<LevelBattlePanel>()?.ClearSaveBlock();
        Player.playTimes++;
        if (m_Text_Result != null) m_Text_Result.Text = chapterPass ? "Chapter cleared!" : winWave ? "Victory!" : "Defeat";
    }

    public void _onClickConfirm()
    {
        var user = Player;
        user.isInGaming = false;
        // The time of the ad is stored and saved before it begins. The pass count is not reset
        // here: its reset is handed to the ad call as a callback.
        if (user.AddPassCountCheckInterstitial())
        {
            user.itemInfo.UpdateLastInterstitialTime();
            user.itemInfo.SaveEntity();
            ADManager.instance?.BeginAdsInterstitial(user.ResetCurrentPassCount, null, "IV");
        }
        world.ResetFightModel();
        world.ResetLevel();
        var ui = context.GameUISystem;
        if (ui.GetAimUI<LevelBattlePanel>() is { } board) board.ClosePanel();
        ClosePanel();
        ui.OpenUI<UIHomePanel>(null);
    }
}
