namespace Blockbound.Game.Model;

/// <summary>Progress of one daily quest.</summary>
public sealed class DailyQuestStateInfo
{
    public bool isFinish;
    public int currentDoCount;
    public QuestState state = QuestState.UnFinished;
}
