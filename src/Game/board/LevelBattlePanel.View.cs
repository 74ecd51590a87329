using Blockbound.Engine.Rendering;
using Blockbound.Engine.UI;

namespace Blockbound.Game.Board;

public sealed partial class LevelBattlePanel
{
    private readonly UIImage?[] cellImages = new UIImage?[FightModel.BlockCount];
    private readonly UILabel?[] cellLabels = new UILabel?[FightModel.BlockCount];
    private bool viewValid;
    private FightModel? shownModel;
    private int shownVersion;
    private Node? board;
    private UILabel? m_Text_Coins, m_Text_Wave;
    private int shownCoins = -1, shownWave = -1;

    private static readonly Color Locked = new(0.18f, 0.2f, 0.26f);
    private static readonly Color Empty = new(0.32f, 0.38f, 0.5f);

    private static readonly Color[] HeroColors =
    {
        Color.FromHex("#E8544E"), Color.FromHex("#3FA9F5"), Color.FromHex("#5BD25B"), Color.FromHex("#FFC533"),
        Color.FromHex("#B07CF0"), Color.FromHex("#FF8A3D"), Color.FromHex("#3DD6C8"), Color.FromHex("#F06CB0"),
    };

    private void BindView()
    {
        board = GetComponent(Keys.m_GameObject_Board);
        m_Text_Coins = GetComponent(Keys.m_Text_Coins);
        m_Text_Wave = GetComponent(Keys.m_Text_Wave);
        var cells = board?.Find("Cells");
        for (int i = 0; i < FightModel.BlockCount; i++)
        {
            var c = cells?.Find("Cell" + i);
            cellImages[i] = c?.GetComponent<UIImage>();
            cellLabels[i] = c?.Find("Level")?.GetComponent<UILabel>();
        }
        gameObject.GetOrAddComponent<UIFrameCallback>().onFrame = RefreshView;
    }

    partial void SetBoardVisible(bool visible)
    {
        board?.SetActive(visible);
        m_Button_Fight?.Node.SetActive(visible);
    }

    /// <summary>Cells show their state, and the piece on them its hero's colour and level.</summary>
    private void RefreshView()
    {
        var fm = world.CurrentFightModel;
        if (fm != shownModel || fm.boardVersion != shownVersion) viewValid = false;
        if (board is { ActiveSelf: true } && !viewValid)
        {
            shownModel = fm;
            shownVersion = fm.boardVersion;
            for (int i = 0; i < FightModel.BlockCount; i++)
            {
                var cell = fm.blocks[i];
                var piece = cell.status == BlockState.HasBlockUsed ? cell.heroBlockModel : null;
                bool first = piece != null && IsFirstCellOf(fm, i, piece.guid);

                if (cellImages[i] is { } img)
                    img.Color = piece != null ? HeroColors[piece.id % HeroColors.Length] : cell.status == BlockState.LockedState ? Locked : Empty;
                if (cellLabels[i] is { } label) label.Text = first ? piece!.level.ToString() : "";
            }
            viewValid = true;
        }
        if (fm.slotCoin != shownCoins && m_Text_Coins != null)
        {
            shownCoins = fm.slotCoin;
            m_Text_Coins.Text = "Coins " + shownCoins;
        }
        int wave = Player.waveIndex;
        if (wave != shownWave && m_Text_Wave != null)
        {
            shownWave = wave;
            m_Text_Wave.Text = $"Chapter {Player.chapterId} - Wave {wave + 1}/{Player.chapterData.WaveList.Count}";
        }
        UpdateBars();
    }

    partial void UpdateBars();

    /// <summary>The level shows on the lowest cell a piece covers.</summary>
    private static bool IsFirstCellOf(FightModel fm, int index, Guid guid)
    {
        for (int j = 0; j < index; j++)
            if (fm.blocks[j].heroBlockGuid == guid) return false;
        return true;
    }
}
