namespace Blockbound.Game.Model;

/// <summary>The saved fields of the player's root model.</summary>
public class UserModelBase : ModelEntityBase
{
    [Saved] public int uid;
    /// <summary>The chapter the next level plays (a key of the chapter table).</summary>
    [Saved] public int chapterId;
    /// <summary>Highest chapter reached; never falls. The feature gates read it.</summary>
    [Saved] public int chapterIDMax;
    /// <summary>Chapters left by winning their last wave, in the order passed.</summary>
    [Saved] public List<int>? passedChapterIds;
    /// <summary>Chapters that reached a settlement at least once.</summary>
    [Saved] public List<int>? hasPlayChapterIds;
    /// <summary>The tutorial is not finished yet.</summary>
    [Saved] public bool isFirstShowTutorial;
    [Saved] public int previousChapterId;
    [Saved] public int adGetPowerCount;
    [Saved] public int buyGetPowerCount;
    [Saved] public bool isMuteMusic;
    [Saved] public bool isMuteAudio;
    /// <summary>A level is in progress; the home screen then offers to continue it.</summary>
    [Saved] public bool isInGaming;
    /// <summary>The wave index at the last full save; a continued level starts from it.</summary>
    [Saved] public int chapterWaveIndexSave;
    [Saved] public int playTimes;
    /// <summary>Whole seconds played, folded in by every full save.</summary>
    [Saved] public int gameDuration;
    [Saved] public int currentPassCount;
    [Saved] public int adGetHerosRecordPreviousChapterID;
    [Saved] public List<int>? adGetHerosRecordTriggerList = new();
    [Saved] public bool hasFinishedGPReview;
    [Saved] public int lastShowGPReviewChapterId = -1;
}
