namespace Blockbound.Game.Tutorial;

/// <summary>The first-time tutorial's stages; the board and fight hooks test for these two.</summary>
public enum TutorialStage
{
    ShowSuperHeroInFightScene = 23,
    // Outside the numbered sequence: the merge hook stays dormant until the tutorial issue orders it.
    MergeSuperHearo = 1000,
}
