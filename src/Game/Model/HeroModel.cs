namespace Blockbound.Game.Model;

/// <summary>One owned (or not yet owned) hero: the bridge from the roster to the hero tables and the running fight.</summary>
public sealed class HeroModel : HeroModelBase
{
    public HeroModel() { }

    public HeroModel(int id, int level)
    {
        _id = id;
        _level = level;
    }

    public int id { get => _id; set => _id = value; }

    public int level { get => _level; set => _level = value; }

    public HeroData heroData => Data.GetHeroDataById(_id);

    /// <summary>The level row of this hero at its level; none above the table's top level.</summary>
    public HeroLevelData? lvData => Data.GetHeroLevelData(_id, _level);

    public string resName => heroData.resName;

    public int maxMagic => Level.mp;
    public int attackType => Level.attackType;
    public float attackRange => Level.attackRange;
    public float moveSpeed => Level.moveSpeed;
    public float patrolRange => Level.patrolRange;

    /// <summary>The running fight's bonus record of this hero, or none.</summary>
    public ArttributeAdditiveModel? additive => context.PlayerSystem.heroAdditives?.getHeroAdditive(_id);

    /// <summary>(1 + life bonus) x the level row's life, in single precision, halves to even.</summary>
    public int maxLifeCurrent => Rounding.ToNearestEven((1f + (additive?.additiveLife ?? 0f)) * Level.maxLife);

    /// <summary>(1 + attack bonus) x the level row's attack, in single precision, halves to even.</summary>
    public int attackPowerCurrent => Rounding.ToNearestEven((1f + (additive?.additiveAttack ?? 0f)) * Level.attackPower);

    /// <summary>The level buffs this hero has earned so far: the buff of every level row of it up to its level.</summary>
    public List<HeroLevelBuff> GetCurrentModelBuffs()
    {
        var buffs = new List<HeroLevelBuff>();
        foreach (var row in Data.heroLevelDatas.Rows)
            if (row.heroId == _id && row.BuffId != 0 && row.level <= _level)
                buffs.Add(Data.heroLevelBuffDatas[row.BuffId]);
        return buffs;
    }

    private HeroLevelData Level => lvData
        ?? throw new InvalidOperationException($"HeroLevelData has no row for hero {_id} at level {_level}");
}
