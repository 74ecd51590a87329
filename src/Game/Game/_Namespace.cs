namespace Blockbound.Game.Battle;
