namespace Blockbound.Game.Board;

/// <summary>
/// An actor's health bar binding: made when the actor is created, told of every tick and hit, returned
/// when the actor is destroyed. This least form keeps the values the bar shows.
/// </summary>
public sealed class ActorUIHUD
{
    public GameActorEntity? actor { get; private set; }
    public float lifeProgress { get; private set; }
    public float sheildProgress { get; private set; }
    public int lastDamage { get; private set; }
    public ActorDmgType lastDamageType { get; private set; }

    public static ActorUIHUD Create(GameActorEntity actor) => new() { actor = actor };

    public void GameUpdate()
    {
        if (actor == null) return;
        lifeProgress = actor.lifeProgress;
        sheildProgress = actor.SheildProgress;
    }

    public void ActorDamage(int value, ActorDmgType type)
    {
        lastDamage = value;
        lastDamageType = type;
    }

    public void DestroyThis() => actor = null;
}
