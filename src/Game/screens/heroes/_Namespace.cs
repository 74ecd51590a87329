namespace Blockbound.Game.Screens.Heroes;
