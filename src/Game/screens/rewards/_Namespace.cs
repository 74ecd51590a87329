namespace Blockbound.Game.Screens.Rewards;
