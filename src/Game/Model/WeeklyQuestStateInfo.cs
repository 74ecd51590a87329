namespace Blockbound.Game.Model;

/// <summary>Progress of one weekly quest.</summary>
public sealed class WeeklyQuestStateInfo : QuestProgressInfo;
