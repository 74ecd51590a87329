/*
 * Spawns the merge effect through one registered component: OnWake claims the slot, OnDestroyed
 * frees it, and callers go through Instance, which is null while the slot is empty.
 */
using System.Numerics;

namespace Blockbound.Game.Battle;

/// <summary>Makes the merge effect; the first one awake is the instance, later ones remove themselves.</summary>
public sealed class EffectSpawner : Component
{
    private sealed class State
    {
        public EffectSpawner? instance;
    }

    private static State S => GameStatics.Get<State>();

    public static EffectSpawner? Instance => S.instance;

    protected override void OnWake()
    {
        // The IsAlive test lets a new spawner take over when the stored one is already destroyed.
        if (S.instance != null && S.instance.IsAlive && S.instance != this)
        {
            Node.Destroy();
            return;
        }
        S.instance = this;
    }

    protected override void OnDestroyed()
    {
        // A rejected duplicate is destroyed too, so it must not clear the first one's entry.
        if (S.instance == this) S.instance = null;
    }

    public void SpawnCombineEffect(Vector3 pos, Transform? parent, bool isBlue)
    {
        var path = isBlue ? GamePath.dianHeCheng01Path : GamePath.uiDianHechneg01Boss;
        var template = ResLoader.Load<Node>(path, ResLoadMode.Resources);
        if (template == null) return;
        var go = Templates.Instantiate(template, parent, keepWorldPosition: false);
        // The position is set after parenting, since keepWorldPosition is false.
        if (isBlue) go.Transform.Position = pos;
        else go.Transform.LocalPosition = Vector3.Zero;
    }
}
