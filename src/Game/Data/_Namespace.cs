namespace Blockbound.Game.Data;
