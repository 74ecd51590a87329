namespace Blockbound.Game.Model;

/// <summary>Progress of one daily quest.</summary>
public sealed class DailyQuestStateInfo : QuestProgressInfo;
