/*
 * Compares chapter ids and the tutorial flag to tell what is open to the player. Feature unlocks
 * read chapterIDMax, which going back a chapter does not lower, while the tutorial and energy
 * checks follow the current chapterId. The few methods that write leave saving to the caller,
 * except ResetCurrentPassCount.
 */
namespace Blockbound.Game.Model;

// The feature gates that open with progress.
public sealed partial class UserModel
{
    public const int FirstChapterId = 101;

    public bool CheckIsFirstWaveInTutorial() => isFirstShowTutorial && chapterId == 101;

    public bool CheckIsTutorialMergePoint() => isFirstShowTutorial && chapterId == 102 && waveIndex == 4;

    public bool CheckIsFirstChapter() => chapterId == FirstChapterId;

    public bool CheckIsFirstChapter(int aimChapter) => aimChapter == FirstChapterId;

    public bool CheckNoEnergyCostChapter() => chapterId < 103;

    public bool CheckNeedShowChangeAni() => previousChapterId != chapterId;

    /// <summary>Unlocks the tactics once past chapter 102 (no save); true only on that first time.</summary>
    public bool CheckBeginGains()
    {
        if (chapterIDMax <= 102 || userTacticsModel.isHomeUnlocked) return false;
        userTacticsModel.isHomeUnlocked = true;
        return true;
    }

    public bool CheckUnlockGains() => chapterIDMax > 102;

    public bool CheckUnlockDailyQuest() => chapterIDMax > 102;

    public bool CheckUnlockPatrol() => chapterIDMax > 102;

    /// <summary>
    /// Opens from chapter 102, one before the other unlocks, but waits until isFirstShowTutorial is
    /// off.
    /// </summary>
    public bool CheckUnlockGacha() => chapterIDMax > 101 && !isFirstShowTutorial;

    public int BIGetPassChapterId() => chapterIDMax;

    /// <summary>
    /// A null or empty list counts as not passed.
    /// </summary>
    public bool hasPassed => passedChapterIds is { Count: > 0 } && passedChapterIds.Contains(chapterId);

    /// <summary>Notes that a chapter reached a settlement (no save; the settlement saves later).</summary>
    public void RecordPlayLevel(int chapterID)
    {
        hasPlayChapterIds ??= new List<int>();
        if (!hasPlayChapterIds.Contains(chapterID)) hasPlayChapterIds.Add(chapterID);
    }

    public bool CheckHasPlayChapter(int chapterID) => hasPlayChapterIds != null && hasPlayChapterIds.Contains(chapterID);

    public void ResetCurrentPassCount()
    {
        // AddPassCountCheckInterstitial needs a count above 2, so after this at least three more
        // counted passes go by before an interstitial is due.
        currentPassCount = 0;
        SaveEntity();
    }
}
