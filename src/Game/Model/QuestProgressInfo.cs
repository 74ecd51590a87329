namespace Blockbound.Game.Model;

/// <summary>Progress of one counted quest (daily or weekly): steps done, and whether it waits to be claimed.</summary>
public abstract class QuestProgressInfo
{
    public bool isFinish;
    public int currentDoCount;
    public QuestState state = QuestState.UnFinished;

    /// <summary>Counts one step unless finished; reaching <paramref name="target"/> marks it finished and waiting to be claimed.</summary>
    public void CountStep(int target)
    {
        if (isFinish) return;
        currentDoCount++;
        if (currentDoCount >= target)
        {
            isFinish = true;
            state = QuestState.WaitClaim;
        }
    }
}
