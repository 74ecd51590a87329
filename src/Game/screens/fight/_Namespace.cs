namespace Blockbound.Game.Screens.Fight;
