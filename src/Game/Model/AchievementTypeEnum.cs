/*
 * Keys achievement rows by kind; FinishAchievement also matches Chapter rows against the current
 * chapter.
 */
namespace Blockbound.Game.Model;

public enum AchievementTypeEnum
{
    Login = 1,
    Chapter = 2,
    Buff = 3,
    Gacha = 4,
    UpgradeSoldier = 5,
    DiamondsSpent = 6,
    KillBoss = 7,
    ShopSpending = 8,
    GoldGained = 9,
}
