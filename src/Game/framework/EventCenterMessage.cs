/*
 * Names the keys under which EventCenter files its callbacks. Explicit values mean that a message
 * inserted between others does not renumber the later ones. The arguments of a message are not
 * declared here; its listeners' signature sets them.
 */
namespace Blockbound.Game.Framework;

/// <summary>The messages of the bus; the numbers are part of the set (4 is unused).</summary>
public enum EventCenterMessage
{
    GoldAndDiamondChange = 0,
    UpdateHomeInfo = 1,
    FinishLookADSuccess = 2,
    FinishShop = 3,
    SDKInitComplete = 5,
    FormationStart = 6,
    FightStart = 7,
    FightEnd = 8,
    ActorDeath = 9,
    ActorDamage = 10,
    LevelChange = 11,
    GameCoinChange = 12,
    SlotMachineLvChange = 13,
    GameExpChange = 14,
    GameExpLevelUpgrade = 15,
    FightAdditivePropChange = 16,
    AllChapterComplete = 17,
    PowerChange = 18,
    TetroShowInfo = 19,
    CloseShowInfoPanel = 20,
    FightRetry = 21,
    GameSave = 22,
    TutorialBegin = 23,
    TutorialFinish = 24,
    TetroDragStart = 25,
    TetroDrag = 26,
    TetroDragEnd = 27,
}
