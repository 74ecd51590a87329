/*
 * Forwards the world's actor work to RoleMgr and BulletManager, so the level flow can reset, start
 * and tick actors through short private calls.
 */
namespace Blockbound.Game.Battle;

public sealed partial class GameWorld
{
    private void InitRoles() => RoleMgr.Init();

    private void TickRoles() => RoleMgr.tick();

    private void ResetRoles() => RoleMgr.ResetActors();

    private void StartWaveRoles() => RoleMgr.StartWave();

    private static void DestroyAllBullets() => BulletManager.DestroyAllBullets();

    /// <summary>The heroes on the field follow the placed pieces.</summary>
    public void SpawnHeroes() => RoleMgr.SpawnHeroes();
}
