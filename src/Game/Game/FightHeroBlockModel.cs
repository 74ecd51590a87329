namespace Blockbound.Game.Battle;

/// <summary>One piece: a tetromino of soldiers of one hero at a level 1 to 4, on the board or in the tray.</summary>
public sealed class FightHeroBlockModel : HeroModelBase
{
    public Guid guid = Guid.NewGuid();

    /// <summary>Above 0: a white unlock piece of that tetromino.</summary>
    public int tetroId = -1;

    private List<int> _blockIndexs = new();

    public FightHeroBlockModel() { }

    public FightHeroBlockModel(int heroId, int level)
    {
        _id = heroId;
        _level = level;
    }

    public int id { get => _id; set => _id = value; }

    public int level { get => _level; set => _level = value; }

    public int quality { get => _level; set => _level = value; }

    public bool isWhiteTetro => tetroId > 0;

    public HeroModel? heroModel => Player.heroInfo.GetHero(_id);

    public HeroData heroData => Data.GetHeroDataById(_id);

    public HeroLevelData? heroLvData => heroModel?.lvData;

    public HeroQualityData? heroQualityData => heroData.GetQualityData(_level);

    public TetrominoData tetrominoData => tetroId <= 0 ? heroData.Tetromino : Data.GetTetrominoDataById(tetroId);

    /// <summary>The stored cells when set; otherwise the running model's cells carrying this guid, in cell order.</summary>
    public List<int> blockIndexs
    {
        get
        {
            if (_blockIndexs.Count > 0) return _blockIndexs;
            var found = new List<int>();
            foreach (var cell in world.CurrentFightModel.blocks)
                if (cell.heroBlockGuid != Guid.Empty && cell.heroBlockGuid == guid) found.Add(cell.index);
            return found;
        }
        set => _blockIndexs = value ?? new List<int>();
    }

    public string shapSpritePath => GamePath.ShapSpritePath(heroData.blockId, _level);

    public bool canMerge(FightHeroBlockModel? target) =>
        target != null && tetroId <= 0 && target._id == _id && target._level == _level && _level < 4;
}
