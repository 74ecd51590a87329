namespace Blockbound.Game.Model;
