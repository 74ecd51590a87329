namespace Blockbound.Game.Model;

/// <summary>
/// The player's root model. It owns every other saved model, each in a file of its own, and keeps
/// chapter and wave progress, play counters and settings.
/// </summary>
public sealed partial class UserModel : UserModelBase
{
    public UserHeroModel heroInfo = new();
    public UserItemModel itemInfo = new();
    public ShopClaimModel shopClaimInfo = new();
    public GameFightModelBase? gameFightData = new();
    public CollectionsModel collectionsModel = new();
    public ChapterPlayerRecordModel chapterPlayerRecordModel = new();
    public UserIconModel userIconModel = new();
    public UserTacticsModel userTacticsModel = new();
    public UserGachaModel userGachaModel = new();
    public PatrolModel patrolModel = new();
    public DailyQuestModel dailyQuestModel = new();
    public DailyCheckModel dailyCheckModel = new();
    public WeeklyQuestDataModel weeklyQuestModel = new();
    public AchievementModel achievementModel = new();
    public PathToGloryModel pathToGlory = new();

    /// <summary>The new-player set-up ran in this run.</summary>
    public bool isNewUser;

    /// <summary>0-based position of the current wave in the chapter's wave list.</summary>
    public int waveIndex;

    /// <summary>The wave just won, consumed by <see cref="ApplyWonWave"/>; -1 once consumed.</summary>
    public int winWaveIndex;

    /// <summary>Every saved model in load and save order: the root first, then the members.</summary>
    public IEnumerable<ModelEntityBase> SaveFileModels()
    {
        yield return this;
        yield return heroInfo;
        yield return itemInfo;
        yield return shopClaimInfo;
        yield return collectionsModel;
        yield return chapterPlayerRecordModel;
        yield return userIconModel;
        yield return gameFightData ??= new GameFightModelBase();
        yield return userTacticsModel;
        yield return userGachaModel;
        yield return patrolModel;
        yield return dailyQuestModel;
        yield return dailyCheckModel;
        yield return weeklyQuestModel;
        yield return achievementModel;
        yield return pathToGlory;
    }

    /// <summary>
    /// Loads every file in order. A model whose file is missing or unusable (kept aside) gets its own
    /// new-player state; those models, and any the load repaired, are saved together after all files
    /// were read, so the rest of the save stays. A file the game may not read stops the load
    /// (<see cref="SaveFolderException"/>) before anything is written.
    /// </summary>
    public void UserInit()
    {
        List<ModelEntityBase>? rebuild = null;
        foreach (var model in SaveFileModels())
            if (model.LoadEntity() != LoadOutcome.Loaded) (rebuild ??= new()).Add(model);
        foreach (var model in rebuild ?? new List<ModelEntityBase>())
        {
            GameLog.Warning("存档缺少{0}，按新玩家初始化", model.GetType().Name);
            model.ApplyNewPlayerState();
        }
        var repaired = new List<ModelEntityBase>();
        if (rebuild != null) repaired.AddRange(rebuild);
        foreach (var model in SaveFileModels())
            if (model.TakeRepairedOnLoad()) repaired.Add(model);
        if (repaired.Count > 0) SaveTogether(repaired);
    }

    /// <summary>Writes every file as one set (all or nothing), folding the whole seconds of the play timer into <see cref="UserModelBase.gameDuration"/>; returns whether the set was written.</summary>
    public bool saveAll()
    {
        chapterWaveIndexSave = waveIndex;
        var main = Main.Instance;
        if (main != null)
        {
            gameDuration += main.GamePlayTime;
            main.GamePlayTime = 0;
        }
        return SaveTogether(SaveFileModels());
    }

    /// <summary>The new-player set-up: every model's first state, then one full save.</summary>
    public void initNewUser()
    {
        ApplyNewPlayerState();
        itemInfo.ApplyNewPlayerState();
        collectionsModel.ApplyNewPlayerState();
        chapterPlayerRecordModel.ApplyNewPlayerState();
        heroInfo.ApplyNewPlayerState();
        shopClaimInfo.ApplyNewPlayerState();
        isNewUser = true;
        userIconModel = new UserIconModel();
        userIconModel.ApplyNewPlayerState();
        userTacticsModel = new UserTacticsModel();
        userTacticsModel.ApplyNewPlayerState();
        userGachaModel = new UserGachaModel();
        userGachaModel.ApplyNewPlayerState();
        patrolModel = new PatrolModel();
        patrolModel.ApplyNewPlayerState();
        dailyQuestModel = new DailyQuestModel();
        dailyQuestModel.ApplyNewPlayerState();
        dailyCheckModel = new DailyCheckModel();
        dailyCheckModel.ApplyNewPlayerState();
        weeklyQuestModel = new WeeklyQuestDataModel();
        achievementModel = new AchievementModel();
        pathToGlory = new PathToGloryModel();
        pathToGlory.ApplyNewPlayerState();
        saveAll();
    }

    /// <summary>The root's own new-player values: the first chapter, empty chapter lists, the tutorial ahead.</summary>
    public override void ApplyNewPlayerState()
    {
        chapterId = chapterIDMax = previousChapterId = FirstChapterId;
        waveIndex = 0;
        passedChapterIds = new List<int>();
        hasPlayChapterIds = new List<int>();
        adGetHerosRecordTriggerList = new List<int>();
        isFirstShowTutorial = true;
    }

    /// <summary>
    /// After a grant, writes the bag and the models that hold the claim's flags and counters together
    /// (all or nothing), so a crash can neither repeat the claim nor lose what it gave; inside a
    /// <see cref="ClaimScope"/> they join the claim's batch. Returns whether they were written.
    /// </summary>
    public bool SaveAfterGrant(ModelEntityBase? claimModel, params ModelEntityBase?[] moreModels)
    {
        var files = new List<ModelEntityBase>(moreModels.Length + 2) { itemInfo };
        if (claimModel != null) files.Add(claimModel);
        foreach (var m in moreModels)
            if (m != null) files.Add(m);
        return SaveTogether(files);
    }

    /// <summary>"{chapter}-{wave}" of the current level, as the attribution events want it.</summary>
    public string AFGetCurrentLevelAndWave() => string.Format("{0}-{1}", chapterId, waveIndex);

    public string AFGetMaxLevelAndWave() =>
        string.Format("{0}-{1}", chapterIDMax, chapterPlayerRecordModel.GetChapterRecordInfo(chapterIDMax).bestWaveId);
}
