using Blockbound.Game.Battle;
using Blockbound.Game.Board;
using Blockbound.Game.Screens.Home;
using Blockbound.Game.Tutorial;
using Blockbound.Tools.BattleHarness;
namespace Blockbound.Game.Tests.Tutorial;

/// <summary>Real games with the first-time tutorial on, walked by the harness's tutorial player.</summary>
internal static class TutorialSessions
{
    public static BattleSession Start(int seed = 1, string? dir = null) =>
        BattleSession.Start(new BattleOptions { Seed = seed, DataDir = dir, KeepTutorial = true, PressButtons = true, LogLevel = LogLevel.Info });

    public static TutorialWalkResult Walk(BattleSession s, Func<BattleSession, bool>? stopWhen = null, Action<BattleSession>? onFrame = null) =>
        new TutorialWalk(s) { StopWhen = stopWhen, OnFrame = onFrame }.Run();

    /// <summary>A new player at the strike of chapter 102: chapter 101 and the hero steps done.</summary>
    public static BattleSession AtSuperHeroStrike(int seed = 1)
    {
        var s = Start(seed);
        var p = s.Player;
        p.chapterId = p.chapterIDMax = p.previousChapterId = 102;
        p.passedChapterIds = new List<int> { 101 };
        TutorialManager.instance!.CurrentIndex = 15;
        return s;
    }

    public static TutorialManager Tutorial => TutorialManager.instance!;

    public static bool InSuperHeroFight(BattleSession s) =>
        s.Player.chapterId == 102 && s.Player.waveIndex == 1 && s.World.GameStage == GameLevelFightStage.FightStage;
}
