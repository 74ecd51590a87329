namespace Blockbound.Game.Battle;

/// <summary>The component of a prop piece's template: applies its effect once when the fight starts.</summary>
public abstract class GamePropController : Component
{
    public abstract void ActorTriggeGameProp(FightHeroBlockModel fightBlockModel);

    public virtual void DestroyThisProp() => Node.Destroy();
}
