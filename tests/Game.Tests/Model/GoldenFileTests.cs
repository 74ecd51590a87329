/*
 * Saves a filled model of each kind and compares the text with a stored file, then reads the
 * stored file back and expects the same text again. Fills holds one factory for each model, keyed
 * by type name; that name also selects the test case and the golden file. The comparison is on the
 * whole text, so a renamed key, a changed order or different spacing fails even if the data would
 * still load. A change to the save format therefore needs the matching golden file changed with
 * it.
 */
using Blockbound.Game.Tests.Support;

namespace Blockbound.Game.Tests.Model;

/// <summary>
/// Each model's file against a golden copy: key names and order, timestamps (unset and local with
/// offset), nulls, integer keys and enumerations. The golden copies were checked by hand.
/// </summary>
public class GoldenFileTests
{
    // Fixed instants in the test clock's zone (UTC+2).
    private static DateTime T(int day, int hour, int minute = 0) => new DateTime(2025, 3, day, hour, minute, 0, DateTimeKind.Local);

    /// <summary>
    /// Passes only the names and lets the test build the model, so each case is a plain string that
    /// shows up in the test list. A new entry in Fills becomes a new case by itself.
    /// </summary>
    public static TheoryData<string> Models() => new(Fills.Keys);

    /// <summary>
    /// Each value is a factory, so a model is built inside the test, after the harness has started,
    /// and no two runs share an instance. The values are tied to the golden files: changing a
    /// number, a list order or a date here breaks the comparison until the file is changed too.
    /// Several entries set null on purpose next to filled lists, for example hasPlayChapterIds, so
    /// the written form of null is covered. Dictionaries with number keys and enumeration values,
    /// as in CollectionsModel, cover those forms.
    /// </summary>
    private static readonly Dictionary<string, Func<ModelEntityBase>> Fills = new()
    {
        ["UserModel"] = () => new UserModel
        {
            chapterId = 103, chapterIDMax = 104, passedChapterIds = new() { 101, 102 }, hasPlayChapterIds = null,
            isFirstShowTutorial = false, previousChapterId = 103, adGetPowerCount = 1, buyGetPowerCount = 2,
            isMuteMusic = true, isInGaming = true, chapterWaveIndexSave = 4, playTimes = 9, gameDuration = 3600,
            currentPassCount = 2, adGetHerosRecordPreviousChapterID = 102, adGetHerosRecordTriggerList = new() { 3 },
            lastShowGPReviewChapterId = -1,
        },
        ["UserHeroModel"] = () => new UserHeroModel
        {
            unlockedHeroes = { new HeroModel(101, 3), new HeroModel(102, 1) },
            lockedHeroes = { new HeroModel(120, 1) },
            deployedHeroes = { new HeroModel(101, 1) },
        },
        ["UserItemModel"] = () => new UserItemModel
        {
            itemList = new() { new ItemModel(3, 25), new ItemModel(1, 1200), new ItemModel(1001, 4) },
            powerClaimTime = T(5, 10, 10), openTime = T(1, 9), lastInterstitialTime = T(4, 21, 30), dailyInterstitialCount = 6,
        },
        ["ShopClaimModel"] = () => new ShopClaimModel
        {
            previousRefreshTime = T(5, 8), chestVideoLCounts = 1, dailyDealsGoldsCounts = 3, dailyDealsFirstDiamendNumber = 500,
            dailyDealsOtherRewards = new() { new ItemShopInfo { itemID = 1001, shopItemID = 21, count = 4, isUse = true } },
            goldVideoCounts = 2,
        },
        ["CollectionsModel"] = () => new CollectionsModel
        {
            collections = new() { [1] = CollectionState.Gift, [2] = CollectionState.FinishGet, [3] = CollectionState.Lock },
        },
        ["ChapterPlayerRecordModel"] = () => new ChapterPlayerRecordModel
        {
            chapterRecord = new()
            {
                [101] = new ChapterRecordInfo
                {
                    chapterId = 101, bestRecordIndex = 9, bestWaveId = 10110,
                    chapterState = new() { HomeChestState.OpenChest, HomeChestState.ActiveChest, HomeChestState.UnActiveChest },
                },
            },
        },
        ["UserIconModel"] = () => new UserIconModel
        {
            unlockIconIdGroup = new() { 1, 51 }, currentUserIconId = 1, currentUserFrameIconID = 51, currentUserName = "勇者",
        },
        ["GameFightModelBase"] = () => new GameFightModelBase
        {
            _slotCoin = 12, _slotMachineLv = 2, _fightExpLv = 3, _fightExp = 40,
            currentCardData = new() { [7] = new RandomCardData { hasChooseCount = 1, maxChooseCount = 3, cardDataList = new() { 701, 702 } } },
            teamHealthIncreasePercent = 0.1f, fightDamageInfoDic = new() { [101] = 1234.5f },
            _heroAdditive = new() { new ArttributeAdditiveModel { id = 101, additiveLife = 0.2f } },
            _saveBlocks = new() { new SavedFightBlock(11, 2, SavedFightBlock.NoPiece), new SavedFightBlock(12, 1, "0f8fad5b-d9cb-469f-a165-70867728950e") },
            _saveHeroBlocksInside = new() { new SavedHeroBlock { _id = 101, terID = 3, _level = 2, posX = 1.5f, _guid = "0f8fad5b-d9cb-469f-a165-70867728950e", hasBlockIndexs = new() { 12, 13 } } },
            _waitCards = new() { new CardItemModel { id = 701, usedCount = 1, notUsedCount = 2 } },
            _outlistInfo = new() { new OutlistTerInfo { heroQualityDataId = 1013, terID = 2 } },
            influencesIndex = new() { 2 }, sideAdheroQualityIDGroup = null,
            currentHeroSkillIDGroups = new() { [101] = new() { 5001, 5002 } }, isHasRetry = true, showCardPanelTimes = 2,
        },
        ["UserTacticsModel"] = () => new UserTacticsModel
        {
            healthLevel = 2, attackLevel = 1, wealthLevel = 3, spawnGoldCount = 20,
            gainsStartTime = T(5, 9), gainsEndTime = T(5, 17), claimedRewardIds = new() { 1 }, isHomeUnlocked = true,
        },
        ["UserGachaModel"] = () => new UserGachaModel
        {
            recordTime = T(5, 9), endRecordTime = T(5, 13), isUnlock = true,
            gachaRandomInfos = new() { new GachaRandomInfo { id = 3, gachaItemDataID = 1002, heroID = 102, count = 5, type = 1 } },
            currentGachaCount = 4,
        },
        ["PatrolModel"] = () => new PatrolModel
        {
            currentRapidCount = 1, hasItem = new() { new FixedItemInfo(1, 300), new FixedItemInfo(1002, 2) },
            startDateTime = T(5, 8), lastCaculateRewardTime = T(5, 9), isUnLock = true, getRewardCount = 1,
        },
        ["DailyQuestModel"] = () => new DailyQuestModel
        {
            questDics = new() { [1] = new DailyQuestStateInfo { isFinish = true, currentDoCount = 1, state = QuestState.WaitClaim }, [2] = new DailyQuestStateInfo() },
            lastRefreshTime = T(5, 8), isUnlock = true,
        },
        ["DailyCheckModel"] = () => new DailyCheckModel
        {
            checkStateTime = T(5, 0), currentDay = 3, isUnLock = true, checkIsGet = new() { [1] = true, [2] = true },
            isPerviousGetReward = true,
        },
        ["WeeklyQuestDataModel"] = () => new WeeklyQuestDataModel
        {
            questDics = { [7] = new WeeklyQuestStateInfo { currentDoCount = 2 } }, lastRefreshTime = T(3, 9),
        },
        ["AchievementModel"] = () => new AchievementModel
        {
            questDics = { [12] = new AchievementStateInfo { isFinish = true, currentDoCount = 100, achievementType = 6, state = QuestState.Finish } },
        },
        ["PathToGloryModel"] = () => new PathToGloryModel
        {
            mutiplerIndex = 2, nextWeekCheckPointTime = T(10, 0), freeSpinCount = 1, currentMapScore = 35, mapDesPointIndex = 2, currentMapProcess = 0.75f,
        },
    };

    /// <summary>
    /// Looks beside the test program and not in the source tree, so the build has to copy the
    /// Golden folder to the output. The name pattern is the same as for save files.
    /// </summary>
    private static string GoldenPath(string name) => Path.Combine(AppContext.BaseDirectory, "Golden", "__" + name + ".json");

    [Theory]
    [MemberData(nameof(Models))]
    public void TheFileMatchesItsGoldenCopyAndReadsBackToTheSameText(string name)
    {
        // Lives until the end of the test, so the saved file can still be read after the save.
        using var h = GameHarness.Start();
        var model = Fills[name]();
        // Guards the key: the golden file is found by the key, so a factory stored under another
        // model's name would otherwise be compared with the wrong file.
        Assert.Equal(name, model.GetType().Name);
        // A save reports success by its return value, so a failed write stops here and not in a
        // confusing text difference below.
        Assert.True(model.SaveEntity());
        // Reads what reached the disk, so the file name and the writing are tested along with the
        // serializer.
        var written = File.ReadAllText(model.SaveFilePath);
        Assert.Equal(File.ReadAllText(GoldenPath(name)), written);

        // Starts from the golden file, as a load of an existing save would. The factories return
        // the base type, so the concrete type has to be passed from the model for its own fields
        // to be read.
        var back = (ModelEntityBase)SaveJson.Deserialize(File.ReadAllBytes(GoldenPath(name)), model.GetType())!;
        // Catches what the first comparison cannot: a value that is written but not read back
        // would return to its default and change this text. The model is only serialized here, so
        // the file on disk is not written again.
        Assert.Equal(written, System.Text.Encoding.UTF8.GetString(SaveJson.Serialize(back)));
    }

    /// <summary>
    /// The theory runs only over the entries in Fills, so a save file without one would go untested
    /// with no failure. This comparison closes that gap. Both sides are sorted because only the set
    /// of names matters here; a golden file missing from the disk makes the theory fail when it
    /// reads it.
    /// </summary>
    [Fact]
    public void ThereIsAGoldenCopyForEverySaveFile() =>
        Assert.Equal(AccountStartTests.SaveFiles.Order(), Fills.Keys.Order());
}
