/*
 * Resolves the base monster on first read and caches it, so later changes to monsterId go
 * unnoticed.
 */
namespace Blockbound.Game.Data;

public partial class MonsterWaveData
{
    private MonsterData? _monster;

    public MonsterData Monster => _monster ??= Data.GetMonsterDataById(monsterId);

    public string ResName => Monster.resName;

    public string ShadowType => Monster.ShadowType;

    public int FightPower => maxLife + attackPower;
}
