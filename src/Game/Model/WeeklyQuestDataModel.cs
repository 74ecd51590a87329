namespace Blockbound.Game.Model;

public sealed class WeeklyQuestDataModel
{
    private readonly Dictionary<int, int> _counts = new();

    public int CountOf(int questID) => _counts.GetValueOrDefault(questID);

    public void FinishWeeklyQuest(int questID) => _counts[questID] = CountOf(questID) + 1;
}
