namespace Blockbound.Game.Board;
