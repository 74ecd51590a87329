namespace Blockbound.Game.Board;

/// <summary>
/// An actor's health bar binding: taken from a pool when the actor is created, told of every tick
/// and hit, returned when the actor is destroyed. It keeps the values the board's bars show.
/// </summary>
public sealed class ActorUIHUD
{
    private sealed class Pool
    {
        public readonly Stack<ActorUIHUD> free = new();
    }

    public GameActorEntity? actor { get; private set; }
    public float lifeProgress { get; private set; }
    public float sheildProgress { get; private set; }
    public int lastDamage { get; private set; }
    public ActorDmgType lastDamageType { get; private set; }

    public static ActorUIHUD Create(GameActorEntity actor)
    {
        var free = GameStatics.Get<Pool>().free;
        var hud = free.Count > 0 ? free.Pop() : new ActorUIHUD();
        hud.actor = actor;
        hud.lifeProgress = actor.lifeProgress;
        hud.sheildProgress = actor.SheildProgress;
        hud.lastDamage = 0;
        hud.lastDamageType = ActorDmgType.NormalAttack;
        return hud;
    }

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

    public void DestroyThis()
    {
        if (actor == null) return;
        actor = null;
        GameStatics.Get<Pool>().free.Push(this);
    }
}
