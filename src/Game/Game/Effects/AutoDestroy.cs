namespace Blockbound.Game.Battle;

/// <summary>Removes its object a while after it starts.</summary>
public sealed class AutoDestroy : Component
{
    public float delay = 2f;

    protected override void OnStart() => Schedule(() => Node.Destroy(), delay);
}
