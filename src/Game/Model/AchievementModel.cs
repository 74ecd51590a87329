namespace Blockbound.Game.Model;

public enum AchievementTypeEnum
{
    Login = 1,
    DiamondsSpent = 6,
    ShopSpending = 8,
    GoldGained = 9,
}

public sealed class AchievementModel
{
    private readonly Dictionary<int, int> _counts = new();

    public int CountOf(int type) => _counts.GetValueOrDefault(type);

    public void FinishAchievement(int type, int count) => _counts[type] = CountOf(type) + count;
}
