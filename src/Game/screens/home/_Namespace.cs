namespace Blockbound.Game.Screens.Home;
