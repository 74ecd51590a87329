namespace Blockbound.Game.Model;

/// <summary>The running level as the fight snapshot reads it; the battle binds its fight model as <see cref="AccountSystem.fightSnapshot"/>.</summary>
public interface IFightSnapshotSource
{
    /// <summary>Copies the live level into the snapshot record and lets the board add its pieces.</summary>
    void WriteSnapshot(GameFightModelBase snapshot);
}
