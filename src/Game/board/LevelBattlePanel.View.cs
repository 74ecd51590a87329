using Blockbound.Engine.UI;

namespace Blockbound.Game.Board;

public sealed partial class LevelBattlePanel
{
    private FightModel? shownModel;
    private int shownVersion;
    private UILabel? m_Text_Coins, m_Text_Wave;
    private int shownCoins = -1, shownWave = -1;

    private void BindView()
    {
        m_Text_Coins = GetComponent(Keys.m_Text_Coins);
        m_Text_Wave = GetComponent(Keys.m_Text_Wave);
        gameObject.GetOrAddComponent<UIFrameCallback>().onFrame = RefreshView;
    }

    partial void SetBoardVisible(bool visible)
    {
        panelRect?.Node.SetActive(visible);
    }

    /// <summary>Cells redraw when the fight model's board changed; the read-outs when their numbers did.</summary>
    private void RefreshView()
    {
        var fm = world.CurrentFightModel;
        if (fm != shownModel || fm.boardVersion != shownVersion)
        {
            shownModel = fm;
            shownVersion = fm.boardVersion;
            if (panelRect is { Node.ActiveSelf: true }) ShowAllCells();
        }
        if (fm.slotCoin != shownCoins && m_Text_Coins != null)
        {
            shownCoins = fm.slotCoin;
            m_Text_Coins.Text = shownCoins.ToString();
        }
        int wave = Player.waveIndex;
        if (wave != shownWave && m_Text_Wave != null)
        {
            shownWave = wave;
            m_Text_Wave.Text = $"Wave {wave + 1}/{Player.chapterData.WaveList.Count}";
        }
        UpdateBars();
    }

    partial void UpdateBars();
}
