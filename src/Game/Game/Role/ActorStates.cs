namespace Blockbound.Game.Battle;

/// <summary>What an actor is doing; the controller's tick branches on it.</summary>
public enum ActorStates
{
    None = 0,
    Idle = 1,
    Patrol = 2,
    Jump = 3,
    Attack = 4,
    Skill = 5,
    ColdDown = 6,
    Stun = 7,
}
