using Blockbound.Engine.Util;

namespace Blockbound.Game.Tutorial;

/// <summary>
/// The first-time tutorial's sequencer: the stage order, the player's place in it (kept in the
/// preference store, so it survives a restart) and the announcements of each stage. One lives on the
/// scene root; the first to wake holds the slot.
/// </summary>
public sealed class TutorialManager : Component
{
    public const string IndexKey = "TutorialIndex";

    private sealed class State
    {
        public TutorialManager? instance;
    }

    public static TutorialManager? instance => GameStatics.Get<State>().instance;

    /// <summary>The stage order; the home screen positions the index into it.</summary>
    public static readonly IReadOnlyList<TutorialStage> startStages = new[]
    {
        TutorialStage.PlaceTertro, TutorialStage.ClickFight, TutorialStage.MergeSoliderUpgrade, TutorialStage.ShowMergeSlotAni,
        TutorialStage.ClickFightTwoWave, TutorialStage.AfterFightPlaceTertro, TutorialStage.ClickFightThreeWave,
        TutorialStage.PlaceWhiteBlock, TutorialStage.FourWavePlaceTertro, TutorialStage.MergeRefresh,
        TutorialStage.ClickUIMercenary, TutorialStage.ClickDeployedHeroBtn, TutorialStage.ClickHeroUpgradeBtn,
        TutorialStage.ClickHeroUpgradePanelClose, TutorialStage.ClickToHomeUIPanel, TutorialStage.ClickHomeStrikeFightButton,
        TutorialStage.ShowSuperHeroInFightScene,
    };

    [NoClone] private List<TutorialStage>? currentStages;

    /// <summary>The tutorial super hero in the fight scene, or none.</summary>
    [field: NoClone] public Node? spawnSuperHero { get; set; }

    /// <summary>While set (and the tutorial runs) the board leaves the heroes on the field as they are.</summary>
    [NoClone] public bool canUpdateFightPanelActorPreview;

    /// <summary>The super-hero wave's fight ended while its stage was current (its scene may not finish it).</summary>
    [NoClone] private bool superHeroWaveOver;

    protected override void OnWake()
    {
        var state = GameStatics.Get<State>();
        state.instance ??= this;
    }

    protected override void OnDestroyed()
    {
        var state = GameStatics.Get<State>();
        if (state.instance == this) state.instance = null;
    }

    private static IPreferenceStore Prefs => GameEngine.Current.Preferences;

    private static UserModel? Player => Main.Instance?.context?.Player;

    public int CurrentIndex
    {
        get => Prefs.GetInt(IndexKey, 0);
        set
        {
            Prefs.SetInt(IndexKey, value);
            Prefs.Save();
        }
    }

    /// <summary>True while the working list has not been made.</summary>
    public bool IsCurrentTutorialEmpty => currentStages == null;

    public void InitTutorial() => currentStages = new List<TutorialStage>(startStages);

    private IReadOnlyList<TutorialStage> Stages => (IReadOnlyList<TutorialStage>?)currentStages ?? startStages;

    public TutorialStage CurrentStage()
    {
        var list = Stages;
        int index = CurrentIndex;
        if (index < 0)
        {
            // an edited preference file: read as the first stage rather than outside the list
            GameLog.Warning("TutorialIndex {0} is below 0; reading stage 0", index);
            return list[0];
        }
        return list[Math.Min(index, list.Count - 1)];
    }

    public void BeginTutorial() => EventCenter.SendMessage(EventCenterMessage.TutorialBegin, CurrentStage());

    public void FinishTutorial(TutorialStage stage)
    {
        var user = Player;
        if (user == null || !user.isFirstShowTutorial || stage != CurrentStage()) return;
        GameLog.Info("完成教程！");
        int next = CurrentIndex + 1;
        CurrentIndex = next;
        AnalyticsManager.Instance?.BIEventGuide(Main.Instance?.RecordGameTime ?? 0, user.chapterId, user.itemInfo.gold, next);
        AttributionManager.Instance?.SendGuideComplete("init", next.ToString(System.Globalization.CultureInfo.InvariantCulture));
        if (next < Stages.Count) BeginTutorial();
        else FinishAllTutorial();
    }

    public void FinishAllTutorial()
    {
        var user = Player;
        if (user == null) return;
        GameLog.Info("完成所有教程！");
        user.isFirstShowTutorial = false;
        user.SaveEntity();
        EventCenter.SendMessage(EventCenterMessage.TutorialFinish);
    }

    /// <summary>The super-hero stage's wave is the fight of chapter 102 at wave index 1.</summary>
    private bool AtSuperHeroWave(UserModel user) =>
        user.isFirstShowTutorial && user.chapterId == 102 && user.waveData.WaveIndex == 1
        && CurrentStage() == TutorialStage.ShowSuperHeroInFightScene;

    /// <summary>Heard at every fight end, before the wave index moves on.</summary>
    public void NoteFightOver()
    {
        if (Player is { } user && AtSuperHeroWave(user)) superHeroWaveOver = true;
    }

    /// <summary>
    /// At the return to the formation stage or the settlement: a super-hero wave whose scene never
    /// ended (no trigger, or a shot without a target) still ends the walk-through, as the scene would.
    /// </summary>
    public void FinishLeftOverSuperHero()
    {
        if (!superHeroWaveOver) return;
        superHeroWaveOver = false;
        if (Player is not { isFirstShowTutorial: true } || CurrentStage() != TutorialStage.ShowSuperHeroInFightScene) return;
        GameLog.Info("super hero wave over without its scene: finishing its stage");
        FinishTutorial(TutorialStage.ShowSuperHeroInFightScene);
    }
}
