namespace Blockbound.Game.Framework;

/// <summary>
/// A scene component with a class-wide instance: the first to wake keeps the slot, a later copy
/// removes itself (unless <see cref="RemoveDuplicate"/> says otherwise), and the slot is cleared
/// when its owner is destroyed.
/// </summary>
public abstract class SceneService<T> : Component where T : SceneService<T>
{
    private sealed class Slot
    {
        public T? Value;
    }

    public static T? Instance
    {
        get
        {
            var v = GameStatics.Get<Slot>().Value;
            return v is { IsAlive: true } ? v : null;
        }
    }

    /// <summary>Whether a second copy removes itself; otherwise it just stays without the slot.</summary>
    protected virtual bool RemoveDuplicate => true;

    protected override void OnWake()
    {
        var slot = GameStatics.Get<Slot>();
        if (slot.Value is { IsAlive: true } && slot.Value != this)
        {
            if (RemoveDuplicate) Destroy();
            return;
        }
        slot.Value = (T)this;
    }

    protected override void OnDestroyed()
    {
        var slot = GameStatics.Get<Slot>();
        if (slot.Value == this) slot.Value = null;
    }
}
