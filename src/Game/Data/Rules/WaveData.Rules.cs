namespace Blockbound.Game.Data;

public partial class WaveData
{
    private ChapterData? _chapter;
    private int _waveIndex;

    public ChapterData Chapter => _chapter ??= Data.GetChapterDataById(chapterId);

    /// <summary>The wave's position from 0 in its chapter; a found position above 0 is kept.</summary>
    public int WaveIndex
    {
        get
        {
            if (_waveIndex > 0) return _waveIndex;
            int found = Chapter.WaveList.IndexOf(this);
            if (found >= 0) _waveIndex = found;
            return _waveIndex;
        }
    }

    public bool UsesFixedCards => FixedCardDataIdGroup is { Length: > 0 } ids && ids[0] != 0;

    /// <summary>
    /// The cards offered instead of a draw, each given its card group from the parallel column
    /// (the shared card row is changed); none when the wave has no fixed cards.
    /// </summary>
    public List<CardData>? GetFixedCards()
    {
        if (!UsesFixedCards) return null;
        var ids = FixedCardDataIdGroup!;
        var groups = FixedCardGroupIdGroup;
        if (groups == null || groups.Length < ids.Length)
            throw new ConfigurationException(nameof(WaveData), id.ToString(), nameof(FixedCardGroupIdGroup),
                $"holds {groups?.Length ?? 0} card groups for {ids.Length} fixed cards");
        var cards = new List<CardData>(ids.Length);
        for (int i = 0; i < ids.Length; i++)
        {
            var card = Data.GetCardDataById(ids[i]);
            card.cardGroupId = groups[i];
            cards.Add(card);
        }
        return cards;
    }
}
