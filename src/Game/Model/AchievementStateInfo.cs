/*
 * Holds the progress that AchievementModel creates on first request and caps at the target.
 */
namespace Blockbound.Game.Model;

/// <summary>Progress of one achievement.</summary>
public sealed class AchievementStateInfo
{
    public bool isFinish;
    public int currentDoCount;
    public int achievementType;
    public QuestState state = QuestState.UnFinished;
}
