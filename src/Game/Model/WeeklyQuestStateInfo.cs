namespace Blockbound.Game.Model;

/// <summary>Progress of one weekly quest.</summary>
public sealed class WeeklyQuestStateInfo
{
    public bool isFinish;
    public int currentDoCount;
    public QuestState state = QuestState.UnFinished;
}
