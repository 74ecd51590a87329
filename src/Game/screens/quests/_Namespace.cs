namespace Blockbound.Game.Screens.Quests;
