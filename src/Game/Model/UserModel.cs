namespace Blockbound.Game.Model;

/// <summary>The player's root model. This first form holds what the framework reads; the saved model replaces it.</summary>
public sealed class UserModel
{
    public int chapterId = 101;
    public int waveIndex;
    public int playTimes;
    public int chapterIDMax = 101;
    public int gameDuration;
    public bool isMuteMusic;
    public bool isMuteAudio;

    public UserItemModel userItemModel = new();
    public WeeklyQuestDataModel weeklyQuestModel = new();
    public AchievementModel achievementModel = new();

    /// <summary>"{chapter}-{wave}" of the current level, as the attribution events want it.</summary>
    public string AFGetCurrentLevelAndWave() => string.Format("{0}-{1}", chapterId, waveIndex);

    public string AFGetMaxLevelAndWave() => string.Format("{0}-{1}", chapterIDMax, waveIndex);
}
