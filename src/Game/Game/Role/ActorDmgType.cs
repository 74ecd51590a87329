namespace Blockbound.Game.Battle;

/// <summary>The kind of a hit, shown by the health bar.</summary>
public enum ActorDmgType
{
    NormalAttack = 0,
    Skill = 1,
}
