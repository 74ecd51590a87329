/*
 * Stages of a counted quest; `CountStep` moves UnFinished to WaitClaim.
 */
namespace Blockbound.Game.Model;

public enum QuestState
{
    UnFinished = 0,
    WaitClaim = 1,
    Finish = 2,
}
