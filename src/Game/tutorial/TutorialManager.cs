namespace Blockbound.Game.Tutorial;

/// <summary>The first-time tutorial's sequencer, in its least form: a list of stages and the flag.</summary>
public sealed class TutorialManager
{
    private sealed class State
    {
        public TutorialManager? instance;
    }

    public static TutorialManager? instance => GameStatics.Get<State>().instance ??= new TutorialManager();

    private readonly List<TutorialStage> stages = new() { TutorialStage.ShowSuperHeroInFightScene };
    private int index;

    /// <summary>The tutorial super hero in the fight scene, or none.</summary>
    public Node? spawnSuperHero { get; set; }

    public TutorialStage CurrentStage() => stages[Math.Min(index, stages.Count - 1)];

    public void FinishTutorial(TutorialStage stage)
    {
        var user = Main.Instance?.context?.Player;
        if (user == null || !user.isFirstShowTutorial || stage != CurrentStage()) return;
        index++;
        if (index >= stages.Count) FinishAllTutorial();
    }

    public void FinishAllTutorial()
    {
        var user = Main.Instance?.context?.Player;
        if (user == null) return;
        user.isFirstShowTutorial = false;
        user.SaveEntity();
        EventCenter.SendMessage(EventCenterMessage.TutorialFinish);
    }
}
