/*
 * Fills the tray with new pieces, either from a wave's scripted rows or by three weighted draws.
 * DealPieces chooses the dealer; both clear the tray first and lay it out last. A random draw
 * picks a pool, then a quality, then a row that Deals lets through, and the board queries at the
 * end steer these picks by the levels and locked cells in play. The two record lists live for one
 * random deal and let later draws take account of earlier ones.
 */
namespace Blockbound.Game.Board;

/// <summary>Dealing the tray: the wave's scripted deals in order, or three weighted draws that follow the board.</summary>
public sealed partial class LevelBattlePanel
{
    /// <summary>The scripted row the next fixed deal plays; back to 0 when a fight starts.</summary>
    public int fixedDealIndex;

    /// <summary>
    /// The first list holds the pools drawn so far, for PickPool; the second the heroes dealt,
    /// which Deals uses to avoid repeats in wave 0.
    /// </summary>
    private readonly List<BlockItemPoolType> dealRecord = new();
    private readonly List<int> dealtHeroQualityIds = new();

    /// <summary>The first chapter and every wave marked fixed play their scripted deals.</summary>
    public bool UsesFixedDeal => Player.CheckIsFirstChapter() || world.CurrentWaveData.isUseFixed;

    /// <summary>Throws the tray away and deals it anew by the wave's dealer.</summary>
    public void DealPieces()
    {
        if (UsesFixedDeal) DealFixedPieces();
        else DealRandomPieces();
    }

    /// <summary>
    /// Destroys the nodes as well as emptying the list; clearing the list alone would leave the old
    /// pieces on screen.
    /// </summary>
    private void ClearTray()
    {
        foreach (var p in trayPieces) p.Node.Destroy();
        trayPieces.Clear();
    }

    /// <summary>
    /// Plays one scripted row per call and moves the index on, wrapping at the end: three rows play
    /// 0, 1, 2, 0.
    /// </summary>
    public void DealFixedPieces()
    {
        ClearTray();
        var wave = Player.chapterData.WaveList[Player.waveIndex];
        var rows = context.DataSystem.GetFirstWaveRandoms(wave.id);
        if (rows.Count == 0)
        {
            // nothing scripted: deal by weight rather than leave the tray empty
            GameLog.Error("Wave {0} deals fixed pieces but FirstWaveRandom has no row for it", wave.id);
            DealRandomPieces();
            return;
        }
        // The index may come from a wave with more rows, so it is brought back into range before
        // use.
        if (fixedDealIndex >= rows.Count) fixedDealIndex = 0;
        var row = rows[fixedDealIndex];
        List<FirstWaveRandomInfo> slots;
        try
        {
            slots = row.GetFirstWaveInfos();
        }
        catch (Exception ex) when (ex is KeyNotFoundException or ConfigurationException or InvalidOperationException)
        {
            GameLog.Error("FirstWaveRandom row {0} of wave {1} names a missing piece: {2}", row.id, wave.id, ex.Message);
            // The tray stays empty for this deal, but the index still moves on, so the next deal
            // plays another row.
            slots = new();
        }
        foreach (var slot in slots)
        {
            // A white slot without shape data falls through to the hero check; a slot with neither
            // is skipped.
            if (slot.isWhiteBlock && slot.tetrominoData != null) CreateWhitePiece(slot.tetrominoData, -1);
            else if (slot.heroQualityData != null) CreateSoldierPiece(slot.heroQualityData, -1);
        }
        fixedDealIndex = fixedDealIndex + 1 < rows.Count ? fixedDealIndex + 1 : 0;
        LayoutTray();
    }

    public void DealRandomPieces()
    {
        ClearTray();
        dealRecord.Clear();
        dealtHeroQualityIds.Clear();
        var data = context.DataSystem;
        var pool = BlockItemPoolType.HeroPool;
        int quality = 1;
        int wave = Player.waveIndex;
        for (int draw = 0; draw < 3; draw++)
        {
            // Pool and quality carry over between draws, because each pick falls back to the
            // previous value when it has no candidates.
            pool = PickPool(pool, wave);
            quality = PickQuality(pool, quality, wave);
            var rows = data.GetAllBlockItems((int)pool, quality);
            // Filtering comes before the pick so that only rows that can be dealt share the
            // weight.
            rows.RemoveAll(r => !Deals(r, pool, wave));
            dealRecord.Add(pool);
            var row = WeightedRandom.Pick(rows, static r => r.weight);
            // An empty draw leaves the tray a piece short. Its pool is already recorded and still
            // counts towards the later picks.
            if (row == null)
            {
                GameLog.Info("轮空:{0} , {1}", pool, (BlockQualityType)quality);
                continue;
            }
            UIFightTetromino piece;
            if (row.isWhiteBlock)
                CreateWhitePiece(data.GetTetrominoDataById(row.TetrominoDataID), out piece, -1);
            else
            {
                CreateSoldierPiece(data.heroQualityDatas[row.HeroQualityID], out piece, -1);
                dealtHeroQualityIds.Add(row.HeroQualityID);
            }
            piece.SetAdBubble(row.isAd);
        }
        // Mixes the draw order, which in early waves always starts with a hero, before places are
        // given out.
        trayPieces.Shuffle();
        LayoutTray();
    }

    /// <summary>
    /// Wave 0 draws heroes only. Waves 1 to 4 draw a hero, then a white piece, then a hero or an ad
    /// hero at even odds, with the ad hero left out during the first tutorial. From wave 5 the
    /// group table's weights decide.
    /// </summary>
    private BlockItemPoolType PickPool(BlockItemPoolType previous, int wave)
    {
        if (wave >= 5)
        {
            bool locked = HasLockedCell();
            var candidates = new List<BlockItemGroupData>();
            foreach (var g in context.DataSystem.blockItemGroupDatas.Rows)
            {
                // Groups 2 and 4 take part only while the board has a locked cell.
                if (!locked && (g.id == 2 || g.id == 4)) continue;
                int drawn = 0;
                foreach (var d in dealRecord) if (d == g.PoolType) drawn++;
                // A pool not yet drawn always qualifies. With a maxShowTime of 2 it may come a
                // second time in the deal, but not a third.
                if (drawn == 0 || drawn < g.maxShowTime) candidates.Add(g);
            }
            return WeightedRandom.Pick(candidates, static g => g.weight)?.PoolType ?? previous;
        }
        if (wave == 0 || !dealRecord.Contains(BlockItemPoolType.HeroPool)) return BlockItemPoolType.HeroPool;
        if (!dealRecord.Contains(BlockItemPoolType.WhiteBlockPool)) return BlockItemPoolType.WhiteBlockPool;
        return Player.isFirstShowTutorial || GameEngine.Current.Random.Value <= 0.5f ? BlockItemPoolType.HeroPool : BlockItemPoolType.ADHeroPool;
    }

    /// <summary>
    /// Ad heroes start at quality 2: any on an empty board, only 4 when all pieces are gold, else
    /// the commonest board level or one above. A commonest level of 2 allows 2 and 3, while 1
    /// allows just 2. Plain heroes are quality 1 in wave 0 and at most 3 later; from wave 12 those
    /// below HeroFloor drop out too.
    /// </summary>
    private int PickQuality(BlockItemPoolType pool, int previous, int wave)
    {
        var candidates = new List<BlockItemQualityData>();
        bool boardHas = boardPieces.Count > 0;
        foreach (var q in context.DataSystem.blockItemQualityDatas.Rows)
        {
            bool keep = pool switch
            {
                BlockItemPoolType.ADHeroPool => q.id >= 2 && (!boardHas
                    || (AreAllBoardPiecesGold() ? q.id == 4 : q.id == GetMostCommonBoardLevel() || q.id == GetMostCommonBoardLevel() + 1)),
                BlockItemPoolType.HeroPool => wave == 0 ? q.id == 1 : q.id <= 3 && !(wave >= 12 && boardHas && q.id < HeroFloor()),
                _ => true,
            };
            if (keep) candidates.Add(q);
        }
        return WeightedRandom.Pick(candidates, static q => q.weight) is { } row ? (int)row.QualityType : previous;
    }

    /// <summary>
    /// Capped at 3 because the hero pool goes no higher; a floor of 4 would rule out every quality.
    /// </summary>
    private int HeroFloor()
    {
        int min = GetMinBoardLevel();
        return min == 4 ? 3 : min;
    }

    /// <summary>
    /// Hero rows need a known quality entry and a deployed hero. An ad white piece must fit on the
    /// locked cells as they are now; other pools pass unfiltered.
    /// </summary>
    private bool Deals(BlockItemData row, BlockItemPoolType pool, int wave)
    {
        var data = context.DataSystem;
        switch (pool)
        {
            case BlockItemPoolType.HeroPool:
            case BlockItemPoolType.ADHeroPool:
                if (!data.heroQualityDatas.TryGetValue(row.HeroQualityID, out var q)) return false;
                if (wave == 0 && dealtHeroQualityIds.Contains(row.HeroQualityID)) return false;
                return Player.heroInfo.CheckInDeployed(q.heroId);
            case BlockItemPoolType.ADWiteBlockPool:
                return CanPlaceWhitePiece(row.TetrominoDataID);
            default:
                return true;
        }
    }

    /// <summary>
    /// Pieces without a model are ignored. 0 means no level was found, which as a floor excludes
    /// nothing.
    /// </summary>
    public int GetMinBoardLevel()
    {
        if (boardPieces.Count == 0) return 0;
        int min = int.MaxValue;
        foreach (var p in boardPieces) if (p.model != null) min = Math.Min(min, p.model.level);
        return min == int.MaxValue ? 0 : min;
    }

    /// <summary>
    /// Ties go to the lower level: two pieces each of levels 1 and 3 give 1. With nothing to count
    /// the result is also 1.
    /// </summary>
    public int GetMostCommonBoardLevel()
    {
        Span<int> counts = stackalloc int[5];
        foreach (var p in boardPieces)
            if (p.model is { level: >= 1 and <= 4 } m) counts[m.level]++;
        int best = 0;
        for (int l = 1; l <= 4; l++) best = Math.Max(best, counts[l]);
        for (int l = 1; l <= 4; l++) if (counts[l] == best) return l;
        return 1;
    }

    /// <summary>
    /// An empty board counts as not gold, and so does one with a piece that has no model.
    /// </summary>
    public bool AreAllBoardPiecesGold()
    {
        if (boardPieces.Count == 0) return false;
        foreach (var p in boardPieces) if (p.model == null || p.model.level < 4) return false;
        return true;
    }

    public bool HasLockedCell()
    {
        foreach (var c in world.CurrentFightModel.blocks) if (c.status == BlockState.LockedState) return true;
        return false;
    }
}
