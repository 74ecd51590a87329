namespace Blockbound.Game.Battle;

/// <summary>
/// An optional listener of every hit that took effect (the simulation's digest hangs here); none by default.
/// </summary>
public static class BattleRecord
{
    private sealed class State
    {
        public Action<GameActorEntity?, GameActorEntity, int>? onHit;
    }

    public static Action<GameActorEntity?, GameActorEntity, int>? OnHit
    {
        get => GameStatics.Get<State>().onHit;
        set => GameStatics.Get<State>().onHit = value;
    }

    internal static void Hit(GameActorEntity? attacker, GameActorEntity target, int amount) =>
        GameStatics.Get<State>().onHit?.Invoke(attacker, target, amount);
}
