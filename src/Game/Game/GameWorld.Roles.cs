namespace Blockbound.Game.Battle;

public sealed partial class GameWorld
{
    private void InitRoles() { }

    private void TickRoles() { }

    private void ResetRoles() { }

    private void StartWaveRoles() { }

    private void DestroyAllBullets() { }

    /// <summary>The heroes on the field follow the placed pieces.</summary>
    public void SpawnHeroes() { }
}
