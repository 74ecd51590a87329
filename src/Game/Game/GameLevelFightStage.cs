namespace Blockbound.Game.Battle;

/// <summary>The level's stage: the player arranges pieces (formation) or the actors fight.</summary>
public enum GameLevelFightStage
{
    None = 0,
    FormationStage = 1,
    FightStage = 2,
}
