namespace Blockbound.Game.Tutorial;

/// <summary>The first-time tutorial's stages, with their saved values.</summary>
public enum TutorialStage
{
    PlaceTertro = 1,
    ClickFight = 2,
    ClickFightTwoWave = 3,
    ClickFightThreeWave = 4,
    MergeSoliderUpgrade = 6,
    MergeRefresh = 7,
    PlaceWhiteBlock = 9,
    ClickUIMercenary = 11,
    ClickDeployedHeroBtn = 12,
    ClickHeroUpgradeBtn = 13,
    ClickHeroUpgradePanelClose = 14,
    ClickToHomeUIPanel = 15,
    ClickHomeStrikeFightButton = 16,
    FirstBlockRefersh = 17,
    AfterFightPlaceTertro = 21,
    FourWavePlaceTertro = 22,
    ShowSuperHeroInFightScene = 23,
    ShowMergeSlotAni = 24,
    // Outside the numbered sequence: the merge hook stays dormant until the tutorial orders it.
    MergeSuperHearo = 1000,
}
