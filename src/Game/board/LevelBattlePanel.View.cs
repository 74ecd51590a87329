/*
 * Polls the current fight model from a per-frame callback and writes to the screen only what
 * differs from the values shown last, so code that changes coins, level, progress or wave need not
 * tell the panel. The shown fields start at null or -1 so that the first frames fill every
 * read-out.
 */
using Blockbound.Engine.UI;

namespace Blockbound.Game.Board;

public sealed partial class LevelBattlePanel
{
    private FightModel? shownModel;
    private int shownVersion;
    private int shownCoins = -1, shownWave = -1, shownExpLv = -1;
    private float shownExp = -1;

    private void BindView()
    {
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
        RefreshPowerWhenChanged(fm);
        // The model itself is compared as well as its version, since a new fight model can carry
        // the same version number as the one drawn before.
        if (fm != shownModel || fm.boardVersion != shownVersion)
        {
            shownModel = fm;
            shownVersion = fm.boardVersion;
            if (panelRect is { Node.ActiveSelf: true }) ShowAllCells();
        }
        if (fm.slotCoin != shownCoins && myRichTextSlotCoin != null)
        {
            shownCoins = fm.slotCoin;
            myRichTextSlotCoin.Text = shownCoins.ToString();
        }
        if (fm.fightExpLv != shownExpLv && myTextUIElementUseCardNum != null)
        {
            shownExpLv = fm.fightExpLv;
            myTextUIElementUseCardNum.Text = NumberText.Of(shownExpLv);
        }
        float exp = fm.fightExpProgress;
        if (exp != shownExp && myImageUseCardExpProgress != null) myImageUseCardExpProgress.FillAmount = shownExp = exp;
        int wave = Player.waveIndex;
        if (wave != shownWave && myTextCurrentWave != null)
        {
            shownWave = wave;
            // The wave index counts from zero: index 0 in a chapter of ten waves reads Wave 1/10.
            myTextCurrentWave.Text = $"Wave {wave + 1}/{Player.chapterData.WaveList.Count}";
        }
    }
}
