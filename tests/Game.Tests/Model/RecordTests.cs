/*
 * Covers the player's progress records: hero collections, chapter chests, icon unlocks and
 * achievements. Each test starts its own harness, calls the model on h.Player directly and checks
 * the resulting state. The expected ids and counts come from the table rows the harness loads, so
 * a change to those rows can break these tests.
 */
using Blockbound.Game.Tests.Support;

namespace Blockbound.Game.Tests.Model;

public class RecordTests
{
    [Fact]
    public void AQualityFightingForTheFirstTimeTurnsItsHeroCollectionsIntoGifts()
    {
        using var h = GameHarness.Start();
        var collections = h.Player.collectionsModel;
        // Entry 2 is collected before the unlock, to show that the unlock does not turn a finished
        // entry back into a gift.
        collections.GetGift(2);
        collections.RecordUnlockHero(h.Context.DataSystem.heroQualityDatas[1013]);
        Assert.Equal(CollectionState.Gift, collections.GetCollectionState(1));
        Assert.Equal(CollectionState.FinishGet, collections.GetCollectionState(2));
        Assert.Equal(CollectionState.Lock, collections.GetCollectionState(3)); // not a hero entry
        Assert.Equal(CollectionState.Lock, collections.GetCollectionState(4)); // another quality
        Assert.True(collections.CheckHasGift());
    }

    [Fact]
    public void ChapterChestsAreEarnedByTheBestWaveAndStayOpened()
    {
        using var h = GameHarness.Start();
        var records = h.Player.chapterPlayerRecordModel;
        // Chapter 103's chests belong to waves 10302, 10304 and 10306.
        records.RecordCurrentInfo(103, 1, 10302);
        // The update that sets a new best wave does not earn that wave's chest in the same call,
        // so all three are still inactive here.
        Assert.Equal(new[] { HomeChestState.UnActiveChest, HomeChestState.UnActiveChest, HomeChestState.UnActiveChest },
            records.GetChapterRecordInfo(103).chapterState);
        records.RecordCurrentInfo(103, 1, 10302); // any later update earns the chest of that wave
        Assert.Equal(HomeChestState.ActiveChest, records.GetChapterRecordInfo(103).chapterState![0]);
        Assert.True(records.CheckHasChestNotGet(103));
        records.GetThisChest(103, 0);
        records.RecordCurrentInfo(103, 3, 10304);
        // The best stays at (3, 10304), but this call is the later update that earns the chest of
        // wave 10304.
        records.RecordCurrentInfo(103, 0, 10301); // a lower wave is not the best
        var record = records.GetChapterRecordInfo(103);
        Assert.Equal((3, 10304), (record.bestRecordIndex, record.bestWaveId));
        Assert.Equal(new[] { HomeChestState.OpenChest, HomeChestState.ActiveChest, HomeChestState.UnActiveChest }, record.chapterState);

        // Passing the chapter activates the chests still inactive at the next read, without
        // another RecordCurrentInfo; the opened chest stays open.
        h.Player.passedChapterIds!.Add(103);
        Assert.Equal(new[] { HomeChestState.OpenChest, HomeChestState.ActiveChest, HomeChestState.ActiveChest },
            records.GetChapterRecordInfo(103).chapterState);
        Assert.False(records.CheckHasChestNotGet(101));
    }

    [Fact]
    public void IconsUnlockAboveTheirChapter()
    {
        using var h = GameHarness.Start();
        var icons = h.Player.userIconModel;
        icons.InitCurrentHasUnlockState();
        Assert.Equal(new[] { 1, 51 }, icons.unlockIconIdGroup);
        // Moving to chapter 102 adds icon 2. The unlocked list is rebuilt by calling
        // InitCurrentHasUnlockState again.
        h.Player.chapterId = 102;
        icons.InitCurrentHasUnlockState();
        Assert.Equal(new[] { 1, 2, 51 }, icons.unlockIconIdGroup);
        Assert.True(icons.CheckIconHasUnlock(2));
    }

    [Fact]
    public void AchievementsOfTheChapterKindCountOnlyForTheCurrentChapter()
    {
        using var h = GameHarness.Start();
        var p = h.Player;
        p.chapterId = 105;
        p.achievementModel.FinishAchievement((int)AchievementTypeEnum.Chapter, 1);
        // One report at chapter 105 raises achievement 4 to 1 and leaves achievement 5 at 0.
        Assert.Equal(1, p.achievementModel.GetAchievementState(4, 2).currentDoCount);
        Assert.Equal(0, p.achievementModel.GetAchievementState(5, 2).currentDoCount);
        p.achievementModel.FinishAchievement((int)AchievementTypeEnum.KillBoss, 1); // no row of the kind
        // A report that matches no row must not add an entry, so the count stays at two.
        Assert.Equal(2, p.achievementModel.questDics.Count);
    }
}
