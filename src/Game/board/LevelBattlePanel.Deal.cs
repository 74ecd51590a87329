namespace Blockbound.Game.Board;

public sealed partial class LevelBattlePanel
{
    private bool boardUnlocked;

    /// <summary>
    /// Shows or hides the board. On show it deals: a level-1 piece of every deployed hero, in deployment
    /// order, merged onto an equal piece or put on the first empty cells that fit; then the heroes line up.
    /// </summary>
    public void SetBoardActive(bool visible)
    {
        SetBoardVisible(visible);
        if (!visible) return;
        world.CurrentFightModel.biProduceOperate += 3;
        Deal();
    }

    /// <summary>The board's opening deal: every cell is opened first (white pieces come later).</summary>
    public override void OnPanelShow()
    {
        base.OnPanelShow();
        world.CurrentMap.RefreshMap();
        if (boardUnlocked) return;
        boardUnlocked = true;
        foreach (var cell in world.CurrentFightModel.blocks)
            if (cell.status == BlockState.LockedState) cell.status = BlockState.BlockIsEmpty;
        world.CurrentFightModel.MarkBoardChanged();
        if (world.CurrentFightModel.saveHeroBlocksInside.Count > 0)
        {
            // a resumed level already holds its deal
            RestoreBoard();
            world.SpawnHeroes();
        }
        else Deal();
    }

    public void OnZoomEndUpdateUi(bool isUseCameraAni)
    {
        canNotSaveInCineTime = false;
        world.SpawnHeroes();
    }

    private void Deal()
    {
        var fm = world.CurrentFightModel;
        foreach (var deployed in Player.heroInfo.deployedHeroes)
        {
            var piece = new FightHeroBlockModel(deployed.id, 1);
            var cells = CellsFor(fm, piece);
            if (cells != null) fm.placeTetro(piece, cells, null);
        }
        world.SpawnHeroes();
    }

    /// <summary>The cells of an equal board piece (a merge), else the first empty cells the shape fits, else none.</summary>
    private static List<FightBlockModel>? CellsFor(FightModel fm, FightHeroBlockModel piece)
    {
        foreach (var other in fm.heroBlocks)
        {
            if (!piece.canMerge(other)) continue;
            var list = new List<FightBlockModel>();
            foreach (var i in other.blockIndexs) list.Add(fm.blocks[i]);
            if (list.Count > 0) return list;
        }
        var layout = piece.tetrominoData.layout ?? new[] { 0 };
        for (int anchor = 0; anchor < FightModel.BlockCount; anchor++)
        {
            var list = new List<FightBlockModel>();
            int row = anchor / GameConfigs.MAP_TER_COLUME, col = anchor % GameConfigs.MAP_TER_COLUME;
            foreach (var off in layout)
            {
                int r = row + off / GameConfigs.MAP_TER_COLUME, c = col + off % GameConfigs.MAP_TER_COLUME;
                if (r >= GameConfigs.MAP_TER_ROW || c >= GameConfigs.MAP_TER_COLUME) { list = null; break; }
                var cell = fm.blocks[r * GameConfigs.MAP_TER_COLUME + c];
                if (cell.status != BlockState.BlockIsEmpty) { list = null; break; }
                list.Add(cell);
            }
            if (list != null) return list;
        }
        return null;
    }

    /// <summary>Writes the board's pieces into the fight snapshot (the tray is empty in this form).</summary>
    public void SaveBoard()
    {
        var snap = Player.gameFightData;
        if (snap == null) return;
        var list = new List<SavedHeroBlock>();
        foreach (var p in world.CurrentFightModel.heroBlocks)
            list.Add(new SavedHeroBlock { _id = p.id, terID = p.tetroId, _level = p.level, _guid = p.guid.ToString("D"), hasBlockIndexs = new(p.blockIndexs) });
        snap._saveHeroBlocksInside = list;
        snap._outlistInfo = new();
    }

    /// <summary>Puts the saved pieces back on their cells.</summary>
    private void RestoreBoard()
    {
        var fm = world.CurrentFightModel;
        foreach (var saved in fm.saveHeroBlocksInside)
        {
            if (!context.DataSystem.heroDatas.TryGetValue(saved._id, out _)) { GameLog.Warning("存档英雄{0}不存在，已跳过", saved._id); continue; }
            var piece = new FightHeroBlockModel(saved._id, saved._level) { tetroId = saved.terID };
            if (Guid.TryParse(saved._guid, out var g)) piece.guid = g;
            var cells = new List<FightBlockModel>();
            foreach (var i in saved.hasBlockIndexs ?? new())
                if (fm.getFightBlockModel(i) is { } c) cells.Add(c);
            // the cells still carry the saved guid: free them so the piece lands as on empty cells
            foreach (var c in cells) { c.status = BlockState.BlockIsEmpty; c.heroBlockGuid = Guid.Empty; }
            fm.MarkBoardChanged();
            if (cells.Count > 0) fm.placeTetro(piece, cells, null);
        }
        fm.saveHeroBlocksInside.Clear();
    }
}
