using Blockbound.Engine.Util;

namespace Blockbound.Game.Tutorial;

/// <summary>
/// The first-time tutorial's sequencer: the stage order, the player's place in it (kept in the
/// preference store, so it survives a restart) and the announcements of each stage.
/// </summary>
public sealed class TutorialManager
{
    public const string IndexKey = "TutorialIndex";

    private sealed class State
    {
        public TutorialManager? instance;
    }

    public static TutorialManager? instance => GameStatics.Get<State>().instance ??= new TutorialManager();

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

    private List<TutorialStage>? currentStages;

    /// <summary>The tutorial super hero in the fight scene, or none.</summary>
    public Node? spawnSuperHero { get; set; }

    public bool canUpdateFightPanelActorPreview;

    private static IPreferenceStore Prefs => GameEngine.Current.Preferences;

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

    public TutorialStage CurrentStage()
    {
        var list = (IReadOnlyList<TutorialStage>?)currentStages ?? startStages;
        return list[Math.Clamp(CurrentIndex, 0, list.Count - 1)];
    }

    public void BeginTutorial() => EventCenter.SendMessage(EventCenterMessage.TutorialBegin, CurrentStage());

    public void FinishTutorial(TutorialStage stage)
    {
        var user = Main.Instance?.context?.Player;
        if (user == null || !user.isFirstShowTutorial || stage != CurrentStage()) return;
        GameLog.Info("完成教程！");
        int next = CurrentIndex + 1;
        CurrentIndex = next;
        int count = currentStages?.Count ?? startStages.Count;
        if (next < count) BeginTutorial();
        else FinishAllTutorial();
    }

    public void FinishAllTutorial()
    {
        var user = Main.Instance?.context?.Player;
        if (user == null) return;
        GameLog.Info("完成所有教程！");
        user.isFirstShowTutorial = false;
        user.SaveEntity();
        EventCenter.SendMessage(EventCenterMessage.TutorialFinish);
    }
}
